namespace Quillmoor.Game.GameData;

/// <summary>A count of one item: a stack in the backpack, or a line of a reward list.</summary>
public sealed class ItemData(ItemID id, int count)
{
    [Saved] public readonly ItemID id = id;

    public ItemData() : this(ItemID.InvalidItemID, 0) { }

    [Saved] private int count = count;

    public int Count => count;

    public void SetCount(int value) => count = value;
}
