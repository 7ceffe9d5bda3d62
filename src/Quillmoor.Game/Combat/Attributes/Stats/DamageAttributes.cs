/*
 * Changes the damage figures of an attack by answering the message for each figure. Plain boosts
 * go into a sum, while final damage and the lucky basic attacks multiply a ratio, so those
 * compound. The attributes with a chance draw for each message they answer, except Attr幸运抽签, which
 * draws once when it is made. Some boosts depend on values that the message already carries.
 */
namespace Quillmoor.Game.Combat.Attrs;

// Factors and boosts on the damage of an attack.

public sealed class Attr暴击倍率(float value) : HeroAttribute<Msg暴击倍率>
{
    public readonly float bouns = value;

    protected override void Answer(Msg暴击倍率 m) => m.bouns += bouns;
}

public sealed class Attr附加类型伤害(DamageType damage_type, int damage) : HeroAttribute<Msg附加类型伤害>
{
    public readonly DamageType damage_type = damage_type;
    public readonly int damage = damage;

    /// <summary>
    /// Indexed by the enum value; amounts of the same type sum, and other types stay as they were.
    /// </summary>
    protected override void Answer(Msg附加类型伤害 m) => m.damages[(int)damage_type] += damage;
}

public sealed class Attr概率无视物理防御(float chance) : HeroAttribute<Msg无视物理魔法防御>
{
    public readonly float chance = chance;

    protected override string StatusLine => Description.Create(AttributeType.概率无视物理防御, chance);
    /// <summary>
    /// The |= keeps a success from an earlier attribute. It also evaluates the draw when the flag
    /// is already true, so going over to a short-circuit test would change how many numbers are
    /// taken from the dice.
    /// </summary>
    protected override void Answer(Msg无视物理魔法防御 m) => m.无视物理防御 |= Roll.Below(chance);
}

public sealed class Attr概率无视魔法防御(float chance) : HeroAttribute<Msg无视物理魔法防御>
{
    public readonly float chance = chance;

    protected override string StatusLine => Description.Create(AttributeType.概率无视魔法防御, chance);
    /// <summary>
    /// Drawn apart from the physical test, so one message can end with either flag, both or
    /// neither.
    /// </summary>
    protected override void Answer(Msg无视物理魔法防御 m) => m.无视魔法防御 |= Roll.Below(chance);
}

public sealed class Attr普攻伤害(float bouns) : HeroAttribute<Msg普攻伤害加成>
{
    public readonly float bouns = bouns;

    protected override void Answer(Msg普攻伤害加成 m) => m.bouns += bouns;
}

public sealed class Attr技能伤害(float bouns) : HeroAttribute<Msg技能伤害>
{
    public readonly float bouns = bouns;

    protected override void Answer(Msg技能伤害 m) => m.bouns += bouns;
}

public sealed class Attr绝招伤害(float bouns) : HeroAttribute<Msg绝招伤害>
{
    public readonly float bouns = bouns;

    protected override void Answer(Msg绝招伤害 m) => m.bouns += bouns;
}

public sealed class Attr概率普攻伤害X5(float chance) : HeroAttribute<Msg普攻伤害加成>
{
    public readonly float chance = chance;

    public const float 加成 = 5;

    protected override string StatusLine => Description.Create(AttributeType.概率普攻伤害X5, chance);
    /// <summary>
    /// A miss multiplies by 1 and so changes nothing. If this and the X3 attribute both succeed,
    /// the ratio grows 15 times.
    /// </summary>
    protected override void Answer(Msg普攻伤害加成 m) => m.ratio *= Roll.Below(chance) ? 加成 : 1;
}

public sealed class Attr概率普攻伤害X3(float chance) : HeroAttribute<Msg普攻伤害加成>
{
    public readonly float chance = chance;

    public const float 加成 = 3;

    protected override string StatusLine => Description.Create(AttributeType.概率普攻伤害X3, chance);
    protected override void Answer(Msg普攻伤害加成 m) => m.ratio *= Roll.Below(chance) ? 加成 : 1;
}

public sealed class Attr最终伤害(float bouns) : HeroAttribute<Msg最终伤害>
{
    public readonly float bouns = bouns;

    /// <summary>
    /// Sources compound: 0.2 and 0.5 give 1.2 * 1.5 = 1.8, not 1.7.
    /// </summary>
    protected override void Answer(Msg最终伤害 m) => m.ratio *= 1 + bouns;
}

public sealed class Attr伤害增强(float value) : HeroAttribute<Msg伤害增强>
{
    public readonly float bouns = value;

    protected override void Answer(Msg伤害增强 m) => m.bouns += bouns;
}

public sealed class Attr暴击率低于0时增伤(float bouns) : HeroAttribute<Msg伤害增强>
{
    public readonly float bouns = bouns;

    protected override string StatusLine => Description.Create(AttributeType.暴击率低于0时增伤, bouns);
    /// <summary>
    /// The message must carry the critical chance before it is sent round. The test is strict, so a
    /// chance of exactly 0 gets no boost.
    /// </summary>
    protected override void Answer(Msg伤害增强 m) => m.bouns += m.暴击率 < 0 ? bouns : 0;
}

/// <summary>Draws one of three boons when it is made and keeps it for the battle. It shows no line on the panel.</summary>
public sealed class Attr幸运抽签 : IAttribute
{
    /// <summary>
    /// One size for the three boons: added to damage or speed, or taken off the cooldown.
    /// </summary>
    public const float bouns = 0.2f;

    /// <summary>0 more damage, 1 faster attacks, 2 shorter cooldowns.</summary>
    private readonly int random = Dice.Rules.Below(3);

    public void ReceiveMessage(IMessage message)
    {
        switch (message)
        {
            case Msg伤害增强 m when random == 0: m.bouns += bouns; break;
            case Msg攻击速度 m when random == 1: m.bouns += bouns; break;
            // Cooldown is a ratio, so this leaves 0.8 of it and compounds with other reductions.
            case Msg冷却时间比例 m when random == 2: m.ratio *= 1 - bouns; break;
        }
    }
}
