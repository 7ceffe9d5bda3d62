/*
 * Turns the configuration text in ConfigKit.DataParam into static switches that the rest of the
 * game reads and may set. The first use of the class runs the field initialisers from top to
 * bottom and then the static constructor, which settles the version and may apply review mode over
 * the values just read. GetData must therefore have stored the text before anything touches this
 * class, since it is not read again later.
 */
namespace Quillmoor.Game.Link;

/// <summary>The remote switches, read once from the start-up configuration, at their first use.</summary>
public static class Data
{
    /// <summary>
    /// Must stay above the other fields: initialisers run in the order of the text, and one placed
    /// before it would still see null.
    /// </summary>
    static readonly JsonNode? config = ReadConfig();
    /// <summary>
    /// Read by SetMiniTishen alone; outside review mode this switch does not turn ShowFps on.
    /// </summary>
    static bool fps = IsOn("fps");

    static Data()
    {
        // The version can rise but not fall: from 24, a newVer of 30 gives 30, while 20 or no
        // number at all leaves 24.
        Version.Set(Math.Max(Version.Get(), Number("newVer") ?? 0));
        // Compared after the raise, so miniTsVer has to match the resulting version. Without a
        // number the comparison with null is false.
        if (Number("miniTsVer") == Version.Get())
            SetMiniTishen();
    }

    // The channel, and what replaces it while a build is under store review.
    static string pf = config.Text("channel");
    public static string Pf { get => pf; set => pf = value; }
    static string plat = config.Text("plat");
    public static string Plat { get => plat; set => plat = value; }
    static string tsPf = config.Text("tsChannel");
    public static string TsPf { get => tsPf; set => tsPf = value; }
    static string tsPlat = config.Text("tsPlat");
    public static string TsPlat { get => tsPlat; set => tsPlat = value; }
    /// <summary>
    /// Compared as text with the app's version name in CheckAndTishen, not as a number.
    /// </summary>
    static string andTsVer = config.Text("andTsVer");
    public static string AndTsVer { get => andTsVer; set => andTsVer = value; }

    // Kept as the configuration gives them; nothing in this client reads them.
    static string iosTsVer = config.Text("iosTsVer"), inIp = config.Text("inIp");
    static int inPort = Number("inPort") ?? 0;
    public static string IosTsVer { get => iosTsVer; set => iosTsVer = value; }
    public static string InIp { get => inIp; set => inIp = value; }
    public static int InPort { get => inPort; set => inPort = value; }

    // Start-up and diagnostics.
    static string remoteConfig = config.Text("remoteConfig");
    /// <summary>
    /// A path that InitializeConfig appends to Url.BaseUrl; it is used only while OpenRemoteConfig
    /// is on as well.
    /// </summary>
    public static string RemoteConfig { get => remoteConfig; set => remoteConfig = value; }
    static bool openRemoteConfig = IsOn("openRemoteConfig");
    public static bool OpenRemoteConfig { get => openRemoteConfig; set => openRemoteConfig = value; }
    static string notice = config.Text("notice");
    public static string Notice { get => notice; set => notice = value; }
    /// <summary>
    /// Lets the loading chain log the server's address, and is passed on to the socket's Connect.
    /// </summary>
    static bool log = IsOn("log");
    public static bool Log { get => log; set => log = value; }
    /// <summary>
    /// Looked at in Preload, after the login, so setting it later does not open the reporter from
    /// there.
    /// </summary>
    static bool uploadInfo = IsOn("uploadInfo");
    public static bool UploadInfo { get => uploadInfo; set => uploadInfo = value; }
    /// <summary>
    /// Makes GetData ask for an account in the menu's own input instead of calling KVManager.Login.
    /// </summary>
    static bool gm = IsOn("gm");
    public static bool Gm { get => gm; set => gm = value; }
    /// <summary>
    /// On when the key is absent; it decides whether the server picker's button shows beside that
    /// input.
    /// </summary>
    static bool gmServer = IsOn("gmServer", true);
    public static bool GmServer { get => gmServer; set => gmServer = value; }
    static bool cmd = IsOn("cmd");
    public static bool Cmd { get => cmd; set => cmd = value; }
    static bool mini = IsOn("mini");
    public static bool Mini { get => mini; set => mini = value; }
    /// <summary>
    /// These two do not come from the configuration: they keep these values until code sets them.
    /// </summary>
    static bool showFps, worldBossRandom = true;
    public static bool ShowFps { get => showFps; set => showFps = value; }
    public static bool WorldBossRandom { get => worldBossRandom; set => worldBossRandom = value; }

