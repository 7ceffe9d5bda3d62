/*
 * Checks what attributes riding on a hit do to the enemy struck, to its neighbours and, after a
 * kill, to the hero and the wall. Most tests give riders to Hit, which gathers them into a packet
 * through Msg附着在攻击上 and hands it straight to an enemy; Run then lets battle time pass. Results are
 * read from lost health or from the status message that Panel collects. The hero is made anew for
 * each test, in the battle that the base class provides.
 */
using Quillmoor.Game.Tests.Battle;
using static Quillmoor.Game.Combat.AttributeType;
using static Quillmoor.Game.Combat.EnemyAttributeFactory;

namespace Quillmoor.Game.Tests.Combat;

public class OnHitAttributeTests : BattleFixture
{
    readonly TestHero hero;

    public OnHitAttributeTests()
    {
        hero = AddHero();
        // Hits must not miss, or the exact sums below would depend on chance.
        hero.AddAttribute(new Attr百发百中(), Constants.Permanent);
    }

    [Theory]
    [InlineData(概率减速, "减速：降低移动速度25%")]
    [InlineData(概率虚弱, "虚弱：降低攻击力25%")]
    [InlineData(概率迟缓, "迟缓：降低攻击速度25%")]
    [InlineData(概率破甲, "破甲：降低物理防御25%")]
    [InlineData(概率破法, "破法：降低魔法防御25%")]
    [InlineData(概率击中持续脆弱, "脆弱：受到的伤害增加25%")]
    [InlineData(概率标记目标, "全队对此目标的暴击率提高10%")]
    public void A_debuff_neither_stacks_nor_restarts_and_each_enemy_has_its_own_time(AttributeType type, string line)
    {
        // The rider lasts 3 seconds. The first enemy is hit at 0 and at 2, the second only at 2.
        // At 3.1 the first is clear, which it would not be had its second hit restarted the time,
        // while the second keeps its line. A hit after the end applies the debuff afresh.
        Enemy first = Spawn(), second = Spawn(1);
        var rider = AttributeFactory.Create(type, 1, 0.25f, 3)!;
        Hit(first, 1, rider);
        Run(2);
        Hit(first, 1, rider);
        Hit(second, 1, rider);
        Assert.Equal([line], Panel(first).descriptions);

        Run(1.1f);
        Assert.Empty(Panel(first).descriptions);
        Assert.Equal([line], Panel(second).descriptions);
        Hit(first, 1, rider);
        Assert.Equal([line], Panel(first).descriptions);
    }

    [Theory]
    [InlineData(概率眩晕, 0.5f, 0.3f, 1.6f)]
    [InlineData(概率眩晕, 0.5f, 0.8f, 2)]
    [InlineData(概率冰冻, -0.5f, 0, 3)]
    [InlineData(概率冰冻, 1, 0.8f, 0)]
    public void Resistance_shortens_a_hold(AttributeType type, float resistance, float ignored, float seconds)
    {
        // The enemy walks left from 2, so the time until it passes 2 is the length of the hold.
        // The 2 seconds scale by one minus the resistance left over: 0.5 less 0.3 gives 1.6, an
        // excess of ignoring stops at 2, and a resistance of -0.5 lengthens to 3. Ignoring stun
        // resistance does nothing for a freeze, so full resistance gives 0.
        var enemy = Spawn(2, adjust: meta => (meta.移动速度, meta.attributes) = (-1, [new Attr抵抗眩晕(resistance), new Attr抵抗冰冻(resistance)]));
        Hit(enemy, 1, AttributeFactory.Create(type, 1, 2)!, new Attr忽略眩晕抗性(ignored));
        Assert.Equal(seconds, RunUntil(() => enemy.Position.X < 2), 0.06);
    }

