using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>Draws the stage.</summary>
public static class Renderer
{
    /// <summary>Less than this is not worth a draw call.</summary>
    private const float Invisible = 0.004f;

    private static readonly Painter Painter = new();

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
        float scale = Math.Max((float)viewport.Width / Display.Width, (float)viewport.Height / Display.Height);
        if (scale != PixelScale)
        {
            PixelScale = scale;
            Sprite.DropRasters(unusedOnly: false);
        }

        int saved = target.Save();
        target.Clear(SKColors.Black);
        target.ClipRect(viewport);
        Painter.Begin(target, new Matrix3x2(scale, 0, 0, -scale, viewport.Left, viewport.Top + Display.Height * scale));
        List<RenderPass> passes = RenderPass.Sorted;
        for (int i = 0; i < passes.Count; i++)
            Log.Guard(passes[i], static pass => pass.Draw(Painter));
        target.RestoreToCount(saved);
    }

    /// <summary>Rasterises the art of a tree, hidden parts included, so that showing it later costs no frame.</summary>
    public static void Prepare(Node tree)
    {
        foreach (Graphic graphic in tree.AllBelow<Graphic>())
            graphic.Prepare();
    }

    internal static void DrawTree(Painter painter, Node root, in Matrix3x2 parentToScreen, int layers) =>
        DrawNode(painter, root, parentToScreen, new Tone(1, false, 0), layers);

    private static void DrawNode(Painter painter, Node node, in Matrix3x2 parentToScreen, Tone inherited, int layers)
    {
        Tone tone = new(inherited.Alpha * node.Alpha, inherited.Greyed || node.Greyed, Math.Max(inherited.Highlight, node.Highlight));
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
