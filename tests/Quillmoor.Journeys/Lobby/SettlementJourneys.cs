/*
 * Plays battles from the lobby to the settlement screen and checks that the rewards, multiple and
 * energy shown there agree with the server's role. Each test hands Journey.Play a script that
 * starts a role, opens a mode, fights, and calls UntilSettled before it reads the texts. Balances
 * are read before the battle, because the screen shows gains and not totals. Request 3020 starts a
 * battle and carries the multiple as "db", and 3021 reports its result; several tests hold back or
 * cut those replies to see that rewards still arrive once.
 */
namespace Quillmoor.Journeys.Lobby;

public class SettlementJourneys
{
    [Fact]
    public void TheScreenShowsWhatTheServerPaysWithBonusesAndAMultiple() => Journey.Play(game =>
    {
        Preferences.Set("challenge-current-level", 4);
        game.Start(NamedRole.Late, turn => turn.Get<WallState>().Lines = [200, 200, 200]);
        game.OpenLobby();
        game.PressNamed("Plus", game.Find<MultiplePicker>());
        // The gain is worked out as the server's purse after the battle minus these readings. The
        // coins here come from the player's side, so the check also relies on both sides agreeing
        // before the fight.
        var (coins, prestige) = (game.Player.Coin(), game.Role.Purse[ItemID.Prestige]);

        game.StartBattle();
        game.UntilSettled();

        game.Sees("战斗详细（2倍奖励）");
        // With a coin bonus of 0% the sums below would match even if bonuses were left out, so the
        // role must have one.
        Assert.False(game.Shows("金币加成：0%"));
        Assert.Contains($"获得金币：{game.Role.Purse[ItemID.Coin] - coins}", UiQuery.Texts());
        Assert.Contains($"获得声望：{game.Role.Purse[ItemID.Prestige] - prestige}", UiQuery.Texts());
        game.CheckInStep();
    });

    [Fact]
    public void AMultipleLeftFromALapsedPrivilegeCardIsRefusedUntilItIsSteppedDownAndThenShown() => Journey.Play(game =>
    {
        Preferences.Set("challenge-current-level", 4);
        // The card runs out one day from now, which is the span skipped later, so the multiple is
        // picked while the card holds and used after it has lapsed.
        game.Start(NamedRole.Late, turn => turn.Get<Purchases>().PrivilegeUntil = turn.Now + Calendar.Day);
        game.OpenLobby();
        var (picker, before) = (game.Find<MultiplePicker>(), game.Player.BattleData().GetCurrentMaxMultiple(BattleUI.Mode.ChallengeMode));
        // The limit of six presses keeps the loop from running forever if the picker stops short
        // of 10; the next check then fails instead.
        for (var press = 0; press < 6 && !game.Shows("10倍奖励"); press++)
            game.PressNamed("Plus", picker);
        game.Sees("10倍奖励");
        Assert.Equal(10, before);

        game.Skip(TimeSpan.FromDays(1));
        Assert.False(game.Player.InAppPurchase.IsPrivilege());
        // Going to another mode and back opens the challenge panel again, so the 10 seen next has
        // outlived both the lapse and the reopening.
        game.OpenLobby(BattleUI.Mode.TrialMode);
        game.OpenLobby();
        game.Sees("10倍奖励");
        var (coins, spent) = (game.Role.Purse[ItemID.Coin], game.Role.Purse.EnergySpent);

        game.Press("开始战斗");
        game.Sees("奖励倍数不可用");
        // A refused start must leave no trace: no battle field is open and the energy spent is
        // unchanged.
        Assert.Null(UiQuery.Find<BattleField>());
        Assert.Equal(spent, game.Role.Purse.EnergySpent);

        var most = game.Player.BattleData().GetCurrentMaxMultiple(BattleUI.Mode.ChallengeMode);
        // The limit has to be below 10, or the refusal above would have had another cause, and at
        // least 2, or there would be no multiple to show in the heading.
        Assert.InRange(most, 2, 9);
        for (var press = 0; press < 6 && picker.current_multiple > most; press++)
            game.PressNamed("Minus", picker);
        game.Sees($"{most}倍奖励");
        game.StartBattle();
        game.UntilSettled();

        Assert.Equal(most, game.Requests.Last(3020).Int("db"));
        // A challenge battle costs 2 energy times the multiple, so a limit of 3 would spend 6. The
        // refused start adds nothing to the difference.
        Assert.Equal(2 * most, game.Role.Purse.EnergySpent - spent);
        game.Sees($"战斗详细（{most}倍奖励）");
        Assert.Contains($"获得金币：{game.Role.Purse[ItemID.Coin] - coins}", UiQuery.Texts());
    });

