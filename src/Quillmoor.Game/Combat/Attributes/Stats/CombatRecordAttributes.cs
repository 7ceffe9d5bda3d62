/*
 * Fills the hero's combat record. The attributes share one message, Msg战斗属性, and each changes its
 * own part of it. Most add, one sets a flag and one multiplies, and since no two of these ways
 * meet on the same field, the order of the attributes does not matter.
 */
namespace Quillmoor.Game.Combat.Attrs;

// Attributes that write into the combat record that every attack is filled from.

public sealed class Attr暴击率(float value) : HeroAttribute<Msg战斗属性>
{
    public readonly float critical_chance = value;

    protected override void Answer(Msg战斗属性 m) => m.暴击率 += critical_chance;
}

public sealed class Attr准确率(float accuracy) : HeroAttribute<Msg战斗属性>
{
    public readonly float accuracy = accuracy;

    protected override void Answer(Msg战斗属性 m) => m.准确率 += accuracy;
}

public sealed class Attr百发百中 : HeroAttribute<Msg战斗属性>
{
    protected override string StatusLine => Description.Create(AttributeType.百发百中);
    /// <summary>
    /// Only ever set, so a second source changes nothing.
    /// </summary>
    protected override void Answer(Msg战斗属性 m) => m.百发百中 = true;
}

public sealed class Attr忽略魔法防御(float value) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = value;

    protected override void Answer(Msg战斗属性 m) => m.忽略魔法防御 += bouns;
}

public sealed class Attr忽略物理防御(float value) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = value;

    protected override void Answer(Msg战斗属性 m) => m.忽略物理防御 += bouns;
}

public sealed class Attr提高物理伤害(float value) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = value;

    protected override void Answer(Msg战斗属性 m) => m.物理伤害加成 += bouns;
}

public sealed class Attr提高魔法伤害(float value) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = value;

    protected override void Answer(Msg战斗属性 m) => m.魔法伤害加成 += bouns;
}

public sealed class Attr提高类型伤害(DamageType[] types, float value) : HeroAttribute<Msg战斗属性>
{
    public readonly DamageType[] damage_types = types;
    public readonly float bouns = value;

    public Attr提高类型伤害(DamageType type, float value) : this([type], value) { }

    protected override void Answer(Msg战斗属性 m)
    {
        // The enum value is the index, so the record's array must have a slot for each type
        // listed. A type listed twice gets the bonus twice, and an empty list adds nothing.
        foreach (var type in damage_types)
            m.类型伤害加成[(int)type] += bouns;
    }
}

public sealed class Attr穿透增伤(float ratio) : HeroAttribute<Msg战斗属性>
{
    public readonly float ratio = ratio;

    /// <summary>
    /// A factor, not a boost: 1 is neutral, and 1.2 with 1.5 gives 1.8 times the starting value.
    /// </summary>
    protected override void Answer(Msg战斗属性 m) => m.穿透增伤 *= ratio;
}
