using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>
/// Draws the stage. A picture is a list of items, one for each graphic; what an opaque item that fills the picture covers is
/// not drawn, and a target that still holds the last picture is drawn again only where the items changed.
/// </summary>
public static partial class Renderer
{
    /// <summary>Less than this is not worth a draw call.</summary>
    private const float Invisible = 0.004f;

    private static readonly Painter Painter = new();

    /// <summary>Where the picture traced last differs from the one shown.</summary>
    private static readonly Damage Changes = new();

    private static readonly SKRegion ChangedRegion = new();

    /// <summary>Darkens the surround a little, so that the screen stands out from it as a whole.</summary>
    private static readonly SKColor SurroundShade = new(0, 0, 0, 90);

    /// <summary>The picture as traced for the next drawing.</summary>
    private static readonly PictureItems traced = new();

    /// <summary>The picture shown.</summary>
    private static readonly PictureItems shown = new();

    /// <summary>The frame in which <see cref="traced"/> was made, while it has not been drawn.</summary>
    private static int tracedInFrame = -1;

    /// <summary>Whether the next picture is drawn whole, because the target no longer holds the last one as it was.</summary>
    private static bool wholeDue = true;

    /// <summary>While walking the stage: where to draw, and while drawing, the place of the next item that was traced.</summary>
    private static Damage? within;
    private static bool onCanvas;
    private static int nextPlace;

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
            wholeDue = true;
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

    /// <summary>Draws one whole frame, letterboxed, onto a target of this many pixels.</summary>
    /// <param name="pixels">
    /// The bitmap that <paramref name="target"/> draws into, when it has one: what Skia blends slowly is then blended in it.
    /// </param>
    public static void Draw(SKCanvas target, int width, int height, SKBitmap? pixels = null)
    {
        Trace(width, height);
        DrawPicture(target, width, height, whole: true, pixels);
    }

    /// <summary>
    /// Draws what changed since the last picture onto a target that still holds it; the whole picture when the target's size
    /// or the surround changed.
    /// </summary>
    /// <returns>The rectangles of the target that were drawn, in its pixels: none when nothing changed.</returns>
    /// <inheritdoc cref="Draw"/>
    public static ReadOnlySpan<SKRectI> DrawChanges(SKCanvas target, int width, int height, SKBitmap? pixels = null)
    {
        bool whole = DrawsWhole(width, height);
        if (!whole && Changes.IsEmpty)
            return [];
        DrawPicture(target, width, height, whole, pixels);
        if (whole)
            Changes.Whole(SKRectI.Create(width, height));
        return Changes.Rectangles;
    }

    /// <summary>Whether <see cref="DrawChanges"/> would draw the whole picture now, rather than what changed in it.</summary>
    public static bool DrawsWhole(int width, int height)
    {
        if (tracedInFrame != Clock.FrameCount || traced.Size != (width, height))
            Trace(width, height);

        // When most of it changed, the picture is drawn whole: each item once, rather than once in each rectangle it meets.
        return wholeDue || shown.Size != (width, height) || Changes.Covered > (long)width * height / 2;
    }

    /// <summary>
    /// Whether the picture that <see cref="Draw"/> would draw now differs from the one that it drew last. It walks the stage as
    /// drawing does, without touching a pixel.
    /// </summary>
    public static bool HasChanged(int width, int height)
    {
        Trace(width, height);
        return wholeDue || shown.Size != (width, height) || !Changes.IsEmpty;
    }

    /// <summary>Rasterises the art of a tree, hidden parts included, so that showing it later costs no frame.</summary>
    public static void Prepare(Node tree)
    {
        foreach (Graphic graphic in tree.AllBelow<Graphic>())
            graphic.Prepare();
    }

    /// <summary>Whether the picture traced last differs from the one shown only in what decorations draw.</summary>
    public static bool OnlyDecorationsChanged => !wholeDue && Changes.OnlyDecorations;

    internal static void DrawTree(Painter painter, Node root, in Matrix3x2 parentToScreen, int layers) =>
        DrawNode(painter, root, parentToScreen, new Tone(1, false, 0), layers, adorns: false);

    /// <summary>Notes the items of the picture as it would be drawn now, and where they differ from those shown.</summary>
    private static void Trace(int width, int height)
    {
        SKRectI viewport = Viewport(width, height);
        float scale = ScaleOf(viewport);
        if (scale != PixelScale)
        {
            PixelScale = scale;
            Sprite.DropRasters(unusedOnly: false);
            wholeDue = true;
        }

        traced.Clear(width, height);
        StillRuns.BeginTrace(width, height, viewport);
        Painter.BeginTrace(width, height, ViewOf(viewport), viewport);
        Walk(canvas: false, within: null);
        Changes.Between(shown, traced);
        StillRuns.Find(traced, Changes);
        tracedInFrame = Clock.FrameCount;
        Stamp(traced);
    }

