/*
 * Runs enemies through short battles and checks their attacks, status effects, deaths and looks,
 * along with the template catalogue and the details panel. A test typically spawns an enemy with
 * adjusted metadata, steps the world with Run or RunUntil, and reads the wall's health, the kill
 * count or the enemy's object tree. RunUntil also gives back the time that passed, which the
 * timing tests compare within a tolerance. IsAlive speaks of the object and CurrentHealth of its
 * life, so a killed enemy can still be alive for a while.
 */
using static Quillmoor.Game.Combat.EnemyAttributeFactory;

namespace Quillmoor.Game.Tests.Battle;

public sealed class EnemyTests : BattleFixture
{
    private const float AtTheWall = -2.2f;

    /// <summary>
    /// None and Skeleton are left out because the catalogue has no prefab for them.
    /// </summary>
    public static TheoryData<EnemyIndex> Templated => [.. Enum.GetValues<EnemyIndex>().Except([EnemyIndex.None, EnemyIndex.Skeleton])];

    [Theory]
    [MemberData(nameof(Templated))]
    public void Every_enemy_does_its_work_can_be_killed_and_leaves_nothing_behind(EnemyIndex index)
    {
        // Counted before the spawn, so that whatever the enemy, its blows or its death leave in
        // the scene shows in the last assert.
        var scenery = World.Scene.Children.Count;
        var enemy = Spawn(4.5f, 0, meta => (meta.移动速度, meta.攻击力, meta.enemy_type) = (-2, 7, EnemyType.Elite), index);

        if (enemy is Chest or Dummy)
        {
            // Neither kind harms the wall in six seconds or counts as a kill; the dummy stays, but
            // the chest is gone by then and a new one is spawned to be shot.
            Run(6);
            Assert.Equal(100, Wall.health);
            Assert.Equal((enemy is Dummy, 0), (enemy.IsAlive(), Builder.TotalKillCount));
            enemy = enemy.IsAlive() ? enemy : Spawn(index: index);
        }
        else
        {
            RunUntil(() => Wall.health < 100, limit: 8);
            Assert.Equal(93, Wall.health);
            Assert.True(enemy.IsInAttackRange());
        }

        var arrow = DamageItem.Create<AttackItem>("DamageItems/CityWallArrow");
        arrow.data = Packet(2e6f);
        arrow.Position = enemy.Centre - Vector2.UnitX;
        RunUntil(() => Builder.TotalKillCount == 1, limit: 4);
        // A killed enemy keeps its object for a while, so the scene needs time to empty before it
        // is counted.
        Run(2);

        Assert.Empty(Builder.Enemies);
        Assert.Equal(scenery, World.Scene.Children.Count);
    }

    /// <summary>
    /// 7.5 rounds to 8 and 2.5 to 2, each to the even side, while 0.2 would round to 0 and is
    /// raised to 1. The attribute takes the part to cut, hence 1 - ratio.
    /// </summary>
    [Theory]
    [InlineData(10, 0.75f, 8)]
    [InlineData(10, 0.25f, 2)]
    [InlineData(0.2f, 1, 1)]
    public void Damage_rounds_halves_to_even_and_is_at_least_one(float attack, float ratio, int expected)
    {
        var enemy = Spawn(adjust: meta => meta.攻击力 = attack);
        enemy.attributes.Add(new Attr虚弱(1 - ratio));

        Assert.Equal(expected, enemy.Damage());
    }

    /// <summary>
    /// The first attack begins after one interval. With an interval of 2 the blow lands 1.5 later,
    /// at 3.5; with 1 that offset would outlast the interval, so it shrinks to 0.75 and the blow
    /// lands at 1.75.
    /// </summary>
    [Theory]
    [InlineData(2, 2 + 1.5)]
    [InlineData(1, 1 + 0.75)]
    public void A_slow_blow_is_hurried_so_that_it_lands_before_the_next_attack(float interval, double lands)
    {
        Spawn(AtTheWall, adjust: meta => meta.攻击间隔 = interval).hit_offset_after_attack = 1.5f;

        Assert.Equal(lands, RunUntil(() => Wall.health < 100), tolerance: 0.04);
    }

