namespace Quillmoor.Game.Events;

/// <summary>The cell of one gift pack: its name, what it holds, how often it may be bought, and the button that buys it.</summary>
[Template(TemplatePath)]
public sealed class LuckyGiftItem : Panel
{
    public const string TemplatePath = "KV/Prefabs/ActivityTwo/LuckyFind/LuckyGiftitem";
    const string CellPath = "KV/Prefabs/Common/NormalItemButton";

    int id, type, curencyType, status, price, payid, curvalue, maxvalue = 1;
    string goodsName = "", currencyName = "";
    List<List<int>> giftsArray = [];
    readonly Label titleText = Label.Heading().Centred(), progressText = Label.Muted(size: Theme.SmallSize).Centred();
    readonly List<NormalItemButton> awardsList = [];
    readonly Row awardsRoot = new(gap: 14, justify: Align.Centre);
    readonly Button eventBtn;
    readonly Label btnText = Label.Value().Coloured(Colour.Hex(0x4a2a08));
    readonly Image Btnimage = new Image().Sized(50);
    Action<int>? Action;

    public LuckyGiftItem() : base(gap: 14, padding: 20, align: Align.Stretch)
    {
        eventBtn = new Button(Skin.Gold) { new Row(gap: 8, justify: Align.Centre) { Btnimage, btnText } }.Tall(84).OnClick(OnBuy);
        // A purchase plays its own click; a sold-out pack's press is silent.
        eventBtn.Sounds = false;
        this.Holding(titleText, progressText, awardsRoot.Tall(Theme.CellSize), new Spacer(), eventBtn);
        this.Wide(420);
    }

    public string ButtonText => btnText.Text;
    public Skin? ButtonSkin => eventBtn.Skin;
    public Colour ButtonTextColour => btnText.Colour;

    public void ButtonPress() => eventBtn.PerformClick();

    /// <param name="type">The limit kind: 0 permanent, 1 daily, 2 for the event, 3 only while purchases are switched on.</param>
    public void UpdateItem(int id, int type, string name, int priceType, int bought, int limit, List<List<int>> gifts, Action<int>? buy,
        int status, int price, int payid)
    {
        (this.id, this.type, goodsName, curencyType, curvalue, maxvalue, giftsArray) = (id, type, name, priceType, bought, limit, gifts);
        (this.status, this.price, this.payid) = (status, price, payid);
        if (buy is not null)
            Action = buy;
        titleText.Text = name;
        Name = name;

        if (L_payid.GetPayData(payid) is { } product)
            (this.price, currencyName) = (product.Money, product.Beizhu);
        else
            currencyName = CurrencyWord(priceType);

        progressText.Text = (type switch { 0 => "常驻:", 1 => "每日限购:", 2 => "活动限购:", _ => "" }) + curvalue + "/" + maxvalue;
        // Packs of the kind kept for paying players leave when purchases are switched off.
        Active = type != 3 || Data.ShowPay;

        foreach (var (index, gift) in giftsArray.Index())
        {
            if (index == awardsList.Count)
                awardsList.Add(awardsRoot.Add(Template.Get(CellPath).Build().Require<NormalItemButton>()));
            awardsList[index].Active = true;
            awardsList[index].Setup(gift[0], gift[1]);
        }
        foreach (var surplus in awardsList.Skip(giftsArray.Count))
            surplus.Active = false;

        ShowButton();
    }

    void ShowButton()
    {
        if (status == LuckyGiftStruct.SoldOut)
        {
            (Btnimage.Active, btnText.Text) = (false, "已售罄");
            return;
        }
        if (status != LuckyGiftStruct.OnSale)
            return;
        (Btnimage.Active, btnText.Text) = curencyType switch
        {
            GiftPrice.Advert => (true, "看广告"),
            GiftPrice.Money => (false, price + "元"),
            GiftPrice.Diamonds => (true, price.ToString()),
            GiftPrice.Coins => (true, price.ToString()),
            _ => (false, "免费领取"),
        };
        Btnimage.Sprite = curencyType switch
        {
            GiftPrice.Advert => ResourcesLoader.LoadSubSprite("KV/Pet/img_5", "img_5"),
            GiftPrice.Diamonds => Sprite.Load("KV/icon/201"),
            _ => Sprite.Load("KV/icon/200"),
        };
    }

    /// <summary>
    /// Only a pack on sale takes a click. A free pack is taken at a click, and a coin pack asks first like a diamond pack. Advert packs
    /// have no road here.
    /// </summary>
    void OnBuy()
    {
        if (status != LuckyGiftStruct.OnSale)
            return;
        AudioManager.PlayClickAudio();
        switch (curencyType)
        {
            case GiftPrice.Money:
                KVManager.Pay(price, currencyName, currencyName, payid.ToString(), null);
                break;
            case GiftPrice.Diamonds or GiftPrice.Coins:
                MessageBox.Question("提示", $"是否花费{currencyName}*{price}\n购买{goodsName}*1", () => Action?.Invoke(id));
                break;
            case GiftPrice.Free:
                Action?.Invoke(id);
                break;
        }
    }

    static string CurrencyWord(int priceType)
    {
        switch (priceType)
        {
            case GiftPrice.Coins: return "金币";
            case GiftPrice.Diamonds: return "钻石";
            case GiftPrice.Money: return "元";
            case GiftPrice.Advert: return "看广告";
            case GiftPrice.Free: return "免费";
            default:
                Log.Info("购买货币值无效" + priceType);
                return "";
        }
    }
}
