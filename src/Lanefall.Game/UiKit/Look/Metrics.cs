namespace Lanefall.Game.UiKit;

/// <summary>Font sizes, in screen units.</summary>
public static class TypeSize
{
    public const float Score = 132;
    public const float Title = 54;
    public const float Name = 44;
    public const float Button = 38;
    public const float Body = 32;
    public const float Small = 26;
}

/// <summary>The lengths that every screen shares, in screen units.</summary>
public static class Metrics
{
    public const float Margin = 40;
    public const float Gap = 24;
    public const float CardRadius = 40;
    public const float ButtonHeight = 104;

    /// <summary>From the top edge to where a page begins, under the currency bar or a page header.</summary>
    public const float TopBar = 170;

    public const float TabBar = 176;

    /// <summary>The strip that a banner takes at the bottom edge.</summary>
    public const float Banner = 120;
}
