/*
 * Shows one rush as a row of tabs over a stack of pages, with one page visible at a time. Setup
 * records the entrance type, requests data and builds the tabs; the first tab built while no page
 * is chosen also opens its page. After that OnTab changes currentPageType, which RefreshSelect
 * passes to the tabs and SwitchToPage uses to show and fill the matching page.
 * Rush.ScreenEntrance, held in the player's shared activity data, names the rush on screen and is
 * reset on the way out.
 */
namespace Quillmoor.Game.Events;

/// <summary>The event screen of one rush: its title, a tab for each of its pages, and the page chosen.</summary>
[Template(TemplatePath)]
public sealed class RushMainCanvas : Popup
{
    public const string TemplatePath = "KV/Prefabs/Activity/InfinityRush/RushMainCanvas";

    public readonly Func<RushTitleItem> titlePrefabs = () => new RushTitleItem();
    public readonly Label titleLabel;
    public readonly Row titleContent = new(gap: 16);
    public readonly RushRankPage rankPage = new RushRankPage().Hidden();
    public readonly RushRankRewardPage rankRewardPage = new RushRankRewardPage().Hidden();
    public readonly RushGiftPackPage giftPackPage = new RushGiftPackPage().Hidden();
    public readonly RushTargetPage targetPage;
    public InfinityRushEntranceType currentEntranceType;
    public InfinityRushPageType currentPageType;
    /// <summary>
    /// Holds the tabs now in titleContent, keyed by page. RefreshSelect and CheckRed walk it, so
    /// the two must be emptied and filled together.
    /// </summary>
    public readonly Dictionary<InfinityRushPageType, RushTitleItem> titleItemDict = [];

    static InfinityRushActivityData Rush => PlayerData.Instance.Activity().InfinityRush;

    public RushMainCanvas()
    {
        targetPage = new RushTargetPage(this).Hidden();
        // Keeps the popup's own title label, since the frame is given an empty title and Setup
        // writes the name later.
        titleLabel = TitleLabel;
        CloseButton.Clicked = OnClose;
        Frame("", width: 2000, new Column(gap: 20, align: Align.Stretch)
        {
            titleContent,
            new Stack { targetPage, rankPage, rankRewardPage, giftPackPage }.Grow(),
        }, height: 1000);
        Add(new Listen(CheckRed, EventName.Refresh_RushGiftPack, EventName.Refresh_RushTarget));
    }

    /// <summary>
    /// List order is tab order, and the first entry is the default page. The first arm is a numeric
    /// range, so any enum value placed between PetRush and FlagRush gets all four pages. An
    /// unlisted type gets no tabs, and so no page is opened.
    /// </summary>
    public static IReadOnlyList<InfinityRushPageType> PagesOf(InfinityRushEntranceType type) => type switch
    {
        >= InfinityRushEntranceType.PetRush and <= InfinityRushEntranceType.FlagRush =>
            [InfinityRushPageType.TargetPage, InfinityRushPageType.RankPage, InfinityRushPageType.RankRewardPage, InfinityRushPageType.GiftPackPage],
        InfinityRushEntranceType.ChallengeRush or InfinityRushEntranceType.Endless or InfinityRushEntranceType.TreasureHouse =>
            [InfinityRushPageType.RankPage, InfinityRushPageType.RankRewardPage],
        _ => [],
    };

    /// <summary>
    /// Hides the pages, so a Setup that ran before this would have its page hidden again. The
    /// clearing is repeated here because a screen left by a jump does not pass through OnClose.
    /// </summary>
    protected override void OnShown()
    {
        DisableAllPage();
        Rush.ClearDataAfterClose();
    }

    // However it goes (its close button, a jump), no later ranking is taken in for it.
    protected override void OnHidden() => Rush.ScreenEntrance = InfinityRushEntranceType.None;

    public void Setup(InfinityRushEntranceType activityID)
    {
        // Must precede SetTitleList, which reads this field for the tabs, their marks and the page
        // it opens.
        currentEntranceType = activityID;
        Rush.ScreenEntrance = activityID;
        if (L_wxcc.GetWxccData((int)activityID) is { } row)
            titleLabel.Text = row.Name;
        MainService.InfinityRush.Req7012(activityID, 0);
        SetTitleList();
    }

    public void SetTitleList()
    {
        titleContent.DestroyChildren();
        titleItemDict.Clear();
        foreach (var page in PagesOf(currentEntranceType))
        {
            var tab = titleContent.Add(titlePrefabs());
            tab.Setup(currentEntranceType, page);
            // True for at most one tab per build, as the body sets the page at once: a PetRush
            // opens TargetPage, a ChallengeRush opens RankPage. If a page is already chosen, no
            // page is switched here.
            if (currentPageType == InfinityRushPageType.None)
            {
                currentPageType = page;
                RefreshSelect();
                SwitchToPage();
            }
            // The loop variable is new on each pass, so each handler keeps its own page.
            tab.OnClick(() => OnTab(page));
            titleItemDict[page] = tab;
            // Once more now that the tab is stored: the first tab was selected before it was, and would stay grey.
            RefreshSelect();
            CheckRed();
        }
    }

    public void OnTab(InfinityRushPageType page)
    {
        AudioManager.PlayClickAudio();
        // Pressing the open tab plays the sound but neither refills the page nor sends a request.
        if (page == currentPageType)
            return;
        currentPageType = page;
        RefreshSelect();
        SwitchToPage();
    }

    public void RefreshSelect()
    {
        foreach (var tab in titleItemDict.Values)
            tab.SetSelect(currentPageType);
    }

    public void DisableAllPage() => rankPage.Active = rankRewardPage.Active = giftPackPage.Active = targetPage.Active = false;

    public void SwitchToPage()
    {
        // Everything is hidden first, so the switch need only turn on the chosen page without
        // knowing the previous one.
        DisableAllPage();
        switch (currentPageType)
        {
            case InfinityRushPageType.TargetPage:
                targetPage.Active = true;
                targetPage.Setup(currentEntranceType);
                break;
            case InfinityRushPageType.RankPage:
                rankPage.Active = true;
                rankPage.SetEntranceType(currentEntranceType);
                // Rankings are requested only when none are held, so returning to this tab with a
                // filled list sends nothing.
                if (Rush.InfinityRushRankDatas.Count == 0)
                    MainService.InfinityRush.Req7011(currentEntranceType);
                break;
            case InfinityRushPageType.RankRewardPage:
                rankRewardPage.Active = true;
                rankRewardPage.SetupRankList(currentEntranceType);
                break;
            case InfinityRushPageType.GiftPackPage:
                giftPackPage.Active = true;
                giftPackPage.Setup(currentEntranceType);
                break;
        }
    }

    /// <summary>
    /// Runs after each tab is built and again on both refresh events, so marks follow gift pack and
    /// target changes while the screen is open.
    /// </summary>
    public void CheckRed()
    {
        foreach (var (page, tab) in titleItemDict)
            tab.SetHintMark(Rush.GetRed(currentEntranceType, page));
    }

    public void OnClose()
    {
        AudioManager.PlayClickAudio();
        Rush.ClearDataAfterClose();
        Rush.ScreenEntrance = InfinityRushEntranceType.None;
        Close();
    }
}
