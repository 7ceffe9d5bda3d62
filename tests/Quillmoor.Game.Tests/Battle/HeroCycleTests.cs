/*
 * Checks how a hero's attacks, spells and ultimates are timed, strengthened and announced, and
 * that a whole battle repeats from its seed. Most tests add a hero from a record of learnt skills
 * and attach Answer attributes, which reply to the questions that the battle code asks and so
 * either set a bonus or count how often it was asked. They then step the world, or call the hero
 * directly, and compare the hero's counters, the texts on the canvas or the damage packet with
 * worked values.
 */
using static Quillmoor.Game.GameData.SkillIndex;

namespace Quillmoor.Game.Tests.Battle;

public sealed class HeroCycleTests : BattleFixture
{
    /// <summary>
    /// The speed is 1 plus the bonus, but no lower than 0.01: a bonus of 0.7 gives 1.7, while -3
    /// would give -2 and is held at 0.01.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.7f, 1.7f)]
    [InlineData(-3, 0.01f)]
    public void Attacks_come_at_the_interval_divided_by_the_speed(float bonus, float speed)
    {
        var hero = AddHero(Record(HeroID.Knight, First));
        hero.AddAttribute(new Attr攻击速度(bonus), -1);
        Run(20);

        // The 20 seconds need not hold a whole number of intervals, so the count may be off by up
        // to one attack.
        Assert.Equal(20 * speed / hero.data_in_battle.攻击间隔(), hero.Attacks, tolerance: 1.0);
        Assert.Equal(0, hero.Spells);
    }

    [Fact]
    public void A_named_attack_rises_from_just_above_the_hero_and_a_normal_one_is_not_named()
    {
        var hero = AddHero(Record(HeroID.Knight, First));
        hero.PopupAttackText("普攻", Hero.AttackType.普攻);
        Assert.Empty(BattleTextCanvas.ShownTexts);

        hero.PopupAttackText("技能", Hero.AttackType.技能);
        Assert.Equal(hero.Position + new Vector2(0, 0.3f), BattleTextCanvas.ShownTexts.Single().Position);
    }

    [Fact]
    public void A_delayed_call_waits_for_a_later_frame_and_is_dropped_with_a_hidden_hero()
    {
        var (shown, hidden) = (AddHero(Record(HeroID.Knight, First)), AddHero(Record(HeroID.Knight, First)));
        var runs = new List<Hero>();
        Utility.Invoke(shown, () => runs.Add(shown), 0);
        Assert.Empty(runs);

        hidden.Object.Hide();
        Utility.Invoke(hidden, () => runs.Add(hidden), 0);
        Run(Frame);
        hidden.Object.Show();
        Run(1);

        Assert.Equal([shown], runs);
    }

    [Fact]
    public void Combos_and_extra_casts_follow_and_are_each_announced()
    {
        var hero = AddHero(Record(HeroID.Knight, First, Second));
        var (attacksHeard, lastCast) = (0, 0);
        // A combo chance of 1 makes a second attack certain, and two extra casts on top of the
        // first give the 3 spells expected below.
        hero.AddAttributes(
        [
            new Attr连击率(1), new Answer<Msg多重技能次数>(m => m.times = 2),
            new Answer<MsgPost普攻>(_ => attacksHeard++), new Answer<MsgPost技能>(m => lastCast = m.use_skill_count),
        ], -1);

        RunUntil(() => hero.Attacks == 1);
        Run(0.15f);
        Assert.Equal((2, 2), (hero.Attacks, attacksHeard));

        RunUntil(() => hero.Spells == 1);
        // The first spell comes once a full cooldown has passed since the start of the battle.
        Assert.Equal(hero.技能冷却时间, GameTime.Now, tolerance: 0.03);
        Run(0.25f);
        Assert.Equal((3, 3), (hero.Spells, lastCast));
    }

    [Fact]
    public void The_ultimate_needs_full_rage_and_goes_by_itself_only_when_allowed()
    {
        var hero = AddHero(Record(HeroID.Knight, Fourth));
        // Both calls come before the rage is full and must do nothing; the ultimate count is still
        // 0 after the bar has filled.
        Field.TryToUseUltimateSkill(MiddleSlot);
        Field.TryToUseUltimateSkill(3);
        Assert.Equal(50, RunUntil(hero.CanUseUtlimateSkill), tolerance: 0.1f);
        // The extra second shows that full rage alone sets nothing off while the automatic cast is
        // off.
        Run(1);
        Assert.Equal(0, hero.Ultimates);

        Field.TryToUseUltimateSkill(MiddleSlot);
        Assert.Equal((1, 0), (hero.Ultimates, hero.data_in_battle.Rage));

        PlayerData.Instance.BattleData().auto_use_utlimate = true;
        hero.data_in_battle.Rage = 100;
        Run(0.1f);
        Assert.Equal(2, hero.Ultimates);
    }

