/*
 * Lays out child widgets in two passes: Measure finds the size a box wants for a given width, and
 * Arrange gives the children their final boxes. Both call back into the children, so nested boxes
 * recurse. InFlow picks out the unpinned children of a row or column, and Share divides the length
 * among them. A row is divided in both passes, so its height is measured at the widths its
 * children would get. Overlay places a single child in an area, for stacks, pinned children and
 * grid cells.
 */
namespace Quillmoor.Engine.Ui;

/// <summary>Measures and places the children of stacks, rows and columns.</summary>
internal static class FlowLayout
{
    const int X = 0, Y = 1;

    // Layout runs whenever a label changes in a battle, so it allocates nothing: loops in place of queries, and lengths on the
    // stack. Sums are taken in double, as the queries took them, so that every box stays where it was.
    const int MostOnStack = 64;

    /// <summary>
    /// Pinned children count towards the size of a stack, but not of a row or column. The room is a
    /// width and may be infinite; a row's children then keep their natural widths.
    /// </summary>
    public static Vector2 Measure(Widget box, float room)
    {
        if (box.Flow == Flow.Stack)
        {
            var most = Vector2.Zero;
            foreach (var child in box.Placed)
                most = Vector2.Max(most, child.Measure(room));
            return most;
        }

        var children = InFlow(box);
        if (children.Count == 0)
            return default;

        var gaps = box.Gap * (children.Count - 1);
        if (box.Flow == Flow.Column)
        {
            float widest = children[0].Measure(room).X;
            double height = 0;
            foreach (var child in children)
            {
                var size = child.Measure(room);
                widest = Math.Max(widest, size.X);
                height += size.Y;
            }
            return new Vector2(widest, (float)height + gaps);
        }

        Span<float> widths = children.Count <= MostOnStack ? stackalloc float[children.Count] : new float[children.Count];
        Share(children, X, room - gaps, room, widths);
        float tallest = children[0].Measure(widths[0]).Y;
        double width = 0;
        for (var i = 0; i < children.Count; i++)
        {
            // Height is taken at the shared-out width, since a narrowed child may need more of it.
            // Width sums what the children ask for, so one that grows does not make the row claim
            // all the room.
            tallest = Math.Max(tallest, children[i].Measure(widths[i]).Y);
            width += children[i].Measure(room).X;
        }
        return new Vector2(Math.Min(room, (float)width + gaps), tallest);
    }

    public static void Arrange(Widget box, Vector2 corner, Vector2 size)
    {
        foreach (var child in box.Placed)
        {
            // A pinned child of a row or column is placed against the whole box from its origin,
            // not the area passed in, and takes no length from its siblings.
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
        // Anchors run in rows of three, so remainder and quotient, halved, give the share of free
        // room before the child: Right is 5, hence (1, 0.5). At a right or bottom edge the inset
        // is negated to point inward.
        var share = new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
        var inward = new Vector2(share.X == 1 ? -1 : 1, share.Y == 1 ? -1 : 1);
        child.Arrange(corner + (area - size) * share + child.PinInset * inward, size);
    }

    /// <summary>
    /// Stretch counts as centred here, which is where a child of fixed size ends up when told to
    /// stretch.
    /// </summary>
    public static float Fraction(Align align) => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };

    /// <summary>
    /// Refills a list owned by the box, so a result holds only until the next call for the same
    /// box, while nested boxes keep their own.
    /// </summary>
    static List<Widget> InFlow(Widget box)
    {
        var children = box.InFlowScratch;
        children.Clear();
        foreach (var child in box.Placed)
        {
            if (child.PinnedAt is null)
                children.Add(child);
        }
        return children;
    }

    static void Line(Widget box, List<Widget> children, Vector2 corner, Vector2 area)
    {
        var (along, across) = box.Flow == Flow.Row ? (X, Y) : (Y, X);
        var room = area[along] - box.Gap * (children.Count - 1);
        Span<float> lengths = children.Count <= MostOnStack ? stackalloc float[children.Count] : new float[children.Count];
        Share(children, along, room, area.X, lengths);
        var spare = Math.Max(0, room - Sum(lengths));
        // Three children with 60 to spare get 30 more in each of the two gaps. A lone child has no
        // gap to widen and is centred instead.
        var spreads = box.Justify == Align.Stretch && children.Count > 1;
        var gap = box.Gap + (spreads ? spare / (children.Count - 1) : 0);
        var next = spreads ? 0 : spare * Fraction(box.Justify);
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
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
    static void Share(List<Widget> children, int axis, float room, float width, Span<float> lengths)
    {
        // In infinite room nothing grows, and the spare length is infinite too, so no child is
        // shortened either.
        var grows = float.IsFinite(room);
        double growths = 0;
        for (var i = 0; i < lengths.Length; i++)
        {
            var child = children[i];
            lengths[i] = grows && child.Growth > 0 ? 0 : child.Measure(width)[axis];
            growths += child.Growth;
        }
        var spare = room - Sum(lengths);
        var growth = (float)growths;
        if (grows && spare >= 0 && growth > 0)
        {
            for (var i = 0; i < lengths.Length; i++)
                lengths[i] += spare * children[i].Growth / growth;
        }
        else if (spare < 0)
        {
            // The shortest that can yield first, and among equals the first, as a stable sort puts them.
            Span<int> yielding = lengths.Length <= MostOnStack ? stackalloc int[lengths.Length] : new int[lengths.Length];
            var count = 0;
            double yieldingSum = 0;
            for (var i = 0; i < lengths.Length; i++)
            {
                if (!(axis == X ? children[i].Width is null : children[i].YieldsHeight))
                    continue;
                var at = count++;
                // Insertion sort of indices by length; the strict comparison keeps equal lengths
                // in child order.
                for (; at > 0 && lengths[yielding[at - 1]] > lengths[i]; at--)
                    yielding[at] = yielding[at - 1];
                yielding[at] = i;
                yieldingSum += lengths[i];
            }

            // Stops at zero when the children that cannot yield already overfill the room; the
            // line then overflows.
            var left = Math.Max(0, (float)yieldingSum + spare);
            for (var done = 0; done < count; done++)
            {
                // Each takes at most an even part of what is left, and what a short one does not
                // use passes to the longer. Lengths 40, 100 and 160 in a room of 240 become 40,
                // 100 and 100.
                var i = yielding[done];
                left -= lengths[i] = Math.Min(lengths[i], left / (count - done));
            }
        }
    }

    static float Sum(ReadOnlySpan<float> lengths)
    {
        double sum = 0;
        foreach (var length in lengths)
            sum += length;
        return (float)sum;
    }
}
