namespace Quillmoor.Game.Heroes;

// What her critical hits and her rebirths set off.
public sealed partial class PhantomAssassin
{
    /// <summary>
    /// Her rune's spikes can crit and her critical spikes and daggers carry her rune, so each would raise the other without end, and
    /// more of them the denser the crowd. The rune is the only way round, as nothing else that they set off can crit: it is cast from
    /// what her attacks' hits set off, but not from what that sets off.
    /// </summary>
    private const int LastGeneration = 2;

    /// <summary>Whether the hit's item may still cast her rune.</summary>
    internal static bool MaySetOff(MsgE击中目标 hit) => hit.damage_data.generation < LastGeneration;

    /// <summary>What a critical hit sets off cannot crit.</summary>
    private static void SetOffByCritical(DamageItem effect, MsgE击中目标 cause)
    {
        effect.data.暴击率 = NeverCrits;
        effect.data.generation = cause.damage_data.generation + 1;
    }

    /// <summary>A critical hit may raise a spike under its victim. The spike cannot crit, so it raises no other.</summary>
    public sealed class Attr暴击释放尖刺(PhantomAssassin hero, float chance, float damage_ratio) : Rider<MsgE击中目标>
    {
        public readonly PhantomAssassin hero = hero;
        public readonly float chance = chance, damage_ratio = damage_ratio;

        protected override void Answer(MsgE击中目标 m)
        {
            if (m.critical && Roll.Below(chance))
                SetOffByCritical(hero.RaiseSpike(m.enemy.Position, damage_ratio, NoRiders), m);
        }
    }

    public sealed class Attr暴击获得怒气(PhantomAssassin hero, float increased_rage) : Rider<MsgE击中目标>
    {
        public readonly PhantomAssassin hero = hero;
        public readonly float increased_rage = increased_rage;

        protected override void Answer(MsgE击中目标 m)
        {
            if (m.critical)
                hero.data_in_battle.Rage += increased_rage;
        }
    }

    /// <summary>Every so many critical hits, daggers fly side by side through everything.</summary>
    public sealed class Attr暴击释放穿透匕首(PhantomAssassin hero, int trigger_count, int dagger_count, float damage_ratio) : Rider<MsgE击中目标>
    {
        private const float Gap = 0.15f;

        public readonly PhantomAssassin hero = hero;
        public readonly int trigger_count = trigger_count, dagger_count = dagger_count;
        public readonly float damage_ratio = damage_ratio;
        public int current_critical_count;

        protected override void Answer(MsgE击中目标 m)
        {
            if (m.critical && trigger_count != 0 && ++current_critical_count % trigger_count == 0)
                CreateDaggers(m);
        }

        private void CreateDaggers(MsgE击中目标 cause)
        {
            foreach (var aside in FanOffsets(dagger_count, Gap))
            {
                var dagger = hero.Load((hero.dagger_pool ??= hero.NewPool(hero.dagger_pf)).Take(), AttackType.其他攻击, new TypeDamageMultiplers(DamageType.撕裂, damage_ratio));
                dagger.穿透数量 = EndlessPierce;
                SetOffByCritical(dagger, cause);
                dagger.Position = hero.Muzzle();
                hero.SetAttackItemDirection(dagger, 0);
                dagger.Position += dagger.direction.Rotated(90) * aside;
            }
        }
    }

    /// <summary>Sends its dagger on to another enemy, that many times.</summary>
    public sealed class Attr弹跳(PhantomAssassin hero, int remaining_count) : HeroAttribute<MsgE击中目标>
    {
        public readonly PhantomAssassin hero = hero;
        public readonly int remaining_count = remaining_count;

        protected override void Answer(MsgE击中目标 m) => hero.Rebound(m.enemy, hero.dagger_pool ??= hero.NewPool(hero.dagger_pf), hero.AttackTypeDamageMultipler(), dagger =>
        {
            if (remaining_count > 1)
                dagger.data.attributes.Add(new Attr弹跳(hero, remaining_count - 1));
        });
    }

    /// <summary>One free ultimate, when the wall first falls below a share of its health.</summary>
    public sealed class Attr城墙低血量释放绝招(PhantomAssassin hero, float city_wall_health_limit) : HeroAttribute<Msg城墙受伤>
    {
        public readonly PhantomAssassin hero = hero;
        public readonly float city_wall_health_limit = city_wall_health_limit;
        public bool used;

        protected override void Answer(Msg城墙受伤 m)
        {
            if (used || hero.Field?.city_wall is not { } wall || wall.HealthRatio >= city_wall_health_limit)
                return;
            used = true;
            // A free ultimate: whatever it does to her rage is undone.
            var rage = hero.data_in_battle.Rage;
            hero.UseUltimateSkill();
            hero.data_in_battle.Rage = rage;
        }
    }
}
