/*
 * Plays the two timed lotteries: the lucky star wheel, fed by spent energy, and the treasure board
 * with its task, sign-in, shop and gift pages. The long journeys go through each from the first
 * draw to the state kept after a restart. The shorter ones disturb a single draw, request 7071, by
 * losing, refusing, delaying or overtaking its reply, and watch the board's IsAnimate and the
 * reward popup. CloseRewards and OpenLuckyFind hold the steps they share.
 */
namespace Quillmoor.Journeys.Events;

public sealed class LotteryJourneys
{
    static LuckyStarUI Wheel(GameDriver game) => game.Find<LuckyStarUI>();

    static LuckyStarData Star(GameDriver game) => game.Player.Activity().LuckyStardata;

    [Fact]
    public void AWheelPastItsEndAsksForTheWindowsOnEveryFrame() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("限时");
        Wheel(game);
        game.Settle();
        // Without an answer the end stays in the past, so the asking can be counted.
        game.Ignores = packet => packet.Id == 7040;
        var asked = game.Requests.Count(request => request.Id == 7040);
        // The timestamp is in milliseconds and the end in seconds, hence the division; the window
        // ended one second ago.
        game.Player.Activity().TimeService.TimeDic[1].endTime = TQDateTimeUtil.Timestamp / 1000 - 1;
        var frames = 10;
        for (var frame = 0; frame < frames; frame++)
            game.Step();
        // One request a frame: ten frames, ten more requests.
        Assert.Equal(asked + frames, game.Requests.Count(request => request.Id == 7040));

