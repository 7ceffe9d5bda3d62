using static System.Uri;

namespace Quillmoor.Game.Link;

/// <summary>The addresses of the web endpoints.</summary>
public static class Url
{
    public static string BaseUrl => Settings.Current.configHost + "/quillmoor/";

    /// <summary>For a channel without a configuration this has no host, and so fails like any other request.</summary>
    public static string Config
    {
        get
        {
            if (ConfigFolder(Info.Plat) is not { } folder)
                return AddRandom(true);
            Log.Info($"config {Info.Plat}");
            return $"{BaseUrl}config/android/{folder}/config.json{AddRandom(true)}";
        }
    }

    public static string ServerListUrl =>
        $"{Settings.Current.serverListHost}/gameConfig/config/serverList_{EscapeDataString(Data.Pf)}.json{AddRandom(true)}";

    public static string LastServerUrl =>
        $"{WebService}get10033?pf={EscapeDataString(Data.Pf)}&uid={EscapeDataString(Info.MyAccount.memId ?? "")}"
        + $"&clientqudao={EscapeDataString(Data.Plat)}{AddRandom(false)}";

    public static string ServerTime => WebService + "get10032" + AddRandom(true);

    public static string MiniAdUrl => WebService + "get110003" + AddRandom(true);

    public static string ExceptionReportUrl => WebService + "get10060";

    /// <summary>With no survey page named, the local server's stand-in, which the desktop asks itself.</summary>
    public static string QuestionnaireUrl =>
        $"{(Settings.Current.surveyPage.Length > 0 ? Settings.Current.surveyPage : Settings.Current.webServiceHost + SurveyPath)}?sojumpparm={EscapeDataString(PlayerData.Instance.guid)}|1";

    /// <summary>Where the questionnaire's stand-in posts the role that answered it.</summary>
    public const string SurveyPath = "/quillmoor/survey";

    /// <summary>The policies as web pages; the local server serves them when the settings name no others.</summary>
    public const string PolicyPath = "/quillmoor/policy/", AgreementPage = "agreement", PrivacyPage = "privacy";

    public static string PolicyPage(string page) => Settings.Current.webServiceHost + PolicyPath + page;

    public static string CDKeyCheck => (Settings.Current.cdKeyHost.Length > 0 ? Settings.Current.cdKeyHost : Settings.Current.webServiceHost)
        + "/product_code/check";

    static string WebService => Settings.Current.webServiceHost + "/public/index.php/index/Test/";

    /// <summary>A query that gets past caches.</summary>
    public static string AddRandom(bool first) => $"{(first ? '?' : '&')}r={Dice.Cosmetic.Range(1, 100000)}";

    static string? ConfigFolder(PlatEnum channel) => channel switch
    {
        PlatEnum.toutiao_a => "v1",
        PlatEnum.toutiao_b or PlatEnum.toutiao_d => "v2",
        PlatEnum.toutiao_c or PlatEnum.tiyan or PlatEnum.taptap or PlatEnum.android_test or PlatEnum.hykb => channel.ToString(),
        _ => null,
    };
}
