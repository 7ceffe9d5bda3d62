namespace Quillmoor.Game.Companions;

/// <summary>One raise level of the player, with the odds of each entry grade.</summary>
public sealed class L_Pet_Cultivate
{
    private static readonly Table<int, L_Pet_Cultivate> table = new("Pet_Cultivate", nameof(Id));
    private static readonly GatheredIndex<int, L_Pet_Cultivate> byLevel = table.Index<int>();

    private List<float> probability = [];

    private int id;
    private int cultivateLevel;
    private int cultivateCost;
    private int cultivateSlots;
    private string qualityProbability = "";

    public int Id { get => id; init => id = value; }

    public int CultivateLevel
    {
        get => cultivateLevel;
        init => byLevel.Add(cultivateLevel = value, this);
    }

    /// <summary>The raise experience needed to leave this level.</summary>
    public int CultivateCost { get => cultivateCost; init => cultivateCost = value; }

    public int CultivateSlots { get => cultivateSlots; init => cultivateSlots = value; }

    /// <summary>One chance in ten-thousandths per entry grade, between bars.</summary>
    public string QualityProbability
    {
        get => qualityProbability;
        init => probability = [.. ListColumn.Numbers(qualityProbability = value).Select(chance => chance / Scaled.One)];
    }

    public static L_Pet_Cultivate? GetPetCultivateByLevel(int level) => byLevel.Find(level);

    public List<float> GetProbability() => probability;
}
