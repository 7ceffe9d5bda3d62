/*
 * Plays challenge stages in simulated time and checks their enemies, timing, rewards and drops
 * against the stage tables and the server's budget. A test first fills the budget, then calls
 * Begin to start the stage and Clear to kill everything until it passes, and last reads the gains
 * from the builder and the results from the budget. The budget belongs to the shared player data,
 * so battle and test see the same object.
 */
using Quillmoor.Game.Tests.Battle;

namespace Quillmoor.Game.Tests.Modes;

public class ChallengeTests : BattleFixture
{
    private static ServerBattleData Budget => PlayerData.Instance.BattleServerData();

    /// <summary>
    /// Stage 61 repeats the counts and rewards of stage 60: beyond the last stage only the enemies
    /// grow.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 0, 0, 6f, 1)]
    [InlineData(4, 35, 0, 1, 6f, 1)]
    [InlineData(15, 111, 0, 1, 9.50149f, 1)]
    [InlineData(20, 150, 0, 1, 11.284786f, 2)]
    [InlineData(46, 444, 2, 1, 27.6021f, 4)]
    [InlineData(60, 690, 2, 2, 44.679344f, 4)]
    [InlineData(61, 690, 2, 2, 44.679344f, 4)]
    public void A_stage_has_its_enemies_and_rewards(int number, int normals, int elites, int bosses, float experience, int coin)
    {
        var stage = ChallengeEnemyBuilder.CreateStageHelper(number);
        Assert.Equal(((normals, elites, bosses), coin), (stage.Kills(), stage.base_coin));
        Assert.Equal(experience, stage.base_exp, 0.001f);
    }

    [Fact]
    public void Beyond_the_last_stage_shared_records_grow_threefold_up_to_a_ceiling()
    {
        var next = ChallengeEnemyBuilder.CreateStageHelper(61).waves;
        Assert.Equal(1_197_900, next[2].enemy_meta_datas[0].生命);
        Assert.Equal(17_600_000, next[0].elite_meta_data!.生命);
        // Health stops at int.MaxValue instead of overflowing.
        Assert.All(ChallengeEnemyBuilder.CreateStageHelper(89).waves[0].enemy_meta_datas, kind => Assert.Equal(int.MaxValue, kind.生命));
        // Read after stages 61 and 89 were made: their growth must not have leaked into the
        // records of stage 60.
        Assert.Equal(900_000, ChallengeEnemyBuilder.CreateStageHelper(60).waves[0].enemy_meta_datas[0].生命);
    }

    [Fact]
    public void Every_stage_runs_to_its_end_and_yields_what_its_table_says()
    {
        for (var number = 1; number <= ChallengeEnemyBuilder.LastStage; number++)
        {
            Restart(number);
            var stage = ChallengeEnemyBuilder.CreateStageHelper(number);
            var (normals, elites, bosses) = stage.Kills();
            var builder = Clear(Begin(number));

            Assert.Equal((normals, elites, bosses),
                (builder.GetMonsterKillCount(), builder.GetEliteKillCount(), builder.GetBossKillCount()));
            // An elite pays 8 coins and a boss 20 for each one of a normal, times the base coin.
            // Stage 20 has 150 normals, one boss and a base of 2, which makes (150 + 20) * 2 =
            // 340.
            Assert.Equal((normals + 8 * elites + 20 * bosses) * stage.base_coin, builder.GainedCoins());
            // Prestige counts each kill once whatever its rank, so the same stage gives 151 * 2 =
            // 302.
            Assert.Equal((normals + elites + bosses) * stage.base_coin, Budget.ResultPrestige);
            Assert.Equal($"第{stage.waves.Count}/{stage.waves.Count}波", Field.waves_text.Text);
        }
    }

    [Fact]
    public void The_boss_comes_five_seconds_after_the_last_normal_behind_a_blinking_warning()
    {
        var builder = Begin(2);
        // The twentieth enemy is the last normal, and the times below are measured from its
        // arrival.
        RunUntil(() => builder.Enemies.Count == 20);
        BattleText? Warning() => BattleTextCanvas.ShownTexts.FirstOrDefault(text => text.Label.Text == "BOSS来袭！");

        // The three waits add up to the five seconds: 3 until the warning, 0.25 until it first
        // blinks off, 1.75 until the boss.
        Assert.Equal(3, RunUntil(() => Warning() != null), 0.05f);
        Assert.Equal(0.25f, RunUntil(() => !Warning()!.Object.Active), 0.05f);
        Assert.Equal(1.75f, RunUntil(() => builder.Enemies.Count == 21), 0.05f);
        Assert.Null(Warning());
        Assert.True(builder.Enemies[^1] is { MaxHealth: 700, meta_data: { enemy_index: EnemyIndex.Ogre, attributes.Count: 5 } });
    }