    [Theory]
    [InlineData(概率流血, EnemyAttributeType.抵抗流血率)]
    [InlineData(概率燃烧, EnemyAttributeType.抵抗燃烧率)]
    [InlineData(概率中毒, EnemyAttributeType.抵抗中毒率)]
    public void Each_stack_ticks_three_times_unless_it_is_resisted(AttributeType type, EnemyAttributeType resistance)
    {
        // Two stacks of three ticks make six ticks of 90 to 110. The hit of 0 itself costs one
        // point, which is subtracted for the plain enemy and is all that the resisting one loses.
        Enemy plain = Spawn(), immune = Spawn(1, adjust: meta => meta.attributes.Add(Create(resistance, 1.1f)!));
        Hit(plain, 0, AttributeFactory.Create(type, 1, 2)!);
        Hit(immune, 0, AttributeFactory.Create(type, 1, 2)!);
        Run(5);
        Assert.InRange(plain.Lost() - 1, 6 * 90, 6 * 110);
        Assert.Empty(plain.attributes);
        Assert.Equal(1, immune.Lost());
    }

    [Fact]
    public void A_layer_of_vulnerability_serves_one_hit()
    {
        var enemy = Spawn();
        // 100 + 150 + 100: just one of the three hits is raised by half, so the layer is used up.
        Hit(enemy, 100, new Attr概率击中按次易伤(1, 0.5f));
        Hit(enemy, 100);
        Hit(enemy, 100);
        Assert.Equal(350, enemy.Lost());
    }

    [Fact]
    public void An_area_carries_the_other_riders_but_spawns_no_further_area_and_never_rides_a_skill()
    {
        Enemy struck = Spawn(), beside = Spawn(0.3f);
        var area = new Attr概率造成范围伤害(1);
        var heard = new HeardHits();
        Hit(struck, 100, area, new Attr概率降低目标攻击(1, 0.5f, 10), heard);
        Run(2);

        // The struck enemy takes the hit and its repetition by the area, the neighbour only the
        // repetition. An area that set off another would push both sums higher.
        Assert.Equal((200, 100), (struck.Lost(), beside.Lost()));
        Assert.Single(Panel(beside).descriptions);
        // Its hits are those of the attack it repeats, so what counts the links of a chain counts none for the area.
        Assert.Equal([0, 0, 0], heard.generations);
        Assert.Empty(new List<IAttribute> { area }.Pass(new Msg附着在攻击上(普攻: false)).attributes);
    }

    [Theory]
    [InlineData(概率流血, true)]
    [InlineData(概率燃烧, true)]
    [InlineData(概率中毒, true)]
    [InlineData(概率眩晕, true)]
    [InlineData(概率冰冻, true)]
    [InlineData(概率击中脆弱, true)]
    [InlineData(概率造成范围伤害, true)]
    [InlineData(尸爆, true)]
    [InlineData(亡命暴击, true)]
    [InlineData(概率减速, false)]
    [InlineData(概率虚弱, false)]
    [InlineData(概率秒杀低生命小怪, false)]
    [InlineData(忽略眩晕抗性, false)]
    [InlineData(减速增伤, false)]
    public void A_status_or_hit_effect_sends_a_copy_with_each_attack_and_the_others_ride_themselves(AttributeType type, bool copies)
    {
        var attribute = AttributeFactory.Create(type, 0.5f, 1, 2)!;
        var first = Assert.Single(new List<IAttribute> { attribute }.Pass(new Msg附着在攻击上(普攻: true)).attributes);
        var second = Assert.Single(new List<IAttribute> { attribute }.Pass(new Msg附着在攻击上(普攻: true)).attributes);
        Assert.IsType(attribute.GetType(), first);
        // Copies must differ from the source and from each other, or two attacks would share
        // state. The next check is needed for the other case, where the very same object has to
        // come back.
        Assert.Equal(copies, !ReferenceEquals(attribute, first) && !ReferenceEquals(first, second));
        Assert.Equal(!copies, ReferenceEquals(attribute, first));
    }

