/*
 * Shows one goods row and sends the player's wish to take it back through a callback. UpdateItem
 * is the way in: it stores the row's values first, because setTextColor and setupEventBtn then
 * read them from the fields. The status picks the button's look and click, and OnBuy either calls
 * the callback with the row's id at once or asks first. Since the shop reuses its cells for other
 * rows, each update has to overwrite what the last one left.
 */
namespace Quillmoor.Game.Gear;

/// <summary>One goods row of the black shop: the item, the stock left this period, and the price or the free or sold-out mark.</summary>
[Template(TemplatePath)]
public sealed class BlackShopItem : Column
{
    public const string TemplatePath = "KV/Prefabs/BlackShop/blackShopItem";

    /// <summary>
    /// Here num counts the times already taken, not those left, and itemnum below is the size of
    /// the stack that one purchase gives.
    /// </summary>
    public int id, type, status, num, limit = 1, currency, price;
    public string itemname = "";
    public int itemnum;

    public BlackShopItem() : base(gap: 10, align: Align.Centre)
    {
        this.Padded((14, 16)).Skinned(Skin.Panel);
        // In the button's own ink: white does not read on gold.
        currencyPanel = new Row(gap: 6, justify: Align.Centre) { (currencyIcon = new Image().Sized(44)), (currencyNum = Label.Value("", 30).Coloured(Skin.Gold.Ink).Outlined()) };
        freePanel = new Row(justify: Align.Centre) { Label.Value("免费", 30).Coloured(Skin.Gold.Ink) };
        outPanel = new Row(justify: Align.Centre) { Label.Muted("已售罄") };
        // The three panels share the button as alternative captions; setupEventBtn shows the one
        // that fits the status.
        eventBtn = new Button(Skin.Gold) { currencyPanel, freePanel, outPanel, (btnHint = new HintMark()) }.Sized(200, 80).Named("TakeGoods");
        this.Holding(
            titleName = Label.Value("", 30).Centred(),
            new Stack { (itemBtn = new NormalItemButton()), (outImg = new Stack { Label.Heading("已售罄").Centred() }.Skinned(Skin.Dim).Hidden()) },
            limitText = Label.Muted(size: 26).Centred(),
            eventBtn);
        btnText = eventBtn.Caption;
    }

    public readonly NormalItemButton itemBtn;
    public readonly Label titleName;
    public readonly Label limitText;
    public readonly Row currencyPanel;
    public readonly Image currencyIcon;
    public readonly Label currencyNum;
    public readonly Row outPanel;
    public readonly Widget outImg;
    public readonly Row freePanel;

    /// <summary>The popup that a press on the item opens.</summary>
    public Func<ItemDetailsCanvas>? detail_canvas = () => new ItemDetailsCanvas();

    public readonly Button eventBtn;
    public readonly Label btnText;
    public readonly HintMark btnHint;
    Action<int>? action;

    /// <summary>
    /// Both lists need at least two entries, [item id, count] and [currency item id, price], as
    /// they are indexed without a check.
    /// </summary>
    public void UpdateItem(int id, int type, int status, string title, int num, int limit, bool hasRed, List<int> gifts, List<int> costs,
        Action<int> action)
    {
        (this.id, this.type, this.status, this.num, this.limit) = (id, type, status, num, limit);
        (currency, price) = (costs[0], costs[1]);
        btnHint.Active = hasRed;
        this.action = action;
        titleName.Text = itemname = title;
        itemnum = gifts[1];
        // With 2 taken of 5 this reads 2/5, so three are left.
        limitText.Text = $"限购: {num}/{limit}";
        // A press on the icon only opens the item's details; taking the row goes through eventBtn.
        itemBtn.Setup(gifts[0], gifts[1], claim: () => ShowDetail((ItemID)gifts[0], gifts[1]));
        currencyIcon.Sprite = Sprite.Load("KV/icon/" + currency);
        currencyNum.Text = price.ToString();
        setTextColor();
        setupEventBtn();
    }

    void ShowDetail(ItemID item, int count)
    {
        if (detail_canvas is null)
            Log.Error("detail_canvas is null");
        else
            World.Scene.Add(detail_canvas()).Setup(new ItemData(item, count));
    }

    /// <summary>
    /// Holding exactly the price is enough: at a price of 50, a balance of 50 shows white and 49
    /// red. The colour is only a hint and does not block the button.
    /// </summary>
    public void setTextColor() =>
        currencyNum.Colour = PlayerData.Instance.Backpack().GetItemCount((ItemID)currency) >= price ? Colour.White : Colour.Red;

    public void setupEventBtn()
    {
        // Dropped first so that a status outside the cases below leaves no click from the row
        // shown before.
        eventBtn.Clicked = null;
        switch (status)
        {
            case BlackItemStruct.Free or BlackItemStruct.Priced:
                eventBtn.Clicked = OnBuy;
                (freePanel.Active, currencyPanel.Active) = (status == BlackItemStruct.Free, status == BlackItemStruct.Priced);
                outPanel.Active = outImg.Active = false;
                eventBtn.Skin = Skin.Gold;
                break;
            case BlackItemStruct.SoldOut:
                // A sold-out row still answers a press, but with a message only; the callback is
                // not reached.
                eventBtn.Clicked = () => PopupMessageCanvas.Popup("已售罄");
                freePanel.Active = currencyPanel.Active = false;
                outPanel.Active = outImg.Active = true;
                eventBtn.Skin = Skin.Dark;
                break;
        }
    }

    public void OnBuy()
    {
        // The price decides here, not the status, so a row costing 0 is taken without a question.
        if (price <= 0)
        {
            action?.Invoke(id);
            return;
        }

        var name = L_goods.GetGoodsByID(currency)?.Name;
        // The callback runs only from the question's own action, so opening the box spends
        // nothing.
        MessageBox.Question("提示", $"是否花费{name}*{price}\n购买{itemnum}*{itemname}", () => action?.Invoke(id));
    }
}
