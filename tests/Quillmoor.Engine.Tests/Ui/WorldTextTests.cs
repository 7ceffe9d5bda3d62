/*
 * Checks WorldText, which draws a short text either glyph by glyph or as one whole picture, and
 * the NewestFirst queue. Most tests draw through Field onto a small surface and compare pixels,
 * since both ways must look the same. Others check that whole pictures are shared between equal
 * labels, that labels can be emptied and used again, and that a prepared label draws without
 * allocating. Glyphs and pictures outlive the label that first needed them, so some tests draw
 * once beforehand to have them made.
 */
using System.Numerics;
using Quillmoor.Engine.Drawing;
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Engine.Tests.Ui;

public class WorldTextTests
{
    const int Width = 360, Height = 120;
    static readonly SKColor Sand = new(0xd8, 0xc0, 0x8a);

    /// <summary>
    /// Draws on a sand-coloured surface and returns a view of its pixels, not a copy. The caller
    /// must therefore keep the surface alive while reading and dispose of both.
    /// </summary>
    static SKPixmap Field(out SKSurface surface, Action<SKCanvas> draw)
    {
        surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(Sand);
        draw(surface.Canvas);
        return surface.PeekPixels();
    }

    /// <summary>The share of pixels that differ by more than a few levels in some channel, and the largest difference.</summary>
    static (double Share, int Most) Difference(SKPixmap a, SKPixmap b)
    {
        // Both pixmaps must have the same size and four bytes per pixel, as Field makes them.
        // Alpha, the fourth byte, is left out of the comparison.
        ReadOnlySpan<byte> x = a.GetPixelSpan(), y = b.GetPixelSpan();
        int differing = 0, most = 0;
        for (int i = 0; i < x.Length; i += 4)
        {
            int worst = 0;
            for (int channel = 0; channel < 3; channel++)
                worst = Math.Max(worst, Math.Abs(x[i + channel] - y[i + channel]));
            // Only a difference above 16 levels counts towards the share, while the maximum takes
            // in smaller ones too. A share of 0 can thus go with a maximum of 3.
            differing += worst > 16 ? 1 : 0;
            most = Math.Max(most, worst);
        }
        return (differing / (x.Length / 4.0), most);
    }

