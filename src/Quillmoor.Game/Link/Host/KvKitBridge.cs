namespace Quillmoor.Game.Link;

/// <summary>The program around the game, which owns the account, payments, adverts, the clipboard and quitting.</summary>
public interface IHost
{
    /// <summary>Runs a host method. Any answer comes later, through <see cref="KvKitReceiver.GetMsg"/>.</summary>
    void Call(string method, string? argument);

    /// <summary>
    /// Hears of an operation that the game offers its screens but that this host has nothing for. Nothing comes back, and the game
    /// does not care whether a host listens.
    /// </summary>
    void Unserved(string operation, string? argument) { }
}

/// <summary>The game's half of the text bridge, going out.</summary>
public sealed class KvKitSender
{
    static readonly Lock locker = new();
    static KvKitSender? instance;

    /// <summary>The host, as it was when the sender was made.</summary>
    public IHost? kvaKit = GameEntry.currentActivity;

    /// <summary>Made on first use, with the receiver that the host answers.</summary>
    public static KvKitSender Instance
    {
        get
        {
            if (instance is null)
            {
                lock (locker)
                    instance ??= new();
            }
            _ = KvKitReceiver.Instance;
            return instance;
        }
    }

    /// <returns>False when the host could not be called; that has been logged.</returns>
    public bool SendMsg(string name, string? param = null)
    {
        try
        {
            SendAndroid(name, param);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"调用{name}接口时错误,{failure}");
            return false;
        }
    }

    public void SendAndroid(string name, string? param) =>
        (kvaKit ?? throw new InvalidOperationException("There is no host.")).Call(name, param);
}

/// <summary>The game's half of the text bridge, coming in: the host calls back with "name|param" on the object "KvKit".</summary>
public sealed class KvKitReceiver() : SceneObject("KvKit")
{
    static readonly Lock locker = new();
    static KvKitReceiver? instance;

    readonly Dictionary<string, Action<string>> dict = [];

    /// <summary>Made on first use, at the origin, and kept across scenes.</summary>
    public static KvKitReceiver Instance
    {
        get
        {
            if (instance is null)
            {
                lock (locker)
                    instance ??= World.Persistent.Add(new KvKitReceiver());
            }
            return instance;
        }
    }

    public void GetMsg(string? message)
    {
        if (string.IsNullOrEmpty(message))
            Log.Error("SDK回传了空值");
        else if (message.Split('|') is not [var name, var param])
            Log.Error("SDK回传的格式错误");
        else if (dict.TryGetValue(name, out var handler))
            handler(param);
        else
            Log.Info("SDK回传了没注册的方法：" + name);
    }

    /// <summary>The first registration of a name wins.</summary>
    public void AddEvent(string name, Action<string> handler) => dict.TryAdd(name, handler);

    public void RemoveEvent(string name) => dict.Remove(name);

    public void ClearAllEvent() => dict.Clear();
}
