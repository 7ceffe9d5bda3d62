namespace Quillmoor.Game.Shop;

/// <summary>
/// A page of packs bought for money, one cell a row of its page that the availability tests let through. The four pages differ only in
/// what the members below say.
/// </summary>
public abstract class PackPurchasePage : Column
{
    // As many columns as packs, up to four, and rows that share the page's height: a page of one or two packs is not left bare.
    protected readonly Shelf package_content = new(4, gap: 20) { FillsHeight = true };
    protected readonly List<DailyPackage> cells = [];
    readonly Func<DailyPackage> daily_package_pf = () => new DailyPackage();

    protected PackPurchasePage(string name)
    {
        this.Named(name);
        Add(new ScrollView { package_content.Grow() }.Grow());
        Add(new Listen(Setup, EventName.Refresh_InAppPurchase));
    }

    protected static InAppPurchaseData Purchases => PlayerData.Instance.InAppPurchase;

    protected abstract int Page { get; }

    /// <summary>Whether a row hides once its close time has passed only when it has sold out.</summary>
    protected virtual bool CloseNeedsSoldOut => true;

    public IReadOnlyList<DailyPackage> Cells => cells;

    protected override void OnShown() => Setup();

    public void Setup()
    {
        package_content.DestroyChildren();
        cells.Clear();
        foreach (var row in Order(L_shop.GetShopDataByPage(Page)))
        {
            if (DailyPurchaseUI.IsHidden(row, CloseNeedsSoldOut))
                continue;
            var cell = package_content.Add(daily_package_pf());
            List<PurchaseEntryData> entries = [.. DailyPurchaseUI.CreateEntries(row), .. ExtraEntries(row)];
            cell.button.Clicked = () => PurchasePackage(row.Money, row.Beizhu, row.Id, entries);
            cell.SetUp(row.Beizhu, entries, row.Id);
            OnCellMade(cell, row);
            cells.Add(cell);
        }

        UpdateTextAndButton();
    }

    public void UpdateTextAndButton()
    {
        foreach (var cell in cells)
        {
            if (L_shop.GetShopData(cell.GetPayID()) is not { } row)
                continue;
            OnPriceUpdate(cell, row);
            SetPriceHelper(cell, row.Money, row.Id, row.Times);
        }
    }

    public void SetPriceHelper(DailyPackage cell, int price, string productId, int limit)
    {
        var bought = Purchases.GetPackagePurchaseTimes(productId);
        var buyable = bought < limit && bought != -1;
        cell.SetPriceAndButton(buyable ? BuyableText(price, bought, limit) : SoldOutText(price), buyable);
    }

    public virtual void PurchasePackage(int price, string name, string productId, List<PurchaseEntryData> entries)
    {
        if (price < 0)
            return;
        KVManager.Pay(price, $"{price}元{name}", name, productId, paid =>
        {
            if (paid)
                MainService.InAppPurchase.Req4004(协议4004type.获取内购数据);
        });
    }

    protected virtual IEnumerable<L_shop> Order(List<L_shop> rows) => rows;

    protected virtual IEnumerable<PurchaseEntryData> ExtraEntries(L_shop row) => [];

    protected virtual void OnCellMade(DailyPackage cell, L_shop row) { }

    protected virtual void OnPriceUpdate(DailyPackage cell, L_shop row) { }

    protected virtual string BuyableText(int price, int bought, int limit) =>
        $"<color=#C4C4C4>￥{price}" + (limit == 1 ? "\n<size=85%>限购1次" : string.Format("\n<size=85%>限购{0}/{1}次", bought, limit));

    protected virtual string SoldOutText(int price) => $"<color=#808080>￥{price}（已售罄）";
}

/// <summary>The daily packs, with the free one that is taken by request; and the availability tests that every pack page uses.</summary>
public sealed class DailyPurchaseUI() : PackPurchasePage("DailyPurchase")
{
    const string FreePack = InAppPurchaseProductID.每日免费礼包;

    protected override int Page => L_shop.DailyPage;

    public static bool HasOperationHint() => IsDailyFreeEnabled();

    public static bool IsDailyFreeEnabled()
    {
        var bought = Purchases.GetPackagePurchaseTimes(FreePack);
        return L_shop.GetShopData(FreePack) is { } row ? bought < row.Times : bought == 0;
    }

    public override void PurchasePackage(int price, string name, string productId, List<PurchaseEntryData> entries)
    {
        if (price == 0)
            MainService.InAppPurchase.Req4004(协议4004type.领取每日免费礼包);
        else
            base.PurchasePackage(price, name, productId, entries);
    }

    protected override IEnumerable<L_shop> Order(List<L_shop> rows) => Purchases.GetPackagePurchaseTimes(FreePack) > 0
        ? rows.Where(row => row.Id != FreePack).Concat(rows.Where(row => row.Id == FreePack))
        : rows;

    protected override void OnCellMade(DailyPackage cell, L_shop row)
    {
        if (row.Id == FreePack)
            cell.SetHintVisible(Purchases.GetPackagePurchaseTimes(FreePack) == 0);
    }

    protected override string BuyableText(int price, int bought, int limit) => $"<color=#C4C4C4>￥{price}\n<size=85%>每日{bought}/{limit}次";

