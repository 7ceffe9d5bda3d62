namespace Quillmoor.Game.Battle;

public static class Utility
{
    /// <summary>Runs an action after some game time, unless the behaviour's object is hidden or destroyed first.</summary>
    public static void Invoke(Behaviour behaviour, Action action, float delay)
    {
        if (!behaviour.IsDestroyed && behaviour.Object.IsShown)
            behaviour.StartTask(InvokeRoutine(action, delay));
    }

    /// <summary>The task behind <see cref="Invoke"/>: one wait, then the action.</summary>
    public static IEnumerable<Wait> InvokeRoutine(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
