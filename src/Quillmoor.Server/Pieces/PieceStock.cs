namespace Quillmoor.Server;

/// <summary>Where a piece can be. The warehouses are 2 to 5.</summary>
public static class Page
{
    public const int Worn = 0, Backpack = 1, FirstWarehouse = 2, Last = 5;
}

/// <summary>Every piece that the role owns, each on its page. Change it only through <see cref="Pieces"/>.</summary>
public sealed class PieceStock
{
    public List<EquipmentData> All = [];

    public EquipmentData? Find(long uid) => All.Find(piece => piece.uid == uid);

    /// <summary>The piece, or a refusal if the role does not own it.</summary>
    public EquipmentData Owned(long uid) => Find(uid) ?? throw new Refusal("装备不存在");

    public IEnumerable<EquipmentData> OnPage(int page) => All.Where(piece => piece.Page == page);
}

/// <summary>The small facts about pieces, apart from the stock so that most requests need not write that.</summary>
public sealed class PieceLedger
{
    /// <summary>Unlocked places by page.</summary>
    public Dictionary<int, int> Capacity = new() { [Page.Backpack] = 30, [2] = 20, [3] = 0, [4] = 0, [5] = 0 };

    public long Minted;
    public SortedSet<int> SeenEquipment = [];
    public SortedSet<int> SeenMythicalAttributes = [];
}
