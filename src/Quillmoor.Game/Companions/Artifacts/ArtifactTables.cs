namespace Quillmoor.Game.Companions;

/// <summary>The classes and stars of the normal artifact.</summary>
public sealed class L_Artifact_up
{
    private static readonly Table<int, L_Artifact_up> artifactUpDict = new("Artifact_up", nameof(Id));

    private int consumeItemID = (int)ItemID.ArtifactSmithStone;
    private int consumeItemNum = 1;
    private float strengthUpRatio;
    private float intellUpRatio;
    private float agilityUpRatio;
    private int classAttrType = (int)AttributeType.攻击力比例光环;
    private float classAttrValue;
    private NormalRegaliaStep? step;

    private int id;
    private int currentClass;
    private int star;
    private string upgradeStarMaterial = "";
    private string baseRatioUp = "";
    private string overallRatioup = "";

    public int Id { get => id; init => id = value; }
    public int Class { get => currentClass; init => currentClass = value; }
    public int Star { get => star; init => star = value; }

    /// <summary>The item, and how many of it lead here from the row before.</summary>
    [NamesItems]
    public string UpgradeStarMaterial
    {
        get => upgradeStarMaterial;
        init
        {
            if (RegaliaText.Pair(upgradeStarMaterial = value) is var (item, count))
                (consumeItemID, consumeItemNum) = (item, int.Parse(count));
        }
    }

    /// <summary>The strength, intellect and agility ratios reached here.</summary>
    public string BaseRatioUp
    {
        get => baseRatioUp;
        init
        {
            if (RegaliaText.Ratios(baseRatioUp = value) is var (strength, intellect, agility))
                (strengthUpRatio, intellUpRatio, agilityUpRatio) = (strength, intellect, agility);
        }
    }

    /// <summary>The attribute that the class grants; it is read from the class's first star.</summary>
    public string OverallRatioup
    {
        get => overallRatioup;
        init
        {
            if (RegaliaText.Pair(overallRatioup = value) is var (type, amount))
                (classAttrType, classAttrValue) = (type, Scaled.Fraction(amount));
        }
    }

    public static L_Artifact_up? GetArtifactUpByClassAndStar(int @class, int star) =>
        artifactUpDict.Rows.FirstOrDefault(row => row.Class == @class && row.Star == star);

    public int GetUpgradeConsumeItemID() => Star == 0 ? (int)ItemID.ArtifactSmithStone : consumeItemID;
    public int GetUpgradeConsumeItemNum() => consumeItemNum;
    public float GetStrengthUpRaito() => strengthUpRatio;
    public float GetIntellUpRaito() => intellUpRatio;
    public float GetAgilityUpRaito() => agilityUpRatio;
    public int GetClassAttrType() => classAttrType;
    public float GetClassAttrValue() => classAttrValue;

    /// <summary>This row as the shared screens read it.</summary>
    public NormalRegaliaStep Step => step ??= new(Id, Class, Star, GetUpgradeConsumeItemID(), consumeItemNum,
        (strengthUpRatio, intellUpRatio, agilityUpRatio), classAttrType, classAttrValue);
}

/// <summary>The advanced artifacts, a row for each star.</summary>
public sealed class L_Advanced_Artifact
{
    private static readonly Table<int, L_Advanced_Artifact> advancedArtifactDic = new("Advanced_Artifact", nameof(Id));

    private float[] wearSkillValues = new float[2];
    private int upgradeItemID;
    private int upgradeItemCount = 1;
    private int unlockAttrType;
    private float unlockAttrValue;
    private AdvancedRegaliaStar? step;

    private int id;
    private string name = "";
    private int icon;
    private string wearskill = "";
    private string material = "";
    private string txt = "";
    private string unlockskill = "";
    private int star;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    /// <summary>The identity of the kind, the same on all its stars; also its picture's name.</summary>
    public int Icon { get => icon; init => icon = value; }

    /// <summary>The wear skill's values between semicolons, every part a number.</summary>
    public string Wearskill { get => wearskill; init => wearSkillValues = RegaliaText.SkillValues(wearskill = value); }

    /// <summary>The item and count that reach this star; on the first star, that unlock it.</summary>
    [NamesItems]
    public string Material
    {
        get => material;
        init
        {
            if (RegaliaText.Pair(material = value) is var (item, count))
                (upgradeItemID, upgradeItemCount) = (item, int.Parse(count));
        }
    }

    /// <summary>The wear skill's description, whose placeholders take its values in percent.</summary>
    public string Txt { get => txt; init => txt = value; }

    /// <summary>The attribute granted once it is unlocked, worn or not.</summary>
    public string Unlockskill
    {
        get => unlockskill;
        init
        {
            if (RegaliaText.Pair(unlockskill = value) is var (type, amount))
                (unlockAttrType, unlockAttrValue) = (type, Scaled.Fraction(amount));
        }
    }

    public int Star { get => star; init => star = value; }

    public static IReadOnlyList<L_Advanced_Artifact> All => advancedArtifactDic.Rows;

    public static L_Advanced_Artifact? GetAdvancedArtifactByID(int id) => advancedArtifactDic.Find(id);

    public static L_Advanced_Artifact? GetAdvancedAritfactByIconAndStar(int icon, int star) => All.FirstOrDefault(row => row.Icon == icon && row.Star == star);

    public static int GetAdvancedArtifactIDByIconAndStar(int icon, int star) => GetAdvancedAritfactByIconAndStar(icon, star)?.Id ?? 0;

    public static L_Advanced_Artifact? GetAdvancedArtifactDataByItemID(int itemID) => All.FirstOrDefault(row => row.upgradeItemID == itemID);

    public int GetItemID() => upgradeItemID;
    public int GetUpgradeItemCount() => upgradeItemCount;
    public int GetAttrType() => unlockAttrType;
    public float GetAttrValue() => unlockAttrValue;
    public float[] GetSkillValues() => [.. wearSkillValues];

    /// <summary>This row as the shared screens read it.</summary>
    public AdvancedRegaliaStar Step => step ??= new(Id, Name, Icon, Star, upgradeItemID, upgradeItemCount, unlockAttrType, unlockAttrValue,
        wearSkillValues, Txt);
}
