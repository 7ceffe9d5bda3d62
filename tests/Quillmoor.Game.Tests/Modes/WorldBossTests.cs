/*
 * Plays the boss challenge inside the battle fixture and checks its stages, damage, summons and
 * texts. The constructor turns Data.WorldBossRandom off before each case and Dispose turns it on
 * again. The battle tests start through Challenge, which writes the skill ids into the player's
 * battle data and then starts a builder; damage goes to the boss through TakeHit, and Run moves
 * time on.
 */
using Quillmoor.Game.Tests.Battle;
using static Quillmoor.Game.Modes.WorldBossBuilder;

namespace Quillmoor.Game.Tests.Modes;

public sealed class WorldBossTests : BattleFixture
{
    public WorldBossTests() => Data.WorldBossRandom = false;

    public override void Dispose()
    {
        Data.WorldBossRandom = true;
        base.Dispose();
    }

    [Fact]
    public void AHitAdvancesOneStageAtMostAndTheLastCannotBeCompleted()
    {
        var builder = Challenge();
        var (boss, attack) = (builder.boss, builder.boss.meta_data.攻击力);
        boss.TakeHit(null, Packet(GetStageDamage(5)));
        // GetStageDamage is cumulative, so the difference between two goals is one stage's own
        // health. The hit was worth five goals, yet the boss stands in stage 2 with that stage's
        // health untouched.
        Assert.Equal(("阶段2", GetStageDamage(2) - GetStageDamage(1)), (builder.Level(), boss.CurrentHealth));
        Assert.Equal(L_sjboss_ljsh_mb.GetData(1)!.Gift, builder.GainedItems().ToDictionary(item => (int)item.id, item => item.Count));
        Assert.True(boss.meta_data.攻击力 > attack);

        var last = L_sjboss_ljsh_mb.GetMaxStage();
        // A hit passes one stage at most, so it takes more hits than there are stages to show that
        // the count stops at last + 1, which shares the last row's damage reduction.
        for (var hit = 0; hit < last + 5; hit++)
            boss.TakeHit(null, Packet(4f * GetStageDamage(last)));
        Assert.Equal((last + 1, Boss减伤比例(last)), (builder.stage, Boss减伤比例(builder.stage)));
    }

