/*
 * Turns a kind of boost and one number into a new attribute object through a single switch. The
 * number goes to the constructor without a range check, so the caller must supply one that suits
 * the kind. The debuffs and statuses nested in this class have no branch here and are built
 * through their own constructors.
 */
namespace Quillmoor.Game.Combat;

/// <summary>Makes an enemy's boosts by kind, and holds every attribute that can sit on an enemy.</summary>
public static partial class EnemyAttributeFactory
{
    /// <summary>
    /// Null means that the type has no boost, as with End or a number outside the enum, so callers
    /// must check before using the result. 减少受到伤害 and 护盾 take whole numbers: their casts drop the
    /// fraction, so 2.9 becomes 2 and 0.9 becomes 0.
    /// </summary>
    public static EnemyInitialAttribute? Create(EnemyAttributeType type, float value) => type switch
    {
        EnemyAttributeType.移速强化 => new Attr移速强化(value),
        EnemyAttributeType.抵抗眩晕 => new Attr抵抗眩晕(value),
        EnemyAttributeType.抵抗冰冻 => new Attr抵抗冰冻(value),
        EnemyAttributeType.抵抗减速 => new Attr抵抗减速(value),
        EnemyAttributeType.攻速强化 => new Attr攻速强化(value),
        EnemyAttributeType.攻击力强化 => new Attr攻击力强化(value),
        EnemyAttributeType.物理防御强化 => new Attr物理防御强化(value),
        EnemyAttributeType.魔法防御强化 => new Attr魔法防御强化(value),
        EnemyAttributeType.减少受到伤害 => new Attr减少受到伤害((long)value),
        EnemyAttributeType.抵抗流血率 => new Attr抵抗流血率(value),
        EnemyAttributeType.抵抗燃烧率 => new Attr抵抗燃烧率(value),
        EnemyAttributeType.抵抗中毒率 => new Attr抵抗中毒率(value),
        EnemyAttributeType.降低暴击伤害 => new Attr降低暴击伤害(value),
        EnemyAttributeType.闪避率 => new Attr闪避率(value),
        EnemyAttributeType.生命强化 => new Attr生命强化(value),
        EnemyAttributeType.护盾 => new Attr护盾((int)value),
        EnemyAttributeType.抵抗斩击伤害 => new Attr抵抗斩击伤害(value),
        EnemyAttributeType.抵抗打击伤害 => new Attr抵抗打击伤害(value),
        EnemyAttributeType.抵抗穿刺伤害 => new Attr抵抗穿刺伤害(value),
        EnemyAttributeType.抵抗撕裂伤害 => new Attr抵抗撕裂伤害(value),
        EnemyAttributeType.抵抗闪电伤害 => new Attr抵抗闪电伤害(value),
        EnemyAttributeType.抵抗冰冷伤害 => new Attr抵抗冰冷伤害(value),
        EnemyAttributeType.抵抗火焰伤害 => new Attr抵抗火焰伤害(value),
        EnemyAttributeType.抵抗暗影伤害 => new Attr抵抗暗影伤害(value),
        EnemyAttributeType.抵抗毒性伤害 => new Attr抵抗毒性伤害(value),
        EnemyAttributeType.抵抗迟缓 => new Attr抵抗迟缓(value),
        EnemyAttributeType.抵抗虚弱 => new Attr抵抗虚弱(value),
        _ => null,
    };
}
