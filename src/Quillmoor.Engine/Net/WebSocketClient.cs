using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Quillmoor.Engine.Net;

public enum SocketState { Connecting, Open, Closing, Closed }

/// <summary>A text message or a byte message.</summary>
public readonly record struct SocketMessage(bool IsText, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}

/// <summary>One WebSocket connection, made once. Its state changes and its events are raised on the frame loop only.</summary>
public sealed class WebSocketClient(string url)
{
    const int MaxMessageBytes = 32 * 1024 * 1024;
    const WebSocketCloseStatus Abnormal = (WebSocketCloseStatus)1006;

    static readonly TimeSpan closeLimit = TimeSpan.FromSeconds(2);

    readonly Channel<SocketMessage> outgoing = System.Threading.Channels.Channel.CreateUnbounded<SocketMessage>();
    readonly CancellationTokenSource abort = new();
    int received;
    volatile bool connected;

    public event Action? Opened;
    public event Action<SocketMessage>? MessageReceived;
    public event Action<string>? Failed;

    /// <summary>The name of the close status, and the reason given. Raised last, however the connection ended.</summary>
    public event Action<string, string>? Closed;

    public string Url => url;

    /// <summary>How long the handshake may take before the connection fails. Set it before connecting.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(10);

    public SocketState State { get; private set; } = SocketState.Closed;

    public int SentCount { get; private set; }

    /// <summary>Counts messages as they arrive, ahead of their events.</summary>
    public int ReceivedCount => Volatile.Read(ref received);

    /// <summary>The handshake is over, and this end has not asked to close.</summary>
    public bool IsSteady => connected && State != SocketState.Closing;

    public void Connect()
    {
        State = SocketState.Connecting;
        Network.StartSocket(this, RunAsync);
    }

    /// <returns>False, with nothing sent, unless the socket is open.</returns>
    public bool Send(string text) => Send(new SocketMessage(true, Encoding.UTF8.GetBytes(text)));

    public bool Send(byte[] bytes) => Send(new SocketMessage(false, bytes));

    /// <summary>Messages already sent still go out first.</summary>
    public void Close()
    {
        if (State is SocketState.Closing or SocketState.Closed)
            return;
        abort.CancelAfter(State == SocketState.Open ? closeLimit : TimeSpan.Zero);
        State = SocketState.Closing;
        outgoing.Writer.TryComplete();
    }

    bool Send(SocketMessage message)
    {
        if (State != SocketState.Open || !outgoing.Writer.TryWrite(message))
            return false;
        SentCount++;
        return true;
    }

    async Task RunAsync()
    {
        using var socket = new ClientWebSocket();
        var writing = Task.CompletedTask;
        try
        {
            using (var limit = CancellationTokenSource.CreateLinkedTokenSource(abort.Token))
            {
                limit.CancelAfter(ConnectTimeout);
                await socket.ConnectAsync(new Uri(url), Network.Client, limit.Token);
            }
            World.Post(Open);
            connected = true;
            writing = WriteAsync(socket);
            while (await socket.ReceiveWholeAsync(MaxMessageBytes, abort.Token) is var (type, bytes) && type != WebSocketMessageType.Close)
            {
                var message = new SocketMessage(type == WebSocketMessageType.Text, bytes);
                World.Post(() => MessageReceived?.Invoke(message));
                Interlocked.Increment(ref received);
            }
        }
        catch (Exception failure)
        {
            World.Post(() => Failed?.Invoke(failure.Message));
        }

        connected = false;
        outgoing.Writer.TryComplete();
        abort.CancelAfter(closeLimit);
        await writing;
        var (status, reason) = (socket.CloseStatus ?? Abnormal, socket.CloseStatusDescription ?? "");
        World.Post(() =>
        {
            State = SocketState.Closed;
            Closed?.Invoke(status == Abnormal ? nameof(Abnormal) : status.ToString(), reason);
        });
    }

    void Open()
    {
        if (State != SocketState.Connecting)
            return;
        State = SocketState.Open;
        Opened?.Invoke();
    }

    async Task WriteAsync(WebSocket socket)
    {
        try
        {
            await foreach (var (isText, bytes) in outgoing.Reader.ReadAllAsync(abort.Token))
                await socket.SendAsync(bytes, isText ? WebSocketMessageType.Text : WebSocketMessageType.Binary, true, abort.Token);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token);
        }
        catch (Exception lost) when (WebSockets.IsLoss(lost))
        {
            await abort.CancelAsync();
        }
    }
}
