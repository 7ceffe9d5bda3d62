/*
 * Decides when a shop row is hidden, how reward strings are taken apart and which goods a page
 * lists. The hiding tests set up a purchase in the player's state, then ask
 * DailyPurchaseUI.IsHidden about a row built by hand. Most write that state directly through
 * Bought; the device clock test sends reply 4004 instead, because the first purchase time is
 * recorded when a count arrives. The bundle and page tests need no purchase at all.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Shop;

public sealed class PackAvailabilityTests : PlayerTest
{
    const long Hour = 3_600_000, Day = 24 * Hour;

    static InAppPurchaseData Purchases => Player.InAppPurchase;

    /// <summary>
    /// The stamp is set back from the game clock, so agoMs is the time already elapsed when the row
    /// is next checked. A second call for the same id overwrites both count and stamp.
    /// </summary>
    static void Bought(string id, int times, long agoMs)
    {
        Purchases.SetPackagePurchaseTimes(id, times);
        Purchases.SetPackageBuyTimeStamp(id, TQDateTimeUtil.Timestamp - agoMs);
    }

    [Fact]
    public void ARowBehindAnotherWaitsForItsPurchaseAndThenForItsOpenTime()
    {
        // Row 900 stands behind product 400 and opens a day after its purchase: hidden with no
        // purchase, still hidden after 1 hour, shown after 25.
        var row = new L_shop { Id = "900", Open = "400", Open_time = Day.ToString(), Times = 1 };
        Assert.True(DailyPurchaseUI.IsHidden(row, closeNeedsSoldOut: true));

        Bought("400", 1, agoMs: Hour);
        Assert.True(DailyPurchaseUI.IsHidden(row, true));
        Bought("400", 1, agoMs: Day + Hour);
        Assert.False(DailyPurchaseUI.IsHidden(row, true));

        // With no product to count from, an open time never passes.
        Assert.True(DailyPurchaseUI.IsHidden(new L_shop { Id = "901", Open_time = Hour.ToString() }, true));
    }

    [Fact]
    public void WithoutTheServersStampAnOpenTimeCountsFromTheFirstPurchaseOnTheDevicesClock()
    {
        // A buytime of 0 is what leaves the device's clock to count from. With three dollar signs
        // only triple braces interpolate, so the JSON's own braces stay literal.
        static void Counted(int times) => Receive(4004, $$$"""
            {"shouchong": {}, "libao": [{"id": "420", "times": {{{times}}}, "buytime": 0}], "leichong": {}, "vip2": 0, "vip4": 0}
            """);

        MainService.Init();
        Preferences.Open(null);
        Counted(1);
        var now = DeviceClock.LocalNow;
        var first = Purchases.FirstPurchaseTime("420");
        // The first purchase time is kept in whole seconds, so the expected value drops the ticks
        // below a second.
        Assert.Equal(now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond)), first);

        // A later count keeps the first time.
        Device.Advance(TimeSpan.FromHours(1));
        Counted(2);
        Assert.Equal(first, Purchases.FirstPurchaseTime("420"));

        // The game clock running two days ahead opens nothing; the device's clock a day after the purchase, and only past it, does.
        var row = new L_shop { Id = "920", Open = "420", Open_time = Day.ToString(), Times = 1 };
        TQDateTimeUtil.Initialize(TQDateTimeUtil.Timestamp + 2 * Day);
        Assert.True(DailyPurchaseUI.IsHidden(row, true));
        // This lands exactly on first purchase plus one day, where the row is still hidden; one
        // second more opens it.
        Device.Advance(first!.Value.AddMilliseconds(Day) - DeviceClock.LocalNow);
        Assert.True(DailyPurchaseUI.IsHidden(row, true));
        Device.Advance(TimeSpan.FromSeconds(1));
        Assert.False(DailyPurchaseUI.IsHidden(row, true));
    }

    [Fact]
    public void ARowClosesOnceItsCloseTimeHasPassedSinceItsOwnPurchase()
    {
        // Two purchases are allowed and the row closes an hour after the last stamp. With
        // closeNeedsSoldOut the elapsed hour counts only once both are bought.
        var row = new L_shop { Id = "910", Times = 2, Close = Hour.ToString() };
        Assert.False(DailyPurchaseUI.IsHidden(row, true));

        // Bought once of twice: the pack pages keep it, the new-packs page closes it.
        Bought("910", 1, agoMs: 2 * Hour);
        Assert.False(DailyPurchaseUI.IsHidden(row, closeNeedsSoldOut: true));
        Assert.True(DailyPurchaseUI.IsHidden(row, closeNeedsSoldOut: false));

        // Sold out but only half an hour on, the row stays; at the full hour it closes, so unlike
        // the open time this limit includes its own value.
        Bought("910", 2, agoMs: Hour / 2);
        Assert.False(DailyPurchaseUI.IsHidden(row, true));
        Bought("910", 2, agoMs: Hour);
        Assert.True(DailyPurchaseUI.IsHidden(row, true));
    }

    [Fact]
    public void BundlesKeepTheirWrittenOrderAndSkipShortEntries()
    {
        var bundle = new L_brenv_gift_s { Item = "201;300|20;5" };
        Assert.Equal([(201, 300), (20, 5)], bundle.GetItemDict().Select(item => (item.Key, item.Value)));
        Assert.Equal((300, 0), (bundle.GetItemCount(201), bundle.GetItemCount(202)));
        // The entry "7" has no count after it and is dropped, while a third field, as in
        // "201;300;9", is ignored. A trailing "|" in a reward string still yields a last, empty
        // name.
        Assert.Equal([201], new L_brenv_gift_s { Item = "201;300|7" }.GetItemDict().Keys);
        Assert.Equal(300, new L_brenv_gift_s { Item = "201;300;9" }.GetItemCount(201));
        Assert.Empty(new L_brenv_gift_s { Item = "" }.GetItemDict());
        Assert.Equal(["甲", "乙", ""], new L_shop { Reward = "甲|乙|" }.GetRewardStrList());
        Assert.Equal([1, 2, 3], new L_shop_djq { Gifts = "1;2;3" }.Gifts_list);
    }

    [Fact]
    public void AGoodsBundleWithNothingToShowEndsThePageWhereAMissingBundleIsLeftOut()
    {
        L_shop Row(int gift) => new() { Id = gift.ToString(), Gift = gift, Yeka = L_shop.GoodsPage, Times = 1 };
        // Gift 2 has no entry on purpose, so the lookup hands the page null.
        Dictionary<int, L_brenv_gift_s> bundles = new()
        {
            [1] = new() { Item = "70;1" },
            [3] = new() { Item = "201;5|999999;1" },
            [4] = new() { Item = "" },
            [5] = new() { Item = "72;2" },
        };
        string[] Built(params int[] gifts)
        {
            var page = new PurchaseOtherUI();
            page.SetUpContent(gifts.Select(Row), row => bundles.GetValueOrDefault(row.Gift));
            return [.. page.Entries.Select(entry => entry.reward_text.Text)];
        }

        // Null for gift 2 is passed over and gift 5 still appears. Gifts 3 and 4 do have bundles
        // but give nothing to show, so building stops there and gift 5 is never reached.
        Assert.Equal(["开孔器*1", "赐福开孔器*2"], Built(1, 2, 5));
        Assert.Equal(["开孔器*1"], Built(1, 3, 5));
        Assert.Equal(["开孔器*1"], Built(1, 4, 5));
    }

    [Fact]
    public void AGoodsEntryNamesItsItemByTheCatalogue()
    {
        var entry = new PurchaseOtherEntry();
        entry.SetUpItem((int)ItemID.BlessedSocketingTool, 2, "8折");
        Assert.Equal(("赐福开孔器*2", "8折"), (entry.reward_text.Text, entry.hint_text.Text));
        Assert.NotNull(entry.icon.Sprite);
    }
}
