/*
 * Checks what projectiles, areas and traps do to enemies over time: whom they hit, how often, for
 * how much and when they end. A test places enemies, takes an item from Shoot, Rows or
 * DamageItem.Create, gives it a packet and steps the world with Run or RunUntil. Pure damage has
 * no spread and an enemy has a million health unless adjusted, so the health lost counts the hits,
 * 10 for one hit of Packet(10). Other tests run no frames and only compare packets that a hero has
 * filled.
 */
using static Quillmoor.Game.Battle.Clips;

namespace Quillmoor.Game.Tests.Battle;

public sealed class DamageItemTests : BattleFixture
{
    private const string Arrow = "DamageItems/CityWallArrow";

    public static TheoryData<string> CommonItems => [.. new CommonDamageItems().Templates.Select(template => template.Path)];

    [Theory]
    [MemberData(nameof(CommonItems))]
    public void Every_common_item_hits_an_enemy_under_it_once_and_only_the_fence_stays(string path)
    {
        var enemy = Spawn();
        var item = DamageItem.Create<DamageItem>(path);
        item.data = Packet(10);
        item.Position = enemy.Centre;
        Run(2);

        // Exactly 10 lost after 2 s means one hit, since a second would make it 20.
        Assert.Equal((10, item is ElectricDevice), (enemy.Lost(), item.IsAlive()));
    }

    [Fact]
    public void Each_pierced_enemy_takes_a_smaller_share_until_the_item_is_used_up()
    {
        var row = Enumerable.Range(0, 4).Select(x => Spawn(x)).ToList();
        var arrow = Shoot(1000);
        (arrow.穿透数量, arrow.data.穿透增伤) = (3, 0.5f);
        Run(1);

        // The half applies to the first hit too: 1000 × 0.5 = 500, then 250, then 125. The third
        // hit uses up the count of 3, so the enemy at x = 3 loses nothing.
        Assert.Equal([500, 250, 125, 0], row.Select(enemy => enemy.Lost()));
        Assert.False(arrow.IsAlive());
    }

    [Fact]
    public void A_miss_uses_the_item_up()
    {
        // Accuracy 1000 less dodge 2000 is far below zero, so the arrow cannot hit this enemy. The
        // one behind keeps its full health only if the miss itself ended the arrow.
        Spawn(0, adjust: meta => meta.闪避率 = 2000);
        var behind = Spawn(1);
        Shoot(10);
        Run(1);

        Assert.Equal(0, behind.Lost());
    }

    [Fact]
    public void A_targeted_item_passes_others_by_until_its_target_is_gone()
    {
        var (first, second, target) = (Spawn(0), Spawn(2), Spawn(4));
        var arrow = Shoot(10);
        arrow.SetTarget(target);
        // Past x = 1 the arrow has crossed the first enemy at 0 but not yet reached the second at
        // 2, so losing its target here leaves only the second to be hit.
        RunUntil(() => arrow.Position.X > 1);
        target.Destroy();
        Run(1);

        Assert.Equal((0, 10), (first.Lost(), second.Lost()));
    }

    [Fact]
    public void An_old_target_that_goes_frees_the_reused_item_whatever_it_now_serves()
    {
        var (old, current, between) = (Spawn(3), Spawn(4), Spawn(1));
        var arrow = Shoot(10);
        arrow.SetTarget(old);
        // The old enemy is still alive at the reset, so its removal below comes while the arrow
        // already serves another target.
        arrow.Reset();
        (arrow.data, arrow.Position) = (Packet(10), new Vector2(-1, 0));
        arrow.SetTarget(current);

        // DestroyNow acts at once, so the check needs no frame. The arrow loses its target
        // although current still lives, keeps its packet, and then hits the enemy at x = 1, which
        // it would pass by if it still had a target.
        old.DestroyNow();
        Assert.Equal((null, true), (arrow.target_enemy, arrow.data.valid));

        Run(1);
        Assert.Equal(10, between.Lost());
    }

    [Fact]
    public void A_pooled_item_that_leaves_the_view_is_returned_and_leaves_the_register()
    {
        var arrow = Shoot(10);
        // SetupDamageItem enters the arrow in Field.damage_items. With the deactivate action set
        // below, leaving the view hides the arrow instead of destroying it, so it ends alive but
        // inactive.
        AddHero().SetupDamageItem(Hero.AttackType.普攻, arrow, new Hero.TypeDamageMultiplers(DamageType.穿刺, 1), []);
        arrow.SetDeactivateAction(arrow.Object.Hide);
        Assert.Single(Field.damage_items);
        Run(1.5f);

        Assert.Equal((true, false), (arrow.IsAlive(), arrow.Object.Active));
        Assert.Empty(Field.damage_items);
    }

