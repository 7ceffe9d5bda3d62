namespace Quillmoor.Game.Combat;

/// <summary>Attack speed above the base of 1.</summary>
public sealed class Msg攻击速度 : IMessage
{
    public float bouns;
}

/// <summary>Attack speed that applies while the wall is unhurt.</summary>
public sealed class Msg城墙满血 : IMessage
{
    public float 攻速加成;
}

/// <summary>Attack speed that applies while the wall is close to falling.</summary>
public sealed class Msg城墙低生命 : IMessage
{
    public float 攻速加成;
}

/// <summary>The chance of a combo after a normal attack.</summary>
public sealed class Msg连击率 : IMessage
{
    public float bouns;
}

/// <summary>Combo attacks beyond the first.</summary>
public sealed class Msg连击次数 : IMessage
{
    public int times;
}

/// <summary>The chance that a shot pierces.</summary>
public sealed class Msg穿透率 : IMessage
{
    public float chance;
}

/// <summary>Pierces beyond the first.</summary>
public sealed class Msg增加穿透次数 : IMessage
{
    public int count;
}

/// <summary>The chance that a shot pierces everything in its way.</summary>
public sealed class Msg绝对穿透概率 : IMessage
{
    public float chance;
}

/// <summary>The summed bleed, burn and poison chances, for display.</summary>
public sealed class MsgDOT概率 : IMessage
{
    public float 流血chance, 燃烧chance, 中毒chance;
}

/// <summary>Asked of the attacker: extra stacks for a bleed that took.</summary>
public sealed class MsgE流血额外层数 : IMessage
{
    public int 层数;
}

/// <summary>Asked of the attacker: extra ticks for each new stack.</summary>
public sealed class MsgDOT额外次数 : IMessage
{
    public int 流血次数, 燃烧次数, 中毒次数;
}

/// <summary>Asked of the attack: the stun resistance it ignores.</summary>
public sealed class Msg忽略眩晕抗性 : IMessage
{
    public float bouns;
}
