/*
 * Keeps one warehouse's pieces in a row of 150 slots, beside the number that may be filled.
 * Searching, placing, removing and sorting go to EquipmentSlots, which works on the array handed
 * to it, while the capacity rules live here. Capacity starts at 0, which already counts as full,
 * so it must be raised before pieces are added.
 */
namespace Quillmoor.Game.GameData;

/// <summary>One of the four warehouses. It holds equipment only, and takes nothing beyond its capacity.</summary>
public sealed class WarehouseData : IEquipmentStorage
{
    public const int MaxCapacity = 150;
    public const int SizeOfOnceUnlock = 10;
    public const int InvalidIndex = EquipmentSlots.InvalidIndex;

    [Saved] private EquipmentData?[] equipments = new EquipmentData?[MaxCapacity];
    [Saved] private int unlocked_capacity;

    /// <summary>The server's page of this warehouse has arrived.</summary>
    public bool isInit;

    public EquipmentData?[] AllEquipments() => equipments;

    /// <summary>What it holds, in slot order.</summary>
    public IEnumerable<EquipmentData> Pieces() => equipments.OfType<EquipmentData>();

    public int StoredCount() => EquipmentSlots.Filled(equipments);

    /// <summary>Nothing is forced into a warehouse and its capacity only grows, so only the exact count is full.</summary>
    public bool IsFull() => StoredCount() == unlocked_capacity;

    public int UnlockedCapacity() => unlocked_capacity;

    public bool IsMaxCapacity() => unlocked_capacity == MaxCapacity;

    public void UnlockOnce()
    {
        // From 140 this gives 150, and the next call changes nothing.
        if (!IsMaxCapacity())
            PlayerData.Change(ref unlocked_capacity, unlocked_capacity + SizeOfOnceUnlock);
    }

    public void SetUnlockedCapacity(int num)
    {
        unlocked_capacity = num;
        CorrectData();
    }

    public void CorrectData()
    {
        unlocked_capacity = Math.Min(unlocked_capacity, MaxCapacity);
        // A null row, or one of another length, becomes a new array of 150 slots; one of that
        // length is left as it is.
        Array.Resize(ref equipments, MaxCapacity);
    }

    /// <summary>
    /// The capacity check comes first because the array has empty slots beyond the unlocked ones:
    /// with 20 held of 20, slot 20 is free, yet the answer is -1.
    /// </summary>
    public int AddEquipment(EquipmentData data) => IsFull() ? InvalidIndex : EquipmentSlots.PutInFirstEmptySlot(equipments, data);

    public void AddEquipments(List<EquipmentData>? equipments) => equipments?.ForEach(piece => AddEquipment(piece));

    public int UpdateEquipment(EquipmentData data) => EquipmentSlots.Update(equipments, data);

    public int RemoveEquipment(EquipmentData data) => EquipmentSlots.Remove(equipments, data);

    public void RemoveEquipments(List<EquipmentData> removed) => EquipmentSlots.RemoveObjects(equipments, removed);

    public List<EquipmentData> RemoveEquipments(List<long> uidList) => EquipmentSlots.RemoveUids(equipments, uidList);

    public EquipmentData? GetEquipmentDataByUID(long uid) => EquipmentSlots.Find(equipments, uid);

    public bool HasEquipment(long uid) => EquipmentSlots.IndexOf(equipments, uid) != InvalidIndex;

    /// <summary>
    /// Puts in a new array, so a row obtained earlier from AllEquipments keeps its pieces.
    /// </summary>
    public void ClearAllEquipments() => equipments = new EquipmentData?[MaxCapacity];

    public void SortBy(Func<EquipmentData, int> key) => EquipmentSlots.SortBy(equipments, key);
}
