using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Quillmoor.Workbench.Flood;

/// <summary>A bare game link over a real socket: it sends a request and waits for the answer of its id, skipping pushes.</summary>
sealed class FloodLink : IAsyncDisposable
{
    readonly ClientWebSocket socket = new() { Options = { Proxy = null } };
    readonly Channel<Packet> heard = Channel.CreateUnbounded<Packet>(new() { SingleReader = true, SingleWriter = true });
    Task reading = Task.CompletedTask;

    /// <exception cref="WebSocketException">The server refused the link, or is not there.</exception>
    public static async Task<FloodLink> OpenAsync(int port, CancellationToken cancel)
    {
        var link = new FloodLink();
        try
        {
            await link.socket.ConnectAsync(new Uri($"ws://127.0.0.1:{port}"), cancel);
        }
        catch
        {
            link.socket.Dispose();
            throw;
        }
        link.reading = link.ReadAsync();
        return link;
    }

    /// <summary>Logs in with the whole chain, as the game does.</summary>
    /// <returns>0, or the <c>error_result</c> with which the server refused the login.</returns>
    public async Task<int> LogInAsync(string account, CancellationToken cancel)
    {
        await AskAsync(1300, new { accout = account }, cancel);
        var roles = await AskAsync(1301, new { first = true }, cancel);
        if (roles.Int("error_result") is not 0 and var refused)
            return refused;
        await AskAsync(1304, new { uid = roles.Items("list").First().Int("roleid") }, cancel);
        await AskAsync(1400, new { first = true, invited = 0 }, cancel);
        return 0;
    }

    /// <exception cref="ChannelClosedException">The link was lost first.</exception>
    public async Task<JsonNode?> AskAsync(int messageId, object data, CancellationToken cancel)
    {
        await socket.SendAsync(Encoding.UTF8.GetBytes(MainSocket.Frame(data, messageId)), WebSocketMessageType.Text, true, cancel);
        while (true)
        {
            var packet = await heard.Reader.ReadAsync(cancel);
            if (packet.Id == messageId)
                return packet.Data;
        }
    }

    public async ValueTask DisposeAsync()
    {
        socket.Abort();
        await reading;
        socket.Dispose();
    }

    async Task ReadAsync()
    {
        var (buffer, message) = (new byte[8 * 1024], new MemoryStream());
        try
        {
            while (await socket.ReceiveAsync(buffer, default) is { MessageType: not WebSocketMessageType.Close } part)
            {
                message.Write(buffer, 0, part.Count);
                if (!part.EndOfMessage)
                    continue;
                var text = Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length);
                message.SetLength(0);
                for (var at = 0; Framing.TryReadPrefix(text.AsSpan(at), out var length, out var prefix); at += prefix + length)
                {
                    var frame = Json.Parse(text.Substring(at + prefix, length));
                    heard.Writer.TryWrite(new Packet(frame.Int("cmdid"), frame["data"]));
                }
            }
        }
        catch (Exception lost) when (lost is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The link is gone; whoever waits for an answer hears of it below.
        }
        finally
        {
            heard.Writer.TryComplete();
        }
    }
}
