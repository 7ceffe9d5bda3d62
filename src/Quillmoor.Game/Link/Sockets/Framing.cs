using System.Globalization;

namespace Quillmoor.Game.Link;

/// <summary>A frame is a length, "^^^" and a JSON payload. The client's lengths are weighted; the server's are plain.</summary>
public static class Framing
{
    public const string Separator = "^^^";

    public static int Weight(char unit) => unit switch
    {
        '^' => 3,
        <= '\x7F' => 1,
        '\xB7' => 2,
        _ => 3,
    };

    /// <summary>Reads the digits and the separator that a frame starts with.</summary>
    public static bool TryReadPrefix(ReadOnlySpan<char> text, out int length, out int prefixLength)
    {
        var digits = text.IndexOf(Separator);
        prefixLength = digits + Separator.Length;
        return int.TryParse(text[..Math.Max(digits, 0)], NumberStyles.None, CultureInfo.InvariantCulture, out length);
    }
}
