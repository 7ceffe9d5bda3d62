/*
 * Checks two things that limit how many pixels get drawn: trimming away pixels too faint to
 * matter, and measuring how much of a shape lies on the surface. The first draws on a Skia
 * surface, while the second works on bare corner coordinates.
 */
using Quillmoor.Engine.Drawing;
using SkiaSharp;

namespace Quillmoor.Engine.Tests.Drawing;

public class OverdrawTests
{
    static SKSurface Drawing(Action<SKCanvas> draw)
    {
        var surface = SKSurface.Create(new SKImageInfo(160, 120, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        return surface;
    }

    /// <summary>
    /// The faint fill has alpha 1 and spans the whole surface, so counting it as visible would keep
    /// 160 by 120. The red square is 20 by 20, and one pixel of margin on each side makes 22.
    /// </summary>
    [Fact]
    public void A_pixel_too_faint_to_change_the_screen_is_cut_off_with_the_clear_ones()
    {
        using var surface = Drawing(canvas =>
        {
            using var faint = new SKPaint { Color = new SKColor(255, 255, 255, 1) };
            canvas.DrawRect(new SKRect(0, 0, 160, 120), faint);
            using var solid = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(new SKRect(40, 30, 60, 50), solid);
        });

        var cutout = Cutout.Trimmed(0, surface, new SKRect(0, 0, 160, 120));

        Assert.Equal(new SKSizeI(22, 22), cutout.Size);
    }

    /// <summary>
    /// Corners are x, y pairs in order round the shape. The turned square has diagonals of 40,
    /// hence 40 * 40 / 2 = 800.
    /// </summary>
    public static TheoryData<float[], float> Coverings => new()
    {
        // A square of 20 inside, half off the left, wholly off, and turned a quarter inside.
        { [10, 10, 30, 10, 30, 30, 10, 30], 400 },
        { [-10, 10, 10, 10, 10, 30, -10, 30], 200 },
        { [200, 10, 220, 10, 220, 30, 200, 30], 0 },
        { [50, 20, 70, 40, 50, 60, 30, 40], 800 },
        // A corner off the top and the right at once.
        { [90, -10, 110, -10, 110, 10, 90, 10], 100 },
        // The whole surface, its corners on the edges.
        { [0, 0, 100, 0, 100, 80, 0, 80], 8000 },
    };

    [Theory]
    [MemberData(nameof(Coverings))]
    public void Only_the_pixels_on_the_surface_count(float[] corners, float expected)
    {
        var shape = Enumerable.Range(0, corners.Length / 2).Select(i => new Vector2(corners[2 * i], corners[2 * i + 1])).ToArray();

        Assert.Equal(expected, DrawCounters.CoveredArea(shape, new SKRect(0, 0, 100, 80)), 3);
    }
}
