/*
 * Plays whole trial runs, by hand and with automatic picking, and checks the upgrades taken, the
 * levels reached and the pay. StartTrial returns the run's builder, and PlayTrialUntil carries the
 * run on until a canvas appears or a condition holds. The builder and its battle data are kept in
 * locals, so the counts can still be read once the run has ended. The pay depends on the level:
 * one below the role's frontier is a repeat and pays coins by the wave, while a first pass gives
 * pieces or gems.
 */
namespace Quillmoor.Journeys.Modes;

public class TrialJourneys
{
    [Fact]
    public void TheFirstLevelIsUnlockedAndWonByHand()
    {
        var (pieces, coins) = (0, 0L);
        Journey.Play(game =>
        {
            // Left on by an earlier run: a low level has no toggle, so it must not go on picking.
            Preferences.Set(TrialEnemyBuilder.trial_auto_battle_key, true);
            game.Start(NamedRole.Late, turn =>
            {
                (turn.Role.Progress.ChallengeLevelPass, turn.Get<TrialState>().Level) = (19, 1);
                turn.Role.Heroes[HeroID.Knight].Level = 59;
            });
            game.OpenLobby(BattleUI.Mode.TrialMode);
            game.Sees("通过闯关模式第20关后解锁");
            game.OnServer(turn => turn.Role.Progress.ChallengeLevelPass = 20);
            (pieces, coins) = (game.Player.Backpack().UsedCapacity(), game.Player.Coin());

            var run = game.StartTrial().battle_data;
            Assert.False(game.Shows("自动选择升级"));
            game.PressNamed("Speed");
            game.PlayTrialUntil<TrialUpgradeCanvas>();
            game.Play(2);
            // Escape must not close the choice: the refresh button is pressed right after it and
            // has to be there still.
            game.Escape();
            game.Press("刷新");
            game.Sees("选择一项升级，剩余刷新次数：1");
            game.PlayTrialUntil<TrialStoreCanvas>();
            game.Sees("接下来: 第4/25波");
            // Buys everything the store offers. These purchases are the part of the upgrade count
            // that varies in the range below.
            UiQuery.All<TrialUpgradeButton>().ForEach(game.Press);
            game.Sees("已售出");
            game.PlayTrialUntil<BattleSettlement>();
            game.UntilSettled();
            game.Sees("战斗结束");

            // A pick after each wave but the last, two from each of four bosses, and what was bought.
            Assert.InRange(run.UpgradeCount(), 24 + 8 + 1, 24 + 8 + 8 * 3);
            game.CheckInStep();
            game.LeaveSettlement();
            Assert.Equal(2, game.Find<TrialMode>().CurrentLevel);
        }, game =>
        {
            game.Start();
            Assert.Equal((2, pieces + 5), (game.Player.BattleData().TrialLevel, game.Player.Backpack().UsedCapacity()));
            // A first pass gives five pieces and experience but no coins, so the sum from before
            // the run must be unchanged.
            Assert.Equal(coins, game.Player.Coin());
            Assert.InRange(game.Role.Heroes[HeroID.Knight].Experience, 9000, 2 * 9000);
        });
    }

