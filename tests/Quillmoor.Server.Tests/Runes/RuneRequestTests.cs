/*
 * Exercises the rune requests: 7100 for the draw state and the featured exchange, 7101 for draws,
 * 7102 for wearing, 7103 for synthesis and 7104 for packs. Most tests call Open first to move the
 * clock to the opening day, then Give to stock the purse, then send requests and read the role
 * back through Draws, Worn and Owned. Refused covers the failure cases by demanding both a reason
 * and an unchanged state. A refusal therefore leaves the setup intact for the steps after it.
 */
using System.Text.Json;

namespace Quillmoor.Server.Tests;

public sealed class RuneRequestTests : IDisposable
{
    const HeroID Ranger = HeroID.LeafRanger;
    const int Coin = (int)ItemID.RunicCoin;

    // The ranger's runes: 103101 needs two more of itself, 103103 one archer's common of quality 3, 103112 two commons of quality 5.
    const int Lowest = 103101, Blue = 103103, Red = 103112, ArcherCommon3 = 100010, ArcherCommon5 = 100012;

    readonly ServerDriver server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Looked up through the server on each use, as are Worn and Owned, so a check after a request
    /// or a restart reads the role as it is then.
    /// </summary>
    RuneDraws Draws => server.Role.Get<RuneDraws>();
    Dictionary<HeroID, int> Worn => server.Role.Get<RunesWorn>().ByHero;
    long Owned(int item) => server.Role.Purse[(ItemID)item];

    /// <summary>
    /// Days count from one, so opening on day 7 means skipping six days.
    /// </summary>
    void Open() => server.Skip(TimeSpan.FromDays(GeneralFeature.RunesOpenOnDay - 1));

    void Give(int item, int count) => server.Run(turn => turn.Grant((ItemID)item, count));

    [Fact]
    public void BeforeTheSeventhDayOnlyTheFetchesAreAnswered()
    {
        // With coins and runes in hand, the refusals below can only come from the feature being
        // closed, not from missing material.
        Give(Coin, 50);
        Give(Lowest, 3);
        // An id of 0 only fetches, and is answered even while closed. The same requests with a
        // real id are refused further down.
        Assert.DoesNotContain(1930, server.Send(7100, new { id = 0 }).Ids());
        Assert.Equal(3, server.Send(7104, new { id = 0 }).Last(7104)["list"]!.AsArray().Count);
        Assert.DoesNotContain(1930, server.Send(7102, new { heroid = 0, id = 0 }).Ids());
        Refused(7101, new { type = 1, num = 1 }, RuneRules.NotOpen);
        Refused(7104, new { id = 1 }, RuneRules.NotOpen);
        Refused(7100, new { id = RuneRules.Featured(server.Server.Now)[0] }, RuneRules.NotOpen);
        Refused(7102, new { heroid = Ranger, id = Lowest }, RuneRules.NotOpen);
        Refused(7103, new { type = 2, id = 0, heroid = 0, list = new { } }, RuneRules.NotOpen);

        // Day 7 comes at midnight: what is open is told first, then the draw's state and its packs.
        var midnight = server.Skip(TimeSpan.FromDays(GeneralFeature.RunesOpenOnDay - 1) - TimeSpan.FromHours(10) + TimeSpan.FromSeconds(1));
        // The skip is six days less ten hours plus one second, which lands just past midnight from
        // a start at 10:00.
        Assert.True(midnight.Last(1402)["fuwen"]!.GetValue<bool>());
        var ids = midnight.Ids().ToList();
        // Compares the first place of each id, because the client must hear that runes are open
        // before it gets their state.
        Assert.True(ids.IndexOf(1402) < ids.IndexOf(7100) && ids.IndexOf(7100) < ids.IndexOf(7104));
        Assert.DoesNotContain(1930, server.Send(7101, new { type = 1, num = 1 }).Ids());
    }

