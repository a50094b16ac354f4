/*
 * Builds three separate overlays under one root: the dialog that asks before the preferences are
 * deleted, the notice that follows, and the leak figures. Each starts hidden, and SettingsDebug
 * switches it through Active. As they are siblings, the notice can show after the dialog has gone,
 * and the leak figures stay up without it.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Settings;

public sealed partial class SettingsDebug
{
    /// <summary>
    /// The two switch buttons are built without a label, because ShowSwitches writes the present
    /// state on them at creation and after each tap.
    /// </summary>
    private Node mPopup = null!, mButtonNo = null!, mButtonOk = null!, mButtonGui = null!, mButtonLeaks = null!;
    private Node mPrefsCleared = null!, mDetectLeaks = null!;

    [Template(nameof(SettingsDebug))]
    private static Node Template()
    {
        // It starts disabled so that Update does not time a hold until StartCheckingPrefsClear has
        // set the start time and enabled it.
        var gesture = new SettingsDebug { Enabled = false };
        return Group(nameof(SettingsDebug)).With(
            Group("Popup").Hidden().Into(out gesture.mPopup).With(
                Dim(),
                Dialog("Dialog").Height(720).With(
                    Icon("icon_warning", 120).Tinted(Palette.Pink).Top(56),
                    Caption("reset_question", 40).Bold().FillWidth(56).Wrapped(190).Top(196),
                    Row("Answers").FillWidth(56).Height(Metrics.ButtonHeight).Bottom(196).With(
                        SecondaryButton("ButtonNo", "cancel").Sharing().SizedWith("ResetAnswers").Into(out gesture.mButtonNo),
                        PrimaryButton("ButtonOk", "Confirm").Sharing().SizedWith("ResetAnswers").Into(out gesture.mButtonOk)),
                    Row("Switches").FillWidth(56).Height(96).Bottom(56).With(
                        SecondaryButton("ButtonGui", null).Size(240, 96).Tinted(Palette.Sunken).Into(out gesture.mButtonGui),
                        SecondaryButton("ButtonLeaks", null).Height(96).Tinted(Palette.Sunken).Sharing()
                            .Into(out gesture.mButtonLeaks)))),
            Panel("PrefsCleared", Palette.Text, Box.Round).Size(880, 104).Hidden().Into(out gesture.mPrefsCleared).With(
                Caption("reset_done", 36).Bold().Tinted(Palette.Night).FillWidth(Metrics.Margin)),
            Panel("DetectLeaks", Palette.Dim, radius: 24).Size(560, 64).Top(Metrics.TopBar).Hidden().With(
                Text("Text", TypeSize.Small).Bold().Tinted(Palette.Green)).Having(new DetectLeaks())
                .Into(out gesture.mDetectLeaks))
            .Having(gesture);
    }
}
