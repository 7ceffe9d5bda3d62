/*
 * Drives the rush events, the Magic Hall and the world boss ranking from their entry buttons to
 * their rewards and ranks. Rivals, spending and progress are made directly on the server, and the
 * journeys then wait until the client's rows or data show them. OpenRushes and OpenHall hold the
 * shared way in, and Screen gives the rush window that is open at that moment. The order of server
 * changes and page openings matters, because a ranking already received is not asked for again.
 */
namespace Quillmoor.Journeys.Events;

public sealed class RushJourneys
{
    /// <summary>
    /// Looked up at each use, since the journeys close the window and open it for another rush.
    /// With no such window open, the null is passed on and the member access after it throws.
    /// </summary>
    static RushMainCanvas Screen => UiQuery.Find<RushMainCanvas>()!;

    [Fact]
    public void ARushIsPlayedFromItsEntryThroughTargetsPacksRanksAndShop() => Journey.Play(game =>
    {
        game.Start(NamedRole.New, turn =>
        {
            turn.Role.Progress.ChallengeLevelPass = 55;
            turn.Grant(ItemID.Coin, 50_000);
        });
        OpenRushes(game);
        game.Sees("闯关冲刺");
        game.Sees("神器锻造冲刺");
        // One digit of days, then two each for hours, minutes and seconds: "2天 05:09:07" passes,
        // while "12天 05:09:07" does not.
        Assert.All(UiQuery.Find<InfinityRushMainUI>()!.Entries, entry => Assert.Matches(@"^\d天 \d\d:\d\d:\d\d$", entry.timeLabel.Text));

        game.Press("神器锻造冲刺");
        game.Find<RushMainCanvas>();
        game.Sees("当前轮次：（1/3）");
        game.OnServer(turn =>
        {
            turn.Grant(ItemID.ArtifactSmithStone, 100);
            // The rush counts what is spent, not what is owned: this 25 is the score the ranking
            // shows later, though 75 stones remain.
            turn.Spend(ItemID.ArtifactSmithStone, 25);
        });
        game.Press("冲刺礼包");
        game.Press("冲刺目标");
        game.Until(() => Screen.targetPage.Rows.Any(row => row.buttonLabel.Text == "领取"));
        game.Press("领取", Screen.targetPage.Rows.First(row => row.buttonLabel.Text == "领取"));
        game.Find<AchieveRewardUI>();
        game.Escape();
        // A claimed row moves to the end of the list, so the last row is the one to read. The
        // sold-out pack below does the same.
        game.Until(() => Screen.targetPage.Rows[^1].buttonLabel.Text == "已领取");

        game.Press("冲刺礼包");
        // The price types met here are 5 for free, 4 for an advert and 1 for coins. Rows are
        // chosen by type because their order changes as packs sell out.
        game.Press("免费", Screen.giftPackPage.Rows.First(row => row.data!.GetPriceType() == 5));
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => Screen.giftPackPage.Rows[^1].priceLabel.Text == "售罄");
        game.Press(Screen.giftPackPage.Rows.First(row => row.data!.GetPriceType() == 4).buyButton);
        game.WatchAdvert();
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Sees("每日限购：1/2");
        // Read just before the purchase, so coins from earlier rewards don't disturb the check of
        // the 20000 spent.
        var coins = game.Role.Purse[ItemID.Coin];
        game.Press(Screen.giftPackPage.Rows.First(row => row.data!.GetPriceType() == 1).buyButton);
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => game.Role.Purse[ItemID.Coin] == coins - 20000);
        game.Press("30元");
        game.Press("确认支付");
        game.Sees("支付成功");
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Sees("本次活动限购：1/3");

        // Scores of 40 and 10 put the player's 25 in the middle, so a wrong sort order in either
        // direction is noticed. Both rivals must have spent before the ranking page is first
        // opened.
        foreach (var (rival, spent) in new[] { ("甲", 40), ("乙", 10) })
        {
            game.Server.Run(game.Server.RoleOf(rival), turn =>
            {
                turn.Role.Identity.Name = rival;
                turn.Grant(ItemID.ArtifactSmithStone, spent);
                turn.Spend(ItemID.ArtifactSmithStone, spent);
            });
        }
        game.Press("冲刺排行");
        game.Until(() => Screen.rankPage.ItemCountFunc() == 3);
        Assert.Equal(["甲", game.Player.name, "乙"], game.Player.Activity().InfinityRush.InfinityRushRankDatas.Select(entry => entry.Name));
        game.Sees("乙");
        Assert.Equal("2", Screen.rankPage.myRankLabel.Text);
        game.Sees("25");
        game.Press("排行奖励");
        game.Sees("4-10");
        Screen.OnClose();

