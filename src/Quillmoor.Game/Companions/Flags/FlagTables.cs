namespace Quillmoor.Game.Companions;

/// <summary>The classes and stars of the normal flag.</summary>
public sealed class L_flag_upgrade() : NormalRegaliaRow(ItemID.FlagFragment, AttributeType.城墙闪避率)
{
    private static readonly Table<int, L_flag_upgrade> flagUpgradeDict = new("flag_upgrade", nameof(Id));

    public static L_flag_upgrade? GetFlagUpgradeByClassAndStar(int @class, int star) =>
        At(flagUpgradeDict.Rows, @class, star);
}

/// <summary>The advanced flags, a row for each star.</summary>
public sealed class L_flagstar_upgrade() : AdvancedRegaliaRow(defaultSkillValues: 1)
{
    private static readonly Table<int, L_flagstar_upgrade> flagstarUpgradeDic = new("flagstar_upgrade", nameof(Id));

    [NamesItems] public string Upgradematerial { get => Cost; init => Cost = value; }
    public string TxtOneStar { get => SkillFormat; init => SkillFormat = value; }

    public static IReadOnlyList<L_flagstar_upgrade> All => flagstarUpgradeDic.Rows;

    public static L_flagstar_upgrade? GetFlagStarUpgradeByID(int id) => flagstarUpgradeDic.Find(id);

    public static L_flagstar_upgrade? GetFlagStarUpgradeByIconAndStar(int icon, int star) =>
        At(All, icon, star);

    public static int GetFlagStarUpgradeIDByIconAndStar(int icon, int star) => GetFlagStarUpgradeByIconAndStar(icon, star)?.Id ?? 0;

    public static L_flagstar_upgrade? GetFalgStarUpgradeByItemID(int itemID) => OfItem(All, itemID);
}