    [Fact]
    public void DrawsPayCountAndKeepBothGuarantees()
    {
        Open();
        Give(Coin, 1000);
        var ten = server.Send(7101, new { type = 1, num = 2 });
        // A num of 2 is the ten-draw: it costs nine coins, leaves 991 and sends one 1716 packet
        // for each rune.
        Assert.Equal(1000 - 9, Owned(Coin));
        Assert.Equal(10, ten.Count(packet => packet.Id == 1716));
        var state = ten.Last(7100);
        Assert.Equal((10, 10), (state.Int("uptimes"), state.Int("daytimes")));
        Assert.Equal(["2", "3"], state["giftlist"]!.AsObject().Select(member => member.Key));
        Assert.Equal(RuneRules.FeaturedCount, state["list"]!.AsArray().Count);

        var (sinceGood, sinceFeatured, featured) = (0, 0, RuneRules.Featured(server.Server.Now));
        for (var draw = 0; draw < 300; draw++)
        {
            var packets = server.Send(7101, new { type = 1, num = 1 });
            var rune = packets.Last(1716).Int("item_id");
            (sinceGood, sinceFeatured) = (RuneRules.IsGoodRune(rune) ? 0 : sinceGood + 1, featured.Contains(rune) ? 0 : sinceFeatured + 1);
            // A counter returns to 0 on a hit, so the limits mean at most 9 draws in a row without
            // a good rune and at most 79 without a featured one.
            Assert.True(sinceGood < 10 && sinceFeatured < 80, $"draw {draw} gave {rune}");
            var counters = packets.Last(7100)["giftlist"]!;
            Assert.Equal((sinceGood, sinceFeatured), (counters.Int("2"), counters.Int("3")));
        }
        // The ten-draw counts as ten, and the loop adds 300.
        Assert.Equal(310, Draws.Daytimes);

        // Nine draws remain today, so a ten-draw no longer fits while a single one does. The
        // refused ten-draw must not use up part of the rest.
        server.Run(turn => turn.Get<RuneDraws>().Daytimes = RuneRules.MaxDrawsADay - 9);
        Refused(7101, new { type = 1, num = 2 }, "今日抽奖次数已用完");
        server.Send(7101, new { type = 1, num = 1 });
        server.Skip(TimeSpan.FromDays(1));
        Assert.Equal(0, Draws.Daytimes);
    }

    [Theory]
    [InlineData(2, 1, "抽奖类型不符")]
    [InlineData(1, 3, "抽奖类型不符")]
    [InlineData(1, -1, "抽奖类型不符")]
    [InlineData(1, 2, "觉醒卷轴不足")]
    public void ABadOrUnpaidDrawIsRefused(int type, int num, string reason)
    {
        Open();
        // Eight coins are one short of the ten-draw's nine, so the last row fails on payment and
        // the others on their type or num.
        Give(Coin, 8);
        Refused(7101, new { type, num }, reason);
    }

    [Fact]
    public void AFullBarBuysOneFeaturedRune()
    {
        Open();
        var featured = RuneRules.Featured(server.Server.Now);
        Refused(7100, new { id = featured[0] }, "兑换进度不足");
        // Four more than a full bar, to show that the exchange takes one bar's length and keeps
        // the surplus.
        server.Run(turn => turn.Get<RuneDraws>().Uptimes = RuneRules.BarLength + 4);
        // The bar is full by now, so only the id can be at fault: first a real rune that is not
        // featured, then an id that is no rune.
        Refused(7100, new { id = Blue }, "不在本期UP中");
        Refused(7100, new { id = 5 }, "不在本期UP中");
        var reply = server.Send(7100, new { id = featured[1] });
        Assert.Equal((1, 4), (Owned(featured[1]), reply.Last(7100).Int("uptimes")));

        // The featured runes turn on Monday, and the countdown with them.
        var next = reply.Last(7100)["nexttime"]!.GetValue<long>();
        Assert.Equal(Calendar.NextWeek(server.Server.Now), next);
        // The time told is in milliseconds. One extra second puts the clock safely inside the new
        // week.
        server.Skip(TimeSpan.FromMilliseconds(next - server.Server.Now + 1000));
        Assert.NotEqual(featured, RuneRules.Featured(server.Server.Now));
        // No two featured runes may share a family, so the distinct families number as many as the
        // runes.
        Assert.Equal(RuneRules.FeaturedCount, RuneRules.Featured(server.Server.Now).Select(RuneRules.Family).Distinct().Count());
    }

    [Fact]
    public void PacksSellWithinTheDaysLimit()
    {
        Open();
        // Clears the starting diamonds so that the 450 given next is the exact balance.
        server.Run(turn => turn.Spend(ItemID.Diamond, turn.Role.Purse[ItemID.Diamond]));
        Give((int)ItemID.Diamond, 450);
        var free = server.Send(7104, new { id = 1 });
        Assert.Equal(3, Owned(Coin));
        // In a pack's entry num is how many were bought today, so the free pack stands at 1 after
        // one claim.
        Assert.Contains(new { id = 1, num = 1 }.ToString(), Packs(free).Select(pack => new { id = pack.Int("id"), num = pack.Int("num") }.ToString()));
        Refused(7104, new { id = 1 }, "已售罄");
        Refused(7104, new { id = 99 }, "礼包不存在");
        server.Send(7104, new { id = 2 });
        server.Send(7104, new { id = 2 });
        // Two purchases of pack 2 leave too little for pack 3, yet enough for the third pack 2
        // that follows. That one empties the balance.
        Refused(7104, new { id = 3 }, "钻石不足");
        server.Send(7104, new { id = 2 });
        Refused(7104, new { id = 2 }, "已售罄");
        Assert.Equal((3 + 15, 0L), (Owned(Coin), Owned((int)ItemID.Diamond)));

        var dawn = server.Skip(TimeSpan.FromDays(1));
        // The day's change pushes the pack list by itself, with the bought counts back at 0.
        Assert.All(Packs(dawn), pack => Assert.Equal(0, pack.Int("num")));
        Give((int)ItemID.Diamond, 280);
        server.Send(7104, new { id = 3 });
        // Pack 3 adds ten coins to the 18 held and one rune 100001.
        Assert.Equal((28L, 1L), (Owned(Coin), Owned(100001)));

        static JsonArray Packs(List<Packet> packets) => packets.Last(7104)["list"]!.AsArray();
    }

