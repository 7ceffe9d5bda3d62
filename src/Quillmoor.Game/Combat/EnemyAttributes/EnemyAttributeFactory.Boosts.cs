/*
 * Defines the lasting strengths an enemy can carry: speed, attack, defence, health, shields and
 * resistances. Each class hands EnemyBoost its type, a short name and a text with the amount
 * already written in, then answers one kind of message by adding its amount or calling the
 * message's own method. The amounts are readonly and nothing is counted down, so a boost gives the
 * same answer each time. Limits are not applied here; sums that must stay within a range have to
 * be held there by the message or its reader.
 */
namespace Quillmoor.Game.Combat;

// The boosts that enemies are born with.
public static partial class EnemyAttributeFactory
{
    /// <summary>
    /// The text is put together once, as the boost is made, from the same argument that fills the
    /// field, so the two agree.
    /// </summary>
    public sealed class Attr移速强化(float value)
        : EnemyBoost<MsgE移动速度比例>(EnemyAttributeType.移速强化, "加速", "移动速度提高" + value.ToPercent())
    {
        public readonly float value = value;

        /// <summary>
        /// Calls the message's method instead of adding to a field, which leaves it to the message
        /// how several speed changes combine.
        /// </summary>
        protected override void Answer(MsgE移动速度比例 m) => m.加速(value);
    }

    /// <summary>
    /// Given as a positive share, since the text already says that the stun gets shorter.
    /// </summary>
    public sealed class Attr抵抗眩晕(float value)
        : EnemyBoost<MsgE抵抗眩晕>(EnemyAttributeType.抵抗眩晕, "抵抗眩晕", "眩晕时间减少" + value.ToPercent())
    {
        public readonly float value = value;

        /// <summary>
        /// Two of these at 0.2 and 0.3 add 0.5 to the message. Nothing here stops the sum from
        /// passing 1.
        /// </summary>
        protected override void Answer(MsgE抵抗眩晕 m) => m.bouns += value;
    }

    public sealed class Attr抵抗冰冻(float value)
        : EnemyBoost<MsgE抵抗冰冻>(EnemyAttributeType.抵抗冰冻, "抵抗冰冻", "冰冻时间减少" + value.ToPercent())
    {
        public readonly float value = value;

        protected override void Answer(MsgE抵抗冰冻 m) => m.bouns += value;
    }

    public sealed class Attr抵抗减速(float value)
        : EnemyBoost<MsgE抵抗减速>(EnemyAttributeType.抵抗减速, "抵抗减速", "减速效果降低" + value.ToPercent())
    {
        public readonly float value = value;

        /// <summary>
        /// Adds to the resistance alone; the slow itself is not touched here, so whoever applies
        /// one has to ask for this sum.
        /// </summary>
        protected override void Answer(MsgE抵抗减速 m) => m.bouns += value;
    }

    public sealed class Attr攻速强化(float bouns)
        : EnemyBoost<MsgE攻击速度比例>(EnemyAttributeType.攻速强化, "攻速强化", "攻击速度提高" + bouns.ToPercent())
    {
        public readonly float bouns = bouns;

        /// <summary>
        /// Attack speed has its own message, apart from the movement speed that 移速强化 answers, so
        /// neither boost affects the other.
        /// </summary>
        protected override void Answer(MsgE攻击速度比例 m) => m.加速(bouns);
    }

    public sealed class Attr攻击力强化(float bouns)
        : EnemyBoost<MsgE攻击力比例>(EnemyAttributeType.攻击力强化, "攻击力加强", "攻击力提高" + bouns.ToPercent())
    {
        public readonly float bouns = bouns;

        /// <summary>
        /// Like the speed boosts, this leaves the combining to the message.
        /// </summary>
        protected override void Answer(MsgE攻击力比例 m) => m.加攻(bouns);
    }

    public sealed class Attr物理防御强化(float bouns)
        : EnemyBoost<MsgE战斗属性>(EnemyAttributeType.物理防御强化, "物理防御强化", "物理防御提高" + bouns.ToPercent())
    {
        public readonly float bouns = bouns;

        /// <summary>
        /// Shares Msg战斗属性's enemy counterpart, MsgE战斗属性, with magic defence, dodge and others, each
        /// adding to a field of its own.
        /// </summary>
        protected override void Answer(MsgE战斗属性 m) => m.物理防御 += bouns;
    }

