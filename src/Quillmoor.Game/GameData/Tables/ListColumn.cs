namespace Quillmoor.Game.GameData;

/// <summary>Reads list texts such as "200;50|201;5": entries between bars, parts between semicolons. A bad number throws.</summary>
public static class ListColumn
{
    /// <summary>
    /// The parts of each entry, every entry kept: an empty text is one empty entry, as is the space of "a||b" or after a last bar.
    /// Each table decides what a short or empty entry means.
    /// </summary>
    public static string[][] Split(string text) => Array.ConvertAll(text.Split('|'), entry => entry.Split(';'));

    /// <summary>One number per entry; an entry that is no number, an empty one included, is an error.</summary>
    public static float[] Numbers(string text) => Array.ConvertAll(text.Split('|'), float.Parse);

    /// <inheritdoc cref="Split"/>
    public static IEnumerable<string[]> Entries(string? text) => Split(text ?? "");

    /// <summary>The first two parts of each entry; an entry with fewer, an empty one included, is an error unless it is to be skipped.</summary>
    public static List<(int Key, int Value)> Pairs(string? text, bool skipShortEntries = false) =>
    [
        .. Entries(text)
            .Where(parts => parts.Length >= 2 || !skipShortEntries)
            .Select(parts => parts.Length >= 2
                ? (int.Parse(parts[0]), int.Parse(parts[1]))
                : throw new FormatException($"the entry \"{parts[0]}\" needs two parts")),
    ];

    /// <summary><see cref="Pairs"/> as a map in text order; a repeated key is an error.</summary>
    public static Dictionary<int, int> Map(string? text, bool skipShortEntries = false) => Pairs(text, skipShortEntries).ToDictionary();

    /// <summary>Every part between the one separator that the column uses, each a number; an empty part is an error.</summary>
    public static List<int> Ints(string text, char separator) => [.. text.Split(separator).Select(int.Parse)];
}

/// <summary>
/// Marks a column that holds an item id, or a list whose entries each begin with one, so that the content check looks them up.
/// Id 0 means no item.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class NamesItemsAttribute : Attribute;
