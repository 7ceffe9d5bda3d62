/*
 * Keeps the player's level, daily counts and last play times for the battle modes, together with
 * some state that is not marked Saved. Private fields are written from outside through properties
 * whose setters pass the field by reference to Change, while public fields are assigned directly
 * and bypass it. The setters check no range or order, so callers must keep values valid and
 * related values in step.
 */
using static Quillmoor.Game.GameData.PlayerData;

namespace Quillmoor.Game.GameData;

/// <summary>The player's progress in every battle mode. A mode's level is the highest one unlocked, which is the next to play.</summary>
public sealed partial class BattleData
{
    /// <summary>
    /// No setter compares a level with these caps, so the code that raises a level has to do it.
    /// </summary>
    public const int MaxChallengeLevel = 60;
    public const int MaxCoinInstanceLevel = 30;
    public const int MaxGemInstanceLevel = 15;
    public const int MaxPetInstanceLevel = 100;

    [Saved] public bool auto_use_utlimate;
    [Saved] public int auto_battle_count;
    public const int MaxAutoBattleAdCountInDay = 10;
    [Saved] public int auto_battle_ad_count_in_day;
    /// <summary>
    /// Times and daily counts are separate fields, and nothing here clears a count when the day
    /// changes. The caller must compare the time and reset the count.
    /// </summary>
    [Saved] public DateTime last_auto_battle_ad_time = Never;
    /// <summary>
    /// Levels start at 1 and not 0, because a level names the next battle to play.
    /// </summary>
    [Saved] private int challenge_level = 1;
    [Saved] private int coin_instance_level = 1;
    [Saved] public DateTime last_coin_instance_time = Never;
    [Saved] public int coin_instance_times_in_day;
    [Saved] public int coinAdToday;
    [Saved] private int gem_stone_instance_level = 1;
    [Saved] public DateTime last_gem_instance_time = Never;
    [Saved] public int gem_instance_times_in_day;
    [Saved] public int gemInstanceAdToday;
    [Saved] private int pet_instance_level = 1;
    [Saved] private int highest_endless_level = 1;
    [Saved] private int endless_level = 1;
    [Saved] private bool endless_level_locked;
    [Saved] private EndlessModeBuilder.Type endless_mode_enemy_type;
    [Saved] private List<EndlessAttribute> endless_attributes = [];
    [Saved] private int trial_level = 1;
    [Saved] private int treasure_house_level = 1;
    [Saved] private int vaultKeyBuytimes;
    [Saved] private WorldBossData world_boss_data = new();

    /// <summary>The mode of the battle under way.</summary>
    public BattleUI.Mode serverPlayMode;

    /// <summary>The highest challenge level that the server counts as passed.</summary>
    public int passChallengeLevel = 1;

    /// <summary>
    /// Not marked Saved. A mode without an entry reads as multiple 1 through GetModeMultiple.
    /// </summary>
    private readonly Dictionary<BattleUI.Mode, int> modeMultipleDict = [];
    private int adCoinEntranceCount;
    private int adGemEntranceCount;
    private int adPetEntranceCount;

    /// <summary>
    /// Also sets the highest reward multiple for players without the privilege, in every mode that
    /// has a multiples row.
    /// </summary>
    public int ChallengeLevel { get => challenge_level; set => Change(ref challenge_level, value); }
    public int CoinInstanceLevel { get => coin_instance_level; set => Change(ref coin_instance_level, value); }
    public int GemStoneInstanceLevel { get => gem_stone_instance_level; set => Change(ref gem_stone_instance_level, value); }
    public int PetInstanceLevel { get => pet_instance_level; set => Change(ref pet_instance_level, value); }
    public int HighestEndlessLevel { get => highest_endless_level; set => Change(ref highest_endless_level, value); }
    /// <summary>
    /// Independent of HighestEndlessLevel: setting this one never raises the other.
    /// </summary>
    public int EndlessLevel { get => endless_level; set => Change(ref endless_level, value); }
    public EndlessModeBuilder.Type EndlessModeEnemyType
    {
        get => endless_mode_enemy_type;
        set => Change(ref endless_mode_enemy_type, value);
    }
    public bool EndlessLevelLocked { get => endless_level_locked; set => Change(ref endless_level_locked, value); }
    /// <summary>
    /// Change sees only a replacement of the whole list. Adding to or removing from the list in
    /// place does not pass through it.
    /// </summary>
    public List<EndlessAttribute> EndlessAttributes { get => endless_attributes; set => Change(ref endless_attributes, value); }
    public int TrialLevel { get => trial_level; set => Change(ref trial_level, value); }
    public int TreasureHouseLevel { get => treasure_house_level; set => Change(ref treasure_house_level, value); }
    public WorldBossData WorldBossData { get => world_boss_data; set => Change(ref world_boss_data, value); }
    public int VaultKeyBuytimes { get => vaultKeyBuytimes; set => Change(ref vaultKeyBuytimes, value); }
    public int AdCoinEntranceCount { get => adCoinEntranceCount; set => Change(ref adCoinEntranceCount, value); }
    public int AdGemEntranceCount { get => adGemEntranceCount; set => Change(ref adGemEntranceCount, value); }
    public int AdPetEntranceCount { get => adPetEntranceCount; set => Change(ref adPetEntranceCount, value); }
}
