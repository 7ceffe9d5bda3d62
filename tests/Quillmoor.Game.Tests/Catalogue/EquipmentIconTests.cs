/*
 * Draws the equipment and gem pictures at a small size and fails, naming the pairs, when two of
 * them look too much alike. Each picture is loaded as a Sprite and drawn on a grey square, and the
 * colours of each pair are then compared pixel by pixel.
 */
using Quillmoor.Engine.Drawing;
using Quillmoor.Game.Catalogue;
using Quillmoor.Game.GameData;
using Quillmoor.Game.Progression;
using SkiaSharp;

namespace Quillmoor.Game.Tests.Catalogue;

public sealed class EquipmentIconTests
{
    /// <summary>
    /// Serves as the side of the square and also as the number of clearly different pixels that two
    /// pictures need, 32 out of 1024.
    /// </summary>
    const int Size = 32;

    [Fact]
    public void No_two_pieces_look_alike_even_when_small()
    {
        FixedData.Load();
        var icons = EquipmentMetaDataQuery.All.Select(row => (row.name, Pixels: Draw(row))).ToList();

        // Skipping past the first picture's index compares each pair once and no picture with
        // itself.
        var lookalikes = icons.SelectMany((first, index) => icons.Skip(index + 1)
            .Where(second => DifferingPixels(first.Pixels, second.Pixels) < Size)
            .Select(second => $"{first.name} and {second.name}"));
        Assert.Empty(lookalikes);
    }

    [Fact]
    public void Each_random_gem_has_a_look_of_its_own()
    {
        // Eight tiers of five kinds make 40 paths, such as GemStone/Red3.
        string[] gems = [.. Enumerable.Range(1, 8).SelectMany(tier => new[] { "Random", "Red", "Green", "Blue", "Yellow" }.Select(kind => $"GemStone/{kind}{tier}"))];
        var icons = gems.Select(path => (path, Pixels: Draw(Sprite.Load(path) ?? throw new InvalidOperationException($"no picture {path}")))).ToList();
        var lookalikes = icons.SelectMany((first, index) => icons.Skip(index + 1)
            .Where(second => DifferingPixels(first.Pixels, second.Pixels) < Size)
            .Select(second => $"{first.path} and {second.path}"));
        Assert.Empty(lookalikes);
    }

    static SKColor[] Draw(EquipmentMetaData row) => Draw(Sprite.Load(row.sprite_file, row.sprite_name)!);

    static SKColor[] Draw(Sprite sprite)
    {
        using var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        // Transparent parts show this grey in all pictures, so shapes are compared as well as
        // colours.
        canvas.Clear(SKColors.Gray);
        sprite.Draw(canvas, SKRect.Create(Size, Size));
        return bitmap.Pixels;
    }

    /// <summary>Counts no further than the test needs, as there are 140,000 pairs.</summary>
    static int DifferingPixels(SKColor[] first, SKColor[] second) => first.Zip(second, Distance).Where(gap => gap > 48).Take(Size).Count();

    /// <summary>
    /// Ranges from 0 to 765. A pixel counts as different above 48, so a change of 16 in all three
    /// channels is not yet enough.
    /// </summary>
    static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
