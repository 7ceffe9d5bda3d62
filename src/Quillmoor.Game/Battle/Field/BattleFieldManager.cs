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

    public readonly Hero?[] heroes = new Hero?[Constants.HeroCountInBattle];

    /// <summary>Told once when a battle ends, with whether the player quit. The builder and its results are still there.</summary>
    public readonly List<Action<bool>> on_battle_done_listener = [];

    /// <summary>Where enemies walk. They enter at its right edge.</summary>
    public readonly Rect battle_field_bound = BattleStage.Field;

    public required CityWall city_wall;
    public required SceneObject[] battle_hero_slots;
    public required SceneObject[] battle_pet_slots;
    public BattleUI.Mode currentMode;

    private readonly List<DamageItem> damage_items = [];
    private BaseEnemyBuilder? enemy_builder;
    private BattleDataCollector battle_data_collector = new();
    private float battle_data_collect_time;

    /// <summary>A battle is about to begin; its builder has not started yet.</summary>
    public event Action? BattleStarting;

    public bool in_battle;

    public BattleDataCollector BattleDataCollector => battle_data_collector;

    public IReadOnlyList<DamageItem> DamageItems => damage_items;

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
            value.post_add_enemy_action = PostCreateEnemy;
            value.SetBattleDoneAction(OnBuilderDone);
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

    protected override void OnCreated()
    {
        StartTask(SaveDefaultRageSliderColor());
        for (var i = 0; i < hero_buttons.Length; i++)
        {
            var slot = i;
            hero_buttons[i].OnClick(() => TryToUseUltimateSkill(slot));
        }
        Layers.IgnoreIdlePairs();
        city_wall.AddHitAction(OnWallHurt);
        city_wall.failed_action = OnWallFallen;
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
