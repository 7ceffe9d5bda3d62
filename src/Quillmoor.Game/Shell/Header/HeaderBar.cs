namespace Quillmoor.Game.Shell;

/// <summary>The frame of the game scene: the bar on top, the main tabs on the right, and the open tab's screen between them.</summary>
public sealed partial class HeaderBar : Widget
{
    const float PollSeconds = 1;

    /// <summary>Set when the game scene opens.</summary>
    public static HeaderBar instance = null!;

    float check_operation_hint_timer, check_energy_recover_timer;

    static PlayerData Player => PlayerData.Instance;

    public T Screen<T>() where T : TabScreen => screens.Values.OfType<T>().Single();

    public HeroUI GetHeroUI() => Screen<HeroUI>();

    public void OpenHeroUI() => Open(MainTab.Hero);

    public void OpenWallUI() => Open(MainTab.Wall);

    public void OpenStoreUI() => Open(MainTab.Store);

    public void OpenWareHouseUI() => Open(MainTab.Warehouse);

    public void OpenBlacksmithUI() => Open(MainTab.Blacksmith);

    public void OpenBattleUI() => Open(MainTab.Battle);

    public void OpenLogView()
    {
        SetAllCanvasDisabled();
        log_button.SetHighlight(true);
        log_view.Show();
    }

    public void OpenOptionUI() => OpenOverTab(option_canvas);

    public void OpenGMUI() => OpenOverTab(gm_canvas);

    public void CheckOperationHints()
    {
        foreach (var (tab, screen) in screens)
        {
            tabButtons[tab].SetHintVisible(screen.HasOperationHint());
            tabButtons[tab].SetLocked(!screen.CanOpen);
        }
        CheckEventHint();
    }

    protected override void OnCreated()
    {
        instance = this;
        foreach (var (tab, button) in tabButtons)
            button.Active = screens.ContainsKey(tab) && (tab != MainTab.Wall || Data.Wall);
        gm_button.Active = Data.Cmd;
        log_button.Active = Data.Cmd || Data.Log;
        if (log_button.Active)
            log_view.Initialize();
        Add(new Listen(CheckOperationHints, EventName.Refresh_OperationHint));
        Add(new Listen(ShowTutorial, EventName.Show_Tutorial));
        Add(new Listen(RefreshWallLevel, EventName.Refresh_WallInfo));
        Add(new Listen(SetEggNum, EventName.Refresh_Item));
        Add(new Listen(freshName, EventName.refresh_ChangeName));
        MakeEventCanvas();
        CloseAll();
        Select(MainTab.Hero);
    }

    protected override void OnShown()
    {
        AskNextHeroTutorial();
        SetEggShow(false);

        // A battle hides the bar, and with it the events that would have kept these up to date.
        CheckOperationHints();
        CheckButtonShow();
        RefreshWallLevel();
        freshName();
    }

    protected override void OnStart()
    {
        guid_text.Text = $"<size=85%>玩家ID:\n<size=100%>{Player.guid}";
        FollowCurrencies();
        HeroData.SetPostLevelUpAction(AudioManager.PlayLevelUpAudio);
        AskTutorial(TutorialStep.FirstGame, next: TutorialStep.FirstBattle);
        MainService.InAppPurchase.Req4004(协议4004type.获取内购数据);
        MainService.InAppPurchase.Req4006(协议4006Index.请求数据);
        MainService.InAppPurchase.Req7003(0);
    }

    protected override void OnFrame()
    {
        if (IsDue(ref check_operation_hint_timer))
            CheckOperationHints();
        if (IsDue(ref check_energy_recover_timer))
            RefreshEnergyRecover();
    }

    protected override void OnDestroyed() => log_view.StopListening();

    static bool IsDue(ref float timer)
    {
        timer += GameTime.Delta;
        if (timer <= PollSeconds)
            return false;
        timer = 0;
        return true;
    }

    static void OpenOverTab(Popup popup)
    {
        AudioManager.PlayClickAudio();
        popup.Show();
    }

    void Open(MainTab tab)
    {
        if (!screens.TryGetValue(tab, out var screen))
            return;
        if (!screen.CanOpen)
        {
            PopupMessageCanvas.Popup($"通过闯关模式第{screen.UnlockLevel}关后解锁");
            return;
        }

        SetAllCanvasDisabled();
        Select(tab);
    }

    void Select(MainTab tab)
    {
        tabButtons[tab].SetHighlight(true);
        screens[tab].Show();
    }

    void SetAllCanvasDisabled()
    {
        AudioManager.PlayClickAudio();
        CloseAll();
    }

    void CloseAll()
    {
        foreach (var (tab, screen) in screens)
        {
            tabButtons[tab].SetHighlight(false);
            screen.Hide();
        }

        log_button.SetHighlight(false);
        gm_button.SetHighlight(false);
        log_view.Active = gm_canvas.Active = option_canvas.Active = false;
        event_canvas?.Hide();
    }

    void freshName() => nameLabel.Text = Player.name;

    void RefreshWallLevel() => scoreLabel.Text = Player.CityWall().CurJieji;
}
