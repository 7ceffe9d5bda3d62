/*
 * Provides two windows opened from the draw page: one to choose the bundle for the top reward, one
 * to show the odds. The choice window lists the bundles on offer and sends the pressed one to the
 * server; it is redrawn when the supply refresh event comes, so the tick follows the held data and
 * not the press. The odds window reads the same data once when it starts, and puts the chosen
 * bundle's item in the pick row's place.
 */
namespace Quillmoor.Game.Events;

/// <summary>The choice of the bundle that takes the place of the round's top reward.</summary>
[Template(TemplatePath)]
public sealed class HeroSupplySelectCanvas : Popup
{
    public const string TemplatePath = "KV/Prefabs/Activity/HeroSupply/HeroSupplySelectCanvas";

    readonly Row selectItemParent = new(gap: 40, justify: Align.Centre);
    readonly Func<HeroSupplySelecltItem> selectItemPrefabs = () => new HeroSupplySelecltItem();
    // A choice is sent as soon as it is made, so this asks nothing; the cross closes the window.
    readonly Button confirmButton = Button.Gold("确定");

    public HeroSupplySelectCanvas()
    {
        Frame("", width: 1400, content: new Column(gap: 28, align: Align.Centre)
        {
            selectItemParent.Tall(400),
            confirmButton,
        });
        Add(new Listen(SetList, EventName.Refresh_HeroSupplyMain));
    }

    /// <summary>
    /// SetList destroys and remakes the choices, so those destroyed but still listed are filtered
    /// out.
    /// </summary>
    public IReadOnlyList<HeroSupplySelecltItem> Choices => [.. selectItemParent.Children.OfType<HeroSupplySelecltItem>().Where(item => item.IsAlive())];

    protected override void OnShown() => SetList();

    public void SetList()
    {
        var supply = PlayerData.Instance.Activity().HeroSupply;
        // The choices depend on both the round and its current time through.
        var choices = L_yxbjx_jl.GetZixuanList(supply.currentRound, supply.currnentRoundTime);
        var pick = L_yxbjx_jl.GetUlimateDataByRound(supply.currentRound);
        selectItemParent.DestroyChildren();
        for (var i = 0; i < choices.Count; i++)
        {
            var choice = choices[i];
            var item = selectItemParent.Add(selectItemPrefabs());
            // Zero is sent for the default bundle: if the default were 7, choosing 7 sends 0 and
            // choosing 9 sends 9. Without a pick row the bundle's own id is sent.
            item.SetUp(choice.itemID, () => MainService.HeroSupply.Req3207(pick is not null && choice.giftID == pick.DefaultGiftID ? 0 : choice.giftID));
            // A held id of 0 means nothing chosen, so the first choice is ticked then; otherwise
            // the one whose id matches.
            item.SetSelect(supply.selectID == choice.giftID || i == 0 && supply.selectID == 0);
        }
    }

    public void OnClose() => Destroy();

    public override void Close() => OnClose();
}

/// <summary>One choice of the pick.</summary>
public sealed class HeroSupplySelecltItem : Widget
{
    readonly Image Icon = new();
    readonly Toggle toggle = new("当前");
    readonly Button confirmButton = Button.Blue("选择").Small();
    readonly Label nameText = Label.Value(size: 30).Centred();
    int itemID;
    Action? action;

    public HeroSupplySelecltItem()
    {
        // The toggle only shows which choice is current; the button below it makes the choice.
        toggle.Interactable = false;
        Add(new Column(gap: 12, align: Align.Centre) { new Showcase { Icon.Sized(150) }.Sized(220), nameText, toggle, confirmButton });
    }

    public int ItemID => itemID;
    public bool IsCurrent => toggle.IsOn;
    public string ItemName => nameText.PlainText;

    protected override void OnStart() => confirmButton.OnClick(OnSelect);

    /// <summary>
    /// The action is stored before the goods lookup, so a choice without goods data can still be
    /// pressed, though its name and picture are not set.
    /// </summary>
    public void SetUp(int item, Action choose)
    {
        (itemID, action) = (item, choose);
        if (L_goods.GetGoodsByID(item) is not { } goods)
            return;
        nameText.Text = goods.Name;
        Icon.Sprite = Sprite.Load("KV/icon/" + goods.Icon);
        KvTool.AdjustRatio(Icon);
    }

    public void SetSelect(bool on) => toggle.SetSilently(on);

    public void OnSelect()
    {
        // Pressing the current choice sends nothing. The tick is not moved here; SetSelect does
        // that on the redraw.
        if (!toggle.IsOn)
            action?.Invoke();
    }
}

/// <summary>The round's odds: the limited rewards and the others, with the summed chance of each.</summary>
[Template(TemplatePath)]
public sealed class HeroSupplyProbabilityCanvas : Popup
{
    public const string TemplatePath = "KV/Prefabs/Activity/HeroSupply/HeroSupplyProbabilityCanvas";

    readonly Grid limitItemParent = new(columns: 8, gap: 12), unlimitItemParent = new(columns: 8, gap: 12);
    readonly Label limitItemText = Label.Value(size: 32), unlimitItemText = Label.Value(size: 32);
    readonly Func<NormalItemButton> normalItemButtonPrefab = () => new NormalItemButton();

    public HeroSupplyProbabilityCanvas()
    {
        Frame("", width: 1400, content: new Column(gap: 20)
        {
            limitItemText, new Well(padding: 14) { limitItemParent },
            unlimitItemText, new Well(padding: 14) { unlimitItemParent },
        });
    }

    public string LimitedText => limitItemText.PlainText;
    public string OrdinaryText => unlimitItemText.PlainText;
    public IReadOnlyList<NormalItemButton> LimitedCells => [.. limitItemParent.Children.OfType<NormalItemButton>().Where(cell => cell.IsAlive())];

    protected override void OnStart() => Setup();

    /// <summary>
    /// Splits the round's rows by type into two grids and sums the chances of the limited ones. A
    /// row's type of 1 means limited, as on the draw page.
    /// </summary>
    public void Setup()
    {
        var supply = PlayerData.Instance.Activity().HeroSupply;
        var rows = L_yxbjx_jl.GetDataListByRound(supply.currentRound);
        limitItemParent.DestroyChildren();
        var sum = 0f;
        foreach (var row in rows.Where(row => row.Type == 1))
        {
            // The same substitution as in the grid's cells, so that both show the same item for
            // the pick row.
            var item = row.GetItemID();
            if (row.IsPick && supply.selectID != 0 && L_brenv_gift_s.GetGiftData(supply.selectID) is { } bundle)
                item = bundle.GetItemDict().Keys.FirstOrDefault(item);
            limitItemParent.Add(normalItemButtonPrefab()).Setup(item, row.GetItemNum());
            sum += row.Per;
        }
        unlimitItemParent.DestroyChildren();
        foreach (var row in rows.Where(row => row.Type != 1))
            unlimitItemParent.Add(normalItemButtonPrefab()).Setup(row.GetItemID(), row.GetItemNum());
        // Chances are in hundredths of a percent, 10000 being the whole: a sum of 150 gives 1.5
        // here and 98.5 below. The ordinary share is the remainder, not a sum of its rows, so the
        // two add up to 100 before they are turned into text.
        limitItemText.Text = $"限量概率：<color=#F28E00>{(sum / 100).ToText()}%</color>";
        unlimitItemText.Text = $"非限量概率：<color=#70FF4F>{((10000 - sum) / 100).ToText()}%</color>";
    }

    public void OnClose() => Destroy();

    public override void Close() => OnClose();
}