    [Fact]
    public void AnEndlessBattleOutsideAutoBattleIsNotScaledByTheStoredMultiple() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => turn.Get<WallState>().Lines = [200, 200, 200]);
        game.OpenLobby(BattleUI.Mode.EndlessMode);
        game.Press("锁定关卡");
        // The multiple picker is reached through the auto battle canvas. Raising it there and then
        // pressing 停止 leaves a multiple of 2 stored while the battle below is started by hand.
        game.Press("自动战斗");
        game.PressNamed("Plus", game.Find<MultiplePicker>());
        game.Press("停止");
        game.StartBattle();
        var builder = World.Scene.FindAll<EndlessModeBuilder>().Single();
        // The bonus is read from the server's open battle, so this has to come before the
        // settlement.
        var bonus = game.Role.Get<BattleState>().Open!.Bonuses.Coin;
        // Quitting with no coins gained would compare zero with zero, and a wrongly applied
        // multiple would go unseen.
        game.Until(() => builder.GainedCoins() > 0, within: 60);
        game.PressNamed("Pause");
        game.Press("退出战斗");
        game.Press("确定");
        game.UntilSettled();

        // The expected pay has the bonus but no multiple, and the cast drops the fraction: 101
        // coins with a bonus of 0.25 give 126.25, so 126.
        var (coins, result) = ((int)((1 + bonus) * builder.GainedCoins()), game.Requests.Last(3021));
        // The stored multiple is still 2 although the start request sent 0, which shows that it
        // was left out of the request and not reset.
        Assert.Equal(2, game.Player.BattleData().GetModeMultiple(BattleUI.Mode.EndlessMode));
        Assert.Equal((0, coins), (game.Requests.Last(3020).Int("db"), result.Int("getCoin")));
        Assert.Contains($"获得金币：{coins}", UiQuery.Texts());
        // Contains compares whole texts here, so a heading with a multiple after it would not
        // satisfy this check.
        Assert.Contains("战斗详细", UiQuery.Texts());
    });

    [Fact]
    public void AnEndlessAutoBattleQuitAtAMultipleIsHeadedWithoutIt() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn => turn.Get<WallState>().Lines = [200, 200, 200]);
        game.OpenLobby(BattleUI.Mode.EndlessMode);
        game.Press("锁定关卡");
        game.Press("自动战斗");
        game.PressNamed("Plus", game.Find<MultiplePicker>());
        game.Press("开始", game.Find<AutoBattleCanvas>());
        // The fight is started from the auto battle canvas and not through StartBattle, so the
        // battle field is found first and the builder is taken from the scene after it.
        game.Find<BattleField>();
        var builder = World.Scene.FindAll<EndlessModeBuilder>().Single();
        game.Until(() => builder.GainedCoins() > 0, within: 60);
        game.PressNamed("Pause");
        game.Press("退出战斗");
        game.Press("确定");
        game.UntilSettled();

        // The multiple did go out with the start request, so its absence from the heading comes
        // from the quit and not from a battle without one.
        Assert.Equal((2, false), (game.Requests.Last(3020).Int("db"), AutoBattleCanvas.is_in_auto_battle));
        Assert.Contains("战斗详细", UiQuery.Texts());
        Assert.DoesNotContain("战斗详细（2倍奖励）", UiQuery.Texts());
    });

    [Fact]
    public void ALossPaysForItsKillsAndAQuitKeepsTheEnergySpent() => Journey.Play(game =>
    {
        game.ShowsTutorials = true;
        // Level 9 is the one after the last level passed, so a win would move the role on. The
        // closing check that it is still 9 covers both the loss and the quit.
        Preferences.Set("challenge-current-level", 9);
        game.Start(prepare: turn =>
        {
            turn.Role.Progress.ChallengeLevelPass = 8;
            turn.Get<PlayerChoices>().TutorialsDone.UnionWith([1, 2, 3, 4]);
        });
        game.OpenLobby();

        Assert.False(game.Fight());
        game.Sees("战斗失败了，可以尝试挑战更低难度关卡");
        game.Press("继续");
        // The battle was lost, so coins above the starting sum can only have come from what was
        // earned during it.
        Assert.True(game.Player.Coin() > PurseFeature.StartingCoins);

        game.StartBattle();
        game.PressNamed("Pause");
        game.Press("退出战斗");
        game.Press("确定");
        game.UntilSettled();
        game.Sees("战斗失败");
        // The title's words and colour alone tell the outcome.
        Assert.Empty(UiQuery.All<Image>((Widget)UiQuery.ByText("战斗失败")!.Parent!));
        Assert.Empty(UiQuery.All<BattleRewardItemButton>());
        game.LeaveSettlement();
        game.CheckInStep();
        // Two battles were started at 2 energy each, which makes 4; neither the loss nor the quit
        // gives any back.
        Assert.Equal((PurseFeature.StartingEnergy - 4, 9), (game.Player.Energy(), game.Player.BattleData().ChallengeLevel));
    });

    [Theory]
    [InlineData("before the start's reply")]
    [InlineData("in battle")]
    [InlineData("before the result's reply")]
    [InlineData("with the result")]
    public void RewardsComeOnceWhenTheLinkIsCut(string when) => Journey.Play(game =>
    {
        game.Start();
        game.OpenLobby();
        // Only the two cases named after a reply cut the link here. The other two pass 0 and break
        // the connection by hand further down.
        game.CutLinkAt(when switch { "before the start's reply" => 3020, "before the result's reply" => 3021, _ => 0 });
        game.StartBattle();
        if (when == "in battle")
            game.CutLink();
        if (when == "with the result")
        {
            // The request is still recorded when it is ignored, which is how the wait below can
            // tell that the client has sent its result and is left without an answer.
            game.Ignores = request => request.Id == 3021;
            game.Until(() => game.Requests.Any(request => request.Id == 3021), within: 120);
            game.Press("确定");
            game.Sees("正在等待结算数据");
            game.Ignores = _ => false;
            // The server goes down while the result is still unanswered, so the client has to
            // settle the battle after connecting again.
            game.StopServer();
            game.StartServer();
        }

        game.UntilSettled();
        game.LeaveSettlement();
        game.CheckInStep();
        Assert.Equal(2, game.Requests.Count(request => request.Id == 1400));
        // The same totals are expected for each cut: one start paid for, one payment of coins and
        // one piece. A result paid twice would raise the coins or the pieces.
        Assert.Equal((PurseFeature.StartingEnergy - 2, 1020L, 1), (game.Player.Energy(), game.Player.Coin(), game.Role.Pieces.All.Count));
        Assert.Equal((2, 2), (game.Player.GetHeroDataByID(HeroID.LeafRanger)!.Level(), ChallengeMode.current_level));
    });

    [Fact]
    public void QuittingWhileThePassRewardsAreInTheAirIsALossThatKeepsWhatDropped() => Journey.Play(game =>
    {
        game.EnterChallenge(NamedRole.New);
        // The drop is already in the battle's data while the win is not yet settled; quitting in
        // this gap is what the test is about.
        game.Until(() => game.Player.BattleServerData().GetResultEquip().Count > 0, within: 120);

        game.QuitBattle();

        game.CheckInStep();
        Assert.Equal((0, 1), (game.Role.Progress.ChallengeLevelPass, game.Role.Pieces.All.Count));
    });

    [Fact]
    public void AutoBattleAsksForAnUnansweredResultOnceAndThenWaitsForThePlayer() => Journey.Play(game =>
    {
        game.EnterChallenge(NamedRole.Late);
        AutoBattleCanvas.is_in_auto_battle = true;
        game.Ignores = request => request.Id == 3021;
        game.Sees("正在等待结算数据", within: 120);

        game.Ignores = _ => false;
        game.Play(20);
        // Two requests are the first report and one repeat. The server has been answering again
        // for the whole of this wait, so a client that kept asking would have raised the count.
        Assert.Equal(2, game.Requests.Count(request => request.Id == 3021));
        game.Find<BattleSettlement>();

        game.Press("确定", game.Find<BattleSettlement>());
        game.UntilSettled();
        game.LeaveSettlement();
    });

    /// <summary>
    /// The value is the request at which the server falls silent: once it has been recorded,
    /// everything is ignored until a second 1300 goes out.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3021)]
    [InlineData(4003)]
    public void TheDropFilterSellsWhatItDoesNotKeep(int lostRequest) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late);
        game.OpenLobby();
        game.Press("掉落筛选");
        // Pressing all six qualities leaves none ticked, as the warning below says, so the drops
        // of the next battle are sold and not kept.
        foreach (var quality in new[] { "普通", "精良", "稀有", "史诗", "传说", "神话" })
            game.Press(quality, game.Find<EquipmentFilterCanvas>());
        game.Sees("注意：未勾选“品质”");
        Assert.DoesNotContain("确定", UiQuery.Texts(game.Find<EquipmentFilterCanvas>()));
        game.Escape();
        var (pieces, coins) = (game.Role.Pieces.All.Count, game.Player.Coin());

        // The link takes that request with it, and all that follow until the next login.
        game.Ignores = _ => game.Requests.Any(sent => sent.Id == lostRequest) && game.Requests.Count(sent => sent.Id == 1300) == 1;
        game.StartBattle();
        game.Until(() => UiQuery.All<BattleRewardItemButton>().Any(cell => cell.IsAutoSelled), within: 120, "a sold piece");
        game.Settle();
        game.CutLink();
        game.UntilReconnected();

        // 装备不存在 says that a piece does not exist, which is what a sale repeated after the server
        // had already carried it out could bring up.
        Assert.DoesNotContain(game.Refusals, refusal => refusal.Contains("装备不存在"));
        game.CheckInStep();
        Assert.Equal(pieces, game.Role.Pieces.All.Count);
        // The purse grew by the battle's coins and the sale's together, so the battle's coin line
        // must not claim the whole difference.
        Assert.DoesNotContain($"获得金币：{game.Player.Coin() - coins}", UiQuery.Texts());
        game.Press(game.Find<BattleRewardItemButton>());
        game.Sees("等级: 1");
    });
}
