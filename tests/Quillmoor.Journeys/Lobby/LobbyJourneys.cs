/*
 * Covers the lobby before a battle: choosing modes and stages, editing the team, the checks on a
 * start, tutorials that fall due on entry, and server replies with odd or absurd values. Tests
 * shape the role on the server at the start, open the lobby, and then press, drag or call BattleUI
 * directly. Outcomes are read from the widgets, from the player's data and from the recorded
 * requests, often by comparing a count taken earlier with one taken later. Standing and Drag serve
 * the team tests.
 */
namespace Quillmoor.Journeys.Lobby;

public class LobbyJourneys
{
    [Fact]
    public void ChoosingAModeLeavesTheHintMarksAsTheLobbyShowedThem() => Journey.Play(game =>
    {
        // Spending every entrance makes the hint start out hidden, so its later appearance can
        // only come from the one granted below.
        game.Start(NamedRole.Late, turn => turn.Spend(ItemID.CoinEntrance, turn.Role.Purse[ItemID.CoinEntrance]));
        game.OpenLobby();
        bool CoinHint() => UiQuery.All<HintMark>(game.Find<ModeButton>(button => button.Mode == BattleUI.Mode.CoinInstance)).Exists(mark => mark.IsShown);
        Assert.False(CoinHint());

        game.Server.Run(game.Role.Id, turn => turn.Grant(ItemID.CoinEntrance, 1));
        game.Settle();
        game.OpenLobby(BattleUI.Mode.TrialMode);
        Assert.False(CoinHint());

        game.Press("英雄");
        game.Press("战斗");
        // Leaving for the heroes' page and coming back draws the marks anew, and only now does the
        // granted entrance show.
        Assert.True(CoinHint());
    });

