/*
 * Checks the player's lottery records, from the lucky find board and its milestones to the wheel,
 * tasks, shop, packs, sign-in and countdown, along with the widgets that show them. Some tests
 * fill a record and call its setup methods by hand; others send a JSON reply through Receive,
 * which returns the events raised, so an empty result means that no page was told. The static red
 * dot flags are read after the setup that belongs to them. MainService.Init must come before
 * Receive.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

public sealed class LotteryRecordsTests : PlayerTest
{
    /// <summary>
    /// Makes a board cell whose index equals its id and which holds a single reward, by default ten
    /// of item 216.
    /// </summary>
    static LuckyFindStruct Cell(int id, int status, int item = 216, int count = 10) => new(id, status) { index = id, rewards = { [item] = count } };

    [Fact]
    public void ABoardReplySkipsCellsItDoesNotKnowAndKeepsTheLastOfARepeatedOne()
    {
        var board = Player.LuckyFindData();
        // Cell 99 is unknown and dropped. Cell 2 comes twice, and the later one wins with status 1
        // and count 7, which also takes it off the list of undrawn cells.
        board.SetupinsideDataDic([Cell(1, 0), Cell(99, 0), Cell(2, 0), Cell(2, 1, count: 7), Cell(3, 0)]);
        Assert.Equal([1, 2, 3], board.insideDataDic.Keys);
        Assert.Equal((1, 7), (board.insideDataDic[2].status, board.insideDataDic[2].giftID.Count));
        Assert.Equal([1, 3], board.insideUnDatalist);

        // A draw naming a cell that the board does not hold leaves the board as it was.
        board.SetupoutsideDataDic([Cell(37, 0)]);
        (board.box, board.line) = (40, [50, 37]);
        board.SetsingleInsideData(40);
        board.SetSingleOutsideData(board.line);
        board.setupneedDic();
        Assert.Equal([37], board.needLineBtnsDic.Keys);
        Assert.Equal([1, 2, 3, 4, 5, 37], board.needLineBtnsDic[37]);
    }

    // A draw reply is kept as it came, but one naming a cell or a line that the board does not hold goes no further and tells no page.
    [Fact]
    public void ADrawOffTheBoardStopsWhereItLeavesTheBoard()
    {
        MainService.Init();
        var board = Player.LuckyFindData();
        board.SetupinsideDataDic([Cell(1, 0), Cell(2, 0)]);
        board.SetupoutsideDataDic([Cell(27, 0), Cell(32, 0)]);

        // Box 40 is stored, but it is not a cell of the board, so work stops before the lines: 27
        // is known and still keeps status 0.
        Assert.Empty(Receive(7071, """{"box": 40, "line": [27]}"""));
        Assert.Equal((40, 0), (board.box, board.outsideDataDic[27].status));

        Assert.Empty(Receive(7071, """{"box": 1, "line": [27, 50, 32]}"""));
        Assert.Equal([27, 50, 32], board.line);
        Assert.Equal((1, 1, 0), (board.insideDataDic[1].status, board.outsideDataDic[27].status, board.outsideDataDic[32].status));

        // With a known box and no lines the reply runs to its end, and only then are the two
        // events raised, in this order.
        Assert.Equal([EventName.refresh_LuckyFind, EventName.refresh_LuckyFindLottery], Receive(7071, """{"box": 2, "line": []}"""));
        Assert.Equal(1, board.insideDataDic[2].status);
    }

    [Theory]
    [InlineData(7073, new[] { EventName.refresh_LuckyFind, EventName.refresh_LuckyFindUI })]
    [InlineData(7072, new[] { EventName.refresh_LuckyFind, EventName.refresh_LuckyFindUI })]
    [InlineData(7079, new[] { EventName.refresh_LuckyFind, EventName.refresh_LuckyFindRefresh })]
    [InlineData(7070, new[] { EventName.refresh_LuckyFind })]
    [InlineData(0, new[] { EventName.refresh_LuckyFind })]
    public void ABoardTellsThePageOfTheRequestThatCausedIt(int from, EventName[] raised)
    {
        MainService.Init();
        // Message 7070 arrives in all five cases; only the "from" field changes, and it alone
        // decides whether a second event follows refresh_LuckyFind. In this raw string, double
        // braces insert a value and single ones are plain JSON.
        var reply = $$"""{"data1": [{"id": 1, "index": 1, "rewards": {"216": 10}, "status": 1}], "data2": [], "cishuDay": 2, "cishuTotal": 9, "mubiao": 1, "from": {{from}}}""";
        Assert.Equal(raised, Receive(7070, reply));
        Assert.Equal((2, 9, 1), (Player.LuckyFindData().cishuDay, Player.LuckyFindData().cishuTotal, Player.LuckyFindData().mubiao));
    }

    [Fact]
    public void ABoardWithACellShortOfAKeyIsRefusedWhole()
    {
        MainService.Init();
        // The cell has no "rewards" key.
        const string Cell = """{"id": 1, "index": 1, "status": 1}""";
        Assert.Empty(Receive(7070, $$"""{"data1": [{{Cell}}], "data2": [], "cishuDay": 2, "cishuTotal": 9, "mubiao": 1, "from": 0}"""));
        // The total of 9 in the reply is well formed, yet it stays 0: one bad cell keeps the whole
        // reply out, not just that cell.
        Assert.Equal(0, Player.LuckyFindData().cishuTotal);
    }

    /// <summary>
    /// Status 0 is a line not reached, 1 one to claim, 2 one claimed. Any 1 sets the type to 1 and
    /// lights the dot. A new deal needs a board without a 0, so the second case fails on its last
    /// two lines, and an empty board gets none either.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2, 2, 2 }, 1, true, true)]
    [InlineData(new[] { 1, 2, 2, 0, 0 }, 1, false, true)]
    [InlineData(new[] { 2, 2, 0, 0, 0 }, 0, false, false)]
    [InlineData(new int[0], 0, false, false)]
    public void LinesDecideWhetherTheBoardWaitsAndMayBeDealtAnew(int[] statuses, int type, bool canRefresh, bool lineRed)
    {
        // Line ends are numbered from 26, so five statuses fill 26 to 30.
        Player.LuckyFindData().SetupoutsideDataDic([.. statuses.Select((status, at) => Cell(26 + at, status))]);
        Assert.Equal((type, canRefresh, lineRed), (LuckyFindData.type, LuckyFindData.canrefresh, LuckyFindData.findawardRed));
    }

    /// <summary>
    /// At 25 draws two milestones are reached and the third is current. The bar stands at 0 of 20,
    /// which puts the second milestone at 25 draws and the third at 45. At 200 draws all seven are
    /// reached and the current index is 8, one past the end.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 0, 10, false)]
    [InlineData(25, 0, 3, 2, 0, 20, true)]
    [InlineData(25, 5, 3, 2, 0, 20, false)] // More claimed than reached claims them all.
    [InlineData(200, 7, 8, 7, 30, 30, false)]
    public void DrawsClimbTheMilestones(int draws, int claimed, int current, int reached, int inside, int span, bool red)
    {
        var board = Player.LuckyFindData();
        (board.cishuTotal, board.mubiao) = (draws, claimed);
        board.SetupBarData();
        board.setupgiftsData();
        Assert.Equal((current, reached, span), (board.curIndex, board.reachIndex, board.curBarNumMax));
        // Past the seventh and last milestone there is nothing to climb to, so the bar stays full
        // on the last span.
        Assert.Equal(current > 7 ? span : inside, board.curBarNum);
        Assert.Equal(red, LuckyFindData.awardRed);
        // Two milestones are reached and none is claimed, but the list holds the rewards of the
        // first alone.
        if (red)
            Assert.Equal(L_huodong_xyxb_mb.Get_huodong_xyxb_mb_byid(1)!.Rewardlist, board.unGetgifts_List);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)] // The red dot wants more coins than a draw costs.
    public void TheDrawDotWantsMoreThanOneCoin(int coins, bool red)
    {
        Give((int)ItemID.LuckyFindCoin, coins);
        Player.LuckyFindData().SetupBarData();
        Assert.Equal(red, LuckyFindData.enoughRed);
    }

    [Fact]
    public void TheWheelsScoreClimbsItsMilestonesAndItsDotIsStrict()
    {
        var star = Player.Activity().LuckyStardata;
        (star.jifen, star.jifenId, star.dian, star.beishu) = (300, 1, 20, 2);
        // A score of 300 reaches the second milestone and lies 40 into a span of 145, so the
        // second stands at 260 and the third at 405. One is claimed, which leaves the second
        // claimable and the third ahead.
        star.setupdata();
        star.setupgiftsData();
        Assert.Equal((3, 2, 40, 145), (star.curIndex, star.reachIndex, star.curBarNum, star.curBarNumMax));
        Assert.Equal([luckyAwards.Claimed, luckyAwards.Claimable, luckyAwards.Ahead], star.giftsStateDic.Values.Take(3).Select(state => state.type));
        Assert.Equal(40f / 145, star.giftsStateDic[3].barvalue);
        Assert.True(LuckyStarData.awardRed);
        Assert.False(LuckyStarData.enoughRed);

        (star.jifen, star.jifenId) = (99_999, 21);
        // This score is past all 21 milestones: the current index becomes 22, one beyond the last,
        // and the bar reads full. With 21 claimed there is nothing left to collect and no dot.
        star.setupdata();
        star.setupgiftsData();
        Assert.Equal((22, 21, star.curBarNumMax), (star.curIndex, star.reachIndex, star.curBarNum));
        Assert.False(LuckyStarData.awardRed);
        Assert.Empty(star.unGetgifts_List);
    }

    [Theory]
    [InlineData("200;5;9", new[] { 200, 5, 9 })]
    [InlineData("200;5;x", null)]
    public void ATaskTakesTheItemAndCountOfAGiftAndNothingAfter(string gifts, int[]? milestone)
    {
        // A task stops after the item and the count, so the "x" in the third place is never
        // parsed. A milestone parses all three parts, and its setter throws on the same text.
        Assert.Equal([[200, 5]], new L_huodong_xyxb_task { Gifts = gifts }.Giftslist);
        if (milestone is null)
            Assert.Throws<FormatException>(() => new L_huodong_xyxb_mb { Reward = gifts });
        else
            Assert.Equal([milestone.ToList()], new L_huodong_xyxb_mb { Reward = gifts }.Rewardlist);
        // An item without a count is refused with a FormatException, not with an index error.
        Assert.Throws<FormatException>(() => new L_huodong_xyxb_task { Gifts = "200" });
        // A cell with no text, empty or null, leaves the list as it was.
        Assert.Empty(new L_huodong_xyxb_task { Gifts = "" }.Giftslist);
        Assert.Empty(new L_huodong_xyxb_task { Gifts = null! }.Giftslist);
    }

    [Fact]
    public void PagesCountRowsThatTheReplyLeavesOutAsNotBought()
    {
        // The reply names row 3 alone, bought once, which sells it out and puts off its dot. The
        // other rows are still created from the config, with a count of 0 and a price.
        Player.LuckyStoreData().SetupDataDic(new Dictionary<int, int> { [3] = 1 });
        Assert.Equal(L_huodong_xyxb_shop.Get_huodong_xyxb_shopDic().Count, Player.LuckyStoreData().luckyStoreDic.Count);
        Assert.Equal(BlackItemStruct.SoldOut, Player.LuckyStoreData().luckyStoreDic[3].status);
        Assert.False(Player.LuckyStoreData().itemHasRedDic[3]);
        Assert.Equal((0, BlackItemStruct.Priced), (Player.LuckyStoreData().luckyStoreDic[1].count, Player.LuckyStoreData().luckyStoreDic[1].status));

        // Three purchases of pack 1 move it behind the packs that can still be bought.
        Player.LuckyGiftData().SetupGiftDic(new Dictionary<int, int> { [1] = 3 });
        Assert.Equal([2, 3, 4, 1], Player.LuckyGiftData().giftdataDic.Keys);

        // Pack 2 costs 60 diamonds, counted from the backpack whatever the role holds: 59 lights nothing, 60 lights the dot.
        Player.UpdateDiamond(1000);
        Give((int)ItemID.Diamond, 59);
        Player.LuckyGiftData().JudgeRed();
        Assert.False(LuckyGiftData.HasRed);
        Give((int)ItemID.Diamond, 60);
        Player.LuckyGiftData().JudgeRed();
        Assert.True(LuckyGiftData.HasRed);

        // Task 77 is not in the config and is dropped. The list for the page is sorted: task 2
        // with its value of 100 leads, task 1 is in progress, and task 3, sent with status 1, goes
        // last.
        Player.LuckyTaskData().SetupDataDic(new Dictionary<int, LuckyTaskStruct> { [1] = new(1, 0, 2), [77] = new(77, 0, 9), [2] = new(2, 0, 100), [3] = new(3, 1, 3) });
        Assert.Equal([1, 2, 3], Player.LuckyTaskData().dataDic.Keys);
        Assert.Equal([2, 1, 3], Player.LuckyTaskData().NeeddataDic.Keys);
        Assert.True(LuckyTaskData.HasRed);
    }

    /// <summary>
    /// State 1 is a signed day, 0 the day open for signing and 2 a day ahead. Two days signed and
    /// none today open day 3; once today is signed, day 4 has to wait.
    /// </summary>
    [Theory]
    [InlineData(2, false, new[] { 1, 1, 0, 2 })]
    [InlineData(3, true, new[] { 1, 1, 1, 2 })]
    [InlineData(0, false, new[] { 0, 2, 2, 2 })]
    public void SignInDaysFollowTheDaysSigned(int day, bool today, int[] firstFour)
    {
        var sign = Player.LuckySignData();
        (sign.day, sign.today) = (day, today);
        sign.SetupSignDic();
        Assert.Equal(firstFour, sign.signDic.Values.Take(4).Select(row => row.status));
        // The dot follows from an open day among the first four, which is enough only because no
        // case has signed more than three days.
        Assert.Equal(firstFour.Contains(0), LuckySignData.HasRed);
    }

    /// <summary>
    /// 90000 seconds are one day and one hour. Padding touches only the day number, the day part is
    /// left out under 24 hours, and zero or less gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(90_000, false, "剩余时间:1天 01:00:00")]
    [InlineData(90_000, true, "剩余时间:01天 01:00:00")]
    [InlineData(59, true, "剩余时间:00:00:59")]
    [InlineData(0, true, "")]
    [InlineData(-5, false, "")]
    public void TheTimeLeftIsInSeconds(long left, bool padDays, string text) => Assert.Equal(text, LotteryCountdown.Text(left, padDays));

    /// <summary>
    /// The clock is cut to 1700000000 seconds before the subtraction, which leaves 3600.
    /// </summary>
    [Fact]
    public void AnEndInSecondsIsComparedWithAClockInMilliseconds() =>
        Assert.Equal(3600, LotteryCountdown.SecondsLeft(1_700_003_600, 1_700_000_000_000));

    // A claimable gift claims and lights no red dot of its own; a state the ladder does not know keeps the marks and takes no press.
    [Fact]
    public void AMilestoneGiftFollowsItsStateAndLeavesAnUnknownOneAsItWas()
    {
        var claims = 0;
        var cell = new AwardsItemBtn();
        cell.SetupAwardClaimed(new ItemData(ItemID.Coin, 100), luckyAwards.Claimable, () => claims++);
        cell.Clicked!();
        Assert.Equal((1, false, false, false), (claims, cell.IsLit, cell.IsLocked, cell.IsClaimed));

        // The same cell is set up three times, so marks left by one state are there for the next
        // to change or, with the unknown state 7, to keep.
        cell.SetupAwardClaimed(new ItemData(ItemID.Coin, 100), luckyAwards.Claimed, () => claims++);
        Assert.Equal((true, false), (cell.IsClaimed, cell.IsLocked));
        cell.SetupAwardClaimed(new ItemData(ItemID.Coin, 100), 7, () => claims++);
        Assert.Equal((true, false, null), (cell.IsClaimed, cell.IsLocked, cell.Clicked));
    }

    // Only the close button closes a ladder; its dimmed ground takes no press.
    [Fact]
    public void ALadderClosesByItsButtonAndNotByItsGround()
    {
        // The cast gives the collection its element type, since the two ladders share only a base
        // class.
        foreach (LotteryLadderUI ladder in (LotteryLadderUI[])[new LuckyDetailUI(), new LuckyFindDetailUI()])
        {
            World.Scene.Add(ladder);
            ladder.Backdrop.PerformClick();
            // A step of the world lets a pending removal take effect, so the check would catch a
            // ladder that the ground had closed.
            World.Step(1 / 60.0);
            Assert.False(ladder.IsDestroyed);
            ladder.CloseButton.PerformClick();
            World.Step(1 / 60.0);
            Assert.True(ladder.IsDestroyed);
        }
    }

    // Cells are made on demand and appended, so a reused row shows them in the order in which they were made.
    [Fact]
    public void AMilestoneRowShowsItsGiftCellsInTheOrderTheyWereMade()
    {
        Template.RegisterAll(typeof(LuckyDetailItem).Assembly);
        var row = new LuckyDetailItem();
        // The goods cells are made before the cell for item 100000, although that item is listed
        // first, which gives G, G, R.
        row.setup(10, 0.5f, [[100000, 1], [201, 5], [200, 9]], luckyAwards.Ahead, null);
        Assert.Equal("GGR", GiftOrder(row));

        // Two goods cells and one R cell are reused, and two more goods cells are appended behind
        // them. The R cell therefore stays third although its item is last in the list.
        row.setup(20, 1, [[201, 1], [202, 1], [203, 1], [204, 1], [101100, 1]], luckyAwards.Claimable, null);
        Assert.Equal("GGRGG", GiftOrder(row));

        // The four goods cells made so far are hidden, not shown empty, and GoodsCells counts none
        // of them.
        row.setup(30, 0, [[100099, 1]], luckyAwards.Claimed, null);
        Assert.Equal("R", GiftOrder(row));
        Assert.Equal(("30", 0), (row.Number, row.GoodsCells.Count));

        // Walks the active children in their order, writes a letter for a gift cell and looks
        // inside any other widget, so cells nested in containers are found and hidden ones are
        // left out.
        string GiftOrder(Widget widget) => string.Concat(widget.Children.OfType<Widget>().Where(child => child.Active).Select(child => child switch
        {
            AwardsItemBtn => "G",
            AwardsAwakenItem => "R",
            _ => GiftOrder(child),
        }));
    }

    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, false, true, false)]
    [InlineData(2, false, false, true)]
    public void ALineEndShowsTheSharedCellsClaimedMarkOnceClaimed(int state, bool locked, bool glowing, bool claimed)
    {
        var end = new LuckyFinditemBtn { type = L_huodong_xyxb.Line };
        // The shared claimed mark is first set to the opposite of the expected value, so
        // LuckyFindSetup has to switch it on for state 2 and off for states 0 and 1.
        end.Setup(216, 10, claimed: !claimed);
        end.LuckyFindSetup(26, state, new ItemData(ItemID.AncientCoin, 10));
        Assert.Equal((locked, glowing, claimed), (end.lockMark.Active, end.IsGlowing, end.IsClaimedMarkShown));
    }
}
