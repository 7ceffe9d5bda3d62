/*
 * Checks the course of a battle as Field runs it: how it ends, whom heroes aim at, who receives
 * auras, what a pause holds, how loot is credited, and how BattleTextCanvas shows and reuses its
 * texts. The tests act on Field, Builder, Wall and the heroes, let game time pass with Run or
 * RunUntil, and then read the state. Each instance collects the endings that Field reports, so a
 * test can also see that a battle ended just once.
 */
namespace Quillmoor.Game.Tests.Battle;

public sealed class BattleFieldTests : BattleFixture
{
    /// <summary>
    /// One entry per reported ending: true if the battle was quit, false if it ran to its end,
    /// whether won or lost. Win and loss are told apart by Builder.Failures.
    /// </summary>
    private readonly List<bool> endings = [];

    public BattleFieldTests() => Field.on_battle_done_listener.Add(endings.Add);

    [Fact]
    public void A_won_battle_ends_two_seconds_after_the_builder_is_done()
    {
        Builder.BattleDone();
        // A second call must neither restart the two seconds nor report another ending.
        Builder.BattleDone();

        Assert.Equal(2, RunUntil(() => endings.Count > 0), tolerance: 0.03f);
        Assert.Equal([false], endings);
        Assert.Equal((true, 0), (Builder.Pass(), Builder.Failures));
        Assert.Null(Field.EnemyBuilder);
    }

    [Fact]
    public void A_fallen_wall_ends_the_battle_in_slow_motion_with_the_enemies_out_of_reach()
    {
        Run(Frame); // the field takes over the wall when its first frame starts
        var enemy = Spawn();
        // The hit of 500 brings the wall down. From then on the enemy's loss stays 0 although it
        // is struck, and game time runs at a fifth of its speed until the ending sets it back to
        // 1.
        Wall.TakeHit(1, 0, 500);
        enemy.TakeHit(null, Packet(10));
        Assert.Equal((0.2f, 0), (GameTime.Scale, enemy.Lost()));

        Assert.Equal(0.4f, RunUntil(() => endings.Count > 0), tolerance: 0.02f);
        Assert.Equal([false], endings);
        Assert.Equal((1, 1), (GameTime.Scale, Builder.Failures));
    }

    [Fact]
    public void Quitting_ends_it_at_once_and_nothing_reaches_the_next_battle()
    {
        AddHero().StartAttack(false);
        var arrow = Field.damage_items.Single();
        Field.AddAuraAttributes([new Attr破甲光环(1)], -1);
        Builder.PopupWaveText(1, 3);
        // Leaves an ending due in two seconds, along with a flying arrow, an aura and a wave text.
        // Quitting must cancel them all.
        Builder.BattleDone();

        Field.QuitBattle();
        Field.QuitBattle();
        Assert.Empty(BattleTextCanvas.ShownTexts);
        Start(new TestBuilder());
        Run(Frame);
        Assert.False(arrow.IsAlive());
        // Longer than the two seconds, so an ending left over from the first battle would show up
        // as a second entry.
        Run(3);

        Assert.Equal([true], endings);
        Assert.Empty(Spawn().attributes);
    }

    [Fact]
    public void Heroes_aim_at_the_held_pointer_else_the_nearest_living_enemy()
    {
        Assert.Equal((true, new Vector2(4.3f, 0.3f)), (Target().no_target, Target().point_to));
        // The enemy at 0.5 is nearest but gets killed, so it must be passed over. The other two
        // are equally far from the origin, and the first one spawned is expected.
        var (dying, first, second) = (Spawn(0.5f), Spawn(1, 1), Spawn(1, -1));
        dying.TakeHit(null, Packet(2e6f));
        Assert.Same(first, Target().enemy);
        // Thirty draws, because one alone could miss the excluded enemy by luck.
        Assert.All(Enumerable.Range(0, 30), _ => Assert.Same(second, Field.GetRandomEnemy(first)));

        Pointer.Position = Camera.ToCanvas(new Vector2(3, 1));
        Pointer.Press();
        Run(0.2f);
        Assert.Equal(3, Target().point_to.X, tolerance: 0.001f);
        Assert.Equal(Pointer.Position, Field.GetMousePosition());

        Pointer.IsOverUi = true;
        var overUi = Target();
        // Set back before the assertion, so that a failure does not leave the shared pointer state
        // changed.
        Pointer.IsOverUi = false;
        Assert.Same(first, overUi.enemy);

        AttackTarget Target() => Field.FindAttackTarget(Vector2.Zero);
    }

