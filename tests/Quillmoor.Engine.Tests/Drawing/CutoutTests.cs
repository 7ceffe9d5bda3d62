/*
 * Checks that trimming a drawn surface to its visible part changes neither the place nor the look
 * of the picture. Each test draws on a 64 by 40 surface, trims it and inspects the cutout's size;
 * the first also draws the trimmed and untrimmed images alike and compares their bytes.
 */
using System.Numerics;
using Quillmoor.Engine.Drawing;
using SkiaSharp;

namespace Quillmoor.Engine.Tests.Drawing;

public class CutoutTests
{
    static SKSurface Surface(Action<SKCanvas> draw)
    {
        var surface = SKSurface.Create(new SKImageInfo(64, 40, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        return surface;
    }

    static byte[] Drawn(SKImage image, SKRect area)
    {
        using var target = SKSurface.Create(new SKImageInfo(200, 120, SKColorType.Rgba8888, SKAlphaType.Premul));
        target.Canvas.Clear(SKColors.White);
        // Stretched and off the pixel grid, where the smoothing at the edges shows.
        target.Canvas.Translate(10.3f, 7.6f);
        target.Canvas.Scale(2.7f);
        target.Canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear));
        using var pixels = target.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    [Theory]
    [InlineData(20, 12, 30, 22)]
    [InlineData(0, 0, 64, 40)]
    [InlineData(0, 30, 5, 40)]
    public void A_trimmed_cutout_keeps_only_what_shows_and_draws_the_same(float left, float top, float right, float bottom)
    {
        using var paint = new SKPaint { Color = new SKColor(200, 40, 90, 180), IsAntialias = true };
        using var surface = Surface(canvas => canvas.DrawOval(new SKRect(left, top, right, bottom), paint));
        // The same 64 by 40 as the surface but centred on the origin, so one unit is one pixel and
        // the trimmed area must carry the offset.
        var whole = new SKRect(-32, -20, 32, 20);
        using var untrimmed = surface.Snapshot();

        var cutout = Cutout.Trimmed(-1, surface, whole);

        // Up to four extra pixels are allowed each way: a 10 by 10 oval may give 14 by 14. Equal
        // aspect ratios of size and area then rule out stretching.
        Assert.True(cutout.Size.Width <= right - left + 4 && cutout.Size.Height <= bottom - top + 4, $"{cutout.Size}");
        Assert.Equal(cutout.Size.Width / (float)cutout.Size.Height, cutout.Area.Width / cutout.Area.Height, 3);
        Assert.Equal(Drawn(untrimmed, whole), Drawn(cutout.Image!, cutout.Area));
    }

    /// <summary>
    /// Nothing visible gives no bounds to trim to, so the result must shrink to at most four pixels
    /// instead of keeping all 64 by 40.
    /// </summary>
    [Fact]
    public void A_clear_surface_leaves_a_pixel()
    {
        using var surface = Surface(_ => { });

        var cutout = Cutout.Trimmed(-1, surface, new SKRect(0, 0, 64, 40));

        Assert.True(cutout.Size.Width * cutout.Size.Height <= 4);
    }
}
