namespace Quillmoor.Game.Events;

public record struct MagicHallTaskData(int value, int status);

/// <summary>A member of the hall. <see cref="rank"/> counts from 0; a negative one is not ranked. <see cref="time"/> is Unix seconds.</summary>
public record struct MagicHallRankData(int rank, int guid, string name, long time)
{
    public static readonly MagicHallRankData NotRanked = new(-1, 0, "", 0);
}

/// <summary>The client's copy of the hall: task progress and claims, and the last ranking taken.</summary>
public sealed class MagicHallData
{
    Dictionary<int, MagicHallTaskData> taskDatas = [];
    MagicHallRankData myRank = MagicHallRankData.NotRanked;
    List<MagicHallRankData> magicHallRankDatas = [];
    int rankCount;
    long updateTime;

    public Dictionary<int, MagicHallTaskData> TaskDatas { get => taskDatas; set => taskDatas = value; }
    public MagicHallRankData MyRank { get => myRank; set => myRank = value; }
    public List<MagicHallRankData> MagicHallRankDatas { get => magicHallRankDatas; set => magicHallRankDatas = value; }
    public int RankCount { get => rankCount; set => rankCount = value; }
    public long UpdateTime { get => updateTime; set => updateTime = value; }

    public MagicHallTaskData GetTaskData(int id) => taskDatas.GetValueOrDefault(id);
}
