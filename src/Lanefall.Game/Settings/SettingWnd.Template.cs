/*
 * Builds the settings page: a title, a close button and three cards of rows. Setting makes each
 * row and attaches a UISettingItem with the row's kind, and Section stacks the rows and rules them
 * apart. The rows hold no behaviour of their own here: OnOpen collects them from RootParent, gives
 * them their tap action and fills in switches and values.
 */
using static Lanefall.Game.UiKit.Kit;
using static Lanefall.Game.UiKit.SettingItemType;

namespace Lanefall.Game.Settings;

public sealed partial class SettingWnd
{
    /// <summary>
    /// HeadingHeight is the space kept between the top bar and the cards. The title uses 6 + 84 =
    /// 90 of it, which leaves a gap of 20.
    /// </summary>
    private const float RowHeight = 130, SectionPadding = 10, HeadingHeight = 110;

    /// <summary>The controls that the window uses, as the template builds them.</summary>
    private sealed class Parts : Component
    {
        public Node BtnClose = null!, RootParent = null!;
    }

    [Template(nameof(SettingWnd))]
    private static Node Template()
    {
        var parts = new Parts();
        // SettingItemType.Sound is written in full because a bare Sound would mean the window's
        // own SoundManager property.
        return Screen(
            Title("tab_settings").AlignLeft().FillWidth(Metrics.Margin + 8, 160).Height(84).Top(Metrics.TopBar + 6),
            IconButton("BtnClose", "icon_close", 84).TopRight(Metrics.Margin, Metrics.TopBar + 6).OnEscape()
                .Into(out parts.BtnClose),
            Column("RootParent").FillWidth(Metrics.Margin).FillHeight(Metrics.TopBar + HeadingHeight, Metrics.TabBar)
                .Into(out parts.RootParent).With(
                    Section("Audio",
                        Setting(SettingItemType.Sound, "icon_sound", Palette.Aqua, "settings_sound", Indicator()),
                        Setting(Music, "icon_music", Palette.Aqua, "settings_music", Indicator()),
                        Setting(Vibrate, "icon_vibration", Palette.Aqua, "settings_vibration", Indicator()),
                        Setting(Latency, "icon_latency", Palette.Aqua, "latency_title", Arrow())),
                    Section("Look",
                        Setting(Languages, "icon_language", Palette.Pink, "settings_language", Value(), Arrow()),
                        Setting(Theme, "icon_theme", Palette.Pink, "settings_theme", Value(), Arrow())),
                    Section("Game",
                        Setting(Rateus, "icon_rate", Palette.Gold, "settings_rate", Arrow()),
                        Setting(Privacy, "icon_shield", Palette.Gold, "settings_privacy", Arrow()),
                        Setting(AboutUs, "icon_user", Palette.Gold, "settings_about", Value("Lanefall")),
                        Setting(SettingItemType.Version, "icon_info", Palette.Gold, "settings_version", Value()))))
            .Having(parts);
    }

    /// <summary>
    /// Each row but the first gets a rule at its top edge. Its left inset of 134 is the row's
    /// padding, tile and spacing, 26 + 84 + 24, so the rule starts where the name does; change them
    /// together. Floating keeps it out of the row's own layout.
    /// </summary>
    private static Node Section(string name, params Node[] rows) =>
        Card(name).AsColumn(spacing: 0, padding: SectionPadding, hugs: true).With(
            [.. rows.Select((row, i) => i == 0 ? row : row.With(
                Panel("Rule", Palette.Hairline, radius: 0).FillWidth(134, 26).Height(2).Top(0).Floating()))]);

    private static Node Setting(
        SettingItemType kind, string icon, Color accent, string key, params ReadOnlySpan<Node> trailing)
    {
        // A row that shows a value has a label among its trailing controls.
        Node? value = null;
        foreach (Node control in trailing)
        {
            // The first label wins. The language row passes a value and then an arrow, and the
            // value becomes its ValueLabel; a row with no label keeps null.
            if (control.TryGet<Label>() is not null) value ??= control;
        }

        return Panel($"{kind}", Palette.Card, radius: 32).FillWidth(SectionPadding).Height(RowHeight)
            .AsRow(spacing: 24, padding: 26).Pressable()
            .With(
                Panel("Tile", accent.WithAlpha(0.16f), radius: 26).Size(84).With(
                    Icon(icon, 52).Tinted(accent)),
                Caption(key, TypeSize.Button).Called("Name").Bold().AlignLeft().Sharing())
            .With(trailing)
            .Having(new UISettingItem(kind) { ValueLabel = value });
    }

    /// <summary>
    /// Stays empty until UpdateStates writes to it. The "Lanefall" of the about row is set here
    /// alone, as UpdateStates has no text for that kind.
    /// </summary>
    private static Node Value(string text = "") => Text("Value", 34).Muted().Hugging(360).SetText(text);

    // The row takes the tap and sets the switch. With a button of its own the switch would then flip back.
    private static Node Indicator() => Switch("Switch").Set<Button>(button => button.Destroy());

    private static Node Arrow() => Icon("icon_next", 40).Muted();
}
