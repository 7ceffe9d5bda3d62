namespace Quillmoor.Game.Shop;

/// <summary>One diamond product: its diamonds, the first-charge double while unused, and its price.</summary>
public sealed class PurchaseDiamondButton : Button
{
    public PurchaseDiamondButton() : base(Skin.Panel)
    {
        this.AtLeast(400, 300).Named("PurchaseDiamond");
        // The shop's presses are silent, but for its diamond page tab.
        Sounds = false;
        Add(new Column(gap: 8, padding: (16, 14), align: Align.Centre)
        {
            new Spacer(),
            (diamond_count_text = new Label("", 36).Bold().Centred()),
            new Spacer(),
            // The price sits on a gold bar, as the game's buy buttons show it; the whole card is what is pressed.
            new Stack { (price_text = Label.Value("", 34).Centred()).Also(label => label.Colour = Skin.Gold.Ink) }.Skinned(Skin.Gold).Sized(300, 76),
        });
    }

    public readonly Label diamond_count_text;
    public readonly Label price_text;

    public void SetUp(int price, int diamonds, bool firstCharge)
    {
        diamond_count_text.Text = $"+{diamonds}" + (firstCharge ? "\n<color=#E0A000><size=85%>首充双倍" : "");
        price_text.Text = $"￥{price}";
    }
}

/// <summary>The diamond page: a button for each diamond product.</summary>
[Template(TemplatePath)]
public sealed class PurchaseDiamondUI : Widget
{
    public const string TemplatePath = "KV/Prefabs/InAppPurchase/DiamondContent";

    // Three to a row at the page's full height, so six products fill the page.
    readonly Shelf buttons = new(3, gap: 24) { FillsHeight = true };
    readonly Func<PurchaseDiamondButton> purchase_diamond_button_pf = () => new PurchaseDiamondButton();

    public PurchaseDiamondUI()
    {
        this.Named("DiamondContent");
        Add(buttons.Grow());
        Add(new Listen(SetUpDiamondPurchase, EventName.Refresh_InAppPurchase));
    }

    public IEnumerable<PurchaseDiamondButton> Buttons => buttons.FindAll<PurchaseDiamondButton>();

    /// <summary>The diamonds that a price in yuan buys.</summary>
    public static int DiamondCount(int price) => price switch
    {
        6 => 80,
        30 => 500,
        68 => 1200,
        128 => 2500,
        328 => 6500,
        648 => 14000,
        _ => 0,
    };

    public static bool HasOperationHint() => false;

    protected override void OnShown() => SetUpDiamondPurchase();

    /// <summary>A row without its bundle is logged and ends the page there: its button stays blank and the rows after it get none.</summary>
    public void SetUpDiamondPurchase() => SetUpDiamondPurchase(L_shop.GetShopDataByPage(L_shop.DiamondPage));

    public void SetUpDiamondPurchase(IEnumerable<L_shop> rows)
    {
        buttons.DestroyChildren();
        foreach (var row in rows)
        {
            var button = buttons.Add(purchase_diamond_button_pf());
            if (L_brenv_gift_s.GetGiftData(row.Gift) is not { } gift)
            {
                Log.Error(string.Format("礼包配置表找不到id为{0}的购买数据", row.Gift));
                return;
            }

            button.SetUp(row.Money, gift.GetItemCount(InAppPurchaseService.DiamondID), !PlayerData.Instance.InAppPurchase.IsDiamondPurchased(row.Id));
            button.Clicked = () => PurchaseDiamond(row.Money, row.Id);
        }
    }

    public static void PurchaseDiamond(int price, string productId)
    {
        if (L_shop.GetShopData(productId) is not { } row)
        {
            Log.Error(string.Format("shop配置表找不到id为{0}的购买数据", productId));
            return;
        }

        if (L_brenv_gift_s.GetGiftData(row.Gift) is not { } gift)
        {
            Log.Error(string.Format("礼包配置表找不到id为{0}的购买数据", row.Gift));
            return;
        }

        KVManager.Pay(price, string.Format("钻石*{0}", gift.GetItemCount(InAppPurchaseService.DiamondID)), $"{row.Money}元钻石", productId, paid =>
        {
            if (paid)
                MainService.InAppPurchase.Req4004(协议4004type.获取内购数据);
        });
    }
}

/// <summary>The recharge panel: its page tabs, of which only the diamonds have one, over the chosen page.</summary>
public sealed class RechargeUI : Column
{
    public enum RechargeUIs { None, Diamond, Vouchers }

    public RechargeUI() : base(gap: 16)
    {
        this.Named("RechargeUI");
        this.Holding(titleContent = new Row(gap: 16).Tall(96), (partBg = new Stack()).Grow());
        CreateDiamondButton();
        if (BtnDic.TryGetValue(RechargeUIs.Diamond, out var tab))
            tab.OnButton();
    }

    public int curIndex;
    public readonly Dictionary<RechargeUIs, BlackPageBtn> BtnDic = [];
    public readonly Row titleContent;
    public readonly Stack partBg;
    public Widget? currentPart;

    public void CreateDiamondButton()
    {
        if (GetNewEventButton() is not { } tab)
            return;
        tab.Setup((int)RechargeUIs.Diamond, "钻石", ShowDiamondPage);
        addBtnDic(RechargeUIs.Diamond, tab);
    }

    public BlackPageBtn? GetNewEventButton()
    {
        if (Template.Find(BlackPageBtn.TemplatePath) is not { } template)
            return null;
        var tab = titleContent.Add(template.Create<BlackPageBtn>()).Wide(240);
        tab.nameText.FontSize = 40;
        return tab;
    }

    public void addBtnDic(RechargeUIs type, BlackPageBtn tab) => BtnDic[type] = tab;

    public void setDayBtnList()
    {
        foreach (var (type, tab) in BtnDic)
            tab.setLightorGray((int)type == curIndex);
    }

    public void DisableAllPage()
    {
        currentPart?.DestroyNow();
        currentPart = null;
    }

    void ShowDiamondPage()
    {
        if (curIndex == (int)RechargeUIs.Diamond)
            return;
        curIndex = (int)RechargeUIs.Diamond;
        setDayBtnList();
        DisableAllPage();
        if (Template.Find(PurchaseDiamondUI.TemplatePath) is { } template)
            currentPart = partBg.Add(template.Create<PurchaseDiamondUI>());
    }
}
