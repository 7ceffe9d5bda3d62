namespace Quillmoor.Game.Companions;

/// <summary>One class and star of the normal flag or the normal artifact.</summary>
public abstract class NormalRegaliaRow(ItemID material, AttributeType defaultClassAttr)
{
    private readonly int consumeItemID = (int)material;
    private readonly int consumeItemNum = 1;
    private readonly float strengthUpRatio;
    private readonly float intellUpRatio;
    private readonly float agilityUpRatio;
    private readonly int classAttrType = (int)defaultClassAttr;
    private readonly float classAttrValue;
    private readonly int defaultItemID = (int)material;

    int id;
    int @class;
    int star;
    string upgradeStarMaterial = "";
    string baseRatioUp = "";
    string overallRatioup = "";

    public int Id { get => id; init => id = value; }
    public int Class { get => @class; init => @class = value; }
    public int Star { get => star; init => star = value; }

    /// <summary>The row of a class and star, for the lookups that each kind's table names.</summary>
    protected static T? At<T>(IEnumerable<T> rows, int @class, int star) where T : NormalRegaliaRow =>
        rows.FirstOrDefault(row => row.Class == @class && row.Star == star);

    /// <summary>The item, and how many of it lead here from the row before.</summary>
    [NamesItems]
    public string UpgradeStarMaterial
    {
        get => upgradeStarMaterial;
        init
        {
            if ((upgradeStarMaterial = value).Split(';') is [var item, var count, ..])
                (consumeItemID, consumeItemNum) = (int.Parse(item), int.Parse(count));
        }
    }

    public string BaseRatioUp
    {
        get => baseRatioUp;
        init
        {
            // Three parts between bars, or none of them is read.
            if ((baseRatioUp = value).Split('|') is [var strength, var intellect, var agility, ..])
                (strengthUpRatio, intellUpRatio, agilityUpRatio) = (Scaled.Fraction(strength), Scaled.Fraction(intellect), Scaled.Fraction(agility));
        }
    }

    /// <summary>The attribute that the class grants; it is read from the class's first star.</summary>
    public string OverallRatioup
    {
        get => overallRatioup;
        init
        {
            if ((overallRatioup = value).Split(';') is [var type, var amount, ..])
                (classAttrType, classAttrValue) = (int.Parse(type), Scaled.Fraction(amount));
        }
    }

    public int GetUpgradeConsumeItemID() => Star == 0 ? defaultItemID : consumeItemID;
    public int GetUpgradeConsumeItemNum() => consumeItemNum;
    public float GetStrengthUpRaito() => strengthUpRatio;
    public float GetIntellUpRaito() => intellUpRatio;
    public float GetAgilityUpRaito() => agilityUpRatio;
    public int GetClassAttrType() => classAttrType;
    public float GetClassAttrValue() => classAttrValue;
}
