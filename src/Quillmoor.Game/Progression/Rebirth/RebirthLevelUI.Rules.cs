/*
 * Turns a rebirth level into its name and colour, and tells which entries need a further choice of
 * attribute.
 */
namespace Quillmoor.Game.Progression;

// How a rebirth level is shown, here and on the hero screen.
public sealed partial class RebirthLevelUI
{
    static readonly string[] RebirthLevelTexts = ["一转", "二转", "三转", "四转", "五转"];

    /// <summary>
    /// Level 3 reads index 2, "三转", and level 0 gives an empty text. The array needs a name for
    /// every level up to MaxRebirthLevel.
    /// </summary>
    public static string RebirthLevelText(int level) => IsRebirth(level) ? RebirthLevelTexts[level - 1] : "";

    public static Colour RebirthLevelColor(int level) =>
        IsRebirth(level) ? EquipmentMetaDataQuery.QualityColor((EquipmentQuality)level) : Colour.White;

    public static bool IsSelectAttrButtonEnabled(RebirthAttribute entry) =>
        entry.type is RebirthAttribute.Type.SelectAdditionalAttr or RebirthAttribute.Type.SelectMythicalAttr;

    static bool IsRebirth(int level) => level is >= 1 and <= RebirthMetaData.MaxRebirthLevel;
}
