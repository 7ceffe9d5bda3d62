/*
 * Carries one reward line to PurchaseRewardEntry.SetUp, which switches on the type and reads the
 * fields that this type needs. Each constructor fills its own subset of the read-only fields and
 * leaves the rest at their defaults.
 */
namespace Quillmoor.Game.Shop;

/// <summary>One line of what a pack holds.</summary>
public sealed class PurchaseEntryData
{
    public enum EntryType { None, Energy, Coin, Diamond, Item, RandomGem, RandomEquipment }

    public PurchaseEntryData(EntryType type, string description) => (this.type, random_equipment_description) = (type, description);

    public PurchaseEntryData(EntryType type, int count) => (this.type, this.count) = (type, count);

    /// <summary>
    /// The item must not be null, since its count is read here.
    /// </summary>
    public PurchaseEntryData(EntryType type, ItemData item) => (this.type, item_data, count) = (type, item, item.Count);

    public PurchaseEntryData(EntryType type, int count, int gemLevel) => (this.type, this.count, gem_level) = (type, count, gemLevel);

    public readonly EntryType type;
    public readonly int count;
    public readonly ItemData? item_data;
    public readonly int gem_level;
    public readonly string random_equipment_description = "";
}
