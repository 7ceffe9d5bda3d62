/*
 * Builds a timed rune in tiers: the Epic tier creates the attribute, and the Legendary and
 * Mythical tiers then write their numbers into its public fields. TimedRune calls Cast when the
 * cooldown has run, and Cast reads those fields to make a damage area on one enemy. The list must
 * hold at least five rows, as the first two become common tiers and indexes 2 to 4 feed the tiers
 * here.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The umbral sorcerer's rune: a doom on the nearest enemy, which drags down all around it.</summary>
public sealed class Rune末日降临(List<L_ozt_jxxt> rows) : RuneMetaData(
    rows,
    new EpicMetaAttribute(rows[2]),
    new LegendaryMetaAttribute(rows[3]),
    new MythicalMetaAttribute(rows[4]))
{
    private const string Name = "末日降临", HolyName = Name + RuneAttribute.Holy;

    public sealed class EpicMetaAttribute(L_ozt_jxxt row) : EpicTier
    {
        private readonly float duration = row.GetSkillValues()[0], damage_ratio = row.GetSkillValues()[1], 减速迟缓_bouns = row.GetSkillValues()[2], cooldown = row.GetSkillValues()[3];

        protected override FormattableString Text =>
            $"对目标释放[{Name}]持续{duration}秒，使其周围的目标每秒造成{damage_ratio * 100}%暗影伤害，移动速度和攻击速度下降{减速迟缓_bouns * 100}%，冷却{cooldown}秒";

        /// <summary>
        /// The row puts duration first and the constructor takes damage first; all are floats, so a
        /// swap would still compile.
        /// </summary>
        protected override RuneAttribute Create() => new Attr末日降临(damage_ratio, duration, 减速迟缓_bouns, cooldown);
    }

    public sealed class LegendaryMetaAttribute(L_ozt_jxxt row) : LegendaryTier<Attr末日降临>
    {
        private readonly float 累计ratio = row.GetSkillValues()[0];

        protected override FormattableString Text => $"[{Name}]将在持续时间内累计伤害，并在结束后对目标造成累计伤害*{累计ratio * 100}%的暗影伤害";

        protected override void Upgrade(Attr末日降临 rune) => rune.累计ratio = 累计ratio;
    }

    public sealed class MythicalMetaAttribute(L_ozt_jxxt row) : MythicalTier<Attr末日降临>
    {
        private readonly float additional_duration = row.GetSkillValues()[0], 累计ratio = row.GetSkillValues()[1];

        protected override FormattableString Text =>
            $"升级成[{HolyName}]，持续时间+{additional_duration}秒，结束后造成的累计伤害提升至{累计ratio * 100}%";

        protected override void Upgrade(Attr末日降临 rune)
        {
            rune.duration += additional_duration;
            // Replaces the Legendary value, whereas the duration above adds up: 8 seconds with 2
            // more gives 10.
            rune.累计ratio = 累计ratio;
        }
    }

    public sealed class Attr末日降临(float damage_ratio, float seconds, float slow, float cooldown) : TimedRune<UmbralSorcerer>(Name, cooldown)
    {
        /// <summary>
        /// 累计ratio is 0 until the Legendary tier sets it.
        /// </summary>
        public float damage_ratio = damage_ratio, duration = seconds, 累计ratio;

        // Shared by every cast, so two dooms slow no more than one.
        private readonly IAttribute 减速_attr = new EnemyAttributeFactory.Attr范围减速(slow);
        private readonly IAttribute 迟缓_attr = new EnemyAttributeFactory.Attr范围迟缓(slow);

        protected override void Cast(UmbralSorcerer hero)
        {
            // TimedRune has already taken the period off its timer, so a cast that finds no enemy
            // is lost until the next period.
            if (hero.battle_field_manager.FindNearestEnemyBut(hero.Position, null) is not { } target)
                return;

            Announce(hero);
            var area = hero.Create末日降临(damage_ratio, duration, 累计ratio, target);
            area.AddRangeAttribute(减速_attr);
            area.AddRangeAttribute(迟缓_attr);
        }
    }
}