    [Fact]
    public void Corpses_explode_in_a_chain()
    {
        Enemy first = Frail(0), second = Frail(0.5f), last = Spawn(1);
        // Only the first enemy is struck, so whatever the other two lose comes from the
        // explosions.
        Hit(first, 100, new Attr尸爆());
        Run(2);
        Assert.True(second.CurrentHealth <= 0);
        Assert.Equal(150, last.Lost());
    }

    [Theory]
    [InlineData(EnemyType.Normal, 89, 11)]
    [InlineData(EnemyType.Normal, 91, 0)]
    [InlineData(EnemyType.Elite, 91, 9)]
    public void Only_a_weak_normal_enemy_is_finished_off(EnemyType rank, int damage, long left)
    {
        // Health of 100 turns the damage into percentages: a normal enemy survives with 11 left
        // but not with 9, and an elite keeps its 9.
        var enemy = Spawn(adjust: meta => (meta.生命, meta.enemy_type) = (100, rank));
        Hit(enemy, damage, new Attr概率秒杀低生命小怪(1));
        Assert.Equal(left, enemy.CurrentHealth);
    }

    [Fact]
    public void Stacks_of_the_right_kind_move_once_to_the_nearest_enemy()
    {
        Field.AddAuraAttributes([new Attr目标死亡后流血状态转移(), new Attr目标死亡后流血状态转移()], Constants.Permanent);
        // The far enemy is spawned before the near one, so distance and not spawn order must pick
        // the receiver. Two identical auras still move 3 bleeding stacks, not 6, and the burning
        // stack is not moved.
        Enemy dying = Frail(0), far = Spawn(2), near = Spawn(1);
        Hit(dying, 100, new Attr概率流血(1, 3), new Attr概率燃烧(1, 1));
        Assert.Equal((3, 0, 0), (Panel(near).流血层数, Panel(near).燃烧层数, Panel(far).流血层数));
    }

    /// <summary>
    /// The amounts fit 2% of the maximum, rounded half to even: 50.5 becomes 50 and 51.5 becomes
    /// 52. Starting at 1 health leaves room for the whole healing.
    /// </summary>
    [Theory]
    [InlineData(2525, 50)]
    [InlineData(2575, 52)]
    public void A_death_mends_the_wall(int wallHealth, int healed)
    {
        (Wall.max_health, Wall.health) = (wallHealth, 1);
        Field.AddAuraAttributes([new Attr杀敌概率回血(1)], Constants.Permanent);
        Frail(0).TakeHit(null, Packet(100));
        Assert.Equal(1 + healed, Wall.health);
    }

    [Fact]
    public void Every_kill_gives_rage_and_a_boost_of_its_own()
    {
        hero.AddAttributes([new Attr击杀增伤(), new Attr击杀回怒()], Constants.Permanent);
        Hit(Frail(0), 100);
        Hit(Frail(1), 100);
        Assert.Equal((2f, 0.02f), (hero.data_in_battle.Rage, hero.data_in_battle.伤害增强(0, 0)));
        Run(20.1f);
        Assert.Equal(0, hero.data_in_battle.伤害增强(0, 0));
    }

    /// <summary>
    /// Rides along like the attributes under test and notes the generation of each hit that it is
    /// told of.
    /// </summary>
    sealed class HeardHits : Rider<MsgE击中目标>
    {
        public readonly List<int> generations = [];

        protected override void Answer(MsgE击中目标 m) => generations.Add(m.damage_data.generation);
    }

    static MsgE状态说明收集 Panel(Enemy enemy) => enemy.attributes.Pass(new MsgE状态说明收集());

    Enemy Frail(float x) => Spawn(x, adjust: meta => meta.生命 = 100);

    /// <summary>
    /// Skips any projectile, so damage lands at once. The attributes pass through the same message
    /// as those of a normal attack, which decides whether each rides itself or sends a copy.
    /// </summary>
    void Hit(Enemy enemy, float damage, params List<IAttribute> attributes)
    {
        var packet = Packet(damage, hero);
        packet.attributes = attributes.Pass(new Msg附着在攻击上(普攻: true)).attributes;
        enemy.TakeHit(null, packet);
    }
}
