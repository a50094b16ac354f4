/*
 * Connects the language cards to LanguageManager. OnOpen gives each card its native name and tap
 * handler, and a tap turns that name back into a language name for UseLanguage. The tap handler
 * leaves the selection marks alone: UpdateBoard moves them on open, on show and when
 * LanguageChanged is raised.
 */
namespace Lanefall.Game.Settings;

/// <summary>The languages by their own names. A tap switches to one, and the window stays open.</summary>
[WindowPrefab(nameof(LanguageWnd))]
public sealed partial class LanguageWnd : Window<LanguageWnd>
{
    private UILanguageItem[] languageItems = [];

    public override ECanvasLayer CanvasLayer => ECanvasLayer.MessageBox;

    public override bool CanBeActiveWindow => false;

    protected override void OnOpen()
    {
        WinStyle |= WindowStyle.Background | WindowStyle.HideResources;
        var parts = Root.Get<Parts>();
        parts.ButtonBack.OnTap(Close);
        languageItems = [.. parts.ItemRoot.AllBelow<UILanguageItem>()];
        // Pairs by position, so languageNames, which built the cards, and languageNativeNames must
        // keep the same order. Zip stops at the shorter of the two.
        foreach ((UILanguageItem item, string nativeName) in languageItems.Zip(LanguageManager.languageNativeNames))
        {
            item.Data = nativeName;
            item.OnClickAction += ButtonsChangeLanguage;
        }

        LanguageManager.LanguageChanged += HandleLanguageChanged;
        UpdateBoard();
    }

    /// <summary>
    /// The event is static, so without this step it would go on calling a closed window.
    /// </summary>
    protected override void OnClose() => LanguageManager.LanguageChanged -= HandleLanguageChanged;

    protected override void OnShow() => UpdateBoard();

    private static void ButtonsChangeLanguage(string nativeName)
    {
        string name = LanguageManager.languageNames[LanguageManager.GetNativeLangIndex(nativeName)];
        SoundManager.Instance.Play(SoundManager.Sound.click);
        LanguageManager.UseLanguage(name);
        Log.Info("Translator.UseLanguage " + name);
    }

    private void HandleLanguageChanged(string name)
    {
        GameLog.Debug("Current Language Is " + name);
        UpdateBoard();
    }

    private void UpdateBoard()
    {
        // The index is compared with card positions, so at most one card is selected, and an index
        // outside the list clears them all.
        int current = LanguageManager.GetLangIndex(LanguageManager.usedLanguage);
        foreach ((int index, UILanguageItem item) in languageItems.Index())
            item.Selected = index == current;
    }
}
