/*
 * Checks the rules of the player's record in memory: heroes and their levels, clones, coins and
 * energy, daily events, battle multiples, random equipment and the battle's budget of drops. Most
 * tests change the new player that PlayerTest provides, or a separate HeroData, and read the
 * result back through the same object. Callbacks for coins and level-ups are static, so a test
 * that sets one clears it again. Limits are tested on both sides, often with the game clock moved
 * by SetClock.
 */
namespace Quillmoor.Game.Tests.GameData;

public class PlayerRecordTests : PlayerTest
{
    [Fact]
    public void ANewPlayerHasTheRangerInTheMiddleAndTwentyWarehousePlaces()
    {
        Assert.Equal(13, Player.AllHeroesData().Select(hero => hero.hero_id).Distinct().Count());
        Assert.Equal(HeroID.LeafRanger, Assert.Single(Player.AllHeroesData(), hero => hero.IsUnlocked()).hero_id);
        Assert.Equal([HeroID.None, HeroID.None, HeroID.LeafRanger, HeroID.None, HeroID.None], Player.TeamSettings(0));
        Assert.Equal([20, 0, 0, 0], Enumerable.Range(0, 4).Select(index => Player.Warehouse(index)!.UnlockedCapacity()));
        Assert.True(Player.NeedTutorial(TutorialStep.FirstGame));

        var existing = Player;
        // Creating the instance again must keep the player that already exists.
        SaveLoad.CreatePlayerDataInstance();
        Assert.Same(existing, Player);
    }

    [Fact]
    public void AnUnlockedHeroJoinsTheUnlockedOnes()
    {
        Player.UnlockHero(Player.GetHeroDataByID(HeroID.Smasher)!);
        // The newly unlocked hero moves ahead of the Knight, who is still locked, and behind the
        // one unlocked before.
        Assert.Equal([HeroID.LeafRanger, HeroID.Smasher, HeroID.Knight], Player.AllHeroesData().Take(3).Select(hero => hero.hero_id));
    }

    [Fact]
    public void OnlyTheClientsOwnGainsMarkTheStateButEveryChangeCallsBack()
    {
        List<long> seen = [];
        PlayerData.SetPostGainCoinAction(() => seen.Add(Player.Coin()));
        Player.UpdateCoin(40);
        Player.SetEnergy(3);
        // Setting an amount outright does not mark the state as changed; only the gains below do.
        Assert.False(PlayerData.IsChanged());

        Player.GainCoin(-100);
        Player.GainEnergy(-5);
        PlayerData.SetPostGainCoinAction(null);
        // Both coin changes called back, and the balance may go below zero: 40 - 100 = -60. Energy
        // instead stops at 0, although 3 - 5 would be -2.
        Assert.Equal([40, -60], seen);
        Assert.Equal(0, Player.Energy());
        Assert.True(PlayerData.IsChanged());
    }

    [Theory]
    [InlineData(0, 547)]
    [InlineData(10, 1700)]
    [InlineData(11, 1904)]
    [InlineData(12, 2132)]
    [InlineData(20, 5279)]
    [InlineData(30, 16398)]
    [InlineData(55, 278779)] // 278778 when worked in double precision
    public void TheExperienceCurve(int level, int needed) => Assert.Equal(needed, LevelUtil.LevelUpExprience(level));

    /// <summary>
    /// From level 1, 400 points pay 360 for two levels and leave 40. On reaching 60 the surplus is
    /// dropped, and at 60 a gain is not kept at all.
    /// </summary>
    [Theory]
    [InlineData(1, 400, 3, 40, 2)]
    [InlineData(59, 9_000_000, 60, 0, 1)]
    [InlineData(60, 500, 60, 0, 0)]
    public void ExperienceBuysLevelsUpToSixty(int from, int gain, int level, int left, int levelUps)
    {
        var hero = new HeroData(HeroID.Knight);
        hero.setLevel(from);
        int calls = 0;
        HeroData.SetPostLevelUpAction(() => calls++);
        hero.GainExprience(gain);
        // The callback is static and would otherwise go on counting for heroes in later tests.
        HeroData.SetPostLevelUpAction(null);
        Assert.Equal((level, left, levelUps), (hero.Level(), hero.Exprience(), calls));
    }

    [Fact]
    public void AHeroSetAboveSixtyStillLevelsOnceAndKeepsWhatIsLeft()
    {
        var hero = new HeroData(HeroID.Knight);
        hero.setLevel(61);
        int needed = LevelUtil.LevelUpExprience(61);
        // The cap drops the surplus only on arriving at 60. From 61 the hero still pays for one
        // level, and the 7 extra points stay.
        hero.GainExprience(needed + 7);
        Assert.Equal((62, 7), (hero.Level(), hero.Exprience()));
    }

