/*
 * Plays the two boss modes, the treasure house and the world boss, from their unlocking through
 * fights, entry limits and payouts. Server state is set up through OnServer or the start's prepare
 * step, and the lobby is opened again afterwards so that the panel shows it. Tests with two
 * scripts run them as successive sessions, and locals declared outside carry the first one's
 * totals into the second, which proves that the server kept them. Skip moves the time on within a
 * running game to reach a new day or week.
 */
using Quillmoor.Engine.Audio;

namespace Quillmoor.Journeys.Modes;

public class BossJourneys
{
    [Fact]
    public void TheTreasureHouseIsUnlockedWonAndLost()
    {
        // Set in the first session and read in the second, where it decides how many levels'
        // stones the role should own.
        var level = 0;
        Journey.Play(game =>
        {
            game.Start(NamedRole.Late);
            game.OpenLobby(BattleUI.Mode.TreasureHouse);
            game.Sees("闯关模式第60关后解锁");
            game.OnServer(BossRoles.OpenTreasureHouse);
            game.OpenLobby(BattleUI.Mode.TreasureHouse);
            game.Sees("1/1");

            game.StartBattle();
            game.Find<TreasureHouseAttrsCanvas>();
            // The tap that leaves the enemies' enhancements clicks like any other button.
            var click = Sound.Load("SoundPrefabs/Click")!;
            var clicks = 0;
            void Count(Sound sound) => clicks += sound == click ? 1 : 0;
            // The handler is attached for this one press only, so clicks from the steps before and
            // after it are not counted.
            AudioMixer.Main.Playing += Count;
            game.PressNamed("Continue");
            AudioMixer.Main.Playing -= Count;
            Assert.Equal(1, clicks);
            game.PickUpgrades();
            game.UntilSettled();
            game.Sees("战斗结束");
            game.CheckInStep();
            // Read before the settlement is left. With a pass wave of 4 this gives 5, the level
            // the panel must then name.
            level = 1 + game.Player.BattleServerData().TreasureHousePassWave;
            game.LeaveSettlement();
            game.Sees($"当前关卡: {level}");
            game.Press("开始战斗");
            // The single entry of the day went on the first fight, so a second start is refused.
            game.Sees("道具不足");
        }, game =>
        {
            game.Start();
            // Adds up the reward table from level 1 up to and including the level reached: for 3
            // it sums the entries 1, 2 and 3. Key 5000 holds the stones compared below.
            var stones = Enumerable.Range(1, level).Sum(paid => L_lwbk_rcnd.GetLwbkData(paid)!.GetRewardDict()[5000]);
            Assert.Equal(stones, game.Player.Backpack().GetItemCount(ItemID.ArtifactSmithStone));

            // At the highest level the fight is lost, which lets the last check show that a loss
            // adds no stones. The day skipped next brings the entry back.
            game.OnServer(turn => turn.Get<TreasureHouseState>().Level = TreasureHouseMode.MaxLevel);
            game.Skip(TimeSpan.FromDays(1));
            game.OpenLobby(BattleUI.Mode.TreasureHouse);
            game.Sees("1/1");
            game.StartBattle();
            game.PickUpgrades();
            game.UntilSettled();
            game.Sees("战斗失败");
            game.CheckInStep();
            Assert.Equal(stones, game.Player.Backpack().GetItemCount(ItemID.ArtifactSmithStone));
        });
    }

