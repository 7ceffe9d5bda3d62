namespace Quillmoor.Engine.Timing;

/// <summary>A task, delayed call or timer that is waiting to run.</summary>
public sealed class Delay
{
    // A delay that nobody holds goes back here once it has run or been dropped, so that a battle's many short calls allocate nothing.
    static readonly Stack<Delay> spare = new();

    Behaviour? owner;
    bool isTask;
    int epoch;
    Action? action;
    Action<object>? stateAction;
    object? state;
    IEnumerator<Wait>? steps;
    Func<bool>? condition;
    bool ended;
    bool unheld;

    internal Delay(Behaviour? owner, bool isTask, Action? action, IEnumerator<Wait>? steps = null) => Set(owner, isTask, action, steps);

    /// <summary>A delay whose caller keeps no reference to it, so that it can be reused as soon as it is over.</summary>
    internal static void Unheld(Behaviour? owner, bool isTask, Action action, Wait wait)
    {
        var delay = spare.TryPop(out var reused) ? reused : new Delay(null, false, null);
        delay.Set(owner, isTask, action, null);
        delay.unheld = true;
        delay.Schedule(wait);
        if (!delay.IsPending)
            delay.Recycle();
    }

    /// <summary>As <see cref="Unheld(Behaviour?, bool, Action, Wait)"/>, for one kept delegate that is handed what it acts on.</summary>
    internal static void Unheld(Behaviour? owner, bool isTask, Action<object> action, object state, Wait wait)
    {
        var delay = spare.TryPop(out var reused) ? reused : new Delay(null, false, null);
        delay.Set(owner, isTask, null, null);
        (delay.stateAction, delay.state, delay.unheld) = (action, state, true);
        delay.Schedule(wait);
        if (!delay.IsPending)
            delay.Recycle();
    }

    void Set(Behaviour? owner, bool isTask, Action? action, IEnumerator<Wait>? steps)
    {
        (this.owner, this.isTask, this.action, this.steps, condition) = (owner, isTask, action, steps, null);
        epoch = OwnerEpoch;
        ended = isTask && !owner!.Object.IsShown;
    }

    void Recycle()
    {
        if (!unheld)
            return;
        (owner, action, stateAction, state, unheld) = (null, null, null, null, false);
        spare.Push(this);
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
        {
            Recycle();
            return this;
        }

        var called = false;
        try
        {
            if (condition?.Invoke() == false)
                return Schedule(Wait.Until(condition));
            if (steps?.MoveNext() == true)
                return Schedule(steps.Current);

            ended = true;
            var (call, stateCall, on) = (action, stateAction, state);
            Recycle();
            called = true;
            call?.Invoke();
            stateCall?.Invoke(on!);
        }
        catch (Exception failure)
        {
            // A call that failed may have been handed this delay again, reused; its own end was set before it.
            if (!called)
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

    /// <summary>As <see cref="After"/>, for a call that nobody will cancel: its bookkeeping is reused once it is over.</summary>
    public static void AfterUnheld(float gameSeconds, Action action) => Delay.Unheld(null, false, action, Wait.Seconds(gameSeconds));

    /// <summary>As <see cref="AfterUnheld(float, Action)"/>, with a delegate kept by the caller and what it is to act on.</summary>
    public static void AfterUnheld(float gameSeconds, Action<object> action, object state) =>
        Delay.Unheld(null, false, action, state, Wait.Seconds(gameSeconds));

    public static Delay StartTask(IEnumerable<Wait> steps) => new Delay(null, false, null, steps.GetEnumerator()).Run();
}