        game.Press("冲刺商店");
        game.Find<RushShopCanvas>();
        game.Until(() => UiQuery.Find<RushShopCanvas>()!.content.Count == L_wxcc_shop.All.Count);
        game.Press(UiQuery.Find<RushShopCanvas>()!.Rows[0].buyButton);
        game.Sees("是否花费冲刺银卡*2");
        game.Press("确定");
        game.Sees("每日限购1/10");
    }, game =>
    {
        game.Start();
        OpenRushes(game);
        game.Press("神器锻造冲刺");
        game.Press("冲刺礼包");
        // The free pack is the one row still sold out after the restart. The next day clears it,
        // but the 1/3 of the paid pack counts for the whole event and stays.
        game.Until(() => Screen.giftPackPage.Rows.Count(row => row.priceLabel.Text == "售罄") == 1);
        game.Skip(TimeSpan.FromDays(1));
        game.Until(() => Screen.giftPackPage.Rows.All(row => row.priceLabel.Text != "售罄"));
        game.Sees("本次活动限购：1/3");
        game.Skip(TimeSpan.FromDays(2));
        game.Sees("排名第2");
    });

    [Fact]
    public void AnEventScreenAsksForItsTargetsOnOpeningAndForTheRankingOnlyWhileItHasNone() => Journey.Play(game =>
    {
        game.Start(NamedRole.New, turn => turn.Role.Progress.ChallengeLevelPass = 55);
        OpenRushes(game);
        // Takes the requests sent since the given index and keeps id and body, so one comparison
        // covers their number, order and content.
        string[] Asked(int from) => [.. game.Requests.Skip(from).Where(request => request.Id is 7011 or 7012).Select(request => $"{request.Id} {request.Data!.ToJsonString()}")];

        var before = game.Requests.Count;
        game.Press("闯关冲刺");
        game.Until(() => Screen.rankPage.Active && Asked(before).Length == 2);
        Assert.Equal(["7012 {\"eventId\":1,\"type\":0}", "7011 {\"eventId\":1}"], Asked(before));
        // This rush has no targets or packs, so it opens on the ranking and asks for both at once.
        Assert.Equal([InfinityRushPageType.RankPage, InfinityRushPageType.RankRewardPage], Screen.titleItemDict.Keys);
        Assert.Equal(RushTitleItem.Ground.Tinted(new Colour(1, 1, 1)), Screen.titleItemDict[InfinityRushPageType.RankPage].background.Skin);
        Screen.OnClose();

        // Gives the second rush's ranking one entry. Once it has arrived the client no longer has
        // an empty ranking, which is the condition for not asking again.
        game.Server.Run(game.Server.RoleOf("甲"), turn =>
        {
            turn.Grant(ItemID.ArtifactSmithStone, 5);
            turn.Spend(ItemID.ArtifactSmithStone, 5);
        });
        before = game.Requests.Count;
        game.Press("神器锻造冲刺");
        game.Until(() => Screen.targetPage.Active && Asked(before).Length == 1);
        game.Press("冲刺排行");
        game.Until(() => Screen.rankPage.ItemCountFunc() == 1);
        game.Press("排行奖励");
        game.Press("冲刺排行");
        // Nothing is expected to happen, so there is no state to wait for; half a second gives a
        // repeated request time to show up.
        game.Play(0.5);
        Assert.Equal(["7012 {\"eventId\":4,\"type\":0}", "7011 {\"eventId\":4}"], Asked(before));
    });

    [Fact]
    public void APetDrawFromTheTargetsJumpMovesThePetRushsBar() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.PetEgg, 45));
        game.Skip(TimeSpan.FromDays(6));
        OpenRushes(game);
        game.Press("宠物抽取冲刺");
        game.Until(() => Screen.targetPage.Rows.Count > 0);
        game.Press("抽取宠物");
        game.Find<PetCanvas>();
        game.PressNamed("SmallEgg");
        game.Sees("再次召唤");
        game.Escape();

        OpenRushes(game);
        game.Press("宠物抽取冲刺");
        // Fifteen draws were counted. A bar stops at its goal, so the first target reads 10/10
        // while the next one reads 15/30.
        game.Until(() => Screen.targetPage.Rows.Any(row => row.progresLabel.Text == "10/10"));
        Assert.Contains(Screen.targetPage.Rows, row => row.progresLabel.Text == "15/30");
    });

    [Fact]
    public void TheMagicHallChainEndsInTheHall() => Journey.Play(game =>
    {
        game.Start(NamedRole.New, turn => turn.Role.Progress.ChallengeLevelPass = 15);
        OpenHall(game);
        var page = game.Find<MagicHallCanvas>();
        game.Until(() => page.Rows.Count == 1 && page.Rows[0].ButtonText == "<color=#70FF4F>前往</color>");
        game.Press(page.Rows[0].ActionButton);
        game.Find<BattleUI>(battle => battle.IsShown);

        // Fulfils the tasks of the chain in one go, so the loop below only has to claim. The wait
        // for the value 60 makes sure the client knows of it before the hall is opened again.
        game.OnServer(turn =>
        {
            turn.Role.Progress.ChallengeLevelPass = 60;
            foreach (var hero in turn.Role.Heroes.All.Where(hero => hero.Unlocked))
                hero.Level = 60;
            MagicHallFeature.Count(turn, TaskKind.BattlesWon, 80);
            MagicHallFeature.Count(turn, TaskKind.AdvertsWatched, 5);
        });
        game.Until(() => game.Player.Activity().MagicHall.GetTaskData(1).value == 60);
        OpenHall(game);
        page = game.Find<MagicHallCanvas>();
        for (var claimed = 0; claimed < L_mofashengtang.GetDataList().Count; claimed++)
        {
            // Each claim uncovers the next task, and the claimable one stands first: one row
            // before the first claim, two before the second, up to the length of the table.
            game.Until(() => page.Rows.Count == claimed + 1 && page.Rows[0].ButtonText.Contains("领取"));
            game.Press(page.Rows[0].ActionButton);
            game.Find<AchieveRewardUI>();
            game.Escape();
        }
        // The digit is matched together with the tag signs around it, so a 10 or a 21 doesn't pass
        // for a 1.
        game.Until(() => page.rankCountLabel.Text.Contains(">1<"));
        game.Press("排行榜");
        var rank = game.Find<MagicHallRankCanvas>();
        game.Until(() => rank.myRankImage.Active && rank.myScoreLabel.Text.StartsWith("20"));
    });

    [Fact]
    public void TheWorldBossRankButtonShowsTheWeeksDamageTheOwnLineAndTheTiersBands() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, BossRoles.OpenWorldBoss);
        // The rivals get 1, 2 and 3 million. The player's 2.5 million then takes second place
        // among four rows.
        for (var i = 1; i <= 3; i++)
        {
            var damage = 1_000_000L * i;
            game.Server.Run(game.Server.RoleOf($"rival{i}"), turn =>
            {
                turn.Role.Identity.Name = $"对手{i}";
                turn.Server.Shared.Get<WorldBossBoard>().Add(turn.Role.Id, 1, damage);
            });
        }
        game.OnServer(turn => turn.Server.Shared.Get<WorldBossBoard>().Add(turn.Role.Id, 1, 2_500_000));
        game.OpenLobby(BattleUI.Mode.WorldBoss);
        game.Press("排行");
        var screen = game.Find<WorldBossRankCanvas>();
        game.Until(() => screen.weekRankPage.ItemCountFunc() == 4);
        game.Sees("对手3");
        game.Sees("3M");
        // Waits for the rank in either form, as text or as a picture, and only then requires the
        // picture; a missing rank and a wrong form thus fail at different lines.
        game.Until(() => screen.myRankLabel.Text == "2" || screen.myRankImage.Active);
        Assert.True(screen.myRankImage.Active);
        game.Press("排行奖励");
        game.Sees("4-5");
        game.Escape();
        game.Press("奖励");
        game.Find<WorldBossRankCanvas>();
    });

    [Fact]
    public void AnEmptyWorldBossRankingShowsNoRowsAndNoWordAboutIt() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, BossRoles.OpenWorldBoss);
        game.OpenLobby(BattleUI.Mode.WorldBoss);
        game.Press("排行");
        var screen = game.Find<WorldBossRankCanvas>();
        // The row count is 0 from the start, so waiting for it would prove nothing; the second
        // leaves time for an answer to arrive.
        game.Play(1);
        Assert.Equal(0, screen.weekRankPage.ItemCountFunc());
        game.Sees("未上榜");
        game.SeesNo("暂无内容");
    });

    /// <summary>
    /// Starts from the hero page, so it also works after a task's jump has led to the battle page.
    /// The caller finds the canvas itself.
    /// </summary>
    static void OpenHall(GameDriver game)
    {
        game.Press("英雄");
        game.Press("活动");
        game.Press("魔法殿堂");
    }

    static void OpenRushes(GameDriver game)
    {
        game.Press("英雄");
        game.Press("活动");
        game.Press("无限冲刺");
        game.Find<InfinityRushMainUI>();
    }
}
