/*
 * Numbers the hero properties and gives each the Chinese text that the player reads. The enum
 * value is the shared key: PropertyList files its rows under it, names them after it and asks
 * GetPropertyName for the heading or label. The order of the members matters as well as their
 * names, because PropertyList reaches the damage rows by adding an offset to the first of a run.
 * The texts live in one dictionary, built once and only read after that.
 */
using static Quillmoor.Game.Progression.KVPropertyEnum;

namespace Quillmoor.Game.Progression;

/// <summary>The properties of a hero that screens list, each group led by its heading.</summary>
public enum KVPropertyEnum
{
    /// <summary>
    /// Counting starts at 1, so the default value 0 is no property and has no name in the map. The
    /// other members follow without gaps: PROFESSION is 2 and COMBAT is 12.
    /// </summary>
    BASE = 1, PROFESSION, STRENGTH_ROLE, STRENGTH, AGILITY_ROLE, AGILITY, INTELLIGENCE_ROLE, INTELLIGENCE, STRENGTH_BONUS,
    AGILITY_BONUS, INTELLIGENCE_BONUS,

    COMBAT, ATTACK_POWER, ATTACK_SPEED, COMBO_RATE, CRIT_RATE, CRIT_DAMAGE, PENETRATION_RATE, ACCURACY, PHYSICAL_DAMAGE_INCREASE,
    MAGIC_DAMAGE_INCREASE, ELITE_DAMAGE_INCREASE, MINION_DAMAGE_INCREASE, DAMAGE_ENHANCE, IGNORE_PHYSICAL_DEFENSE,
    IGNORE_MAGIC_DEFENSE,

    /// <summary>
    /// The nine members after the heading must keep the order of PropertyList.DamageTypes.
    /// SLASH_DAMAGE_INCREASE is 28 and cold stands at offset 4 there, so 28 + 4 = 32 has to be
    /// COLD_DAMAGE_INCREASE.
    /// </summary>
    TYPE_DAMAGE, SLASH_DAMAGE_INCREASE, STRIKE_DAMAGE_INCREASE, PIERCE_DAMAGE_INCREASE, REND_DAMAGE_INCREASE,
    COLD_DAMAGE_INCREASE, FIRE_DAMAGE_INCREASE, LIGHTNING_DAMAGE_INCREASE, SHADOW_DAMAGE_INCREASE, TOXIC_DAMAGE_INCREASE,

    /// <summary>
    /// The same nine types in the same order, found by offset from ADDITIONAL_SLASH_DAMAGE. A
    /// member put between them would shift the labels of the rows after it.
    /// </summary>
    ADDITIONAL_TYPE_DAMAGE, ADDITIONAL_SLASH_DAMAGE, ADDITIONAL_STRIKE_DAMAGE, ADDITIONAL_PIERCE_DAMAGE, ADDITIONAL_REND_DAMAGE,
    ADDITIONAL_COLD_DAMAGE, ADDITIONAL_FIRE_DAMAGE, ADDITIONAL_LIGHTNING_DAMAGE, ADDITIONAL_SHADOW_DAMAGE,
    ADDITIONAL_TOXIC_DAMAGE,

    DOT, BLEED_CHANCE, BURN_CHANCE, POISON_CHANCE,

    SKILL, SKILL_COOLDOWN_REDUCTION, SKILL_RANGE_INCREASE, SKILL_DAMAGE_INCREASE,

    ULTIMATE, RAGE_GAIN_PER_SECOND, ULTIMATE_DURATION_INCREASE, ULTIMATE_DAMAGE_INCREASE,

    OTHER, BATTLE_EXP_GAIN, BATTLE_GOLD_GAIN, BATTLE_PRESTIGE_GAIN,
}

