/*
 * Holds the hero-supply state that the draw page, the pick window and the odds window read, and
 * that answers from the server fill. The dictionaries are keyed by table row id, and a missing key
 * reads as zero or null, so callers need no check of their own. The countdown is worked out on
 * demand from the end time and the clock. Nothing here raises an event, so whoever changes a value
 * must also tell the screens.
 */
namespace Quillmoor.Game.Events;

/// <summary>One hero-supply task as the server reports it.</summary>
public sealed class HeroSupplyTaskData
{
    public int id, value, type;

    /// <summary>
    /// The properties are plain views of the public fields, so writing either changes both.
    /// </summary>
    public int Id { get => id; set => id = value; }
    public int Value { get => value; set => this.value = value; }
    public int Type { get => type; set => type = value; }

    public bool IsRewardGet => type == 1;
}

/// <summary>The hero-supply event as the server last told it: round, draws, won counts, targets, tasks and packs.</summary>
public sealed class HeroSupplyData
{
    public const int RewardOneCount = 1, RewardTenCount = 10;

    public int rewardTimes;
    public Dictionary<int, int> rewardDict = [];
    public int currentRound = 1;
    public int currnentRoundTime = 1;
    /// <summary>
    /// In seconds; zero or less means no end time is known and the event reads as closed.
    /// </summary>
    public long endTime;
    public int selectID;
    public int cumulativeNotLimitReward;
    /// <summary>
    /// Row ids won by the last draw, which the page matches to its cells. This list and the next
    /// are emptied once the rewards are queued, and both being empty is read as a refused draw.
    /// </summary>
    public List<int> currentRewardIDList = [];
    public List<Dictionary<int, int>> currentRewardItemIDList = [];
    public Dictionary<int, int> targetRewardDict = [];
    public Dictionary<int, HeroSupplyTaskData> taskRewardDict = [];
    public Dictionary<int, int> giftDict = [];

    public int RewardTimes { get => rewardTimes; set => rewardTimes = value; }
    public Dictionary<int, int> RewardDict { get => rewardDict; set => rewardDict = value; }
    public int CurrentRound { get => currentRound; set => currentRound = value; }
    public int CurrnentRoundTime { get => currnentRoundTime; set => currnentRoundTime = value; }
    public long EndTime { get => endTime; set => endTime = value; }
    public int SelectID { get => selectID; set => selectID = value; }
    public int CumulativeNotLimitReward { get => cumulativeNotLimitReward; set => cumulativeNotLimitReward = value; }
    public List<int> CurrentRewardIDList { get => currentRewardIDList; set => currentRewardIDList = value; }
    public List<Dictionary<int, int>> CurrentRewardItemIDList { get => currentRewardItemIDList; set => currentRewardItemIDList = value; }
    public Dictionary<int, int> TargetRewardDict { get => targetRewardDict; set => targetRewardDict = value; }
    public Dictionary<int, HeroSupplyTaskData> TaskRewardDict { get => taskRewardDict; set => taskRewardDict = value; }
    public Dictionary<int, int> GiftDict { get => giftDict; set => giftDict = value; }

    /// <summary>
    /// Times the row has been won; the screens subtract it from the row's limit.
    /// </summary>
    public int GetItemRewardCount(int id) => rewardDict.GetValueOrDefault(id);

    public int GetTargetRewardCount(int id) => targetRewardDict.GetValueOrDefault(id);

    public HeroSupplyTaskData? GetTaskData(int id) => taskRewardDict.GetValueOrDefault(id);

    public int GetGiftCount(int id) => giftDict.GetValueOrDefault(id);

    /// <summary>Both ends are Unix times, so the device's zone plays no part.</summary>
    public bool IsActivityOpen() => MillisecondsLeft() > 0;

    /// <summary>
    /// With 90,061,000 ms left this gives one day and 01:01:01. The day part is dropped below 24
    /// hours, where the hours alone tell the rest.
    /// </summary>
    public string GetTimeString()
    {
        var left = MillisecondsLeft();
        if (left <= 0)
            return "本轮活动已结束";
        var span = TimeSpan.FromMilliseconds(left);
        var days = span.Days > 0 ? $"{span.Days}天 " : "";
        return $"剩余时间：{days}{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>
    /// Finds the task's row by its type, then the held task by that row's id. A type without a row,
    /// or a task the server has not reported, is ignored. The claimed mark stays as it is.
    /// </summary>
    public void UpdateTaskValue(int taskType, int value)
    {
        if (L_yxbjx_task.GetDataByTaskType(taskType) is { } row && taskRewardDict.TryGetValue(row.Id, out var task))
            task.value = value;
    }

    // The clock runs in milliseconds, so the seconds shown are those wholly left.
    long MillisecondsLeft() => endTime <= 0 ? 0 : endTime * 1000 - TQDateTimeUtil.Timestamp;
}