    [Fact]
    public void QuittingWhileThePassRewardsAreInTheAirLosesTheRunButKeepsWhatDropped() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            (turn.Role.Progress.ChallengeLevelPass, turn.Get<TrialState>().Level) = (20, 1);
            turn.Role.Heroes[HeroID.Knight].Level = 59;
        });
        game.OpenLobby(BattleUI.Mode.TrialMode);
        var pieces = game.Player.Backpack().UsedCapacity();
        game.StartTrial();
        // Waits for the drops to be in the battle's data, which happens before the win is settled.
        // Quitting now keeps the level at 1 but not the five pieces from being paid.
        game.PlayTrialUntil(() => game.Player.BattleServerData().GetResultEquip().Count > 0);

        game.QuitBattle();

        game.CheckInStep();
        Assert.Equal((1, pieces + 5), (game.Role.Get<TrialState>().Level, game.Player.Backpack().UsedCapacity()));

        // The pass's experience is a win's, on the screen as on the server.
        var knight = (game.Player.GetHeroDataByID(HeroID.Knight)!, game.Role.Heroes[HeroID.Knight]);
        Assert.Equal((knight.Item2.Level, knight.Item2.Experience), (knight.Item1.Level(), knight.Item1.Exprience()));
    });

    [Fact]
    public void ARepeatQuitWithThePassCoinsInTheAirShowsWhatTheServerPays()
    {
        long before = 0, shown = 0;
        Journey.Play(game =>
        {
            // Level 1 is chosen while the role stands at 2, which makes this run a repeat.
            Preferences.Set(TrialMode.current_level_key, 1);
            game.Start(NamedRole.Late, turn =>
            {
                (turn.Role.Progress.ChallengeLevelPass, turn.Get<TrialState>().Level) = (20, 2);
                turn.Role.Heroes[HeroID.Knight].Level = 59;
            });
            game.OpenLobby(BattleUI.Mode.TrialMode);
            before = game.Player.Coin();
            var builder = game.StartTrial();
            // The wave number passes the total only when the last wave is cleared. The short play
            // after it lets the pass rewards appear, and the quit comes before they are settled.
            game.PlayTrialUntil(() => builder.wave_number > TrialEnemyBuilder.total_wave_count);
            game.Play(0.1);

            game.PressNamed("Pause");
            game.Press("退出战斗");
            game.Press("确定");
            game.UntilSettled();

            // The loss reports the waves' shares alone: neither the pass's coins nor its experience, which were a win's.
            var (repeat, cleared) = (TrialLevelQuery.CreateRepeatPassRewards(builder.stage_number), builder.wave_number - 1);
            // The wave number is one ahead of the waves cleared, so 26 means that all 25 are done.
            // The share of one wave is worked out first and then multiplied, an order that matters
            // if the division drops a remainder.
            var waves = TrialEnemyBuilder.total_wave_count;
            Assert.Equal(waves, cleared);
            Assert.Equal(
                (cleared * (repeat.coins / waves), cleared * (repeat.exprience / waves)), (builder.GainedCoins(), builder.GainedExprience()));
            // Takes the number out of the label, so 获得金币：1500 gives 1500. Single fails if there is
            // no such line or more than one. The next session compares this sum with what was
            // really paid.
            shown = long.Parse(UiQuery.Texts().Single(text => text.StartsWith("获得金币："))["获得金币：".Length..]);
            game.LeaveSettlement();
            game.CheckInStep();
        }, game =>
        {
            game.Start();
            Assert.Equal(shown, game.Player.Coin() - before);
        });
    }

    [Fact]
    public void ALostRunPaysForItsWavesTimesTheMultiple()
    {
        long before = 0, earned = 0;
        Journey.Play(game =>
        {
            // The role stands at level 3 and plays 2, so this is a repeat as well; the loss must
            // leave it at 3.
            Preferences.Set(TrialMode.current_level_key, 2);
            game.Start(NamedRole.Mid, turn => turn.Get<TrialState>().Level = 3);
            game.OpenLobby(BattleUI.Mode.TrialMode);
            game.PressNamed("Plus", game.Find<MultiplePicker>());
            var energy = game.Player.Energy();
            before = game.Player.Coin();
            var builder = game.StartTrial();
            // Taken while the battle is open on the server, since the expected pay needs the bonus
            // that applied to this run.
            var bonus = game.Role.Get<BattleState>().Open!.Bonuses.Coin;
            Assert.Equal(energy - 16, game.Player.Energy());
            game.PlayTrialUntil<BattleSettlement>();
            game.UntilSettled();
            game.Sees("战斗失败");
            // From wave 2 on at least one wave has been paid for, and a wave number above 25 would
            // mean that the run was cleared and not lost.
            Assert.InRange(builder.wave_number, 2, 25);
            // The wave that was lost does not count. Falling in wave 11 with a bonus of 0.1 gives
            // 1.1 * 10 * 600 * 2, about 13200 coins.
            earned = (long)((1 + bonus) * (builder.wave_number - 1) * 600 * 2);
            game.CheckInStep();
        }, game =>
        {
            game.Start();
            Assert.Equal(3, game.Player.BattleData().TrialLevel);
            // One coin either way is allowed, because the product has a fraction that may be
            // rounded differently from the cast above.
            Assert.InRange(game.Player.Coin() - before, earned - 1, earned + 1);
        });
    }
}

/// <summary>
/// Lets a run choose its upgrades, buy from the stores and use its special moves without a hand on
/// it, then checks in a second session that the win was kept.
/// </summary>
public class AutomaticTrialJourneys
{
    [Fact]
    public void ARunPicksAndBuysByItself()
    {
        var gems = new[] { ItemID.RedGemStone3, ItemID.GreenGemStone3, ItemID.BlueGemStone3, ItemID.YellowGemStone3 };
        long held = 0;
        Journey.Play(game =>
        {
            Preferences.Set(TrialMode.current_level_key, 6);
            game.Start(NamedRole.Late, turn => (turn.Get<TrialState>().Level, turn.Get<WallState>().Lines) = (6, [200, 200, 200]));
            // The four colours are counted together before the run, so the five gems won are found
            // whatever their colours.
            held = gems.Sum(gem => game.Role.Purse[gem]);
            var run = game.StartTrial().battle_data;
            game.Press("自动选择升级");
            game.Press("自动释放绝招");
            game.PressNamed("Speed");
            game.PlayTrialUntil<BattleSettlement>();
            game.UntilSettled();
            game.Sees("战斗结束");
            // The picks alone make 32, so more than 40 means that at least nine upgrades were
            // bought in the stores.
            Assert.True(run.UpgradeCount() > 24 + 8 + 8, $"Only {run.UpgradeCount()} upgrades.");
            // Automatic picking must also respect the types switched off for the run, so none of
            // them may be among those taken.
            Assert.DoesNotContain(run.AllTypes(), run.DisabledUpgradeTypes().Contains);
            game.CheckInStep();
        }, game =>
        {
            game.Start();
            Assert.Equal((7, held + 5), (game.Player.BattleData().TrialLevel, gems.Sum(gem => game.Role.Purse[gem])));
        });
    }
}