    // Fading, where two neighbours' rims meet they are laid twice, and show a little darker than the one faded picture.
    [Theory]
    [InlineData("12.5K", 30, false, 1f, 1f, 0.002)]
    [InlineData("98765", 36, true, 1.41f, 1f, 0.002)]
    [InlineData("-340", 30, false, 1.3f, 1f, 0.002)]
    [InlineData("1.1M", 36, true, 1.2f, 0.5f, 0.02)]
    public void A_number_drawn_glyph_by_glyph_looks_as_the_whole_text_does(
        string text, float size, bool bold, float shown, float alpha, double mostDiffering)
    {
        var colour = bold ? new Colour(1, 0.3137255f, 0) : new Colour(0.95f, 0.95f, 0.9f);
        var label = new WorldText { Text = text, FontSize = size, IsBold = bold, Colour = colour.WithAlpha(alpha), KeepsToGlyphs = true };
        var toDevice = Matrix3x2.CreateScale(shown) * Matrix3x2.CreateTranslation(Width / 2 + 0.4f, Height / 2 - 0.3f);

        using var glyphs = Field(out var glyphSurface, canvas => label.Draw(canvas, toDevice));

        // The whole text as one picture, placed and stretched as the label places it.
        var scale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(shown) * 2) / 2);
        var picture = label.PictureAt(scale);
        // Fading is left to the paint here, so the label's picture must not already be faded, or
        // the alpha would apply twice.
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255)) };
        using var whole = Field(out var wholeSurface, canvas =>
        {
            // The fractions in toDevice, such as 180.4 and 59.7, must round to whole pixels, 180
            // and 60, for the two drawings to match.
            canvas.Translate(MathF.Round(toDevice.M31), MathF.Round(toDevice.M32));
            canvas.Scale(shown / scale);
            canvas.DrawImage(picture.Image!, picture.Area, new SKSamplingOptions(SKFilterMode.Linear), paint);
        });

        var (share, most) = Difference(glyphs, whole);
        Assert.True(share < mostDiffering && most < 96, $"{share:P2} of the pixels differ, by up to {most}");
        Assert.Contains(label, WorldText.Drawn);
        // A rough lower bound that catches an empty or unscaled box: "98765" at 36 and 1.41 must
        // be wider than about 101.
        Assert.True(label.DrawnBox.Width > text.Length * size * shown * 0.4f, $"{label.DrawnBox}");
        glyphSurface.Dispose();
        wholeSurface.Dispose();
    }

    // The number changes over from its glyphs to its whole picture while it is shown: nothing may move or blink. Still, both are
    // drawn unstretched and agree but for rounding; growing, a stretched picture blends its edges a little apart from each glyph's.
    [Theory]
    [InlineData("12.5K", 30, false, 1f, 0.4f, false)]
    [InlineData("98765", 36, true, 1.41f, 0.13f, true)]
    [InlineData("98765", 36, true, 1.41f, 0.13f, false)]
    [InlineData("-340", 30, false, 1.3f, 0.77f, true)]
    [InlineData("-340", 30, false, 1.3f, 0.77f, false)]
    [InlineData("+1.1M%", 28, true, 0.83f, 0.5f, true)]
    [InlineData("+1.1M%", 28, true, 0.83f, 0.5f, false)]
    public void A_numbers_whole_picture_stands_where_its_glyphs_do(string text, float size, bool bold, float shown, float offset, bool still)
    {
        var colour = bold ? new Colour(1, 0.3137255f, 0) : new Colour(0.95f, 0.95f, 0.9f);
        var toDevice = Matrix3x2.CreateScale(shown) * Matrix3x2.CreateTranslation(Width / 2 + offset, Height / 2 - 0.3f);
        var onGlyphs = new WorldText { Text = text, FontSize = size, IsBold = bold, Colour = colour, KeepsToGlyphs = true };
        var onWhole = new WorldText { Text = text, FontSize = size, IsBold = bold, Colour = colour };
        // Drawing five frames with one unchanged transform lets the labels find that they stand
        // still. Without this, the case counts as a number that is changing size. These drawings
        // are thrown away.
        for (int frame = 0; still && frame < 5; frame++)
        {
            using var _ = Field(out var before, canvas =>
            {
                onGlyphs.Draw(canvas, toDevice);
                onWhole.Draw(canvas, toDevice);
            });
            before.Dispose();
        }

        using var glyphs = Field(out var glyphSurface, canvas => onGlyphs.Draw(canvas, toDevice));
        using var whole = Field(out var wholeSurface, canvas => onWhole.Draw(canvas, toDevice));

        // Rounding as layers are laid on one another makes a level or two; a shift by a pixel makes a hundred.
        var (share, most) = Difference(glyphs, whole);
        // At rest or at scale 1 no pixel may differ by more than 3 levels. Otherwise fewer than
        // 130 of the 43,200 pixels may differ visibly, and none by 64 or more.
        bool alike = still || shown == 1 ? share == 0 && most <= 3 : share < 0.003 && most < 64;
        Assert.True(alike, $"{share:P2} of the pixels differ, by up to {most}");
        var (a, b) = (onGlyphs.DrawnBox, onWhole.DrawnBox);
        Assert.True(MathF.Abs(a.Left - b.Left) <= 1 && MathF.Abs(a.Right - b.Right) <= 1 && MathF.Abs(a.MidY - b.MidY) <= 1, $"{a} against {b}");
        glyphSurface.Dispose();
        wholeSurface.Dispose();
    }

    [Fact]
    public void A_number_in_one_style_is_made_once_and_shared()
    {
        var toDevice = Matrix3x2.CreateTranslation(Width / 2, Height / 2);
        WorldText Label(string text, bool bold) => new() { Text = text, FontSize = 30, IsBold = bold, Colour = Colour.White };
        var (first, again, bold, other) = (Label("4.2K", false), Label("4.2K", false), Label("4.2K", true), Label("4.3K", false));
        using var field = Field(out var surface, canvas =>
        {
            foreach (var label in new[] { first, again, bold, other })
                label.Draw(canvas, toDevice);
        });
        // The transform only moves the text, so the pictures were made at scale 1 and are asked
        // for at that scale.
        Assert.Same(first.WholeAt(1, null), again.WholeAt(1, null));
        // Two missing pictures would also count as the same, so one must be shown to exist.
        Assert.NotNull(first.WholeAt(1, null));
        Assert.NotSame(first.WholeAt(1, null), bold.WholeAt(1, null));
        Assert.NotSame(first.WholeAt(1, null), other.WholeAt(1, null));
        surface.Dispose();
    }

    // An emptied text, as a pooled one is, lets go of its characters' pictures: given a new number, it shows that number's own.
    [Fact]
    public void A_text_emptied_and_given_a_shorter_number_shows_its_own_characters()
    {
        var toDevice = Matrix3x2.CreateTranslation(Width / 2, Height / 2);
        // KeepsToGlyphs matters here: a whole picture would hide a wrong or leftover glyph.
        WorldText Label(string text) => new() { Text = text, FontSize = 30, Colour = Colour.White, KeepsToGlyphs = true };
        SKPixmap Drawn(WorldText label, out SKSurface surface) => Field(out surface, canvas => label.Draw(canvas, toDevice));

        using var expected = Drawn(Label("12"), out var expectedSurface);
        var (pooled, other) = (Label("98765"), Label("4321"));
        Drawn(pooled, out var first).Dispose();
        Drawn(other, out var second).Dispose();
        // Both labels are emptied before anything new is drawn, so whatever they let go of is free
        // to be taken up by the labels that follow.
        pooled.Text = "";
        other.Text = "";
        pooled.Text = "12";
        using var again = Drawn(pooled, out var againSurface);
        using var handedOn = Drawn(Label("12"), out var handedOnSurface);

        Assert.Equal(0, Difference(expected, again).Most);
        // A label that never held another text must not pick up leftovers from the emptied ones
        // either.
        Assert.Equal(0, Difference(expected, handedOn).Most);
        foreach (var surface in new[] { expectedSurface, first, second, againSurface, handedOnSurface })
            surface.Dispose();
    }

    // A pooled text is made ahead of a battle so that a burst of numbers makes nothing: its first draw glyph by glyph fills
    // the lists made then, where a text not made ready makes them.
    [Fact]
    public void A_text_made_room_for_ahead_draws_its_first_number_without_allocating()
    {
        var toDevice = Matrix3x2.CreateTranslation(Width / 2, Height / 2);
        WorldText Label(string text) => new() { Text = text, FontSize = 30, Colour = Colour.White, KeepsToGlyphs = true };
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Measures the bytes allocated by the draw alone. The record of drawn labels is cleared
        // before counting starts, so it does not build up from one measurement to the next.
        long Drawing(WorldText label)
        {
            WorldText.ForgetDrawn();
            long before = GC.GetAllocatedBytesForCurrentThread();
            label.Draw(surface.Canvas, toDevice);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Makes the shared glyphs of this text first, so the later figures show only what a label
        // allocates for itself.
        Drawing(Label("-12.5K"));
        var ready = Label("-12.5K");
        ready.MakeRoomFor(8);
        // The unprepared label is measured after the glyphs exist and still allocates, which shows
        // that MakeRoomFor and not the earlier draw brings the next figure to 0.
        Assert.True(Drawing(Label("-12.5K")) > 0);
        Assert.Equal(0, Drawing(ready));

        ready.Text = "";
        ready.Text = "98765";
        // 9, 8, 7 and 6 have not been drawn yet in this test, so another label has them made
        // before the reused one is measured.
        Drawing(Label("98765"));
        Assert.Equal(0, Drawing(ready));
    }

    // The pictures are drawn one after another on one kept surface: none may share its pixels with the next, nor keep the last's.
    [Fact]
    public void Whole_pictures_made_one_after_another_keep_their_own_pixels()
    {
        var toDevice = Matrix3x2.CreateTranslation(Width / 2, Height / 2);
        // Draws the label so that its whole picture gets made, then hands that picture back.
        Cutout Made(string text, float size, Colour colour)
        {
            var label = new WorldText { Text = text, FontSize = size, IsBold = true, Colour = colour };
            using var field = Field(out var surface, canvas => label.Draw(canvas, toDevice));
            surface.Dispose();
            return label.WholeAt(1, null)!;
        }
        // Copies the alpha of each pixel into a new array, so it stays a record of the moment even
        // if the picture's pixels changed later. Alpha is the top byte of the little-endian value,
        // and it shows the shape whatever the colour.
        static byte[] Alphas(Cutout picture)
        {
            using var pixels = picture.Image!.PeekPixels();
            return [.. pixels.GetPixelSpan<uint>().ToArray().Select(pixel => (byte)(pixel >> 24))];
        }

        var small = Made("7", 30, new Colour(0.2f, 0.9f, 0.3f));
        var smallAlphas = Alphas(small);
        var large = Made("987654321", 44, new Colour(0.9f, 0.2f, 0.3f));
        var largeAlphas = Alphas(large);
        // A small text after a large one would reveal remains of the large one, and its different
        // colour keeps it from being served the earlier picture.
        var smallAgain = Made("7", 30, new Colour(0.3f, 0.2f, 0.9f));
        // Made before the comparisons below, so that pictures still tied to the kept surface would
        // by then be drawn over.
        var larger = Made("1234567890123", 60, new Colour(0.9f, 0.9f, 0.3f));

        Assert.NotSame(small, smallAgain);
        Assert.Equal((small.Size, small.Area), (smallAgain.Size, smallAgain.Area));
        Assert.Equal(smallAlphas, Alphas(smallAgain));
        Assert.Equal(smallAlphas, Alphas(small));
        Assert.Equal(largeAlphas, Alphas(large));
        Assert.True(larger.Size.Width > large.Size.Width);
    }

    [Fact]
    public void The_queue_of_numbers_to_make_gives_the_newest_first_and_drops_the_oldest_when_full()
    {
        var queue = new NewestFirst<string>(3);
        // Push returns the item it had to drop, or null while there is room.
        Assert.Null(queue.Push("a"));
        Assert.Null(queue.Push("b"));
        Assert.Null(queue.Push("c"));
        Assert.Equal("a", queue.Push("d"));
        Assert.Equal("d", queue.Pop());
        // Popping d left b and c, so e fits. Pushing f then drops b, the oldest, and leaves c, e,
        // f to come out in reverse.
        Assert.Null(queue.Push("e"));
        Assert.Equal("b", queue.Push("f"));
        Assert.Equal(["f", "e", "c"], [queue.Pop()!, queue.Pop()!, queue.Pop()!]);
        Assert.Null(queue.Pop());
        Assert.Equal(0, queue.Count);
    }
}
