namespace Quillmoor.Game.Gear;

public sealed partial class WarehouseUI
{
    readonly Label title = Label.Heading();
    readonly CapacityPill capacity = new();
    readonly Tabs tabs = new("仓库1", "仓库2", "仓库3", "仓库4");
    readonly Toggle take_out_on_click = new PreferenceToggle("点击取出", "take-out-on-click");
    readonly Toggle put_in_on_click = new PreferenceToggle("点击存入", "put-in-on-click");
    readonly EquipmentDetailCanvas equipment_detail = new();
    readonly EquipmentGrid[] grids = new EquipmentGrid[PlayerData.WarehouseCount];
    readonly Widget[] house_views = new Widget[PlayerData.WarehouseCount];
    readonly BackpackView backpack;

    public WarehouseUI() : base(MainTab.Warehouse)
    {
        for (var house = 0; house < PlayerData.WarehouseCount; house++)
        {
            grids[house] = new EquipmentGrid(columns: 8, ClickHouseSlot, () => CapacityAdvert.ForWarehouse(HousePage)) { ShowsVacancies = true };
            house_views[house] = new Well(padding: (22, 8)) { grids[house].Grow() }.Grow();
            // Outlined: the chosen tab's white caption stands on gold.
            tabs[house].Small().Caption.Outlined();
            tabs[house].Ink = house == 0 ? Colour.White : Colour.Grey;
        }

        tabs.Changed = SwitchTo;

        backpack = new BackpackView(put_in_on_click, Button.Gold("全部存入").OnClick(() => PutIn(Player.Backpack().Pieces())));
        backpack.SetClickEquipmentButtonAction(ClickBackpackSlot);
        backpack.SetSwitchPageAction(equipment => put_in_on_click.Active = equipment);

        Add(new Row(align: Align.Stretch)
        {
            new Panel(gap: 16)
            {
                new Row(gap: 14) { new Image("Icons/Warehouse").Sized(64), title, capacity, new Spacer(), tabs }.Tall(72),
                new Column { house_views }.Grow(),
                new Row(gap: 16)
                {
                    BackpackView.SortButton().OnClick(() => SortMethodUI.Open(House, DrawHouse)),
                    new Spacer(),
                    take_out_on_click,
                    Button.Blue("全部取出").OnClick(() => TakeOut(House.Pieces())),
                }.Tall(88),
            }.Grow().Named("Warehouse"),
            backpack,
        });
        Add(equipment_detail);
        Add(new Listen(DrawHouse, EventName.Refresh_WareHouse));
        Add(new Listen(OnInAppPurchase, EventName.Refresh_InAppPurchase));
    }
}
