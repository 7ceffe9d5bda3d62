/*
 * Pictures what surrounds the game proper: the consent prompt with its policy texts and the
 * loading after it, then an advertisement and a simulated payment.
 */
using Quillmoor.Harness;

namespace Quillmoor.Workbench.Gallery;

static class HostScenes
{
    [GalleryScene]
    static void Consent(Album album) => Journey.Play(game =>
    {
        game.Launch(consented: false);
        game.Sees("开始之前，请阅读");
        album.Take("consent");
        foreach (var path in new[] { PolicyDetailCanvas.Agreement, PolicyDetailCanvas.Privacy, PolicyDetailCanvas.AgeNotice })
        {
            // Opens each text directly on the canvas. Escape has to close it before the next round
            // looks for the canvas again. The picture is named after the last part of the path.
            game.Find<PrivacyPolicyCanvas>().policy_detail_canvas.SetUp(path);
            album.Take($"consent-{Path.GetFileName(path)}");
            game.Escape();
        }
        game.Press("我已阅读");
        game.Press("同意");
        // Ties the picture to a known point of the loading, where the text shows 50.
        game.Sees("正在加载游戏资源 50");
        album.Take("start-loading");
    });

    [GalleryScene]
    static void HostStandIns(Album album) => Journey.Play(game =>
    {
        game.Start();
        game.Play(2);
        var purpose = WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.背包仓库扩容, 1);
        WatchAdvertisementUI.ShowAD("扩充背包", "背包容量增加6格", "每天最多10次", null, null, purpose);
        game.Play(1);
        album.Take("host-advert");
        game.Escape();

        KVManager.Pay(6, "获得60钻石，首次购买翻倍", "60钻石", InAppPurchaseProductID.钻石6元, null);
        game.Sees("模拟支付");
        album.Take("host-payment");
    });
}
