/*
 * Plays the seven-day carnival from a new role's first day until after its end. The first part
 * earns and claims a task, a milestone and packs, then crosses into day two; the second starts the
 * client again to see that the claims were kept and that the tab goes away. OpenCarnival leaves
 * for the hero page and comes back, so the checks after it read a page opened anew.
 */
namespace Quillmoor.Journeys.Events;

public sealed class CarnivalJourneys
{
    /// <summary>
    /// Looked up at each use, because the journey leaves the page and returns; it must be open by
    /// then.
    /// </summary>
    static CarnivalUI Page => UiQuery.Find<CarnivalUI>()!;

    static CarnivalItem Row(int id) => Page.ShownItems.Single(item => item.Id == id);

    [Fact]
    public void ANewRolePlaysItsFirstDayBuysEveryKindOfPackAndSeesTheCarnivalEnd() => Journey.Play(game =>
    {
        game.Start(NamedRole.New, turn => turn.Role.Progress.ChallengeLevelPass = 15);
        OpenCarnival(game);
        // The first day is open from the start, so it is left out.
        Assert.All(Page.DayButtons.Skip(1), day => Assert.True(day.islock));
        game.Press("第2天");
        game.Sees("暂未开放");

        game.Press("前往", Row(105));
        var cell = game.Find<StoreItemButton>(good => !good.Good.UsingDiamond());
        game.Press(cell);
        game.Press("购买");
        game.Find<StoreItemButton>(good => good.Good.IsSelled() && !good.Interactable);
        OpenCarnival(game);
        Assert.Equal("领取", Row(105).ButtonText);
        game.Press("领取", Row(105));
        game.Find<AchieveRewardUI>();
        game.Escape();
        // A claimed row sinks to the end of the list.
        Assert.Equal("已领取", Page.ShownItems[^1].ButtonText);
        Assert.Equal(20, game.Player.Backpack().GetItemCount(ItemID.CarnivalIntegral));

        // With the 20 from the task these make 100, which lights the first milestone.
        game.OnServer(turn => turn.Grant(ItemID.CarnivalIntegral, 80));
        var milestone = Page.Progress.eventRewardButtons[0];
        game.Until(() => milestone.IsLit);
        game.Press(milestone);
        game.Find<AchieveRewardUI>();
        game.Escape();
        Assert.True(milestone.IsClaimed);

        game.Press("礼包");
        game.Press("免费");
        game.Find<AchieveRewardUI>();
        game.Escape();
        var diamonds = game.Role.Purse[ItemID.Diamond];
        game.Press("2000金币");
        game.Escape();
        game.Press("60钻石");
        game.Escape();
        Assert.Equal(diamonds - 60, game.Role.Purse[ItemID.Diamond]);
        game.Press("6元");
        game.Press("确认支付");
        game.Sees("支付成功");
        game.Find<AchieveRewardUI>();
        game.Escape();
        // Sold-out packs move behind the one still on sale, so 2000金币 comes first.
        game.Until(() => Page.ShownItems.Count(item => item.ButtonText == "已售罄") == 3);
        Assert.Equal("2000金币", Page.ShownItems[0].ButtonText);
        game.CheckInStep();

        // Day two opens twenty hours after the start: a minute before that it is locked, a second
        // after it is open.
        game.Skip(TimeSpan.FromHours(20) - TimeSpan.FromMinutes(1));
        OpenCarnival(game);
        Assert.True(Page.DayButtons[1].islock);
        game.Skip(TimeSpan.FromMinutes(1) + TimeSpan.FromSeconds(1));
        OpenCarnival(game);
        Assert.False(Page.DayButtons[1].islock);
        game.Press("第2天");
        Assert.Contains(Page.ShownItems, item => item.Id == 201);
    }, game =>
    {
        game.Start();
        OpenCarnival(game);
        Assert.Equal("已领取", Row(105).ButtonText);
        // Eight days lie beyond the end of a seven-day event, whatever the hour.
        game.Skip(TimeSpan.FromDays(8));
        game.Press("英雄");
        game.Press("活动");
        game.SeesNo("七日狂欢");
        Assert.False(CarnivalUI.HasRed);
    });

    static void OpenCarnival(GameDriver game)
    {
        game.Press("英雄");
        game.Press("活动");
        game.Press("七日狂欢");
        game.Find<CarnivalUI>();
    }
}
