/*
 * Plays the endless mode to check how its level moves: up on a win, unchanged on a loss or while
 * locked, and back or forward through adverts. The first test logs in a second time to see that
 * loot, level and lock were kept. The other two stay in one session and follow auto battle and the
 * advert buttons.
 */
namespace Quillmoor.Journeys.Modes;

public class EndlessJourneys
{
    [Fact]
    public void AWinClimbsALevelAndItsLootLasts()
    {
        long stones = 0, coins = 0;
        Journey.Play(game =>
        {
            game.Start(NamedRole.Late, turn =>
            {
                // Level and record are set together, so the role stands at the top of its own
                // ladder and the win takes it to 2.
                turn.Get<EndlessState>().Level = turn.Role.Progress.HighestEndlessLevel = 1;
                turn.Get<WallState>().Lines = [200, 200, 200];
            });
            (stones, coins) = (game.Role.Purse[ItemID.Tier3SpriteStone], game.Player.Coin());
            game.OpenLobby(BattleUI.Mode.EndlessMode);
            game.Sees("当前强度:20%, 净化值:0%");
            // The panel names no energy cost of its own; the start checks tell of it.
            Assert.DoesNotContain("3", UiQuery.Texts(game.Find<EndlessMode>()));
            Assert.True(game.Fight());
            game.Sees("关卡：2");
            // Locked only after the win, since a locked level would not have climbed. The second
            // session checks that the lock was kept.
            game.Press("锁定关卡");
        }, game =>
        {
            game.Start();
            game.OpenLobby(BattleUI.Mode.EndlessMode);
            game.Sees("关卡：2");
            Assert.True(game.Player.BattleData().EndlessLevelLocked);
            Assert.True(UiQuery.All<Toggle>(game.Find<EndlessMode>()).Single().IsOn);
            Assert.True(game.Player.Backpack().GetItemCount(ItemID.Tier3SpriteStone) > stones);
            // A lower bound and not the exact pay: 12 * 325 makes 3900 coins at least.
            Assert.True(game.Player.Coin() >= coins + 12 * (297 + 8 + 20));
        });
    }

    [Fact]
    public void AutoBattleRepeatsALockedLevelWithAMultiple() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => turn.Get<WallState>().Lines = [200, 200, 200]);
        game.OpenLobby(BattleUI.Mode.EndlessMode);
        game.Press("锁定关卡");
        game.Press("自动战斗");
        game.PressNamed("Plus", game.Find<MultiplePicker>());
        game.Press("开始", game.Find<AutoBattleCanvas>());
        game.UntilSettled();
        game.Sees("战斗结束");
        game.Sees("战斗详细（2倍奖励）");
        game.CheckInStep();

        // Nothing is pressed after the settlement, so a battle field that turns up within the
        // limit was opened by auto battle itself. The level is still 5 because it is locked.
        game.Find<BattleField>(within: 15);
        Assert.Equal((5, 12), (game.Player.BattleData().EndlessLevel, game.Role.Purse.EnergySpent));
    });

    [Fact]
    public void ALossStaysAndAdvertsMoveAlongTheLadder() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => turn.Get<EndlessState>().Level = turn.Role.Progress.HighestEndlessLevel = 999);
        game.OpenLobby(BattleUI.Mode.EndlessMode);
        Assert.DoesNotContain("首领", UiQuery.Texts(game.Find<EndlessMode>()));
        Assert.False(game.Fight());

        var theme = game.Player.BattleData().EndlessModeEnemyType;
        game.Press("刷新");
        game.WatchAdvert();
        // The theme was noted before the refresh, since a change is the only sign that the
        // advert's reward has arrived.
        game.Until(() => game.Player.BattleData().EndlessModeEnemyType != theme);

        game.Press("回退");
        Assert.Equal([true, true, true, false], UiQuery.All<Button>(game.Find<Grid>()).Select(button => button.Interactable));
        game.Press("回退100关");
        game.WatchAdvert();
        // 999 less 100 gives 899, which also shows that the lost fight took no level. The record
        // stays at 999, and that is where the jump below returns to.
        game.Sees("关卡：899 最高：999");
        game.Press("回退");
        game.Press("跳到最高关卡");
        game.WatchAdvert();
        game.Sees("关卡：999");
    });
}
