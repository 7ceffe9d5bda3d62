namespace Quillmoor.Game.Catalogue;

/// <summary>
/// The catalogue of all equipment: six weapon kinds and seven kinds of armour and jewellery, listed in <c>Rows/</c>. A row's id is its
/// kind's start id plus its position, and players own pieces by that id, so never insert or reorder rows.
/// </summary>
public static partial class EquipmentMetaDataQuery
{
    static Dictionary<int, EquipmentMetaData> equipments_meta_data_dict = [];

    /// <summary>Whether building the catalogue logs the size of each kind.</summary>
    public static bool ShowLog;

    // The first id of each kind.
    public static readonly int SwordStartID = 1;
    public static readonly int BowStartID = 1000;
    public static readonly int ImplementStartID = 2000;
    public static readonly int AxeStartID = 3000;
    public static readonly int StaffStartID = 4000;
    public static readonly int DaggerStartID = 5000;
    public static readonly int HalmetStartID = 6000;
    public static readonly int ClothingStartID = 7000;
    public static readonly int NecklaceStartID = 8000;
    public static readonly int GloveStartID = 9000;
    public static readonly int PantsStartID = 10000;
    public static readonly int RingStartID = 11000;
    public static readonly int ShoesStartID = 12000;

    /// <summary>Every row, in id order.</summary>
    public static IReadOnlyCollection<EquipmentMetaData> All => equipments_meta_data_dict.Values;

    public static void Initialize()
    {
        List<EquipmentMetaData> rows =
        [
            .. GenerateSwords(), .. GenerateBows(), .. GenerateImplements(), .. GenerateAxes(), .. GenerateStaffs(), .. GenerateDaggers(),
            .. GenerateHalmets(), .. GenerateClothing(), .. GenerateNecklaces(), .. GenerateGloves(), .. GeneratePants(),
            .. GenerateRings(), .. GenerateShoes(),
        ];
        Dictionary<int, EquipmentMetaData> byId = [];
        foreach (var row in rows)
            byId[row.equipment_id] = row;
        equipments_meta_data_dict = byId;
    }

    public static EquipmentMetaData? GetEquipment(int id) => equipments_meta_data_dict.GetValueOrDefault(id);

    /// <summary>The rows of the kind that starts at an id, in rising quality.</summary>
    public static IEnumerable<EquipmentMetaData> RowsOfKind(int startId)
    {
        for (var id = startId; GetEquipment(id) is { } row; id++)
            yield return row;
    }

    /// <param name="Basics">Each basic attribute with its share of the type's standard strength; below 0 it is a drawback.</param>
    /// <param name="Sheet">The sprite sheet that holds the icon, when the icon has no file of its own.</param>
    sealed record Row(
        EquipmentQuality Quality,
        string Name,
        (AttributeType Type, float Ratio)[] Basics,
        string? Description = null,
        string? Sheet = null,
        AttributeType? Myth = null);

    static List<EquipmentMetaData> Weapons(int startId, HeroClass heroClass, string folder, string countLog, Row[] rows) =>
        Kind(startId, EquipmentSlot.Weapon, folder, countLog, rows, heroClass);

    static List<EquipmentMetaData> Kind(
        int startId, EquipmentSlot slot, string folder, string countLog, Row[] rows, HeroClass heroClass = HeroClass.None)
    {
        List<EquipmentMetaData> kind =
        [
            .. rows.Select((row, index) => new EquipmentMetaData
            {
                equipment_id = startId + index,
                slot = slot,
                quality = row.Quality,
                hero_class = heroClass,
                name = row.Name,
                description = row.Description,
                sprite_file = $"Equipments/{folder}/{row.Sheet ?? row.Name}",
                sprite_name = row.Name,
                basic_attributes = [.. row.Basics.Select(basic => DefaultAttr(basic.Type, basic.Ratio)!)],
                mythical_attribute = row.Myth is { } type ? MythicalAttr(type) : null,
            }),
        ];
        if (ShowLog)
            Log.Info(string.Format(countLog, kind.Count));
        return kind;
    }
}
