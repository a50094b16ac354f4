/*
 * Lists the debug actions and shows the help line of the one last tapped. OnOpen builds the
 * entries into the hidden list, and OnInputEnd reveals it when the typed code equals the one in
 * GameSettings. DebugItem reaches the open window to call RefreshText.
 */
using System.Reflection;

namespace Lanefall.Game.Settings;

/// <summary>The testers' menu. At every opening it asks for the access code before it lists its entries.</summary>
[WindowPrefab(nameof(DebugWnd))]
public sealed partial class DebugWnd : Window<DebugWnd>
{
    private const float HelpFadeSeconds = 3;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    private Parts mParts = null!;

    private Node content => mParts.Content;

    private TextField inputField => mParts.InputField;

    /// <summary>Shows a help line, which then fades out.</summary>
    public void RefreshText(string text)
    {
        Node group = mParts.HelpGroup;
        // A fade still running from the line before would go on dimming the new one.
        group.KillTweens();
        group.Alpha = 1;
        mParts.Help.SetText(text);
        group.FadeTo(0, HelpFadeSeconds).Eased(Ease.InQuad).InRealTime();
    }

    protected override void OnOpen()
    {
        mParts = Root.Get<Parts>();
        InitViewCom();
        mParts.CloseBtn.OnTap(GotoPrevWindow);
        mParts.OrderBtn.OnClick(OnInputEnd);
        inputField.Submitted += OnInputEnd;
    }

    private void InitViewCom()
    {
        foreach (DebugAttributeType type in Enum.GetValues<DebugAttributeType>())
        {
            // An action gets one entry for each label, and none if it has no label.
            var doors = typeof(DebugAttributeType).GetField($"{type}")!.GetCustomAttributes<DebugDoorAttribute>();
            foreach (DebugDoorAttribute door in doors)
                DebugItem.Template().Called($"{type}").SetParent(content).Get<DebugItem>().Init(door.attrName, type);
        }
    }

    private void OnInputEnd()
    {
        // An empty field never opens the list, even where the setting is empty too.
        if (inputField.Text.Length == 0 || inputField.Text != GameSettings.Current.DebugCode)
            return;

        mParts.Lock.Active = mParts.OrderBtn.Active = inputField.Node.Active = false;
        content.Active = true;
    }
}
