using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanefall.Engine.Rendering;

/// <summary>What a <see cref="Graphic"/> draws with, in its node's own space. Only polygons allocate.</summary>
public sealed partial class Painter
{
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect roundClip = new();
    private SKCanvas canvas = null!, target = null!;

    /// <summary>Whether the canvas is drawn by the CPU, which then blends each pixel that it is given.</summary>
    private bool onCpu, targetOnCpu;

    /// <summary>The place in the picture of the item being drawn, and where the copies after it hide the picture.</summary>
    private int itemPlace;
    private List<(int First, SKRectI Box)> laterHides = [];

    /// <summary>Whether the canvas is one that a raster is made on, rather than the picture.</summary>
    private bool aside;

    /// <summary>The pixels that the picture is drawn into, when they can be reached in memory: zero when not.</summary>
    private nint picture;
    private int pictureStride;

    /// <summary>Where the item being drawn leaves the picture as it is, for what later copies hide.</summary>
    private readonly List<SKRectI> holes = [];

    private Matrix3x2 screenToPixels;
    private Matrix3x2 toPixels;
    private Tone tone;

    /// <summary>The pixel of the picture that the canvas's top left pixel stands for.</summary>
    private SKPointI origin;

    internal Painter()
    {
    }

    public void FillRect(Rect rect, Color color, float radius = 0)
    {
        if (color.A <= 0 || rect.IsEmpty)
            return;
        Note(rect, color, radius);
        Touch(rect, opaque: color.A >= 1 && radius <= 0);
        if (!Tracing)
            DrawRoundRect(rect, radius, Solid(color));
    }

    /// <summary>Draws an outline just inside a rectangle.</summary>
    public void StrokeRect(Rect rect, Color color, float width, float radius = 0)
    {
        Note(rect, color, width);
        Note(radius, 0);
        Touch(rect);
        if (!Tracing)
            DrawRoundRect(rect.Inflate(-width / 2), radius - width / 2, Solid(color, width));
    }

    public void FillCircle(Vector2 centre, float radius, Color color)
    {
        Note(new Rect(centre, new Vector2(radius)), color);
        Touch(Rect.Around(centre, new Vector2(radius * 2)));

        // A small disc, as a spark is, is copied from a raster of its colour, faded as it needs, and on whole pixels.
        SKColor shown = tone.Apply(color);
        float pixels = MathF.Round(radius * MathF.Abs(toPixels.M11) * 2) / 2;
        bool small = IsUpright && MathF.Abs(toPixels.M11) == MathF.Abs(toPixels.M22)
            && pixels is >= 0.5f and <= DerivedRasters.MostDisc;
        SKImage? disc = small ? DerivedRasters.Disc(pixels, shown.WithAlpha(255), mayMake: Tracing) : null;
        Note(disc is null ? 0 : 1, 0);
        if (Tracing)
            return;
        if (disc is not null)
        {
            Vector2 at = Vector2.Transform(centre, toPixels);
            canvas.ResetMatrix();
            paint.Color = SKColors.Black.WithAlpha(shown.Alpha);
            paint.ColorFilter = null;
            paint.IsStroke = false;
            SKPointI pixel = new((int)MathF.Round(at.X) - (disc.Width / 2) - origin.X,
                (int)MathF.Round(at.Y) - (disc.Height / 2) - origin.Y);

            // Faded, it is blended as every faded copy is.
            if (onCpu && shown.Alpha < 255)
                CopyOnCpu(disc, pixel, paint);
            else
                canvas.DrawImage(disc, pixel.X, pixel.Y, SKSamplingOptions.Default, paint);
            return;
        }

        MoveOrigin(centre);
        canvas.DrawCircle(0, 0, radius, Solid(color));
    }

