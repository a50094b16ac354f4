namespace Lanefall.Game.Play;

/// <summary>
/// The field's geometry. A field unit is a screen unit. x runs from the screen's left edge; y = 0 is the time line, which a
/// tile's bottom edge reaches at the tile's time, just as its centre crosses the judgement line.
/// </summary>
public static class Field
{
    public const int Lanes = 4;
    public const int LaneWidth = 270;
    public const int RowHeight = 540;

    /// <summary>Run speeds are given in world units, each of this many field units.</summary>
    public const float UnitsPerWorldUnit = 100;

    /// <summary>The screen's bottom edge.</summary>
    public const float Bottom = -300;

    /// <summary>The screen's top edge.</summary>
    public const float Top = Bottom + Display.Height;

    public const float JudgementLine = RowHeight / 2;

    /// <summary>The layer of everything that a finger can press.</summary>
    public const int MainGameLayer = 11;

    /// <summary>A tile's centre point, from its bottom left corner. That of a long tile is the centre of its first row.</summary>
    public static Vector2 TileCentre => new(LaneWidth / 2, RowHeight / 2);

    public static float LaneCentre(int lane) => (lane + 0.5f) * LaneWidth;

    public static int LaneAt(float x) => Math.Clamp((int)(x / LaneWidth), 0, Lanes - 1);

    public static Vector2 ToScreen(Vector2 fieldPoint) => fieldPoint with { Y = fieldPoint.Y - Bottom };

    public static Vector2 FromScreen(Vector2 screenPoint) => screenPoint with { Y = screenPoint.Y + Bottom };
}
