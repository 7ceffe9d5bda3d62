/*
 * Photographs the panels shared across the game: options, developer tools, log, error report,
 * reward popups, item details and task pieces. ShellPanels and ShellRewards drive the running game
 * and use Escape to clear one panel before the next, while ShellTasks builds a bare panel from its
 * two local factories.
 */
namespace Quillmoor.Workbench.Gallery;

static class ShellScenes
{
    [GalleryScene]
    static void ShellPanels(Album album) => Journey.Play(game =>
    {
        game.Switches["cmd"] = 1;
        game.Start(NamedRole.Mid);
        game.Press("设置");
        album.Take("shell-options");
        game.Escape();
        game.Press("GM");
        album.Take("shell-developer");
        game.Escape();
        game.Press("日志");
        Log.Info("登录成功");
        // Handed straight to the open log view, this gives the list a warning with a stack of two
        // lines beside the plain message logged before it.
        game.Find<LogView>().HandleLog(new LogEntry(LogKind.Warning, "商品信息错误", "at NormalItemButton.ShowDetail()\nat Button.PerformClick()"));
        album.Take("shell-log");
        ErrorReportDialog.Report("无法读取存档", "at SaveLoad.Load()\nat MainMenu.Start()");
        album.Take("shell-error");
    });

    [GalleryScene]
    static void ShellRewards(Album album) => Journey.Play(game =>
    {
        game.Start();
        // Opens the popup directly with nothing granted on the server; the next shot gets its
        // popup from real grants.
        AchieveRewardUI.ShowDiamondReward(280);
        album.Take("shell-reward-one");
        game.Escape();
        // Five grants in one turn, each marked to be shown, fill the popup with several items and
        // with both large and small amounts.
        game.OnServer(turn =>
        {
            turn.Grant(ItemID.Coin, 1_250_000, show: true);
            turn.Grant(ItemID.RandomGemStone3, 12, show: true);
            foreach (var item in new[] { ItemID.HighLevelExpBook, ItemID.RebirthStone, ItemID.ArtifactStarStick })
                turn.Grant(item, 2, show: true);
        });
        game.Play(0.5);
        album.Take("shell-reward-many");
        game.Press(UiQuery.All<NormalItemButton>(game.Find<AchieveRewardUI>())[^1]);
        album.Take("shell-reward-detail");
        // The first Escape closes the item's detail and the second the reward popup under it.
        game.Escape();
        game.Escape();
        ItemDetailsCanvas.Open(new ItemData(ItemID.RedGemStone5, 3));
        album.Take("shell-item-details");
    });

    [GalleryScene]
    static void ShellTasks(Album album) => Journey.Play(game =>
    {
        game.Start();
        World.Scene.Add(new Panel
        {
            new Grid(columns: 2) { Entry("每日签到", "Icons/Gift", selected: true), Entry("活力通行证", "Icons/Energy", selected: false) },
            Task("通过闯关模式10关", 12),
            Task("升级英雄技能10次", 4),
        }.Wide(1400).At(Anchor.Centre));
        // Not a screen of the game: the pieces of the task panel, set out together in a bare panel.
        album.Take("fixture-shell-tasks");

        static EventButton Entry(string title, string icon, bool selected) => new EventButton().Also(entry =>
        {
            entry.Setup(title, "天天都有奖励", null);
            // The second argument is the last part of the path, so "Icons/Gift" passes "Gift".
            entry.SetIcon(icon, icon.Split('/')[^1]);
            entry.SetSelected(selected);
            // The hint mark goes on the entry that is not selected, so the two entries show both
            // looks.
            entry.ShowHintMark(!selected);
        });

        // The goal is fixed at 10, so the two calls cover both states: 12 runs past the goal and
        // its button is enabled, while 4 falls short and its button is not.
        static NormalTaskItem Task(string title, int done) => new NormalTaskItem().Also(task =>
        {
            task.Setup(title, null);
            task.SetProgressBar(done, 10);
            task.SetItemReward([new((int)ItemID.Diamond, 50), new((int)ItemID.ExpBook, 3)]);
            task.SetButtonState("领取", done >= 10, null);
        });
    });
}
