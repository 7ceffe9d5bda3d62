/*
 * Holds the riders that may put a status on an enemy when a hit lands. DebuffRider runs the common
 * path: on MsgE击中目标 it rolls the chance, checks that the enemy does not already hold the debuff,
 * and adds it for Duration. Its subclasses supply the chance, the time and one debuff object built
 * with the rider. Attr概率减速 stands apart and makes a new slow for each enemy, because that object
 * keeps its own time.
 */
namespace Quillmoor.Game.Combat.Attrs;

/// <summary>Puts its one debuff object on the enemies it hits. While an enemy holds it, it neither stacks nor starts afresh.</summary>
public abstract class DebuffRider : Rider<MsgE击中目标>
{
    /// <summary>
    /// The raw chance; Rolls decides how it is compared.
    /// </summary>
    protected abstract float Chance { get; }

    /// <summary>The status that it puts on, one object for every enemy.</summary>
    protected abstract IAttribute Debuff { get; }

    /// <summary>
    /// Handed to AddAttribute, which gets the time separately because the shared debuff object
    /// cannot keep one per enemy.
    /// </summary>
    protected abstract float Duration { get; }

    protected override void Answer(MsgE击中目标 m)
    {
        // The roll comes first, so the list is searched only when it succeeds. The search relies
        // on Debuff returning the same object on each read; a getter that built a new one would
        // defeat it.
        if (Rolls(Chance) && !m.enemy.attributes.Contains(Debuff))
            m.enemy.AddAttribute(Debuff, Duration);
    }

    /// <summary>
    /// Open to overriding so that a subclass can choose Roll.Below instead, as two of them do.
    /// </summary>
    protected virtual bool Rolls(float chance) => Roll.AtMost(chance);
}

public sealed class Attr概率降低目标攻击(float chance, float bouns, float duration) : DebuffRider
{
    public readonly float chance = chance, bouns = bouns, duration = duration;
    /// <summary>
    /// Built once with the rider and put on whichever enemies it hits, so it must hold nothing that
    /// belongs to a single enemy. Another rider of this class has its own object, and an enemy can
    /// therefore carry one from each.
    /// </summary>
    public readonly IAttribute attr = new EnemyAttributeFactory.Attr虚弱(bouns);

    protected override float Chance => chance;
    protected override IAttribute Debuff => attr;
    protected override float Duration => duration;
    /// <summary>
    /// The numbers go in the order chance, bonus, duration, and the other debuff riders with three
    /// numbers keep to it.
    /// </summary>
    protected override string StatusLine => Description.Create(AttributeType.概率虚弱, chance, bouns, duration);
}

public sealed class Attr概率降低目标攻速(float chance, float bouns, float duration) : DebuffRider
{
    public readonly float chance = chance, bouns = bouns, duration = duration;
    public readonly IAttribute attr = new EnemyAttributeFactory.Attr迟缓(bouns);

    protected override float Chance => chance;
    protected override IAttribute Debuff => attr;
    protected override float Duration => duration;
    protected override string StatusLine => Description.Create(AttributeType.概率迟缓, chance, bouns, duration);
}

public sealed class Attr概率降低物理防御(float chance, float bouns, float duration) : DebuffRider
{
    public readonly float chance = chance, bouns = bouns, duration = duration;
    public readonly IAttribute attr破甲 = new EnemyAttributeFactory.Attr破甲(bouns);

    protected override float Chance => chance;
    protected override IAttribute Debuff => attr破甲;
    protected override float Duration => duration;
    protected override string StatusLine => Description.Create(AttributeType.概率破甲, chance, bouns, duration);
}

public sealed class Attr击中降低魔法防御(float chance, float bouns, float duration) : DebuffRider
{
    public readonly float chance = chance, bouns = bouns, duration = duration;
    public readonly IAttribute attr破法 = new EnemyAttributeFactory.Attr破法(bouns);

    protected override float Chance => chance;
    protected override IAttribute Debuff => attr破法;
    protected override float Duration => duration;
    protected override string StatusLine => Description.Create(AttributeType.概率破法, chance, bouns, duration);
}

public sealed class Attr概率击中持续易伤(float chance, float bouns, float duration) : DebuffRider
{
    public readonly float chance = chance, bouns = bouns, duration = duration;
    public readonly IAttribute attr脆弱 = new EnemyAttributeFactory.Attr持续脆弱(bouns);

    protected override float Chance => chance;
    protected override IAttribute Debuff => attr脆弱;
    protected override float Duration => duration;
    protected override string StatusLine => Description.Create(AttributeType.概率击中持续脆弱, chance, bouns, duration);
    /// <summary>
    /// Replaces the default Roll.AtMost; the path in Answer stays the same.
    /// </summary>
    protected override bool Rolls(float chance) => Roll.Below(chance);
}

public sealed class Attr概率标记目标(float chance) : DebuffRider
{
    /// <summary>
    /// Constants shared by every mark, which is why only the chance is passed in. The nested mark
    /// reads bouns directly.
    /// </summary>
    public const float bouns = 0.1f, duration = 3;

    public readonly float chance = chance;

    /// <summary>Its mark.</summary>
    public readonly IAttribute attr = new Attr标记();

    protected override float Chance => chance;
    protected override IAttribute Debuff => attr;
    protected override float Duration => duration;

    // The mark's bonus and time are the class's own, and the description fills them in.
    protected override string StatusLine => Description.Create(AttributeType.概率标记目标, chance);
    protected override bool Rolls(float chance) => Roll.Below(chance);

    /// <summary>Sets the bonus instead of adding it, so the marks of several heroes do not add up.</summary>
    public sealed class Attr标记 : IAttribute
    {
        /// <summary>
        /// Answers two messages and ignores others, null included.
        /// </summary>
        public void ReceiveMessage(IMessage message)
        {
            switch (message)
            {
                // With marks from two heroes the second assignment writes 0.1 over 0.1, so the
                // result is 0.1 and not 0.2.
                case MsgE战斗属性 m: m.标记暴击率 = bouns; break;
                case MsgE状态说明收集 m: m.descriptions.Add("全队对此目标的暴击率提高" + bouns.ToPercent()); break;
            }
        }
    }
}

/// <summary>A slow counts its own time, so each enemy gets a new one.</summary>
public sealed class Attr概率减速(float chance, float bouns, float duration) : Rider<MsgE击中目标>
{
    public readonly float chance = chance;
    public readonly float bouns = bouns;
    public readonly float duration = duration;

    protected override string StatusLine => Description.Create(AttributeType.概率减速, chance, bouns, duration);

    protected override void Answer(MsgE击中目标 m)
    {
        // The slow gets its duration through its constructor, so it is added as Permanent and does
        // not rely on the list to time it. Source records this rider, which is how IsSlowing
        // recognises it on the next hit.
        if (Roll.AtMost(chance) && !IsSlowing(m.enemy))
            m.enemy.AddAttribute(new EnemyAttributeFactory.Attr减速(bouns, duration) { Source = this }, Constants.Permanent);
    }

    /// <summary>
    /// True only for a slow that this rider made and that still runs. Slows from other riders do
    /// not block a new one, nor does a finished one that is still in the list.
    /// </summary>
    private bool IsSlowing(Enemy enemy)
    {
        foreach (var attribute in enemy.attributes)
            if (attribute is EnemyAttributeFactory.Attr减速 { IsRunning: true } slow && slow.Source == this)
                return true;
        return false;
    }
}