    public sealed class Attr魔法防御强化(float bouns)
        : EnemyBoost<MsgE战斗属性>(EnemyAttributeType.魔法防御强化, "魔法防御强化", "魔法防御提高" + bouns.ToPercent())
    {
        public readonly float bouns = bouns;

        protected override void Answer(MsgE战斗属性 m) => m.魔法防御 += bouns;
    }

    /// <summary>
    /// A flat amount and not a share, hence the long and the shortened number in the text where the
    /// others show a percentage.
    /// </summary>
    public sealed class Attr减少受到伤害(long value)
        : EnemyBoost<MsgE战斗属性>(EnemyAttributeType.减少受到伤害, "减少受到伤害", "减少受到的伤害" + BattleText.缩写数字(value))
    {
        public readonly long value = value;

        protected override void Answer(MsgE战斗属性 m) => m.减少受到伤害 += value;
    }

    public sealed class Attr抵抗流血率(float bouns)
        : EnemyBoost<MsgE抵抗流血率>(EnemyAttributeType.抵抗流血率, "抵抗流血", "流血概率降低" + bouns.ToPercent())
    {
        public readonly float bouns = bouns;

        /// <summary>
        /// Bleeding, burning and poisoning each have a message of their own, so resisting one does
        /// nothing for the other two.
        /// </summary>
        protected override void Answer(MsgE抵抗流血率 m) => m.bouns += bouns;
    }

    public sealed class Attr抵抗燃烧率(float bouns)
        : EnemyBoost<MsgE抵抗燃烧率>(EnemyAttributeType.抵抗燃烧率, "抵抗燃烧", "燃烧概率降低" + bouns.ToPercent())
    {
        public readonly float bouns = bouns;

        protected override void Answer(MsgE抵抗燃烧率 m) => m.bouns += bouns;
    }

    public sealed class Attr抵抗中毒率(float bouns)
        : EnemyBoost<MsgE抵抗中毒率>(EnemyAttributeType.抵抗中毒率, "抵抗中毒", "中毒概率降低" + bouns.ToPercent())
    {
        public readonly float bouns = bouns;

        protected override void Answer(MsgE抵抗中毒率 m) => m.bouns += bouns;
    }

    public sealed class Attr降低暴击伤害(float bouns)
        : EnemyBoost<MsgE战斗属性>(EnemyAttributeType.降低暴击伤害, "降低暴击伤害", "受到的暴击伤害降低" + bouns.ToPercent())
    {
        public readonly float bouns = bouns;

        /// <summary>
        /// Positive means less critical damage taken; the field holds the reduction and not a
        /// multiplier.
        /// </summary>
        protected override void Answer(MsgE战斗属性 m) => m.降低暴击伤害 += bouns;
    }

    public sealed class Attr闪避率(float bouns)
        : EnemyBoost<MsgE战斗属性>(EnemyAttributeType.闪避率, "闪避", "闪避率提高" + bouns.ToPercent())
    {
        public readonly float bouns = bouns;

        protected override void Answer(MsgE战斗属性 m) => m.闪避率 += bouns;
    }

    public sealed class Attr生命强化(float bouns)
        : EnemyBoost<MsgE生命强化>(EnemyAttributeType.生命强化, "生命强化", "生命提高" + bouns.ToPercent())
    {
        public readonly float bouns = bouns;

        /// <summary>
        /// Adds a share to the message, not health points: 0.5 stands for half as much again, as
        /// the text puts it.
        /// </summary>
        protected override void Answer(MsgE生命强化 m) => m.bouns += bouns;
    }

    /// <summary>
    /// Counts hits blocked, not damage absorbed, so the text shows the plain number.
    /// </summary>
    public sealed class Attr护盾(int count)
        : EnemyBoost<MsgE护盾>(EnemyAttributeType.护盾, "护盾", $"护盾，抵挡{count}次伤害")
    {
        public readonly int count = count;

        /// <summary>
        /// Adds the full count on each answer. The hits used up are not tracked here, so asking
        /// again yields the starting number and not what is left.
        /// </summary>
        protected override void Answer(MsgE护盾 m) => m.count += count;
    }

