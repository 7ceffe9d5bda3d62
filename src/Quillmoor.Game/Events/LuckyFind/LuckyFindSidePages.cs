/*
 * Builds four side pages, for tasks, sign-in days, store goods and gift packs, each a list of rows
 * drawn from a record in PlayerData. On start a page draws what the record already holds and asks
 * the server for the current state with id 0, and the page's refresh event draws it again. A press
 * sends the row's own id in the same kind of request; the pages change no record themselves, so a
 * row looks different only once a reply has updated the record and raised the event. Rows are
 * reused from one drawing to the next, so each update has to set whatever an earlier one may have
 * left.
 */
using System.Globalization;

namespace Quillmoor.Game.Events;

/// <summary>The round's tasks: claimable first, then those under way, then those claimed.</summary>
[Template(TemplatePath)]
public sealed class TaskLuckyFindUI : Widget
{
    public const string TemplatePath = "KV/Prefabs/ActivityTwo/LuckyFind/Task_LuckyFindUI";
    const string RowPath = "KV/Prefabs/ActivityTwo/LuckyFind/RushTargetItem";

    readonly Column content = new(gap: 12);
    /// <summary>
    /// Holds the hidden surplus rows too; Rows gives those in use.
    /// </summary>
    readonly List<NormalTaskItem> itemlist = [];

    public TaskLuckyFindUI() => Add(new ScrollView { content });

    public IReadOnlyList<NormalTaskItem> Rows => [.. itemlist.Where(row => row.Active)];

    /// <summary>
    /// Drawing before the request means that the page shows the tasks already known while the
    /// answer is on its way.
    /// </summary>
    protected override void OnStart()
    {
        setupItems();
        MainService.LuckyFindService.Req7074(0);
        Add(new Listen(setupItems, EventName.refresh_LuckyFindTask));
    }

    /// <summary>
    /// Also runs when progress is pushed. That changes a task's value but not its state, so the bar
    /// moves while the button and the order stay until the next task list.
    /// </summary>
    public void setupItems()
    {
        var tasks = PlayerData.Instance.LuckyTaskData().NeeddataDic.Values.ToList();
        Pool.Grow(itemlist, content, tasks.Count, RowPath);
        // Grow leaves at least as many rows as tasks, so Zip drops no task and passes over the
        // hidden rows.
        foreach (var (row, task) in itemlist.Zip(tasks))
        {
            // Grow hides rows but does not show them again, so a row hidden by an earlier, shorter
            // list is brought back here.
            row.Active = true;
            row.Name = task.name;
            row.Setup(task.name, null);
            row.SetProgressBar(task.value, task.valueMax);
            row.SetItemReward(task.itemDict);
            // On this event only the tabs, a pack's purchase and the item cells' own detail click.
            row.ActionButton.Sounds = false;
            // The press handlers keep these two numbers and not the task.
            var id = task.id;
            var jump = task.tiaozhuan;
            switch (task.state)
            {
                case LuckyTaskStruct.InProgress:
                    row.SetButtonState("<color=#70FF4F>前往</color>", true, () => NormalTaskItem.GoTo(jump));
                    break;
                case LuckyTaskStruct.Claimable:
                    row.SetButtonState("<color=#F28E00>领取</color>", true, () => claim(id));
                    break;
                // A claimed task has a disabled button and no handler, which also clears the
                // handler that a reused row had before.
                default:
                    row.SetButtonState("已领取", false, null);
                    break;
            }
        }
    }

    /// <summary>
    /// The same request as the fetch: an id other than 0 asks for that task's reward.
    /// </summary>
    public void claim(int id) => MainService.LuckyFindService.Req7074(id);

    /// <summary>
    /// Answers for RowPath when Pool.Grow asks for a row, so it must build the type that itemlist
    /// holds.
    /// </summary>
    [Template(RowPath)]
    static SceneObject BuildRow() => new NormalTaskItem();
}

/// <summary>The round's sign-in days: each is signed on its turn, one a day.</summary>
[Template(TemplatePath)]
public sealed class SignLuckyFindUI : Widget
{
    public const string TemplatePath = "KV/Prefabs/ActivityTwo/LuckyFind/Sign_LuckyFindUI";

