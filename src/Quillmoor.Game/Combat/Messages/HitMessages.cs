namespace Quillmoor.Game.Combat;

/// <summary>Whether the attack stakes everything on a critical hit.</summary>
public sealed class MsgE亡命暴击 : IMessage
{
    public bool found;
    public float 暴击倍率加成, 伤害缩减;

    internal MsgE亡命暴击 Reset()
    {
        (found, 暴击倍率加成, 伤害缩减) = (false, 0, 0);
        return this;
    }
}

/// <summary>Critical chance against a stunned target.</summary>
public sealed class MsgE对眩晕目标暴击率加成 : IMessage
{
    public float bouns;

    internal MsgE对眩晕目标暴击率加成 Reset()
    {
        bouns = 0;
        return this;
    }
}

/// <summary>Critical damage against a frozen target.</summary>
public sealed class MsgE对冰冻目标暴击伤害加成 : IMessage
{
    public float bouns;

    internal MsgE对冰冻目标暴击伤害加成 Reset()
    {
        bouns = 0;
        return this;
    }
}

/// <summary>A damage boost that depends on how slowed the target is.</summary>
public sealed class MsgE减速增伤(float 速度ratio) : IMessage
{
    public float 速度ratio = 速度ratio;
    public float bouns;

    internal MsgE减速增伤 Reset(float speed_ratio)
    {
        (速度ratio, bouns) = (speed_ratio, 0);
        return this;
    }
}

/// <summary>The factor against elites and bosses.</summary>
public sealed class MsgE对精英伤害倍率 : IMessage
{
    public float 倍率 = 1;
}

/// <summary>The factor that a rune puts on hits against held targets.</summary>
public sealed class Msg对眩晕冰冻增伤 : IMessage
{
    public float ratio = 1;

    internal Msg对眩晕冰冻增伤 Reset()
    {
        ratio = 1;
        return this;
    }
}

/// <summary>The share of its full health that the target loses on top of the hit.</summary>
public sealed class MsgE比例掉血 : IMessage
{
    public float 小怪比例, 精英比例;

    internal MsgE比例掉血 Reset()
    {
        (小怪比例, 精英比例) = (0, 0);
        return this;
    }
}

/// <summary>The factor that depends on the target's distance from the wall.</summary>
public sealed class MsgE距离伤害加成(float total_distance, float distance_to_city_wall) : IMessage
{
    public float total_distance = Math.Abs(total_distance);
    public float distance_to_city_wall = Math.Abs(distance_to_city_wall);
    public float ratio = 1;

    internal MsgE距离伤害加成 Reset(float total, float to_city_wall)
    {
        (total_distance, distance_to_city_wall, ratio) = (Math.Abs(total), Math.Abs(to_city_wall), 1);
        return this;
    }
}

/// <summary>The factors on a tick of bleed, burn and poison.</summary>
public sealed class MsgEDOT伤害比例(MsgE负面属性收集 msg_负面效果) : IMessage
{
    public readonly MsgE负面属性收集 msg_负面效果 = msg_负面效果;
    public float 流血比例 = 1, 燃烧比例 = 1, 中毒比例 = 1;

    internal MsgEDOT伤害比例 Reset()
    {
        (流血比例, 燃烧比例, 中毒比例) = (1, 1, 1);
        return this;
    }

    public bool 流血状态 => msg_负面效果.流血 > 0;
    public bool 燃烧状态 => msg_负面效果.燃烧 > 0;
    public bool 中毒状态 => msg_负面效果.中毒 > 0;
}
