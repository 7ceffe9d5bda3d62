/*
 * Builds the goods page from the shop table and starts its purchases. Showing the page draws it at
 * once from the state in PlayerData and then asks the server for fresh counts; the reply raises
 * Refresh_InAppPurchase, and the listener draws the page again. Each redraw destroys the old rows
 * and makes new ones, so a row keeps nothing between refreshes. A press either asks for
 * confirmation and sends the row's id to the server, or opens the advert window.
 */
namespace Quillmoor.Game.Shop;

/// <summary>One goods row: the item and its count, the limit, and the price or the advert.</summary>
public sealed class PurchaseOtherEntry : Column
{
    public PurchaseOtherEntry() : base(gap: 8, align: Align.Centre, justify: Align.Centre)
    {
        this.Padded((14, 16)).Skinned(Skin.Panel).AtLeast(350, 320).Named("PurchaseOther");
        this.Holding(
            (reward_text = Label.Value("", 30).Centred()),
            new Stack { (icon = new Image().Sized(88)).At(Anchor.Centre) }.Sized(Theme.CellSize).Skinned(Skin.Cell),
            (hint_text = Label.Muted("", 26).Centred()),
            button = new Button(Skin.Gold)
            {
                new Row(gap: 8, justify: Align.Centre)
                {
                    (play_ad_icon = new Image("Icons/Advert").Sized(48).Hidden()),
                    (diamond_icon = new Image(L_goods.GetGoodsByID((int)ItemID.Diamond)?.IconPath ?? "").Sized(48)),
                    (price_text = Label.Value("", 30)),
                },
            }.Sized(260, 80));
        // The shop's presses are silent, but for its diamond page tab.
        button.Sounds = false;
    }

    public readonly Label reward_text;
    public readonly Label hint_text;
    public readonly Image icon;
    public readonly Image play_ad_icon;
    public readonly Image diamond_icon;
    public readonly Label price_text;
    public Button button { get; }

    /// <summary>The goods by their catalogue row: name, count and picture.</summary>
    public void SetUpItem(int itemId, int count, string hint)
    {
        var item = ItemMetaDataQuery.GetItem(itemId);
        // An id without metadata still gets its text, with the name left empty: a count of 5 then
        // reads "*5", and the icon stays as it was.
        reward_text.Text = string.Format("{0}*{1}", item?.name, count);
        hint_text.Text = hint;
        if (item is not null)
            HeroUI.SetSprite(icon, item.sprite_file, item.sprite_name);
    }

    public void SetPrice(int price, bool enabled)
    {
        (play_ad_icon.Active, diamond_icon.Active) = (false, true);
        price_text.Text = price.ToString();
        SetEnabled(enabled);
    }

    public void SetAD(bool enabled)
    {
        (play_ad_icon.Active, diamond_icon.Active) = (true, false);
        price_text.Text = "观看广告";
        SetEnabled(enabled);
    }

    /// <summary>The price takes the ink of the button's skin, as a caption does: white does not read on gold.</summary>
    public void SetEnabled(bool enabled) =>
        (button.Interactable, price_text.Colour) = (enabled, enabled ? Skin.Gold.Ink : Skin.Disabled.Ink);

    public void SetConsumeIcon(int itemId)
    {
        // The constructor gave the icon the diamond's picture, and that stays when no sprite is
        // found under the id.
        diamond_icon.Sprite = Sprite.Load("KV/icon/" + itemId) ?? diamond_icon.Sprite;
        KvTool.AdjustRatio(diamond_icon);
    }
}

/// <summary>The goods page: goods for game currency within a limit of each period, and energy for an advert.</summary>
public sealed class PurchaseOtherUI : Column
{
    /// <summary>
    /// GetEnergyByAD uses this for the window's text alone; the extra parameters name the kind of
    /// advert, not the amount.
    /// </summary>
    public const int EnergyByAD = 10;

    // Four to a row, the rows sharing the page's height.
    readonly Shelf content = new(4, gap: 20) { FillsHeight = true };
    readonly Func<PurchaseOtherEntry> purchase_other_entry_pf = () => new PurchaseOtherEntry();

    public PurchaseOtherUI()
    {
        this.Named("PurchaseOtherUI");
        Add(new ScrollView { content.Grow() }.Grow());
        Add(new Listen(SetUpContent, EventName.Refresh_InAppPurchase));
    }

    static PlayerData Player => PlayerData.Instance;

    public IEnumerable<PurchaseOtherEntry> Entries => content.FindAll<PurchaseOtherEntry>();

    public static bool HasOperationHint() => false;

    protected override void OnShown()
    {
        // Drawn before the request so that the page is not empty while the reply is under way. The
        // request sends "0", the first member of 协议4006Index, which buys nothing.
        SetUpContent();
        MainService.InAppPurchase.Req4006(((int)协议4006Index.请求数据).ToString());
    }

    /// <summary>
    /// A row without its bundle is logged and left out. A bundle without goods, or whose last goods the catalogue lacks, has nothing to
    /// show, and the page ends there.
    /// </summary>
    public void SetUpContent() => SetUpContent(L_shop.GetShopDataByPage(L_shop.GoodsPage));

    public void SetUpContent(IEnumerable<L_shop> rows) => SetUpContent(rows, row => L_brenv_gift_s.GetGiftData(row.Gift));

