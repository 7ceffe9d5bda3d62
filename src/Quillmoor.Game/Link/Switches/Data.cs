namespace Quillmoor.Game.Link;

/// <summary>The remote switches, read once from the start-up configuration, at their first use.</summary>
public static class Data
{
    static readonly JsonNode? config = ReadConfig();
    static readonly bool fps = IsOn("fps");

    static Data()
    {
        Version.Set(Math.Max(Version.Get(), Number("newVer") ?? 0));
        if (Number("miniTsVer") == Version.Get())
            SetMiniTishen();
    }

    // The channel, and what replaces it while a build is under store review.
    public static string Pf { get; set; } = config.Text("channel");
    public static string Plat { get; set; } = config.Text("plat");
    static string tsPf = config.Text("tsChannel");
    public static string TsPf { get => tsPf; set => tsPf = value; }
    public static string TsPlat { get; set; } = config.Text("tsPlat");
    public static string AndTsVer { get; set; } = config.Text("andTsVer");

    // Kept as the configuration gives them; nothing in this client reads them.
    static string iosTsVer = config.Text("iosTsVer"), inIp = config.Text("inIp");
    static int inPort = Number("inPort") ?? 0;
    public static string IosTsVer { get => iosTsVer; set => iosTsVer = value; }
    public static string InIp { get => inIp; set => inIp = value; }
    public static int InPort { get => inPort; set => inPort = value; }

    // Start-up and diagnostics.
    public static string RemoteConfig { get; set; } = config.Text("remoteConfig");
    public static bool OpenRemoteConfig { get; set; } = IsOn("openRemoteConfig");
    public static string Notice { get; set; } = config.Text("notice");
    public static bool Log { get; set; } = IsOn("log");
    public static bool UploadInfo { get; set; } = IsOn("uploadInfo");
    public static bool Gm { get; set; } = IsOn("gm");
    public static bool GmServer { get; set; } = IsOn("gmServer", true);
    public static bool Cmd { get; set; } = IsOn("cmd");
    public static bool Mini { get; set; } = IsOn("mini");
    static bool showFps, worldBossRandom = true;
    public static bool ShowFps { get => showFps; set => showFps = value; }
    public static bool WorldBossRandom { get => worldBossRandom; set => worldBossRandom = value; }

    // Features.
    public static bool ShowPay { get; set; } = IsOn("showPay", true);
    public static bool CdKey { get; set; } = IsOn("cdKey", true);
    public static bool Wall { get; set; } = IsOn("wall");
    public static bool Pet { get; set; } = IsOn("pet");
    public static bool Flag { get; set; } = IsOn("flag");
    public static bool Artifact { get; set; } = IsOn("artifact");
    public static bool Carnival { get; set; } = IsOn("carnival");
    public static bool Funds { get; set; } = IsOn("funds");
    public static bool InfinityRush { get; set; } = IsOn("infinityRush");
    public static bool LuckyStar { get; set; } = IsOn("luckyStar");
    public static bool Runic { get; set; } = IsOn("runic");
    public static bool Rune { get; set; } = IsOn("rune");
    public static bool BlackShop { get; set; } = IsOn("blackShop");
    public static bool LuckyFind { get; set; } = IsOn("luckyFind");
    public static bool MultipleEnergy { get; set; } = IsOn("multipleEnergy");
    public static bool TreasureHouse { get; set; } = IsOn("treasureHouse");
    public static bool WorldBoss { get; set; } = IsOn("worldBoss");
    public static bool HeroSupply { get; set; } = IsOn("heroSupply");
    public static bool SelectServer { get; set; } = IsOn("selectServer");
    public static bool MiniShare { get; set; } = IsOn("miniShare");
    public static bool WxGameClub { get; set; } = IsOn("wxGameClub");
    public static bool WxLive { get; set; } = IsOn("wxLive");
    public static bool TapInvite { get; set; } = IsOn("tapInvite");
    public static bool Question { get; set; } = IsOn("question");
    public static bool MagicHall { get; set; } = IsOn("magicHall");
    public static bool Fashion { get; set; } = IsOn("fashion");
    public static bool TriggerPack { get; set; } = IsOn("triggerPack");

    public static string MaintenanceNotice => Notice.Length > 0 ? Notice : "请稍候再试";

    /// <summary>Review mode of the mini-game build.</summary>
    public static void SetMiniTishen()
    {
        UseReviewChannel();
        ShowPay &= Info.System != SystemEnum.ios;
        ShowFps |= fps;
        CdKey = false;
    }

    /// <summary>Review mode of the app, if this version is the one under review.</summary>
    public static void CheckAndTishen(string versionName)
    {
        if (versionName == AndTsVer)
            UseReviewChannel();
    }

    /// <summary>The developer picker hands over its choice; the link keeps to the server list's server.</summary>
    public static void SetServer(string pf, string plat, string ip, int port) { }

    static void UseReviewChannel() => (Pf, Plat, OpenRemoteConfig) = (TsPf, TsPlat, false);

    static JsonNode? ReadConfig()
    {
        if (ConfigKit.DataParam is { } text)
            return Json.TryParse(text);
        Engine.Basics.Log.Error("config文件还没成功下载，Data调用时机太早了");
        return null;
    }

    static bool IsOn(string key, bool whenAbsent = false) => config.Has(key) ? Number(key) == 1 : whenAbsent;

    static int? Number(string key) => int.TryParse(config.Text(key), out var value) ? value : null;
}
