/*
 * Holds the popups that the rune draw screen opens, for the gift packs, the choice of a featured
 * rune and the odds, with the cells that two of them use. They draw themselves from the player's
 * RunicData and the odds table. Buying a pack or taking a rune only sends a request with its id;
 * the pack popup redraws when refresh_RunicGift or Refresh_Item fires. Closing hides a popup, so
 * the screen can show the same instance again.
 */
namespace Quillmoor.Game.Events;

/// <summary>The daily rune gift packs, and the coins they bring.</summary>
[Template(TemplatePath)]
public sealed class GiftRunicUI : Popup
{
    public const string TemplatePath = "KV/Prefabs/Runic/GiftRunicUI";

    /// <summary>
    /// Cells are reused between refreshes: the list grows to the largest number of packs seen and
    /// never shrinks.
    /// </summary>
    readonly List<LuckyGiftItem> itemlist = [];
    readonly Row content = new(gap: 24, justify: Align.Centre, align: Align.Stretch);
    readonly Label TimeText = Label.Muted(size: Theme.SmallSize), runiccoinText = Label.Value(size: 34);

    public GiftRunicUI()
    {
        Frame("", width: 1500, content: new Column(gap: 20)
        {
            new Row
            {
                TimeText.Grow(),
                new Row(gap: 6, padding: (10, 0, 22, 0)) { new Image("KV/icon/214").Sized(56), runiccoinText }.Tall(64).Skinned(Skin.Pill),
            },
            content.Tall(460),
        });
        Add(new Listen(setupItems, EventName.refresh_RunicGift));
        Add(new Listen(setupcurrency, EventName.Refresh_Item));
    }

    protected override void OnShown()
    {
        // The packs already known appear first, then the request with id 0 asks for their state
        // without buying one.
        setupItems();
        setupcurrency();
        MainService.RunicService.Req7104(0);
    }

    protected override void OnFrame() => updateTime();

    public void setupItems()
    {
        var packs = PlayerData.Instance.RunicData().giftdataDic.Values.ToList();
        // Three cells and five packs make two new cells; if two packs remain later, the other
        // three cells are hidden, not destroyed.
        while (itemlist.Count < packs.Count)
            itemlist.Add(content.Add(ResourcesLoader.Get<Template>(LuckyGiftItem.TemplatePath)!.Create<LuckyGiftItem>()));
        foreach (var surplus in itemlist.Skip(packs.Count))
            surplus.Active = false;
        foreach (var (cell, pack) in itemlist.Zip(packs))
        {
            cell.Active = true;
            cell.UpdateItem(pack.id, pack.type, pack.name, pack.price_type, pack.curValue, pack.maxValue, pack.giftsArray, buy, pack.status,
                pack.price, pack.payid);
            // Follows the order of giftdataDic, which SetupGiftDic fills with the packs on sale
            // before the sold-out ones.
            cell.SetSiblingIndex(packs.IndexOf(pack));
        }
    }

    /// <summary>
    /// Changes nothing locally: the count and the sold-out state come from RunicData at the next
    /// refresh.
    /// </summary>
    public void buy(int id) => MainService.RunicService.Req7104(id);

    public void setupcurrency() => runiccoinText.Text = PlayerData.Instance.Backpack().GetItemCount(ItemID.RunicCoin).ToString();

    public void updateTime() => TimeText.Text = RunicLotteryUI.Countdown(TQDateTimeUtil.NexDayTimestamp - TQDateTimeUtil.Timestamp, "次数重置时间:");

    public void close() => Hide();

    public override void Close() => close();
}

/// <summary>A featured rune to take for the full bar, with the glow of the one chosen.</summary>
[Template(TemplatePath)]
public sealed class ChoseAwakenItem : AwakenItem
{
    public new const string TemplatePath = "KV/Prefabs/Runic/ChoseAwakenItem";

    public int index;
    /// <summary>
    /// 50 larger than the cell and centred on it, so it stands out by 25 on each side.
    /// </summary>
    public readonly Widget glow = new Image("KV/Runic/glow").Sized(Theme.CellSize + 50).At(Anchor.Centre, 0, 0).Hidden();
    /// <summary>
    /// Not a child of this cell: RunicChoseUI puts it in a column under the cell and sets its
    /// click.
    /// </summary>
    public readonly Button okbtn = Button.Blue("选择").Small();

    public ChoseAwakenItem()
    {
        Add(glow);
        // Moved to the front of the children, so that the rune's own widgets lie over the glow.
        glow.SetSiblingIndex(0);
    }

    public void SetChose(bool on) => glow.Active = on;
}

