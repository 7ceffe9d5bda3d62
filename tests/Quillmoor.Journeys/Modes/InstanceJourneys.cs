/*
 * Plays the coin, gem, pet and dummy modes to check when they open, what they pay and what an
 * attempt costs. Where a test has several scripts, they run as separate sessions of the same role,
 * so what the last one reads has been kept by the server. Frontiers holds the level reached in
 * each instance on the server, while the preferences choose the level to play.
 */
using Mode = Quillmoor.Game.Lobby.BattleUI.Mode;

namespace Quillmoor.Journeys.Modes;

public class InstanceJourneys
{
    [Fact]
    public void TheCoinInstanceOpensPaysItsChestsAndHasTicketsAgainTheNextDay()
    {
        long coins = 0;
        Journey.Play(game =>
        {
            Preferences.Set("challenge-current-level", 30);
            game.Start(NamedRole.Late, turn =>
            {
                // Level 30 opens the coin instance, so with 29 passed the panel is still locked
                // and the single win that follows unlocks it.
                turn.Role.Progress.ChallengeLevelPass = 29;
                // Without a stored frontier the instance starts from its first level, which is why
                // one win leads to level 2 in the second session.
                turn.Get<InstanceLevels>().Frontiers.Clear();
            });
            game.OpenLobby(Mode.CoinInstance);
            game.Sees("通过闯关模式第30关后解锁");
            Assert.True(game.Fight());

            game.OpenLobby(Mode.CoinInstance);
            game.Sees("2/1");
            var before = game.Player.Coin();
            game.StartBattle();
            game.UntilSettled();
            coins = game.Role.Purse[ItemID.Coin];
            Assert.Contains($"获得金币：{coins - before}", UiQuery.Texts());
            Assert.True(coins - before >= 25 * 500);
            game.LeaveSettlement();

            game.StartBattle();
            game.QuitBattle();
            // Read again after the quit, because the abandoned battle may have paid as well and
            // the next session compares with this sum.
            coins = game.Player.Coin();
            game.Press("开始战斗");
            // One of the two tickets went on the win and the other on the quit battle, so a quit
            // costs its ticket too.
            game.Sees("道具不足");
            game.Escape();
            Assert.False(game.Shows("金币入场券"));
            game.PressNamed("AddTicket");
            game.WatchAdvert();
            game.Sees("1/1");
            game.PressNamed("AddTicket");
            // The advert gives one ticket a day; a second try on the same day only brings this
            // message.
            game.Sees("每日只能看广告获取一次金币入场券");
        }, game =>
        {
            game.Start();
            game.OpenLobby(Mode.CoinInstance);
            Assert.Equal((coins, 2), (game.Player.Coin(), game.Find<CoinInstanceMode>().CurrentLevel));
            game.Skip(TimeSpan.FromDays(1));
            // The advert's ticket was never used, yet the new day shows 2 and not 3. The advert
            // count is back at 0 as well.
            game.Sees("2/1");
            Assert.Equal(0, game.Player.BattleData().AdCoinEntranceCount);
        });
    }

    [Fact]
    public void GemsAndPetBundlesLastWhetherWonOrLost()
    {
        (int Gems, int Biscuits) before = default;
        Journey.Play(game =>
        {
            Preferences.Set("pet-instance-current-level", 100);
            Preferences.Set("gem-stone-instance-current-level", 15);
            // Replaces the whole table, so only the pet instance has a frontier. Its level 100 is
            // meant to be lost, while the gem instance is won.
            game.Start(NamedRole.Late, turn => turn.Get<InstanceLevels>().Frontiers = new() { [Mode.PetInstance] = 100 });
            before = Holdings(game);
            game.OpenLobby(Mode.GemStoneInstance);
            Assert.True(game.Fight());

            game.OpenLobby(Mode.PetInstance);
            Assert.False(game.Fight());
            // With the frontier removed, the next session plays the pet instance from level 1 and
            // can win it.
            game.OnServer(turn => turn.Get<InstanceLevels>().Frontiers.Remove(Mode.PetInstance));
        }, game =>
        {
            game.Start();
            game.OpenLobby(Mode.PetInstance);
            Assert.True(game.Fight());
        }, game =>
        {
            game.Start();
            // The pet instance was lost once at level 100 and won once at level 1, so the biscuits
            // are the first row's loss reward plus the second row's win reward.
            var biscuits = L_Pet_fb.GetData(100)!.GetLoseItemDict()[3000] + L_Pet_fb.GetData(1)!.GetWinItemDict()[3000];
            Assert.Equal((before.Gems + 8, before.Biscuits + biscuits), Holdings(game));
            Assert.Equal((2, 2), (game.Player.BattleData().GemStoneInstanceLevel, game.Player.BattleData().PetInstanceLevel));
        });

        // Adds up the four colours, so the check does not depend on which of them the battle gave.
        static (int, int) Holdings(GameDriver game) => (
            new[] { ItemID.RedGemStone1, ItemID.GreenGemStone1, ItemID.BlueGemStone1, ItemID.YellowGemStone1 }
                .Sum(game.Player.Backpack().GetItemCount),
            game.Player.Backpack().GetItemCount(ItemID.Petiscuit));
    }

    [Fact]
    public void EachModeOpensWithItsStageAndALostGemInstanceCostsOnlyItsTicket() => Journey.Play(game =>
    {
        Preferences.Set("gem-stone-instance-current-level", 15);
        game.Start(NamedRole.Mid, turn =>
        {
            turn.Role.Progress.ChallengeLevelPass = 9;
            turn.Get<InstanceLevels>().Frontiers[Mode.GemStoneInstance] = 14;
        });
        (Mode, int)[] unlocks = [(Mode.DummyMode, 10), (Mode.PetInstance, 25), (Mode.GemStoneInstance, 40), (Mode.EndlessMode, 50)];
        foreach (var (mode, stage) in unlocks)
        {
            // Tries both sides of the limit: for the dummy mode 9 levels passed still show the
            // lock and 10 open the panel. The lobby is opened again after each change on the
            // server.
            game.OnServer(turn => turn.Role.Progress.ChallengeLevelPass = stage - 1);
            game.OpenLobby(mode);
            game.Sees($"通过闯关模式第{stage}关后解锁");

            game.OnServer(turn => turn.Role.Progress.ChallengeLevelPass = stage);
            game.OpenLobby(mode);
            game.Find<ModePanel>(panel => panel.Mode == mode);
        }

        game.OpenLobby(Mode.GemStoneInstance);
        Assert.False(game.Fight());
    }, game =>
    {
        game.Start();
        game.OpenLobby(Mode.GemStoneInstance);
        game.Sees("1/1");
        // The frontier set at the start is still 14, so the loss moved it neither up nor down.
        Assert.Equal(14, game.Player.BattleData().GemStoneInstanceLevel);
    });

    [Fact]
    public void TheDummyIsFreeAndKeepsItsPlacement() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        var before = (game.Player.Coin(), game.Player.Energy());
        game.OpenLobby(Mode.DummyMode);
        game.PressNamed("PreviousPlacement");
        game.Sees("5x5");
        game.PressNamed("NextPlacement");
        // The first step forward undoes the step back, so 2x1 lies one past the placement the
        // panel opened with. A choice that was not saved would show up in the second session.
        game.PressNamed("NextPlacement");
        game.StartBattle();
        game.UntilSettled();
        game.Sees("模式：木桩  关卡：2x1");
        Assert.Equal(before, (game.Player.Coin(), game.Player.Energy()));
    }, game =>
    {
        game.Start();
        game.OpenLobby(Mode.DummyMode);
        game.Sees("2x1");
    });
}
