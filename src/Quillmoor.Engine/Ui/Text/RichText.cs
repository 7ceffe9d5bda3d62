using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>How a stretch of text looks. Without a colour of its own it takes the label's.</summary>
/// <param name="LinkIndex">Which link of the text, counted from 0 in the order they open; -1 outside any.</param>
/// <param name="Spacing">Room added after each character, in hundredths of the size, so that a size tag scales it too.</param>
public readonly record struct TextStyle(
    float Size, bool Bold = false, SKColor? Colour = null, bool Underlined = false, string? Link = null, int LinkIndex = -1,
    float Spacing = 0);

/// <summary>A stretch of text in one style.</summary>
public readonly record struct TextSpan(string Text, TextStyle Style);

/// <summary>Reads the tags color, size, b, u, link and br. A tag left open lasts to the end; what is no tag stays text.</summary>
public static partial class RichText
{
    // Pure blue and purple cannot be read on the dark ground, so the names stand for lighter shades.
    static readonly Dictionary<string, SKColor> NamedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xffffffff, ["black"] = 0xff000000, ["grey"] = 0xff9a9a9a, ["gray"] = 0xff9a9a9a,
        ["red"] = 0xffff5a5a, ["green"] = 0xff7ee07a, ["blue"] = 0xff5aa9ff, ["yellow"] = 0xffffe14d,
        ["orange"] = 0xffff9a3c, ["purple"] = 0xffc86bff, ["cyan"] = 0xff5fe6ff,
    };

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, new TextStyle(1)).Select(span => span.Text));

    public static List<TextSpan> Parse(string text, TextStyle plain)
    {
        if (!text.Contains('<'))
            return [new TextSpan(text, plain)];

        List<TextSpan> spans = [];
        List<(string Tag, Func<TextStyle, TextStyle> Apply)> open = [];
        var (start, links) = (0, 0);
        foreach (Match match in TagPattern().Matches(text))
        {
            var tag = match.Groups["tag"].Value.ToLowerInvariant();
            var closes = match.Groups["close"].Success;
            var apply = Effect(tag, match.Groups["value"].Value.Trim('"', '\'', ' '), plain.Size, closes || tag != "link" ? -1 : links++);
            if (!closes && apply is null)
                continue;

            Emit(text[start..match.Index] + (tag == "br" ? "\n" : ""));
            start = match.Index + match.Length;
            if (!closes)
                open.Add((tag, apply!));
            else if (open.FindLastIndex(entry => entry.Tag == tag) is >= 0 and var index)
                open.RemoveAt(index);
        }

        Emit(text[start..]);
        return spans;

        void Emit(string part)
        {
            if (part.Length > 0)
                spans.Add(new TextSpan(part, open.Aggregate(plain, (style, entry) => entry.Apply(style))));
        }
    }

    static Func<TextStyle, TextStyle>? Effect(string tag, string value, float plainSize, int linkIndex) => tag switch
    {
        "b" => style => style with { Bold = true },
        "u" => style => style with { Underlined = true },
        "br" => style => style,
        "link" => style => style with { Link = value, LinkIndex = linkIndex, Underlined = true },
        "color" when ReadColour(value) is { } colour => style => style with { Colour = colour },
        "size" when ReadSize(value, plainSize) is { } size => style => style with { Size = size },
        _ => null,
    };

    static SKColor? ReadColour(string value)
    {
        if (NamedColours.TryGetValue(value, out var named))
            return named;

        // Here the alpha comes last; Skia wants it first.
        var digits = value.TrimStart('#');
        return SKColor.TryParse(digits.Length == 8 ? digits[6..] + digits[..6] : digits, out var colour) ? colour : (SKColor?)null;
    }

    static float? ReadSize(string value, float plainSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
            return null;

        var size = value.EndsWith('%') ? plainSize * number / 100 : value[0] is '+' or '-' ? plainSize + number : number;
        return Math.Clamp(size, 1, 400);
    }

    [GeneratedRegex("<(?<close>/)?(?<tag>color|size|br|b|u|link)(=(?<value>[^<>]*))?>", RegexOptions.IgnoreCase)]
    private static partial Regex TagPattern();
}
