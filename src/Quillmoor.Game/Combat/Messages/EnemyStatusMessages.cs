namespace Quillmoor.Game.Combat;

/// <summary>Collects an enemy's bleed stacks.</summary>
public sealed class MsgE收集流血 : IMessage
{
    public readonly List<IAttribute> 流血_attrs = [];
}

/// <summary>Collects the lines of the enemy's details panel.</summary>
public sealed class MsgE状态说明收集 : IMessage
{
    public int 流血层数, 燃烧层数, 中毒层数;
    public readonly List<string> descriptions = [];
}

/// <summary>Whether an enemy is held, and how much of the frame is left to it if so.</summary>
public sealed class MsgE检查眩晕和冰冻状态 : IMessage
{
    public bool in_state;
    public float time_exceeded = 100;
}

/// <summary>Vulnerability that this hit uses up.</summary>
public sealed class MsgE按次易伤 : IMessage
{
    public float 易伤;
    public readonly List<IAttribute> about_to_destory_attributes = [];
}

/// <summary>The negative statuses on an enemy, with the stacks of each damage over time.</summary>
public sealed class MsgE负面属性收集 : IMessage
{
    public bool 减速, 眩晕, 冰冻, 迟缓, 虚弱, 破甲, 破法, 脆弱;
    public int 流血, 燃烧, 中毒;

    public int 负面属性数量
    {
        get
        {
            ReadOnlySpan<bool> statuses = [减速, 眩晕, 冰冻, 迟缓, 虚弱, 破甲, 破法, 脆弱, 流血 > 0, 燃烧 > 0, 中毒 > 0];
            return statuses.Count(true);
        }
    }
}
