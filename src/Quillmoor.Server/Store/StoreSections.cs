namespace Quillmoor.Server;

/// <summary>A piece, or else a stack of an item. The price is for the whole stack, and a count of 0 means sold.</summary>
public sealed record StoreGood(ItemID Item, int Count, int Price, bool ForDiamonds, EquipmentData? Piece);

/// <summary>What the store offers the role.</summary>
public sealed class StoreShelf
{
    public List<StoreGood> Goods = [];
}

/// <summary>The store's waits and counts, apart from the shelf because they are looked at every second.</summary>
public sealed class StoreTimes
{
    public Dictionary<StoreChest, long> ChestsReady = [];
    public long NextFreeRefresh, NextPriceReset;
    public int AdvertRefreshes, PaidRefreshes;
}
