/*
 * Plays store, backpack and advert requests against an in-process server and checks the coins,
 * pieces and limits that result. A test sends numbered messages through the shared driver, moves
 * its clock with Skip, or edits the role directly with Run to reach a state quickly. Coins,
 * Backpack and Goods read the live role on each use, so a test copies them before acting when it
 * needs the old value. Watch plays an advert and tells whether its reward was given.
 */
namespace Quillmoor.Server.Tests.Gear;

public sealed class StoreAndBackpackTests : IDisposable
{
    readonly ServerDriver server = new(NamedRole.Mid);

    long Coins => server.Role.Purse[ItemID.Coin];

    long[] Backpack => [.. server.Role.Pieces.OnPage(Page.Backpack).Select(piece => piece.uid)];

    List<StoreGood> Goods => server.Role.Get<StoreShelf>().Goods;

    public void Dispose() => server.Dispose();

    [Fact]
    public void AGoodIsSoldOnceToWhoeverHasTheCoinsAndTheRoom()
    {
        var (coins, good) = (Coins, Goods[0]);
        // The restart comes between the sale and the second try, so the good must still count as
        // sold afterwards. Index -1 must be refused too, and the price is taken just once.
        server.Send(4001, new { index = 0 });
        server.Restart();
        Assert.True(server.Refuses(4001, new { index = 0 }));
        Assert.True(server.Refuses(4001, new { index = -1 }));
        Assert.Equal(coins - good.Price, Coins);
        Assert.Single(Backpack, good.Piece!.uid);

        var chests = Goods.FindIndex(offer => offer.Item == ItemID.MysteryChest);
        Assert.Equal(2, server.Send(4001, new { index = chests }).Count(push => push.Id == 1711 && push.Data.Int("state") == 3));

        // Leaves a single coin. The purchase of good 1 then answers with that coin untouched, and
        // the good stays unsold for the room check below.
        server.Run(turn => turn.Spend(ItemID.Coin, turn.Role.Purse[ItemID.Coin] - 1));
        Assert.Equal(1, server.Send(4001, new { index = 1 }).Last(1401).Long("coin"));

        // Coins are plentiful now, so a full backpack is what stops good 1 and the chest. The gem
        // still sells, because it takes no place among the pieces.
        server.Run(turn =>
        {
            turn.Grant(ItemID.Coin, 100_000);
            turn.FillBackpack(30);
        });
        Assert.True(server.Refuses(4001, new { index = 1 }));
        Assert.True(server.Refuses(4002, new { type = 1 }));
        Assert.False(server.Refuses(4001, new { index = Goods.FindIndex(offer => GemStoneMetaData.IsGemStoneID(offer.Item)) }));
    }

    [Theory]
    [InlineData(4000, 1, 15)]
    [InlineData(4002, 1, 60)]
    [InlineData(4002, 2, 240)]
    [InlineData(4002, 3, 480)]
    public void ChestsAndTheFreeRefreshWaitForTheirTime(int message, int type, int minutes)
    {
        using var newcomer = new ServerDriver();
        Assert.True(newcomer.Refuses(message, new { type }));

        Assert.False(server.Refuses(message, new { type }));
        // The second skip ends half a second short of the full wait, yet is accepted. For 15
        // minutes, 14:58 is refused and 14:59.5 passes, so the server allows a small tolerance.
        server.Skip(TimeSpan.FromMinutes(minutes) - TimeSpan.FromSeconds(2));
        Assert.True(server.Refuses(message, new { type }));
        server.Skip(TimeSpan.FromSeconds(1.5));
        Assert.False(server.Refuses(message, new { type }));
    }

