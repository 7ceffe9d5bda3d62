/*
 * Builds eight tabs, each tying together a button, a red dot, a label and a page, and keeps one of
 * them chosen. A click on a tab and a call from outside take the same path: a Show method, which
 * for three of the tabs first asks Data.ShowPay, then Open, then Choose, which resets the labels
 * and pages before marking the one wanted. The dots come from static checks that need no page on
 * show; they are set when the shop is shown and again at short intervals while frames run. The
 * constructor makes the tabs before it calls SetUp.
 */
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
        // The assignment inside the argument hands MakeTab the same page object that the public
        // readonly field keeps.
        diamond = MakeTab("钻石", recharge_content = new RechargeUI());
        daily = MakeTab("每日礼包", daily_content = new DailyPurchaseUI());
        weekly = MakeTab("每周礼包", weekly_content = new WeeklyPurchaseUI());
        discount = MakeTab("超值礼包", discount_content = new DiscountPurchaseUI());
        vip = MakeTab("VIP特权", vip_content = new VIPContent());
        accumulated = MakeTab("累计充值", accumulated_content = new AccumulatedUI());
        other = MakeTab("道具商店", other_content = new PurchaseOtherUI());
        @new = MakeTab("新手礼包", new_content = new NewPurchaseUI());
        (diamond_button, diamond_hint_mark, diamond_text) = (diamond.button, diamond.hint, diamond.text);
        (daily_button, daily_hint_mark, daily_text) = (daily.button, daily.hint, daily.text);
        (weekly_button, weekly_hint_mark, weekly_text) = (weekly.button, weekly.hint, weekly.text);
        (discount_button, discount_hint_mark, discount_text) = (discount.button, discount.hint, discount.text);
        (vip_button, vip_hint_mark, vip_text) = (vip.button, vip.hint, vip.text);
        (accumulated_button, accumulated_hint_mark, accumulated_text) = (accumulated.button, accumulated.hint, accumulated.text);
        (other_button, other_hint_mark, other_text) = (other.button, other.hint, other.text);
        (new_button, new_hint_mark, new_text) = (@new.button, @new.hint, @new.text);
        // Only the diamond page's own tab clicks here; the shop's tabs switch silently.
        foreach (var tab in (Button[])[diamond.button, daily.button, weekly.button, discount.button, vip.button, accumulated.button, other.button, @new.button])
            tab.Sounds = false;
        diamond.button.Clicked = ShowDiamond;
        daily.button.Clicked = ShowDaily;
        weekly.button.Clicked = ShowWeekly;
        discount.button.Clicked = ShowDiscount;
        vip.button.Clicked = ShowVIP;
        accumulated.button.Clicked = ShowAccumulated;
        other.button.Clicked = ShowOther;
        @new.button.Clicked = ShowNew;
        // Read once, at construction; neither SetUp nor OnShown writes it again.
        guid_text.Text = "玩家ID:\n" + PlayerData.Instance.guid;
        // Comes last because Choose goes through all eight tabs: one not yet made would be a
        // default ShopTab, whose null text would throw.
        SetUp();
    }

    /// <summary>
    /// Null until a shop has been made. SetUp sets it, so the canvas that ran SetUp last is the one
    /// found here.
    /// </summary>
    public static InAppPurchaseCanvas? instance;

    public readonly RechargeUI recharge_content;
    public readonly DailyPurchaseUI daily_content;
    public readonly WeeklyPurchaseUI weekly_content;
    public readonly DiscountPurchaseUI discount_content;
    public readonly VIPContent vip_content;
    public readonly AccumulatedUI accumulated_content;
    public readonly PurchaseOtherUI other_content;
    public readonly NewPurchaseUI new_content;

    /// <summary>
    /// From here down are the same widgets that the ShopTab records hold, copied out by the
    /// constructor; a change made through either is seen through both.
    /// </summary>
    public readonly Button diamond_button;
    public readonly HintMark diamond_hint_mark;
    public readonly Label diamond_text;
    public readonly Button daily_button;
    public readonly HintMark daily_hint_mark;
    public readonly Label daily_text;
    public readonly Button weekly_button;
    public readonly HintMark weekly_hint_mark;
    public readonly Label weekly_text;
    public readonly Button discount_button;
    public readonly HintMark discount_hint_mark;
    public readonly Label discount_text;
    public readonly Button vip_button;
    public readonly HintMark vip_hint_mark;
    public readonly Label vip_text;
    public readonly Button accumulated_button;
    public readonly HintMark accumulated_hint_mark;
    public readonly Label accumulated_text;
    public readonly Button other_button;
    public readonly HintMark other_hint_mark;
    public readonly Label other_text;
    public readonly Button new_button;
    public readonly HintMark new_hint_mark;
    public readonly Label new_text;

    /// <summary>The page on show, for journeys and the gallery.</summary>
    public Widget? OpenPage => Tabs.Select(tab => tab.content).FirstOrDefault(page => page?.Active == true);

    /// <summary>
    /// Built anew from the fields at each use. A tab left out of this list would keep its highlight
    /// and its page when another is chosen.
    /// </summary>
    IEnumerable<ShopTab> Tabs => [diamond, daily, weekly, discount, vip, accumulated, other, @new];

    /// <summary>Whether a tab has something to take: the header bar's red dot on its shop button.</summary>
    public static bool HasOperationHint() => DailyPurchaseUI.HasOperationHint() || VIPContent.HasOperationHint() || DiscountPurchaseUI.HasOperationHint()
        || AccumulatedUI.HasOperationHint() || NewPurchaseUI.HasOperationHint();

    /// <summary>Chooses the diamond page without showing the shop.</summary>
    public void SetUp()
    {
        instance = this;
        // Not ShowDiamond: that would also show the shop, and with Data.ShowPay off it would
        // return with no page chosen.
        Choose(diamond);
    }

    /// <summary>
    /// With Data.ShowPay off the call does nothing at all: the shop is neither shown nor raised,
    /// and the page chosen before stays. ShowOther and ShowNew keep the same rule.
    /// </summary>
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
            tab.text.Colour = Unselected;
    }

    public void DisableAllContents()
    {
        // A tab may have no page, so those are passed over here and in Choose.
        foreach (var tab in Tabs.Where(tab => tab.content is not null))
            tab.content!.Active = false;
    }

    /// <summary>
    /// Sets the same five checks that HasOperationHint joins for the header bar; a check added to
    /// one belongs in the other too, or the two dots disagree. The diamond, weekly and other tabs
    /// have no check, so their marks are left as they were made.
    /// </summary>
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
        // Counts the packs bought at least once, whatever their limit. With three rows, two bought
        // gives 2 < 3 and the tab stays; three bought gives 3 < 3 and it goes. With no rows, 0 < 0
        // hides it too.
        @new.button.Active = rows.Count(row => PlayerData.Instance.InAppPurchase.GetPackagePurchaseTimes(row.Id) > 0) < rows.Count;
    }

    protected override void OnShown()
    {
        // Drawn first from the purchase data already held, without waiting for the request below;
        // OnFrame picks up later changes to the dots, but does not run CheckNewShow.
        UpdateHintMarks();
        CheckNewShow();
        MainService.InAppPurchase.Req4004(协议4004type.获取内购数据);
    }

    protected override void OnFrame()
    {
        // With frames of 0.03 the sum is 0.18 after six and 0.21 after the seventh, which passes
        // 0.2 and refreshes the dots. The reset to zero drops the 0.01 left over, so the interval
        // is a little longer than the constant.
        check_operation_hint_timer += GameTime.Delta;
        if (check_operation_hint_timer <= HintEverySeconds)
            return;
        check_operation_hint_timer = 0;
        UpdateHintMarks();
    }

    void Open(ShopTab tab)
    {
        // Chosen before Show, so that the shop comes up already on the page asked for.
        Choose(tab);
        // The newest of the bar's screens, over one that it already shows.
        SetSiblingIndex(int.MaxValue);
        Show();
    }

    void Choose(ShopTab tab)
    {
        // Both resets must come before the two settings below, or they would undo them. Choosing
        // the tab that is already open also switches its page off and on again.
        DisableAllCategories();
        DisableAllContents();
        tab.text.Colour = Selected;
        if (tab.content is not null)
            tab.content.Active = true;
    }

    /// <summary>
    /// A value type, but its members are references: setting a colour or Active through a copy, as
    /// the loops over Tabs do, reaches the real widget.
    /// </summary>
    readonly record struct ShopTab(Button button, HintMark hint, Label text, Widget? content);
}
