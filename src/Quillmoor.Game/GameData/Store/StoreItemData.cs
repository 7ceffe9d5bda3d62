namespace Quillmoor.Game.GameData;

/// <summary>One good of the store: a stack of an item, or a piece of equipment when the item id is 0.</summary>
public sealed class StoreItemData(ItemID item_id, int count, int price, bool using_diamond)
{
    [Saved] public readonly ItemID item_id = item_id;

    [Saved] private EquipmentData? equipment_data;
    [Saved] private int count = count;
    [Saved] private int price = price;
    [Saved] private bool using_diamond = using_diamond;
    [Saved] private int index = -1;

    public StoreItemData() : this(ItemID.InvalidItemID, 1, 0, false) { }

    public StoreItemData(EquipmentData equipment_data, int price) : this(ItemID.InvalidItemID, 1, price, false) =>
        this.equipment_data = equipment_data;

    public int Count { get => count; set => PlayerData.Change(ref count, value); }

    /// <summary>The good's place in the server's store, or -1 for one made on the client.</summary>
    public int Index { get => index; set => PlayerData.Change(ref index, value); }

    public EquipmentData? EquipmentData() => equipment_data;

    public void SetEquipmentData(EquipmentData? piece) => equipment_data = piece;

    /// <summary>The price of the whole count.</summary>
    public int Price() => price;

    public bool UsingDiamond() => using_diamond;

    public bool IsSelled() => count == 0;
}
