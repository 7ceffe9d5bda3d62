using System.Text;
using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>A character's shape in some typeface, with its advance at font size 1. Id 0 means that no font has it.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>Finds the system's Chinese font, and another for each character that it lacks.</summary>
public static class Fonts
{
    const float MeasuringSize = 100;

    static readonly string[] PreferredFamilies = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];
    static readonly SKTypeface? Regular = FindChinese(SKFontStyle.Normal);
    static readonly SKTypeface? Bold = FindChinese(SKFontStyle.Bold);
    static readonly Dictionary<(int Character, bool Bold), Glyph> Glyphs = [];
    static readonly Dictionary<(SKTypeface Typeface, float Size), SKFont> Sized = [];

    /// <summary>False on a machine where the game would be unreadable.</summary>
    public static bool HasChinese => Regular is not null;

    internal static Glyph GlyphOf(Rune character, bool bold)
    {
        if (Glyphs.TryGetValue((character.Value, bold), out var known))
            return known;

        var typeface = (bold ? Bold : Regular) ?? SKTypeface.Default;
        if (!Get(typeface, MeasuringSize).ContainsGlyph(character.Value))
            typeface = Match(character.Value, bold ? SKFontStyle.Bold : SKFontStyle.Normal) ?? typeface;

        var font = Get(typeface, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return Glyphs[(character.Value, bold)] = new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>Unhinted, so that a text is equally wide at every window size.</summary>
    internal static SKFont Get(SKTypeface typeface, float size)
    {
        if (!Sized.TryGetValue((typeface, size), out var font))
        {
            font = new SKFont(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
            Sized[(typeface, size)] = font;
        }
        return font;
    }

    static SKTypeface? FindChinese(SKFontStyle style) =>
        PreferredFamilies.Where(SKFontManager.Default.GetFontFamilies().Contains)
            .Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault() ?? Match('英', style);

    static SKTypeface? Match(int character, SKFontStyle style) =>
        SKFontManager.Default.MatchCharacter("", style, ["zh-Hans"], character);
}
