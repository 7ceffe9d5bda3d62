/*
 * Checks endless mode at two levels. The stage tables, the difficulty curve and the sharing of
 * strength are computed by direct calls and compared with figures worked out here, while the last
 * test runs a whole battle from Start to the time limit. Tests that depend on player state write
 * it through the PlayerData singleton before the code under test reads it.
 */
using Quillmoor.Game.Tests.Battle;

namespace Quillmoor.Game.Tests.Modes;

public class EndlessTests : BattleFixture
{
    static PlayerData Player => PlayerData.Instance;

    [Fact]
    public void The_first_stage_has_its_cast()
    {
        // Records are shared between waves, so Distinct reduces them to five kinds: three ordinary
        // enemies, the elite and the boss, in order of first appearance. The arrays below rely on
        // that order.
        var stage = EndlessModeBuilder.CreateStageHelper(1, EndlessModeBuilder.Type.抵抗冰火电);
        var cast = stage.waves.SelectMany(wave => wave.Records).Distinct().ToList();

        Assert.Equal([120_000, 75_000, 100_000, 3_000_000, 10_000_000], cast.Select(enemy => enemy.生命));
        Assert.Equal([1.5f, 1.5f, 1.5f, 10, 20], cast.Select(enemy => enemy.攻击力));
        Assert.Equal([1, 1, 1, 8, 8], cast.Select(enemy => enemy.attributes.Count));
        Assert.Equal(((297, 1, 1), 12, 50), (stage.Kills(), stage.base_coin, stage.equipment_level));
        Assert.Equal(0.5002f + 0.35f, EndlessModeBuilder.CreateStageHelper(1001, default).waves[2].boss_meta_data!.物理防御, 0.00001f);
    }

    [Fact]
    public void The_curve_and_the_third_of_an_attack_are_taken_in_single_precision()
    {
        // A third of the elite's attack is a division: a product with a third rounds the other way.
        Assert.Equal(10f / 3, EndlessModeBuilder.CreateStageHelper(1, EndlessModeBuilder.Type.抵抗撕裂).waves[1].elite_meta_data!.攻击力);

        foreach (var stage in new[] { 25, 60, 130, 400, 1000, 2500 })
        {
            // The sum is rebuilt in float and in table order, because the assertion is exact and
            // another order or a double could differ in the last bit.
            var sum = 0f;
            var steps = EndlessModeBuilder.Difficulty_list.TakeWhile(step => step.stage <= stage).ToList();
            // A step counts from its own stage up to the next step's stage, and the last one
            // reached counts up to the asked stage. Steps at 10 and 30 asked for stage 50 would
            // give 20 stages each.
            for (var i = 0; i < steps.Count; i++)
                sum += steps[i].damage_value_increase * ((i + 1 < steps.Count ? steps[i + 1].stage : stage) - steps[i].stage);
            Assert.Equal(sum, EndlessModeBuilder.DamageIncreaseValue(stage));
        }
    }

    [Fact]
    public void Each_step_of_the_curve_counts_for_its_own_stages()
    {
        var (first, second) = (EndlessModeBuilder.Difficulty_list[0], EndlessModeBuilder.Difficulty_list[1]);
        var growth = 1 + first.health_increase * (second.stage - first.stage) + second.health_increase * 3;

        Assert.Equal(MathF.Pow(1.11f, 19) * growth, EndlessModeBuilder.HealthMultipiler(second.stage + 3), 0.001f);
        // At stage 20 the ratio is still 0. One stage before the second step the first ratio
        // holds, and on the step's own stage the second replaces it instead of adding to it.
        Assert.Equal([0, first.boss_damage_increase_ratio, second.boss_damage_increase_ratio],
            new[] { 20, second.stage - 1, second.stage }.Select(EndlessModeBuilder.BossDamageIncreaseRatio));
    }

    [Fact]
    public void Strength_is_shared_from_what_is_left_and_the_capped_aura_goes_first()
    {
        var speeds = EndlessMode.ShareOut([Boost(0, 0.2f), Boost(0, 0.2f), Boost(0, 0.6f)], strength: 1, level: 1);
        Assert.Equal([0.2469, 0.1859, 0.5671], speeds.Select(boost => Math.Round(boost.enemy_attribute_value, 4)));

        var aura = new EndlessAttribute { debuff_arua_type = AttributeType.降低绝招持续时间光环, ratio = 0.9f };
        // The aura is passed second but comes out at index 0, held to 0.6. The shield then takes
        // its value from the strength that remains.
        var capped = EndlessMode.ShareOut([Boost(EnemyAttributeType.护盾, 0.1f), aura], strength: 2, level: 1);
        Assert.Equal(0.6f, capped[0].debuff_arua_value, 0.0001f);
        Assert.Equal(67, capped[1].enemy_attribute_value);
        Assert.Empty(EndlessMode.ShareOut([aura], strength: 0, level: 1));
    }

    [Fact]
    public void A_relic_purifies_as_far_as_its_wearer_is_reborn()
    {
        var hero = new HeroData(HeroID.LeafRanger);
        Player.AddHeroData(hero);
        var relic = EquipmentFactory.Create(60, EquipmentSlot.Weapon, EquipmentQuality.Legendary, HeroClass.Archer, 0, 0, 0);
        relic.RelicLevel = 4;
        hero.SetCurrentEquipment(EquipmentSlot.Weapon, relic);
        hero.setrebirth_level(2);
        Player.SetTeamSettings(0, [HeroID.LeafRanger, 0, 0, 0, 0]);

        Assert.Equal("当前强度:219.9%, 净化值:6%\n", EndlessMode.CreateEndlessAttributesDescription(1001));
    }

    [Fact]
    public void Shields_go_by_rank_and_the_clock_ends_the_battle()
    {
        // The boosts are stored before Start so that the battle's enemies are created with them.
        Player.BattleData().EndlessAttributes = EndlessMode.ShareOut([Boost(EnemyAttributeType.护盾, 1)], strength: 0.3f, level: 1);
        var builder = Start(new EndlessModeBuilder());
        Dictionary<EnemyType, int> shields = [];
        var start = GameTime.Now;

        // The boss is kept alive, and away from the wall.
        while (Field.in_battle && GameTime.Now < start + 400)
        {
            // ToList gives the loop its own copy, since Destroy may change the builder's list. The
            // layers are noted before the enemy goes, and the keys fall in order of first
            // appearance: ordinary, elite, boss.
            foreach (var enemy in builder.Enemies.ToList())
            {
                (shields[enemy.EnemyType], enemy.Position) = (enemy.护盾层数, Vector2.Zero);
                if (enemy.EnemyType != EnemyType.Boss)
                    enemy.Destroy();
            }
            World.Step(0.1);
        }

        Assert.Equal([2, 15, 30], shields.Values);
        // The loop would go on to 400 seconds, so an end between 360 and 361 shows that the
        // six-minute clock stopped the battle. Pass is false because the boss still lives.
        Assert.InRange(GameTime.Now - start, 360, 361);
        Assert.Equal((false, "0:0"), (builder.Pass(), Field.countdown_text.Text));
    }

    static EndlessAttribute Boost(EnemyAttributeType type, float ratio) =>
        new() { is_enemy_attribute = true, enemy_attribute_type = type, ratio = ratio };
}
