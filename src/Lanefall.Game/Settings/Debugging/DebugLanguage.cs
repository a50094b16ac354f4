/*
 * Lets a tester change the language and drag the panel out of the way. The arrow buttons ask
 * Neighbour for the next or previous language and pass it to LanguageManager, whose
 * LanguageChanged event then updates the name on the panel. Update moves the panel in each frame
 * by the first finger's latest step.
 */
using static Lanefall.Game.UiKit.Kit;

namespace Lanefall.Game.Settings;

/// <summary>
/// A floating switcher that steps through the languages over any screen. The first finger moves it from anywhere.
/// </summary>
public sealed class DebugLanguage : Component
{
    private Vector2 fingerPosition;
    private Vector2 currentDirection;
    private Node mSwitchDown = null!, mShowText = null!, mSwitchUp = null!, mClose = null!;

    /// <summary>Brings the switcher up, unless it is there.</summary>
    public static void Show()
    {
        if (Stage.Find<DebugLanguage>() is null)
            Template().SetParent(UIRoot.Instance.RootLayer(ECanvasLayer.Guide, safe: true));
    }

    protected override void OnCreate()
    {
        mClose.OnClick(Node.Destroy);
        mSwitchUp.OnClick(() => LanguageManager.UseLanguage(Neighbour(1)));
        mSwitchDown.OnClick(() =>
        {
            // Logged before the switch, since Neighbour counts from the language in use and would
            // name a different one afterwards.
            GameLog.Error("Debug Use Language Is " + Neighbour(-1));
            LanguageManager.UseLanguage(Neighbour(-1));
        });
        LanguageManager.LanguageChanged += ShowLanguage;
        ShowLanguage(LanguageManager.usedLanguage);
    }

    /// <summary>
    /// The event is static, so it would otherwise keep the destroyed switcher alive and go on
    /// calling it.
    /// </summary>
    protected override void OnDestroy() => LanguageManager.LanguageChanged -= ShowLanguage;

    protected override void Update()
    {
        if (Fingers.Touches is not [var touch, ..])
            return;

        // A new touch gives zero, because fingerPosition still holds the place of the previous
        // touch and the panel would jump by the distance between them.
        currentDirection = touch.Phase switch
        {
            TouchPhase.Moved => touch.Position - fingerPosition,
            TouchPhase.Stationary => currentDirection,
            _ => Vector2.Zero,
        };
        fingerPosition = touch.Position;

        // It slides on under a resting finger, and must not get out of reach.
        Vector2 half = Node.Rect.Size / 2;
        Node.WorldPosition = Vector2.Clamp(Node.WorldPosition + currentDirection, half, Display.Bounds.Size - half);
    }

    private static string Neighbour(int step)
    {
        string[] languages = LanguageManager.SupportLanguages;
        int index = LanguageManager.GetLangIndex(LanguageManager.usedLanguage);
        // Adding the length keeps the index from falling below 0: of 5 languages, index 0 with
        // step -1 gives 4, and index 4 with step 1 gives 0.
        return languages[(index + step + languages.Length) % languages.Length];
    }

    [Template(nameof(DebugLanguage))]
    private static Node Template()
    {
        var switcher = new DebugLanguage();
        return Panel(nameof(DebugLanguage), Palette.Hero, Box.Round).Size(720, 120).Top(30).AsRow(spacing: 12, padding: 18)
            .Blocking().With(
                IconButton("SwitchDown", "icon_back", 84).Into(out switcher.mSwitchDown),
                Text("ShowText", 34).Bold().Sharing().Into(out switcher.mShowText),
                IconButton("SwitchUp", "icon_next", 84).Into(out switcher.mSwitchUp),
                IconButton("Close", "icon_close", 84).Into(out switcher.mClose)).Having(switcher);
    }

    private void ShowLanguage(string name) => mShowText.SetText(name);
}
