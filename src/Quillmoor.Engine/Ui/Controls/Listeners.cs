namespace Quillmoor.Engine.Ui;

/// <summary>Runs a widget's listeners in order; one that fails is logged and the rest still run.</summary>
internal static class Listeners
{
    public static void Tell(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }

    public static void Tell<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(() => listener(value));
    }
}
