/*
 * Runs the coin, gem, pet and dummy instances through their builders and compares kills, health
 * and rewards with the server's budget or the level tables. A test fills the budget where it needs
 * one, calls Start, then lets Clear kill what appears or lets time pass, and reads the builder's
 * totals. The budget belongs to the PlayerData singleton, so it must be set before Start.
 */
using Quillmoor.Game.Tests.Battle;

namespace Quillmoor.Game.Tests.Modes;

public class InstanceTests : BattleFixture
{
    static ServerBattleData Budget => PlayerData.Instance.BattleServerData();

    [Fact]
    public void Chests_come_as_the_server_listed_them_and_then_in_wood()
    {
        Budget.coinEnemyTypes = [1, 2, 3];
        var builder = Start(new CoinInstanceBuilder { instance_level = 2 });
        var chests = Clear(builder);

        Assert.Equal([EnemyIndex.CrystalChest, EnemyIndex.GoldChest, EnemyIndex.IronChest, EnemyIndex.WoodChest],
            chests.Take(4).Select(chest => chest.enemy_index));
        Assert.Equal((4 * 39_000, 39_000), (chests[0].生命, chests[^1].生命));
        Assert.Equal((23, 2), (builder.GetMonsterKillCount(), builder.GetEliteKillCount()));
        // The three listed chests pay 1200, 1000 and 800, and the other 22 are wood at 600, which
        // makes 16,200. That agrees with 23 ordinary kills plus 2 elites.
        Assert.Equal(1200 + 1000 + 800 + 22 * 600, builder.GainedCoins());
    }

    [Fact]
    public void A_chest_that_reaches_the_wall_spoils_the_pass()
    {
        // Nothing is hit here, so the chests walk on to the wall and the build ends with neither a
        // pass nor coins.
        var builder = Start(new CoinInstanceBuilder());
        RunUntil(builder.IsBuildDone, limit: 130);
        Assert.Equal((false, 0), (builder.Pass(), builder.GainedCoins()));
    }

    [Fact]
    public void Every_golem_drops_a_gem_and_the_bosses_come_last()
    {
        // The budget holds 18 + 5 = 23 gems for 14 + 3 + 2 = 19 golems, so it cannot run out and
        // the gem count is set by the kills.
        Budget.SetServerItemDict(new() { [(int)ItemID.RedGemStone1] = 18, [(int)ItemID.BlueGemStone2] = 5 });
        var builder = Start(new GemStoneInstanceBuilder { instance_level = 15 });
        var golems = Clear(builder);

        Assert.Equal((14, 3, 2), (builder.GetMonsterKillCount(), builder.GetEliteKillCount(), builder.GetBossKillCount()));
        Assert.All(golems[^2..],
            boss => Assert.Equal((EnemyType.Boss, 30 * GemStoneInstanceBuilder.BasicHealth(15)), (boss.enemy_type, boss.生命)));
        Assert.Equal((19, 19), (builder.GainedItems().Count, Budget.GetResultItem().Values.Sum()));
    }

    [Fact]
    public void A_golem_tier_is_drawn_with_the_elites_counted_first()
    {
        // The dice are static and outlive the test, so the finally block must put them back even
        // when an assertion fails.
        var kept = Dice.Rules;
        try
        {
            foreach (var seed in new[] { 3, 11, 29, 47 })
            {
                Restart();
                // The battle starts before the seeded dice go in, so draws made during Start do
                // not put the twin out of step with the first golem's draw.
                var builder = Start(new GemStoneInstanceBuilder { instance_level = 15 });
                (Dice.Rules, var twin) = (new Dice(seed), new Dice(seed));
                RunUntil(() => builder.Enemies.Count > 0, limit: 2);

                // Level 15 has 9, 5 and 3 of the first three tiers still to come.
                var draw = twin.Below(17);
                // Draws 0 to 2 are the 3 elites at nine times the health, 3 to 7 the 5 of the
                // middle tier at three times, and 8 to 16 the 9 plain ones. A draw of 5 therefore
                // gives threefold health.
                var health = GemStoneInstanceBuilder.BasicHealth(15) * (draw < 3 ? 9 : draw < 8 ? 3 : 1);
                Assert.Equal(health, builder.Enemies[0].meta_data.生命);
            }
        }
        finally
        {
            Dice.Rules = kept;
        }
    }

    [Theory]
    [InlineData(1, 18, 0)]
    [InlineData(5, 19, 0)]
    [InlineData(15, 21, 1)]
    public void The_pet_bundle_is_swapped_once_when_the_level_is_cleared(int level, int enemies, int bosses)
    {
        var builder = Start(new PetInstanceBuilder { instance_level = level });
        // Twenty seconds is too short to pass the level, so the losing bundle must still be held.
        // These kills are added to the later ones for the full count.
        var early = Clear(builder, until: 20).Count;
        Assert.Equal(L_Pet_fb.GetData(level)!.GetLoseItemDict(), Held());

        Assert.Equal((enemies, bosses), (early + Clear(builder).Count, builder.GetBossKillCount()));
        var stack = builder.GainedItems()[0];
        Run(1);
        Assert.Equal(L_Pet_fb.GetData(level)!.GetWinItemDict(), Held());
        // The swap changes the existing item in place, so a reference taken before the win stays
        // valid.
        Assert.Same(stack, builder.GainedItems()[0]);

        Dictionary<int, int> Held() => builder.GainedItems().ToDictionary(item => (int)item.id, item => item.Count);
    }

    [Theory]
    [InlineData(DummyMode.Placement.Two, "2x1", 2, 0, 0.6f)]
    [InlineData(DummyMode.Placement.P5x5, "5x5", 25, 2, 2)]
    public void Dummies_stand_for_two_minutes(DummyMode.Placement placement, string name, int count, float width, float height)
    {
        var builder = Start(new DummyEnemyBuilder { placement = placement });
        Run(54.5f);
        var span = builder.Enemies[0].Position - builder.Enemies[^1].Position;

        // Of 120 seconds 54.5 are gone, which leaves 65.5. The clock drops the fraction and does
        // not pad the seconds, hence 1:5.
        Assert.Equal((name, count, "1:5"), (builder.Level(), builder.Enemies.Count, Field.countdown_text.Text));
        Assert.Equal(0, Vector2.Distance(new(width, height), span), 0.001f);
        Assert.Equal(65.5f, RunUntil(builder.IsBuildDone, limit: 70), 0.1f);
    }

    /// <summary>Kills whatever comes until the level is passed or the time is up, and returns the records of those that came.</summary>
    static List<EnemyMetaData> Clear(BaseEnemyBuilder builder, float until = 200)
    {
        List<EnemyMetaData> came = [];
        for (var left = until; left > 0 && !builder.Pass(); left -= 0.05f)
        {
            // FindAll returns a new list, so a hit may alter Enemies during the loop. The health
            // test keeps an enemy that is dead but still listed from being counted twice.
            foreach (var enemy in builder.Enemies.FindAll(enemy => enemy.CurrentHealth > 0))
            {
                came.Add(enemy.meta_data.Copy());
                enemy.TakeHit(null, Packet(1e12f));
            }
            World.Step(0.05);
        }
        return came;
    }
}
