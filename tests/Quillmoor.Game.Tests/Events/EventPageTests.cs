/*
 * Checks the state that the advert reward cells and the carnival's rows, milestones, days and
 * buttons show. The tests write the player's records or call a widget's setup directly, then read
 * back public state such as IsLit, ButtonText or startTimes, so no server takes part. The
 * constructor registers the templates of the assembly that holds CarnivalUI before a test builds
 * its widgets with new. Records have to be written before the page or cell is set up.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

public class EventPageTests : PlayerTest
{
    public EventPageTests() => Template.RegisterAll(typeof(CarnivalUI).Assembly);

    static EventData Events => Player.EventData();

    [Theory]
    [InlineData(12, 5, true)]
    [InlineData(4, 5, false)]
    [InlineData(300, 0, false)]
    public void TheAdvertDotLightsForAReachedTierNotYetClaimed(int watched, int listed, bool lit)
    {
        Events.setValidWatchedAdTimes(watched);
        // Only the flag at index 1 is false, so just the second tier is unclaimed. That tier asks
        // for 10 views, as the next test shows: 12 views reach it and 4 do not. With no flags at
        // all, even 300 views light nothing.
        Events.setWatchadstatus([.. Enumerable.Range(0, listed).Select(tier => tier != 1)]);
        Assert.Equal(lit, WatchADRewardUI.HasClaimable());
    }

    [Fact]
    public void AShortStatusListLendsItsLastFlagToLaterTiersAndAnEmptyOneLeavesEveryCellBare()
    {
        Events.setValidWatchedAdTimes(100);
        // Tier 10 owns the false flag at index 1, so it is reached, unclaimed and lit. Tier 30
        // lies past the third flag and borrows the last one, true, so it reads as claimed although
        // 100 views reach it.
        Events.setWatchadstatus([true, false, true]);
        var (listed, beyond) = (new WatchAdRewardButton(), new WatchAdRewardButton());
        listed.SetupTimesAndClaimed(10);
        beyond.SetupTimesAndClaimed(30);
        Assert.Equal((true, true, false), (listed.IsBound, listed.IsLit, listed.IsClaimed));
        Assert.Equal((true, false, true), (beyond.IsBound, beyond.IsLit, beyond.IsClaimed));

        // With no last flag to lend, setup binds nothing: the cell has no mark and no press
        // handler.
        Events.setWatchadstatus([]);
        var bare = new WatchAdRewardButton();
        bare.SetupTimesAndClaimed(5);
        Assert.Equal((false, false, false, null), (bare.IsBound, bare.IsLit, bare.IsClaimed, bare.Clicked));
    }

    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(0, 2, true)]
    [InlineData(1, 3, false)]
    [InlineData(1, 2, true)]
    public void RowsOfTheMoneyKindHideWhilePaymentsAreOff(int dataType, int type, bool shown)
    {
        // ShowPay is static and outlives the test, so its value is put back in the finally block;
        // otherwise a failed assert would leave payments off for later tests.
        var before = Data.ShowPay;
        Data.ShowPay = false;
        try
        {
            var row = new CarnivalItem();
            row.UpdateItem(dataType, 101, "任务", "", [[200, 1]], 0, 3, type, 6, 0);
            Assert.Equal(shown, row.Active);
        }
        finally
        {
            Data.ShowPay = before;
        }
    }

    [Fact]
    public void ARowButtonTellsItsStateByCaptionColourAndDotAloneNeverByItsSkin()
    {
        var row = new CarnivalItem();
        var skins = new List<Skin?>();
        // One row is reused for both data types in states 0 to 2, and the six skins collected must
        // come down to a single distinct one.
        foreach (var (dataType, state) in new[] { (0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2) })
        {
            row.UpdateItem(dataType, 101, "任务", "", [[200, 1]], state, 3, 1, 6, 0);
            skins.Add(row.ButtonSkin);
        }
        Assert.Single(skins.Distinct());
    }

    // Buying a pack is the carnival's one press with a click; every other press of the page is silent.
    [Fact]
    public void OnlyThePackButtonOfTheCarnivalClicks()
    {
        var ears = new Quillmoor.Game.Tests.Battle.Earshot();
        // The empty handler makes sure that the silence asserted below does not come from a button
        // with nothing to call.
        var day = World.Scene.Add(new CarnivalDayBtn(1, "第1天") { Clicked = () => { } });
        var task = World.Scene.Add(new CarnivalItem());
        task.UpdateItem(0, 101, "任务", "", [[200, 1]], 2, 3, 1, 0, 0);
        var pack = World.Scene.Add(new CarnivalItem());
        pack.UpdateItem(1, 101, "礼包", "", [[200, 1]], 1, 0, 1, 6, 0);
        var milestone = World.Scene.Add(new CarnivalAwardBtn());
        milestone.SetupAwardClaimed(1, new ItemData(ItemID.CarnivalIntegral, 1), 100, 0);

        Assert.Empty(ears.Of(day.PerformClick));
        Assert.Empty(ears.Of(task.ButtonPress));
        Assert.Empty(ears.Of(milestone.PerformClick));
        Assert.Equal(["Click"], ears.Of(pack.ButtonPress));
    }

    [Fact]
    public void RowsAndMilestonesThatTheServerLeftOutReadAsUntouched()
    {
        var carnival = Player.Activity().DailycarnivalData;
        var page = new CarnivalUI();
        page.Init();
        page.UpdateSvrData();
        Assert.All(page.ShownItems, row => Assert.Equal("前往", row.ButtonText));

        // Milestone 1 has a claim record and gives 2. Milestones 2 and 3 have none, so the 230
        // points decide: the second is reached and gives 1, the third is not and gives 0.
        Give((int)ItemID.CarnivalIntegral, 230);
        carnival.setintegralDic(1, 1);
        carnival.SetupPregressBtnState();
        Assert.Equal([2, 1, 0], Enumerable.Range(1, 3).Select(carnival.MilestoneState));
    }

    [Theory]
    [InlineData(5, 30, 4)]
    [InlineData(6, 0, 5)]
    public void TheCarnivalCountsItsDaysFromTheRegistrationOnTheGameClock(int hour, int minute, int firstDay)
    {
        // A game day begins at 06:00 at UTC+8. Registering at 05:30 on the 5th still belongs to
        // the day that began on the 4th, while 06:00 sharp already starts the 5th.
        Player.time_reg = new DateTimeOffset(2030, 5, 5, hour, minute, 0, TimeSpan.FromHours(8)).ToUnixTimeMilliseconds();
        // One minute before the day turns, a carnival begun on the 4th has had its second day open
        // since 06:00 on the 5th; one begun on the 5th opens it a minute from now.
        SetClock(day: 6, hour: 5, minute: 59);
        var carnival = Player.Activity().DailycarnivalData;
        carnival.setupStartTimes();
        Assert.Equal(new DateTime(2030, 5, firstDay, 6, 0, 0), carnival.startTimes[1]);
        Assert.Equal(firstDay == 4, carnival.IsDayOpen(2));
        Assert.Equal(new DateTime(2030, 5, firstDay + 9, 6, 0, 0), carnival.endTime);
        Assert.True(carnival.CarnivalisOpen);
    }

    // Only the picture takes the tint, so the caption reads the same on either.
    [Fact]
    public void TheChosenCarnivalButtonIsTintedWhiteAndTheOthersGrey()
    {
        // A new button is already grey before setLightorGray is called. The tint multiplies the
        // ground colour, so lighting the button must bring back the plain ground rather than
        // divide the grey out.
        var button = new CarnivalDayBtn(1, "第1天");
        var grey = new Colour(188 / 255f, 188 / 255f, 188 / 255f);
        Assert.Equal(CarnivalDayBtn.Ground.Top * grey, button.bg.Skin!.Top);
        button.setLightorGray(true);
        Assert.Equal(CarnivalDayBtn.Ground.Top, button.bg.Skin!.Top);
        button.setLightorGray(false);
        Assert.Equal((CarnivalDayBtn.Ground.Bottom * grey, Colour.White), (button.bg.Skin!.Bottom, button.Tint));
    }
}
