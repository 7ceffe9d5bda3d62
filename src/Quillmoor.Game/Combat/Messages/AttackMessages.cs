namespace Quillmoor.Game.Combat;

/// <summary>Attack speed above the base of 1.</summary>
public sealed class Msg攻击速度 : IMessage, IAskedAgain
{
    public float bouns;

    void IAskedAgain.Reset() => bouns = 0;
}

/// <summary>Attack speed that applies while the wall is unhurt.</summary>
public sealed class Msg城墙满血 : IMessage, IAskedAgain
{
    public float 攻速加成;

    void IAskedAgain.Reset() => 攻速加成 = 0;
}

/// <summary>Attack speed that applies while the wall is close to falling.</summary>
public sealed class Msg城墙低生命 : IMessage, IAskedAgain
{
    public float 攻速加成;

    void IAskedAgain.Reset() => 攻速加成 = 0;
}

/// <summary>The chance of a combo after a normal attack.</summary>
public sealed class Msg连击率 : IMessage, IAskedAgain
{
    public float bouns;

    void IAskedAgain.Reset() => bouns = 0;
}

/// <summary>Combo attacks beyond the first.</summary>
public sealed class Msg连击次数 : IMessage, IAskedAgain
{
    public int times;

    void IAskedAgain.Reset() => times = 0;
}

/// <summary>The chance that a shot pierces.</summary>
public sealed class Msg穿透率 : IMessage, IAskedAgain
{
    public float chance;

    void IAskedAgain.Reset() => chance = 0;
}

/// <summary>Pierces beyond the first.</summary>
public sealed class Msg增加穿透次数 : IMessage, IAskedAgain
{
    public int count;

    void IAskedAgain.Reset() => count = 0;
}

/// <summary>The chance that a shot pierces everything in its way.</summary>
public sealed class Msg绝对穿透概率 : IMessage, IAskedAgain
{
    public float chance;

    void IAskedAgain.Reset() => chance = 0;
}

/// <summary>The summed bleed, burn and poison chances, for display.</summary>
public sealed class MsgDOT概率 : IMessage, IAskedAgain
{
    public float 流血chance, 燃烧chance, 中毒chance;

    void IAskedAgain.Reset() => (流血chance, 燃烧chance, 中毒chance) = (0, 0, 0);
}

/// <summary>Asked of the attacker: extra stacks for a bleed that took.</summary>
public sealed class MsgE流血额外层数 : IMessage
{
    public int 层数;

    internal MsgE流血额外层数 Reset()
    {
        层数 = 0;
        return this;
    }
}

/// <summary>Asked of the attacker: extra ticks for each new stack.</summary>
public sealed class MsgDOT额外次数 : IMessage
{
    public int 流血次数, 燃烧次数, 中毒次数;

    internal MsgDOT额外次数 Reset()
    {
        (流血次数, 燃烧次数, 中毒次数) = (0, 0, 0);
        return this;
    }
}

/// <summary>Asked of the attack: the stun resistance it ignores.</summary>
public sealed class Msg忽略眩晕抗性 : IMessage
{
    public float bouns;

    internal Msg忽略眩晕抗性 Reset()
    {
        bouns = 0;
        return this;
    }
}
