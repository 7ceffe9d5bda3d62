namespace Quillmoor.Game.Battle;

// The skills of the worn artifact. Every hero gets an object of its own, with its own counters.
public sealed partial class HeroDataInBattle
{
    /// <summary>Every few critical hits raise the critical damage for a while. Hits do not count while it is raised.</summary>
    public sealed class Attr苍穹裂痕(int trigger_count, float bouns, float duration) : Rider<MsgE击中目标>
    {
        public int trigger_count = trigger_count;
        public float bouns = bouns;
        public float duration = duration;
        public int current_critical_count;

        protected override void Answer(MsgE击中目标 m)
        {
            if (!m.critical || m.damage_data.hero is not { } hero || IsRaised(hero))
                return;
            if (++current_critical_count % trigger_count != 0)
                return;
            hero.Announce("苍穹裂痕");
            hero.AddAttribute(new Attr苍穹暴击伤害(bouns), duration);
        }

        private static bool IsRaised(Hero hero)
        {
            foreach (var attribute in hero.data_in_battle.attributes)
                if (attribute is Attr苍穹暴击伤害)
                    return true;
            return false;
        }

        public sealed class Attr苍穹暴击伤害(float bouns) : HeroAttribute<Msg暴击倍率>
        {
            public float bouns = bouns;

            protected override void Answer(Msg暴击倍率 m) => m.bouns += bouns;
        }
    }

    // Only asks whether there is one: the shot is aimed as any other, so no enemy is drawn for it.
    private static bool AnyLiveEnemy(MsgPost普攻 m) => m.battle_field_manager.FindNearestEnemyBut(m.hero.Position, null) is not null;

    /// <summary>Two explosions, half a second apart, where a random enemy stood.</summary>
    public sealed class Attr普攻概率触发星辰爆炸(float chance, float 纯粹伤害比例) : HeroAttribute<MsgPost普攻>
    {
        public float chance = chance;
        public float 纯粹伤害比例 = 纯粹伤害比例;

        protected override void Answer(MsgPost普攻 m)
        {
            if (m.battle_field_manager.GetRandomEnemy() is not { } enemy || !Roll.Below(chance))
                return;
            var place = enemy.Position + new Vector2(0, 0.1f);
            ExplodeAfter(0, m.hero, place);
            ExplodeAfter(0.5f, m.hero, place);
        }

        private void ExplodeAfter(float seconds, Hero hero, Vector2 place) => hero.After(seconds, () =>
        {
            var explosion = hero.Strike("DamageItems/星辰爆炸", DamageType.火焰, 0, place, "星辰爆炸");
            explosion.data.纯粹伤害 += 纯粹伤害比例 * hero.data_in_battle.属性点().intelligence;
        });
    }

    /// <summary>A flying slash that grows with the main attribute of a strength or agility hero.</summary>
    public sealed class Attr普攻概率触发锐气斩击(float chance, float 纯粹伤害比例) : HeroAttribute<MsgPost普攻>
    {
        public float chance = chance;
        public float 纯粹伤害比例 = 纯粹伤害比例;

        protected override void Answer(MsgPost普攻 m)
        {
            if (!AnyLiveEnemy(m) || !Roll.Below(chance))
                return;
            var points = m.hero.data_in_battle.属性点();
            var slash = m.hero.Shoot("DamageItems/锐气斩击", DamageType.火焰, 0, "锐气斩击");
            slash.data.纯粹伤害 += 纯粹伤害比例 * points.main_attr switch
            {
                MainAttribute.Strength => points.strength,
                MainAttribute.Agility => points.agility,
                _ => 0,
            };
        }
    }

    /// <summary>A shot that takes a share of its target's full health.</summary>
    public sealed class Attr普攻概率触发魔眼(float chance, float 小怪比例, float 精英比例) : HeroAttribute<MsgPost普攻>
    {
        public float chance = chance;
        public float 小怪比例 = 小怪比例;
        public float 精英比例 = 精英比例;

        protected override void Answer(MsgPost普攻 m)
        {
            if (AnyLiveEnemy(m) && Roll.Below(chance))
                m.hero.Shoot("DamageItems/魔眼", DamageType.火焰, 0, "魔眼").data.attributes.Add(new Attr比例掉血(小怪比例, 精英比例));
        }
    }

    public sealed class Attr比例掉血(float 小怪比例, float 精英比例) : HeroAttribute<MsgE比例掉血>
    {
        public float 小怪比例 = 小怪比例;
        public float 精英比例 = 精英比例;

        protected override void Answer(MsgE比例掉血 m)
        {
            m.小怪比例 += 小怪比例;
            m.精英比例 += 精英比例;
        }
    }

    /// <summary>Normal attacks pile up layers of attack speed, which run out one by one.</summary>
    public sealed class Attr疾风模式(float chance, float bouns, int max_layer, float duration) : HeroAttribute<MsgPost普攻>
    {
        public float chance = chance;
        public float bouns = bouns;
        public int max_layer = max_layer;
        public float duration = duration;

        protected override void Answer(MsgPost普攻 m)
        {
            if (!Roll.Below(chance) || LayersOn(m.hero) >= max_layer)
                return;
            m.hero.Announce("疾风模式");
            m.hero.AddAttribute(new Attr疾风攻速(bouns), duration);
        }

        private static int LayersOn(Hero hero)
        {
            int layers = 0;
            foreach (var attribute in hero.data_in_battle.attributes)
                layers += attribute is Attr疾风攻速 ? 1 : 0;
            return layers;
        }

        public sealed class Attr疾风攻速(float bouns) : HeroAttribute<Msg攻击速度>
        {
            public float bouns = bouns;

            protected override void Answer(Msg攻击速度 m) => m.bouns += bouns;
        }
    }

    /// <summary>Boosts the normal attack that follows every few.</summary>
    public sealed class Attr影舞短刃(int trigger_count, float bouns) : HeroAttribute<MsgPost普攻, Msg普攻伤害加成>
    {
        public int trigger_count = trigger_count;
        public float bouns = bouns;
        public int current_count;

        protected override void Answer(MsgPost普攻 m) => current_count++;

        protected override void Answer(Msg普攻伤害加成 m)
        {
            // A combo can count two attacks before the next one asks, so the count can pass the trigger; waiting for it to equal
            // the trigger would then wait for ever.
            if (current_count < trigger_count)
                return;
            current_count = 0;
            m.ratio *= 1 + bouns;
        }
    }
}
