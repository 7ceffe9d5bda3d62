/*
 * Holds the summon levels as table rows, which are also indexed by SummonLevel while they are
 * read, so that GetPetSummonByLevel can find a row by level.
 */
namespace Quillmoor.Game.Companions;

/// <summary>One summon level, with the odds of each pet quality.</summary>
public sealed class L_Pet_Summon
{
    private static readonly Table<int, L_Pet_Summon> table = new("Pet_Summon", nameof(ID));
    private static readonly GatheredIndex<int, L_Pet_Summon> byLevel = table.Index<int>();

    private float[] odds = [0];

    private int id;
    private int summonLevel;
    private int levelupNeedSummonTimes;
    private string qualityPool = "";

    public int ID { get => id; init => id = value; }

    public int SummonLevel
    {
        get => summonLevel;
        init => byLevel.Add(summonLevel = value, this);
    }

    public int LevelupNeedSummonTimes { get => levelupNeedSummonTimes; init => levelupNeedSummonTimes = value; }

    /// <summary>One chance in ten-thousandths per quality, between bars.</summary>
    public string QualityPool
    {
        get => qualityPool;
        // Keeps the order of the column, one share per quality: "2500|7500" becomes 0.25 and 0.75.
        init => odds = Array.ConvertAll(ListColumn.Numbers(qualityPool = value), chance => chance / Scaled.One);
    }

    public static L_Pet_Summon? GetPetSummonByLevel(int level) => byLevel.Find(level);

    /// <summary>
    /// Hands out the row's own array, so callers must only read it.
    /// </summary>
    public float[] GetQualityRandomValue() => odds;
}
