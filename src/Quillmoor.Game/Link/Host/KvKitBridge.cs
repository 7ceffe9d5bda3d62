namespace Quillmoor.Game.Link;

/// <summary>The program around the game, which owns the account, payments, adverts, the clipboard and quitting.</summary>
public interface IHost
{
    /// <summary>Runs a host method. Any answer comes later, through <see cref="KvKitReceiver.GetMsg"/>.</summary>
    void Call(string method, string? argument);
}

/// <summary>The game's half of the text bridge, going out.</summary>
public sealed class KvKitSender
{
    public static KvKitSender Instance { get; } = new();

    /// <summary>Set by the host before the start scene opens.</summary>
    public IHost? kvaKit;

    /// <returns>False when the host could not be called; that has been logged.</returns>
    public bool SendMsg(string name, string? param = null)
    {
        try
        {
            (kvaKit ?? throw new InvalidOperationException("There is no host.")).Call(name, param);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"调用{name}接口时错误,{failure}");
            return false;
        }
    }
}

/// <summary>The game's half of the text bridge, coming in: the host calls back with "name|param".</summary>
public sealed class KvKitReceiver
{
    readonly Dictionary<string, Action<string>> dict = [];

    public static KvKitReceiver Instance { get; } = new();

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
