/*
 * Draws the game onto a surface of 1600 by 900 and reads a pixel near its corner, which must be
 * black until Renderer.Surround is set and show the backdrop afterwards.
 */
using SkiaSharp;

namespace Lanefall.Tests.Engine;

public class RendererTests
{
    [Fact]
    public void AWindowOfAnotherShapeIsFilledBesideTheScreen() => Journey.Run(game =>
    {
        using SKSurface wide = SKSurface.Create(new SKImageInfo(1600, 900));
        SKColor Corner()
        {
            Renderer.Draw(wide.Canvas, 1600, 900);
            using SKImage picture = wide.Snapshot();
            using SKBitmap pixels = SKBitmap.FromImage(picture);
            return pixels.GetPixel(10, 10);
        }

        Assert.Equal(SKColors.Black, Corner());
        Renderer.Surround = Sprites.Get("backdrop");
        // Lower bounds are enough to tell the backdrop from black.
        Assert.True(Corner() is { Red: > 8, Blue: > 24 });
    });
}
