namespace Quillmoor.Game.Combat;

/// <summary>Extra casts after a skill.</summary>
public sealed class Msg多重技能次数 : IMessage
{
    public int times;
}

/// <summary>The factor on the skill's cooldown.</summary>
public sealed class Msg冷却时间比例 : IMessage
{
    public float ratio = 1;
}

/// <summary>The share by which a skill's area grows.</summary>
public sealed class Msg技能范围 : IMessage
{
    public float bouns;
}

/// <summary>The share by which an ultimate lasts longer.</summary>
public sealed class Msg增加绝招持续时间 : IMessage
{
    public float bouns;
}

/// <summary>Extra levels of each skill.</summary>
public sealed class Msg技能等级 : IMessage
{
    public readonly int[] levels = new int[(int)SkillIndex.End];
}

/// <summary>Extra levels of each skill's advanced abilities.</summary>
public sealed class Msg进阶阶数 : IMessage
{
    public readonly int[] levels = new int[(int)SkillIndex.End];
}

/// <summary>Rage per second above the base.</summary>
public sealed class Msg每秒额外获得怒气 : IMessage
{
    public float value;
}

/// <summary>The rage that a hero starts with.</summary>
public sealed class Msg战斗开始获得怒气 : IMessage
{
    public float points;
}

/// <summary>Whether something forbids the ultimate.</summary>
public sealed class Msg心如止水 : IMessage
{
    public bool found;
}
