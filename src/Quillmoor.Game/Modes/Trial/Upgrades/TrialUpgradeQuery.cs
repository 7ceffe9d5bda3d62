/*
 * Holds the table of all trial upgrades and answers questions about it. Each row gives a type its
 * base value, its level limit and, for a legendary upgrade, the pair that unlocks it. The kind of
 * an upgrade comes not from its row but from its place between the marker values of the enum, so a
 * new upgrade needs both a row and the right place. GetMetaData looks rows up, and ValueOfLevel
 * combines base value and quality into what a pick adds. GetCombinationType searches the legendary
 * pairs for the other half, and gives the default type if there is none.
 */
using static Quillmoor.Game.Modes.TrialUpgradeType;

namespace Quillmoor.Game.Modes;

/// <summary>The catalogue of a trial run's upgrades.</summary>
public static partial class TrialUpgradeQuery
{
    public const float 复活后无敌时间 = 8, 高级重击眩晕时间 = 0.25f;
    public const float 数箭齐发间隔 = 1, 炸弹间隔 = 2, 匕首间隔 = 1;
    public const int 数箭齐发数量 = 10, 匕首弹跳次数 = 6, 尖刺数量 = 16;
    /// <summary>
    /// Ratios of the heroes' total damage. They stand in for a base value in the texts of 电磁场 and
    /// 陷阱大师, whose rows hold 0.
    /// </summary>
    public const float 电磁爆伤害 = 1.25f, 尖刺伤害 = 2.4f;

    /// <summary>The share of the stage's base enemy health that goes into every wall weapon's damage.</summary>
    public const float 固定伤害比例 = 0.15f;

    /// <summary>
    /// Basic rows can be taken five times and Single rows once, unless a with clause says
    /// otherwise, as the 99 of 恢复城墙生命 does. The types after a value are the pair that must be full
    /// first: 城墙复活 needs both 城墙加固 and 愤怒 at their limit. An Attribute lets CreateAttribute build
    /// the effect without an arm of its own.
    /// </summary>
    public static readonly IReadOnlyList<TrialUpgradeMetaData> meta_datas =
    [
        Basic(城墙加固, 0.2f),
        Basic(愤怒, 0.2f, AttributeType.城墙受伤提高攻速),
        Basic(每秒获得怒气, 0.2f, AttributeType.每秒额外获得怒气) with { name = "怒气", sprite_name = "怒气" },
        Basic(杀敌概率回血, 0.03f, AttributeType.杀敌概率回血) with { name = "杀敌回血", sprite_name = "杀敌回血" },
        Basic(攻击速度, 0.1f, AttributeType.攻击速度),
        Basic(重击, 0.05f, AttributeType.概率普攻伤害X3),
        Basic(暴击率, 0.06f, AttributeType.暴击率),
        Basic(暴击伤害, 0.15f, AttributeType.暴击倍率),
        Basic(连击率, 0.05f, AttributeType.连击率),
        Basic(穿透率, 0.0675f, AttributeType.穿透率),
        Basic(伤害增强, 0.09f, AttributeType.伤害增强),
        Basic(准确率, 0.15f, AttributeType.准确光环),
        Basic(破甲, 0.08f, AttributeType.破甲光环),
        Basic(破法, 0.08f, AttributeType.破法光环),
        Basic(减速, 0.06f, AttributeType.减速光环),
        Basic(迟缓, 0.06f, AttributeType.迟缓光环),
        Basic(技能冷却, 0.07f, AttributeType.技能冷却时间减少),
        Basic(技能连击, 0.15f, AttributeType.技能连击),
        Basic(导电装置, 0.8f) with { name = "闪电装置" },
        Basic(数箭齐发, 0.35f),
        Basic(炸弹, 1.5f),
        Basic(匕首, 0.5f),

        Single(恢复城墙生命, 0.25f) with { max_level = 99, sprite_name = "恢复生命" },
        Single(幸运, 0.05f),
        Single(钱袋, 30),
        Single(投资, 0.15f),
        Single(合作, 0.25f),

        Single(城墙复活, 0.6f, 城墙加固, 愤怒),
        Single(怒气收集, 3, 每秒获得怒气, 杀敌概率回血),
        Single(高级重击, 0.04f, 攻击速度, 重击),
        Single(极致暴击, 1, 暴击率, 暴击伤害) with { Attribute = AttributeType.暴击倍率 },
        Single(火力压制, 1, 连击率, 穿透率),
        Single(精准打击, 1.2f, 伤害增强, 准确率),
        Single(脆弱光环, 0.4f, 破甲, 破法) with { Attribute = AttributeType.脆弱光环 },
        Single(虚弱光环, 0.3f, 减速, 迟缓) with { Attribute = AttributeType.虚弱光环 },
        Single(先知祝福, Attr先知祝福.bouns, 技能冷却, 技能连击),
        Single(电磁场, 0, 导电装置, 数箭齐发),
        Single(陷阱大师, 0, 炸弹, 匕首),
    ];

