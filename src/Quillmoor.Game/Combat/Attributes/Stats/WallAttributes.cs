/*
 * Gathers a hero's wall-related bonuses: wall health and dodge, and damage or attack speed that
 * depends on the wall's state. Nearly all of them just add bouns to a field of the message they
 * answer, without testing the wall themselves. Attr城墙受伤提高攻速 differs: it acts when its message
 * arrives, by giving the hero a timed attack speed buff.
 */
namespace Quillmoor.Game.Combat.Attrs;

// Attributes to do with the wall. The hero looks at the wall's health and decides which sums apply.

public sealed class Attr城墙生命加成(float bouns) : HeroAttribute<Msg城墙生命加成>
{
    public readonly float bouns = bouns;

    protected override void Answer(Msg城墙生命加成 m) => m.bouns += bouns;
}

public sealed class Attr城墙闪避率(float bouns) : HeroAttribute<Msg城墙闪避率>
{
    public readonly float bouns = bouns;

    protected override void Answer(Msg城墙闪避率 m) => m.bouns += bouns;
}

public sealed class Attr城墙满血伤害加成(float value) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = value;

    protected override string StatusLine => Description.Create(AttributeType.城墙满血伤害加成, bouns);
    protected override void Answer(Msg战斗属性 m) => m.城墙满血伤害增强 += bouns;
}

public sealed class Attr城墙低生命伤害加成(float value) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = value;

    /// <summary>
    /// Separate from the equal constant in Attr城墙低生命提高攻速. Changing one leaves the other at 0.2, so
    /// the damage and the speed bonus would no longer share a threshold.
    /// </summary>
    public const float health_ratio = 0.2f;

    protected override string StatusLine => Description.Create(AttributeType.城墙低生命伤害加成, bouns);
    protected override void Answer(Msg战斗属性 m) => m.城墙低生命伤害增强 += bouns;
}

public sealed class Attr城墙满血时提高攻速(float value) : HeroAttribute<Msg城墙满血>
{
    public readonly float bouns = value;

    protected override string StatusLine => Description.Create(AttributeType.城墙满血时提高攻速, bouns);
    /// <summary>
    /// Goes into a message of its own rather than Msg战斗属性, so it is summed apart from the damage
    /// bonus for the same wall state.
    /// </summary>
    protected override void Answer(Msg城墙满血 m) => m.攻速加成 += bouns;
}

public sealed class Attr城墙低生命提高攻速(float value) : HeroAttribute<Msg城墙低生命>
{
    public readonly float bouns = value;

    public const float health_ratio = 0.2f;

    protected override string StatusLine => Description.Create(AttributeType.城墙低生命提高攻速, bouns);
    protected override void Answer(Msg城墙低生命 m) => m.攻速加成 += bouns;
}

public sealed class Attr城墙受伤提高攻速(float value) : HeroAttribute<Msg城墙受伤>
{
    /// <summary>
    /// Passed to AddUnlessHeld as how long the buff lasts; no timer here spaces out the wall's
    /// injuries.
    /// </summary>
    public const float interval = 3;
    public readonly float bouns = value;
    /// <summary>
    /// Made once and offered again on each injury, so AddUnlessHeld is given the same object each
    /// time and not a fresh buff.
    /// </summary>
    public readonly Attr攻击速度 attr = new(value);

    protected override string StatusLine => Description.Create(AttributeType.城墙受伤提高攻速, bouns);
    protected override void Answer(Msg城墙受伤 m) => m.hero.data_in_battle.AddUnlessHeld(attr, interval);
}
