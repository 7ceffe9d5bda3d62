namespace Quillmoor.Game.Battle;

/// <summary>
/// The controller of the battle: it holds what the combatants share and ends the battle. It runs with no HUD, which follows it through
/// the events.
/// </summary>
public sealed partial class BattleFieldManager : Component
{
    private const float SampleInterval = 10;
    private const float VictoryPause = 2;
    private const float DefeatPause = 0.4f;
    private const float DefeatTimeScale = 0.2f;

    // The widgets of the battle, which the HUD places; without one they are simply not drawn.

    /// <summary>The ultimate of each slot's hero, pressed on the hero itself.</summary>
    public readonly Button[] hero_buttons = [.. Slots(() => new Button { Reacts = false })];

    public readonly Bar[] rage_sliders = [.. Slots(() => new Bar(Skin.Flat(rage_fill, Skin.Round), height: 20))];
    public readonly Column boss_health_button_background = new(gap: 8);
    public readonly Func<BossHealthButton> boss_health_button_pf = () => new BossHealthButton();
    public readonly Func<WorldBossHealthButton> world_boss_health_button_pf = () => new WorldBossHealthButton();
    public readonly HeroDetails hero_details = new();
    public readonly EnemyDetails enemy_details = new();

    /// <summary>Where the buffs that pets gave each slot's hero are shown.</summary>
    public readonly Row[] pet_buff_slots = [.. Slots(() => new Row(gap: 2))];

    public readonly Func<PetBuffSlot> pet_buff_prefab = () => new PetBuffSlot();
    public readonly BattleFieldReward reward_background = new();

    /// <summary>The colour of a rage bar that is not full, taken from the first bar once it is shown.</summary>
    public Colour default_rage_slider_fill_color = rage_fill;

    /// <summary>Where enemies walk. They enter at its right edge.</summary>
    public readonly Rect battle_field_bound = BattleStage.Field;

    /// <summary>Holding the pointer inside this area aims the heroes.</summary>
    public readonly Rect touch_bound = BattleStage.TouchArea;

    public required CityWall city_wall;

    public readonly Label countdown_text = HudLook.Caption();
    public readonly Label waves_text = HudLook.Caption();
    public readonly Toggle trial_auto_toggle = HudLook.Switch("自动选择升级");
    public readonly Label battle_attrs_text = new Label(size: 24);

    /// <summary>Told once when a battle ends, with whether the player quit. The builder and its results are still there.</summary>
    public readonly List<Action<bool>> on_battle_done_listener = [];

    /// <summary>Read it through <see cref="EnemyBuilder"/>, whose setter hands the builder what it needs.</summary>
    public BaseEnemyBuilder? enemy_builder;

    public readonly Hero?[] heroes = new Hero?[Constants.HeroCountInBattle];

    /// <summary>Every live damage item the heroes made this battle.</summary>
    public readonly List<DamageItem> damage_items = [];

    public BattleDataCollector battle_data_collector = new();
    public bool in_battle;
    public BattleUI.Mode currentMode;

    /// <summary>What every enemy made from now on receives.</summary>
    public readonly List<IAttribute> aura_attribute_to_enemy = [];

    /// <summary>Seconds since the last statistics sample.</summary>
    public float battle_data_collect_time;

    /// <summary>Where the lobby puts the heroes and the pets.</summary>
    public required SceneObject[] battle_hero_slots;
    public required SceneObject[] battle_pet_slots;

    /// <summary>A battle is about to begin; its builder has not started yet.</summary>
    public event Action? BattleStarting;

    public BattleDataCollector BattleDataCollector => battle_data_collector;

    public int TotalKillCount => enemy_builder?.TotalKillCount ?? 0;

    /// <summary>The builder of the running battle: already added to this object. Setting it removes the last one.</summary>
    public BaseEnemyBuilder? EnemyBuilder
    {
        get => enemy_builder;
        set
        {
            enemy_builder?.Remove();
            enemy_builder = value;
            if (value == null)
                return;

            value.battle_field_manager = this;
            value.city_wall = city_wall;
            value.battle_field_bound = battle_field_bound;
            value.SetBattleDoneAction(OnBuilderDone);
            value.post_add_enemy_action = PostCreateEnemy;
        }
    }

