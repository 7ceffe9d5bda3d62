namespace Quillmoor.Game.Gear;

/// <summary>The black shop: a tab a page, the two balances, the goods of the page and the countdown to its renewal.</summary>
[Template(TemplatePath)]
public sealed partial class BlackShopCanvas : Panel
{
    public const string TemplatePath = "KV/Prefabs/BlackShop/BlackShopCanvas";

    static BlackShopData Shop => PlayerData.Instance.BlackShopData();

    public int CurIndex
    {
        get => curIndex;
        set
        {
            curIndex = value;
            setupItems();
        }
    }

    public static string getBtnName(int type) => type switch
    {
        1 => "首领商店",
        2 => "金鳞商店",
        3 => "每月商店",
        _ => "",
    };

    /// <summary>The countdown's text: days only when a whole day or more is left.</summary>
    public static string CountdownText(TimeSpan remaining) => remaining.TotalDays >= 1
        ? $"刷新时间:{(int)remaining.TotalDays:D2}天 {remaining.Hours:D2}:{remaining.Minutes:D2}:{remaining.Seconds:D2}"
        : $"刷新时间:{remaining.Hours:D2}:{remaining.Minutes:D2}:{remaining.Seconds:D2}";

    public void claim(int id) => MainService.BlackShopService.Req4020(id);

    protected override void OnStart()
    {
        createPageBtns();
        onEventBtns();
        setupItems();
        setupcurrency();
        setDayBtnList(TypeBtnList, curIndex);
        setupPageBtns();
        MainService.Other.Req1313();
        MainService.BlackShopService.Req4020(0);
    }

    protected override void OnHidden() => offEventBtns();

    protected override void OnShown()
    {
        if (TypeBtnList.Count > 0)
            onEventBtns();
    }

    protected override void OnFixedStep() => updateTime();

    public void createPageBtns()
    {
        TypeBtnList.Clear();
        for (var page = 1; page <= Shop.blackDic.Count; page++)
        {
            var tab = pageroot.Add(ResourcesLoader.Get<Template>(BlackPageBtn.TemplatePath)!.Create<BlackPageBtn>());
            tab.type = page;
            tab.nameText.Text = getBtnName(page);
            TypeBtnList.Add(tab);
        }
    }

    public void onEventBtns()
    {
        // Bound here rather than through the tab's own click, so a page turns without a sound.
        foreach (var tab in TypeBtnList)
            (tab.button.Clicked, tab.button.Sounds) = (() => onclickDayBtn(tab), false);
    }

    public void offEventBtns()
    {
        foreach (var tab in TypeBtnList)
            tab.button.Clicked = null;
    }

    /// <summary>Rewrites the cells in place: new ones only when a page has more rows than there are cells.</summary>
    public void setupItems()
    {
        var rows = Shop.blackDic.GetValueOrDefault(curIndex)?.Values.ToList() ?? [];
        while (dataItemList.Count < rows.Count)
            dataItemList.Add(itemRoot.Add(ResourcesLoader.Get<Template>(BlackShopItem.TemplatePath)!.Create<BlackShopItem>()));
        for (var index = rows.Count; index < dataItemList.Count; index++)
            dataItemList[index].Active = false;

        var ordered = rows.Where(row => row.status != BlackItemStruct.SoldOut).Concat(rows.Where(row => row.status == BlackItemStruct.SoldOut));
        foreach (var (index, row) in ordered.Index())
        {
            var cell = dataItemList[index];
            cell.Active = true;
            cell.UpdateItem(row.id, row.type, row.status, row.itemname, row.count, row.limitCount, Shop.itemHasRedDic.GetValueOrDefault(row.id),
                row.giftslist, row.costlist, claim);
        }
    }

    public void setupcurrency()
    {
        var bag = PlayerData.Instance.Backpack();
        blackCoinText.Text = bag.GetItemCount(ItemID.BlackCoin).ToString();
        blackDiamondText.Text = bag.GetItemCount(ItemID.BlackDiamond).ToString();
    }

    public void setupPageBtns()
    {
        foreach (var (index, tab) in TypeBtnList.Index())
            tab.SethintMark(Shop.tabHasRedDic.GetValueOrDefault(index + 1));
    }

    public static void setDayBtnList(List<BlackPageBtn> tabs, int page)
    {
        foreach (var tab in tabs)
            tab.setLightorGray(tab.type == page);
    }

    public void onclickDayBtn(BlackPageBtn tab)
    {
        if (tab.type == curIndex)
            return;
        curIndex = tab.type;
        setupItems();
        setDayBtnList(TypeBtnList, curIndex);
    }

    /// <summary>
    /// An empty text until the first reset times arrive. Once the page's time is past, the times are asked again on every tick until
    /// a reply moves it forward; the server always answers with the next resets.
    /// </summary>
    public void updateTime()
    {
        if (!Shop.blackTimeDic.TryGetValue(curIndex, out var reset))
        {
            TimeText.Text = "";
            return;
        }

        var remaining = reset - DateTime.UnixEpoch.AddMilliseconds(TQDateTimeUtil.Timestamp);
        if (remaining.TotalSeconds > 0)
        {
            resetAsking.Answered();
            TimeText.Text = CountdownText(remaining);
            return;
        }

        TimeText.Text = "";
        if (resetAsking.Ask())
            MainService.Other.Req1313();
    }

    readonly DueAsking resetAsking = new();
}
