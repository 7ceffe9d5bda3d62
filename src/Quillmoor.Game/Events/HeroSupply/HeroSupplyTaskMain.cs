/*
 * Shows the hero supply's tasks and gift packs in one popup with two tabs. Both pages are built
 * with the popup and switched by Active; each fills itself from PlayerData and the static tables
 * when shown, and again on its Refresh event. A click on a row or cell sends a request through
 * HeroSupplyService or hands over to payment, an advert or another screen. Nothing is marked as
 * claimed or bought here: the reply updates PlayerData, and its event redraws the page.
 */
namespace Quillmoor.Game.Events;

/// <summary>The hero supply's tasks and gift packs, a tab each.</summary>
[Template(TemplatePath)]
public sealed class HeroSupplyTaskMain : Popup
{
    public const string TemplatePath = "KV/Prefabs/Activity/HeroSupply/HeroSupplyTaskMain";

    readonly Button targetButton = Button.Blue("每日任务"), giftButton = Button.Blue("补给礼包");
    readonly HeroSupplyTaskPage targetPage = new();
    readonly HeroSupplyGiftPage giftPage = new();
    readonly HintMark targetHintMark = new HintMark().Hidden(), giftHintMark = new HintMark().Hidden();

    /// <summary>
    /// Both pages share one Stack, so they occupy the same place and DisableAll must hide one
    /// before the other shows. The Listen lets a task row close the popup by event, without holding
    /// a reference to it.
    /// </summary>
    public HeroSupplyTaskMain()
    {
        // Switching tabs is silent; only claims, jumps and purchases click.
        targetButton.Sounds = giftButton.Sounds = false;
        Frame("", width: 1800, height: 960, content: new Row(gap: 20, align: Align.Stretch)
        {
            new Column(gap: 16)
            {
                targetButton.Holding(targetHintMark.At(Anchor.TopRight, -6, -6)).Wide(260),
                giftButton.Holding(giftHintMark.At(Anchor.TopRight, -6, -6)).Wide(260),
            },
            new Stack { targetPage, giftPage }.Grow(),
        });
        Add(new Listen(OnClose, EventName.Close_HeroSupplyTaskMain));
    }

    public HeroSupplyTaskPage TaskPage => targetPage;
    public HeroSupplyGiftPage GiftPage => giftPage;
    public Button GiftButton => giftButton;

    /// <summary>
    /// Opens on the tasks. Until this runs neither SwitchTo method has been called, so no tab is
    /// marked as chosen.
    /// </summary>
    protected override void OnStart()
    {
        targetButton.OnClick(SwitchToTarget);
        giftButton.OnClick(SwitchToGift);
        SwitchToTarget();
    }

    /// <summary>
    /// The dots are static flags set by message handlers, so they are polled here instead of being
    /// pushed.
    /// </summary>
    protected override void OnFrame()
    {
        targetHintMark.Active = HeroSupplyService.HeroSupplyTaskRed;
        giftHintMark.Active = HeroSupplyService.HeroSupplyGiftRed;
    }

    /// <summary>
    /// DisableAll has to come first: it hides both pages and greys both buttons, and would undo the
    /// choice if it ran last.
    /// </summary>
    public void SwitchToTarget()
    {
        DisableAll();
        targetPage.Active = true;
        targetButton.Skin = Skin.Blue;
    }

    public void SwitchToGift()
    {
        DisableAll();
        giftPage.Active = true;
        giftButton.Skin = Skin.Blue;
    }

    /// <summary>
    /// Leaves no page showing, so a caller must turn one on afterwards.
    /// </summary>
    public void DisableAll()
    {
        targetPage.Active = giftPage.Active = false;
        // Only the buttons' images are greyed, so the captions and the red dots keep their colours.
        targetButton.Skin = giftButton.Skin = Skin.Blue.Tinted(new Colour(0.5f, 0.5f, 0.5f));
    }

    public void OnClose() => Destroy();

    public override void Close() => OnClose();
}

/// <summary>The day's tasks: claimable first, then those in progress, then those taken.</summary>
public sealed class HeroSupplyTaskPage : Widget
{
    /// <summary>
    /// Makes a new row at each call; SetTaskList uses it once for every task it lists.
    /// </summary>
    readonly Func<HeroSupplyTaskItem> targetItemPrefabas = () => new HeroSupplyTaskItem();
    readonly Column content = new(gap: 12);
    readonly Label timeLabel = Label.Muted(size: 30), diamondLabel = Label.Value(size: 30), keyLabel = Label.Value(size: 30);
    /// <summary>
    /// Seconds since the time label was last written.
    /// </summary>
    float timer;

