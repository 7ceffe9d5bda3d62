namespace Quillmoor.Game.Companions;

/// <summary>The classes and stars of the normal flag.</summary>
public sealed class L_flag_upgrade
{
    private static readonly Table<int, L_flag_upgrade> flagUpgradeDict = new("flag_upgrade", nameof(Id));

    private int consumeItemID = (int)ItemID.FlagFragment;
    private int consumeItemNum = 1;
    private float strengthUpRatio;
    private float intellUpRatio;
    private float agilityUpRatio;
    private int classAttrType = (int)AttributeType.城墙闪避率;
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

    public static L_flag_upgrade? GetFlagUpgradeByClassAndStar(int @class, int star) =>
        flagUpgradeDict.Rows.FirstOrDefault(row => row.Class == @class && row.Star == star);

    public int GetUpgradeConsumeItemID() => Star == 0 ? (int)ItemID.FlagFragment : consumeItemID;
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

/// <summary>The advanced flags, a row for each star.</summary>
public sealed class L_flagstar_upgrade
{
    private static readonly Table<int, L_flagstar_upgrade> flagstarUpgradeDic = new("flagstar_upgrade", nameof(Id));

    private float[] wearSkillValues = new float[1];
    private int upgradeItemID;
    private int upgradeItemCount = 1;
    private int unlockAttrType;
    private float unlockAttrValue;
    private AdvancedRegaliaStar? step;

    private int id;
    private string name = "";
    private int icon;
    private string wearskill = "";
    private string upgradematerial = "";
    private string txtOneStar = "";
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
    public string Upgradematerial
    {
        get => upgradematerial;
        init
        {
            if (RegaliaText.Pair(upgradematerial = value) is var (item, count))
                (upgradeItemID, upgradeItemCount) = (item, int.Parse(count));
        }
    }

    /// <summary>The wear skill's description, whose placeholders take its values in percent.</summary>
    public string TxtOneStar { get => txtOneStar; init => txtOneStar = value; }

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

    public static IReadOnlyList<L_flagstar_upgrade> All => flagstarUpgradeDic.Rows;

    public static L_flagstar_upgrade? GetFlagStarUpgradeByID(int id) => flagstarUpgradeDic.Find(id);

    public static L_flagstar_upgrade? GetFlagStarUpgradeByIconAndStar(int icon, int star) => All.FirstOrDefault(row => row.Icon == icon && row.Star == star);

    public static int GetFlagStarUpgradeIDByIconAndStar(int icon, int star) => GetFlagStarUpgradeByIconAndStar(icon, star)?.Id ?? 0;

    public static L_flagstar_upgrade? GetFalgStarUpgradeByItemID(int itemID) => All.FirstOrDefault(row => row.upgradeItemID == itemID);

    public int GetItemID() => upgradeItemID;
    public int GetUpgradeItemCount() => upgradeItemCount;
    public int GetAttrType() => unlockAttrType;
    public float GetAttrValue() => unlockAttrValue;
    public float[] GetSkillValues() => [.. wearSkillValues];

    /// <summary>This row as the shared screens read it.</summary>
    public AdvancedRegaliaStar Step => step ??= new(Id, Name, Icon, Star, upgradeItemID, upgradeItemCount, unlockAttrType, unlockAttrValue,
        wearSkillValues, TxtOneStar);
}
