using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Catalogue;

// The standard strength of each basic attribute.
public static partial class EquipmentMetaDataQuery
{
    /// <summary>The factor by which flat values grow with each equipment level.</summary>
    public static float default_increase_per_level = 1.1f;

    const float SkillLevelGrowth = 1.013f;

    /// <summary>A new template of a basic type at a share of its standard strength; null for any other type.</summary>
    public static EquipmentDefaultAttribute? DefaultAttr(AttributeType type, float ratio)
    {
        DefaultAttributeValue Growing(float standard) => new(ratio * standard, default_increase_per_level, false, false);
        DefaultAttributeValue Percent(float standard) => new(ratio * standard, is_percent: true, is_fixed: false);

        return Template(type, type switch
        {
            攻击力 => [Growing(8)],
            力量点 or 敏捷点 or 智力点 => [Growing(5)],
            全属性点 => [Growing(4)],
            力量加成 or 敏捷加成 or 智力加成 => [Percent(10)],
            攻击速度 or 对小怪伤害加成 => [Percent(12)],
            连击率 => [Percent(6.8f)],
            暴击率 or 物理伤害加成 or 魔法伤害加成 => [Percent(8)],
            暴击倍率 => [Percent(15)],
            穿透率 => [Percent(9)],
            准确率 or 忽略魔法防御 or 忽略物理防御 or 技能伤害加成 => [Percent(20)],
            >= 斩击伤害加成 and <= 暗毒伤害加成 => [Percent(10)],
            >= 附加斩击伤害 and <= 附加毒性伤害 => [Growing(10)],
            概率流血 or 概率燃烧 or 概率中毒 => [Percent(8), FixedNumber(1)], // chance, stacks
            普攻等级 or 技能等级 or 被动等级 or 绝招等级 => [new(2, SkillLevelGrowth, is_percent: false, is_fixed: false)],
            技能范围 => [Percent(16)],
            全属性加成 => [Percent(6)],
            _ => null,
        });
    }

    static EquipmentDefaultAttribute? Template(AttributeType type, List<DefaultAttributeValue>? values)
    {
        if (values != null)
            return new EquipmentDefaultAttribute(type, values);
        Log.Info(type.ToString());
        return null;
    }
}
