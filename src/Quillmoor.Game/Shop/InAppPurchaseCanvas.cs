namespace Quillmoor.Game.Shop;

/// <summary>
/// The shop: a tab a page beside the chosen page, the player's id, and a red dot on each tab with something to take. The header bar
/// makes it once, hidden; its buttons and the screens short of diamonds, coins or energy open it.
/// </summary>
[Template(TemplatePath)]
public sealed partial class InAppPurchaseCanvas : Widget, IPurchaseTabs, IClosable
{
    public const string TemplatePath = "KV/Prefabs/Shop/InAppPurchaseCanvas";

    const float HintEverySeconds = 0.2f;

    static readonly Colour Unselected = new(0.5f, 0.5f, 0.5f), Selected = new(0.85f, 0.85f, 0.85f);

    readonly ShopTab diamond, daily, weekly, discount, vip, accumulated, other, @new;
    float check_operation_hint_timer;

    public InAppPurchaseCanvas()
    {
        Lay();
        diamond = MakeTab("钻石", recharge_content = new RechargeUI());
        daily = MakeTab("每日礼包", daily_content = new DailyPurchaseUI());
        weekly = MakeTab("每周礼包", weekly_content = new WeeklyPurchaseUI());
        discount = MakeTab("超值礼包", discount_content = new DiscountPurchaseUI());
        vip = MakeTab("VIP特权", vip_content = new VIPContent());
        accumulated = MakeTab("累计充值", accumulated_content = new AccumulatedUI());
        other = MakeTab("道具商店", other_content = new PurchaseOtherUI());
        @new = MakeTab("新手礼包", new_content = new NewPurchaseUI());
        diamond.button.Clicked = ShowDiamond;
        daily.button.Clicked = ShowDaily;
        weekly.button.Clicked = ShowWeekly;
        discount.button.Clicked = ShowDiscount;
        vip.button.Clicked = ShowVIP;
        accumulated.button.Clicked = ShowAccumulated;
        other.button.Clicked = ShowOther;
        @new.button.Clicked = ShowNew;
        guid_text.Text = "玩家ID:\n" + PlayerData.Instance.guid;
        SetUp();
    }

    public static InAppPurchaseCanvas? instance;

    public readonly RechargeUI recharge_content;
    public readonly DailyPurchaseUI daily_content;
    public WeeklyPurchaseUI weekly_content { get; }
    public DiscountPurchaseUI discount_content { get; }
    public VIPContent vip_content { get; }
    public AccumulatedUI accumulated_content { get; }
    public PurchaseOtherUI other_content { get; }
    public NewPurchaseUI new_content { get; }

    public Button diamond_button => diamond.button;

    public HintMark diamond_hint_mark => diamond.hint;

    public Label diamond_text => diamond.text;

    public Button daily_button => daily.button;

    public HintMark daily_hint_mark => daily.hint;

    public Label daily_text => daily.text;

    public Button weekly_button => weekly.button;

    public HintMark weekly_hint_mark => weekly.hint;

    public Label weekly_text => weekly.text;

    public Button discount_button => discount.button;

    public HintMark discount_hint_mark => discount.hint;

    public Label discount_text => discount.text;

    public Button vip_button => vip.button;

    public HintMark vip_hint_mark => vip.hint;

    public Label vip_text => vip.text;

    public Button accumulated_button => accumulated.button;

    public HintMark accumulated_hint_mark => accumulated.hint;

    public Label accumulated_text => accumulated.text;

    public Button other_button => other.button;

    public HintMark other_hint_mark => other.hint;

    public Label other_text => other.text;

    public Button new_button => @new.button;

    public HintMark new_hint_mark => @new.hint;

    public Label new_text => @new.text;

    /// <summary>The page on show, for journeys and the gallery.</summary>
    public Widget? OpenPage => Tabs.Select(tab => tab.content).FirstOrDefault(page => page?.Active == true);

    IEnumerable<ShopTab> Tabs => [diamond, daily, weekly, discount, vip, accumulated, other, @new];

    /// <summary>Whether a tab has something to take: the header bar's red dot on its shop button.</summary>
    public static bool HasOperationHint() => DailyPurchaseUI.HasOperationHint() || VIPContent.HasOperationHint() || DiscountPurchaseUI.HasOperationHint()
        || AccumulatedUI.HasOperationHint() || NewPurchaseUI.HasOperationHint();

    /// <summary>Chooses the diamond page without showing the shop.</summary>
    public void SetUp()
    {
        instance = this;
        Choose(diamond);
    }

    public void ShowDiamond()
    {
        if (Data.ShowPay)
            Open(diamond);
    }

    public void ShowDaily() => Open(daily);

    public void ShowWeekly() => Open(weekly);

    public void ShowDiscount() => Open(discount);

    public void ShowVIP() => Open(vip);

    public void ShowAccumulated() => Open(accumulated);

    public void ShowOther()
    {
        if (Data.ShowPay)
            Open(other);
    }

    public void ShowNew()
    {
        if (Data.ShowPay)
            Open(@new);
    }

    public void DisableAllCategories()
    {
        foreach (var tab in Tabs)
        {
            tab.text.Colour = Unselected;
            tab.button.Skin = Skin.Dark;
        }
    }

    public void DisableAllContents()
    {
        foreach (var tab in Tabs.Where(tab => tab.content is not null))
            tab.content!.Active = false;
    }

    public void UpdateHintMarks()
    {
        daily.hint.Active = DailyPurchaseUI.HasOperationHint();
        discount.hint.Active = DiscountPurchaseUI.HasOperationHint();
        vip.hint.Active = VIPContent.HasOperationHint();
        accumulated.hint.Active = AccumulatedUI.HasOperationHint();
        @new.hint.Active = NewPurchaseUI.HasOperationHint();
    }

    /// <summary>The new players' tab stays while one of its packs is unbought.</summary>
    public void CheckNewShow()
    {
        var rows = L_shop.GetShopDataByPage(L_shop.NewPage);
        @new.button.Active = rows.Count(row => PlayerData.Instance.InAppPurchase.GetPackagePurchaseTimes(row.Id) > 0) < rows.Count;
    }

    protected override void OnShown()
    {
        UpdateHintMarks();
        CheckNewShow();
        MainService.InAppPurchase.Req4004(协议4004type.获取内购数据);
    }

    protected override void OnFrame()
    {
        check_operation_hint_timer += GameTime.Delta;
        if (check_operation_hint_timer <= HintEverySeconds)
            return;
        check_operation_hint_timer = 0;
        UpdateHintMarks();
    }

    void Open(ShopTab tab)
    {
        Choose(tab);
        // The newest of the bar's screens, over one that it already shows.
        SetSiblingIndex(int.MaxValue);
        Show();
    }

    void Choose(ShopTab tab)
    {
        DisableAllCategories();
        DisableAllContents();
        tab.text.Colour = Selected;
        tab.button.Skin = Skin.Blue;
        if (tab.content is not null)
            tab.content.Active = true;
    }

    readonly record struct ShopTab(Button button, HintMark hint, Label text, Widget? content);
}
