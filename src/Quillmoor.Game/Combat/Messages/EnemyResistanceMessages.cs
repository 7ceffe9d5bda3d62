namespace Quillmoor.Game.Combat;

/// <summary>Resistance to slowed movement; 1 is immunity.</summary>
public sealed class MsgE抵抗减速 : IMessage
{
    public float bouns;
}

/// <summary>Resistance to slowed attacks; 1 is immunity.</summary>
public sealed class MsgE抵抗迟缓 : IMessage
{
    public float bouns;
}

/// <summary>Resistance to weakened attacks; 1 is immunity.</summary>
public sealed class MsgE抵抗虚弱 : IMessage
{
    public float bouns;
}

/// <summary>Resistance to stuns; 1 is immunity.</summary>
public sealed class MsgE抵抗眩晕 : IMessage
{
    public float bouns;
}

/// <summary>Resistance to freezes; 1 is immunity.</summary>
public sealed class MsgE抵抗冰冻 : IMessage
{
    public float bouns;
}

/// <summary>Resistance to bleeding; 1 is immunity.</summary>
public sealed class MsgE抵抗流血率 : IMessage
{
    public float bouns;
}

/// <summary>Resistance to burning; 1 is immunity.</summary>
public sealed class MsgE抵抗燃烧率 : IMessage
{
    public float bouns;
}

/// <summary>Resistance to poison; 1 is immunity.</summary>
public sealed class MsgE抵抗中毒率 : IMessage
{
    public float bouns;
}
