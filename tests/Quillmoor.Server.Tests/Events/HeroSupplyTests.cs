/*
 * Tests the hero supply: keys buy draws from a grid of prizes that changes by round, with a
 * guaranteed limited prize after enough draws without one. The first test checks the loaded tables
 * alone; the others use a driven server, writing the event's state in a turn where playing up to
 * it would take long. The messages follow one flow: 3204 draws, 3206 buys a pack, 3203 tells the
 * state and 3209 tells a task's count.
 */
namespace Quillmoor.Server.Tests.Events;

public sealed class HeroSupplyTests
{
    [Fact]
    public void EveryRoundFillsTheGridAndItsOddsAndAWeekOfFreeKeysReachesThePity()
    {
        FixedData.Load();
        for (var round = 1; round <= L_yxbjx_jl.RoundCount; round++)
        {
            var rows = L_yxbjx_jl.GetDataListByRound(round);
            Assert.Equal(12, rows.Count);
            // Odds are in ten-thousandths, so a round's twelve rows must add up to exactly 10000.
            Assert.Equal(10000, rows.Sum(row => row.Per));
            Assert.True(rows[0].IsPick);
            Assert.NotNull(L_brenv_gift_s.GetGiftData(rows[0].DefaultGiftID));
            Assert.All(rows.Where(row => row.Type == 1), row => Assert.True(row.Time >= 1));
        }
        // Adds the keys from tasks to those from free and advert packs, each times its buy limit;
        // an entry without keys counts as 0. The or belongs to the pattern after is, so the limit
        // type is required of both kinds of pack.
        var daily = L_yxbjx_task.GetDataList().Sum(task => task.GetItemDict().GetValueOrDefault((int)ItemID.LuckRewardKey))
            + L_yxbjx_lb.GetDataList().Where(pack => pack.Price_type is L_yxbjx_lb.Free or L_yxbjx_lb.Advert && pack.GetBuyLimitType() == 1)
                .Sum(pack => pack.GetBuyLimitCount() * pack.GetItemDict().GetValueOrDefault((int)ItemID.LuckRewardKey));
        Assert.True(daily * HeroSupplyRules.EventDays >= HeroSupplyRules.PityDraws);
    }

    [Fact]
    public void ADrawTakesKeysTheHundredthIsLimitedAndAWonOutRoundGivesWayAtTheNextRequest()
    {
        using var server = new ServerDriver();
        Refused(server, 3204, new { num = 1 }, "补给钥匙不足");
        server.Run(turn => turn.Grant(ItemID.LuckRewardKey, 40));
        // Three is refused as a number of draws although 40 keys would cover it.
        Refused(server, 3204, new { num = 3 }, "次数");

        // Puts the counter one short of the guarantee, so the single draw that follows must win a
        // row of type 1, whatever the odds.
        server.Run(turn => turn.Get<HeroSupplyState>().SinceLimited = HeroSupplyRules.PityDraws - 1);
        var frames = server.Send(3204, new { num = 1 });
        Assert.Equal([1715, 3203, 3204], frames.Ids().Where(id => id is 1715 or 3203 or 3204 or 1716).Distinct());
        var won = frames.Last(3204)["list"]!.AsArray().Single()!.GetValue<int>();
        Assert.Equal(1, L_yxbjx_jl.GetData(won)!.Type);
        Assert.Equal(39, server.Role.Purse[ItemID.LuckRewardKey]);

        // Marks each limited prize of round 1 as won up to its limit. The round still reads 1
        // afterwards, because the change waits for the next request, whose ten draws then all come
        // from round 2.
        server.Run(turn =>
        {
            var state = turn.Get<HeroSupplyState>();
            foreach (var row in L_yxbjx_jl.GetDataListByRound(1).Where(row => row.Type == 1))
                state.Won[row.Id] = row.Time;
        });
        Assert.Equal(1, server.Role.Get<HeroSupplyState>().Round);
        var next = server.Send(3204, new { num = 10 });
        Assert.Equal(2, next.Last(3203)["lunci"]!.GetValue<int>());
        Assert.All(next.Last(3204)["list"]!.AsArray(), id => Assert.Equal(2, L_yxbjx_jl.GetData(id!.GetValue<int>())!.Lunci));

        Refused(server, 3207, new { itemid = 28004 }, "暂未开放");
        server.Skip(TimeSpan.FromDays(7));
        // After seven days the event starts over, with the round back at 1 and no draws.
        Assert.Equal((1, 0), (server.Role.Get<HeroSupplyState>().Round, server.Role.Get<HeroSupplyState>().Draws));
    }

    [Fact]
    public void PacksKeepTheirLimitsAndAnAdvertForASoldOutPackIsRefusedAtItsStart()
    {
        using var server = new ServerDriver();
        server.Send(3206, new { id = 1 });
        Refused(server, 3206, new { id = 1 }, "已售罄");
        Refused(server, 3206, new { id = 5 }, "无法直接购买");
        server.Run(turn => turn.RewardAdvert("408:2"));
        server.Run(turn => turn.RewardAdvert("408:2"));
        // Two rewarded adverts have used up the pack's limit, so the check made before a third one
        // refuses it and the player does not watch for nothing.
        Assert.Throws<Refusal>(() => server.Run(turn => turn.CheckAdvert("408:2")));
        server.Skip(TimeSpan.FromDays(1));
        server.Send(3206, new { id = 1 });
    }

    [Fact]
    public void ACountIsToldAtTheNextRequestOnceAndNotAtAHeartbeat()
    {
        using var server = new ServerDriver();
        server.Send(3205);
        server.Run(turn => HeroSupplyFeature.Count(turn, TaskKind.BattlesWon, 2));
        // The count is held back at 1310, goes out once with the next supply request, and is
        // absent from the one after.
        Assert.DoesNotContain(3209, server.Send(1310).Ids());
        var told = server.Send(3203);
        Assert.Single(told, frame => frame.Id == 3209);
        Assert.Equal(((int)TaskKind.BattlesWon, 2), (told.Last(3209)["type"]!.GetValue<int>(), told.Last(3209)["value"]!.GetValue<int>()));
        Assert.DoesNotContain(3209, server.Send(3203).Ids());
    }

    /// <summary>
    /// Refuses sends the request, so it must come first; the reason is then the latest entry in
    /// Refusals.
    /// </summary>
    static void Refused(ServerDriver server, int message, object args, string reason)
    {
        Assert.True(server.Refuses(message, args));
        Assert.Contains(reason, server.Refusals[^1]);
    }
}