    // Features.
    static bool showPay = IsOn("showPay", true);
    public static bool ShowPay { get => showPay; set => showPay = value; }
    static bool cdKey = IsOn("cdKey", true);
    public static bool CdKey { get => cdKey; set => cdKey = value; }
    static bool wall = IsOn("wall");
    public static bool Wall { get => wall; set => wall = value; }
    static bool pet = IsOn("pet");
    public static bool Pet { get => pet; set => pet = value; }
    static bool flag = IsOn("flag");
    public static bool Flag { get => flag; set => flag = value; }
    static bool artifact = IsOn("artifact");
    public static bool Artifact { get => artifact; set => artifact = value; }
    static bool carnival = IsOn("carnival");
    public static bool Carnival { get => carnival; set => carnival = value; }
    static bool funds = IsOn("funds");
    public static bool Funds { get => funds; set => funds = value; }
    static bool infinityRush = IsOn("infinityRush");
    public static bool InfinityRush { get => infinityRush; set => infinityRush = value; }
    static bool luckyStar = IsOn("luckyStar");
    public static bool LuckyStar { get => luckyStar; set => luckyStar = value; }
    static bool runic = IsOn("runic");
    public static bool Runic { get => runic; set => runic = value; }
    static bool rune = IsOn("rune");
    public static bool Rune { get => rune; set => rune = value; }
    static bool blackShop = IsOn("blackShop");
    public static bool BlackShop { get => blackShop; set => blackShop = value; }
    static bool luckyFind = IsOn("luckyFind");
    public static bool LuckyFind { get => luckyFind; set => luckyFind = value; }
    static bool multipleEnergy = IsOn("multipleEnergy");
    public static bool MultipleEnergy { get => multipleEnergy; set => multipleEnergy = value; }
    static bool treasureHouse = IsOn("treasureHouse");
    public static bool TreasureHouse { get => treasureHouse; set => treasureHouse = value; }
    static bool worldBoss = IsOn("worldBoss");
    public static bool WorldBoss { get => worldBoss; set => worldBoss = value; }
    static bool heroSupply = IsOn("heroSupply");
    public static bool HeroSupply { get => heroSupply; set => heroSupply = value; }
    static bool selectServer = IsOn("selectServer");
    public static bool SelectServer { get => selectServer; set => selectServer = value; }
    static bool miniShare = IsOn("miniShare");
    public static bool MiniShare { get => miniShare; set => miniShare = value; }
    static bool wxGameClub = IsOn("wxGameClub");
    public static bool WxGameClub { get => wxGameClub; set => wxGameClub = value; }
    static bool wxLive = IsOn("wxLive");
    public static bool WxLive { get => wxLive; set => wxLive = value; }
    static bool tapInvite = IsOn("tapInvite");
    public static bool TapInvite { get => tapInvite; set => tapInvite = value; }
    static bool question = IsOn("question");
    public static bool Question { get => question; set => question = value; }
    static bool magicHall = IsOn("magicHall");
    public static bool MagicHall { get => magicHall; set => magicHall = value; }
    static bool fashion = IsOn("fashion");
    public static bool Fashion { get => fashion; set => fashion = value; }
    static bool triggerPack = IsOn("triggerPack");
    public static bool TriggerPack { get => triggerPack; set => triggerPack = value; }

    /// <summary>
    /// Worked out at each read, so a Notice set later is used too.
    /// </summary>
    public static string MaintenanceNotice => Notice.Length > 0 ? Notice : "请稍候再试";

    /// <summary>Review mode of the mini-game build.</summary>
    public static void SetMiniTishen()
    {
        UseReviewChannel();
        // Can only switch payment off: it goes false on ios and keeps its value elsewhere.
        // Info.System is read at this moment, so it must be set before Data is first used for the
        // ios case to apply.
        ShowPay &= Info.System != SystemEnum.ios;
        // Can only switch the display on; a ShowFps that is already true stays so.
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

    /// <summary>
    /// With OpenRemoteConfig off the loading chain unpacks the bundled archive, so this has an
    /// effect there only if it runs before InitializeConfig.
    /// </summary>
    static void UseReviewChannel() => (Pf, Plat, OpenRemoteConfig) = (TsPf, TsPlat, false);

    static JsonNode? ReadConfig()
    {
        // GetData stores the text only after it has parsed as a JSON object.
        if (ConfigKit.DataParam is { } text)
            return Json.TryParse(text);
        // Written with its namespace because Log alone means the switch of this class here.
        Engine.Basics.Log.Error("config文件还没成功下载，Data调用时机太早了");
        return null;
    }

    /// <summary>
    /// A key that is present must hold exactly 1: a 0, a 2 or a word counts as off even where
    /// whenAbsent is true. So gmServer is on when missing and off when given as 0.
    /// </summary>
    static bool IsOn(string key, bool whenAbsent = false) => config.Has(key) ? Number(key) == 1 : whenAbsent;

    /// <summary>
    /// Gives null both for a missing key and for a text that is no int, such as 1.5, so each caller
    /// picks its own fallback.
    /// </summary>
    static int? Number(string key) => int.TryParse(config.Text(key), out var value) ? value : null;
}
