/*
 * Photographs the ranking and reward screens of the rush events, the world boss and the magic
 * hall. Each scene starts a named role, lets Rivals write other roles straight into the server's
 * rankings, and only then opens the screens by pressing buttons found by their Chinese labels.
 * Most screens that load rows are held with Until before the shot, so that the picture is not
 * taken of an empty list.
 */
namespace Quillmoor.Workbench.Gallery;

static class RushScenes
{
    /// <summary>Other roles with names as long as a name may be, so that the rankings fill.</summary>
    static void Rivals(GameDriver game, int count, Action<Turn, int> score)
    {
        // Places count from 1, and each gets a server role of its own, so one role never holds two
        // places.
        for (var i = 1; i <= count; i++)
        {
            var id = game.Server.RoleOf($"rival{i}");
            // A for loop has one i for all its passes. The lambda therefore captures a copy made
            // in each pass, and keeps its own place even if it runs after i has moved on.
            var place = i;
            game.Server.Run(id, turn =>
            {
                // Padding to three digits keeps the names equally long up to place 999: place 7
                // becomes 第007号.
                turn.Role.Identity.Name = $"冲刺榜第{place:000}号长名字选手";
                score(turn, place);
            });
        }
    }

    [GalleryScene]
    static void EventRush(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            turn.Role.Progress.ChallengeLevelPass = 55;
            turn.Grant(ItemID.ArtifactSmithStone, 500);
            turn.Grant(ItemID.RushSilverCard, 30);
            turn.Grant(ItemID.RushGoldCard, 70);
            turn.Spend(ItemID.ArtifactSmithStone, 130);
        });
        Rivals(game, 100, (turn, place) =>
        {
            turn.Grant(ItemID.ArtifactSmithStone, 1000);
            // Spending falls by one stone a place, from 999 at place 1 to 900 at place 100, so
            // there are no ties. The grant of 1000 covers each, and all of them spend more than
            // the player's 130.
            turn.Spend(ItemID.ArtifactSmithStone, 1000 - place);
        });
        game.Press("英雄");
        game.Press("活动");
        game.Press("无限冲刺");
        game.Find<InfinityRushMainUI>();
        game.Play(1.5);
        album.Take("rush-entries");

        game.Press("神器锻造冲刺");
        var screen = game.Find<RushMainCanvas>();
        game.Until(() => screen.targetPage.Rows.Count > 0);
        game.Play(0.5);
        album.Take("rush-targets");
        game.Press("冲刺排行");
        // 101 roles have spent stones, the player among them, but the wait is for exactly 100
        // rows; a list of 101 would never satisfy it.
        game.Until(() => screen.rankPage.ItemCountFunc() == 100);
        game.Play(0.5);
        album.Take("rush-rank");
        game.Press("排行奖励");
        album.Take("rush-rank-rewards");
        game.Press("冲刺礼包");
        game.Until(() => screen.giftPackPage.Rows.Count > 0);
        album.Take("rush-packs");
        // Leaves the target screen by calling its close handler directly, before the shop is
        // opened.
        screen.OnClose();

        game.Press("冲刺商店");
        var shop = game.Find<RushShopCanvas>();
        // The expected count is read from the shop table, so adding or removing a ware does not
        // break the wait.
        game.Until(() => shop.content.Count == L_wxcc_shop.All.Count);
        game.Play(1.5);
        album.Take("rush-shop");
        shop.content.Offset = shop.content.MaxOffset;
        game.Play(0.5);
        // First throws if no row has id 10, so the row is awaited after the scroll to the end
        // before its button is pressed.
        game.Until(() => shop.Rows.Any(row => row.id == 10));
        game.Press(shop.Rows.First(row => row.id == 10).buyButton);
        game.Play(0.5);
        album.Take("rush-shop-artifact-skill");
    });

    [GalleryScene]
    static void EventRushOfLevels(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Role.Progress.ChallengeLevelPass = 60);
        Rivals(game, 3, (turn, place) =>
        {
            // Here a higher place is further ahead, unlike in EventRush: the three rivals pass
            // levels 61, 62 and 63, against the player's 60. Only the third has a high endless
            // level. RecordLevels comes last, once both levels are set.
            turn.Role.Progress.ChallengeLevelPass = 60 + place;
            turn.Role.Progress.HighestEndlessLevel = place == 3 ? 40 : 1;
            RushFeature.RecordLevels(turn);
        });
        game.Press("英雄");
        game.Press("活动");
        game.Press("无限冲刺");
        game.Press("闯关冲刺");
        var screen = game.Find<RushMainCanvas>();
        // At least three rather than exactly three, because the player may be listed beside the
        // rivals.
        game.Until(() => screen.rankPage.ItemCountFunc() >= 3);
        game.Play(0.5);
        album.Take("rush-challenge-rank");
        game.Press("排行奖励");
        album.Take("rush-challenge-rank-rewards");
    });

    [GalleryScene]
    static void WorldBossRanking(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, BossRoles.OpenWorldBoss);
        // Scores fall from 39 million at place 1 to 10 million at place 30. They stay above zero
        // only while there are fewer than 40 rivals.
        Rivals(game, 30, (turn, place) => turn.Server.Shared.Get<WorldBossBoard>().Add(turn.Role.Id, 1, 1_000_000L * (40 - place)));
        game.OpenLobby(BattleUI.Mode.WorldBoss);
        game.Press("排行");
        var screen = game.Find<WorldBossRankCanvas>();
        game.Until(() => screen.weekRankPage.ItemCountFunc() >= 30);
        game.Play(0.5);
        album.Take("world-boss-rank");
        game.Press("排行奖励");
        album.Take("world-boss-rank-rewards");
    });

    [GalleryScene]
    static void MagicHall(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Role.Progress.ChallengeLevelPass = 60);
        Rivals(game, 100, (turn, place) =>
        {
            turn.Get<MagicHallState>().Claimed.UnionWith(L_mofashengtang.GetDataList().Select(task => task.Id));
            var board = turn.Server.Shared.Get<MagicHallBoard>();
            // Now is divided by 1000 before whole minutes of 60 are taken off. Place 1 lies 199
            // minutes back and place 100 lies 100 minutes back, so times are a minute apart and
            // lower places are earlier.
            board.Members.Add(new MagicHallBoard.Member { Role = turn.Role.Id, Time = turn.Now / 1000 - (200 - place) * 60 });
            board.Stamp++;
        });
        game.Press("英雄");
        game.Press("活动");
        game.Press("魔法殿堂");
        game.Find<MagicHallCanvas>();
        game.Play(0.5);
        album.Take("magic-hall");
        game.Press("排行榜");
        game.Find<MagicHallRankCanvas>();
        game.Play(0.5);
        album.Take("magic-hall-rank");
        game.Press("排行奖励");
        album.Take("magic-hall-rank-rewards");
    });
}
