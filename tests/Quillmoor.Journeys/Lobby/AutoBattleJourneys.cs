/*
 * Plays the automatic battle loop through its lobby panel: starting, stopping, refilling by advert
 * and running dry. Each test is a script over one GameDriver that presses what a player would
 * press and judges by visible texts, panel state and the requests sent, where 3020 starts a battle
 * and 3021 goes out once per battle fought. Half of the tests enter through Begin, which leaves
 * the loop counting down to its first battle; the others open the panel themselves because they
 * test it before a start or need another role.
 */
namespace Quillmoor.Journeys.Lobby;

public class AutoBattleJourneys
{
    [Fact]
    public void ItFightsOnUntilTheEnergyRunsOut() => Journey.Play(game =>
    {
        // Spending 54 leaves the role enough for exactly three battles. The count and the number
        // of 3021 requests below both rest on that, so a change to the role's energy or the cost
        // moves both.
        Begin(game, turn => turn.Spend(ItemID.Energy, 54));

        // A player who is quicker than the timer must not make it report again.
        game.UntilSettled();
        game.LeaveSettlement();
        game.Play(2);
        Assert.False(game.Shows("正在等待结算数据"));

        game.Sees("活力不足，请补充次数", within: 200);
        game.Sees($"自动战斗次数: {BattleFeature.StartingAutoBattles - 3}");
        Assert.Equal(3, game.Requests.Count(request => request.Id == 3021));
        game.CheckInStep();
    });

    [Fact]
    public void StoppingAsksFirstAndAnAdvertRefillsTheCount() => Journey.Play(game =>
    {
        // With one automatic battle left, the loop finishes a single battle and then has to ask
        // for more.
        Begin(game, turn => turn.Get<BattleState>().AutoBattles = 1);
        game.Press("停止");
        game.Play(5);
        // No battle may start while the question is open, although the countdown would otherwise
        // have run on.
        Assert.DoesNotContain(game.Requests, request => request.Id == 3020);
        game.Press("取消");

        game.Sees("自动战斗次数已用完，请补充次数", within: 100);
        game.Press("补充", game.Find<AutoBattleCanvas>());
        // Pressing the refill button gives nothing yet; the count only comes back once the advert
        // has been watched.
        Assert.True(game.Shows("自动战斗次数已用完，请补充次数"));
        game.WatchAdvert();
        game.Sees("自动战斗次数: 30");
    });

    [Fact]
    public void AnAbortedAdvertLeavesTheLoopRestingUntilItIsStartedAgain() => Journey.Play(game =>
    {
        Begin(game, _ => { });
        game.Press("补充", game.Find<AutoBattleCanvas>());
        game.Sees("这里没有真正的广告");
        game.Escape();
        game.Play(5);
        Assert.False(game.Shows("秒后开始下一场战斗"));
        Assert.DoesNotContain(game.Requests, request => request.Id == 3020);
        game.Press("开始", game.Find<AutoBattleCanvas>());
        // The result is dropped because the call itself is the check: the battle field has to
        // appear.
        game.Find<BattleField>();
    });

