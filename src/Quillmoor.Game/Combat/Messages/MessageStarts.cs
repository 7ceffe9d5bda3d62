namespace Quillmoor.Game.Combat;

/// <summary>
/// Sets a kept question back to how it was made, with its given values new, so that one object serves every asking of a hero's
/// or an enemy's frames. The messages themselves stay plain records.
/// </summary>
internal static class MessageStarts
{
    internal static Msg攻击速度 Reset(this Msg攻击速度 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static Msg城墙满血 Reset(this Msg城墙满血 m)
    {
        m.攻速加成 = 0;
        return m;
    }

    internal static Msg城墙低生命 Reset(this Msg城墙低生命 m)
    {
        m.攻速加成 = 0;
        return m;
    }

    internal static Msg连击率 Reset(this Msg连击率 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static Msg连击次数 Reset(this Msg连击次数 m)
    {
        m.times = 0;
        return m;
    }

    internal static Msg穿透率 Reset(this Msg穿透率 m)
    {
        m.chance = 0;
        return m;
    }

    internal static Msg增加穿透次数 Reset(this Msg增加穿透次数 m)
    {
        m.count = 0;
        return m;
    }

    internal static Msg绝对穿透概率 Reset(this Msg绝对穿透概率 m)
    {
        m.chance = 0;
        return m;
    }

    internal static MsgDOT概率 Reset(this MsgDOT概率 m)
    {
        (m.流血chance, m.燃烧chance, m.中毒chance) = (0, 0, 0);
        return m;
    }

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

    internal static Msg金币加成 Reset(this Msg金币加成 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static Msg经验加成 Reset(this Msg经验加成 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static Msg附加类型伤害 Reset(this Msg附加类型伤害 m)
    {
        Array.Clear(m.damages);
        return m;
    }

    internal static Msg普攻伤害加成 Reset(this Msg普攻伤害加成 m)
    {
        (m.bouns, m.ratio) = (0, 1);
        return m;
    }

    internal static Msg技能伤害 Asking(this Msg技能伤害 m, bool spend)
    {
        (m.spendCharge, m.bouns) = (spend, 0);
        return m;
    }

    internal static Msg绝招伤害 Reset(this Msg绝招伤害 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static Msg伤害增强 Asking(this Msg伤害增强 m, float accuracy, float criticalChance, float rageNow)
    {
        (m.准确率, m.暴击率, m.rage, m.bouns) = (accuracy, criticalChance, rageNow, 0);
        return m;
    }

    internal static Msg暴击倍率 Asking(this Msg暴击倍率 m, float criticalChance)
    {
        (m.critical_chance, m.bouns) = (criticalChance, 0);
        return m;
    }

    internal static Msg属性点比例纯粹伤害 Reset(this Msg属性点比例纯粹伤害 m)
    {
        (m.strength_scale, m.agility_scale, m.intelligence_scale) = (0, 0, 0);
        return m;
    }

    internal static Msg攻击力比例纯粹伤害 Asking(this Msg攻击力比例纯粹伤害 m, long attack)
    {
        (m.攻击力, m.damage) = (attack, 0);
        return m;
    }

    internal static Msg无视物理魔法防御 Reset(this Msg无视物理魔法防御 m)
    {
        (m.无视物理防御, m.无视魔法防御) = (false, false);
        return m;
    }

    internal static Msg最终伤害 Reset(this Msg最终伤害 m)
    {
        m.ratio = 1;
        return m;
    }

    internal static Msg战斗属性 Reset(this Msg战斗属性 m)
    {
        Array.Clear(m.类型伤害加成);
        (m.物理伤害加成, m.魔法伤害加成, m.对精英伤害加成, m.对小怪伤害加成, m.城墙满血伤害增强, m.城墙低生命伤害增强) = (0, 0, 0, 0, 0, 0);
        (m.忽略物理防御, m.忽略魔法防御, m.对高生命目标伤害加成, m.对低生命目标伤害加成, m.对目标首次伤害加成) = (0, 0, 0, 0, 0);
        (m.对负面属性伤害加成, m.对流血目标伤害加成, m.对燃烧目标伤害加成, m.对中毒目标伤害加成, m.暴击率) = (0, 0, 0, 0, 0);
        (m.准确率, m.百发百中, m.穿透增伤) = (0.9f, false, 1);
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

    internal static Msg主副属性点转换 Reset(this Msg主副属性点转换 m)
    {
        m.ratio = 0;
        return m;
    }

    internal static Msg主属性比例光环 Reset(this Msg主属性比例光环 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static Msg各属性比例光环 Reset(this Msg各属性比例光环 m)
    {
        (m.力量bouns, m.敏捷bouns, m.智力bouns) = (0, 0, 0);
        return m;
    }

    internal static Msg全属性比例光环 Reset(this Msg全属性比例光环 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static Msg攻击力 Reset(this Msg攻击力 m)
    {
        m.damage = 0;
        return m;
    }

    internal static Msg攻击力比例提高 Reset(this Msg攻击力比例提高 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static Msg多重技能次数 Reset(this Msg多重技能次数 m)
    {
        m.times = 0;
        return m;
    }

    internal static Msg冷却时间比例 Reset(this Msg冷却时间比例 m)
    {
        m.ratio = 1;
        return m;
    }

    internal static Msg技能范围 Reset(this Msg技能范围 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static Msg增加绝招持续时间 Reset(this Msg增加绝招持续时间 m)
    {
        m.bouns = 0;
        return m;
    }

    internal static Msg技能等级 Reset(this Msg技能等级 m)
    {
        Array.Clear(m.levels);
        return m;
    }

    internal static Msg每秒额外获得怒气 Reset(this Msg每秒额外获得怒气 m)
    {
        m.value = 0;
        return m;
    }

    internal static Msg进阶阶数 Reset(this Msg进阶阶数 m)
    {
        Array.Clear(m.levels);
        return m;
    }

    internal static Msg心如止水 Reset(this Msg心如止水 m)
    {
        m.found = false;
        return m;
    }

    /// <summary>The enemy's one hit, made ready for the next hit it takes.</summary>
    internal static MsgE击中目标 Reuse(this MsgE击中目标 m, DamageItem? item, DamageData data, bool isCritical)
    {
        (m.damage_item, m.damage_data, m.critical, m.秒杀) = (item, data, isCritical, false);
        return m;
    }

    /// <summary>Makes the points none again, for another asking.</summary>
    internal static Msg属性点 Cleared(this Msg属性点 m)
    {
        (m.strength, m.agility, m.intelligence) = (0, 0, 0);
        return m;
    }
}
