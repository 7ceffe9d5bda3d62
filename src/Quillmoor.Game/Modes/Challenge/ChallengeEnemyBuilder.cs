/*
 * Runs a stage from its first wave to the end of the battle. StartBattle builds the stage through
 * CreateStage, and OnFrame then spawns from the first wave in the list, removes it when it is used
 * up and pauses before the next. Once the list is empty, FinishWhenClear waits for the last enemy,
 * drops the fixed rewards, waits for the loot to go and ends the battle. stage_number must be set
 * before StartBattle.
 */
namespace Quillmoor.Game.Modes;

/// <summary>The main line of the game: a stage's waves, one after the other, until all are killed and the loot is in.</summary>
public partial class ChallengeEnemyBuilder : WaveEnemyBuilder
{
    public const int LastStage = BattleData.MaxChallengeLevel;

    public int stage_number = 1;

    protected StageData stage_data = null!;
    protected int total_wave_count = 1;
    protected bool is_battle_done;

    public static float MoveSpeed(float factor) => factor * EnemyMetaData.default_move_speed;

    /// <summary>
    /// A stage without a row counts as factor 1, and the lookup logs an error.
    /// </summary>
    public static float HealthDifficulty(int stage) => L_fuben_cg.GetDataByid(stage)?.Health ?? 1;

    public static float DamageDifficulty(int stage) => L_fuben_cg.GetDataByid(stage)?.Damage ?? 1;

    /// <summary>The stage as it is written, before difficulty. It reads no table and no player.</summary>
    public static StageData CreateStageHelper(int stage) => ChallengeStages.Create(stage);

    public override string ModeName() => "闯关";

    public override string Level() => stage_number.ToString();

    public override void StartBattle()
    {
        // waves and stage_data.waves are one list, so removing a wave in OnFrame also moves
        // stage_data.BuildDone() on. The total is kept apart because that list shrinks.
        stage_data = CreateStage(stage_number);
        (waves, total_wave_count) = (stage_data.waves, stage_data.waves.Count);
        PopupWaveText(wave_number, total_wave_count);
        SetWaveText(wave_number, total_wave_count);
    }

    public override void PreloadEnemyPrefabs()
    {
        // The bunny is made during the battle by BunnyFrom and stands in no wave's records, so it
        // is asked for by name.
        BattlePrefabManager.GetEnemyPrefab(EnemyIndex.GoldenBunny);
        base.PreloadEnemyPrefabs();
    }

    public virtual StageData CreateStage(int stage)
    {
        var sd = CreateStageHelper(stage);
        var (health, damage) = (HealthDifficulty(stage), DamageDifficulty(stage));
        // Distinct keeps a record that several waves share from being scaled once per wave: in
        // three waves, a factor of 1.5 would become 3.375.
        foreach (var record in sd.waves.SelectMany(wave => wave.Records).Distinct())
        {
            record.Ranked(record.enemy_type);
            record.攻击力 *= damage;
            record.生命 = (long)(record.生命 * health);
        }
        return sd;
    }

    protected override void AddEnemyHelper(Enemy enemy)
    {
        (enemy as GoldenBunny)?.SetupHalo();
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
            waves.RemoveAt(0);
            // After the last wave there is no CurrentWave to spawn from; the next frame goes on to
            // FinishWhenClear.
            if (stage_data.BuildDone())
                return;
            BeginPause();
        }

        SpawnWhenDue();
    }

    private void BeginPause()
    {
        build_time -= stage_data.wave_interval;
        wave_number++;
        // The announcement comes a second before the pause ends: after 4 seconds of 5, or 9 of 10.
        After(stage_data.wave_interval - 1, () => PopupWaveText(wave_number, total_wave_count));
        After(stage_data.wave_interval, () =>
        {
            SetWaveText(wave_number, total_wave_count);
            EndOfWave();
        });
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
