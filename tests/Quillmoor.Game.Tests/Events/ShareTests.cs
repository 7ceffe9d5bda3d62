/*
 * Checks the share, invite, live and questionnaire features, from their table rows and server
 * messages to what their widgets show and sound. Message tests pass JSON text through Handle to a
 * static handler of ShareService, then read the pages' red flags and the player's ShareData.
 * Widget tests build a page or part directly and inspect or press its buttons. The classes derive
 * from PlayerTest, whose constructor gives each case a new player and a reset game clock, so state
 * carries over only between the messages within one test.
 */
using System.Reflection;
using Quillmoor.Game.Tests.Battle;
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Events;

public class ShareTests : PlayerTest
{
    /// <summary>
    /// The handlers are not public, so they are found by name through reflection. A name that no
    /// longer matches fails here with a null reference, and an exception thrown inside a handler
    /// arrives wrapped in a TargetInvocationException.
    /// </summary>
    static void Handle(string method, string json) =>
        typeof(ShareService).GetMethod(method, BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, [JsonNode.Parse(json)!]);

    /// <summary>
    /// "0" leaves a channel list or condition open to all these cases. "1;30" needs challenge level
    /// 30 to be passed, so 29 stays shut and 30 opens. "2;1" stays shut even at 99, and so does a
    /// channel list that names only ios and wx.
    /// </summary>
    [Theory]
    [InlineData("0", "0", 1, true)]
    [InlineData("ios;wx", "0", 99, false)]
    [InlineData("taptap", "1;30", 29, false)]
    [InlineData("taptap", "1;30", 30, true)]
    [InlineData("0", "2;1", 99, false)]
    public void ARowOpensForItsChannelAndItsCondition(string channels, string condition, int passed, bool open)
    {
        Player.BattleData().passChallengeLevel = passed;
        var row = new L_gonggao_yq { Qudao = channels, Condition = condition };
        Assert.Equal(open, row.IsQudaoOpen() && row.CheckCondition());
    }

    [Fact]
    public void RewardListsKeepOnlyEntriesOfExactlyTwoParts()
    {
        // The three entries have three, two and one parts, so only "201;50" survives and the first
        // reward is item 201, 50 times, rather than item 3.
        const string gifts = "3;1;5|201;50|7";
        Assert.Equal([(201, 50)], new L_share_ls { Reward = gifts }.GetRewardDict().Select(item => (item.Key, item.Value)));
        Assert.Equal((201, 50), (new L_shequ_pyq { Gifts = gifts }.GetFirstRewardID(), new L_shequ_zb { Gifts = gifts }.GetFirstRewardNum()));
        Assert.Equal(0, new L_shequ_zb { Gifts = "" }.GetFirstRewardID());
    }

    [Fact]
    public void TheTimeWindowIsReadAsUtc()
    {
        // The clock reads 10:00 in UTC+8, which is 02:00 UTC.
        var now = DateTimeOffset.FromUnixTimeMilliseconds(TQDateTimeUtil.Timestamp).UtcDateTime;
        string At(double hours) => now.AddHours(hours).ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(new L_gonggao_yq { Time_start = At(-0.5), Time_end = "0" }.IsTimeVaild());
        // A start at 02:30 UTC lies ahead of 02:00 UTC but behind the 10:00 on the game clock, so
        // reading the window in UTC+8 would wrongly open this row.
        Assert.False(new L_gonggao_yq { Time_start = At(0.5), Time_end = "0" }.IsTimeVaild());
        // The end is inclusive: a window that ends at this very second is still open.
        Assert.True(new L_gonggao_yq { Time_start = "0", Time_end = At(0) }.IsTimeVaild());
        Assert.False(new L_gonggao_yq { Time_start = At(-2), Time_end = At(-1) }.IsTimeVaild());
    }

    [Fact]
    public void TheInviteFlagFollowsTheBindRewardAndTasksAndAnEmptyMapKeepsTheTasks()
    {
        // A code is bound and its reward not yet taken, which lights the flag although task 1 has
        // no progress.
        Handle("Get7031", """{"invitedGuid":10002,"invitedReward":0,"reward":{"1":{"jindu":0,"get":0}}}""");
        Assert.True(WxInvitePage.WxInvitePageRed);
        // The bind reward is now taken, so only task 1, with progress 2 and 1 claimed, keeps the
        // flag lit.
        Handle("Get7031", """{"invitedGuid":10002,"invitedReward":1,"reward":{"1":{"jindu":2,"get":1}}}""");
        Assert.True(WxInvitePage.WxInvitePageRed);
        // The empty reward arrives as an array instead of an object. The tasks from the message
        // before must survive it, so the order of these calls matters.
        Handle("Get7031", """{"invitedGuid":-1,"invitedReward":0,"reward":[]}""");
        Assert.Equal((2, 1), (Player.ShareData().GetTaskData(1).jindu, Player.ShareData().GetTaskData(1).get));
        Assert.True(WxInvitePage.WxInvitePageRed);
        Handle("Get7031", """{"invitedGuid":-1,"invitedReward":0,"reward":{"1":{"jindu":2,"get":2}}}""");
        Assert.False(WxInvitePage.WxInvitePageRed);
        // Asking for an unknown task answers with zeros and must not add an entry to the
        // dictionary.
        Assert.Equal(0, Player.ShareData().GetTaskData(9).jindu);
        Assert.False(Player.ShareData().shareTaskDict.ContainsKey(9));
    }

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    [InlineData(3, 2, true)]
    [InlineData(0, 0, false)]
    public void TheDailyShareFlagLightsAtTheFirstReachedTierAboveTheClaimed(int people, int claimed, bool lit)
    {
        // With two dollar signs only doubled braces are filled in, so the JSON's own braces stay:
        // people 1 and claimed 0 give {"num":1,"reward":0}.
        Handle("Get7030", $$"""{"num":{{people}},"reward":{{claimed}}}""");
        Assert.Equal(lit, WxSharePage.WxSharePageRed);
    }