    [Fact]
    public void TheTeamIsEditedByClicksAndDragsAndKept() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late);
        game.OpenLobby();
        Assert.False(game.Shows("出战英雄"));
        game.Press(HeroMetaDataQuery.GetHeroMetaData(HeroID.Icewind).Name);
        game.Sees("队伍已满");

        // The team starts as Knight, FlameHaze, LeafRanger, PhantomAssassin, Smasher. This click
        // removes FlameHaze, the first drag swaps Knight with LeafRanger, the second moves Smasher
        // into the gap, and Icewind takes the place Smasher left. That gives the order expected in
        // the second session.
        game.Press(Standing(game, HeroID.FlameHaze));
        Drag(game, HeroID.Knight, onto: Standing(game, HeroID.LeafRanger));
        Drag(game, HeroID.Smasher, onto: game.Find<HeroSlot>(slot => slot.Hero == HeroID.None));
        game.Press(HeroMetaDataQuery.GetHeroMetaData(HeroID.Icewind).Name);
        var requests = game.Requests.Count;
        Drag(game, HeroID.Knight, onto: game.Find<ChallengeMode>());
        // A hero dropped outside the slots stays where he was, and nothing is sent.
        Assert.Equal(requests, game.Requests.Count);

        // Going back from the first team wraps round to the third, which is empty and so cannot
        // start a battle.
        game.PressNamed("PreviousTeam");
        game.Sees("队伍3");
        game.Press("开始战斗");
        game.Sees("请至少添加一个英雄到队伍中。");
    }, game =>
    {
        game.Start();
        game.OpenLobby();
        game.Sees("队伍3");
        game.PressNamed("NextTeam");
        Assert.Equal([HeroID.LeafRanger, HeroID.Smasher, HeroID.Knight, HeroID.PhantomAssassin, HeroID.Icewind],
            game.Player.TeamSettings(0)!);
    });

    [Fact]
    public void AnEmptySlotShowsNothingAndAHeroInTheTeamOnlyItsTick() => Journey.Play(game =>
    {
        game.Start();
        game.OpenLobby();
        var empty = game.Find<HeroSlot>(slot => slot.Hero == HeroID.None);
        // The query includes the widget it starts from, so a list of the slot alone means that it
        // has no children.
        Assert.Equal([empty], UiQuery.All<Widget>(empty));
        var entry = game.Find<BattleHeroBriefButton>();
        Assert.True(entry.ToggleOn);
        Assert.Equal(Skin.Well, entry.Skin);
    });

    [Fact]
    public void ADragAsksForTheClearsFirstAndTheSlotsCanBeEditedHereWithoutARequest() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late);
        game.OpenLobby();
        var lobby = game.Find<BattleUI>();
        var (first, third) = (lobby.team_hero_slots[0].Hero, lobby.team_hero_slots[2].Hero);
        Assert.NotEqual(HeroID.None, first);
        Assert.NotEqual(HeroID.None, third);

        var before = game.Requests.Count;
        Drag(game, first, onto: Standing(game, third));
        // Teams and positions count from 1 in requests but from 0 in the client.
        var index = game.Player.CurrentTeamIndex + 1;
        // Hero 0 clears a position. Swapping slots 0 and 2 therefore clears positions 1 and 3 and
        // then fills them crosswise, so no hero stands in two places at any point.
        Assert.Equal(
            [(index, 0, 1), (index, 0, 3), (index, (int)third, 1), (index, (int)first, 3)],
            game.Requests.Skip(before).Where(request => request.Id == 3009)
                .Select(request => (request.Data!.Int("index"), request.Data!.Int("heroid"), request.Data!.Int("pos"))));
        game.Until(() => lobby.team_hero_slots[0].Hero == third);
        // The dropped figure has to return to its resting place inside the new slot, not stay
        // where the pointer left it.
        Assert.Equal(new Vector2(0, -20), Standing(game, third).LocalPosition);

        // From here the slots are changed by direct calls, and the count must be unchanged at the
        // end, even after the settings are saved.
        before = game.Requests.Count;
        lobby.RemoveFromTeam(third);
        Assert.False(lobby.IsInTheTeam(third));
        Assert.Equal(0, lobby.GetFirstEmptySlotIndex());
        lobby.SaveTeamSettings();
        Assert.Equal(HeroID.None, game.Player.TeamSettings(game.Player.CurrentTeamIndex)![0]);

        var name = HeroMetaDataQuery.GetHeroMetaData(third).Name;
        var entry = game.Find<BattleHeroBriefButton>(button => UiQuery.Texts(button).Exists(text => text.Contains(name)));
        var hero = game.Player.AllHeroesData().First(data => data.hero_id == third);
        lobby.AddToSlot(entry, hero);
        // The second call is deliberate: a hero already in the team must not take another slot.
        lobby.AddToSlot(entry, hero);
        Assert.Equal([third], lobby.team_hero_slots.Select(slot => slot.Hero).Where(standing => standing == third));
        Assert.Null(lobby.FindFirstEmptySlot());
        Assert.Equal(before, game.Requests.Count);
    });

    [Fact]
    public void WithMultiplesSwitchedOffTheEnergyCheckStillCountsTheStoredMultiple() => Journey.Play(game =>
    {
        game.Switches["multipleEnergy"] = 0;
        game.Start(NamedRole.Mid, turn => turn.Spend(ItemID.Energy, 57));
        game.OpenLobby();
        // The message below asks for 4 energy at multiple 2, so a battle costs 2; the 57 spent at
        // the start leaves less than 4.
        game.Player.BattleData().SetModeMultiple(BattleUI.Mode.ChallengeMode, 2);
        game.Press("开始战斗");
        game.Sees("闯关模式需要消耗4点活力，请补充活力后再开始战斗。");
        Assert.DoesNotContain(game.Requests, request => request.Id == 3020);
    });

    [Fact]
    public void AStartIsCheckedBeforeItIsSentAndAMultipleNeedsAPassedStage() => Journey.Play(game =>
    {
        // The stored stage lies far beyond what the role has reached, so the lobby must open on
        // 23, its highest open stage.
        Preferences.Set("challenge-current-level", 99);
        game.Start(NamedRole.Mid, turn => turn.Spend(ItemID.Energy, 57));
        game.OpenLobby();
        Assert.Equal((23, false), (ChallengeMode.current_level, game.Shows("倍奖励")));
        Assert.Equal(["23"], UiQuery.Texts(game.Find<ChallengeMode>()));

        // Stage 22 is already passed, so the multiple's picker is available there, unlike on 23.
        game.PressNamed("PreviousLevel");
        game.PressNamed("Plus", game.Find<MultiplePicker>());
        game.Press("开始战斗");
        game.Sees("闯关模式需要消耗4点活力，请补充活力后再开始战斗。");
        game.Escape();

        game.PressNamed("NextLevel");
        // On the unpassed stage the multiple reads as 1, but the choice is not lost: going back to
        // 22 brings the 2 back.
        Assert.Equal(1, game.Player.BattleData().GetModeMultiple(BattleUI.Mode.ChallengeMode));
        game.PressNamed("PreviousLevel");
        game.Sees("2倍奖励");

        // The capacity is cut so that the backpack counts as full. Nothing has added energy, yet
        // the backpack's message is expected, so that check comes first.
        game.OnServer(turn => turn.Get<PieceLedger>().Capacity[Page.Backpack] = 12);
        game.Press("开始战斗");
        game.Sees("背包已满，请清理背包后再开始战斗");
        Assert.DoesNotContain(game.Requests, request => request.Id == 3020);
    });

    [Fact]
    public void OddRepliesAreReadSafely() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.AllowErrors("回调方法时出现异常：", "OutOfBounds");
        // Numbers arrive here as text, and the quality, slot and class lie outside their known
        // values.
        var task = new { level = 3, quality = "9", slot = 0, hero_class = "99", equip = Wire.Nothing };
        var (wallbless, walltask) = (Wire.Numbered(["3", "77"]), Wire.Numbered([task]));
        game.Receive(3008, new { current_team_index = 1, list = Wire.Nothing, wallbless, walltask });
        var wall = game.Player.CityWall();
        // The text "3" is read as a blessing, the unknown 77 becomes 0, and the remaining places
        // are filled with 0.
        Assert.Equal([CityWallBlessingType.攻速光环, 0, 0, 0, 0], wall.BlessingTypes);
        // The level is kept, while the slot and the class each fall back to End.
        Assert.Equivalent(new TaskEquipmentData { level = 3, slot = EquipmentSlot.End, hero_class = HeroClass.End },
            wall.TaskEquipments.Single());

        // The lobby is hidden, so this starts nothing.
        game.Receive(3020, new { playId = 3, enemyTypes = new[] { 2, 0, 1 }, maxCoin = 5 });
        // Each entry is a count for the type at its index, so 2, 0, 1 means two of type 0 and one
        // of type 2. The list is compared sorted, as its order is no part of the check.
        Assert.Equal([0, 0, 2], game.Player.BattleServerData().coinEnemyTypes.Order());

        // More enemies than the instance fields, or a count below none, refuses the reply whole, with a line in the log.
        foreach (var counts in new[] { new[] { 11, 5, 1_000_000, 2 }, [11, 5, int.MaxValue, 2], [-1, 20, 3, 3], [20, 3, 1, 1, 0] })
        {
            var refusals = game.Logged.Count(entry => entry.Text.StartsWith("回调方法时出现异常：3020", StringComparison.Ordinal));
            game.Receive(3020, new { playId = 3, enemyTypes = counts, maxCoin = 7 });
            Assert.Equal([0, 0, 2], game.Player.BattleServerData().coinEnemyTypes.Order());
            // Exactly one more log line per reply, while the enemies of the last good reply stay
            // in place.
            Assert.Equal(refusals + 1, game.Logged.Count(entry => entry.Text.StartsWith("回调方法时出现异常：3020", StringComparison.Ordinal)));
        }

        // So is a role detail with a capacity past the largest backpack, or a wall past any level, and none of it is applied.
        var (room, wallLevel, name) = (game.Player.Backpack().AvailableCapacity(), wall.Level, game.Player.name);
        // The harmless name travels with the bad capacity to show that no part of a refused reply
        // is applied.
        game.Receive(1401, new { name = "Other", bag_capacity_1 = int.MaxValue });
        game.Receive(3008, new { current_team_index = 1, list = Wire.Nothing, walllevel = int.MaxValue, wall_level1 = 1, wall_level2 = 1, wall_level3 = 1 });
        Assert.Equal((room, wallLevel, name), (game.Player.Backpack().AvailableCapacity(), wall.Level, game.Player.name));
        Assert.Contains(game.Logged, entry => entry.Text.StartsWith("回调方法时出现异常：1401", StringComparison.Ordinal));
        Assert.Contains(game.Logged, entry => entry.Text.StartsWith("回调方法时出现异常：3008", StringComparison.Ordinal));

        // A rune screen lists each copy of a rune on its own, so a count of one past reason is refused too.
        var rune = (int)ItemID.AwakenRunicStart + 1;
        game.Receive(1715, new { item_id = rune, num = int.MaxValue });
        game.Receive(1401, new { name = "Other", shuzi_huobi = new Dictionary<int, int> { [rune] = int.MaxValue } });
        Assert.Equal((0, name), (game.Player.Backpack().GetItemCount((ItemID)rune), game.Player.name));
        Assert.Contains(game.Logged, entry => entry.Text.StartsWith("回调方法时出现异常：1715", StringComparison.Ordinal));

        game.OpenLobby();
        // The lobby is open now, so this refusal is answered with an offer to change teams, and
        // accepting it moves on to team 2.
        game.Receive(3020, new { playId = 9, retCode = BattleSercvice.HeroAlreadyUsed });
        game.Sees("是否切换队伍");
        game.Press("确定");
        game.Sees("队伍2");
    });

    [Fact]
    public void ThePrivilegeCardBringsNoMultipleBeforeStageTenIsPassed() => Journey.Play(game =>
    {
        game.Start(prepare: turn =>
            (turn.Role.Progress.ChallengeLevelPass, turn.Get<Purchases>().PrivilegeUntil) = (9, turn.Now + Calendar.Day));
        game.OpenLobby();
        var plus = game.Find<Button>(button => button is { Name: "Plus", Parent: MultiplePicker });
        Assert.False(plus.Interactable);
        // The privilege holds throughout; only the passed stage goes from 9 to 10, so that is what
        // opens the button.
        game.OnServer(turn => turn.Role.Progress.ChallengeLevelPass = 10);
        game.PressNamed("NextLevel");
        game.Press(plus);
        game.Sees("2倍奖励");
    });

    [Fact]
    public void TwoTutorialsThatFallDueTogetherDoNotShowOneTwice() => Journey.Play(game =>
    {
        // Taking the step off the done list makes its lesson due again. Two steps are queued
        // below, but just this one may be shown, and only once.
        game.Start(NamedRole.Mid, turn => turn.Get<PlayerChoices>().TutorialsDone.Remove((int)TutorialStep.UnlockTrialMode + 1));
        game.Player.AddTutorialStep(TutorialStep.UnlockHero);
        game.Player.AddTutorialStep(TutorialStep.UnlockTrialMode);
        game.Press("战斗");
        game.Sees("魔域征途已解锁");
        game.Press("继续");
        Assert.Null(UiQuery.Find<TutorialUI>());
    });

    [Fact]
    public void AnAnswerThatCameWhileTheLobbyWasAwayDoesNotSilenceTheTutorialsAfterIt() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Get<PlayerChoices>().TutorialsDone.Remove((int)TutorialStep.UnlockTrialMode + 1));
        game.Player.AddTutorialStep(TutorialStep.UnlockHero);
        game.Player.AddTutorialStep(TutorialStep.UnlockTrialMode);

        // Away again before the first answer is in: the lobby does not hear it.
        UiQuery.Click(UiQuery.All<Label>().First(label => label.PlainText == "战斗"));
        // Both clicks go straight to UiQuery because game.Press lets play run on, which would give
        // the answer time to arrive between them.
        UiQuery.Click(UiQuery.All<Label>().First(label => label.PlainText == "英雄"));
        game.Settle();
        Assert.Null(UiQuery.Find<BattleUI>());

        game.Press("战斗");
        game.Sees("魔域征途已解锁");
    });

    [Fact]
    public void AQuestionLostWithTheLinkIsGivenUpForTheTutorialsAfterIt() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Get<PlayerChoices>().TutorialsDone.Remove((int)TutorialStep.UnlockTrialMode + 1));
        game.Player.AddTutorialStep(TutorialStep.UnlockHero);
        game.Player.AddTutorialStep(TutorialStep.UnlockTrialMode);
        // Has to be set before the lobby is entered, since entering sends the question that is to
        // be lost.
        game.CutLinkAt(4007);
        game.Press("战斗");
        game.UntilReconnected();
        // Had the lost question kept its place in the queue, the next lesson would never appear.
        game.Sees("魔域征途已解锁");
    });

    [Fact]
    public void TheAutoBattleButtonFollowsTheChosenMode() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.OpenLobby();
        bool AutoShown() => UiQuery.All<Button>(game.Find<BattleUI>()).Any(button => button.Text == "自动战斗" && button.IsShown);
        Assert.True(AutoShown());

        game.Find<BattleUI>().SwitchToMode(BattleUI.Mode.TrialMode);
        game.Settle();
        Assert.False(AutoShown());

        game.Find<BattleUI>().SwitchToMode(BattleUI.Mode.ChallengeMode);
        game.Settle();
        Assert.True(AutoShown());
    });

    [Fact]
    public void TheLobbyComesBackOnTheModeThatWasFought() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.OpenLobby();
        game.Find<BattleUI>().StartBattle();
        // The mode is changed after the start was asked for, so returning to the challenge shows
        // that the lobby follows the battle fought and not the last mode chosen.
        game.Find<BattleUI>().SwitchToMode(BattleUI.Mode.DummyMode);
        game.QuitBattle();
        Assert.IsType<ChallengeMode>(game.Find<ModePanel>());
    });

    /// <summary>
    /// Finds the figure standing in a slot, not the hero's entry in the list, so the hero must be
    /// in the current team.
    /// </summary>
    static DraggableHeroSlotButton Standing(GameDriver game, HeroID hero) =>
        game.Find<DraggableHeroSlotButton>(figure => figure.hero_meta_data.hero_id == hero);

    static void Drag(GameDriver game, HeroID hero, Widget onto)
    {
        // Both centres are read before the pointer goes down, because the drag can move the
        // figure.
        var (from, to) = (Standing(game, hero).CanvasCentre, onto.CanvasCentre);
        UiRoot.PointerDown(from);
        UiRoot.PointerMove(to);
        UiRoot.PointerUp(to);
        game.Settle();
    }
}
