/*
 * Plays the lottery features as a client would, through a ServerDriver that takes numbered
 * messages and returns the packets pushed in answer. Server.Run changes the role directly where a
 * test needs energy, coins or progress at once, and Skip moves the clock so that daily and weekly
 * resets happen. The steps within a test share one role, purse and clock, so each assertion rests
 * on what the lines above it spent or claimed. Refusals are read from the text of the last 1930
 * packet.
 */
namespace Quillmoor.Server.Tests.Events;

public sealed class LotteryTests
{
    [Fact]
    public void SpentEnergyBuysSpinsWhoseScoreClimbsTheMilestonesWhichANewRoundPaysOut()
    {
        using var server = new ServerDriver();
        // Spending is what earns spin currency here: 25 energy spent shows up as 25 dian in the
        // pushed 7041 state.
        var spent = server.Run(turn => turn.Spend(ItemID.Energy, 25));
        Assert.Equal(25, spent.Last(7041).Int("dian"));

        // Whatever is wrong with a spin, the wheel hears the state alone, and with why.
        foreach (object bad in new object[] { new { beishu = 3 }, new { beishu = -1 }, new { }, new { beishu = 5 } })
        {
            // A refused spin must cost nothing, so dian still reads 25 after each bad request, and
            // no 7042 result may be among the packets.
            var answer = server.Send(7042, bad);
            Assert.DoesNotContain(7042, answer.Ids());
            Assert.Equal(25, answer.Last(7041).Int("dian"));
            Assert.Contains(answer, packet => packet.Id == 1930);
        }
        // A multiplier of 5 would cost 50, as the spin below shows 10 per step, and only 25 is
        // held.
        Assert.Contains("幸运点不足", server.Send(7042, new { beishu = 5 }).Last(1930).Text("msg"));

        // A multiplier of 2 takes 20 of the 25 points and leaves 5. The result, 7042, must come
        // before the new state, 7041.
        var spin = server.Send(7042, new { beishu = 2 });
        Assert.Equal([7042, 7041], spin.Ids().Where(id => id is 7042 or 7041));
        // Scores arrive already multiplied, so each is halved before it is looked up in the reward
        // table. With a multiplier of 2, a sector worth 10 would be sent as 20.
        var got = spin.Last(7042)["get"]!.AsArray().Select(score => score!.GetValue<int>()).ToList();
        Assert.InRange(got.Count, 1, LotteryRules.MostSpinsAtOnce);
        Assert.All(got, score => Assert.NotEqual(0, L_huodong_xyx.Gethuodong_xyx_byreward(score / 2)));
        // One request may yield several scores, because a sector with Agian above zero grants a
        // further spin. So each score but the last must come from such a sector.
        var extra = got.SkipLast(1).Select(score => L_huodong_xyx.Gethuodong_xyx_byid(L_huodong_xyx.Gethuodong_xyx_byreward(score / 2))!);
        Assert.All(extra, sector => Assert.True(sector.Agian > 0));
        Assert.Equal(5, spin.Last(7041).Int("dian"));
        Assert.Equal(got.Sum(), spin.Last(7041).Int("jifen"));

        // The spin's own points do not reach the first milestone, so the claim is refused and
        // jifenId stays 0.
        var early = server.Send(7043);
        Assert.Contains("积分不足", early.Last(1930).Text("msg"));
        Assert.Equal(0, early.Last(7043).Int("jifenId"));
        // Points are set by hand since spins are random. 300 covers the first two milestones but
        // not the third, so two claims pass in order and the next is refused.
        server.Run(turn => turn.Get<LuckyStarState>().Jifen = 300);
        var claim = server.Send(7043);
        Assert.Equal(1, claim.Last(7043).Int("jifenId"));
        Assert.Equal(24, claim.Last(1716).Int("item_id"));
        Assert.Equal(2, server.Send(7043).Last(7043).Int("jifenId"));
        Assert.Contains("积分不足", server.Send(7043).Last(1930).Text("msg"));

        // Milestones 1 and 2 are already claimed. Raising the points to 700 without claiming
        // leaves the rest to the round change, which adds two more of item 24.
        var stones = server.Role.Purse[(ItemID)24];
        server.Run(turn => turn.Get<LuckyStarState>().Jifen = 700);
        var monday = server.Skip(TimeSpan.FromDays(7));
        Assert.Equal(0, monday.Last(7041).Int("jifen"));
        Assert.Equal(stones + 2, server.Role.Purse[(ItemID)24]);
        // The round change clears the score but not the currency: the 5 points left from the spin
        // are still there.
        Assert.Equal(5, server.Role.Purse[ItemID.LuckyPoint]);
    }

