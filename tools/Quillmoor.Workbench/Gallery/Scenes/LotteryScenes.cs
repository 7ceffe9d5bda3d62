/*
 * Plays two limited-time draws, the lucky star and the lucky find, after granting the role what it
 * needs for them. Each is pictured while its animation runs; the scene then waits for the flag on
 * the draw's own screen to clear, and lets the interface settle before it pictures the rewards.
 */
namespace Quillmoor.Workbench.Gallery;

static class LotteryScenes
{
    [GalleryScene]
    static void LuckyStar(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.LuckyPoint, 400));
        game.Press("限时");
        game.Find<LuckyStarUI>();
        game.Sees("幸运星");
        album.Take("lucky-star");
        game.PressNamed("倍率");
        album.Take("lucky-star-multipliers");
        game.Press("5倍奖励");
        game.Press("开始抽奖");
        game.Play(1.2);
        album.Take("lucky-star-turning");
        // Looks the screen up at each check. Without this wait the rewards picture could show the
        // wheel still turning.
        game.Until(() => !game.Find<LuckyStarUI>().isRotate, within: 60);
        game.Settle();
        album.Take("lucky-star-rewards");
        // Rewards may come as several popups in a row. Settle gives the next one time to appear
        // before its text is looked for.
        while (game.Shows("恭喜您获得"))
        {
            game.Escape();
            game.Settle();
        }
        game.Press("奖励一览");
        game.Find<LuckyDetailUI>();
        album.Take("lucky-star-ladder");
    });

    [GalleryScene]
    static void LuckyFind(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.LuckyFindCoin, 30));
        game.Press("限时");
        game.Press("愚人节特辑-欢乐寻宝");
        game.Find<FindLuckyFindUI>();
        album.Take("lucky-find-board");
        game.PressNamed("寻宝");
        game.Play(0.6);
        album.Take("lucky-find-drawing");
        game.Until(() => !game.Find<FindLuckyFindUI>().IsAnimate, within: 20);
        game.Settle();
        album.Take("lucky-find-reward");
        game.Escape();

        // All but cell 1 found, so that the next draw completes three lines.
        game.OnServer(turn =>
        {
            var cells = turn.Get<LuckyFindState>().Cells;
            // Cell ids run from 1 to 25, hence the inclusive bound; 0 stands for a cell still to
            // be found and 1 for a found one.
            for (var id = 1; id <= 25; id++)
                cells[id] = id == 1 ? 0 : 1;
        });
        // Switching to the tasks and back brings the board up again after its cells were changed
        // on the server.
        game.Press("寻宝任务");
        game.Press("欢乐寻宝");
        game.Find<FindLuckyFindUI>();
        game.Settle();
        // With the animation skipped there is no flag to wait for, so the scene looks for the
        // reward popup right after the draw.
        game.Press("跳过动画");
        game.PressNamed("寻宝");
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Sees("刷新寻宝");
        game.Play(0.5);
        album.Take("lucky-find-lines");
        game.Press("奖励一览");
        album.Take("lucky-find-ladder");
        game.Escape();
        foreach (var (tab, name) in new[] { ("寻宝任务", "tasks"), ("愚人节签到", "sign-in"), ("寻宝商店", "store"), ("寻宝礼包", "packs") })
        {
            game.Press(tab);
            game.Settle();
            album.Take("lucky-find-" + name);
        }
    });
}
