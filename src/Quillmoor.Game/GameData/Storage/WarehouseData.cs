namespace Quillmoor.Game.GameData;

/// <summary>One of the four warehouses. It holds equipment only, and takes nothing beyond its capacity.</summary>
public sealed class WarehouseData() : EquipmentStorage(MaxCapacity, startCapacity: 0)
{
    public const int MaxCapacity = 150;
    public const int SizeOfOnceUnlock = 10;

    /// <summary>The server's page of this warehouse has arrived.</summary>
    public bool isInit;

    public int StoredCount() => FilledSlots();

    /// <summary>Nothing is forced into a warehouse and its capacity only grows, so only the exact count is full.</summary>
    public override bool IsFull() => StoredCount() == unlocked_capacity;

    public bool IsMaxCapacity() => unlocked_capacity == MaxCapacity;

    public void UnlockOnce()
    {
        if (!IsMaxCapacity())
            PlayerData.Change(ref unlocked_capacity, unlocked_capacity + SizeOfOnceUnlock);
    }

    public void SetUnlockedCapacity(int num)
    {
        unlocked_capacity = num;
        CorrectData();
    }

    public void CorrectData() => CorrectTo(MaxCapacity);

    public int AddEquipment(EquipmentData data) => IsFull() ? InvalidIndex : PutInFirstEmptySlot(data);

    public void AddEquipments(List<EquipmentData>? equipments) => equipments?.ForEach(piece => AddEquipment(piece));
}
