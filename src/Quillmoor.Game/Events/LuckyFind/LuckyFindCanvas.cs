/*
 * Frames the lucky-find event with tabs made from templates, two item counts, a countdown and one
 * page at a time. OnStart creates the tabs, opens the first by pressing its button, then fills the
 * counts and listens for item changes. A tab's click runs Choose, which moves curIndex, relights
 * the tabs and swaps currentPart. OnFrame renews the hint marks and the countdown about once a
 * second.
 */
using System.Globalization;

namespace Quillmoor.Game.Events;

/// <summary>The lucky find's frame: five tabs, the two coins of the round, its time left, and the chosen tab's page below.</summary>
[Template(TemplatePath)]
public sealed class LuckyFindCanvas : Widget
{
    public const string TemplatePath = "KV/Prefabs/ActivityTwo/LuckyFind/LuckyFindPart";
    const string Pages = "KV/Prefabs/ActivityTwo/LuckyFind/";

    /// <summary>
    /// None is the default value, so curIndex matches no tab at first; otherwise Choose would take
    /// the opening press of LuckyFind for a page already open and return.
    /// </summary>
    public enum LuckyFindUIs { None, LuckyFind, LuckyTask, LuckySign, LuckyStore, LuckyGift }

    LuckyFindUIs curIndex;
    public readonly List<BlackPageBtn> TypeBtnList = [];
    public readonly Dictionary<LuckyFindUIs, BlackPageBtn> BtnDic = [];
    readonly Row titleContent = new(gap: 14);
    readonly Stack partBg = new();
    readonly Label TimeText = Label.Value(size: 30);
    readonly Label LuckyFindCoinText = Label.Value(size: 32), AncientCoinText = Label.Value(size: 32);
    public SceneObject? currentPart;
    public Widget? curPanel;
    /// <summary>
    /// Starts at a full second so that the first frame fills in the marks and the time at once.
    /// </summary>
    public float timer = 1;

    public LuckyFindCanvas() => Add(new Column(gap: 14)
    {
        new Row(gap: 16)
        {
            titleContent.Grow(),
            Currency(ItemID.LuckyFindCoin, LuckyFindCoinText),
            Currency(ItemID.AncientCoin, AncientCoinText),
        }.Tall(96),
        new Row { new Spacer(), TimeText }.Tall(40),
        partBg.Grow(),
    });

    /// <summary>
    /// Setting this moves only the value; relighting the tabs and swapping the page belong to
    /// Choose.
    /// </summary>
    public LuckyFindUIs CurIndex { get => curIndex; set => curIndex = value; }

    public SceneObject? CurrentPage => currentPart;

    /// <summary>
    /// The icon's path ends in the item's number, so an ItemID value has to match the name of its
    /// image.
    /// </summary>
    static Widget Currency(ItemID item, Label count) =>
        new Row(gap: 6, padding: (10, 0, 22, 0)) { new Image("KV/icon/" + (int)item).Sized(56), count }.Tall(64).Skinned(Skin.Pill);

    /// <summary>
    /// Order matters: the CreateLucky methods pick their row by position, so moving a row changes
    /// which tab each of them makes.
    /// </summary>
    static readonly (LuckyFindUIs Kind, string Title, string Page)[] Tabs =
    [
        (LuckyFindUIs.LuckyFind, "欢乐寻宝", Pages + "Find_LuckyFindUI"),
        (LuckyFindUIs.LuckyTask, "寻宝任务", Pages + "Task_LuckyFindUI"),
        (LuckyFindUIs.LuckySign, "愚人节签到", Pages + "Sign_LuckyFindUI"),
        (LuckyFindUIs.LuckyStore, "寻宝商店", Pages + "Store_LuckyFindUI"),
        (LuckyFindUIs.LuckyGift, "寻宝礼包", Pages + "Gift_LuckyFindUI"),
    ];

