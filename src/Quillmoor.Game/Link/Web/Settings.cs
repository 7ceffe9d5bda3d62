namespace Quillmoor.Game.Link;

/// <summary>Where the game's servers are, from <c>settings.json</c>. With no hosts named there, a local server stands in.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    public string configHost = "", serverListHost = "", webServiceHost = "", surveyPage = "";
    public string userAgreementUrl = "", privacyPolicyUrl = "";

    /// <summary>The players' group that the help screen offers to copy; with none, it offers nothing.</summary>
    public string contactNumber = "";

    /// <summary>The game's name and its store page, as the invitation that the invite page copies gives them.</summary>
    public string inviteGameName = "", inviteStoreUrl = "";

    /// <summary>Shared with the server that takes mini-game advert reports, word and all: msg {0}, arg2 {1}, utime {2}, arg1 {3}.</summary>
    public string adSigningTemplate = "";

    /// <summary>The redeem-code check's host (the web service's when empty) and the product it checks codes for.</summary>
    public string cdKeyHost = "", cdKeyProductId = "";

    /// <summary>The launcher runs only what this key has signed.</summary>
    public string updatePublicKey = "";

    public static Settings Current { get; set; } = new();

    public bool NamesHosts => configHost.Length > 0;

    /// <summary>The shipped file, then whatever a file of the same name in the data folder overrides.</summary>
    /// <exception cref="FormatException">The player's file cannot be used; the message says why.</exception>
    public static Settings Read(string dataFolder)
    {
        var settings = Json.Parse(Content.ReadText(FileName) ?? "{}").To<Settings>();
        var path = Path.Combine(dataFolder, FileName);
        if (File.Exists(path))
        {
            var overrides = Json.TryParse(File.ReadAllText(path)) as JsonObject ?? throw new FormatException($"{path} 不是 JSON 对象。");
            JsonRecords.Fill(settings, overrides);
        }

        string[] hosts = [settings.configHost, settings.serverListHost, settings.webServiceHost];
        if (hosts.Any(host => host.Length > 0) && !hosts.All(IsWebAddress))
            throw new FormatException($"{path}: configHost、serverListHost 和 webServiceHost 须同时留空，或都是 http(s) 地址。");
        return settings;
    }

    public static string LocalAddress(int port) => $"http://127.0.0.1:{port}";

    public void UseLocalServer(int port) => configHost = serverListHost = webServiceHost = LocalAddress(port);

    static bool IsWebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
