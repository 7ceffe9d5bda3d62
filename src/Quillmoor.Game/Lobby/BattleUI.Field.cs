namespace Quillmoor.Game.Lobby;

// Putting a battle on the field when the server allows it, clearing it away, and coming back from the settlement.
public sealed partial class BattleUI
{
    /// <summary>From this multiple on there is more loot to look at, so auto battle lingers on the settlement.</summary>
    const int LingeringMultiple = 6;

    BattleFieldManager manager = null!;
    BattleField hud = null!;
    BattleSettlement settlement = null!;

    IEnumerable<Hero> HeroesOnField => manager.heroes.OfType<Hero>();

    public static Pet? CreatePet(PetData data, BattleFieldManager controller, SceneObject slot)
    {
        var pet = BattlePrefabManager.GetPetPrefab(data.PetID)?.Create<Pet>(slot);
        pet?.SetUp(data, controller);
        return pet;
    }

    // These stand beside the lobby and not in it, since it is hidden while they are shown.
    void BuildBattleScene()
    {
        manager = World.Scene.Add(BattleStage.Build()).Require<BattleFieldManager>();
        manager.on_battle_done_listener.Add(BattleDone);
        hud = World.Scene.Add(new BattleField(manager).Hidden());
        settlement = World.Scene.Add(new BattleSettlement(manager).Hidden());
    }

    void ServerStartBattle()
    {
        current_mode = Progress.serverPlayMode;
        manager.ClearAuraAttributes();
        manager.currentMode = current_mode;
        BattlePrefabManager.BeforeStartBattle();
        var auras = PlaceHeroes();
        if (Data.Pet)
            PlacePets();
        manager.city_wall.Setup(CityWallHealthBouns());
        manager.AddAuraAttributes(auras, Constants.Permanent);
        manager.AddAuraAttributes(HeroDataInBattle.AureAttributesToEnemy(), Constants.Permanent);

        Hide();
        HeaderBar.instance.Hide();

        // The player may have picked another mode while the request was out.
        ShowCurrentPanel();
        manager.EnemyBuilder = manager.Object.Add(CurrentPanel.CreateBuilder());
        hud.BattleBegin();
        var textsMade = BattleTextCanvas.MakeAhead();
        manager.StartBattle();

        // The texts made for the field, and what the start built, are moved to the old generation before the battle runs,
        // rather than by the young collections of its first bursts.
        if (textsMade)
            GC.Collect();
        BattlePrefabManager.UnloadUnusedPrefabs();
    }

    // A hero's auras are taken before it knows its field.
    List<IAttribute> PlaceHeroes()
    {
        List<IAttribute> auras = [];
        foreach (var (index, slot) in team_hero_slots.Index())
        {
            var hero = BattlePrefabManager.GetHeroPrefab(slot.Hero)?.Create<Hero>(manager.battle_hero_slots[index]);
            if (hero != null)
            {
                hero.Setup(Player.GetHeroDataByID(slot.Hero)!);
                auras.AddRange(hero.CreateAuraAttributes());
                hero.battle_field_manager = manager;
            }
            manager.heroes[index] = hero;
        }
        return auras;
    }

    void PlacePets()
    {
        foreach (var (index, slot) in manager.battle_pet_slots.Index())
        {
            if (Player.Pet().GetPetData(Player.Pet().GetPetIDInCurrentTeam(index + 1)) is { } pet)
                CreatePet(pet, manager, slot);
        }
    }

    float CityWallHealthBouns()
    {
        var question = new Msg城墙生命加成();
        foreach (var hero in HeroesOnField)
            hero.data_in_battle.PassMsgForAllAttributes(question);
        return question.bouns;
    }

    void BattleDone(bool quit)
    {
        var builder = manager.EnemyBuilder!;
        if (quit)
            StopAutoBattle();
        else if (current_mode == Mode.ChallengeMode)
            ListStageTutorials(CurrentPanel.CurrentLevel, builder.Pass());

        ClearField();
        builder.Clean();
        var pass = builder.Pass();
        settlement.Show(builder, () => ReturnToBattleUI(pass));
        ListSkillTutorials();
        if (AutoBattleCanvas.is_in_auto_battle)
            CallLater((Progress.GetModeMultiple(current_mode) < LingeringMultiple ? 1 : 3) + BattleSettlement.exp_anim_time, () => ReturnToBattleUI(pass));
        if (pass)
            CurrentPanel.OnPassed();
    }

    void ClearField()
    {
        foreach (var hero in HeroesOnField)
            hero.Destroy();
        Array.Clear(manager.heroes);
        foreach (var pet in manager.battle_pet_slots.SelectMany(slot => slot.Children).ToList())
            pet.Destroy();
        manager.Object.Hide();
        hud.Hide();
    }

    void ReturnToBattleUI(bool pass)
    {
        // Auto battle's own way back re-sends once; after that the settlement waits for the player's OK.
        if (!settlement.isDone)
        {
            settlement.SendBattleResult(settlement.currentBuilder, settlement.currentGoldBonnus);
            PopupMessageCanvas.Popup("正在等待结算数据");
            return;
        }

        // The player may have been quicker than auto battle's own way back.
        CancelCalls();
        if (AutoBattleCanvas.is_in_auto_battle)
            autoBattle.OnBattleDone(current_mode, pass, () => MainService.Battle.Rq3022(0, 1));
        settlement.Hide();
        Show();
        HeaderBar.instance.Show();
        if (Player.GetHeroDataByID(unlockHeroId) is null)
            return;
        unlockHeroId = HeroID.None;
        StopAutoBattle();
    }
}
