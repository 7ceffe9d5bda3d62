/*
 * Holds the auras that raise a hero's own numbers. Aura<T> deals with collection and with the
 * status line, which it words from Value; a class here supplies that Value and the Answer for one
 * message. When a message of exactly type T arrives, HeroAttribute passes it to Answer, which adds
 * the aura's amount to what the message has gathered so far. Nothing here overwrites or
 * multiplies, so several auras sum up and their order does not matter.
 */
namespace Quillmoor.Game.Combat.Attrs;

// Auras that strengthen the whole team.

public sealed class Attr攻击力光环(int damage) : Aura<Msg攻击力>(AttributeType.攻击力光环)
{
    /// <summary>
    /// On the right, damage is the constructor parameter; in the members below, the same name means
    /// this field. The other auras whose field and parameter share a name work alike.
    /// </summary>
    public readonly int damage = damage;
    protected override float Value => damage;

    /// <summary>
    /// Adds the int field rather than Value, so the sum involves no float; Value widens the number
    /// only for the status line.
    /// </summary>
    protected override void Answer(Msg攻击力 m) => m.damage += damage;
}

public sealed class Attr攻击力比例光环(float bouns) : Aura<Msg攻击力比例提高>(AttributeType.攻击力比例光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    /// <summary>
    /// A bonus of 0.1 from one aura and 0.05 from another leave 0.15 more in the message.
    /// </summary>
    protected override void Answer(Msg攻击力比例提高 m) => m.bouns += Value;
}

public sealed class Attr主属性比例光环(float bouns) : Aura<Msg主属性比例光环>(AttributeType.主属性比例光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg主属性比例光环 m) => m.bouns += Value;
}

/// <summary>
/// This aura and the next two share one message but write to separate fields, so one question
/// collects the shares of all three attributes.
/// </summary>
public sealed class Attr力量比例光环(float bouns) : Aura<Msg各属性比例光环>(AttributeType.力量比例光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg各属性比例光环 m) => m.力量bouns += Value;
}

public sealed class Attr敏捷比例光环(float bouns) : Aura<Msg各属性比例光环>(AttributeType.敏捷比例光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg各属性比例光环 m) => m.敏捷bouns += Value;
}

public sealed class Attr智力比例光环(float bouns) : Aura<Msg各属性比例光环>(AttributeType.智力比例光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg各属性比例光环 m) => m.智力bouns += Value;
}

public sealed class Attr全属性比例光环(float bouns) : Aura<Msg全属性比例光环>(AttributeType.全属性比例光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg全属性比例光环 m) => m.bouns += Value;
}

public sealed class Attr全属性点光环(int points) : Aura<Msg属性点>(AttributeType.全属性点光环)
{
    public readonly int points = points;
    protected override float Value => points;

    /// <summary>
    /// Passes the same number three times: 5 points become Add(5, 5, 5).
    /// </summary>
    protected override void Answer(Msg属性点 m) => m.Add(points, points, points);
}

public sealed class Attr主属性点光环(int points) : Aura<Msg属性点>(AttributeType.主属性点光环)
{
    public readonly int points = points;
    protected override float Value => points;

    /// <summary>
    /// Names no attribute; which one is the main one is left to the message.
    /// </summary>
    protected override void Answer(Msg属性点 m) => m.AddToMain(points);
}

public sealed class Attr攻击速度光环(float bouns) : Aura<Msg攻击速度>(AttributeType.攻击速度光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg攻击速度 m) => m.bouns += Value;
}

public sealed class Attr连击率光环(float bouns) : Aura<Msg连击率>(AttributeType.连击率光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg连击率 m) => m.bouns += Value;
}

public sealed class Attr穿透率光环(float bouns) : Aura<Msg穿透率>(AttributeType.穿透率光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg穿透率 m) => m.chance += Value;
}

/// <summary>
/// Shares Msg战斗属性 with the critical chance aura below. Each touches only its own field, so a hero
/// may carry both.
/// </summary>
public sealed class Attr准确光环(float bouns) : Aura<Msg战斗属性>(AttributeType.准确光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg战斗属性 m) => m.准确率 += Value;
}

public sealed class Attr暴击率光环(float bouns) : Aura<Msg战斗属性>(AttributeType.暴击率光环)
{
    public readonly float bouns = bouns;
    protected override float Value => bouns;

    protected override void Answer(Msg战斗属性 m) => m.暴击率 += Value;
}

public sealed class Attr暴击倍率光环(float value) : Aura<Msg暴击倍率>(AttributeType.暴击倍率光环)
{
    /// <summary>
    /// Takes its number from the parameter called value, which serves only to set this field.
    /// </summary>
    public readonly float bouns = value;
    protected override float Value => bouns;

    protected override void Answer(Msg暴击倍率 m) => m.bouns += Value;
}

public sealed class Attr伤害增强光环(float value) : Aura<Msg伤害增强>(AttributeType.伤害增强光环)
{
    public readonly float bouns = value;
    protected override float Value => bouns;

    protected override void Answer(Msg伤害增强 m) => m.bouns += Value;
}

/// <summary>
/// Gives a flat amount under the name point, not a ratio; the message sums it in value.
/// </summary>
public sealed class Attr怒气光环(float point) : Aura<Msg每秒额外获得怒气>(AttributeType.怒气光环)
{
    public readonly float point = point;
    protected override float Value => point;

    protected override void Answer(Msg每秒额外获得怒气 m) => m.value += Value;
}
