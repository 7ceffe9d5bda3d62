/*
 * Applies the server's messages about pieces and items to the player's data, then raises events so
 * that screens redraw. On connecting, ReqBackpackData asks for the pages not yet loaded, and
 * Get1732 replaces each page whole and marks it loaded. After that, Get1711 applies a change to
 * one piece, routed by its page, Get1733 carries out a move between pages, and Get1715 sets an
 * item's count. The Req methods only send: the local copy changes when a Get method handles a
 * message.
 */
namespace Quillmoor.Game.Gear;

/// <summary>Keeps the backpack and the warehouses in step with the server. Every gain or loss of a piece or an item passes here.</summary>
public sealed class BackpackService : Service
{
    public const int WornPage = 0, BackpackPage = 1, FirstWarehousePage = 2;

    /// <summary>
    /// The server's "state" number is cast straight to this, so the order is part of the protocol:
    /// 0 removes, 1 adds, 2 updates, 3 adds and shows the reward popup.
    /// </summary>
    enum Change { Removed, Added, Updated, AddedAndShown }

    static BackpackData Backpack => Player.Backpack();

    static HeroData? SelectedHero => Player.GetHeroDataByID(Player.currentSelecltHeroId);

    /// <summary>The piece as the client holds it now. A worn one is looked for only on the hero tab's hero.</summary>
    public static EquipmentData? Find(int page, long uid) =>
        page == WornPage ? SelectedHero?.GetEquipmentDataByUID(uid) : StorageOn(page)?.GetEquipmentDataByUID(uid);

    /// <summary>Asks for a whole page.</summary>
    public void Req1732(int page) => Send(1732, new { page });

    /// <summary>Moves pieces between the backpack and a warehouse.</summary>
    public void Req1733(int from, int to, List<long> list) => Send(1733, new { from, to, list });

    protected override void OnConnectMain() => ReqBackpackData();

    /// <summary>
    /// Warehouses are numbered from 0 behind the two fixed pages, so page 2 is warehouse 0 and page
    /// 3 is warehouse 1. Null means that there is no such warehouse.
    /// </summary>
    static WarehouseData? WarehouseOn(int page) => Player.Warehouse(page - FirstWarehousePage);

    static IEquipmentStorage? StorageOn(int page) => page == BackpackPage ? Backpack : WarehouseOn(page);

    public static void Get1711(JsonNode data)
    {
        if (!data.HasFilled("good") || BackpackUtilites.ParseEquipmentData(data["good"]) is not { } piece)
            return;

        piece.Page = data.Int("page");
        var change = (Change)data.Int("state");
        if (piece.Page == WornPage)
            UpdateWorn(piece);
        else if (piece.Page == BackpackPage)
            ChangeBackpack(piece, change);
        else if (WarehouseOn(piece.Page) is { } warehouse)
            ChangeWarehouse(warehouse, piece, change);
    }

    /// <summary>
    /// Writes into the suit that the selected hero has on now. With no hero selected nothing is
    /// stored, but the detail event is still raised.
    /// </summary>
    static void UpdateWorn(EquipmentData piece)
    {
        if (SelectedHero is { } hero)
            hero.UpdateCurrentEquipmentData(hero.CurrentEquipmentSuitIndex(), piece);
        Raise(EventName.Refresh_EquipmentDetail);
    }

    static void ChangeBackpack(EquipmentData piece, Change change)
    {
        switch (change)
        {
            case Change.Removed:
                Backpack.RemoveEquipment(piece);
                break;
            case Change.Added or Change.AddedAndShown:
                Backpack.AddEquipment(piece, isExtra: true);
                if (change == Change.AddedAndShown)
                    RewardEquipmentDetail.Create(piece, piece.CanAdRefresh);
                break;
            // An update can name the backpack page for a piece that the backpack does not hold;
            // the next case then treats it as worn.
            case Change.Updated when Backpack.HasEquipment(piece.uid):
                Backpack.UpdateEquipment(piece);
                Raise(EventName.Refresh_EquipmentDetail);
                break;
            case Change.Updated:
                UpdateWorn(piece);
                break;
        }

        Raise(EventName.Refresh_BackpackEquip);
    }

    static void ChangeWarehouse(WarehouseData warehouse, EquipmentData piece, Change change)
    {
        switch (change)
        {
            case Change.Removed:
                warehouse.RemoveEquipment(piece);
                break;
            case Change.Added:
                warehouse.AddEquipment(piece);
                break;
            case Change.Updated:
                warehouse.UpdateEquipment(piece);
                Raise(EventName.Refresh_EquipmentDetail);
                break;
        }

        Raise(EventName.Refresh_WareHouse);
    }

