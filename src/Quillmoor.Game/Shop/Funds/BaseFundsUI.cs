namespace Quillmoor.Game.Shop;

/// <summary>
/// A growth fund's screen: the progress it follows, the buy button and the milestones. A claim or a purchase shows only when the
/// server's next state arrives.
/// </summary>
public abstract partial class BaseFundsUI : Popup
{
    public int fundsid, payid, curIndex = 1;
    public double cost;
    public bool isBuy;

    bool started;

    /// <summary>The sheet the screen is drawn on: a popup is its own.</summary>
    public Widget canvas => this;

    public readonly Dictionary<int, FundsItemData> scrollData = [];

    protected static FundsData Funds => PlayerData.Instance.Activity().FundsData;

    protected static BattleData Battles => PlayerData.Instance.BattleData();

    /// <summary>Floors reached less one are the floors cleared.</summary>
    protected static string Floors(int reached) => Math.Max(0, reached - 1) + "层";

    public void SetOrAddscrollData(int key, FundsItemData data) => scrollData[key] = data;

    public void claim(int id) => MainService.Funds.Req7021(id);

    public void close()
    {
        Hide();
        Destroy();
    }

    public override void Close() => close();

    public int itemCountFunc() => scrollData.Count;

    public void updateFunc(int index, Fundsitem item)
    {
        // A gap in the milestone ids leaves its place empty.
        if (!scrollData.TryGetValue(index + 1, out var row))
        {
            item.Active = false;
            return;
        }

        item.Active = true;
        item.Setup(fundsid, row.id, row.titleText, row.isReach, row.gifts_freeList, row.gifts_costList, row.freeState, row.costState, claim);
    }

    public void SetupBuyBtn()
    {
        if (isBuy)
        {
            buyText.Text = "已激活";
            return;
        }

        // Without a product the fund cannot be bought; the button says so rather than show a price.
        if (L_payid.GetPayData(payid) is not { } product)
        {
            buyText.Text = "暂未开放";
            return;
        }

        cost = product.Money;
        buyText.Text = cost + "元";
    }

    public void buyPass()
    {
        if (isBuy || L_payid.GetPayData(payid) is not { } product)
            return;
        cost = product.Money;
        KVManager.Pay(cost, product.Beizhu, product.Beizhu, payid.ToString(), null);
    }

    protected override void OnStart()
    {
        started = true;
        StartFund();
        Listen();
        MainService.Funds.Req7020(0);
    }

    protected override void OnShown()
    {
        if (started)
            Listen();
    }

    protected override void OnHidden()
    {
        buyBtn.Clicked = null;
        Eventer.Ins.Remove(EventName.refresh_Funds, UpdateSvrData);
    }

    /// <summary>Writes the header, then the rows.</summary>
    protected virtual void Setup() => UpdateSvrData();

    /// <summary>The header every fund shows: what its progress is, and how far it has come; then the rows.</summary>
    protected void ShowHeader(string title, string level)
    {
        (titleText.Text, levelText.Text) = (title, level);
        UpdateSvrData();
    }

    /// <summary>Sets the buy button and refills the list from the rows.</summary>
    protected virtual void UpdateSvrData() => RefreshList();

    /// <summary>The kind's start step: which fund it is, then the shared one.</summary>
    protected abstract void StartFund();

    protected void StartAs(int fund)
    {
        fundsid = fund;
        var row = L_jijin.Get_jijin_byid(fund);
        (payid, cost) = (row?.Payid ?? 0, row?.Price ?? 0);
        isBuy = Funds.fundsDataDic.GetValueOrDefault(fund)?.pay == 1;
        Setup();
        scrollView.ScrollTo(curIndex);
    }

    /// <summary>Takes the rows of the fund's milestones from its current record, then scrolls the last reached one fourth from the top.</summary>
    protected void FillRows()
    {
        var record = Funds.fundsDataDic.GetValueOrDefault(fundsid) ?? new FundsDataStruct(0, 0, 0, 0);
        isBuy = record.pay == 1;
        // Not reset: with nothing reached the list steps back from where it stood, which from the first 1 is the top.
        scrollData.Clear();
        foreach (var row in FundKinds.Milestones(fundsid))
        {
            var reached = record.value >= row.Number;
            if (reached)
                curIndex = row.Id;
            SetOrAddscrollData(row.Id, new FundsItemData(fundsid, row.Id, row.Title, reached, row.Gifts_freeList, row.Gifts_costList,
                FundsDataStruct.FreeState(record.value, record.freeId, row), FundsDataStruct.CostState(record.value, record.pay, record.costId, row)));
        }

        RefreshList();
        curIndex = Math.Max(0, curIndex - 4);
        scrollView.ScrollTo(curIndex);
    }

    void RefreshList()
    {
        SetupBuyBtn();
        scrollView.SetItems(Enumerable.Range(0, itemCountFunc()), (cell, index) => updateFunc(index, cell));
    }

    void Listen()
    {
        buyBtn.Clicked = buyPass;
        Eventer.Ins.Remove(EventName.refresh_Funds, UpdateSvrData);
        Eventer.Ins.Add(EventName.refresh_Funds, UpdateSvrData);
    }
}
