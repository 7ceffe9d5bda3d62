/*
 * Checks the timed rush events, their targets, packs and card shop, and the chain of hall tasks
 * with its ranking. The first test asks RushCalendar directly, while the others send messages to a
 * ServerDriver and read the packets and the purse. Most of them work on event 4, which advances
 * when ArtifactSmithStone is spent. Counts and balances carry over from step to step within a
 * test, so the order of calls matters. The helpers at the end hold the recurring steps: reading
 * targets, watching an advert, paying for a product and expecting a refusal.
 */
namespace Quillmoor.Server.Tests.Events;

public sealed class RushTests
{
    /// <summary>
    /// The days are chosen around the edges of three-day runs: 1 and 4 each start one, 9 is the
    /// last day of the third and 10 starts the fourth.
    /// </summary>
    [Theory]
    [InlineData(1, InfinityRushEntranceType.ChallengeRush, InfinityRushEntranceType.ArtifactRush)]
    [InlineData(4, InfinityRushEntranceType.Endless, InfinityRushEntranceType.FlagRush)]
    [InlineData(9, InfinityRushEntranceType.TreasureHouse, InfinityRushEntranceType.PetRush)]
    [InlineData(10, InfinityRushEntranceType.ChallengeRush, InfinityRushEntranceType.PetRaiseRush)]
    public void TwoRushesRunThreeDaysEachAndPetRushesWaitForPets(int day, InfinityRushEntranceType level, InfinityRushEntranceType points)
    {
        // The server opens at 09:00 and now is three hours later on the given day, so a run
        // counted from the opening hour would not match the midnight end expected below.
        var opened = new DateTimeOffset(2026, 1, 5, 9, 0, 0, TimeSpan.FromHours(8)).ToUnixTimeMilliseconds();
        var now = opened + (day - 1) * Calendar.Day + 3 * Calendar.Hour;
        var running = RushCalendar.Running(opened, now);
        Assert.Equal([level, points], running.Select(run => run.Entrance));
        // Gives the day on which the run ends, at its midnight. Day 4 gives (3 / 3 + 1) * 3 + 1 =
        // 7, and day 9 gives (8 / 3 + 1) * 3 + 1 = 10.
        var endDay = ((day - 1) / RushRules.RunDays + 1) * RushRules.RunDays + 1;
        Assert.All(running, run => Assert.Equal(Calendar.StartOfDay(opened) + (endDay - 1) * Calendar.Day, run.EndsAt));
    }

    [Fact]
    public void PointsMoveTargetsAndAClaimPaysWhatIsReachedThenTheRoundMovesOn()
    {
        using var server = new ServerDriver();
        // The grant covers both spends of this test, 70 and 260. The 70 pushed in 7015 shows that
        // granting does not move the event, only spending does.
        var pushed = server.Run(turn =>
        {
            turn.Grant(ItemID.ArtifactSmithStone, 400);
            turn.Spend(ItemID.ArtifactSmithStone, 70);
        });
        Assert.Equal(70, pushed.Last(7015).Int("value"));
        Assert.Equal(1, Targets(server)["Round"]!.GetValue<int>());

        var cards = server.Role.Purse[ItemID.RushSilverCard];
        // Type -2 claims whatever has been reached in one go. At 70 that is the first two of five
        // targets, paying 2 and 4 silver cards.
        server.Send(7012, new { eventId = 4, type = -2 });
        Assert.Equal(cards + 2 + 4, server.Role.Purse[ItemID.RushSilverCard]);
        Assert.Equal([1, 1, 0, 0, 0], Targets(server)["ValueReward"]!.AsObject().Select(pair => pair.Value!.GetValue<int>()));
        Refused(server, 7012, new { eventId = 4, type = -2 }, "没有可领取的奖励");
        // Event 2 is not running on the first day, so it is refused before any reward is looked
        // for.
        Refused(server, 7012, new { eventId = 2, type = -2 }, "活动未开启");

        // 70 + 260 reaches the last target, 300; the 30 past it carry into round 2.
        server.Run(turn => turn.Spend(ItemID.ArtifactSmithStone, 260));
        server.Send(7012, new { eventId = 4, type = -2 });
        // Claiming the last targets is what moves the round on. The flags start over while the
        // surplus is kept: 330 - 300 = 30.
        var second = Targets(server);
        Assert.Equal(2, second["Round"]!.GetValue<int>());
        Assert.Equal(30, second["Value"]!.GetValue<int>());
        Assert.Equal(0, second["RoundReward"]!.GetValue<int>());

        // The ranking uses the whole 330 and does not drop with the round. Ranks count from 0, so
        // 0 is first place.
        var rank = server.Send(7011, new { eventId = 4 }).Last(7011);
        Assert.Equal(0, rank["myrank"]!.Int("rank"));
        Assert.Equal(330, rank["myrank"]!.Int("value"));
        Assert.Single(rank["ranklist"]!.AsArray());
    }

