/*
 * Checks that QuadBatch saves draw calls without changing the picture, and that a batch leaves
 * nothing behind for the next one. Draw plays the same list of parts with a flush after each or
 * with none, and the first test compares the pixels and calls of both runs. The batch is reached
 * through static calls: Open names the canvas, the Adds follow, and Close comes before the pixels
 * are read.
 */
using System.Numerics;
using Quillmoor.Engine.Drawing;
using SkiaSharp;

namespace Quillmoor.Engine.Tests.Drawing;

public class QuadBatchTests
{
    static SKImage Page(SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(32, 32, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(colour);
        return surface.Snapshot();
    }

    /// <summary>Parts of two pages in turn, at places on the device: some cover others, most stand apart.</summary>
    static readonly (int Page, float X, float Y)[] Parts =
        [(0, 0, 0), (1, 40, 0), (0, 80, 0), (1, 120, 0), (0, 130, 10), (1, 0, 60), (0, 10, 70), (1, 60, 60), (0, 100, 60), (1, 105, 65)];

    /// <summary>
    /// The pages are partly transparent (alpha 160 and 200), so the colour of an overlap depends on
    /// which part was drawn first, and a wrong order shows in the pixels.
    /// </summary>
    static (SKBitmap Pixels, int Calls) Draw(bool aloneEach)
    {
        using SKImage red = Page(new SKColor(255, 0, 0, 160)), blue = Page(new SKColor(0, 0, 255, 200));
        using var surface = SKSurface.Create(new SKImageInfo(180, 120, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.White);
        // The counter runs on from earlier drawing, so the result is the difference.
        int before = DrawCounters.Calls;
        QuadBatch.Open(surface.Canvas);
        foreach (var (page, x, y) in Parts)
        {
            QuadBatch.Add(page == 0 ? red : blue, SKRect.Create(32, 32), SKRect.Create(32, 32), Matrix3x2.CreateTranslation(x, y),
                SKColors.White, SKBlendMode.Modulate);
            // Flushing here leaves nothing to join, which gives one call per part and a reference
            // picture in plain drawing order.
            if (aloneEach)
                QuadBatch.Flush();
        }
        QuadBatch.Close();
        var pixels = new SKBitmap(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return (pixels, DrawCounters.Calls - before);
    }

    [Fact]
    public void Parts_that_cover_nothing_in_between_join_an_earlier_batch_and_the_picture_stays_the_same()
    {
        var (alone, aloneCalls) = Draw(aloneEach: true);
        var (batched, batchedCalls) = Draw(aloneEach: false);

        Assert.Equal(Parts.Length, aloneCalls);
        // The overlapping pairs keep their order, so four batches: red, blue, then red and blue again where they meet.
        Assert.Equal(4, batchedCalls);
        Assert.Equal(alone.Pixels.AsSpan().ToArray(), batched.Pixels.AsSpan().ToArray());
        // (135, 15) is where the red part at (130, 10) covers the blue one at (120, 0); (125, 5)
        // is on the blue one alone. The difference proves that the list really has an overlap.
        Assert.NotEqual(alone.GetPixel(135, 15), alone.GetPixel(125, 5));
    }

    [Fact]
    public void A_small_batch_after_a_large_one_draws_only_its_own_parts()
    {
        using SKImage red = Page(new SKColor(255, 0, 0, 255));
        using (var crowded = SKSurface.Create(new SKImageInfo(180, 120, SKColorType.Rgba8888, SKAlphaType.Premul)))
        {
            QuadBatch.Open(crowded.Canvas);
            // Forty columns and 25 rows of 4 pixels fill the area up to (160, 100), twice over.
            for (int i = 0; i < 2000; i++)
                QuadBatch.Add(red, SKRect.Create(32, 32), SKRect.Create(4, 4), Matrix3x2.CreateTranslation(i % 40 * 4, i / 40 % 25 * 4), SKColors.White, SKBlendMode.Modulate);
            QuadBatch.Close();
        }

        using var surface = SKSurface.Create(new SKImageInfo(180, 120, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.White);
        QuadBatch.Open(surface.Canvas);
        QuadBatch.Add(red, SKRect.Create(32, 32), SKRect.Create(10, 10), Matrix3x2.CreateTranslation(165, 105), SKColors.White, SKBlendMode.Modulate);
        QuadBatch.Close();
        using var pixels = new SKBitmap(180, 120);
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);

        Assert.Equal(SKColors.Red, pixels.GetPixel(170, 110));
        // Quads left over from the crowd would turn up red in this area, which the small part at
        // (165, 105) does not touch.
        for (int y = 0; y < 100; y += 3)
        {
            for (int x = 0; x < 160; x += 3)
                Assert.Equal(SKColors.White, pixels.GetPixel(x, y));
        }
    }
}
