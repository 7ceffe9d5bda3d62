namespace Quillmoor.Game.Companions;

/// <summary>One level of the pets of one quality: what it gives, and what it costs to leave.</summary>
public sealed class L_Pet_LevelUp
{
    /// <summary>The bonus type that raises the pet's skill instead of an attribute.</summary>
    public const int SkillLevelBonus = -1;

    private static readonly Table<string, L_Pet_LevelUp> table = new("Pet_LevelUp", nameof(Key), RepeatedKey.IsIgnored);

    private static readonly Lazy<Dictionary<int, List<L_Pet_LevelUp>>> byQuality =
        table.Derive(rows => rows.Where(row => row.PetQuality > 0).GroupBy(row => row.PetQuality).ToDictionary(group => group.Key, group => group.ToList()));

    private readonly int consumeItemID = (int)ItemID.Petiscuit;
    private readonly int consumeItemCount = 1000;
    private readonly int[] attrValues = [10, 10, 10];
    private readonly int levelExtraAttrType;
    private readonly float levelExtraAttrValue;

    public int ID { get; init; }
    public int PetQuality { get; init; }
    public int Level { get; init; }

    [NamesItems]
    public string Upgradematerial_1
    {
        get;
        init
        {
            if ((field = value).Split(';') is [var item, var count, ..])
                (consumeItemID, consumeItemCount) = (int.Parse(item), int.Parse(count));
        }
    } = "";

    /// <summary>Copies of the same pet.</summary>
    public int Upgrademterial_2 { get; init; }

    /// <summary>Strength, agility and intelligence points for the whole team.</summary>
    public string Upgradebaseratio
    {
        get;
        init
        {
            if ((field = value).Split('|') is { Length: >= 3 } points)
                attrValues = Array.ConvertAll(points[..3], int.Parse);
        }
    } = "";

    /// <summary>The type and value of the bonus reached at this level.</summary>
    public string Levelupadditionratio
    {
        get;
        init
        {
            if ((field = value).Split(';') is not [var type, var amount, ..])
                return;
            levelExtraAttrType = int.Parse(type);
            levelExtraAttrValue = levelExtraAttrType == SkillLevelBonus ? float.Parse(amount) : Scaled.Fraction(amount);
        }
    } = "";

    public string? Key => Level > 0 && PetQuality > 0 ? KeyOf(Level, PetQuality) : null;

    public static L_Pet_LevelUp? GetPetLevelUpByLevelAndQuality(int level, int quality) => table.Find(KeyOf(level, quality));

    public static List<L_Pet_LevelUp>? GetPetLevelUpListByQuality(int quality) => byQuality.Value.GetValueOrDefault(quality);

    public int GetConsumeItemID() => consumeItemID;
    public int GetConsumeItemCount() => consumeItemCount;
    public int GetConsumePetNum() => Upgrademterial_2;
    public int[] GetPetAttr() => attrValues;
    public int GetExtraAttrType() => levelExtraAttrType;
    public float GetExtraAttrValue() => levelExtraAttrValue;

    private static string KeyOf(int level, int quality) => $"{level}_{quality}";
}