    [Fact]
    public void ASuitOrArrayTheServerLeftOutStaysOutAndIsSkipped()
    {
        var hero = new HeroData(HeroID.Knight);
        // The exclamation mark silences the compiler's null check, so the record can hold the null
        // that an incomplete message leaves.
        hero.setequipments1(null!);
        hero.setskill_levels(null!);
        // Suit 1 is null by now, so this update must be passed over without throwing or creating
        // the suit.
        hero.UpdateCurrentEquipmentData(1, Piece(3));
        var copy = hero.DeepClone();
        Assert.Null(copy.EquipmentSuit(1));
        Assert.Contains("\"skill_levels\":null", SaveLoad.ToJson(copy));
        Assert.NotNull(copy.EquipmentSuit(0));
    }

    [Fact]
    public void ACloneOfAHeroCanBeChangedFreely()
    {
        var hero = new HeroData(HeroID.Knight);
        hero.setadvanced_abilities_level([.. Enumerable.Range(0, 12)]);
        // Only 1 and 2 are valid choices. The 7 and the 5 are stored as 0, meaning nothing chosen.
        hero.setrebirth_selections([1, 7, 2, 0, 5]);
        // One step back from a new hero's suit lands on suit 2, so the ring set next must be found
        // there.
        hero.SwitchToPreviousEquipmentSuit();
        hero.SetCurrentEquipment(EquipmentSlot.Ring, Piece(5));
        Assert.Equal(5, hero.AdvancedAbilityLevel(SkillIndex.Second, AbilityIndex.Third));
        Assert.Equal([1, 0, 2, 0, 0], hero.rebirth_selections.Select(selection => selection.selected_attr));
        Assert.NotNull(hero.EquipmentSuit(2)[(int)EquipmentSlot.Ring]);

        string before = SaveLoad.ToJson(hero);
        var copy = hero.DeepClone();
        Assert.Equal(before, SaveLoad.ToJson(copy));
        copy.SetSkillLevel(SkillIndex.First, 9);
        copy.SetAdvancedAbilityLevel(SkillIndex.First, AbilityIndex.First, 6);
        copy.rebirth_selections[0].selected_attr = RebirthSelection.SelectRight;
        // The changes go down to the lists inside a worn piece, which a shallow copy would share
        // with the first hero. The ring has to be looked up before the next line takes it off.
        copy.GetEquipmentDataByUID(5)!.Attributes().Add(new EquipmentAttributeData());
        copy.SetCurrentEquipment(EquipmentSlot.Ring, null);
        Assert.Equal(before, SaveLoad.ToJson(hero));
    }

    [Fact]
    public void CheckInOpensAtSixOnALaterDate()
    {
        var events = Player.EventData();
        events.CheckIn();
        Assert.False(events.AbleToCheckIn());
        // The date has already changed, but the day opens only at six, so one minute earlier is
        // still shut.
        SetClock(day: 2, hour: 5, minute: 59);
        Assert.False(events.AbleToCheckIn());
        SetClock(day: 2, hour: 6);
        Assert.True(events.AbleToCheckIn());
        // After sixty days check-in stays shut, even at an hour that would otherwise open it.
        events.setInDays(60);
        Assert.False(events.AbleToCheckIn());
    }

    [Fact]
    public void ThirtyAdvertsCountInADay()
    {
        var events = Player.EventData();
        // One more than the daily limit is added on the same date, so the last must not count. The
        // advert on the next date counts again and makes 31.
        for (int i = 0; i < 31; i++)
            events.AddWatchedAdTime(new DateTime(2030, 5, 1, 23, i, 0));
        Assert.Equal(30, events.ValidWatchedAdTimes());
        events.AddWatchedAdTime(new DateTime(2030, 5, 2));
        Assert.Equal(31, events.ValidWatchedAdTimes());
    }

    /// <summary>
    /// Part of a second is cut off, so 1999 milliseconds give 1 and 999 give 0. A time already past
    /// gives 0, not a negative number.
    /// </summary>
    [Theory]
    [InlineData(1999, 1)]
    [InlineData(999, 0)]
    [InlineData(-5000, 0)]
    public void StoreCountdownsAreWholeSeconds(long millisecondsAhead, int seconds) =>
        Assert.Equal(seconds, new StoreData { lastRefresh = TQDateTimeUtil.Timestamp + millisecondsAhead }.RefreshCountdown());

