using System.Text;
using Quillmoor.Server;

namespace Quillmoor.Desktop.Host;

/// <summary>Plays the part of a phone's host application: a lasting local account, and adverts and payments that are only pretended.</summary>
public sealed class HostStandIn : IHost
{
    const string AccountFile = "account.txt";
    const float PaymentTimeout = 5;

    readonly List<(string Operation, string? Argument)> unserved = [];

    /// <summary>The operations that the game offered this host and that it has nothing for, in order, with their arguments.</summary>
    public IReadOnlyList<(string Operation, string? Argument)> Unserved => unserved;

    /// <summary>Like a real host, it never answers inside the call.</summary>
    public void Call(string method, string? argument) => World.Post(Method(method, Json.TryParse(argument ?? "")));

    void IHost.Unserved(string operation, string? argument) => unserved.Add((operation, argument));

    static Action Method(string name, JsonNode? argument) => name switch
    {
        "kvInit" => Initialise,
        "kvLogin" => LogIn,
        "kvShowAd" => ShowAdvert,
        "kvPay" => () => AskToPay(argument!.To<PayModel>()),
        "kvClipboardText" => () => Answer("OnKVClipboardText", new() { ["clipboardText"] = AppInfo.GetClipboard() }),
        "kvQuitGame" => AppInfo.Quit,
        // There is no advert to fetch and nobody to report to.
        "kvPreloadAD" or "kvSubmitGameData" => () => { }
        ,
        "info" => () => KVManager.MiniInfoRes(Json.Write(new JsonObject { ["system"] = (int)SystemEnum.pc })),
        "login" => () => KVManager.MiniInitRes(Json.Write(new JsonObject { ["data"] = new JsonObject { ["openid"] = AccountId() } })),
        "checkText" => () => KVManager.MiniCheckTextRes(Json.Write(new JsonObject { ["text"] = argument.Text("text") })),
        _ => throw new MissingMethodException($"The host has no method \"{name}\"."),
    };

    static void Initialise()
    {
        Answer("OnKVInit", new() { ["versionCode"] = 1, ["versionName"] = AppInfo.Version });
        LogIn();
    }

    static void LogIn() => Answer("OnKVLoginResult", new() { ["loginType"] = "loginSuccess", ["mem_id"] = AccountId() });

    /// <summary>Made on first use, and kept in a file of its own: losing the preferences must not lose the role.</summary>
    public static string AccountId()
    {
        var path = Path.Combine(AppInfo.DataFolder, AccountFile);
        if (!File.Exists(path) || File.ReadAllText(path).Trim().Length == 0)
            SafeFile.Write(path, Encoding.UTF8.GetBytes(Guid.NewGuid().ToString("N")));
        return File.ReadAllText(path).Trim();
    }

    // The panel comes a frame after the press, so a double click can ask for two.
    static void ShowAdvert()
    {
        if (UiQuery.Find<AdvertPanel>() is null)
            World.Persistent.Add(new AdvertPanel(watched => Answer("OnKVAdPlayResult", new() { ["status"] = Status(watched) })));
    }

    static void AskToPay(PayModel order)
    {
        World.Persistent.Add(new PaymentQuestion(order, agreed =>
        {
            if (agreed)
                TellServer(order).Completed += call => Finish(call.Succeeded);
            else
                Finish(paid: false);
        }));

        void Finish(bool paid) => Answer("OnKVPayResult", new() { ["cpOrderID"] = order.orderID, ["status"] = Status(paid) });
    }

    static WebCall TellServer(PayModel order) => WebCall.Post(
        Settings.Current.webServiceHost + PaymentFeature.PaidPath,
        [new("role", $"{Info.RoleId}"), new("order", order.orderID!), new("product", order.productId)],
        PaymentTimeout, RoleToken.Headers);

    static string Status(bool success) => success ? "true" : "false";

    // The bridge splits at every bar, so one inside a text goes as its JSON escape.
    static void Answer(string callback, JsonObject result) =>
        KvKitReceiver.Instance.GetMsg($"{callback}|{Json.Write(result).Replace("|", @"\u007c")}");
}
