namespace Quillmoor.Game.Combat;

/// <summary>
/// Sets a kept question back to how it was made, with its given values new, so that one object serves every asking of an enemy's
/// frames and of a hit. The messages themselves stay plain records.
/// </summary>
internal static class MessageStarts
{
    internal static MsgE流血额外层数 Reset(this MsgE流血额外层数 m)
    {
        m.层数 = 0;
        return m;
    }

    internal static MsgDOT额外次数 Reset(this MsgDOT额外次数 m)
    {
        (m.流血次数, m.燃烧次数, m.中毒次数) = (0, 0, 0);
        return m;
    }

    internal static Msg忽略眩晕抗性 Reset(this Msg忽略眩晕抗性 m)
    {
        m.bouns = 0;
        return m;
    }

    // Lists of earlier ticks, kept for the next: the heroes are listed afresh in each tick's order. One store a thread, as
    // battles run side by side in the tests.
    [ThreadStatic] private static Stack<List<EnemyAttributeFactory.AttrDOT>>? spare_dot_lists;

    /// <summary>An empty list for a hero's stacks that are due.</summary>
    internal static List<EnemyAttributeFactory.AttrDOT> NewList(this MsgEDOT触发器 m) =>
        spare_dot_lists is { } spare && spare.TryPop(out var list) ? list : [];

    /// <summary>Makes the enemy's one message ready for another tick.</summary>
    internal static MsgEDOT触发器 Reset(this MsgEDOT触发器 m, float delta)
    {
        var spare = spare_dot_lists ??= [];
        foreach (var (_, list) in m.dot_attr_dict)
        {
            list.Clear();
            spare.Push(list);
        }
        m.dot_attr_dict.Clear();
        m.delta_time = delta;
        return m;
    }

    /// <summary>Makes the enemy's one message ready for another frame.</summary>
    internal static MsgEnemy计时器 Reset(this MsgEnemy计时器 m)
    {
        m.about_to_destory_attributes.Clear();
        return m;
    }

    internal static MsgE抵抗减速 Reset(this MsgE抵抗减速 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static MsgE抵抗迟缓 Reset(this MsgE抵抗迟缓 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static MsgE抵抗眩晕 Reset(this MsgE抵抗眩晕 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static MsgE抵抗冰冻 Reset(this MsgE抵抗冰冻 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static MsgE抵抗流血率 Reset(this MsgE抵抗流血率 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static MsgE抵抗燃烧率 Reset(this MsgE抵抗燃烧率 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static MsgE抵抗中毒率 Reset(this MsgE抵抗中毒率 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static MsgE生命强化 Reset(this MsgE生命强化 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static MsgE护盾 Reset(this MsgE护盾 m)
    {
        m.count = 0;
        return m;
    }

    internal static MsgE每层燃烧提高火焰伤害 Reset(this MsgE每层燃烧提高火焰伤害 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static MsgE移动速度比例 Reset(this MsgE移动速度比例 m, float resistance)
    {
        (m.抵抗减速, m.ratio) = (resistance, 1);
        return m;
    }

    internal static MsgE攻击速度比例 Reset(this MsgE攻击速度比例 m, float resistance)
    {
        (m.抵抗迟缓, m.ratio) = (resistance, 1);
        return m;
    }

    internal static MsgE战斗属性 Reset(this MsgE战斗属性 m)
    {
        (m.物理防御, m.破甲, m.魔法防御, m.破法, m.持续易伤, m.闪避率, m.减少受到伤害, m.减伤比例) = (0, 0, 0, 0, 0, 0, 0, 0);
        (m.降低暴击伤害, m.抵抗暴击率, m.标记暴击率, m.未暴击仅造成1点伤害, m.中毒附带纯粹伤害比例) = (0, 0, 0, false, 0);
        Array.Clear(m.抵抗类型伤害);
        (m.破绽倍率, m.无视脆弱, m.无视破甲, m.无视破法, m.命中率) = (1, false, false, false, 1);
        return m;
    }

    internal static MsgE检查眩晕和冰冻状态 Reset(this MsgE检查眩晕和冰冻状态 m)
    {
        (m.in_state, m.time_exceeded) = (false, 100);
        return m;
    }

    internal static MsgE按次易伤 Reset(this MsgE按次易伤 m)
    {
        m.易伤 = 0;
        m.about_to_destory_attributes.Clear();
        return m;
    }

    internal static MsgE负面属性收集 Reset(this MsgE负面属性收集 m)
    {
        (m.减速, m.眩晕, m.冰冻, m.迟缓, m.虚弱, m.破甲, m.破法, m.脆弱) = (false, false, false, false, false, false, false, false);
        (m.流血, m.燃烧, m.中毒) = (0, 0, 0);
        return m;
    }

    /// <summary>Makes the message new for another attack, so that a hero can ask with one message every time.</summary>
    internal static Msg附着在攻击上 Reset(this Msg附着在攻击上 m, bool normal)
    {
        m.普攻 = normal;
        m.attributes.Clear();
        return m;
    }

    internal static MsgE亡命暴击 Reset(this MsgE亡命暴击 m)
    {
        (m.found, m.暴击倍率加成, m.伤害缩减) = (false, 0, 0);
        return m;
    }

    internal static MsgE对眩晕目标暴击率加成 Reset(this MsgE对眩晕目标暴击率加成 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static MsgE对冰冻目标暴击伤害加成 Reset(this MsgE对冰冻目标暴击伤害加成 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static MsgE减速增伤 Reset(this MsgE减速增伤 m, float speed_ratio)
    {
        (m.速度ratio, m.bouns) = (speed_ratio, 0);
        return m;
    }

    internal static Msg对眩晕冰冻增伤 Reset(this Msg对眩晕冰冻增伤 m)
    {
        m.ratio = 1;
        return m;
    }

    internal static MsgE比例掉血 Reset(this MsgE比例掉血 m)
    {
        (m.小怪比例, m.精英比例) = (0, 0);
        return m;
    }

    internal static MsgE距离伤害加成 Reset(this MsgE距离伤害加成 m, float total, float to_city_wall)
    {
        (m.total_distance, m.distance_to_city_wall, m.ratio) = (Math.Abs(total), Math.Abs(to_city_wall), 1);
        return m;
    }

    internal static MsgEDOT伤害比例 Reset(this MsgEDOT伤害比例 m)
    {
        (m.流血比例, m.燃烧比例, m.中毒比例) = (1, 1, 1);
        return m;
    }

    /// <summary>The enemy's one hit, made ready for the next hit it takes.</summary>
    internal static MsgE击中目标 Reuse(this MsgE击中目标 m, DamageItem? item, DamageData data, bool isCritical)
    {
        (m.damage_item, m.damage_data, m.critical, m.秒杀) = (item, data, isCritical, false);
        return m;
    }
}
