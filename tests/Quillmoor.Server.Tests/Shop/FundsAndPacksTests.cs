/*
 * Covers three ways to receive goods: funds claimed by progress (7020 and 7021), packs that open
 * on a condition (7110 and 7111), and redeem codes (1442). Progress is set directly on the role,
 * and paid products go through Buy, which skips the payment itself. Refusals show up in two ways:
 * a message is answered with a 1930 text, while Buy throws Refusal.
 */
namespace Quillmoor.Server.Tests.Shop;

public sealed class FundsAndPacksTests
{
    [Fact]
    public void AFundClaimPaysEveryDueRewardOnBothTracksAndAClosedOrOverClaimedFundIsRefused()
    {
        using var server = new ServerDriver();
        server.Run(turn => turn.Role.Progress.ChallengeLevelPass = 12);
        var list = server.Send(7020, new { jijinId = 0 }).Last(7020)["list"]!;
        // A jijinId of 0 fetches all the funds, keyed by id as text.
        Assert.Equal(Enumerable.Range(1, 8).Select(id => id.ToString()), list.AsObject().Select(member => member.Key));
        Assert.Equal(12, list["1"]!["value"]!.GetValue<int>());

        // Milestones 5 and 10 are reached: both free rewards at once, then nothing is left until the fund is bought.
        var stones = server.Role.Purse[ItemID.Tier1SpriteStone];
        var state = server.Send(7021, new { jijinId = 1 }).Last(7020)["list"]!["1"]!;
        // freeId and costId tell how far each track has been claimed. The paid one stays at 0
        // until the fund is bought.
        Assert.Equal((2, 0), (state["freeId"]!.GetValue<int>(), state["costId"]!.GetValue<int>()));
        Assert.Contains("暂无", server.Send(7021, new { jijinId = 1 }).Last(1930).Text("msg"));

        // Fund 4 waits for fund 2; a fund id out of range is malformed.
        Assert.Contains("未达到", server.Send(7021, new { jijinId = 4 }).Last(1930).Text("msg"));
        // A fund's product is 1100 plus its id, so 1104 is fund 4. Delivery enforces the same
        // condition as the claim.
        Assert.Throws<Refusal>(() => Buy(server, 1104));
        server.Send(7021, new { jijinId = 9 });
        Buy(server, 1101);
        Assert.Throws<Refusal>(() => Buy(server, 1101));
        // Read after the purchase, so that only the claim's diamonds are measured.
        var diamonds = server.Role.Purse[ItemID.Diamond];
        state = server.Send(7021, new { jijinId = 1 }).Last(7020)["list"]!["1"]!;
        Assert.Equal(2, state["costId"]!.GetValue<int>());
        // Adds up the diamonds, item 201, in the paid gifts of the first two milestones. Working
        // from the table keeps the check true if the amounts change.
        var paid = L_jijin_cg.Getjijin_cgDic().Values.Take(2).SelectMany(row => row.Gifts_costList).Where(gift => gift[0] == 201).Sum(gift => gift[1]);
        Assert.Equal(diamonds + paid, server.Role.Purse[ItemID.Diamond]);
        // The stones were noted before the first free claim, so this also shows that the later
        // claim did not pay the free track again.
        Assert.Equal(stones + L_jijin_cg.Getjijin_cg_byid(2)!.Gifts_freeList[1], server.Role.Purse[ItemID.Tier1SpriteStone]);

        // The last paid claim closes the fund.
        server.Run(turn => turn.Role.Progress.ChallengeLevelPass = 60);
        server.Send(7021, new { jijinId = 1 });
        // A closed fund is refused like one whose condition is not met, not as one with nothing
        // left to claim.
        Assert.Contains("未达到", server.Send(7021, new { jijinId = 1 }).Last(1930).Text("msg"));
    }