    public HeroSupplyTaskPage()
    {
        Add(new Column(gap: 14)
        {
            new Row(gap: 18)
            {
                timeLabel.Grow(),
                new Row(gap: 6) { new Image("KV/icon/207").Sized(48), keyLabel },
                new Row(gap: 6) { new Image("KV/icon/201").Sized(48), diamondLabel },
            }.Tall(56),
            new Well(padding: (14, 12)) { new ScrollView { content }.Grow() }.Grow(),
        }.Grow());
        // A change of items rewrites only the two counts; the task rows are rebuilt only by the
        // task event.
        Add(new Listen(SetItemLabel, EventName.Refresh_Item));
        Add(new Listen(SetTaskList, EventName.Refresh_HeroSupplyTask));
    }

    /// <summary>
    /// Leaves out rows that are destroyed but still among the children after a rebuild.
    /// </summary>
    public IReadOnlyList<HeroSupplyTaskItem> Rows => [.. content.Children.OfType<HeroSupplyTaskItem>().Where(row => row.IsAlive())];

    /// <summary>
    /// Reads time, counts and tasks afresh each time the page shows, so it does not depend on what
    /// it displayed before.
    /// </summary>
    protected override void OnShown()
    {
        SetTimeLabel();
        SetItemLabel();
        SetTaskList();
    }

    /// <summary>
    /// Rewrites the time about once a second. The part above a second is dropped (1.02 becomes 0),
    /// which does no harm because the text comes from GetTimeString and not from this timer.
    /// </summary>
    protected override void OnFrame()
    {
        if ((timer += GameTime.Delta) >= 1)
        {
            timer = 0;
            SetTimeLabel();
        }
    }

    public void SetItemLabel()
    {
        keyLabel.Text = PlayerData.Instance.Backpack().GetItemCount(ItemID.LuckRewardKey).ToString();
        diamondLabel.Text = PlayerData.Instance.Diamond().ToString();
    }

    public void SetTimeLabel() => timeLabel.Text = PlayerData.Instance.Activity().HeroSupply.GetTimeString();

    /// <summary>
    /// Rebuilds the whole list: sort, destroy the old rows, add one for each task whose condition
    /// is met. It runs on showing and on each task reply, which is how a claimed row moves to the
    /// end.
    /// </summary>
    public void SetTaskList()
    {
        var supply = PlayerData.Instance.Activity().HeroSupply;
        // A task the server has not reported is listed, and so sorted, as in progress at 0.
        HeroSupplyTaskData Record(L_yxbjx_task row) => supply.GetTaskData(row.Id) ?? new HeroSupplyTaskData { id = row.Id };
        // 0 is claimable, 1 in progress, 2 taken. Taken is tested first because a taken task may
        // also have reached its target. With a target of 5, a value of 5 gives 0, a value of 3
        // gives 1, and a taken task gives 2 whatever its value.
        int Group(L_yxbjx_task row) => Record(row) is var task && task.IsRewardGet ? 2 : task.value >= row.Value ? 0 : 1;
        // OrderBy is stable, so tasks of the same group keep the table's order.
        var rows = L_yxbjx_task.GetDataList().OrderBy(Group).ToList();
        content.DestroyChildren();
        foreach (var row in rows.Where(row => CheckShow(row.GetConditionType(), row.GetConditionValue())))
            content.Add(targetItemPrefabas()).Setup(row, Record(row));
    }

    public static bool CheckShow(int type, int value) => HeroSupplyService.CheckShow(type, value);
}

/// <summary>A task: its rewards, its progress, and a button that claims it or goes where it is done.</summary>
public sealed class HeroSupplyTaskItem : Widget
{
    readonly Func<NormalItemButton> itemButtonPrefab = () => new NormalItemButton();
    readonly Label titleLabel = Label.Value(size: 32), buttonLabel = Label.Badge("", size: 30);
    readonly Button getButton = new(Skin.Blue);
    readonly Row content = new(gap: 12);
    readonly Bar progressBar = new(height: 26);
    readonly Label progresLabel = new(size: 26);
    /// <summary>
    /// Both stay null until Setup; the click methods rely on it having run, and Setup binds them
    /// only after storing the row.
    /// </summary>
    L_yxbjx_task? staticData;
    HeroSupplyTaskData? serverData;

