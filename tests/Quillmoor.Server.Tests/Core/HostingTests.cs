/*
 * Tests the server from outside: who may connect over loopback HTTP and WebSocket, how long a link
 * may keep its slot, and what happens to the files on disk. The network tests start a LocalServer
 * on its own port and talk to it with real sockets, mostly through AskAsync, which pairs a request
 * with its answer. The storage tests open a GameServer directly, dispose it, and look at the
 * folder afterwards. Each test has its own scratch folder, as xUnit builds a new instance of the
 * class for each case.
 */
using System.Net;
using System.Net.WebSockets;
using Microsoft.Data.Sqlite;

namespace Quillmoor.Server.Tests.Core;

public sealed class HostingTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Built anew at each read but over the same folder, so servers opened one after another in a
    /// test find the same store.
    /// </summary>
    ServerOptions Options => new(folder.Path) { Note = _ => { } };

    /// <summary>
    /// The first case is the control: a harmless header gets the page and the socket. The other
    /// three must be refused on both ways in, the plain request and the WebSocket handshake.
    /// </summary>
    [Theory]
    [InlineData("Accept", "*/*", HttpStatusCode.OK)]
    [InlineData("Origin", "http://127.0.0.1", HttpStatusCode.Forbidden)]
    [InlineData("Host", "rebound.example", HttpStatusCode.Forbidden)]
    [InlineData("Sec-Fetch-Site", "cross-site", HttpStatusCode.Forbidden)]
    public async Task WebPagesAreTurnedAway(string header, string value, HttpStatusCode expected)
    {
        await using var server = await LocalServer.StartAsync(Options);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        http.DefaultRequestHeaders.Add(header, value);
        using var socket = new ClientWebSocket();

        var answer = await http.GetAsync($"http://127.0.0.1:{server.Port}/public/index.php/index/Test/get10032");
        // Connecting through the same HttpClient sends its default headers with the handshake too,
        // so the header under test reaches both.
        var refused = await Record.ExceptionAsync(() => socket.ConnectAsync(new Uri($"ws://127.0.0.1:{server.Port}"), http, default));

        Assert.Equal((expected, expected != HttpStatusCode.OK), (answer.StatusCode, refused is not null));
    }

    [Fact]
    public async Task AnEndlessMessageOnlyLosesItsOwnLink()
    {
        await using var server = await LocalServer.StartAsync(Options);
        using var socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{server.Port}"), default);

        // The server may cut the link while the bytes are still being sent or only afterwards, so
        // both the send and the receive stand inside the check.
        await Assert.ThrowsAsync<WebSocketException>(async () =>
        {
            await socket.SendAsync(new byte[300_000], WebSocketMessageType.Text, endOfMessage: false, default);
            await socket.ReceiveAsync(new byte[1], default);
        });
        // A login straight into the game shows that it still runs after the link was lost.
        Assert.Contains(1400, WireClient.LogIn(server.Game).Heard.Ids());
    }

    [Fact]
    public async Task LinksBeyondTheLimitAreRefusedBeforeTheyOpen()
    {
        await using var server = await LocalServer.StartAsync(Options with { MostLinks = 2 });
        var address = new Uri($"ws://127.0.0.1:{server.Port}");
        using ClientWebSocket first = new() { Options = { Proxy = null } }, second = new() { Options = { Proxy = null } };
        using ClientWebSocket third = new() { Options = { Proxy = null, CollectHttpResponseDetails = true } };
        using ClientWebSocket later = new() { Options = { Proxy = null } };
        await first.ConnectAsync(address, default);
        await second.ConnectAsync(address, default);
        // Links that have spoken keep their slots.
        await AskAsync(first, 1310, new { });
        // With both slots held by links that have spoken, neither can be given up for the third.
        await AskAsync(second, 1310, new { });

        await Assert.ThrowsAsync<WebSocketException>(() => third.ConnectAsync(address, default));
        // The status can be read only because the third socket was made with
        // CollectHttpResponseDetails; without it a failed handshake leaves no code to compare.
        Assert.Equal(HttpStatusCode.ServiceUnavailable, third.HttpStatusCode);
        await first.CloseAsync(WebSocketCloseStatus.NormalClosure, null, default);
        // The server may drop the link from its list a little after the client's close returns, so
        // this polls for up to 5 seconds (100 times 50 ms) before the freed slot is tried.
        for (var waited = 0; server.Links.Count > 1 && waited < 100; waited++)
            await Task.Delay(50);
        await later.ConnectAsync(address, default);
    }

    /// <summary>
    /// Two time limits are played against two slots. The silent link loses its slot once it is past
    /// the 2 seconds of QuietGrace and a newcomer wants it. The halfway link has spoken, which
    /// keeps its slot, but it enters no role and so is closed after the 6 seconds of LoginTime. The
    /// waits of 2.2 and 7 seconds are a little longer than those limits; changing a limit means
    /// changing its wait.
    /// </summary>
    [Fact]
    public async Task ASilentLinkGivesUpItsSlotAndOneThatEntersNoRoleInTimeIsClosed()
    {
        await using var server = await LocalServer.StartAsync(Options with { MostLinks = 2, QuietGrace = TimeSpan.FromSeconds(2), LoginTime = TimeSpan.FromSeconds(6) });
        var address = new Uri($"ws://127.0.0.1:{server.Port}");
        using ClientWebSocket silent = new() { Options = { Proxy = null } }, halfway = new() { Options = { Proxy = null } };
        using ClientWebSocket player = new() { Options = { Proxy = null } }, late = new() { Options = { Proxy = null } };
        await silent.ConnectAsync(address, default);
        await halfway.ConnectAsync(address, default);
        await AskAsync(halfway, 1300, new { accout = "halfway" });
        // A link just opened is given time to speak.
        await Assert.ThrowsAsync<WebSocketException>(() => late.ConnectAsync(address, default));
        await Task.Delay(TimeSpan.FromSeconds(2.2));

        await player.ConnectAsync(address, default);
        // A closed link shows up as a WebSocketException either from the socket itself or from
        // AskAsync when it reads the close message.
        await Assert.ThrowsAsync<WebSocketException>(() => AskAsync(silent, 1310, new { }));
        await AskAsync(player, 1300, new { accout = "player" });
        // The role id has to be taken from the list in the 1301 answer before 1304 can enter that
        // role.
        var uid = (await AskAsync(player, 1301, new { first = true })).Items("list").First().Int("roleid");
        await AskAsync(player, 1304, new { uid });
        await AskAsync(player, 1400, new { first = true });
        // Both links have spoken, so a new one finds no slot.
        using ClientWebSocket later = new() { Options = { Proxy = null } };
        await Assert.ThrowsAsync<WebSocketException>(() => later.ConnectAsync(address, default));

        await Task.Delay(TimeSpan.FromSeconds(7));
        await Assert.ThrowsAsync<WebSocketException>(() => AskAsync(halfway, 1310, new { }));
        // Only the player is left: having entered a role, it is not bound by LoginTime.
        Assert.Single(server.Links);
        await AskAsync(player, 1310, new { });

        // Told that it may not log in, a link is left for its client to close once it has shown why.
        server.Game.UnderMaintenance = true;
        using ClientWebSocket closedDoor = new() { Options = { Proxy = null } };
        await closedDoor.ConnectAsync(address, default);
        await AskAsync(closedDoor, 1300, new { accout = "player" });
        Assert.Equal(1, (await AskAsync(closedDoor, 1301, new { first = true })).Int("error_result"));
        await Task.Delay(TimeSpan.FromSeconds(7));
        // This link is past LoginTime without a role and is still answered, unlike the halfway
        // link above.
        await AskAsync(closedDoor, 1310, new { });
        await AskAsync(player, 1310, new { });
    }

    /// <summary>Sends a request as the game does and waits for its answer, skipping pushes.</summary>
    static async Task<JsonNode?> AskAsync(ClientWebSocket socket, int messageId, object data)
    {
        // One limit covers the send and all the receives, so an answer that does not come fails
        // the test after 10 seconds instead of hanging it.
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        await socket.SendAsync(System.Text.Encoding.UTF8.GetBytes(MainSocket.Frame(data, messageId)), WebSocketMessageType.Text, true, limit.Token);
        var (buffer, message) = (new byte[64 * 1024], new MemoryStream());
        while (true)
        {
            var part = await socket.ReceiveAsync(buffer, limit.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                throw new WebSocketException("The server closed the link.");
            message.Write(buffer, 0, part.Count);
            // A message can arrive in several parts, and a character may be split between two, so
            // decoding waits for the last part.
            if (!part.EndOfMessage)
                continue;
            var text = System.Text.Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length);
            message.SetLength(0);
            // One message can hold several frames back to back. Prefix and length are used as
            // positions in the decoded text, not in the bytes, and together they lead to the next
            // frame.
            for (var at = 0; Framing.TryReadPrefix(text.AsSpan(at), out var length, out var prefix); at += prefix + length)
            {
                var frame = Json.Parse(text.Substring(at + prefix, length));
                if (frame.Int("cmdid") == messageId)
                    return frame["data"];
            }
        }
    }

    /// <summary>
    /// Three stores that must not be opened: one cut short, one with unreadable JSON in its
    /// sections, and one with a higher schema version. The constructor has to throw, and the file
    /// must keep the same bytes.
    /// </summary>
    [Theory]
    [InlineData(null, "已损坏")]
    [InlineData("UPDATE sections SET json = '{'", "已损坏")]
    [InlineData("PRAGMA user_version = 99", "更新版本")]
    public void ADamagedOrNewerStoreIsLeftAsItIs(string? sql, string told)
    {
        var file = Path.Combine(folder.Path, "server.db");
        using (var first = new GameServer(Options))
            WireClient.LogIn(first);
        if (sql is null)
        {
            // No SQLite page size divides 5000, so the cut falls inside a page.
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..5000]);
        }
        else
        {
            // Without pooling, disposing the connection really closes the file before it is read
            // and opened again below.
            using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
            connection.Open();
            new SqliteCommand(sql, connection).ExecuteNonQuery();
        }
        var before = File.ReadAllBytes(file);

        Assert.Contains(told, Assert.Throws<StoreException>(() => new GameServer(Options)).Message);
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    [Fact]
    public void The_data_folder_and_its_files_are_for_their_owner_alone_also_when_made_before()
    {
        if (OperatingSystem.IsWindows())
            return;
        // In octal these are 755, 644, 700 and 600; C# has no octal literals.
        const UnixFileMode Open = (UnixFileMode)0x1ED, Readable = (UnixFileMode)0x1A4, Private = (UnixFileMode)0x1C0, OwnFile = (UnixFileMode)0x180;
        var (logs, account, log) = (Path.Combine(folder.Path, "logs"), Path.Combine(folder.Path, "account.txt"), Path.Combine(folder.Path, "logs", "game.log"));
        Directory.CreateDirectory(logs);
        File.WriteAllText(account, "the account");
        File.WriteAllText(log, "");
        foreach (var (path, mode) in new[] { (folder.Path, Open), (logs, Open), (account, Readable), (log, Readable) })
            File.SetUnixFileMode(path, mode);

        using (var server = new GameServer(Options))
            WireClient.LogIn(server);

        // The query is lazy: the modes are read in the assertion, after the server has been
        // disposed.
        var modes = new[] { folder.Path, logs, account, log, Path.Combine(folder.Path, "server.db") }.Select(File.GetUnixFileMode);
        Assert.Equal([Private, Private, OwnFile, OwnFile, OwnFile], modes);

        // Claim must also create a folder that is missing, with the same private mode.
        var fresh = Path.Combine(folder.Path, "fresh");
        PrivateFolder.Claim(fresh);
        Assert.Equal(Private, File.GetUnixFileMode(fresh));
    }
}
