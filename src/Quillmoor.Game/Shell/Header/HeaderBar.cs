/*
 * Switches the game scene between its main screens and keeps the buttons around them up to date.
 * OnCreated builds the screens, subscribes to the events and shows the hero screen; OnStart wires
 * the buttons and sends the first requests to the server. A press on a main tab goes through
 * OpenTab, which refuses a locked screen or else closes what is open and then shows the new one.
 * Popups such as the options open on top and leave the tab as it is. Red dots are recomputed by
 * CheckOperationHints, from OnFrame about once a second and on the refresh event.
 */
namespace Quillmoor.Game.Shell;

/// <summary>The frame of the game scene: the bar on top, the main tabs on the right, and the open tab's screen between them.</summary>
public sealed partial class HeaderBar : Widget
{
    const float PollSeconds = 1;
    const string LockedText = "通过闯关模式第{0}关后解锁";

    /// <summary>Set when the game scene opens.</summary>
    public static HeaderBar instance = null!;

    /// <summary>
    /// Seconds gathered since each poll last ran. Both start at zero, so OnFrame's first poll comes
    /// after more than a second; OnStart therefore checks the hints itself.
    /// </summary>
    float check_operation_hint_timer, check_energy_recover_timer;

    static PlayerData Player => PlayerData.Instance;

    static float Grey(bool open) => open ? 1 : 0.5f;

    /// <summary>
    /// Single throws unless exactly one built screen is a T, so ask with the concrete class and not
    /// with a base that several screens share.
    /// </summary>
    public T Screen<T>() where T : TabScreen => screens.Values.OfType<T>().Single();

    public HeroUI GetHeroUI() => hero_canvas;

    public void OpenHeroUI() => OpenTab(hero_button, hero_canvas);

    public void OpenWallUI() => OpenTab(wall_button, wall_canvas);

    public void OpenStoreUI() => OpenTab(store_button, store_canvas);

    public void OpenWareHouseUI() => OpenTab(warehouse_button, warehouse_canvas);

    public void OpenBlacksmithUI()
    {
        // The blacksmith screen may not exist. Its button is hidden then, but this method is
        // public and can be called without the button, so it does nothing in that case.
        if (blacksmith_canvas is not null)
            OpenTab(blacksmith_button, blacksmith_canvas);
    }

    public void OpenBattleUI() => OpenTab(battle_button, battle_canvas);

    /// <summary>
    /// The log is not a TabScreen and has no unlock level, so the steps of OpenTab are repeated
    /// here without the CanOpen test. Closing comes first because CloseAll also hides the log and
    /// clears its highlight.
    /// </summary>
    public void OpenLogView()
    {
        SetAllCanvasDisabled();
        log_button.SetHighlight(true);
        log_view.Show();
    }

    public void OpenOptionUI() => OpenOverTab(option_canvas);

    public void OpenGMUI() => OpenOverTab(gm_canvas);

    /// <summary>Which buttons the player's progress has earned. Also run after every change of the role detail.</summary>
    public void CheckButtonShow()
    {
        // The comparison is strict: the purchase button appears once level 10 is passed, and the
        // event button below once level 15 is.
        in_app_purchase_button.Active = Data.ShowPay && in_app_purchase_canvas is not null && Player.BattleData().passChallengeLevel > 9;
        mail_box_button.Active = mail_box_canvas is not null;
        event_button.Active = event_canvas is not null && Player.BattleData().passChallengeLevel > 14;
        // MakeBarButton can return null, so the button is tried again on each call until it
        // exists. After that the null test keeps repeated calls from adding a second one.
        if (shareButton is null && (shareButton = MakeBarButton(ShareButtonPath, OpenShareUI)) is not null)
            CheckShareRed();
        // The wanted place is index 8, capped at the last child so that it stays in range: with 6
        // children the button goes to 5, with 12 to 8.
        if (activityTwoButton is null && (activityTwoButton = MakeBarButton(ActivityTwoButtonPath, OpenActivityTwoUI)) is not null)
            activityTwoButton.SetSiblingIndex(Math.Min(8, topBackground.Children.Count - 1));
    }

