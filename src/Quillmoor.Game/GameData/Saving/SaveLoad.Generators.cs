/*
 * Builds lists of sample equipment straight from the catalogue. Each public method passes the
 * start id of its kind to GenerateAll, which picks the rows of the wanted quality and has
 * EquipmentFactory make a piece from each. The pieces are only returned: nothing here puts them
 * into a backpack or marks the player's state changed, so the caller decides where they go.
 */
using static Quillmoor.Game.Catalogue.EquipmentMetaDataQuery;

namespace Quillmoor.Game.GameData;

// For debugging: one top-level piece of every catalogue row of a kind and quality.
public static partial class SaveLoad
{
    /// <summary>
    /// Handed to the factory twice, for two separate arguments, so changing it moves both.
    /// </summary>
    private const float HighTierChance = 0.15f;

    /// <summary>
    /// GenerateAll reads the level here for each piece, so one change moves the whole set.
    /// </summary>
    public static int TestEquipmentLevel() => 60;

    /// <summary>A place to doctor a state by hand while debugging; as shipped it leaves the state as it is.</summary>
    public static void ChangePlayerDataForTest(PlayerData data)
    {
    }

    /// <summary>
    /// The start id alone sets these methods apart; a new kind needs only its own id and a line
    /// like this.
    /// </summary>
    public static List<EquipmentData> GenerateAllSwords(EquipmentQuality quality) => GenerateAll(SwordStartID, quality);
    public static List<EquipmentData> GenerateAllBows(EquipmentQuality quality) => GenerateAll(BowStartID, quality);
    public static List<EquipmentData> GenerateAllImplements(EquipmentQuality quality) => GenerateAll(ImplementStartID, quality);
    public static List<EquipmentData> GenerateAllAxes(EquipmentQuality quality) => GenerateAll(AxeStartID, quality);
    public static List<EquipmentData> GenerateAllStaffs(EquipmentQuality quality) => GenerateAll(StaffStartID, quality);
    public static List<EquipmentData> GenerateAllDaggers(EquipmentQuality quality) => GenerateAll(DaggerStartID, quality);
    public static List<EquipmentData> GenerateAllHalmets(EquipmentQuality quality) => GenerateAll(HalmetStartID, quality);
    public static List<EquipmentData> GenerateAllClothing(EquipmentQuality quality) => GenerateAll(ClothingStartID, quality);
    public static List<EquipmentData> GenerateAllNecklaces(EquipmentQuality quality) => GenerateAll(NecklaceStartID, quality);
    public static List<EquipmentData> GenerateAllGloves(EquipmentQuality quality) => GenerateAll(GloveStartID, quality);
    public static List<EquipmentData> GenerateAllPants(EquipmentQuality quality) => GenerateAll(PantsStartID, quality);
    public static List<EquipmentData> GenerateAllRings(EquipmentQuality quality) => GenerateAll(RingStartID, quality);
    public static List<EquipmentData> GenerateAllShoes(EquipmentQuality quality) => GenerateAll(ShoesStartID, quality);

    /// <summary>
    /// Yields one piece for each matching row, in the order RowsOfKind gives them, and an empty
    /// list when no row has the quality.
    /// </summary>
    private static List<EquipmentData> GenerateAll(int startID, EquipmentQuality quality) =>
    [
        .. RowsOfKind(startID)
            .Where(row => row.quality == quality)
            .Select(row => EquipmentFactory.CreateEquipment(TestEquipmentLevel(), row.equipment_id, HighTierChance, HighTierChance, 0)),
    ];
}
