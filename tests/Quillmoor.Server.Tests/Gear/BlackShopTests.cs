/*
 * Tests the black shop, where rows are taken up to a stock that renews by page, and the endless
 * battles that pay its currencies. Messages go through a ServerDriver with a late-game role, and
 * progress or coins are set directly in a turn. The last test asks BlackShopRules for the loot
 * without a server.
 */
namespace Quillmoor.Server.Tests.Gear;

public sealed class BlackShopTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets its own server,
    /// which Dispose closes.
    /// </summary>
    readonly ServerDriver server = new(NamedRole.Late);

    public void Dispose() => server.Dispose();

    long Held(ItemID item) => server.Role.Purse[item];

    JsonNode List(List<Packet> packets) => packets.Last(4020)["list"]!;

    [Fact]
    public void ARowIsTakenUpToItsStockOnceTheEndlessModeIsPastLevelTwenty()
    {
        // Level 20 is the highest that still keeps the shop shut: the list is shown, but taking a
        // row is refused until level 21.
        server.Run(turn => turn.Role.Progress.HighestEndlessLevel = 20);
        var list = List(server.Send(4020, new { id = 0 }));
        Assert.Equal(L_shop_hs.All.Select(row => row.Id.ToString()), list.AsObject().Select(member => member.Key));
        Assert.All(list.AsObject(), member => Assert.Equal(0, (int)member.Value!));
        Assert.True(server.Refuses(4020, new { id = 101 }));

        server.Run(turn => turn.Role.Progress.HighestEndlessLevel = 21);
        var keys = Held(ItemID.TreasureHouseEntrance);
        var pushes = server.Send(4020, new { id = 101 });
        Assert.Equal((1, keys + 1), ((int)List(pushes)["101"]!, Held(ItemID.TreasureHouseEntrance)));
        // The item notice, 1716, must come before the updated list.
        Assert.True(pushes.FindIndex(push => push.Id == 1716) < pushes.FindLastIndex(push => push.Id == 4020));
        Assert.True(server.Refuses(4020, new { id = 101 }));
        Assert.True(server.Refuses(4020, new { id = 102 }));
        Assert.True(server.Refuses(4020, new { id = 99999 }));
        Assert.True(server.Refuses(4020, new { id = -1 }));

        // Row 102 costs 20 coins: two purchases take 45 down to 5 and add two tools to the three
        // already held.
        server.Run(turn => turn.Grant(ItemID.BlackCoin, 45));
        server.Send(4020, new { id = 102 });
        server.Send(4020, new { id = 102 });
        Assert.True(server.Refuses(4020, new { id = 102 }));
        Assert.Equal((5L, 3L + 2), (Held(ItemID.BlackCoin), Held(ItemID.SocketingTool)));
    }

    [Fact]
    public void EachPageRenewsOnItsOwnClockAndTellsTheClient()
    {
        server.Run(turn =>
        {
            // One row is marked as taken on each of three pages, so each renewal has something to
            // clear.
            turn.Role.Progress.HighestEndlessLevel = 30;
            turn.Get<BlackShopLedger>().Taken = new() { [101] = 1, [201] = 1, [301] = 1 };
        });
        // The clock moves day by day, keeping the packets of each day apart, so that a renewal can
        // be tied to its day.
        var renewed = Enumerable.Range(0, 40).Select(_ => server.Skip(TimeSpan.FromDays(1))).ToList();
        var first = renewed.FindIndex(pushes => pushes.Any(push => push.Id == 4020));
        Assert.Equal(0, first);
        var taken = server.Role.Get<BlackShopLedger>().Taken;
        Assert.Empty(taken);
        // Whichever day clears row 201 must also tell the client, not just empty the ledger.
        Assert.Contains(renewed, pushes => pushes.Any(push => push.Id == 4020) && (int)List(pushes)["201"]! == 0);
    }

    [Fact]
    public void AnEndlessBattlesStartOffersTheCurrenciesAndItsWinPaysThem()
    {
        server.Run(turn => turn.Get<EndlessState>().Level = turn.Role.Progress.HighestEndlessLevel = 65);
        // The battle's start already announces the loot: 11 of item 217 and 1 of item 218 at level
        // 65.
        var items = server.Send(3020, BattleRequests.Start(BattleUI.Mode.EndlessMode, 65)).Last(3020)["items"]!;
        Assert.Equal((11, 1), ((int)items["217"]!, (int)items["218"]!));

        var (coins, diamonds) = (Held(ItemID.BlackCoin), Held(ItemID.BlackDiamond));
        // The result reports the same amounts as the offer, and the purse must rise by just those.
        var result = new
        {
            playId = (int)BattleUI.Mode.EndlessMode + 1, win = 1, longwang = 0, hurt = 0, getCoin = 0, getExp = 0, getshengwang = 0,
            bunny = false, elite = 0, getequiplist = new { }, getitemlist = new Dictionary<int, int> { [217] = 11, [218] = 1 },
        };
        server.Send(3021, result);
        Assert.Equal((coins + 11, diamonds + 1), (Held(ItemID.BlackCoin), Held(ItemID.BlackDiamond)));
    }

    [Theory]
    [InlineData(20, false, 0, 0)]
    [InlineData(21, false, 7, 0)]
    [InlineData(30, true, 28, 0)]
    [InlineData(50, false, 10, 0)]
    [InlineData(51, false, 10, 1)]
    [InlineData(100, true, 35, 1)]
    public void AnEndlessBattlePaysBlackCoinsAboveLevelTwentyAndADiamondAboveFifty(int level, bool milestone, int coins, int diamonds)
    {
        // The expected coins fit 5 + level / 10 rounded down, plus 20 at a milestone: 65 gives 11
        // and 100 gives 15 + 20 = 35. A currency missing from the loot reads as 0.
        var loot = BlackShopRules.EndlessLoot(level, milestone).ToDictionary();
        Assert.Equal((coins, diamonds), (loot.GetValueOrDefault((int)ItemID.BlackCoin), loot.GetValueOrDefault((int)ItemID.BlackDiamond)));
    }
}
