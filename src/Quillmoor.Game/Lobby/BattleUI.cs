namespace Quillmoor.Game.Lobby;

/// <summary>The battle lobby: the player picks a team, a mode and a level here, and comes back here after the settlement.</summary>
public sealed partial class BattleUI : TabScreen
{
    public const int AutoBattleLevel = 20, EquipmentFilterLevel = 30;
    const float HintInterval = 2;

    float timer = HintInterval;

    /// <summary>A hero who was unlocked while the game ran, and whom auto battle stops for.</summary>
    public static HeroID unlockHeroId;

    public Mode current_mode = Mode.ChallengeMode;

    static PlayerData Player => PlayerData.Instance;

    static BattleData Progress => Player.BattleData();

    ModePanel CurrentPanel => PanelOf(current_mode);

    public static bool IsEquipmentFilterEnabled() => Progress.ChallengeLevel > EquipmentFilterLevel;

    public bool IsAutoBattleButtonEnabled() => Progress.ChallengeLevel > AutoBattleLevel && CanAutoBattle(current_mode);

    public static bool CanAutoBattle(Mode mode) => mode is Mode.ChallengeMode or Mode.EndlessMode;

    public void SwitchToMode(Mode mode)
    {
        AudioManager.PlayClickAudio();
        SelectMode(mode);
    }

    void SelectMode(Mode mode)
    {
        if (ModeRules.Of(mode) is var rules && !rules.IsUnlocked(Progress))
        {
            PopupMessageCanvas.Popup(rules.LockedText);
            return;
        }

        if (mode is Mode.TrialMode or Mode.EndlessMode
            && (mode == Mode.TrialMode ? TutorialStep.UnlockTrialMode : TutorialStep.UnlockEndlessMode) is var step && Player.NeedTutorial(step))
        {
            Player.SetTutorialStepDone(step);
            modeButtons.Find(button => button.Mode == mode)?.ShowHint(false);
        }

        // Choosing a mode moves only the choice; the hint marks are set when the lobby shows.
        current_mode = mode;
        autoBattleButton.Active = IsAutoBattleButtonEnabled();
        ShowCurrentPanel();
        modeButtons.ForEach(button => button.Select(button.Mode == current_mode));
        CheckWorldBossTag();
    }

    public void StopAutoBattle()
    {
        if (AutoBattleCanvas.is_in_auto_battle)
            autoBattle.StopAutoBattleForce();
    }

    public void SetupCityWallLevel()
    {
        var wall = Player.CityWall();
        wallLevel.Text = $"<color=#B4B4B4>城墙等级: <color=#00B000>{(Data.Wall ? wall.CurJieji : wall.Level)}";
        wallHint.Active = CityWallLevelCanvas.HasOperationHint(wallPanel);
    }

    protected override void OnShown()
    {
        SetupHeroListView();
        SetupCityWallLevel();
        CheckRedDots();
        RedrawButtons();
        AskForTutorials();
    }

    protected override void OnHidden() => GiveUpTutorialQuestion();

    protected override void OnStart()
    {
        BuildBattleScene();
        // The tab's own press has just clicked; a second click in the same moment would only double it.
        SelectMode(Mode.ChallengeMode);
    }

    protected override void OnFrame()
    {
        if ((timer += GameTime.Delta) <= HintInterval)
            return;
        timer = 0;
        modeButtons.Find(button => button.Mode == Mode.WorldBoss)?.ShowHint(worldBossRed);
    }

    /// <summary>Opens the unlock popup for a hero who is still locked, and stops auto battle so that the player sees it.</summary>
    public void UnlockHero(HeroData hero, int level)
    {
        if (hero.IsUnlocked())
            return;
        StopAutoBattle();
        UnlockHeroUI.TryToUnlockHero(hero, switchToHeroUI: true);
    }

    static List<ModePanel> CreatePanels() =>
    [
        .. from type in typeof(ModePanel).Assembly.GetTypes()
           where typeof(ModePanel).IsAssignableFrom(type) && !type.IsAbstract
           select ((ModePanel)Activator.CreateInstance(type)!).Hidden(),
    ];

    bool IsOffered(ModeRules rules) => panels.Exists(panel => panel.Mode == rules.Mode) && rules.Mode switch
    {
        Mode.TreasureHouse => Data.TreasureHouse,
        Mode.WorldBoss => Data.WorldBoss,
        _ => true,
    };

    ModePanel PanelOf(Mode mode) => panels.First(panel => panel.Mode == mode);

    void ShowCurrentPanel()
    {
        panels.ForEach(panel => panel.Hide());
        CurrentPanel.Show();
    }

    void RedrawButtons()
    {
        foreach (var button in modeButtons)
            button.Redraw(selected: button.Mode == current_mode, HasHint(button.Mode));
        autoBattleButton.Active = IsAutoBattleButtonEnabled();
        filterButton.Active = IsEquipmentFilterEnabled();
    }
}