    public void DrawLine(Vector2 from, Vector2 to, Color color, float width)
    {
        Note(new Rect(from, to), color, width);
        Touch(Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Inflate(width / 2));
        if (Tracing)
            return;
        MoveOrigin(Vector2.Zero);
        canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Solid(color, width));
    }

    public void FillPolygon(ReadOnlySpan<Vector2> corners, Color color)
    {
        NoteCorners(corners, color);
        if (Tracing)
            return;
        using SKPath path = PathThrough(corners);
        canvas.DrawPath(path, Solid(color));
    }

    /// <summary>Limits drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float radius = 0)
    {
        NarrowClip(rect, radius);
        if (Tracing)
            return;
        canvas.Save();
        SKRect box = MoveOrigin(rect);
        if (radius <= 0)
        {
            canvas.ClipRect(box);
            return;
        }

        roundClip.SetRect(box, radius, radius);
        canvas.ClipRoundRect(roundClip, antialias: true);
    }

    public void PopClip()
    {
        RestoreClip();
        if (!Tracing)
            canvas.Restore();
    }

    internal void PushClip(ReadOnlySpan<Vector2> corners)
    {
        (Vector2 min, Vector2 max) = (corners[0], corners[0]);
        foreach (Vector2 corner in corners)
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        NarrowClip(Rect.Between(min, max), radius: float.NaN);
        foreach (Vector2 corner in corners)
            clipKey = Mix(clipKey, Pack(corner.X, corner.Y));
        if (Tracing)
            return;
        canvas.Save();
        using SKPath path = PathThrough(corners);
        canvas.ClipPath(path, antialias: true);
    }

    /// <summary>Draws a graphic with only the pixels of a rectangle of the target open to it.</summary>
    internal void DrawClipped(SKRectI pixels, Graphic graphic)
    {
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(pixels);
        graphic.Draw(this);
        canvas.RestoreToCount(saved);
    }

    /// <param name="pixels">What <paramref name="target"/> draws into, when it is known and of the platform's kind.</param>
    internal void Begin(SKCanvas target, int width, int height, in Matrix3x2 view, SKRectI viewport, SKBitmap? pixels)
    {
        BeginTrace(width, height, view, viewport);
        (canvas, origin, onCpu) = (target, default, target.Context is null);
        (picture, pictureStride) = pixels is null ? (0, 0) : (pixels.GetPixels(), pixels.RowBytes / 4);
    }

    /// <summary>
    /// Draws what follows onto another canvas, whose top left pixel stands for <paramref name="at"/> of the picture, until
    /// <see cref="EndAside"/>.
    /// </summary>
    internal void BeginAside(SKCanvas raster, SKPointI at) =>
        (target, targetOnCpu, canvas, origin, onCpu, aside) = (canvas, onCpu, raster, at, true, true);

    internal void EndAside() => (canvas, origin, onCpu, aside) = (target, default, targetOnCpu, false);

    /// <summary>
    /// Notes the item about to be drawn onto the picture, by its place in it: a raster that it copies leaves out the pixels that
    /// opaque copies drawn later hide, given by the places of those copies.
    /// </summary>
    internal void DrawingItem(int place, List<(int First, SKRectI Box)> hides) => (itemPlace, laterHides) = (place, hides);

    /// <summary>
    /// Copies a raster with its top left pixel on a pixel of the target, leaving out what later copies hide where that spares
    /// more blending than the clip costs: each row that a hole crosses is blended in two spans rather than one. An opaque
    /// raster is copied rather than blended, so it is copied whole. A faded one is blended in memory when the picture's pixels
    /// can be reached, as Skia blends it one pixel at a time.
    /// </summary>
    private void CopyOnCpu(SKImage raster, SKPointI pixel, SKPaint? with)
    {
        const int LeastWidth = 48, FewestPixels = 4096;
        SKRectI box = SKRectI.Create(pixel.X + origin.X, pixel.Y + origin.Y, raster.Width, raster.Height);
        bool blends = raster.AlphaType != SKAlphaType.Opaque || with is { Color.Alpha: < 255 };
        holes.Clear();
        foreach ((int first, SKRectI hole) in aside || !blends ? [] : CollectionsMarshal.AsSpan(laterHides))
        {
            SKRectI hidden = SKRectI.Intersect(hole, box);
            if (first > itemPlace && hidden.Width >= LeastWidth && (long)hidden.Width * hidden.Height >= FewestPixels)
                holes.Add(hidden);
        }

        if (!aside && picture != 0 && with is { Color.Alpha: > 0 and < 255 and var alpha, BlendMode: SKBlendMode.SrcOver }
            && canvas.IsClipRect
            && Coverage.Fade(raster, pixel, alpha, picture, pictureStride, canvas.DeviceClipBounds,
                CollectionsMarshal.AsSpan(holes)))
        {
            return;
        }

        int saved = -1;
        if (holes.Count > 0)
        {
            saved = canvas.Save();
            canvas.ResetMatrix();
            foreach (SKRectI hidden in holes)
            {
                canvas.ClipRect(SKRect.Create(hidden.Left - origin.X, hidden.Top - origin.Y, hidden.Width, hidden.Height),
                    SKClipOperation.Difference);
            }
        }

        Coverage.Copy(canvas, raster, pixel, with);
        if (saved >= 0)
            canvas.RestoreToCount(saved);
    }

    /// <summary>Copies a raster onto the picture with its top left pixel at <paramref name="at"/>.</summary>
    internal void CopyRaster(SKImage raster, SKPointI at)
    {
        canvas.ResetMatrix();
        SKPointI pixel = at - origin;
        if (onCpu)
            CopyOnCpu(raster, pixel, with: null);
        else
            canvas.DrawImage(raster, pixel.X, pixel.Y, SKSamplingOptions.Default);
    }

    internal void Enter(in Matrix3x2 nodeToScreen, Tone nodeTone) =>
        (toPixels, tone, spaceNoted) = (nodeToScreen * screenToPixels, nodeTone, false);

    /// <param name="shader">Laid out from the rectangle's top left corner, y down.</param>
    /// <param name="opaque">Whether the shader has no see-through colour.</param>
    /// <param name="runsDown">Whether the shader's colours are the same all along each row.</param>
    internal void FillRect(Rect rect, SKShader shader, Color tint, float radius, bool opaque, bool runsDown)
    {
        Note(rect, tint, radius, shader);
        Touch(rect, opaque && tint.A >= 1 && radius <= 0);
        radius = Math.Clamp(radius, 0, Math.Max(0, Math.Min(rect.Width, rect.Height) / 2));
        SKSizeI pixels = Sprite.PixelsFor(rect.Size);

        // Rows that are alike are stretched from a raster of the two rounded ends and a column between them, made once for
        // every length, as a bar that grows would be made again at each.
        int end = (int)MathF.Ceiling(radius * Renderer.PixelScale);
        bool stretches = runsDown && radius > 0 && pixels.Width > 2 * end + 1;
        SKSizeI made = stretches ? new SKSizeI(2 * end + 1, pixels.Height) : pixels;
        Vector2 size = stretches ? new Vector2(made.Width * rect.Height / pixels.Height, rect.Height) : rect.Size;
        SKImage? filled = DerivedRasters.Fill(shader, size, made, radius, mayMake: Tracing, fewest: stretches ? 0 : null);
        Note(filled is null ? 0 : stretches ? 2 : 1, 0);
        if (Tracing)
            return;
        if (filled is not null && stretches)
        {
            Solid(tint).ColorFilter = tone.FilterFor(tint);
            canvas.DrawImageNinePatch(filled, new SKRectI(end, 0, end + 1, made.Height), UsePixelSpace(rect), Repeat, paint);
            return;
        }

        if (filled is not null)
        {
            DrawRaster(filled, UsePixelSpace(rect), tint, tone.FilterFor(tint));
            return;
        }

        Tinted(tint).Shader = shader;
        DrawRoundRect(rect, radius, paint);
        paint.Shader = null;
    }

    internal void DrawGlyphs(SKTextBlob glyphs, Vector2 baselineStart, Color color)
    {
        Note(new Rect(baselineStart, Vector2.Zero), color, 0, glyphs);
        SKRect inked = glyphs.Bounds;
        Touch(new Rect(baselineStart.X + inked.Left, baselineStart.Y - inked.Bottom, inked.Width, inked.Height));
        if (Tracing)
            return;
        MoveOrigin(baselineStart);
        canvas.DrawText(glyphs, 0, 0, Solid(color));
    }

    private void DrawRoundRect(Rect rect, float radius, SKPaint with)
    {
        radius = Math.Clamp(radius, 0, Math.Max(0, Math.Min(rect.Width, rect.Height) / 2));
        canvas.DrawRoundRect(MoveOrigin(rect), radius, radius, with);
    }

    private SKPath PathThrough(ReadOnlySpan<Vector2> corners)
    {
        MoveOrigin(Vector2.Zero);
        using SKPathBuilder path = new();
        path.MoveTo(corners[0].X, -corners[0].Y);
        foreach (Vector2 corner in corners[1..])
            path.LineTo(corner.X, -corner.Y);
        path.Close();
        return path.Detach();
    }

    private SKPaint Solid(Color color, float strokeWidth = 0)
    {
        paint.Color = tone.Apply(color);
        paint.ColorFilter = null;
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    private SKPaint Tinted(Color tint)
    {
        Solid(tint).ColorFilter = tone.FilterFor(tint);
        return paint;
    }

    // Skia's y points down, so each drawing gets a space of its own: a point of the node as its origin, y flipped.
    private Matrix3x2 SpaceAt(Vector2 origin) => new Matrix3x2(1, 0, 0, -1, origin.X, origin.Y) * toPixels;

    private void MoveOrigin(Vector2 origin) => UseSpace(SpaceAt(origin));

    private SKRect MoveOrigin(Rect rect)
    {
        MoveOrigin(new Vector2(rect.X, rect.Max.Y));
        return new SKRect(0, 0, rect.Width, rect.Height);
    }

    private void UseSpace(in Matrix3x2 space) => canvas.SetMatrix(
        new SKMatrix(space.M11, space.M21, space.M31 - origin.X, space.M12, space.M22, space.M32 - origin.Y, 0, 0, 1));
}

