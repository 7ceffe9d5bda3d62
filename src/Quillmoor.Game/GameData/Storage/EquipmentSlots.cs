namespace Quillmoor.Game.GameData;

/// <summary>What the screens ask of the backpack and of a warehouse alike: a fixed row of slots, of which an unlocked number may be filled.</summary>
public interface IEquipmentStorage
{
    EquipmentData?[] AllEquipments();

    /// <summary>What it holds, in slot order.</summary>
    IEnumerable<EquipmentData> Pieces();

    int UnlockedCapacity();
    bool IsFull();
    bool HasEquipment(long uid);
    EquipmentData? GetEquipmentDataByUID(long uid);
    int UpdateEquipment(EquipmentData data);
    int RemoveEquipment(EquipmentData data);
    void RemoveEquipments(List<EquipmentData> removed);
    List<EquipmentData> RemoveEquipments(List<long> uidList);
    void ClearAllEquipments();

    /// <summary>Sorts by rising key, equals keeping their order. Every piece stays, whatever the capacity.</summary>
    void SortBy(Func<EquipmentData, int> key);
}

/// <summary>The slot rules that the backpack and the warehouses share, over a row of slots in which an empty slot is null.</summary>
internal static class EquipmentSlots
{
    public const int InvalidIndex = -1;

    public static int Filled(EquipmentData?[] slots) => slots.Count(piece => piece is not null);

    public static int IndexOf(EquipmentData?[] slots, long uid) => Array.FindIndex(slots, piece => piece?.uid == uid);

    public static EquipmentData? Find(EquipmentData?[] slots, long uid) => Array.Find(slots, piece => piece?.uid == uid);

    /// <summary>Swaps a piece for the server's newer version of it, and answers its slot.</summary>
    public static int Update(EquipmentData?[] slots, EquipmentData data) => Put(slots, IndexOf(slots, data.uid), data);

    public static int Remove(EquipmentData?[] slots, EquipmentData data) => Put(slots, IndexOf(slots, data.uid), null);

    /// <summary>Goes by the very objects, so it is safe for client-made pieces, which share one uid.</summary>
    public static void RemoveObjects(EquipmentData?[] slots, List<EquipmentData> removed)
    {
        foreach (var piece in removed)
            Put(slots, Array.IndexOf(slots, piece), null);
    }

    /// <summary>Takes out the pieces that it holds of these, in the order asked.</summary>
    public static List<EquipmentData> RemoveUids(EquipmentData?[] slots, List<long> uidList)
    {
        List<EquipmentData> removed = [];
        foreach (int slot in uidList.Select(uid => IndexOf(slots, uid)).Where(slot => slot != InvalidIndex))
        {
            removed.Add(slots[slot]!);
            slots[slot] = null;
        }
        return removed;
    }

    public static int PutInFirstEmptySlot(EquipmentData?[] slots, EquipmentData data) => Put(slots, Array.IndexOf(slots, null), data);

    /// <summary>Closes the gaps, keeping the order.</summary>
    public static void Rearrange(EquipmentData?[] slots) => Refill(slots, [.. slots.OfType<EquipmentData>()]);

    public static void SortBy(EquipmentData?[] slots, Func<EquipmentData, int> key)
    {
        Refill(slots, [.. slots.OfType<EquipmentData>().OrderBy(key)]);
        PlayerData.SetChanged();
    }

    private static int Put(EquipmentData?[] slots, int slot, EquipmentData? piece)
    {
        if (slot != InvalidIndex)
            PlayerData.Change(ref slots[slot], piece);
        return slot;
    }

    private static void Refill(EquipmentData?[] slots, EquipmentData[] pieces)
    {
        Array.Clear(slots);
        pieces.CopyTo(slots, 0);
    }
}