    readonly Row content = new(gap: 16, justify: Align.Centre, align: Align.Stretch);
    readonly List<LuckySignItem> itemlist = [];

    public SignLuckyFindUI() => Add(new Column(align: Align.Stretch) { content.Tall(480) });

    public IReadOnlyList<LuckySignItem> Rows => [.. itemlist.Where(row => row.Active)];

    /// <summary>
    /// The listener is in place before the request goes out, so the reply's event finds the page
    /// ready to redraw.
    /// </summary>
    protected override void OnStart()
    {
        Add(new Listen(setupItems, EventName.refresh_LuckyFindSign));
        setupItems();
        MainService.LuckyFindService.Req7076(0);
    }

    public void setupItems()
    {
        var days = PlayerData.Instance.LuckySignData().signDic.Values.ToList();
        Pool.Grow(itemlist, content, days.Count, LuckySignItem.TemplatePath);
        foreach (var (row, day) in itemlist.Zip(days))
        {
            row.Active = true;
            // Every row is given sign, but UpdateItem ties it to the button only on a day that can
            // be signed now.
            row.UpdateItem(day.id, day.day, day.status, day.rewardList, sign);
        }
    }

    /// <summary>
    /// Sends the id of the day's table row, which need not be the day's number. 0 would only fetch.
    /// </summary>
    public void sign(int id) => MainService.LuckyFindService.Req7076(id);
}

/// <summary>One sign-in day with its one or two rewards.</summary>
[Template(TemplatePath)]
public sealed class LuckySignItem : Stack
{
    public const string TemplatePath = "KV/Prefabs/ActivityTwo/LuckyFind/luckySignItem";

    public int id, day, status;
    readonly Label titleName = Label.Heading().Centred();
    public readonly NormalItemButton btn_1 = new(), btn_2 = new();
    public readonly Button claimBtn;
    readonly Label claimBtnText = Label.Value(size: 30).Coloured(Colour.Hex(0x4a2a08)).Centred();
    public readonly Widget glow = new Widget().Skinned(Skin.SelectedCell).Hidden();
    public readonly Widget mask = new Widget().Skinned(Skin.Flat(Skin.Dim.Top.WithAlpha(0.45f))).Hidden();
    /// <summary>
    /// Kept from the last UpdateItem and called with this row's id on a press.
    /// </summary>
    Action<int>? action;

    public LuckySignItem()
    {
        // Of the rows' presses only a pack's purchase clicks.
        claimBtn = new Button(Skin.Gold) { claimBtnText }.Tall(76);
        claimBtn.Sounds = false;
        Skin = Skin.Panel;
        // The order makes the layers: the glow lies behind the rewards and the button, and the
        // mask covers them once the day is signed.
        this.Holding(glow, new Column(gap: 14, padding: 16, align: Align.Centre)
        {
            titleName,
            new Column(gap: 12, align: Align.Centre) { btn_1, btn_2 }.Grow(),
            claimBtn.Aligned(Align.Stretch),
        }, mask);
        this.Wide(260);
    }

    public string Title => titleName.Text;

    /// <summary>
    /// Empty while the button is hidden, since a day not yet due leaves the label's former text in
    /// place.
    /// </summary>
    public string ButtonText => claimBtn.Active ? claimBtnText.Text : "";