    protected override string SoldOutText(int price) => $"<color=#808080>￥{price}（已售罄）\n<size=85%>每日凌晨刷新";

    public static bool CheckChallengeOpen(int level) => PlayerData.Instance.BattleData().passChallengeLevel >= level;

    public static bool CheckWallOpen(int level) => PlayerData.Instance.CityWall().Level >= level;

    public static bool CheckClose(string productId, long milliseconds) => HasPassed(productId, milliseconds);

    public static bool CheckTimeOpen(string productId, long milliseconds) => HasPassed(productId, milliseconds);

    /// <summary>
    /// Whether this long has passed since the product's buy time: the server's, on the game clock, or while it sends none the first
    /// purchase this client saw, on the device's clock that noted it. A first-purchase record that cannot be read counts as none: it is
    /// written once and never cleared, so after a change of the device's date format it would fail the page at every showing.
    /// </summary>
    static bool HasPassed(string productId, long milliseconds)
    {
        var stamp = Purchases.GetPackageBuyTimeStamp(productId);
        if (stamp != 0 || Purchases.FirstPurchaseTime(productId) is not { } first)
            return stamp != 0 && TQDateTimeUtil.Timestamp - milliseconds - stamp >= 0;
        return DeviceClock.LocalNow > first.AddMilliseconds(milliseconds);
    }

    /// <summary>The availability tests in their order; the first that holds hides the row.</summary>
    public static bool IsHidden(L_shop row, bool closeNeedsSoldOut)
    {
        if (row.Open.Length > 0 && Purchases.GetPackagePurchaseTimes(row.Open) <= 0)
            return true;
        var bought = Purchases.GetPackagePurchaseTimes(row.Id);
        if (bought > 0 && (!closeNeedsSoldOut || bought >= row.Times) && row.GetCloseTime() > 0 && CheckClose(row.Id, row.GetCloseTime()))
            return true;
        if ((row.GetChallengeOpenLevel() > 0 && !CheckChallengeOpen(row.GetChallengeOpenLevel()))
            || (row.GetWallOpenLevel() > 0 && !CheckWallOpen(row.GetWallOpenLevel())))
            return true;
        return row.GetOpenTime() > 0 && !CheckTimeOpen(row.Open, row.GetOpenTime());
    }

    public static List<PurchaseEntryData> CreateEntries(L_shop row)
    {
        if (L_brenv_gift_s.GetGiftData(row.Gift) is not { } gift)
        {
            Log.Error("礼包数据异常" + row.Gift);
            return [];
        }

        return [.. gift.GetItemDict().Select(item => item.Key switch
        {
            InAppPurchaseService.EnergyID => new PurchaseEntryData(PurchaseEntryData.EntryType.Energy, item.Value),
            InAppPurchaseService.DiamondID => new PurchaseEntryData(PurchaseEntryData.EntryType.Diamond, item.Value),
            InAppPurchaseService.CoinID => new PurchaseEntryData(PurchaseEntryData.EntryType.Coin, item.Value),
            _ => new PurchaseEntryData(PurchaseEntryData.EntryType.Item, new ItemData((ItemID)item.Key, item.Value)),
        })];
    }
}

public sealed class WeeklyPurchaseUI() : PackPurchasePage("WeeklyPurchase")
{
    protected override int Page => L_shop.WeeklyPage;

    public static bool HasOperationHint() => false;

    protected override string BuyableText(int price, int bought, int limit) => $"<color=#C4C4C4>￥{price}\n<size=85%>每周{bought}/{limit}次";

    protected override string SoldOutText(int price) => $"<color=#808080>￥{price}（已售罄）\n<size=85%>周一凌晨刷新";
}

public sealed class DiscountPurchaseUI() : PackPurchasePage("DiscountPurchase")
{
    protected override int Page => L_shop.DiscountPage;

    public static bool HasOperationHint() => false;
}

/// <summary>The new players' packs, the first-charge pack first.</summary>
public sealed class NewPurchaseUI() : PackPurchasePage("NewPurchase")
{
    const string FirstCharge = InAppPurchaseProductID.首充礼包, GrowthPack = "408", Mythic = "409";

    protected override int Page => L_shop.NewPage;

    protected override bool CloseNeedsSoldOut => false;

    public static bool HasOperationHint() => Purchases.GetPackagePurchaseTimes(FirstCharge) == 0;

    protected override IEnumerable<L_shop> Order(List<L_shop> rows) =>
        rows.Where(row => row.Id == FirstCharge).Concat(rows.Where(row => row.Id != FirstCharge));

    protected override IEnumerable<PurchaseEntryData> ExtraEntries(L_shop row) => row.Id switch
    {
        FirstCharge => [new(PurchaseEntryData.EntryType.RandomEquipment, "20级神话剑士武器")],
        Mythic => [new(PurchaseEntryData.EntryType.RandomEquipment, "60级神话三孔戒指")],
        _ => [],
    };

    protected override void OnPriceUpdate(DailyPackage cell, L_shop row)
    {
        if (row.Id is FirstCharge or GrowthPack or Mythic)
            cell.SetHintVisible(Purchases.GetPackagePurchaseTimes(row.Id) == 0);
    }
}
