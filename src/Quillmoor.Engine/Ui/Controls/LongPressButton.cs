namespace Quillmoor.Engine.Ui;

/// <summary>Repeats a step while the button that carries it is held: first after half a second, then ten times a second.</summary>
public sealed class LongPressButton(Action? step = null) : Component
{
    const float Interval = 0.1f;
    const float HeadStart = -0.4f;

    float timer = HeadStart;

    public Action? Step { get; set; } = step;

    protected override void OnFrame()
    {
        timer = Object is Button { IsHeld: true } ? timer + GameTime.Delta : HeadStart;
        if (timer < Interval)
            return;

        timer -= Interval;
        Step?.Invoke();
    }
}
