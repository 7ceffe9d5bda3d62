/*
 * Feeds server replies with empty lists or maps through the message handlers, then checks the
 * stored player state and the events raised. State is filled in first, so that a store that was
 * emptied can be told from one that never held anything, and a kept one from a default. Receive
 * hands back the events raised while a reply is handled; MainSocket.Ins.RunFun serves where only
 * the stored result matters. Whether an empty list clears or keeps what is stored depends on the
 * message, and for 3020 also on its playId.
 */
using Quillmoor.Game.Tests.GameData;

namespace Quillmoor.Game.Tests.Link;

/// <summary>The server writes an empty list or map as the text "[]" as readily as an empty array; both read as empty.</summary>
public sealed class EmptyListReplyTests : PlayerTest, IDisposable
{
    /// <summary>
    /// One readable mail to splice into list replies; its id m1 is how a test recognises that it
    /// was kept.
    /// </summary>
    const string Mail = """{"id":"m1","author":"a","title":"t","detail":"d","time":"2030-05-01 10:00:00","ntime":1,"type":0,"reward":""}""";

    /// <summary>
    /// xUnit builds a new instance for each case, so this runs again before every one of them.
    /// </summary>
    public EmptyListReplyTests()
    {
        Template.RegisterAll(typeof(PlayerData).Assembly);
        MainService.Init();
    }

    /// <summary>
    /// The flag is static and one test here leaves it true, so without this reset it would carry
    /// over into later tests.
    /// </summary>
    public void Dispose() => BattleSercvice.isWaiting3020 = false;

    static ServerBattleData Budget => Player.BattleServerData();

    [Theory]
    [InlineData("\"[]\"")]
    [InlineData("[]")]
    public void SettingsAndTutorialsWrittenAsEmptyChangeNothingStored(string empty)
    {
        // A value other than the default has to be stored first, or a reply that wiped the
        // settings could pass unnoticed.
        Player.SetSystemSetting(SystemSetting.IsHideDamage, 1);
        OtherService.Get1443(Json.Parse($$"""{"setting":{{empty}}}"""));
        Assert.Equal(1, Player.GetSystemSetting(SystemSetting.IsHideDamage));

        // The entry sits under the key one past FirstGame, yet it is the step FirstGame that must
        // read as done after the reply, so the empty list may not clear the dictionary.
        Player.TutorialDict = new() { [(int)TutorialStep.FirstGame + 1] = 1 };
        Player.currentTutorialStep = TutorialStep.FirstGame;
        var raised = Receive(4007, $$"""{"list":{{empty}}}""");
        Assert.True(Player.IsTutorialStepDone(TutorialStep.FirstGame));
        Assert.True(Player.isShowCurrentTutorial);
        Assert.Contains(EventName.Show_Tutorial, raised);
    }

    [Theory]
    [InlineData(1, "\"[]\"")]
    [InlineData(5, "\"[]\"")]
    [InlineData(1, "[]")]
    public void AKillLootBudgetWithEmptyMapsStartsTheBattle(int playId, string empty)
    {
        // This piece is what the empty fixed_reward_equipments map has to displace; without it the
        // check for an empty list below would prove nothing.
        Budget.SetFixEquipment(new() { [9] = Piece(9) });
        // Gives all nine maps the same empty value, as in "items":"[]","elite_items":"[]", so one
        // map that cannot be read is enough to fail the case.
        var maps = string.Join(",", new[] { "fixed_reward_equipments", "equipments", "Elite_equipments", "boss_equipments", "bunny_items",
            "bunny_equipments", "items", "elite_items", "boss_items" }.Select(key => $"\"{key}\":{empty}"));
        var raised = Receive(3020, $$"""{"playId":{{playId}},"retCode":0,"maxCoin":100,"maxExp":5,"shengwang":3,"Elite":2,{{maps}}}""");
        Assert.Contains(EventName.Battle_Begin, raised);
        Assert.Equal((100L, 5), (Budget.MaxCoin, Budget.MaxExp));
        Assert.Empty(Budget.GetFixEquipList());
        Assert.Empty(Budget.GetBunnyItem());
    }

