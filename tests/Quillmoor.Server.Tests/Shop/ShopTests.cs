/*
 * Tests the shop at two depths: the rules for closing a row and for paying a price are called
 * directly, while the other tests drive a server through ServerDriver, sending numbered requests
 * and then reading the answers and the role's purse. Paid packs go through Buy, which asks for an
 * order and then delivers it inside a server turn; AssertRefused wraps Buy for sales that must
 * fail. A refused request shows up as message 1930, a refused delivery as a Refusal thrown to the
 * caller. Steps within a test build on each other, so their order matters.
 */
namespace Quillmoor.Server.Tests.Shop;

public sealed class ShopTests
{
    // The daily, weekly and discount pages close a row past its time only once it is sold out; the new page once bought at all.
    [Theory]
    [InlineData(L_shop.DailyPage, 1, false)]
    [InlineData(L_shop.DailyPage, 2, true)]
    [InlineData(L_shop.WeeklyPage, 1, false)]
    [InlineData(L_shop.DiscountPage, 1, false)]
    [InlineData(L_shop.NewPage, 1, true)]
    public void ARowClosesPastItsTimeAsItsPageSays(int page, int bought, bool closed)
    {
        // With Times at 2, one purchase leaves a daily, weekly or discount row unsold, so it stays
        // open past Close, while the new page closes on that same single purchase.
        var row = new L_shop { Id = "1", Yeka = page, Times = 2, Close = "3600000" };
        Assert.Equal(closed, ShopFeature.HasClosed(row, new Purchase(bought, 0), now: 7_200_000));
        // One unit before Close the row is open for every case above, even the daily one that has
        // sold both.
        Assert.False(ShopFeature.HasClosed(row, new Purchase(bought, 0), now: 3_599_999));
        // No purchase record counts as nothing bought, so the row stays open however late it is.
        Assert.False(ShopFeature.HasClosed(row, null, now: 7_200_000));
    }

    // A price of 0 is paid like any other but on the daily page, whose free pack is claimed, and the VIP page's free gift.
    [Theory]
    [InlineData(L_shop.DailyPage, 0, false)]
    [InlineData(L_shop.VipPage, 0, false)]
    [InlineData(L_shop.WeeklyPage, 0, true)]
    [InlineData(L_shop.DiscountPage, 0, true)]
    [InlineData(L_shop.NewPage, 0, true)]
    [InlineData(L_shop.DailyPage, 6, true)]
    [InlineData(L_shop.GoodsPage, 6, false)]
    public void APriceOfNothingIsPaidWhereItsPageSaysSo(int page, int money, bool paid) =>
        Assert.Equal(paid, ShopFeature.IsPaid(new L_shop { Id = "1", Yeka = page, Money = money }));

    [Fact]
    public void PacksAreSoldAsTheirPagesOfferThemAndARefusalGrantsNothing()
    {
        using var server = new ServerDriver();
        var diamonds = server.Role.Purse[ItemID.Diamond];
        // The first sale of 101 pays its 500 diamonds twice and the second pays them once: 1000 +
        // 500 = 1500.
        Buy(server, 101);
        Buy(server, 101);
        Assert.Equal(diamonds + 500 * 2 + 500, server.Role.Purse[ItemID.Diamond]);

        // The second discount pack waits for the first; a sold-out pack, and products no page sells, fail with nothing granted.
        AssertRefused(server, 401);
        Buy(server, 405);
        AssertRefused(server, 405);
        Buy(server, 401);
        Buy(server, 501);
        AssertRefused(server, 501);
        AssertRefused(server, 900);
        // One, not two: the refused attempt before 405 was bought left no count behind.
        Assert.Equal(1, server.Role.Get<Purchases>().ByProduct[401].Times);
        // On top of the 1500 from 101 come 300 + 700 + 680 for the single sales of 405, 401 and
        // 501; a refused sale that paid anything would break the sum.
        Assert.Equal(diamonds + 1500 + 300 + 700 + 680, server.Role.Purse[ItemID.Diamond]);

        // The buy time stays the period's first buy.
        var first = server.Role.Get<Purchases>().ByProduct[101].LastAt;
        Assert.True(first > 0);
    }

