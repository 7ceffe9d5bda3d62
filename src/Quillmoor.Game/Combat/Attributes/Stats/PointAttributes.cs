/*
 * Supplies the attack and the attribute points of a hero, the percentages on them and the scales
 * that turn them into pure damage. Points, percentages, conversion and scales travel in separate
 * messages, and each attribute only adds to its own. How these totals are combined is left to the
 * code that sends the messages.
 */
namespace Quillmoor.Game.Combat.Attrs;

// Attribute points, and the attack that follows from them.

public sealed class Attr攻击力(int damage) : HeroAttribute<Msg攻击力>
{
    public readonly int damage = damage;

    protected override void Answer(Msg攻击力 m) => m.damage += damage;
}

public sealed class Attr属性点(AttributeType type, int value) : HeroAttribute<Msg属性点>
{
    /// <summary>
    /// The type picks the fields that get the value: 力量点 fills strength alone, 全属性点 fills all
    /// three. A type outside these four leaves three zeros, so the attribute would add nothing.
    /// </summary>
    public readonly int strength = type is AttributeType.力量点 or AttributeType.全属性点 ? value : 0;
    public readonly int agility = type is AttributeType.敏捷点 or AttributeType.全属性点 ? value : 0;
    public readonly int intelligence = type is AttributeType.智力点 or AttributeType.全属性点 ? value : 0;

    protected override void Answer(Msg属性点 m) => m.Add(strength, agility, intelligence);
}

public sealed class Attr属性加成(AttributeType type, float value) : HeroAttribute<Msg属性加成>
{
    /// <summary>
    /// Chosen as for the points, but from the 加成 types and with ratios.
    /// </summary>
    public readonly float strength = type is AttributeType.力量加成 or AttributeType.全属性加成 ? value : 0;
    public readonly float agility = type is AttributeType.敏捷加成 or AttributeType.全属性加成 ? value : 0;
    public readonly float intelligence = type is AttributeType.智力加成 or AttributeType.全属性加成 ? value : 0;

    protected override void Answer(Msg属性加成 m)
    {
        m.strength += strength;
        m.agility += agility;
        m.intelligence += intelligence;
    }
}

public sealed class Attr主属性点(int value) : HeroAttribute<Msg属性点>
{
    public readonly int value = value;

    /// <summary>
    /// The message settles which attribute is the main one, so this object need not know its hero's
    /// kind.
    /// </summary>
    protected override void Answer(Msg属性点 m) => m.AddToMain(value);
}

public sealed class Attr副属性转主属性(float ratio) : HeroAttribute<Msg主副属性点转换>
{
    public readonly float ratio = ratio;

    protected override void Answer(Msg主副属性点转换 m) => m.ratio += ratio;
}

public sealed class Attr属性点比例纯粹伤害(float strength_scale, float agility_scale, float intelligence_scale)
    : HeroAttribute<Msg属性点比例纯粹伤害>
{
    public readonly float strength_scale = strength_scale;
    public readonly float agility_scale = agility_scale;
    public readonly float intelligence_scale = intelligence_scale;

    /// <summary>
    /// The arm for all three must come first, or the strength arm would catch that case. Equal
    /// scales of 0.1 show as one line for all attributes, (0, 0.2, 0) shows the agility line, and
    /// three zeros give null.
    /// </summary>
    protected override string? StatusLine => (strength_scale, agility_scale, intelligence_scale) switch
    {
        (not 0, not 0, not 0) => Description.Create(AttributeType.全属性点比例纯粹伤害, strength_scale),
        (not 0, _, _) => Description.Create(AttributeType.力量点比例纯粹伤害, strength_scale),
        (_, not 0, _) => Description.Create(AttributeType.敏捷点比例纯粹伤害, agility_scale),
        (_, _, not 0) => Description.Create(AttributeType.智力点比例纯粹伤害, intelligence_scale),
        _ => null,
    };

    protected override void Answer(Msg属性点比例纯粹伤害 m)
    {
        m.strength_scale += strength_scale;
        m.agility_scale += agility_scale;
        m.intelligence_scale += intelligence_scale;
    }
}