    public HeroSupplyTaskItem()
    {
        Skin = Skin.Cell;
        Add(new Row(gap: 24, padding: (24, 12))
        {
            new Column(gap: 8) { titleLabel, new Row(gap: 12) { progressBar.Wide(300), progresLabel } }.Wide(560),
            content.Grow(),
            getButton.Holding(buttonLabel.At(Anchor.Centre)).Sized(220, 84),
        });
    }

    public int Id => staticData?.Id ?? 0;
    public string ButtonText => buttonLabel.PlainText;
    public string ProgressText => progresLabel.PlainText;
    public Button GetButton => getButton;

    /// <summary>
    /// Fits the row to one of three states: taken (button off), short of the target (goes to the
    /// task's screen) or reached (claims).
    /// </summary>
    public void Setup(L_yxbjx_task row, HeroSupplyTaskData task)
    {
        (staticData, serverData) = (row, task);
        // Cleared first because the taken branch binds nothing; an earlier handler would otherwise
        // stay on the button.
        getButton.Clicked = null;
        titleLabel.Text = row.Name;
        getButton.Interactable = true;
        if (task.IsRewardGet)
        {
            buttonLabel.Text = "已领取";
            getButton.Interactable = false;
        }
        else if (task.value < row.Value)
        {
            buttonLabel.Text = "前往";
            getButton.Clicked = OnJumpTo;
        }
        else
        {
            buttonLabel.Text = "领取";
            getButton.Clicked = OnGetReward;
        }
        // The same three cases as above, in the same order; change both together, or the colour
        // will disagree with the caption.
        getButton.Skin = task.IsRewardGet ? Skin.Disabled : task.value >= row.Value ? Skin.Gold : Skin.Blue;
        // A target of 0 or less counts as full, which avoids dividing by zero. The cast comes
        // before the division: 3 of 5 gives 0.6, where whole numbers would give 0.
        progressBar.Value = row.Value <= 0 ? 1 : (float)task.value / row.Value;
        // The count shown is capped at the target, so 7 of 5 reads "5/5".
        progresLabel.Text = $"{Math.Min(task.value, row.Value)}/{row.Value}";
        content.DestroyChildren();
        foreach (var (item, count) in row.GetItemDict())
            content.Add(itemButtonPrefab()).Setup(item, count);
    }

    /// <summary>
    /// Only sends the claim. The button changes when the 3205 reply raises the task event and the
    /// list is rebuilt with new rows.
    /// </summary>
    public void OnGetReward()
    {
        AudioManager.PlayClickAudio();
        MainService.HeroSupply.Req3205(staticData!.Id);
    }

    /// <summary>
    /// The click sounds even if the task leads nowhere.
    /// </summary>
    public void OnJumpTo()
    {
        AudioManager.PlayClickAudio();
        var bar = HeaderBar.instance;
        // Only chooses the method; it is called further down, once it is known that there is one.
        Action? jump = staticData!.Tiaozhuan switch
        {
            1 => bar.OpenWallUI,
            2 => bar.OpenHeroUI,
            3 => bar.OpenBattleUI,
            4 => bar.OpenStoreUI,
            5 => bar.OpenPetUI,
            6 => bar.OpenBlacksmithUI,
            7 => bar.OpenInAppPurchase,
            8 => bar.OpenArtifact,
            9 => bar.OpenFlagUI,
            _ => null,
        };
        // A number outside 1 to 9 leads nowhere, and the popup then stays open.
        if (jump is null)
            return;
        // The target screen opens first; the event then reaches the popup's Listen, which destroys
        // the popup and this row with it.
        jump();
        Eventer.Ins.Run(EventName.Close_HeroSupplyTaskMain);
    }
}

/// <summary>The gift packs: those still to be had first.</summary>
public sealed class HeroSupplyGiftPage : Widget
{
    readonly Grid itemContent = new(columns: 3, gap: 18);
    readonly Func<HeroSupplyGiftItem> heroSupplyGiftItemPrefabs = () => new HeroSupplyGiftItem();

    public HeroSupplyGiftPage()
    {
        Add(new Well(padding: (14, 12)) { new ScrollView { itemContent }.Grow() }.Grow());
        Add(new Listen(SetList, EventName.Refresh_HeroSupplyGift));
    }