    [Fact]
    public void AGroupOpensOnItsConditionForItsHoursAndItsPacksAreTakenInOrderOnceEach()
    {
        using var server = new ServerDriver();
        Assert.Empty(server.Send(7110).Last(7110)["list"]!.AsArray());
        // Meets the condition of group 1, which opens at the next request.
        server.Run(turn => turn.Role.Progress.ChallengeLevelPass = 10);
        // One request brings several 7110 packets: the push about the opened group, marked with
        // type 1, and last the plain reply without a type.
        List<JsonNode> pushed = [.. server.Send(7110).Where(packet => packet.Id == 7110).Select(packet => packet.Data!)];
        Assert.Contains(pushed, message => message["type"]?.GetValue<int>() == 1);
        Assert.DoesNotContain(pushed[^1].AsObject(), member => member.Key == "type");
        var group = pushed[^1]["list"]!.AsArray().Single()!;
        Assert.Equal(1, group["id"]!.GetValue<int>());

        // The paid pack waits for the free one; the free one is taken once; a priced pack is not taken by message.
        Assert.Throws<Refusal>(() => Buy(server, 1212));
        Assert.Contains("需要充值", server.Send(7111, new { id = 12 }).Last(1930).Text("msg"));
        var packs = server.Send(7111, new { id = 11 }).Last(7111)["list"]!.AsArray();
        Assert.Equal([11, 12, 13, 14], packs.Select(pack => pack!["id"]!.GetValue<int>()));
        Assert.Equal(1, packs[0]!["num"]!.GetValue<int>());
        Assert.Contains("已领取", server.Send(7111, new { id = 11 }).Last(1930).Text("msg"));
        var diamonds = server.Role.Purse[ItemID.Diamond];
        Buy(server, 1212);
        Assert.Equal(diamonds + 300, server.Role.Purse[ItemID.Diamond]);

        // Past its hours it is over, and it opens again only after its pause.
        server.Skip(TimeSpan.FromHours(25));
        // Pack 13 is next in order after 12, so only the elapsed hours can refuse it.
        Assert.Throws<Refusal>(() => Buy(server, 1213));
        Assert.Equal(1, server.Role.Get<TriggerPackState>().Groups[1].Times);
        server.Skip(TimeSpan.FromHours(48));
        server.Send(7110);
        // In all 73 hours have passed and the level still meets the condition, so the group opens
        // a second time.
        Assert.Equal(2, server.Role.Get<TriggerPackState>().Groups[1].Times);
    }

    [Fact]
    public void ACodeIsRedeemedOnceWithinItsDateAndBadCodesChangeNothing()
    {
        using var server = new ServerDriver();
        var diamonds = server.Role.Purse[ItemID.Diamond];
        // Written in small letters here and refused as used in capitals below, so case makes no
        // difference to a code.
        server.Send(1442, new { card = "quillmoor" });
        Assert.Equal(diamonds + 80, server.Role.Purse[ItemID.Diamond]);
        foreach (var (card, refusal) in new[]
        {
            ("QUILLMOOR", "已使用"), ("SPRING2025", "已过期"), ("", "请输入"), (new string('A', 33), "无效"), ("NOPE", "无效"),
            (new string('A', 201), "无效"),
        })
        {
            Assert.Contains(refusal, server.Send(1442, new { card }).Last(1930).Text("msg"));
        }

        // The client's writer never makes a lone surrogate, so these are written by hand.
        foreach (var card in new[] { @"QUILL\ud800", @"\udc00MOOR" })
        {
            // Either half of a surrogate pair must be refused as an invalid code, whether it comes
            // at the end or at the start.
            var payload = "{\"cmdid\":1442,\"data\":{\"card\":\"" + card + "\"}}";
            Assert.Contains("无效", server.Client.SendText(MainSocket.GetLen(payload) + Framing.Separator + payload).Last(1930).Text("msg"));
        }

        Assert.Equal(diamonds + 80, server.Role.Purse[ItemID.Diamond]);

        // A piece from a code is stored and pushed into the backpack.
        var pieces = server.Role.Pieces.All.Count;
        server.Send(1442, new { card = "PERFECTRING" });
        // New pieces are added at the end, so skipping the earlier count leaves just what the code
        // gave.
        var ring = Assert.Single(server.Role.Pieces.All.Skip(pieces));
        Assert.Equal(EquipmentSlot.Ring, ring.slot);
        Assert.True(ring.HasGemSlot1() && ring.HasGemSlot2() && ring.HasGemSlot3());
    }

    [Fact]
    public void EveryPackageAndNamedRewardOfTheTableIsGrantedByTheServer()
    {
        // Each package gets its own server, so one package's grants cannot fill the backpack for
        // the next.
        foreach (var (id, _) in CDKeyRewards.Packages)
        {
            using var server = new ServerDriver();
            server.Run(turn => turn.Role.Pieces.All.Clear());
            server.Run(turn =>
            {
                // There is no assertion here: a grant the server cannot handle fails the test by
                // throwing.
                foreach (var grant in CDKeyRewards.Packages[id])
                    RedeemGrants.Grant(turn, grant);
            });
        }

        Assert.Null(CDKeyRewards.Reward("NoSuchReward", 1));
        Assert.Equal(10, CDKeyRewards.PiecesOf(CDKeyRewards.Reward("EquipmentPack", 1)!));
        // The named rewards carry the hero class in Level and the equipment slot in Id.
        Assert.Equal((int)HeroClass.Berserker, CDKeyRewards.Reward("PerfectBerserkerWeapon", 2)![0].Level);
        Assert.Equal((int)EquipmentSlot.Shoes, CDKeyRewards.Reward("PerfectShoes", 1)![0].Id);
    }

    /// <summary>
    /// Asks for an order id, then delivers the product on it directly. A refused delivery throws
    /// out of Run, which is what the Assert.Throws calls rely on.
    /// </summary>
    static void Buy(ServerDriver server, int product)
    {
        var order = server.Send(1309, new { }).Last(1309).Text("orderid");
        server.Run(turn => PaymentFeature.Deliver(turn, order, product));
    }
}
