/*
 * Plays the pages of the event hub: the daily check-in, the energy pass, the advert track and a
 * rush tab. Server turns put the role just short of a limit or a reward, the journey presses
 * through the screen, and both the server's role and the client's data are checked. Where a
 * journey has further parts, each starts the client again on the role left by the one before,
 * which shows what was kept. The small helpers find a cell by its number or meaning, since pages
 * are rebuilt along the way.
 */
namespace Quillmoor.Journeys.Events;

public sealed class EventHubJourneys
{
    static EventCanvas Hub => UiQuery.Find<EventCanvas>()!;

    [Fact]
    public void TheHubOpensOnThePassAndTheCheckInPaysADayFromSixInTheMorning() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("活动");
        Assert.IsType<PassRewardUI>(Hub.OpenPage);
        game.Press("每日签到");
        game.Sees("请领取今日奖励。");
        var coins = game.Role.Purse[ItemID.Coin];
        game.Press("第1天");
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Sees("今日已签到，请明日再来。");
        Assert.Equal(coins + 8000, game.Role.Purse[ItemID.Coin]);

        // One minute short of twenty hours, which is the turn of the day at six; the next skip
        // lands on it exactly.
        game.Skip(TimeSpan.FromHours(19) + TimeSpan.FromMinutes(59));
        Reopen(game);
        game.Sees("今日已签到，请明日再来。");
        Assert.False(DueCell().IsLit);
        game.Skip(TimeSpan.FromMinutes(1));
        Reopen(game);
        game.Sees("请领取今日奖励。");
        Assert.True(DueCell().IsLit);
        // With one day checked in, the due cell is the second.
        Assert.Equal(2, DueCell().Day);

