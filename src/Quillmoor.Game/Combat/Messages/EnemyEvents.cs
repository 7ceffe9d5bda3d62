namespace Quillmoor.Game.Combat;

/// <summary>Advances damage over time. Stacks that are due list themselves under their hero.</summary>
public sealed class MsgEDOT触发器(float delta_time) : IMessage
{
    public float delta_time = delta_time;
    public readonly OrderedDictionary<Hero, List<EnemyAttributeFactory.AttrDOT>> dot_attr_dict = [];
}

/// <summary>A frame has passed for this enemy. Attributes that have run out list themselves for removal.</summary>
public sealed class MsgEnemy计时器(Enemy enemy) : IMessage
{
    public readonly Enemy enemy = enemy;
    public readonly List<IAttribute> about_to_destory_attributes = [];
}

/// <summary>The enemy has been hurt by a hero.</summary>
public sealed class MsgEPost受到伤害(Enemy enemy) : IMessage
{
    public readonly Enemy enemy = enemy;
}

/// <summary>The enemy has struck the wall or shot at it.</summary>
public sealed class MsgEPost敌人攻击(Enemy enemy) : IMessage
{
    public readonly Enemy enemy = enemy;
}

/// <summary>Told to the attacker: the enemy has begun to bleed.</summary>
public sealed class MsgEPost附加流血(Enemy enemy) : IMessage
{
    public readonly Enemy enemy = enemy;
}

/// <summary>The enemy has died.</summary>
public sealed class MsgE目标死亡(Enemy enemy) : IMessage
{
    public readonly Enemy enemy = enemy;
}

/// <summary>Told to the dead enemy and then to its killer, <c>killed_hero</c>, if there is one.</summary>
public sealed class MsgE被英雄击杀(Enemy enemy, Hero? killed_hero) : IMessage
{
    public readonly Enemy enemy = enemy;
    public readonly Hero? killed_hero = killed_hero;
}