    public void CheckOperationHints()
    {
        foreach (var (button, screen) in TabButtons())
        {
            // A tab without a screen has nothing to ask, so its dot is left as it was.
            if (screen is not null)
                button.SetHintVisible(screen.HasOperationHint());
        }

        // A button that opens a list gathers the dots of what lies behind it, so the player sees
        // them while the list is closed. A new entry in either list needs its condition added both
        // here and on its own button.
        storeCollectButton.SetHintVisible(store_canvas.HasOperationHint() || RunicData.HasRed || BlackShopData.HasRed);
        blackShopButton.SetHintVisible(BlackShopData.HasRed);
        runicButton.hint_mark.Active = RunicData.HasRed;
        (petButton.hint_mark.Active, flagButton.hint_mark.Active, artifactButton.hint_mark.Active) = (PetService.HasRed, FlagCanvas.HasRed, ArtifactCanvas.HasRed);
        advancedButton.SetHintVisible(FlagCanvas.HasRed || ArtifactCanvas.HasRed || PetService.HasRed);
        CheckEventHint();
        mail_box_button.SetHintVisible(MailBoxCanvas.HasOperationHint());
        in_app_purchase_button.SetHintVisible(Shop.InAppPurchaseCanvas.HasOperationHint());
        // The share button stays null until CheckButtonShow manages to make it, and this check can
        // run before then.
        shareButton?.SetHintVisible(ShareCanvas.HasRed || GonggaoData.outhasRed);
    }

    protected override void OnCreated()
    {
        // Set before anything else, so that code run by the steps below can already reach the bar
        // through it.
        instance = this;
        MakeFeatureScreens();
        log_button.Active = Data.Cmd || Data.Log;
        // The log view is initialised only when its button is on, yet CloseAll hides it and
        // OnDestroyed stops its listening in either case. Both calls must therefore work on a view
        // that was never initialised.
        if (log_button.Active)
            log_view.Initialize();
        Add(new Listen(CheckOperationHints, EventName.Refresh_OperationHint));
        Add(new Listen(ShowTutorial, EventName.Show_Tutorial));
        Add(new Listen(RefreshWallLevel, EventName.Refresh_WallInfo));
        Add(new Listen(SetEggNum, EventName.Refresh_Item));
        Add(new Listen(RefreshAdvancedButton, EventName.Refresh_AdvancedButton));
        Add(new Listen(freshName, EventName.refresh_ChangeName));
        Add(new Listen(FreshShopHint, EventName.Refresh_TriggerPackData));
        Add(new Listen(OpenTriggerPackUI, EventName.Open_TriggerPackCanvas));
        // CloseAll is called directly, and the hero screen shown without OpenTab, so that opening
        // the scene makes no click and does not depend on an unlock level.
        CloseAll();
        hero_button.SetHighlight(true);
        hero_canvas.Show();
    }

    protected override void OnShown()
    {
        AskNextHeroTutorial();
        // CanOpen changes as the player passes levels, so the tint is worked out again at each
        // showing. A locked tab only turns grey and stays pressable, because the press explains
        // what unlocks it.
        store_button.SetTint(store_canvas.CanOpen);
        if (blacksmith_canvas is not null)
            blacksmith_button.SetTint(blacksmith_canvas.CanOpen);
        RefreshAdvancedButton();
        SetEggShow(false);
        CheckButtonShow();
    }

