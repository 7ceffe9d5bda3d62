namespace Quillmoor.Game.Companions;

/// <summary>One raise level of the player, with the odds of each entry grade.</summary>
public sealed class L_Pet_Cultivate
{
    private static readonly Table<int, L_Pet_Cultivate> table = new("Pet_Cultivate", nameof(Id));
    private static readonly Lazy<Dictionary<int, L_Pet_Cultivate>> byLevel = table.IndexBy(row => row.CultivateLevel);

    private readonly List<float> probability = [];

    public int Id { get; init; }
    public int CultivateLevel { get; init; }

    /// <summary>The raise experience needed to leave this level.</summary>
    public int CultivateCost { get; init; }

    public int CultivateSlots { get; init; }
    public string QualityProbability { get; init => probability = [.. Scaled.Fractions(field = value)]; } = "";

    public static L_Pet_Cultivate? GetPetCultivateByLevel(int level) => byLevel.Value.GetValueOrDefault(level);

    public List<float> GetProbability() => probability;
}
