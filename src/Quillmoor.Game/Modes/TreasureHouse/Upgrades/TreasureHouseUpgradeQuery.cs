using static Quillmoor.Game.Modes.TreasureHouseUpgradeType;

namespace Quillmoor.Game.Modes;

public enum TreasureHouseUpgradeType
{
    Start = 0,
    城墙加固, 攻击速度, 重击, 暴击率, 暴击伤害, 连击率, 穿透率, 伤害增强, 准确率, 破甲, 破法, 减速, 迟缓, 每秒获得怒气, 技能冷却, 技能连击,
    End,
}

public enum TreasureHouseUpgradeQuality { Low, Middle, High }

/// <summary>An upgrade of the treasure house. It is a stronger form of the trial's upgrade of that name, and looks the same.</summary>
public sealed record TreasureHouseUpgradeMetaData(TreasureHouseUpgradeType type, string name, float base_value, int max_level = 5)
{
    public TrialUpgradeMetaData Model { get; } = TrialUpgradeQuery.GetMetaData(Enum.Parse<TrialUpgradeType>(type.ToString()))!;
    public string sprite_file => Model.sprite_file;
    public string sprite_name => Model.sprite_name;
}

/// <summary>The picks of one treasure-house run or world-boss challenge.</summary>
public sealed class TreasureBattleData : UpgradeRecord<TreasureHouseUpgradeType>
{
    /// <summary>Puts the picks into force: the wall's on the wall, the rest on the field, for enemies to come and the heroes.</summary>
    public void Apply(BattleFieldManager battle_field_manager, CityWall city_wall)
    {
        foreach (var type in AllTypes())
        {
            if (type == TreasureHouseUpgradeType.城墙加固)
                city_wall.加固(Value(type));
            else if (TreasureHouseUpgradeQuery.CreateAttribute(type, Value(type)) is { } attributes)
                battle_field_manager.AddAuraAttributes(attributes, Constants.Permanent);
        }
    }
}

/// <summary>The catalogue of the upgrades that are picked before a treasure-house run or a world-boss challenge.</summary>
public static class TreasureHouseUpgradeQuery
{
    public static readonly IReadOnlyList<TreasureHouseUpgradeMetaData> meta_datas =
    [
        new(城墙加固, "城墙加固", 0.3f),
        new(每秒获得怒气, "怒气", 0.3f),
        new(攻击速度, "攻击速度", 0.15f),
        new(重击, "重击", 0.075f),
        new(暴击率, "暴击率", 0.09f),
        new(暴击伤害, "暴击伤害", 0.24f),
        new(连击率, "连击率", 0.075f),
        new(穿透率, "穿透率", 0.1f),
        new(伤害增强, "伤害增强", 0.135f),
        new(准确率, "准确率", 0.24f),
        new(破甲, "破甲", 0.12f),
        new(破法, "破法", 0.12f),
        new(减速, "减速", 0.09f),
        new(迟缓, "迟缓", 0.09f),
        new(技能冷却, "技能冷却", 0.1f),
        new(技能连击, "技能连击", 0.24f),
    ];

    /// <summary>The kinds, in the order of their numbers.</summary>
    public static IEnumerable<TreasureHouseUpgradeType> Types() =>
        Enum.GetValues<TreasureHouseUpgradeType>().Where(type => type is > TreasureHouseUpgradeType.Start and < TreasureHouseUpgradeType.End);

    public static TreasureHouseUpgradeMetaData? GetMetaData(TreasureHouseUpgradeType type) =>
        meta_datas.FirstOrDefault(row => row.type == type);

    public static float RatioOfQuality(TreasureHouseUpgradeQuality quality) =>
        TrialUpgradeQuery.RatioOfQuality((TrialUpgradeQuality)quality);

    /// <summary>What one pick adds.</summary>
    public static float ValueOfLevel(TreasureHouseUpgradeType type, TreasureHouseUpgradeQuality quality) =>
        RatioOfQuality(quality) * GetMetaData(type)!.base_value;

    /// <summary>The total, and in green what the offered pick adds to it.</summary>
    public static string ValueText(float total_value, float next_level_value, bool is_percent) =>
        TrialUpgradeQuery.ValueText(total_value, next_level_value, is_percent);

    public static string PercentText(float value) => TrialUpgradeQuery.PercentText(value);

    public static string Description(TreasureHouseUpgradeType type, float total_value, float next_level_value) =>
        GetMetaData(type) is { } row ? TrialUpgradeQuery.StatDescription(row.Model.type, total_value, next_level_value) : "";

    /// <summary>Null for the upgrade of the wall, which has no attributes.</summary>
    public static List<IAttribute>? CreateAttribute(TreasureHouseUpgradeType type, float value) =>
        GetMetaData(type) is { } row ? TrialUpgradeQuery.CreateAttribute(row.Model.type, value) : null;
}