    /// <summary>
    /// Draws one day on a row that may have shown another. Each reward is a pair of item id and
    /// count, and from a longer list only the first two are shown.
    /// </summary>
    public void UpdateItem(int id, int day, int status, List<List<int>> rewards, Action<int>? sign)
    {
        (this.id, this.day, this.status, action) = (id, day, status, sign);
        titleName.Text = $"第{day}天";
        Name = titleName.Text;
        btn_1.Active = rewards.Count > 0;
        if (rewards.Count > 0)
            btn_1.Setup(rewards[0][0], rewards[0][1]);
        btn_2.Active = rewards.Count > 1;
        if (rewards.Count > 1)
            btn_2.Setup(rewards[1][0], rewards[1][1]);
        // Cleared before the cases, so that a day which turns from signable to signed does not
        // keep sending its request.
        claimBtn.Clicked = null;
        switch (status)
        {
            case LuckySignStruct.NotYet:
                (claimBtn.Active, mask.Active, glow.Active) = (false, false, false);
                break;
            case LuckySignStruct.Signed:
                (claimBtn.Active, mask.Active, glow.Active, claimBtnText.Text) = (true, true, false, "已签到");
                break;
            // The only case with a handler. It shows the glow and leaves the mask off.
            case LuckySignStruct.Signable:
                (claimBtn.Active, mask.Active, glow.Active, claimBtnText.Text) = (true, false, true, "签到");
                claimBtn.Clicked = () => action?.Invoke(this.id);
                break;
        }
    }
}

/// <summary>The store, those on sale first.</summary>
[Template(TemplatePath)]
public sealed class StoreLuckyFindUI : Widget
{
    public const string TemplatePath = "KV/Prefabs/ActivityTwo/LuckyFind/Store_LuckyFindUI";

    readonly Grid content = new(columns: 3, gap: 16);
    readonly List<LuckyStoreItem> itemlist = [];

    public StoreLuckyFindUI() => Add(new ScrollView { content });

    public IReadOnlyList<LuckyStoreItem> Rows => [.. itemlist.Where(row => row.Active)];

    protected override void OnStart()
    {
        Add(new Listen(setupItems, EventName.refresh_LuckyFindStore));
        setupItems();
        MainService.LuckyFindService.Req7077(0);
    }

    /// <summary>
    /// Goods still on sale come first and sold-out ones last, each group in the record's order:
    /// with goods 1, 2 and 3 and only 1 sold out, the page shows 2, 3, 1.
    /// </summary>
    public void setupItems()
    {
        var store = PlayerData.Instance.LuckyStoreData();
        var goods = store.luckyStoreDic.Values.Where(row => row.status != BlackItemStruct.SoldOut)
            .Concat(store.luckyStoreDic.Values.Where(row => row.status == BlackItemStruct.SoldOut)).ToList();
        Pool.Grow(itemlist, content, goods.Count, LuckyStoreItem.TemplatePath);
        foreach (var (row, good) in itemlist.Zip(goods))
        {
            row.Active = true;
            row.UpdateItem(good.id, good.type, good.status, good.itemname, good.count, good.limitCount, store.itemHasRedDic.GetValueOrDefault(good.id),
                good.giftslist, good.costlist, buy);
        }
    }

    /// <summary>
    /// The reply brings the new counts, and the redraw then moves a goods that has sold out to the
    /// end.
    /// </summary>
    public void buy(int id) => MainService.LuckyFindService.Req7077(id);
}

/// <summary>One goods of the store: what it sells, its limit and its price in the round's coins.</summary>
[Template(TemplatePath)]
public sealed class LuckyStoreItem : Panel
{
    public const string TemplatePath = "KV/Prefabs/ActivityTwo/LuckyFind/LuckyStoreItem";

    public int id, type, status, num, limit = 1, currency, price, itemnum;
    public string itemname = "";
    public readonly NormalItemButton itemBtn = new() { Sounds = false };
    readonly Label titleName = Label.Value(size: 32).Centred(), limitText = Label.Muted(size: Theme.SmallSize).Centred();
    readonly Widget currencyPanel, outPanel, freePanel;
    readonly Image currencyIcon = new Image().Sized(44);

    // A sold-out goods is veiled, as the store's other sold-out cells are.
    readonly Widget outImg = new Widget().Skinned(Skin.Dim).Hidden();
    // The price is white or red on gold: the outline keeps it readable on either.
    readonly Label currencyNum = Label.Value(size: 32).Outlined(), btnText = Label.Value("已售罄", 30).Coloured(Colour.Hex(0x4a2a08));
    public readonly Button eventBtn;
    public readonly HintMark btnHint = new();

    /// <summary>The item detail popup that a press on the goods shows them in.</summary>
    public Func<ItemDetailsCanvas>? detail_canvas = () => new ItemDetailsCanvas();

