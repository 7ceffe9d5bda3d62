/*
 * Sends requests to the mini-game host and handles the answers, which arrive later as separate
 * calls with a JSON text. A request that needs a follow-up leaves its callback in a static field,
 * where the answer's handler picks it up. A "code" of 0 means success. Login has to come first,
 * since the text check and the payment both send the openid that it stores.
 */
namespace Quillmoor.Game.Link;

// The same services for a mini-game host, which answers with a "code" and a "msg" and registers these handlers itself.
public static partial class KVManager
{
    /// <summary>
    /// One slot, not a queue: a new check puts its callback in place of the one before.
    /// </summary>
    static Action<string>? checkText;

    public static JsonObject? mini_pay_model;

    public static void MiniInfoSend() => Send("info");

    public static void MiniInfoRes(string param)
    {
        var info = Json.Parse(param);
        // A number outside -1 to 5, such as 6, is only logged: Info.System keeps its value, and
        // the safe area below is still read.
        if (info.Int("system") is >= -1 and <= 5 and var system)
            Info.System = (SystemEnum)system;
        else
            Log.Error("发现有新的system环境");

        var area = info.Member("safeArea");
        Info.miniSafeAreaMin = new(area.Float("minX"), area.Float("minY"));
        Info.miniSafeAreaMax = new(area.Float("maxX"), area.Float("maxY"));
    }

    public static void MiniInitSend() => Send("login");

    public static void MiniInitRes(string param)
    {
        var result = Json.Parse(param);
        if (result.Int("code") != 0)
        {
            MessageBox.UnclosableError("登录失败", "请重启小游戏重试--" + result.Text("msg"), CloseApp);
            return;
        }

        // The "data" member is a string that itself holds JSON, hence the second parse. The id is
        // stored before the callback runs, so that the callback can already use it.
        Info.MyAccount.memId = Json.Parse(result.Text("data")).Text("openid");
        post_login_action?.Invoke();
    }

    public static void MiniCheckText(string text, Action<string>? whenClean)
    {
        checkText = whenClean;
        Send("checkText", Json.Write(new JsonObject { ["openid"] = Info.MyAccount.memId, ["text"] = text }));
    }

    public static void MiniCheckTextRes(string param)
    {
        var (result, whenClean) = (Json.Parse(param), Take(ref checkText));
        if (result.Int("code") != 0)
            PopupMessageCanvas.Popup("包含敏感词");
        else
            whenClean?.Invoke(result.Text("text"));
    }

    public static void MiniClipboardRes(string param)
    {
        // A pasted text is not handed over directly: the waiting callback moves on to the text
        // check, and runs only if that passes too.
        var (result, use) = (Json.Parse(param), Take(ref boardTextAction));
        if (result.Int("code") != 0)
            PopupMessageCanvas.Popup(result.Text("msg"));
        else
            MiniCheckText(param, use);
    }

    public static void MiniSetboardRes(string param)
    {
        var result = Json.Parse(param);
        PopupMessageCanvas.Popup(result.Int("code") != 0 ? result.Text("msg") : "复制成功");
    }

    public static void MiniPay(double price, string productDesc, string productName, string productId, Action<bool>? postPay)
    {
        // The model and the callback are both stored before Req1309 goes out, so they are in place
        // whenever its answer comes.
        mini_pay_model = new()
        {
            ["title"] = productDesc,
            ["openid"] = Info.MyAccount.memId,
            ["amount"] = (Data.Mini ? TrialPrice : price).ToText(),
            ["serverid"] = MainServer.serverid,
            ["roleid"] = Info.RoleId,
            ["roleName"] = Info.Name,
            ["productid"] = productId,
        };
        post_pay_action = postPay;
        MainService.InAppPurchase.Req1309();
    }

    public static void MiniPayResult(string param)
    {
        GameAssets.HideConnectingCanvas();
        if (param.Length == 0)
            PopupMessageCanvas.Popup("支付回调参数为空");
        // An answer without a "code" counts as -1, so the callback hears false; it is told of
        // failures as well as successes.
        Take(ref post_pay_action)?.Invoke(Json.TryParse(param).Int("code", fallback: -1) == 0);
    }
}
