namespace Quillmoor.Game.Combat;

/// <summary>The share of extra coins from a battle.</summary>
public sealed class Msg金币加成 : IMessage
{
    public float bouns;
}

/// <summary>The share of extra experience from a battle.</summary>
public sealed class Msg经验加成 : IMessage
{
    public float bouns;
}

/// <summary>The share of extra prestige. The settlement does not ask heroes for it.</summary>
public sealed class Msg声望加成 : IMessage
{
    public float bouns;
}

/// <summary>The wall's dodge. The wall does not ask heroes for it.</summary>
public sealed class Msg城墙闪避率 : IMessage
{
    public float bouns;
}

/// <summary>The wall's extra health, summed over the whole team.</summary>
public sealed class Msg城墙生命加成 : IMessage
{
    public float bouns;
}

/// <summary>The share by which set gems are stronger.</summary>
public sealed class Msg宝石效果 : IMessage
{
    public float bouns;
}
