/*
 * Strikes on a cooldown, weakens the enemies it hits, and from the Legendary tier heals the city
 * wall at each cast. The Epic tier creates the timed rune from its row, and the upper tiers write
 * their values over its fields. Cast makes the attack, attaches the weakening to it, and then
 * heals the wall. It reads the fields at that moment, so a change shows from the next cast on.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The smasher's rune: a wall of shields that weakens the enemy and mends the city wall.</summary>
public sealed class Rune铜墙铁壁(List<L_ozt_jxxt> rows) : RuneMetaData(
    rows,
    new EpicMetaAttribute(rows[2]),
    new LegendaryMetaAttribute(rows[3]),
    new MythicalMetaAttribute(rows[4]))
{
    private const string Name = "铜墙铁壁", HolyName = Name + RuneAttribute.Holy;

    public sealed class EpicMetaAttribute(L_ozt_jxxt row) : EpicTier
    {
        private readonly float damage_ratio = row.GetSkillValues()[0], 虚弱bouns = row.GetSkillValues()[1], duration = row.GetSkillValues()[2], cooldown = row.GetSkillValues()[3];

        protected override FormattableString Text =>
            $"使用[{Name}]对全体敌人造成{damage_ratio * 100}%打击伤害，对击中的敌人施加虚弱，降低目标攻击力{虚弱bouns * 100}%持续{duration}秒，冷却{cooldown}秒";

        protected override RuneAttribute Create() => new Attr铜墙铁壁(damage_ratio, 虚弱bouns, duration, cooldown);
    }

    public sealed class LegendaryMetaAttribute(L_ozt_jxxt row) : LegendaryTier<Attr铜墙铁壁>
    {
        private readonly float city_wall_health_limit = row.GetSkillValues()[0], recover_ratio = row.GetSkillValues()[1];

        protected override FormattableString Text =>
            $"城墙血量首次低于{city_wall_health_limit * 100}%时立即释放[{Name}]，使用[{Name}]时恢复城墙{recover_ratio * 100}%生命";

        protected override void Upgrade(Attr铜墙铁壁 rune)
        {
            rune.city_wall_health_limit = city_wall_health_limit;
            // Turns the healing on, as Cast skips it while this is 0.
            rune.recover_health_ratio = recover_ratio;
        }
    }

    public sealed class MythicalMetaAttribute(L_ozt_jxxt row) : MythicalTier<Attr铜墙铁壁>
    {
        private readonly float recover_ratio = row.GetSkillValues()[0], 虚弱bouns = row.GetSkillValues()[1];

        protected override FormattableString Text => $"升级成[{HolyName}]，恢复城墙生命{recover_ratio * 100}%，虚弱效果提升至{虚弱bouns * 100}%";

        /// <summary>
        /// Both values replace the earlier ones: after a recovery of 0.05, a row with 0.1 heals 10
        /// % in all, not 15 %. The weakness lasts as long as the Epic row says.
        /// </summary>
        protected override void Upgrade(Attr铜墙铁壁 rune) => (rune.recover_health_ratio, rune.虚弱_bouns) = (recover_ratio, 虚弱bouns);
    }

    public sealed class Attr铜墙铁壁(float damage_ratio, float weakness, float duration, float cooldown) : TimedRune<Smasher>(Name, cooldown)
    {
        public float damage_ratio = damage_ratio, 虚弱_bouns = weakness, duration = duration, recover_health_ratio;

        /// <summary>The share of the wall's health at which the rune casts once more. It is out of reach until a tier sets it.</summary>
        public float city_wall_health_limit = -10;

        private bool meet_limit;

        public override void ReceiveMessage(IMessage message)
        {
            base.ReceiveMessage(message);
            if (message is Msg城墙受伤 { hero: Smasher hero }
                && !meet_limit
                && hero.battle_field_manager.city_wall.HealthRatio <= city_wall_health_limit)
            {
                meet_limit = true;
                Cast(hero);
            }
        }

        protected override void Cast(Smasher hero)
        {
            Announce(hero);
            // A new attribute for each cast, holding the weakness and duration of that moment.
            hero.Create铜墙铁壁(damage_ratio).data.attributes.Add(new Attr概率降低目标攻击(1, 虚弱_bouns, duration));

            var wall = hero.battle_field_manager.city_wall;
            // The share is of the full health, not of what is missing, and the fraction is cut
            // off: 0.05 of 1999 heals 99.
            if (recover_health_ratio > 0)
                wall.RecoverHealth((int)(recover_health_ratio * wall.max_health));
        }
    }
}
