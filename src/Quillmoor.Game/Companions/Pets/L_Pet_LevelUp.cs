namespace Quillmoor.Game.Companions;

/// <summary>One level of the pets of one quality: what it gives, and what it costs to leave.</summary>
public sealed class L_Pet_LevelUp
{
    /// <summary>The bonus type that raises the pet's skill instead of an attribute.</summary>
    public const int SkillLevelBonus = -1;

    private static readonly Table<string, L_Pet_LevelUp> table = new("Pet_LevelUp", nameof(Key), RepeatedKey.IsIgnored);

    private static readonly GatheredGroups<int, L_Pet_LevelUp> byQuality = table.Groups<int>();

    private int consumeItemID = (int)ItemID.Petiscuit;
    private int consumeItemCount = 1000;
    private int[] attrValues = [10, 10, 10];
    private int levelExtraAttrType;
    private float levelExtraAttrValue;

    private int id;
    private int petQuality;
    private int level;
    private string upgradematerial_1 = "";
    private int upgrademterial_2;
    private string upgradebaseratio = "";
    private string levelupadditionratio = "";

    public int ID { get => id; init => id = value; }

    /// <summary>A row joins its quality's list as soon as the quality is set, keyed or not.</summary>
    public int PetQuality
    {
        get => petQuality;
        init
        {
            if ((petQuality = value) > 0)
                byQuality.Add(value, this);
        }
    }

    public int Level { get => level; init => level = value; }

    [NamesItems]
    public string Upgradematerial_1
    {
        get => upgradematerial_1;
        init
        {
            if ((upgradematerial_1 = value).Split(';') is [var item, var count, ..])
                (consumeItemID, consumeItemCount) = (int.Parse(item), int.Parse(count));
        }
    }

    /// <summary>Copies of the same pet.</summary>
    public int Upgrademterial_2 { get => upgrademterial_2; init => upgrademterial_2 = value; }

    /// <summary>Strength, agility and intelligence points for the whole team.</summary>
    public string Upgradebaseratio
    {
        get => upgradebaseratio;
        init
        {
            if ((upgradebaseratio = value).Split('|') is { Length: >= 3 } points)
                attrValues = Array.ConvertAll(points[..3], int.Parse);
        }
    }

    /// <summary>The type and value of the bonus reached at this level.</summary>
    public string Levelupadditionratio
    {
        get => levelupadditionratio;
        init
        {
            if ((levelupadditionratio = value).Split(';') is not [var type, var amount, ..])
                return;
            levelExtraAttrType = int.Parse(type);
            levelExtraAttrValue = levelExtraAttrType == SkillLevelBonus ? float.Parse(amount) : Scaled.Fraction(amount);
        }
    }

    public string? Key => Level > 0 && PetQuality > 0 ? KeyOf(Level, PetQuality) : null;

    public static L_Pet_LevelUp? GetPetLevelUpByLevelAndQuality(int level, int quality) => table.Find(KeyOf(level, quality));

    public static List<L_Pet_LevelUp>? GetPetLevelUpListByQuality(int quality) => byQuality.Find(quality);

    public int GetConsumeItemID() => consumeItemID;
    public int GetConsumeItemCount() => consumeItemCount;
    public int GetConsumePetNum() => Upgrademterial_2;
    public int[] GetPetAttr() => attrValues;
    public int GetExtraAttrType() => levelExtraAttrType;
    public float GetExtraAttrValue() => levelExtraAttrValue;

    private static string KeyOf(int level, int quality) => $"{level}_{quality}";
}
