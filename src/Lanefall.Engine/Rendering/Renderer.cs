using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>Draws the stage.</summary>
public static class Renderer
{
    /// <summary>Less than this is not worth a draw call.</summary>
    private const float Invisible = 0.004f;

    private static readonly Painter Painter = new();

    /// <summary>The fingerprint of the picture drawn last.</summary>
    private static ulong? drawn;

    /// <summary>Darkens the surround a little, so that the screen stands out from it as a whole.</summary>
    private static readonly SKColor SurroundShade = new(0, 0, 0, 90);

    private static SKImage? surroundRaster;

    /// <summary>
    /// What fills the window beside the screen, when its shape is not the screen's: art that covers it, or black.
    /// </summary>
    public static Sprite? Surround
    {
        get;
        set
        {
            field = value;
            surroundRaster?.Dispose();
            surroundRaster = null;
        }
    }

    /// <summary>Pixels per screen unit, at which art is rasterised.</summary>
    public static float PixelScale { get; private set; } = 0.5f;

    /// <summary>The largest picture of the screen's shape that fits in the middle of a window, in pixels.</summary>
    public static SKRectI Viewport(int windowWidth, int windowHeight)
    {
        float scale = Math.Min((float)windowWidth / Display.Width, (float)windowHeight / Display.Height);
        int width = Math.Max(1, (int)MathF.Round(Display.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Display.Height * scale));
        return SKRectI.Create((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Draws one frame, letterboxed, onto a target of this many pixels.</summary>
    public static void Draw(SKCanvas target, int width, int height)
    {
        SKRectI viewport = Viewport(width, height);
        float scale = ScaleOf(viewport);
        if (scale != PixelScale)
        {
            PixelScale = scale;
            Sprite.DropRasters(unusedOnly: false);
        }

        int saved = target.Save();
        target.Clear(SKColors.Black);
        if (viewport.Size != new SKSizeI(width, height))
            DrawSurround(target, width, height);
        target.ClipRect(viewport);
        Painter.Begin(target, width, height, ViewOf(viewport));
        DrawPasses();
        target.RestoreToCount(saved);
        drawn = Painter.Fingerprint;
    }

    /// <summary>
    /// Whether the picture that <see cref="Draw"/> would draw now differs from the one that it drew last. It walks the stage as
    /// drawing does, without touching a pixel.
    /// </summary>
    public static bool HasChanged(int width, int height)
    {
        SKRectI viewport = Viewport(width, height);
        Painter.BeginTrace(width, height, ViewOf(viewport));
        DrawPasses();
        return Painter.Fingerprint != drawn;
    }

    /// <summary>Rasterises the art of a tree, hidden parts included, so that showing it later costs no frame.</summary>
    public static void Prepare(Node tree)
    {
        foreach (Graphic graphic in tree.AllBelow<Graphic>())
            graphic.Prepare();
    }

    /// <summary>Covers the whole window with <see cref="Surround"/>, centred, rasterised once for each size of window.</summary>
    private static void DrawSurround(SKCanvas target, int width, int height)
    {
        if (Surround is not { } art)
            return;
        float cover = Math.Max(width / art.Size.X, height / art.Size.Y);
        SKSizeI pixels = new((int)MathF.Ceiling(art.Size.X * cover), (int)MathF.Ceiling(art.Size.Y * cover));
        if (surroundRaster is null || surroundRaster.Width != pixels.Width || surroundRaster.Height != pixels.Height)
        {
            surroundRaster?.Dispose();
            surroundRaster = art.Rasterise(pixels);
        }

        target.DrawImage(surroundRaster, (width - pixels.Width) / 2, (height - pixels.Height) / 2, SKSamplingOptions.Default);
        target.DrawColor(SurroundShade, SKBlendMode.SrcOver);
    }

    private static float ScaleOf(SKRectI viewport) =>
        Math.Max((float)viewport.Width / Display.Width, (float)viewport.Height / Display.Height);

    private static Matrix3x2 ViewOf(SKRectI viewport)
    {
        float scale = ScaleOf(viewport);
        return new Matrix3x2(scale, 0, 0, -scale, viewport.Left, viewport.Top + Display.Height * scale);
    }

    private static void DrawPasses()
    {
        List<RenderPass> passes = RenderPass.Sorted;
        for (int i = 0; i < passes.Count; i++)
            Log.Guard(passes[i], static pass => pass.Draw(Painter));
    }

    internal static void DrawTree(Painter painter, Node root, in Matrix3x2 parentToScreen, int layers) =>
        DrawNode(painter, root, parentToScreen, new Tone(1, false, 0), layers);

    private static void DrawNode(Painter painter, Node node, in Matrix3x2 parentToScreen, Tone inherited, int layers)
    {
        Tone tone = new(
            inherited.Alpha * node.Alpha, inherited.Greyed || node.Greyed, Math.Max(inherited.Highlight, node.Highlight));
        if (!node.Active || tone.Alpha < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        Matrix3x2 local = node.LocalMatrix;
        local.Translation += node.DrawShift;
        Matrix3x2 toScreen = Matrix3x2.CreateScale(node.Dip) * local * parentToScreen;
        painter.Enter(toScreen, tone);
        if (node.Graphic is { Enabled: true } graphic && (layers & 1 << node.Layer) != 0)
            graphic.Draw(painter);

        bool clips = node.Clips;
        if (clips)
            painter.PushClip(node.Rect, node.ClipRadius);
        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true, IsCanvas: false } child)
                DrawNode(painter, child, toScreen, tone, layers);
        }

        if (clips)
            painter.PopClip();
    }
}