    [Fact]
    public void DrawsOpenHiddenCellsUntilThreeLinesAndANewBoardComesOnlyOnceThreeAreClaimed()
    {
        using var server = new ServerDriver();
        var poor = server.Send(7071);
        Assert.Contains("寻宝眼球不足", poor.Last(1930).Text("msg"));
        Assert.DoesNotContain(7071, poor.Ids());
        // The state packet names the message it answers in its from field, even when that message
        // was refused.
        Assert.Equal(7071, poor.Last(7070).Int("from"));

        // Three coins pay for the two draws below and leave one over, so the later refusal of a
        // draw comes from the finished board and not from an empty purse.
        server.Run(turn => turn.Grant(ItemID.LuckyFindCoin, 3));
        var draw = server.Send(7071);
        Assert.Equal([7071, 7070], draw.Ids().Where(id => id is 7071 or 7070));
        Assert.DoesNotContain(1716, draw.Ids());
        var box = draw.Last(7071).Int("box");
        var cell = draw.Last(7070)["data1"]!.AsArray().Single(entry => entry!.Int("id") == box)!;
        Assert.Equal(1, cell.Int("status"));
        Assert.Equal(1, draw.Last(7070).Int("cishuDay"));

        // Every hidden cell found but cell 1: drawing it completes its column, its row and its diagonal.
        server.Run(turn =>
        {
            // Cells are written straight into the state, leaving one hidden cell, so the random
            // draw can only land on cell 1.
            var state = turn.Get<LuckyFindState>();
            for (var id = 1; id <= 25; id++)
                state.Cells[id] = id == 1 ? 0 : 1;
        });
        var last = server.Send(7071);
        Assert.Equal([27, 32, 37], last.Last(7071)["line"]!.AsArray().Select(id => id!.GetValue<int>()));
        // Three finished lines block further draws until the board is renewed.
        Assert.Contains("请先刷新寻宝", server.Send(7071).Last(1930).Text("msg"));

        Assert.Contains("请先领取奖励", server.Send(7079).Last(1930).Text("msg"));
        foreach (var line in (int[])[27, 32])
            Assert.Equal(7072, server.Send(7072, new { pos = line }).Last(7070).Int("from"));
        Assert.Contains("已领取", server.Send(7072, new { pos = 27 }).Last(1930).Text("msg"));
        Assert.Contains("尚未完成", server.Send(7072, new { pos = 26 }).Last(1930).Text("msg"));
        Assert.Contains("不存在", server.Send(7072, new { pos = 5 }).Last(1930).Text("msg"));
        Assert.Contains("参数无效", server.Send(7072, new { pos = -3 }).Last(1930).Text("msg"));
        Assert.Contains("请先领取奖励", server.Send(7079).Last(1930).Text("msg"));
        server.Send(7072, new { pos = 37 });
        var fresh = server.Send(7079).Last(7070);
        Assert.Equal(7079, fresh.Int("from"));
        Assert.All(fresh["data1"]!.AsArray().Concat(fresh["data2"]!.AsArray()), entry => Assert.Equal(0, entry!.Int("status")));
        // A new board hides its cells and lines again but keeps the running total, which still
        // counts both draws.
        Assert.Equal(2, fresh.Int("cishuTotal"));

        Assert.Contains("不足", server.Send(7073).Last(1930).Text("msg"));
        // The total draws have rewards of their own. 25 draws reach two targets, each claim moves
        // mubiao on by one, and the third is refused.
        server.Run(turn => turn.Get<LuckyFindState>().Draws = 25);
        Assert.Equal(1, server.Send(7073).Last(7070).Int("mubiao"));
        Assert.Equal(2, server.Send(7073).Last(7070).Int("mubiao"));
        Assert.Contains("不足", server.Send(7073).Last(1930).Text("msg"));
    }

