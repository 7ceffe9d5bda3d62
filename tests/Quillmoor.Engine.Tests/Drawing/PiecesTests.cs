/*
 * Checks that a picture with much empty space in its box is split into pieces that cover less area
 * yet look the same on screen. Draw paints a named shape, Cutout.Trimmed cuts it out, and Batched
 * renders the cutout once as a single box and once in pieces, for a comparison byte by byte. The
 * remaining tests cover the trimming of faint pixels and the area measure that the piece test
 * relies on.
 */
using Quillmoor.Engine.Drawing;
using SkiaSharp;

namespace Quillmoor.Engine.Tests.Drawing;

public class PiecesTests
{
    static SKSurface Drawing(Action<SKCanvas> draw)
    {
        var surface = SKSurface.Create(new SKImageInfo(160, 120, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        draw(surface.Canvas);
        return surface;
    }

    /// <summary>A thin ring, two drops in opposite corners, a ring that fades towards its middle, and a slab that fills its box.</summary>
    public static TheoryData<string> Shapes => ["ring", "droplets", "halo", "slab"];

    /// <summary>
    /// A name without a case falls through to the slab, so a new entry in Shapes needs its own case
    /// here, or the test fails for want of pieces.
    /// </summary>
    static void Draw(string shape, SKCanvas canvas)
    {
        // Partly transparent on purpose: where two pieces overlapped, the colour would blend twice
        // and show in the comparison.
        using var paint = new SKPaint { Color = new SKColor(230, 120, 40, 220), IsAntialias = true };
        switch (shape)
        {
            case "ring":
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 9);
                canvas.DrawCircle(80, 60, 50, paint);
                break;
            case "droplets":
                canvas.DrawCircle(20, 18, 12, paint);
                canvas.DrawOval(new SKRect(120, 90, 150, 112), paint);
                break;
            case "halo":
                // Clear out to 0.6 of the radius, about 34 of 56 pixels, then rising to opaque, so
                // the inner edge has no sharp outline to cut along.
                paint.Shader = SKShader.CreateRadialGradient(new SKPoint(80, 60), 56, [SKColors.Transparent, SKColors.Transparent, new SKColor(255, 240, 160, 255)],
                    [0, 0.6f, 1], SKShaderTileMode.Clamp);
                canvas.DrawCircle(80, 60, 56, paint);
                break;
            default:
                canvas.DrawRect(new SKRect(10, 10, 150, 110), paint);
                break;
        }
    }

    static byte[] Batched(SKImage page, Cutout cutout, Matrix3x2 toDevice, bool inPieces)
    {
        using var target = SKSurface.Create(new SKImageInfo(320, 260, SKColorType.Rgba8888, SKAlphaType.Premul));
        // An opaque background of another colour makes a gap between pieces visible as well.
        target.Canvas.Clear(new SKColor(40, 90, 60));
        QuadBatch.Open(target.Canvas);
        var source = SKRect.Create(page.Width, page.Height);
        if (inPieces)
            QuadBatch.Add(page, source, cutout, toDevice, SKColors.White, SKBlendMode.Modulate);
        else
            QuadBatch.Add(page, source, cutout.Area, toDevice, SKColors.White, SKBlendMode.Modulate);
        // The batch must be closed before the pixels are read, so that everything added has
        // reached the canvas.
        QuadBatch.Close();
        using var pixels = target.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_picture_that_shows_little_of_its_box_goes_in_pieces_that_look_as_the_box_did(string shape)
    {
        using var surface = Drawing(canvas => Draw(shape, canvas));
        var cutout = Cutout.Trimmed(0, surface, new SKRect(-80, -60, 80, 60));
        using var page = cutout.Image!;

        // The slab fills its trimmed box, so splitting would save nothing and Pieces must be null.
        if (shape == "slab")
        {
            Assert.Null(cutout.Pieces);
            return;
        }
        Assert.NotNull(cutout.Pieces);
        double pieced = cutout.Pieces.Sum(piece => DrawCounters.CoveredArea([.. piece.Select(corner => new Vector2(corner.X, corner.Y))], SKRect.Empty));
        // The surface maps to an area of its own size, so piece areas and pixel counts share a
        // unit. Pieces must save over 15 percent of the box.
        Assert.True(pieced < 0.85 * cutout.Size.Width * cutout.Size.Height, $"{pieced} of {cutout.Size}");

        // Stretched off the pixel grid, then turned and mirrored, where a seam between two pieces would show.
        Matrix3x2[] placings =
        [
            Matrix3x2.CreateScale(1.7f) * Matrix3x2.CreateTranslation(160.3f, 130.6f),
            Matrix3x2.CreateScale(-1.3f, 1.9f) * Matrix3x2.CreateRotation(0.52f) * Matrix3x2.CreateTranslation(158.7f, 129.2f),
        ];
        // Both placings move the origin, which is the picture's centre, to about the middle of the
        // 320 by 260 target. The matrices apply from left to right: scale, turn, then move.
        foreach (var placing in placings)
        {
            byte[] whole = Batched(page, cutout, placing, inPieces: false), pieces = Batched(page, cutout, placing, inPieces: true);
            int worst = whole.Zip(pieces, (a, b) => Math.Abs(a - b)).Max();
            // Two steps of 255 allow for rounding in the blending; a seam or a doubled edge would
            // differ by more.
            Assert.True(worst <= 2, $"{shape}: a channel differs by {worst}");
        }
    }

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

        // The square spans 40 to 60 across and 30 to 50 down; a pixel more on each side gives 39
        // to 61 and 29 to 51.
        Assert.Equal(new SKSizeI(22, 22), cutout.Size);
    }

    /// <summary>
    /// In the last case only x from 90 to 100 and y from 0 to 10 remain on the surface, hence 100
    /// of the square's 400.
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
    };

    [Theory]
    [MemberData(nameof(Coverings))]
    public void Only_the_pixels_on_the_surface_count(float[] corners, float expected)
    {
        // Pairs up the flat list, so eight numbers become four corners.
        var shape = Enumerable.Range(0, corners.Length / 2).Select(i => new Vector2(corners[2 * i], corners[2 * i + 1])).ToArray();

        Assert.Equal(expected, DrawCounters.CoveredArea(shape, new SKRect(0, 0, 100, 80)), 3);
    }
}