    [Fact]
    public void ARuneIsWornSwappedAndTakenOff()
    {
        Open();
        Give(Lowest, 1);
        Give(Blue, 1);
        // Owned on purpose, so that its refusal below is about who may wear it and not about
        // lacking it.
        Give(101101, 1);
        var worn = server.Send(7102, new { heroid = Ranger, id = Lowest });
        Assert.Equal(Lowest, worn.Last(7102)["list"]!.Int($"{(int)Ranger}"));
        // Wearing moves the copy out of the purse, so a rune is either owned or worn and never
        // counted twice.
        Assert.Equal((0L, Lowest), (Owned(Lowest), Worn[Ranger]));

        server.Send(7102, new { heroid = Ranger, id = Blue });
        // The swap hands the old rune back in the same step as it takes the new one.
        Assert.Equal((1L, 0L, Blue), (Owned(Lowest), Owned(Blue), Worn[Ranger]));
        // A hero and id of 0 fetch the whole list. It is keyed by hero number and leaves out
        // heroes who wear nothing.
        var list = server.Send(7102, new { heroid = 0, id = 0 }).Last(7102)["list"]!.AsObject();
        Assert.Equal([$"{(int)Ranger}"], list.Select(member => member.Key));

        // These six fail on different grounds: wrong hero, not owned, a class common, no such
        // rune, a locked hero and an unknown hero. The ranger keeps Blue throughout.
        Refused(7102, new { heroid = Ranger, id = 101101 }, "无法穿戴");
        Refused(7102, new { heroid = Ranger, id = Red }, "符文不足");
        Refused(7102, new { heroid = Ranger, id = ArcherCommon3 }, "符文不存在");
        Refused(7102, new { heroid = Ranger, id = 12 }, "符文不存在");
        Refused(7102, new { heroid = HeroID.DivineEagle, id = 103201 }, "英雄尚未解锁");
        Refused(7102, new { heroid = 99, id = Lowest }, "英雄不存在");

        // For a real hero an id of 0 takes the rune off. With nothing worn, the same request is
        // refused.
        server.Send(7102, new { heroid = Ranger, id = 0 });
        Assert.Equal((1L, false), (Owned(Blue), Worn.ContainsKey(Ranger)));
        Refused(7102, new { heroid = Ranger, id = 0 }, "没有穿戴符文");

        server.Restart();
        Assert.Equal(1L, Owned(Blue));
    }

    [Fact]
    public void ARuneIsRaisedByItsRuleAndNeverFromAWornOne()
    {
        Open();
        Give(Lowest, 3);
        // The list holds material only and the main is taken on top: two in the list plus one main
        // use up all three. A heroid of 0 means the main comes from the purse.
        server.Send(7103, new { type = 1, id = Lowest, heroid = 0, list = new Dictionary<string, int> { [$"{Lowest}"] = 2 } });
        Assert.Equal((0L, 1L), (Owned(Lowest), Owned(Lowest + 1)));

        // A worn main is raised where it is, and the hero is told.
        Give(Blue, 1);
        Give(ArcherCommon3, 1);
        server.Send(7102, new { heroid = Ranger, id = Blue });
        var raised = server.Send(7103, new { type = 1, id = Blue, heroid = Ranger, list = new Dictionary<string, int> { [$"{ArcherCommon3}"] = 1 } });
        // Naming the hero makes the worn copy the main, so the purse loses just the common.
        Assert.Equal((Blue + 1, 0L), (Worn[Ranger], Owned(ArcherCommon3)));
        Assert.Equal(Blue + 1, raised.Last(7102)["list"]!.Int($"{(int)Ranger}"));
        Assert.Equal(Blue + 1, raised.Last(1716).Int("item_id"));
    }

