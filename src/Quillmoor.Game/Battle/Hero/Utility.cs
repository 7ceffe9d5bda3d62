namespace Quillmoor.Game.Battle;

public static class Utility
{
    /// <summary>Runs an action after some game time, unless the behaviour's object is hidden or destroyed first.</summary>
    public static void Invoke(Behaviour behaviour, Action action, float delay) => behaviour.StartTask(InvokeRoutine(action, delay));

    /// <summary>The task behind <see cref="Invoke"/>: it waits, then acts once.</summary>
    public static IEnumerable<Wait> InvokeRoutine(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
