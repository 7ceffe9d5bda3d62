/*
 * Lays out the warehouse screen, with the warehouses' grids beside the backpack, and connects its
 * controls. The constructor builds the widgets and registers the listeners, while WireControls
 * attaches the actions of the buttons and toggles later. The arrays grids, house_views and tabs
 * share one index that starts at 0, though the tab captions start at 1. Refresh events from the
 * warehouse redraw the house through DrawHouse.
 */
namespace Quillmoor.Game.Gear;

public sealed partial class WarehouseUI
{
    /// <summary>
    /// The toggles' states are stored under these keys, so renaming one would lose the player's
    /// saved choice.
    /// </summary>
    const string TakeOutOnClickKey = "take-out-on-click", PutInOnClickKey = "put-in-on-click";

    readonly Label title = Label.Heading();
    readonly EquipmentGrid[] grids = new EquipmentGrid[PlayerData.WarehouseCount];
    readonly Widget[] house_views = new Widget[PlayerData.WarehouseCount];
    readonly CapacityPill capacity = new();
    readonly Toggle take_out_on_click = new("点击取出") { Sounds = false };
    readonly BackpackView backpack;
    readonly Toggle put_in_on_click = new("点击存入") { Sounds = false };
    readonly Button sort_button = BackpackView.SortButton().Also(button => button.LightClick = true);
    // Plain buttons: the chosen one is told only by its white label.
    readonly Button[] tabs = [.. Enumerable.Range(1, PlayerData.WarehouseCount).Select(house => new Button(Skin.Dark, "仓库" + house) { LightClick = true })];
    // Only the sort button and the tabs make a sound here.
    readonly Button put_in_all_button = Button.Gold("全部存入").Also(button => button.Sounds = false),
        take_out_all_button = Button.Blue("全部取出").Also(button => button.Sounds = false);
    readonly EquipmentDetailCanvas equipment_detail = new();

    public WarehouseUI() : base(MainTab.Warehouse)
    {
        // Has to finish before the row below is built, since the panel takes its children from
        // house_views, whose entries are null until this loop fills them.
        for (var house = 0; house < PlayerData.WarehouseCount; house++)
        {
            // Its cells, empty, full or locked, are pressed in silence.
            grids[house] = new EquipmentGrid(columns: 8, ClickHouseSlot, UnlockCapacity) { ShowsVacancies = true, Decorate = (cell, _) => cell.Sounds = false };
            house_views[house] = new Well(padding: (22, 8)) { grids[house].Grow() }.Grow();
            tabs[house].Small();
            // Index 0, captioned 仓库1, starts as the chosen tab.
            tabs[house].Ink = house == 0 ? Colour.White : Colour.Grey;
        }

        // Created here because it takes two other instance fields, which a C# field initialiser
        // may not read.
        backpack = new BackpackView(put_in_on_click, put_in_all_button);
        Add(new Row(align: Align.Stretch)
        {
            new Panel(gap: 16)
            {
                new Row(gap: 14) { title, capacity, new Spacer(), new Row(gap: 14) { tabs } }.Tall(72),
                new Column { house_views }.Grow(),
                new Row(gap: 16) { sort_button, new Spacer(), take_out_on_click, take_out_all_button }.Tall(88),
            }.Grow().Named("Warehouse"),
            backpack,
        });
        Add(equipment_detail);
        Add(new Listen(DrawHouse, EventName.Refresh_WareHouse));
        Add(new Listen(OnInAppPurchase, EventName.Refresh_InAppPurchase));
    }

    // Once, at the end of the first showing.
    void WireControls()
    {
        backpack.SetClickEquipmentButtonAction(ClickBackpackSlot);
        // The toggle follows the flag that the backpack passes on a page switch, and is hidden
        // while that flag is false.
        backpack.SetSwitchPageAction(equipment => put_in_on_click.Active = equipment);
        sort_button.OnClick(() => SortMethodUI.Open(House, DrawHouse));
        // Each pass of the foreach has its own house variable, so each tab keeps its own number. A
        // shared for counter would leave every tab with the final value.
        foreach (var (house, tab) in tabs.Index())
            tab.OnClick(() => SwitchTo(house));
        // The pieces are gathered inside the lambda, at the moment of the click, so the button
        // acts on what the backpack holds then. The next line reads House at the click in the same
        // way.
        put_in_all_button.OnClick(() => PutIn(Player.Backpack().Pieces()));
        take_out_all_button.OnClick(() => TakeOut(House.Pieces()));
        FollowPreference(take_out_on_click, TakeOutOnClickKey);
        FollowPreference(put_in_on_click, PutInOnClickKey);
        // Only the sort button and the tabs make a sound on this screen.
        foreach (var button in (Button[])[take_out_on_click, put_in_on_click, put_in_all_button, take_out_all_button])
            button.Sounds = false;
    }

    /// <summary>
    /// Restores a toggle from its stored value and saves later changes as 1 or 0; a stored value
    /// other than 1 reads as off.
    /// </summary>
    static void FollowPreference(Toggle toggle, string key)
    {
        // Restored silently and before Changed is replaced, so loading the value does not write it
        // straight back.
        toggle.SetSilently(Preferences.GetInt(key) == 1);
        toggle.Changed = on => Preferences.Set(key, on ? 1 : 0);
    }
}
