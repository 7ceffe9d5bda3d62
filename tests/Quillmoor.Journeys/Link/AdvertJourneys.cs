using Quillmoor.Desktop.Host;
using static Quillmoor.Game.Shell.WatchAdvertisementUI;

namespace Quillmoor.Journeys.Link;

public class AdvertJourneys
{
    [Fact]
    public void AWatchedAdvertPaysOnceAndStaysCountedAndAnAbortedOneDoesNeither() => Journey.Play(game =>
    {
        game.Start();
        List<string> rewarded = [];

        // Twice, as a double click does. One Esc must still end it.
        Offer(() => rewarded.Add("aborted"));
        Offer(() => rewarded.Add("aborted"));
        game.Sees("这里没有真正的广告");
        game.Play(AdvertPanel.Seconds - 1);
        game.Escape();
        game.Play(AdvertPanel.Seconds);
        Assert.Equal((0, 0), Gains(game));

        Offer(() => rewarded.Add("watched"));
        game.WatchAdvert();
        Assert.Equal((1, 1), Gains(game));
        Assert.Equal($"1;{Info.RoleId};201", game.Requests.Last(21667).Text("extras_params"));

        // A host that reports the same advert again.
        KvKitReceiver.Instance.GetMsg("""OnKVAdPlayResult|{"status":"true"}""");
        game.Settle();
        Assert.Equal((1, 1), Gains(game));
        Assert.Equal(["watched"], rewarded);
    }, game =>
    {
        game.Start();
        Assert.Equal((1, 1), Gains(game));
    });

    [Fact]
    public void AnAdFreeRoleIsPaidAtOnceAndOnlyOnce() => Journey.Play(game =>
    {
        game.Start();
        KVManager.Pay(68, "", "免广告卡", InAppPurchaseProductID.免广告卡, null);
        game.Press("确认支付");
        game.Sees("支付成功");
        game.Settle();

        var rewards = 0;
        Offer(() => rewards++);
        game.Sees("已跳过广告");
        game.Settle();
        Assert.Null(UiQuery.Find<AdvertPanel>());
        Assert.DoesNotContain(game.Requests, request => request.Id == 21668);

        // The skipped advert counts towards the advert track as a watched one would.
        Assert.Equal((1, 1), Gains(game));

        MainService.Activity.Req21668();
        game.Settle();
        Assert.Equal((1, (1, 1)), (rewards, Gains(game)));
    });

    static void Offer(Action reward) => ShowAD("自动战斗", "", "", reward, null, CreateExtraParams(ADType.补充自动战斗次数));

    /// <summary>The refills that the server has granted, and the adverts that count, both as the client knows them.</summary>
    static (int Refills, int Counted) Gains(GameDriver game) => (
        (game.Player.BattleData().auto_battle_count - BattleFeature.StartingAutoBattles) / AutoBattleCanvas.default_count,
        game.Player.EventData().ValidWatchedAdTimes());
}