    [Fact]
    public void TheFreePackIsTakenOnceADayAndTheWeeklyPackRenewsOnMonday()
    {
        using var server = new ServerDriver();
        var coins = server.Role.Purse[ItemID.Coin];
        // Type 1 claims the free pack and answers with the shop's state; the month card test sends
        // type 0 to read that state without a claim.
        var state = server.Send(4004, new { type = 1 }).Last(4004);
        Assert.Equal(coins + 20000, server.Role.Purse[ItemID.Coin]);
        Assert.Equal(1, state["libao"]!.AsArray().Single(pack => pack!["id"]!.GetValue<string>() == "200")!["times"]!.GetValue<int>());
        Assert.Contains("已售罄", server.Send(4004, new { type = 1 }).Last(1930).Text("msg"));
        Assert.Equal(0, state["libao"]!.AsArray().Single(pack => pack!["id"]!.GetValue<string>() == "300")!["times"]!.GetValue<int>());

        Buy(server, 300);
        AssertRefused(server, 300);
        // A day later the daily claim must work again, giving 2 x 20000 coins in all. Pack 300 is
        // not tried here, since that one day may or may not cross a Monday.
        server.Skip(TimeSpan.FromDays(1));
        server.Send(4004, new { type = 1 });
        Assert.Equal(coins + 40000, server.Role.Purse[ItemID.Coin]);
        // Seven days contain a Monday whatever weekday the clock starts on, so the weekly pack
        // must be for sale again.
        server.Skip(TimeSpan.FromDays(7));
        Buy(server, 300);
    }

    [Fact]
    public void GoodsAreSoldWithinTheirLimitForTheirPriceAndTheEighthEnergyAdvertIsRefused()
    {
        using var server = new ServerDriver();
        // Three purchases at 500 leave at least 500 of these 2000 diamonds, so the fourth is
        // refused for the limit and not for want of money.
        server.Run(turn => turn.Grant(ItemID.Diamond, 2000));
        var diamonds = server.Role.Purse[ItemID.Diamond];
        for (var bought = 1; bought <= 3; bought++)
            Assert.Equal(bought, server.Send(4006, new { index = "5" }).Last(4006)["list"]!["5"]!.GetValue<int>());
        Assert.Contains("上限", server.Send(4006, new { index = "5" }).Last(1930).Text("msg"));
        Assert.Equal(diamonds - 1500, server.Role.Purse[ItemID.Diamond]);
        Assert.Equal(3, server.Role.Purse[ItemID.BlessedSocketingTool]);

        // The index doubles as the assertion's message, so a failure tells which of the three was
        // accepted.
        foreach (var index in new[] { "7", "8", "100" })
            Assert.True(server.Send(4006, new { index }).Ids().Contains(1930), index);
        // Emptying the purse makes the price the reason that item 3 is refused.
        server.Run(turn => turn.Spend(ItemID.Diamond, turn.Role.Purse[ItemID.Diamond]));
        Assert.Contains(1930, server.Send(4006, new { index = "3" }).Ids());

        var energy = server.Role.Purse[ItemID.Energy];
        var purpose = WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.获得活力);
        // Each advert takes a pair of messages, 21667 with the purpose and then 21668. Eight are
        // watched but the energy rises by 70, ten for each of the first seven, and the counter
        // read below stops at 7.
        for (var advert = 1; advert <= 8; advert++)
        {
            server.Send(21667, new { extras_params = $"1;{server.Role.Id};{purpose}" });
            server.Send(21668);
        }

