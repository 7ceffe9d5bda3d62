using static Quillmoor.Game.Modes.TrialLevelAttrType;

namespace Quillmoor.Game.Modes;

/// <summary>The ways in which a trial level makes the enemies stronger or the player weaker.</summary>
public enum TrialLevelAttrType
{
    敌人提高生命, 敌人提高移速, 敌人提高闪避, 敌人提高物理魔法防御, 敌人提高攻击力, 敌人增加护盾, 敌人抵抗控制, 敌人间隔开启无敌,
    降低城墙初始生命, 提高商品价格, 无初始资金, 降低升级词条品质, 无升级词条刷新次数,
}

public sealed record TrialLevelMetaData(TrialLevelAttrType type, float value);

/// <summary>What each trial level adds to the difficulty of those below it, and what passing it gives.</summary>
public static partial class TrialLevelQuery
{
    public const int 精英护盾层数倍率 = 5, Boss护盾层数倍率 = 10;
    public const float 无敌时间 = 1;

    private const int FirstHardLevel = 5;

    private static readonly TrialLevelMetaData[] level_meta_datas =
    [
        // Levels 5 to 10.
        new(敌人提高移速, 0.1f), new(敌人提高闪避, 0.1f), new(敌人提高物理魔法防御, 0.1f), new(敌人提高攻击力, 0.1f), new(敌人增加护盾, 1),
        new(降低城墙初始生命, 0.25f),

        // 11 to 16.
        new(敌人提高移速, 0.1f), new(敌人提高闪避, 0.1f), new(敌人提高物理魔法防御, 0.1f), new(敌人提高攻击力, 0.1f), new(敌人增加护盾, 1),
        new(敌人抵抗控制, 0.15f),

        // 17 to 25.
        new(敌人提高移速, 0.1f), new(敌人提高闪避, 0.1f), new(敌人提高物理魔法防御, 0.1f), new(降低城墙初始生命, 0.25f), new(敌人提高攻击力, 0.1f),
        new(敌人增加护盾, 1), new(敌人抵抗控制, 0.15f), new(无升级词条刷新次数, 0), new(敌人间隔开启无敌, 5),
    ];

    public static TrialLevelMetaData? GetMainMetaData(int level) => level_meta_datas.ElementAtOrDefault(level - FirstHardLevel);

    public static List<TrialLevelMetaData> GetMetaDatas(int level) => GetMainMetaData(level) is { } entry ? [entry] : [];

    /// <summary>All that is in force at a level, summed by type, in the order in which the types first come.</summary>
    public static OrderedDictionary<TrialLevelAttrType, float> Accumulate(int level) =>
        new(Enumerable.Range(1, level).SelectMany(GetMetaDatas).AggregateBy(entry => entry.type, 0f, (sum, entry) => sum + entry.value));

    public static string Description(List<TrialLevelMetaData> entries) =>
        string.Join("，", entries.Select(entry => Description(entry.type, entry.value)));

    public static string Description(TrialLevelAttrType type, float value) => type switch
    {
        敌人提高生命 => $"敌人生命提高{value.ToPercent()}",
        敌人提高移速 => $"敌人移动速度提高{value.ToPercent()}",
        敌人提高闪避 => $"敌人闪避率提高{value.ToPercent()}",
        敌人提高物理魔法防御 => $"敌人物理和魔法防御提高{value.ToPercent()}",
        敌人提高攻击力 => $"敌人攻击力提高{value.ToPercent()}",
        敌人增加护盾 => $"普通敌人增加{value}层护盾，精英敌人增加{value * 精英护盾层数倍率}层，Boss增加{value * Boss护盾层数倍率}层",
        敌人抵抗控制 => $"敌人抵抗眩晕、冰冻、减速提高{value.ToPercent()}",
        敌人间隔开启无敌 => $"精英敌人和Boss每{value.ToText()}秒开启{无敌时间}秒无敌",
        降低城墙初始生命 => $"城墙初始生命降低{value.ToPercent()}",
        提高商品价格 => $"神秘商店的商品价格提高{value.ToPercent()}",
        无初始资金 => "不提供初始资金",
        降低升级词条品质 => $"精良和史诗词条出现概率降低{value.ToPercent()}",
        无升级词条刷新次数 => "不提供升级词条刷新次数",
        _ => "",
    };
}