        for (var day = 2; day <= 5; day++)
        {
            game.Press($"第{day}天");
            game.Sees("今日已签到");
            // Lets the reward popups arrive before they are closed; the loop below copes with any
            // number of them, none included.
            game.Settle();
            while (UiQuery.All<Popup>().Any())
                game.Escape();
            game.Skip(TimeSpan.FromDays(1));
            Reopen(game);
        }
        // The fifth day's reward is the hero. The server's role is checked first, then the
        // client's copy.
        Assert.True(game.Role.Heroes[HeroID.DivineEagle].Unlocked);
        Assert.True(game.Player.GetHeroDataByID(HeroID.DivineEagle)!.IsUnlocked());
        game.CheckInStep();
    }, game =>
    {
        game.Start();
        game.Press("活动");
        game.Press("每日签到");
        game.Sees("已累计签到5天");
        Assert.True(game.Player.GetHeroDataByID(HeroID.DivineEagle)!.IsUnlocked());
    });

    [Fact]
    public void ThePassPaysSpentEnergyTheAdvancedTrackAfterPaymentAndResetsToItsSecondRound() => Journey.Play(game =>
    {
        // Only spent energy counts, so the 60 are granted and spent in one turn.
        game.Start(NamedRole.Mid, turn => Spend(turn, 60));
        game.Press("活动");
        game.Sees("累计消耗活力：60");
        var level1 = Entry(1);
        Assert.True(level1.free_reward_button.IsLit);
        Assert.True(level1.advanced_reward_button.IsLocked);
        game.Press(level1.free_reward_button);
        game.Find<AchieveRewardUI>();
        game.Escape();

        game.Press("98元");
        game.Press("确认支付");
        game.Sees("高级通行证已生效");
        // The entry is fetched again, as the one held from before the payment may no longer be on
        // the page.
        game.Press(Entry(1).advanced_reward_button);
        game.Find<UnlockHeroUI>();
        game.Escape();
        Assert.True(game.Role.Heroes[HeroID.SilverBlade].Unlocked);

        game.OnServer(turn =>
        {
            Spend(turn, PassRewards.MaxEnergyReward);
            // Room is read once before the loop, because it shrinks with each ring. Measured anew
            // at each pass, a room of 10 would stop the loop at 5 rings.
            var room = turn.Role.RoomOn(Page.Backpack);
            for (var i = 0; i < room; i++)
                turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Rare, 10);
        });
        game.Press("活动");
        var sent = game.Requests.Count(request => request.Id == 7004);
        game.Press(Entry(30).free_reward_button);
        game.Sees(EventRewardButton.FullBackpackText);
        game.Press("确定");
        // With a full backpack the pass sends no claim at all, and the reward stays claimable.
        Assert.Equal(sent, game.Requests.Count(request => request.Id == 7004));
        Assert.True(Entry(30).free_reward_button.IsLit);

        game.OnServer(turn => turn.Remove(turn.Role.Pieces.OnPage(Page.Backpack).First()));
        // Counted after the removal, so that the claim shows as exactly one piece more.
        var pieces = game.Role.Pieces.All.Count;
        game.Press(Entry(30).free_reward_button);
        game.Settle();
        Assert.Equal(pieces + 1, game.Role.Pieces.All.Count);
        Assert.True(Entry(30).free_reward_button.IsClaimed);
        game.CheckInStep();
    }, game =>
    {
        game.Start();
        game.OnServer(turn =>
        {
            // A reset needs both tracks claimed in full here. ResetEnergyFrom takes the energy
            // spent so far before more is spent, so the count towards the reset runs from 0 to the
            // 500 shown.
            var pass = turn.Get<EnergyPass>();
            pass.FreeClaimed = [.. Enumerable.Range(1, PassRewards.Levels)];
            pass.AdvancedClaimed = [.. Enumerable.Range(1, PassRewards.Levels)];
            (pass.ResetOffered, pass.ResetEnergyFrom) = (true, turn.Role.Purse.EnergySpent);
            Spend(turn, EventData.MaxResetEnergy);
        });
        game.Press("活动");
        game.Sees("500/500");
        Assert.True(PassRewardUI.HasOperation());
        game.Press("重置");
        game.SeesNo("500/500");
        game.Sees("累计消耗活力：0");
        // In the second round the first advanced reward is five of an item, where the first round
        // gave a hero.
        Assert.Equal("x5", Entry(1).advanced_reward_button.CountText);
        Assert.Equal(EventReward.RewardType.Item, Entry(1).advanced_reward_button.Reward.type);
    }, game =>
    {
        game.Start();
        game.Press("活动");
        // The reset gives back the rewards but keeps the paid track.
        game.Sees("高级通行证已生效");
        Assert.Equal("x5", Entry(1).advanced_reward_button.CountText);
    });

    [Fact]
    public void AdvertsCountTowardsTheTrackAndTheTwentyFifthWinsBloodAssassin() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            turn.Get<Purchases>().AdFree = true;
            (turn.Get<AdvertLog>().Counted, turn.Get<AdvertLog>().CountedToday) = (23, EventData.MaxValidAdTimeInDay - 1);
        });
        game.Press("活动");
        game.Press("广告奖励");
        game.Sees("已累计观看广告23次，每日最多累计30次");
        // Today's count stands one below the daily limit, so the first advert lifts the total from
        // 23 to 24 and the second adds nothing.
        WidenTheFourthWarehouse(game);
        WidenTheFourthWarehouse(game);
        Assert.Equal(24, game.Role.Get<AdvertLog>().Counted);
        // A new day frees the daily count, and the next advert is the twenty-fifth.
        game.Skip(TimeSpan.FromDays(1));
        WidenTheFourthWarehouse(game);
        game.Press("活动");
        game.Press("广告奖励");
        game.Sees("已累计观看广告25次");
        var hero = Tier(25);
        Assert.True(hero.IsLit);
        game.Press(hero);
        game.Find<UnlockHeroUI>();
        game.Escape();
        Assert.True(game.Role.Heroes[HeroID.BloodAssassin].Unlocked);
        game.Press("活动");
        game.Press("广告奖励");
        Assert.True(Tier(25).IsClaimed);
        // Tiers are claimed one by one: taking 25 leaves 5 open.
        Assert.True(Tier(5).IsLit);

        // The equipment tier's claim goes out before the page asks for room; the server, finding none, grants nothing.
        game.OnServer(turn =>
        {
            var room = turn.Role.RoomOn(Page.Backpack);
            for (var i = 0; i < room; i++)
                turn.GrantPiece(EquipmentSlot.Ring, EquipmentQuality.Rare, 10);
        });
        var sent = game.Requests.Count(request => request.Id == 7002);
        var pieces = game.Role.Pieces.OnPage(Page.Backpack).Count();
        game.Press(Tier(10));
        game.Sees(EventRewardButton.FullBackpackText);
        game.Press("确定");
        game.Settle();
        // Unlike the pass, this page sends its claim even when the backpack is full, so one more
        // request is expected and no more pieces.
        Assert.Equal(sent + 1, game.Requests.Count(request => request.Id == 7002));
        Assert.Equal(pieces, game.Role.Pieces.OnPage(Page.Backpack).Count());
        Assert.True(Tier(10).IsLit);
    }, game =>
    {
        game.Start();
        game.Press("活动");
        game.Press("广告奖励");
        Assert.True(Tier(25).IsClaimed);
        Assert.True(game.Player.GetHeroDataByID(HeroID.BloodAssassin)!.IsUnlocked());
    });

    // An advert that an ad-free role skips, and the server still counts.
    static void WidenTheFourthWarehouse(GameDriver game)
    {
        game.Press("仓库");
        game.Press("仓库4");
        game.Press(UiQuery.All<EquipmentButton>(UiQuery.ByName("Warehouse")).First(cell => cell.IsLockedPlace));
        game.Sees("已跳过广告");
        game.Escape();
    }

    static WatchAdRewardButton Tier(int times) => UiQuery.All<WatchAdRewardButton>().Single(cell => cell.Times == times);

    /// <summary>
    /// Entries are numbered from 1 and held from index 0. The pass page must be open.
    /// </summary>
    static PassRewardEntry Entry(int id) => UiQuery.Find<PassRewardUI>()!.Entries[id - 1];

    /// <summary>
    /// Raises the total of spent energy and leaves the balance as it was; the grant comes first so
    /// that the spending is covered.
    /// </summary>
    static void Spend(Turn turn, int energy)
    {
        turn.Grant(ItemID.Energy, energy);
        turn.Spend(ItemID.Energy, energy);
    }

    /// <summary>
    /// The cell after the last day checked in. Once today is claimed this is tomorrow's cell, which
    /// stays unlit until the day turns.
    /// </summary>
    static CheckInRewardButton DueCell() =>
        UiQuery.All<CheckInRewardButton>().Single(cell => cell.Day == PlayerData.Instance.EventData().CheckedInDays + 1);

    /// <summary>
    /// Goes by way of the hero page, so that the hub is opened again and shows the new day.
    /// </summary>
    static void Reopen(GameDriver game)
    {
        game.Press("英雄");
        game.Press("活动");
        game.Press("每日签到");
    }

    [Fact]
    public void AnOpenRushTabTakesNoSecondClick() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("英雄");
        game.Press("活动");
        game.Press("无限冲刺");
        var page = game.Find<InfinityRushMainUI>();
        // Counted once the page is up, so that its own opening request is not taken for one of the
        // second press.
        var asked = game.Requests.Count(request => request.Id == 7010);
        game.Press("无限冲刺");
        Assert.Equal(asked, game.Requests.Count(request => request.Id == 7010));
        Assert.Same(page, Hub.RushPage);
    });
}