    [Fact]
    public void ABadSynthesisIsRefused()
    {
        Open();
        Give(Lowest, 2);
        Give(Blue, 1);
        Give(103115, 1);
        Give(ArcherCommon3, 1);
        Give(100001, 1);
        // Blue is worn before the second one is given, which leaves one worn and one spare.
        // Several cases below depend on that split.
        server.Send(7102, new { heroid = Ranger, id = Blue });
        Give(Blue, 1);

        // Counts are checked against the rule exactly, so 1, 3, -1 and int.MaxValue all fail where
        // two are needed. Two of Lowest are the right count, but the main needs a third. Blue fed
        // to itself fails likewise, because the spare is the main and the worn copy does not
        // count. Blue + 1 fails for the ranger, who wears Blue.
        var cases = new (object Request, string Reason)[]
        {
            (One(Lowest, 0, (Lowest, 2)), "材料不足"),
            (One(Lowest, 0, (Lowest, 1)), "材料数量不符"),
            (One(Lowest, 0, (Lowest, 3)), "材料数量不符"),
            (One(Lowest, 0, (Lowest, -1)), "材料数量不符"),
            (One(Lowest, 0, (Lowest, int.MaxValue)), "材料数量不符"),
            (One(Lowest, 0, (Lowest, 1), (Blue, 1)), "材料不符"),
            (One(Blue, 0, (100001, 1)), "材料不符"),
            (One(Blue, 0, (Blue, 1)), "材料不足"),
            (One(Blue, 0, (201, 1)), "材料不是符文"),
            (One(Red, 0, (ArcherCommon5, 2)), "未拥有"),
            (One(103115, 0), "无法升级"),
            (One(Blue + 1, (int)Ranger, (ArcherCommon3, 1)), "未拥有"),
            (One(Blue, (int)HeroID.Knight, (ArcherCommon3, 1)), "英雄尚未解锁"),
            (new { type = 3, id = Blue, heroid = 0, list = new { } }, "合成类型不符"),
            (new { type = 1, id = Blue, heroid = 0, list = new Dictionary<string, int> { ["abc"] = 1 } }, "材料数量不符"),
        };
        // The cases can share one setup because Refused proves that none of them changes it.
        foreach (var (request, reason) in cases)
            Refused(7103, request, reason);

        // Runes of the class are material too, but neither the worn copy nor the main itself.
        server.Send(7103, One(Blue, 0, (ArcherCommon3, 1)));
        // The spare Blue was raised into the purse while the ranger still wears the old one.
        Assert.Equal((1L, Blue), (Owned(Blue + 1), Worn[Ranger]));

        // Builds a raise of a single main, a type 1 request. A material id may appear once at
        // most, since ToDictionary throws on a repeated key.
        static object One(int id, int heroid, params (int Id, int Count)[] list) =>
            new { type = 1, id, heroid, list = list.ToDictionary(entry => $"{entry.Id}", entry => entry.Count) };
    }

    [Fact]
    public void SynthesisingAllRaisesTheBestFirstWithCommonsFirst()
    {
        Open();
        // With an empty purse and nothing worn there is nothing to raise, and that is a refusal
        // rather than an empty success.
        Refused(7103, new { type = 2, id = 0, heroid = 0, list = new { } }, "没有可合成的符文");
        Give(Blue, 1);
        // Worn before the second Blue is given, so that two mains compete for one common.
        server.Send(7102, new { heroid = Ranger, id = Blue });
        Give(Blue, 1);
        Give(ArcherCommon3, 1);
        Give(Lowest, 5);

        // A type of 2 raises whatever it can, so id, heroid and list are sent empty.
        var all = server.Send(7103, new { type = 2, id = 0, heroid = 0, list = new { } });

        // The worn 103103 comes before the spare one and takes the common; the spare one finds no more commons of its rule.
        Assert.Equal(Blue + 1, Worn[Ranger]);
        Assert.Equal((1L, 0L), (Owned(Blue), Owned(ArcherCommon3)));
        // Five of the lowest: one made of three, and that one's next id needs two copies of itself; two lowest are left.
        Assert.Equal((2L, 1L), (Owned(Lowest), Owned(Lowest + 1)));
        // The worn rune rose, so the hero is told, and in one packet for the whole run.
        Assert.Single(all, packet => packet.Id == 7102);
    }

    /// <summary>
    /// Sends a request that must fail, checks that the reason is within the 1930 message and that
    /// purse, draws and worn runes are as before.
    /// </summary>
    void Refused(int id, object request, string reason)
    {
        var before = State();
        var packets = server.Send(id, request);
        Assert.Contains(reason, packets.Last(1930).Text("msg"));
        Assert.Equal(before, State());

        // Taken as text because these objects change in place: a kept reference would show the new
        // values on both sides of the comparison.
        string State() => JsonSerializer.Serialize(new { server.Role.Purse.Counts, Draws, Worn }, Wire.Json);
    }
}
