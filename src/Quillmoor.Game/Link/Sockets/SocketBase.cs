namespace Quillmoor.Game.Link;

/// <summary>A WebSocket link that can be connected again and again. There is one of each derived type.</summary>
public abstract class SocketBase<T> where T : SocketBase<T>, new()
{
    static readonly Lock locker = new();
    static T? ins;

    WebSocketClient? socket;

    public static T Ins
    {
        get
        {
            if (ins is null)
            {
                lock (locker)
                    ins ??= new T();
            }
            return ins;
        }
    }

    /// <summary>How the link last closed, or how far the first login got. The start scene shows it with its errors.</summary>
    public string Msg { get => msg; set => msg = value; }

    string msg = "";

    public SocketState state => socket?.State ?? SocketState.Closed;

    public virtual void Connect(string ip, int port, bool wss)
    {
        if (state != SocketState.Closed)
            return;
        Msg = "";
        socket = new WebSocketClient($"{(wss ? "wss" : "ws")}://{ip}:{port}");
        socket.Opened += OnOpen;
        socket.MessageReceived += OnMessage;
        socket.Closed += OnClose;
        socket.Failed += OnError;
        socket.Connect();
    }

    /// <summary>The link reads as closed at once, and hears nothing more of the old connection.</summary>
    public virtual void Close()
    {
        if (socket is null)
            return;
        socket.Opened -= OnOpen;
        socket.MessageReceived -= OnMessage;
        socket.Closed -= OnClose;
        socket.Failed -= OnError;
        socket.Close();
        socket = null;
    }

    public virtual void OnOpen() { }

    public virtual void OnMessage(SocketMessage message)
    {
        if (message.IsText)
            GetMsgStr(message.Text);
        else
            GetMsgByte(message.Bytes);
    }

    public virtual void GetMsgStr(string message) { }

    public virtual void GetMsgByte(byte[] message) { }

    public virtual void OnClose(string status, string reason) => Msg = $"Closed: StatusCode: {status}, Reason: {reason}";

    /// <summary>A failure is followed by the close, which says what happened.</summary>
    public virtual void OnError(string error) { }

    public bool Send(string text) => socket?.Send(text) ?? false;

    public bool Send(byte[] bytes) => socket?.Send(bytes) ?? false;
}