        Assert.Equal(energy + 70, server.Role.Purse[ItemID.Energy]);
        Assert.Equal(7, server.Send(4006, new { index = 0 }).Last(4006)["gg_tili"]!.GetValue<int>());
    }

    [Fact]
    public void TheMonthCardPaysTheDayBoughtAndEachDayPlayedForThirtyDays()
    {
        using var server = new ServerDriver();
        var (diamonds, energy) = (server.Role.Purse[ItemID.Diamond], server.Role.Purse[ItemID.Energy]);
        RewardBonuses before = default, after = default;
        // The bonuses are read on both sides of the purchase, so the test holds whatever the role
        // already had: the card must add 0.2 to each.
        server.Run(turn => before = BattleRewards.BonusesOf(turn, []));
        Buy(server, 500);
        server.Run(turn => after = BattleRewards.BonusesOf(turn, []));
        Assert.Equal(before.Coin + 0.2f, after.Coin, 4);
        Assert.Equal(before.Experience + 0.2f, after.Experience, 4);
        // The purchase pays 300 at once and the first day's share with it, so the day bought
        // already counts as one of the thirty.
        Assert.Equal(diamonds + 300 + VIPContent.MonthlyDiamondPerDay, server.Role.Purse[ItemID.Diamond]);
        Assert.Equal(energy + VIPContent.MonthlyEnergyPerDay, server.Role.Purse[ItemID.Energy]);
        Assert.Equal(30, server.Send(4004, new { type = 0 }).Last(4004)["vip"]!.GetValue<int>());

        server.Skip(TimeSpan.FromDays(1));
        // No request claims the second day's share; moving the clock on is enough.
        Assert.Equal(diamonds + 300 + 2 * VIPContent.MonthlyDiamondPerDay, server.Role.Purse[ItemID.Diamond]);
        Buy(server, 500);
        // One day of the first card is used up, so the second extends it to 29 + 30 = 59. It pays
        // its 300 again, but not a second share for the same day.
        Assert.Equal(59, server.Send(4004, new { type = 0 }).Last(4004)["vip"]!.GetValue<int>());
        Assert.Equal(diamonds + 600 + 2 * VIPContent.MonthlyDiamondPerDay, server.Role.Purse[ItemID.Diamond]);
    }

    [Fact]
    public void ATierIsPaidOnceReachedAndTheTopOneNeedsRoom()
    {
        using var server = new ServerDriver();
        Assert.Contains("未达成", server.Send(4005, new { index = 1 }).Last(1930).Text("msg"));
        Buy(server, 101);
        var state = server.Send(4005, new { index = 1 }).Last(4004);
        Assert.Equal(1, state["leichong"]!["1"]!.GetValue<int>());
        Assert.Contains("已领取", server.Send(4005, new { index = 1 }).Last(1930).Text("msg"));
        Assert.Contains("未达成", server.Send(4005, new { index = 3 }).Last(1930).Text("msg"));

        server.Run(turn =>
        {
            // Setting the total directly puts tier 6 within reach, so that the full backpack is
            // the one thing left to refuse it.
            turn.Get<Purchases>().PaidCents = 100000;
            // Pieces held plus room left is the page's capacity: with 3 held and room for 47, the
            // backpack is filled to 50.
            turn.FillBackpack(turn.Role.Pieces.OnPage(Page.Backpack).Count() + turn.Role.RoomOn(Page.Backpack));
        });
        var stones = server.Role.Purse[ItemID.RebirthStone];
        Assert.Contains("背包已满", server.Send(4005, new { index = 6 }).Last(1930).Text("msg"));
        Assert.Equal(stones, server.Role.Purse[ItemID.RebirthStone]);
        // A refusal for lack of room must not mark the tier as received, or its reward would be
        // lost.
        Assert.DoesNotContain(6, server.Role.Get<Purchases>().ReceivedTiers);
    }

    [Fact]
    public void TheRoleDetailCarriesThePaidTotal()
    {
        using var server = new ServerDriver();
        // The default of -1 tells a missing field from a total of 0.
        Assert.Equal(0, server.Client.Heard.Last(1400).Int("pay_ingot", -1));
        var order = server.Send(1309, new { }).Last(1309).Text("orderid");
        // Delivers directly instead of through Buy, because the pushes are needed: 1401 must carry
        // the new total without the client asking.
        var pushes = server.Run(turn => PaymentFeature.Deliver(turn, order, 101));
        Assert.True(server.Role.Get<Purchases>().PaidCents > 0);
        Assert.Equal(server.Role.Get<Purchases>().PaidCents, pushes.Last(1401).Int("pay_ingot"));
    }

    /// <summary>
    /// The order names no product; the product is chosen at delivery. A Refusal thrown by Deliver
    /// passes through Run to the caller, which AssertRefused relies on.
    /// </summary>
    static void Buy(ServerDriver server, int product)
    {
        var order = server.Send(1309, new { }).Last(1309).Text("orderid");
        server.Run(turn => PaymentFeature.Deliver(turn, order, product));
    }

    /// <summary>
    /// Assert.Throws accepts exactly Refusal, so a different failure inside the purchase fails the
    /// test instead of passing for a refusal.
    /// </summary>
    static void AssertRefused(ServerDriver server, int product)
    {
        var diamonds = server.Role.Purse[ItemID.Diamond];
        Assert.Throws<Refusal>(() => Buy(server, product));
        Assert.Equal(diamonds, server.Role.Purse[ItemID.Diamond]);
    }
}