    [Fact]
    public void Each_packet_keeps_the_bonuses_it_was_filled_with_though_the_record_is_asked_again()
    {
        var hero = AddHero();
        var asked = 0;
        // The answer adds 1, then 2, then 3. The second packet reads 2 and not 1 + 2 = 3, so the
        // bonuses must start from zero at each asking. Certain aim is granted at the first asking
        // only.
        hero.data_in_battle.attributes.Add(new Answer<Msg战斗属性>(m =>
        {
            asked++;
            m.类型伤害加成[(int)DamageType.火焰] += asked;
            m.暴击率 += asked;
            m.百发百中 |= asked == 1;
        }));
        var (first, copy, second) = (new DamageData(), new DamageData(), new DamageData());
        hero.SetupBounsDamageData(first, 100);
        first.CloneTo(copy);
        hero.SetupBounsDamageData(second, 100);
        // Holds the array itself, not a copy. It must still read 1 after the refill brings 3, so a
        // refill has to give the packet another array and leave alone the one already handed out.
        var volley = first.类型伤害加成;
        hero.SetupBounsDamageData(first, 100);

        Assert.Equal((1f, 1f, 2f, 2f), (copy.类型伤害加成[(int)DamageType.火焰], copy.暴击率, second.类型伤害加成[(int)DamageType.火焰], second.暴击率));
        Assert.Equal((1f, 3f, 3f), (volley[(int)DamageType.火焰], first.类型伤害加成[(int)DamageType.火焰], first.暴击率));
        Assert.NotSame(second.类型伤害加成, first.类型伤害加成);
        Assert.True(second.准确率 < 1, "the record's certain aim was set back before the next asking");
    }

    [Fact]
    public void A_packet_that_takes_no_bonuses_reads_none_whatever_the_others_take()
    {
        var hero = AddHero();
        hero.data_in_battle.attributes.Add(new Answer<Msg战斗属性>(m => m.类型伤害加成[(int)DamageType.火焰] += 2));
        var (pure, filled, copy) = (new DamageData(), new DamageData(), new DamageData());
        // The copy is made while neither packet has bonuses, and only the copy is filled later. If
        // filling wrote into an array the two had in common, the 2 would turn up in pure.
        pure.CloneTo(copy);
        hero.SetupBounsDamageData(filled, 100);
        hero.SetupBounsDamageData(copy, 100);

        Assert.Equal((2f, 2f), (filled.类型伤害加成[(int)DamageType.火焰], copy.类型伤害加成[(int)DamageType.火焰]));
        Assert.All([.. pure.类型伤害加成, .. new DamageData().类型伤害加成], bonus => Assert.Equal(0f, bonus));
    }

    [Fact]
    public void A_bonus_written_into_one_new_packet_stays_in_that_packet()
    {
        var (written, other) = (new DamageData(), new DamageData());
        written.类型伤害加成[(int)DamageType.毒性] = 0.5f;

        Assert.Equal(0f, other.类型伤害加成[(int)DamageType.毒性]);
        // A packet made after the write is checked as well, because a value left in a common
        // default would reach it too.
        Assert.Equal(0f, new DamageData().类型伤害加成[(int)DamageType.毒性]);
    }

    [Fact]
    public void Each_attack_gets_its_own_riders_in_order_and_an_earlier_packet_keeps_its_own()
    {
        var hero = AddHero();
        var (skillRider, normalOnly, always) = (new Answer<MsgE击中目标>(_ => { }), new Answer<MsgE击中目标>(_ => { }), new Answer<MsgE击中目标>(_ => { }));
        // The record is asked at each setup, and 普攻 tells it the kind of attack, so normalOnly is
        // absent from the spell. The riders do nothing, since only their identity and order are
        // compared.
        hero.data_in_battle.attributes.Add(new Answer<Msg附着在攻击上>(m =>
        {
            if (m.普攻)
                m.attributes.Add(normalOnly);
            m.attributes.Add(always);
        }));
        List<IAttribute> skill = [new Answer<Msg附着在攻击上>(m => m.attributes.Add(skillRider))];
        var (normal, spell, bare) = (Shoot(10), Shoot(10), Shoot(10));

        hero.SetupDamageItem(Hero.AttackType.普攻, normal, new Hero.TypeDamageMultiplers(DamageType.穿刺, 1), skill);
        hero.SetupDamageItem(Hero.AttackType.技能, spell, new Hero.TypeDamageMultiplers(DamageType.穿刺, 1), skill);
        hero.SetupDamageItem(Hero.AttackType.普攻, bare, new Hero.TypeDamageMultiplers(DamageType.穿刺, 1), []);

        // The skill's list is asked before the hero's record, which puts skillRider first.
        // Checking after all three setups also shows that a later one did not clear an earlier
        // list.
        Assert.Equal([skillRider, normalOnly, always], normal.data.attributes);
        Assert.Equal([skillRider, always], spell.data.attributes);
        Assert.Equal([normalOnly, always], bare.data.attributes);
        Assert.NotSame(normal.data.attributes, spell.data.attributes);
    }

