/*
 * Sorts a piece into the filter tabs by its attributes, its set and its attribute tiers.
 * CategoriesOf does the sorting for ListCandidates, and CategoryToString gives the tabs their
 * text. A piece can fall under several tabs at once.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Gear;

// Which filter tabs a piece is listed under.
public sealed partial class EquipmentDetailListViewUI
{
    static readonly AttributeType[] 暴击属性 = [暴击率, 暴击率II, 暴击倍率, 暴击倍率II, 亡命暴击, 暴击率光环];
    static readonly AttributeType[] 连击属性 = [连击率, 连击率II, 连击率光环, 概率连击次数加1, 技能连击];
    static readonly AttributeType[] 穿透属性 = [穿透率, 穿透率II, 穿透率光环, 概率绝对穿透, 概率穿透数量加1];
    static readonly AttributeType[] 准确属性 = [准确率, 准确率II, 准确光环, 百发百中];
    static readonly AttributeType[] 攻速属性 = [攻击速度, 攻击速度光环];
    /// <summary>
    /// Six of these also stand in earlier lines of StatFilters and are counted there: 暴击率光环 goes to
    /// 暴击, while 减速光环 is first met here and goes to 光环.
    /// </summary>
    static readonly AttributeType[] 光环 =
    [
        攻击力光环, 普攻概率攻速光环, 全属性点光环, 准确光环, 暴击率光环, 连击率光环, 穿透率光环,
        攻击速度光环, 减速光环, 脆弱光环, 迟缓光环, 虚弱光环, 破甲光环, 破法光环,
    ];

    // An attribute counts for the first line that names it, so an aura of a stat goes with that stat, not with the auras.
    static readonly (FilterCategory Category, AttributeType[] Types)[] StatFilters =
    [
        (FilterCategory.力量, [力量点, 力量加成]),
        (FilterCategory.敏捷, [敏捷点, 敏捷加成]),
        (FilterCategory.智力, [智力点, 智力加成]),
        (FilterCategory.全属性, [全属性点, 全属性加成, 全属性点光环]),
        (FilterCategory.暴击, 暴击属性),
        (FilterCategory.连击, 连击属性),
        (FilterCategory.穿透, 穿透属性),
        (FilterCategory.准确, 准确属性),
        (FilterCategory.攻速, 攻速属性),
        (FilterCategory.光环, 光环),
    ];

    /// <summary>
    /// The order matters: tabs are sorted by it, All must stay first as the default value, and End
    /// is only a bound, so a new category belongs between the two.
    /// </summary>
    public enum FilterCategory { All, 全属性, 力量, 敏捷, 智力, 暴击, 连击, 穿透, 准确, 攻速, 光环, 套装, T6T7, End }

    /// <summary>
    /// Apart from All and T6T7 the member's own name is the tab's text, so renaming a member
    /// changes what the player sees.
    /// </summary>
    public static string CategoryToString(FilterCategory category) => category switch
    {
        FilterCategory.All => "全部",
        FilterCategory.T6T7 => "6/7阶",
        > FilterCategory.All and < FilterCategory.End => category.ToString(),
        _ => "",
    };

    public static HashSet<FilterCategory> CategoriesOf(EquipmentData piece)
    {
        HashSet<FilterCategory> categories = [FilterCategory.All];
        foreach (var attribute in piece.Attributes())
        {
            // For an attribute that no line names, Find returns a default tuple whose Category is
            // All. That is already in the set, so nothing is added.
            categories.Add(Array.Find(StatFilters, filter => filter.Types.Contains(attribute.type)).Category);
            if (attribute.Quality() > EquipmentAttributeQuality.T5)
                categories.Add(FilterCategory.T6T7);
        }

        if (piece.SetAttributeType != SetAttributeType.None)
            categories.Add(FilterCategory.套装);
        return categories;
    }
}