    /// <param name="bundleOf">The bundle of a row, or null for none.</param>
    public void SetUpContent(IEnumerable<L_shop> rows, Func<L_shop, L_brenv_gift_s?> bundleOf)
    {
        // Without this a refresh would add a second set of rows below the first.
        content.DestroyChildren();
        foreach (var row in rows)
        {
            if (bundleOf(row) is not { } gift)
            {
                Log.Error("找不到gift表：" + row.Gift);
                continue;
            }

            // Only the last pair that the bundle yields is shown and offered: {201: 5, 202: 10}
            // gives 202 with a count of 10. An empty bundle yields the default pair with key 0,
            // which the test on the key turns away.
            if (gift.GetItemDict().LastOrDefault() is not { Key: > 0 } last || ItemMetaDataQuery.GetItem(last.Key) is null)
            {
                Log.Error("找不到道具表：" + row.Gift);
                return;
            }

            var entry = content.Add(purchase_other_entry_pf());
            entry.SetUpItem(last.Key, last.Value, GetHintText(row));
            // A row with no cost item keeps the diamond picture that the entry was built with.
            if (row.Money_id != 0)
                entry.SetConsumeIcon(row.Money_id);
            var bought = Bought(row);
            if (row.Money_type == L_shop.AdvertMoneyType)
            {
                entry.SetAD(true);
                entry.button.Clicked = GetEnergyByAD;
            }
            else
            {
                // The handler captures this pass's row and goods, so each button buys its own row.
                entry.button.Clicked = () => Purchase(last.Key, last.Value, row.Money_id, row.Money, row.Id);
                entry.SetPrice(row.Money, true);
            }

            // This must come after SetAD or SetPrice, which both enable the button. With Times at
            // 5, four bought leaves it enabled and five disables it; a Dow of 3 ignores the count.
            entry.SetEnabled(row.Dow == 3 || bought < row.Times);
        }
    }

    /// <summary>
    /// Advert rows count by the player's daily advert counter, other rows by the purchase times
    /// stored under the numeric id, so the id of such a row must parse as a whole number.
    /// </summary>
    static int Bought(L_shop row) => row.Money_type == L_shop.AdvertMoneyType
        ? Player.add_energy_times_in_day
        : Player.InAppPurchase.GetPurchaseItemTimes(int.Parse(row.Id));

    /// <summary>
    /// Dow picks the wording of the limit: with 2 of 5 bought, 0 gives "8折（2/5次）" and 1 gives
    /// "8折（每日2/5次）". A Dow of 3 shows the discount without a count, and any other value shows
    /// nothing.
    /// </summary>
    public static string GetHintText(L_shop row) => row.Dow switch
    {
        0 => string.Format("8折（{0}/{1}次）", Bought(row), row.Times),
        1 => string.Format("8折（每日{0}/{1}次）", Bought(row), row.Times),
        2 => string.Format("8折（每周{0}/{1}次）", Bought(row), row.Times),
        3 => "8折",
        _ => "",
    };

    /// <summary>
    /// Checks the stock, asks the player, and on consent sends only the row's id. The count and
    /// cost passed in serve the check and the question, so they have to come from that same row.
    /// </summary>
    public static void Purchase(int itemId, int count, int costId, int cost, string rowId)
    {
        // The three currencies have their own balances; any other cost id is counted in the
        // backpack, and the cast brings that arm to long.
        var (stock, shortText) = costId switch
        {
            InAppPurchaseService.CoinID => (Player.Coin(), "金币数量不足"),
            InAppPurchaseService.EnergyID => (Player.Energy(), "体力不足"),
            InAppPurchaseService.DiamondID => (Player.Diamond(), "钻石数量不足"),
            _ => ((long)Player.Backpack().GetItemCount((ItemID)costId), "道具数量不足，无法购买"),
        };
        // A stock equal to the cost passes: 60 against 60 goes on, 59 stops with the message.
        if (stock < cost)
        {
            PopupMessageCanvas.Popup(shortText);
            return;
        }

        // The question names both the goods and the cost item, so it is asked only when the goods
        // table has both; otherwise the ids are logged and nothing is sent.
        if (L_goods.GetGoodsByID(itemId) is { } goods && L_goods.GetGoodsByID(costId) is { } price)
        {
            MessageBox.Question(string.Format("购买{0}", goods.Name), string.Format("是否花费{0}*{1}\n\n购买{2}*{3}？", price.Name, cost, goods.Name, count),
                () => MainService.InAppPurchase.Req4006(rowId));
            return;
        }

        Log.Error($"找不到道具表：{NameOf(itemId)} or {NameOf(costId)}");

        static string NameOf(int id) => Enum.IsDefined((ItemID)id) ? ((ItemID)id).ToString() : id.ToString();
    }

    public static void GetEnergyByAD()
    {
        // Stops once the counter reaches the limit: with a limit of 5, a count of 4 goes on to the
        // advert and 5 gets the message. The button may already be disabled by then, but this
        // method is public and checks for itself.
        if (Player.add_energy_times_in_day > PlayerData.MaxAddEnergyTimesInDay - 1)
        {
            MessageBox.Message("提示", string.Format("每日只能通过广告获得{0}次活力", PlayerData.MaxAddEnergyTimesInDay));
            return;
        }

        WatchAdvertisementUI.ShowAD("获得活力", string.Format("获得{0}活力", EnergyByAD),
            string.Format("每日可获得{0}次，今日已获得{1}次", PlayerData.MaxAddEnergyTimesInDay, Player.add_energy_times_in_day), null, null,
            WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.获得活力));
    }
}
