namespace Quillmoor.Game.Events;

/// <summary>The rush shop: goods for silver and gold rush cards, as the server lists them.</summary>
[Template("KV/Prefabs/Activity/InfinityRush/RushShopCanvas")]
public sealed class RushShopCanvas : Popup
{
    public readonly Func<RushShopItem> rushShopItemPrefabs = () => new RushShopItem();
    public readonly PooledList<RushShopItem> content;
    public readonly Label silverCardLabel = Label.Value(), goldCardLabel = Label.Value();
    public readonly Button silverCardButton, goldCardButton;
    public static bool hasRed;

    public RushShopCanvas()
    {
        // Until the server lists goods the shelf stays bare.
        content = new PooledList<RushShopItem>(() => rushShopItemPrefabs(), RushShopItem.CellHeight, columns: 4, gap: 16) { EmptyText = "" };
        silverCardButton = new Button(Skin.Dark).Holding(new Row(gap: 8, padding: (16, 0)) { new Image("KV/icon/205").Sized(56), silverCardLabel }).Tall(80);
        goldCardButton = new Button(Skin.Dark).Holding(new Row(gap: 8, padding: (16, 0)) { new Image("KV/icon/206").Sized(56), goldCardLabel }).Tall(80);
        // The two counts do nothing when pressed, so they make no sound either.
        (silverCardButton.Sounds, goldCardButton.Sounds) = (false, false);
        CloseButton.Clicked = OnClose;
        Frame("", width: 1900, new Column(gap: 20, align: Align.Stretch)
        {
            new Row(gap: 20) { new Spacer(), silverCardButton, goldCardButton },
            new Stack { content }.Grow(),
        }, height: 1000);
        Add(new Listen(RefreshCostItem, EventName.Refresh_Item));
        Add(new Listen(RefreshShopItemList, EventName.Refresh_RushShop));
    }

    /// <summary>The cells in view.</summary>
    public IReadOnlyList<RushShopItem> Rows => [.. content.Children.OfType<RushShopItem>().Where(row => row.Active)];

    // The goods wait for the reply: what is stored may be a visit old, with old bought counts.
    protected override void OnShown()
    {
        RefreshCostItem();
        MainService.InfinityRush.Req7014(0);
    }

    public void RefreshCostItem()
    {
        var backpack = PlayerData.Instance.Backpack();
        silverCardLabel.Text = backpack.GetItemCount(ItemID.RushSilverCard).ToString();
        goldCardLabel.Text = backpack.GetItemCount(ItemID.RushGoldCard).ToString();
    }

    /// <summary>Exactly the server's list in its order: a shorter list leaves none of the goods it dropped on sale.</summary>
    public void RefreshShopItemList() =>
        content.SetItems([.. PlayerData.Instance.Activity().InfinityRush.ShopData], (row, good) => row.Setup(good.Key, good.Value));

    public void OnClose()
    {
        AudioManager.PlayClickAudio();
        Close();
    }
}

/// <summary>A good of the rush shop: picture, name, count, price and limit.</summary>
public sealed class RushShopItem : Column
{
    public const float CellHeight = 350;

    public readonly Label nameLabel = Label.Value().Centred(), priceLabel = Label.Value(), countLabel = Label.Badge();
    public readonly Label limitLabel = Label.Muted(size: Theme.SmallSize).Centred();
    public readonly Widget soldOutMark;
    public readonly Image iconImage = new Image().Sized(96), priceImage = new Image().Sized(44), qualityImage = new Image().Sized(130);
    public readonly Button buyButton;
    public int id;

