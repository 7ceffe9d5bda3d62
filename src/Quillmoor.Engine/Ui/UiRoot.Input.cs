using SkiaSharp;

namespace Quillmoor.Engine.Ui;

// What the window feeds in. Points are canvas pixels from the top left.
public static partial class UiRoot
{
    const float DragThreshold = 16;
    const float WheelStep = 130;

    static Vector2 pressPoint;
    static Widget? pressHit;

    /// <summary>The text input that the keyboard goes to; the window turns the input method on while there is one.</summary>
    public static TextInput? FocusedInput
    {
        get => field is { IsShown: true } ? field : null;
        set
        {
            var before = FocusedInput;
            field = value;
            if (before != value)
                before?.EndEdit();
        }
    }

    public static Widget? Dragged { get; private set; }

    internal static Widget? Hovered { get; private set; }

    internal static Widget? Pressed { get; private set; }

    internal static ScrollView? Scrolled { get; private set; }

    /// <summary>The frontmost widget that stops the pointer there.</summary>
    public static Widget? HitTest(Vector2 point)
    {
        LayOut();
        for (var i = Sheets.Count - 1; i >= 0; i--)
        {
            if (Sheets[i].HitTest(new SKPoint(point.X, point.Y)) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The control that a press there would go to.</summary>
    public static Widget? ControlAt(Vector2 point) =>
        Outward(HitTest(point)).FirstOrDefault(widget => widget.Takes(widget.FromCanvas(point)));

    public static void PointerMove(Vector2 point)
    {
        var delta = point - Pointer.Position;
        PointAt(point);
        var mayDrag = pressHit is not null && Pressed is not Slider;
        if (mayDrag && Vector2.Distance(point, pressPoint) > DragThreshold && BeginDrag(point - pressPoint))
            delta = point - pressPoint;

        if (Dragged is IDraggable dragged && Dragged.IsAlive())
            Log.Guard(() => dragged.OnDrag(delta with { Y = -delta.Y }));
        Scrolled?.Drag(delta);
        Pressed?.PointerHeld(Pressed.FromCanvas(point));
    }

    public static void PointerDown(Vector2 point)
    {
        if (ControlAt(point) != FocusedInput)
            FocusedInput = null;

        PointAt(point);
        Pointer.Press();
        (pressPoint, pressHit, Pressed) = (point, HitTest(point), Hovered);
        Pressed?.PointerHeld(Pressed.FromCanvas(point));
    }

    public static void PointerUp(Vector2 point)
    {
        PointerMove(point);
        Pointer.Release();
        var (pressed, dragged) = (Pressed, Dragged);
        var target = Outward(HitTest(point)).OfType<IDropTarget>().FirstOrDefault();
        (Pressed, Dragged, Scrolled, pressHit) = (null, null, null, null);
        if (dragged is IDraggable draggable && dragged.IsAlive())
        {
            Log.Guard(() => target?.OnDrop(dragged));
            Log.Guard(draggable.OnEndDrag);
        }
        else if (pressed is not null && pressed == Hovered)
        {
            Log.Guard(() => pressed.PointerClicked(pressed.FromCanvas(point)));
        }
    }

    /// <summary>Scrolls what is under the pointer; positive notches go towards the start.</summary>
    public static void Wheel(float notches)
    {
        ScrollersAround(HitTest(Pointer.Position)).FirstOrDefault()?.Offset -= notches * WheelStep;
        PointAt(Pointer.Position);
    }

    public static void PressKey(UiKey key)
    {
        if (FocusedInput is { } input)
            input.Edit(key);
        else if (key == UiKey.Escape && ClosedByEscape() is { } close)
            close.PerformClick();
    }

    /// <summary>The open popup's close button, or with none open the frontmost panel's; none when the popup must be answered.</summary>
    static Button? ClosedByEscape()
    {
        if (Sheets.OfType<Popup>().LastOrDefault(popup => popup.IsAlive()) is { } top)
            return new[] { top.CloseButton, top.EscapeButton }.FirstOrDefault(button => button?.IsShown == true);
        return UiQuery.All<IClosable>().Select(closable => closable.CloseButton).FirstOrDefault(button => button.IsShown);
    }

    /// <summary>Typed, pasted or finished input-method text.</summary>
    public static void TypeText(string text) => FocusedInput?.Insert(text);

    /// <summary>The input method's unfinished text; empty when it is given up.</summary>
    public static void Compose(string text) => FocusedInput?.Compose(text);

    /// <summary>A widget, then each of its containers.</summary>
    internal static IEnumerable<Widget> Outward(Widget? widget)
    {
        for (; widget is not null; widget = widget.Container)
            yield return widget;
    }

    static IEnumerable<ScrollView> ScrollersAround(Widget? widget) =>
        Outward(widget).OfType<ScrollView>().Where(view => view.MaxOffset > 0);

    static void PointAt(Vector2 point) =>
        (Pointer.Position, Pointer.IsOverUi, Hovered) = (point, HitTest(point) is not null, ControlAt(point));

    static bool BeginDrag(Vector2 move)
    {
        var sideways = Math.Abs(move.X) > Math.Abs(move.Y);
        Dragged = Outward(pressHit).FirstOrDefault(widget => widget is IDraggable);
        Scrolled = Dragged is null ? ScrollersAround(pressHit).FirstOrDefault(view => view.IsHorizontal == sideways) : null;
        if (Dragged is null && Scrolled is null)
            return false;

        (Pressed, pressHit) = (null, null);
        if (Dragged is IDraggable draggable)
            Log.Guard(draggable.OnBeginDrag);
        return true;
    }
}