    protected override void OnStart()
    {
        guid_text.Text = $"<size=85%>玩家ID:\n<size=100%>{Player.guid}";
        wall_button.Active = Data.Wall;
        WireButtons();
        gm_button.Active = Data.Cmd;
        foreach (var (button, _) in TabButtons())
            button.SetHighlight(button == hero_button);
        HideAdvancedListCanvas();
        HideStoreCanvas();
        FollowCurrencies();
        HeroData.SetPostLevelUpAction(AudioManager.PlayLevelUpAudio);
        // The result is ignored because no tab has to open for the welcome. If the step is due it
        // is marked done, FirstBattle is queued behind it unless already present, and the text
        // waits for the Show_Tutorial event.
        AskTutorial(TutorialStep.FirstGame, next: TutorialStep.FirstBattle);
        MainService.InAppPurchase.Req4004(协议4004type.获取内购数据);
        MainService.InAppPurchase.Req4006(((int)协议4006Index.请求数据).ToString());
        MainService.InAppPurchase.Req7003(0);
        CheckOperationHints();
        AskEventStates();
        freshName();
        RefreshWallLevel();
        CheckButtonShow();
    }

    protected override void OnFrame()
    {
        if (IsDue(ref check_operation_hint_timer))
            CheckOperationHints();
        if (IsDue(ref check_energy_recover_timer))
            RefreshEnergyRecover();
    }

    protected override void OnDestroyed() => log_view.StopListening();

    /// <summary>The main screens that the bar switches between.</summary>
    public IEnumerable<TabScreen> Screens() => TabButtons().Select(tab => tab.Screen).OfType<TabScreen>();

    /// <summary>
    /// Pairs each tab button with its screen, which is null if that screen was not built. Closing,
    /// highlighting, hints and Screens all walk this list, so a tab left out of it would stay open
    /// when another is chosen.
    /// </summary>
    IEnumerable<(MainMenuButton Button, TabScreen? Screen)> TabButtons() =>
    [
        (hero_button, hero_canvas), (wall_button, wall_canvas), (store_button, store_canvas), (warehouse_button, warehouse_canvas),
        (blacksmith_button, blacksmith_canvas), (battle_button, battle_canvas),
    ];

    void WireButtons()
    {
        hero_button.OnClick(OpenHeroUI);
        wall_button.OnClick(OpenWallUI);
        store_button.OnClick(OpenStoreUI);
        warehouse_button.OnClick(OpenWareHouseUI);
        blacksmith_button.OnClick(OpenBlacksmithUI);
        blacksmith_button.Active = blacksmith_canvas is not null;
        battle_button.OnClick(OpenBattleUI);
        log_button.OnClick(OpenLogView);
        event_button.OnClick(OpenEventUI);
        mail_box_button.OnClick(OpenMailBox);
        option_button.OnClick(OpenOptionUI);
        gm_button.OnClick(OpenGMUI);
        trigger_pack_button.OnClick(OpenTriggerPackUI);
        in_app_purchase_button.OnClick(OpenInAppPurchase);
        // Energy and coins are sold on the same page of the purchase screen; only diamonds have
        // their own.
        add_energy_button.OnClick(() => OpenPurchaseTab(tabs => tabs.ShowOther()));
        add_coin_button.OnClick(() => OpenPurchaseTab(tabs => tabs.ShowOther()));
        add_diamond_button.OnClick(() => OpenPurchaseTab(tabs => tabs.ShowDiamond()));
        add_energy_button.Active = add_coin_button.Active = add_diamond_button.Active = Data.ShowPay && in_app_purchase_canvas is not null;
        change_name_button.OnClick(OpenChangeNameUI);
        // The name button needs a different template in each mode: the player info one when
        // servers can be selected, the rename one otherwise.
        change_name_button.Active = Data.SelectServer ? Template.Exists(PlayerInfoPath) : Template.Exists(ChangeNamePath);
        playerInfoButton.OnClick(OpenPlayerInfo);
        // Unlike the buttons that are hidden when their screen is missing, this one stays visible
        // and merely stops reacting.
        playerInfoButton.Interactable = Data.SelectServer && Template.Exists(PlayerInfoPath);
        FreshShopHint();

        // Each list holds only the screens that are built and switched on; a list with none stays closed.
        petButton.Active = Data.Pet && Template.Exists(PetCanvasPath);
        flagButton.Active = Data.Flag && Template.Exists(FlagCanvasPath);
        artifactButton.Active = Data.Artifact && Template.Exists(ArtifactCanvasPath);
        // Depends on the three assignments above, so it has to come after them.
        advancedButton.Active = petButton.Active || flagButton.Active || artifactButton.Active;
        if (advancedButton.Active)
        {
            advancedButton.SetHighlight(false);
            advancedButton.OnClick(ShowAdvancedList);
            petButton.OnClick(OpenPetUI);
            flagButton.OnClick(OpenFlagUI);
            artifactButton.OnClick(OpenArtifact);
        }

        storeCollectButton.Active = true;
        runicButton.Active = Data.Runic && Template.Exists(RunicCanvasPath);
        blackShopButton.Active = Data.BlackShop && Template.Exists(BlackShopCanvasPath);
        storeCollectButton.SetHighlight(false);
        storeCollectButton.OnClick(ShowStoreList);
        runicButton.OnClick(OpenRunic);
        blackShopButton.OnClick(OpenBlackShop);

        // Each press here clicks on its own terms, as its screen opens or its list closes all; a refused tab, the store list,
        // the name and the list closes make no sound.
        foreach (var button in (Button[])[hero_button, wall_button, store_button, warehouse_button, blacksmith_button, battle_button,
                     log_button, event_button, mail_box_button, option_button, gm_button, trigger_pack_button, in_app_purchase_button,
                     add_energy_button, add_coin_button, add_diamond_button, change_name_button, playerInfoButton, advancedButton,
                     petButton, flagButton, artifactButton, storeCollectButton, runicButton, blackShopButton, storeListClose, advancedListClose])
            button.Sounds = false;
    }

