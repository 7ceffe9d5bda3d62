/*
 * Lets the player pair two set scrolls from the backpack and asks the server to combine them. A
 * press on a backpack row runs PutIn, which fills the first empty slot, and a press on a filled
 * slot empties it again. Both ways end in PostTakeOut, which rebuilds the list and sets the
 * synthesis button. The slots hold only item ids, so the backpack itself is not changed here; the
 * list subtracts what the slots hold from the real counts. After DoSynthesis has sent its request,
 * a Refresh_Item event empties the slots through RefreshCanvas.
 */
namespace Quillmoor.Game.Gear;

/// <summary>Two set scrolls put into two slots, to be made by the server into one of another kind.</summary>
public sealed class ScrollSynthesisCanvas : KeptPopup
{
    readonly Column backpack_scroll_content = new(gap: 8);
    readonly Func<SynthesizableScrollInBackpack> syn_scroll_in_backpack_pf = () => new SynthesizableScrollInBackpack();
    readonly Button slot1_button, slot2_button, syn_slot_button;
    readonly Image slot1_icon = new Image().Sized(112), slot2_icon = new Image().Sized(112), syn_icon = new Image().Sized(112);
    // Deep blue, not gold: its light grey caption would be lost on gold.
    readonly Button synthesis_button = new Button(Skin.DeepBlue, "合成").Named("SynthesizeScrolls");
    public readonly Label synthesis_button_text;

    public ScrollSynthesisCanvas()
    {
        synthesis_button_text = synthesis_button.Caption;
        slot1_button = Slot(slot1_icon, "ScrollSlot1");
        slot2_button = Slot(slot2_icon, "ScrollSlot2");
        syn_slot_button = Slot(syn_icon, "ScrollResult");
        slot1_button.Clicked = TakeOutSlot1;
        slot2_button.Clicked = TakeOutSlot2;
        // Taking a scroll back out is silent; placing one and synthesising give the light click.
        (slot1_button.Sounds, slot2_button.Sounds) = (false, false);
        synthesis_button.Clicked = () =>
        {
            DoSynthesis();
            AudioManager.PlayLightClickAudio();
        };
        Frame("", width: 1500, new Row(gap: 24, align: Align.Stretch)
        {
            new Well(padding: (12, 8)) { new ScrollView { backpack_scroll_content }.Grow() }.Wide(640),
            new Column(gap: 24, align: Align.Centre, justify: Align.Centre)
            {
                new Row(gap: 20) { slot1_button, slot2_button, new SymbolView(Symbol.Right, Theme.Muted).Sized(44), syn_slot_button },
                synthesis_button,
            }.Grow(),
        }.Tall(640));
        Add(new Listen(RefreshCanvas, EventName.Refresh_Item));
    }

    /// <summary>
    /// Holds ItemID.InvalidItemID while the slot is empty. Fill and Clear change it together with
    /// the icon and the button, so setting it alone would leave the slot's look out of step.
    /// </summary>
    public ItemID slot1_id;

    public ItemID slot2_id;

    /// <summary>
    /// Runs after the popup is hidden and its slots are emptied; SetAttributeMode uses it to
    /// rebuild its own scroll list.
    /// </summary>
    public Action? on_disable_action;

    static BackpackData Bag => PlayerData.Instance.Backpack();

    public void SetOnDisableAction(Action? action) => on_disable_action = action;

    public override void Close() => Hide();

    /// <summary>
    /// Hides the base Show instead of overriding it, so a call through a KeptPopup reference would
    /// skip the list and the clearing of the slots.
    /// </summary>
    public new void Show()
    {
        SetupScrollsInBackpack();
        ClearSynthesizing();
        base.Show();
    }

    protected override void OnHidden()
    {
        // While Active is still true the popup has not itself been switched off, so the chosen
        // scrolls stay in their slots and the callback is not run.
        if (Active)
            return;
        TakeOutSlot1();
        TakeOutSlot2();
        on_disable_action?.Invoke();
    }

    public bool IsSlot1Empty() => slot1_id == ItemID.InvalidItemID;

    public bool IsSlot2Empty() => slot2_id == ItemID.InvalidItemID;

    public void SetupScrollsInBackpack()
    {
        EquipmentDetail.ClearAttributeView(backpack_scroll_content);
        // With both slots taken the rows get a null action, which greys their buttons but keeps
        // the scrolls in view.
        var free = IsSlot1Empty() || IsSlot2Empty();
        foreach (var stack in Bag.Items().Where(stack => ItemMetaDataQuery.IsSetScrollItem(stack.id)))
        {
            // Each slot that holds this scroll reserves one of the stack. With 3 in the stack and
            // the same scroll in both slots, 3 - 1 - 1 leaves 1; with 1 in the stack and one slot
            // using it, 0 is left and the row is dropped.
            var remaining = stack.Count - (slot1_id == stack.id ? 1 : 0) - (slot2_id == stack.id ? 1 : 0);
            if (remaining > 0)
                backpack_scroll_content.Add(syn_scroll_in_backpack_pf()).SetUp(stack.id, remaining, free ? () => PutIn(stack.id) : null);
        }
    }

