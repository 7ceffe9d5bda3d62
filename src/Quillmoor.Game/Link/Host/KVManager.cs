using System.Text.Json;

namespace Quillmoor.Game.Link;

/// <summary>The only path to the host: it builds the messages, keeps what waits on an answer and reads the results.</summary>
public static partial class KVManager
{
    const int RoleCreatedEvent = 2;

    // Under the switch `mini` everything costs a fen, held in single precision.
    const double TrialPrice = 0.01f;

    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    static Action? post_login_action;
    static bool kv_initialized, kv_logged_in;
    static PayModel? current_pay_model;
    static Action<bool>? post_pay_action;
    static Action<string>? boardTextAction;

    static ServerInfo MainServer => Info.MyAccount.MainServer ?? throw new InvalidOperationException("No server has been chosen.");

    public static void Init()
    {
        var receiver = KvKitReceiver.Instance;
        receiver.AddEvent("OnKVInit", OnKVInit);
        receiver.AddEvent("OnKVLoginResult", OnKVLoginResult);
        receiver.AddEvent("OnKVAdPlayResult", WatchAdvertisementUI.OnKVAdPlayResult);
        receiver.AddEvent("OnKVPayResult", OnKVPayResult);
        receiver.AddEvent("OnKVClipboardText", OnKVClipboardText);
    }

    public static void Login(Action afterLogin)
    {
        post_login_action = afterLogin;
        ClickInit();
    }

    public static void PreloadAd() => Send("kvPreloadAD", AdRequest(AdExtra("1")));

    public static void ShowAd(string json) => Send("kvShowAd", json);

    /// <summary>How the host and the server are told whose advert it is and what it is for.</summary>
    public static string AdExtra(string purpose) => $"{MainServer.serverid};{Info.RoleId};{purpose}";

    public static string AdRequest(string extra) => Json.Write(new JsonObject { ["extra"] = extra, ["userId"] = "" });

    /// <summary>Starts a payment in yuan. The goods come by the server's pushes; <paramref name="postPay"/> only hears the outcome.</summary>
    public static void Pay(double price, string productDesc, string productName, string productId, Action<bool>? postPay) => AppPay(new()
    {
        productId = productId,
        productName = productName,
        productDesc = productDesc,
        extension = $"{MainServer.serverid};{Info.Name};{Info.MyAccount.memId};{productId};1",
        price = Data.Mini ? TrialPrice : price,
    }, postPay);

    public static void PostGetOrderID(string orderId)
    {
        // A second order id for a model already handed to the host would ask it to charge the player again for one purchase.
        if (current_pay_model is not { orderID: null })
            return;

        current_pay_model.orderID = orderId;
        GameAssets.ShowConnectingCanvas();
        if (!Send("kvPay", JsonSerializer.Serialize(current_pay_model, WithFields)))
            OnKVPayResult("");
    }

    public static void CloseApp() => Send("kvQuitGame");

    public static void GetBoardText(Action<string> use)
    {
        boardTextAction = use;
        Send("kvClipboardText");
    }

    public static void ReportRoleCreated() => SubmitGameData(RoleCreatedEvent);

    /// <summary>The host's result as a record, or null when it is empty or no JSON object.</summary>
    public static T? ReadResult<T>(string param) where T : class => (Json.TryParse(param) as JsonObject)?.To<T>();

    static bool Send(string name, string? param = null) => KvKitSender.Instance.SendMsg(name, param);

    public static void ClickInit()
    {
        if (!kv_initialized)
            Send("kvInit");
        else if (!kv_logged_in)
            Send("kvLogin");
    }

    static void AppPay(PayModel model, Action<bool>? postPay)
    {
        (current_pay_model, post_pay_action) = (model, postPay);
        MainService.InAppPurchase.Req1309();
    }

    /// <summary>Tells the host where the role is, as event 1 on entering the game and 2 on its creation.</summary>
    public static void SubmitGameData(int gameEvent) => Send("kvSubmitGameData", Json.Write(new JsonObject
    {
        ["event"] = gameEvent.ToString(),
        ["server_id"] = MainServer.serverid,
        ["server_name"] = MainServer.fu_name,
        ["role_id"] = Info.RoleId,
        ["role_name"] = Info.Name,
        ["role_level"] = "",
        ["vip"] = "",
        ["role_balance"] = "",
        ["party_name"] = "",
    }));

    public static void OnKVInit(string param)
    {
        if (ReadResult<InitModel>(param) is not { } init)
            return;

        Info.AppVersionCode = init.versionCode;
        Info.AppVersionName = init.versionName;
        kv_initialized = true;
    }

    public static void OnKVLoginResult(string param)
    {
        if (ReadResult<LoginModel>(param) is not { } login)
            return;

        // The rest of the result is credentials, which stay out of the log.
        Log.Info($"Host login: {login.loginType}");
        if (login.loginType == "loginFailed")
            return;

        Info.MyAccount.memId = login.mem_id;
        kv_logged_in = true;
        post_login_action?.Invoke();
    }

    public static void OnKVPayResult(string param)
    {
        var paid = ReadResult<PayResultModel>(param) is { status: "true" } result && result.cpOrderID == current_pay_model?.orderID;
        GameAssets.HideConnectingCanvas();
        PopupMessageCanvas.Popup(paid ? "支付成功" : "支付失败");
        Take(ref post_pay_action)?.Invoke(paid);
    }

    public static void OnKVClipboardText(string param)
    {
        var use = Take(ref boardTextAction);
        if (Json.TryParse(param).Member("clipboardText") is { } text)
            use?.Invoke(text.ToText());
    }

    // Emptied before it runs, so that an action may start the next request of its kind.
    static T? Take<T>(ref T? pending) where T : class => Interlocked.Exchange(ref pending, null);
}
