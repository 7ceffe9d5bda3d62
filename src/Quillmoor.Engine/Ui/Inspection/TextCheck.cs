using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>Looks over the texts on screen for what a player would wince at.</summary>
public static partial class TextCheck
{
    const float Slack = 2;
    const float SmallestShrunkSize = 20;

    /// <summary>A line for each fault; none when all is well.</summary>
    public static List<string> Faults()
    {
        List<Label> labels = UiQuery.All<Label>().FindAll(label => label.PlainText.Trim().Length > 0);
        var own = labels.SelectMany(label => FaultsOf(label).Select(fault => $"{Describe(label)} {fault}"));
        return [.. own.Concat(Overlaps(labels)).Distinct()];
    }

    static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Block.MissingGlyphs is { Length: > 0 } missing)
            yield return $"has no glyph for {missing}";
        if (label.ReadsTags && RawPattern().Match(label.PlainText) is { Success: true } raw)
            yield return $"shows a raw {raw.Value}";
        if (label.Shrink < 0.99f && label.FontSize * label.Shrink < SmallestShrunkSize)
            yield return "is squeezed too small to read";
        if (Overflow(label) is { } overflow)
            yield return overflow;
    }

    static string? Overflow(Label label)
    {
        SKRect ink = InkOf(label);
        foreach (Widget around in UiRoot.Outward(label))
        {
            SKRect box = SKRect.Inflate(around.CanvasBounds, Slack, Slack);
            if (around is ScrollView view)
                ink = view.IsHorizontal ? ink with { Left = box.MidX, Right = box.MidX } : ink with { Top = box.MidY, Bottom = box.MidY };
            else if (around.Clips && label.LocalPosition != default)
                return null;

            if ((around == label || around.Clips || around.Skin is not null) && !box.Contains(ink))
                return $"does not fit in its {around}";

            // What is pinned may hang over an edge on purpose.
            if (around is { PinnedAt: not null, PinInset.X: < 0 } or { PinnedAt: not null, PinInset.Y: < 0 })
                break;
        }

        bool scrolls = UiRoot.Outward(label).OfType<ScrollView>().Any();
        return scrolls || SKRect.Create(Camera.CanvasSize.X, Camera.CanvasSize.Y).Contains(ink) ? null : "leaves the canvas";
    }

    static IEnumerable<string> Overlaps(List<Label> labels) =>
        from neighbours in labels.GroupBy(label => UiRoot.Outward(label).First(around => around is ScrollView || around.Container is null))
        let inks = neighbours.Select(label => (Label: label, Box: InkOf(label))).ToList()
        from first in inks.Index()
        from second in inks.Skip(first.Index + 1)
        where SKRect.Inflate(first.Item.Box, -Slack, -Slack).IntersectsWith(second.Box)
        select $"{Describe(first.Item.Label)} overlaps {Describe(second.Label)}";

    /// <summary>Where the letters are on the canvas, without the air above and below a line.</summary>
    static SKRect InkOf(Label label)
    {
        Vector2 size = label.Block.Size * label.Shrink;
        var box = SKRect.Create(label.TextCorner.X, label.TextCorner.Y, size.X, size.Y);
        return label.CanvasMatrix.MapRect(SKRect.Inflate(box, 0, -label.FontSize * label.Shrink * 0.2f));
    }

    static string Describe(Label label) => $"\"{label.PlainText.ReplaceLineEndings(" ")}\" ({UiRoot.Outward(label).Last()})";

    [GeneratedRegex(@"</?[a-zA-Z]+(=[^<>]*)?>|\{\d+(:[^{}]*)?\}|\\n")]
    private static partial Regex RawPattern();
}
