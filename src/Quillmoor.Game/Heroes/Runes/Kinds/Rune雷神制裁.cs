/*
 * Makes an area attack on a cooldown that deals its damage several times. The Epic tier creates
 * the timed rune, and the Legendary and Mythical tiers change it in place, replacing some values
 * and adding to others. Cast passes damage and count to the hero, then puts the stun and the size
 * on the area that comes back.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The thunder mage's rune: lightning that strikes one place again and again.</summary>
public sealed class Rune雷神制裁(List<L_ozt_jxxt> rows) : RuneMetaData(
    rows,
    new EpicMetaAttribute(rows[2]),
    new LegendaryMetaAttribute(rows[3]),
    new MythicalMetaAttribute(rows[4]))
{
    private const string Name = "雷神制裁", HolyName = Name + RuneAttribute.Holy;

    public sealed class EpicMetaAttribute(L_ozt_jxxt row) : EpicTier
    {
        /// <summary>
        /// Skill values are floats, so the count is cut to a whole number.
        /// </summary>
        private readonly int count = (int)row.GetSkillValues()[0];
        private readonly float damage_ratio = row.GetSkillValues()[1], cooldown = row.GetSkillValues()[2];

        protected override FormattableString Text => $"使用[{Name}]，对目标区域造成{count}次伤害，每次{damage_ratio * 100}%闪电伤害，冷却{cooldown}秒";

        protected override RuneAttribute Create() => new Attr雷神制裁(damage_ratio, count, cooldown);
    }

    public sealed class LegendaryMetaAttribute(L_ozt_jxxt row) : LegendaryTier<Attr雷神制裁>
    {
        private readonly float damage_ratio = row.GetSkillValues()[0], stun_duration = row.GetSkillValues()[1], cooldown_reduce = row.GetSkillValues()[2];

        protected override FormattableString Text =>
            $"[{Name}]的伤害提升至{damage_ratio * 100}%，每次还会眩晕敌人{stun_duration}秒，降低冷却时间{cooldown_reduce}秒";

        protected override void Upgrade(Attr雷神制裁 rune)
        {
            // Comes off the base cooldown, before the hero's own reduction: 12 less 2 is 10, and a
            // 20 % reduction then gives 8.
            rune.cooldown -= cooldown_reduce;
            (rune.damage_ratio, rune.stun_duration) = (damage_ratio, stun_duration);
        }
    }

    public sealed class MythicalMetaAttribute(L_ozt_jxxt row) : MythicalTier<Attr雷神制裁>
    {
        private readonly float damage_ratio = row.GetSkillValues()[0], range_bouns = row.GetSkillValues()[1];
        private readonly int additional_count = (int)row.GetSkillValues()[2];

        protected override FormattableString Text =>
            $"升级成[{HolyName}]，提升至{damage_ratio * 100}%闪电伤害，范围+{range_bouns * 100}%，伤害次数+{additional_count}";

        protected override void Upgrade(Attr雷神制裁 rune)
        {
            (rune.damage_ratio, rune.range_bouns) = (damage_ratio, range_bouns);
            // Added to the Epic count, while the damage ratio above replaces the Legendary one.
            rune.damage_count += additional_count;
        }
    }

    public sealed class Attr雷神制裁(float ratio, int count, float cooldown) : TimedRune<Thunder>(Name, cooldown)
    {
        public float damage_ratio = ratio, stun_duration, range_bouns;
        public int damage_count = count;

        protected override void Cast(Thunder hero)
        {
            Announce(hero);
            var area = hero.Create雷神制裁(damage_ratio, damage_count);
            // Zero until the Legendary tier, so an Epic rune's area gets no stun here.
            if (stun_duration > 0)
                area.data.attributes.Add(new Attr概率眩晕(1, stun_duration));
            // Below Mythical the bonus is 0 and the scale is multiplied by 1; a bonus of 0.3 makes
            // it 1.3 times what it was. It builds on the scale the area already has, so it
            // multiplies rather than sets.
            area.Object.LocalScale *= 1 + range_bouns;
        }
    }
}