    [Fact]
    public void MultiplesStepThroughWhatProgressOrPrivilegeOffers()
    {
        const BattleUI.Mode Mode = BattleUI.Mode.ChallengeMode;
        var (battle, row) = (Player.BattleData(), L_dbtl_xh.GetDbtlData(1)!);
        // A new player has no progress to offer a higher multiple, so the next one after 1 is 1
        // again.
        Assert.Equal(1, battle.GetNextMultiple(Mode, 1));

        battle.ChallengeLevel = BattleData.MaxChallengeLevel;
        int top = row.GetMultipleList().Max();
        Assert.Equal(row.GetMultipleList().First(multiple => multiple > 1), battle.GetNextMultiple(Mode, 1));
        // At the top of the list the step stays where it is and does not wrap round to 1.
        Assert.Equal(top, battle.GetNextMultiple(Mode, top));
        Assert.Equal(1, battle.GetPreMultiple(Mode, battle.GetNextMultiple(Mode, 1)));

        // Progress is taken back so that only the privilege can explain the multiple offered next.
        battle.ChallengeLevel = 1;
        Player.InAppPurchase.SetPrivilegeDays(1);
        Assert.Equal(row.Dbtl_tq, battle.GetNextMultiple(Mode, top));
    }

    /// <summary>
    /// Each mode has its own table row. If the largest listed multiple were above what the highest
    /// level allows, no player without the privilege could ever use it.
    /// </summary>
    [Theory]
    [InlineData(BattleUI.Mode.ChallengeMode, 1)]
    [InlineData(BattleUI.Mode.TrialMode, 2)]
    [InlineData(BattleUI.Mode.EndlessMode, 3)]
    public void EveryListedMultipleCanBeReached(BattleUI.Mode mode, int row) => Assert.Equal(
        L_dbtl_xh.GetDbtlData(row)!.GetMultipleList().Max(),
        BattleData.MaxMultiple(mode, BattleData.MaxChallengeLevel, isPrivileged: false));

    [Fact]
    public void RandomPiecesSuitTheUnlockedHeroes()
    {
        Player.UnlockHero(Player.GetHeroDataByID(HeroID.Smasher)!);
        Player.UnlockHero(Player.GetHeroDataByID(HeroID.Viking)!);
        // A fixed seed makes the 200 draws the same on each run, so no class can go missing by
        // chance.
        var dice = new Dice(3);
        var classes = Enumerable.Range(0, 200)
            .Select(_ => EquipmentFactory.Create(1, EquipmentQuality.Rare, 0, 0, 0, dice))
            .Select(piece => EquipmentMetaDataQuery.GetEquipment(piece.equipment_id)!.hero_class);

        // Three unlocked heroes give only two classes, because a class is listed once. Pieces may
        // also belong to no class, hence None in the next line.
        Assert.Equal([HeroClass.Archer, HeroClass.Berserker], EquipmentFactory.UnlockedHeroClasses());
        Assert.Equal([HeroClass.None, HeroClass.Archer, HeroClass.Berserker], classes.Distinct().Order());
    }

    [Fact]
    public void TheBattleBudgetHandsOutExactlyWhatItHolds()
    {
        var budget = Player.BattleServerData();
        budget.SetEliteItemDict(new() { [20] = 1, [21] = 3 });
        budget.SetBossEquipment(Pieces(3).ToDictionary(piece => piece.uid));
        // A normal drop must take nothing from the elite budget, so all four items are still there
        // for the next line.
        Assert.Equal(ItemID.InvalidItemID, budget.TakeServerItem(1, isNormal: true, EnemyType.Elite));
        // One item 20 and three of 21 are handed out, and the fifth draw finds nothing and gives
        // 0. The results are sorted, so the order of the draws does not matter.
        Assert.Equal([0, 20, 21, 21, 21], Enumerable.Range(0, 5).Select(_ => (int)budget.TakeServerItem(1, false, EnemyType.Elite)).Order());
        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 4).Select(_ => budget.TakeEquipFromServerDict(EnemyType.Boss)?.uid ?? 0).Order());

        budget.AddResultItem(ItemID.Tier1SpriteStone, 1);
        budget.SetEndlessAttrsList([new EndlessAttribute()]);
        // The reset empties the results but keeps the endless attributes.
        budget.ResetAllData();
        Assert.Empty(budget.GetResultItem());
        Assert.Single(budget.GetEndlessAttrsList());
    }
}
