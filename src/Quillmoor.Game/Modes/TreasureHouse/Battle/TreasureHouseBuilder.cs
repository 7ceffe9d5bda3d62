namespace Quillmoor.Game.Modes;

/// <summary>A treasure-house run: ten ever harder waves, each a level of its own. Clearing the first one is a pass.</summary>
public sealed partial class TreasureHouseBuilder : WaveEnemyBuilder
{
    public const int WaveCount = 10;
    public const int upgrade_count = 5;
    private const float wave_interval = 3;

    private static readonly Func<TreasureHouseAttrsCanvas> attrs_canvas_pf = () => new TreasureHouseAttrsCanvas();
    private static readonly Func<TreasureHouseUpgradeCanvas> upgrade_canvas_pf = () => new TreasureHouseUpgradeCanvas();

    /// <summary>The level of the first wave.</summary>
    public int level = 1;

    private bool started, is_battle_done;

    // Nothing spawns until the picks have set the clock.
    public TreasureHouseBuilder() => build_time = int.MinValue;

    public readonly TreasureBattleData battle_data = new();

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
        started = true;
    }

    public void PopupUpgradeCanvas() => World.Scene.Add(upgrade_canvas_pf()).SetUp(battle_data, AfterSelectUpgrade);

    /// <summary>After each pick the next, until the last lets the run begin.</summary>
    public void AfterSelectUpgrade()
    {
        if (battle_data.UpgradeCount() < upgrade_count)
        {
            PopupUpgradeCanvas();
            return;
        }

        Resume();
        build_time = -wave_interval;
        After(0.5f, ShowWaveText);
        UpdateUpgradeAttrs();
    }

    public void UpdateUpgradeAttrs() => battle_data.Apply(battle_field_manager, city_wall);

    protected override void OnFrame()
    {
        if (!started)
            return;

        if (waves.Count == 0)
        {
            if (build_enemies.Count == 0 && !is_battle_done)
            {
                is_battle_done = true;
                Budget.TreasureHousePassWave = wave_number - 1;
                BattleDone();
            }
            return;
        }

        if (CurrentWave.BuildDone())
        {
            if (build_enemies.Count > 0 || !EndWave())
                return;
        }
        SpawnWhenDue();
    }

    /// <summary>Returns whether another wave follows.</summary>
    private bool EndWave()
    {
        waves.RemoveAt(0);
        DropWaveReward(WaveLevel);
        Budget.TreasureHousePassWave = wave_number - 1;
        if (waves.Count == 0)
            return false;

        // The clock still holds the boss's wait, so the next wave begins with a rush.
        wave_number++;
        build_time -= wave_interval;
        After(2, () =>
        {
            ShowLevelAndWave();
            EndOfWave();
        });
        After(3, ShowWaveText);
        return true;
    }

    public void DropWaveReward(int level)
    {
        if (L_lwbk_rcnd.GetLwbkData(level) is not { } row)
        {
            Log.Warning($"获取了错误的关卡信息：{level}");
            return;
        }

        foreach (var (id, count) in row.GetRewardDict())
            DropItem(new ItemData((ItemID)id, count), Dice.Rules.Range(1, 1.5f), Dice.Rules.Range(-0.2f, 0.2f), 0);
    }

    public void ShowLevelAndWave() => battle_field_manager.waves_text.Text = $"关卡:{WaveLevel}";

    public void ShowWaveText() => Announce($"第{wave_number}波敌人来袭！");
}
