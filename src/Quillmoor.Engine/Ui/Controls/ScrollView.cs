using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// A column (or row) that scrolls by wheel and by dragging. Give it a height or let it grow; else it is as long as room allows.
/// </summary>
public class ScrollView : Widget
{
    // Edges and hint marks hang over a cell's box, so the cut lies a little outside the view's sides.
    const float Overhang = 12;
    const float Friction = 5;

    static readonly Skin Thumb = Skin.Flat(Theme.Muted with { A = 0.45f }, Skin.Round);

    readonly int axis;
    Label? emptyLabel;
    float offset, speed, draggedThisFrame;

    public ScrollView(float gap = Theme.SmallGap, bool horizontal = false)
    {
        (Flow, Gap, Clips, axis) = (horizontal ? Flow.Row : Flow.Column, gap, true, horizontal ? 0 : 1);
        Padding = horizontal ? (4, 8) : (0, 8);
    }

    /// <summary>What it says while there is nothing in it.</summary>
    public string EmptyText { get; set => Change(ref field, value); } = "";

    /// <summary>How far it is scrolled from the start, in canvas pixels.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            UiRoot.LayOut();
            speed = 0;
            MoveTo(value);
        }
    }

    public float MaxOffset { get; private set; }

    internal bool IsHorizontal => axis == 0;

    internal override bool YieldsHeight => Height is null && !IsHorizontal;

    /// <summary>
    /// A row cut in half at the far edge reads as a fault, so the view stops before the first item that it cannot show whole.
    /// The scroll bar tells that there is more.
    /// </summary>
    internal override SKRect ClipBox
    {
        get
        {
            var box = IsHorizontal ? SKRect.Inflate(LocalBox, 0, Overhang) : SKRect.Inflate(LocalBox, Overhang + 4, 0);
            if (MaxOffset < 1 || WholeEnd(this, CanvasMatrix.Invert()) is not { } end)
                return box;
            return IsHorizontal ? box with { Right = end } : box with { Bottom = end };
        }
    }

    /// <summary>The note shown in place of content, if there is none.</summary>
    internal Label? EmptyNote => EmptyText.Length > 0 && IsEmpty ? emptyLabel : null;

    private protected override Vector2 ContentShift => IsHorizontal ? new Vector2(-offset, 0) : new Vector2(0, -offset);

    private protected virtual bool IsEmpty => Placed.TrueForAll(child => child is Grid or Row or Column && child.Placed.Count == 0);

    /// <summary>Where the first item that crosses the far edge begins, looking inside what is longer than the view.</summary>
    float? WholeEnd(Widget parent, SKMatrix toLocal)
    {
        // Edges and shadows hang a little over an item's box; the cut leaves those of the last whole item and hides the next's.
        const float Tolerance = 0.5f, Hang = 6;
        var edge = BoxSize[axis];
        var whole = float.NegativeInfinity;
        foreach (var child in parent.Placed)
        {
            var (_, end) = Span(child, toLocal);
            if (end <= edge + Tolerance)
                whole = MathF.Max(whole, end);
        }

        float? cut = null;
        foreach (var child in parent.Placed)
        {
            var (start, end) = Span(child, toLocal);
            if (start >= edge || end <= edge + Tolerance)
                continue;
            var within = end - start <= edge ? MathF.Max(start - Hang, MathF.Min(whole, start)) : child.Placed.Count > 0 ? WholeEnd(child, toLocal) : null;
            if (within is { } found)
                cut = Math.Min(cut ?? found, found);
        }
        return cut;
    }

    (float Start, float End) Span(Widget child, SKMatrix toLocal)
    {
        var bounds = toLocal.MapRect(child.CanvasBounds);
        return IsHorizontal ? (bounds.Left, bounds.Right) : (bounds.Top, bounds.Bottom);
    }

    /// <summary>Scrolls no further than it takes to show the whole of a widget inside.</summary>
    public void Reveal(Widget widget)
    {
        // The whole item around it, since an item cut by the far edge is not shown at all.
        var inside = UiRoot.Outward(widget).Contains(this);
        for (var around = widget.Container; inside && around is not null && around != this; around = around.Container)
        {
            var box = around.CanvasBounds;
            if ((IsHorizontal ? box.Width : box.Height) <= BoxSize[axis])
                widget = around;
        }

        var bounds = widget.CanvasBounds;
        var start = FromCanvas(new Vector2(bounds.Left, bounds.Top))[axis];
        var end = FromCanvas(new Vector2(bounds.Right, bounds.Bottom))[axis];
        Offset += Math.Min(start, Math.Max(0, end - BoxSize[axis]));
    }

    internal void Drag(Vector2 delta)
    {
        draggedThisFrame -= delta[axis];
        MoveTo(offset - delta[axis]);
    }

    protected override void OnFrame()
    {
        var seconds = Math.Max(GameTime.RealDelta, 0.001f);
        if (UiRoot.Scrolled == this)
        {
            speed = float.Lerp(speed, draggedThisFrame / seconds, 0.5f);
        }
        else if (Math.Abs(speed) > 20)
        {
            MoveTo(offset + speed * seconds);
            speed *= MathF.Exp(-Friction * seconds);
        }

        draggedThisFrame = 0;
    }

    // The note for an empty list is drawn over the content without being one of its children.
    internal override bool AddLook(ref HashCode look)
    {
        look.Add(offset);
        look.Add(MaxOffset);
        return EmptyNote is null && base.AddLook(ref look);
    }

    protected override void PaintOver(Painter painter)
    {
        EmptyNote?.Render(painter);
        if (MaxOffset < 1)
            return;

        var view = BoxSize[axis];
        var length = Math.Max(48, view * view / (view + MaxOffset));
        var start = (view - length) * offset / MaxOffset;
        painter.Box(Thumb, IsHorizontal ? SKRect.Create(start, BoxSize.Y + 3, length, 7) : SKRect.Create(BoxSize.X + 7, start, 7, length));
    }

    private protected override Vector2 MeasureContent(float room)
    {
        var size = MeasureWhole(room);
        return Vector2.Max(size with { X = Math.Min(size.X, room) }, EmptyText.Length > 0 && IsEmpty ? new Vector2(0, 120) : default);
    }

    private protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        var whole = size;
        whole[axis] = Math.Max(size[axis], MeasureWhole(size.X)[axis]);
        MaxOffset = whole[axis] - size[axis];
        offset = Math.Min(offset, MaxOffset);
        ArrangeWhole(corner, whole);
        if (EmptyText.Length > 0)
            (emptyLabel ??= Label.Muted().Centred()).Also(label => label.Text = EmptyText).Arrange(corner, size);
    }

    private protected virtual Vector2 MeasureWhole(float room) => FlowLayout.Measure(this, IsHorizontal ? float.PositiveInfinity : room);

    private protected virtual void ArrangeWhole(Vector2 corner, Vector2 size) => FlowLayout.Arrange(this, corner, size);

    private protected virtual void OnScrolled() { }

    void MoveTo(float wanted)
    {
        offset = Math.Clamp(wanted, 0, MaxOffset);
        OnScrolled();
    }
}
