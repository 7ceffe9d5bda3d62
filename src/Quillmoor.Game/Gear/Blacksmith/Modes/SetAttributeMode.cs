/*
 * Lists the backpack's set scrolls and has the server give the chosen one's set to the piece on
 * the blacksmith's table. PutInto and TakeOut only change the line that names the current set; the
 * piece itself is read through CurrentEquipmentData at the moment of a press. A row's button leads
 * to AssignSetAttribute, which asks first and sends Req1010 on a yes. The list is rebuilt when the
 * mode is shown, on Refresh_Item and when the synthesis popup is hidden.
 */
namespace Quillmoor.Game.Gear;

/// <summary>Gives a Legendary or Mythical piece the set of a scroll, replacing the set it had.</summary>
public sealed class SetAttributeMode : IBlacksmithMode
{
    public static readonly EquipmentQuality required_equipment_quality = EquipmentQuality.Legendary;

    readonly Button current_attribute_button;
    readonly Label curr_set_name = Label.Value("", 32).Named("SetName");
    readonly Label set_hint_mark = Label.Badge("套");
    readonly Column backpack_scrolls_content = new(gap: 8);
    readonly Func<SetScrollInBackpack> set_scroll_in_backpack_pf = () => new SetScrollInBackpack();
    readonly Func<SetAttributeDetailsCanvas> set_attr_details_canvas_pf = () => new SetAttributeDetailsCanvas();
    readonly Button synthesis_button = Button.Dark("卷轴合成").Named("ScrollSynthesis");
    /// <summary>
    /// One instance is kept for the life of the mode and shown again on a press, unlike the details
    /// popup, which is made anew each time.
    /// </summary>
    readonly ScrollSynthesisCanvas synthesis_canvas = new();

    public SetAttributeMode()
    {
        current_attribute_button = new Button(Skin.Dark) { new Row(gap: 12) { set_hint_mark, curr_set_name.Grow() } }
            .Padded((18, 10)).Tall(88).Named("CurrentSet");
        current_attribute_button.Clicked = ShowSetAttributeDetails;
        synthesis_button.Clicked = synthesis_canvas.Show;
        // A set given sounds the forge alone; every other press here is silent.
        (current_attribute_button.Sounds, synthesis_button.Sounds) = (false, false);
        synthesis_canvas.on_disable_action = SetupScrollsInBackpack;
        this.Holding(
            new Row(gap: 16) { current_attribute_button.Grow(), synthesis_button }.Tall(88),
            new Well(padding: (14, 8)) { new ScrollView { backpack_scrolls_content }.Grow() }.Grow(),
            synthesis_canvas);
        Add(new Listen(SetupScrollsInBackpack, EventName.Refresh_Item));
        // Puts the set line into its empty state, since no piece has been put in yet.
        TakeOut();
    }

    public override IReadOnlyList<string> Descriptions() =>
        ["可以为传说、神话装备赋予套装词条。", "赋予套装词条需要消耗一个套装卷轴。", "若装备已有套装词条，则赋予套装词条会覆盖旧词条。"];

    public override void PutInto(EquipmentData equipment_data, int rebirthLevel)
    {
        // A piece without a set gets an empty name and no mark, so nothing is left over from the
        // piece before it.
        var has = equipment_data.SetAttributeType != SetAttributeType.None;
        set_hint_mark.Active = has;
        curr_set_name.Text = has ? SetAttributeFactory.SetAttributeName(equipment_data.SetAttributeType) : "";
    }

    public override void TakeOut()
    {
        curr_set_name.Text = "";
        set_hint_mark.Active = false;
    }

    public override EquipmentQuality RequiredEquipmentQuality() => required_equipment_quality;

    protected override void OnShown()
    {
        base.OnShown();
        SetupScrollsInBackpack();
    }

    /// <summary>
    /// Shows full stack counts, with nothing subtracted for the synthesis slots, which are emptied
    /// before the popup reports that it is hidden.
    /// </summary>
    public void SetupScrollsInBackpack()
    {
        EquipmentDetail.ClearAttributeView(backpack_scrolls_content);
        foreach (var stack in Player.Backpack().Items().Where(stack => ItemMetaDataQuery.IsSetScrollItem(stack.id)))
            backpack_scrolls_content.Add(set_scroll_in_backpack_pf()).Setup(stack, () => AssignSetAttribute(stack.id));
    }

    public void ShowSetAttributeDetails()
    {
        // Does nothing without a piece, or when Create gives no set for the piece's type.
        if (CurrentEquipmentData() is { } piece && SetAttributeFactory.Create(piece.SetAttributeType) is { } set)
            World.Scene.Add(set_attr_details_canvas_pf()).Setup(set, 0);
    }

    public void AssignSetAttribute(ItemID scroll)
    {
        // The piece is captured here, before the question is put, so a yes applies to the piece
        // the player was asked about even if another has since taken its place.
        if (CurrentEquipmentData() is not { } piece || ItemMetaDataQuery.ItemIDToSetAttributeType(scroll) == SetAttributeType.None)
            return;
        // A scroll missing from the catalogue gives a null name, which the message prints as
        // nothing.
        var name = ItemMetaDataQuery.GetItem(scroll)?.name;
        MessageBox.Question("赋予套装", $"需要消耗一个{name}，背包中现有{Player.Backpack().GetItemCount(scroll)}个，是否继续？", () =>
        {
            // The request names the piece by page and uid and the scroll by item id. The piece's
            // set is not changed locally.
            MainService.BlackSmith.Req1010(piece.Page, piece.uid, scroll);
            AudioManager.PlayBlacksmithSuccessAudio();
            AudioManager.SkipClick();
        });
    }
}

/// <summary>A set scroll of the backpack: a press on the row shows its set, the button gives it to the piece.</summary>
public sealed class SetScrollInBackpack : Button
{
    readonly Image icon = ItemRow.Icon();
    readonly Label count = Label.Badge(), scroll_name = Label.Value("", 28);
    readonly Button set_button = Button.Blue("赋予").Small().Named("AssignSet");
    readonly Func<SetAttributeDetailsCanvas> set_attr_details_canvas_pf = () => new SetAttributeDetailsCanvas();

    public SetScrollInBackpack() : base(Skin.Stripe)
    {
        (Sounds, set_button.Sounds) = (false, false);
        (Flow, Gap, CrossAlign) = (Flow.Row, 14, Align.Centre);
        this.Padded((12, 6)).Holding(new Stack { icon, count.At(Anchor.BottomRight) }, scroll_name.Grow(), set_button);
    }

    /// <summary>
    /// Sets two separate handlers: the inner button runs the given action, while the row itself
    /// opens the details of the scroll's set.
    /// </summary>
    public void Setup(ItemData stack, Action action)
    {
        ItemRow.SetItem(icon, scroll_name, stack.id);
        count.Text = stack.Count.ToString();
        set_button.Clicked = action;
        Clicked = () => ShowSetAttributeDetails(stack.id);
    }

    public void ShowSetAttributeDetails(ItemID item_id)
    {
        // The scroll's item id is first turned into a set type; if Create has no set for it, no
        // popup is added.
        if (SetAttributeFactory.Create(ItemMetaDataQuery.ItemIDToSetAttributeType(item_id)) is { } set)
            World.Scene.Add(set_attr_details_canvas_pf()).Setup(set, 0);
    }
}
