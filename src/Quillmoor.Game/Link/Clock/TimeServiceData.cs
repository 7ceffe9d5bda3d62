namespace Quillmoor.Game.Link;

/// <summary>One activity's window. It ends at a time in Unix seconds.</summary>
public sealed class ActivityTimeStruct
{
    public long endTime;
    public bool open;
}

/// <summary>The windows of the timed activities, by activity id.</summary>
public sealed class TimeServiceData
{
    public Dictionary<int, ActivityTimeStruct> TimeDic { get; } = [];

    public void SetOrAddData(int key, ActivityTimeStruct data) => TimeDic[key] = data;
}
