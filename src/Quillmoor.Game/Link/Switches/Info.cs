namespace Quillmoor.Game.Link;

public enum SystemEnum { none = -1, android, ios, ohos, pc, mac, wxDevtools, web, editor }

/// <summary>Who is logged in, on what, through which channel.</summary>
public static class Info
{
    public static Vector2 miniSafeAreaMin, miniSafeAreaMax;

    public static Account MyAccount { get; } = new();
    public static int RoleId { get; set; }
    public static string Name { get; set; } = "";
    public static SystemEnum System { get; set; } = SystemEnum.android;
    public static int AppVersionCode { get; set; }

    public static string AppVersionName
    {
        get;
        set
        {
            field = value;
            Data.CheckAndTishen(value);
        }
    } = "";

    /// <summary>The channel file's value, where the hot update has read one.</summary>
    public static PlatEnum Plat => HotUpdater.isHot ? (PlatEnum)CustomDefine.plat : PlatEnum.hykb;
}

/// <summary>The host's account, and the servers that it plays on.</summary>
public sealed class Account
{
    public string? memId;

    public ServerInfo? MainServer { get; set; }
    public ServerInfo? ChatServer { get; set; }
}

/// <summary>One entry of the server list.</summary>
public sealed class ServerInfo
{
    public int id;
    public string fenzhi = "", fu_name = "";
    public int hefuid;
    public string ip = "";
    public int port;
    public string server_name = "";
    public int qu, opentime, status, serverid;
    public string imgVer = "";
    public int isnew;
    public bool wss = true;
}

/// <summary>The protocol and content version sent at login.</summary>
public static class Version
{
    static int _version = 24;

    public static int Get() => _version;

    public static void Set(int version) => _version = version;
}