    [Fact]
    public void OtherBudgetsWithEmptyMapsStartTheBattle()
    {
        // Both stores are filled once and carried through the replies in order. With playId 2 the
        // empty equiplist and itemlist leave piece 9 and item 5 in place; with playId 4 the empty
        // itemlist then removes item 5. Swapping the two replies would break the first check of
        // the items.
        Budget.SetFixEquipment(new() { [9] = Piece(9) });
        Budget.SetServerItemDict(new() { [5] = 1 });
        Assert.Contains(EventName.Battle_Begin, Receive(3020, """{"playId":2,"retCode":0,"equiplist":"[]","itemlist":"[]","maxCoin":7,"maxExp":2}"""));
        Assert.Equal([9L], Budget.GetFixEquipList().Select(piece => piece.uid));
        Assert.Equal([5], Budget.GetServerItemDict().Keys);
        Assert.Equal(7, Budget.MaxCoin);

        Assert.Contains(EventName.Battle_Begin, Receive(3020, """{"playId":4,"retCode":0,"itemlist":"[]"}"""));
        Assert.Empty(Budget.GetServerItemDict());

        // With playId 3 the empty enemyTypes replaces what is stored, so the 1 set here has to be
        // gone while maxCoin is still taken over.
        Budget.coinEnemyTypes = [1];
        Assert.Contains(EventName.Battle_Begin, Receive(3020, """{"playId":3,"retCode":0,"enemyTypes":"[]","maxCoin":9}"""));
        Assert.Empty(Budget.coinEnemyTypes);
        Assert.Equal(9, Budget.MaxCoin);
    }

    [Fact]
    public void ATeamReplyWithEmptyListsStillSetsTheTeamAndTheWall()
    {
        Player.CityWall().TaskEquipments = [new TaskEquipmentData { index = 1 }];
        var raised = Receive(3008, """
            {"current_team_index":2,"list":"[]","walllevel":3,"wallbless":"[]","walltask":"[]","wall_level1":0,"wall_level2":0,"wall_level3":0}
            """);
        // The server counts teams from one and the player data from zero, so 2 is stored as 1.
        Assert.Equal(1, Player.CurrentTeamIndex);
        Assert.Equal(3, Player.CityWall().Level);
        Assert.Empty(Player.CityWall().TaskEquipments);
        // Intersect keeps the order of raised and drops repeats, so this checks that the team
        // refresh first comes before the wall refresh and ignores other events.
        Assert.Equal([EventName.Refresh_TeamInfo, EventName.Refresh_WallInfo], raised.Intersect([EventName.Refresh_TeamInfo, EventName.Refresh_WallInfo]));
    }

    [Fact]
    public void WorldBossListsWrittenAsEmptyAreEmptied()
    {
        var boss = Player.BattleData().WorldBossData;
        // Fills both lists through the same handler, so that the next reply has something to
        // empty.
        MainSocket.Ins.RunFun(3024, """{"skilllist":[4],"todayhero":[1]}""");
        var raised = Receive(3024, """{"skilllist":"[]","todayhero":"[]","daytimes":2}""");
        Assert.Contains(EventName.Refresh_WorldBoss, raised);
        Assert.Empty(boss.BossSkillIDList);
        Assert.Empty(boss.TodayHero);

        MainSocket.Ins.RunFun(3025, """{"my_rank":2,"list":[{"Rank":1,"Name":"甲"}]}""");
        Assert.Contains(EventName.Refresh_WorldBossRank, Receive(3025, """{"my_rank":0,"list":"[]"}"""));
        Assert.Empty(boss.RankDatas);
    }