    [Fact]
    public void TwoKeysADayCanBeBought() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            turn.OpenTreasureHouse();
            // Spends everything above 450, so a purse of 5000 loses 4550. The two purchases cost
            // 500 together: the second is refused until 50 more are granted, and the purse then
            // ends at 0.
            turn.Spend(ItemID.Diamond, turn.Role.Purse[ItemID.Diamond] - 450);
        });
        game.OpenLobby(BattleUI.Mode.TreasureHouse);
        Assert.False(game.Shows("本关奖励"));
        game.PressNamed("AddTicket");
        Assert.False(game.Shows("购买道具"));
        game.Press("购买");
        game.Sees("每日限购（1/2）");
        game.Press("购买");
        game.Sees("钻石不足");
        game.OnServer(turn => turn.Grant(ItemID.Diamond, 50));
        game.Press("购买");
        game.Sees("3/1");
        // The day's own entry and the two bought ones make 3, and with the daily limit reached the
        // button no longer reacts.
        Assert.False(game.Find<Button>(button => button.Text == "购买").Interactable);

        game.Escape();
        game.PressNamed("AddTicket");
        game.Sees("每日限购（2/2）");
        Assert.Equal(0, game.Player.Diamond());
    });

    [Fact]
    public void ThePanelShownAgainOnceTheWeekHasTurnedCountsDownToTheNextBoss() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, BossRoles.OpenWorldBoss);
        game.OpenLobby(BattleUI.Mode.WorldBoss);
        var boss = game.Player.BattleData().WorldBossData.BossID;

        // A skill shows its name only in its popup.
        var first = game.Player.BattleData().WorldBossData.BossSkillIDList[0];
        // A skill ID of 0 has its name looked up under 1; other IDs are used as they are.
        var skill = L_sjboss_boss_jn.GetData(first == 0 ? 1 : first)!;
        Assert.False(game.Shows(skill.Jn_name));
        game.PressNamed("Skill0");
        game.Sees(skill.Jn_name);
        Assert.False(game.Shows("首领技能"));
        game.Escape();

        game.Skip(TimeSpan.FromDays(7));
        // The new week's boss has to reach the client before the panel is opened again, or the
        // countdown would still be the old week's.
        game.Until(() => game.Player.BattleData().WorldBossData.BossID != boss);
        game.OpenLobby(BattleUI.Mode.ChallengeMode);
        game.OpenLobby(BattleUI.Mode.WorldBoss);
        game.Sees("首领刷新时间：6天");
    });

    [Fact]
    public void AHitBeyondAGoalIsPaidAsTheSettlementShowsIt() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, BossRoles.OpenWorldBoss);
        game.OpenLobby(BattleUI.Mode.WorldBoss);
        game.StartBattle();
        // ToDictionary makes a copy, so later payments do not change these counts. An item the
        // role did not own is missing here and counts as 0 below.
        var before = game.Role.Purse.Counts.ToDictionary();
        var builder = World.Scene.FindAll<WorldBossBuilder>().Single();
        var hero = World.Scene.FindAll<Hero>().First();

        // Three times the first goal: the boss only goes on to the second stage, though the heroes have dealt the third goal.
        var hit = new DamageData { 纯粹伤害 = 3f * WorldBossBuilder.GetStageDamage(1), 准确率 = 1000, 暴击率 = -1, hero = hero };
        builder.boss.TakeHit(null, hit);
        Assert.Equal(2, builder.stage);
        game.PickUpgrades();
        game.UntilSettled();
        game.CheckInStep();

        // The same item can come in several stacks, so they are added up by ID first: stacks of 30
        // and 20 count as 50. The sums are long to compare with the purse.
        var shown = builder.GainedItems().GroupBy(stack => stack.id)
            .ToDictionary(item => item.Key, item => item.Sum(stack => (long)stack.Count));
        var paid = shown.Keys.ToDictionary(item => item, item => game.Role.Purse[item] - before.GetValueOrDefault(item));
        Assert.Equal(shown, paid);
        // A builder at stage 4 has completed three goals, and exactly three goals of the table
        // must then lie within the damage dealt.
        Assert.Equal(builder.stage - 1, L_sjboss_ljsh_mb.All.Count(stage => stage.GetDamage() <= builder.本次挑战伤害()));
    });

    [Fact]
    public void TheWorldBossIsFoughtTwiceADayAndRankedEachWeek()
    {
        // Both fights add to these totals, and the second session compares the role with them
        // after the week has turned.
        var (damage, coins, diamonds) = (0L, 0L, 0L);
        Journey.Play(game =>
        {
            game.Start(NamedRole.Late, turn => turn.Get<Teams>().Presets[1][0] = HeroID.Viking);
            game.OpenLobby(BattleUI.Mode.WorldBoss);
            game.Sees("通关无尽深渊第20关后解锁");
            game.OnServer(BossRoles.OpenWorldBoss);
            game.OpenLobby(BattleUI.Mode.WorldBoss);
            game.Sees("挑战次数：2");
            coins = game.Player.Coin();

            Challenge();
            // The first goal must have been met, or no coins would be expected and the payout
            // would go unchecked.
            Assert.True(damage >= WorldBossBuilder.GetStageDamage(1));
            // A hero who has fought the boss is refused for the rest of the day; the second fight
            // starts only once that message is confirmed.
            game.Press("开始战斗");
            game.Sees("同一个英雄无法在今天再次挑战世界首领");
            game.Press("确定");
            Challenge();
            game.Sees($"伤害累计：{BattleText.缩写数字(damage)}");
            game.Press("开始战斗");
            game.Sees("挑战次数不足");
            game.Escape();
            game.Skip(TimeSpan.FromDays(1));
            game.Sees("挑战次数：2");
            // Read after both fights and the new day, so the 300 more found in the second session
            // come from the week's end.
            diamonds = game.Player.Diamond();

            // Plays one fight and adds what it should bring. Goals are counted against this
            // fight's damage alone, so the second fight is paid for its goals again: two goals
            // worth 1000 and 2000 coins add 3000. Key 200 of the gift holds the coins.
            void Challenge()
            {
                game.StartBattle();
                game.Play(2);
                game.Sees("1:0");
                game.PickUpgrades();
                var builder = World.Scene.FindAll<WorldBossBuilder>().Single();
                game.UntilSettled();
                game.CheckInStep();
                damage += builder.本次挑战伤害();
                coins += L_sjboss_ljsh_mb.All.Where(stage => stage.GetDamage() <= builder.本次挑战伤害()).Sum(stage => stage.Gift[200]);
                game.LeaveSettlement();
            }
        }, game =>
        {
            // The clock is moved before the login, so the week has already turned when the player
            // comes back.
            game.Clock.Advance(TimeSpan.FromDays(7));
            game.Start();
            game.OpenLobby(BattleUI.Mode.WorldBoss);
            game.Find<AchieveRewardUI>();
            Assert.Equal((coins, diamonds + 300), (game.Player.Coin(), game.Player.Diamond()));
            game.Sees("新兵讨伐团I");
            game.Sees("伤害累计：0");
        });
    }
}
