using System.Text;

namespace Quillmoor.Engine.Ui;

/// <summary>One character of a text, styled and measured.</summary>
internal readonly record struct Letter(Rune Character, Glyph Glyph, TextStyle Style)
{
    public float Width => (Glyph.Advance + Style.Spacing / 100) * Style.Size;

    public bool Is(char character) => Character.Value == character;
}

/// <summary>Chinese breaks between any two characters, but punctuation keeps to its word, and numbers and Latin words stay whole.</summary>
internal static class LineBreaker
{
    const string NeverFirst = "，。、；：！？）】》」』”’％…—～,.;:!?)]}%> ";
    const string NeverLast = "（【《「『“‘([{<";

    /// <summary>Each line's first letter and the one after its last.</summary>
    public static List<(int Start, int End)> Break(List<Letter> letters, float maxWidth, bool isCentred)
    {
        // The first paragraph's own list takes the rest: most texts are one paragraph, and a label that changes breaks at each change.
        List<(int Start, int End)>? lines = null;
        for (var start = 0; start <= letters.Count; start = lines[^1].End + 1)
        {
            var end = letters.FindIndex(start, letter => letter.Is('\n')) is >= 0 and var found ? found : letters.Count;
            var paragraph = Balance(letters, start, end, maxWidth, isCentred);
            if (lines is null)
                lines = paragraph;
            else
                lines.AddRange(paragraph);
        }

        return lines!;
    }

    public static float WidthOf(List<Letter> letters, (int Start, int End) line)
    {
        var width = 0f;
        for (var i = line.Start; i < line.End; i++)
            width += letters[i].Width;
        return width;
    }

    /// <summary>Narrows a paragraph until its last line is no stray character or two, if that costs no further line.</summary>
    static List<(int Start, int End)> Balance(List<Letter> letters, int start, int end, float maxWidth, bool isCentred)
    {
        var lines = Fill(letters, start, end, maxWidth);
        while (lines.Count > 1)
        {
            var longest = lines.Max(line => WidthOf(letters, line));
            var wanted = isCentred ? longest * 0.6f : Math.Min(longest / 3, letters[end - 1].Style.Size * 3);
            if (WidthOf(letters, lines[^1]) >= wanted)
                break;

            var narrower = Fill(letters, start, end, longest - 1);
            var splitsAWord = narrower.Skip(1).Any(line => !MayBreak(letters[line.Start - 1].Character, letters[line.Start].Character));
            if (narrower.Count > lines.Count || splitsAWord || narrower.Max(line => WidthOf(letters, line)) >= longest)
                break;
            lines = narrower;
        }

        return lines;
    }

    /// <summary>Breaks a paragraph with as much on each line as fits.</summary>
    static List<(int Start, int End)> Fill(List<Letter> letters, int start, int paragraphEnd, float maxWidth)
    {
        List<(int Start, int End)> lines = [];
        var (lastChance, width) = (start, 0f);
        for (var i = start; i < paragraphEnd; i++)
        {
            if (i > start && MayBreak(letters[i - 1].Character, letters[i].Character))
                lastChance = i;

            width += letters[i].Width;
            if (width <= maxWidth + 0.5f || i == start || letters[i].Is(' '))
                continue;

            var end = lastChance > start ? lastChance : i;
            lines.Add((start, letters[end - 1].Is(' ') ? end - 1 : end));
            (start, width, i) = (end, 0, end - 1);
        }

        lines.Add((start, paragraphEnd));
        return lines;
    }

    static bool MayBreak(Rune before, Rune after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && (before.Value == ' ' || !before.IsAscii || !after.IsAscii);

    static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);
}