    [Fact]
    public void Auras_go_to_every_hero_but_only_to_enemies_yet_to_come()
    {
        Hero[] team = [AddHero(), AddHero(Record(HeroID.Viking), slot: 4)];
        var early = Spawn();
        var transfer = AttributeFactory.Create(AttributeType.目标死亡后流血状态转移, 1)!;
        // The transfer aura is passed twice, yet an enemy spawned afterwards carries it once. The
        // speed aura goes to the heroes alone and raises them from 1 to 1.5 for one second.
        Field.AddAuraAttributes([new Attr攻击速度光环(0.5f), transfer, transfer], 1);

        Assert.All(team, hero => Assert.Equal(1.5f, hero.实际攻击速度));
        Assert.Empty(early.attributes);
        Assert.Equal([transfer], Spawn().attributes);

        Run(1.1f);
        Assert.Equal(1, team[1].实际攻击速度);
        Assert.Empty(Spawn().attributes);
    }

    [Fact]
    public void Only_a_second_death_transfer_of_one_kind_is_not_needed()
    {
        var bleed = new Attr目标死亡后流血状态转移();
        IAttribute?[] asked = [null, bleed, new Attr目标死亡后燃烧状态转移(), new Attr破甲光环(1)];
        Assert.All(asked, aura => Assert.False(Field.NoNeedToAddAura(aura)));

        Field.AddAuraAttributes([bleed, new Attr破甲光环(1)], Constants.Permanent);

        // Of the auras in force only the death transfer counts as already there; the other kind
        // passed along with it may be added again.
        Assert.Equal([false, true, false, false], asked.Select(Field.NoNeedToAddAura));
        // A different instance gives the same answer, so the comparison goes by kind and not by
        // reference.
        Assert.True(Field.NoNeedToAddAura(new Attr目标死亡后流血状态转移()));
    }

    [Fact]
    public void Auras_can_be_taken_back_from_the_heroes_and_from_enemies_yet_to_come()
    {
        var hero = AddHero();
        List<IAttribute> auras = [new Attr攻击速度光环(0.5f), new Attr破甲光环(0.5f)];
        Field.AddAuraAttributes(auras, Constants.Permanent);
        var early = Spawn();

        Field.RemoveAuraAttributes(auras);

        // Taking auras back does not reach enemies already on the field: the early one keeps its
        // attribute, the next one spawned gets none.
        Assert.Equal((1, 1, 0), (hero.实际攻击速度, early.attributes.Count, Spawn().attributes.Count));
    }

    [Fact]
    public void A_pause_holds_the_heroes_and_their_shots()
    {
        var hero = AddHero();
        hero.StartAttack(false);
        var arrow = Field.damage_items.Single();
        // Lets the shot and the rage get under way first, so that the pause is seen to stop
        // something that was moving.
        Run(0.1f);
        var before = (arrow.Position, hero.data_in_battle.Rage);

        Field.SetPause(true);
        Run(1);
        Assert.Equal(before, (arrow.Position, hero.data_in_battle.Rage));

        Field.SetPause(false);
        Run(0.1f);
        Assert.True(arrow.Position.X > before.Position.X && hero.data_in_battle.Rage > before.Rage);
    }

    [Fact]
    public void The_sampler_keeps_the_highest_values_it_meets_every_ten_seconds()
    {
        // The bonus lasts 15 seconds, so the sample at 10 sees a speed of 2 and the one at 20 sees
        // 1. The record must still say 2 after both.
        AddHero().AddAttribute(new Attr攻击速度(1), 15);
        Run(9.9f);
        Assert.Empty(Field.BattleDataCollector.hero_data_dict);
        Run(11);

        var record = Field.BattleDataCollector.hero_data_dict[HeroID.Knight];
        Assert.Equal((100, 2, 1), (record.max_damage, record.max_attack_speed, record.max_baoji));
    }

