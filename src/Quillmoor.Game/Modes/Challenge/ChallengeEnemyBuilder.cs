namespace Quillmoor.Game.Modes;

/// <summary>The main line of the game: a stage's waves, one after the other, until all are killed and the loot is in.</summary>
public partial class ChallengeEnemyBuilder : BaseEnemyBuilder
{
    public const int LastStage = BattleData.MaxChallengeLevel;

    public int stage_number = 1;

    protected StageData stage_data = null!;
    protected float build_time;
    protected int wave_number = 1;
    protected int total_wave_count = 1;
    protected bool is_battle_done;

    private readonly BossWarning boss_incoming_text = new();

    private Wave CurrentWave => stage_data.waves[0];

    public static float MoveSpeed(float factor) => factor * EnemyMetaData.default_move_speed;

    public static float HealthDifficulty(int stage) => L_fuben_cg.GetDataByid(stage)?.Health ?? 1;

    public static float DamageDifficulty(int stage) => L_fuben_cg.GetDataByid(stage)?.Damage ?? 1;

    /// <summary>The stage as it is written, before difficulty. It reads no table and no player.</summary>
    public static StageData CreateStageHelper(int stage) => ChallengeStages.Create(stage);

    public override string ModeName() => "闯关";

    public override string Level() => stage_number.ToString();

    public override void StartBattle()
    {
        stage_data = CreateStage(stage_number);
        total_wave_count = stage_data.waves.Count;
        PopupWaveText(wave_number, total_wave_count);
        SetWaveText(wave_number, total_wave_count);
    }

    public override void PreloadEnemyPrefabs()
    {
        BattlePrefabManager.GetEnemyPrefab(EnemyIndex.GoldenBunny);
        foreach (var record in stage_data.waves.SelectMany(wave => wave.Records))
            BattlePrefabManager.GetEnemyPrefab(record.enemy_index);
    }

    public virtual StageData CreateStage(int stage)
    {
        var made = CreateStageHelper(stage);
        var (health, damage) = (HealthDifficulty(stage), DamageDifficulty(stage));
        foreach (var record in made.waves.SelectMany(wave => wave.Records).Distinct())
        {
            record.Ranked(record.enemy_type);
            record.攻击力 *= damage;
            record.生命 = (long)(record.生命 * health);
        }
        return made;
    }

    protected virtual float EliteInterval() => 3;

    protected virtual float BossInterval() => 5;

    protected virtual void AddEnemyHelper(Enemy enemy)
    {
        enemy.AddOnDestroyAction(PostEnemyDeath);
        AddEnemy(enemy);
    }

    protected override void OnFrame()
    {
        if (stage_data.BuildDone())
        {
            FinishWhenClear();
            return;
        }

        if (CurrentWave.BuildDone())
        {
            stage_data.waves.RemoveAt(0);
            if (stage_data.BuildDone())
                return;
            BeginPause();
        }

        build_time += GameTime.Delta;
        if (CurrentWave.IsNextBuildBoss())
            AwaitBoss();
        else if (CurrentWave.IsNextBuildElite())
            WhenDue(EliteInterval(), BuildElite);
        else
            WhenDue(CurrentWave.interval, BuildEnemy);
    }

    private void BeginPause()
    {
        build_time -= stage_data.wave_interval;
        wave_number++;
        After(stage_data.wave_interval - 1, () => PopupWaveText(wave_number, total_wave_count));
        After(stage_data.wave_interval, () =>
        {
            SetWaveText(wave_number, total_wave_count);
            EndOfWave();
        });
    }

    private void WhenDue(float interval, Action build)
    {
        if (build_time < interval)
            return;

        build_time -= interval;
        build();
    }

    private void AwaitBoss()
    {
        if (build_time >= 0.6f * BossInterval())
            boss_incoming_text.Flash(battle_field_bound.Centre);
        if (build_time < BossInterval())
            return;

        // The clock is not lowered, so a wave that follows a boss comes early.
        boss_incoming_text.End();
        BuildBoss();
    }

    private void FinishWhenClear()
    {
        if (build_enemies.Count > 0 || is_battle_done)
            return;

        if (!掉落过关奖励)
            DropFixedRewards();
        if (dropped_objs.Count > 0)
            return;

        is_battle_done = true;
        BattleDone();
    }
}