    [Theory]
    [InlineData(EnemyIndex.Goblin, 40)]
    [InlineData(EnemyIndex.PurpleBeetle, 70)]
    [InlineData(EnemyIndex.Cthulu, 50)]
    public void Kinds_add_their_own_blows(EnemyIndex index, int damage)
    {
        Spawn(AtTheWall, 0, meta => meta.攻击力 = 10, index);

        // Four attacks begin; the beetle has yet to land its eighth blow, and the spell counts double but its fourth blow is to come.
        Run(index == EnemyIndex.Cthulu ? 8 : 9);

        Assert.Equal(damage, 100 - Wall.health);
    }

    [Theory]
    [InlineData(EnemyIndex.Goblin, true)]
    [InlineData(EnemyIndex.FlyingEye, false)]
    [InlineData(EnemyIndex.Norcthex, false)]
    [InlineData(EnemyIndex.Dummy, false)]
    public void Only_kinds_with_a_pose_for_it_raise_the_in_range_flag(EnemyIndex index, bool raised)
    {
        var enemy = Spawn(AtTheWall, 0, index: index);
        Run(0.5f);

        Assert.True(enemy.IsInAttackRange());
        Assert.Equal(raised, enemy.SpriteRenderer.Require<Animator>().GetBool("inAttackRange"));
    }

    [Fact]
    public void A_stun_holds_the_walk_for_its_length()
    {
        // Of the 3 seconds the stun takes 1.25, which leaves 1.75 seconds of walking at speed 1,
        // from 4 to 2.25.
        var enemy = Spawn(4, adjust: meta => meta.移动速度 = -1);
        MsgE击中目标.眩晕(enemy, 1.25f, 0);
        Run(3);

        Assert.Equal(4 - 1.75f, enemy.Position.X, tolerance: 0.02f);
        Assert.Null(enemy.Object.Find("StunEffect"));
    }

    [Fact]
    public void A_dying_enemy_keeps_its_emptied_bar_until_it_is_gone()
    {
        var enemy = Spawn(adjust: meta => meta.生命 = 10);
        enemy.TakeHit(null, Packet(100));
        Run(1);

        var bar = enemy.Object.FindAll<EnemyHealthBar>().Single();
        Assert.True(enemy.IsAlive());
        Assert.True(bar.Object.Active);
        Assert.Equal(0, bar.fill_image.Fill);
    }

    [Fact]
    public void An_enemy_killed_by_a_tick_does_not_strike_in_that_frame()
    {
        var enemy = Spawn(AtTheWall, adjust: meta => meta.生命 = 1);
        var stack = new AttrDOT(Packet(300, AddHero()), AttrDOT.DOTType.燃烧, 0);

        enemy.attributes.Add(stack);
        // The answer added below counts each time the enemy asks about slowing after its health is
        // gone; the count stays 0 only if the enemy's step ends with the fatal tick.
        var stepsAfterDeath = 0;
        enemy.attributes.Add(new Answer<MsgE抵抗减速>(_ => stepsAfterDeath += enemy.CurrentHealth <= 0 ? 1 : 0));
        RunUntil(() => !Builder.Enemies.Contains(enemy));

        Assert.Equal((0, 100), (stepsAfterDeath, Wall.health));
    }

    [Fact]
    public void Each_tick_lays_a_splash_of_its_own_once_for_each_kind()
    {
        var enemy = Spawn();
        var hero = AddHero();
        AttrDOT Burn() => new(Packet(0, hero), AttrDOT.DOTType.燃烧, 0);
        enemy.attributes.Add(Burn());
        // Two stacks added together tick in the same frame and share one splash; the one added 0.3
        // seconds later ticks by itself and needs a second.
        enemy.attributes.Add(Burn());
        Run(0.3f);
        enemy.attributes.Add(Burn());
        RunUntil(() => enemy.Lost() > 0);
        Assert.Single(enemy.Object.FindAll<DOTEffect>());

        // The late stack ticks while the first splash still plays.
        var lost = enemy.Lost();
        RunUntil(() => enemy.Lost() > lost);
        Assert.Equal(2, enemy.Object.FindAll<DOTEffect>().Count(effect => effect.Object.IsShown));
    }