    Action<int>? action;
    /// <summary>
    /// Kept beside itemnum so that ShowGoods can open the detail of the goods last drawn.
    /// </summary>
    int goodsId;

    public LuckyStoreItem() : base(gap: 12, padding: 16, align: Align.Centre)
    {
        currencyPanel = new Row(gap: 6) { currencyIcon, currencyNum };
        outPanel = new Row { btnText };
        freePanel = Label.Value("免费", 32).Coloured(Colour.Hex(0x4a2a08));
        // The three faces of the button share one centre, and UpdateItem shows one of them for
        // each status it knows.
        eventBtn = new Button(Skin.Gold) { new Stack { currencyPanel.At(Anchor.Centre), outPanel.At(Anchor.Centre), freePanel.At(Anchor.Centre) }, btnHint }.Tall(80);
        eventBtn.Sounds = false;
        // The veil shares a stack with the item cell and comes after it, so it covers the goods
        // but not the title or the button.
        this.Holding(titleName, new Stack { itemBtn, outImg }, limitText, eventBtn.Aligned(Align.Stretch));
    }

    public string Title => titleName.Text;

    public string LimitText => limitText.Text;

    /// <summary>
    /// Read from the button's face, so it tells about a goods only after UpdateItem.
    /// </summary>
    public bool IsSoldOut => outPanel.Active;

    /// <summary>
    /// Both goods and cost hold an item id followed by an amount, and a missing entry reads as 0.
    /// The status comes ready from the store record; only the limit's wording and the price's
    /// colour are worked out here.
    /// </summary>
    public void UpdateItem(int id, int type, int status, string name, int bought, int limit, bool red, List<int> goods, List<int> cost, Action<int>? buy)
    {
        (this.id, this.type, this.status, itemname, num, this.limit, action) = (id, type, status, name, bought, limit, buy);
        (currency, price) = (cost.ElementAtOrDefault(0), cost.ElementAtOrDefault(1));
        btnHint.Active = red;
        titleName.Text = Name = name;
        itemnum = goods.ElementAtOrDefault(1);
        // Type 0 has no limit and ignores the counts. Type 1 with 2 bought of 5 reads "每日限购: 2/5",
        // type 2 begins with "活动", and another type shows the limit without a prefix.
        limitText.Text = type == 0 ? "不限购"
            : string.Format(CultureInfo.InvariantCulture, "{2}限购: {0}/{1}", bought, limit, type switch { 1 => "每日", 2 => "活动", _ => "" });
        goodsId = goods.ElementAtOrDefault(0);
        itemBtn.Setup(goodsId, itemnum);
        // The goods open their own detail, without the cell's click: a store row makes no sound.
        itemBtn.Clicked = ShowGoods;
        currencyIcon.Sprite = Sprite.Load("KV/icon/" + currency);
        currencyNum.Text = price.ToString(CultureInfo.InvariantCulture);
        // Holding exactly the price is enough for white. The colour only informs: a press on a red
        // price still goes on to OnBuy.
        currencyNum.Colour = Held(currency) >= price ? new Colour(1, 1, 1, 1) : new Colour(1, 0, 0, 1);
        // A status outside the three cases leaves the button without a handler.
        eventBtn.Clicked = null;
        switch (status)
        {
            case BlackItemStruct.SoldOut:
                // A sold-out goods answers the press with a message and sends nothing.
                eventBtn.Clicked = () => PopupMessageCanvas.Popup("已售罄");
                (outPanel.Active, outImg.Active, freePanel.Active, currencyPanel.Active) = (true, true, false, false);
                break;
            case BlackItemStruct.Priced:
                eventBtn.Clicked = OnBuy;
                (outPanel.Active, outImg.Active, freePanel.Active, currencyPanel.Active) = (false, false, false, true);
                break;
            // Differs from a priced goods only in the button's face; OnBuy finds out from the
            // price that there is nothing to ask.
            case BlackItemStruct.Free:
                eventBtn.Clicked = OnBuy;
                (outPanel.Active, outImg.Active, freePanel.Active, currencyPanel.Active) = (false, false, true, false);
                break;
        }
    }

