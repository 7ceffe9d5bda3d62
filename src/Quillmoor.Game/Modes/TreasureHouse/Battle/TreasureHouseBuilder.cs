namespace Quillmoor.Game.Modes;

/// <summary>A treasure-house run: ten ever harder waves, each a level of its own. Clearing the first one is a pass.</summary>
public sealed partial class TreasureHouseBuilder : UpgradePicksBuilder
{
    public const int WaveCount = 10;
    private const float wave_interval = 3, boss_interval = 5, WarningTime = 3;

    /// <summary>The level of the first wave.</summary>
    public int level = 1;

    private readonly BossWarning boss_incoming_text = new();
    private List<ChallengeEnemyBuilder.Wave> waves = [];

    /// <summary>Nothing spawns until the picks have set this clock.</summary>
    private float build_time = int.MinValue;

    /// <summary>The wave being fought. It stays at the last one.</summary>
    public int wave_number { get; private set; } = 1;

    private int WaveLevel => level + wave_number - 1;

    public override string ModeName() => "龙王宝库";

    public override string Level() => level.ToString();

    public override bool Pass() => wave_number > 1;

    public override void StartBattle()
    {
        battle_field_manager.waves_text.Show();
        ShowLevelAndWave();
        ShowAndSelecteAttributes();
        waves = BuildWaves(level);
    }

    public override void PreloadEnemyPrefabs()
    {
        foreach (var record in waves.SelectMany(wave => wave.Records))
            BattlePrefabManager.GetEnemyPrefab(record.enemy_index);
    }

    protected override void OnPicked()
    {
        build_time = -wave_interval;
        After(0.5f, ShowWaveText);
    }

    protected override void OnFrame()
    {
        if (waves.Count > 0 && waves[0].BuildDone() && build_enemies.Count == 0)
            EndWave();
        if (waves.Count > 0 && !waves[0].BuildDone())
            SpawnWhenDue(waves[0]);
    }

    private void EndWave()
    {
        waves.RemoveAt(0);
        DropWaveReward(WaveLevel);
        PlayerData.Instance.BattleServerData().TreasureHousePassWave = wave_number - 1;
        if (waves.Count == 0)
        {
            BattleDone();
            return;
        }

        // The clock still holds the boss's wait, so the next wave begins with a rush.
        wave_number++;
        build_time -= wave_interval;
        After(2, ShowLevelAndWave);
        After(2, EndOfWave);
        After(3, ShowWaveText);
    }

    private void SpawnWhenDue(ChallengeEnemyBuilder.Wave wave)
    {
        build_time += GameTime.Delta;
        if (!wave.IsNextBuildBoss())
        {
            if (build_time >= wave.interval)
                BuildEnemy(wave);
        }
        else if (build_time >= boss_interval)
        {
            BuildBoss(wave);
        }
        else if (build_time >= WarningTime)
        {
            boss_incoming_text.Flash(battle_field_bound.Centre);
        }
    }

    private void BuildEnemy(ChallengeEnemyBuilder.Wave wave)
    {
        build_time -= wave.interval;
        var kind = wave.PickKind();
        wave.count[kind]--;
        var enemy = CreateEnemy(wave.enemy_meta_datas[kind]);
        enemy.Position = CreateRandomEnemyStartPosition(enemy);
        AddEnemy(enemy);
    }

    private void BuildBoss(ChallengeEnemyBuilder.Wave wave)
    {
        boss_incoming_text.End();
        var boss = CreateEnemy(wave.boss_meta_data!);
        wave.boss_meta_data = null;
        boss.Position = MiddleStartPosition(boss);
        AddEnemy(boss);
    }

    private void DropWaveReward(int level)
    {
        if (L_lwbk_rcnd.GetLwbkData(level) is not { } row)
        {
            Log.Warning($"获取了错误的关卡信息：{level}");
            return;
        }

        foreach (var (id, count) in row.GetRewardDict())
            DropItem(new ItemData((ItemID)id, count), new Vector2(Dice.Rules.Range(1, 1.5f), Dice.Rules.Range(-0.2f, 0.2f)));
    }

    private void ShowLevelAndWave() => battle_field_manager.waves_text.Text = $"关卡:{WaveLevel}";

    private void ShowWaveText() =>
        BattleTextCanvas.CreateText(battle_field_bound.Centre, $"第{wave_number}波敌人来袭！", Colour.Bytes(228, 223, 51), 60, false, 2, false);
}