    [Fact]
    public void OnlyTheStopButtonPutsThePanelAway() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.OpenLobby();
        game.Press("自动战斗");
        var panel = game.Find<AutoBattleCanvas>();
        Assert.False(panel.CloseButton.IsShown);
        // The energy, count and backpack lines are their texts alone; only the multiple's cost carries the energy's picture.
        var pictures = UiQuery.All<Image>(panel).Select(image => image.Sprite?.Path).OfType<string>().ToList();
        Assert.DoesNotContain("Icons/Auto", pictures);
        Assert.DoesNotContain("Icons/Backpack", pictures);
        Assert.Single(pictures, path => path == "Icons/Energy");
        game.Escape();
        Assert.True(panel.IsShown);
        // The loop was never started here, so the stop button closes the panel without the
        // question it asks during a run.
        game.Press("停止", panel);
        Assert.False(panel.IsShown);
    });

    [Fact]
    public void TwoEndlessLossesInARowDrawANewStageForAPrivilegedPlayer() => Journey.Play(game =>
    {
        int Redraws() => game.Requests.Count(request => request.Id == 3022 && request.Data.Int("type") == 1);
        game.Start(NamedRole.Late, turn =>
        {
            // Both level values are set together, at a stage too hard for this role, so that each
            // battle ends in a loss.
            turn.Get<EndlessState>().Level = turn.Role.Progress.HighestEndlessLevel = 999;
            turn.Get<Purchases>().PrivilegeUntil = turn.Now + Calendar.Day;
        });
        game.OpenLobby(BattleUI.Mode.EndlessMode);
        game.Press("自动战斗");
        game.Press("连败两次后自动刷新关卡");
        game.Press("开始", game.Find<AutoBattleCanvas>());
        var theme = game.Player.BattleData().EndlessModeEnemyType;
        // The numbers are the redraw requests expected so far: none after the first loss, one
        // after the second.
        foreach (var redraws in (int[])[0, 1])
        {
            game.UntilSettled();
            game.Find<AutoBattleCanvas>();
            game.Settle();
            Assert.Equal(redraws, Redraws());
        }

        Assert.NotEqual(theme, game.Player.BattleData().EndlessModeEnemyType);
    });

    [Fact]
    public void WithMultiplesSwitchedOffThePanelPutsBothItsModesBackToOne() => Journey.Play(game =>
    {
        game.Switches["multipleEnergy"] = 0;
        game.Start(NamedRole.Late);
        // The multiple is stored as 3 although the switch is off; opening the panel is enough to
        // bring it to 1, with no battle started.
        game.Player.BattleData().SetModeMultiple(BattleUI.Mode.EndlessMode, 3);
        game.OpenLobby();
        game.Press("自动战斗");
        game.Find<AutoBattleCanvas>();
        Assert.Equal(1, game.Player.BattleData().GetModeMultiple(BattleUI.Mode.EndlessMode));
    });

    [Fact]
    public void WithPaymentsOnTheEnergyButtonStopsTheLoopAndOpensTheShop() => Journey.Play(game =>
    {
        game.Switches["showPay"] = 1;
        Begin(game, _ => { });
        var panel = game.Find<AutoBattleCanvas>();
        game.PressNamed("AddEnergy", panel);
        game.Play(5);
        Assert.False(AutoBattleCanvas.is_in_auto_battle);
        Assert.True(game.Find<Quillmoor.Game.Shop.InAppPurchaseCanvas>().IsShown);
    });

    // The energy's line follows each change of the energy; the start button is asked again only on opening, after a battle and
    // when the count changes.
    [Fact]
    public void EnergyThatArrivesRedrawsItsLineAndLeavesTheStartButtonAsItWas() => Journey.Play(game =>
    {
        // The whole purse is spent, so the start button is disabled when the panel opens.
        game.Start(NamedRole.Mid, turn => turn.Spend(ItemID.Energy, turn.Role.Purse[ItemID.Energy]));
        game.OpenLobby();
        game.Press("自动战斗");
        var panel = game.Find<AutoBattleCanvas>();
        var start = game.Find<Button>(button => button.Text == "开始" && button.FindAbove<AutoBattleCanvas>() == panel);
        Assert.False(start.Interactable);
        game.OnServer(turn => turn.Grant(ItemID.Energy, 20));
        game.Sees("剩余活力: 20");
        Assert.False(start.Interactable);
    });

    /// <summary>
    /// The prepare action changes the role on the server before the lobby opens, so the panel
    /// already sees its result. The start press is limited to the panel, so no other button with
    /// that text can take it.
    /// </summary>
    static void Begin(GameDriver game, Action<Turn> prepare)
    {
        game.Start(NamedRole.Mid, prepare);
        game.OpenLobby();
        game.Press("自动战斗");
        game.Press("开始", game.Find<AutoBattleCanvas>());
    }
}
