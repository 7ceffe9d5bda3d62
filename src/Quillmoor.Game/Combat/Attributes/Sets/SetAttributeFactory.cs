/*
 * Turns a set type and a count of worn pieces into the set's text and battle attributes. Create
 * makes the set object, and the caller then asks it for Description or Attributes with the count.
 * BonusSet answers both from one list of bonuses, so text and effect stay in step, and it leaves
 * the building to AttributeFactory. The subclasses supply the values per tier and, in some cases,
 * an extra for a full set. The critical set overrides both methods as well, because its overflow
 * rule is not a Bonus.
 */
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Combat;

/// <summary>The seventeen equipment sets.</summary>
public sealed class SetAttributeFactory
{
    /// <summary>
    /// Each call builds a new object, and an unlisted type gives null. A new set needs an arm here,
    /// or it has neither a name nor bonuses.
    /// </summary>
    public static BaseSetAttribute? Create(SetAttributeType type) => type switch
    {
        SetAttributeType.力量专精 => new SetAttr力量专精(),
        SetAttributeType.敏捷专精 => new SetAttr敏捷专精(),
        SetAttributeType.智力专精 => new SetAttr智力专精(),
        SetAttributeType.全能 => new SetAttr全能(),
        SetAttributeType.狂怒 => new SetAttr狂怒(),
        SetAttributeType.技能专精 => new SetAttr技能专精(),
        SetAttributeType.多重技能 => new SetAttr多重技能(),
        SetAttributeType.练级狂人 => new SetAttr练级狂人(),
        SetAttributeType.淘金者 => new SetAttr淘金者(),
        SetAttributeType.连击专精 => new SetAttr连击专精(),
        SetAttributeType.暴击专精 => new SetAttr暴击专精(),
        SetAttributeType.穿透专精 => new SetAttr穿透专精(),
        SetAttributeType.迅影 => new SetAttr迅影(),
        SetAttributeType.百发百中 => new SetAttr百发百中(),
        SetAttributeType.血腥印记 => new SetAttr血腥印记(),
        SetAttributeType.烈焰审判 => new SetAttr烈焰审判(),
        SetAttributeType.剧毒之心 => new SetAttr剧毒之心(),
        _ => null,
    };

    /// <summary>
    /// Builds a set only to read its name. BonusSet takes that name from the enum member, so
    /// renaming a member changes what this returns.
    /// </summary>
    public static string SetAttributeName(SetAttributeType type) => Create(type)?.name ?? "";

    /// <summary>
    /// A set whose text and attributes are its bonuses in order: the tiered ones for the count raised to the minimum, then what a
    /// full set adds on top.
    /// </summary>
    public abstract class BonusSet(SetAttributeType type, int min_set_pieces_required = BonusSet.MinPieces, int max_set_pieces = BonusSet.MaxPieces)
        : BaseSetAttribute(type, min_set_pieces_required, max_set_pieces, type.ToString())
    {
        /// <summary>
        /// The full-set checks compare with MaxPieces, not with the max_set_pieces field, so a
        /// different maximum passed to the constructor does not move them.
        /// </summary>
        public const int MinPieces = 2, MaxPieces = 4;

        /// <summary>What a full set gives on top.</summary>
        protected virtual Bonus? FullSetBonus => null;

        /// <summary>
        /// Shares AllBonuses with Attributes, so the parts of the text follow the order of the
        /// attributes.
        /// </summary>
        public override string Description(int number) =>
            string.Join("，", AllBonuses(number).Select(bonus => AttributeFactory.CreateDescription(bonus.Type, bonus.Value)));

        /// <summary>
        /// The ! only quiets the compiler. Each Bonus must name a type that the factory can build,
        /// since a null result would enter the list as it is.
        /// </summary>
        public override List<IAttribute> Attributes(int number) =>
            [.. AllBonuses(number).Select(bonus => AttributeFactory.Create(bonus.Type, bonus.Value)!)];

        /// <summary>
        /// Raises low counts to the minimum, so 0 or 1 piece is valued like 2 in most sets. Whether
        /// the set is active at all is for the caller to decide.
        /// </summary>
        protected int Pieces(int number) => Math.Max(number, min_set_pieces_required);

        /// <summary>
        /// The last arm takes 4 and more. Smaller counts cannot slip into it, because Pieces has
        /// already raised them: with a minimum of 2 and tiers 0.15, 0.25 and 0.4, a count of 1
        /// gives 0.15, 3 gives 0.25 and 6 gives 0.4.
        /// </summary>
        protected float Tier(int number, float two, float three, float four) =>
            Pieces(number) switch { 2 => two, 3 => three, _ => four };

        protected abstract Bonus[] Bonuses(int number);

        private Bonus[] AllBonuses(int number)
        {
            var bonuses = Bonuses(number);
            // The extra goes last and does not replace the tiered bonuses. Counts above MaxPieces
            // keep it.
            return number >= MaxPieces && FullSetBonus is { } extra ? [.. bonuses, extra] : bonuses;
        }

        /// <summary>
        /// Value stays 0 for a type that needs no amount, such as 百发百中.
        /// </summary>
        protected readonly record struct Bonus(AttributeType Type, float Value = 0);
    }

