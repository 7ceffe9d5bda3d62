/*
 * Checks the treasure house from its wave and upgrade tables up to a full run of ten levels. Table
 * tests call the static queries directly, the draw test repeats the screen's draws on second dice
 * with the same seed, and the run test answers the opening screens before it fights. In that run
 * the game clock stands still until the picks are made, so the screens must be dealt with first.
 */
using Quillmoor.Game.Tests.Battle;
using static Quillmoor.Game.Modes.TreasureHouseBuilder;
using static Quillmoor.Game.Modes.TreasureHouseUpgradeQuery;

namespace Quillmoor.Game.Tests.Modes;

public sealed class TreasureHouseTests : BattleFixture
{
    [Fact]
    public void EveryEnhancementHasAFaceAndReachesEveryEnemy()
    {
        var builder = new TreasureHouseBuilder();
        for (var type = THEnemyAttrType.移速强化; type < THEnemyAttrType.End; type++)
            Assert.NotEqual("", builder.CreateEnemyAttr(type));

        var wave = builder.BuildWaves(1)[2];
        Assert.Equal([45, 45, 45], wave.count);
        Assert.All(wave.enemy_meta_datas, kind => Assert.Equal(1 + 17 + 5, kind.attributes.Count));
        // The list index 2 is the third wave, which Damage takes as 3, counting from one.
        Assert.Equal((5 + 17 + 5, 25 * Damage(1, 3)), (wave.boss_meta_data!.attributes.Count, wave.boss_meta_data.攻击力));
    }

    [Fact]
    public void EachOptionDrawsItsKindFromThoseLeftAndThenItsQuality()
    {
        foreach (var seed in new[] { 2, 6, 13 })
        {
            (Dice.Rules, var twin) = (new Dice(seed), new Dice(seed));
            var screen = World.Scene.Add(new TreasureHouseUpgradeCanvas());
            screen.SetUp(new TreasureBattleData(), () => { });

            // The offers are drawn without replacement: a drawn kind leaves the list, which shifts
            // the later indices. Removing it in any other way would make the next expected kind
            // wrong.
            var candidates = Enumerable.Range(1, 16).Select(kind => (TreasureHouseUpgradeType)kind).ToList();
            List<TreasureHouseUpgradeType> expected = [];
            for (var i = 0; i < 3; i++)
            {
                expected.Add(candidates[twin.Below(candidates.Count)]);
                candidates.Remove(expected[^1]);
                // This draw stands for the quality roll. Its value is not needed, but without it
                // the twin would fall one draw behind from the second option on.
                twin.Below(100);
            }
            Assert.Equal(expected, UiQuery.All<TreasureHouseUpgradeButton>(screen).Select(option => option.Type));
            screen.Destroy();
        }
    }

    /// <summary>
    /// The two levels from 109 to 111 add 0.1 together, so the ratio keeps climbing after the table
    /// ends.
    /// </summary>
    [Fact]
    public void LevelsBeyondTheTableGoOnRising() => Assert.Equal(LevelValueRatio(109) + 0.1f, LevelValueRatio(111), 0.001f);

    [Fact]
    public void EveryUpgradeReadsAndActsAsItShould()
    {
        // The second number is the gain on offer. It is added in green, and the closing tag sets
        // the colour back to grey; with a gain of 0, as in the next line, the addition is left
        // out.
        Assert.Equal("城墙生命上限提高39%<color=#20B020>(+30%)<color=#C4C4C4>", Description(TreasureHouseUpgradeType.城墙加固, 0.39f, 0.3f));
        Assert.Equal("英雄每秒额外获得0.3点怒气", Description(TreasureHouseUpgradeType.每秒获得怒气, 0.3f, 0));
        Assert.Equal(("怒气", 5), (GetMetaData(TreasureHouseUpgradeType.每秒获得怒气)!.name, GetMetaData(TreasureHouseUpgradeType.每秒获得怒气)!.max_level));
        Assert.Equal(0.192f, ValueOfLevel(TreasureHouseUpgradeType.破甲, TreasureHouseUpgradeQuality.High), 0.0001f);
        Assert.Equal("19.2%", PercentText(ValueOfLevel(TreasureHouseUpgradeType.破甲, TreasureHouseUpgradeQuality.High)));
        Assert.Equal(("0%<color=#20B020>(+39%)<color=#C4C4C4>", "0.3"), (ValueText(0, 0.39f, true), ValueText(0.3f, 0, false)));
        // Rage is given in points, not per cent, so its unit is replaced by a percent sign to let
        // one check cover the whole table.
        Assert.All(meta_datas, row => Assert.Contains("%", Description(row.type, 1, 0).Replace("点怒气", "%")));
        // The wall upgrade yields no attribute because it raises the wall's own maximum health, as
        // the run below shows.
        Assert.Equal([TreasureHouseUpgradeType.城墙加固], meta_datas.Select(row => row.type).Where(type => CreateAttribute(type, 1) is null));
    }

    [Fact]
    public void ARunWaitsForItsPicksAndPaysEachOfItsTenLevels()
    {
        var builder = Start(new TreasureHouseBuilder { level = 7 });
        builder.battle_data.Upgrade(TreasureHouseUpgradeType.城墙加固, 10);
        // This is the maximum before the upgrade of 10 reaches the wall. A gain of 1000% makes it
        // about eleven times as high, so the later check asks for more than ten.
        var health = Wall.max_health;
        Run(5);
        // Five seconds of stepping bring no enemy, because the time scale is 0 until the screens
        // are answered.
        Assert.Equal((0, 0), (GameTime.Scale, builder.Enemies.Count));

        Assert.Equal(3, UiQuery.All<Label>(UiQuery.Find<TreasureHouseAttrsCanvas>()).Count(label => label.Text.Contains('%')));
        UiQuery.Find<TreasureHouseAttrsCanvas>()!.Close();
        for (var left = 4; left > 0; left--)
        {
            Assert.Contains($"选择一项升级，剩余{left}次", UiQuery.Texts());
            var offers = UiQuery.All<TreasureHouseUpgradeButton>();
            Assert.Equal(3, offers.DistinctBy(offer => offer.Type).Count());
            offers[0].Clicked!();
        }

        Assert.True(Wall.max_health > 10 * health);
        Assert.Equal(3.3f, RunUntil(() => builder.Enemies.Count > 0), 0.1f);
        KillUntil(() => builder.GetBossKillCount() == 1);
        Run(2.1f);
        // The pass wave counts from zero: the first level beaten leaves it at 0 and all ten leave
        // it at 9.
        Assert.Equal((true, 0, "关卡:8"), (builder.Pass(), Result.TreasureHousePassWave, Field.waves_text.Text));

        KillUntil(builder.IsBuildDone);
        builder.Clean();
        Assert.Equal((9, 10), (Result.TreasureHousePassWave, builder.GetBossKillCount()));
        // Range takes a start and a count, so this adds the rewards of levels 7 to 16.
        Assert.Equal(
            Enumerable.Range(7, 10).Sum(level => L_lwbk_rcnd.GetLwbkData(level)!.GetRewardDict().Values.Sum()),
            builder.GainedItems().Sum(item => item.Count));
    }

    static ServerBattleData Result => PlayerData.Instance.BattleServerData();

    /// <summary>
    /// The hits come before the question, so a condition met by the last kill ends the run in the
    /// same step. The copy is needed because a kill may change the field's list.
    /// </summary>
    void KillUntil(Func<bool> done) => RunUntil(() =>
    {
        Field.AllEnemies.ToList().ForEach(enemy => enemy.TakeHit(null, Packet(1e12f)));
        return done();
    }, limit: 600);
}
