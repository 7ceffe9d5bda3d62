/*
 * Builds the backpack panel: title, capacity and page buttons at the top, both scrolling pages in
 * one well, and the sort button with the host's controls at the foot. No cells are made here; the
 * page setup methods create them from the factory fields when the panel is shown or a refresh
 * event arrives. The constructor also hooks up the battle-start handlers that drop the cells
 * again.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class BackpackView
{
    const int Columns = 6;

    // A cell makes no sound of its own: what a press on it does, and sounds like, is the host's.
    readonly Func<EquipmentButton> equipment_button_pf = () => new EquipmentButton { Sounds = false };
    readonly Func<BackpackItemButton> item_button_pf = () => new BackpackItemButton { Sounds = false };
    readonly Func<SortMethodUI> sort_method_canvas_pf = () => new SortMethodUI();
    readonly Func<ItemDetailsCanvas> item_details_canvas_pf = () => new ItemDetailsCanvas();

    readonly ScrollView equipments_page_view = new(), items_page_view = new();
    readonly Grid equipments_page_content = new(Columns, gap: 12), items_page_content = new(Columns, gap: 12);

    readonly Label title = Label.Heading();
    readonly Label capacity_label = Label.Muted("容量", Theme.SmallSize).OneLine(), capacity_text = Label.Value();
    readonly Row capacity_row;
    readonly Button sort_button, equipments_page_button, items_page_button;
    readonly Widget equipments_page_foreground, items_page_foreground;

    /// <param name="hostControls">They stand at the foot, beside the sort button.</param>
    public BackpackView(params Widget[] hostControls) : base(gap: 16)
    {
        equipments_page_view.Add(equipments_page_content);
        items_page_view.Add(items_page_content);
        capacity_row = new Row(gap: 10, padding: (20, 0)) { capacity_label, capacity_text }.Tall(54).Skinned(Skin.Pill);
        (equipments_page_button, equipments_page_foreground) = PageButton("装备", SwitchToEquipmentsPage);
        (items_page_button, items_page_foreground) = PageButton("道具", SwitchToItemsPage);
        this.Wide(896).Holding(
            new Row(gap: 8)
            {
                title, capacity_row, new Spacer(),
                new Row(gap: 14) { new Stack { equipments_page_button, equipments_page_foreground }, new Stack { items_page_button, items_page_foreground } },
            }.Tall(72),
            new Well(padding: (22, 8)) { equipments_page_view.Grow(), items_page_view.Grow() }.Grow(),
            new Row(gap: 16) { (sort_button = SortButton().OnClick(SortBackpack)), new Spacer(), hostControls }.Tall(88));
        // Locked cells share the grid with the equipment cells, and a refresh may append new
        // equipment cells behind them, so they are moved back to the end afterwards.
        Add(new Listen(() =>
        {
            SetupEquipmentsPage();
            MoveLockedButtonsToEnd();
        }, EventName.Refresh_BackpackEquip));
        Add(new Listen(SetupItemsPage, EventName.Refresh_Item));
        // Has to come after the buttons, faces and capacity row are made, since it switches them
        // on and off. The host cannot have set its page action yet, so it does not hear of this
        // first switch.
        SwitchToEquipmentsPage();
        // These two go to the shared Eventer and not into the panel's children, so each needs its
        // matching Remove in OnDestroyed.
        Eventer.Ins.Add(EventName.Battle_Begin, DestroyEquipmentButtons);
        Eventer.Ins.Add(EventName.Battle_Begin, DestroyItemButtons);
    }

    // The chosen page's button gives way to a lit face that cannot be pressed.
    static (Button, Widget) PageButton(string text, Action open)
    {
        var button = Button.Dark(text).AtLeast(180, 76).OnClick(open).OnClick(AudioManager.PlayLightClickAudio);
        button.Caption.FontSize = 32;
        var label = Label.Value(text, 32).Centred();
        label.Colour = Skin.Gold.Ink;
        // Both lit faces start hidden; SwitchPage then shows the one of the open page.
        return (button, new Stack { label }.Skinned(Skin.Gold).Hidden());
    }

    /// <summary>
    /// Comes without a click handler: the constructor attaches SortBackpack, and any other user has
    /// to attach its own.
    /// </summary>
    public static Button SortButton() => Button.Dark("整理").WithIcon(new Image("Icons/Sort").Sized(44)).AtLeast(180, 88);
}
