/*
 * Carries the store's traffic both ways. The Req methods send a numbered message and return
 * without a result; the Get methods write what the server sends into the player's store or
 * backpack and then raise an event, from which the screens redraw.
 */
namespace Quillmoor.Game.Gear;

/// <summary>
/// Goes to the server as the type of request 4000, so a change here has to match what the server
/// reads.
/// </summary>
public enum StoreRefresh { Load, Free, ForDiamonds }

public enum StoreChest { Low = 1, Middle, High }

/// <summary>The store's messages. A purchase or a chest has no reply of its own: the server pushes the store and what was gained.</summary>
public sealed class StoreService : Service
{
    public void Req4000(StoreRefresh type) => Send(4000, new { type });

    /// <summary>Buys a good.</summary>
    public void Req4001(int index) => Send(4001, new { index });

    /// <summary>Opens a chest.</summary>
    public void Req4002(StoreChest type) => Send(4002, new { type });

    /// <summary>Sells pieces from the backpack.</summary>
    public void Req4003(List<long> list) => Send(4003, new { list });

    /// <summary>
    /// Replaces the whole store state. The event comes last, so that listeners find the new goods,
    /// times and cost together.
    /// </summary>
    public static void Get4000(JsonNode data)
    {
        var store = Player.Store();
        // A message without a cost keeps the present one.
        store.refreshDiamondCost = data.Int("refreshDiamond", store.refreshDiamondCost);
        StoreItemData[] goods = [.. data.Required("list").Members().Select(member => ReadGood(member.Value))];
        store.refresh_count_in_day = data.Int("ggtimes");
        store.lastRefresh = data.Long("time");
        store.lastOpenLowLevelChest = data.Long("time1");
        store.lastOpenMiddleLevelChest = data.Long("time2");
        store.lastOpenHighLevelChest = data.Long("time3");
        store.SetStoreItems(goods);
        Raise(EventName.Refresh_Store);
    }

    static StoreItemData ReadGood(JsonNode? json)
    {
        var good = new StoreItemData((ItemID)json.Int("item_id"), json.Int("count"), json.Int("price"), json.Bool("using_diamond"))
        {
            Index = json.Int("index"),
        };
        // No item id marks a good as a piece of equipment, whose data then has to be in the
        // message.
        if (good.item_id == ItemID.InvalidItemID)
            good.SetEquipmentData(BackpackUtilites.ParseEquipmentData(json.Required("equipment_data")));
        return good;
    }

    public static void Get4003(JsonNode data)
    {
        // Without a filled list nothing was sold, and no screen needs to redraw.
        if (!data.HasFilled("sold_list"))
            return;
        Player.Backpack().RemoveEquipments(data.Required("sold_list").To<List<long>>());
        Player.Backpack().RearrangeEquipment();
        Raise(EventName.Refresh_BackpackEquip);
    }
}