    public sealed class Attr抵抗迟缓(float value)
        : EnemyBoost<MsgE抵抗迟缓>(EnemyAttributeType.抵抗迟缓, "抵抗迟缓", "迟缓效果降低" + value.ToPercent())
    {
        public readonly float value = value;

        protected override void Answer(MsgE抵抗迟缓 m) => m.bouns += value;
    }

    public sealed class Attr抵抗虚弱(float value)
        : EnemyBoost<MsgE抵抗虚弱>(EnemyAttributeType.抵抗虚弱, "抵抗虚弱", "虚弱效果降低" + value.ToPercent())
    {
        public readonly float value = value;

        protected override void Answer(MsgE抵抗虚弱 m) => m.bouns += value;
    }

    /// <summary>Takes a share off the damage of one type that the enemy is dealt.</summary>
    public abstract class DamageResistance(EnemyAttributeType type, DamageType damage, string text, float share)
        : EnemyBoost<MsgE战斗属性>(type, type.ToString(), text + share.ToPercent())
    {
        /// <summary>
        /// The damage type's number is the index, so the array needs an entry for each type passed
        /// in. Resistances to one type add up: 0.1 and 0.2 against 斩击 leave 0.3 in that entry and
        /// the rest unchanged. Sealed, so the classes below choose the type, the text and the share
        /// but not how they count.
        /// </summary>
        protected sealed override void Answer(MsgE战斗属性 m) => m.抵抗类型伤害[(int)damage] += share;
    }

    /// <summary>
    /// The short name comes from the enum member through ToString in the base, so renaming that
    /// member changes the name too.
    /// </summary>
    public sealed class Attr抵抗斩击伤害(float bouns)
        : DamageResistance(EnemyAttributeType.抵抗斩击伤害, DamageType.斩击, "受到的斩击伤害降低", bouns)
    {
        /// <summary>
        /// A public copy of the share for readers. The base adds its own share, which comes from
        /// the same argument.
        /// </summary>
        public readonly float bouns = bouns;
    }

    public sealed class Attr抵抗打击伤害(float bouns)
        : DamageResistance(EnemyAttributeType.抵抗打击伤害, DamageType.打击, "受到的打击伤害降低", bouns)
    {
        public readonly float bouns = bouns;
    }

    public sealed class Attr抵抗穿刺伤害(float bouns)
        : DamageResistance(EnemyAttributeType.抵抗穿刺伤害, DamageType.穿刺, "受到的穿刺伤害降低", bouns)
    {
        public readonly float bouns = bouns;
    }

    public sealed class Attr抵抗撕裂伤害(float bouns)
        : DamageResistance(EnemyAttributeType.抵抗撕裂伤害, DamageType.撕裂, "受到的撕裂伤害降低", bouns)
    {
        public readonly float bouns = bouns;
    }

    /// <summary>
    /// The attribute type, the damage type and the text must all speak of the same damage. The
    /// compiler would accept a mixed set, and the enemy would then resist something other than its
    /// text says.
    /// </summary>
    public sealed class Attr抵抗闪电伤害(float bouns)
        : DamageResistance(EnemyAttributeType.抵抗闪电伤害, DamageType.闪电, "受到的闪电伤害降低", bouns)
    {
        public readonly float bouns = bouns;
    }

    public sealed class Attr抵抗冰冷伤害(float bouns)
        : DamageResistance(EnemyAttributeType.抵抗冰冷伤害, DamageType.冰冷, "受到的冰冷伤害降低", bouns)
    {
        public readonly float bouns = bouns;
    }

    public sealed class Attr抵抗火焰伤害(float bouns)
        : DamageResistance(EnemyAttributeType.抵抗火焰伤害, DamageType.火焰, "受到的火焰伤害降低", bouns)
    {
        public readonly float bouns = bouns;
    }

    public sealed class Attr抵抗暗影伤害(float bouns)
        : DamageResistance(EnemyAttributeType.抵抗暗影伤害, DamageType.暗影, "受到的暗影伤害降低", bouns)
    {
        public readonly float bouns = bouns;
    }

    /// <summary>
    /// A further resistance follows this pattern: its own attribute type, damage type and text,
    /// with no Answer, since the base's is sealed.
    /// </summary>
    public sealed class Attr抵抗毒性伤害(float bouns)
        : DamageResistance(EnemyAttributeType.抵抗毒性伤害, DamageType.毒性, "受到的毒性伤害降低", bouns)
    {
        public readonly float bouns = bouns;
    }
}
