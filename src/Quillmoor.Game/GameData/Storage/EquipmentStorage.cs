namespace Quillmoor.Game.GameData;

/// <summary>What the backpack and the warehouses share: a fixed row of slots, of which an unlocked number may be filled.</summary>
public abstract class EquipmentStorage(int slotCount, int startCapacity)
{
    public const int InvalidIndex = -1;

    [Saved] private EquipmentData?[] equipments = new EquipmentData?[slotCount];
    [Saved] protected int unlocked_capacity = startCapacity;

    public EquipmentData?[] AllEquipments() => equipments;

    /// <summary>What it holds, in slot order.</summary>
    public IEnumerable<EquipmentData> Pieces() => equipments.OfType<EquipmentData>();

    public int UnlockedCapacity() => unlocked_capacity;

    /// <summary>
    /// More may be held than the capacity: the server forces rewards into the backpack, whose capacity shrinks when a card lapses.
    /// </summary>
    public virtual bool IsFull() => FilledSlots() >= unlocked_capacity;

    public bool HasEquipment(long uid) => IndexOf(uid) != InvalidIndex;

    public EquipmentData? GetEquipmentDataByUID(long uid) => Array.Find(equipments, piece => piece?.uid == uid);

    /// <summary>Swaps a piece for the server's newer version of it, and answers its slot.</summary>
    public int UpdateEquipment(EquipmentData data) => Put(IndexOf(data.uid), data);

    public int RemoveEquipment(EquipmentData data) => Put(IndexOf(data.uid), null);

    /// <summary>Goes by the very objects, so it is safe for client-made pieces, which share one uid.</summary>
    public void RemoveEquipments(List<EquipmentData> removed)
    {
        foreach (var piece in removed)
            Put(Array.IndexOf(equipments, piece), null);
    }

    /// <summary>Takes out the pieces that it holds of these, in the order asked.</summary>
    public List<EquipmentData> RemoveEquipments(List<long> uidList)
    {
        List<EquipmentData> removed = [];
        foreach (int slot in uidList.Select(IndexOf).Where(slot => slot != InvalidIndex))
        {
            removed.Add(equipments[slot]!);
            equipments[slot] = null;
        }
        return removed;
    }

    public void ClearAllEquipments() => equipments = new EquipmentData?[slotCount];

    /// <summary>Closes the gaps, keeping the order.</summary>
    public void RearrangeEquipment() => Refill([.. Pieces()]);

    /// <summary>Sorts by rising key, equals keeping their order. Every piece stays, whatever the capacity.</summary>
    public void SortBy(Func<EquipmentData, int> key)
    {
        Refill([.. Pieces().OrderBy(key)]);
        PlayerData.SetChanged();
    }

    protected int FilledSlots() => equipments.Count(piece => piece is not null);

    protected int PutInFirstEmptySlot(EquipmentData data) => Put(Array.IndexOf(equipments, null), data);

    protected void CorrectTo(int maxCapacity)
    {
        unlocked_capacity = Math.Min(unlocked_capacity, maxCapacity);
        Array.Resize(ref equipments, slotCount);
    }

    private int IndexOf(long uid) => Array.FindIndex(equipments, piece => piece?.uid == uid);

    private int Put(int slot, EquipmentData? piece)
    {
        if (slot != InvalidIndex)
            PlayerData.Change(ref equipments[slot], piece);
        return slot;
    }

    private void Refill(EquipmentData[] pieces)
    {
        Array.Clear(equipments);
        pieces.CopyTo(equipments, 0);
    }
}