    [Fact]
    public void Ultimate_readiness_asks_the_attributes_even_without_rage_or_the_automatic_cast()
    {
        var hero = AddHero(Record(HeroID.Knight, First));
        var heard = 0;
        // This answer changes nothing and only counts. An early return on missing rage would skip
        // the question and leave the count at 0.
        hero.AddAttribute(new Answer<Msg心如止水>(_ => heard++), -1);

        Assert.False(hero.CanUseUtlimateSkill());
        Assert.Equal(1, heard);
        Run(0.5f);
        Assert.True(heard > 1);
    }

    [Fact]
    public void Skill_names_rise_just_above_the_hero_in_the_colour_of_their_kind()
    {
        var hero = AddHero(Record(HeroID.Knight, Second));
        hero.PopupAttackText("x", Hero.AttackType.普攻);
        var before = BattleTextCanvas.ShownTexts.Count;
        hero.PopupAttackText("y", Hero.AttackType.技能);

        var text = BattleTextCanvas.ShownTexts[^1];
        Assert.Equal(before + 1, BattleTextCanvas.ShownTexts.Count);
        Assert.Equal(hero.Position + new Vector2(0, 0.3f), text.Position);
        Assert.Equal(("y", Colour.Bytes(0, 180, 0), 36f), (text.Label.Text, text.Label.Colour, text.Label.FontSize));
    }

    [Fact]
    public void A_delayed_call_runs_once_after_its_wait_and_never_on_a_hidden_object()
    {
        var hero = AddHero();
        var (shown, hidden) = (0, 0);
        Utility.Invoke(hero, () => shown++, 0);
        Assert.Equal(0, shown);
        Run(Frame * 2);
        Assert.Equal(1, shown);

        var holder = World.Scene.Add(new SceneObject().With(new SpriteRenderer()));
        holder.Hide();
        Utility.Invoke(holder.Require<SpriteRenderer>(), () => hidden++, 0.1f);
        // The object is shown again before the 0.1 seconds are over, yet the call stays dropped:
        // being hidden when the call is requested is enough.
        holder.Show();
        Run(0.5f);
        Assert.Equal(0, hidden);

        // The routine is stepped by hand: the first MoveNext stops at the wait, the second runs
        // the action and ends.
        var steps = Utility.InvokeRoutine(() => hidden++, 0.2f).GetEnumerator();
        Assert.True(steps.MoveNext());
        Assert.Equal(0, hidden);
        Assert.False(steps.MoveNext());
        Assert.Equal(1, hidden);
    }

    [Fact]
    public void Edges_are_taken_from_the_box_when_there_is_one_and_else_from_the_circle()
    {
        // At x = 3 the box is centred on 3.25 and reaches 1 to each side, from 2.25 to 4.25; the
        // circle is centred on 3.5 and begins at 2.5.
        var both = World.Scene.Add(new SceneObject().With(new CircleCollider(1) { Offset = new(0.5f, 0) }, new BoxCollider(2, 1) { Offset = new(0.25f, 0) }));
        var round = World.Scene.Add(new SceneObject().With(new CircleCollider(1) { Offset = new(0.5f, 0) }));
        both.Position = round.Position = new Vector2(3, 0);

        Assert.Equal(2.25f, Hero.GetLeftBound(both.Require<BoxCollider>()));
        Assert.Equal(4.25f, Hero.GetRightBound(both.Require<BoxCollider>()));
        Assert.Equal(2.5f, Hero.GetLeftBound(round.Require<CircleCollider>()));
    }

    /// <summary>
    /// Unhurt, the wall grants 1 + 0.5; after 50 damage it is neither full nor low and the speed
    /// stays 1; after 80 it counts as low and grants 1 + 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f)]
    [InlineData(50, 1)]
    [InlineData(80, 1.25f)]
    public void The_walls_health_decides_which_speed_bonus_counts(int damage, float speed)
    {
        var hero = AddHero();
        hero.AddAttributes([new Answer<Msg城墙满血>(m => m.攻速加成 = 0.5f), new Answer<Msg城墙低生命>(m => m.攻速加成 = 0.25f)], -1);
        Wall.TakeHit(1, 0, damage);

        Assert.Equal(speed, hero.实际攻击速度);
    }