/// <summary>The choice of one featured rune for the full bar. The server decides whether the bar is full.</summary>
[Template(TemplatePath)]
public sealed class RunicChoseUI : Popup
{
    public const string TemplatePath = "KV/Prefabs/Runic/RunicChooseCanvas";

    readonly Row root = new(gap: 48, justify: Align.Centre);
    readonly Button okBtn = Button.Gold("确定兑换");
    readonly Dictionary<int, ChoseAwakenItem> itemDic = [];
    /// <summary>
    /// The id of the chosen rune; 0 means that none is chosen yet.
    /// </summary>
    int curIndex;

    public RunicChoseUI()
    {
        Frame("", width: 1200, content: new Column(gap: 28, align: Align.Centre)
        {
            root.Tall(260),
            okBtn,
        });
    }

    public int Chosen => curIndex;

    protected override void OnStart() => okBtn.Clicked = Conernt;

    public void SetupUI()
    {
        // Reset together with the cells, or the confirm button could send a rune that is no longer
        // offered.
        curIndex = 0;
        root.DestroyChildren();
        itemDic.Clear();
        foreach (var id in PlayerData.Instance.RunicData().list)
        {
            var cell = ResourcesLoader.Get<Template>(ChoseAwakenItem.TemplatePath)!.Create<ChoseAwakenItem>();
            cell.Setup(id, null);
            // The cell is declared inside the loop, so each button keeps its own.
            cell.okbtn.Clicked = () => onclick(cell);
            root.Add(new Column(gap: 14, align: Align.Centre) { cell, cell.okbtn });
            itemDic[id] = cell;
        }
    }

    public void onclick(ChoseAwakenItem cell)
    {
        // Pressing the chosen rune again keeps it; a choice can be changed but not taken back.
        if (cell.CurrentID == curIndex)
            return;
        curIndex = cell.CurrentID;
        // Goes through all the cells, so the glow leaves the former choice as it reaches the new
        // one.
        foreach (var other in itemDic.Values)
            other.SetChose(other == cell);
    }

    public void Conernt()
    {
        // An id of 0 would turn the exchange into the plain request that the draw screen sends
        // when it starts.
        if (curIndex == 0)
        {
            PopupMessageCanvas.Popup("请选择您想兑换的符文！");
            return;
        }
        // The popup closes without waiting for an answer.
        MainService.RunicService.Req7100(curIndex);
        Hide();
    }

    public void close() => Hide();

    public override void Close() => close();
}

/// <summary>The odds of the rune draw, a row a chance.</summary>
[Template(TemplatePath)]
public sealed class RunicGailvUI : Popup
{
    public const string TemplatePath = "KV/Prefabs/Runic/RunicOddsCanvas";

    readonly ScrollView root = new(gap: 16);

    public RunicGailvUI()
    {
        Frame("", width: 1700, height: 980, content: root);
    }

    protected override void OnStart() => SetupUI();

    public void SetupUI()
    {
        root.DestroyChildren();
        var rows = L_ozt_jxxt_cjjc_gl.Getozt_jxxt_cjjc_glDic();
        // Counts up by id, so the rows appear in id order whatever the order of the dictionary.
        // This relies on ids that run from 1 without gaps; an id not found on the way is passed
        // over.
        for (var id = 1; id <= rows.Count; id++)
        {
            if (rows.GetValueOrDefault(id) is not { } row)
                continue;
            var item = root.Add(ResourcesLoader.Get<Template>(RunicGailvItem.TemplatePath)!.Create<RunicGailvItem>());
            // Per is in hundredths of a percent, so 250 stands for 2.5%. Row 1 shows the featured
            // runes that RunicData holds in place of the table's own list.
            item.Setup(row.Txt, (row.Per * 0.01f).ToText() + "%", id == 1 ? PlayerData.Instance.RunicData().list : row.Goods_List);
        }
    }

    public void close() => Hide();

    public override void Close() => close();
}

/// <summary>One odds row: its label and chance, and its runes.</summary>
[Template(TemplatePath)]
public sealed class RunicGailvItem : Well
{
    public const string TemplatePath = "KV/Prefabs/Runic/RunicGailvItem";

    readonly Label nameText = Label.Heading();
    readonly Grid root = new(columns: 13, gap: 8);
    public float scale = 0.85f;

    public RunicGailvItem() : base(gap: 10, padding: 16) => this.Holding(nameText, root);

    public string Text => nameText.PlainText;

    public void Setup(string label, string odds, IEnumerable<int> runes)
    {
        nameText.Text = label + " " + odds;
        // Old cells go first, so a repeated Setup replaces the runes instead of adding to them.
        root.DestroyChildren();
        foreach (var id in runes)
            root.Add(RunicLotteryUI.Cell(id, scale));
    }
}
