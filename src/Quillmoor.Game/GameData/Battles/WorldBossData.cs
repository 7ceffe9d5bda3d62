using static Quillmoor.Game.GameData.PlayerData;

namespace Quillmoor.Game.GameData;

/// <summary>The player's side of the weekly world boss.</summary>
public sealed class WorldBossData
{
    public const int MaxChallengeTime = 2;

    [Saved] private int world_boss_count;
    [Saved] private int world_boss_stage = 1;
    [Saved] private long total_world_boss_damage;
    [Saved] private int boss_id = 1;
    [Saved] private List<int> boss_skill_id_list = [1, 2, 3];
    [Saved] private int current_dw = 1;
    [Saved] private long nexttimes;
    [Saved] private double week_total_hurt;
    [Saved] private List<InfinityRushRankData> rankDatas = [];
    [Saved] private int myRank = -1;
    [Saved] private List<HeroID> todayHero = [];

    /// <summary>Challenges left today.</summary>
    public int WorldBossCount { get => world_boss_count; set => Change(ref world_boss_count, value); }

    public int WorldBossStage { get => world_boss_stage; set => Change(ref world_boss_stage, value); }

    /// <summary>The damage of the battle under way.</summary>
    public long TotalWorldBossDamage { get => total_world_boss_damage; set => Change(ref total_world_boss_damage, value); }

    public int BossID { get => boss_id; set => Change(ref boss_id, value); }
    public List<int> BossSkillIDList { get => boss_skill_id_list; set => Change(ref boss_skill_id_list, value); }

    /// <summary>The player's tier.</summary>
    public int CurrentDW { get => current_dw; set => Change(ref current_dw, value); }

    public long NextTimes { get => nexttimes; set => Change(ref nexttimes, value); }
    public double WeekTotalHurt { get => week_total_hurt; set => Change(ref week_total_hurt, value); }
    public List<InfinityRushRankData> RankDatas { get => rankDatas; set => Change(ref rankDatas, value); }

    /// <summary>0 or less when not ranked.</summary>
    public int MyRank { get => myRank; set => Change(ref myRank, value); }

    /// <summary>The heroes that have fought the boss today and may not again.</summary>
    public List<HeroID> TodayHero { get => todayHero; set => Change(ref todayHero, value); }
}
