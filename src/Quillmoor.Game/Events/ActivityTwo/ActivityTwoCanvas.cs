/*
 * Lets the player move between the pages of the lotteries that are open. OnStart makes a tab for
 * each lottery whose time record and Data flag both allow it, then presses the lucky star tab if
 * there is one. A press goes through Choose, which destroys the page before, marks the tab and
 * builds the new page from its template. OnFrame brings the tabs' hint marks up to date about once
 * a second.
 */
namespace Quillmoor.Game.Events;

/// <summary>The tab shown by the second activity hub.</summary>
public enum AcitvityTwoCanvasEvent { None, LuckyStar, LuckyFind }

/// <summary>
/// The second activity hub: a tab for each lottery that runs, over the page of the chosen one. The tabs are decided as it starts; the
/// header bar makes it afresh each time its button is pressed.
/// </summary>
[Template(TemplatePath)]
public sealed class ActivityTwoCanvas : Widget
{
    public const string TemplatePath = "KV/Prefabs/ActivityTwo/ActivityTwoCanvas";
    public const string ButtonPath = "KV/Prefabs/ActivityTwo/ActivityTwoButton";
    const string EventButtonPath = "KV/Prefabs/Common/EventButton";
    const string LuckyStarPath = LuckyStarUI.TemplatePath, LuckyFindPath = LuckyFindCanvas.TemplatePath;

    readonly Row titleContent = new(gap: 20);
    readonly Stack partBg = new();
    public SceneObject? currentPart;
    public EventButton? LuckyStarButton, LuckyFindButton;
    /// <summary>
    /// None until a tab is chosen; Choose compares against it to ignore a press on the open tab.
    /// </summary>
    public AcitvityTwoCanvasEvent currentID;
    /// <summary>
    /// Starts at 1 so that the first frame sets the hint marks at once instead of a second later.
    /// </summary>
    public float timer = 1;

    public ActivityTwoCanvas()
    {
        this.At(Anchor.TopLeft, 20, 134).Sized(2160, 920);
        Add(new Column(gap: 16) { titleContent.Tall(112), new Panel { partBg.Grow() }.Grow() });
    }

    /// <summary>Anything to do on either lottery; whether they run is not asked.</summary>
    public static bool HasRed => LuckyStarData.HasRed || LuckyFindData.HasRed || LuckyTaskData.HasRed || LuckySignData.HasRed
        || LuckyStoreData.HasRed || LuckyGiftData.HasRed;

    /// <summary>
    /// One tab stands for five records, so any of them lights it.
    /// </summary>
    static bool LuckyFindPageRed => LuckyFindData.HasRed || LuckyTaskData.HasRed || LuckySignData.HasRed || LuckyStoreData.HasRed
        || LuckyGiftData.HasRed;

    /// <summary>
    /// An activity without a record counts as closed, since the lookup gives null and null is not
    /// equal to true.
    /// </summary>
    static bool IsOpen(int activity) => PlayerData.Instance.Activity().TimeService.TimeDic.GetValueOrDefault(activity)?.open == true;

    public static bool RefreshLuckystar() => IsOpen(1) && Data.LuckyStar;

    public static bool RefreshLuckyfind() => IsOpen(2) && Data.LuckyFind;

    protected override void OnStart()
    {
        if (RefreshLuckystar())
            CreateLuckyStarButton();
        if (RefreshLuckyfind())
            CreateLuckyFindButton();
        // Only this tab is opened unasked; when lucky find runs alone, the page area stays empty
        // until its tab is pressed.
        LuckyStarButton?.Clicked?.Invoke();
    }

    protected override void OnFrame()
    {
        if (timer < 1)
        {
            timer += GameTime.Delta;
            return;
        }
        timer = 0;
        LuckyStarButton?.ShowHintMark(LuckyStarData.HasRed);
        LuckyFindButton?.ShowHintMark(LuckyFindPageRed);
    }

    public void CreateLuckyStarButton()
    {
        // A failed build leaves the field null, which OnStart, OnFrame and DisableAllPage all
        // allow for.
        if ((LuckyStarButton = GetNewEventButton()) is null)
            return;
        LuckyStarButton.SetIcon("KV/LuckyStar/212", "212");
        LuckyStarButton.Setup("幸运星", "消耗体力赢取转生石!!", () => Choose(LuckyStarButton, AcitvityTwoCanvasEvent.LuckyStar, LuckyStarPath), 0);
    }

    public void CreateLuckyFindButton()
    {
        if ((LuckyFindButton = GetNewEventButton()) is null)
            return;
        LuckyFindButton.SetIcon("KV/LuckyFind/img_5", "img_5");
        LuckyFindButton.Setup("愚人节特辑-欢乐寻宝", "快乐寻宝获得奖励!!", () => Choose(LuckyFindButton, AcitvityTwoCanvasEvent.LuckyFind, LuckyFindPath), 0);
    }

    /// <summary>
    /// Returns null and adds nothing to the row when the template is not found or builds something
    /// other than an EventButton.
    /// </summary>
    public EventButton? GetNewEventButton() =>
        Template.Find(EventButtonPath)?.Build() is EventButton button ? titleContent.Add(button.Wide(640).Tall(112)) : null;

    public void DisableAllPage()
    {
        // The page is destroyed, not hidden, so coming back to a tab builds a new one.
        currentPart?.DestroyNow();
        currentPart = null;
        LuckyStarButton?.SetSelected(false);
        LuckyFindButton?.SetSelected(false);
    }

    void Choose(EventButton tab, AcitvityTwoCanvasEvent id, string page)
    {
        if (currentID == id)
            return;
        // Must come before the new tab is marked, because it unselects both tabs.
        DisableAllPage();
        currentID = id;
        tab.SetSelected(true);
        // Without a template the tab is still marked, over an empty page area.
        if (Template.Find(page) is { } template)
            currentPart = partBg.Add(template.Build());
    }

    [Template(ButtonPath)]
    static SceneObject BuildButton() => new HeaderBarButton("限时", "KV/LuckyStar/212");
}
