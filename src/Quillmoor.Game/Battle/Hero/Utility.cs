namespace Quillmoor.Game.Battle;

public static class Utility
{
    /// <summary>Runs an action after some game time, unless the behaviour's object is hidden or destroyed first.</summary>
    public static void Invoke(Behaviour behaviour, Action action, float delay) => behaviour.After(delay, action);
}
