/*
 * Checks the packing of pictures into a texture by Skyline: that they keep their gap, stay inside,
 * waste little room, and are refused when they do not fit. Place gives the top left corner of the
 * spot or null, and Bottom tells how many rows are in use.
 */
using Quillmoor.Engine.Drawing;
using SkiaSharp;

namespace Quillmoor.Engine.Tests.Drawing;

public class SkylineTests
{
    const int Width = 4096, Gap = 2;

    /// <summary>A crowd of pictures like a battle's: mostly icons and figures below a hundred pixels, now and then a tall effect.</summary>
    static IEnumerable<(int Width, int Height)> Crowd(int count)
    {
        // A fixed seed and wrapping uint arithmetic give the same crowd on each run, so the fill
        // ratio below is repeatable.
        uint seed = 12345;
        for (int i = 0; i < count; i++)
        {
            seed = seed * 1664525 + 1013904223;
            int height = i % 25 == 0 ? 150 + (int)(seed % 260) : 11 + (int)(seed % 90);
            int width = 10 + (int)((seed >> 8) % 120) + (i % 40 == 0 ? 250 : 0);
            yield return (width, height);
        }
    }

    [Fact]
    public void PicturesKeepTheirGapInsideTheTextureAndFillMostOfWhatTheyUse()
    {
        var skyline = new Skyline(Width, Gap);
        List<SKRectI> placed = [];
        long area = 0;
        foreach (var (width, height) in Crowd(600))
        {
            var spot = skyline.Place(width, height, height: Width);
            Assert.NotNull(spot);
            var rect = SKRectI.Create(spot.Value.X, spot.Value.Y, width, height);
            Assert.True(rect.Left >= Gap && rect.Top >= Gap && rect.Right + Gap <= Width && rect.Bottom + Gap <= skyline.Bottom, $"{rect}");
            // Widening to the right and below is enough: a neighbour on the left or above was
            // widened the same way when it was placed.
            var withGap = SKRectI.Create(rect.Left, rect.Top, width + Gap, height + Gap);
            Assert.DoesNotContain(placed, other => other.IntersectsWith(withGap));
            placed.Add(withGap);
            area += (long)width * height;
        }

        // Rows as tall as their tallest picture used less than half of this.
        Assert.True(area > 0.6 * Width * skyline.Bottom, $"{area} pixels in {skyline.Bottom} rows");
    }

    [Fact]
    public void APictureThatDoesNotFitGetsNoPlaceUntilTheTextureGrows()
    {
        var skyline = new Skyline(Width, Gap);
        // A picture as wide as the texture leaves no room for the gaps at its sides.
        Assert.Null(skyline.Place(Width, 10, height: 100));
        Assert.NotNull(skyline.Place(500, 90, height: 100));
        // Beside the first picture it would start at 504 and end at 4100, past 4096; below it, it
        // would need more than 100 rows.
        Assert.Null(skyline.Place(Width - 500, 90, height: 100));
        Assert.Equal(new SKPointI(Gap, 92 + Gap), skyline.Place(Width - 500, 90, height: 200));
    }
}