    [Fact]
    public void An_area_hits_at_its_interval_and_lends_its_attributes_only_while_it_covers_the_enemy()
    {
        var (leaver, stayer) = (Spawn(), Spawn());
        var area = Rows.Place<ChaosLoop>(Loop(1));
        var lent = new EnemyAttributeFactory.Attr范围减速(0.5f);
        area.AddRangeAttribute(lent);
        // Packet does not fill in the field manager, so it is set here.
        area.data.battle_field_manager = Field;
        Run(1.2f);
        // Three strikes of 10 fall within 1.2 s.
        Assert.Equal(30, leaver.Lost());
        Assert.Equal([lent], leaver.attributes);

        leaver.Position = new Vector2(4, 0);
        Run(0.1f);
        Assert.Empty(leaver.attributes);
        // The stayer is still covered when the area goes, so the end of the area must take the
        // attribute back just as walking out does. No frame runs before the check.
        area.DestroyNow();
        Assert.Empty(stayer.attributes);
    }

    [Fact]
    public void One_shot_kinds_strike_and_end_by_their_clips()
    {
        Check<Explosion>("Explosion_anim", strikes: 0.3f, ends: 0.85f);
        Check<IceBalls>("IceBalls_anim", strikes: 0.45f, ends: 0.85f);
        Check<Meteorite>("Meteorite_anim", strikes: 0.45f, ends: 0.9f);
        Check<SpikedTrap>("SpikedTrap_anim", strikes: 0.6f, ends: 0.9f);
        Check<SingleSlash>("SingleSlash_anim", strikes: 0, ends: 0.85f);
        Check<MultiSlash>("MultiSlash_anim", strikes: 0.02f, ends: 0.85f);

        // The enemy's near side is 0.83 away: a radius of 1.2 gets there at 69 % of its growth, a wave of it at that scale.
        Check<BatBoom>("BatBoom_anim", strikes: 0.51f, ends: 0.85f, x: 1);
        // 69 % of the 0.9 s clip is 0.62 s.
        Check<ElectricityField>("ElectricExplosion", strikes: 0.62f, ends: 0.85f, x: 1);
        Check<ShadowWave>("wave", strikes: 0.35f, ends: 1.27f, x: 1);

        // 0.63 beyond the collider, which sweeps half the picture's width of 4 in 0.9 s.
        Check<MountainImpact>("MountainImpact_anim", strikes: 0.28f, ends: 0.85f, x: 2, drawn: 4);

        // Times are in seconds from placing, with a clip of 0.9 s. The quake's collider covers 4 /
        // 2 = 2 in that time, so its gap of 0.63 takes 0.63 / 2 × 0.9 = 0.28 s.
        void Check<T>(string clip, float strikes, float ends, float x = 0, float drawn = 1) where T : DamageItem, new()
        {
            // A new world for each kind keeps the previous enemy and item out of the measurement.
            Restart();
            var enemy = Spawn(x);
            var item = Rows.Place<T>(Hold(0.9f, clip));
            item.Require<SpriteRenderer>().Size = new Vector2(drawn);
            var struck = RunUntil(() => enemy.Lost() > 0, limit: 2);
            // RunUntil counts from its own start, so the time up to the strike has to be added.
            var ended = struck + RunUntil(() => !item.IsAlive(), limit: 2);

            Assert.True(Math.Abs(struck - strikes) < 0.06f && Math.Abs(ended - ends) < 0.06f, $"{clip}: {struck} s, {ended} s");
        }
    }

    [Fact]
    public void Of_two_clips_with_the_item_s_name_the_last_times_it()
    {
        var enemy = Spawn();
        var item = World.Scene.Add(new SceneObject { Layer = Layers.Projectile, Tag = Tags.DamageItem }.With(
            new Explosion(), new CircleCollider(1.2f), new Animator(Hold(0.3f, "Explosion_anim"), Hold(0.9f, "Explosion_anim")),
            new SpriteRenderer())).Require<Explosion>();
        item.data = Packet(10);

        var struck = RunUntil(() => enemy.Lost() > 0, limit: 2);
        var ended = struck + RunUntil(() => !item.IsAlive(), limit: 2);

        // These are the times that a single 0.9 s clip gives Explosion in the test of one-shot
        // kinds, so the 0.3 s clip listed first has no say.
        Assert.Equal(0.3f, struck, tolerance: 0.04f);
        Assert.Equal(0.85f, ended, tolerance: 0.04f);
    }

