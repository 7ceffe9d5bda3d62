using System.Diagnostics;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Quillmoor.Workbench.Flood;

/// <summary>
/// Plays a hostile program on this machine against the real server, three ways: links that open and say nothing, logged-in links
/// that pack their messages with requests that the server refuses, and one link that sends such requests for a minute. Fails if the
/// player's login waits too long meanwhile, if the log fills, or if the server does not end soon after its input does.
/// </summary>
sealed class HostileVerb : IVerb
{
    const int SilentLinks = 70, PackingLinks = 8, FramesAMessage = 50;

    // A task of the lucky find that a new role has not done: asking for its reward is refused with 任务尚未完成.
    const int TasksMessage = 7074, UndoneTask = 2;

    static readonly TimeSpan silentLogin = TimeSpan.FromSeconds(20), busyLogin = TimeSpan.FromSeconds(3);
    static readonly TimeSpan stopLimit = TimeSpan.FromSeconds(5), openLimit = TimeSpan.FromSeconds(5);
    const int MostLines = 100;

    public string Name => "hostile";

    public string Help => "[--packed SECONDS] [--refusing SECONDS]: silent links, packed refused requests (45 s) and a link refused for a minute (60 s)";

    public int Run(string[] args)
    {
        string? ValueOf(string name) => args.SkipWhile(word => word != name).Skip(1).FirstOrDefault();
        var packed = int.TryParse(ValueOf("--packed"), out var first) ? first : 45;
        var refusing = int.TryParse(ValueOf("--refusing"), out var second) ? second : 60;
        if (args.Length != args.Count(word => word is "--packed" or "--refusing") * 2 || packed < 1 || refusing < 1)
        {
            Console.Error.WriteLine($"Usage: {Name} {Help}");
            return 2;
        }
        var failures = new List<string>();
        SilentAsync(failures).GetAwaiter().GetResult();
        PackedAsync(TimeSpan.FromSeconds(packed), failures).GetAwaiter().GetResult();
        RefusingAsync(TimeSpan.FromSeconds(refusing), failures).GetAwaiter().GetResult();
        foreach (var failure in failures)
            Console.WriteLine($"FAILED: {failure}");
        return failures.Count == 0 ? 0 : 1;
    }

