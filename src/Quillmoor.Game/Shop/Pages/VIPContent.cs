/*
 * Builds one card for each row of the shop table's VIP page and fits its text and button to the
 * purchase state in PlayerData. Setup makes the cards and then calls UpdateTextAndButton, which
 * finds each card's row again through the pay id stored on it. Refresh_InAppPurchase runs Setup
 * again, so new state reaches the page as a full rebuild. A press goes to Purchase, which claims
 * the gift or opens the payment and changes no card itself.
 */
namespace Quillmoor.Game.Shop;

/// <summary>One card of the VIP page: its name and state, what it does, and its price or validity.</summary>
public sealed class VIPPackage : Column
{
    /// <summary>
    /// Ties the card to its shop row. It has to be set before UpdateTextAndButton runs, which skips
    /// a card whose id finds no row.
    /// </summary>
    string payID = "";

    public VIPPackage() : base(gap: 8)
    {
        this.Padded((16, 14)).Skinned(Skin.Panel).AtLeast(300, 460).Named("VIPPackage");
        this.Holding(
            (hintMark = new HintMark().Hidden()),
            (name_text = new Label("", 32).Bold().Centred()).AtLeast(0, 84),
            (content = new Column(gap: 6)).Grow(),
            (button = new Button(Skin.Blue) { (validity_text = new Label("", 28).Centred()) }.Tall(80)));
        // The shop's presses are silent, but for its diamond page tab.
        button.Sounds = false;
    }

    readonly Func<PurchaseFunctionEntry> purchase_function_entry_pf = () => new PurchaseFunctionEntry();

    public readonly Label name_text;
    public readonly Column content;
    public readonly Label validity_text;
    public readonly HintMark hintMark;
    public Button button { get; }

    public void SetFunctions(IEnumerable<string> lines)
    {
        // Replaces the old lines, so a second call does not add to the first.
        content.DestroyChildren();
        foreach (var line in lines)
            content.Add(purchase_function_entry_pf()).description.Text = line;
    }

    public void SetValidityAndButton(string text, bool enabled) => (validity_text.Text, button.Interactable) = (text, enabled);

    public void SetTitle(string text) => name_text.Text = text;

    public void SetPayID(string id) => payID = id;

    public string GetPayID() => payID;

    public void SetHintMark(bool show) => hintMark.Active = show;
}

/// <summary>One line of what a VIP card does.</summary>
public sealed class PurchaseFunctionEntry : Column
{
    public PurchaseFunctionEntry() => Add(description);

    public readonly Label description = new Label("", 26).Centred();
}

/// <summary>The VIP page: the cards bought for money and the free VIP gift, each with whether it is active and for how long.</summary>
public sealed class VIPContent : Column
{
    /// <summary>
    /// The same product as FreeVipGift in InAppPurchaseService, whose purchase count feeds
    /// IsXinDong. The two must stay equal, or a claimed gift would still show as unclaimed.
    /// </summary>
    public const string xinDongID = "504";

    /// <summary>What the cards do where they take effect: the server's daily pay and the battle settlement's bonuses.</summary>
    public const int MonthlyDiamondPerDay = 100, MonthlyEnergyPerDay = 100, LifetimeDiamondPerDay = 100, LifetimeEnergyPerDay = 100;

    public const float MonthlyCoinAndExpBouns = 0.2f, LifetimeCoinAndExpBouns = 0.2f, XinDongPrestigeBonus = 0.05f;

    // The cards side by side at the page's full height, as a row of tiers.
    readonly Shelf package_content = new(5, gap: 20) { FillsHeight = true };
    readonly List<VIPPackage> cards = [];
    readonly Func<VIPPackage> vip_package_pf = () => new VIPPackage();

    public VIPContent()
    {
        this.Named("VIPContent");
        Add(new ScrollView { package_content.Grow() }.Grow());
        Add(new Listen(Setup, EventName.Refresh_InAppPurchase));
    }

    static InAppPurchaseData Purchases => PlayerData.Instance.InAppPurchase;

    public IReadOnlyList<VIPPackage> Cards => cards;

    /// <summary>
    /// Follows the same state as the mark that Setup puts on the gift's card, so both go out once
    /// the gift is claimed.
    /// </summary>
    public static bool HasOperationHint() => !Purchases.IsXinDong();

    protected override void OnShown() => Setup();