/// <summary>What the player reads for each property.</summary>
public static class KVPropertyNames
{
    /// <summary>
    /// Holds an entry for each member of the enum, headings included. A new member needs its line
    /// here too.
    /// </summary>
    static readonly Dictionary<KVPropertyEnum, string> PropertyNamesMap = new()
    {
        [BASE] = "基础属性",
        [PROFESSION] = "职业",
        [STRENGTH_ROLE] = "力量（主）",
        [STRENGTH] = "力量",
        [AGILITY_ROLE] = "敏捷（主）",
        [AGILITY] = "敏捷",
        [INTELLIGENCE_ROLE] = "智力（主）",
        [INTELLIGENCE] = "智力",
        [STRENGTH_BONUS] = "力量加成",
        [AGILITY_BONUS] = "敏捷加成",
        [INTELLIGENCE_BONUS] = "智力加成",
        [COMBAT] = "战斗属性",
        [ATTACK_POWER] = "攻击力",
        [ATTACK_SPEED] = "攻击速度",
        [COMBO_RATE] = "连击率",
        [CRIT_RATE] = "暴击率",
        [CRIT_DAMAGE] = "暴击伤害",
        [PENETRATION_RATE] = "穿透概率",
        [ACCURACY] = "准确率",
        [PHYSICAL_DAMAGE_INCREASE] = "物理伤害提高",
        [MAGIC_DAMAGE_INCREASE] = "魔法伤害提高",
        [ELITE_DAMAGE_INCREASE] = "对精英伤害提高",
        [MINION_DAMAGE_INCREASE] = "对小怪伤害提高",
        [DAMAGE_ENHANCE] = "伤害增强",
        [IGNORE_PHYSICAL_DEFENSE] = "忽略物理防御",
        [IGNORE_MAGIC_DEFENSE] = "忽略魔法防御",
        [TYPE_DAMAGE] = "类型伤害",
        [SLASH_DAMAGE_INCREASE] = "斩击伤害提高",
        [STRIKE_DAMAGE_INCREASE] = "打击伤害提高",
        [PIERCE_DAMAGE_INCREASE] = "穿刺伤害提高",
        [REND_DAMAGE_INCREASE] = "撕裂伤害提高",
        [COLD_DAMAGE_INCREASE] = "冰冷伤害提高",
        [FIRE_DAMAGE_INCREASE] = "火焰伤害提高",
        [LIGHTNING_DAMAGE_INCREASE] = "闪电伤害提高",
        [SHADOW_DAMAGE_INCREASE] = "暗影伤害提高",
        [TOXIC_DAMAGE_INCREASE] = "毒性伤害提高",
        [ADDITIONAL_TYPE_DAMAGE] = "附加类型伤害",
        [ADDITIONAL_SLASH_DAMAGE] = "附加斩击伤害",
        [ADDITIONAL_STRIKE_DAMAGE] = "附加打击伤害",
        [ADDITIONAL_PIERCE_DAMAGE] = "附加穿刺伤害",
        [ADDITIONAL_REND_DAMAGE] = "附加撕裂伤害",
        [ADDITIONAL_COLD_DAMAGE] = "附加冰冷伤害",
        [ADDITIONAL_FIRE_DAMAGE] = "附加火焰伤害",
        [ADDITIONAL_LIGHTNING_DAMAGE] = "附加闪电伤害",
        [ADDITIONAL_SHADOW_DAMAGE] = "附加暗影伤害",
        [ADDITIONAL_TOXIC_DAMAGE] = "附加毒性伤害",
        [DOT] = "持续伤害",
        [BLEED_CHANCE] = "流血概率",
        [BURN_CHANCE] = "燃烧概率",
        [POISON_CHANCE] = "中毒概率",
        [SKILL] = "技能",
        [SKILL_COOLDOWN_REDUCTION] = "技能冷却时间减少",
        [SKILL_RANGE_INCREASE] = "技能范围增加",
        [SKILL_DAMAGE_INCREASE] = "技能伤害加成",
        [ULTIMATE] = "绝招",
        [RAGE_GAIN_PER_SECOND] = "每秒获得怒气",
        [ULTIMATE_DURATION_INCREASE] = "绝招持续时间增加",
        [ULTIMATE_DAMAGE_INCREASE] = "绝招伤害加成",
        [OTHER] = "其他",
        [BATTLE_EXP_GAIN] = "战斗获得经验加成",
        [BATTLE_GOLD_GAIN] = "战斗获得金币增加",
        [BATTLE_PRESTIGE_GAIN] = "战斗获得威望增加",
    };

    /// <summary>
    /// The indexer throws KeyNotFoundException for a value without an entry, so a forgotten name
    /// shows up as soon as its row is set up.
    /// </summary>
    public static string GetPropertyName(KVPropertyEnum property) => PropertyNamesMap[property];
}