    protected override void OnStart()
    {
        CreateLuckyFindButton();
        CreateLuckyTaskButton();
        CreateLuckySignButton();
        CreateLuckyStoreButton();
        CreateLuckyGiftButton();
        // The tabs have to exist by now. If the first one could not be built, the lookup gives
        // null and no page opens.
        BtnDic.GetValueOrDefault(LuckyFindUIs.LuckyFind)?.OnButton();
        setupcurrency();
        Add(new Listen(setupcurrency, EventName.Refresh_Item));
    }

    public void CreateLuckyFindButton() => CreateTab(0);

    public void CreateLuckyTaskButton() => CreateTab(1);

    public void CreateLuckySignButton() => CreateTab(2);

    public void CreateLuckyStoreButton() => CreateTab(3);

    public void CreateLuckyGiftButton() => CreateTab(4);

    void CreateTab(int at)
    {
        var (kind, title, page) = Tabs[at];
        // A missing template, or one that builds another type, drops just this tab; BtnDic then
        // has no entry for its kind.
        if (Template.Find(BlackPageBtn.TemplatePath)?.Build() is not BlackPageBtn tab)
            return;
        titleContent.Add(tab.Grow());
        tab.nameText.FontSize = 40;
        tab.Setup((int)kind, title, () => Choose(kind, page));
        BtnDic[kind] = tab;
    }

    void Choose(LuckyFindUIs kind, string page)
    {
        // Keeps the open page, and whatever it is showing, when its own tab is pressed again.
        if (curIndex == kind)
            return;
        // Set before the loop, which lights the tab whose kind equals curIndex.
        curIndex = kind;
        foreach (var (other, tab) in BtnDic)
            tab.setLightorGray(other == curIndex);
        // The old page goes before the new one is built, so the two do not share partBg.
        currentPart?.DestroyNow();
        // With no template for the page, currentPart becomes null and the area stays empty, though
        // the tab is lit.
        currentPart = Template.Find(page) is { } template ? partBg.Add(template.Build()) : null;
    }

    public void setupcurrency()
    {
        var backpack = PlayerData.Instance.Backpack();
        LuckyFindCoinText.Text = backpack.GetItemCount(ItemID.LuckyFindCoin).ToString(CultureInfo.InvariantCulture);
        AncientCoinText.Text = backpack.GetItemCount(ItemID.AncientCoin).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame()
    {
        timer += GameTime.Delta;
        if (timer < 1)
            return;
        // Restarts from 0 and drops the excess: with frames of 0.3 seconds the timer passes 1 at
        // 1.2, so the refresh comes every 1.2 seconds.
        timer = 0;
        foreach (var (kind, tab) in BtnDic)
            tab.SethintMark(kind switch
            {
                LuckyFindUIs.LuckyFind => LuckyFindData.HasRed,
                LuckyFindUIs.LuckyTask => LuckyTaskData.HasRed,
                LuckyFindUIs.LuckySign => LuckySignData.HasRed,
                LuckyFindUIs.LuckyStore => LuckyStoreData.HasRed,
                _ => LuckyGiftData.HasRed,
            });
        // Looked up afresh at each refresh, so a changed end time is picked up; with no entry
        // under key 2 the text is blank.
        var window = PlayerData.Instance.Activity().TimeService.TimeDic.GetValueOrDefault(2);
        TimeText.Text = window is null ? "" : LotteryCountdown.Text(LotteryCountdown.SecondsLeft(window.endTime, TQDateTimeUtil.Timestamp), padDays: false);
    }

    public void onEventBtns()
    {
        // Each turn of the loop has its own tab variable, so each handler passes on its own button
        // and not the last one.
        foreach (var tab in TypeBtnList)
            tab.button.Clicked = () => onclickDayBtn(tab);
    }

    public void offEventBtns()
    {
        foreach (var tab in TypeBtnList)
            tab.button.Clicked = null;
    }

    /// <summary>Lights the tabs for the open kind and closes the open page.</summary>
    public void onclickDayBtn(BlackPageBtn tab)
    {
        foreach (var (kind, other) in BtnDic)
            other.setLightorGray(kind == curIndex);
        currentPart?.DestroyNow();
        currentPart = null;
    }
}
