using System.Numerics;
using Quillmoor.Engine.Drawing;
using Quillmoor.Engine.Ui;
using SkiaSharp;

namespace Quillmoor.Engine.Tests.Ui;

public class WorldTextTests
{
    const int Width = 360, Height = 120;
    static readonly SKColor Sand = new(0xd8, 0xc0, 0x8a);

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
        ReadOnlySpan<byte> x = a.GetPixelSpan(), y = b.GetPixelSpan();
        int differing = 0, most = 0;
        for (int i = 0; i < x.Length; i += 4)
        {
            int worst = 0;
            for (int channel = 0; channel < 3; channel++)
                worst = Math.Max(worst, Math.Abs(x[i + channel] - y[i + channel]));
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
        var label = new WorldText { Text = text, FontSize = size, IsBold = bold, Colour = colour.WithAlpha(alpha) };
        var toDevice = Matrix3x2.CreateScale(shown) * Matrix3x2.CreateTranslation(Width / 2 + 0.4f, Height / 2 - 0.3f);

        using var glyphs = Field(out var glyphSurface, canvas => label.Draw(canvas, toDevice));

        // The whole text as one picture, placed and stretched as the label places it.
        var scale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(shown) * 2) / 2);
        var picture = label.PictureAt(scale);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255)) };
        using var whole = Field(out var wholeSurface, canvas =>
        {
            canvas.Translate(MathF.Round(toDevice.M31), MathF.Round(toDevice.M32));
            canvas.Scale(shown / scale);
            canvas.DrawImage(picture.Image!, picture.Area, new SKSamplingOptions(SKFilterMode.Linear), paint);
        });

        var (share, most) = Difference(glyphs, whole);
        Assert.True(share < mostDiffering && most < 96, $"{share:P2} of the pixels differ, by up to {most}");
        Assert.Contains(label, WorldText.Drawn);
        Assert.True(label.DrawnBox.Width > text.Length * size * shown * 0.4f, $"{label.DrawnBox}");
        glyphSurface.Dispose();
        wholeSurface.Dispose();
    }
}
