/*
 * Lists the packs of one rush for sale and starts the purchase when a row's button is pressed. The
 * page's Setup joins the pack table with the player's bought counts, sorts the result and hands
 * each pack to a row, which shows either a price or the sold-out text. A press runs OnBuy, which
 * branches on the same price type the row displayed: payment, advertisement or a service request.
 * OnBuy changes no count itself; rows change when Refresh_RushGiftPack makes the page run Setup
 * again with the entrance type it last stored.
 */
namespace Quillmoor.Game.Events;

/// <summary>The gift packs of a point rush, sold-out ones last.</summary>
public sealed class RushGiftPackPage : Column
{
    public readonly Column content = new(gap: 12);
    public readonly Func<RushGiftPackItem> itemPrefab = () => new RushGiftPackItem();
    public InfinityRushEntranceType entranceType;
    public static bool hasRed;

    static InfinityRushActivityData Rush => PlayerData.Instance.Activity().InfinityRush;

    public RushGiftPackPage() : base(align: Align.Stretch)
    {
        Add(new ScrollView { content }.Grow());
        Add(new Listen(RefreshPage, EventName.Refresh_RushGiftPack));
    }

    public IReadOnlyList<RushGiftPackItem> Rows => [.. content.Children.OfType<RushGiftPackItem>().Where(row => row.Active)];

    public static List<IRushGiftPackDataProvider> GetDataProvider(InfinityRushEntranceType type) => RushTables.GiftPacks(type);

    public void RefreshPage() => Setup(entranceType);

    public void Setup(InfinityRushEntranceType type)
    {
        // Stored before the early return, so a later refresh event asks for this rush even if its
        // bought counts were not there yet.
        entranceType = type;
        if (Rush.GetGiftPackDictByEntranceType(type) is not { } bought)
            return;
        // Packs of price type 3, paid in real money, are dropped while ShowPay is off. False sorts
        // before true and OrderBy is stable, so sold-out packs sink and the rest keep table order:
        // with limits 2 and 5 and bought counts 2 and 1, the second pack comes first. A pack
        // absent from the dictionary counts as 0 bought.
        var packs = GetDataProvider(type)
            .Where(pack => Data.ShowPay || pack.GetPriceType() != 3)
            .OrderBy(pack => bought.GetValueOrDefault(pack.GetID()) >= pack.GetBuyLimitCount()).ToList();
        var rows = content.Children.OfType<RushGiftPackItem>().ToList();
        for (var i = 0; i < packs.Count; i++)
        {
            // Rows are reused by position and created only when packs outnumber them: 3 rows and 5
            // packs add 2. A row may therefore change packs between refreshes.
            var row = i < rows.Count ? rows[i] : content.Add(itemPrefab());
            row.Active = true;
            row.Setup(type, packs[i], bought.GetValueOrDefault(packs[i].GetID()));
        }
    }
}

/// <summary>A pack: its goods, its limit and its price, or 售罄.</summary>
public sealed class RushGiftPackItem : Row
{
    public readonly Func<NormalItemButton> itemPrefab = () => new NormalItemButton();
    public readonly Label titleLabel = Label.Value(), limitLabel = Label.Muted(), priceLabel = Label.Value().Centred();
    public readonly Label itemPriceLabel = Label.Value();
    public readonly Image iconImage = new Image().Sized(52);
    /// <summary>
    /// Shares the button's stack with priceLabel; each branch that shows a price or sold-out text
    /// turns one on and the other off, or they would overlap.
    /// </summary>
    public readonly Row itemBuyContent;
    public readonly Row itemContainer = new(gap: 12);
    public readonly Button buyButton;
    public InfinityRushEntranceType entranceType;
    /// <summary>
    /// Null until Setup has run; OnBuy then does nothing beyond the click sound.
    /// </summary>
    public IRushGiftPackDataProvider? data;

