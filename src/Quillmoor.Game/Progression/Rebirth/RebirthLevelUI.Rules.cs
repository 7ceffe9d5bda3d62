namespace Quillmoor.Game.Progression;

// How a rebirth level is shown, here and on the hero screen.
public sealed partial class RebirthLevelUI
{
    public static string RebirthLevelText(int level) => IsRebirth(level) ? $"{"一二三四五"[level - 1]}转" : "";

    public static Colour RebirthLevelColor(int level) =>
        IsRebirth(level) ? EquipmentMetaDataQuery.QualityColor((EquipmentQuality)level) : Colour.White;

    public static bool IsSelectAttrButtonEnabled(RebirthAttribute entry) =>
        entry.type is RebirthAttribute.Type.SelectAdditionalAttr or RebirthAttribute.Type.SelectMythicalAttr;

    static bool IsRebirth(int level) => level is >= 1 and <= RebirthMetaData.MaxRebirthLevel;
}