    /// <summary>
    /// With 4 pieces this gives 力量加成 0.4 and then 力量点 5000; with 3 it gives only 力量加成 0.25.
    /// </summary>
    public sealed class SetAttr力量专精() : BonusSet(SetAttributeType.力量专精)
    {
        public const float 力量点 = 5000;
        public float Value(int number) => Tier(number, 0.15f, 0.25f, 0.4f);
        /// <summary>
        /// The enum name is spelled out because the constant of the same name hides the statically
        /// imported one. The second argument is that constant, the amount.
        /// </summary>
        protected override Bonus? FullSetBonus => new(AttributeType.力量点, 力量点);
        protected override Bonus[] Bonuses(int number) => [new(力量加成, Value(number))];
    }

    public sealed class SetAttr敏捷专精() : BonusSet(SetAttributeType.敏捷专精)
    {
        public const float 敏捷点 = 5000;
        public float Value(int number) => Tier(number, 0.15f, 0.25f, 0.4f);
        protected override Bonus? FullSetBonus => new(AttributeType.敏捷点, 敏捷点);
        protected override Bonus[] Bonuses(int number) => [new(敏捷加成, Value(number))];
    }

    public sealed class SetAttr智力专精() : BonusSet(SetAttributeType.智力专精)
    {
        public const float 智力点 = 5000;
        public float Value(int number) => Tier(number, 0.15f, 0.25f, 0.4f);
        protected override Bonus? FullSetBonus => new(AttributeType.智力点, 智力点);
        protected override Bonus[] Bonuses(int number) => [new(智力加成, Value(number))];
    }

    public sealed class SetAttr全能() : BonusSet(SetAttributeType.全能)
    {
        public const float 全属性点 = 2500;
        public float Value(int number) => Tier(number, 0.12f, 0.18f, 0.25f);
        protected override Bonus? FullSetBonus => new(AttributeType.全属性点, 全属性点);
        protected override Bonus[] Bonuses(int number) => [new(全属性加成, Value(number))];
    }

    public sealed class SetAttr狂怒() : BonusSet(SetAttributeType.狂怒)
    {
        /// <summary>
        /// A share of the base rage per second: 3 pieces add 0.65 of it and a full set adds the
        /// whole base once more.
        /// </summary>
        public float Value(int number) => HeroDataInBattle.每秒获得怒气基础值 * Tier(number, 0.4f, 0.65f, 1);
        protected override Bonus[] Bonuses(int number) => [new(每秒额外获得怒气, Value(number))];
    }

    public sealed class SetAttr技能专精() : BonusSet(SetAttributeType.技能专精)
    {
        public float Value(int number) => Tier(number, 0.18f, 0.28f, 0.4f);
        protected override Bonus[] Bonuses(int number) => [new(技能冷却时间减少, Value(number))];
    }

    public sealed class SetAttr多重技能() : BonusSet(SetAttributeType.多重技能)
    {
        /// <summary>
        /// The value is the piece count itself, not a ratio, and has no upper limit here: 1 gives 2
        /// and 5 gives 5.
        /// </summary>
        public float Value(int number) => Pieces(number);
        protected override Bonus[] Bonuses(int number) => [new(多重技能, Value(number))];
    }

    public sealed class SetAttr练级狂人() : BonusSet(SetAttributeType.练级狂人)
    {
        public float Value(int number) => Tier(number, 0.25f, 0.4f, 0.55f);
        protected override Bonus[] Bonuses(int number) => [new(经验加成, Value(number))];
    }

    public sealed class SetAttr淘金者() : BonusSet(SetAttributeType.淘金者)
    {
        public float Value(int number) => Tier(number, 0.08f, 0.13f, 0.2f);
        protected override Bonus[] Bonuses(int number) => [new(金币加成, Value(number))];
    }

