/*
 * Looks up and mixes the colours that a drawing names. A palette does not change: Overridden and
 * WithDefaults fold their entries through With, which returns a new palette each time. Entries
 * flattens the text into name and value pairs, and Resolve puts the stored values into a text.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>The colours that <c>$name</c> stands for in a drawing, and the warm and cool mixes that light them.</summary>
internal sealed partial class Palette(ArtIndex index, ImmutableDictionary<string, string> colours)
{
    /// <summary>
    /// HouseStyle outlines with this constant, so overriding the ink entry changes $ink but not
    /// those outlines.
    /// </summary>
    public const string Ink = "#1d1626";

    public Palette(ArtIndex index) : this(index, ImmutableDictionary<string, string>.Empty.Add("ink", Ink)) { }

    /// <summary>This palette with the given entries put over it.</summary>
    public Palette Overridden(string? entries) =>
        Entries(entries).Aggregate(this, (palette, entry) => palette.With(entry.Name, entry.Value));

    /// <summary>This palette with the given entries filling its gaps.</summary>
    public Palette WithDefaults(string? entries) => Entries(entries)
        .Where(entry => !colours.ContainsKey(entry.Name))
        .Aggregate(this, (palette, entry) => palette.With(entry.Name, entry.Value));

    public string Resolve(string text) => !text.Contains('$') ? text : Variable().Replace(text, match =>
    {
        string value = colours.GetValueOrDefault(match.Groups[1].Value)
            ?? throw new InvalidDataException($"The palette has no colour '{match.Value}'.");
        // Each sign is a further step on the last result: with the starting ink, $ink+ gives
        // #6c6567, and $ink++ lightens that again.
        return match.Groups[2].Value.Aggregate(value, (colour, step) => step == '+' ? Lighter(colour, 0.35f) : Darker(colour, 0.28f));
    });

    public static string Lighter(string colour, float amount) => Mix(colour, new SKColor(0xff, 0xf8, 0xe0), amount);

    public static string Darker(string colour, float amount) => Mix(colour, new SKColor(0x26, 0x16, 0x48), amount);

    /// <summary>Splits "#rgba" or "#rrggbbaa" into an opaque colour and its opacity.</summary>
    public static (string Colour, float Opacity) SplitAlpha(string colour) => colour switch
    {
        ['#', _, _, _, _] => (colour[..4], Convert.ToInt32(colour[4..], 16) / 15f),
        ['#', _, _, _, _, _, _, _, _] => (colour[..7], Convert.ToInt32(colour[7..], 16) / 255f),
        _ => (colour, 1),
    };

    private static string Mix(string colour, SKColor with, float amount)
    {
        // Text that is no colour comes back unchanged, while a colour loses its opacity, since the
        // mix is written as #rrggbb.
        if (!SKColor.TryParse(SplitAlpha(colour).Colour, out SKColor from))
            return colour;
        int Channel(byte a, byte b) => (int)MathF.Round(float.Lerp(a, b, amount));
        return $"#{Channel(from.Red, with.Red):x2}{Channel(from.Green, with.Green):x2}{Channel(from.Blue, with.Blue):x2}";
    }

    /// <summary>
    /// The value is resolved before it is stored, so an entry may use those before it, as in
    /// "a=#f00 b=$a+", and b stays the same if a later changes.
    /// </summary>
    private Palette With(string name, string value) => new(index, colours.SetItem(name, Resolve(value)));

    /// <summary>
    /// A word that is not name=value stands for a named palette, whose entries are expanded in its
    /// place, so words after it can override them.
    /// </summary>
    private IEnumerable<(string Name, string Value)> Entries(string? entries) =>
        (entries ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(word =>
            word.Split('=') is [var name, var value] ? [(name, value)] : Entries(index.NamedPalette(word)));

    [GeneratedRegex(@"\$(\w+)([+-]*)")]
    private static partial Regex Variable();
}
