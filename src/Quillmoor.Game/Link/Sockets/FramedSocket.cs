using System.Globalization;
using System.Text;
using Logger = Quillmoor.Engine.Basics.Log;

namespace Quillmoor.Game.Link;

public enum SendType { _string, _byte }

/// <summary>What services and the logins need of the game link and the chat link alike.</summary>
public interface IServerLink
{
    SocketState state { get; }

    void AddFun(int id, Action<string> handler);

    /// <summary>After each received message has been handled, with its id.</summary>
    event Action<int>? Handled;

    void Send(object? data, int cmdId, SendType type = SendType._string);

    bool NeedCheckNet();

    void NewConnect();

    void Close();
}

/// <summary>The link to the game server.</summary>
public sealed class MainSocket() : FramedSocket<MainSocket>("main", "");

/// <summary>The link to the chat server.</summary>
public sealed class ChatSocket() : FramedSocket<ChatSocket>("chat", "chat ");

/// <summary>Frames what is sent, queues what is received, and hands one received message a frame to its handler.</summary>
public abstract class FramedSocket<T> : SocketBase<T>, IServerLink where T : FramedSocket<T>, new()
{
    const double SilenceLimit = 5;

    readonly record struct Item(int id, string data);

    readonly List<Item> itemList = [];
    readonly Dictionary<int, Action<string>> funDic = [];
    readonly string name, logPrefix;
    string ip = "";
    int port;
    bool wss;
    // In double precision: after a few days of running, a float holds the time of a send and of its reply a frame later alike,
    // and a link that answers would be taken for silent and closed.
    double lastSendTime, lastGetTime;
    bool log;

    protected FramedSocket(string name, string logPrefix)
    {
        (this.name, this.logPrefix) = (name, logPrefix);
        MoManager.Instance.StartTask(HandleMsg());
    }

    /// <summary>Logs every frame.</summary>
    public bool Log { get => log; set => log = value; }

    /// <summary>Messages that still wait for their frame.</summary>
    public int Backlog => itemList.Count;

    public void Connect(string ip, int port, bool wss, bool openlog)
    {
        (this.ip, this.port, this.wss) = (ip, port, wss);
        Connect(ip, port, wss);
        Log = openlog;
    }

    public void NewConnect()
    {
        Close();
        Connect(ip, port, wss);
    }

    /// <summary>Handles everything still queued first.</summary>
    public override void Close()
    {
        while (TakeOldest() is { } item)
            RunFun(item.id, item.data);
        base.Close();
    }

    /// <summary>Whether the last send has gone unanswered for too long.</summary>
    public bool NeedCheckNet() => lastSendTime == lastGetTime && GameTime.Real - lastGetTime > SilenceLimit;

    /// <summary>What cannot be sent now is dropped. The data may be an anonymous object.</summary>
    public void Send(object? data, int cmdId, SendType type = SendType._string)
    {
        lastSendTime = lastGetTime = GameTime.Real;
        if (!Enum.IsDefined(type))
        {
            Trace("send error");
            return;
        }
        var text = type == SendType._string ? Frame(data, cmdId) : MessageJson.Write(data);
        var sent = type == SendType._string ? Send(text) : Send(Encoding.UTF8.GetBytes(text));
        Trace($"{logPrefix}send:{(sent ? text : " fail")}");
    }

    public static string Frame(object? data, int cmdId)
    {
        var payload = MessageJson.Write(new { cmdid = cmdId, data });
        return GetLen(payload) + Framing.Separator + payload;
    }

    /// <summary>The weighted length that the client writes in front of a payload.</summary>
    public static int GetLen(string text) => text.Sum(Framing.Weight);

    /// <summary>Queues the frames of a message. A bad frame takes the rest of the message with it.</summary>
    /// <remarks>Walks the message once by index: copying what is left after each frame made a reply of many frames stall the frame.</remarks>
    public override void GetMsgStr(string message)
    {
        lastGetTime = GameTime.Real;
        int? at = 0;
        do
            at = QueueFrameAt(message, at.Value);
        while (at < message.Length);
    }

    public override void GetMsgByte(byte[] message) => lastGetTime = GameTime.Real;

    public void AddFun(int id, Action<string> handler)
    {
        if (!funDic.TryAdd(id, handler))
            Logger.Error("请勿重复注册协议号:" + id);
    }

    public void DelFun(int id) => funDic.Remove(id);

    public event Action<int>? Handled;

    public void RunFun(int id, string data)
    {
        try
        {
            funDic.GetValueOrDefault(id)?.Invoke(data);
        }
        catch (Exception failure)
        {
            Logger.Error("回调方法时出现异常：" + id);
            Logger.Exception(failure);
        }

        Handled?.Invoke(id);
    }

    /// <summary>Queues the frame that starts at the index and returns where the next one starts, or null after a bad frame.</summary>
    int? QueueFrameAt(string message, int at)
    {
        var rest = message.AsSpan(at);
        var carets = rest.IndexOf(Framing.Separator);
        if (carets < 0)
            return Reject(1, rest);

        // The length is read as any integer is, sign and blanks included, and the payload taken to start after its plain digits.
        // A length that is no integer ends the message quietly; so does a negative one, which would reach back before the payload.
        if (!int.TryParse(rest[..carets], NumberStyles.Integer, CultureInfo.InvariantCulture, out var length) || length < 0)
            return null;
        var start = length.ToString(CultureInfo.InvariantCulture).Length + Framing.Separator.Length;
        if (length > rest.Length - start)
            return Reject(2, rest);

        var payload = message.Substring(at + start, length);
        var id = 0;
        if (Json.TryParse(payload) is not JsonObject frame || !int.TryParse(frame.Text("cmdid", "0"), out id))
        {
            Reject(3, rest);
            return Reject(4, payload);
        }

        if (Log)
            Trace($"{logPrefix}receive:{RoleToken.Masked(MessageJson.Write(frame))}");
        if (!frame.ContainsKey("data"))
            return null;
        itemList.Add(new Item(id, frame.Text("data")));
        return at + start + length;
    }

    int? Reject(int reason, ReadOnlySpan<char> text)
    {
        Logger.Error($"{name}接收到不合规的数据{reason}：{text}");
        return null;
    }

    void Trace(string text)
    {
        if (Log)
            Logger.Warning(text);
    }

    Item? TakeOldest()
    {
        if (itemList.Count == 0)
            return null;
        var item = itemList[0];
        itemList.RemoveAt(0);
        return item;
    }

    IEnumerable<Wait> HandleMsg()
    {
        while (true)
        {
            if (state == SocketState.Open && TakeOldest() is { } item)
                RunFun(item.id, item.data);
            yield return Wait.NextFrame;
        }
    }
}
