/*
 * Checks attributes that act on an attack, a cast, a blow to the wall, a critical hit or the
 * passing of time. Give puts an attribute on the hero, and Attack, the Post methods or Run set it
 * off. AssertDeals covers those that cause damage, while Factor and Stats show bonuses to attacks
 * and to the hero. Charges and counters live in the attributes, so the order of these calls within
 * a test matters.
 */
using Quillmoor.Game.Tests.Battle;
using static Quillmoor.Game.Battle.HeroDataInBattle;
using static Quillmoor.Game.Combat.AttributeType;

namespace Quillmoor.Game.Tests.Combat;

/// <summary>A hero with 100 attack who never misses, and who does nothing but what the attribute under test makes it do.</summary>
public class TriggeredAttributeTests : BattleFixture
{
    readonly TestHero hero;

    public TriggeredAttributeTests()
    {
        hero = AddHero();
        Give(new Attr百发百中());
    }

    HeroDataInBattle Stats => hero.data_in_battle;

    /// <summary>
    /// Bounds that differ are a mean give or take a tenth, such as 150 ± 15 on the first row; equal
    /// bounds mean damage without spread. The spark may strike one to five times for 36 to 44 each.
    /// </summary>
    [Theory]
    [InlineData(普攻概率触发隔空斩击, 135, 165)]
    [InlineData(普攻概率触发巨石打击, 162, 198)]
    [InlineData(普攻概率释放电火花, 36, 5 * 44)]
    [InlineData(普攻概率触发暗影打击, 81, 99)]
    [InlineData(普攻概率触发死神斩击, 300, 300)]
    [InlineData(普攻概率触发光束, 160, 160)]
    [InlineData(释放技能时释放冰刺, 90, 110)]
    [InlineData(释放技能时释放毒泡, 180, 220)]
    [InlineData(周期释放撕裂爪击, 90, 110)]
    [InlineData(周期释放神圣之箭, 90, 110)]
    [InlineData(周期释放火焰爆炸, 90, 110)]
    public void Every_triggered_attack_lands_and_leaves_nothing_behind(AttributeType type, int least, int most) =>
        AssertDeals(AttributeFactory.Create(type, 1)!, least, most);

    [Fact]
    public void Star_bursts_come_in_pairs() => AssertDeals(new Attr普攻概率触发星辰爆炸(1, 2), 400, 400);

    [Fact]
    public void The_keen_slash_grows_with_strength() => AssertDeals(new Attr普攻概率触发锐气斩击(1, 3), 300, 300);

    [Fact]
    public void The_evil_eye_takes_a_share_of_health() => AssertDeals(new Attr普攻概率触发魔眼(1, 0.25f, 0.01f), 250_000, 250_000);

    [Fact]
    public void The_slash_and_the_eye_draw_only_their_chance_and_no_enemy()
    {
        Spawn(0);
        Spawn(1);
        var kept = Dice.Rules;
        foreach (var attribute in new IAttribute[] { new Attr普攻概率触发锐气斩击(0, 3), new Attr普攻概率触发魔眼(0, 0.25f, 0.01f) })
        {
            Give(attribute);
            Dice.Rules = new Dice(5);
            // Both dice start from the same seed. One value is taken for the failed chance, so the
            // next values agree only if the attack drew once as well; picking one of the two
            // enemies would put them out of step.
            var expected = new Dice(5);
            expected.Value();
            hero.Post普攻();
            Assert.Equal(expected.Value(), Dice.Rules.Value());
            // Taken off again so that the next attribute is alone in drawing.
            hero.RemoveAttribute(attribute);
        }
        Dice.Rules = kept;
    }

    [Theory]
    [InlineData(周期释放神圣之箭)]
    [InlineData(普攻概率触发光束)]
    public void The_arrow_and_the_beam_pierce_a_whole_row(AttributeType type)
    {
        var row = Enumerable.Range(0, 3).Select(x => Spawn(x, hero.Position.Y + 0.1f)).ToList();
        Give(AttributeFactory.Create(type, 1)!);
        hero.Post普攻();
        // Long enough for both kinds: the beam follows the attack, the arrow needs its period and
        // its flight.
        Run(5.5f);
        Assert.All(row, enemy => Assert.True(enemy.Lost() > 0));
    }

