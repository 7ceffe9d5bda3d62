/*
 * Checks the hero supply event: its countdown, the parsing of its reward pool and packs, the order
 * of its tasks, and the texts of its gift cell and odds page. Parsing tests register a small JSON
 * text as a config table and read its rows, while the others write to the Supply record and set up
 * a widget from it. The end time is in Unix seconds but the clock runs in milliseconds, so tests
 * divide by 1000 before they add an offset.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

public class HeroSupplyTests : PlayerTest
{
    static HeroSupplyData Supply => Player.Activity().HeroSupply;

    [Theory]
    [InlineData(0, false, "本轮活动已结束")]
    [InlineData(-1, false, "本轮活动已结束")]
    [InlineData(1, true, "剩余时间：00:00:01")]
    [InlineData(2 * 86400 + 5 * 3600 + 3 * 60 + 9, true, "剩余时间：2天 05:03:09")]
    public void TheEventIsOpenWhileItsEndLiesAheadOnTheUnixClock(long ahead, bool open, string text)
    {
        // An end equal to the present second is already closed, and one second ahead is open. The
        // long case, 2 days and 18189 seconds, gives "2天 05:03:09": days appear only when there
        // are some and are not padded, while hours, minutes and seconds take two digits.
        Supply.endTime = TQDateTimeUtil.Timestamp / 1000 + ahead;
        Assert.Equal((open, text), (Supply.IsActivityOpen(), Supply.GetTimeString()));
        Supply.endTime = 0;
        Assert.False(Supply.IsActivityOpen());
    }

    [Fact]
    public void TheRemainingTimeShowsTheSecondsWhollyLeft()
    {
        // Dividing and multiplying by 1000 drops the milliseconds, and adding 500 sets the clock
        // exactly half a second into a second.
        TQDateTimeUtil.Initialize(TQDateTimeUtil.Timestamp / 1000 * 1000 + 500);
        // 1.5 seconds remain, and the half is cut off rather than rounded up.
        Supply.endTime = TQDateTimeUtil.Timestamp / 1000 + 2;
        Assert.Equal((true, "剩余时间：00:00:01"), (Supply.IsActivityOpen(), Supply.GetTimeString()));
        // With 0.5 seconds left the text already reads zero, yet the event is still open: openness
        // compares the exact time, not the seconds shown.
        Supply.endTime = TQDateTimeUtil.Timestamp / 1000 + 1;
        Assert.Equal((true, "剩余时间：00:00:00"), (Supply.IsActivityOpen(), Supply.GetTimeString()));
    }

    /// <summary>
    /// Bundles add up with the pass count: 2 keeps 28001 and adds 28004, and 3 adds 28005 after
    /// them. The order is part of the check, since Equal compares sequences.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 28001 })]
    [InlineData(2, new[] { 28001, 28004 })]
    [InlineData(3, new[] { 28001, 28004, 28005 })]
    public void ThePassCountUnlocksThePicksBundles(int pass, int[] bundles) =>
        Assert.Equal(bundles, L_yxbjx_jl.GetZixuanList(1, pass).Select(choice => choice.giftID));

    /// <summary>
    /// Registers the text under a fresh GUID name, so that fixtures cannot collide in the shared
    /// ConfigKit, and reads it as a plain table keyed by Id.
    /// </summary>
    static Table<int, TRow> Fixture<TRow>(string text) where TRow : class, new()
    {
        var name = "test-" + Guid.NewGuid();
        ConfigKit.Add(name, text);
        return new Table<int, TRow>(name, "Id");
    }

    /// <summary>
    /// Like Fixture, but loads through L_yxbjx_jl.Pool, which adds the rules on which row is a
    /// round's pick.
    /// </summary>
    static Table<int, L_yxbjx_jl> PoolOf(string text)
    {
        var name = "test-" + Guid.NewGuid();
        ConfigKit.Add(name, text);
        return L_yxbjx_jl.Pool(name);
    }

    /// <summary>
    /// The first four cases swap the order of Gifts and Zixuan, because the fault must be found
    /// whichever key is read first; an empty Gifts counts as a bad number too. The last two put the
    /// bad number in a bundle's id and in its second part.
    /// </summary>
    [Theory]
    [InlineData("""{"a": {"Id": 1, "Gifts": "x", "Zixuan": "9002;1"}}""")]
    [InlineData("""{"a": {"Id": 1, "Zixuan": "9002;1", "Gifts": "x"}}""")]
    [InlineData("""{"a": {"Id": 1, "Gifts": "", "Zixuan": "9002;1"}}""")]
    [InlineData("""{"a": {"Id": 1, "Zixuan": "9002;1", "Gifts": ""}}""")]
    [InlineData("""{"a": {"Id": 1, "Gifts": "9001", "Zixuan": "9002;1|x;3"}}""")]
    [InlineData("""{"a": {"Id": 1, "Gifts": "9001", "Zixuan": "9002;1|9003;y"}}""")]
    public void ABadNumberOnThePickRowFailsThePool(string text) =>
        Assert.Throws<TableException>(() => PoolOf(text).Rows);

    [Fact]
    public void OnlyThePickRowReadsItsGiftsAndAShortPartIsNeverOffered()
    {
        // Row 1 has bundles, so its Gifts must be a number; "9004" lacks a second part and is
        // passed over without an error. Row 2 has no bundles, so "ordinary" is never parsed and
        // its default stays 0.
        var rows = PoolOf("""{"a": {"Id": 1, "Gifts": "9001", "Zixuan": "9002;1|9004"}, "b": {"Id": 2, "Gifts": "ordinary", "Gifts_ui": "5101;1;2"}}""").Rows;
        Assert.Equal((9001, 0), (rows[0].DefaultGiftID, rows[1].DefaultGiftID));
        // Gifts_ui holds three parts where an item and a count are expected, so both read as 0.
        Assert.Equal((0, 0), (rows[1].GetItemID(), rows[1].GetItemNum()));
    }

    [Fact]
    public void OnlyTheFirstRowOfARoundWithBundlesIsItsPick()
    {
        // Row 2 follows the pick of round 1, so its bad texts are never parsed. Row 3 has no
        // bundles and leaves round 2 open, the entry without an Id is dropped and does not use up
        // the round, and so row 5 becomes its pick. Five entries give four rows.
        var rows = PoolOf("""
            {"a": {"Id": 1, "Lunci": 1, "Gifts": "9001", "Zixuan": "9002;1"},
             "b": {"Id": 2, "Lunci": 1, "Gifts": "x", "Zixuan": "y;1"},
             "c": {"Id": 3, "Lunci": 2, "Gifts": "", "Zixuan": ""},
             "d": {"Zixuan": "9005;1", "Lunci": 2, "Gifts": "x"},
             "e": {"Zixuan": "9006;1", "Lunci": 2, "Id": 5, "Gifts": "9003"}}
            """).Rows;
        Assert.Equal([(1, true, 9001), (2, false, 0), (3, false, 0), (5, true, 9003)], rows.Select(row => (row.Id, row.IsPick, row.DefaultGiftID)));
    }

    /// <summary>
    /// Here the Gifts key is missing altogether, which must fail just as an empty text does.
    /// </summary>
    [Fact]
    public void APickRowWithoutItsDefaultBundleFailsThePool() =>
        Assert.Throws<TableException>(() => PoolOf("""{"a": {"Id": 1, "Lunci": 1, "Zixuan": "9002;1"}}""").Rows);

    [Fact]
    public void APackSkipsItemEntriesWithoutExactlyTwoParts()
    {
        // Of the three entries only "201;5" has two parts and is kept. Time gives the limit's
        // type, 1, and its count, 3; the third number is ignored.
        var pack = Fixture<L_yxbjx_lb>("""{"a": {"Id": 1, "Gifts": "201;5|202;1;2|203", "Time": "1;3;9"}}""").Rows.Single();
        Assert.Equal([(201, 5)], pack.GetItemDict().Select(item => (item.Key, item.Value)));
        Assert.Equal((1, 3), (pack.GetBuyLimitType(), pack.GetBuyLimitCount()));
    }

    [Fact]
    public void ATaskWithoutARecordSortsAsInProgressAtZero()
    {
        Player.BattleData().passChallengeLevel = 10;
        // Type 1 marks the reward as claimed, which sends task 2 to the end however high its value
        // is.
        Supply.taskRewardDict[2] = new HeroSupplyTaskData { id = 2, value = 99, type = 1 };
        Supply.taskRewardDict[3] = new HeroSupplyTaskData { id = 3, value = 5 };
        // Task 4 has a record at 0 and task 1 has none. Both count as in progress and tie, so the
        // lower id comes first, behind task 3.
        Supply.taskRewardDict[4] = new HeroSupplyTaskData { id = 4, value = 0 };
        var page = new HeroSupplyTaskPage();
        page.SetTaskList();
        Assert.Equal([3, 1, 4, 2], page.Rows.Select(row => row.Id));
        Assert.Equal(("前往", "0/3"), (page.Rows[1].ButtonText, page.Rows[1].ProgressText));
        Assert.Equal("已领取", page.Rows[3].ButtonText);
    }

    [Fact]
    public void ASoldOutCellReusedFromACoinPackShowsSoldOut()
    {
        // The same cell is set up twice with the same pack, first unbought and then bought once,
        // which is its limit. The second setup must overwrite the price "50000" left by the first.
        var cell = new HeroSupplyGiftItem();
        var coins = L_yxbjx_lb.GetData(3)!;
        cell.Setup(coins, 0);
        Assert.Equal("50000", cell.PriceText);
        cell.Setup(coins, 1);
        Assert.Equal(("售罄", false), (cell.PriceText, cell.BuyButton.Interactable));
    }

    [Fact]
    public void TheOddsSumTheLimitedRowsAndShowThePick()
    {
        // The pick has to be set before Setup, which fills the limited cells with it.
        Supply.selectID = 28004;
        var odds = new HeroSupplyProbabilityCanvas();
        odds.Setup();
        Assert.Equal(("限量概率：6%", "非限量概率：94%"), (odds.LimitedText, odds.OrdinaryText));
        Assert.Equal(4, odds.LimitedCells.Count);
    }

    [Fact]
    public void ATasksKeysAreReadWhateverTheirCase()
    {
        Template.RegisterAll(typeof(PlayerData).Assembly);
        // The service must be initialised before Receive, so that message 3205 has a handler to
        // fill the task record. The keys differ in case on purpose: "Id", "VALUE" and "type".
        MainService.Init();
        Receive(3205, """{"list":[{"Id":3,"VALUE":5,"type":1}]}""");
        var task = PlayerData.Instance.Activity().HeroSupply.taskRewardDict[3];
        Assert.Equal((3, 5, 1), (task.id, task.value, task.type));
    }
}
