using System.Collections;
using SkiaSharp;

namespace Quillmoor.Engine.Ui;

/// <summary>
/// A box on the canvas, and the base of every screen. Layout decides where it is; its local position (canvas pixels, y up),
/// scale and rotation only move it from there.
/// </summary>
public partial class Widget : SceneObject, IEnumerable, IOutsideWorld
{
    /// <summary>The box drawn behind the content. A widget that has one keeps the pointer from what lies under it.</summary>
    public Skin? Skin { get; set; }

    /// <summary>Multiplies the colours of this widget and all in it.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public float Opacity { get; set; } = 1;

    /// <summary>Cuts children off at the edge.</summary>
    public bool Clips { get; set; }

    /// <summary>Lets the pointer through this widget and all in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>
    /// Makes this widget a sheet of its own, laid out on the whole canvas wherever it hangs in the tree.
    /// A widget that is inside no other is a sheet anyway, in <see cref="UiLayer.Screen"/> unless this says otherwise.
    /// </summary>
    public UiLayer? SheetLayer
    {
        get;
        set
        {
            UiRoot.Track(this, isSheet: false);
            field = value;
            (Parent as Widget)?.OnChildrenChanged();
            OnTreeChanged();
        }
    }

    /// <summary>The middle of the widget, in canvas pixels from the top left.</summary>
    public Vector2 CanvasCentre => new(CanvasBounds.MidX, CanvasBounds.MidY);

    public SKRect CanvasBounds
    {
        get
        {
            UiRoot.LayOut();
            return CanvasMatrix.MapRect(LocalBox);
        }
    }

    /// <summary>The widget whose layout this one is part of; none for a sheet.</summary>
    internal Widget? Container => SheetLayer is null ? Parent as Widget : null;

    internal bool IsListedSheet { get; set; }

    internal SKMatrix CanvasMatrix => Container is { } container ? container.CanvasMatrix.PreConcat(BoxMatrix) : BoxMatrix;

    protected internal SKRect LocalBox => SKRect.Create(BoxSize.X, BoxSize.Y);

    private protected virtual Vector2 Shift => new(LocalPosition.X, -LocalPosition.Y);

    /// <summary>How far the children are moved from where layout put them.</summary>
    private protected virtual Vector2 ContentShift => default;

    SKMatrix BoxMatrix
    {
        get
        {
            var corner = boxCorner + Shift + (Container?.ContentShift ?? default);
            var matrix = SKMatrix.CreateTranslation(corner.X, corner.Y);
            if (LocalRotation != 0)
                matrix = matrix.PreConcat(SKMatrix.CreateRotationDegrees(-LocalRotation, BoxSize.X / 2, BoxSize.Y / 2));
            if (LocalScale != Vector2.One)
                matrix = matrix.PreConcat(SKMatrix.CreateScale(LocalScale.X, LocalScale.Y, BoxSize.X / 2, BoxSize.Y / 2));
            return matrix;
        }
    }

    /// <summary>Adds each widget in turn, so that a query can stand in a layout.</summary>
    public void Add(IEnumerable<Widget> widgets)
    {
        foreach (var widget in widgets)
            Add(widget);
    }

    // Only here so that children can be listed in braces.
    IEnumerator IEnumerable.GetEnumerator() => Children.GetEnumerator();

    internal Vector2 FromCanvas(Vector2 canvasPoint)
    {
        var point = CanvasMatrix.Invert().MapPoint(canvasPoint.X, canvasPoint.Y);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>The frontmost widget that stops the pointer at a point given in the container's space.</summary>
    internal Widget? HitTest(SKPoint point)
    {
        if (IgnoresPointer || this == UiRoot.Dragged || !this.IsAlive() || !BoxMatrix.TryInvert(out var inverse))
            return null;

        point = inverse.MapPoint(point);
        var inside = LocalBox.Contains(point);
        if (Clips && !inside)
            return null;

        // What the clip hides cannot be pressed.
        var reachesChildren = !Clips || ClipBox.Contains(point);
        for (var i = Placed.Count - 1; i >= 0 && reachesChildren; i--)
        {
            if (Placed[i].HitTest(point) is { } hit)
                return hit;
        }

        var isSolid = Skin is not null || this is IDropTarget or IDraggable or ScrollView;
        return inside && (isSolid || Takes(new Vector2(point.X, point.Y))) ? this : null;
    }

    internal void Render(Painter painter)
    {
        if (Opacity <= 0 || painter.Passed)
            return;
        if (this == painter.Until)
        {
            painter.Passed = true;
            return;
        }

        var isOnly = this == painter.Only;
        painter.Painting |= isOnly;
        var (canvas, outerTint) = (painter.Canvas, painter.Tint);
        var saved = canvas.Save();
        canvas.Concat(BoxMatrix);

        // The margin covers what hangs over the edge, such as a hint mark.
        if (Container is null || !canvas.QuickReject(SKRect.Inflate(LocalBox, 60, 60)))
        {
            painter.Tint = outerTint * (Tint with { A = Tint.A * Opacity });
            if (painter.Painting)
            {
                NoteDrawing(painter);
                Paint(painter);
            }
            var unclipped = canvas.Save();
            if (Clips)
                canvas.ClipRect(ClipBox);
            foreach (var child in Placed)
            {
                if (child != UiRoot.Dragged)
                    child.Render(painter);
            }

            // What is drawn over the children, such as a scroll bar, is not theirs to be cut with.
            canvas.RestoreToCount(unclipped);
            if (painter.Painting && !painter.Passed)
            {
                NoteDrawing(painter);
                PaintOver(painter);
            }
            painter.Tint = outerTint;
        }

        canvas.RestoreToCount(saved);
        if (isOnly)
            (painter.Painting, painter.Passed) = (false, true);
        if (this == painter.After)
            painter.Painting = true;
    }

    void NoteDrawing(Painter painter) => painter.Drew |= Skin is not null || !IsPlain(GetType());

    internal virtual SKRect ClipBox => LocalBox;

    /// <summary>Draws what lies under the children, from (0, 0) to <see cref="BoxSize"/>.</summary>
    protected virtual void Paint(Painter painter)
    {
        if (Skin is not null)
            painter.Box(Skin, LocalBox);
    }

    protected virtual void PaintOver(Painter painter) { }

    /// <summary>Whether a press at this point of the widget is its own. One that is not goes to the container.</summary>
    internal virtual bool Takes(Vector2 point) => false;

    /// <summary>The pointer went down here, or moved on while down.</summary>
    internal virtual void PointerHeld(Vector2 point) { }

    /// <summary>The pointer went down here and came up here.</summary>
    internal virtual void PointerClicked(Vector2 point) { }
}
