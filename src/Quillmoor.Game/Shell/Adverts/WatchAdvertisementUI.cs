namespace Quillmoor.Game.Shell;

/// <summary>
/// The one road of a rewarded advert: the host plays it, and the server learns the purpose and grants the reward. The panel says what
/// the advert is for, and goes again in the step that made it: what the player watches is the host's.
/// </summary>
[Template(TemplatePath)]
public sealed partial class WatchAdvertisementUI : Popup
{
    public const string TemplatePath = "GUI/WatchAdvertisementUI";

    static Action? post_watch_ad_action;
    static DateTime start_watch_ad = PlayerData.Never;

    Action? cancel_action;

    public enum ADType
    {
        背包仓库扩容 = 1, 提高装备强化概率, 装备开孔, 装备神化, 降低净化词条等级,
        重置英雄技能等级 = 101, 重置英雄潜能等级, 重置宠物等级,
        补充自动战斗次数 = 201,
        补充金币副本次数 = 301, 补充宝石副本次数, 无尽模式刷新, 无尽模式回退, 无尽模式跳到最高关卡,
        刷新商店 = 401, 获得活力, 获得金币,
        随机装备 = 405, 召唤宠物, 冲刺礼包, 英雄补给, 获取钥匙,
    }

    public new enum Position { HeroEquipped, Backpack, Warehouse1, Warehouse2, Warehouse3, Warehouse4 }

    /// <summary>The purpose text: "409:209" is a coin ticket.</summary>
    public static string CreateExtraParams(ADType type, params long[]? parameters) => string.Join(':', [(long)type, .. parameters ?? []]);

    /// <param name="reward">Runs once the advert has been watched to the end. A later advert replaces it.</param>
    /// <param name="cancel">Dropped as soon as the advert is asked for: an advert that is not watched only pays nothing.</param>
    /// <param name="purpose">From <see cref="CreateExtraParams"/>.</param>
    public static void ShowAD(string title, string description, string note, Action? reward, Action? cancel, string purpose)
    {
        var panel = ResourcesLoader.Get<Template>(TemplatePath)!.Create<WatchAdvertisementUI>();
        (panel.title_text.Text, panel.description_text.Text, panel.additional_note_text.Text) = (title, "观看一段完整的广告后" + description, note);
        (start_watch_ad, post_watch_ad_action, panel.cancel_action) = (TQDateTimeUtil.Now, reward, cancel);
        panel.Show();
        WatchAD(purpose);
        panel.cancel_action = null;
        panel.Close();
    }

    public static void OnKVAdPlayResult(string result)
    {
        if (!Finish(watched: KVManager.ReadResult<ADPlayModel>(result)?.status == "true"))
            return;
        MainService.Activity.Req21668();
        MainService.Activity.req7001();
    }

    /// <summary>The same for a mini-game host.</summary>
    public static void MiniAdResult(string result)
    {
        const int Watched = 0, Skipped = 1, Failed = 2;
        var json = Json.TryParse(result);
        var code = json.Int("code", fallback: -1);
        if (code == Failed)
            PopupMessageCanvas.Popup($"{json.Int("errCode")}--{json.Text("errMsg")}");
        if (code == Skipped)
            MainService.Activity.Req21669(0);
        if (Finish(watched: code == Watched))
            Report(Json.TryParse(json.Text("msg")));
    }

    static void WatchAD(string purpose)
    {
        var extra = KVManager.AdExtra(purpose);
        var purchases = PlayerData.Instance.InAppPurchase;
        if (purchases.IsAdFree() || purchases.IsNewAdFree())
        {
            TakeReward()?.Invoke();
            PopupMessageCanvas.Popup("已跳过广告");
            MainService.Activity.Req21667(extra);
            MainService.Activity.req7001();
        }
        else
        {
            MainService.Activity.Req21667(extra);
            KVManager.ShowAd(KVManager.AdRequest(extra));
        }
    }

    static bool Finish(bool watched)
    {
        var reward = TakeReward();
        if (watched)
        {
            reward?.Invoke();
            PlayerData.Instance.EventData().AddWatchedAdTime(start_watch_ad);
        }
        return watched;
    }

    static Action? TakeReward() => Interlocked.Exchange(ref post_watch_ad_action, null);

    static void Report(JsonNode? advert)
    {
        var (msg, arg1, arg2) = (advert.Text("msg"), advert.Text("arg1"), advert.Text("arg2"));
        var utime = DeviceClock.UtcNow.ToUnixTimeMilliseconds().ToString();
        var key = KvTool.ToMd5(KvTool.ToMd5(string.Format(Settings.Current.adSigningTemplate, msg, arg2, utime, arg1)));
        var form = new OrderedDictionary<string, string> { ["arg1"] = arg1, ["arg2"] = arg2, ["key"] = key, ["msg"] = msg, ["utime"] = utime };
        WebCall.Post(Url.MiniAdUrl, form).Completed += _ => MainService.Activity.req7001();
    }
}
