namespace Quillmoor.Game.Lobby;

/// <summary>The HUD of a battle. It owns the battle's speed, and pauses, resumes and quits it.</summary>
public sealed partial class BattleField : Widget
{
    public const int unlock_battle_speed_level = 5;
    public const string battle_speed_key = "battle_speed";

    /// <summary>The camera's half-height at the widest canvas, and that canvas's aspect: together they keep the half-width seen.</summary>
    public const float default_orthographic_size = 2.0f, default_scale = 2.2222223f;

    private const int UnlockTogglesLevel = 15;
    private const int AdvertsForDoubleSpeed = 20;
    private const int AdvertsForAutoUltimate = 45;
    private const float ShareInterval = 0.2f;

    /// <summary>True from <see cref="BattleBegin"/> until the HUD is hidden.</summary>
    public static bool isBegin;

    /// <summary>The HUD is its own canvas.</summary>
    public Widget canvas => this;

    private readonly BattleFieldManager battle_field_manager;
    private float update_damage_timer = ShareInterval;

    private static PlayerData Player => PlayerData.Instance;

    private static int Adverts => Player.EventData().ValidWatchedAdTimes();

    /// <summary>The time scale of a running battle, to which every pause returns.</summary>
    public static float BattleSpeed()
    {
        if (Player.BattleData().ChallengeLevel <= unlock_battle_speed_level || Preferences.GetInt(battle_speed_key) == 0)
            return 1;
        if (AppInfo.IsDevelopment || Player.InAppPurchase.IsPrivilege())
            return 3;
        return Adverts < AdvertsForDoubleSpeed ? 1.6f : 2;
    }

    /// <summary>Called once the heroes stand on the wall, just before the battle starts.</summary>
    public void BattleBegin()
    {
        Show();
        isBegin = true;
        var level = Player.BattleData().ChallengeLevel;
        speed_button.Active = AppInfo.IsDevelopment || level > unlock_battle_speed_level;
        auto_use_utlimate_toggle.Active = hideDamageToggle.Active = level > UnlockTogglesLevel;
        SetAutoUseUtlimate();
        hideDamageToggle.SetSilently(BattleTextCanvas.is_damage_text_hidden);
        SetBattleSpeed();
        foreach (var (entry, hero) in hero_damages.Zip(battle_field_manager.heroes))
            entry.SetHero(hero, ShowHeroDetails);
        FitCamera();
    }

    // The field is as wide as the widest canvas shows; a wider one looks further back, so the wall stays at the left edge.
    private static void FitCamera()
    {
        var aspect = Camera.CanvasSize.X / Camera.CanvasSize.Y;
        Camera.Size = default_orthographic_size * default_scale / aspect;
        if (aspect > default_scale)
            Camera.Position = Camera.Position with { X = (aspect - default_scale) * -2 };
    }

    public void SetBattleSpeed()
    {
        var speed = GameTime.Scale = BattleSpeed();
        speed_icon.Sprite = ResourcesLoader.LoadSubSprite("GUI/GUIModify", speed != 1 ? "wide_speed2" : "wide_speed1");
        speed_button.Skin = speed != 1 ? Skin.Blue : Skin.Dark;
        speed_text.Text = "X" + speed.ToText("0.#");
    }

    protected override void OnShown()
    {
        var worn = Player.Flag().GetAdvancedFlagData(Player.Flag().CurrentWearAdvancedFlag);
        // A worn flag that the tables don't know, from a reply gone wrong, shows the plain one: its number names no picture.
        var name = worn is { isLock: false, Row: { } row } ? row.Icon.ToString() : "normal";
        HeroUI.SetSprite(flag_sprite, "KV/Flag/" + name, name);
        flag_sprite.Active = Data.Flag;
    }

    protected override void OnHidden()
    {
        isBegin = false;
        pause_canvas.Hide();
    }

    protected override void OnFrame()
    {
        RequestTutorials();
        update_damage_timer -= GameTime.Delta;
        if (update_damage_timer > 0)
            return;

        update_damage_timer = ShareInterval;
        // Loops rather than queries: this runs all through a battle, and the collector's pauses are the frames' worst.
        long sum = 0;
        if (battle_field_manager.EnemyBuilder is { } builder)
        {
            foreach (var damage in builder.damage_statistic_dict.Values)
                sum = checked(sum + damage);
        }
        double total = sum;
        var heroes = battle_field_manager.heroes;
        for (var i = 0; i < Math.Min(hero_damages.Length, heroes.Length); i++)
            SetPercent(hero_damages[i], heroes[i] is not { } hero || total == 0 ? 0 : DamageOf(hero) / total * 100);
    }

    /// <param name="percent">From 0 to 100.</param>
    public static void SetPercent(DamageShare entry, double percent) => entry.SetPercent(percent);

    private long DamageOf(Hero hero) => battle_field_manager.EnemyBuilder?.damage_statistic_dict.GetValueOrDefault(hero.HeroID) ?? 0;

    public void ChangeSpeed()
    {
        Preferences.Set(battle_speed_key, Preferences.GetInt(battle_speed_key) != 1);
        SetBattleSpeed();
        AudioManager.PlayLightClickAudio();
    }

    public static void SlowDebug()
    {
        GameTime.Scale = GameTime.Scale switch { >= 1 => 0.2f, 0.2f => 0.05f, _ => BattleSpeed() };
        AudioManager.PlayLightClickAudio();
    }

    public void Pause()
    {
        Hold();
        AudioManager.StopBattleMusic();
        pause_canvas.Show();
    }

    public void Resume()
    {
        AudioManager.PlayBattleMusic();
        pause_canvas.Hide();
        Release();
    }

    private void Hold()
    {
        GameTime.Scale = 0;
        battle_field_manager.SetPause(true);
    }

    private void Release()
    {
        // A tutorial can come and go on top of the pause dialog.
        if (pause_canvas.Active)
            return;

        SetBattleSpeed();
        battle_field_manager.SetPause(false);
    }

    public void OnQuitButtonClicked() => MessageBox.Question("退出战斗", "中途退出战斗不会退回消耗的活力, 是否退出?", () =>
    {
        battle_field_manager.QuitBattle();
        pause_canvas.Hide();
    });

    public void SetAutoUseUtlimate() => auto_use_utlimate_toggle.SetSilently(Player.BattleData().auto_use_utlimate);

    private void OnAutoUltimateChanged(bool on)
    {
        if (on && Adverts < AdvertsForAutoUltimate && !Player.InAppPurchase.IsPrivilege() && !CityWall.自动释放绝招())
        {
            // Only an accepted switch clicks.
            AudioManager.SkipClick();
            PopupMessageCanvas.Popup($"[自动释放绝招]在累计观看{AdvertsForAutoUltimate}次广告后或升级城墙后解锁");
            auto_use_utlimate_toggle.SetSilently(false);
            MainService.Other.Req1443(SystemSetting.IsAutoUseUtlimate, 0);
            return;
        }

        AudioManager.PlayLightClickAudio();
        Player.BattleData().auto_use_utlimate = on;
        MainService.Other.Req1443(SystemSetting.IsAutoUseUtlimate, on ? 1 : 0);
    }

    private static void OnHideDamageChanged(bool on)
    {
        BattleTextCanvas.is_damage_text_hidden = on;
        MainService.Other.Req1443(SystemSetting.IsHideDamage, on ? 1 : 0);
    }
}
