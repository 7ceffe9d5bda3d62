namespace Quillmoor.Game.Shell;

public sealed partial class BackpackView
{
    const int Columns = 6;

    readonly Label title = Label.Heading();
    readonly CapacityPill capacity_label = new();
    readonly Tabs pages = new("装备", "道具");
    readonly Button equipments_page_button, items_page_button, sort_button;
    readonly EquipmentGrid equipments_page_view;
    readonly PooledList<BackpackItemButton> items_page_view = new(item_button_pf, Theme.CellSize, Columns, gap: 12);

    /// <param name="hostControls">They stand at the foot, beside the sort button.</param>
    public BackpackView(params Widget[] hostControls) : base(gap: 16)
    {
        equipments_page_view = new(Columns, slot => click_item_action?.Invoke(slot), CapacityAdvert.ForBackpack) { Decorate = Decorate };
        items_page_view.ShowsVacancies = equipments_page_view.ShowsVacancies = true;
        (equipments_page_button, items_page_button) = (pages[0].Small(), pages[1].Small());
        pages.Changed = page =>
        {
            SwitchPage(equipment: page == 0);
            AudioManager.PlayLightClickAudio();
        };
        this.Wide(896).Holding(
            new Row(gap: 8) { title, capacity_label, new Spacer(), pages }.Tall(72),
            new Well(padding: (22, 8)) { equipments_page_view.Grow(), items_page_view.Grow() }.Grow(),
            new Row(gap: 16) { (sort_button = SortButton().OnClick(SortBackpack)), new Spacer(), hostControls }.Tall(88));
        Add(new Listen(SetupEquipmentsPage, EventName.Refresh_BackpackEquip));
        Add(new Listen(SetupItemsPage, EventName.Refresh_Item));
        SwitchPage(equipment: true);
    }

    /// <summary>Makes one cell of the item page.</summary>
    static BackpackItemButton item_button_pf() => new();

    public static Button SortButton() => Button.Dark("整理").WithIcon(new Image("Icons/Sort").Sized(44)).AtLeast(180, 88);
}
