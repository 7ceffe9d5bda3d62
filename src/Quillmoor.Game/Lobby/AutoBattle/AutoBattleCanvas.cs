namespace Quillmoor.Game.Lobby;

/// <summary>
/// The auto-battle panel, whose countdown starts one battle after another. It lies in the lobby, so the countdown rests during a battle.
/// The server alone changes the counts that it shows.
/// </summary>
public sealed partial class AutoBattleCanvas : Popup
{
    /// <summary>The battles that an advert adds, and the seconds after which an unanswered start is tried again.</summary>
    public const int default_count = 30;

    const float default_countdown = 3.5f;
    const string AutoRefreshKey = "auto_refresh_endless_mode";

    readonly Func<bool> start_battle_action;
    float countdown;
    int endless_mode_failed_count;
    BattleUI.Mode currentMode;

    public static bool is_in_auto_battle;

    static PlayerData Player => PlayerData.Instance;

    static BattleData Progress => Player.BattleData();

    static bool CanFight => Player.Energy() > 0 && Progress.auto_battle_count > 0;

    bool IsEndless => currentMode == BattleUI.Mode.EndlessMode;

    public static bool IsAutoRefreshEnelessModeEnabled() => Preferences.GetBool(AutoRefreshKey);

    public void Show(BattleUI.Mode mode)
    {
        currentMode = mode;
        SwitchOff();
        OnCountChanged();
        Show();
        // Asked at each opening: the shop is built after the lobby.
        addEnergy.Active = Data.ShowPay && Shop.InAppPurchaseCanvas.instance is not null;
        autoRefreshToggle.Active = IsEndless && Player.InAppPurchase.IsPrivilege();
        CheckShowMultiple();
    }

    public void StopAutoBattleForce()
    {
        SwitchOff();
        Hide();
    }

    /// <summary>The lobby is about to come back from a battle.</summary>
    public void OnBattleDone(BattleUI.Mode mode, bool pass, Action refreshEndless)
    {
        endless_mode_failed_count = mode == BattleUI.Mode.EndlessMode && !pass ? endless_mode_failed_count + 1 : 0;
        if (endless_mode_failed_count > 1 && IsAutoRefreshEnelessModeEnabled() && Player.InAppPurchase.IsPrivilege())
        {
            refreshEndless();
            endless_mode_failed_count = 0;
        }

        PlayerData.SetChanged();
        OnCountChanged();
        countdown = default_countdown;
        if (!CanFight)
            SwitchOff(Player.Energy() <= 0 ? "活力不足，请补充次数" : "自动战斗次数已用完，请补充次数");
    }

    protected override void OnCreated()
    {
        OnEnergyChanged();
        Player.AddPostGainEnergyAction(OnEnergyChanged);
        autoRefreshToggle.SetSilently(IsAutoRefreshEnelessModeEnabled());
    }

    protected override void OnFrame()
    {
        if (!is_in_auto_battle || !CanFight)
            return;
        countdown -= GameTime.Delta;
        countdownText.Text = $"<color=#C4C4C4>将在<color=#DCDC00> {(int)countdown} <color=#C4C4C4>秒后开始下一场战斗";
        if (countdown > 0)
            return;
        if (start_battle_action())
            countdown = default_count;
        else
            SwitchOff();
    }

    public void StartAutoBattle() => (endless_mode_failed_count, is_in_auto_battle, countdown) = (0, true, default_countdown);

    public void StopAutoBattle()
    {
        if (!is_in_auto_battle)
        {
            Hide();
            return;
        }

        is_in_auto_battle = false;
        MessageBox.Question("退出", "是否退出自动战斗？", StopAutoBattleForce, () => is_in_auto_battle = true);
    }

    void OpenShopForEnergy()
    {
        SwitchOff();
        Shop.InAppPurchaseCanvas.instance?.ShowOther();
    }

    void SwitchOff(string reason = "") => (is_in_auto_battle, countdownText.Text) = (false, reason);

    public void RefreshAutoCount() => Show(currentMode);

    // Only the energy's line: the start button is asked again when the panel opens, after a battle and when the count changes.
    void OnEnergyChanged() => energyText.Text = $"<color=#C4C4C4>剩余活力: <color=#30C830>{Player.Energy()}";

    void OnCountChanged()
    {
        var backpack = Player.Backpack();
        countText.Text = $"<color=#C4C4C4>自动战斗次数: <color=#30C830>{Progress.auto_battle_count}";
        backpackText.Text = $"<color=#C4C4C4>背包容量: <color=#B48C64>{backpack.UsedCapacity()}/{backpack.UnlockedCapacity()}";
        startButton.Interactable = CanFight;
    }

    public void AddCountByWatchingAD()
    {
        const int Most = BattleData.MaxAutoBattleAdCountInDay;
        if (Progress.auto_battle_ad_count_in_day >= Most)
        {
            MessageBox.Message("提示", $"每日只能通过观看广告补充{Most}次自动战斗次数");
            return;
        }

        // The cancel action is dropped once the advert is asked for, so after an aborted one the loop waits for the start button.
        // A loop already off keeps the reason it gives; a running one loses its countdown, which would stand still meanwhile.
        var wasOn = is_in_auto_battle;
        if (wasOn)
            SwitchOff();
        WatchAdvertisementUI.ShowAD(
            "自动战斗",
            $"自动战斗{default_count}次。\n\n<size=85%>请提前清理背包，背包装备栏全满时会停止自动战斗。",
            $"每日可补充{Most}次，今日已补充{Progress.auto_battle_ad_count_in_day}次",
            Rewarded,
            () => is_in_auto_battle = wasOn,
            WatchAdvertisementUI.CreateExtraParams(WatchAdvertisementUI.ADType.补充自动战斗次数));

        void Rewarded()
        {
            is_in_auto_battle = wasOn;
            AudioManager.PlayRewardAudio();
        }
    }

    /// <summary>A multiple is for farming: a stage that has been passed, or an endless level that is locked.</summary>
    public void CheckShowMultiple()
    {
        if (!Data.MultipleEnergy)
        {
            Progress.SetModeMultiple(BattleUI.Mode.EndlessMode, 1);
            Progress.SetModeMultiple(BattleUI.Mode.ChallengeMode, 1);
        }

        lockToggle.Active = Data.MultipleEnergy && IsEndless;
        lockToggle.SetSilently(Progress.EndlessLevelLocked);
        multiple.Mode = currentMode;
        multiple.RrefreshMultiple();
        multiple.Offer(IsEndless || Progress.passChallengeLevel >= ChallengeMode.current_level, !IsEndless || Progress.EndlessLevelLocked);
        if (multiple.Active)
            AnnounceMultiple();
    }

    static void AnnounceMultiple() => Eventer.Ins.Run(EventName.Refresh_MultipleEnergy);

    public void LockEndless(bool value)
    {
        Progress.EndlessLevelLocked = value;
        MainService.Battle.Rq3022(value ? 1 : 2, 0);
        CheckShowMultiple();
    }

    public void ReduceMultiple() => multiple.ReduceMultiple();

    public void AddMultiple() => multiple.AddMultiple();

    /// <summary>Puts the shown multiple in force again.</summary>
    public void SetMultiple() => multiple.SetMultiple(multiple.current_multiple);
}
