namespace Quillmoor.Game.GameData;

/// <summary>The backpack: equipment, item stacks, and a memory of every kind of piece the player has ever had.</summary>
public sealed partial class BackpackData : IEquipmentStorage
{
    public const int PrivilegeUnlockCapacity = 120;
    public const int MaxCapacity = 120;
    public const int InvalidIndex = EquipmentSlots.InvalidIndex;
    public const int SizeOfOnceUnlock = 6;

    /// <summary>Slots beyond any capacity, for what the server forces in.</summary>
    public const int extraCapacity = 120;

    public const int StartCapacity = 30;
    const int SlotCount = MaxCapacity + PrivilegeUnlockCapacity + extraCapacity;

    /// <summary>The server's whole page has arrived in this run.</summary>
    public static bool isInit;

    [Saved] private EquipmentData?[] equipments = new EquipmentData?[SlotCount];
    [Saved] private int unlocked_capacity = StartCapacity;
    [Saved] private List<ItemData> items = [];
    [Saved] private List<AttributeType> unlocked_mythical_attributes = [];
    [Saved] private List<int> unlocked_equipments_id = [];

    public const int MaxUnlockCapacityInDay = 10;

    [Saved] public int unlock_capacity_in_day;
    [Saved] public DateTime last_unlock_capacity_dt = PlayerData.Never;

    public EquipmentData?[] AllEquipments() => equipments;

    /// <summary>What it holds, in slot order.</summary>
    public IEnumerable<EquipmentData> Pieces() => equipments.OfType<EquipmentData>();

    public int UnlockedCapacity() => unlocked_capacity;

    /// <summary>
    /// More may be held than the capacity: the server forces rewards into the backpack, whose capacity shrinks when a card lapses.
    /// </summary>
    public bool IsFull() => FilledSlots() >= unlocked_capacity;

    public bool HasEquipment(long uid) => EquipmentSlots.IndexOf(equipments, uid) != InvalidIndex;

    public EquipmentData? GetEquipmentDataByUID(long uid) => EquipmentSlots.Find(equipments, uid);

    public int UpdateEquipment(EquipmentData data) => EquipmentSlots.Update(equipments, data);

    public int RemoveEquipment(EquipmentData data) => EquipmentSlots.Remove(equipments, data);

    public void RemoveEquipments(List<EquipmentData> removed) => EquipmentSlots.RemoveObjects(equipments, removed);

    public List<EquipmentData> RemoveEquipments(List<long> uidList) => EquipmentSlots.RemoveUids(equipments, uidList);

    public void RearrangeEquipment() => EquipmentSlots.Rearrange(equipments);

    public void ClearAllEquipments() => equipments = new EquipmentData?[SlotCount];

    public void SortBy(Func<EquipmentData, int> key) => EquipmentSlots.SortBy(equipments, key);

    int FilledSlots() => EquipmentSlots.Filled(equipments);

    public static int CapacityBound(bool isPrivilege) => isPrivilege ? MaxCapacity + PrivilegeUnlockCapacity : MaxCapacity;

    public int UsedCapacity() => FilledSlots();

    public int GetEquipmentCount() => FilledSlots();

    public int AvailableCapacity() => unlocked_capacity - FilledSlots();

    public void SetUnlockedCapacity(int num) => unlocked_capacity = num;

    /// <summary>
    /// Also true above the bound: when a privilege card lapses, the server's capacity above 120 is taken as it is, and an exact
    /// test would then offer the backpack view's six locked cells, whose advert plays and sounds its reward for an unlock that the
    /// server refuses.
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
    public void CorrectData()
    {
        unlocked_capacity = Math.Min(unlocked_capacity, CapacityBound(PlayerData.Instance.InAppPurchase.IsPrivilege()));
        Array.Resize(ref equipments, SlotCount);
    }

    /// <summary>Answers the slot, or -1. <paramref name="isExtra"/> ignores the capacity. A refused piece still counts as seen.</summary>
    public int AddEquipment(EquipmentData data, bool isExtra = false)
    {
        TryToUnlockMythicalAttribute(data);
        TryToUnlockEquipment(data);
        return IsFull() && !isExtra ? InvalidIndex : EquipmentSlots.PutInFirstEmptySlot(equipments, data);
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
