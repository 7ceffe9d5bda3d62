/*
 * Checks how rankings are drawn for the rush, the world boss and the magic hall, along with the
 * hall's times and task order and the empty rush pages. Most tests first store data through
 * PlayerData.Instance, then build the page that reads it and compare its labels and images.
 * AssertPlace is the shared check for a place and its medal. The stored ranks do not all count
 * from the same number, so the expected texts differ between the rush and the hall.
 */
using Quillmoor.Game.Tests.Companions;

namespace Quillmoor.Game.Tests.Events;

/// <summary>Every ranking line reads its place as a number, with the medal beside it for the first three.</summary>
public sealed class RankLineTests : CompanionTest
{
    /// <summary>
    /// The label must be active with or without a medal. The sprite is checked only where a medal
    /// is expected, as a hidden image may have none.
    /// </summary>
    static void AssertPlace(Label label, Image medal, string text, bool hasMedal)
    {
        Assert.Equal(text, label.Text);
        Assert.True(label.Active);
        Assert.Equal(hasMedal, medal.Active);
        if (hasMedal)
            Assert.NotNull(medal.Sprite);
    }

    /// <summary>
    /// Ranks 0 and -1 are printed as plain numbers here. The row has no wording for an unranked
    /// player, unlike the own lines tested below.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void ARankingRowShowsItsNumberAndAMedalForTheFirstThree(int rank, bool medal)
    {
        var row = new RushRankItem();
        row.Setup(rank, "某人", "99");
        AssertPlace(row.rankLabel, row.rankImage, rank.ToString(), medal);
    }

    [Fact]
    public void ARewardBandOfOnePlaceShowsItsNumberWithTheMedalAndAWiderBandOnlyItsRange()
    {
        var first = new RushRankRewardItem();
        // Equal ends make a band of one place, so the text is "1" and not "1-1".
        first.Setup(1, 1, new Dictionary<int, int> { [201] = 100 });
        AssertPlace(first.rankLabel, first.rankImg, "1", true);
        Assert.Single(first.content.Children);

        var band = new RushRankRewardItem();
        band.Setup(11, 30, new Dictionary<int, int>());
        AssertPlace(band.rankLabel, band.rankImg, "11-30", false);
        Assert.Empty(band.content.Children);
    }

    [Theory]
    [InlineData(-1, "未上榜", false)]
    [InlineData(1, "1", true)]
    [InlineData(2, "2", true)]
    [InlineData(4, "4", false)]
    public void TheOwnLinesOfTheRushAndTheWorldBossShowTheNumberBesideTheMedal(int rank, string text, bool medal)
    {
        PlayerData.Instance.Activity().InfinityRush.MyRankData = new InfinityRushRankData { Rank = rank, Value = 5 };
        var rush = new RushRankPage { currentEntranceType = InfinityRushEntranceType.PetRush };
        rush.SetMyRank();
        AssertPlace(rush.myRankLabel, rush.myRankImage, text, medal);

        PlayerData.Instance.BattleData().WorldBossData.MyRank = rank;
        // The rush page is filled by calling SetMyRank, but nothing is called on this canvas after
        // its constructor, so the rank has to be stored beforehand.
        var boss = new WorldBossRankCanvas();
        AssertPlace(boss.myRankLabel, boss.myRankImage, text, medal);
    }

    /// <summary>
    /// The hall's stored rank is zero-based: 0 reads as "1" with a medal, 3 reads as "4" without
    /// one, and -1 means unranked.
    /// </summary>
    [Theory]
    [InlineData(-1, "未上榜", false)]
    [InlineData(0, "1", true)]
    [InlineData(3, "4", false)]
    public void TheHallsOwnLineCountsFromZeroAndShowsTheNumberBesideTheMedal(int rank, string text, bool medal)
    {
        PlayerData.Instance.Activity().MagicHall.MyRank = new MagicHallRankData(rank, 1, "我", 0);
        var hall = new MagicHallRankCanvas();
        AssertPlace(hall.myRankLabel, hall.myRankImage, text, medal);
    }

    [Fact]
    public void AHallOfTwoLeavesTheThirdSeatEmptyAndTheListBelowBlank()
    {
        // Two entries fill seats 0 and 1, so index 2 is the empty third seat and nothing is left
        // over for the list below.
        PlayerData.Instance.Activity().MagicHall.MagicHallRankDatas = [new(0, 1, "甲", 100), new(1, 2, "乙", 200)];
        var page = World.Scene.Add(new MagicHallRankPage());
        Assert.Equal(("虚位以待", false, ""), (page.names[2].Text, page.headIcons[2].Active, page.times[2].Text));
        Assert.Equal(0, page.scrollView.Count);
        Assert.Empty(UiQuery.Texts(page.scrollView));
    }

    /// <summary>
    /// The same Unix second is midnight in UTC and one o'clock in local time, so the test needs a
    /// device zone one hour ahead of UTC at that moment.
    /// </summary>
    [Fact]
    public void TheHallsPlacesShowTheirTimesInTheDevicesZoneAndTheOwnLineInUtc() => Assert.Equal(
        ("2030-05-01 01:00:00", "2030-05-01 00:00:00"),
        (MagicHallCanvas.LocalTime(1_903_824_000), MagicHallCanvas.UtcTime(1_903_824_000)));

    [Fact]
    public void AmongClaimedTasksAFinishedOneStillGoesBeforeAnUnfinishedOne()
    {
        // A rebirth can leave a claimed hero-level task below its target.
        PlayerData.Instance.BattleData().passChallengeLevel = 1;
        // The first number is the progress and the second is 1 once claimed. Task 6 is unclaimed
        // and leads despite having no progress; 1, 2, 4 and 5 are claimed and finished; 3 is
        // claimed but at 0, so it comes last. Equal tasks keep the order of their ids.
        PlayerData.Instance.Activity().MagicHall.TaskDatas = new()
        {
            [1] = new(20, 1), [2] = new(20, 1), [3] = new(0, 1), [4] = new(5, 1), [5] = new(30, 1), [6] = new(0, 0),
        };
        var page = World.Scene.Add(new MagicHallCanvas());
        page.RefreshTask();

        // The rows are matched back to table ids by the task text they show, which needs that text
        // to differ between tasks.
        var order = page.Rows.Select(row => L_mofashengtang.GetDataList().First(task => UiQuery.Texts(row).Contains(task.Txt)).Id);
        Assert.Equal([6, 1, 2, 4, 5, 3], order);
    }

    [Fact]
    public void AnEmptyRushRankingAndAnEmptyRushShopSayNothingAboutIt()
    {
        var page = World.Scene.Add(new RushRankPage { currentEntranceType = InfinityRushEntranceType.PetRush }.Sized(1600, 900));
        var shop = World.Scene.Add(new RushShopCanvas());
        World.Step(0.02);
        // Proves that the ranking really is empty, so the missing notice below is not due to
        // entries being shown.
        Assert.Equal(0, page.ItemCountFunc());
        Assert.DoesNotContain("暂无内容", UiQuery.Texts(page));
        Assert.DoesNotContain("暂无内容", UiQuery.Texts(shop));
    }
}
