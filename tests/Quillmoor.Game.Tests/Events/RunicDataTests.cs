/*
 * Covers the runic draw: its gift packs, hint dots, countdown, tables, rune details, milestone
 * claims, server replies and draw buttons. Data comes in either by direct calls on the player's
 * RunicData or as JSON through Receive, and the tests then read the stored values, the raised
 * events or the built screens. Replies sent one after another in a test share the same player, so
 * each is judged against what the earlier ones left behind. The two dots are read from RunicData
 * itself and not from the player's instance.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

public sealed class RunicDataTests : PlayerTest
{
    public RunicDataTests()
    {
        Template.RegisterAll(typeof(PlayerData).Assembly);
        MainService.Init();
    }

    static RunicData Runic => Player.RunicData();

    [Fact]
    public void PacksLeftOutOfTheReplyCountAsNotBoughtAndSoldOutOnesGoLast()
    {
        // The reply names pack 2 alone, with 3 bought, which equals its limit. It is therefore
        // sold out and moves behind 1 and 3, giving the order 1, 3, 2.
        Runic.SetupGiftDic(new Dictionary<int, int> { [2] = 3 });
        Assert.Equal([1, 3, 2], Runic.giftdataDic.Keys);
        Assert.Equal((0, 0), (Runic.giftdataDic[1].curValue, Runic.giftdataDic[3].status));
        Assert.Equal((LuckyGiftStruct.SoldOut, 3), (Runic.giftdataDic[2].status, Runic.giftdataDic[2].maxValue));
        Assert.Equal([[214, 10], [100001, 1]], Runic.giftdataDic[3].giftsArray);

        // With no counts at all the packs go back to not bought, so pack 2 returns to its place by
        // id.
        Runic.SetupGiftDic(new Dictionary<int, int>());
        Assert.Equal([1, 2, 3], Runic.giftdataDic.Keys);
    }

    /// <summary>
    /// With the free pack taken, the dot depends on diamonds: 149 is one short and 150 is enough.
    /// With the free pack still open it lights at 0 diamonds.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)] // The free pack.
    [InlineData(1, 0, false)]
    [InlineData(1, 149, false)]
    [InlineData(1, 150, true)]
    public void TheGiftDotLightsForAFreePackOrDiamondsEnough(int freeBought, int diamonds, bool red)
    {
        // The backpack's stack of diamonds counts, not the role's.
        Player.UpdateDiamond(1000);
        Give((int)ItemID.Diamond, diamonds);
        Runic.SetupGiftDic(new Dictionary<int, int> { [1] = freeBought });
        Assert.Equal(red, RunicData.giftRed);
    }

    /// <summary>
    /// Either condition is enough: a bar at its full length of 150, or a single coin. At 149 with
    /// no coins the dot stays dark.
    /// </summary>
    [Theory]
    [InlineData(150, 0, true)]
    [InlineData(149, 0, false)]
    [InlineData(0, 1, true)]
    public void TheDrawDotLightsForAFullBarOrOneDraw(int uptimes, int coins, bool red)
    {
        Give((int)ItemID.RunicCoin, coins);
        Runic.uptimes = uptimes;
        // The dot is worked out from the coins and the bar, so both are set before this call and
        // lotteryRed is read after it.
        Runic.HasRunicHint();
        Assert.Equal(red, RunicData.lotteryRed);
    }

    /// <summary>
    /// 25 hours become one day and one hour, while a second short of 24 hours has no day part.
    /// Parts of a second are dropped, so 500 ms still shows a clock of zeros.
    /// </summary>
    [Theory]
    [InlineData(25 * 3600_000L, "1天 01:00:00")]
    [InlineData(59_000L, "00:00:59")]
    [InlineData(24 * 3600_000L - 1000, "23:59:59")]
    [InlineData(500L, "00:00:00")]
    [InlineData(0L, "")]
    [InlineData(-5000L, "")]
    public void CountdownsTakeDaysFromAWholeDayOn(long milliseconds, string text) => Assert.Equal(text, RunicLotteryUI.Countdown(milliseconds, ""));

    [Fact]
    public void TheTablesReadTheirListsAndOdds()
    {
        Assert.Equal([214, 1], L_ozt_jxxt_cjxh.Getozt_jxxt_cjxh_byid(1)!.One_List);
        Assert.Equal(9, RunicData.TenCost);
        Assert.Equal(150, RunicData.BarLength);
        // Per is stored in hundredths: 250 times 0.01 is shown as 2.5.
        Assert.Equal("2.5", (L_ozt_jxxt_cjjc_gl.Getozt_jxxt_cjjc_gl_byid(9)!.Per * 0.01f).ToText());
        Assert.Equal((10, 80), (L_ozt_jxxt_cjjc.Getozt_jxxt_cjjc_byid(2)!.Time2, L_ozt_jxxt_cjjc.Getozt_jxxt_cjjc_byid(3)!.Time2));
    }

    /// <summary>
    /// The lists are parsed when the property is set, so a bad text throws inside the initializer
    /// and not at a later read.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("214;")]
    [InlineData("214|30")]
    [InlineData("201;100|")]
    [InlineData("201;100||214;5")]
    public void AListWithAnEmptyOrForeignPieceFailsItsRow(string text)
    {
        // One and Goods hold a single list split by semicolons, so a bar is foreign to them. Gifts
        // holds several such lists split by bars.
        Assert.Throws<FormatException>(() => new L_ozt_jxxt_cjxh { One = text });
        Assert.Throws<FormatException>(() => new L_ozt_jxxt_cjjc_gl { Goods = text });
        if (text.Contains('|'))
            Assert.Equal([[201, 100], [214, 5]], new L_ozt_jxxt_cjjc_lb { Gifts = "201;100|214;5" }.Gifts_List);
        // The added bar leaves an empty last entry, which makes the text invalid for Gifts
        // whatever comes before it.
        Assert.Throws<FormatException>(() => new L_ozt_jxxt_cjjc_lb { Gifts = text + "|" });
    }

    [Fact]
    public void ARuneWithFewerAttributesLeavesNoLinesOfTheOneBefore()
    {
        var detail = World.Scene.Add(new AwakenDetailCanvas());
        detail.Setup(101112, HeroID.Knight, showWearButton: true);
        var lines = UiQuery.All<AwakenAttrText>(detail);
        Assert.Equal(2, lines.Count);
        Assert.Contains("伤害增强", lines[0].Right);

        // The same canvas is reused for a rune with no attribute lines, so text from the first
        // rune would show up here if it were not cleared. The check accepts lines that were
        // blanked as well as lines that were removed.
        detail.Setup(100001, HeroID.None, showWearButton: true);
        Assert.DoesNotContain(UiQuery.All<AwakenAttrText>(detail), line => line.Left.Length > 0 || line.Right.Length > 0);
    }

    [Fact]
    public void AMilestoneRuneIsClaimedOnlyWhileItIsDue()
    {
        var claims = 0;
        var cell = World.Scene.Add(ResourcesLoader.Get<Template>(AwardsAwakenItem.TemplatePath)!.Create<AwardsAwakenItem>());
        // The expected numbers are running totals: 0 before the milestone, 1 after the due one is
        // claimed, and still 1 once it is marked as claimed.
        foreach (var (type, expected) in new[] { (AwardsAwakenItem.Ahead, 0), (AwardsAwakenItem.Claimable, 1), (AwardsAwakenItem.Claimed, 1) })
        {
            cell.SetupAwardClaimed(101108, type, () => claims++);
            cell.OnClick();
            Assert.Equal(expected, claims);
            // Clears away detail popups that a press has opened, so they do not pile up over the
            // next state.
            UiQuery.All<AwakenDetailCanvas>().ForEach(popup => popup.DestroyNow());
        }
        Assert.Equal(101108, cell.CurrentID);
    }

    /// <summary>
    /// The toast event comes with a list of exactly one hero here; two heroes or no list raise the
    /// other two events without it. A hero with no rune reads as 0.
    /// </summary>
    [Theory]
    [InlineData("{\"list\": {\"1\": 101102}}", true, 101102, 0)]
    [InlineData("{\"list\": {\"1\": 101102, \"2\": 101202}}", false, 101102, 101202)]
    [InlineData("{}", false, 0, 0)]
    public void AWearReplyOfOneHeroAsksForTheToasts(string reply, bool popUp, int knight, int silverBlade)
    {
        var raised = Receive(7102, reply);
        Assert.Equal(popUp, raised.Contains(EventName.Refresh_AwakenPopUp));
        Assert.Contains(EventName.Refresh_WearAwaken, raised);
        Assert.Contains(EventName.Refresh_AwakenNum, raised);
        Assert.Equal((knight, silverBlade), (Player.AwakenData().GetHeroWearAwakenID(1), Player.AwakenData().GetHeroWearAwakenID(2)));
    }

    [Fact]
    public void AStateReplyIsKeptWholeOrNotAtAll()
    {
        Receive(7100, "{\"uptimes\": 3, \"daytimes\": 2, \"list\": [101108], \"giftlist\": {\"2\": 4, \"3\": 5}, \"nexttime\": 1900000000000}");
        Assert.Equal((3, 2, 1900000000000L, 2), (Runic.uptimes, Runic.daytimes, Runic.nexttime, Runic.giftlist.Count));

        // This reply lacks nexttime, so it is refused as a whole: uptimes stays 3 although 9 was
        // sent, and the list keeps its rune.
        Assert.DoesNotContain(EventName.refresh_RunicData, Receive(7100, "{\"uptimes\": 9, \"daytimes\": 9, \"list\": [], \"giftlist\": {}}"));
        Assert.Equal(3, Runic.uptimes);
        Assert.Equal([101108], Runic.list);

        // A non-empty giftlist replaces the stored one instead of merging, so pack 2 disappears.
        // The empty list, in contrast, leaves 101108 in place.
        Receive(7100, "{\"uptimes\": 3, \"daytimes\": 2, \"list\": [], \"giftlist\": {\"3\": 1}, \"nexttime\": 0}");
        Assert.Equal("3|101108", $"{string.Join(',', Runic.giftlist.Keys)}|{string.Join(',', Runic.list)}");

        // "[]" is the server's nothing: what it stands for stays as it was.
        Receive(7100, "{\"uptimes\": 4, \"daytimes\": 2, \"list\": \"[]\", \"giftlist\": [], \"nexttime\": 0}");
        Assert.Equal("4|3|101108", $"{Runic.uptimes}|{string.Join(',', Runic.giftlist.Keys)}|{string.Join(',', Runic.list)}");
    }

    [Fact]
    public void APacksReplyThatLeavesOutAPackStillListsIt()
    {
        Assert.Contains(EventName.refresh_RunicGift, Receive(7104, "{\"list\": [{\"id\": 2, \"num\": 1}]}"));
        // Sorted by id because the dictionary's own order moves sold-out packs to the end.
        Assert.Equal([0, 1, 0], Runic.giftdataDic.Values.OrderBy(pack => pack.id).Select(pack => pack.curValue));

        // One with no list at all is not a reply of counts: the packs stay as they were.
        Assert.DoesNotContain(EventName.refresh_RunicGift, Receive(7104, "{}"));
        Assert.Equal([0, 1, 0], Runic.giftdataDic.Values.OrderBy(pack => pack.id).Select(pack => pack.curValue));
        // An empty list still counts as a reply, so the refresh is raised, yet pack 2 keeps its
        // count of 1.
        Assert.Contains(EventName.refresh_RunicGift, Receive(7104, "{\"list\": []}"));
        Assert.Equal([0, 1, 0], Runic.giftdataDic.Values.OrderBy(pack => pack.id).Select(pack => pack.curValue));
    }

    /// <summary>
    /// The button of a money pack takes its text from payid and not from the price: 60 is passed,
    /// but "6元" is shown. Sold out wins over the price kind.
    /// </summary>
    [Theory]
    [InlineData(GiftPrice.Diamonds, 0, 0, "60")]
    [InlineData(GiftPrice.Money, 100, 0, "6元")]
    [InlineData(GiftPrice.Advert, 0, 0, "看广告")]
    [InlineData(GiftPrice.Free, 0, 0, "免费领取")]
    [InlineData(GiftPrice.Diamonds, 0, LuckyGiftStruct.SoldOut, "已售罄")]
    public void AGiftCellShowsItsPriceByKind(int priceType, int payid, int status, string button)
    {
        var cell = World.Scene.Add(ResourcesLoader.Get<Template>(LuckyGiftItem.TemplatePath)!.Create<LuckyGiftItem>());
        cell.UpdateItem(7, 1, "礼包", priceType, 1, 3, [[214, 5]], null, status, 60, payid);
        Assert.Equal(button, cell.ButtonText);
        Assert.Contains("每日限购:1/3", UiQuery.Texts(cell));
    }

    [Fact]
    public void ADrawButtonThatTheCoinsPayForTakesTheCoinPictureAndKeepsItWhenTheyFallShort()
    {
        // The screen is not added to the scene, so its pictures and marks are collected by walking
        // its own tree.
        var screen = new RunicLotteryUI();
        var images = Tree(screen).OfType<Image>().Where(image => image.Name == "Image").ToList();
        var marks = Tree(screen).OfType<HintMark>().Where(mark => mark.Name == "HintMark").ToList();
        Assert.Equal(2, images.Count);

        Give((int)ItemID.RunicCoin, RunicData.OneCost);
        // OneCost coins pay for a single draw but not for ten, so only the first button gets the
        // coin picture and the mark.
        screen.setupLotteryBtns();
        Assert.Equal(("KV/icon/214", null), (images[0].Sprite?.Path, images[1].Sprite?.Path));
        Assert.Equal((true, false), (marks[0].Active, marks[1].Active));

        // Give sets the stack to the amount instead of adding to it, so this takes the coins away
        // again.
        Give((int)ItemID.RunicCoin, 0);
        screen.setupLotteryBtns();
        Assert.Equal("KV/icon/214", images[0].Sprite?.Path);
        Assert.False(marks[0].Active);
    }

    /// <summary>
    /// Yields a node before its children and the children in order, so index 0 of a filtered list
    /// is the one that comes first in the tree.
    /// </summary>
    static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.SelectMany(Tree).Prepend(root);
}
