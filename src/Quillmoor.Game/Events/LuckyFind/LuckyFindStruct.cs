namespace Quillmoor.Game.Events;

/// <summary>One cell of the board as the server sends it; the client adds the table's number, the kind and the reward as a stack.</summary>
public sealed class LuckyFindStruct(int id, int status)
{
    public int id = id;

    /// <summary>The server's position of the cell, sent back to claim a line.</summary>
    public int index;

    public Dictionary<int, int> rewards = [];

    /// <summary>Hidden: 0 not found, 1 found. Line: 0 open, 1 complete and claimable, 2 claimed.</summary>
    public int status = status;

    public int treasureId;

    /// <summary>0 hidden, 1 line.</summary>
    public int type;

    public ItemData giftID = new(ItemID.InvalidItemID, 0);

    public LuckyFindStruct() : this(0, 0) { }

    /// <summary>The last pair of the rewards as one stack.</summary>
    public void SetGift() => giftID = rewards.Count == 0 ? new ItemData(ItemID.InvalidItemID, 0) : new ItemData((ItemID)rewards.Last().Key, rewards.Last().Value);
}