    // A hit advances one stage at most, yet all of its damage is the challenge's: the server pays every goal that it reaches.
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 3)]
    [InlineData(5, 3)]
    public void TheDamageReportedIsAllThatTheHeroesDealt(int stages, float spans)
    {
        var builder = Challenge();
        var hero = AddHero();
        for (var stage = 1; stage <= stages; stage++)
            builder.boss.TakeHit(null, Packet(spans * (GetStageDamage(stage) - GetStageDamage(stage - 1)), hero));
        // This small hit lands in the next stage without finishing it. With spans at 1 it is what
        // lifts the total strictly above the last goal passed.
        builder.boss.TakeHit(null, Packet(1000, hero));

        var damage = builder.本次挑战伤害();
        var shown = builder.GainedItems().Where(item => item.id == ItemID.Coin).Sum(item => item.Count);
        Assert.Equal(($"阶段{stages + 1}", builder.damage_statistic_dict[hero.HeroID]), (builder.Level(), damage));
        Assert.Equal(L_sjboss_ljsh_mb.All.Take(stages).Sum(stage => stage.Gift[(int)ItemID.Coin]), shown);
        Assert.True(damage > GetStageDamage(spans > 1 ? stages + 1 : stages), $"{damage} lost what the hits carried past the goals");
        Assert.Equal(damage, builder.CurrentTotalDamage());
    }

    [Fact]
    public void ItEndsAfterAMinuteAndTheBossIsNoKill()
    {
        var builder = Challenge();
        Wall.SetInvincible(100);
        Run(54.5f);
        Assert.Equal("0:5", Field.countdown_text.Text);
        // 54.5 seconds have run, so the end must come 5.5 later to make 60; the countdown showed
        // that remainder as whole seconds, 5.
        Assert.Equal(5.5f, RunUntil(builder.IsBuildDone), 0.1f);
        builder.Clean();
        Assert.Equal((true, 0), (builder.Pass(), builder.TotalKillCount));
    }

    [Fact]
    public void WhatIsSummonedBeforeAnyDamageCanBeKilled()
    {
        var builder = Challenge(WorldBossAttrType.群魔乱舞, WorldBossAttrType.幻影分身, (WorldBossAttrType)99);
        Wall.SetInvincible(100);
        Run(20.1f);
        // Just past 20 seconds there are 24 minions and two clones, each with 1 health because the
        // boss has taken no damage yet. The boss comes first in Enemies and is skipped.
        Assert.Equal(Enumerable.Repeat(1L, 26), Summoned());
        builder.Enemies.Skip(1).ToList().ForEach(enemy => enemy.TakeHit(null, Packet(1)));
        Run(3);
        Assert.Equal((24, 2), (builder.GetMonsterKillCount(), builder.GetEliteKillCount()));

        // The first damage sets the minions' health for good, and the clones do not come again.
        var hero = AddHero();
        for (var summon = 0; summon < 2; summon++)
        {
            builder.boss.TakeHit(null, Packet(1000, hero));
            Run(10);
        }
        // 200 follows from the first 1000 of damage; the second hit doubles the total but leaves
        // the health of later minions at 200.
        Assert.Equal(Enumerable.Repeat(200L, 24), Summoned());

        IEnumerable<long> Summoned() => builder.Enemies.Skip(1).Select(enemy => enemy.MaxHealth);
    }

    [Fact]
    public void SkillsReachTheBoss()
    {
        var boss = Challenge(WorldBossAttrType.弱点咒术, WorldBossAttrType.虚幻神识, WorldBossAttrType.主宰意识, WorldBossAttrType.再生甲壳).boss;
        var stats = boss.PassMessageToAttributes(new MsgE战斗属性(new()));
        // A resistance of -0.8 means 80% more damage taken from that type.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, -0.8f, -0.8f], stats.抵抗类型伤害);
        Assert.Equal((1.5f, 1.5f), (boss.闪避率, boss.PassMessageToAttributes(new MsgE抵抗眩晕()).bouns));
        for (var hit = 0; hit < 1000; hit++)
            boss.PassMessageToAttributes(new MsgEPost受到伤害(boss));
        // At 6% a message, 1000 messages give about 60 layers with a standard deviation near 7.5,
        // so the range leaves more than three deviations on either side.
        Assert.InRange(boss.护盾层数, 35, 85);
    }

    [Theory]
    [InlineData(WorldBossAttrType.弱点元素, "受到的火焰、闪电、冰冷伤害增加80%")]
    [InlineData(WorldBossAttrType.再生甲壳, "受到伤害时有6%概率生成一层护盾")]
    [InlineData(WorldBossAttrType.幻影分身, "20秒后召唤两个小型分身进攻")]
    public void ASkillIsDescribedWithoutABattle(WorldBossAttrType type, string text) =>
        Assert.Equal(text, CreateWorldBossAttr(type, null)!.Description());

    [Theory]
    [InlineData(25 * 3600, "首领刷新时间：1天1小时")]
    [InlineData(3 * 3600 + 4 * 60 + 5, "首领刷新时间：3小时4分5秒")]
    [InlineData(-1, "每周奖励结算中")]
    public void TheWeekCountsDown(int seconds, string text) =>
        Assert.Equal(text, WorldBossMode.SeasonTimeText(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void RankBracketsCoverEveryRankAndAnyOtherBracketIsTheLast() =>
        Assert.Equal("1-1 2-2 3-3 4-5 6-10 11-30 31-999 31-999 31-999",
            string.Join(" ", new[] { 0, 1, 2, 3, 4, 5, 6, 7, -1 }.Select(k => $"{L_sjboss_dw.GetMinRank(k)}-{L_sjboss_dw.GetMaxRank(k)}")));

    WorldBossBuilder Challenge(params WorldBossAttrType[] skills)
    {
        // The list must be in place before Start, and it is replaced whole, so a call without
        // skills gives a boss with none.
        PlayerData.Instance.BattleData().WorldBossData.BossSkillIDList = [.. skills.Select(skill => (int)skill)];
        return Start(new WorldBossBuilder());
    }
}