    /// <summary>
    /// Spare cells are hidden and not destroyed, so only active ones count as shown.
    /// </summary>
    public IReadOnlyList<HeroSupplyGiftItem> Cells => [.. itemContent.Children.OfType<HeroSupplyGiftItem>().Where(cell => cell.Active)];

    protected override void OnShown() => SetList();

    /// <summary>
    /// Cells are reused: missing ones are added, surplus ones hidden. With 6 cells and 4 packs, the
    /// first 4 are set up again and the last 2 turned off, ready for a longer list.
    /// </summary>
    public void SetList()
    {
        var supply = PlayerData.Instance.Activity().HeroSupply;
        // Packs sold for money are left out while ShowPay is off. The rest sort by whether any are
        // left to buy, sold-out ones last, each group in table order.
        var packs = L_yxbjx_lb.GetDataList()
            .Where(pack => Data.ShowPay || pack.Price_type != L_yxbjx_lb.Money)
            .OrderBy(pack => supply.GetGiftCount(pack.Id) < pack.GetBuyLimitCount() ? 0 : 1).ToList();
        var cells = itemContent.Children.OfType<HeroSupplyGiftItem>().ToList();
        while (cells.Count < packs.Count)
            cells.Add(itemContent.Add(heroSupplyGiftItemPrefabs()));
        // Runs over the cells and not the packs, so that surplus cells are reached and hidden.
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].Active = i < packs.Count;
            if (i < packs.Count)
                cells[i].Setup(packs[i], supply.GetGiftCount(packs[i].Id));
        }
    }
}

/// <summary>A gift pack: contents, limit and price, or "售罄".</summary>
public sealed class HeroSupplyGiftItem : Widget
{
    readonly Func<NormalItemButton> itemPrefab = () => new NormalItemButton();
    readonly Label titleLabel = Label.Value(size: 32).Centred(), limitLabel = Label.Muted(size: 26).Centred();
    // Outlined: the prices come in light orange and green, which fade on the blue face.
    readonly Label priceLabel = Label.Value(size: 32).Outlined(), itemPriceLabel = Label.Value(size: 32).Outlined();
    readonly Image iconImage = new();
    /// <summary>
    /// itemBuyContent holds an icon with its text, priceLabel a text alone. They share the button's
    /// centre, so each place that shows one hides the other.
    /// </summary>
    readonly Row itemBuyContent, itemContainer = new(gap: 10, justify: Align.Centre);
    // Blue, not gold: the price tags keep their own colours, which do not read on gold.
    readonly Button buyButton = new(Skin.Blue);
    /// <summary>
    /// The pack last given to Setup, read at the moment of a click.
    /// </summary>
    L_yxbjx_lb? data;

    public HeroSupplyGiftItem()
    {
        Skin = Skin.Cell;
        itemBuyContent = new Row(gap: 6) { iconImage.Sized(44), itemPriceLabel };
        Add(new Column(gap: 12, padding: (18, 16), align: Align.Centre)
        {
            titleLabel,
            itemContainer.Tall(Theme.CellSize),
            limitLabel,
            buyButton.Holding(new Row(justify: Align.Centre) { itemBuyContent, priceLabel }.At(Anchor.Centre)).Sized(260, 84),
        });
    }

    public int Id => data?.Id ?? 0;
    /// <summary>
    /// Reads whichever of the two price displays is active, or gives an empty text if neither is.
    /// </summary>
    public string PriceText => itemBuyContent.Active ? itemPriceLabel.PlainText : priceLabel.Active ? priceLabel.PlainText : "";
    public string LimitText => limitLabel.PlainText;
    public Button BuyButton => buyButton;

    /// <summary>
    /// Bound once for the cell's life: OnBuy looks up the current pack when clicked, so a reused
    /// cell needs no new handler.
    /// </summary>
    protected override void OnStart() => buyButton.Clicked = OnBuy;

