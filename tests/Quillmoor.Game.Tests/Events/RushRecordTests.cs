/*
 * Covers the records behind the rush events and the magic hall: entrance countdowns, rankings,
 * target and pack dots, the shop list and the small text formats for rewards and pairs. Most tests
 * send JSON through Receive and then check the stored record, the raised events or a page's static
 * hasRed flag. Replies within one test build on each other, so their order matters. The text
 * parsers in RushText are called directly and need no player data.
 */
using Quillmoor.Game.Tests.Companions;

namespace Quillmoor.Game.Tests.Events;

public sealed class RushRecordTests : CompanionTest
{
    static InfinityRushActivityData Rush => Player.Activity().InfinityRush;

    /// <summary>
    /// The game clock in whole seconds, rounded down from milliseconds, which is the unit the
    /// entrance end times use.
    /// </summary>
    static long Now => TQDateTimeUtil.Timestamp / 1000;

    // The game clock runs in UTC+8 and the device may not: both sides are Unix times, so no zone enters. Half a second past
    // a whole one, the countdown drops the part of a second.
    [Theory]
    [InlineData(2, "00:00:01", true)]
    [InlineData(1, "00:00:00", true)]
    [InlineData(0, "活动未开始", false)]
    [InlineData(1 + 2 * 86400 + 5 * 3600 + 3 * 60 + 9, "2天 05:03:09", true)]
    public void AnEntranceEndsAtItsUnixMoment(long endAfter, string text, bool open)
    {
        // Fixes the clock at half a second past a whole one. An end 2 seconds after Now leaves 1.5
        // s and shows 00:00:01; an end 1 second after leaves 0.5 s, which shows zeros but is still
        // open. The extra 1 in the longest case makes up for the same half second.
        TQDateTimeUtil.Initialize(TQDateTimeUtil.Timestamp / 1000 * 1000 + 500);
        var entrance = new InfinityRushEntranceData { ID = InfinityRushEntranceType.ChallengeRush, TimeLeft = Now + endAfter };
        Assert.Equal((text, open), (entrance.GetTimeString(), entrance.IsOpen));
    }

    [Fact]
    public void ARankingIsTakenOnlyForTheOpenScreensRushAndPlacesFollowTheList()
    {
        // Names the rush whose ranking the open screen wants. PetRush is event 2, so the reply for
        // event 4 is dropped without an event or a stored entry.
        Rush.ScreenEntrance = InfinityRushEntranceType.PetRush;
        const string other = "{\"eventId\": 4, \"ranklist\": [{\"name\": \"甲\", \"value\": 9, \"rank\": 7}], \"myrank\": {\"name\": \"我\", \"rank\": 0}}";
        Assert.DoesNotContain(EventName.Refresh_RushRank, Receive(7011, other));
        Assert.Empty(Rush.InfinityRushRankDatas);

        Receive(7011, "{\"eventId\": 2, \"ranklist\": [{\"name\": \"甲\", \"value\": 9, \"rank\": 7}, {\"name\": \"乙\", \"value\": 8, \"rank\": 8}], \"myrank\": {\"name\": \"我\", \"rank\": 4, \"value\": 3}}");
        // The places come from the position in the list, 1 and 2, and not from the 7 and 8 that
        // were sent. The player's own rank is zero-based in the reply, so 4 is stored as 5.
        Assert.Equal([1, 2], Rush.InfinityRushRankDatas.Select(entry => entry.Rank));
        Assert.Equal(5, Rush.MyRankData!.Rank);
        Receive(7011, "{\"eventId\": 2, \"ranklist\": [], \"myrank\": {\"Name\": \"我\", \"Rank\": 4}}");
        Assert.Equal(5, Rush.MyRankData!.Rank);
        Receive(7011, "{\"eventId\": 2, \"ranklist\": [], \"myrank\": {\"name\": \"我\"}}");
        // An own entry that arrives without a rank ends up at 0, which differs from the -1 of a
        // newly built one.
        Assert.Equal(0, Rush.MyRankData!.Rank);
        Assert.Equal((-1, 1), (new InfinityRushRankData().Rank, new InfinityRushRankData().Value));
    }

    [Fact]
    public void TargetAndPackDotsFollowTheirRules()
    {
        // Opens event 4 for an hour before its targets and packs are sent.
        Receive(7010, $"{{\"list\": {{\"4\": {Now + 3600}}}}}");
        // At 60 the second reward is reached and unclaimed, so the dot lights although the first
        // is taken. At 10 neither reward is reached.
        Receive(7012, "{\"list\": {\"4\": {\"ID\": 4, \"Round\": 1, \"RoundReward\": 0, \"Value\": 60, \"ValueReward\": {\"1\": 1, \"2\": 0}}}}");
        Assert.True(RushTargetPage.hasRed);
        Receive(7012, "{\"list\": {\"4\": {\"ID\": 4, \"Round\": 1, \"RoundReward\": 0, \"Value\": 10, \"ValueReward\": {\"1\": 0, \"2\": 0}}}}");
        Assert.False(RushTargetPage.hasRed);
        // This reply changes the value alone. Going from 10 to 20 reaches the first target, so the
        // dot lights again without a new reward list.
        Receive(7015, "{\"eventId\": 4, \"value\": 20}");
        Assert.True(RushTargetPage.hasRed);
        // An empty list leaves the stored target untouched, so the 20 from the reply before is
        // still there.
        Receive(7012, "{\"list\": []}");
        Assert.Equal(20, Rush.GetRushTargetData(InfinityRushEntranceType.ArtifactRush)!.Value);

        Receive(7013, "{\"list\": {\"4\": {\"1\": 0}}}");
        Assert.True(RushGiftPackPage.hasRed);
        // Pack 1 has now been taken, and pack 3 with a count of 0 does not light the dot on its
        // own.
        Receive(7013, "{\"list\": {\"4\": {\"1\": 1, \"3\": 0}}}");
        Assert.False(RushGiftPackPage.hasRed);
    }

