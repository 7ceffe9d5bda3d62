/*
 * Mirrors the team auras with the sign turned round. Each curse is built with a positive amount,
 * which Aura<T> also shows on the status line, and Answer takes that amount off the message. The
 * cooldown curse at the end is the exception, as it multiplies. Most of the messages are the ones
 * that the strengthening auras answer, so the two kinds net out in any order.
 */
namespace Quillmoor.Game.Combat.Attrs;

// Auras that the endless mode lays on the whole team.

public sealed class Attr伤害削弱光环(float bouns) : Aura<Msg伤害增强>(AttributeType.伤害削弱光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    /// <summary>
    /// The minus sign belongs here, so pass 0.1 and not -0.1 to weaken. Against a strengthening
    /// aura of 0.3 that leaves 0.2.
    /// </summary>
    protected override void Answer(Msg伤害增强 m) => m.bouns -= Value;
}

public sealed class Attr降低攻击速度光环(float bouns) : Aura<Msg攻击速度>(AttributeType.降低攻击速度光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg攻击速度 m) => m.bouns -= Value;
}

public sealed class Attr降低连击率光环(float bouns) : Aura<Msg连击率>(AttributeType.降低连击率光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg连击率 m) => m.bouns -= Value;
}

public sealed class Attr降低暴击率光环(float bouns) : Aura<Msg战斗属性>(AttributeType.降低暴击率光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg战斗属性 m) => m.暴击率 -= Value;
}

public sealed class Attr降低暴击伤害光环(float bouns) : Aura<Msg暴击倍率>(AttributeType.降低暴击伤害光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg暴击倍率 m) => m.bouns -= Value;
}

public sealed class Attr降低穿透率光环(float bouns) : Aura<Msg穿透率>(AttributeType.降低穿透率光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg穿透率 m) => m.chance -= Value;
}

public sealed class Attr降低准确率光环(float bouns) : Aura<Msg战斗属性>(AttributeType.降低准确率光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    /// <summary>
    /// Works on the same field that Attr准确光环 raises.
    /// </summary>
    protected override void Answer(Msg战斗属性 m) => m.准确率 -= Value;
}

public sealed class Attr降低绝招持续时间光环(float bouns) : Aura<Msg增加绝招持续时间>(AttributeType.降低绝招持续时间光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg增加绝招持续时间 m) => m.bouns -= Value;
}

public sealed class Attr延长技能冷却时间光环(float bouns) : Aura<Msg冷却时间比例>(AttributeType.延长技能冷却时间光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    /// <summary>
    /// Grows the ratio instead of subtracting, since a longer cooldown is the worse one. Two curses
    /// of 0.2 compound: 1.2 * 1.2 = 1.44.
    /// </summary>
    protected override void Answer(Msg冷却时间比例 m) => m.ratio *= 1 + Value;
}
