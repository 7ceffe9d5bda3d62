/*
 * Shows message boxes, explanations and passing notices without a game behind them. Each goes
 * through the Album.Take that begins an empty world, runs the action and steps the world before
 * the picture. No dialog has to be closed, since the next Take starts over.
 */
namespace Quillmoor.Workbench.Gallery;

static class DialogScenes
{
    [GalleryScene]
    static void MessageBoxes(Album album)
    {
        album.Take("dialog-message", () => MessageBox.Message("提示", "每日只能解锁10次背包容量"));
        album.Take("dialog-question", () => MessageBox.Question("转生", "转生后英雄等级将重置为<color=#7EE07A>1级</color>，并获得永久的属性加成。确定要转生吗？"));
        album.Take("dialog-cost", () =>
            MessageBox.CostQuestion("购买", "确定购买这件商品吗？", null, null, AskSkip.CostAskSkip_LuckyStore,
                Sprite.Load("KV/newWall/100001"), "280"));
        // Nothing here needs to dismiss it, though it cannot be closed by the player.
        album.Take("dialog-error", () => MessageBox.UnclosableError("错误", "与服务器的连接已断开，请重新登录。", () => { }));
    }

    [GalleryScene]
    static void Explanations(Album album)
    {
        album.Take("dialog-tutorial", () => TutorialUI.Show("点击右侧[战斗]按钮，选择[闯关模式]开始第一场战斗吧！"));
        album.Take("dialog-tooltip", () => ToolTipUI.ShowToolTip(
        [
            "1.每通过一层，敌人的生命与攻击都会提高。",
            "2.每<color=#7EE07A>10</color>层出现一名首领，击败首领可以获得<color=purple>史诗</color>品质的装备，首次通关还会得到额外的钻石奖励。",
            "3.挑战失败不会消耗体力。",
        ]));
    }

    [GalleryScene]
    static void Notices(Album album) => album.Take("dialog-notices", () =>
    {
        TopMessageCanvas.Popup("恭喜<color=#FFD866>冒险者</color>通关无尽深渊第50层！");
        // Delayed so that notices of different ages share a picture: these appear at 2.6 and the
        // picture comes at 3 seconds, 0.4 later. With the default of 0.1 seconds they would not
        // show at all.
        GameTimer.After(2.6f, () =>
        {
            PopupMessageCanvas.Popup("通过闯关模式第10关后解锁");
            FloatingText.Create(new Vector2(0, -0.5f), "+1", Colour.Green, null);
        });
    }, seconds: 3);
}