    /// <summary>
    /// Both comparisons are strict, so the markers themselves are in no range and Types never
    /// yields them for it. Quality changes value and price only for types in this range.
    /// </summary>
    public static bool IsCombinationType(TrialUpgradeType type) => type is > CombinationStart and < CombinationEnd;

    public static bool IsStoreType(TrialUpgradeType type) => type is > StoreStart and < StoreEnd;

    public static bool IsLegendaryType(TrialUpgradeType type) => type is > LegendaryStart and < LegendaryEnd;

    /// <summary>The upgrades of one of the three ranges, in rising order.</summary>
    public static IEnumerable<TrialUpgradeType> Types(Func<TrialUpgradeType, bool> range) =>
        Enum.GetValues<TrialUpgradeType>().Where(range);

    /// <summary>
    /// Null for a type without a row. Callers that use the result unchecked rely on the type having
    /// one.
    /// </summary>
    public static TrialUpgradeMetaData? GetMetaData(TrialUpgradeType type) => meta_datas.FirstOrDefault(row => row.type == type);

    /// <summary>
    /// A factor on the base value of basic upgrades: 城墙加固 with 0.2 adds 0.32 at High, 0.26 at
    /// Middle and 0.2 at Low. ValueOfLevel leaves it out for the others, so 幸运 adds 0.05 at any
    /// quality.
    /// </summary>
    public static float RatioOfQuality(TrialUpgradeQuality quality) =>
        quality switch { TrialUpgradeQuality.High => 1.6f, TrialUpgradeQuality.Middle => 1.3f, _ => 1 };

    /// <summary>What one pick adds.</summary>
    public static float ValueOfLevel(TrialUpgradeType type, TrialUpgradeQuality quality) =>
        GetMetaData(type)!.base_value * (IsCombinationType(type) ? RatioOfQuality(quality) : 1);

    /// <summary>The other half of the pair that unlocks a legendary upgrade.</summary>
    public static TrialUpgradeType GetCombinationType(TrialUpgradeType type) =>
        meta_datas.FirstOrDefault(row => row.combination_types.Contains(type))?.combination_types.First(other => other != type) ?? default;

    /// <summary>
    /// Passes no pair, so combination_types stays empty and GetCombinationType never finds a
    /// partner through a basic row.
    /// </summary>
    private static TrialUpgradeMetaData Basic(TrialUpgradeType type, float value, AttributeType? attribute = null) =>
        Single(type, value) with { max_level = 5, Attribute = attribute };

    /// <summary>
    /// The type's own name serves as both the shown name and the sprite name. Rows that need others
    /// replace them with a with clause, so renaming an enum value also changes what is shown and
    /// which sprite is looked up.
    /// </summary>
    private static TrialUpgradeMetaData Single(TrialUpgradeType type, float value, params TrialUpgradeType[] combination) =>
        new(type, type.ToString(), value, 1, type.ToString(), combination);
}
