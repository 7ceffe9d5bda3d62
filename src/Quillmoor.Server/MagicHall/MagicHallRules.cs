namespace Quillmoor.Server;

/// <summary>What each of the hall's tasks counts, which its table leaves to the server.</summary>
public static class MagicHallRules
{
    /// <summary>Condition types of a task row: shown once another task is claimed, or once a challenge stage is passed.</summary>
    public const int AfterTask = 1, AfterStage = 2;

    /// <summary>By task id.</summary>
    public static readonly IReadOnlyDictionary<int, TaskKind> Kinds = new Dictionary<int, TaskKind>
    {
        [1] = TaskKind.HighestStage,
        [2] = TaskKind.BattlesWon,
        [3] = TaskKind.BestHeroLevel,
        [4] = TaskKind.AdvertsWatched,
        [5] = TaskKind.HighestStage,
        [6] = TaskKind.BattlesWon,
        [7] = TaskKind.BestHeroLevel,
        [8] = TaskKind.HighestStage,
    };

    public static TaskKind KindOf(int task) => Kinds.GetValueOrDefault(task, TaskKind.None);
}