    [Fact]
    public void The_bunny_comes_once_on_top_of_the_last_wave_and_drops_its_hoard()
    {
        // The bunny and its hoard come from the budget, which has to be filled before the battle
        // starts.
        Budget.HasBunny = true;
        Budget.SetBunnyEquipment(new() { [7] = Piece(7) });
        Budget.SetServerBunnyItemDict(new() { [(int)ItemID.ExpBook] = 3 });
        var builder = Begin(5);
        RunUntil(() => builder.Enemies.Exists(enemy => enemy is GoldenBunny));
        Assert.Equal(21, builder.Enemies.Count);
        // Either of two health values is accepted, so the test does not hang on which one the
        // battle gives.
        Assert.Contains(builder.Enemies[^1].MaxHealth, new long[] { 730, 650 });

        Clear(builder);
        Assert.Equal((41, 40 + 40 + 20), (builder.GetMonsterKillCount(), builder.GainedCoins()));
        Assert.True(Budget.IsKillBunny);
        // The hoard must arrive twice: in the budget's results here and in the builder's gains on
        // the next line.
        Assert.Equal((7, 3), (Budget.GetResultEquip().Keys.Single(), Budget.GetResultItem()[(int)ItemID.ExpBook]));
        Assert.Equal((7, 3), (builder.GainedEquipments().Single().uid, builder.GainedItems().Single().Count));
    }

    [Fact]
    public void Coins_stop_at_the_budget_but_experience_does_not()
    {
        var builder = Begin(1);
        // Has to follow Begin, which lifts the coin limit and would overwrite this one.
        Budget.MaxCoin = 1;
        Clear(builder);
        // Not even one coin is paid under a limit of 1, while experience is paid in full: 20
        // normals at 6 each make 120.
        Assert.Equal((0, 120), (builder.GainedCoins(), builder.GainedExprience()));
    }

    [Theory]
    [InlineData(true, new long[] { 1, 2, 3 })]
    [InlineData(false, new long[] { 1 })]
    public void Fixed_rewards_are_in_before_the_battle_is_done(bool rareMayDrop, long[] expected)
    {
        var (relic, socketed) = (Piece(2), Piece(3));
        // Piece 2 becomes a relic and piece 3 gets a third gem slot, which makes them the rare
        // ones; piece 1 stays plain and drops either way.
        relic.RelicLevel = 1;
        socketed.SetGemSlot3();
        Budget.SetFixEquipment(new() { [1] = Piece(1), [2] = relic, [3] = socketed });
        var builder = Begin(1);
        builder.掉落稀有道具 = rareMayDrop;
        Assert.Equal(expected, Clear(builder).GainedEquipments().Select(piece => piece.uid).Order());
        // Reads what Clear has just left in the budget, so it must come after the line above.
        Assert.Equal(expected, Budget.GetResultEquip().Keys);
    }

    [Fact]
    public void Mutations_and_kill_drops_stay_within_the_budget()
    {
        // Mutation is certain in Lucky, so this count alone stops it after two enemies.
        Budget.EliteCount = 2;
        Budget.SetEliteEquipment(new() { [9] = Piece(9) });
        var builder = Start(new Lucky());
        RunUntil(() => builder.Enemies.Count == 20);
        // An elite has 25 times the health of a normal: 1250 against 50, or 1125 against 45.
        Assert.All(builder.Enemies[..2], enemy => Assert.True(enemy is { EnemyType: EnemyType.Elite, MaxHealth: 1250 or 1125 }));
        Assert.All(builder.Enemies[2..], enemy => Assert.True(enemy is { MaxHealth: 50 or 45, meta_data.attributes: [] }));
        // The drop chance is 1 as well, yet the budget holds one piece and so one piece drops.
        Assert.Equal(9, Clear(builder).GainedEquipments().Single().uid);
    }

    private static EquipmentData Piece(long uid) => EquipmentFactory
        .Create(1, EquipmentSlot.Halmet, EquipmentQuality.Rare, EquipmentFactory.ClassesOf([HeroID.Knight]).Single(), 0, 0, 0)
        .WithIdentity(uid, 0);

    /// <summary>
    /// Lifts the coin limit so that gains follow the stage table; a test that wants a limit sets it
    /// after this call.
    /// </summary>
    private ChallengeEnemyBuilder Begin(int stage)
    {
        Budget.MaxCoin = long.MaxValue;
        return Start(new ChallengeEnemyBuilder { stage_number = stage });
    }

    /// <summary>Kills whatever comes until the stage is passed.</summary>
    private static ChallengeEnemyBuilder Clear(ChallengeEnemyBuilder builder)
    {
        // Counted in game time, so a stage that never passes fails with its number instead of
        // looping for ever.
        var deadline = GameTime.Now + 400;
        while (!builder.Pass())
        {
            Assert.True(GameTime.Now < deadline, $"Stage {builder.stage_number} does not end.");
            // FindAll returns a new list, so a hit may change builder.Enemies during the loop;
            // enemies already at zero health are skipped.
            foreach (var enemy in builder.Enemies.FindAll(enemy => enemy.CurrentHealth > 0))
                enemy.TakeHit(null, Packet(1e10f));
            // Time moves only here; without the step no further wave would come and the deadline
            // would never be reached.
            World.Step(0.05);
        }
        return builder;
    }

    /// <summary>
    /// Keeps the stage's table but makes elite mutation and the first equipment chance certain,
    /// which leaves the budget as the only limit.
    /// </summary>
    private sealed class Lucky : ChallengeEnemyBuilder
    {
        public override StageData CreateStage(int stage)
        {
            var made = base.CreateStage(stage);
            (made.精英突变概率, made.equipment_chance[0]) = (1, 1);
            return made;
        }
    }
}
