namespace Quillmoor.Engine.Ui;

/// <summary>Measures and places the children of stacks, rows and columns.</summary>
internal static class FlowLayout
{
    const int X = 0, Y = 1;

    public static Vector2 Measure(Widget box, float room)
    {
        if (box.Flow == Flow.Stack)
            return box.Placed.Aggregate(Vector2.Zero, (size, child) => Vector2.Max(size, child.Measure(room)));

        var children = InFlow(box);
        if (children.Count == 0)
            return default;

        var gaps = box.Gap * (children.Count - 1);
        if (box.Flow == Flow.Column)
            return new Vector2(children.Max(child => child.Measure(room).X), children.Sum(child => child.Measure(room).Y) + gaps);

        var widths = Share(children, X, room - gaps, room);
        var height = children.Select((child, i) => child.Measure(widths[i]).Y).Max();
        return new Vector2(Math.Min(room, children.Sum(child => child.Measure(room).X) + gaps), height);
    }

    public static void Arrange(Widget box, Vector2 corner, Vector2 size)
    {
        foreach (var child in box.Placed)
        {
            if (box.Flow == Flow.Stack)
                Overlay(child, corner, size);
            else if (child.PinnedAt is not null)
                Overlay(child, default, box.BoxSize);
        }

        if (box.Flow != Flow.Stack && InFlow(box) is { Count: > 0 } children)
            Line(box, children, corner, size);
    }

    /// <summary>Pins a child in the area; one that is not pinned fills it, or is centred where its size is fixed.</summary>
    public static void Overlay(Widget child, Vector2 corner, Vector2 area)
    {
        if (child.PinnedAt is not { } anchor)
        {
            var filled = new Vector2(child.Width ?? area.X, child.Height ?? area.Y);
            child.Arrange(corner + (area - filled) / 2, filled);
            return;
        }

        var size = child.Measure(area.X);
        if (child.YieldsHeight)
            size.Y = Math.Min(size.Y, area.Y);
        var share = new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
        var inward = new Vector2(share.X == 1 ? -1 : 1, share.Y == 1 ? -1 : 1);
        child.Arrange(corner + (area - size) * share + child.PinInset * inward, size);
    }

    public static float Fraction(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    static List<Widget> InFlow(Widget box) => box.Placed.FindAll(child => child.PinnedAt is null);

    static void Line(Widget box, List<Widget> children, Vector2 corner, Vector2 area)
    {
        var (along, across) = box.Flow == Flow.Row ? (X, Y) : (Y, X);
        var room = area[along] - box.Gap * (children.Count - 1);
        var lengths = Share(children, along, room, area.X);
        var spare = Math.Max(0, room - lengths.Sum());
        var spreads = box.Justify == Align.Stretch && children.Count > 1;
        var gap = box.Gap + (spreads ? spare / (children.Count - 1) : 0);
        var next = spreads ? 0 : spare * Fraction(box.Justify);
        foreach (var (i, child) in children.Index())
        {
            var align = child.SelfAlign ?? box.CrossAlign;
            var stretches = align == Align.Stretch && (across == X ? child.Width : child.Height) is null;
            Vector2 size = default, offset = default;
            size[along] = lengths[i];
            size[across] = stretches ? area[across] : child.Measure(along == X ? lengths[i] : area.X)[across];
            if (across == Y && child.YieldsHeight)
                size.Y = Math.Min(size.Y, area.Y);
            offset[along] = next;
            offset[across] = (area[across] - size[across]) * Fraction(align);
            child.Arrange(corner + offset, size);
            next += lengths[i] + gap;
        }
    }

    /// <summary>
    /// Divides a length: growing children share what the others leave, and a shortfall comes off the longest that can yield.
    /// </summary>
    static float[] Share(List<Widget> children, int axis, float room, float width)
    {
        var grows = float.IsFinite(room);
        float[] lengths = [.. children.Select(child => grows && child.Growth > 0 ? 0 : child.Measure(width)[axis])];
        var spare = room - lengths.Sum();
        var growth = children.Sum(child => child.Growth);
        if (grows && spare >= 0 && growth > 0)
        {
            for (var i = 0; i < lengths.Length; i++)
                lengths[i] += spare * children[i].Growth / growth;
        }
        else if (spare < 0)
        {
            var yielding = Enumerable.Range(0, lengths.Length)
                .Where(i => axis == X ? children[i].Width is null : children[i].YieldsHeight).OrderBy(i => lengths[i]).ToList();
            var left = Math.Max(0, yielding.Sum(i => lengths[i]) + spare);
            foreach (var (done, i) in yielding.Index())
                left -= lengths[i] = Math.Min(lengths[i], left / (yielding.Count - done));
        }

        return lengths;
    }
}
