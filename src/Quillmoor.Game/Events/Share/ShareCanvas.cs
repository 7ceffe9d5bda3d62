/*
 * Builds the share popup, with a column of tabs beside the chosen tab's page, and keeps the red
 * marks on the tabs. OnStart makes the tabs that their table rows and feature switches allow and
 * opens a first page. A click runs Choose, which clears the old page, marks the tab and builds the
 * new part from its template. OnFrame copies static red flags onto the tabs at intervals.
 * QuestionPart is one of the pages, and its reminder comes from DailyReminder, which keeps the
 * last day in the preferences.
 */
namespace Quillmoor.Game.Events;

/// <summary>The screen behind the header bar's share button: a tab for each of its table's rows that holds, and the part of the chosen one.</summary>
[Template(TemplatePath)]
public sealed class ShareCanvas : Popup
{
    public const string TemplatePath = "KV/Prefabs/Share/ShareCanvas";
    const string GonggaoPath = "KV/Prefabs/Gonggao/GonggaoPart", SharePartPath = "KV/Prefabs/Share/WxSharePart";
    const string QuestionPath = "KV/Prefabs/Share/QuestionPart";

    /// <summary>
    /// The values double as row ids: CheckShareCanvasBtnShow casts them to look up L_gonggao_yq, so
    /// they must stay in step with the table.
    /// </summary>
    public enum ShareCanvasEvent { None = 0, Gonggao = 1, Invite = 2, InviteWx = 3, DailyShare = 4, WxCommunity = 5, Question = 6 }

    readonly Column titleContent = new(gap: 14);
    readonly Stack partBg = new();
    Widget? currentPart;
    EventButton? GonggaoButton, dailyShareButton, inviteButton, questionButton;

    // The community has no tab on this screen.
    readonly EventButton? wxCommunityButton = null;
    ShareCanvasEvent currentID;
    float timer = 1;
    /// <summary>
    /// Holds the same delegate that a click on the tab runs, so OnStart can open a first page along
    /// the click's own path.
    /// </summary>
    readonly Dictionary<EventButton, Action> tabActions = [];

    public ShareCanvas()
    {
        Frame("", width: 2100, height: 980, content: new Row(gap: 20, align: Align.Stretch)
        {
            new ScrollView { titleContent }.Wide(420),
            new Panel { partBg.Grow() }.Grow(),
        });
        Add(new Listen(CloseQuestionnaire, EventName.Refresh_QuestionsState));
    }

    public static bool HasRed => WxShareCanvas.HasRed || WxCommunityCanvas.HasRed || QuestionPart.QuestionRed;

    public ShareCanvasEvent CurrentID => currentID;
    public Widget? CurrentPart => currentPart;
    public IReadOnlyList<EventButton> Tabs => [.. titleContent.Children.OfType<EventButton>().Where(tab => tab.IsAlive())];

    /// <summary>Whether the row of the table exists for this channel, progress and time.</summary>
    public static bool CheckShareCanvasBtnShow(ShareCanvasEvent type) =>
        L_gonggao_yq.GetData((int)type) is { } row && row.IsQudaoOpen() && row.CheckCondition() && row.IsTimeVaild();

    public override void Close() => Destroy();

    protected override void OnStart()
    {
        if (CheckShareCanvasBtnShow(ShareCanvasEvent.Gonggao))
            GonggaoButton = MakeTab("KV/Share/icon_2", "icon_2", "公告", "公告", ShareCanvasEvent.Gonggao, GonggaoPath,
                part => (part as GonggaoCanvas)?.Setup());
        if (CheckShareCanvasBtnShow(ShareCanvasEvent.DailyShare))
            dailyShareButton = MakeTab("KV/Share/icon_3", "icon_3", "每日分享", "每日邀请好友拿奖励", ShareCanvasEvent.DailyShare, SharePartPath,
                part => (part as WxShareCanvas)?.OnSharePageButtonClick());
        // Either invite row is enough, and the tab opens under Invite in both cases, but one of
        // the two data switches must be on as well.
        if ((CheckShareCanvasBtnShow(ShareCanvasEvent.Invite) || CheckShareCanvasBtnShow(ShareCanvasEvent.InviteWx)) && (Data.TapInvite || Data.MiniShare))
            inviteButton = MakeTab("KV/Share/icon_2", "icon_2", "邀请好友", "邀请好友拿奖励", ShareCanvasEvent.Invite, SharePartPath,
                part => (part as WxShareCanvas)?.OnInvitePageButtonClick());

        // The community has a row but no tab here.
        _ = CheckShareCanvasBtnShow(ShareCanvasEvent.WxCommunity);
        if (CheckShareCanvasBtnShow(ShareCanvasEvent.Question) && Data.Question && PlayerData.Instance.ShareData().questionState != 1)
            questionButton = MakeTab("KV/Share/icon_5", "icon_5", "问卷调查", "您的意见非常宝贵", ShareCanvasEvent.Question, QuestionPath, null);

        // The questionnaire is not a candidate, so if it is the only tab the page stays empty
        // until it is clicked. No click takes place here, so the sound is played by hand.
        if ((GonggaoButton ?? dailyShareButton ?? inviteButton) is { } first)
        {
            AudioManager.PlayClickAudio();
            tabActions[first]();
        }
    }

