using System.Text;

namespace Quillmoor.Engine.Ui;

/// <summary>One character of a text, styled and measured.</summary>
internal readonly record struct Letter(Rune Character, Glyph Glyph, TextStyle Style)
{
    public float Width => Glyph.Advance * Style.Size;

    public bool Is(char character) => Character.Value == character;
}

/// <summary>Chinese breaks between any two characters, but punctuation keeps to its word, and numbers and Latin words stay whole.</summary>
internal static class LineBreaker
{
    const string NeverFirst = "，。、；：！？）】》」』”’％…—～,.;:!?)]}%> ";
    const string NeverLast = "（【《「『“‘([{<";

    /// <summary>Each line's first letter and the one after its last.</summary>
    public static List<(int Start, int End)> Break(List<Letter> letters, float maxWidth)
    {
        List<(int Start, int End)> lines = [];
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].Is('\n'))
            {
                lines.Add((start, i));
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreak(letters[i - 1].Character, letters[i].Character))
                lastChance = i;

            width += letters[i].Width;
            if (width <= maxWidth + 0.5f || i == start || letters[i].Is(' '))
                continue;

            var end = lastChance > start ? lastChance : i;
            lines.Add((start, letters[end - 1].Is(' ') ? end - 1 : end));
            (start, width, i) = (end, 0, end - 1);
        }

        lines.Add((start, letters.Count));
        return lines;
    }

    static bool MayBreak(Rune before, Rune after) =>
        !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && (before.Value == ' ' || !before.IsAscii || !after.IsAscii);

    static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);
}
