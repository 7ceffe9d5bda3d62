namespace Quillmoor.Engine.Ui;

/// <summary>Repeats a step while the button that carries it is held: first after half a second, then ten times a second.</summary>
public sealed class LongPressButton(Action? step = null) : Component
{
    const float Interval = 0.1f;
    const float HeadStart = -0.4f;

    float timer = HeadStart;

    public Action? onLongPress { get; set; } = step;

    protected override void OnFrame()
    {
        // A step may open a dialog over the button, under a pointer that has not moved.
        var isHeld = Object is Button { IsHeld: true } && UiRoot.ControlAt(Pointer.Position) == Object;
        timer = isHeld ? timer + GameTime.Delta : HeadStart;
        if (timer < Interval)
            return;

        timer -= Interval;
        onLongPress?.Invoke();
    }
}
