/*
 * Creates a poison cloud at an enemy by chance on hit. The Legendary and Mythical tiers fill in
 * fields that start at 0, and Cast turns each one above 0 into an attribute for the targets in the
 * cloud's range. Those attributes work by answering the battle-attribute message: one lowers the
 * hit rate, the other raises the damage taken.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The venom lady's rune: a cloud of poison that blinds those inside it.</summary>
public sealed class Rune迷魂毒雾(List<L_ozt_jxxt> rows) : RuneMetaData(
    rows,
    new EpicMetaAttribute(rows[2]),
    new LegendaryMetaAttribute(rows[3]),
    new MythicalMetaAttribute(rows[4]))
{
    private const string Name = "迷魂毒雾", HolyName = Name + RuneAttribute.Holy;

    public sealed class EpicMetaAttribute(L_ozt_jxxt row) : EpicTier
    {
        private readonly float chance = row.GetSkillValues()[0], damage_ratio = row.GetSkillValues()[1], duration = row.GetSkillValues()[2];

        protected override FormattableString Text =>
            $"击中目标时有{chance * 100}%概率（攻击流血目标概率翻倍）触发[{Name}]，在范围内造成{damage_ratio * 100}%毒性伤害，并附加中毒1层，持续{duration}秒";

        protected override RuneAttribute Create() => new Attr迷魂毒雾(chance, damage_ratio, duration);
    }

    public sealed class LegendaryMetaAttribute(L_ozt_jxxt row) : LegendaryTier<Attr迷魂毒雾>
    {
        private readonly float additional_duration = row.GetSkillValues()[0], miss_chance = row.GetSkillValues()[1];

        protected override FormattableString Text =>
            $"[{Name}]持续时间+{additional_duration}秒，毒雾内的目标命中降低{miss_chance * 100}%（无法叠加）";

        protected override void Upgrade(Attr迷魂毒雾 rune)
        {
            // Adds to the Epic duration, so 5 seconds with 2 more gives 7, while the miss chance
            // below is set outright.
            rune.duration += additional_duration;
            rune.miss_chance = miss_chance;
        }
    }

    public sealed class MythicalMetaAttribute(L_ozt_jxxt row) : MythicalTier<Attr迷魂毒雾>
    {
        private readonly float damage_bouns = row.GetSkillValues()[0];

        protected override FormattableString Text => $"升级成[{HolyName}]，范围内目标每有一层中毒效果，受到的伤害+{damage_bouns * 100}%";

        protected override void Upgrade(Attr迷魂毒雾 rune) => rune.易伤bouns = damage_bouns;
    }

    public sealed class Attr迷魂毒雾(float chance, float damage_ratio, float seconds) : HitRune<LadyVenom>(Name, chance)
    {
        public float damage_ratio = damage_ratio, duration = seconds, miss_chance, 易伤bouns;

        /// <summary>
        /// Bleeding doubles the chance here, not poison, so the cloud's own status does not feed
        /// its trigger.
        /// </summary>
        protected override int DoublingStacks(MsgE负面属性收集 statuses) => statuses.流血;

        protected override DamageItem Cast(LadyVenom hero, Enemy enemy)
        {
            var cloud = hero.Create迷魂毒雾(damage_ratio, duration, enemy);
            // Below Legendary this is 0 and would only cap the hit rate at 1, so the attribute is
            // left off.
            if (miss_chance > 0)
                cloud.AddRangeAttribute(new Attr敌人命中降低(miss_chance));
            if (易伤bouns > 0)
                cloud.AddRangeAttribute(new Attr中毒层数易伤(易伤bouns));
            return cloud;
        }
    }

    /// <summary>Caps the hit rate, so several clouds blind no more than one.</summary>
    public sealed class Attr敌人命中降低(float chance) : HeroAttribute<MsgE战斗属性>
    {
        public readonly float chance = chance;

        /// <summary>
        /// With a chance of 0.3 a hit rate of 1 falls to 0.7, a second cloud leaves it at 0.7, and
        /// a rate already at 0.5 stays there.
        /// </summary>
        protected override void Answer(MsgE战斗属性 m) => m.命中率 = Math.Min(m.命中率, 1 - chance);
    }

    public sealed class Attr中毒层数易伤(float bouns_per_layer) : HeroAttribute<MsgE战斗属性>
    {
        public readonly float bouns_per_layer = bouns_per_layer;

        /// <summary>
        /// Adds rather than caps: 0.05 a stack with 4 stacks adds 0.2. The stacks must already be
        /// counted in the message when this answers.
        /// </summary>
        protected override void Answer(MsgE战斗属性 m) => m.持续易伤 += bouns_per_layer * m.负面属性.中毒;
    }
}
