namespace Quillmoor.Game.Modes;

/// <summary>The upgrades of a trial run: basic ones, the store's own and the legendary ones. Start and End only mark the ranges.</summary>
public enum TrialUpgradeType
{
    CombinationStart = 0,
    城墙加固, 愤怒, 攻击速度, 重击, 暴击率, 暴击伤害, 连击率, 穿透率, 伤害增强, 准确率, 破甲, 破法, 减速, 迟缓, 每秒获得怒气, 杀敌概率回血,
    技能冷却, 技能连击, 导电装置, 数箭齐发, 炸弹, 匕首,
    CombinationEnd,

    StoreStart = 24,
    恢复城墙生命, 幸运, 钱袋, 投资, 合作,
    StoreEnd,

    LegendaryStart = 100,
    城墙复活, 怒气收集, 高级重击, 极致暴击, 火力压制, 精准打击, 脆弱光环, 虚弱光环, 先知祝福, 电磁场, 陷阱大师,
    LegendaryEnd,
}

/// <summary>Scales what one pick of a basic upgrade adds.</summary>
public enum TrialUpgradeQuality { Low, Middle, High }

/// <param name="combination_types">For a legendary upgrade, the two basic ones that unlock it.</param>
public sealed record TrialUpgradeMetaData(
    TrialUpgradeType type, string name, float base_value, int max_level, string sprite_name, TrialUpgradeType[] combination_types)
{
    public string sprite_file => "TrialUpgrade/" + sprite_name;

    /// <summary>The attribute that takes the upgrade's value as it is, if there is one.</summary>
    public AttributeType? Attribute { get; init; }
}