    [Fact]
    public void RefreshesGetDearerUntilSixInTheMorningAndAdvertsRunOutUntilMidnight()
    {
        var diamonds = server.Role.Purse[ItemID.Diamond];
        // Eleven paid refreshes cost 120 diamonds together, where a flat price of 10 would cost
        // 110. The eleventh advert is the one refused.
        for (var refresh = 0; refresh < 11; refresh++)
        {
            server.Send(4000, new { type = 2 });
            Assert.Equal(refresh < 10, Watch("401"));
        }

        Assert.Equal(diamonds - 120, server.Role.Purse[ItemID.Diamond]);
        // From 10:00, 19.9 hours lead to 05:54: midnight has cleared the advert count, but the
        // price is still 20. Another 0.2 hours pass six o'clock, and it falls to 10.
        var beforeSix = server.Skip(TimeSpan.FromHours(19.9)).Last(4000);
        Assert.Equal((0, 20), (beforeSix.Int("ggtimes"), beforeSix.Int("refreshDiamond")));
        Assert.Equal(10, server.Skip(TimeSpan.FromHours(0.2)).Last(4000).Int("refreshDiamond"));
    }

    [Fact]
    public void ASaleGivesBackGemsAndTakesAllOfItsListOrNothing()
    {
        var (adorned, locked, coins) = (Backpack[0], Backpack[1], Coins);
        server.Run(turn => turn.Adorn(turn.Role.Pieces.Owned(adorned)));
        server.Send(1014, new { page = 1, itemUid = locked });
        var worn = server.Role.Pieces.OnPage(Page.Worn).First().uid;
        // Each list opens with a sellable piece and adds a locked one, a worn one, the same one
        // again, or an unknown uid. Had any refusal sold the first piece, the sale below would
        // fail.
        foreach (var bad in (long[])[locked, worn, adorned, 5])
            Assert.True(server.Refuses(4003, new { list = new[] { adorned, bad } }));

        server.Send(4003, new { list = new[] { adorned } });
        Assert.True(server.Refuses(4003, new { list = new[] { adorned } }));
        var purse = server.Role.Purse;
        Assert.Equal((coins + 25, 1, 1, 6), (Coins, purse[ItemID.RedGemStone5], purse[ItemID.BlueGemStone3], purse[ItemID.RelicFragment]));
    }

    [Fact]
    public void AMoveMustFitAndStartWhereThePiecesAre()
    {
        server.Run(turn => turn.FillBackpack(30));
        var pieces = Backpack;
        // Twenty-one pieces are too many for page 2, two fit, and the repeat fails because they
        // have left page 1.
        Assert.True(server.Refuses(1733, new { from = 1, to = 2, list = pieces[..21] }));
        Assert.False(server.Refuses(1733, new { from = 1, to = 2, list = pieces[..2] }));
        Assert.True(server.Refuses(1733, new { from = 1, to = 2, list = pieces[..2] }));
        Assert.True(server.Refuses(1733, new { from = 2, to = 2, list = pieces[..2] }));
        server.Run(turn => turn.FillBackpack(29));
        Assert.True(server.Refuses(1733, new { from = 2, to = 1, list = pieces[..2] }));
        Assert.Equal(pieces[..2], server.Role.Pieces.OnPage(2).Select(piece => piece.uid));
    }

    [Fact]
    public void WideningStopsAtTheDailyLimitAndAtTheTop()
    {
        Assert.False(Watch("1:5"));
        // Widenings changes the role, so the order counts: the first day stops at its limit of 10,
        // the second after 5 at the top of 120, the third gives none.
        int[] granted = [Widenings(), Widenings(), Widenings()];
        Assert.Equal([10, 5, 0], granted);
        Assert.Equal(120, server.Role.Get<PieceLedger>().Capacity[Page.Backpack]);

        int Widenings()
        {
            server.Skip(TimeSpan.FromDays(1));
            return Enumerable.Range(0, 11).Count(_ => Watch("1:1"));
        }
    }

    /// <summary>
    /// Message 21667 names the role and purpose; 21668 carries nothing and claims the reward, so it
    /// depends on the one before. Only the claim decides the result.
    /// </summary>
    bool Watch(string purpose)
    {
        server.Send(21667, new { extras_params = $"1;{server.Role.Id};{purpose}" });
        return !server.Refuses(21668);
    }
}
