/*
 * Holds the numbers of mythical attributes and the types each slot can carry. Kind calls
 * MythicalAttr for a row's Myth: the switch picks the values and Template wraps them, or logs the
 * type and returns null when no arm matches. An empty list is not null and still gives a template,
 * which is how the types that keep their numbers elsewhere get through. Their range must stay
 * below the arms with values. The order of values within a list is part of its meaning, as in
 * chance, then strength, then seconds.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Catalogue;

// The mythical attributes: their numbers, and which slot can carry which.
public static partial class EquipmentMetaDataQuery
{
    /// <summary>The wall health that 神话城墙生命加成 adds; its template carries no value.</summary>
    public const float mythical_city_wall_health_bouns = 0.075f;

    /// <summary>A new template of a mythical type; null for any other type.</summary>
    public static EquipmentDefaultAttribute? MythicalAttr(AttributeType type) => Template(type, type switch
    {
        对负面属性目标伤害加成 => [FixedPercent(5)],
        概率绝对穿透 => [FixedPercent(8)],
        概率击中持续脆弱 => [FixedPercent(10), FixedPercent(15), FixedNumber(2)], // chance, extra damage taken, seconds
        概率普攻伤害X5 => [FixedPercent(3)],
        普攻概率攻速光环 => [FixedPercent(3), FixedPercent(16), FixedNumber(3)], // chance, attack speed, seconds
        概率连击次数加1 => [FixedPercent(50)],
        概率穿透数量加1 => [FixedPercent(50)],
        攻击力光环 => [FixedGrowing(6)],
        斩击伤害加成II => [FixedPercent(20)],
        打击伤害加成II => [FixedPercent(20)],
        穿刺伤害加成II => [FixedPercent(20)],
        撕裂伤害加成II => [FixedPercent(20)],
        火冰电伤害加成II => [FixedPercent(20)],
        暗毒伤害加成II => [FixedPercent(20)],
        暴击率II => [FixedPercent(16)],
        连击率II => [FixedPercent(14)],
        穿透率II => [FixedPercent(20)],
        力量加成II => [FixedPercent(16)],
        敏捷加成II => [FixedPercent(16)],
        智力加成II => [FixedPercent(16)],
        每秒额外获得怒气 => [FixedNumber(0.4f * HeroDataInBattle.每秒获得怒气基础值)],
        怒气全满时伤害增强 => [FixedPercent(27)],
        心如止水 => [FixedPercent(30)],
        概率标记目标 => [FixedPercent(10)],
        全属性加成 => [FixedPercent(12)],
        概率秒杀低生命小怪 => [FixedPercent(20)],
        全属性点光环 => [FixedGrowing(3)],
        准确光环 => [FixedPercent(10)],
        暴击率光环 => [FixedPercent(4)],
        对精英伤害加成 => [FixedPercent(20)],
        战斗开始时获得怒气 => [FixedNumber(90)],
        对流血目标伤害加成 => [FixedPercent(20)],
        对燃烧目标伤害加成 => [FixedPercent(20)],
        对中毒目标伤害加成 => [FixedPercent(20)],
        连击率光环 => [FixedPercent(3.4f)],
        穿透率光环 => [FixedPercent(4)],
        技能伤害加成II => [FixedPercent(40)],
        技能连击 => [FixedPercent(20)],
        暴击倍率II => [FixedPercent(30)],
        暴击率低于0时增伤 => [FixedPercent(32)],
        攻击速度光环 => [FixedPercent(6)],
        减速光环 => [FixedPercent(6)],
        脆弱光环 => [FixedPercent(5)],
        准确率II => [FixedPercent(45)],
        伤害增强 => [FixedPercent(16)],
        普攻概率触发光束 => [FixedPercent(10)],
        普攻概率释放技能 => [FixedPercent(6)],
        经验加成II => [FixedPercent(20)],
        所有技能等级提升 => [FixedNumber(2)],
        全属性点比例纯粹伤害 => [FixedNumber(1)],
        增加绝招持续时间 => [FixedPercent(20)],
        副属性转主属性 => [FixedPercent(40)],
        迟缓光环 => [FixedPercent(6)],
        虚弱光环 => [FixedPercent(6)],
        技能冷却时间减少 => [FixedPercent(15)],
        普攻概率触发死神斩击 => [FixedPercent(10)],
        忽略物理防御II => [FixedPercent(40)],
        忽略魔法防御II => [FixedPercent(40)],
        破甲光环 => [FixedPercent(8)],
        破法光环 => [FixedPercent(8)],
        主属性点 => [FixedGrowing(20)],

        // The rest keep their numbers in their attribute classes.
        > 装备神话属性Start and < 装备神话属性End => [],
        _ => null,
    });

    /// <summary>
    /// Builds a new list at each call, so a caller can change it without touching the table.
    /// Weapons take each enum value from 对负面属性目标伤害加成 to 穿透率II, both included, so a type moved into
    /// or out of that range changes what weapons can carry. An unknown slot gives an empty list.
    /// Kind does not look here, so a catalogue row's Myth is not checked against its slot.
    /// </summary>
    public static List<AttributeType> MythicalAttrTypesOfSlot(EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.Halmet => [力量加成II, 敏捷加成II, 智力加成II, 每秒额外获得怒气, 尸爆, 心如止水, 概率标记目标, 减速增伤],
        EquipmentSlot.Necklace => [经验加成II, 所有技能等级提升, 全属性点比例纯粹伤害, 增加绝招持续时间, 副属性转主属性, 迟缓光环, 虚弱光环, 幸运抽签],
        EquipmentSlot.Clothing => [全属性加成, 辐射, 怒气全满时伤害增强, 概率秒杀低生命小怪, 全属性点光环, 准确光环, 暴击率光环, 神话城墙生命加成],
        EquipmentSlot.Glove => [目标死亡后流血状态转移, 目标死亡后燃烧状态转移, 目标死亡后中毒状态转移, 准确率II, 伤害增强, 普攻概率触发光束, 普攻概率释放技能, 击杀回怒],
        EquipmentSlot.Pants => [对精英伤害加成, 战斗开始时获得怒气, 对流血目标伤害加成, 对燃烧目标伤害加成, 对中毒目标伤害加成, 连击率光环, 穿透率光环, 技能回怒],
        EquipmentSlot.Ring => [技能冷却时间减少, 普攻概率触发死神斩击, 技能狂暴, 忽略物理防御II, 忽略魔法防御II, 破甲光环, 破法光环, 击杀增伤],
        EquipmentSlot.Shoes => [技能伤害加成II, 技能连击, 暴击倍率II, 暴击率低于0时增伤, 攻击速度光环, 减速光环, 脆弱光环, 主属性点],
        EquipmentSlot.Weapon => [.. Enum.GetValues<AttributeType>().Where(type => type is >= 对负面属性目标伤害加成 and <= 穿透率II)],
        _ => [],
    };

    /// <summary>The type of the piece's first mythical attribute, or 装备神话属性Start when it has none.</summary>
    public static AttributeType GetMythicalAttributeType(EquipmentData equipment) =>
        equipment.Attributes().Find(attribute => attribute.category == EquipmentAttributeCategory.Mythical)?.type ?? 装备神话属性Start;

    /// <summary>
    /// Takes percent points, so 5 means 5%. The constructor used here sets the growth to 1, which
    /// keeps the value the same at each level.
    /// </summary>
    static DefaultAttributeValue FixedPercent(float points) => new(points, is_percent: true, is_fixed: true);
    /// <summary>
    /// DefaultAttr uses this too, for the stacks of 概率流血, 概率燃烧 and 概率中毒, which therefore stay at 1
    /// whatever the share of strength.
    /// </summary>
    static DefaultAttributeValue FixedNumber(float value) => new(value, is_percent: false, is_fixed: true);
    /// <summary>
    /// Fixed against quality and tier only. Level still counts, so at a factor of 1.1 攻击力光环 gives 6
    /// at level 1, 6.6 at level 2 and 7.26 at level 3. The factor is read when the template is
    /// made.
    /// </summary>
    static DefaultAttributeValue FixedGrowing(float value) => new(value, default_increase_per_level, is_percent: false, is_fixed: true);
}