    static async Task SilentAsync(List<string> failures)
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder.Path);
        var (held, refused) = (new List<ClientWebSocket>(), 0);
        for (var opened = 0; opened < SilentLinks; opened++)
        {
            var socket = new ClientWebSocket { Options = { Proxy = null } };
            using var wait = new CancellationTokenSource(openLimit);
            try
            {
                await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{server.Port}"), wait.Token);
                held.Add(socket);
            }
            catch (Exception lost) when (lost is WebSocketException or OperationCanceledException)
            {
                refused++;
                socket.Dispose();
            }
        }
        // Held past the time that a new link is given to speak.
        await Task.Delay(Limits.QuietGrace + TimeSpan.FromSeconds(1));
        var took = await LogInAsync(server.Port, "player", silentLogin);
        var stopped = await server.EndAsync(stopLimit);
        Console.WriteLine($"silent links: {held.Count} of {SilentLinks} opened, {refused} refused; a fresh login {Answered(took)}; "
            + $"the server {Ended(stopped)}");
        if (took is null)
            failures.Add($"with {SilentLinks} silent links held, a fresh login was not answered within {Seconds(silentLogin)}");
        if (stopped is null)
            failures.Add($"with {SilentLinks} silent links held, the server did not end within {Seconds(stopLimit)} of the end of its input");
        foreach (var socket in held)
            socket.Dispose();
    }

    static async Task PackedAsync(TimeSpan length, List<string> failures)
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder.Path);
        using var done = new CancellationTokenSource();
        var packed = string.Concat(Enumerable.Repeat(MainSocket.Frame(new { id = UndoneTask }, TasksMessage), FramesAMessage));
        var senders = new List<Task<long>>();
        for (var index = 0; index < PackingLinks; index++)
            senders.Add(await RefuseAsync($"packer-{index}", server.Port, packed, done.Token));

        var (logins, slowest, missed, started) = (0, TimeSpan.Zero, 0, Stopwatch.GetTimestamp());
        while (Stopwatch.GetElapsedTime(started) < length)
        {
            logins++;
            if (await LogInAsync(server.Port, "player", busyLogin) is { } took)
                slowest = took > slowest ? took : slowest;
            else
                missed++;
            await Task.Delay(500);
        }
        var stopped = await server.EndAsync(stopLimit);
        await done.CancelAsync();
        var sent = (await Task.WhenAll(senders)).Sum();
        Console.WriteLine($"packed refusals: {PackingLinks} links sent {sent} requests in {Seconds(length)}; of {logins} fresh logins "
            + $"{missed} were not answered within {Seconds(busyLogin)}, the slowest answered took {Seconds(slowest)}; the server {Ended(stopped)}");
        if (missed > 0)
            failures.Add($"with {PackingLinks} links packing refused requests, {missed} of {logins} logins were not answered within {Seconds(busyLogin)}");
        if (stopped is null)
            failures.Add($"with {PackingLinks} links packing refused requests, the server did not end within {Seconds(stopLimit)} of the end of its input");
    }

    static async Task RefusingAsync(TimeSpan length, List<string> failures)
    {
        using var folder = new ScratchFolder();
        using var server = new ServerProcess(folder.Path);
        using var done = new CancellationTokenSource(length);
        var before = server.Notes;
        var sent = await await RefuseAsync("refused", server.Port, MainSocket.Frame(new { id = UndoneTask }, TasksMessage), done.Token);
        // The lines of the link's last refusals may still be on their way.
        await Task.Delay(500);
        var lines = server.Notes - before;
        var stopped = await server.EndAsync(stopLimit);
        Console.WriteLine($"one refused link: {sent} requests in {Seconds(length)} wrote {lines} lines to standard error; the server {Ended(stopped)}");
        if (lines >= MostLines)
            failures.Add($"{Seconds(length)} of refused requests from one link wrote {lines} lines to standard error");
    }

    /// <summary>Logs a link in, then sends the message again and again until told to stop, reading and dropping what comes back.</summary>
    /// <returns>The task of the sending, which counts the requests sent.</returns>
    static async Task<Task<long>> RefuseAsync(string account, int port, string message, CancellationToken stop)
    {
        using (var wait = new CancellationTokenSource(silentLogin))
        {
            await using var login = await FloodLink.OpenAsync(port, wait.Token);
            if (await login.LogInAsync(account, wait.Token) != 0)
                throw new InvalidOperationException($"The login of {account} was refused.");
        }
        // The login's link is closed: a new one logs the account in again, and then only sends.
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{port}"), stop);
        var bytes = Encoding.UTF8.GetBytes(message);
        var frames = (message.Length - message.Replace("^^^", "", StringComparison.Ordinal).Length) / 3;
        foreach (var (id, data) in new (int, object)[] { (1300, new { accout = account }), (1301, new { first = false }) })
            await socket.SendAsync(Encoding.UTF8.GetBytes(MainSocket.Frame(data, id)), WebSocketMessageType.Text, true, stop);
        var reading = DropAllAsync(socket);
        return SendAsync();

        async Task<long> SendAsync()
        {
            long sent = 0;
            try
            {
                await socket.SendAsync(Encoding.UTF8.GetBytes(MainSocket.Frame(new { uid = 10001 + RoleIndex(account) }, 1304)), WebSocketMessageType.Text, true, stop);
                await socket.SendAsync(Encoding.UTF8.GetBytes(MainSocket.Frame(new { first = false, invited = 0 }, 1400)), WebSocketMessageType.Text, true, stop);
                while (!stop.IsCancellationRequested)
                {
                    await socket.SendAsync(bytes, WebSocketMessageType.Text, true, stop);
                    sent += frames;
                }
            }
            catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or ObjectDisposedException)
            {
                // Stopped, or the server is gone.
            }
            socket.Abort();
            await reading;
            socket.Dispose();
            return sent;
        }
    }

    // The roles are made in the order of the logins, from the store's first id.
    static int RoleIndex(string account) => account.StartsWith("packer-", StringComparison.Ordinal) ? int.Parse(account["packer-".Length..]) : 0;

    static async Task DropAllAsync(ClientWebSocket socket)
    {
        var buffer = new byte[64 * 1024];
        try
        {
            while (await socket.ReceiveAsync(buffer, default) is { MessageType: not WebSocketMessageType.Close })
            {
            }
        }
        catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The link is gone.
        }
    }

    /// <summary>
    /// Logs the account in on a new link, the whole chain, within the limit. A refused link is tried again half a second later, as
    /// the game does.
    /// </summary>
    /// <returns>How long it took, or null if it was not answered in time.</returns>
    static async Task<TimeSpan?> LogInAsync(int port, string account, TimeSpan limit)
    {
        var started = Stopwatch.GetTimestamp();
        using var wait = new CancellationTokenSource(limit);
        while (!wait.IsCancellationRequested)
        {
            try
            {
                await using var link = await FloodLink.OpenAsync(port, wait.Token);
                return await link.LogInAsync(account, wait.Token) == 0 ? Stopwatch.GetElapsedTime(started) : null;
            }
            catch (WebSocketException) when (!wait.IsCancellationRequested)
            {
                await Task.Delay(500);
            }
            catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or ChannelClosedException)
            {
                return null;
            }
        }
        return null;
    }

    static string Answered(TimeSpan? took) => took is { } time ? $"answered in {Seconds(time)}" : "not answered";

    static string Ended(TimeSpan? stopped) => stopped is { } time ? $"ended {Seconds(time)} after its input" : "was killed";

    static string Seconds(TimeSpan time) => $"{time.TotalSeconds:0.0} s";
}
