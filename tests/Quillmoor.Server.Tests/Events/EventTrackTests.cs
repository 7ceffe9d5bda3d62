/*
 * Tests three reward tracks on a driven server: daily check-ins (7000), advert tiers (7001 for the
 * page, 7002 to claim) and the energy pass (7003 for the page and its reset, 7004 to claim). To
 * reach a late stage quickly, tests write counters such as Days or Counted in a turn, then send
 * the claim as a client would. Refusals are checked for two things, the 1930 text and the track's
 * page in the same answer, which tells the client the true state. Steps within a test build on
 * each other, so their order counts.
 */
namespace Quillmoor.Server.Tests.Events;

public sealed class EventTrackTests
{
    [Fact]
    public void ACheckInPaysItsDayOnceADayFromSixInTheMorningAndStopsAfterSixty()
    {
        using var server = new ServerDriver();
        var coins = server.Role.Purse[ItemID.Coin];
        var first = server.Send(7000, new { type = "1" });
        Assert.Equal(1, first.Last(7000).Int("checked_in_days"));
        Assert.Equal(8000, first.Last(1716).Int("num"));
        Assert.Equal(coins + 8000, server.Role.Purse[ItemID.Coin]);

        Refused(server, new { type = "1" }, "今日已签到", days: 1);
        // The clock starts at 10:00, so 19 hours 59 minutes lead to 05:59 the next day, and the
        // minute after that opens the new check-in day.
        server.Skip(TimeSpan.FromHours(19) + TimeSpan.FromMinutes(59));
        Refused(server, new { type = "1" }, "每日6点后才能签到", days: 1);
        server.Skip(TimeSpan.FromMinutes(1));
        Assert.Equal(2, server.Send(7000, new { type = "1" }).Last(7000).Int("checked_in_days"));

        for (var day = 3; day <= 5; day++)
        {
            server.Skip(TimeSpan.FromDays(1));
            // Sent as a number here and as text above; both forms must be accepted.
            server.Send(7000, new { type = 1 });
        }
        Assert.True(server.Role.Heroes[HeroID.DivineEagle].Unlocked);

        // Jumps to the end of the track. The day skipped next rules out a refusal for having
        // checked in today, so the reason must be that all days are done.
        server.Run(turn => turn.Get<CheckIns>().Days = CheckInRewards.Days);
        server.Skip(TimeSpan.FromDays(1));
        Refused(server, new { type = "1" }, "签到已全部完成", days: CheckInRewards.Days);
    }

    [Fact]
    public void EquipmentDaysTakeThePieceEvenIntoAFullBackpack()
    {
        using var server = new ServerDriver();
        // Two days done make the next check-in the third, which pays a piece, and a capacity of 0
        // leaves no room for it. The piece must arrive all the same, unlike the advert tier tested
        // further down.
        server.Run(turn => (turn.Get<CheckIns>().Days, turn.Get<PieceLedger>().Capacity[Page.Backpack]) = (2, 0));
        var answer = server.Send(7000, new { type = "1" });
        var piece = answer.Last(1711);
        Assert.Equal(3, piece.Int("state"));
        Assert.Equal(EquipmentQuality.Legendary, server.Role.Pieces.OnPage(Page.Backpack).Single().Quality());
    }