    [Fact]
    public void A_period_with_no_enemy_is_spent()
    {
        Give(new Attr周期触发火焰爆炸(1));
        Run(4.5f);
        var enemy = Spawn();
        // The first explosion falls due after about 4 seconds, with nobody there. The enemy comes
        // at 4.5 and is hit near 8, so the missed one was not saved up for it.
        Assert.InRange(RunUntil(() => enemy.Lost() > 0), 3.4, 3.7);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(-3, 0)]
    public void Radiation_follows_the_attack_speed_even_below_zero(float haste, int pulses)
    {
        float edge = Hero.GetRightBound(Wall);
        Enemy near = Spawn(edge + 2.4f), far = Spawn(edge + 3.2f);
        // Haste of 1 doubles the speed to a pulse every half second, four in 2.1 seconds at 20
        // each. Haste of -3 makes the speed negative, and no pulse comes. The two enemies stand on
        // either side of the reach.
        Give(new Attr辐射(), new Attr攻击速度(haste));
        Run(2.1f);
        Assert.Equal((pulses * 20, 0), (near.Lost(), far.Lost()));
    }

    [Fact]
    public void Radiation_waits_the_whole_interval_of_a_very_slow_hero()
    {
        Enemy near = Spawn(Hero.GetRightBound(Wall) + 2.4f);
        // An attack speed of 0.005 pulses every 200 seconds.
        Give(new Attr辐射(), new Attr攻击速度(-0.995f));
        Run(150);
        Assert.Equal(0, near.Lost());
        Run(60);
        Assert.Equal(20, near.Lost());
    }

    [Fact]
    public void The_skill_charge_survives_the_sampler_and_the_panel_and_boosts_one_skill()
    {
        Give(new Attr技能强化(0.5f));
        Run(10.5f);
        // The sampler and the panel look at the charged bonus, as the panel shows it, and leave the charge to the next skill.
        var sampler = new BattleDataCollector();
        sampler.RecordHero(hero);
        Assert.Equal(0.5f, Stats.技能伤害加成());
        Assert.Equal(0.5f, sampler.hero_data_dict[hero.HeroID].max_jinengshanghai);
        // Setting up the first item spends the charge, so the second has the plain factor.
        Assert.Equal([1.5f, 1], new[] { Factor(Hero.AttackType.技能), Factor(Hero.AttackType.技能) });
    }

