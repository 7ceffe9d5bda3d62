using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http;

namespace Quillmoor.Server;

/// <summary>Carries one <see cref="Session"/> over a WebSocket.</summary>
public sealed class SocketLink
{
    readonly GameServer server;
    readonly int maxMessageBytes;
    // A client that stops reading loses its link rather than fill the server's memory.
    readonly Channel<string> outgoing = System.Threading.Channels.Channel.CreateBounded<string>(1024);
    readonly CancellationTokenSource cut = new();
    readonly Session session;
    int handled, sent;

    internal SocketLink(GameServer server, int maxMessageBytes, TimeProvider realTime)
    {
        (this.server, this.maxMessageBytes) = (server, maxMessageBytes);
        session = new Session(Send) { Allowance = new LinkAllowance(realTime) };
        Opened = realTime.GetTimestamp();
    }

    /// <summary>Messages taken in and answered in full.</summary>
    public int Handled => Volatile.Read(ref handled);

    /// <summary>Messages handed to the socket.</summary>
    public int Sent => Volatile.Read(ref sent);

    public bool IsCut => cut.IsCancellationRequested;

    /// <summary>The session that the link carries.</summary>
    public Session Session => session;

    /// <summary>When the link opened, or last left its role: a timestamp of real time.</summary>
    internal long Opened { get; set; }

    /// <summary>Drops the connection without a word, as a failing network does.</summary>
    public void Cut() => cut.Cancel();

    internal async Task RunAsync(HttpContext context)
    {
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var writing = WriteAsync(socket);
        try
        {
            while (await socket.ReceiveWholeAsync(maxMessageBytes, cut.Token) is var (type, bytes) && type != WebSocketMessageType.Close)
            {
                if (type == WebSocketMessageType.Text)
                    server.Receive(session, Encoding.UTF8.GetString(bytes));
                else
                    server.Note(session, "Dropped a byte message.");
                Interlocked.Increment(ref handled);
            }
        }
        catch (Exception lost) when (WebSockets.IsLoss(lost))
        {
            context.Abort();
        }
        finally
        {
            server.Close(session);
            outgoing.Writer.Complete();
            await writing;
        }
    }

    void Send(string message)
    {
        Interlocked.Increment(ref sent);
        if (!outgoing.Writer.TryWrite(message))
            _ = cut.CancelAsync();
    }

    async Task WriteAsync(WebSocket socket)
    {
        try
        {
            await foreach (var message in outgoing.Reader.ReadAllAsync(cut.Token))
                await socket.SendAsync(Encoding.UTF8.GetBytes(message), WebSocketMessageType.Text, true, cut.Token);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cut.Token);
        }
        catch (Exception lost) when (WebSockets.IsLoss(lost))
        {
            Cut();
        }
    }
}
