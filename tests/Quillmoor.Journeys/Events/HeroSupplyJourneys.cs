/*
 * Plays the hero supply event: draws with their running cursor, limited rewards, targets, tasks
 * and packs. Open leads to the page and waits until the hub holds it; Page then reads it from the
 * hub at each use, because changing tabs makes a new one. Draws go out as request 3204, and
 * several journeys drop or count that packet to see when the client holds back a second draw.
 * Server turns set counters just below a threshold, so that one press crosses it.
 */
using Quillmoor.Engine.Audio;

namespace Quillmoor.Journeys.Events;

public sealed class HeroSupplyJourneys
{
    static EventCanvas Hub => UiQuery.Find<EventCanvas>()!;

    /// <summary>
    /// Null on the hub until the page is shown, so Open has to come first.
    /// </summary>
    static HeroSupplyMain Page => Hub.HeroSupplyPage!;

    [Fact]
    public void DrawsRunTheCursorTheSkipIsKeptThePityGivesALimitedRewardAndPacksSellOut() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.LuckRewardKey, 200));
        Open(game);
        // The timing below needs the full run, which the skip would leave out.
        Assert.False(Page.SkipToggle.IsOn);

        var keys = game.Role.Purse[ItemID.LuckRewardKey];
        game.Press("抽一次");
        var pressed = GameTime.Now;
        game.Until(() => Page.IsRunning);
        game.Press("抽一次");
        game.Sees("抽奖中");
        game.Until(() => !Page.IsRunning, within: 10);
        var ran = GameTime.Now - pressed;
        // The cell that pulses after the run is the one won, counted from 0.
        var target = Page.Cells.ToList().FindIndex(cell => cell.IsPulsing);
        // 30 steps of speeding up, running and slowing down take 2.17 s and leave the cursor on cell 6; then 0.193 s a cell up to
        // the won one, whose step waits 0.05 s. The rest is the request's few frames.
        var expected = 2.17 + 0.193 * (((target - 7) % 12 + 12) % 12) + 0.05;
        // For a win on cell 9, two cells are added: 2.17 + 0.386 + 0.05 = 2.606 s. For cell 6 the
        // remainder is -1, which adding 12 turns into 11 cells: 4.343 s, the longest run and well
        // within the wait of 10 s.
        Assert.InRange(ran, expected, expected + 0.1);
        game.Find<AchieveRewardUI>();
        game.Escape();
        Assert.Equal(keys - 1, game.Role.Purse[ItemID.LuckRewardKey]);
        Assert.Single(Page.Cells, cell => cell.IsPulsing);

        game.Press("跳过动画");
        game.Press("抽十次");
        game.Find<AchieveRewardUI>();
        Assert.False(Page.IsRunning);
        game.Settle();
        while (UiQuery.All<Popup>().Any())
            game.Escape();
        // One single draw and ten more.
        Assert.Equal(11, game.Role.Get<HeroSupplyState>().Draws);

        var limitedBefore = game.Role.Get<HeroSupplyState>().Won.Values.Sum();
        // One draw short of the pity count, so the next must give a limited reward. It sets the
        // counter back to 0 and adds one to the limited rewards won.
        game.OnServer(turn => turn.Get<HeroSupplyState>().SinceLimited = HeroSupplyRules.PityDraws - 1);
        game.Press("抽一次");
        game.Find<AchieveRewardUI>();
        game.Settle();
        Assert.Equal(0, game.Role.Get<HeroSupplyState>().SinceLimited);
        Assert.Equal(limitedBefore + 1, game.Role.Get<HeroSupplyState>().Won.Values.Sum());
        Assert.StartsWith("还需100抽", Page.TipsText);
        while (UiQuery.All<Popup>().Any())
            game.Escape();

        game.Press("任务礼包");
        var window = game.Find<HeroSupplyTaskMain>();
        game.Press("补给礼包");
        var free = window.GiftPage.Cells.Single(cell => cell.Id == 1);
        game.Press(free.BuyButton);
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => window.GiftPage.Cells.Single(cell => cell.Id == 1).PriceText == "售罄");
        var paid = window.GiftPage.Cells.Single(cell => cell.Id == 5);
        game.Press(paid.BuyButton);
        game.Press("确认支付");
        game.Find<AchieveRewardUI>();
        game.Escape();
        // This pack may be bought three times, so it stays on sale after one purchase.
        game.Until(() => window.GiftPage.Cells.Single(cell => cell.Id == 5).LimitText == "本次活动限购：1/3");
    }, game =>
    {
        game.Start();
        Open(game);
        Assert.True(Page.SkipToggle.IsOn);
        // The eleven draws and the pity draw, read from the client after the restart.
        Assert.Equal(12, game.Player.Activity().HeroSupply.rewardTimes);
    });

    [Fact]
    public void APickShowsEverywhereTargetsAndTasksPayAdvertPacksSellOutAndDaysAndWeeksStartAgain() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            var state = turn.Get<HeroSupplyState>();
            // The second pass brings the pick button, and ten draws make the first target
            // claimable.
            state.Pass = 2;
            state.Draws = 10;
            turn.Grant(ItemID.LuckRewardKey, 30);
        });
        Open(game);
        game.Press("自选奖励");
        var pick = game.Find<HeroSupplySelectCanvas>();
        Assert.True(pick.Choices[0].IsCurrent);
        // Searched within the second choice, as other choices may carry the same caption.
        game.Press(UiQuery.All<Button>(pick.Choices[1]).Single(button => UiQuery.Texts(button).Contains("选择")));
        game.Until(() => pick.Choices[1].IsCurrent && !pick.Choices[0].IsCurrent);
        game.Escape();
        // The first item of the picked gift must be the one in the first cell, on the banner and
        // among the odds.
        var bat = L_brenv_gift_s.GetGiftData(28004)!.GetItemDict().Keys.First();
        Assert.Equal(bat, Page.Cells[0].GetItemID());
        Assert.Equal("KV/icon/" + bat, Page.Banner!.Path);
        game.Press("概率");
        var odds = game.Find<HeroSupplyProbabilityCanvas>();
        Assert.Contains(L_goods.GetGoodsByID(bat)!.Name, odds.LimitedCells.Select(cell => cell.Name));
        game.Escape();

        game.Press(Page.Targets[0].Cell);
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => game.Player.Activity().HeroSupply.GetTargetRewardCount(1) == 1);

        game.Press("任务礼包");
        var window = game.Find<HeroSupplyTaskMain>();
        var battles = window.TaskPage.Rows.Single(row => row.Id == 1);
        Assert.Equal("前往", battles.ButtonText);
        game.Press(battles.GetButton);
        // 前往 leads away from the event and closes the window, so the window is opened and found
        // again below.
        game.Until(() => UiQuery.Find<HeroSupplyTaskMain>() is null);
        game.OnServer(turn => HeroSupplyFeature.Count(turn, TaskKind.BattlesWon, 3));
        Open(game);
        game.Press("任务礼包");
        window = game.Find<HeroSupplyTaskMain>();
        // A task ready to claim moves to the top, and once claimed it sinks to the bottom.
        game.Until(() => window.TaskPage.Rows[0].Id == 1 && window.TaskPage.Rows[0].ButtonText == "领取");
        game.Press(window.TaskPage.Rows[0].GetButton);
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => window.TaskPage.Rows[^1].Id == 1 && window.TaskPage.Rows[^1].ButtonText == "已领取");

        game.Press("补给礼包");
        // The pack sells out after two adverts. The popups are closed in between, so that the next
        // press reaches the button.
        for (var watched = 0; watched < 2; watched++)
        {
            game.Press(window.GiftPage.Cells.Single(cell => cell.Id == 2).BuyButton);
            game.WatchAdvert();
            while (UiQuery.Find<AchieveRewardUI>() is not null)
                game.Escape();
        }
        game.Until(() => window.GiftPage.Cells.Single(cell => cell.Id == 2).PriceText == "售罄");
        game.Press(window.GiftPage.Cells.Single(cell => cell.Id == 3).BuyButton);
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => window.GiftPage.Cells.Single(cell => cell.Id == 3).PriceText == "售罄");
        // The two sold-out packs, 2 and 3, have moved to the end of the list.
        Assert.All(window.GiftPage.Cells.TakeLast(2), cell => Assert.Equal("售罄", cell.PriceText));
        game.CheckInStep();
        game.Escape();

        game.OnServer(turn =>
        {
            // Marks the limited rewards of the first round as won as often as their rows allow, so
            // nothing limited is left in it.
            var state = turn.Get<HeroSupplyState>();
            foreach (var row in L_yxbjx_jl.GetDataListByRound(1).Where(row => row.Type == 1))
                state.Won[row.Id] = row.Time;
        });
        game.Press("英雄");
        Open(game);
        game.Until(() => Page.Cells[1].LimitText == "限量:0");
        game.Press("跳过动画");
        game.Press("抽一次");
        game.Find<AchieveRewardUI>();
        // The draw made with the round used up turns the cells to the next rows, starting with 201
        // and 202.
        game.Until(() => Page.Cells[0].GetStaticID() == 201);
        Assert.Equal(L_yxbjx_jl.GetData(202)!.GetItemID(), Page.Cells[1].GetItemID());
        while (UiQuery.All<Popup>().Any())
            game.Escape();
        game.Press("任务礼包");
        window = game.Find<HeroSupplyTaskMain>();
        game.Press("补给礼包");

        game.Skip(TimeSpan.FromDays(1));
        // The window stayed open across the turn of the day and has to refresh by itself.
        game.Until(() => window.GiftPage.Cells.Single(cell => cell.Id == 2).PriceText != "售罄");
        Assert.Equal(0, game.Player.Activity().HeroSupply.GetTaskData(1)!.type);
        game.Skip(TimeSpan.FromDays(7));
        game.Settle();
        var supply = game.Player.Activity().HeroSupply;
        // A new week clears the draws, the pick and the claimed targets, and the pass starts again
        // at 1, with the event still open.
        Assert.Equal((0, 0, 1, 0), (supply.rewardTimes, supply.selectID, supply.currnentRoundTime, supply.GetTargetRewardCount(1)));
        Assert.True(supply.IsActivityOpen());
    });

    [Fact]
    public void ASecondDrawWaitsForTheFirstsReply() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.LuckRewardKey, 20));
        Open(game);
        // The server drops the draw, so its reply never comes and the page stays in its drawing
        // state.
        game.Ignores = packet => packet.Id == 3204;
        game.Press("抽一次");
        game.Settle();
        Assert.True(Page.IsDrawing);
        game.Press("抽十次");
        game.Sees("抽奖中");
        game.Settle();
        // The second press was refused on the client and sent nothing.
        Assert.Single(game.Requests, request => request.Id == 3204);

        // A page made afresh has nothing under way.
        game.Ignores = _ => false;
        // Changing tabs makes a new page, which does not wait for the lost reply.
        game.Press("每日签到");
        game.Press("英雄补给");
        game.Until(() => Hub.HeroSupplyPage is { IsDrawing: false });
        game.Press("抽一次");
        game.Until(() => Page.IsRunning);
    });

    [Fact]
    public void SkippingTheRunHoldsNoDrawForTheFirstsReply() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.LuckRewardKey, 20));
        Open(game);
        game.Press("跳过动画");
        game.Ignores = packet => packet.Id == 3204;
        game.Press("抽一次");
        game.Press("抽一次");
        game.Settle();
        // With the animation skipped, the second press goes out although the first has had no
        // answer.
        Assert.Equal(2, game.Requests.Count(request => request.Id == 3204));
    });

    [Fact]
    public void ThePickButtonFollowsTheRoundPassEachTimeThePageIsShown() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        Open(game);
        Assert.DoesNotContain("自选奖励", UiQuery.Texts(Page));

        // A later pass reaches the open page, whose pick button stays as it was shown.
        game.OnServer(turn => turn.Get<HeroSupplyState>().Pass = 2);
        // Asks for the event's state, by which the client learns of the second pass.
        MainService.HeroSupply.Req3203();
        game.Until(() => game.Player.Activity().HeroSupply.currnentRoundTime == 2);
        game.Settle();
        Assert.DoesNotContain("自选奖励", UiQuery.Texts(Page));

        // Showing the page again is what brings the button.
        game.Press("每日签到");
        game.Press("英雄补给");
        game.Until(() => Hub.HeroSupplyPage is not null);
        game.Settle();
        game.Press("自选奖励");
        game.Find<HeroSupplySelectCanvas>();
    });

    [Fact]
    public void ARefusedDrawLetsTheNextGoAndASkippedRunPopsWithoutFrames() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        Assert.Equal(0, game.Role.Purse[ItemID.LuckRewardKey]);
        Open(game);
        // The client believes in keys that the server does not have.
        game.Player.Backpack().UpdateItem(ItemID.LuckRewardKey, 10);
        var pulsing = Page.Cells.Select(cell => cell.IsPulsing).ToList();
        game.Press("抽十次");
        // The refusal must end the wait, or no later draw could be made.
        game.Until(() => !Page.IsDrawing);
        Assert.Equal(0, game.Role.Get<HeroSupplyState>().Draws);
        // A refused draw changes nothing on the page.
        Assert.Equal(pulsing, Page.Cells.Select(cell => cell.IsPulsing));

        game.OnServer(turn => turn.Grant(ItemID.LuckRewardKey, 10));
        game.Press("跳过动画");
        game.Press("抽十次");
        game.Find<AchieveRewardUI>();
        // A skipped run marks the won cell with its pulse and leaves no cell selected by the
        // cursor.
        Assert.Contains(Page.Cells, cell => cell.IsPulsing);
        Assert.DoesNotContain(Page.Cells, cell => cell.IsSelected);
    });

    [Fact]
    public void AClosedEventHidesTheTabAndMovesTheHubToThePassFromAnyPage() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("活动");
        game.Settle();
        game.Press("每日签到");
        Assert.IsType<DailyCheckInUI>(Hub.OpenPage);
        // An end time long past closes the event, and the refresh event makes the hub notice it.
        game.Player.Activity().HeroSupply.endTime = 1;
        Eventer.Ins.Run(EventName.Refresh_HeroSupplyMain);
        Assert.IsType<PassRewardUI>(Hub.OpenPage);
        game.Step();
        Assert.DoesNotContain("英雄补给", UiQuery.Texts());
    });

    [Fact]
    public void OnlyTheDrawButtonsClick() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.LuckRewardKey, 20));
        Open(game);
        var click = Sound.Load("SoundPrefabs/Click")!;
        var clicks = 0;
        // Other sounds add nothing, so the counter holds only plays of the click.
        AudioMixer.Main.Playing += sound => clicks += sound == click ? 1 : 0;
        // Starts from zero and settles after the press, so that a sound coming a few frames late
        // is still counted for its own press.
        void Clicks(int expected, Action press)
        {
            clicks = 0;
            press();
            game.Settle();
            Assert.Equal(expected, clicks);
        }

        Clicks(0, () => game.Press("概率"));
        game.Escape();
        Clicks(0, () => game.Press("任务礼包"));
        game.Escape();
        Clicks(0, () => game.Press(Page.Cells[0]));
        game.Escape();
        Clicks(0, () => game.Press("跳过动画"));
        Clicks(1, () => game.Press("抽一次"));
    });

    static void Open(GameDriver game)
    {
        game.Press("活动");
        game.Settle();
        game.Press("英雄补给");
        game.Until(() => Hub.HeroSupplyPage is not null);
        game.Settle();
    }
}
