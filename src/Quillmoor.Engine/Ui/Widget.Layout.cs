namespace Quillmoor.Engine.Ui;

// Layout goes in two passes: each widget says what size it would like within a width, then its container gives it a box.
public partial class Widget
{
    readonly List<Widget> placed = [];
    readonly List<(float Room, Vector2 Size)> measured = [];
    List<Widget>? inFlow;
    Vector2 boxCorner;
    bool needsArranging = true;
    bool needsCollecting = true;

    /// <summary>A fixed width; without one the widget fits its content or fills its room.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>This widget's share of the room left over in a row or column.</summary>
    public float Growth { get; set => Change(ref field, value); }

    /// <summary>Takes the widget out of its container's flow and pins it there at its own size.</summary>
    public Anchor? PinnedAt { get; set => Change(ref field, value); }

    /// <summary>How far a pinned widget is from the edges it is pinned to; on a centred axis, how far right or down.</summary>
    public Vector2 PinInset { get; set => Change(ref field, value); }

    /// <summary>Overrides the container's <see cref="CrossAlign"/> for this widget.</summary>
    public Align? SelfAlign { get; set => Change(ref field, value); }

    public Flow Flow { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    public float Gap { get; set => Change(ref field, value); } = Theme.Gap;

    /// <summary>Where the children lie across the flow.</summary>
    public Align CrossAlign { get; set => Change(ref field, value); } = Align.Stretch;

    /// <summary>Where the children lie along the flow, when none grows.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>When false, a widget that has been laid out keeps that size whatever its content becomes, until this is set again.</summary>
    public bool FitsContent { get; set => Change(ref field, value); } = true;

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 BoxSize { get; private set; }

    /// <summary>The children that take part in the layout, back to front.</summary>
    internal List<Widget> Placed
    {
        get
        {
            if (needsCollecting)
            {
                placed.Clear();
                foreach (var child in Children)
                {
                    if (child is Widget { Active: true, SheetLayer: null } widget)
                        placed.Add(widget);
                }
                needsCollecting = false;
            }

            return placed;
        }
    }

    /// <summary>The placed children that are not pinned, gathered anew by each pass of the layout that asks.</summary>
    internal List<Widget> InFlowScratch => inFlow ??= [];

    /// <summary>Whether it can do with less height than it asks for, because something in it scrolls.</summary>
    internal virtual bool YieldsHeight => Height is null && Placed.Exists(child => child.YieldsHeight);

    /// <summary>The size it would like, given at most this width.</summary>
    public Vector2 Measure(float room = float.PositiveInfinity)
    {
        room = Width ?? room;
        foreach (var known in measured)
        {
            if (known.Room == room)
                return known.Size;
        }

        var natural = !FitsContent && BoxSize != default
            ? BoxSize
            : Vector2.Max(MeasureContent(Math.Max(0, room - Padding.Total.X)) + Padding.Total, MinSize);
        var size = new Vector2(Width ?? natural.X, Height ?? natural.Y);
        if (measured.Count == 8)
            measured.Clear();
        measured.Add((room, size));
        return size;
    }

    internal void Arrange(Vector2 corner, Vector2 size)
    {
        boxCorner = corner;
        if (!needsArranging && size == BoxSize)
            return;

        (BoxSize, needsArranging) = (size, false);
        ArrangeContent(Padding.Start, Vector2.Max(size - Padding.Total, default));
    }

    private protected virtual Vector2 MeasureContent(float room) => FlowLayout.Measure(this, room);

    private protected virtual void ArrangeContent(Vector2 corner, Vector2 size) => FlowLayout.Arrange(this, corner, size);

    /// <summary>Sets a field that the layout depends on.</summary>
    private protected bool Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        current = value;
        InvalidateLayout();
        return true;
    }

    private protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Container)
        {
            widget.needsArranging = true;
            widget.measured.Clear();
        }

        UiRoot.NeedsLayout = true;
    }

    protected sealed override void OnChildrenChanged()
    {
        needsCollecting = true;
        InvalidateLayout();
    }

    private protected override void OnTreeChanged() => UiRoot.Track(this, isSheet: IsShown && Container is null);
}
