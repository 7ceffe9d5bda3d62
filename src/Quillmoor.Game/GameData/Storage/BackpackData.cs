namespace Quillmoor.Game.GameData;

/// <summary>The backpack: equipment, item stacks, and a memory of every kind of piece the player has ever had.</summary>
public sealed partial class BackpackData() : EquipmentStorage(MaxCapacity + PrivilegeUnlockCapacity + extraCapacity, StartCapacity)
{
    public const int StartCapacity = 30;
    public const int MaxCapacity = 120;
    public const int PrivilegeUnlockCapacity = 120;
    public const int SizeOfOnceUnlock = 6;
    public const int MaxUnlockCapacityInDay = 10;

    /// <summary>Slots beyond any capacity, for what the server forces in.</summary>
    public const int extraCapacity = 120;

    /// <summary>The server's whole page has arrived in this run.</summary>
    public static bool isInit;

    [Saved] private List<ItemData> items = [];
    [Saved] private List<AttributeType> unlocked_mythical_attributes = [];
    [Saved] private List<int> unlocked_equipments_id = [];

    [Saved] public int unlock_capacity_in_day;
    [Saved] public DateTime last_unlock_capacity_dt = PlayerData.Never;

    public static int CapacityBound(bool isPrivilege) => isPrivilege ? MaxCapacity + PrivilegeUnlockCapacity : MaxCapacity;

    public int UsedCapacity() => FilledSlots();

    public int GetEquipmentCount() => FilledSlots();

    public int AvailableCapacity() => unlocked_capacity - FilledSlots();

    public void SetUnlockedCapacity(int num) => unlocked_capacity = num;

    /// <summary>
    /// Also true above the bound: when a privilege card lapses, the server's capacity above 120 is taken as it is, and an exact
    /// test would show six locked cells whose advert the server then refuses.
    /// </summary>
    public bool IsMaxCapacity() => unlocked_capacity >= CapacityBound(PlayerData.Instance.InAppPurchase.IsPrivilege());

    public void UnlockOnce()
    {
        if (IsMaxCapacity())
            return;
        PlayerData.Change(ref unlocked_capacity, unlocked_capacity + SizeOfOnceUnlock);
        CorrectData();
    }

    /// <summary>Goes by the live record's privilege card, so a loaded record is corrected once it is live.</summary>
    public void CorrectData() => CorrectTo(CapacityBound(PlayerData.Instance.InAppPurchase.IsPrivilege()));

    /// <summary>Answers the slot, or -1. <paramref name="isExtra"/> ignores the capacity. A refused piece still counts as seen.</summary>
    public int AddEquipment(EquipmentData data, bool isExtra = false)
    {
        TryToUnlockMythicalAttribute(data);
        TryToUnlockEquipment(data);
        return IsFull() && !isExtra ? InvalidIndex : PutInFirstEmptySlot(data);
    }

    public void AddEquipments(List<EquipmentData>? pieces, bool isExtra = false) =>
        pieces?.ForEach(piece => AddEquipment(piece, isExtra));

    public void TryToUnlockMythicalAttribute(EquipmentData data) =>
        Remember(unlocked_mythical_attributes, EquipmentMetaDataQuery.GetMythicalAttributeType(data));

    public void TryToUnlockEquipment(EquipmentData data) => Remember(unlocked_equipments_id, data.equipment_id);

    public List<AttributeType> UnlockedMythicalAttributeTypes() => unlocked_mythical_attributes;

    public void SetMythicalAttribute(List<AttributeType> types) => unlocked_mythical_attributes = types;

    public List<int> UnlockedEquipmentsID() => unlocked_equipments_id;

    public void SetUnlockedEquipmentsID(List<int> ids) => unlocked_equipments_id = ids;

    private static void Remember<T>(List<T> seen, T value)
    {
        if (seen.Contains(value))
            return;
        seen.Add(value);
        PlayerData.SetChanged();
    }
}
