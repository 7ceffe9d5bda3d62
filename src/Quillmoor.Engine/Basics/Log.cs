namespace Quillmoor.Engine.Basics;

public enum LogKind { Info, Warning, Error, Exception }

public sealed record LogEntry(LogKind Kind, string Text, string StackTrace)
{
    public bool IsError => Kind is LogKind.Error or LogKind.Exception;

    public override string ToString() => $"[{Kind}] {Text}\n{StackTrace}".TrimEnd();
}

/// <summary>The log stream. Listeners run inside the call, so background work logs through <see cref="World.Post"/>.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new(LogKind.Info, text, ""));

    public static void Warning(string text) => Written?.Invoke(new(LogKind.Warning, text, ""));

    public static void Error(string text) => Written?.Invoke(new(LogKind.Error, text, Environment.StackTrace));

    public static void Exception(Exception failure) =>
        Written?.Invoke(new(LogKind.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.ToString()));

    /// <summary>Runs a callback; a failure is logged instead of ending the frame.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <summary>The same without a closure, for hot paths.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }
}