    public void StartBattle()
    {
        var builder = enemy_builder ?? throw new InvalidOperationException("A battle needs an enemy builder.");
        GameAssets.InBattle = true;
        AudioManager.PlayBattleMusic();
        ResetWidgets();
        Object.Show();
        in_battle = true;
        battle_data_collector = new BattleDataCollector();
        BattleStarting?.Invoke();
        builder.StartBattle();
        builder.PreloadEnemyPrefabs();
        ShowUltimates();
    }

    public void OnBattleDone() => EndBattle(quit: false);

    public void QuitBattle() => EndBattle(quit: true);

    public bool IsAutoUseUtlimateEnabled() => PlayerData.Instance.BattleData().auto_use_utlimate;

    public void TryToUseUltimateSkill(int slot) => heroes[slot]?.TryUltimate();

    /// <summary>Holds the heroes and their damage items. The caller stops everything else with the time scale.</summary>
    public void SetPause(bool pause)
    {
        foreach (var hero in heroes)
            hero?.Enabled = !pause;
        foreach (var item in damage_items)
            item.Enabled = !pause;
    }

    public void PostCreateEnemy(Enemy enemy)
    {
        enemy.battle_field_manager = this;
        foreach (var aura in aura_attribute_to_enemy)
            enemy.AddAttribute(aura, Constants.Permanent);
        if (enemy.EnemyType == EnemyType.Boss)
            AddBossHealthBar(enemy);
    }

    public void AddDamageItem(DamageItem item) => damage_items.Add(item);

    public void RemoveDamageItem(DamageItem item) => damage_items.Remove(item);

    public void ClearDamageItems()
    {
        foreach (var item in damage_items)
        {
            if (!item.IsAlive())
                continue;
            item.data.battle_field_manager = null;
            item.Destroy();
        }
        damage_items.Clear();
    }

    protected override void OnStart()
    {
        StartTask(SaveDefaultRageSliderColor());
        for (var i = 0; i < hero_buttons.Length; i++)
        {
            var slot = i;
            hero_buttons[i].OnClick(() => TryToUseUltimateSkill(slot));
        }
        city_wall.AddHitAction(OnWallHurt);
        city_wall.failed_action = OnWallFallen;
        Layers.IgnoreIdlePairs();
    }

    protected override void OnShown() => ClearBossHealbars();

    protected override void OnFrame()
    {
        RefreshRageSliders();
        battle_data_collect_time += GameTime.Delta;
        if (battle_data_collect_time <= SampleInterval)
            return;

        battle_data_collect_time = 0;
        foreach (var hero in heroes.OfType<Hero>())
            battle_data_collector.RecordHero(hero);
        foreach (var enemy in AllEnemies.Where(enemy => enemy.IsAlive()))
            battle_data_collector.RecordEnemy(enemy);
    }

    private void OnWallHurt()
    {
        foreach (var hero in heroes)
            hero?.data_in_battle.PassMsgForAllAttributes(new Msg城墙受伤(hero));
    }

    private void OnWallFallen()
    {
        // The last moments play in slow motion, and no kill in them may turn the result.
        foreach (var enemy in AllEnemies)
            enemy.SetInvincible(int.MaxValue);
        GameTime.Scale = DefeatTimeScale;
        CallLater(DefeatPause, OnBattleDone);
    }

    private void OnBuilderDone()
    {
        AudioManager.StopBattleMusic();
        CallLater(VictoryPause, OnBattleDone);
    }

    private void EndBattle(bool quit)
    {
        if (!in_battle)
            return;

        in_battle = false;
        if (enemy_builder is { } builder && !builder.Pass())
            builder.CreateFailedRewards();
        for (var i = 0; i < on_battle_done_listener.Count; i++)
            on_battle_done_listener[i](quit);
        ClearAfterBattle();
    }

    public void ClearAfterBattle()
    {
        // An ending that is still pending must not fall on the next battle.
        CancelCalls();
        GameAssets.InBattle = false;
        AudioManager.StopBattleMusic();
        ClearDamageItems();
        ClearBossHealbars();
        ClearAuraAttributes();
        GameTime.Scale = 1;
        EnemyBuilder = null;
        BattleTextCanvas.DisableAllText();
    }
}