    [Fact]
    public void PacksSellWithinTheirLimitsEachByItsOwnRoad()
    {
        using var server = new ServerDriver();
        // Pack 1 may be taken once a day through 7013. Pack 5 is refused on this road because it
        // is sold by payment, as product 2720 below.
        server.Send(7013, new { eventId = 4, id = 1 });
        Refused(server, 7013, new { eventId = 4, id = 1 }, "已售罄");
        Refused(server, 7013, new { eventId = 4, id = 5 }, "不能这样购买");
        Refused(server, 7013, new { eventId = 2, id = 1 }, "活动未开启");
        Refused(server, 7013, new { eventId = 4, id = 99 }, "礼包不存在");

        // The advert purpose ends in the event and the pack, here event 4 and pack 2.
        var watched = Watch(server, "407:4:2");
        Assert.Equal(1, watched.Last(7013)["list"]!["4"]!.Int("2"));
        Watch(server, "407:4:2");
        // After two views the pack is sold out, and this is refused when the advert is announced,
        // before it is watched.
        Assert.Contains("已售罄", server.Send(21667, new { extras_params = $"1;{server.Role.Id};407:4:2" }).Last(1930).Text("msg"));
        Assert.Contains("看广告", server.Send(21667, new { extras_params = $"1;{server.Role.Id};407:4:3" }).Last(1930).Text("msg"));

        Buy(server, 2720);
        // Event 0 with pack 0 buys nothing and returns the counts. They read one taken, two
        // watched and one paid for, in the order of the packs.
        var packs = server.Send(7013, new { eventId = 0, id = 0 }).Last(7013)["list"]!["4"]!.AsObject();
        Assert.Equal([1, 2, 0, 0, 1], packs.Select(pair => pair.Value!.GetValue<int>()));
        Assert.Throws<Refusal>(() => Buy(server, 2700));

        // Daily limits come back at midnight, the run's do not.
        server.Skip(TimeSpan.FromDays(1));
        packs = server.Send(7013, new { eventId = 0, id = 0 }).Last(7013)["list"]!["4"]!.AsObject();
        Assert.Equal([0, 0, 0, 0, 1], packs.Select(pair => pair.Value!.GetValue<int>()));
    }

    [Fact]
    public void TheShopSellsForCardsWithinItsLimits()
    {
        using var server = new ServerDriver();
        var all = server.Send(7014, new { id = 0 }).Last(7014)["list"]!.AsObject();
        // JSON members keep the order they were added in, so comparing keys in sequence also
        // checks that the rows are sent by Sort.
        Assert.Equal(L_wxcc_shop.All.OrderBy(row => row.Sort).Select(row => row.Id.ToString()), all.Select(pair => pair.Key));
        Refused(server, 7014, new { id = 9 }, "不足");
        Refused(server, 7014, new { id = 999 }, "商品信息错误");
        // 120 cards pay for row 9 twice at 60 each, so the second refusal comes from the purchase
        // limit and not from the price.
        server.Run(turn => turn.Grant(ItemID.RushGoldCard, 120));
        var bought = server.Send(7014, new { id = 9 });
        // The client must hear 1401 before the shop's own answer.
        Assert.True(bought.FindLastIndex(packet => packet.Id == 1401) < bought.FindLastIndex(packet => packet.Id == 7014));
        Assert.Equal(1, bought.Last(7014)["list"]!.Int("9"));
        Refused(server, 7014, new { id = 9 }, "购买次数已达到上限");
        Assert.Equal(60, server.Role.Purse[ItemID.RushGoldCard]);
    }

    [Fact]
    public void AnEndedRunPaysItsPlaceAndWhatWasLeftDue()
    {
        using var server = new ServerDriver();
        // 25 is enough for the first target, at 20. It is left unclaimed so that the end of the
        // run has to pay it.
        server.Run(turn =>
        {
            turn.Grant(ItemID.ArtifactSmithStone, 100);
            turn.Spend(ItemID.ArtifactSmithStone, 25);
        });
        // Both balances are read before the clock moves, as the payout happens inside Skip.
        var (gold, silver) = (server.Role.Purse[ItemID.RushGoldCard], server.Role.Purse[ItemID.RushSilverCard]);
        var after = server.Skip(TimeSpan.FromDays(3));
        Assert.Contains(after, packet => packet.Id == 1930 && packet.Data.Text("msg").Contains("排名第1"));
        // The role is alone on the server and so comes first, which makes the first row of the
        // ranking table its prize.
        var first = L_wxcc_sq_ph.GetWxccSqPhList()[0].GetItemDict();
        Assert.Equal(gold + first[(int)ItemID.RushGoldCard], server.Role.Purse[ItemID.RushGoldCard]);

        // The band, and the first target, reached at 20 and never claimed.
        var target = L_wxcc_sq_task.GetWxccSqTask(1)!.GetItemDict()[(int)ItemID.RushSilverCard];
        Assert.Equal(silver + first[(int)ItemID.RushSilverCard] + target, server.Role.Purse[ItemID.RushSilverCard]);
        // With the first run over, event 5 appears among the running ones.
        Assert.Contains("5", server.Send(7010).Last(7010)["list"]!.AsObject().Select(pair => pair.Key));
    }

