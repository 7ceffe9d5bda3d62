namespace Quillmoor.Game.Combat;

/// <summary>Whether the attack stakes everything on a critical hit.</summary>
public sealed class MsgE亡命暴击 : IMessage
{
    public bool found;
    public float 暴击倍率加成, 伤害缩减;
}

/// <summary>Critical chance against a stunned target.</summary>
public sealed class MsgE对眩晕目标暴击率加成 : IMessage
{
    public float bouns;
}

/// <summary>Critical damage against a frozen target.</summary>
public sealed class MsgE对冰冻目标暴击伤害加成 : IMessage
{
    public float bouns;
}

/// <summary>A damage boost that depends on how slowed the target is.</summary>
public sealed class MsgE减速增伤(float 速度ratio) : IMessage
{
    public float 速度ratio = 速度ratio;
    public float bouns;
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
}

/// <summary>The share of its full health that the target loses on top of the hit.</summary>
public sealed class MsgE比例掉血 : IMessage
{
    public float 小怪比例, 精英比例;
}

/// <summary>The factor that depends on the target's distance from the wall.</summary>
public sealed class MsgE距离伤害加成(float total_distance, float distance_to_city_wall) : IMessage
{
    public float total_distance = Math.Abs(total_distance);
    public float distance_to_city_wall = Math.Abs(distance_to_city_wall);
    public float ratio = 1;
}

/// <summary>The factors on a tick of bleed, burn and poison.</summary>
public sealed class MsgEDOT伤害比例(MsgE负面属性收集 msg_负面效果) : IMessage
{
    public readonly MsgE负面属性收集 msg_负面效果 = msg_负面效果;
    public float 流血比例 = 1, 燃烧比例 = 1, 中毒比例 = 1;

    public bool 流血状态 => msg_负面效果.流血 > 0;
    public bool 燃烧状态 => msg_负面效果.燃烧 > 0;
    public bool 中毒状态 => msg_负面效果.中毒 > 0;
}
