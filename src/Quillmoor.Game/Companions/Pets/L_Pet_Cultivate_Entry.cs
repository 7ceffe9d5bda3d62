namespace Quillmoor.Game.Companions;

/// <summary>A kind of entry that raising a pet can roll.</summary>
public sealed class L_Pet_Cultivate_Entry
{
    private static readonly Table<int, L_Pet_Cultivate_Entry> table = new("Pet_Cultivate_Entry", nameof(AffixID));

    private float[] baseValues = new float[8];

    private int affixID;
    private string affixName = "";
    private int attributeid;
    private string description = "";
    private string quality = "";

    public int AffixID { get => affixID; init => affixID = value; }
    public string AffixName { get => affixName; init => affixName = value; }
    public int Attributeid { get => attributeid; init => attributeid = value; }
    public string Description { get => description; init => description = value; }

    /// <summary>For each grade: its number, its full value, and the least share of that value a roll gives.</summary>
    public string Quality
    {
        get => quality;
        init => baseValues =
            [.. ListColumn.Split(quality = value).Select(grade => grade is [_, var full, _, ..] ? Scaled.Fraction(full) : 0)];
    }

    public static IReadOnlyList<L_Pet_Cultivate_Entry> All => table.Rows;

    public static L_Pet_Cultivate_Entry? GetPetCultivateEntryByID(int id) => table.Find(id);

    public float GetBaseValue(int quality) => baseValues.ElementAtOrDefault(Math.Max(0, quality - 1));
}
