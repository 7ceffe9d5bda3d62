namespace Quillmoor.Game.Events;

/// <summary>The magic hall's chain of tasks. Condition "2;30" shows a task from challenge level 30, "1;7" once task 7 is claimed.</summary>
public sealed class L_mofashengtang
{
    static readonly Table<int, L_mofashengtang> mofashengtangDict = new("mofashengtang", nameof(Id));

    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Txt { get; init; } = "";

    public string Value { get; init { field = value; taskValue = ListColumn.Ints(value).FirstOrDefault(); } } = "";

    [NamesItems]
    public string Gifts { get; init { field = value; itemDict = RushText.Sum(ListColumn.Pairs(value)); } } = "";

    public string Condition { get; init { field = value; (conditionType, conditionValue) = RushText.Pair(value); } } = "";
    public int Tiaozhuan { get; init; }

    int taskValue, conditionType, conditionValue;
    Dictionary<int, int> itemDict = [];

    public Dictionary<int, int> GetItemDict() => itemDict;

    public int GetConditionType() => conditionType;

    public int GetConditionValue() => conditionValue;

    public int GetTaskValue() => taskValue;

    public static L_mofashengtang? GetData(int id) => mofashengtangDict.Find(id);

    public static List<L_mofashengtang> GetDataList() => [.. mofashengtangDict.Rows];
}

/// <summary>The hall's places and what each band of them is paid on entering.</summary>
public sealed class L_mofashengtang_ph
{
    static readonly Table<int, L_mofashengtang_ph> mofashengtang_phDict = new("mofashengtang_ph", nameof(Id));

    public int Id { get; init; }
    public int Number_min { get; init; }
    public int Number_max { get; init; }

    [NamesItems]
    public string Gifts { get; init { field = value; ItemDict = RushText.Rewards(value); } } = "";

    public Dictionary<int, int> ItemDict { get; private set; } = [];

    public Dictionary<int, int> GetItemDict() => ItemDict;

    public static List<L_mofashengtang_ph> GetList() => [.. mofashengtang_phDict.Rows];
}