    public RushShopItem() : base(gap: 6, padding: 12, align: Align.Stretch)
    {
        soldOutMark = new Stack { Label.Heading("已售罄").Centred() }.Skinned(Skin.Dim with { Radius = 16 }).Hidden();
        // The price in the button's ink, as a caption is: white does not read on gold.
        priceLabel.Colour = Skin.Gold.Ink;
        buyButton = new Button(Skin.Gold).Holding(new Row(gap: 8, justify: Align.Centre) { priceImage, priceLabel }).Tall(76).OnClick(OnBuy);
        // The count sits on the good's corner, not at the cell's far edge.
        var good = new Stack { qualityImage.Aligned(Align.Centre), iconImage.Aligned(Align.Centre), countLabel.At(Anchor.BottomRight, 4, 4) }.Sized(130, 130);
        this.Skinned(Skin.Well).Holding(nameLabel,
            new Stack { good.Aligned(Align.Centre), soldOutMark }.Tall(140),
            limitLabel, buyButton);
    }

    public void Setup(int id, int buyCount)
    {
        this.id = id;
        if (L_wxcc_shop.GetShopItemData(id) is not { } row)
            return;
        nameLabel.Text = row.Name;
        priceLabel.Text = row.GetCostItemCount().ToString();
        countLabel.Text = "x" + row.GetItemCount();
        limitLabel.Text = row.GetBuyLimitType() switch
        {
            1 => $"每日限购{buyCount}/{row.GetBuyLimitCount()}",
            2 => $"每周限购{buyCount}/{row.GetBuyLimitCount()}",
            3 => $"终身限购{buyCount}/{row.GetBuyLimitCount()}",
            _ => "",
        };
        priceImage.Sprite = ResourcesLoader.Get<Sprite>("KV/icon/" + row.GetCostItemID());
        KvTool.AdjustRatio(priceImage);
        iconImage.Sprite = ResourcesLoader.Get<Sprite>("KV/icon/" + row.GetItemID());
        KvTool.AdjustRatio(iconImage);
        if (ItemMetaDataQuery.GetNewItem(row.GetItemID()) is { } good)
            qualityImage.Sprite = ItemMetaDataQuery.QualityBackground(good.quality);
        soldOutMark.Active = row.GetBuyLimitType() != 0 && buyCount >= row.GetBuyLimitCount();
    }

    /// <summary>The line on a flag's or an artifact's skill that the buy question ends with; empty for other goods.</summary>
    public static string SkillLine(int itemID)
    {
        (string Prefix, AdvancedRegaliaStar? Row)? skill = itemID switch
        {
            >= 4101 and <= 4999 => ("旗帜技能：", L_flagstar_upgrade.GetFalgStarUpgradeByItemID(itemID)?.Step),
            >= 5101 and <= 5998 => ("神器技能：", L_Advanced_Artifact.GetAdvancedArtifactDataByItemID(itemID)?.Step),
            _ => null,
        };
        if (skill is not { } found)
            return "";
        if (found.Row is null)
        {
            Log.Warning("rushShopItem 商品信息错误");
            return "";
        }
        return found.Prefix + found.Row.DescribeSkill();
    }

    public void OnBuy()
    {
        AudioManager.PlayClickAudio();
        if (L_wxcc_shop.GetShopItemData(id) is not { } row)
        {
            PopupMessageCanvas.Popup("商品信息错误");
            return;
        }
        if (soldOutMark.Active)
        {
            PopupMessageCanvas.Popup("购买次数已达到上限");
            return;
        }
        if (PlayerData.Instance.Backpack().GetItemCount((ItemID)row.GetCostItemID()) < row.GetCostItemCount())
        {
            PopupMessageCanvas.Popup("道具不足");
            return;
        }
        if (L_goods.GetGoodsByID(row.GetItemID()) is not { } good || L_goods.GetGoodsByID(row.GetCostItemID()) is not { } cost)
        {
            PopupMessageCanvas.Popup("商品信息错误");
            return;
        }
        var message = string.Format("是否花费{0}*{1}\n购买{2}*{3}\n\n{4}", cost.Name, row.GetCostItemCount(), good.Name, row.GetItemCount(), SkillLine(row.GetItemID()));
        MessageBox.Question("购买" + good.Name, message, () => MainService.InfinityRush.Req7014(id));
    }
}
