/*
 * Fires a volley of beams on a cooldown, each carrying attributes that act on the enemies it hits.
 * The Epic tier creates the timed rune, and the higher tiers change its cooldown, damage, beam
 * count and dodge fields in place. Cast builds one list of riders and gives it to all the beams of
 * the volley. Some upgrades add or subtract, so a tier must be applied only once to the same rune.
 */
namespace Quillmoor.Game.Heroes;

/// <summary>The leaf ranger's rune: moonbeams on random enemies, each leaving a bleed, a burn or a poison.</summary>
public sealed class Rune混沌月光(List<L_ozt_jxxt> rows) : RuneMetaData(
    rows,
    new EpicMetaAttribute(rows[2]),
    new LegendaryMetaAttribute(rows[3]),
    new MythicalMetaAttribute(rows[4]))
{
    private const string Name = "混沌月光", HolyName = Name + RuneAttribute.Holy;

    public sealed class EpicMetaAttribute(L_ozt_jxxt row) : EpicTier
    {
        /// <summary>
        /// The cast drops any fraction: 3.9 would give 3 beams.
        /// </summary>
        private readonly int count = (int)row.GetSkillValues()[0];
        private readonly float damage_ratio = row.GetSkillValues()[1], cooldown = row.GetSkillValues()[2];

        protected override FormattableString Text =>
            $"使用[{Name}]，发射{count}道月光，对随机敌人造成{damage_ratio * 100}%穿刺伤害，对击中敌人后随机施加一层流血、燃烧、中毒，冷却{cooldown}秒";

        protected override RuneAttribute Create() => new Attr混沌月光(damage_ratio, count, cooldown);
    }

    public sealed class LegendaryMetaAttribute(L_ozt_jxxt row) : LegendaryTier<Attr混沌月光>
    {
        private readonly float cooldown_reduce = row.GetSkillValues()[0], damage_ratio = row.GetSkillValues()[1];

        protected override FormattableString Text => $"[{Name}]冷却减少{cooldown_reduce}秒，变为造成{damage_ratio * 100}%穿刺伤害";

        protected override void Upgrade(Attr混沌月光 rune)
        {
            // The result must stay above 0, or TimedRune would cast at each timer message.
            rune.cooldown -= cooldown_reduce;
            rune.damage_ratio = damage_ratio;
        }
    }

    public sealed class MythicalMetaAttribute(L_ozt_jxxt row) : MythicalTier<Attr混沌月光>
    {
        private readonly int count = (int)row.GetSkillValues()[0];
        private readonly float duration = row.GetSkillValues()[1];

        protected override FormattableString Text => $"升级成[{HolyName}]，月光数量+{count}，击中目标闪避率降低到0%持续{duration}秒";

        protected override void Upgrade(Attr混沌月光 rune)
        {
            rune.count += count;
            (rune.忽略闪避, rune.忽略闪避持续时间) = (true, duration);
        }
    }

    public sealed class Attr混沌月光(float ratio, int beams, float cooldown) : TimedRune<LeafRanger>(Name, cooldown)
    {
        /// <summary>
        /// Attr降低闪避 turns AllDodge into -10 on the dodge rate, which backs the 0 % in the Mythical
        /// text.
        /// </summary>
        private const float BeamInterval = 0.1f, AllDodge = 10;

        public float damage_ratio = ratio, 忽略闪避持续时间;
        public float count = beams;
        public bool 忽略闪避;

        protected override void Cast(LeafRanger hero)
        {
            Announce(hero);
            List<IAttribute> riders = [new Attr随机DOT()];
            if (忽略闪避)
                riders.Add(new Attr降低闪避(AllDodge, 忽略闪避持续时间));
            // Each beam is given a start 0.1 seconds after the one before: four beams get 0, 0.1,
            // 0.2 and 0.3.
            for (var i = 0; i < count; i++)
                hero.StartTask(hero.Create混沌月光(i * BeamInterval, damage_ratio, riders));
        }
    }

    public sealed class Attr随机DOT : HeroAttribute<MsgE击中目标>
    {
        /// <summary>Enough to overcome any resistance up to 90 %.</summary>
        private const float Chance = 10;

        protected override void Answer(MsgE击中目标 m)
        {
            // Gives 0, 1 or 2, rolled anew for each hit, so two hits of one volley may leave
            // different statuses; the default branch takes the 2.
            switch (Dice.Rules.Below(3))
            {
                case 0: m.流血(Chance, 1); break;
                case 1: m.燃烧(Chance, 1); break;
                default: m.中毒(Chance, 1); break;
            }
        }
    }

    public sealed class Attr降低闪避(float value, float duration) : Rider<MsgE击中目标>
    {
        public readonly float duration = duration;
        /// <summary>
        /// One object serves all the enemies that a volley hits, each being given it for the
        /// duration above.
        /// </summary>
        public readonly EnemyAttributeFactory.Attr闪避率 降低闪避 = new(-value);

        protected override void Answer(MsgE击中目标 m) => m.enemy.AddAttribute(降低闪避, duration);
    }
}
