namespace Lanefall.Game.Localization;

/// <summary>
/// Keeps the label on its node showing the text of a key, in the language in use. The label wraps and shrinks the text;
/// captions that share a <see cref="tag"/> all take the size of the one that shrank most.
/// </summary>
public sealed class LocalizationText(string key = "") : Component
{
    private static readonly List<LocalizationText> allLocalizeTexts = [];

    private IReadOnlyList<string> textToInsert = [];
    private IReadOnlyList<string> textToReplace = [];
    private float authoredSize;
    private bool refreshFlag = true;

    public string key { get; private set; } = key;

    public LanguageManager.TextFormatting textFormatting { get; set; }

    public string tag { get; set; } = "";

    private Label Label => Node.Get<Label>();

    /// <summary>The factor, at most 1, that brings a measure within its limit.</summary>
    public static float GetTargetScale(float currentValue, float maxValue) =>
        currentValue > maxValue ? maxValue / currentValue : 1;

    public static void RefreshSizeForAllGroups()
    {
        foreach (var group in allLocalizeTexts.Select(text => text.tag).Distinct()) RefreshSizeForGroup(group);
    }

    public static void RefreshSizeForGroup(string tag)
    {
        var members = allLocalizeTexts.FindAll(text => text.tag == tag);
        if (tag.Length == 0 || members.Count == 0) return;

        foreach (var member in members)
        {
            ArrangeAbove(member.Node);
            member.Label.FontSize = member.authoredSize;
        }

        var cap = members.Min(member => member.Label.FittedFontSize);
        foreach (var member in members) member.Label.FontSize = Math.Min(cap, member.authoredSize);
    }

    /// <summary>
    /// Brings the rows and columns above a caption up to date, outermost first, so that it is measured at the width that its
    /// row gives it rather than at the one that its template gave it: a caption first shown before its row's first layout, or
    /// hidden behind another look of its control, would otherwise shrink the whole group.
    /// </summary>
    private static void ArrangeAbove(Node? node)
    {
        if (node is null) return;
        ArrangeAbove(node.Parent);
        node.TryGet<LayoutGroup>()?.Arrange();
    }

    /// <param name="toInsert">Values that replace the placeholders at the same positions. Surplus ones are appended.</param>
    public void SetKey(string newKey, IReadOnlyList<string>? toInsert = null, IReadOnlyList<string>? toReplace = null)
    {
        (key, textToReplace) = (newKey, toReplace ?? []);
        Refresh(toInsert ?? []);
    }

    public void Refresh(IReadOnlyList<string> toInsert)
    {
        textToInsert = toInsert;
        Refresh();
    }

    /// <summary>Looks the text up again: now, or as soon as the node is active.</summary>
    public void Refresh()
    {
        RefreshWithoutGroupResizing();
        if (IsRunning) RefreshSizeForGroup(tag);
    }

    public void RefreshWithoutGroupResizing()
    {
        refreshFlag = !IsRunning;
        if (refreshFlag) return;

        var translatedText = LanguageManager.GetString(key, textToReplace, textToInsert, textFormatting);
        if (translatedText.Length == 0) Log.Warn("[LocalizationText] Missing translation key: " + key);
        else Label.Text = LanguageManager.ValidateText(Label.Wraps ? JoinWords(translatedText) : translatedText);
    }

    // Lines break between words, so a run of spaces is one gap and spaces at the ends are none. Languages that break
    // between any two characters keep their spaces as they are.
    private static string JoinWords(string text) => LanguageManager.isAsianLanguageSelected
        ? text
        : string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    protected override void OnCreate()
    {
        authoredSize = Label.FontSize;
        allLocalizeTexts.Add(this);
        LanguageManager.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnEnable()
    {
        if (refreshFlag) Refresh();
    }

    protected override void OnDestroy()
    {
        allLocalizeTexts.Remove(this);
        LanguageManager.LanguageChanged -= OnLanguageChanged;
    }

    private void OnLanguageChanged(string language) => RefreshWithoutGroupResizing();
}
