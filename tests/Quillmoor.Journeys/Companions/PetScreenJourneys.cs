/*
 * Plays the pet screen as a player would, from opening it to summons, teams, levelling, entry
 * rolls and sounds. A journey usually starts a role with state prepared in the turn callback,
 * skips three days so that pets are open, and calls OpenPets before pressing anything. Presses
 * that change the player's data are followed by Until, which waits for the new state; a few
 * journeys push message 5001 themselves to reach states that play would not give on demand.
 */
namespace Quillmoor.Journeys.Companions;

public class PetScreenJourneys
{
    /// <summary>
    /// The list shows team members first and then the others, each group from the highest id down,
    /// so with nobody in a team the bat comes last.
    /// </summary>
    const int Bat = 3101, Skeleton = 3102, Ghost = 3103;

    [Fact]
    public void PetsOpenOnTheFourthDayOnlineAndTheAdvancedButtonLightsUp() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Press("进阶");
        game.Sees("开服第四天开启");
        Assert.False(HasRedDot("进阶"));

        // Three days on from the first is the fourth day online; the short play after it gives the
        // red dot time to appear.
        game.Skip(TimeSpan.FromDays(3));
        game.Play(1.5);
        Assert.True(HasRedDot("进阶"));
        OpenPets(game);
        game.Sees("召唤等级：1");
    });

    [Fact]
    public void TheListOfTheLowestTabButtonStaysWholeOnTheScreen() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.Skip(TimeSpan.FromDays(3));
        game.Press("进阶");
        var pets = game.Find<MainMenuButton>(button => button.button_text.Text == "宠物");
        // The list is the parent of the pets button. Its bottom edge must match that of the button
        // which opened it, to one decimal place, or the list would hang off the lowest tab.
        var (list, opener) = (((Widget)pets.Parent!).CanvasBounds, game.Find<MainMenuButton>(button => button.button_text.Text == "进阶").CanvasBounds);
        Assert.Equal(opener.Bottom, list.Bottom, 1);
        game.Press(pets);
        game.Sees("召唤等级：1");
        Assert.DoesNotContain(UiQuery.All<PetItemButton>(), cell => cell.IsShown);
        // The well is two levels above an egg, and every egg has to lie inside its bounds.
        var well = ((Widget)game.Find<EggComp>().Parent!.Parent!).CanvasBounds;
        Assert.All(UiQuery.All<EggComp>(), egg => Assert.True(well.Contains(egg.CanvasBounds), $"{egg.CanvasBounds} lies outside {well}"));
    });

    [Fact]
    public void SummonsByAdvertEggsAndDiamondsOpenTheirResultCardsAndOdds() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => turn.Grant(ItemID.PetEgg, 45));
        game.Skip(TimeSpan.FromDays(3));
        OpenPets(game);
        // Three adverts a day each summon 15 pets; the fourth press only shows that the day's
        // adverts are used up.
        for (var advert = 0; advert < 3; advert++)
        {
            game.PressNamed("AdvertEgg");
            game.WatchAdvert();
            game.Sees("再次召唤");
            Assert.Equal(15, ResultCells());
            game.Escape();
            Assert.Contains(UiQuery.All<PetItemButton>(), cell => cell.IsShown);
        }
        game.PressNamed("AdvertEgg");
        game.Sees("今日广告次数已用完");

        game.PressNamed("BigEgg");
        game.Sees("再次召唤");
        Assert.Equal(35, ResultCells());
        Assert.Contains("600", AgainText());
        game.Escape();
        game.PressNamed("SmallEgg");
        game.Until(() => ResultCells() == 15);
        game.Press("再次召唤");
        game.Sees("是否花费300钻石执行此操作");
        // Read before confirming, since the 300 are taken only after the question is answered.
        var diamonds = game.Player.Diamond();
        game.Press("确定");
        game.Until(() => game.Player.Diamond() == diamonds - 300);
        // Count leaves out the first copy of a pet, hence the + 1. The role began without pets, so
        // the sum is 45 from adverts, 35 from the big egg, 15 from the small one and 15 for
        // diamonds: 110.
        game.Until(() => game.Player.Pet().PetList.Sum(pet => pet.Count + 1) == 3 * 15 + 35 + 15 + 15);

        // The pet list behind the card has cells of the same type, so the cell is chosen by the
        // canvas above it.
        game.Press(game.Find<PetItemButton>(cell => cell.FindAbove<PetSummonResultCanvas>() is not null));
        game.Find<PetDetailCanvas>();
        game.Sees("全队力量");
        // One escape closes the pet's detail, the next the result card beneath it.
        game.Escape();
        game.Escape();
        game.Press("概率");
        game.Find<PetSummonHelpCanvas>();
        game.Sees("等级2");
    });

    [Fact]
    public void TwoPositionsFillTeamsSwitchAndTheSelectionSteps() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            foreach (var id in new[] { Bat, Skeleton, Ghost })
                turn.GrantPet(id, 1);
            // Two positions for three pets, so that the third has to be turned away.
            turn.Get<PetState>().Slots = 2;
        });
        game.Skip(TimeSpan.FromDays(3));
        OpenPets(game);
        foreach (var id in new[] { Bat, Skeleton })
        {
            game.Press(Cell(game, id));
            game.Press("上阵");
            game.Sees("宠物上阵");
            game.Sees("全队力量+");
            game.Until(() => game.Player.Pet().isPetInCurrentTeam(id));
        }
        game.Press(Cell(game, Ghost));
        game.Press("上阵");
        game.Sees("队伍已满");
        // The press flips the toggle at once, so a refusal has to put it back to off.
        Assert.False(game.Find<Toggle>(toggle => toggle.Text == "上阵").IsOn);

        game.PressNamed("TeamSlot2");
        game.Sees(L_Pet_Basic.GetPetBasicById(Skeleton)!.PetName);
        // With both in the team the order is skeleton, bat, ghost, so next from the skeleton is
        // the bat.
        game.PressNamed("NextPet");
        game.Sees(L_Pet_Basic.GetPetBasicById(Bat)!.PetName);
        game.PressNamed("NextTeam");
        game.Sees("队伍2");
        // The second team is empty, so the bat leaving the current team shows that the switch took
        // effect.
        game.Until(() => !game.Player.Pet().isPetInCurrentTeam(Bat));
        game.PressNamed("PreviousTeam");
        game.Sees("队伍1");
    });

    [Fact]
    public void APetPutIntoTheTeamGivesTheNextBattleItsPointsAndEntries() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            PrepareRaise(turn);
            // PrepareRaise places the bat in the first team; it is taken out again to give a
            // battle without it to compare against.
            turn.Get<PetState>().Teams[0][0] = 0;
        });
        game.Skip(TimeSpan.FromDays(3));
        var without = HeroInBattle(game);
        var pointsWithout = Points(without);
        game.QuitBattle();

        OpenPets(game);
        game.Press(Cell(game, Bat));
        game.Press("上阵");
        game.Until(() => game.Player.Pet().isPetInCurrentTeam(Bat));
        game.Escape();
        var with = HeroInBattle(game);

        Assert.True(Points(with) > pointsWithout, $"{Points(with)} against {pointsWithout}");
        foreach (var entry in game.Player.Pet().GetPetData(Bat)!.PetEntryList)
        {
            var kind = AttributeFactory.Create(entry.type, entry.Value)!.GetType();
            // Counts are compared rather than mere presence, because the hero may already carry an
            // attribute of the same kind from elsewhere.
            Assert.True(with.attributes.Count(kind.IsInstanceOfType) > without.attributes.Count(kind.IsInstanceOfType), $"{entry.type} in battle");
        }
    });

    /// <summary>
    /// The var pattern only names the result, so that 属性点() is called once for the three sums.
    /// </summary>
    static int Points(HeroDataInBattle hero) => hero.属性点() is var points ? points.strength + points.agility + points.intelligence : 0;

    /// <summary>
    /// Leaves the battle running, so a caller that wants to go on in the menus must quit it first.
    /// </summary>
    static HeroDataInBattle HeroInBattle(GameDriver game)
    {
        game.OpenLobby();
        game.StartBattle();
        return World.Scene.FindAll<BattleFieldManager>().Single().heroes[0]!.data_in_battle;
    }

    [Fact]
    public void ALevelPastTheFifthShowsItsBonusAndTheAdvertResetGivesAllBack() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            turn.GrantPet(Bat, 10);
            // Level 4 is set directly and costs no petiscuits, which matters for the reset below.
            turn.Get<PetState>().Pets[Bat].Level = 4;
            (turn.Get<PetState>().Slots, turn.Get<PetState>().Teams[0][0]) = (1, Bat);
            turn.Grant(ItemID.Petiscuit, 5000);
        });
        game.Skip(TimeSpan.FromDays(3));
        OpenPets(game);
        game.Sees("宠物等级4");
        // The bonus is looked up in the level table, so the text expected on screen follows the
        // data when the table changes.
        var bonus = L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(5, 1)!;
        game.Press("升级");
        game.Sees("宠物等级5");
        game.Sees(L_AttributeType.GetAttributeTypeByID(bonus.GetExtraAttrType())!.Shuxing_type + "+");
        game.Sees("全队智力+");

        game.Press("等级奖励");
        game.Sees("宠物技能等级增加1");
        game.Escape();
        game.Press("重置");
        game.WatchAdvert();
        game.Until(() => game.Player.Pet().GetPetData(Bat)?.Level == 1);
        // From 5000, one level is paid for and then refunded together with the cost of the levels
        // that were set for free, so the total ends above 5000.
        game.Until(() => game.Player.Backpack().GetItemCount(ItemID.Petiscuit) > 5000);
    });

    [Fact]
    public void ALockOutlivesARestartAndTheNextRollKeepsItsEntry() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => PrepareRaise(turn));
        game.Skip(TimeSpan.FromDays(3));
        OpenPets(game);
        game.Press("宠物洗练");
        game.PressNamed("Lock0");
        // Five lock items in the backpack against one needed for a single locked entry.
        game.Sees("5/1");
        game.Press("洗练");
        game.Until(() => game.Player.Pet().GetPetData(Bat)!.RandomPetEntryList.Count == 3);
        game.Press("替换");
        // The replace has to empty the pending roll; otherwise the wait for three entries after
        // the restart would pass on the old ones.
        game.Until(() => game.Player.Pet().GetPetData(Bat)!.RandomPetEntryList.Count == 0);
        game.Press("洗练说明");
        game.Sees("当前等级：3");
        game.Escape();

        // The lock must survive a dropped link first, and then the full restart that the second
        // part of the journey begins with.
        game.CutLink();
        game.UntilReconnected();
        game.Settle();
        Assert.True(game.Player.Pet().GetPetData(Bat)!.IsEntryLock(0));
    }, game =>
    {
        game.Start(NamedRole.Mid);
        game.Settle();
        var kept = game.Player.Pet().GetPetData(Bat)!;
        Assert.True(kept.IsEntryLock(0));
        OpenPets(game);
        game.Press("宠物洗练");
        game.Press("洗练");
        game.Until(() => game.Player.Pet().GetPetData(Bat)!.RandomPetEntryList.Count == 3);
        var rolled = game.Player.Pet().GetPetData(Bat)!;
        // Entry 0 is locked, so the new roll has to repeat both its affix and its value.
        Assert.Equal((rolled.PetEntryList[0].affixID, rolled.PetEntryList[0].floatValue), (rolled.RandomPetEntryList[0].affixID, rolled.RandomPetEntryList[0].floatValue));
        Assert.NotEmpty(HeroDataInBattle.CreatePetAttributesToHero());

        game.PressNamed("AdvertEgg");
        game.WatchAdvert();
        game.Sees("再次召唤");
        game.Escape();
        // One of the day's three adverts has been watched; the next day brings the count back to
        // three.
        game.Sees("2/3");
        game.Skip(TimeSpan.FromDays(1));
        game.Sees("3/3");
    });

    [Fact]
    public void TheSelectionFollowsItsPetThroughASortAndCellsOfGonePetsHide() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            foreach (var id in new[] { Bat, Skeleton, Ghost })
                turn.GrantPet(id, 1);
            turn.Get<PetState>().Slots = 1;
        });
        game.Skip(TimeSpan.FromDays(3));
        OpenPets(game);

        // The bat is last by id; in the team it sorts first, and "next" must start from there.
        game.Press(Cell(game, Bat));
        game.Press("上阵");
        game.Until(() => game.Player.Pet().isPetInCurrentTeam(Bat));
        game.PressNamed("NextPet");
        // In the team the bat moves from last to first, and the ghost, highest id of the rest,
        // follows it. A selection kept by position instead of by pet would start from the wrong
        // cell.
        game.Sees(L_Pet_Basic.GetPetBasicById(Ghost)!.PetName);

        // Sent by hand, this marks the ghost as gone. Only shown cells inside the pet canvas are
        // counted, and three become two.
        game.Receive(5001, new { pet_id = Ghost, state = 0, pet = new { id = Ghost, num = 0, level = 1 } });
        Assert.Equal(2, UiQuery.All<PetItemButton>(UiQuery.Find<PetCanvas>()).Count(cell => cell.IsShown));
    });

    [Fact]
    public void AShorterRollLeavesNoRowsOfTheLongerOne() => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => PrepareRaise(turn));
        game.Skip(TimeSpan.FromDays(3));
        OpenPets(game);
        game.Press("宠物洗练");
        Roll(3);
        Roll(1);

        void Roll(int entries)
        {
            // The @ only escapes the keyword; the key sent is "float".
            var rolled = Enumerable.Range(1, entries).Select(affix => new { affixid = affix, quality = 2, @float = 6000 }).ToArray();
            game.Receive(5001, new { pet_id = Bat, state = 2, pet = new { id = Bat, num = 0, level = 1, attributesTemp = rolled } });
            // Checked straight after the message with no wait, so surplus rows must be gone as
            // soon as it is handled: three rows, then one.
            Assert.Equal(entries, UiQuery.All<PetRaiseItem>(UiQuery.Find<PetRaiseView>()).Count);
        }
    });

    [Fact]
    public void APetItemCellOpensItsCardAndTaskJumpsOpenTheThreeScreens() => Journey.Play(game =>
    {
        game.Start(NamedRole.Late);
        game.Skip(TimeSpan.FromDays(3));
        // The button is made directly from the pet's id, outside any screen, and destroyed before
        // the jumps so that it does not stay in the scene.
        var cell = World.Scene.Add(new NormalItemButton(Bat, 2));
        game.Press(cell);
        game.Find<PetDetailCanvas>();
        game.Sees(L_Pet_Skill.GetPetSkillByID(Bat)!.GetDetailBySkillLevel(1));
        game.Escape();
        cell.Destroy();

        NormalTaskItem.GoTo(5);
        game.Find<PetCanvas>();
        foreach (var (jump, shows) in new[] { (8, "进阶神器"), (9, "进阶旗帜") })
        {
            NormalTaskItem.GoTo(jump);
            game.Sees(shows);
        }
    });

    /// <summary>
    /// Gives the bat three entries to roll, a raise level of 3 and the first place of team one,
    /// with stones and five lock items to spend. The grant must come first, because the entries are
    /// set on the pet it creates.
    /// </summary>
    static void PrepareRaise(Turn turn)
    {
        turn.GrantPet(Bat, 1);
        var pets = turn.Get<PetState>();
        pets.Pets[Bat].Entries = [new(1, PetAttributeQuality.B, 7000), new(2, PetAttributeQuality.C, 6000), new(4, PetAttributeQuality.E, 5000)];
        (pets.RaiseLevel, pets.Slots, pets.Teams[0][0]) = (3, 1, Bat);
        turn.Grant(ItemID.PetRaiseStone, 2000);
        turn.Grant(ItemID.PetEntryLockItem, 5);
    }

    [Fact]
    public void OnlyThePressesWithASoundClickOnThePetScreen() => Journey.Play(game =>
    {
        var (click, reward) = (Quillmoor.Engine.Audio.Sound.Load("SoundPrefabs/Click")!, Quillmoor.Engine.Audio.Sound.Load("SoundPrefabs/领取奖励")!);
        var (clicks, rewards) = (0, 0);
        // Counts each playing sound that equals one of the two loaded above. Clicks resets only
        // its own counter, so rewards runs on from the start of the journey.
        Quillmoor.Engine.Audio.AudioMixer.Main.Playing += sound => (clicks, rewards) = (clicks + (sound == click ? 1 : 0), rewards + (sound == reward ? 1 : 0));
        void Clicks(int expected, Action press)
        {
            clicks = 0;
            press();
            Assert.Equal(expected, clicks);
        }

        game.Start(NamedRole.Mid, turn =>
        {
            turn.GrantPet(Bat, 1);
            turn.GrantPet(Ghost, 1);
            turn.Get<PetState>().Slots = 1;
            // Enough for the one small egg below, so summoning again asks a question first, which
            // is then cancelled.
            turn.Grant(ItemID.PetEgg, 15);
        });
        game.Skip(TimeSpan.FromDays(3));
        OpenPets(game);
        Clicks(0, () => game.Press(Cell(game, Ghost)));
        Clicks(0, () => game.Press("宠物洗练"));
        Clicks(0, () => game.Press("宠物升级"));
        Clicks(0, () => game.Press("上阵"));
        Clicks(1, () => game.PressNamed("NextTeam"));
        Clicks(1, () => game.PressNamed("SmallEgg"));
        game.Sees("再次召唤");
        Assert.Equal(1, rewards);
        // The press that summons again is silent, even though it opens a question.
        Clicks(0, () => game.Press("再次召唤"));
        game.Press("取消");
        Clicks(0, () => game.Press(game.Find<PetItemButton>(cell => cell.FindAbove<PetSummonResultCanvas>() is not null)));
        game.Escape();
        game.Escape();
        Clicks(1, () => game.Press("概率"));
        // The odds' own arrows have no sound of their own, and make the ordinary click.
        Clicks(1, () => game.Press(UiQuery.ByName("Right", game.Find<PetSummonHelpCanvas>())!));
    });

    /// <summary>
    /// The pets button sits in the list that 进阶 opens, so the two presses must keep this order, and
    /// the feature must already be open.
    /// </summary>
    static void OpenPets(GameDriver game)
    {
        game.Press("进阶");
        game.Press("宠物");
        game.Find<PetCanvas>();
    }

    /// <summary>
    /// Result cards hold cells for the same pets and the list can keep hidden ones, so the id alone
    /// would not pick the right cell. It is looked up anew for each press because team changes
    /// reorder the list.
    /// </summary>
    static PetItemButton Cell(GameDriver game, int id) =>
        game.Find<PetItemButton>(cell => cell.currentID == id && cell.FindAbove<PetCanvas>() is not null && cell.IsShown);

    static int ResultCells() => UiQuery.All<PetItemButton>(UiQuery.Find<PetSummonResultCanvas>()).Count;

    static string AgainText() => string.Concat(UiQuery.Texts(UiQuery.Find<PetSummonResultCanvas>()));

    /// <summary>
    /// A button that is not on the screen counts as having no dot, and a mark that exists but is
    /// hidden does not count either.
    /// </summary>
    static bool HasRedDot(string button) => UiQuery.All<MainMenuButton>().Find(opener => opener.Text == button) is { } found
        && UiQuery.All<HintMark>(found).Exists(mark => mark.IsShown);
}
