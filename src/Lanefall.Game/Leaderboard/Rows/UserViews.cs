namespace Lanefall.Game.Leaderboard;

/// <summary>Fills the views that a row and the player's own card have in common.</summary>
internal static class UserViews
{
    /// <summary>More characters than fit into any name's box. What a service sends beyond them is never laid out.</summary>
    private const int LongestName = 64;

    private static readonly Color[] PodiumColors = [Palette.Gold, Color.Hex(0xD9DEF0), Color.Hex(0xF0A066)];

    public static void ShowStanding(this Node row, Standing standing)
    {
        var onPodium = standing.Place >= 1 && standing.Place <= PodiumColors.Length;
        row["Podium"].Active = onPodium;
        if (onPodium) row["Podium"].Tinted(PodiumColors[standing.Place - 1]);
        row["RankNum"].SetText(standing.Text).Tinted(onPodium ? Palette.Night : Palette.Text)
            .Set<Label>(label => label.FontSize = standing.Place is 0 or > 999 ? 30 : 40);
    }

    public static void ShowUser(this Node row, UserData user)
    {
        row["HeadImage"].SetSprite(SpriteManager.GetSprite(user.UserHead, Wardrobe.DefaultHead));
        row["HeadImage/FrameImage"].SetSprite(SpriteManager.GetSprite(user.UserFrame, Wardrobe.DefaultFrame));
        row["BannerImage"].SetSprite(SpriteManager.GetSprite(user.UserBanner, Wardrobe.DefaultBanner));
        row["CountryImage"].Get<RegionFlag>().Show(user.Region);
        row["NameText"].SetText(string.Concat(user.UserName.EnumerateRunes().Take(LongestName)).ReplaceLineEndings(" "));
        row["Score/NumText"].SetText($"{user.TotalScore}");
        row["Metals/Metal_0/NumText"].SetText($"{user.GoldMetal}");
        row["Metals/Metal_1/NumText"].SetText($"{user.SilverMetal}");
        row["Metals/Metal_2/NumText"].SetText($"{user.BronzeMetal}");
        row["Tiles/NumText"].SetText($"{user.GetItemNum}");
    }

    public static void ShowValues(this Node row, RankType type)
    {
        row["Score"].Active = type == RankType.Score;
        row["Metals"].Active = type == RankType.Metal;
        row["Tiles"].Active = type == RankType.Items;
    }
}
