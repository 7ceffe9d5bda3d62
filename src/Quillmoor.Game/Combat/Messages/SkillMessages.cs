namespace Quillmoor.Game.Combat;

/// <summary>Extra casts after a skill.</summary>
public sealed class Msg多重技能次数 : IMessage, IAskedAgain
{
    public int times;

    void IAskedAgain.Reset() => times = 0;
}

/// <summary>The factor on the skill's cooldown.</summary>
public sealed class Msg冷却时间比例 : IMessage, IAskedAgain
{
    public float ratio = 1;

    void IAskedAgain.Reset() => ratio = 1;
}

/// <summary>The share by which a skill's area grows.</summary>
public sealed class Msg技能范围 : IMessage, IAskedAgain
{
    public float bouns;

    void IAskedAgain.Reset() => bouns = 0;
}

/// <summary>The share by which an ultimate lasts longer.</summary>
public sealed class Msg增加绝招持续时间 : IMessage, IAskedAgain
{
    public float bouns;

    void IAskedAgain.Reset() => bouns = 0;
}

/// <summary>Extra levels of each skill.</summary>
public sealed class Msg技能等级 : IMessage, IAskedAgain
{
    public readonly int[] levels = new int[(int)SkillIndex.End];

    void IAskedAgain.Reset() => Array.Clear(levels);
}

/// <summary>Extra levels of each skill's advanced abilities.</summary>
public sealed class Msg进阶阶数 : IMessage, IAskedAgain
{
    public readonly int[] levels = new int[(int)SkillIndex.End];

    public void Reset() => Array.Clear(levels);
}

/// <summary>Rage per second above the base.</summary>
public sealed class Msg每秒额外获得怒气 : IMessage, IAskedAgain
{
    public float value;

    void IAskedAgain.Reset() => value = 0;
}

/// <summary>The rage that a hero starts with.</summary>
public sealed class Msg战斗开始获得怒气 : IMessage
{
    public float points;
}

/// <summary>Whether something forbids the ultimate.</summary>
public sealed class Msg心如止水 : IMessage, IAskedAgain
{
    public bool found;

    public void Reset() => found = false;
}
