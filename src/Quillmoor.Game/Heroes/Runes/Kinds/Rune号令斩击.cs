/*
 * Defines a rune that, on a cooldown, has the knight slash and then gives the team a damage aura.
 * The epic tier creates the attribute from its row; the legendary and mythical tiers alter its
 * public fields, which Cast reads each time, so an upgrade counts from the next cast. TimedRune
 * holds the cooldown.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The knight's rune: a slash across the whole field that rallies the team.</summary>
public sealed class Rune号令斩击(List<L_ozt_jxxt> rows) : RuneMetaData(
    rows,
    new EpicMetaAttribute(rows[2]),
    new LegendaryMetaAttribute(rows[3]),
    new MythicalMetaAttribute(rows[4]))
{
    private const string Name = "号令斩击", HolyName = Name + RuneAttribute.Holy;

    public sealed class EpicMetaAttribute(L_ozt_jxxt row) : EpicTier
    {
        private readonly float damage_ratio = row.GetSkillValues()[0], 物理伤害加成 = row.GetSkillValues()[1], duration = row.GetSkillValues()[2], cooldown = row.GetSkillValues()[3];

        protected override FormattableString Text =>
            $"使用一道[{Name}]对全体敌人造成{damage_ratio * 100}%斩击伤害，并使全队物理伤害提高{物理伤害加成 * 100}%持续{duration}秒，冷却时间{cooldown}秒。";

        protected override RuneAttribute Create() => new Attr号令斩击(damage_ratio, 物理伤害加成, duration, cooldown);
    }

    public sealed class LegendaryMetaAttribute(L_ozt_jxxt row) : LegendaryTier<Attr号令斩击>
    {
        private readonly float cooldown_reduce = row.GetSkillValues()[0], damage_ratio = row.GetSkillValues()[1];

        protected override FormattableString Text => $"[{Name}]冷却时间减少{cooldown_reduce}秒，提升至{damage_ratio * 100}%斩击伤害";

        protected override void Upgrade(Attr号令斩击 rune)
        {
            // The row holds seconds to take off, not a new cooldown: 10 with a cut of 2 becomes 8.
            rune.cooldown -= cooldown_reduce;
            rune.damage_ratio = damage_ratio;
        }
    }

    public sealed class MythicalMetaAttribute(L_ozt_jxxt row) : MythicalTier<Attr号令斩击>
    {
        private readonly float damage_ratio = row.GetSkillValues()[0], 伤害加成 = row.GetSkillValues()[1];

        protected override FormattableString Text => $"升级成[{HolyName}]，提升至{damage_ratio * 100}%斩击伤害，使全队物理、魔法伤害提高{伤害加成 * 100}%";

        protected override void Upgrade(Attr号令斩击 rune)
        {
            rune.damage_ratio = damage_ratio;
            // The physical bonus is replaced, not added to, and the magical one gets the same
            // value.
            rune.物理伤害加成 = rune.魔法伤害加成 = 伤害加成;
        }
    }

    public sealed class Attr号令斩击(float ratio, float physical, float duration, float cooldown) : TimedRune<Knight>(Name, cooldown)
    {
        /// <summary>
        /// The magical bonus starts at zero and stays there until the mythical tier, which keeps
        /// its rider out of the rally. No tier changes the duration that the epic row gave.
        /// </summary>
        public float damage_ratio = ratio, 物理伤害加成 = physical, 魔法伤害加成, duration = duration;

        protected override void Cast(Knight hero)
        {
            Announce(hero);
            hero.Create号令斩击(damage_ratio);

            List<IAttribute> rally = [];
            if (物理伤害加成 > 0)
                rally.Add(new Attr提高物理伤害(物理伤害加成));
            if (魔法伤害加成 > 0)
                rally.Add(new Attr提高魔法伤害(魔法伤害加成));
            // The slash is created first, and the aura follows with whichever bonuses are above
            // zero.
            hero.battle_field_manager.AddAuraAttributes(rally, duration);
        }
    }
}