    [Fact]
    public void The_quake_sweeps_half_of_its_picture_as_drawn()
    {
        var quake = DamageItem.Create<MountainImpact>(Smasher.MountainImpactPath);
        quake.data = Packet(10);
        // Pixels over pixels per unit, times the object's scale, give the width in the world.
        var drawn = quake.Require<SpriteRenderer>().Sprite!.Size.X / Camera.PixelsPerUnit * quake.Object.Scale.X;
        var length = quake.Require<Animator>().LengthOf("MountainImpact_anim");
        var start = quake.Require<Collider>().Offset.X;
        Run(0.5f);

        // Half the width over the clip's length is the speed, here kept up for 0.5 s. A width of 4
        // and a clip of 0.9 s would give 4 / 2 / 0.9 × 0.5 = 1.11.
        Assert.Equal(drawn / 2 / length * 0.5f, quake.Require<Collider>().Offset.X - start, tolerance: 0.04f);
    }

    [Fact]
    public void Late_kinds_are_harmless_until_they_land()
    {
        var enemy = Spawn();
        Rows.Place<DarkLord>(Loop(1));
        Rows.Place<FallingRock>(Loop(1));

        // The two land at about 0.5 s and 0.6 s. The wait is for exactly 10, so if both struck in
        // one frame it would run into its limit and fail.
        Assert.Equal(0.5f, RunUntil(() => enemy.Lost() == 10), tolerance: 0.05f);
        Assert.Equal(0.1f, RunUntil(() => enemy.Lost() == 20), tolerance: 0.05f);
    }

    [Fact]
    public void A_falling_sword_hits_only_its_target_and_a_spent_slash_stays_in_sight()
    {
        // All three stand on one spot, so only the target can decide which of them the sword hits.
        var crowd = new[] { Spawn(), Spawn(), Spawn() };
        var sword = Rows.Place<FallingSword>(Loop(1));
        sword.SetTarget(crowd[1]);
        Run(0.5f);
        Assert.Equal([0, 10, 0], crowd.Select(enemy => enemy.Lost()));
        Assert.Equal(-0.3f, sword.Position.Y, tolerance: 0.03f);

        var slash = Rows.Place<SlashAttackItem>(Loop(1));
        slash.穿透数量 = 2;
        Run(0.5f);
        // 10 from the sword and 2 × 10 from the slash, whose count of 2 spares one enemy.
        Assert.Equal((30, true, false), (crowd.Sum(enemy => enemy.Lost()), slash.IsAlive(), sword.IsAlive()));
    }

    [Fact]
    public void A_fire_bird_sets_off_its_explosion_if_it_still_has_one()
    {
        var row = new[] { Spawn(2), Spawn(3), Spawn(4) };
        var bird = Rows.Place<FireBird>(Loop(1));
        // One bird has to last for three hits: the first with no explosion set, the second with
        // one, the third after that explosion was destroyed.
        bird.穿透数量 = 3;
        RunUntil(() => row[0].Lost() > 0);

        var explosion = World.Scene.Add(new SceneObject());
        bird.SetExplosion(explosion);
        RunUntil(() => row[1].Lost() > 0);
        Assert.Equal((true, row[1].Centre), (explosion.Active, explosion.Position));

        explosion.DestroyNow();
        RunUntil(() => row[2].Lost() > 0);
    }

    [Fact]
    public void A_needle_trap_springs_once_into_an_even_ring()
    {
        // Two enemies touch the trap, yet there must be four spikes and not eight. Four spikes
        // stand 360 / 4 = 90 degrees apart.
        Spawn();
        Spawn();
        var trap = World.Scene.Add(Rows.Build<NeedleTrap>(Loop(1))).Require<NeedleTrap>();
        trap.SetUp(AddHero(), 4, 1);
        Run(Frame);

        Assert.Equal([0, 90, 180, 270], Field.damage_items.Select(spike => spike.Object.Rotation));
        Assert.False(trap.IsAlive());
    }

    /// <summary>
    /// The arrow starts left of the enemies, which the tests put at x = 0 or beyond, and flies
    /// right.
    /// </summary>
    private static AttackItem Shoot(float damage)
    {
        var arrow = DamageItem.Create<AttackItem>(Arrow);
        arrow.data = Packet(damage);
        arrow.Position = new Vector2(-2, 0.2f);
        return arrow;
    }

    /// <summary>
    /// Derives from DamageItemTable so that it can call Item and Circle by their bare names.
    /// </summary>
    private abstract class Rows : DamageItemTable
    {
        /// <summary>
        /// The radius of 1.2 is part of the expected strike times for enemies at a distance;
        /// changing it shifts them.
        /// </summary>
        public static SceneObject Build<T>(Clip clip) where T : Component, new() => Item<T>("Test/Item", Circle(1.2f), clip).Build();

        public static T Place<T>(Clip clip) where T : DamageItem, new()
        {
            var item = World.Scene.Add(Build<T>(clip)).Require<T>();
            item.data = Packet(10);
            return item;
        }
    }
}