    [Fact]
    public void TheAdvertTrackPaysEachReachedTierOnceAndTellsEveryFlag()
    {
        using var server = new ServerDriver();
        server.Run(turn => turn.Get<AdvertLog>().Counted = 25);
        var track = server.Send(7001).Last(7001);
        Assert.Equal((25, AdvertRewards.Tiers), (track.Int("gg_watch_total"), track["status"]!.AsObject().Count));

        var coins = server.Role.Purse[ItemID.Coin];
        server.Send(7002, new { id = "1" });
        Assert.Equal(coins + 20000, server.Role.Purse[ItemID.Coin]);
        // With 25 adverts counted, tier 1 is taken and tier 6 is out of reach; 0 and 61 lie
        // outside the track and x is not a number. Each refusal must still show tier 1 as claimed.
        foreach (var (id, text) in new[] { ("1", "已领取"), ("6", "次数不足"), ("0", "不存在"), ("61", "不存在"), ("x", "不存在") })
        {
            var refused = server.Send(7002, new { id });
            Assert.Contains(text, refused.Last(1930).Text("msg"));
            Assert.Equal(1, refused.Last(7001)["status"]!["1"]!.GetValue<int>());
        }

        // Copies the counts, so the comparison does not rest on an object the claim could alter.
        // Tier 4 is accepted yet changes nothing in the purse.
        var before = server.Role.Purse.Counts.ToDictionary();
        Assert.Equal(4, server.Send(7002, new { id = "4" }).Last(7002).Int("id"));
        Assert.Equal(before, server.Role.Purse.Counts.ToDictionary());
        server.Send(7002, new { id = "5" });
        Assert.True(server.Role.Heroes[HeroID.BloodAssassin].Unlocked);

        // Takes back the adverts, the hero and the claims, so tier 5 is no longer reached. The
        // answer must still carry 3000, the message with the hero data, so the client sees the
        // hero as locked.
        server.Run(turn => turn.Get<AdvertLog>().Counted = 0);
        server.Run(turn => (turn.Role.Heroes[HeroID.BloodAssassin].Unlocked, turn.Get<AdvertLog>().ClaimedTiers) = (false, []));
        Assert.Contains(3000, server.Send(7002, new { id = "5" }).Ids());
    }

    [Fact]
    public void TheAdvertTrackRefusesItsEquipmentTierToAFullBackpackAndPutsThePageRight()
    {
        using var server = new ServerDriver();
        server.Run(turn => (turn.Get<AdvertLog>().Counted, turn.Get<PieceLedger>().Capacity[Page.Backpack]) = (10, 0));
        var refused = server.Send(7002, new { id = "2" });
        // The flag stays 0, so the refused tier is not lost: with room for one piece the same
        // claim goes through below.
        Assert.Equal(0, refused.Last(7001)["status"]!["2"]!.GetValue<int>());
        Assert.Empty(server.Role.Pieces.OnPage(Page.Backpack));

        server.Run(turn => turn.Get<PieceLedger>().Capacity[Page.Backpack] = 1);
        Assert.Equal(2, server.Send(7002, new { id = "2" }).Last(7002).Int("id"));
        Assert.Single(server.Role.Pieces.OnPage(Page.Backpack));
    }

    [Fact]
    public void AnAdFreeRoleCountsTheAdvertsItSkipsWithinThirtyADay()
    {
        using var server = new ServerDriver();
        server.Run(turn => turn.Get<Purchases>().AdFree = true);
        // Two places are left for today, so of the five adverts sent next two are counted. After a
        // day the daily count starts afresh while the total goes on from 2 to 3.
        server.Run(turn => turn.Get<AdvertLog>().CountedToday = EventData.MaxValidAdTimeInDay - 2);
        var purpose = $"{(int)WatchAdvertisementUI.ADType.补充自动战斗次数}";
        for (var i = 0; i < 5; i++)
            server.Send(21667, new { extras_params = $"1;{server.Role.Id};{purpose}" });
        Assert.Equal(2, server.Role.Get<AdvertLog>().Counted);
        server.Skip(TimeSpan.FromDays(1));
        server.Send(21667, new { extras_params = $"1;{server.Role.Id};{purpose}" });
        Assert.Equal(3, server.Role.Get<AdvertLog>().Counted);
    }