    public void Setup()
    {
        package_content.DestroyChildren();
        // Emptied together with the shelf, because UpdateTextAndButton walks this list and would
        // otherwise reach destroyed cards.
        cards.Clear();
        var rows = L_shop.GetShopDataByPage(L_shop.VipPage);
        // Once the gift is claimed the first row moves to the end: 504, 500, 501 becomes 500, 501,
        // 504. The move goes by position, so it relies on the table listing the gift first. The
        // count check guards rows[0] on an empty page.
        if (Purchases.IsXinDong() && rows.Count > 0)
            rows = [.. rows.Skip(1), rows[0]];
        foreach (var row in rows)
        {
            var card = package_content.Add(vip_package_pf());
            card.button.Clicked = () => Purchase(row.Id);
            card.SetFunctions(row.GetRewardStrList());
            card.SetPayID(row.Id);
            card.SetHintMark(row.Id == xinDongID && !Purchases.IsXinDong());
            cards.Add(card);
        }

        UpdateTextAndButton();
    }

    public void UpdateTextAndButton()
    {
        foreach (var card in cards)
        {
            if (L_shop.GetShopData(card.GetPayID()) is not { } row)
                continue;
            // The days matter only for cards that run for a time; State gives 0 for the others.
            var (active, days) = State(row.Id);
            if (active)
            {
                card.SetTitle(string.Format("{0}\n<size=85%><color=#30A030>（已激活）", row.Beizhu));
                // An active one-day card keeps its price but cannot be pressed. A card with Dow 3
                // shows its days left and stays enabled, so it can be bought again while it runs.
                // The advert card does the same while only its timed form is active; with the
                // permanent form, and a Dow other than 3, it reads "已激活" and is disabled.
                if (row.Dow == 1)
                    card.SetValidityAndButton(string.Format("￥{0}\n<size=85%>有效期1天", row.Money), false);
                else if (row.Dow == 3 || (row.Id == InAppPurchaseProductID.免广告卡 && !Purchases.IsAdFree()))
                    card.SetValidityAndButton(string.Format("有效期：{0}天", days), true);
                else
                    card.SetValidityAndButton("已激活", false);
                continue;
            }

            card.SetTitle(string.Format("{0}\n<size=85%><color=#30A030>（未激活）", row.Beizhu));
            // An inactive card can be pressed whatever its Dow, which here only picks the validity
            // text; values other than 1 and 3 read as permanent.
            card.SetValidityAndButton(row.Dow switch
            {
                1 => string.Format("￥{0}\n<size=85%>有效期1天", row.Money),
                3 => string.Format("￥{0}\n<size=85%>有效期持续30天", row.Money),
                _ => string.Format("￥{0}\n<size=85%>永久有效", row.Money),
            }, true);
        }
    }

    /// <summary>
    /// The advert card is active through either its timed or its permanent form, but only the timed
    /// one has days to report. An id not listed here counts as inactive, so a new card needs its
    /// own arm.
    /// </summary>
    static (bool Active, int Days) State(string id) => id switch
    {
        InAppPurchaseProductID.月卡 => (Purchases.IsMonthVIP(), Purchases.MonthCardDays()),
        InAppPurchaseProductID.免广告卡 => (Purchases.IsNewAdFree() || Purchases.IsAdFree(), Purchases.IsNewAdFree() ? Purchases.NewAdDays() : 0),
        InAppPurchaseProductID.特权卡 => (Purchases.IsPrivilege(), Purchases.PrivilegeDays()),
        InAppPurchaseProductID.终生卡 => (Purchases.IsLifetimeCard(), 0),
        xinDongID => (Purchases.IsXinDong(), 0),
        _ => (false, 0),
    };

    public static void Purchase(string id)
    {
        // The gift costs nothing, so it skips the payment and is claimed with a server request.
        if (id == xinDongID)
        {
            MainService.InAppPurchase.Req4004(协议4004type.领取心动卡);
            return;
        }

        if (L_shop.GetShopData(id) is not { } row)
        {
            Log.Error("VIP卡数据不存在" + id);
            return;
        }

        // Payment itself sets no state here. When it is reported as paid, the purchase data is
        // requested, and Get4004 writes the reply and raises the refresh. An unpaid result sends
        // nothing.
        KVManager.Pay(row.Money, row.Beizhu, row.Beizhu, id, paid =>
        {
            if (paid)
                MainService.InAppPurchase.Req4004(协议4004type.获取内购数据);
        });
    }
}
