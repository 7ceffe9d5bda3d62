/*
 * Turns four gems of one level into one of the next, through a list of the backpack's gem stacks
 * and a panel for the chosen one. A click on a row calls SetSynthesizing, which stores the gem,
 * sets both counts to the largest possible number and fills in the panel; the count buttons then
 * change the number through AdjustSynthesisCount. DoSynthesis checks gems and coins and sends the
 * request, but leaves the backpack as it is. The view is drawn again when Refresh_Item arrives,
 * through RefreshCanvas. A cover hides the panel while no usable gem is chosen.
 */
namespace Quillmoor.Game.Gear;

/// <summary>Makes gems of the next level, each from four of one level, for coins that grow with the level made.</summary>
public sealed class GemSynthesisCanvas : KeptPopup
{
    /// <summary>
    /// The order must match SlotLines, because SetSynthesizing pairs the two by index: a slot moved
    /// in one alone would put its effect on another slot's line.
    /// </summary>
    static readonly EquipmentSlot[] SlotsShown =
    [
        EquipmentSlot.Weapon, EquipmentSlot.Glove, EquipmentSlot.Halmet, EquipmentSlot.Shoes, EquipmentSlot.Clothing,
        EquipmentSlot.Pants, EquipmentSlot.Necklace, EquipmentSlot.Ring,
    ];

    readonly Column backpack_gems_content = new(gap: 8);
    readonly Func<SynthesizableGemInBackpack> synthesizable_gem_in_backpack_pf = () => new SynthesizableGemInBackpack();
    readonly Label synthesis_title = Label.Heading();
    readonly Widget synthesizing_cover;
    readonly Image cost_gem_icon = ItemRow.Icon(), obtain_gem_icon = ItemRow.Icon();
    readonly Label cost_gem_text = Label.Value("", 28), cost_coin_text = Label.Value("", 28).Named("SynthesisCost"),
        obtain_gem_text = Label.Value("", 28), synthesis_count = Label.Value("", 32).Centred().Named("SynthesisCount");
    readonly Label weapon_attribute = Line(), glove_attribute = Line(), halmet_attribute = Line(), shoes_attribute = Line(),
        clothing_attribute = Line(), pants_attribute = Line(), necklace_attribute = Line(), ring_attribute = Line();
    // Deep blue, not gold: its light grey caption would be lost on gold.
    readonly Button synthesis_button = new Button(Skin.DeepBlue, "合成").Named("Synthesize");
    /// <summary>
    /// Invoked by OnHidden; null until SetOnDisableAction is called, and a later call replaces the
    /// earlier action.
    /// </summary>
    Action? on_disable_action;

    public GemSynthesisCanvas()
    {
        // The click sounds after DoSynthesis whatever came of it, even when the request was
        // refused for lack of coins.
        synthesis_button.Clicked = () =>
        {
            DoSynthesis();
            AudioManager.PlayLightClickAudio();
        };
        var details = new Column(gap: 12)
        {
            new Row(gap: 14)
            {
                cost_gem_icon, cost_gem_text.Grow(), new SymbolView(Symbol.Right, Theme.Muted).Sized(36), obtain_gem_icon, obtain_gem_text.Grow(),
            },
            new Row(gap: 10) { Label.Muted("消耗:"), new Image("Icons/Coin").Sized(44), cost_coin_text.Grow() },
            new Well(gap: 4, padding: (16, 8)) { SlotLines() },
            new Row(gap: 12)
            {
                Count("-10", -10), Count("-1", -1), synthesis_count.Grow(), Count("+1", 1), Count("+10", 10),
            }.Tall(80),
            new Row { new Spacer(), synthesis_button }.Tall(96),
        };
        // The title stays in sight above the cover: it asks for a choice while the details are covered.
        synthesizing_cover = new Widget { Skin = Skin.Well };
        Frame("", width: 1700, new Row(gap: 24, align: Align.Stretch)
        {
            new Well(padding: (12, 8)) { new ScrollView { backpack_gems_content }.Grow() }.Wide(620),
            new Column(gap: 12) { synthesis_title, new Stack { details, synthesizing_cover }.Grow() }.Grow(),
        }.Tall(780));
        // Redraws on item changes, so gems spent and made show up without the popup being opened
        // again.
        Add(new Listen(RefreshCanvas, EventName.Refresh_Item));
    }

    /// <summary>
    /// The gem to be spent, not the one made: the result is this id plus one, so the ids of a gem's
    /// levels must follow each other.
    /// </summary>
    public ItemID synthesizing_gem_id;

    /// <summary>
    /// How many gems the stack can make, rounded down, as counted when the gem was last selected.
    /// </summary>
    public int max_synthesis_count;

    /// <summary>
    /// The number of gems to make, not to spend. It stays from 1 to max_synthesis_count, or at 0
    /// when the stack is too small for even one.
    /// </summary>
    public int current_synthesis_count;

    static BackpackData Bag => PlayerData.Instance.Backpack();

    /// <summary>Coins for one gem made of this level; the server charges the same.</summary>
    public static int SynthesisCost(int level) => level switch
    {
        2 or 3 => 0,
        4 => 2000,
        5 => 6000,
        6 => 18000,
        7 => 54000,
        _ => 162000,
    };

    /// <summary>What a synthesis of this many gems costs, in a number wide enough for any count.</summary>
    public static long SynthesisCost(ItemID spent, long count) => SynthesisCost(GemStoneMetaData.GetGemStoneLevel(spent) + 1) * count;