    private static void DrawPicture(SKCanvas target, int width, int height, bool whole, SKBitmap? pixels)
    {
        if (pixels is not { ColorType: var kind, AlphaType: SKAlphaType.Premul } || kind != SKImageInfo.PlatformColorType
            || pixels.Width != width || pixels.Height != height)
        {
            pixels = null;
        }

        SKRectI viewport = Viewport(width, height);
        bool fills = viewport.Size == new SKSizeI(width, height);
        int saved = target.Save();
        if (!whole)
        {
            ChangedRegion.SetEmpty();
            foreach (SKRectI changed in Changes.Rectangles)
                ChangedRegion.Op(changed, SKRegionOperation.Union);
            target.ClipRegion(ChangedRegion);
        }

        // What an opaque item fills need not be cleared first.
        if (!fills || !traced.IsCovered)
            target.Clear(SKColors.Black);
        if (whole && !fills)
            DrawSurround(target, width, height);

        target.ClipRect(viewport);
        Painter.Begin(target, width, height, ViewOf(viewport), viewport, pixels);
        Walk(canvas: true, whole ? null : Changes);
        StillRuns.Drawn(Painter);
        target.RestoreToCount(saved);

        // Should the stage have changed since it was traced, the parts that were not drawn may no longer fit.
        wholeDue = nextPlace != traced.Count;
        shown.CopyFrom(traced);
        tracedInFrame = -1;
    }

    private static void Walk(bool canvas, Damage? within)
    {
        (onCanvas, Renderer.within, nextPlace) = (canvas, within, 0);
        Painter.Tracing = !canvas;
        List<RenderPass> passes = RenderPass.Sorted;
        for (int i = 0; i < passes.Count; i++)
            Log.Guard(passes[i], static pass => pass.Draw(Painter));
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

    private static void DrawNode(
        Painter painter, Node node, in Matrix3x2 parentToScreen, Tone inherited, int layers, bool adorns)
    {
        Tone tone = new(
            inherited.Alpha * node.Alpha, inherited.Greyed || node.Greyed, Math.Max(inherited.Highlight, node.Highlight));
        if (!node.Active || tone.Alpha < Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        Matrix3x2 local = node.LocalMatrix;
        local.Translation += node.DrawShift;
        Matrix3x2 toScreen = Matrix3x2.CreateScale(node.Dip) * local * parentToScreen;
        painter.Enter(toScreen, tone);
        adorns |= node.IsDecoration;
        bool opens = node.DrawnAsOne && !onCanvas && StillRuns.OpenGroup(node, painter.Origin, traced.Count);
        painter.NotesShapes |= opens;
        if (node.Graphic is { Enabled: true } graphic && (layers & 1 << node.Layer) != 0)
            DrawItem(painter, node, graphic, adorns);

        bool clips = node.Clips;
        if (clips)
            painter.PushClip(node.Rect, node.ClipRadius);
        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true, IsCanvas: false } child)
                DrawNode(painter, child, toScreen, tone, layers, adorns);
        }

        if (clips)
            painter.PopClip();
        if (opens)
        {
            StillRuns.CloseGroup(traced.Count);
            painter.NotesShapes = false;
        }
    }

    /// <summary>
    /// Draws a graphic once in each changed rectangle that it meets, clipped to it: one clip around rectangles far apart would
    /// have a large shape cover all that lies between them.
    /// </summary>
    private static void DrawWithin(Painter painter, Graphic graphic, SKRectI box, Damage changes)
    {
        foreach (SKRectI changed in changes.Rectangles)
        {
            if (!SKRectI.Intersect(changed, box).IsEmpty)
                painter.DrawClipped(changed, graphic);
        }
    }

    /// <summary>
    /// Notes what a graphic draws; or, drawing the picture just traced, draws the item that the trace noted for it when it is
    /// seen and meets the damage.
    /// </summary>
    private static void DrawItem(Painter painter, Node node, Graphic graphic, bool adorns)
    {
        if (!onCanvas)
        {
            painter.BeginItem();
            graphic.Draw(painter);
            if (painter.EndItem() is var (key, box, covers, clipped))
            {
                traced.Add(key, box, covers, clipped, node, adorns);
                StillRuns.NoteInGroup(painter.Shape, painter.Spot, painter.Extent, fits: !clipped && !covers);
            }
            return;
        }

        // A graphic that drew nothing when traced has no item.
        if (nextPlace == traced.Count || traced.Nodes[nextPlace] != node)
            return;
        int place = nextPlace++;
        if (place < traced.FirstSeen)
            return;
        painter.DrawingItem(place, StillRuns.Hides);
        if (StillRuns.Draw(painter, place, graphic))
            return;
        if (within is null)
            graphic.Draw(painter);
        else
            DrawWithin(painter, graphic, traced.Boxes[place], within);
    }
}
