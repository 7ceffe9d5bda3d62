namespace Quillmoor.Journeys.Events;

public sealed class HeroSupplyJourneys
{
    static EventCanvas Hub => UiQuery.Find<EventCanvas>()!;

    static HeroSupplyMain Page => Hub.HeroSupplyPage!;

    [Fact]
    public void DrawsRunTheCursorTheSkipIsKeptThePityGivesALimitedRewardAndPacksSellOut() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.LuckRewardKey, 200));
        Open(game);
        Assert.False(Page.SkipToggle.IsOn);

        var keys = game.Role.Purse[ItemID.LuckRewardKey];
        game.Press("抽一次");
        var pressed = GameTime.Now;
        game.Until(() => Page.IsRunning);
        game.Press("抽一次");
        game.Sees("抽奖中");
        game.Until(() => !Page.IsRunning, within: 10);
        var ran = GameTime.Now - pressed;
        var target = Page.Cells.ToList().FindIndex(cell => cell.IsPulsing);
        // 30 steps of speeding up, running and slowing down take 2.17 s and leave the cursor on cell 6; then 0.193 s a cell up to
        // the won one, whose step waits 0.05 s. The rest is the request's few frames.
        var expected = 2.17 + 0.193 * (((target - 7) % 12 + 12) % 12) + 0.05;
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
        Assert.Equal(11, game.Role.Get<HeroSupplyState>().Draws);

        var limitedBefore = game.Role.Get<HeroSupplyState>().Won.Values.Sum();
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
        game.Until(() => window.GiftPage.Cells.Single(cell => cell.Id == 5).LimitText == "本次活动限购：1/3");
    }, game =>
    {
        game.Start();
        Open(game);
        Assert.True(Page.SkipToggle.IsOn);
        Assert.Equal(12, game.Player.Activity().HeroSupply.rewardTimes);
    });

    [Fact]
    public void AClosedEventHidesTheTabWithoutLeavingAnotherPage() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("活动");
        game.Settle();
        game.Press("每日签到");
        var page = Hub.OpenPage;
        game.Player.Activity().HeroSupply.endTime = 1;
        Hub.RefreshHeroSupply();
        Assert.Same(page, Hub.OpenPage);
        Assert.DoesNotContain("英雄补给", UiQuery.Texts());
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
