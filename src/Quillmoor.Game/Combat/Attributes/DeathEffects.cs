/*
 * Holds what happens when an enemy dies. The transfers and the wall repair answer MsgE目标死亡 and are
 * marked as attributes for enemies, while the last two answer MsgE被英雄击杀 and reward the hero named
 * in it.
 */
using DOTType = Quillmoor.Game.Combat.EnemyAttributeFactory.AttrDOT.DOTType;

namespace Quillmoor.Game.Combat.Attrs;

/// <summary>Sits on every enemy, and hands its stacks of one kind to the nearest other enemy when it dies.</summary>
public abstract class DotTransfer(AttributeType type, DOTType kind, string status) : HeroAttribute<MsgE目标死亡, MsgE状态说明收集>, IAuraAttributeToEnemy
{
    protected override string StatusLine => Description.Create(type);
    /// <summary>
    /// This text goes to the enemy's own status list; StatusLine serves the hero's panel.
    /// </summary>
    protected override void Answer(MsgE状态说明收集 m) => m.descriptions.Add(status);

    protected override void Answer(MsgE目标死亡 m)
    {
        // The dying enemy is excluded, or it could be its own heir. With no other enemy found,
        // nothing is handed on.
        if (m.enemy.battle_field_manager.FindNearestEnemyBut(m.enemy.Position, [m.enemy]) is not { } heir)
            return;
        // The loop reads one enemy's list and adds to another's, so the list is not changed while
        // it is walked. The heir gets the same stack objects, not copies.
        foreach (var attribute in m.enemy.attributes)
            if (attribute is EnemyAttributeFactory.AttrDOT stack && stack.DOT_type == kind)
                heir.attributes.Add(stack);
    }
}

public sealed class Attr目标死亡后流血状态转移()
    : DotTransfer(AttributeType.目标死亡后流血状态转移, DOTType.流血, "死亡后流血状态转移到附近目标");

public sealed class Attr目标死亡后燃烧状态转移()
    : DotTransfer(AttributeType.目标死亡后燃烧状态转移, DOTType.燃烧, "死亡后燃烧状态转移到附近目标");

public sealed class Attr目标死亡后中毒状态转移()
    : DotTransfer(AttributeType.目标死亡后中毒状态转移, DOTType.中毒, "死亡后中毒状态转移到附近目标");

/// <summary>Sits on every enemy, so that any death may mend the wall.</summary>
public sealed class Attr杀敌概率回血(float chance) : HeroAttribute<MsgE目标死亡>, IAuraAttributeToEnemy
{
    public readonly float chance = chance;

    public const float RecoverRatio = 0.02f;

    protected override void Answer(MsgE目标死亡 m)
    {
        var wall = m.enemy.battle_field_manager.city_wall;
        // With max_health 1030, 0.02 * 1030 = 20.6 heals 21.
        if (Roll.Below(chance))
            wall.RecoverHealth((int)MathF.Round(RecoverRatio * wall.max_health));
    }
}

public sealed class Attr击杀增伤 : HeroAttribute<MsgE被英雄击杀>
{
    public const float bouns = 0.01f, duration = 20;

    /// <summary>
    /// Each kill adds a new object with its own duration; without a hero nothing happens.
    /// </summary>
    protected override void Answer(MsgE被英雄击杀 m) => m.killed_hero?.AddAttribute(new Attr伤害增强(bouns), duration);
}

public sealed class Attr击杀回怒 : HeroAttribute<MsgE被英雄击杀>
{
    public const float point = 1;

    protected override void Answer(MsgE被英雄击杀 m) => m.killed_hero?.data_in_battle.Rage += point;
}
