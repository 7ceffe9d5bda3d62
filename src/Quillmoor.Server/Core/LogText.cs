using System.Globalization;
using System.Text;

namespace Quillmoor.Server;

/// <summary>
/// Writes outside text into a log of one line an entry. The game copies the server's notes into its own log and the error reports
/// go to a file, so a line break in what a client sent would start a line that reads as the server's own.
/// </summary>
public static class LogText
{
    /// <summary>What stands at the end of a text that was cut.</summary>
    public const string Cut = "…";

    /// <summary>
    /// The text with backslashes doubled, line breaks, tabs and the other control characters (and the two Unicode line breaks) as
    /// escapes, and cut after <paramref name="longest"/> of its units.
    /// </summary>
    public static string Escape(ReadOnlySpan<char> text, int longest = int.MaxValue)
    {
        var kept = text.Length > longest ? text[..KeepPairs(text, longest)] : text;
        var line = new StringBuilder(kept.Length + 8);
        foreach (var unit in kept)
        {
            switch (unit)
            {
                case '\\': line.Append(@"\\"); break;
                case '\n': line.Append(@"\n"); break;
                case '\r': line.Append(@"\r"); break;
                case '\t': line.Append(@"\t"); break;
                case var other when char.IsControl(other) || other is '\u2028' or '\u2029':
                    line.Append(@"\u").Append(((int)other).ToString("x4", CultureInfo.InvariantCulture));
                    break;
                default: line.Append(unit); break;
            }
        }
        return kept.Length < text.Length ? line.Append(Cut).ToString() : line.ToString();
    }

    // A cut between the halves of a pair would leave half a character.
    static int KeepPairs(ReadOnlySpan<char> text, int longest) =>
        longest > 0 && char.IsHighSurrogate(text[longest - 1]) ? longest - 1 : longest;
}