    /// <summary>
    /// Follows one role through a whole pass and into the next round. Level 1 needs 10 energy; the
    /// advanced track needs a purchase, which can be made once; a reset needs all levels claimed on
    /// both tracks and further energy spent after that.
    /// </summary>
    [Fact]
    public void ThePassPaysReachedLevelsTheAdvancedTrackOnlyWhenBoughtAndResetsOnceAllIsClaimed()
    {
        using var server = new ServerDriver(NamedRole.Mid);
        Spend(server, 10);
        Assert.Equal(10, server.Send(7003, new { type = 0 }).Last(7003).Int("total_use_tili"));
        server.Send(7004, new { type = 0, id = 1 });
        RefusedPass(server, new { type = 0, id = 1 }, "已领取");
        RefusedPass(server, new { type = 0, id = 2 }, "活力消耗不足");
        RefusedPass(server, new { type = 0, id = 31 }, "不存在");
        var refused = RefusedPass(server, new { type = 1, id = 1 }, "尚未购买");
        Assert.Contains(3000, refused.Ids());

        Buy(server);
        Assert.Equal(1, server.Send(7003, new { type = 0 }).Last(7003).Int("advanced_actived"));
        Assert.Throws<Refusal>(() => Buy(server));
        server.Send(7004, new { type = 1, id = 1 });
        Assert.True(server.Role.Heroes[HeroID.SilverBlade].Unlocked);

        // Subtracting the 10 already spent brings the total exactly to the last level's need, so
        // nothing is carried towards the reset and resettili is still 0.
        Spend(server, PassRewards.MaxEnergyReward - 10);
        for (var id = 1; id <= PassRewards.Levels; id++)
        {
            // Level 1 was claimed on both tracks above, so the loop leaves it out.
            if (id > 1)
                server.Send(7004, new { type = 0, id });
            if (id > 1)
                server.Send(7004, new { type = 1, id });
        }
        var state = server.Send(7003, new { type = 0 }).Last(7003);
        Assert.Equal((1, 0), (state.Int("reset"), state.Int("resettili")));
        RefusedPass(server, new { type = 1 }, "活力消耗不足", fetch: false);

        Spend(server, EventData.MaxResetEnergy);
        var reset = server.Send(7003, new { type = 1 }).Last(7003);
        Assert.Equal((0, 1, 0, 0), (reset.Int("reset"), reset.Int("times"), reset.Int("resettili"), reset.Int("total_use_tili")));
        Assert.Equal([0, 0], reset["status"]!["1"]!.AsArray().Select(flag => flag!.GetValue<int>()));
        // The purse's own total of spent energy runs on through the reset; just the pass's count
        // returns to 0.
        Assert.Equal(PassRewards.MaxEnergyReward + EventData.MaxResetEnergy, server.Role.Purse.EnergySpent);

        Spend(server, 10);
        var books = server.Role.Purse[ItemID.HighLevelExpBook];
        server.Send(7004, new { type = 1, id = 1 });
        // The advanced track stays bought in the new round. Its first level unlocked a hero
        // before, and as the role now has that hero, it pays five books instead.
        Assert.Equal(books + 5, server.Role.Purse[ItemID.HighLevelExpBook]);
        RefusedPass(server, new { type = 1 }, "尚未全部领取", fetch: false);
    }

    static void Buy(ServerDriver server)
    {
        var order = server.Send(1309, new { }).Last(1309).Text("orderid");
        server.Run(turn => PaymentFeature.Deliver(turn, order, PassRewards.ProductId));
    }

    /// <summary>
    /// Grants the energy first, so the spending cannot fall short and the balance ends where it
    /// began, while the spent total rises by the amount.
    /// </summary>
    static void Spend(ServerDriver server, int energy) => server.Run(turn =>
    {
        turn.Grant(ItemID.Energy, energy);
        turn.Spend(ItemID.Energy, energy);
    });

    /// <summary>
    /// With fetch the request goes to 7004, a claim; without it to 7003, where type 1 asks for a
    /// reset. Either way the refusal must bring the 7003 page along.
    /// </summary>
    static List<Packet> RefusedPass(ServerDriver server, object request, string reason, bool fetch = true)
    {
        var answer = server.Send(fetch ? 7004 : 7003, request);
        Assert.Contains(reason, answer.Last(1930).Text("msg"));
        Assert.Contains(7003, answer.Ids());
        return answer;
    }

    /// <summary>
    /// The day count in the answer shows that the refused check-in did not move the track on.
    /// </summary>
    static void Refused(ServerDriver server, object request, string reason, int days)
    {
        var answer = server.Send(7000, request);
        Assert.Contains(reason, answer.Last(1930).Text("msg"));
        Assert.Equal(days, answer.Last(7000).Int("checked_in_days"));
    }
}
