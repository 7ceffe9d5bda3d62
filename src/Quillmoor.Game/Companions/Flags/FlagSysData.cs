namespace Quillmoor.Game.Companions;

/// <summary>The player's flags.</summary>
public sealed class FlagSysData : RegaliaData
{
    public int normalFlagClass { get => Class; set => Class = value; }
    public int normalFlagStar { get => Star; set => Star = value; }
    public int currentWearAdvancedFlag { get => WornIcon; set => WornIcon = value; }
    public List<AdvancedFlagData> advancedFlagDatas { get; set; } = [];

    public override IReadOnlyList<AdvancedRegalia> Advanced => advancedFlagDatas;

    public override NormalRegaliaRow? NormalRow(int @class, int star) => L_flag_upgrade.GetFlagUpgradeByClassAndStar(@class, star);

    public AdvancedFlagData? GetAdvancedFlagData(int icon) => advancedFlagDatas.Find(entry => entry.icon == icon);

    public void UpdataAdvancedFlagDataList(List<AdvancedFlagData> list) => Merge(advancedFlagDatas, list);

    /// <summary>The class attribute in the form of an equipment attribute; of type None when the class has no row.</summary>
    public EquipmentAttributeData GetNormalFlagAttributeData()
    {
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
    public override bool IsWear => icon == PlayerData.Instance.Flag().WornIcon;

    public override AdvancedRegaliaRow? Row => L_flagstar_upgrade.GetFlagStarUpgradeByID(id);

    public override AdvancedRegaliaRow? RowAt(int otherStar) => L_flagstar_upgrade.GetFlagStarUpgradeByIconAndStar(icon, otherStar);
}
