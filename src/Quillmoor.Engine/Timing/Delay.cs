namespace Quillmoor.Engine.Timing;

/// <summary>A task, delayed call or timer that is waiting to run.</summary>
public sealed class Delay
{
    readonly Behaviour? owner;
    readonly bool isTask;
    readonly int epoch;
    readonly Action? action;
    readonly IEnumerator<Wait>? steps;
    Func<bool>? condition;
    bool ended;

    internal Delay(Behaviour? owner, bool isTask, Action? action, IEnumerator<Wait>? steps = null)
    {
        (this.owner, this.isTask, this.action, this.steps) = (owner, isTask, action, steps);
        epoch = OwnerEpoch;
        ended = isTask && !owner!.Object.IsShown;
    }

    public bool IsPending => !ended && epoch == OwnerEpoch && owner is not { IsDestroyed: true };

    // Cancelling all of an owner's delays is one increment, with no list to keep.
    int OwnerEpoch => owner is null ? 0 : isTask ? owner.TaskEpoch : owner.CallEpoch;

    public void Cancel() => ended = true;

    internal Delay Schedule(Wait wait)
    {
        condition = wait.Condition;
        if (IsPending)
            Scheduler.Add(this, wait);
        return this;
    }

    internal Delay Run()
    {
        if (!IsPending)
            return this;

        try
        {
            if (condition?.Invoke() == false)
                return Schedule(Wait.Until(condition));
            if (steps?.MoveNext() == true)
                return Schedule(steps.Current);

            ended = true;
            action?.Invoke();
        }
        catch (Exception failure)
        {
            ended = true;
            Log.Exception(failure);
        }
        return this;
    }
}

/// <summary>Delays that belong to nobody: they run whatever happens to the scene.</summary>
public static class GameTimer
{
    public static Delay After(float gameSeconds, Action action) => new Delay(null, false, action).Schedule(Wait.Seconds(gameSeconds));

    public static Delay AfterReal(float seconds, Action action) => new Delay(null, false, action).Schedule(Wait.RealSeconds(seconds));

    public static Delay StartTask(IEnumerable<Wait> steps) => new Delay(null, false, null, steps.GetEnumerator()).Run();
}