    protected override void OnFrame()
    {
        // A frame below 1 only adds its time; one that finds 1 or more resets the timer and
        // refreshes the marks. With a delta of 0.25, four frames wait and the fifth refreshes. The
        // starting value of 1 makes the very first frame refresh.
        if (timer < 1)
        {
            timer += GameTime.Delta;
            return;
        }
        timer = 0;
        GonggaoButton?.ShowHintMark(GonggaoData.outhasRed);
        dailyShareButton?.ShowHintMark(WxShareCanvas.WxShareCanvasRed || WxSharePage.WxSharePageRed);
        inviteButton?.ShowHintMark(WxInvitePage.WxInvitePageRed);
        wxCommunityButton?.ShowHintMark(WxCommunityCanvas.HasRed);
        questionButton?.ShowHintMark(QuestionPart.QuestionRed);
    }

    /// <summary>Once the questionnaire is answered its page and tab go, if it is the one shown.</summary>
    public void CloseQuestionnaire()
    {
        if (PlayerData.Instance.ShareData().questionState == 0 || currentID != ShareCanvasEvent.Question)
            return;
        // The page and currentID are reset before the tab goes; the null field then keeps OnFrame
        // and later ClearPage calls off the destroyed tab.
        ClearPage();
        currentID = ShareCanvasEvent.None;
        questionButton?.Destroy();
        questionButton = null;
    }

    /// <summary>
    /// Returns null when the template is missing or builds something else, and the caller's field
    /// then stays null as if the row were absent.
    /// </summary>
    EventButton? MakeTab(string sheet, string sprite, string title, string description, ShareCanvasEvent id, string path, Action<Widget>? then)
    {
        if (Template.Find(ShareTemplates.EventButtonPath)?.Build() is not EventButton tab)
            return null;
        titleContent.Add(tab.Tall(112));
        HeroUI.SetSprite(TabIcon(tab), sheet, sprite);
        tab.Setup(title, description, tabActions[tab] = () => Choose(tab, id, path, then));
        return tab;
    }

    /// <summary>
    /// Depends on the event button's layout: its first Row must hold an Image, or First throws.
    /// </summary>
    static Image TabIcon(EventButton tab) => tab.Children.OfType<Row>().First().Children.OfType<Image>().First();

    void Choose(EventButton tab, ShareCanvasEvent id, string path, Action<Widget>? then)
    {
        // Choosing the open page again does nothing, so its state survives a repeated click.
        if (currentID == id)
            return;
        ClearPage();
        currentID = id;
        tab.SetSelected(true);
        if (Template.Find(path)?.Build() is not Widget part)
            return;
        currentPart = partBg.Add(part);
        then?.Invoke(part);
    }

    void ClearPage()
    {
        currentPart?.DestroyNow();
        currentPart = null;
        foreach (var tab in new[] { GonggaoButton, dailyShareButton, inviteButton, wxCommunityButton, questionButton })
            tab?.SetSelected(false);
    }
}

/// <summary>The questionnaire's page: one button to the survey.</summary>
[Template("KV/Prefabs/Share/QuestionPart")]
public sealed class QuestionPart : Widget
{
    public const string QUESTIONNAIRE_RED = "QUESTIONNAIRE_RED";

    /// <summary>
    /// Static, so the tab's mark and ShareCanvas.HasRed can read it while no page exists.
    /// </summary>
    public static bool QuestionRed;

    // Opening the survey makes no click of its own.
    readonly Button goToButton = Button.Gold("前往填写");

    public QuestionPart()
    {
        goToButton.Sounds = false;
        Add(new Column(align: Align.Centre, justify: Align.Centre) { goToButton }.Grow());
    }

    protected override void OnStart()
    {
        goToButton.OnClick(OnGoTo);
        QuestionRed = false;
    }

    public void OnGoTo() => AppInfo.OpenUrl(Url.QuestionnaireUrl);

    /// <summary>The daily reminder, only while the questionnaire is open to the player and unanswered.</summary>
    public static void CheckRed()
    {
        // Cleared first so that an early return leaves the dot off. Raise comes last, since it
        // uses up the day's one reminder.
        QuestionRed = false;
        if (!Data.Question || !ShareCanvas.CheckShareCanvasBtnShow(ShareCanvas.ShareCanvasEvent.Question) || PlayerData.Instance.ShareData().questionState == 1)
            return;
        QuestionRed = DailyReminder.Raise(QUESTIONNAIRE_RED);
    }
}

/// <summary>A reminder that shows once a game-clock day: the first check of the day raises it and stores the day.</summary>
public static class DailyReminder
{
    // Written without the device's culture, so that another culture reads it back.
    const string Format = "yyyy-MM-dd HH:mm:ss";

    /// <summary>
    /// Answers true when no reminder is stored for this player on the current game-clock day. The
    /// guid in the key keeps players on one device apart.
    /// </summary>
    public static bool Raise(string prefix)
    {
        var key = prefix + PlayerData.Instance.guid;
        var now = TQDateTimeUtil.Now;
        var stored = Preferences.GetText(key);
        // Only the dates are compared, so a reminder at 23:59 does not hold back one at 00:01.
        // Missing or unreadable text counts as no reminder and is overwritten.
        if (stored.Length > 0 && DateTime.TryParseExact(stored, Format, System.Globalization.CultureInfo.InvariantCulture,
                System.Globalization.DateTimeStyles.None, out var last) && last.Date == now.Date)
            return false;
        Preferences.Set(key, now.ToString(Format, System.Globalization.CultureInfo.InvariantCulture));
        return true;
    }
}
