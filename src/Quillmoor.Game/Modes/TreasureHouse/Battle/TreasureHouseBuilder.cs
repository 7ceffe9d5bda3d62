namespace Quillmoor.Game.Modes;

/// <summary>A treasure-house run: ten ever harder waves, each a level of its own. Clearing the first one is a pass.</summary>
public sealed partial class TreasureHouseBuilder : WaveEnemyBuilder
{
    public const int WaveCount = 10;
    private const float wave_interval = 3;

    /// <summary>The level of the first wave.</summary>
    public int level = 1;

    public TreasureBattleData battle_data { get; } = new();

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

        // Nothing spawns until the picks have set the clock.
        build_time = int.MinValue;
    }

    protected override void OnFrame()
    {
        if (waves.Count > 0 && CurrentWave.BuildDone() && build_enemies.Count == 0)
            EndWave();
        if (waves.Count > 0 && !CurrentWave.BuildDone())
            SpawnWhenDue();
    }

    private void OnPicked()
    {
        build_time = -wave_interval;
        After(0.5f, ShowWaveText);
    }

    private void EndWave()
    {
        waves.RemoveAt(0);
        DropWaveReward(WaveLevel);
        Budget.TreasureHousePassWave = wave_number - 1;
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

    private void ShowWaveText() => Announce($"第{wave_number}波敌人来袭！");
}
