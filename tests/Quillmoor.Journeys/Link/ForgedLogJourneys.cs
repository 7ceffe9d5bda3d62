/*
 * Plays a bare web socket client and an HTTP client against a server kept by ServerKeeper, and
 * checks that line breaks sent in their text come out escaped. The socket part first logs in with
 * 1300, 1301, 1304 and 1400, since the role id in the answer to 1301 goes into the later messages.
 * Ask waits for an answer, while Send returns once the message is out, so the refusal is awaited
 * in the game's log through ServerLines. The error report is checked in the file that the server
 * writes in its folder.
 */
using System.Net.WebSockets;
using System.Text;
using Quillmoor.Desktop;

namespace Quillmoor.Journeys.Link;

/// <summary>A client of this machine writes line breaks into what the server logs of it: the server's own lines stay its own.</summary>
public class ForgedLogJourneys
{
    /// <summary>
    /// Both a bare \n and a \r\n occur, each followed by text shaped like a genuine line: one like
    /// a log line, one like the head of an error report. A break left unescaped would therefore
    /// yield a line that passes for the server's own.
    /// </summary>
    const string Forged = "\nServer: forged\r\n[1] role 1, version 1: forged";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void QuotedInputAndErrorReportsStayOneLineEach() => Journey.Play(game =>
    {
        using var folder = new ScratchFolder();
        // Declared after the folder, so it is disposed before the folder that the server writes
        // in.
        using var keeper = new ServerKeeper(folder.Path, dev: false);
        var port = keeper.Port.WaitAsync(Patience).GetAwaiter().GetResult();

        using var link = new ClientWebSocket { Options = { Proxy = null } };
        link.ConnectAsync(new Uri($"ws://127.0.0.1:{port}"), default).Wait(Patience);
        Ask(link, 1300, new { accout = "forger" });
        var roleId = Ask(link, 1301, new { first = true }).Items("list").First().Int("roleid");
        Ask(link, 1304, new { uid = roleId });
        Ask(link, 1400, new { first = true, invited = 0 });
        // No advert has this purpose, which is only found out when it has played.
        Send(link, 21667, new { extras_params = $"ad;{roleId};purpose{Forged}" });
        Send(link, 21668, new { });
        game.Until(() => ServerLines(game).Any(line => line.Contains("no advert has the purpose")), within: 120);

        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var report = new FormUrlEncodedContent(new Dictionary<string, string>
        {
            ["errTime"] = "1" + Forged, ["roleId"] = "2" + Forged, ["version"] = "3" + Forged, ["errInfo"] = "boom" + Forged,
        });
        http.PostAsync($"http://127.0.0.1:{port}/public/index.php/index/Test/get10060", report).Result.EnsureSuccessStatusCode();

        var escaped = LogText.Escape(Forged);
        // The refusal names 21668, so the purpose sent with 21667 was kept until then. Comparing
        // the whole list also fails if the entry is split or repeated.
        Assert.Equal([$"Server: Refused message 21668: no advert has the purpose purpose{escaped}"], ServerLines(game).Where(line => line.Contains("purpose")));
        Assert.DoesNotContain(ServerLines(game), line => line.Contains("forged") && !line.Contains(escaped));
        // ReadAllLines splits at \r as well as at \n, so one raw break in the four fields would
        // give more than the single expected line. The leading 1, 2 and 3 show a swap of fields.
        Assert.Equal([$"[1{escaped}] role 2{escaped}, version 3{escaped}: boom{escaped}"], File.ReadAllLines(Path.Combine(folder.Path, "client-errors.log")));
    });

    static IEnumerable<string> ServerLines(GameDriver game) =>
        game.Logged.Select(entry => entry.Text).Where(text => text.StartsWith("Server: ", StringComparison.Ordinal));

    static void Send(ClientWebSocket link, int id, object data) =>
        link.SendAsync(Encoding.UTF8.GetBytes(MainSocket.Frame(data, id)), WebSocketMessageType.Text, true, default).Wait(Patience);

    /// <summary>Sends a request and reads the link until its answer comes, past any push.</summary>
    static JsonNode Ask(ClientWebSocket link, int id, object data)
    {
        Send(link, id, data);
        var buffer = new byte[1 << 20];
        while (true)
        {
            var message = new MemoryStream();
            WebSocketReceiveResult part;
            do
            {
                // The wait throws when Patience runs out, which is what ends the endless loop if
                // the answer is lost.
                part = link.ReceiveAsync(buffer, default).WaitAsync(Patience).GetAwaiter().GetResult();
                message.Write(buffer, 0, part.Count);
            }
            while (!part.EndOfMessage);
            var text = Encoding.UTF8.GetString(message.ToArray());
            // One message may carry several frames, so the scan steps from prefix to prefix,
            // counting characters of the decoded text and not bytes: a prefix of 4 and a length of
            // 10 put the next frame at 14. Frames with another cmdid are passed over, and those
            // behind the answer are dropped with the return.
            for (var at = 0; at < text.Length && Framing.TryReadPrefix(text.AsSpan(at), out var length, out var prefix); at += prefix + length)
            {
                var frame = Json.Parse(text.Substring(at + prefix, length));
                if (frame.Int("cmdid") == id)
                    return frame.Member("data")!;
            }
        }
    }
}