    public static void Get1715(JsonNode data)
    {
        var item = (ItemID)data.Int("item_id");
        // The count is stored before the red dot check and the event, so that whatever they read
        // is already new.
        Backpack.UpdateItem(item, MessageBounds.ItemCount((int)item, data.Int("num")));
        CheckRedPoint(item);
        Raise(EventName.Refresh_Item);
    }

    public static void CheckRedPoint(ItemID item)
    {
        // The range arms rest on the numeric order of ItemID: an id placed between FlagFragment
        // and ArtifactSmithStone gets the advanced flag check without being named here. An item
        // that matches no arm has no dot to check.
        Action? check = item switch
        {
            ItemID.FlagFragment => FlagService.CheckNormalRed,
            > ItemID.FlagFragment and < ItemID.ArtifactSmithStone => FlagService.CheckAdvancedRed,
            ItemID.ArtifactSmithStone => ArtifactService.CheckNormalRed,
            > ItemID.ArtifactSmithStone and < ItemID.ArtifactEnd => ArtifactService.CheckAdvancedRed,
            ItemID.Prestige => BattleSercvice.CheckWallRed,
            ItemID.TreasureHouseEntrance => BattleUI.CheckTreasureHouseRed,
            ItemID.CoinEntrance => BattleUI.ChecCoinRed,
            ItemID.GemEntrance => BattleUI.CheckGemRed,
            ItemID.PetEntrance => BattleUI.CheckPetRed,
            ItemID.Petiscuit => PetService.CheckPetEnhanceRed,
            ItemID.PetRaiseStone => PetService.CheckPetRaiseRed,
            ItemID.PetEgg => PetService.CheckSummonRed,
            > ItemID.AwakenRunicStart and < ItemID.AwakenRunicEnd => CheckRunes,
            _ => null,
        };
        check?.Invoke();
    }

    static void CheckRunes()
    {
        Raise(EventName.Refresh_AwakenNum);
        AwakenData.CheckSynthesisRed();
    }

    public static void Get1732(JsonNode data)
    {
        var page = data.Int("page");
        List<EquipmentData> pieces = [];
        foreach (var good in data.Items("goods"))
        {
            // One unreadable piece abandons the whole reply before anything is cleared, so the
            // page keeps its old pieces and its isInit flag stays as it was.
            if (BackpackUtilites.ParseEquipmentData(good) is not { } piece)
                return;
            piece.Page = page;
            pieces.Add(piece);
        }

        if (page == BackpackPage)
        {
            Backpack.ClearAllEquipments();
            Backpack.AddEquipments(pieces, isExtra: true);
            Raise(EventName.Refresh_BackpackEquip);
            BackpackData.isInit = true;
        }
        else if (WarehouseOn(page) is { } warehouse)
        {
            warehouse.ClearAllEquipments();
            warehouse.AddEquipments(pieces);
            warehouse.isInit = true;
            Raise(EventName.Refresh_WareHouse);
        }
    }

    public void Get1733(JsonNode data)
    {
        var (from, to) = (data.Int("from"), data.Int("to"));
        List<long> uids = [.. data.Items("list").Select(uid => uid.ToLong())];
        // The pieces taken out are the ones to place again. If the source page has no storage or
        // held none of the uids, there is nothing to move and no event is raised.
        if (StorageOn(from)?.RemoveEquipments(uids) is not [_, ..] moved)
            return;

        var allPlaced = true;
        foreach (var piece in moved)
        {
            piece.Page = to;
            // One end of a move is the backpack, so whatever does not leave it arrives in it.
            var slot = from == BackpackPage ? WarehouseOn(to)?.AddEquipment(piece) : Backpack.AddEquipment(piece);
            // Null means no such warehouse, InvalidIndex that the piece got no place. One failure
            // keeps the flag false while the loop still places the rest: if the third of three
            // pieces finds no place, the first two stay and both pages are asked for again.
            allPlaced &= slot is not (null or BackpackData.InvalidIndex);
        }

        // The server had room where this copy has none, so the copy is wrong.
        if (!allPlaced)
        {
            Req1732(from);
            Req1732(to);
        }

        Raise(EventName.Refresh_BackpackEquip, EventName.Refresh_WareHouse);
    }

    public void ReqBackpackData()
    {
        if (!BackpackData.isInit)
            Req1732(BackpackPage);
        // Stops at the first page without a warehouse, so warehouses must be numbered without
        // gaps. Pages already loaded are skipped, which keeps a reconnect from fetching them
        // again.
        for (var page = FirstWarehousePage; WarehouseOn(page) is { } warehouse; page++)
        {
            if (!warehouse.isInit)
                Req1732(page);
        }
    }
}
