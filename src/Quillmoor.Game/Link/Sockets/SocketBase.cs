namespace Quillmoor.Game.Link;

/// <summary>A WebSocket link that can be connected again and again. There is one of each derived type.</summary>
public abstract class SocketBase<T> where T : SocketBase<T>, new()
{
    WebSocketClient? socket;

    public static T Ins => field ??= new T();

    /// <summary>How the link last closed, or how far the first login got. The start scene shows it with its errors.</summary>
    public string Msg { get; set; } = "";

    public SocketState state => socket?.State ?? SocketState.Closed;

    public virtual void Connect(string ip, int port, bool wss)
    {
        if (state != SocketState.Closed)
            return;
        Msg = "";
        socket = new WebSocketClient($"{(wss ? "wss" : "ws")}://{ip}:{port}");
        socket.MessageReceived += OnMessage;
        socket.Closed += OnClose;
        socket.Connect();
    }

    /// <summary>The link reads as closed at once, and hears nothing more of the old connection.</summary>
    public virtual void Close()
    {
        if (socket is null)
            return;
        socket.MessageReceived -= OnMessage;
        socket.Closed -= OnClose;
        socket.Close();
        socket = null;
    }

    public abstract void GetMsgStr(string message);

    public abstract void GetMsgByte(byte[] message);

    protected bool Send(string text) => socket?.Send(text) ?? false;

    protected bool Send(byte[] bytes) => socket?.Send(bytes) ?? false;

    void OnMessage(SocketMessage message)
    {
        if (message.IsText)
            GetMsgStr(message.Text);
        else
            GetMsgByte(message.Bytes);
    }

    void OnClose(string status, string reason) => Msg = $"Closed: StatusCode: {status}, Reason: {reason}";
}