    static int Held(int item) => PlayerData.Instance.Backpack().GetItemCount((ItemID)item);

    /// <summary>
    /// Each press makes a new popup through the factory, adds it to the scene and then fills it
    /// with the goods and its amount. Without a factory the press is only logged.
    /// </summary>
    void ShowGoods()
    {
        if (detail_canvas is null)
        {
            Log.Error("detail_canvas is null");
            return;
        }
        World.Scene.Add(detail_canvas()).Setup(new ItemData((ItemID)goodsId, itemnum));
    }

    /// <summary>
    /// Asks before coins are spent. Here the request leaves only through action, at once for a free
    /// goods and otherwise from the question's callback.
    /// </summary>
    public void OnBuy()
    {
        // Covers a price of 0 whatever the status, so an unlimited goods without a price is also
        // bought without a question.
        if (price <= 0)
        {
            action?.Invoke(id);
            return;
        }
        // A currency with no goods row leaves its name empty in the question instead of failing.
        var currencyName = L_goods.GetGoodsByID(currency)?.Name ?? "";
        var message = string.Format(CultureInfo.InvariantCulture, "是否花费{0}*{1}\n购买{3}", currencyName, price, itemnum, itemname);
        // The last text sets what is held against the price, such as "12/30". The AskSkip key is
        // the store's own.
        MessageBox.CostQuestion("提示", message, () => action?.Invoke(id), null, AskSkip.CostAskSkip_LuckyStore, Sprite.Load("KV/icon/" + currency),
            $"{Held(currency)}/{price}");
    }
}

/// <summary>The gift packs, those on sale first.</summary>
[Template(TemplatePath)]
public sealed class GiftLuckyFindUI : Widget
{
    public const string TemplatePath = "KV/Prefabs/ActivityTwo/LuckyFind/Gift_LuckyFindUI";

    readonly Row content = new(gap: 24, justify: Align.Centre, align: Align.Stretch);
    readonly List<LuckyGiftItem> itemlist = [];

    public GiftLuckyFindUI() => Add(new ScrollView(horizontal: true) { content.Tall(520) });

    public IReadOnlyList<LuckyGiftItem> Rows => [.. itemlist.Where(row => row.Active)];

    protected override void OnStart()
    {
        Add(new Listen(setupItems, EventName.refresh_LuckyFindGift));
        setupItems();
        MainService.LuckyFindService.Req7078(0);
    }

    /// <summary>
    /// The record already puts the packs on sale first, so they are drawn in its order. The price
    /// type and payid go to the row together with buy.
    /// </summary>
    public void setupItems()
    {
        var packs = PlayerData.Instance.LuckyGiftData().giftdataDic.Values.ToList();
        Pool.Grow(itemlist, content, packs.Count, LuckyGiftItem.TemplatePath);
        foreach (var (row, pack) in itemlist.Zip(packs))
        {
            // Wider than the rune draw's, for packs of three goods.
            row.Active = true;
            row.Width = 470;
            row.UpdateItem(pack.id, pack.type, pack.name, pack.price_type, pack.curValue, pack.maxValue, pack.giftsArray, buy, pack.status,
                pack.price, pack.payid);
        }
    }

    /// <summary>
    /// Sends the pack's id; the reply's counts then decide whether the pack is drawn as sold out.
    /// </summary>
    public void buy(int id) => MainService.LuckyFindService.Req7078(id);
}

/// <summary>The side pages' rows: made from their template as the list grows, the surplus hidden.</summary>
static class Pool
{
    /// <summary>
    /// Builds only the rows that are missing and removes none. With five rows and a count of 3
    /// nothing is built and the last two are hidden; a count of 0 hides them all. The caller must
    /// set Active on the first count rows, since those may have been hidden before.
    /// </summary>
    public static void Grow<T>(List<T> rows, Widget parent, int count, string template) where T : Widget
    {
        while (rows.Count < count)
            rows.Add(parent.Add(Template.Get(template).Build().Require<T>()));
        foreach (var surplus in rows.Skip(count))
            surplus.Active = false;
    }
}
