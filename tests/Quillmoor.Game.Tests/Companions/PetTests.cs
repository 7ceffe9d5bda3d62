/*
 * Drives the pet feature through server messages and screens. Receive hands the services a reply
 * (5000 for the whole pet list, 5001 for one pet, 5002 and 5004 for teams, 5007 for locks, 5009
 * for the summon state), and the tests then read the player's pet data, the raised events, the red
 * dots and the texts on screen. The pet data, the red dots and the scene are shared through
 * statics, so each test sets up the state it needs before it opens a canvas. A few tests skip
 * messages and walk the tables for gaps.
 */
using Quillmoor.Game.Tests.Battle;

namespace Quillmoor.Game.Tests.Companions;

public class PetTests : CompanionTest
{
    const string Entry = """{"affixid": 1, "quality": 6, "float": 5000}""";
    const string Bat = $$"""{"id": 3401, "num": 2, "level": 20, "attributes": [{{Entry}}, {{Entry}}, {{Entry}}], "attributesTemp": []}""";
    /// <summary>
    /// Two positions are open and team 1 has its first filled. The second team is written as an
    /// empty array, not an object, and current 0 selects the team that holds 3401.
    /// </summary>
    const string Teams = """{"max": 2, "current": 0, "list": {"1": {"1": 3401}, "2": []}}""";

    static PetSystemData Pets => Player.Pet();

    /// <summary>
    /// Goes through the list message instead of building a PetData, so the pet is the same object
    /// the services hold and a test can change its Level or Count in place.
    /// </summary>
    static PetData OwnBat()
    {
        Receive(5000, $$$"""{"list": {"3401": {{{Bat}}} }}""");
        return Pets.GetPetData(3401)!;
    }

    [Fact]
    public void SummoningAgainByAdvertOrDiamondsIsSilentWhileOneForEggsClicks()
    {
        var ears = new Earshot();
        var result = World.Scene.Add(new PetSummonResultCanvas());
        var again = result.FindAll<Button>().Single(button => button.Text == "再次召唤");

        (Pets.PetSummonData.SummonType, Pets.PetSummonData.AdTime) = (2, PetSystemData.MaxAdTime);
        // The button takes its behaviour from the summon state at the time of this call, so it is
        // set again after each change below. With the adverts used up, the press brings a toast
        // and no click.
        result.SetAgainButton();
        Assert.Empty(ears.Of(again.PerformClick));
        Assert.Contains("今日广告次数已用完", UiQuery.Texts());

        Pets.PetSummonData.SummonType = 1;
        // One egg short of the base count the summon is not paid in eggs, so the press is silent;
        // the full count below makes the same button click.
        Give((int)ItemID.PetEgg, PetSystemData.PetSummonCountBase - 1);
        result.SetAgainButton();
        Assert.Empty(ears.Of(again.PerformClick));

        Give((int)ItemID.PetEgg, PetSystemData.PetSummonCountBase);
        result.SetAgainButton();
        Assert.Equal(["Click"], ears.Of(again.PerformClick));
    }

    [Fact]
    public void ThePetScreenClicksOnlyWhereItSaysSo()
    {
        var ears = new Earshot();
        Pets.RaiseLevel = 1;
        // One pet at level 20 and one at level 1, so that the reset loop at the end meets both of
        // its outcomes.
        Receive(5000, $$$"""{"list": {"a": {{{Bat}}}, "b": {"id": 3101, "num": 0, "level": 1} } }""");
        var pets = World.Scene.Add(new PetCanvas());
        pets.Show();
        World.Step(0.02);
        Button Named(string name) => (Button)pets.Find(name)!;
        Button Captioned(string caption) => pets.FindAll<Button>().First(button => button.Text == caption);

        foreach (var press in (Button[])[Named("NextPet"), Named("PreviousTeam"), Captioned("洗练说明"), Captioned("概率"), Named("BigEgg")])
            Assert.True(ears.Of(press.PerformClick) is ["Click"], press.Name + press.Text);
        // The array is filled before the first press, so all buttons are looked up while the
        // screen is in its opening state. The header buttons are reversed, so the first of them is
        // pressed last, just before the upgrade button.
        foreach (var press in (Button[])[pets.FindAll<PetItemButton>().First(), pets.FindAll<Toggle>().Single(toggle => toggle.Text == "上阵"),
                     .. pets.FindAll<HeaderBarButton>().Reverse(), pets.FindAll<PetEnhanceView>().Single().FindAll<Button>().First(button => button.Text == "升级")])
            Assert.Empty(ears.Of(press.PerformClick));

        // The reset clicks only for a pet above level one.
        foreach (var pet in pets.FindAll<PetItemButton>())
        {
            // Choosing the cell makes its pet the one the enhance view acts on, so the 重置 button
            // looked up below is judged against that pet's level.
            pet.PerformClick();
            var level = Pets.GetPetData(pet.currentID)!.Level;
            Assert.Equal(level > 1 ? ["Click"] : [], ears.Of(pets.FindAll<PetEnhanceView>().Single().FindAll<Button>().First(button => button.Text == "重置").PerformClick));
        }
    }

