namespace Quillmoor.Game.Companions;

/// <summary>One star of an advanced flag or artifact. All the stars of one share its icon, which is its identity.</summary>
public abstract class AdvancedRegaliaRow(int defaultSkillValues)
{
    private readonly float[] wearSkillValues = new float[defaultSkillValues];
    private readonly int upgradeItemID;
    private readonly int upgradeItemCount = 1;
    private readonly int unlockAttrType;
    private readonly float unlockAttrValue;

    int id;
    string name = "";
    int icon;
    int star;
    string wearskill = "";
    string unlockskill = "";

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public int Icon { get => icon; init => icon = value; }
    public int Star { get => star; init => star = value; }
    /// <summary>Values between semicolons, every part a number.</summary>
    public string Wearskill { get => wearskill; init => wearSkillValues = Array.ConvertAll((wearskill = value).Split(';'), Scaled.Fraction); }

    /// <summary>The attribute granted once it is unlocked, worn or not.</summary>
    public string Unlockskill
    {
        get => unlockskill;
        init
        {
            if ((unlockskill = value).Split(';') is [var type, var amount, ..])
                (unlockAttrType, unlockAttrValue) = (int.Parse(type), Scaled.Fraction(amount));
        }
    }

    // The two tables name these columns differently.
    protected string SkillFormat { get; init; } = "";

    /// <summary>The item and count that reach this star; on the first star, that unlock it.</summary>
    protected string Cost
    {
        get;
        init
        {
            if ((field = value).Split(';') is [var item, var count, ..])
                (upgradeItemID, upgradeItemCount) = (int.Parse(item), int.Parse(count));
        }
    } = "";

    // The lookups that each kind's table names.
    protected static T? At<T>(IEnumerable<T> rows, int icon, int star) where T : AdvancedRegaliaRow =>
        rows.FirstOrDefault(row => row.Icon == icon && row.Star == star);

    protected static T? OfItem<T>(IEnumerable<T> rows, int itemID) where T : AdvancedRegaliaRow =>
        rows.FirstOrDefault(row => row.GetItemID() == itemID);

    public int GetItemID() => upgradeItemID;
    public int GetUpgradeItemCount() => upgradeItemCount;
    public int GetAttrType() => unlockAttrType;
    public float GetAttrValue() => unlockAttrValue;
    public float[] GetSkillValues() => [.. wearSkillValues];
    public string DescribeSkill() => Scaled.Describe(SkillFormat, wearSkillValues.Select(value => value * 100));
}
