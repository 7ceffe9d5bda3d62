namespace Quillmoor.Game.Gear;

/// <summary>The warehouse tab: one of the four warehouses beside the backpack, and the moves between the two.</summary>
public sealed partial class WarehouseUI : TabScreen
{
    const int BackpackPage = BackpackService.BackpackPage;
    const int PrivilegedHouse = PlayerData.WarehouseCount - 1;

    int current_house_index;
    bool initialized;

    // What each grid was last built from, to tell whether its cells still fit the warehouse.
    readonly (WarehouseData House, int Capacity)?[] built = new (WarehouseData, int)?[PlayerData.WarehouseCount];

    static PlayerData Player => PlayerData.Instance;

    WarehouseData House => Player.Warehouse(current_house_index)!;

    int HousePage => BackpackService.FirstWarehousePage + current_house_index;

    protected override void OnShown()
    {
        CheckPrivilege();
        // Only the first showing switches, and so asks for a page; later ones redraw what has arrived meanwhile.
        if (!initialized)
        {
            for (var house = 0; house < PlayerData.WarehouseCount; house++)
            {
                house_views[house].Active = false;
                DrawHouse(house);
            }

            SwitchTo(0);
            initialized = true;
            WireControls();
        }
        else
        {
            for (var house = 0; house < PlayerData.WarehouseCount; house++)
                RedrawHouse(house);
            capacity.Setup(House);
        }
    }

    static int RoomIn(IEquipmentStorage storage) => storage.UnlockedCapacity() - storage.Pieces().Count();

    void CheckPrivilege() => tabs[PrivilegedHouse].Active = Player.InAppPurchase.IsAdFree() || Player.InAppPurchase.IsNewAdFree();

    void OnInAppPurchase()
    {
        CheckPrivilege();
        DrawHouse(PrivilegedHouse);
    }

    void SwitchTo(int index)
    {
        if (!Player.Warehouse(index)!.isInit)
            MainService.Backpack.Req1732(BackpackService.FirstWarehousePage + index);
        title.Text = $"仓库 {index + 1}";
        house_views[current_house_index].Active = false;
        tabs[current_house_index].Ink = Colour.Grey;
        house_views[index].Active = true;
        tabs[index].Ink = Colour.White;
        current_house_index = index;
        capacity.Setup(House);
    }

    void DrawHouse() => DrawHouse(current_house_index);

    void DrawHouse(int index)
    {
        var house = Player.Warehouse(index)!;
        grids[index].Setup(house, house.IsMaxCapacity() ? 0 : WarehouseData.SizeOfOnceUnlock);
        built[index] = (house, house.UnlockedCapacity());
        capacity.Setup(House);
    }

    // Cells are redrawn where they stand. A grid whose warehouse was replaced or widened while the screen was hidden
    // is built again, or its new slots would stay locked cells and a piece in them out of sight.
    void RedrawHouse(int index)
    {
        var house = Player.Warehouse(index)!;
        if (built[index] == (house, house.UnlockedCapacity()))
            grids[index].Refill();
        else
            DrawHouse(index);
    }

    void PutIn(IEnumerable<EquipmentData> pieces) => Move(pieces.Take(RoomIn(House)), BackpackPage, HousePage);

    void TakeOut(IEnumerable<EquipmentData> pieces) => Move(pieces.Take(RoomIn(Player.Backpack())), HousePage, BackpackPage);

    // The detail view's button that moves a piece keeps its own light click.
    void Move(IEnumerable<EquipmentData> pieces, int from, int to)
    {
        if (pieces.Select(piece => piece.uid).ToList() is [_, ..] uids)
            MainService.Backpack.Req1733(from, to, uids);
        equipment_detail.Hide();
    }

    void UnlockCapacity()
    {
        AudioManager.SkipClick();
        CapacityAdvert.ForWarehouse(HousePage);
    }

    void ClickBackpackSlot(int slot) => Offer(Player.Backpack().AllEquipments()[slot]!, "存入", House, put_in_on_click.IsOn, PutIn,
        () => backpack.UpdateEquipmentButton(slot));

    // The grid's cells are rewritten in place, so redrawing the house redraws the cell and the capacity.
    void ClickHouseSlot(int slot) => Offer(House.AllEquipments()[slot]!, "取出", Player.Backpack(), take_out_on_click.IsOn, TakeOut, DrawHouse);

    void Offer(EquipmentData piece, string verb, IEquipmentStorage destination, bool atOnce, Action<IEnumerable<EquipmentData>> move, Action redraw)
    {
        AudioManager.SkipClick();
        if (atOnce)
        {
            move([piece]);
            return;
        }

        equipment_detail.SetDisableAction(redraw);
        equipment_detail.Setup(piece, pieces_of_set: 0, hero_rebirth_level: 0, lock_enabled: true);
        equipment_detail.SetButton(verb, destination.IsFull() ? null : () => move([piece]));
    }
}