    [Fact]
    public void TheDailyReminderRisesOnceADayAndIsStoredWithoutTheCulture()
    {
        // The guid is set first because it ends the key under which the reminder's time is stored.
        Player.guid = "10001";
        Assert.True(DailyReminder.Raise(WxShareCanvas.WX_SHARE_CANVAS_RED));
        Assert.False(DailyReminder.Raise(WxShareCanvas.WX_SHARE_CANVAS_RED));
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", Preferences.GetText(WxShareCanvas.WX_SHARE_CANVAS_RED + "10001"));
        // Midnight is only fourteen hours after the first reminder, so it is the new date that
        // counts and not a full day passed.
        SetClock(day: 2, hour: 0);
        Assert.True(DailyReminder.Raise(WxShareCanvas.WX_SHARE_CANVAS_RED));
    }
}

public class InvitePageTests : PlayerTest
{
    /// <summary>
    /// Only 0 means that no code is bound; -1 greys the image just as a real guid does.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(123, 0.5f)]
    [InlineData(-1, 0.5f)]
    public void TheCodeButtonsImageGreysOnceACodeIsBoundAndItsCaptionKeepsItsColour(int bound, float shade)
    {
        Player.ShareData().invitedGUID = bound;
        var page = new WxInvitePage();
        page.RefreshGuid();
        var button = page.InputButton;
        Assert.Equal(Colour.White, button.Tint);
        // The shade is multiplied into the skin's colour while the button's tint stays white, so
        // 0.5 halves each channel of the blue and leaves the caption alone.
        Assert.Equal(Skin.Blue.Top * new Colour(shade, shade, shade), button.Skin!.Top);
    }
}

public class QuestionPartTests : PlayerTest
{
    [Fact]
    public void TheQuestionnairePageShowsOnlyItsGoToButton()
    {
        var part = World.Scene.Add(new QuestionPart());
        Assert.Equal(["前往填写"], UiQuery.Texts(part));
    }
}

/// <summary>Buttons whose actions play no sound of their own stay silent; those whose actions click, click once.</summary>
public class QuietButtonTests : PlayerTest
{
    static T Shown<T>(T widget) where T : Widget
    {
        World.Scene.Add(widget);
        World.Step(0.02);
        return widget;
    }

    /// <summary>
    /// Single fails the case when no button or more than one carries the caption, so a wrong button
    /// is never pressed.
    /// </summary>
    static Button Captioned(Widget within, string text) => within.FindAll<Button>().Single(button => button.Text == text);

    public static TheoryData<string, string[]> Cases => new()
    {
        { "questionnaire", [] },
        { "page share", [] },
        { "reached head", [] },
        { "unreached head", ["Click"] },
        { "live square", [] },
        { "start live", [] },
        { "live help", [] },
        { "hero supply tab", [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void APressSoundsOnlyWhereItsActionClicks(string name, string[] heard)
    {
        var ears = new Earshot();
        // One share today puts tier 1 within reach and leaves tier 5 out of it, which is what
        // tells the two head cases apart.
        Player.ShareData().dailyShareCount = 1;
        Button button = name switch
        {
            "questionnaire" => Captioned(Shown(new QuestionPart()), "前往填写"),
            "page share" => Captioned(Shown(new WxSharePage()), "分享"),
            "reached head" or "unreached head" => Head(name == "reached head" ? 1 : 5),
            "live square" => Captioned(Shown(new WxLivePage()), "直播广场"),
            "start live" => Captioned(Shown(new WxLivePage()), "开始直播"),
            "live help" => Shown(new WxLivePage()).FindAll<Button>().Single(button => button.Name == nameof(Symbol.Help)),
            _ => Shown(new HeroSupplyTaskMain()).GiftButton,
        };
        Assert.Equal(heard, ears.Of(button.PerformClick));
    }

    static Button Head(int tier)
    {
        var row = Shown(new ShareResultComp());
        row.SetUp(tier);
        return row.HeadButton;
    }
}
