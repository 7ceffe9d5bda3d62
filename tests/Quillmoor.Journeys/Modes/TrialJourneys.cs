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
            game.Start(NamedRole.Mid, turn => turn.Role.Progress.ChallengeLevelPass = 19);
            game.OpenLobby(BattleUI.Mode.TrialMode);
            game.Sees("通过闯关模式第20关后解锁");
            game.OnServer(turn => turn.Role.Progress.ChallengeLevelPass = 20);
            (pieces, coins) = (game.Player.Backpack().UsedCapacity(), game.Player.Coin());

            var run = game.StartTrial().battle_data;
            Assert.False(game.Shows("自动选择升级"));
            game.PressNamed("Speed");
            game.PlayTrialUntil<TrialUpgradeCanvas>();
            game.Play(2);
            game.Escape();
            game.Press("刷新");
            game.Sees("选择一项升级，剩余刷新次数：1");
            game.PlayTrialUntil<TrialStoreCanvas>();
            game.Sees("接下来: 第4/25波");
            game.Press(game.Find<TrialUpgradeButton>());
            game.Sees("已售出");
            game.PlayTrialUntil<BattleSettlement>();
            game.UntilSettled();

            // A pick after each wave but the last, the purchase, and two from each of four bosses.
            Assert.Equal((true, 24 + 1 + 8), (game.Shows("战斗结束"), run.UpgradeCount()));
            game.CheckInStep();
            game.LeaveSettlement();
            Assert.Equal(2, game.Find<TrialMode>().CurrentLevel);
        }, game =>
        {
            game.Start();
            Assert.Equal((2, pieces + 5), (game.Player.BattleData().TrialLevel, game.Player.Backpack().UsedCapacity()));
            Assert.Equal((coins, 26), (game.Player.Coin(), game.Role.Heroes[HeroID.Knight].Level));
        });
    }

    [Fact]
    public void ALostRunPaysForItsWavesTimesTheMultiple()
    {
        long coins = 0;
        Journey.Play(game =>
        {
            Preferences.Set(TrialMode.current_level_key, 3);
            game.Start(NamedRole.Mid, turn => turn.Get<TrialState>().Level = 4);
            game.OpenLobby(BattleUI.Mode.TrialMode);
            game.PressNamed("Plus", game.Find<MultiplePicker>());
            var energy = game.Player.Energy();
            coins = game.Player.Coin();
            var builder = game.StartTrial();
            Assert.Equal(energy - 16, game.Player.Energy());
            game.PlayTrialUntil<BattleSettlement>();
            game.UntilSettled();
            game.Sees("战斗失败");
            Assert.InRange(builder.wave_number, 2, 25);
            coins += (builder.wave_number - 1) * 800 * 2;
            game.CheckInStep();
        }, game =>
        {
            game.Start();
            Assert.Equal((4, coins), (game.Player.BattleData().TrialLevel, game.Player.Coin()));
        });
    }
}

public class AutomaticTrialJourneys
{
    [Fact]
    public void ARunPicksAndBuysByItself() => Journey.Play(game =>
    {
        Preferences.Set(TrialMode.current_level_key, 6);
        game.Start(NamedRole.Late, turn => turn.Get<TrialState>().Level = 6);
        var run = game.StartTrial().battle_data;
        game.Press("自动选择升级");
        game.PressNamed("Speed");
        game.PlayTrialUntil<BattleSettlement>();
        game.UntilSettled();
        game.Sees("战斗结束");
        Assert.True(run.UpgradeCount() > 24 + 8 + 8, $"Only {run.UpgradeCount()} upgrades.");
        Assert.DoesNotContain(run.AllTypes(), run.DisabledUpgradeTypes().Contains);
        game.CheckInStep();
    }, game =>
    {
        game.Start();
        var gems = Enum.GetValues<ItemID>().Where(item => GemStoneMetaData.IsGemStoneID(item) && GemStoneMetaData.GetGemStoneLevel(item) == 3);
        Assert.Equal((7, 5), (game.Player.BattleData().TrialLevel, gems.Sum(gem => game.Role.Purse[gem])));
    });
}
