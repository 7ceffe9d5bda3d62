namespace Quillmoor.Game.Modes;

/// <summary>
/// The base of the battle modes. A mode decides which enemies come and when; this class keeps the live ones, counts kills and damage,
/// and gathers the loot.
/// </summary>
public abstract partial class BaseEnemyBuilder : Component
{
    private static readonly Vector2 OffStage = new(-10000);

    public static readonly EnemyAttributeType[] StatusResistances =
    [
        EnemyAttributeType.抵抗眩晕, EnemyAttributeType.抵抗冰冻, EnemyAttributeType.抵抗减速, EnemyAttributeType.抵抗迟缓, EnemyAttributeType.抵抗虚弱,
    ];

    public BattleFieldManager battle_field_manager = null!;
    public CityWall city_wall = null!;
    public Rect battle_field_bound;
    public Action<Enemy>? post_add_enemy_action;
    public readonly Dictionary<HeroID, long> damage_statistic_dict = [];

    protected readonly List<Enemy> build_enemies = [];
    protected readonly int[] kill_counts = new int[3];
    protected bool build_done;

    /// <summary>The rewards of the pass have been dropped, in the modes that wait for them to be collected.</summary>
    protected bool 掉落过关奖励;

    private Action? battle_done_action;

    /// <summary>The live list, in the order of spawning.</summary>
    public List<Enemy> Enemies => build_enemies;

    public int TotalKillCount => kill_counts.Sum();

    public static float BattleFieldLeftBound(Rect bound) => bound.Min.X;

    public static float BattleFieldRightBound(Rect bound) => bound.Max.X;

    public static float BattleFieldBottomBound(Rect bound) => bound.Min.Y;

    public static float BattleFieldTopBound(Rect bound) => bound.Max.Y;

    public static void AddStatusResistanceAttrsForElite(EnemyMetaData meta, float value) =>
        meta.attributes.AddRange(
            StatusResistances.Select(type => EnemyAttributeFactory.Create(type, value)).OfType<EnemyInitialAttribute>());

    public static void AddStatusResistanceAttrsForBoss(EnemyMetaData meta, float value) => AddStatusResistanceAttrsForElite(meta, value);

    public virtual void StartBattle() { }

    public abstract void PreloadEnemyPrefabs();

    public abstract string ModeName();

    public abstract string Level();

    public virtual bool Pass() => build_done && build_enemies.Count == 0;

    /// <summary>Called when the battle ends without being passed.</summary>
    public virtual void CreateFailedRewards() { }

    public void SetBattleDoneAction(Action action) => battle_done_action = action;

    public bool IsBuildDone() => build_done;

    public int GetMonsterKillCount() => kill_counts[(int)EnemyType.Normal];

    public int GetEliteKillCount() => kill_counts[(int)EnemyType.Elite];

    public int GetBossKillCount() => kill_counts[(int)EnemyType.Boss];

    /// <summary>The mode's end condition is met. Only the first call is heard.</summary>
    public void BattleDone()
    {
        battle_done_action?.Invoke();
        battle_done_action = null;
        build_done = true;
    }

    /// <summary>Makes and sets up an enemy, off stage: place it, then hand it to <see cref="AddEnemy"/>.</summary>
    /// <param name="kind">The picture to make it from, where it is not the record's own kind.</param>
    public Enemy CreateEnemy(EnemyMetaData meta, EnemyIndex? kind = null)
    {
        var index = kind ?? meta.enemy_index;
        var prefab = BattlePrefabManager.GetEnemyPrefab(index) ?? throw new KeyNotFoundException($"The enemy {index} has no template.");
        var enemy = Enemy.Make(prefab, OffStage);
        enemy.Setup(meta, this);
        return enemy;
    }

    public void AddEnemy(Enemy enemy)
    {
        build_enemies.Add(enemy);
        enemy.city_wall = city_wall;
        enemy.AddOnTakeHitAction(count_damage ??= CountDamage);
        enemy.AddOnDestroyAction(count_kill ??= CountKill);
        post_add_enemy_action?.Invoke(enemy);
        enemy.SortByHeight();
    }

    /// <summary>On the right edge, at any height at which the whole body is on the field.</summary>
    public Vector2 CreateRandomEnemyStartPosition(Enemy enemy) => new(
        BattleFieldRightBound(battle_field_bound),
        Dice.Rules.Range(BattleFieldBottomBound(battle_field_bound), BattleFieldTopBound(battle_field_bound) - enemy.Box.Size.Y - 0.1f));

    /// <summary>On the right edge, for the elites and bosses that come down the middle of the field.</summary>
    public Vector2 MiddleStartPosition(Enemy enemy) => new(BattleFieldRightBound(battle_field_bound), -0.5f * enemy.Box.Size.Y);

    /// <summary>Clears the field after the battle. Loot that is still in the air is credited.</summary>
    public void Clean()
    {
        // At once, so that an enemy in the middle of dying still counts and drops its loot before the loot is gathered.
        foreach (var enemy in build_enemies.ToList())
            enemy.DestroyNow();
        build_enemies.Clear();
        Enemy.LetKeptGo();

        foreach (var drop in Enumerable.Reverse(dropped_objs).ToList())
            drop.Collect();
    }

    /// <summary>Holds the battle for a screen of the mode's own.</summary>
    public void Pause()
    {
        GameTime.Scale = 0;
        battle_field_manager.SetPause(true);
    }

    public void Resume()
    {
        GameTime.Scale = BattleField.BattleSpeed();
        battle_field_manager.SetPause(false);
    }

    public void PopupWaveText(int wave_number, int total_wave_count) => Announce($"第{wave_number}/{total_wave_count}波敌人来袭！");

    public void SetWaveText(int wave_number, int total_wave_count)
    {
        battle_field_manager.waves_text.Text = $"第{wave_number}/{total_wave_count}波";
        battle_field_manager.waves_text.Show();
    }

    public void EndOfWave() => city_wall.EndOfWave();

    protected void Announce(string text) =>
        BattleTextCanvas.CreateText(battle_field_bound.Centre, text, Colour.Bytes(228, 223, 51), 60, false, 2, false);

    /// <summary>Minutes and seconds, with no leading zero: "1:5".</summary>
    protected void ShowCountdown(float secondsLeft)
    {
        var seconds = (int)secondsLeft;
        battle_field_manager.countdown_text.Text = $"{seconds / 60}:{Math.Max(seconds % 60, 0)}";
        battle_field_manager.countdown_text.Show();
    }

    // One delegate of each for all the enemies of the battle.
    private Action<HeroID, long>? count_damage;
    private Action<Enemy>? count_kill;

    private void CountDamage(HeroID hero, long damage) =>
        damage_statistic_dict[hero] = damage_statistic_dict.GetValueOrDefault(hero) + damage;

    private void CountKill(Enemy enemy)
    {
        // One that escaped or was cleared away still has health.
        if (enemy.CurrentHealth <= 0)
            kill_counts[(int)enemy.EnemyType]++;
        build_enemies.Remove(enemy);
    }
}