    [Theory]
    [InlineData(Hero.AttackType.普攻, 2, 1)]
    [InlineData(Hero.AttackType.技能, 3, 1.5f)]
    [InlineData(Hero.AttackType.绝招, 4, 1)]
    [InlineData(Hero.AttackType.其他攻击, 1, 1)]
    public void A_packet_gets_the_bonus_of_its_attack_type(Hero.AttackType type, float multiplier, float scale)
    {
        var hero = AddHero();
        // All the bonuses are present in each case, so the test also shows that a packet ignores
        // those of other attack types. The multiplier is 1 plus the matching bonus, as in 1 + 2 =
        // 3 for 技能, and only that type is scaled by 1 + 0.5.
        hero.AddAttributes(
        [
            new Answer<Msg普攻伤害加成>(m => m.bouns = 1), new Answer<Msg技能伤害>(m => m.bouns = 2), new Answer<Msg绝招伤害>(m => m.bouns = 3),
            new Answer<Msg技能范围>(m => m.bouns = 0.5f), new Answer<Msg穿透率>(m => m.chance = 1),
            new Answer<Msg附加类型伤害>(m => m.damages[(int)DamageType.火焰] = 7),
        ], -1);
        var item = DamageItem.Create<AttackItem>("DamageItems/HolyArrow");

        hero.SetupAttackItem(type, item, new Hero.TypeDamageMultiplers(DamageType.火焰, 1.5f), []);

        Assert.Equal((157, multiplier, scale, 2), (item.data.类型伤害[4], item.data.最终伤害倍率, item.Object.Scale.X, item.穿透数量));
    }

    /// <summary>
    /// At skill level 4 the ability is still locked, and at level 5 with nothing learnt there is no
    /// tier to add to, so both give 0. With 2 learnt at level 5 the 3 extra tiers count, and 2 + 3
    /// = 5.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 0)]
    [InlineData(5, 0, 0)]
    [InlineData(5, 2, 5)]
    public void Extra_tiers_count_only_on_an_ability_that_is_unlocked_and_learnt(int skillLevel, int learnt, int actual)
    {
        var record = Record(HeroID.Knight, Second);
        record.SetAdvancedAbilityLevel(Second, (AbilityIndex)0, learnt);
        var hero = AddHero(record);
        hero.AddAttributes([new Attr技能等级(AttributeType.技能等级, skillLevel - 1), new Attr进阶阶数(AttributeType.技能进阶能力阶数, 3)], -1);

        Assert.Equal(actual, hero.ActualAbilityLevel(Second, (AbilityIndex)0));
    }

    [Fact]
    public void A_copied_packet_has_every_field_and_its_own_riders()
    {
        var source = new DamageData { hero = AddHero(), battle_field_manager = Field, valid = false, attributes = [new Attr连击率(1)] };
        var fields = typeof(DamageData).GetFields().Where(field => !field.IsStatic && field.Name != nameof(DamageData.attributes)).ToList();
        // The float fields get 2, 3, 4 and so on, so that one left at its default or copied into
        // another shows up.
        foreach (var (index, field) in fields.Where(field => field.FieldType == typeof(float)).Index())
            field.SetValue(source, index + 2f);
        var copy = new DamageData();

        source.CloneTo(copy);

        Assert.All(fields, field => Assert.True(Equals(field.GetValue(source), field.GetValue(copy)), field.Name));
        Assert.Equal(source.attributes, copy.attributes);
        Assert.NotSame(source.attributes, copy.attributes);
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle_even_with_the_numbers_hidden()
    {
        var shown = Fight(seed: 5);
        // The flag is static and outlasts a battle, so it is set back before the asserts, where a
        // failure would leave it on for later tests. Equal results show that drawing the numbers
        // does not disturb the dice of the rules.
        BattleTextCanvas.is_damage_text_hidden = true;
        var hidden = Fight(seed: 5);
        BattleTextCanvas.is_damage_text_hidden = false;

        Assert.Equal(shown, hidden);
        Assert.NotEqual(shown, Fight(seed: 6));
        Assert.True(shown.Kills > 0);

        (long Damage, int Kills, int Wall) Fight(long seed)
        {
            Restart(seed);
            AddHero(Record(HeroID.Knight, First));
            // Takes rows 2, 18, 34 and so on for a mix of kinds. Their heights come from the
            // rules' dice, so they too depend on the seed.
            foreach (var row in EnemyTable.Rows.Where((_, i) => i % 16 == 2))
                Spawn(4.5f, Dice.Rules.Range(-1f, 1f), meta => (meta.生命, meta.移动速度) = (250, -0.6f), row.Index);
            Run(25);
            return (Builder.damage_statistic_dict[HeroID.Knight], Builder.TotalKillCount, Wall.health);
        }
    }
}
