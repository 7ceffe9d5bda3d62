using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Catalogue;

/// <summary>The start values of the additional attributes, before a piece's quality and the attribute's tier scale them.</summary>
public static class EquipmentAttributeQuery
{
    /// <summary>New values of an additional type, as fractions and the same at every level; none for any other type.</summary>
    public static EquipmentAttributeValue[] CreateAdditionalValues(AttributeType type, int level) => type switch
    {
        概率减速 or 概率虚弱 or 概率迟缓 or 概率破甲 or 概率破法 => [Scaled(0.03f), Fixed(0.05f), Fixed(2)],
        概率眩晕 or 概率冰冻 => [Scaled(0.012f), Fixed(0.4f)],
        概率击中脆弱 => [Scaled(0.03f), Fixed(0.2f)],
        概率无视物理防御 or 概率无视魔法防御 or 经验加成 => [Scaled(0.1f)],
        概率造成范围伤害 or 城墙满血伤害加成 or 城墙低生命伤害加成 or 普攻概率触发隔空斩击 => [Scaled(0.04f)],
        金币加成 or 普攻概率触发巨石打击 => [Scaled(0.03f)],
        对高生命目标伤害加成 or 对低生命目标伤害加成 or 普攻概率释放电火花 => [Scaled(0.05f)],
        对目标首次伤害加成 => [Scaled(0.8f)],
        城墙满血时提高攻速 or 城墙低生命提高攻速 => [Scaled(0.07f)],
        城墙受伤提高攻速 or 对眩晕目标暴击率加成 => [Scaled(0.2f)],
        力量点比例纯粹伤害 or 敏捷点比例纯粹伤害 or 智力点比例纯粹伤害 => [Scaled(0.25f)],
        普攻强化 or 对冰冻目标暴击伤害加成 => [Scaled(0.5f)],
        技能强化 => [Scaled(0.3f)],
        普攻概率攻速加成 => [Scaled(0.03f), Fixed(0.12f), Fixed(2)],
        周期释放撕裂爪击 or 释放技能时释放冰刺 or 周期释放火焰爆炸 => [Scaled(1.8f)],
        周期释放神圣之箭 => [Scaled(1.2f)],
        普攻概率触发暗影打击 => [Scaled(0.065f)],
        释放技能时释放毒泡 => [Scaled(1)],
        _ => [],
    };

    public static bool IsMythicAttribute(AttributeType type) => type > 概率标记目标;

    static EquipmentAttributeValue Scaled(float value) => new(value, is_fixed: false);
    static EquipmentAttributeValue Fixed(float value) => new(value, is_fixed: true);
}