        // The server's answer brings the next end, and the asking stops.
        game.Ignores = _ => false;
        game.Settle();
        Assert.True(game.Player.Activity().TimeService.TimeDic[1].endTime > TQDateTimeUtil.Timestamp / 1000);
    });

    [Fact]
    public void SpentEnergySpinsTheWheelWhoseScoreClaimsAMilestoneThatIsStillClaimedAfterARestart() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        // Spent energy turns into the points that a spin costs, which lights the mark on the
        // header button.
        game.OnServer(turn => turn.Spend(ItemID.Energy, 20));
        game.Until(() => game.Find<HeaderBarButton>(button => button.button_text.Text == "限时").hint_mark.Active);
        game.Press("限时");
        Wheel(game);
        game.Sees("剩余时间:");
        game.Press("开始抽奖");
        game.Until(() => Wheel(game).IsTurning);

        // The ladder asks for the state as it opens; the turn under way must not start again.
        game.Press("奖励一览");
        game.Find<LuckyDetailUI>();
        game.Until(() => !Wheel(game).isRotate, within: 60);
        var last = game.Find<AchieveRewardUI>();
        Assert.Empty(Star(game).getList);
        // The turn is over, so the angle must not move in the second that follows; a turn started
        // again would change it.
        var rest = Wheel(game).WheelAngle;
        game.Play(1);
        Assert.Equal(rest, Wheel(game).WheelAngle);
        game.Escape();
        game.Settle();
        CloseRewards(game);
        _ = last;
        // The rewards are closed first, so this closes the ladder lying beneath them.
        game.Escape();
        game.Until(() => UiQuery.All<LuckyDetailUI>().Count == 0);

        game.Press("跳过动画");
        game.Press("开始抽奖");
        game.Find<AchieveRewardUI>();
        Assert.False(Wheel(game).isRotate);
        CloseRewards(game);
        game.OnServer(turn =>
        {
            // Leaves exactly four points, whatever the spins cost. The one energy adds a fifth,
            // still too few for a spin.
            turn.Spend(ItemID.LuckyPoint, turn.Role.Purse[ItemID.LuckyPoint] - 4);
            turn.Spend(ItemID.Energy, 1);
        });
        game.Until(() => Star(game).dian == 5);
        game.Press("开始抽奖");
        game.Sees("幸运点不足");

        // A score of 130 makes the first milestone claimable. Claiming takes nothing off it, as
        // the check after the restart shows.
        game.OnServer(turn => turn.Get<LuckyStarState>().Jifen = 130);
        game.Press("奖励一览");
        var ladder = game.Find<LuckyDetailUI>();
        var cell = game.Find<AwardsItemBtn>(button => button.Type == luckyAwards.Claimable);
        game.Press(cell);
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => Star(game).jifenId == 1);
        _ = ladder;
    }, game =>
    {
        game.Start();
        game.Press("限时");
        Wheel(game);
        Assert.Equal(1, Star(game).jifenId);
        Assert.Equal(130, Star(game).jifen);
    });

    [Fact]
    public void TheBoardIsDrawnToThreeLinesClaimedAndDealtAnewAndTheSidePagesPayUntilSoldOut() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        OpenLuckyFind(game);
        var board = game.Find<FindLuckyFindUI>();
        game.PressNamed("寻宝");
        game.Sees("寻宝眼球不足");

        game.OnServer(turn => turn.Grant(ItemID.LuckyFindCoin, 5));
        game.Until(() => game.Player.Backpack().GetItemCount(ItemID.LuckyFindCoin) == 5);
        game.PressNamed("寻宝");
        game.Until(() => !board.IsAnimate, within: 20);
        game.Find<AchieveRewardUI>();
        game.Escape();
        // One of the 25 cells has been opened.
        Assert.Equal(24, board.HiddenCells.Count(cell => cell.IsCovered));

        // All but cell 1 found: the next draw opens it, and with it a row, a column and a diagonal.
        game.OnServer(turn =>
        {
            var cells = turn.Get<LuckyFindState>().Cells;
            for (var id = 2; id <= 25; id++)
                cells[id] = 1;
            cells[1] = 0;
        });
        game.Press("跳过动画");
        game.PressNamed("寻宝");
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => board.StartCaption == "刷新寻宝");
        // The seeded cells already fill other lines, such as the second row, but only the three
        // that cell 1 completes glow.
        Assert.Equal(3, board.LineCells.Count(cell => cell.IsGlowing));
        game.PressNamed("寻宝");
        game.Sees("请先领取奖励");
        // Line ids start at 26 and the list at 0, so 27 is index 1, 32 is index 6 and 37 is index
        // 11.
        foreach (var line in (int[])[27, 32])
        {
            game.Press(board.LineCells[line - 26]);
            game.Find<AchieveRewardUI>();
            game.Escape();
            game.Until(() => board.LineCells[line - 26].IsTicked);
        }
        // Two of the three lines are claimed; the board is not dealt anew while one is open.
        game.PressNamed("寻宝");
        game.Sees("请先领取奖励");
        game.Press(board.LineCells[37 - 26]);
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.PressNamed("寻宝");
        // With the last line claimed the same button covers all cells again.
        game.Until(() => board.HiddenCells.All(cell => cell.IsCovered));
        Assert.Equal("开始寻宝", board.StartCaption);

        // Ten draws make the first target claimable.
        game.OnServer(turn => turn.Get<LuckyFindState>().Draws = 10);
        game.Press("奖励一览");
        game.Find<LuckyFindDetailUI>();
        game.Press(game.Find<AwardsItemBtn>(button => button.Type == luckyAwards.Claimable));
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => game.Player.LuckyFindData().mubiao == 1);
        game.Escape();
        game.Sees("剩余时间:");

        game.Press("寻宝任务");
        game.Press("前往");
        game.Find<BattleUI>();
        game.OnServer(turn => turn.Spend(ItemID.Energy, 30));
        OpenLuckyFind(game);
        game.Press("寻宝任务");
        var task = game.Find<TaskLuckyFindUI>();
        // The tasks must have reached the client before their state can be followed.
        game.Until(() => game.Player.LuckyTaskData().dataDic.GetValueOrDefault(1) is not null);
        game.OnServer(turn => turn.Get<LuckyFindState>().Counts[TaskKind.EnergySpent] = 100);
        // The count of 100 makes the second task claimable, and it then stands in the first row.
        game.Until(() => game.Player.LuckyTaskData().dataDic[2].state == LuckyTaskStruct.Claimable);
        var coins = game.Player.Backpack().GetItemCount(ItemID.LuckyFindCoin);
        game.Press("领取", task.Rows[0]);
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => game.Player.Backpack().GetItemCount(ItemID.LuckyFindCoin) == coins + 10);

        game.Press("愚人节签到");
        game.Press("签到");
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Sees("已签到");

        game.Press("寻宝商店");
        // A goods' picture opens the item detail popup with the goods and their count.
        game.Press(game.Find<StoreLuckyFindUI>().Rows[0].itemBtn);
        game.Find<ItemDetailsCanvas>();
        game.Sees("数量: 1");
        game.Escape();
        game.Press("免费");
        game.Find<AchieveRewardUI>();
        game.Escape();
        // Once bought, the free goods sink to the last row, where a press only tells that they are
        // sold out.
        game.Until(() => game.Find<StoreLuckyFindUI>().Rows[^1].IsSoldOut);
        game.Press(game.Find<StoreLuckyFindUI>().Rows[^1].eventBtn);
        game.Sees("已售罄");
        game.OnServer(turn => turn.Grant(ItemID.AncientCoin, 200));
        game.Press("100");
        game.Sees("是否花费远古金币*100");
        game.Press("确定");
        game.Find<AchieveRewardUI>();
        game.Escape();

        game.Press("寻宝礼包");
        var diamonds = game.Role.Purse[ItemID.Diamond];
        game.Press("30");
        game.Sees("是否花费钻石*30");
        game.Press("确定");
        game.Find<AchieveRewardUI>();
        game.Escape();
        Assert.Equal(diamonds - 30, game.Role.Purse[ItemID.Diamond]);
        game.Press("6元");
        game.Press("确认支付");
        game.Sees("支付成功");
        game.Find<AchieveRewardUI>();
        game.Escape();
        // Paying raises the bought count of the third pack.
        game.Until(() => game.Player.LuckyGiftData().giftdataDic[3].curValue == 1);
    }, game =>
    {
        game.Start();
        OpenLuckyFind(game);
        game.Press("愚人节签到");
        game.Sees("已签到");
        game.Skip(TimeSpan.FromDays(1));
        // Leaving the sign-in page and returning shows it with the new day.
        game.Press("寻宝商店");
        game.Press("愚人节签到");
        game.Press("签到");
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => game.Player.LuckySignData().day == 2);

        var coins = game.Role.Purse[ItemID.LuckyFindCoin];
        // With the day skipped before, seven days have passed and the round is over: sign-in days
        // and total draws go back to 0.
        game.Skip(TimeSpan.FromDays(6));
        game.Until(() => game.Player.LuckySignData().day == 0 && game.Player.LuckyFindData().cishuTotal == 0);
        // What was due and unclaimed is paid as the round ends, the coins stay.
        Assert.True(game.Role.Purse[ItemID.LuckyFindCoin] >= coins);
    });

    [Fact]
    public void TheGiftTabLightsWithJustTheDiamondsOfAPackAndNotWithOneFewer() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        OpenLuckyFind(game);
        var gifts = game.Find<LuckyFindCanvas>().BtnDic[LuckyFindCanvas.LuckyFindUIs.LuckyGift];
        game.Press("寻宝礼包");
        game.OnServer(turn =>
        {
            // Emptied first, so that the role holds exactly 150 whatever it started with.
            turn.Spend(ItemID.Diamond, turn.Role.Purse[ItemID.Diamond]);
            turn.Grant(ItemID.Diamond, 150);
        });

        // The daily pack of 30 bought up, what is left is the pack of 60.
        for (var bought = 1; bought <= 3; bought++)
        {
            // Each purchase waits for its count before the next. Three of them take 90 of the 150
            // and leave the 60 that the other pack costs.
            game.Press("30");
            game.Press("确定");
            game.Find<AchieveRewardUI>();
            game.Escape();
            game.Until(() => game.Player.LuckyGiftData().giftdataDic[1].curValue == bought);
        }
        game.Until(() => gifts.hintMark.Active);
        Assert.Equal(60, game.Player.Backpack().GetItemCount(ItemID.Diamond));

        game.OnServer(turn => turn.Spend(ItemID.Diamond, 1));
        // Going to another tab and back brings the gift page up again with 59 diamonds, one too
        // few.
        game.Press("寻宝商店");
        game.Press("寻宝礼包");
        game.Until(() => !gifts.hintMark.Active);
        // The client keeps the amount in two places, the backpack and the role's own figure, and
        // both must agree.
        Assert.Equal((59, 59L), (game.Player.Backpack().GetItemCount(ItemID.Diamond), game.Player.Diamond()));
    });

    [Fact]
    public void ADrawWhoseReplyIsLostUncoversTheBoardWithoutAReward() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.LuckyFindCoin, 3));
        OpenLuckyFind(game);
        var board = game.Find<FindLuckyFindUI>();
        game.CutLinkAt(7071);
        game.PressNamed("寻宝");
        // The cover goes on with the press, before any reply.
        Assert.True(board.IsAnimate);
        game.UntilReconnected();
        // No reply will come, so the page's own timeout has to lift the cover; the five seconds
        // are slack.
        game.Until(() => !board.IsAnimate, within: FindLuckyFindUI.DrawTimeout + 5);
        Assert.Null(UiQuery.Find<AchieveRewardUI>());
        game.PressNamed("寻宝");
        game.Until(() => !board.IsAnimate, within: 20);
        game.Find<AchieveRewardUI>();
    });

    [Fact]
    public void ADrawUnderWayRefusesASecondPressAndStillPaysItsPopupWhenThePageIsLeft() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.LuckyFindCoin, 5));
        OpenLuckyFind(game);
        var board = game.Find<FindLuckyFindUI>();
        game.PressNamed("寻宝");
        // Far enough into the draw to be under way, and too early for its end.
        game.Play(0.4);
        Assert.True(board.IsAnimate);
        game.PressNamed("寻宝");
        game.Sees("正在寻宝");
        Assert.Equal(1, game.Requests.Count(request => request.Id == 7071));

        game.Press("寻宝任务");
        game.Find<TaskLuckyFindUI>();
        // The page with the board is gone by now, yet the reward must still be shown.
        game.Find<AchieveRewardUI>(within: 8);
    });

    [Fact]
    public void ADrawTheServerRefusesTakesTheCoverOff() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.LuckyFindCoin, 5));
        OpenLuckyFind(game);
        var board = game.Find<FindLuckyFindUI>();
        // Far beyond the day's limit, and set on the server only, so the client still sends the
        // draw.
        game.OnServer(turn => turn.Get<LuckyFindState>().DrawsToday = 999);
        game.PressNamed("寻宝");
        game.Sees("今日寻宝次数不足");
        game.Until(() => !board.IsAnimate, within: 2);
        Assert.Null(UiQuery.Find<AchieveRewardUI>());
    });

    [Fact]
    public void ABoardThatComesAheadOfTheDrawReplyLeavesTheCoverOnAndTheDrawShowsItsOwnItem() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.LuckyFindCoin, 5));
        OpenLuckyFind(game);
        var board = game.Find<FindLuckyFindUI>();

        // The day turns as the draw is handled, so the new day's board and pages go out ahead of the draw's reply.
        var turned = 0;
        game.Server.Received += packet =>
        {
            // Exchange returns the old value, 0 for the first draw only, so the clock moves one
            // day once, even if packets are handled on another thread.
            if (packet.Id == 7071 && Interlocked.Exchange(ref turned, 1) == 0)
                game.Clock.Advance(TimeSpan.FromDays(1));
        };
        game.PressNamed("寻宝");
        // Half a second in ten looks, to catch the cover coming off even briefly when the new
        // board arrives.
        for (var frame = 0; frame < 10; frame++)
        {
            game.Play(0.05);
            Assert.True(board.IsAnimate);
        }
        game.PressNamed("寻宝");
        game.Sees("正在寻宝");
        Assert.Equal(1, game.Requests.Count(request => request.Id == 7071));

        var popup = game.Find<AchieveRewardUI>(within: 8);
        // The cell named by the reply is the one whose item the popup must show.
        var won = board.HiddenCells.Single(cell => cell.id == game.Player.LuckyFindData().box);
        var cell = Assert.Single(UiQuery.All<NormalItemButton>(popup));
        Assert.Equal(won.itemData.Count, cell.GetItemCount());
        game.Escape();
        // Time for a second popup to appear, which must not happen.
        game.Play(1);
        Assert.Null(UiQuery.Find<AchieveRewardUI>());
    });

    [Fact]
    public void ADrawReplyThatComesAfterTheWaitGaveUpStillCoversTheBoardWhileItPlays() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.LuckyFindCoin, 5));
        OpenLuckyFind(game);
        var board = game.Find<FindLuckyFindUI>();
        game.CutLinkAt(7071);
        game.PressNamed("寻宝");
        game.UntilReconnected();
        game.Until(() => !board.IsAnimate, within: FindLuckyFindUI.DrawTimeout + 5);

        // A cell with status 0 is not yet opened, so the late reply has something to uncover.
        var late = game.Player.LuckyFindData().insideDataDic.Values.First(cell => cell.status == 0).id;
        game.Receive(7071, new { box = late, line = Array.Empty<int>() });
        game.Play(0.3);
        Assert.True(board.IsAnimate);
        game.PressNamed("寻宝");
        game.Sees("正在寻宝");
        // The late reply started the run by itself, and the second press sent nothing.
        Assert.Equal(1, game.Requests.Count(request => request.Id == 7071));
        game.Find<AchieveRewardUI>(within: 8);
    });

    /// <summary>A spin of several results queues a popup for each.</summary>
    static void CloseRewards(GameDriver game)
    {
        // Waits before each look, because the next popup in the queue needs a moment to appear;
        // ends when none shows after 0.3 s.
        for (game.Play(0.3); game.Shows("恭喜您获得"); game.Play(0.3))
            game.Escape();
    }

    /// <summary>
    /// Find waits for the board, so callers can use it at once.
    /// </summary>
    static void OpenLuckyFind(GameDriver game)
    {
        game.Press("限时");
        game.Press("愚人节特辑-欢乐寻宝");
        game.Find<FindLuckyFindUI>();
    }
}
