/*
 * Holds the player's flag state and presents it in the terms of the shared regalia classes: Class,
 * Star and WornIcon are second names for the flag's own fields, and the row overrides search the
 * flag tables and hand back the Step of what they find. Each AdvancedFlagData looks up its rows in
 * the same way, and asks the player's flags which icon is worn.
 */
namespace Quillmoor.Game.Companions;

/// <summary>The player's flags.</summary>
public sealed class FlagSysData : RegaliaData
{
    private int normalFlagStar;
    private int normalFlagClass;
    private int currentExp;
    private int currentWearAdvancedFlag;
    private List<AdvancedFlagData> advancedFlagDatas = [];

    public int NormalFlagStar { get => normalFlagStar; set => normalFlagStar = value; }
    public int NormalFlagClass { get => normalFlagClass; set => normalFlagClass = value; }
    public override int CurrentExp { get => currentExp; set => currentExp = value; }
    public List<AdvancedFlagData> AdvancedFlagDatas { get => advancedFlagDatas; set => advancedFlagDatas = value; }
    public int CurrentWearAdvancedFlag { get => currentWearAdvancedFlag; set => currentWearAdvancedFlag = value; }

    public override int Class { get => normalFlagClass; set => normalFlagClass = value; }
    public override int Star { get => normalFlagStar; set => normalFlagStar = value; }
    public override int WornIcon { get => currentWearAdvancedFlag; set => currentWearAdvancedFlag = value; }

    public override IReadOnlyList<AdvancedRegalia> Advanced => AdvancedFlagDatas;

    public override NormalRegaliaStep? NormalRow(int @class, int star) => L_flag_upgrade.GetFlagUpgradeByClassAndStar(@class, star)?.Step;

    public override AdvancedRegaliaStar? AdvancedRow(int icon, int star) => L_flagstar_upgrade.GetFlagStarUpgradeByIconAndStar(icon, star)?.Step;

    public AdvancedFlagData? GetAdvancedFlagData(int icon) => AdvancedFlagDatas.Find(entry => entry.icon == icon);

    public void UpdataAdvancedFlagDataList(List<AdvancedFlagData> list) => Merge(AdvancedFlagDatas, list);

    /// <summary>The class attribute in the form of an equipment attribute; of type None when the class has no row.</summary>
    public EquipmentAttributeData GetNormalFlagAttributeData()
    {
        // The class attribute is read from the class's first star, so the current star plays no
        // part: at class 3, star 4, the row used is class 3, star 1.
        if (NormalRow(Class, 1) is not { } row)
            return new EquipmentAttributeData();
        var attribute = new EquipmentAttributeData((AttributeType)row.GetClassAttrType(), EquipmentAttributeCategory.Basic);
        attribute.SetValues([new EquipmentAttributeValue(row.GetClassAttrValue(), is_fixed: false)]);
        return attribute;
    }
}

/// <summary>One of the player's advanced flags.</summary>
public sealed class AdvancedFlagData : AdvancedRegalia
{
    /// <summary>
    /// Worked out on each read, not stored, so a change of WornIcon moves the mark from one flag to
    /// another by itself. The icon is the same on all stars, so raising a flag keeps it worn.
    /// </summary>
    public override bool IsWear => icon == PlayerData.Instance.Flag().WornIcon;

    public override AdvancedRegaliaStar? Row => L_flagstar_upgrade.GetFlagStarUpgradeByID(id)?.Step;

    public override AdvancedRegaliaStar? RowAt(int otherStar) => L_flagstar_upgrade.GetFlagStarUpgradeByIconAndStar(icon, otherStar)?.Step;
}