    /// <summary>
    /// Empties both slots without rebuilding the list, unlike the TakeOut methods, so the synthesis
    /// button has to be updated here.
    /// </summary>
    public void ClearSynthesizing()
    {
        ClearSlot1();
        ClearSlot2();
        syn_slot_button.Interactable = false;
        UpdateSynthesisEnabled();
    }

    public void ClearSlot1() => Clear(slot1_button, slot1_icon, id => slot1_id = id);

    public void ClearSlot2() => Clear(slot2_button, slot2_icon, id => slot2_id = id);

    /// <summary>
    /// Fills slot 1 before slot 2 and does nothing when both are taken.
    /// </summary>
    public void PutIn(ItemID item)
    {
        if (IsSlot1Empty())
            PutIntoSlot1(item);
        else if (IsSlot2Empty())
            PutIntoSlot2(item);
    }

    public void PutIntoSlot1(ItemID item) => Fill(slot1_button, slot1_icon, () => slot1_id = item, item);

    public void PutIntoSlot2(ItemID item) => Fill(slot2_button, slot2_icon, () => slot2_id = item, item);

    public void TakeOutSlot1()
    {
        // An empty slot returns early, which spares a needless rebuild of the list.
        if (IsSlot1Empty())
            return;
        ClearSlot1();
        PostTakeOut();
    }

    public void TakeOutSlot2()
    {
        if (IsSlot2Empty())
            return;
        ClearSlot2();
        PostTakeOut();
    }

    public void PostPutInto() => PostTakeOut();

    public void PostTakeOut()
    {
        SetupScrollsInBackpack();
        UpdateSynthesisEnabled();
    }

    public void UpdateSynthesisEnabled()
    {
        var ready = !IsSlot1Empty() && !IsSlot2Empty();
        synthesis_button.Interactable = ready;
        synthesis_button.Ink = synthesis_button_text.Colour = ready ? new Colour(0.8f, 0.8f, 0.8f) : Colour.Grey;
    }

    /// <summary>
    /// Checks both slots again, so that a request never carries an invalid id. The slots stay
    /// filled until the item refresh comes.
    /// </summary>
    public void DoSynthesis()
    {
        if (!IsSlot1Empty() && !IsSlot2Empty())
            MainService.BlackSmith.Req1011(slot1_id, slot2_id);
    }

    public void RefreshCanvas()
    {
        TakeOutSlot1();
        TakeOutSlot2();
        // The TakeOut calls rebuild the list only if their slot was filled; this call covers a
        // refresh with both slots empty, when the counts may still have changed.
        SetupScrollsInBackpack();
    }

    void Fill(Button button, Image icon, Action store, ItemID item)
    {
        // The id must be stored before PostPutInto, because the rebuilt list and the synthesis
        // button both read it.
        store();
        // SetItem also writes a name, and a slot has no place for one, so it gets a throwaway
        // label.
        ItemRow.SetItem(icon, new Label(), item);
        icon.Tint = Colour.White;
        button.Interactable = true;
        PostPutInto();
    }

    /// <summary>
    /// Resets one slot only; the list and the synthesis button are left to the caller.
    /// </summary>
    static void Clear(Button button, Image icon, Action<ItemID> store)
    {
        store(ItemID.InvalidItemID);
        button.Interactable = false;
        icon.Sprite = ResourcesLoader.LoadSubSprite("Items/SetScrolls/scroll", "scroll");
        icon.Tint = Colour.Grey;
    }

    static Button Slot(Image icon, string name) => new Button(Skin.Well) { new Stack(padding: 12) { icon } }.Sized(150).Named(name);
}

/// <summary>A set scroll of the backpack, with the count not yet put into a slot.</summary>
public sealed class SynthesizableScrollInBackpack : Row
{
    readonly Image scroll_icon = ItemRow.Icon();
    readonly Label count = Label.Badge(), scroll_name = Label.Value("", 28);
    readonly Button put_in_button = Button.Blue("放入").Small().Named("PutScroll");

    public SynthesizableScrollInBackpack() : base(gap: 14)
    {
        this.Padded((12, 6)).Skinned(Skin.Stripe).Holding(new Stack { scroll_icon, count.At(Anchor.BottomRight) }, scroll_name.Grow(), put_in_button);
        button_text = put_in_button.Caption;
    }

    public readonly Label button_text;

    /// <summary>
    /// A null action means that no slot is free: the button is disabled and greyed, and its old
    /// handler is removed.
    /// </summary>
    public void SetUp(ItemID item_id, int remaining, Action? button_action)
    {
        ItemRow.SetItem(scroll_icon, scroll_name, item_id);
        count.Text = remaining.ToString();
        put_in_button.Interactable = button_action is not null;
        put_in_button.Ink = button_text.Colour = button_action is null ? Colour.Grey : new Colour(0.8f, 0.8f, 0.8f);
        put_in_button.Clicked = button_action is null ? null : () =>
        {
            button_action();
            AudioManager.PlayLightClickAudio();
        };
    }
}
