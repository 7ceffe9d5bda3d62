namespace Quillmoor.Game.Companions;

/// <summary>One summon level, with the odds of each pet quality.</summary>
public sealed class L_Pet_Summon
{
    private static readonly Table<int, L_Pet_Summon> table = new("Pet_Summon", nameof(ID));
    private static readonly Lazy<Dictionary<int, L_Pet_Summon>> byLevel = table.IndexBy(row => row.SummonLevel);

    private readonly float[] odds = [0];

    public int ID { get; init; }
    public int SummonLevel { get; init; }
    public int LevelupNeedSummonTimes { get; init; }
    public string QualityPool { get; init => odds = Scaled.Fractions(field = value); } = "";

    public static L_Pet_Summon? GetPetSummonByLevel(int level) => byLevel.Value.GetValueOrDefault(level);

    public float[] GetQualityRandomValue() => odds;
}