    public sealed class SetAttr连击专精() : BonusSet(SetAttributeType.连击专精)
    {
        public float 连击率(int number) => Tier(number, 0.14f, 0.22f, 0.27f);
        protected override Bonus? FullSetBonus => new(连击次数, 1);
        protected override Bonus[] Bonuses(int number) => [new(AttributeType.连击率, 连击率(number))];
    }

    public sealed class SetAttr暴击专精() : BonusSet(SetAttributeType.暴击专精)
    {
        /// <summary>
        /// Used by both the text and the effect. As a ratio it turns each 0.01 of excess chance
        /// into 0.015 of critical damage, which the text shows as 1.5% for 1%.
        /// </summary>
        public const float 超出暴击比例 = 1.5f;

        public float 暴击率(int number) => Tier(number, 0.15f, 0.24f, 0.3f);
        public float 暴击倍率(int number) => Tier(number, 0.2f, 0.32f, 0.45f);

        protected override Bonus[] Bonuses(int number) =>
            [new(AttributeType.暴击率, 暴击率(number)), new(AttributeType.暴击倍率, 暴击倍率(number))];

        public override string Description(int number) =>
            base.Description(number) + (number >= MaxPieces ? $"，暴击率超过100%时，每增加1%的暴击率就获得{超出暴击比例}%的暴击伤害" : "");

        /// <summary>
        /// The overflow attribute is made directly, without the factory, so it has to be added here
        /// and described in Description under the same condition.
        /// </summary>
        public override List<IAttribute> Attributes(int number) =>
            number >= MaxPieces ? [.. base.Attributes(number), new Attr超过100暴击率()] : base.Attributes(number);

        /// <summary>Turns critical chance beyond certainty into critical damage.</summary>
        public sealed class Attr超过100暴击率 : IAttribute
        {
            /// <summary>
            /// Reads the critical chance from the message, so the sender must fill it in first. A
            /// chance of 1.2 adds 0.2 * 1.5 = 0.3, and a chance of exactly 1 adds nothing.
            /// </summary>
            public void ReceiveMessage(IMessage message)
            {
                if (message is Msg暴击倍率 m && m.critical_chance > 1)
                    m.bouns += (m.critical_chance - 1) * 超出暴击比例;
            }
        }
    }

    public sealed class SetAttr穿透专精() : BonusSet(SetAttributeType.穿透专精)
    {
        public float 穿透率(int number) => Tier(number, 0.18f, 0.28f, 0.34f);
        protected override Bonus? FullSetBonus => new(穿透数量, 1);
        protected override Bonus[] Bonuses(int number) => [new(AttributeType.穿透率, 穿透率(number))];
    }

    public sealed class SetAttr迅影() : BonusSet(SetAttributeType.迅影)
    {
        public float Value(int number) => Tier(number, 0.36f, 0.6f, 0.85f);
        protected override Bonus[] Bonuses(int number) => [new(攻击速度, Value(number))];
    }

    /// <summary>Asks no minimum of the count itself; the stat engine never offers it fewer than three pieces.</summary>
    public sealed class SetAttr百发百中() : BonusSet(SetAttributeType.百发百中, min_set_pieces_required: 3)
    {
        public const float 准确率 = 0.15f;
        protected override Bonus? FullSetBonus => new(准确光环, 准确率);
        /// <summary>
        /// The same at each count; only the aura of FullSetBonus depends on how many pieces are
        /// worn.
        /// </summary>
        protected override Bonus[] Bonuses(int number) => [new(百发百中)];
    }

    public sealed class SetAttr血腥印记() : BonusSet(SetAttributeType.血腥印记, MinPieces, MaxPieces)
    {
        /// <summary>
        /// These hide the inherited pair and go to the constructor, where the minimum sets the
        /// floor of Pieces. AllBonuses still reads the constants of BonusSet.
        /// </summary>
        public new const int MinPieces = 2, MaxPieces = 4;
        public float Value(int number) => Pieces(number);
        protected override Bonus[] Bonuses(int number) => [new(血腥印记, Value(number))];
    }

    public sealed class SetAttr烈焰审判() : BonusSet(SetAttributeType.烈焰审判, MinPieces, MaxPieces)
    {
        public new const int MinPieces = 2, MaxPieces = 4;
        public float Value(int number) => Pieces(number);
        protected override Bonus[] Bonuses(int number) => [new(烈焰审判, Value(number))];
    }

    public sealed class SetAttr剧毒之心() : BonusSet(SetAttributeType.剧毒之心, MinPieces, MaxPieces)
    {
        public new const int MinPieces = 2, MaxPieces = 4;
        public float Value(int number) => Pieces(number);
        protected override Bonus[] Bonuses(int number) => [new(剧毒之心, Value(number))];
    }
}
