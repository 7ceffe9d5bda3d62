namespace Quillmoor.Game.Gear;

/// <summary>A goods row with a limited stock, as a page shows it.</summary>
/// <param name="status">0 free and available, 1 priced and available, 2 sold out.</param>
/// <param name="giftslist">[item id, count], the table's own list.</param>
/// <param name="costlist">[currency item id, price], the table's own list.</param>
public sealed class BlackItemStruct(
    int id, int type, string itemname, int count, int limitCount, int status, List<int> giftslist, List<int> costlist)
{
    public const int Free = 0, Priced = 1, SoldOut = 2;

    public int id = id;
    public int type = type;
    public string itemname = itemname;
    public int count = count;
    public int limitCount = limitCount;
    public int status = status;
    public List<int> giftslist = giftslist;
    public List<int> costlist = costlist;

    public ItemID Item => (ItemID)giftslist.ElementAtOrDefault(0);

    public int ItemCount => giftslist.ElementAtOrDefault(1);

    public ItemID Currency => (ItemID)costlist.ElementAtOrDefault(0);

    public int Price => costlist.ElementAtOrDefault(1);
}