    [Fact]
    public void AnEnemyStandsOnItsShadowUntilAHaloTakesItsPlace()
    {
        var (normal, elite, boss) = (Spawn(), Spawn(adjust: meta => meta.enemy_type = EnemyType.Elite), Spawn(adjust: meta => meta.enemy_type = EnemyType.Boss));
        Assert.True(normal.Object.Find("EnemyShadow")!.Active);
        Assert.All([elite, boss], ranked => Assert.False(ranked.Object.Find("EnemyShadow")!.Active));
    }

    [Fact]
    public void EveryHitOfAHailShowsItsNumberWhereItWasAsked()
    {
        // Health far above the 1000 damage keeps the enemy alive through every hit.
        var enemy = Spawn(adjust: meta => meta.生命 = 1_000_000);
        for (var hit = 0; hit < 1000; hit++)
            enemy.TakeHit(null, Packet(1));
        Builder.PopupWaveText(1, 1);
        // A thousand numbers and one wave text: none is merged or dropped, however many there are.
        Assert.Equal((1000L, 1001), (enemy.Lost(), BattleTextCanvas.ShownTexts.Count));

        var spot = new Vector2(1, 2);
        BattleTextCanvas.CreateDamageText(spot, 5, critical: false);
        BattleTextCanvas.CreateDamageText(spot, 6, critical: false);
        // Texts asked for on the same spot are not moved apart.
        Assert.All(BattleTextCanvas.ShownTexts.TakeLast(2), text => Assert.Equal(spot, text.Position));
    }

    [Fact]
    public void Loot_is_credited_once_whether_it_arrives_or_is_swept_up()
    {
        // Three coins of 5 make 15, credited only when they arrive, so half a second later the
        // count is still 0.
        Builder.DropCoin(5, 3, -2, -1.4f, 0);
        Run(0.5f);
        Assert.Equal(0, Builder.GainedCoins());
        RunUntil(() => Builder.GainedCoins() == 15, limit: 2);

        var piece = EquipmentMetaDataQuery.All.First();
        Builder.DropEquipment(new EquipmentData(piece.equipment_id, 1, piece.slot, EquipmentQuality.Mythical), 0, 0, 0);
        Builder.DropCoin(7, 1, 0, 0, 0);
        Spawn();
        Builder.Clean();
        Run(3);

        // 15 coins had arrived and 7 were swept up by Clean. The enemy that Clean removed does not
        // count as a kill.
        Assert.Equal((22, 1, 0), (Builder.GainedCoins(), Builder.GainedEquipments().Count, Builder.TotalKillCount));
        Assert.Empty(World.Scene.FindAll<Enemy>());
    }

    // Texts made before a battle lie hidden in the order in which they are taken, as texts made when wanted would be added.
    [Fact]
    public void Texts_made_ahead_are_taken_in_their_order_and_none_is_made_while_they_last()
    {
        Assert.True(BattleTextCanvas.MakeAhead());
        // False, because the texts are there already and a second call makes no more.
        Assert.False(BattleTextCanvas.MakeAhead());
        var lying = World.Scene.FindAll<BattleTextCanvas>().Single().Object.Children;
        Assert.Equal(BattleTextCanvas.TextsMadeAhead, lying.Count);
        Assert.All(lying, text => Assert.False(text.IsShown));

        for (var hit = 0; hit < 3; hit++)
            BattleTextCanvas.CreateDamageText(Vector2.Zero, hit + 1, critical: false);
        Assert.Equal(BattleTextCanvas.TextsMadeAhead, lying.Count);
        // Compares the objects themselves, so the numbers must use the texts lying ready, from the
        // first on.
        Assert.Equal(lying.Take(3), BattleTextCanvas.ShownTexts.Select(text => text.Object));
        Assert.Equal(["1", "2", "3"], BattleTextCanvas.ShownTexts.Select(text => text.Label.Text));
        Assert.All(lying.Skip(3), text => Assert.False(text.IsShown));
    }

