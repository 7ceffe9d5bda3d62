using System.Text;
using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>A text broken into lines, ready to be drawn again and again. Its origin is its top left corner.</summary>
public sealed class TextBlock
{
    const float LineHeight = 1.36f;

    // How far the baseline lies below the middle of a line, so that Chinese characters look centred.
    const float BaselineDrop = 0.37f;

    // One pair for each thread: a number's whole picture is drawn beside the frame loop.
    [ThreadStatic] static SKPaint? fill, stroke;
    static SKPaint Fill => fill ??= new() { IsAntialias = true };
    static SKPaint Stroke => stroke ??= new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    readonly List<Letter> letters;
    readonly List<Run> runs = [];
    readonly List<(int Start, int End)> lines;
    string[]? lineTexts;

    // A label that changes, such as a battle's damage shares, makes a block at each change: it is built with loops, and its
    // lines' texts only when they are asked for.
    /// <param name="alignment">Where short lines lie beside the longest: 0 left, 0.5 centred, 1 right.</param>
    public TextBlock(List<TextSpan> spans, float maxWidth = float.PositiveInfinity, float alignment = 0)
    {
        var length = 0;
        foreach (var span in spans)
            length += span.Text.Length;
        letters = new(length);
        foreach (var span in spans)
        {
            foreach (var character in span.Text.EnumerateRunes())
            {
                var glyph = Fonts.GlyphOf(Rune.IsControl(character) ? new Rune(' ') : character, span.Style.Bold);
                if (character.Value != '\r')
                    letters.Add(new Letter(character, glyph, span.Style));
            }
        }

        lines = LineBreaker.Break(letters, maxWidth, isCentred: alignment == 0.5f);
        var width = float.MinValue;
        foreach (var (start, end) in lines)
            width = Math.Max(width, WidthOf(start, end));
        var (top, fontSize) = (0f, spans.Count > 0 ? spans[0].Style.Size : 0);
        foreach (var (start, end) in lines)
        {
            if (end > start)
            {
                fontSize = float.MinValue;
                for (var i = start; i < end; i++)
                    fontSize = Math.Max(fontSize, letters[i].Style.Size);
            }
            AddRuns(start, end, (width - WidthOf(start, end)) * alignment, top, fontSize);
            top += fontSize * LineHeight;
        }

        Size = new Vector2(MathF.Ceiling(width), MathF.Ceiling(top));
    }

    public Vector2 Size { get; }

    public IReadOnlyList<string> Lines =>
        lineTexts ??= [.. lines.Select(line => string.Concat(letters[line.Start..line.End].Select(letter => letter.Character)))];

    /// <summary>The characters that no installed font can draw.</summary>
    public string MissingGlyphs => string.Concat(letters.Where(letter => letter.Glyph.Id == 0).Select(letter => letter.Character));

    public string? LinkAt(Vector2 point) => runs.Find(run => run.Box.Contains(point.X, point.Y))?.Style.Link;

    /// <summary>Which link of the text lies under the point, counted from 0; -1 for none.</summary>
    public int LinkIndexAt(Vector2 point) => runs.Find(run => run.Box.Contains(point.X, point.Y))?.Style.LinkIndex ?? -1;

    /// <param name="outline">The width of the dark rim around the letters; 0 for none.</param>
    /// <param name="shadow">How far below the rim a dark shadow of it falls; 0 for none.</param>
    /// <returns>The colour of the rim, with its fade.</returns>
    public SKColor Draw(SKCanvas canvas, SKColor colour, SKColor tint, float outline, float thickening = 0, float shadow = 0) =>
        Draw(canvas, colour, tint, outline, thickening, shadow, rims: true, fills: true);

    /// <summary>The rim and its shadow, the letters, or both, so that a text drawn a glyph at a time can lay all its rims first.</summary>
    internal SKColor Draw(SKCanvas canvas, SKColor colour, SKColor tint, float outline, float thickening, float shadow, bool rims, bool fills)
    {
        (Fill.Style, Fill.StrokeWidth) = (thickening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, thickening);
        var rim = SKColors.Transparent;
        if (outline > 0 && rims)
        {
            // The rim fades a little faster than the letters, or it would show through them, yet not so fast that a fading
            // number loses its edge on a light ground.
            var alpha = colour.Alpha / 255f * tint.Alpha / 255f;
            rim = new SKColor(0x1d, 0x16, 0x26, (byte)(MathF.Pow(alpha, 1.25f) * 255));
            Stroke.StrokeWidth = outline * 2;
            if (shadow > 0)
            {
                Stroke.Color = rim.WithAlpha((byte)(rim.Alpha * 0.6f));
                foreach (var run in runs)
                    canvas.DrawText(run.Blob ??= Shape(run), run.Box.Left, run.Baseline + shadow, Stroke);
            }

            Stroke.Color = rim;
            foreach (var run in runs)
                canvas.DrawText(run.Blob ??= Shape(run), run.Box.Left, run.Baseline, Stroke);
        }

        for (var i = 0; fills && i < runs.Count; i++)
        {
            var run = runs[i];
            var ink = run.Style.Colour is { } own ? own.WithAlpha((byte)(own.Alpha * colour.Alpha / 255)) : colour;
            Fill.Color = Multiply(Legibility.Lift(ink), tint);
            canvas.DrawText(run.Blob ??= Shape(run), run.Box.Left, run.Baseline, Fill);
            if (run.Style.Underlined)
                canvas.DrawRect(run.Box.Left, run.Baseline + run.Style.Size * 0.16f, run.Box.Width, 2, Fill);
        }

        return rim;
    }

    /// <summary>Shapes every run now, on this thread, so that the block can then be drawn on another.</summary>
    internal void Shape()
    {
        foreach (var run in runs)
            run.Blob ??= Shape(run);
    }

    internal static SKColor Multiply(SKColor a, SKColor b) =>
        new((byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));

    float WidthOf(int start, int end) => LineBreaker.WidthOf(letters, (start, end));

    void AddRuns(int start, int lineEnd, float left, float top, float fontSize)
    {
        while (start < lineEnd)
        {
            var first = letters[start];
            var end = start + 1;
            while (end < lineEnd && letters[end].Style == first.Style && letters[end].Glyph.Typeface == first.Glyph.Typeface)
                end++;

            var box = SKRect.Create(left, top, WidthOf(start, end), fontSize * LineHeight);
            runs.Add(new Run(start, end, first.Style, box, box.MidY + fontSize * BaselineDrop));
            (start, left) = (end, box.Right);
        }
    }

    SKTextBlob Shape(Run run)
    {
        using var builder = new SKTextBlobBuilder();
        ushort[] glyphs = [.. letters[run.Start..run.End].Select(letter => letter.Glyph.Id)];
        var font = Fonts.Get(letters[run.Start].Glyph.Typeface, run.Style.Size);
        if (run.Style.Spacing == 0)
            builder.AddRun(glyphs, font);
        else
        {
            // Spaced letters stand where the measure put them, not at the font's own advances.
            var (positions, x) = (new float[glyphs.Length], 0f);
            for (var i = 0; i < glyphs.Length; i++)
                (positions[i], x) = (x, x + letters[run.Start + i].Width);
            builder.AddHorizontalRun(glyphs, font, positions, 0);
        }
        return builder.Build()!;
    }

    sealed record Run(int Start, int End, TextStyle Style, SKRect Box, float Baseline)
    {
        public SKTextBlob? Blob { get; set; }
    }
}
