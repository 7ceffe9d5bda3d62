/*
 * Adjusts skill range, ultimate duration, cooldowns, repeated casts and rage. Most attributes add
 * to the message they answer, cooldown reductions multiply, and the repeat attributes draw for
 * each message. Two damage boosts are here because they depend on rage or on giving up the
 * ultimate.
 */
namespace Quillmoor.Game.Combat.Attrs;

// Casting skills, and the rage that pays for the ultimate.

public sealed class Attr增加技能范围(float bouns) : HeroAttribute<Msg技能范围>
{
    public readonly float bouns = bouns;

    protected override void Answer(Msg技能范围 m) => m.bouns += bouns;
}

public sealed class Attr增加绝招持续时间(float bouns) : HeroAttribute<Msg增加绝招持续时间>
{
    public readonly float bouns = bouns;

    protected override void Answer(Msg增加绝招持续时间 m) => m.bouns += bouns;
}

public sealed class Attr缩短冷却时间(float value) : HeroAttribute<Msg冷却时间比例>
{
    public readonly float bouns = value;

    /// <summary>
    /// Reductions compound: 0.4 and 0.18 leave 0.6 * 0.82 = 0.492 of the cooldown, not 0.42.
    /// </summary>
    protected override void Answer(Msg冷却时间比例 m) => m.ratio *= 1 - bouns;
}

public sealed class Attr技能连击(float chance) : HeroAttribute<Msg多重技能次数>
{
    public readonly float chance = chance;

    protected override string StatusLine => Description.Create(AttributeType.技能连击, chance);
    protected override void Answer(Msg多重技能次数 m) => m.times += Roll.Below(chance) ? 1 : 0;
}

public sealed class Attr多重技能(int level) : HeroAttribute<Msg多重技能次数>
{
    /// <summary>The worn pieces of the set.</summary>
    public readonly int pieces = level;

    public const float OnceChance = 0.4f, TwiceChance = 0.2f, ThriceChance = 0.1f;

    protected override string StatusLine => Description.Create(AttributeType.多重技能, pieces);

    protected override void Answer(Msg多重技能次数 m)
    {
        // The largest prize is tried first and at most one is paid. Each tier makes its own draw,
        // so with 4 pieces the odds are 0.1 for three, 0.9 * 0.2 = 0.18 for two and 0.9 * 0.8 *
        // 0.4 = 0.288 for one. Fewer than 2 pieces add nothing.
        if (pieces >= 4 && Roll.Below(ThriceChance))
            m.times += 3;
        else if (pieces >= 3 && Roll.Below(TwiceChance))
            m.times += 2;
        else if (pieces >= 2 && Roll.Below(OnceChance))
            m.times += 1;
    }
}

public sealed class Attr每秒额外获得怒气(float value) : HeroAttribute<Msg每秒额外获得怒气>
{
    public readonly float value = value;

    protected override void Answer(Msg每秒额外获得怒气 m) => m.value += value;
}

public sealed class Attr战斗开始时获得怒气(float points) : HeroAttribute<Msg战斗开始获得怒气>
{
    public readonly float points = points;

    protected override void Answer(Msg战斗开始获得怒气 m) => m.points += points;
}

public sealed class Attr怒气全满时伤害增强(float bouns) : HeroAttribute<Msg伤害增强>
{
    public readonly float bouns = bouns;

    protected override string StatusLine => Description.Create(AttributeType.怒气全满时伤害增强, bouns);
    /// <summary>
    /// Rage is read from the message, so the sender must fill it in first. Exactly full counts.
    /// </summary>
    protected override void Answer(Msg伤害增强 m) => m.bouns += m.rage >= HeroDataInBattle.FullRage ? bouns : 0;
}

/// <summary>Trades the ultimate for a damage boost.</summary>
public sealed class Attr心如止水(float bouns) : HeroAttribute<Msg伤害增强, Msg心如止水>
{
    public readonly float bouns = bouns;

    protected override string StatusLine => Description.Create(AttributeType.心如止水, bouns);
    protected override void Answer(Msg伤害增强 m) => m.bouns += bouns;
    /// <summary>
    /// Only reports that the attribute is present; acting on the flag is up to the sender.
    /// </summary>
    protected override void Answer(Msg心如止水 m) => m.found = true;
}