    [Fact]
    public void The_shown_texts_keep_their_order_as_texts_are_put_away_and_taken_again()
    {
        for (var hit = 1; hit <= 10; hit++)
            BattleTextCanvas.CreateDamageText(Vector2.Zero, hit, critical: false);
        // A copy, because ShownTexts changes with each release while the indices below refer to
        // the first order.
        var shown = BattleTextCanvas.ShownTexts.ToList();
        foreach (var gone in new[] { 1, 2, 4, 5, 6, 8 })
            BattleTextCanvas.ReleaseText(shown[gone]);
        // The text "3" is released a second time. If that put it in the pool twice, 11 and 12
        // could both be handed the same text.
        BattleTextCanvas.ReleaseText(shown[2]);
        BattleTextCanvas.CreateDamageText(Vector2.Zero, 11, critical: false);
        BattleTextCanvas.CreateDamageText(Vector2.Zero, 12, critical: false);

        Assert.Equal(["1", "4", "8", "10", "11", "12"], BattleTextCanvas.ShownTexts.Select(text => text.Label.Text));
        BattleTextCanvas.DisableAllText();
        Assert.Empty(BattleTextCanvas.ShownTexts);
    }

    /// <summary>
    /// A unit is used only above its limit, not at it: 1000 stays as it is and 1,000,000 is still
    /// counted in K.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1000")]
    [InlineData(1001, "1K")]
    [InlineData(1_000_000, "1000K")]
    [InlineData(1_500_000, "1.5M")]
    [InlineData(2_000_000_001, "2B")]
    public void Damage_is_shown_abbreviated_and_its_text_is_used_again(long damage, string shown)
    {
        BattleTextCanvas.CreateDamageText(Vector2.Zero, damage, critical: true);
        var text = BattleTextCanvas.ShownTexts.Single();
        Assert.Equal(shown, text.Label.Text);

        Assert.Equal(0.4f + 1 / 3f, RunUntil(() => BattleTextCanvas.ShownTexts.Count == 0), tolerance: 0.05f);
        Assert.Equal("", text.Label.Text); // a text back in its pool holds on to no number
        // A miss sets no style of its own, so the critical hit's boldness stays with the reused text.
        BattleTextCanvas.CreateMiss(Vector2.Zero);
        // Reads the object kept from the critical hit, so the miss must have taken that very text
        // from the pool, visible and fully opaque again.
        Assert.Equal((true, "miss", true, 1), (text.Object.IsShown, text.Label.Text, text.Label.IsBold, text.Label.Colour.A));
    }

    [Fact]
    public void Only_a_hero_with_an_ultimate_has_its_bar_and_the_bar_turns_red_only_when_full()
    {
        var ready = AddHero(Record(HeroID.Knight, SkillIndex.First, SkillIndex.Fourth), slot: 1);
        AddHero(Record(HeroID.Knight, SkillIndex.First), slot: 3);
        // Started after both heroes are in place. Only slot 1 holds a hero with the fourth skill,
        // so only its bar and button are active.
        Start(new TestBuilder());
        Assert.Equal([false, true, false, false, false], Field.rage_sliders.Select(bar => bar.Active));
        Assert.Equal(Field.rage_sliders.Select(bar => bar.Active), Field.hero_buttons.Select(button => button.Active));

        var bar = Field.rage_sliders[1];
        ready.data_in_battle.Rage = 99;
        Run(0.01f);
        Assert.Equal((Field.default_rage_slider_fill_color, Field.default_rage_slider_fill_color), (bar.Fill.Top, bar.Fill.Bottom));
        // A range, because rage may grow a little during the short run.
        Assert.InRange(bar.Value, 0.99f, 0.999f);
        ready.data_in_battle.Rage = 100;
        Run(0.01f);
        Assert.Equal((Colour.Bytes(180, 54, 54), Colour.Bytes(180, 54, 54)), (bar.Fill.Top, bar.Fill.Bottom));

        Field.hero_buttons[1].PerformClick();
        // The click fires the ultimate once and spends all the rage.
        Assert.Equal((1, 0f), (ready.Ultimates, ready.data_in_battle.Rage));
    }
}
