/*
 * Runs one trial battle, from the stage's difficulty to its pass rewards. StartBattle sums the
 * modifiers of stage_number, builds the waves and lets BeginRun set up the purse, so the stage
 * must be set first. OnFrame then works through the wave list: it spawns the current wave, and
 * once its enemies and drops are gone EndWave removes it and schedules the screens. An empty list
 * moves OnFrame on to the pass rewards and then to a single BattleDone.
 */
namespace Quillmoor.Game.Modes;

/// <summary>A trial: 25 waves, with an upgrade to pick after each, a store after every third and a gift from every boss.</summary>
public sealed partial class TrialEnemyBuilder() : WaveEnemyBuilder(new Colour(1, 0.2196f, 0.2196f))
{
    public const int total_wave_count = 25;
    public const int InitialAncientCoins = 100, InitialRefreshTimes = 2;
    public const string trial_auto_battle_key = "trial_auto_battle";

    private const int FirstAutoStage = 6;

    private static readonly long[] EarlyHealth = [3050, 5650, 10500, 22000, 45000, 86000, 160000, 310000];

    public int stage_number = 1;

    private OrderedDictionary<TrialLevelAttrType, float> level_meta_data_dict = [];
    private bool is_battle_done;

    public TrialBattleData battle_data = null!;

    /// <summary>
    /// Stage 9 has 720000 and each stage up to 25 adds 40% of that: about 1008000 at stage 10 and
    /// 5328000 at 25. Later stages multiply by 1.15 apiece, starting from one recursive call for
    /// stage 25.
    /// </summary>
    public static long BaseHealth(int stage) => stage switch
    {
        >= 1 and <= 8 => EarlyHealth[stage - 1],
        <= 9 => 720000,
        <= 25 => (long)((1 + 0.4f * (stage - 9)) * 720000),
        _ => (long)(BaseHealth(25) * MathF.Pow(1.15f, stage - 25)),
    };

    /// <summary>
    /// Flat up to stage 4, then 0.3 more a stage: 1.3 at 5 and 7.3 at 25, with 5% compound growth
    /// after that.
    /// </summary>
    public static float BaseAttack(int stage) => stage switch
    {
        < 5 => 1,
        <= 25 => 1 + 0.3f * (stage - 4),
        _ => BaseAttack(25) * MathF.Pow(1.05f, stage - 25),
    };

    /// <summary>Whether the screens between the waves pick and buy by themselves.</summary>
    public static bool IsTrialAutoBattleEnabled() => Preferences.GetBool(trial_auto_battle_key);

    public override string ModeName() => "试炼";

    public override string Level() => stage_number.ToString();

    public override void StartBattle()
    {
        SetUpAutoToggle(battle_field_manager.trial_auto_toggle);
        PopupWaveText(wave_number, total_wave_count);
        SetWaveText(wave_number, total_wave_count);
        level_meta_data_dict = TrialLevelQuery.Accumulate(stage_number);
        waves = BuildWaves(stage_number);
        curr_level_rewards = TrialLevelQuery.CreatePassRewards(stage_number);
        curr_level_rewards.equipments = Budget.GetFixEquipList();
        BeginRun();
    }

    protected override void OnFrame()
    {
        if (waves.Count > 0)
        {
            if (!CurrentWave.BuildDone())
                SpawnWhenDue();
            else if (build_enemies.Count == 0 && dropped_objs.Count == 0)
                EndWave();
            return;
        }

        // The end waits for every drop, the rewards of the pass too.
        if (build_enemies.Count == 0 && !掉落过关奖励)
            DropPassRewards();
        // Drops can hold this back for many frames; once it has passed, the flag keeps later
        // frames from calling BattleDone again.
        if (build_enemies.Count == 0 && !is_battle_done && 掉落过关奖励 && dropped_objs.Count == 0)
        {
            is_battle_done = true;
            BattleDone();
        }
    }

    public void SetUpAutoToggle(Toggle toggle)
    {
        toggle.Active = stage_number >= FirstAutoStage;
        toggle.Changed = isOn => Preferences.Set(trial_auto_battle_key, isOn);
        toggle.SetSilently(toggle.Active && IsTrialAutoBattleEnabled());

        // Without the toggle, the player could not stop screens that an earlier run left on automatic.
        Preferences.Set(trial_auto_battle_key, toggle.IsOn);
    }

    private void BeginRun()
    {
        var counters = battle_field_manager.reward_background;
        counters.SetItemVisible(false);
        counters.SetAncientCoinVisible(true);

        // A dearer store is a negative discount; without the modifier Buff gives 0.
        battle_data = new TrialBattleData(stage_number) { GoodDiscount = -Buff(TrialLevelAttrType.提高商品价格) };
        battle_data.RandomDisabledUpgradeTypes();
        battle_data.on_ancient_coins_changed = () => counters.GainAncientCoin(battle_data.AncientCoins);
        if (!level_meta_data_dict.ContainsKey(TrialLevelAttrType.无初始资金))
            After(0.2f, () => battle_data.AncientCoins = InitialAncientCoins);
        // Presence decides, not the value: level 24 adds this modifier with a value of 0.
        if (!level_meta_data_dict.ContainsKey(TrialLevelAttrType.无升级词条刷新次数))
            battle_data.RefreshTimes = InitialRefreshTimes;
        // The shares add up to 0.25 from level 10 and 0.5 from level 20, so a wall with a
        // max_health of 1000 takes a hit of 250 or 500.
        if (level_meta_data_dict.TryGetValue(TrialLevelAttrType.降低城墙初始生命, out var share))
            city_wall.TakeHit(1, 0, (int)(share * city_wall.max_health));
    }

    private float Buff(TrialLevelAttrType type) => level_meta_data_dict.GetValueOrDefault(type);

    private void EndWave()
    {
        waves.RemoveAt(0);
        // Stands before the return below, so the last wave pays too.
        if (battle_data.CoinsEveryWave != 0)
            battle_data.AncientCoins += battle_data.CoinsEveryWave;
        wave_number++;
        // After the last wave no screen is due; the next OnFrame goes on to the pass rewards.
        if (waves.Count == 0)
            return;

        // Nothing spawns until the screens have closed and set the clock again.
        build_time = int.MinValue;
        After(0.5f, EndOfWave);
        After(1, PopupUpgradeCanvas);
    }
}
