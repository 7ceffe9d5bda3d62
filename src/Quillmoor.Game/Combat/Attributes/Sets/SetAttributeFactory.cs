using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Combat;

/// <summary>The seventeen equipment sets.</summary>
public static class SetAttributeFactory
{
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

    public static string SetAttributeName(SetAttributeType type) => Create(type)?.name ?? "";

    public sealed class SetAttr力量专精() : BaseSetAttribute(SetAttributeType.力量专精)
    {
        protected override Bonus? FullSetBonus => new(力量点, 5000);
        protected override Bonus[] Bonuses(int pieces) => [new(力量加成, Tier(pieces, 0.15f, 0.25f, 0.4f))];
    }

    public sealed class SetAttr敏捷专精() : BaseSetAttribute(SetAttributeType.敏捷专精)
    {
        protected override Bonus? FullSetBonus => new(敏捷点, 5000);
        protected override Bonus[] Bonuses(int pieces) => [new(敏捷加成, Tier(pieces, 0.15f, 0.25f, 0.4f))];
    }

    public sealed class SetAttr智力专精() : BaseSetAttribute(SetAttributeType.智力专精)
    {
        protected override Bonus? FullSetBonus => new(智力点, 5000);
        protected override Bonus[] Bonuses(int pieces) => [new(智力加成, Tier(pieces, 0.15f, 0.25f, 0.4f))];
    }

    public sealed class SetAttr全能() : BaseSetAttribute(SetAttributeType.全能)
    {
        protected override Bonus? FullSetBonus => new(全属性点, 2500);
        protected override Bonus[] Bonuses(int pieces) => [new(全属性加成, Tier(pieces, 0.12f, 0.18f, 0.25f))];
    }

    public sealed class SetAttr狂怒() : BaseSetAttribute(SetAttributeType.狂怒)
    {
        protected override Bonus[] Bonuses(int pieces) =>
            [new(每秒额外获得怒气, HeroDataInBattle.每秒获得怒气基础值 * Tier(pieces, 0.4f, 0.65f, 1))];
    }

    public sealed class SetAttr技能专精() : BaseSetAttribute(SetAttributeType.技能专精)
    {
        protected override Bonus[] Bonuses(int pieces) => [new(技能冷却时间减少, Tier(pieces, 0.18f, 0.28f, 0.4f))];
    }

    public sealed class SetAttr多重技能() : BaseSetAttribute(SetAttributeType.多重技能)
    {
        protected override Bonus[] Bonuses(int pieces) => [new(多重技能, pieces)];
    }

    public sealed class SetAttr练级狂人() : BaseSetAttribute(SetAttributeType.练级狂人)
    {
        protected override Bonus[] Bonuses(int pieces) => [new(经验加成, Tier(pieces, 0.25f, 0.4f, 0.55f))];
    }

    public sealed class SetAttr淘金者() : BaseSetAttribute(SetAttributeType.淘金者)
    {
        protected override Bonus[] Bonuses(int pieces) => [new(金币加成, Tier(pieces, 0.08f, 0.13f, 0.2f))];
    }

    public sealed class SetAttr连击专精() : BaseSetAttribute(SetAttributeType.连击专精)
    {
        protected override Bonus? FullSetBonus => new(连击次数, 1);
        protected override Bonus[] Bonuses(int pieces) => [new(连击率, Tier(pieces, 0.14f, 0.22f, 0.27f))];
    }

    public sealed class SetAttr暴击专精() : BaseSetAttribute(SetAttributeType.暴击专精)
    {
        private const float 超出暴击比例 = 1.5f;

        protected override Bonus[] Bonuses(int pieces) =>
            [new(暴击率, Tier(pieces, 0.15f, 0.24f, 0.3f)), new(暴击倍率, Tier(pieces, 0.2f, 0.32f, 0.45f))];

        public override string Description(int number) =>
            base.Description(number) + (number >= MaxPieces ? $"，暴击率超过100%时，每增加1%的暴击率就获得{超出暴击比例}%的暴击伤害" : "");

        public override List<IAttribute> Attributes(int number) =>
            number >= MaxPieces ? [.. base.Attributes(number), new Attr超过100暴击率()] : base.Attributes(number);

        /// <summary>Turns critical chance beyond certainty into critical damage.</summary>
        public sealed class Attr超过100暴击率 : HeroAttribute<Msg暴击倍率>
        {
            protected override void Answer(Msg暴击倍率 m) => m.bouns += Math.Max(0, m.critical_chance - 1) * 超出暴击比例;
        }
    }

    public sealed class SetAttr穿透专精() : BaseSetAttribute(SetAttributeType.穿透专精)
    {
        protected override Bonus? FullSetBonus => new(穿透数量, 1);
        protected override Bonus[] Bonuses(int pieces) => [new(穿透率, Tier(pieces, 0.18f, 0.28f, 0.34f))];
    }

    public sealed class SetAttr迅影() : BaseSetAttribute(SetAttributeType.迅影)
    {
        protected override Bonus[] Bonuses(int pieces) => [new(攻击速度, Tier(pieces, 0.36f, 0.6f, 0.85f))];
    }

    public sealed class SetAttr百发百中() : BaseSetAttribute(SetAttributeType.百发百中, min_set_pieces_required: 3)
    {
        protected override Bonus? FullSetBonus => new(准确光环, 0.15f);
        protected override Bonus[] Bonuses(int pieces) => [new(百发百中)];
    }

    public sealed class SetAttr血腥印记() : BaseSetAttribute(SetAttributeType.血腥印记)
    {
        protected override Bonus[] Bonuses(int pieces) => [new(血腥印记, pieces)];
    }

    public sealed class SetAttr烈焰审判() : BaseSetAttribute(SetAttributeType.烈焰审判)
    {
        protected override Bonus[] Bonuses(int pieces) => [new(烈焰审判, pieces)];
    }

    public sealed class SetAttr剧毒之心() : BaseSetAttribute(SetAttributeType.剧毒之心)
    {
        protected override Bonus[] Bonuses(int pieces) => [new(剧毒之心, pieces)];
    }
}