    [Fact]
    public void AMailListWrittenAsEmptyEmptiesTheBoxAndABadMailKeepsThoseBeforeIt()
    {
        MainSocket.Ins.RunFun(2701, $$"""{"list":[{{Mail}}]}""");
        Assert.Contains(EventName.Refresh_MailBox, Receive(2701, """{"list":"[]"}"""));
        Assert.Empty(MainService.MailBox.MailDataList);
        Assert.False(MailBoxService.hasMailRed);

        // The first mail is stored before the second fails to be read. What remains is therefore a
        // half-applied reply: m1 is in the box and the red mark is on, but no refresh event has
        // been raised.
        var raised = Receive(2701, $$"""{"list":[{{Mail}},{"id":"m2","time":"2030-05-01 10:00:00","type":"x"}]}""");
        Assert.Empty(raised);
        Assert.Equal(["m1"], MainService.MailBox.MailDataList.Select(mail => mail.id));
        Assert.True(MailBoxService.hasMailRed);
    }

    [Fact]
    public void AWornRuneListWrittenAsEmptyKeepsTheWornRunesAndStillRefreshes()
    {
        // Unlike the mail list, an empty list here removes nothing: rune 101101 stays on hero 3,
        // and only the event for worn runes is raised.
        Player.AwakenData().HeroWearAwakenDict[3] = 101101;
        var raised = Receive(7102, """{"list":"[]"}""");
        Assert.Equal(101101, Player.AwakenData().HeroWearAwakenDict[3]);
        Assert.DoesNotContain(EventName.Refresh_AwakenPopUp, raised);
        Assert.Contains(EventName.Refresh_WearAwaken, raised);
    }

    [Fact]
    public void AHeroWithListsWrittenAsEmptyIsApplied()
    {
        // Yields {"1":"[]", … ,"8":"[]"}, a suit whose eight slots are each written as empty text.
        var suit = "{" + string.Join(",", Enumerable.Range(1, 8).Select(slot => $"\"{slot}\":\"[]\"")) + "}";
        var hero = Player.GetHeroDataByID(HeroID.Knight)!;
        // Level 3 is set so that the 0 expected below can only come from the reply; with no levels
        // sent, the first skill reads 1 and the second 0.
        hero.SetSkillLevel(SkillIndex.Second, 3);
        // The spaces between the closing braces at the end are needed: in a string opened with two
        // dollar signs, a pair of closing braces would be taken for the end of an interpolation.
        var raised = Receive(3000, $$"""
            {"hero_data":{"1":{"hero_id":1,"level":5,"current_equipment_suit_index":1,"skill_levels":"[]","advanced_abilities_level":"[]",
            "equipments":{{suit}},"equipments1":{{suit}},"equipments2":{{suit}},"rebirth_selections":"[]","rebirth_values1":"[]","rebirth_values2":"[]"} } }
            """);
        Assert.Contains(EventName.Refresh_Hero, raised);
        Assert.Equal((5, 1, 0), (hero.Level(), hero.SkillLevel(SkillIndex.First), hero.SkillLevel(SkillIndex.Second)));
    }

    [Theory]
    [InlineData(3020, "[]", EventName.Battle_Begin)]
    [InlineData(3021, "[]", EventName.Battle_Done)]
    [InlineData(3022, "[]", EventName.Refresh_Endless)]
    [InlineData(3023, "\"[]\"", EventName.Refresh_BuyVaultKey)]
    [InlineData(3024, "[]", EventName.Refresh_WorldBoss)]
    [InlineData(3025, "[]", EventName.Refresh_WorldBossRank)]
    [InlineData(2701, "[]", EventName.Refresh_MailBox)]
    public void ABattleOrMailReplyWhoseDataIsNoObjectStopsBeforeAnything(int id, string data, EventName refresh)
    {
        // The stored mail and the waiting flag are set up for every id, not just for 2701 and
        // 3020, so each case also shows that its handler leaves the state of the others alone.
        MainSocket.Ins.RunFun(2701, $$"""{"list":[{{Mail}}]}""");
        BattleSercvice.isWaiting3020 = true;
        Assert.DoesNotContain(refresh, Receive(id, data));
        Assert.True(BattleSercvice.isWaiting3020);
        Assert.Single(MainService.MailBox.MailDataList);
    }
}