    public RushGiftPackItem() : base(gap: 24, padding: (24, 14))
    {
        itemBuyContent = new Row(gap: 8) { iconImage, itemPriceLabel };
        // Blue, as the hero supply's packs: the green and red price tags do not read on gold.
        buyButton = new Button(Skin.Blue).Holding(new Stack { priceLabel, itemBuyContent.Aligned(Align.Centre) }.Padded((20, 0))).Sized(260, 96).OnClick(OnBuy);
        this.Skinned(Skin.Well).Holding(new Column(gap: 10) { titleLabel, limitLabel }.Wide(440), itemContainer.Grow(), buyButton);
    }

    public void Setup(InfinityRushEntranceType type, IRushGiftPackDataProvider staticData, int buyCount)
    {
        (entranceType, data) = (type, staticData);
        titleLabel.Text = staticData.GetName();
        limitLabel.Text = staticData.GetBuyLimitType() == 1
            ? $"每日限购：{buyCount}/{staticData.GetBuyLimitCount()}"
            : $"本次活动限购：{buyCount}/{staticData.GetBuyLimitCount()}";
        // Setup runs repeatedly on the same row, so without this the goods would pile up.
        itemContainer.DestroyChildren();
        foreach (var (item, count) in staticData.GetItemDict())
            itemContainer.Add(itemPrefab()).Setup(item, count);

        // Sold out ends here, before any price is worked out; a count of 3 against a limit of 3
        // already qualifies.
        if (buyCount >= staticData.GetBuyLimitCount())
        {
            buyButton.Interactable = false;
            (itemBuyContent.Active, priceLabel.Active, priceLabel.Text) = (false, true, "售罄");
            return;
        }
        // Needed because a reused row may have been disabled by an earlier sold-out pack.
        buyButton.Interactable = true;
        var player = PlayerData.Instance;
        switch (staticData.GetPriceType())
        {
            case 1:
                // Too small a balance only turns the price red; the button stays clickable and
                // OnBuy still sends the request.
                ShowAmount(Colour(player.Coin() < staticData.GetPrice(), staticData.GetPrice()), "KV/icon/200");
                break;
            case 2:
                ShowAmount(Colour(player.Diamond() < staticData.GetPrice(), staticData.GetPrice()), "KV/icon/201");
                break;
            case 3:
                // The payment table's amount wins, and the pack's own price is shown only when the
                // table has no entry. In that case OnBuy logs an error instead of paying.
                var yuan = L_payid.GetPayData(staticData.GetPayID())?.Money ?? staticData.GetPrice();
                (itemBuyContent.Active, priceLabel.Active, priceLabel.Text) = (false, true, $"<color=#FFB455>{yuan}元</color>");
                break;
            case 4:
                ShowAmount("<color=#70FF4F>免费</color>", "KV/Pet/img_5");
                break;
            case 5:
                (itemBuyContent.Active, priceLabel.Active, priceLabel.Text) = (false, true, "<color=#70FF4F>免费</color>");
                break;
        }
    }

    static string Colour(bool short_, int price) => short_ ? $"<color=#FF2F36>{price}</color>" : $"<color=#70FF4F>{price}</color>";

    void ShowAmount(string amount, string icon)
    {
        (itemBuyContent.Active, priceLabel.Active, itemPriceLabel.Text) = (true, false, amount);
        iconImage.Sprite = ResourcesLoader.Get<Sprite>(icon);
        KvTool.AdjustRatio(iconImage);
    }

    public void OnBuy()
    {
        AudioManager.PlayClickAudio();
        if (data is null)
            return;
        switch (data.GetPriceType())
        {
            case 3:
                if (L_payid.GetPayData(data.GetPayID()) is not { } product)
                {
                    Log.Error("充值数据不存在");
                    return;
                }
                KVManager.Pay(product.Money, product.Reward, product.Beizhu, product.Id.ToString(), null);
                break;
            case 4:
                // The entrance type and pack ID travel in the extra parameters, identifying which
                // pack of which rush the advertisement was watched for.
                WatchAdvertisementUI.ShowAD(data.GetName(), "获得" + data.GetName(), "观看广告可以获得" + data.GetName(), null, null,
                    WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.冲刺礼包, (long)entranceType, data.GetID()));
                break;
            case 1 or 2 or 5:
                MainService.InfinityRush.Req7013(entranceType, data.GetID());
                break;
        }
    }
}