    [Fact]
    public void TasksSignInStoreAndPacksPayWithinTheirRulesAndANewRoundStartsThemOverKeepingTheCoins()
    {
        using var server = new ServerDriver();
        // An id of 0 only reads the list and claims nothing.
        var tasks = server.Send(7074, new { id = 0 }).Last(7074)["list"]!.AsObject();
        Assert.DoesNotContain("5", tasks.Select(task => task.Key));
        Assert.Contains("尚未完成", server.Send(7074, new { id = 2 }).Last(1930).Text("msg"));
        Assert.Contains("不存在", server.Send(7074, new { id = 5 }).Last(1930).Text("msg"));
        // The task counts what is spent, not what is missing from the purse: 60 and 40 make 100
        // even though 60 was granted back in between.
        server.Run(turn => turn.Spend(ItemID.Energy, 60));
        server.Run(turn => turn.Grant(ItemID.Energy, 60));
        server.Run(turn => turn.Spend(ItemID.Energy, 40));
        // Moving the clock by a second brings out the pending progress packets. The last 7075
        // holds the full count.
        var told = server.Skip(TimeSpan.FromSeconds(1));
        Assert.Equal(100, told.Where(packet => packet.Id == 7075).Last().Data.Int("value"));
        Assert.Contains(7074, told.Ids());
        var coins = server.Role.Purse[ItemID.LuckyFindCoin];
        Assert.Equal(1, server.Send(7074, new { id = 2 }).Last(7074)["list"]!["2"]!.Int("status"));
        Assert.Equal(coins + 10, server.Role.Purse[ItemID.LuckyFindCoin]);
        Assert.Contains("已领取", server.Send(7074, new { id = 2 }).Last(1930).Text("msg"));

        // Sign-in goes one day at a time: day 2 is refused on the first day, and day 3 is refused
        // on the second because day 2 has not been taken.
        Assert.Equal(1, server.Send(7076, new { type = 1 }).Last(7076).Int("day"));
        Assert.Contains("今日已签到", server.Send(7076, new { type = 2 }).Last(1930).Text("msg"));
        var midnight = server.Skip(TimeSpan.FromDays(1));
        Assert.Equal(0, midnight.Last(7076).Int("today"));
        Assert.Contains("请按顺序签到", server.Send(7076, new { type = 3 }).Last(1930).Text("msg"));
        Assert.Contains("签到不存在", server.Send(7076, new { type = 9 }).Last(1930).Text("msg"));
        Assert.Equal(2, server.Send(7076, new { type = 2 }).Last(7076).Int("day"));

        // Store row 3 sells once a day, so its count is back at 0 after midnight.
        Assert.Equal(1, server.Send(7077, new { id = 3 }).Last(7077)["list"]!["3"]!.GetValue<int>());
        Assert.Contains("已售罄", server.Send(7077, new { id = 3 }).Last(1930).Text("msg"));
        Assert.Contains("远古金币不足", server.Send(7077, new { id = 1 }).Last(1930).Text("msg"));
        Assert.Contains("商品不存在", server.Send(7077, new { id = 99 }).Last(1930).Text("msg"));
        Assert.Equal(0, server.Skip(TimeSpan.FromDays(1)).Last(7077)["list"]!["3"]!.GetValue<int>());

        // Pack 3 is refused here with a message about recharging, while pack 2 takes diamonds: 60
        // for each of its two sales.
        Assert.Contains("充值", server.Send(7078, new { id = 3 }).Last(1930).Text("msg"));
        server.Run(turn => turn.Grant(ItemID.Diamond, 200));
        var diamonds = server.Role.Purse[ItemID.Diamond];
        server.Send(7078, new { id = 2 });
        server.Send(7078, new { id = 2 });
        Assert.Contains("已售罄", server.Send(7078, new { id = 2 }).Last(1930).Text("msg"));
        Assert.Equal(diamonds - 120, server.Role.Purse[ItemID.Diamond]);
        // Product 2602 counts as pack 4 in the list. Its limit holds on delivery too, so a second
        // order throws.
        Buy(server, 2602);
        Assert.Throws<Refusal>(() => Buy(server, 2602));
        Assert.Equal(1, server.Send(7078, new { id = 0 }).Last(7078)["list"]!["4"]!.GetValue<int>());

        coins = server.Role.Purse[ItemID.LuckyFindCoin];
        // Two days have already passed above, so five more reach the seventh and with it the new
        // round, which clears sign-in, packs and tasks but leaves the coins.
        var monday = server.Skip(TimeSpan.FromDays(5));
        Assert.Equal(0, monday.Last(7076).Int("day"));
        Assert.Equal(0, monday.Last(7078)["list"]!["4"]!.GetValue<int>());
        Assert.Contains(7040, monday.Ids());
        Assert.Equal(coins, server.Role.Purse[ItemID.LuckyFindCoin]);
        Assert.Equal(0, server.Send(7074, new { id = 0 }).Last(7074)["list"]!["2"]!.Int("status"));
    }

    [Fact]
    public void BothLotteriesRunFromMondayToMondayInUtcPlusEight()
    {
        using var server = new ServerDriver();
        var windows = server.Send(7040).Last(7040)["list"]!;
        // The end is midnight at UTC+8, which is 16:00 UTC on the Sunday before.
        var monday = new DateTimeOffset(2026, 1, 12, 0, 0, 0, TimeSpan.FromHours(8)).ToUnixTimeSeconds();
        foreach (var activity in (string[])["1", "2"])
        {
            Assert.Equal(monday, windows[activity]!["endTime"]!.GetValue<long>());
            Assert.True(windows[activity]!["open"]!.GetValue<bool>());
        }
    }

    /// <summary>
    /// Opens an order through 1309, then delivers the product against that order id as a finished
    /// payment would. A Refusal from the delivery reaches the caller.
    /// </summary>
    static void Buy(ServerDriver server, int product)
    {
        var order = server.Send(1309, new { }).Last(1309).Text("orderid");
        server.Run(turn => PaymentFeature.Deliver(turn, order, product));
    }
}