    /// <summary>
    /// Adds the frame time to the given timer and reports true once it exceeds PollSeconds. The
    /// excess is dropped, so the interval is a little over a second: with frames of 0.4 the timer
    /// reads 0.4, 0.8, 1.2, fires on the third and restarts from 0. It is passed by reference so
    /// that each poll keeps its own count.
    /// </summary>
    static bool IsDue(ref float timer)
    {
        timer += GameTime.Delta;
        if (timer <= PollSeconds)
            return false;
        timer = 0;
        return true;
    }

    /// <summary>
    /// Closes nothing, so the tab underneath is still there when the popup goes away.
    /// </summary>
    static void OpenOverTab(Popup popup)
    {
        AudioManager.PlayClickAudio();
        popup.Show();
    }

    void OpenTab(MainMenuButton button, TabScreen screen)
    {
        // The refusal comes before anything is closed, so the current screen stays. CanOpen wants
        // a level above UnlockLevel: with 5, a player at 5 gets the message and one at 6 gets in.
        if (!screen.CanOpen)
        {
            PopupMessageCanvas.Popup(string.Format(LockedText, screen.UnlockLevel));
            return;
        }

        // Must precede the two lines below, since it also hides the requested screen and clears
        // its highlight. Pressing the tab that is already open therefore hides and shows it again.
        SetAllCanvasDisabled();
        button.SetHighlight(true);
        screen.Show();
    }

    public void SetAllCanvasDisabled()
    {
        AudioManager.PlayClickAudio();
        CloseAll();
    }

    /// <summary>
    /// The silent half of SetAllCanvasDisabled. A screen or popup that should vanish on a tab
    /// change has to be hidden here; those that may not have been built are reached with a null
    /// check.
    /// </summary>
    void CloseAll()
    {
        foreach (var (button, screen) in TabButtons())
        {
            button.SetHighlight(false);
            screen?.Hide();
        }

        log_button.SetHighlight(false);
        log_view.Hide();
        gm_button.SetHighlight(false);
        gm_canvas.Hide();
        event_canvas?.Hide();
        option_canvas.Hide();
        mail_box_button.SetHighlight(false);
        mail_box_canvas?.Hide();
        advancedButton.SetHighlight(false);
        advancedListCanvas.Hide();
        storeCollectButton.SetHighlight(false);
        storeListCanvas.Hide();
        DestroyTemplateScreens();
    }

    void freshName() => nameLabel.Text = Player.name;

    void RefreshWallLevel() => scoreLabel.Text = Player.CityWall().CurJieji;
}
