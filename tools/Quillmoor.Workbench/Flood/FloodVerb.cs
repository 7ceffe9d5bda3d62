/*
 * Measures whether one player is still served while thousands of new accounts log in. RunAsync
 * starts a server on a scratch folder, logs the player in, and leaves PlayAsync beating beside
 * FloodAsync and the hold that follows. It then closes the flood's links, logs the player in
 * afresh, stops the beats and ends the server, gathering failures on the way so that the whole
 * report is printed before the exit code is chosen. One token source, done, stops both the
 * player's beats and the sampling of the server's threads and memory.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Quillmoor.Workbench.Flood;

/// <summary>
/// Floods the real server with links that log in on new accounts, as a broken or hostile client on this machine might, while a
/// player stays logged in beside them. Fails if the player's heartbeat or setting goes unanswered for too long, if the player cannot
/// log in again soon after the flood, or if the server does not end soon after its input does.
/// </summary>
sealed class FloodVerb : IVerb
{
    const int DefaultSessions = 5000, LoginsAtOnce = 100;
    const string PlayerAccount = "player";
    const int HideDamage = 2;

    // The game closes a link that stays silent for about 15 s, and then tries again for about 10 s.
    static readonly TimeSpan answerLimit = TimeSpan.FromSeconds(10), loginAfterFlood = TimeSpan.FromSeconds(10);
    /// <summary>
    /// The first limit covers opening and logging in one link, the second the whole flood; a login
    /// ends at whichever comes first.
    /// </summary>
    static readonly TimeSpan floodLogin = TimeSpan.FromSeconds(20), floodLimit = TimeSpan.FromSeconds(60);
    static readonly TimeSpan defaultHold = TimeSpan.FromSeconds(15), stopLimit = TimeSpan.FromSeconds(10);

    public string Name => "flood";

    public string Help => $"[--sessions N] [--hold SECONDS]: {DefaultSessions} logins on new accounts beside a player's, held, then closed";

    public int Run(string[] args)
    {
        // Gives the word after the first occurrence of the name, or null if there is none.
        string? ValueOf(string name) => args.SkipWhile(word => word != name).Skip(1).FirstOrDefault();
        var sessions = int.TryParse(ValueOf("--sessions"), out var count) ? count : DefaultSessions;
        var hold = int.TryParse(ValueOf("--hold"), out var seconds) ? TimeSpan.FromSeconds(seconds) : defaultHold;
        // Each option must bring exactly one value: "--sessions 200 --hold 5" is four words for
        // two options and passes, while a stray fifth word prints the usage. The exit code 2 keeps
        // a wrong call apart from a failed flood, which gives 1.
        if (args.Length != args.Count(word => word is "--sessions" or "--hold") * 2 || sessions < 1)
        {
            Console.Error.WriteLine($"Usage: {Name} {Help}");
            return 2;
        }
        return RunAsync(sessions, hold).GetAwaiter().GetResult();
    }

    static async Task<int> RunAsync(int sessions, TimeSpan hold)
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder.Path);
        var failures = new List<string>();
        // Peaks that only the sampling task writes; they are read after that task has been
        // awaited.
        var (threads, resident) = (0, 0);
        using var done = new CancellationTokenSource();
        var sampling = Task.Run(async () =>
        {
            for (; !done.IsCancellationRequested; await Task.Delay(250))
                if (server.Use() is var (now, mb))
                    (threads, resident) = (Math.Max(threads, now), Math.Max(resident, mb));
        });
        var before = server.Use();

        // One budget of 10 s for opening the player's link and for its whole login.
        using var ask = new CancellationTokenSource(answerLimit);
        var player = await FloodLink.OpenAsync(server.Port, ask.Token);
        if (await player.LogInAsync(PlayerAccount, ask.Token) != 0)
            throw new InvalidOperationException("The player's login was refused before any flood.");
        // Not awaited here, so that the beats run through the flood, the hold and the later login.
        var beside = PlayAsync(player, done.Token);

        var flood = Stopwatch.GetTimestamp();
        var (links, outcomes) = await FloodAsync(server.Port, sessions);
        var floodTook = Stopwatch.GetElapsedTime(flood);
        await Task.Delay(hold);
        // Links whose login failed are among these too, since FloodAsync hands back every link
        // that opened.
        await Task.WhenAll(links.Select(link => link.DisposeAsync().AsTask()));

        // Comes straight after the closing, because its time counts from the flood's end. The
        // player's first link is still beating meanwhile.
        var again = await LogInAgainAsync(server.Port);
        // Cancelling done ends the sampling loop as well, so the peaks do not cover the server's
        // shutdown.
        var (slowest, setting) = await StopAsync(beside, done);
        if (slowest > answerLimit)
            failures.Add($"the player waited {Seconds(slowest)} for an answer during the flood; the game gives up on a link after about 15 s");
        // Took is null if no login succeeded, and then there are no settings to compare. Otherwise
        // they are compared as JSON text, since two separately parsed nodes are never equal by
        // reference.
        if (again.Took is not { } loginTook)
            failures.Add($"the player could not log in again within {Seconds(loginAfterFlood)} of the flood's end: {again.Why}");
        else if (again.Setting?.ToJsonString() != setting?.ToJsonString())
            failures.Add($"the setting made during the flood was {setting?.ToJsonString()}, and the server now has {again.Setting?.ToJsonString()}");

        await player.DisposeAsync();
        var stopped = await server.EndAsync(stopLimit);
        if (stopped is null)
            failures.Add($"the server did not end within {Seconds(stopLimit)} of the end of its input");
        await done.CancelAsync();
        await sampling;

        Console.WriteLine($"sessions: {sessions} tried in {Seconds(floodTook)}, held {Seconds(hold)}: "
            + string.Join(", ", outcomes.OrderByDescending(outcome => outcome.Value).Select(outcome => $"{outcome.Value} {outcome.Key}")));
        Console.WriteLine($"the player's longest wait for an answer during the flood: {Seconds(slowest)}");
        Console.WriteLine($"the player's login after the flood's end: {(again.Took is { } took ? $"answered {Seconds(took)} after it" : "none")}");
        Console.WriteLine($"the server: {before?.Threads} threads and {before?.ResidentMb} MB before, at most {threads} threads and {resident} MB; "
            + $"{server.Notes} lines of refusals; {(stopped is { } stop ? $"ended {Seconds(stop)} after its input" : "killed")}");
        foreach (var failure in failures)
            Console.WriteLine($"FAILED: {failure}");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>Opens and logs in the flood's links, a hundred at a time.</summary>
    static async Task<(List<FloodLink> Held, Dictionary<string, int> Outcomes)> FloodAsync(int port, int sessions)
    {
        // The random prefix and the index make each account name distinct, as in
        // "flood-1a2b3c4d-17".
        var (held, outcomes, prefix) = (new List<FloodLink>(), new Dictionary<string, int>(), Guid.NewGuid().ToString("N")[..8]);
        using var limit = new CancellationTokenSource(floodLimit);
        // The limit's token goes to the body and not to the loop. Once 60 s are over, the
        // remaining sessions return at once as not tried, so the outcomes still add up to the
        // number of sessions.
        await Parallel.ForEachAsync(Enumerable.Range(0, sessions), new ParallelOptions { MaxDegreeOfParallelism = LoginsAtOnce },
            async (index, _) =>
            {
                var (link, outcome) = await OneAsync($"flood-{prefix}-{index}", limit.Token);
                // Up to a hundred bodies may finish together; this one lock guards both the list
                // and the dictionary.
                lock (held)
                {
                    outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
                    if (link is not null)
                        held.Add(link);
                }
            });
        return (held, outcomes);

        async Task<(FloodLink?, string)> OneAsync(string account, CancellationToken flood)
        {
            if (flood.IsCancellationRequested)
                return (null, $"not tried within {Seconds(floodLimit)}");
            // A session that starts 55 s into the flood has only 5 s left, not 20.
            using var wait = CancellationTokenSource.CreateLinkedTokenSource(flood);
            wait.CancelAfter(floodLogin);
            FloodLink link;
            try
            {
                // On failure OpenAsync disposes its own socket, so the handler below has no link
                // to return or close.
                link = await FloodLink.OpenAsync(port, wait.Token);
            }
            catch (Exception refused) when (refused is WebSocketException or OperationCanceledException)
            {
                return (null, refused is WebSocketException ? "links refused" : "links not opened in time");
            }
            try
            {
                // The pattern names the result and matches only if it is not 0. A refused login
                // still returns its link, which is held open like the others.
                return await link.LogInAsync(account, wait.Token) is var refusal and not 0
                    ? (link, $"logins refused with error_result {refusal}")
                    : (link, "logged in");
            }
            catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or ChannelClosedException)
            {
                return (link, lost is OperationCanceledException ? $"logins not answered within {Seconds(floodLogin)}" : "links lost");
            }
        }
    }

    /// <summary>What the player does meanwhile: a heartbeat a second, and a setting changed once.</summary>
    /// <returns>The longest wait for an answer, and the settings that the server answered the change with.</returns>
    static async Task<(TimeSpan Slowest, JsonNode? Setting)> PlayAsync(FloodLink player, CancellationToken done)
    {
        var (slowest, setting) = (TimeSpan.Zero, (JsonNode?)null);
        for (var beat = 0; !done.IsCancellationRequested; beat++)
        {
            var asked = Stopwatch.GetTimestamp();
            // Three times the limit that RunAsync checks, so that an answer after 12 s is measured
            // as 12 s and reported, not cut off at 10. The token is separate from done, so a beat
            // under way when the flood ends is still waited for.
            using var wait = new CancellationTokenSource(answerLimit * 3);
            try
            {
                // The sixth request, about 5 s in if answers come quickly. The settings in its
                // answer are what the later login is checked against.
                if (beat == 5)
                    setting = (await player.AskAsync(1443, new { id = HideDamage, value = 1 }, wait.Token)).Member("setting");
                else
                    await player.AskAsync(1310, new { }, wait.Token);
            }
            catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or ChannelClosedException)
            {
                return (Stopwatch.GetElapsedTime(asked), setting);
            }
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, Stopwatch.GetElapsedTime(asked).Ticks));
            try
            {
                // Cancelling done breaks this pause, so stopping need not wait for the next beat.
                await Task.Delay(TimeSpan.FromSeconds(1), done);
            }
            catch (OperationCanceledException)
            {
                break;
            }
        }
        return (slowest, setting);
    }

    /// <summary>
    /// Cancels before it awaits: while the link works, PlayAsync returns only once done is
    /// cancelled.
    /// </summary>
    static async Task<(TimeSpan Slowest, JsonNode? Setting)> StopAsync(Task<(TimeSpan, JsonNode?)> beside, CancellationTokenSource done)
    {
        await done.CancelAsync();
        return await beside;
    }

    /// <summary>Logs the player in on a new link, again and again until it works or the time is up.</summary>
    static async Task<(TimeSpan? Took, JsonNode? Setting, string Why)> LogInAgainAsync(int port)
    {
        var (why, started) = ("", Stopwatch.GetTimestamp());
        while (Stopwatch.GetElapsedTime(started) < loginAfterFlood)
        {
            // Each try gets what is left of the 10 s: one that starts after 4 s has 6 s.
            using var wait = new CancellationTokenSource(loginAfterFlood - Stopwatch.GetElapsedTime(started));
            try
            {
                await using var link = await FloodLink.OpenAsync(port, wait.Token);
                // A refusal by the server is final and ends the tries; only lost links and
                // timeouts lead to another.
                if (await link.LogInAsync(PlayerAccount, wait.Token) is not 0 and var refused)
                    return (null, null, $"refused with error_result {refused}");
                // Taken before the settings are asked for, so it covers the login and any failed
                // tries before it, but not that extra request.
                var took = Stopwatch.GetElapsedTime(started);
                return (took, (await link.AskAsync(1443, new { id = 0 }, wait.Token)).Member("setting"), "");
            }
            catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or ChannelClosedException)
            {
                // Kept for the report, which shows the reason of the last failed try.
                why = lost.Message;
                await Task.Delay(250);
            }
        }
        return (null, null, why);
    }

    static string Seconds(TimeSpan time) => $"{time.TotalSeconds:0.0} s";
}