    [Fact]
    public void HallTasksOpenInChainAndTheLastEntersTheHall()
    {
        using var server = new ServerDriver();
        // Five levels are too few for task 1. Task 2 is refused for another reason: it stays shut
        // until task 1 is claimed.
        server.Run(turn => turn.Role.Progress.ChallengeLevelPass = 5);
        Refused(server, 4030, new { id = 1 }, "尚未完成");
        Refused(server, 4030, new { id = 2 }, "未开启");
        Refused(server, 4030, new { id = 99 }, "不存在");
        // The ranking has a time stamp even while empty, and a role that has not finished the
        // chain is given rank -1.
        Assert.True(server.Send(4032).Last(4032).Long("updateTime") > 0);
        Assert.Equal(-1, server.Send(4032).Last(4032)["myrank"]!.Int("rank"));

        // Meets the conditions of the whole chain at once, so from here on only the order of the
        // claims decides what is open.
        server.Run(turn =>
        {
            turn.Role.Progress.ChallengeLevelPass = 60;
            foreach (var hero in turn.Role.Heroes.All.Where(hero => hero.Unlocked))
                hero.Level = 60;
            MagicHallFeature.Count(turn, TaskKind.BattlesWon, 80);
            MagicHallFeature.Count(turn, TaskKind.AdvertsWatched, 5);
        });
        var claimed = server.Send(4030, new { id = 1 }).Last(4030);
        Assert.Equal(1, claimed.Int("id"));
        Refused(server, 4030, new { id = 1 }, "已领取");
        List<Packet> last = [];
        // Claims must go up one id at a time. Only the answer to the final one is kept, since that
        // claim enters the hall and brings the ranking with it.
        for (var id = 2; id <= L_mofashengtang.GetDataList().Count; id++)
            last = server.Send(4030, new { id });
        var ranking = last.Last(4032);
        Assert.Equal(1, ranking.Int("rankAmount"));
        Assert.Equal(0, ranking["myrank"]!.Int("rank"));
        Assert.True(ranking["myrank"]!.Long("time") > 0);

        // A second role that finishes the chain later comes second, and the stamp moves.
        var second = server.Server.RoleOf("second");
        server.Server.Run(second, turn =>
        {
            turn.Role.Progress.ChallengeLevelPass = 60;
            foreach (var hero in turn.Role.Heroes.All.Where(hero => hero.Unlocked))
                hero.Level = 60;
            MagicHallFeature.Count(turn, TaskKind.BattlesWon, 80);
            MagicHallFeature.Count(turn, TaskKind.AdvertsWatched, 5);
            foreach (var task in L_mofashengtang.GetDataList())
                Features.Handle(turn, 4030, new Args(new JsonObject { ["id"] = task.Id }));
        });
        var after = server.Send(4032).Last(4032);
        Assert.Equal(2, after.Int("rankAmount"));
        Assert.NotEqual(ranking.Long("updateTime"), after.Long("updateTime"));
        // The list is ordered by finish, and its ranks count from 0, so the later role sits at
        // index 1 with rank 1.
        Assert.Equal(second, after["ranklist"]![1]!.Int("guid"));
        Assert.Equal(1, after["ranklist"]![1]!.Int("rank"));
    }

    /// <summary>
    /// Event 0 with type 0 claims nothing, so the targets of event 4 can be read at any point
    /// without changing them.
    /// </summary>
    static JsonNode Targets(ServerDriver server) => server.Send(7012, new { eventId = 0, type = 0 }).Last(7012)["list"]!["4"]!;

    /// <summary>
    /// An advert takes two messages: 21667 announces its purpose, 21668 reports it watched. The
    /// packets returned are those of the second, where the reward is given.
    /// </summary>
    static List<Packet> Watch(ServerDriver server, string purpose)
    {
        server.Send(21667, new { extras_params = $"1;{server.Role.Id};{purpose}" });
        return server.Send(21668);
    }

    static void Buy(ServerDriver server, int product)
    {
        var order = server.Send(1309, new { }).Last(1309).Text("orderid");
        server.Run(turn => PaymentFeature.Deliver(turn, order, product));
    }

    /// <summary>
    /// Passes when the last 1930 text contains the reason, so a message refused for another cause
    /// still fails the test.
    /// </summary>
    static void Refused(ServerDriver server, int message, object request, string reason) =>
        Assert.Contains(reason, server.Send(message, request).Last(1930).Text("msg"));
}
