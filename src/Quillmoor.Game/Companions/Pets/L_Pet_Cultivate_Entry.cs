namespace Quillmoor.Game.Companions;

/// <summary>A kind of entry that raising a pet can roll.</summary>
public sealed class L_Pet_Cultivate_Entry
{
    private static readonly Table<int, L_Pet_Cultivate_Entry> table = new("Pet_Cultivate_Entry", nameof(AffixID));

    private readonly float[] baseValues = new float[8];

    public int AffixID { get; init; }
    public string AffixName { get; init; } = "";
    public int Attributeid { get; init; }
    public string Description { get; init; } = "";

    /// <summary>For each grade: its number, its full value, and the least share of that value a roll gives.</summary>
    public string Quality
    {
        get;
        init => baseValues =
            [.. (field = value).Split('|').Select(grade => grade.Split(';') is [_, var full, _, ..] ? Scaled.Fraction(full) : 0)];
    } = "";

    public static IReadOnlyList<L_Pet_Cultivate_Entry> All => table.Rows;

    public static L_Pet_Cultivate_Entry? GetPetCultivateEntryByID(int id) => table.Find(id);

    public float GetBaseValue(int quality) => baseValues.ElementAtOrDefault(Math.Max(0, quality - 1));
}