    [Fact]
    public void The_catalogue_hands_out_the_enemy_of_a_template_to_copy_from()
    {
        BattlePrefabManager.BeforeStartBattle();
        Assert.Null(BattlePrefabManager.GetEnemyPrefab(EnemyIndex.Skeleton));
        Assert.Null(BattlePrefabManager.GetEnemyPrefab(EnemyIndex.None));

        var boar = BattlePrefabManager.GetEnemyPrefab(EnemyIndex.WildBoarBrown)!;
        Assert.Equal("Enemies/WildBoar-Brown", boar.Template!.Path);
        Assert.Same(boar, BattlePrefabManager.GetEnemyPrefab(EnemyIndex.WildBoarBrown));
        Assert.False(boar.Object.IsShown);

        var copy = Builder.CreateEnemy(new EnemyMetaData(EnemyIndex.WildBoarBrown));
        Assert.NotSame(boar, copy);
        Assert.Same(boar.Template, copy.Template);
    }

    [Fact]
    public void Status_effects_outlive_the_enemy_that_wore_them()
    {
        var enemy = Spawn();
        enemy.attributes.Add(new AttrDOT(Packet(0, AddHero()), AttrDOT.DOTType.燃烧, 0));
        RunUntil(() => enemy.Lost() > 0);
        var flame = enemy.Object.FindAll<DOTEffect>().Single();

        // The effect has to leave the enemy's tree and return to its pool here, or it would be
        // destroyed along with its wearer.
        enemy.DestroyNow();

        Assert.Same(flame, DOTEffectPool.Get燃烧Effect());
        Assert.True(flame.Object.IsShown);
    }

    [Fact]
    public void The_bunny_keeps_to_the_field_and_leaves_twelve_seconds_after_it_stops()
    {
        var bunny = Spawn(-0.5f, 1, index: EnemyIndex.GoldenBunny);
        var stayed = RunUntil(() =>
        {
            // This stands inside the wait condition, so the height is checked all through the
            // bunny's stay and not just at its end.
            Assert.InRange(bunny.Position.Y, BattleStage.Field.Min.Y, 1.001f);
            return !bunny.IsAlive();
        });

        Assert.Equal(12, stayed, tolerance: 0.05f);
        Assert.Equal(0, Builder.TotalKillCount);
    }

    [Fact]
    public void The_bunny_wears_a_grey_halo_over_its_shadow_and_an_elite_in_place_of_it()
    {
        var bunny = (GoldenBunny)Spawn(index: EnemyIndex.GoldenBunny);
        bunny.SetupHalo();
        var elite = Spawn(1, adjust: meta => meta.enemy_type = EnemyType.Elite);

        Assert.True(bunny.Object.Find("EnemyShadow")!.IsShown);
        Assert.False(elite.Object.Find("EnemyShadow")!.IsShown);
        Assert.Contains(bunny.Object.Children, child => child.Get<SpriteRenderer>()?.Colour == new Colour(0.7f, 0.7f, 0.7f));
    }

    [Fact]
    public void The_dummy_heals_twice_a_second()
    {
        var dummy = Spawn(index: EnemyIndex.Dummy);
        // The whole loss of 500 is made good by the first heal, half a second in.
        dummy.TakeHit(null, Packet(500, AddHero()));

        Assert.Equal(0.5f, RunUntil(() => dummy.Lost() == 0), tolerance: 0.02f);
    }

    /// <summary>
    /// The pause is how long the first press is held: 0.3 seconds still makes a tap, so the second
    /// press opens the panel, while 0.6 is too long.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.6f, 0)]
    public void Two_quick_taps_open_the_details_and_a_held_press_does_not(float pause, int opened)
    {
        var enemy = Spawn();
        Pointer.Position = Camera.ToCanvas(enemy.Centre);

        Pointer.Press();
        Run(pause);
        Assert.False(Field.enemy_details.Active);
        Pointer.Release();
        Pointer.Press();
        Run(0.1f);

        Assert.Equal(opened == 1, Field.enemy_details.Active);
    }
}
