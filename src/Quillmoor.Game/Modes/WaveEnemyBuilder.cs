namespace Quillmoor.Game.Modes;

/// <summary>
/// A mode that fights through waves. This class spawns the current one by its clock: the normal kinds, then the elite, then the boss
/// after a warning. What happens between two waves is the mode's.
/// </summary>
public abstract class WaveEnemyBuilder(Colour? warningColour = null) : BaseEnemyBuilder
{
    protected const float elite_interval = 3, boss_interval = 5;

    /// <summary>The share of the wait for a boss that passes before its warning.</summary>
    private const float WarningShare = 0.6f;

    private const float BlinkInterval = 0.25f;

    private readonly Colour warning_colour = warningColour ?? Colour.Bytes(180, 56, 56);

    /// <summary>Seconds towards the next spawn. A mode delays a wave by lowering it.</summary>
    protected float build_time;

    /// <summary>The text that blinks over the field while a boss is on its way.</summary>
    protected BattleText? boss_incoming_text;

    protected float text_flash_timer;

    /// <summary>The wave being fought.</summary>
    public int wave_number = 1;

    /// <summary>Those not finished yet, the current one first.</summary>
    protected List<ChallengeEnemyBuilder.Wave> waves = [];

    protected ChallengeEnemyBuilder.Wave CurrentWave => waves[0];

    public override void PreloadEnemyPrefabs()
    {
        foreach (var record in waves.SelectMany(wave => wave.Records))
            BattlePrefabManager.GetEnemyPrefab(record.enemy_index);
    }

    protected virtual float EliteInterval() => elite_interval;

    protected virtual float BossInterval() => boss_interval;

    protected virtual void AddEnemyHelper(Enemy enemy) => AddEnemy(enemy);

    /// <summary>Counts off one spawn of a normal kind, and returns what comes for it.</summary>
    protected virtual EnemyMetaData TakeNormal(int kind)
    {
        CurrentWave.count[kind]--;
        return CurrentWave.enemy_meta_datas[kind];
    }

    /// <summary>Runs the clock for a frame, and spawns at most one enemy.</summary>
    protected void SpawnWhenDue()
    {
        build_time += GameTime.Delta;
        if (CurrentWave.IsNextBuildBoss())
            AwaitBoss();
        else if (CurrentWave.IsNextBuildElite())
            WhenDue(EliteInterval(), BuildElite);
        else
            WhenDue(CurrentWave.interval, BuildEnemy);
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
        if (build_time >= WarningShare * BossInterval())
            FlashWarning();
        if (build_time < BossInterval())
            return;

        // The clock is not lowered, so a wave that follows a boss comes early.
        if (boss_incoming_text != null)
            BattleTextCanvas.ReleaseText(boss_incoming_text);
        boss_incoming_text = null;
        BuildBoss();
    }

    private void FlashWarning()
    {
        boss_incoming_text ??= BattleTextCanvas.CreateText(battle_field_bound.Centre, "BOSS来袭！", warning_colour, 72, false, 2, false);
        text_flash_timer += GameTime.Delta;
        if (text_flash_timer < BlinkInterval)
            return;

        text_flash_timer -= BlinkInterval;
        boss_incoming_text.Object.Active = !boss_incoming_text.Object.Active;
    }

    public void BuildEnemy()
    {
        var kind = CurrentWave.PickKind();
        if (kind < 0)
            return;

        var enemy = CreateEnemy(TakeNormal(kind));
        enemy.Position = CreateRandomEnemyStartPosition(enemy);
        AddEnemyHelper(enemy);
    }

    public void BuildElite() => BuildChampion(ref CurrentWave.elite_meta_data);

    public void BuildBoss() => BuildChampion(ref CurrentWave.boss_meta_data);

    private void BuildChampion(ref EnemyMetaData? waiting)
    {
        var enemy = CreateEnemy(waiting!);
        waiting = null;
        enemy.Position = MiddleStartPosition(enemy);
        AddEnemyHelper(enemy);
    }
}