    [Fact]
    public void APetTakesItsNumbersFromTheTables()
    {
        var bat = OwnBat();
        Assert.Equal((4, 2), (bat.Quality, bat.SkillLevel));
        // Index 1 of GetPetAttr is agility; strength is at 0 and intellect at 2.
        Assert.Equal(L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(20, 4)!.GetPetAttr()[1], bat.PetBasicAttr.agility);
        Assert.Equal((AttributeType.攻击速度, 0.03f), (bat.PetEntryList[0].type, bat.PetEntryList[0].Value));
        // The text names the level rounded up to a multiple of five: 20 stays 20, 1 becomes 5 and
        // -7 becomes -5, where no bonus follows the number.
        Assert.Equal("宠物等级20：宠物技能等级增加1", bat.GetCurrentLevelExtraAttrStr());
        // The keys are sorted because a dictionary promises no order.
        Assert.Equal([1600, 1601, 1602], bat.GetTotalExtraAttrDict().Keys.Order());
        bat.Level = 1;
        Assert.Equal("宠物等级5：全队敏捷+0.4%", bat.GetCurrentLevelExtraAttrStr());
        bat.Level = -7;
        Assert.Equal("宠物等级-5", bat.GetCurrentLevelExtraAttrStr());
    }

    [Fact]
    public void ALevelPastTheTablesCountsAsTheLastOne()
    {
        var bat = OwnBat();
        bat.Level = PetSystemData.MaxPetLevel;
        // Both results are taken before the level changes, because bat is the held pet itself and
        // the hero attributes are computed from the same held data.
        var (top, heroes) = (bat.GetTotalExtraAttrDict(), HeroDataInBattle.CreatePetAttributesToHero().Count);
        bat.Level = int.MaxValue;
        // Compares the contents, so a level far past the last row must give the same bonuses as
        // the top level, neither none nor an exception.
        Assert.Equal(top, bat.GetTotalExtraAttrDict());
        Assert.Equal(heroes, HeroDataInBattle.CreatePetAttributesToHero().Count);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void OneEntrySlotStaysUnlocked(int raiseLevel, bool locksTheThird)
    {
        // The locks add up as the four calls run in order. At raise level 3 two are accepted and
        // at 4 three, one fewer than the raise level in both cases; ChangeEntryLock returns false
        // for a refused one.
        var bat = OwnBat();
        Pets.RaiseLevel = raiseLevel;
        Assert.Equal([true, true, locksTheThird, false], Enumerable.Range(0, 4).Select(bat.ChangeEntryLock));
        // Slot 0 is locked by now, so this call takes its lock off, which is allowed even with the
        // limit reached.
        Assert.True(bat.ChangeEntryLock(0));
    }

    [Fact]
    public void LocksSurviveAPushButNotAWholeList()
    {
        OwnBat();
        Receive(5007, """{"pet_id": 3401, "lock_list": [2, 5, 1]}""");
        // State 2 updates a pet already held, and the locks set before it are kept. Of the places
        // 2, 5 and 1 named in the lock list, 2 is the one held afterwards.
        Assert.Equal([EventName.Refresh_PetList], Receive(5001, $$"""{"state": 2, "pet": {{Bat}} }"""));
        Assert.Equal([2], Assert.Single(Pets.PetList).GetLockIndexList());

        // A whole list replaces the pets held, so 3401 comes back without its locks.
        Receive(5000, $$$"""{"list": {"a": {{{Bat}}}, "b": {"id": 9} }}""");
        Assert.Empty(Pets.GetPetData(3401)!.GetLockIndexList());
        // State 0 takes a pet away. After this message about id 9, 3401 is the one pet left.
        Receive(5001, """{"state": 0, "pet": {"id": 9}}""");
        Assert.Single(Pets.PetList);
        // An empty array, or the same written as a string, counts as no news: no event is raised
        // and the pets held stay.
        Assert.Empty(Receive(5000, """{"list": []}"""));
        Assert.Empty(Receive(5000, """{"list": "[]"}"""));
        Assert.Single(Pets.PetList);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"list": 5}""")]
    public void APetListThatIsNeitherEmptyNorAnObjectFailsAndChangesNothing(string reply)
    {
        OwnBat();
        List<string> logged = [];
        void Note(LogEntry entry) => logged.Add(entry.Text);
        // Log.Written is static, so the handler comes off in the finally block; left on, it would
        // go on collecting entries from later tests even after a failed assertion here.
        Log.Written += Note;
        try
        {
            Assert.Empty(Receive(5000, reply));
        }
        finally
        {
            Log.Written -= Note;
        }
        // The exception does not reach the caller of Receive. It is logged with the message
        // number, and the list held before is still in place.
        Assert.Contains("回调方法时出现异常：5000", logged);
        Assert.Equal(3401, Assert.Single(Pets.PetList).PetID);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("\"[]\"")]
    public void TeamsThatAreNoObjectKeepTheTeamsHeld(string list)
    {
        var bat = OwnBat();
        Receive(5002, Teams);
        // The whole reply is passed over, its current 1 included; had that been taken, the current
        // team would be the other one, which holds no pet.
        Assert.Empty(Receive(5002, $$"""{"max": 2, "current": 1, "list": {{list}} }"""));
        Assert.Equal([bat], Pets.GetPetDataInCurrentTeam());
        Assert.Equal(2, Pets.CurrrentTeamSlotNum);
    }

    [Fact]
    public void TeamRepliesMoveTheRedDots()
    {
        var bat = OwnBat();
        Receive(5002, Teams);
        Assert.Equal([bat], Pets.GetPetDataInCurrentTeam());
        // One of the two open positions is still empty, which lights the dot. Filling position 2
        // below puts it out.
        Assert.True(PetService.petTeamRed);

        var raised = Receive(5004, """{"team_id": 1, "team_pos": 2, "pet_id": 3101}""");
        Assert.Equal([EventName.Refresh_PetOnTeam, EventName.Refresh_PetTeam], raised);
        Assert.False(PetService.petTeamRed);

        // Plenty of item 3000 is not enough by itself: with two copies of the pet the dot stays
        // off, and it shows once Count is 100. CheckPetEnhanceRed works the dot out anew, so it is
        // called after each change.
        Give(3000, 100_000);
        PetService.CheckPetEnhanceRed();
        Assert.False(PetService.petEnhanceRed);
        bat.Count = 100;
        PetService.CheckPetEnhanceRed();
        Assert.True(PetService.HasRed);
    }

    [Theory]
    [InlineData(14, 3, false)]
    [InlineData(15, 3, true)]
    [InlineData(0, 2, true)]
    public void TheSummonDotNeedsEggsOrAnAdvert(int eggs, int advertsUsed, bool red)
    {
        // The eggs come before the message so that its handler sees them. Fifteen eggs suffice
        // without adverts, and two adverts used leave one that suffices without eggs; 14 eggs with
        // three used give neither.
        Give(3003, eggs);
        Receive(5009, $$"""{"level": 1, "exp": 0, "ad_count": 15, "ad_today": {{advertsUsed}} }""");
        Assert.Equal(red, PetService.petSummonRed);
    }

    /// <summary>
    /// Level 20 starts a new tier, from 0.8 to 1. Level 80, the last in the level table, still
    /// reads 1.4 like 79, and the last tier's 1.6 is reached from 81.
    /// </summary>
    [Theory]
    [InlineData(19, 0.8f)]
    [InlineData(20, 1f)]
    [InlineData(79, 1.4f)]
    [InlineData(80, 1.4f)]
    [InlineData(81, 1.6f)]
    public void OnlyALevelBeyondTheTopFightsWithTheLastSkillTier(int level, float seconds) =>
        Assert.Equal([seconds], L_Pet_Skill.GetPetSkillByID(3302)!.GetSkillValueByPetLevel(level));

    /// <summary>
    /// Level 0 has no row, so neither label is shown. Level 9 names 10 as the next, and 10 has no
    /// row after it, so the next level reads 已满级.
    /// </summary>
    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(9, new[] { "当前等级：9", "下一级：10" })]
    [InlineData(10, new[] { "当前等级：10", "下一级：已满级" })]
    public void TheRaiseHelpNamesItsLevelsOnlyWhenItHasTheirRows(int raiseLevel, string[] labels)
    {
        var help = World.Scene.Add(new PetRaiseHelpCanvas());
        help.Show();
        help.Setup(raiseLevel);
        Assert.Equal(labels, UiQuery.Texts(help).Where(text => text.StartsWith("当前等级") || text.StartsWith("下一级")));
    }

    [Fact]
    public void AnEmptyOrClosedEntrySlotIsToldByItsTextAndPicturesAloneNotByTheTextsColour()
    {
        var rows = new[] { (false, false, "攻击速度"), (false, true, "空"), (true, false, "宠物洗练等级5解锁") }.Select(row =>
        {
            var item = World.Scene.Add(new PetRaiseItem());
            // The closed flag fills both of the first two arguments and the empty flag the last,
            // so the three rows stand for a filled, an empty and a closed slot.
            item.Setup(row.Item1, row.Item1, 1, row.Item3, 0, 3101, false, row.Item2);
            return UiQuery.All<Label>(item).Single(label => label.Text == row.Item3).Colour;
        });
        // One distinct colour left over means that all three texts share it.
        Assert.Single(rows.Distinct());
    }

    [Fact]
    public void EveryPetHasFiveDescribedTiersAndEightyLevels()
    {
        Assert.Equal(30, L_Pet_Basic.All.Count);
        foreach (var pet in L_Pet_Basic.All)
        {
            var skill = L_Pet_Skill.GetPetSkillByID(pet.PetID)!;
            Assert.Equal(5, Enumerable.Range(1, 5).Select(skill.GetDetailBySkillLevel).Distinct().Count());
            // The upper bound depends on the skill type: 0.9 for type 1 and 3 for the others.
            Assert.All(skill.GetSkillValueByPetLevel(80), value => Assert.InRange(value, 0.01f, skill.Type == 1 ? 0.9f : 3));
            // Comparing the whole sequence catches a missing, a doubled and a misplaced level at
            // once.
            Assert.Equal(Enumerable.Range(1, 80), L_Pet_LevelUp.GetPetLevelUpListByQuality(pet.PetQuality)!.Select(row => row.Level));
        }
        // The chances are floats, so their sum is compared with 1 within a small tolerance.
        Assert.All(Enumerable.Range(1, 15), level => Assert.Equal(1, L_Pet_Summon.GetPetSummonByLevel(level)!.GetQualityRandomValue().Sum(), 1e-4));
        Assert.All(Enumerable.Range(1, 10), level => Assert.Equal(1, L_Pet_Cultivate.GetPetCultivateByLevel(level)!.GetProbability().Sum(), 1e-4));
    }
    [Fact]
    public void TheEggsAreCountedAgainOnlyWhenTheSummonStateComes()
    {
        Give(3003, 15);
        var pets = World.Scene.Add(new PetCanvas());
        pets.Show();
        Assert.Contains("15/15", EggTexts(pets));

        Give(3003, 20);
        // Raising the item event by hand shows that the screen does not recount on it: the text
        // stays at 15/15 although 20 eggs are held. The summon state message then brings 20/15.
        Eventer.Ins.Run(EventName.Refresh_Item);
        Assert.Contains("15/15", EggTexts(pets));
        Receive(5009, """{"level": 1, "exp": 0, "ad_count": 15, "ad_today": 0}""");
        Assert.Contains("20/15", EggTexts(pets));
    }

    [Fact]
    public void ALevelTipsRowShowsItsLevelAndWhatItGives()
    {
        var bat = OwnBat();
        var tips = World.Scene.Add(new PetLevelTipsCanvas());
        tips.Show();
        tips.Setup(bat.PetID);
        // The first row is for level 5, the lowest level that grants something, not for the pet's
        // own level 20.
        var row = tips.FindAll<PetLevelTipsItem>().First();
        Assert.Equal(["5", "全队敏捷+0.4%"], UiQuery.Texts(row));
    }

    [Fact]
    public void APetTakenAwayStaysOnThePanelUntilAnotherIsChosen()
    {
        // The cost in the experience label at the end is read from the cultivate row of this
        // level.
        Pets.RaiseLevel = 1;
        Receive(5000, $$$"""{"list": {"a": {{{Bat}}}, "b": {"id": 3101, "num": 0, "level": 1} } }""");
        var pets = World.Scene.Add(new PetCanvas());
        pets.Show();
        // The pets are kept here because the list shrinks below, after which its indexes no longer
        // mean the same pets.
        var (first, second) = (Pets.PetList[0], Pets.PetList[1]);
        var firstName = L_Pet_Basic.GetPetBasicById(first.PetID)!.PetName;
        Assert.Contains(firstName, UiQuery.Texts(pets));

        // Its buttons ask for a pet the player holds, so nothing acts on it; the list loses its cell.
        Receive(5001, $$$"""{"state": 0, "pet": {"id": {{{first.PetID}}} }}""");
        Assert.Contains(firstName, UiQuery.Texts(pets));
        // Hidden cells are passed over, so the one that remains belongs to the second pet, and
        // pressing it replaces what the panel shows.
        var cells = pets.FindAll<PetItemButton>().Where(cell => cell.IsShown).ToList();
        Assert.Single(cells).PerformClick();
        var texts = UiQuery.Texts(pets).ToList();
        Assert.DoesNotContain(firstName, texts);
        Assert.Contains(L_Pet_Basic.GetPetBasicById(second.PetID)!.PetName, texts);
        Assert.Contains("宠物等级" + second.Level, texts);

        // The raise page keeps no experience of its own: the screen's bar and label are the page's.
        Pets.RaiseExp = 7;
        pets.SwitchToRaisePage();
        pets.ShowCurrentPetAttr();
        Assert.Contains("7/" + L_Pet_Cultivate.GetPetCultivateByLevel(1)!.CultivateCost, UiQuery.Texts(pets));
    }

    [Fact]
    public void ARolledEntryShowsItsLockWithoutTheButton()
    {
        Pets.RaiseLevel = 3;
        Receive(5000, $$$"""{"list": {"a": {"id": 3401, "num": 2, "level": 20, "attributes": [{{{Entry}}}], "attributesTemp": [{{{Entry}}}]} } }""");
        var view = World.Scene.Add(new PetRaiseView());
        view.Show();
        view.Setup(Pets.GetPetData(3401)!);
        var rows = view.FindAll<PetRaiseItem>().ToList();
        Assert.Equal(6, rows.Count);
        // Row 0 is the entry the pet has, with both the lock button and the lock picture. Row 5 is
        // the rolled entry from attributesTemp, with the picture alone; the rows between show
        // neither.
        Assert.Equal([true, false, false, false, false, false], rows.Select(row => row.FindAll<Button>().Any(button => button.IsShown)));
        Assert.Equal([true, false, false, false, false, true], rows.Select(row => row.FindAll<Image>().Any(image => image.IsShown && image.Sprite?.Path == "KV/Pet/img_16")));
    }

    [Fact]
    public void AnEmptyTeamPositionShowsNoPictureAndTakesNoPress()
    {
        OwnBat();
        Receive(5002, Teams);
        var pets = World.Scene.Add(new PetCanvas());
        pets.Show();
        Button Slot(int position) => pets.FindAll<Button>().Single(button => button.Name == "TeamSlot" + position);
        // Joins the paths of the images that are shown and have a sprite, so an empty string means
        // that the position shows no picture.
        string Pictures(int position) =>
            string.Join(",", Slot(position).FindAll<Image>().Where(image => image.IsShown && image.Sprite is not null).Select(image => image.Sprite!.Path));

        // The third is past the two unlocked positions, so only its padlock shows.
        Assert.Equal(["KV/icon/3401", "", "Icons/Lock"], new[] { 1, 2, 3 }.Select(Pictures));
        // An open but empty position refuses presses just as a locked one does; the one with a pet
        // takes them.
        Assert.Equal([true, false, false], new[] { 1, 2, 3 }.Select(position => Slot(position).Interactable));
    }

    [Fact]
    public void APetCardListsStrengthIntellectAndAgilityInThatOrder()
    {
        var kind = L_Pet_Basic.GetPetBasicById(3401)!;
        var points = L_Pet_LevelUp.GetPetLevelUpByLevelAndQuality(1, kind.PetQuality)!.GetPetAttr();
        var card = PetDetailCanvas.Open(3401);
        // Skips to the first text that starts with 全队 and takes three pairs of label and value.
        // The table keeps strength, agility, intellect, so the card's order reads its indexes 0,
        // 2, 1.
        var lines = UiQuery.Texts(card).SkipWhile(text => !text.StartsWith("全队")).Take(6);
        Assert.Equal(["全队力量", "+" + points[0], "全队智力", "+" + points[2], "全队敏捷", "+" + points[1]], lines);
    }

    /// <summary>
    /// Looks the texts up when it is enumerated, so each assertion sees the screen as it is then.
    /// </summary>
    static IEnumerable<string> EggTexts(PetCanvas pets) => pets.FindAll<EggComp>().SelectMany(UiQuery.Texts);
}
