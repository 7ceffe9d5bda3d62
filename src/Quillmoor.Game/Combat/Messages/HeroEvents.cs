namespace Quillmoor.Game.Combat;

/// <summary>A frame of the battle has passed for this hero.</summary>
public sealed class MsgHero计时器(BattleFieldManager battle_field_manager, Hero hero) : IMessage
{
    public readonly BattleFieldManager battle_field_manager = battle_field_manager;
    public readonly Hero hero = hero;
}

/// <summary>The hero has made a normal attack.</summary>
public sealed class MsgPost普攻(Hero hero, BattleFieldManager battle_field_manager) : IMessage
{
    public readonly Hero hero = hero;
    public readonly BattleFieldManager battle_field_manager = battle_field_manager;
}

/// <summary>The hero has cast the skill; the count includes this cast.</summary>
public sealed class MsgPost技能(Hero hero, int use_skill_count, BattleFieldManager battle_field_manager) : IMessage
{
    public readonly Hero hero = hero;
    public readonly int use_skill_count = use_skill_count;
    public readonly BattleFieldManager battle_field_manager = battle_field_manager;
}

/// <summary>The wall has been hit; each hero is told.</summary>
public sealed class Msg城墙受伤(Hero hero) : IMessage
{
    public readonly Hero hero = hero;
}

/// <summary>An aura answers by listing itself.</summary>
public sealed class Msg收集光环属性 : IMessage
{
    public readonly List<IAttribute> aura_list = [];
}

/// <summary>An attack is being launched. Attributes that list themselves ride on it and hear of its hits.</summary>
public sealed class Msg附着在攻击上(bool 普攻) : IMessage
{
    public bool 普攻 = 普攻;
    public readonly List<IAttribute> attributes = [];

    /// <summary>The rider of exactly this class; the given one joins when there is none yet.</summary>
    public T GetOrCreateAttribute<T>(T attribute) where T : class, IAttribute
    {
        foreach (var rider in attributes)
            if (rider.GetType() == typeof(T))
                return (T)rider;
        attributes.Add(attribute);
        return attribute;
    }
}

/// <summary>Collects the lines of the hero's details panel.</summary>
public sealed class MsgHero状态说明收集 : IMessage
{
    public readonly List<string> descriptions = [];

    public static string PercentText(float value) => value.ToPercent();
}
