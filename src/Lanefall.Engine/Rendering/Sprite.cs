using SkiaSharp;
using Svg.Skia;

namespace Lanefall.Engine.Rendering;

/// <summary>A picture, from vector art or an image file. It is rasterised once for each size that it is shown at.</summary>
public sealed class Sprite
{
    /// <summary>A sprite that is shown at more sizes than this is being animated, and gets by with the nearest.</summary>
    private const int MostRasters = 10;

    private const int LongestSide = 8192;

    private static readonly HashSet<Sprite> Rasterised = [];

    private readonly List<Raster> rasters = [];
    private readonly Action<SKCanvas> paint;

    private Sprite(string name, Vector2 size, Action<SKCanvas> paint) => (Name, Size, this.paint) = (name, size, paint);

    public string Name { get; }

    /// <summary>Whether a raster of it has been made and had no see-through pixel.</summary>
    public bool IsOpaque { get; private set; }

    /// <summary>The natural size in screen units: the view box of the art, or the pixels of the image.</summary>
    public Vector2 Size { get; }

    /// <exception cref="System.Xml.XmlException">The text is no SVG.</exception>
    public static Sprite FromSvg(string name, string svg)
    {
        // The document owns the picture, so the sprite keeps the document.
        SKSvg document = new();
        SKRect box = document.FromSvg(svg)?.CullRect ?? throw new System.Xml.XmlException($"{name} draws nothing");
        return new Sprite(name, new Vector2(box.Width, box.Height), canvas => canvas.DrawPicture(document.Picture));
    }

    /// <summary>A PNG or JPEG, or null when the bytes are neither. Only the rasters in use are kept decoded.</summary>
    public static Sprite? FromImage(string name, byte[] file)
    {
        using SKBitmap? probe = Decode(file);
        return probe is null ? null : new Sprite(name, new Vector2(probe.Width, probe.Height), canvas =>
        {
            using SKBitmap? bitmap = Decode(file);
            using SKImage image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
    }

    /// <summary>Frees the rasters that were not drawn since the last call. They come back when they are needed.</summary>
    public static void ReleaseUnused() => DropRasters(unusedOnly: true);

    /// <summary>Rasterises the sprite at a size now, so that drawing it first costs no frame.</summary>
    public void Prepare(Vector2 size, float cornerRadius = 0) => RasterAt(size, cornerRadius);

    /// <summary>Makes a new picture of exactly this many pixels, which the caller owns.</summary>
    public SKImage Rasterise(SKSizeI pixels, float cornerRadius = 0)
    {
        SKImageInfo format = new(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using SKBitmap bitmap = new(format);
        using (SKCanvas canvas = new(bitmap))
        {
            canvas.Clear();
            using SKRoundRect outline = new(SKRect.Create(pixels), cornerRadius);
            canvas.ClipRoundRect(outline, antialias: true);
            canvas.Scale(pixels.Width / Size.X, pixels.Height / Size.Y);
            paint(canvas);
        }

        // A picture that is known to be opaque is copied rather than blended, which is several times as fast.
        using SKPixmap pixmap = bitmap.PeekPixels();
        return SKImage.FromPixelCopy(
            pixmap.ComputeIsOpaque() ? format.WithAlphaType(SKAlphaType.Opaque) : format, pixmap.GetPixels());
    }

    /// <summary>A copy with a colour multiplied in. A large one draws many times as fast as an image that is tinted.</summary>
    public Sprite Dyed(Color color) => new(Name, Size, canvas =>
    {
        paint(canvas);
        canvas.DrawColor(color.ToSkia(), SKBlendMode.Modulate);
    });

    internal static Sprite Blank(string name) => new(name, Vector2.One, _ => { });

    internal static SKSizeI PixelsFor(Vector2 size)
    {
        Vector2 pixels = Vector2.Clamp(Vector2.Round(size * Renderer.PixelScale), Vector2.One, new Vector2(LongestSide));
        return new SKSizeI((int)pixels.X, (int)pixels.Y);
    }

    internal static void DropRasters(bool unusedOnly)
    {
        DerivedRasters.Drop(unusedOnly);
        StillRuns.Drop(unusedOnly);
        Rasterised.RemoveWhere(sprite =>
        {
            sprite.rasters.RemoveAll(raster =>
            {
                bool drop = !unusedOnly || !raster.Used;
                raster.Used = false;
                if (drop)
                    raster.Image.Dispose();
                return drop;
            });
            return sprite.rasters.Count == 0;
        });
    }

    internal SKImage RasterAt(Vector2 size, float cornerRadius = 0)
    {
        SKSizeI pixels = PixelsFor(size);
        Raster? nearest = null;
        foreach (Raster raster in rasters)
        {
            if (raster.CornerRadius == cornerRadius
                && (nearest is null || raster.DistanceTo(pixels) < nearest.DistanceTo(pixels)))
            {
                nearest = raster;
            }
        }

        if (nearest is null || (nearest.Pixels != pixels && rasters.Count < MostRasters))
        {
            rasters.Add(nearest = new Raster(Rasterise(pixels, cornerRadius * Renderer.PixelScale), pixels, cornerRadius));
            IsOpaque = cornerRadius <= 0 ? nearest.Image.AlphaType == SKAlphaType.Opaque : IsOpaque;
            Rasterised.Add(this);
        }

        nearest.Used = true;
        return nearest.Image;
    }

    private static SKBitmap? Decode(byte[] file)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        return codec is { Info: { Width: <= LongestSide, Height: <= LongestSide } } ? SKBitmap.Decode(codec) : null;
    }

    private sealed record Raster(SKImage Image, SKSizeI Pixels, float CornerRadius)
    {
        public bool Used { get; set; }


        public int DistanceTo(SKSizeI wanted) => Math.Abs(Pixels.Width - wanted.Width) + Math.Abs(Pixels.Height - wanted.Height);
    }
}
