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
        var images = UiQuery.All<Image>().Select(image => (Image: image, Shown: SeenArea(image))).Where(seen => seen.Shown is not null)
            .Select(seen => (seen.Image, seen.Shown!.Value)).ToList();
        return [.. own.Concat(Overlaps(labels)).Concat(Spills(labels, images)).Concat(Hidden(labels)).Distinct()];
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
            {
                // Along the way it scrolls, a text is either out of sight or whole; only one longer than the view may be cut, and
                // at the far end of a list the near edge, where the list goes on, may cut the row that is there.
                var (start, end, from, to) = Along(view, ink);
                if (to <= start + Slack || from >= end - Slack)
                    return null;
                var atFarEnd = view.MaxOffset >= 1 && view.Offset >= view.MaxOffset - Slack;
                if ((from < start - Slack && !atFarEnd || to > end + Slack) && to - from <= end - start)
                    return $"is cut by the edge of its {view}";
                ink = view.IsHorizontal
                    ? ink with { Left = MathF.Max(ink.Left, start), Right = MathF.Min(ink.Right, end) }
                    : ink with { Top = MathF.Max(ink.Top, start), Bottom = MathF.Min(ink.Bottom, end) };
                box = view.IsHorizontal ? box with { Left = ink.Left, Right = ink.Right } : box with { Top = ink.Top, Bottom = ink.Bottom };
            }
            else if (around.Clips && label.LocalPosition != default)
            {
                return null;
            }

            if ((around == label || around.Clips || around.Skin is not null) && !box.Contains(ink))
                return $"does not fit in its {around}";

            // What is pinned may hang over an edge on purpose.
            if (around is { PinnedAt: not null, PinInset.X: < 0 } or { PinnedAt: not null, PinInset.Y: < 0 })
                break;
        }

        bool scrolls = UiRoot.Outward(label).OfType<ScrollView>().Any();
        return scrolls || SKRect.Create(Camera.CanvasSize.X, Camera.CanvasSize.Y).Contains(ink) ? null : "leaves the canvas";
    }

    /// <summary>Where a view shows its content along the way it scrolls, and where an ink lies along it, in canvas pixels.</summary>
    static (float Start, float End, float From, float To) Along(ScrollView view, SKRect ink)
    {
        var shown = view.CanvasMatrix.MapRect(view.ClipBox);
        return view.IsHorizontal ? (shown.Left, shown.Right, ink.Left, ink.Right) : (shown.Top, shown.Bottom, ink.Top, ink.Bottom);
    }

    /// <summary>The part of a label's letters that its scroll views let through; none when it is scrolled out of sight.</summary>
    static SKRect? Seen(Label label)
    {
        SKRect ink = InkOf(label);
        foreach (var view in UiRoot.Outward(label).OfType<ScrollView>())
        {
            var shown = view.CanvasMatrix.MapRect(view.ClipBox);
            if (!ink.IntersectsWith(shown))
                return null;
            ink.Intersect(shown);
        }
        return ink;
    }

    // Labels of one layer are compared as they are seen, so that a list running under a label beside it is caught.
    static IEnumerable<string> Overlaps(List<Label> labels) =>
        from neighbours in labels.GroupBy(label => UiRoot.Outward(label).Last())
        let inks = neighbours.Select(label => (Label: label, Box: Seen(label))).Where(seen => seen.Box is not null).ToList()
        from first in inks.Index()
        from second in inks.Skip(first.Index + 1)
        where SKRect.Inflate(first.Item.Box!.Value, -Slack, -Slack).IntersectsWith(second.Box!.Value)
        let both = SKRect.Intersect(first.Item.Box!.Value, second.Box!.Value)
        where !IsCovered(first.Item.Label, second.Label, both) && !IsCovered(second.Label, first.Item.Label, both)
        select $"{Describe(first.Item.Label)} overlaps {Describe(second.Label)}";

    /// <summary>
    /// A label set on a picture, as a caption on the face of a button is, must keep within the picture that is drawn there:
    /// a square picture in a wide box leaves the text hanging out over its sides.
    /// </summary>
    static IEnumerable<string> Spills(List<Label> labels, List<(Image Image, SKRect Shown)> images)
    {
        foreach (var label in labels)
        {
            if (Seen(label) is not { } ink || ink.Width * ink.Height <= 0)
                continue;
            var middle = new SKPoint(ink.MidX, ink.MidY);
            foreach (var (image, shown) in images)
            {
                if (!shown.Contains(middle) || !IsUnder(image, label))
                    continue;

                // A count set on the corner of an icon hangs over one edge on purpose; a caption wider than its face hangs over both.
                var edge = SKRect.Inflate(shown, Slack, Slack);
                if ((ink.Left < edge.Left && ink.Right > edge.Right) || (ink.Top < edge.Top && ink.Bottom > edge.Bottom))
                    yield return $"{Describe(label)} spills out of its picture {image.Sprite}";
            }
        }
    }

    /// <summary>Whether a picture is the ground a label is set on: a sibling drawn before it, or a picture holding it.</summary>
    static bool IsUnder(Image image, Label label)
    {
        if (image.Container is { } parent && parent == label.Container)
            return Place(parent, image) < Place(parent, label);
        return UiRoot.Outward(label).Contains(image);
    }

    /// <summary>
    /// A picture drawn after a label and over the middle of its letters hides them, as a padlock laid over a price does. A picture inside a
    /// panel drawn over the label is not counted: the panel hides the label first.
    /// </summary>
    static IEnumerable<string> Hidden(List<Label> labels)
    {
        foreach (var sheet in UiRoot.Sheets)
        {
            var order = UiQuery.All<Widget>(sheet);
            var pictures = order.Index().Where(pair => pair.Item is Image).Select(pair => (Place: pair.Index, Image: (Image)pair.Item, Shown: SeenArea((Image)pair.Item)))
                .Where(picture => picture.Shown is not null).ToList();
            if (pictures.Count == 0)
                continue;
            var place = order.Index().Where(pair => pair.Item is Label).ToDictionary(pair => pair.Item, pair => pair.Index);
            foreach (var label in labels.Where(place.ContainsKey))
            {
                if (Seen(label) is not { } ink || ink.Width * ink.Height <= 0)
                    continue;
                foreach (var (at, image, area) in pictures)
                {
                    if (at <= place[label] || !area!.Value.Contains(ink.MidX, ink.MidY))
                        continue;
                    // A mark about the size of the text is laid over it by mistake; a cover, a figure or a wheel far larger than the
                    // text stands in front of it on purpose.
                    var both = SKRect.Intersect(area.Value, ink);
                    if (image.Motion is not null || area.Value.Width * area.Value.Height > ink.Width * ink.Height * LargestMark
                        || both.Width * both.Height < ink.Width * ink.Height * HiddenShare || UnderPanel(image, label, both))
                        continue;
                    yield return $"{Describe(label)} is drawn over by the picture {image.Sprite}";
                }
            }
        }
    }

    const float HiddenShare = 0.1f, LargestMark = 4;

    static bool UnderPanel(Image image, Label label, SKRect where)
    {
        var below = UiRoot.Outward(label).ToList();
        return UiRoot.Outward(image).Skip(1).TakeWhile(widget => !below.Contains(widget))
            .Any(widget => widget.Skin is not null && widget.CanvasBounds.Contains(where));
    }

    /// <summary>The part of a picture that its scroll views let through; none when it is out of sight.</summary>
    static SKRect? SeenArea(Image image)
    {
        if (image.ShownArea is not { } shown)
            return null;
        foreach (var view in UiRoot.Outward(image).OfType<ScrollView>())
        {
            var clip = view.CanvasMatrix.MapRect(view.ClipBox);
            if (!shown.IntersectsWith(clip))
                return null;
            shown.Intersect(clip);
        }
        return shown;
    }

    /// <summary>
    /// Whether the part of a label where another one lies is hidden under a skinned widget that holds the other and is drawn after
    /// it, as a list popped out over a tab is. A player sees only the one on top.
    /// </summary>
    static bool IsCovered(Label under, Label over, SKRect where)
    {
        var below = UiRoot.Outward(under).ToList();
        var above = UiRoot.Outward(over).ToList();
        if (above.FirstOrDefault(below.Contains) is not { } common)
            return false;
        int atCommon = above.IndexOf(common);
        var (overBranch, underBranch) = (above[atCommon - 1], below[below.IndexOf(common) - 1]);
        if (Place(common, overBranch) <= Place(common, underBranch))
            return false;
        return above.Take(atCommon).Any(widget => widget.Skin is not null && widget.CanvasBounds.Contains(where));
    }

    static int Place(Widget parent, Widget child)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            if (ReferenceEquals(parent.Children[i], child))
                return i;
        }
        return -1;
    }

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