    /// <summary>
    /// May run many times on one cell with different packs, so whatever an earlier pack changed has
    /// to be set again here.
    /// </summary>
    public void Setup(L_yxbjx_lb pack, int bought)
    {
        data = pack;
        titleLabel.Text = pack.Name;
        // Limit type 1 is worded as a daily limit, any other as one for the event. With 1 bought
        // of 3, the daily text ends in "1/3".
        limitLabel.Text = (pack.GetBuyLimitType() == 1 ? "每日限购：{0}/{1}" : "本次活动限购：{0}/{1}").Replace("{0}", bought.ToString()).Replace("{1}", pack.GetBuyLimitCount().ToString());
        itemContainer.DestroyChildren();
        foreach (var (item, count) in pack.GetItemDict())
            itemContainer.Add(itemPrefab()).Setup(item, count);

        // A pack whose Time gives no limit has a limit of 0, so it is sold out from the start (0
        // >= 0). The early return keeps the price code below from overwriting the sold-out text.
        if (bought >= pack.GetBuyLimitCount())
        {
            // Shown as well as written: a cell reused from a priced pack would otherwise stay blank.
            buyButton.Interactable = false;
            itemBuyContent.Active = false;
            priceLabel.Active = true;
            priceLabel.Text = "售罄";
            return;
        }
        // Undoes the sold-out state that an earlier pack may have left on this cell.
        buyButton.Interactable = true;
        var player = PlayerData.Instance;
        switch (pack.Price_type)
        {
            case L_yxbjx_lb.Coins:
                ShowCost(player.Coin() < pack.Price, pack.Price.ToString(), "KV/icon/200");
                break;
            case L_yxbjx_lb.Diamonds:
                ShowCost(player.Diamond() < pack.Price, pack.Price.ToString(), "KV/icon/201");
                break;
            case L_yxbjx_lb.Money:
                // The payment table's amount comes first; the pack's own price is shown only when
                // that table has no such entry.
                ShowPrice($"<color=#FFB455>{L_payid.GetPayData(pack.Payid)?.Money ?? pack.Price}元</color>");
                break;
            case L_yxbjx_lb.Advert:
                // An advert pack reads as free but keeps the icon display, since its picture is
                // what tells it from a pack that is simply free.
                itemBuyContent.Active = true;
                priceLabel.Active = false;
                itemPriceLabel.Text = "<color=#70FF4F>免费</color>";
                iconImage.Sprite = Sprite.Load("KV/Pet/img_5");
                KvTool.AdjustRatio(iconImage);
                break;
            case L_yxbjx_lb.Free:
                ShowPrice("<color=#70FF4F>免费</color>");
                break;
        }
    }

    /// <summary>
    /// Relies on Setup having run, as data is null before that. The route depends on the price
    /// type: a server request, the payment call or an advert.
    /// </summary>
    public void OnBuy()
    {
        AudioManager.PlayClickAudio();
        var pack = data!;
        switch (pack.Price_type)
        {
            // The server is asked by pack id. Its 3206 reply replaces the counts and raises the
            // gift event, and SetList then redraws the cells.
            case L_yxbjx_lb.Coins or L_yxbjx_lb.Diamonds or L_yxbjx_lb.Free:
                MainService.HeroSupply.Req3206(pack.Id);
                break;
            case L_yxbjx_lb.Money:
                // Payment needs the table's entry. Without one the cell still shows the pack's own
                // price, but a click only logs an error.
                if (L_payid.GetPayData(pack.Payid) is not { } product)
                {
                    Log.Error("充值数据不存在");
                    return;
                }
                KVManager.Pay(product.Money, product.Reward, product.Beizhu, product.Id.ToString(), null);
                break;
            case L_yxbjx_lb.Advert:
                // No 3206 is sent from here; the pack's id travels in the advert's extra
                // parameters.
                WatchAdvertisementUI.ShowAD(pack.Name, "获得" + pack.Name, "观看广告可以获得" + pack.Name, null, null,
                    WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.英雄补给, pack.Id));
                break;
        }
    }

    /// <summary>
    /// Red if the player has less than the price, green otherwise; holding exactly the price is
    /// green. Only the colour depends on it, and the button stays clickable.
    /// </summary>
    void ShowCost(bool tooDear, string amount, string icon)
    {
        itemBuyContent.Active = true;
        priceLabel.Active = false;
        itemPriceLabel.Text = tooDear ? $"<color=#FF2F36>{amount}</color>" : $"<color=#70FF4F>{amount}</color>";
        iconImage.Sprite = Sprite.Load(icon);
        KvTool.AdjustRatio(iconImage);
    }

    /// <summary>
    /// The counterpart of ShowCost for prices without an icon: it hides the icon display, so a
    /// reused cell does not show both.
    /// </summary>
    void ShowPrice(string text)
    {
        itemBuyContent.Active = false;
        priceLabel.Active = true;
        priceLabel.Text = text;
    }
}