    [Fact]
    public void Attack_charges_bank()
    {
        Give(new Attr普攻强化(0.5f));
        // Seven seconds are enough for two charges but not three, and each attack spends one.
        Run(7);
        Assert.Equal([1.5f, 1.5f, 1], Enumerable.Range(0, 3).Select(_ => Factor(Hero.AttackType.普攻)));
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 2)]
    public void The_shadow_blade_fires_once_even_when_a_combo_overshoots_its_count(int attacks, float factor)
    {
        // Five attacks are needed. A sixth before the next item neither loses the doubling nor
        // earns another, and the item after that is plain again.
        Give(new Attr影舞短刃(5, 1));
        Attack(attacks);
        Assert.Equal([factor, 1], new[] { Factor(Hero.AttackType.普攻), Factor(Hero.AttackType.普攻) });
    }

    [Theory]
    [InlineData(普攻概率攻速加成, 1.25f, 1)]
    [InlineData(普攻概率攻速光环, 1.75f, 1.75f)]
    public void Haste_stacks_for_the_team_but_not_for_oneself(AttributeType type, float own, float allied)
    {
        var ally = AddHero(slot: 1);
        Give(AttributeFactory.Create(type, 1, 0.25f, 5)!);
        // Three triggers leave the hero's own bonus at a single 0.25, whereas the aura reaches 3 ×
        // 0.25 for both heroes.
        Attack(3);
        Assert.Equal((own, allied), (hero.实际攻击速度, ally.实际攻击速度));
        Run(5.1f);
        Assert.Equal((1f, 1f), (hero.实际攻击速度, ally.实际攻击速度));
    }

    [Fact]
    public void The_gale_stops_at_its_last_layer()
    {
        Give(new Attr疾风模式(1, 0.25f, 4, 10));
        // Six layers would give 2.5; the limit of four gives 1 + 4 × 0.25.
        Attack(6);
        Assert.Equal(2, hero.实际攻击速度);
    }

    [Fact]
    public void Critical_hits_do_not_count_while_the_rift_is_open()
    {
        var rift = new Attr苍穹裂痕(5, 1, 5);
        var crit = new MsgE击中目标(Spawn(), null, Packet(1, hero), critical: true);
        float After(int crits)
        {
            for (int i = 0; i < crits; i++)
                rift.ReceiveMessage(crit);
            return Stats.暴击伤害(0);
        }

        // Four crits are too few and the fifth opens the rift. The next four fall while it is
        // open; had they counted, the first reading after it closes would already be 2.8. The
        // array is evaluated in order, so its entries build on one another.
        Assert.Equal([1.8f, 2.8f, 2.8f], new[] { After(4), After(1), After(4) });
        Run(5.1f);
        Assert.Equal([1.8f, 2.8f], new[] { After(4), After(1) });
    }

    [Fact]
    public void Any_open_rift_holds_the_count_of_every_rift()
    {
        var (first, second) = (new Attr苍穹裂痕(1, 1, 5), new Attr苍穹裂痕(1, 1, 5));
        var crit = new MsgE击中目标(Spawn(), null, Packet(1, hero), critical: true);

        first.ReceiveMessage(crit);
        // One crit would open this rift too and make 3.8, but the first is already open.
        second.ReceiveMessage(crit);

        Assert.Equal(2.8f, Stats.暴击伤害(0));
    }

    [Fact]
    public void An_extra_cast_sets_off_what_follows_a_cast()
    {
        Give(new Attr普攻概率释放技能(1), new Attr技能回怒());
        Attack(1);
        Assert.Equal((1, 1f), (hero.Spells, Stats.Rage));
    }

    [Fact]
    public void Frenzy_cuts_the_cooldown_for_three_seconds_in_twelve()
    {
        // The reduction first appears after 12 seconds and then lasts 3.
        Give(new Attr技能狂暴());
        Assert.Equal(12, RunUntil(() => Stats.技能冷却时间减少() > 0.59), 0.1);
        Assert.Equal(3, RunUntil(() => Stats.技能冷却时间减少() == 0), 0.1);
    }

    [Fact]
    public void A_second_blow_on_the_wall_does_not_renew_the_haste()
    {
        Give(new Attr城墙受伤提高攻速(0.5f));
        Run(Frame);
        Wall.TakeHit(1, 0, 1);
        Run(2);
        // This blow comes 2 seconds into a haste of 3. Only one more second remains afterwards,
        // and the speed is 1.5, not 2.
        Wall.TakeHit(1, 0, 1);
        Assert.Equal(1.5f, hero.实际攻击速度);
        Assert.Equal(1, RunUntil(() => hero.实际攻击速度 == 1), 0.1);
    }

    void Give(params List<IAttribute> attributes) => hero.AddAttributes(attributes, Constants.Permanent);

    void Attack(int times)
    {
        for (int i = 0; i < times; i++)
            hero.Post普攻();
    }

    /// <summary>
    /// Sets up an item as an attack of this type would, with a multiplier of 1, so the result is
    /// the attributes' share alone. It is no mere reading: it spends charges.
    /// </summary>
    float Factor(Hero.AttackType type)
    {
        var item = DamageItem.Create<DamageItem>("DamageItems/SwordSlash");
        hero.SetupDamageItem(type, item, new Hero.TypeDamageMultiplers(DamageType.斩击, 1), []);
        return item.data.最终伤害倍率;
    }

    /// <summary>Gives the attribute one attack, one cast and one period.</summary>
    void AssertDeals(IAttribute attribute, int least, int most)
    {
        var enemy = Spawn();
        Give(attribute);
        hero.Post普攻();
        hero.Post使用技能();
        // Covers one period of about 4 seconds. The attribute is removed before a second can fall
        // due, and the 3 seconds after that let the damage items finish and disappear.
        Run(4.1f);
        hero.RemoveAttribute(attribute);
        Run(3);
        Assert.InRange(enemy.Lost(), least, most);
        Assert.Empty(World.Scene.FindAll<DamageItem>());
    }
}