    [Fact]
    public void AShorterShopListHidesTheRowsItDropped()
    {
        var shop = new RushShopCanvas();
        Rush.ShopData = new() { [1] = 0, [2] = 0, [3] = 0 };
        shop.RefreshShopItemList();
        // The list is refreshed again on the same canvas, so rows 2 and 3 from the first pass must
        // stop counting.
        Rush.ShopData = new() { [1] = 0 };
        shop.RefreshShopItemList();
        Assert.Equal(1, shop.content.Count);
    }

    [Fact]
    public void TheShopDrawsTheRepliedListAndNotTheStoredOne()
    {
        Rush.ShopData = new() { [1] = 0, [2] = 0, [3] = 0 };
        var shop = World.Scene.Add(new RushShopCanvas());
        // Three stored items are not drawn when the shop opens; the rows wait for reply 7014,
        // whose single item gives one row.
        Assert.Equal(0, shop.content.Count);
        Receive(7014, """{"list": {"2": 1}}""");
        Assert.Equal(1, shop.content.Count);
    }

    [Fact]
    public void TheHallsOwnEntryStartsUnrankedAndAStaleStampChangesNothing()
    {
        var hall = Player.Activity().MagicHall;
        Assert.Equal(-1, hall.MyRank.rank);
        Receive(4032, "{\"updateTime\": 5, \"rankAmount\": 1, \"ranklist\": [{\"rank\": 0, \"guid\": 9, \"name\": \"甲\", \"time\": 100}], \"myrank\": {\"rank\": -1}}");
        Assert.Equal(1, hall.RankCount);
        // The stamp 5 has been seen already, so nothing in this reply is taken: the count stays 1
        // and not 7, and the own rank stays -1 and not 0.
        Assert.DoesNotContain(EventName.Refresh_MagicHallRank, Receive(4032, "{\"updateTime\": 5, \"rankAmount\": 7, \"ranklist\": [], \"myrank\": {\"rank\": 0}}"));
        Assert.Equal((1, -1), (hall.RankCount, hall.MyRank.rank));

        // "[]" is the server's nothing: the stored ranking and entry stay.
        Receive(4032, "{\"updateTime\": 6, \"rankAmount\": 1, \"ranklist\": [{\"rank\": 0, \"guid\": 9}], \"myrank\": {\"rank\": 0}}");
        Assert.Contains(EventName.Refresh_MagicHallRank, Receive(4032, "{\"updateTime\": 7, \"rankAmount\": 2, \"ranklist\": [], \"myrank\": \"[]\"}"));
        // The newer stamp lets the amount of 2 through, while the entry with guid 9 and the own
        // rank of 0 remain from the reply before.
        Assert.Equal((2, 9, 0), (hall.RankCount, Assert.Single(hall.MagicHallRankDatas).guid, hall.MyRank.rank));
    }

    /// <summary>
    /// Item 201 appears twice, so 100 and 50 add up to 150 and it keeps its first place in the
    /// order. An entry with no amount, such as "205", is left out while its neighbours are kept.
    /// </summary>
    [Theory]
    [InlineData("201;100|205;5|201;50", "201:150,205:5")]
    [InlineData("201;100|205|206;2", "201:100,206:2")]
    public void RewardListsAddUpRepeatedItemsAndSkipShortEntries(string text, string expected) =>
        Assert.Equal(expected, string.Join(',', RushText.Rewards(text).Select(pair => $"{pair.Key}:{pair.Value}")));

    /// <summary>
    /// A text with fewer than two fields gives two zeros, and a third field is ignored: "2;1;9"
    /// reads as 2 and 1.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("7", 0, 0)]
    [InlineData("1;3", 1, 3)]
    [InlineData("2;1;9", 2, 1)]
    public void APairNeedsTwoFields(string text, int first, int second) => Assert.Equal((first, second), RushText.Pair(text));

    /// <summary>
    /// Once two fields are present both must be numbers. A bad one throws instead of falling back
    /// to the zeros that a single field gives.
    /// </summary>
    [Theory]
    [InlineData("1;")]
    [InlineData(";5")]
    [InlineData("1;x")]
    public void APairWithAFieldThatIsNoNumberIsRefused(string text) => Assert.Throws<FormatException>(() => RushText.Pair(text));
}
