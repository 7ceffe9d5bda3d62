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
    public static void Play(params Action<GameDriver>[] acts)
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