    /// <summary>
    /// Shows the effect of the gem now, then the value it would have one level up. If the next
    /// level has no values for this slot, the part after the arrow stays empty.
    /// </summary>
    public static string CreateAttributeText(Label text, EquipmentSlot slot, ItemID gem) => text.Text =
        $"{EquipmentMetaDataQuery.SlotName(slot)}: {GemStoneMetaData.CreateDescription(gem, slot)}<color=#FFFF00> > <color=#30C400>"
        + GemStoneMetaData.CreateValues(gem + 1, slot)?.changing_value_text;

    public void SetOnDisableAction(Action action) => on_disable_action = action;

    public override void Close() => Hide();

    protected override void OnShown()
    {
        SetupGemsInBackpack();
        ClearSynthesizing();
    }

    protected override void OnHidden()
    {
        // The action runs only if the popup's own Active flag is off, so a hide that leaves the
        // flag on does not report a close.
        if (!Active)
            on_disable_action?.Invoke();
    }

    public void SetupGemsInBackpack()
    {
        // The old rows go first, or each refresh would add the whole list again below them.
        EquipmentDetail.ClearAttributeView(backpack_gems_content);
        foreach (var stack in GemStoneMode.SortedGemItemData())
            backpack_gems_content.Add(synthesizable_gem_in_backpack_pf()).Setup(stack, () => SetSynthesizing(stack.id));
    }

    public void ClearSynthesizing()
    {
        synthesis_title.Text = "请选择想要合成的宝石...";
        synthesizing_cover.Active = true;
    }

    /// <summary>
    /// Selects a gem and starts at the largest count. The id and counts are stored before
    /// SetCountText runs, as it reads them from the fields.
    /// </summary>
    public void SetSynthesizing(ItemID gem)
    {
        synthesizing_gem_id = gem;
        synthesizing_cover.Active = false;
        // A gem without a next level, or an id that is no item, cannot be synthesized, so the
        // cover lifted just above goes back. This also handles a refresh before any valid choice.
        if (ItemMetaDataQuery.GetItem(gem) is null || ItemMetaDataQuery.GetItem(gem + 1) is not { } obtained)
        {
            ClearSynthesizing();
            return;
        }

        synthesis_title.Text = "正在合成 " + obtained.name;
        ItemRow.SetItem(cost_gem_icon, new Label(), gem);
        ItemRow.SetItem(obtain_gem_icon, new Label(), gem + 1);
        // Integer division leaves the remainder unused: with four gems to a synthesis, a stack of
        // 13 gives 3 and keeps 1.
        max_synthesis_count = current_synthesis_count = Bag.GetItemCount(gem) / GemStoneMode.合成数量;
        SetCountText();
        foreach (var (index, line) in SlotLines().Index())
            CreateAttributeText(line, SlotsShown[index], gem);
        // With fewer gems than one synthesis needs, the details stay in view but the button is
        // hidden.
        synthesis_button.Active = max_synthesis_count > 0;
    }

    /// <summary>
    /// Writes the amounts for the current count. Three gems made show x12 spent and x3 obtained,
    /// and if the spent gem is level 4 the price is 3 * 6000 = 18000, since the level made sets it.
    /// </summary>
    public void SetCountText()
    {
        var (spent, obtained) = (ItemMetaDataQuery.GetItem(synthesizing_gem_id), ItemMetaDataQuery.GetItem(synthesizing_gem_id + 1));
        cost_gem_text.Text = $"{spent?.name} <color=#00A000>x{current_synthesis_count * GemStoneMode.合成数量}";
        cost_coin_text.Text = SynthesisCost(synthesizing_gem_id, current_synthesis_count).ToString();
        obtain_gem_text.Text = $"{obtained?.name} <color=#00A000>x{current_synthesis_count}";
        synthesis_count.Text = $"{current_synthesis_count}/{max_synthesis_count}";
    }

    public void AdjustSynthesisCount(int delta)
    {
        // The upper limit is applied last, so a maximum of 0 gives 0 and not 1. With a maximum of
        // 7 and a count of 3, +10 gives 7 and -10 gives 1.
        current_synthesis_count = Math.Min(Math.Max(current_synthesis_count + delta, 1), max_synthesis_count);
        SetCountText();
    }

    public void DoSynthesis()
    {
        var count = current_synthesis_count;
        // Counts the backpack again, since the stack may have shrunk after the count was chosen; a
        // count of 0 has nothing to send.
        if (count == 0 || Bag.GetItemCount(synthesizing_gem_id) < count * GemStoneMode.合成数量)
            return;
        var cost = SynthesisCost(synthesizing_gem_id, count);
        if (PlayerData.Instance.Coin() >= cost)
            MainService.BlackSmith.Req1008(synthesizing_gem_id, count);
        else
            MessageBox.Message("提示", $"金币不足，需要{cost}金币");
    }

    public void RefreshCanvas()
    {
        // Selecting the same gem again works out a new maximum from what is left and puts the
        // count back to it, dropping a smaller number the player had set.
        SetupGemsInBackpack();
        SetSynthesizing(synthesizing_gem_id);
    }

    static Label Line() => new Label("", 26).OneLine();

    /// <summary>The effect lines in the order of <see cref="SlotsShown"/>.</summary>
    Label[] SlotLines() =>
        [weapon_attribute, glove_attribute, halmet_attribute, shoes_attribute, clothing_attribute, pants_attribute, necklace_attribute, ring_attribute];

    Button Count(string text, int delta) => Button.Dark(text).Small().Named("Count" + text).OnClick(() =>
    {
        AdjustSynthesisCount(delta);
        AudioManager.PlayLightClickAudio();
    });
}
