using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Lanefall.Content.Packing;

public static class Covers
{
    /// <summary>The width and height of a shipped cover, in pixels.</summary>
    public const int Size = 400;

    /// <summary>Draws an SVG file into a square PNG.</summary>
    /// <exception cref="SourceException">The file is no picture.</exception>
    public static byte[] Render(string path)
    {
        using SKSvg svg = new();
        SKPicture picture = Load(svg, path);
        using SKBitmap bitmap = new(Size, Size);
        using SKCanvas canvas = new(bitmap);
        canvas.Clear();
        canvas.Scale(Size / picture.CullRect.Width, Size / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static SKPicture Load(SKSvg svg, string path)
    {
        try
        {
            return svg.Load(path) is { CullRect.IsEmpty: false } picture
                ? picture
                : throw new SourceException(path, 1, "nothing is drawn");
        }
        catch (XmlException error)
        {
            throw new SourceException(path, error.LineNumber, error.Message);
        }
    }
}
