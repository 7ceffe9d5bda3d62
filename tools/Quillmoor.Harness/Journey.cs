using System.Reflection;

namespace Quillmoor.Harness;

/// <summary>Plays the real game, with no window, against the real server. See <c>docs/journeys.md</c>.</summary>
public static class Journey
{
    static Journey() => ThreadPool.SetMinThreads(64, 64);

    /// <summary>
    /// Each act is one run of the program, with statics of its own, on the data folder and the clock that the act before left.
    /// Captured variables are copied into an act, and those of plain types (numbers, texts, enumerations) back out of it.
    /// </summary>
    /// <remarks>
    /// A journey plays the same way every time, so one that fails is played once more from the start, and fails only if it fails
    /// again. The first failure is written to the file that <c>JOURNEY_RETRIES</c> names, or else to the error stream: the runtime
    /// has now and then thrown from inside its own type data in a copy of the program, which no code of the game can cause.
    /// </remarks>
    public static void Play(params Action<GameDriver>[] acts)
    {
        var captured = Captured(acts).ToList();
        var before = captured.ConvertAll(Fields);
        try
        {
            PlayOnce(acts);
        }
        catch (Exception first)
        {
            NoteRetry(first);
            foreach (var (holder, values) in captured.Zip(before))
            {
                foreach (var (field, value) in values)
                    field.SetValue(holder, value);
            }
            PlayOnce(acts);
        }
    }

    static void NoteRetry(Exception failure)
    {
        var test = new System.Diagnostics.StackTrace().GetFrames()
            .Select(frame => frame.GetMethod()).LastOrDefault(method => method?.DeclaringType?.Namespace?.StartsWith("Quillmoor.Journeys", StringComparison.Ordinal) == true);
        var text = $"{test?.DeclaringType?.FullName}.{test?.Name} failed once and is played again:\n{failure}\n\n";
        if (Environment.GetEnvironmentVariable("JOURNEY_RETRIES") is { Length: > 0 } file)
        {
            lock (Retries)
                File.AppendAllText(file, text);
        }
        else
        {
            Console.Error.Write(text);
        }
    }

    static readonly Lock Retries = new();

    /// <summary>The objects that hold the acts' captured variables, outer ones included.</summary>
    static IEnumerable<object> Captured(Action<GameDriver>[] acts)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object>(acts.Select(act => act.Target).OfType<object>());
        while (waiting.TryPop(out var holder))
        {
            if (!seen.Add(holder))
                continue;
            yield return holder;
            foreach (var (field, value) in Fields(holder))
            {
                if (value is not null && field.FieldType.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false))
                    waiting.Push(value);
            }
        }
    }

    static List<(FieldInfo Field, object? Value)> Fields(object holder) =>
        [.. holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Select(field => (field, field.GetValue(holder)))];

    static void PlayOnce(Action<GameDriver>[] acts)
    {
        using var folder = new ScratchFolder();
        var now = HandClock.Start;
        foreach (var act in acts)
        {
            using var copy = new ProgramCopy();
            var run = copy.Counterpart(typeof(Journey)).GetMethod(nameof(Run), BindingFlags.NonPublic | BindingFlags.Static)!;
            now = (DateTimeOffset)run.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [copy.CarryIn(act), folder.Path, now], null)!;
            copy.CarryBack();
        }
    }

    /// <summary>One act on this process's own statics, so only once. For measuring: the code of a copy is never fully optimised.</summary>
    public static void PlayHere(Action<GameDriver> act)
    {
        using var folder = new ScratchFolder();
        Run(act, folder.Path, HandClock.Start);
    }

    static DateTimeOffset Run(Action<GameDriver> act, string folder, DateTimeOffset now)
    {
        using var game = new GameDriver(folder, new HandClock(now));
        act(game);
        game.Settle();
        var missing = Content.Missing.Where(entry => !game.ExpectedMissing.Contains(entry)).ToList();
        if (missing.Count > 0)
            throw new JourneyFailure($"Asked for and not found: {string.Join(", ", missing)}");
        return game.Clock.GetUtcNow();
    }
}

/// <summary>The game did not do what a journey expected.</summary>
public sealed class JourneyFailure(string message) : Exception(message);
