/*
 * Holds the two configuration tables of the magic hall, the tasks and the paid bands of places.
 * The text columns are parsed in their init accessors as a row is loaded, so the getters hand out
 * ready numbers and dictionaries. MagicHallService checks task targets against these rows, and the
 * reward page lists the bands.
 */
namespace Quillmoor.Game.Events;

/// <summary>The magic hall's chain of tasks. Condition "2;30" shows a task from challenge level 30, "1;7" once task 7 is claimed.</summary>
public sealed class L_mofashengtang
{
    static readonly Table<int, L_mofashengtang> mofashengtangDict = new("mofashengtang", nameof(Id));

    int id;
    string name = "";
    string txt = "";
    string value = "";
    string gifts = "";
    string condition = "";
    int tiaozhuan;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public string Txt { get => txt; init => txt = value; }

    /// <summary>
    /// The target is the first number of the text, so the column must hold at least one; numbers
    /// after it are not used here.
    /// </summary>
    public string Value { get => this.value; init { this.value = value; taskValue = ListColumn.Ints(value, ';')[0]; } }

    [NamesItems]
    public string Gifts { get => gifts; init { gifts = value; itemDict = RushText.Sum(ListColumn.Pairs(value)); } }

    public string Condition { get => condition; init { condition = value; (conditionType, conditionValue) = ParseCondition(value); } }
    public int Tiaozhuan { get => tiaozhuan; init => tiaozhuan = value; }

    /// <summary>
    /// Filled by the init accessors of Value and Condition; they stay 0 in a row that sets neither.
    /// </summary>
    int taskValue, conditionType, conditionValue;

    // The type is the first number even when no value follows it; an empty text is no condition.
    static (int, int) ParseCondition(string? text)
    {
        // "2;30" gives (2, 30) and "2" gives (2, 0). Type 0 thus stands for a task without a
        // condition. Text that is not a number throws from int.Parse.
        if (string.IsNullOrEmpty(text))
            return (0, 0);
        var parts = text.Split(';');
        return (int.Parse(parts[0]), parts.Length >= 2 ? int.Parse(parts[1]) : 0);
    }
    Dictionary<int, int> itemDict = [];

    /// <summary>
    /// Hands out the row's own dictionary, not a copy, so a caller that changes it changes the
    /// table for everyone.
    /// </summary>
    public Dictionary<int, int> GetItemDict() => itemDict;

    public int GetConditionType() => conditionType;

    public int GetConditionValue() => conditionValue;

    public int GetTaskValue() => taskValue;

    /// <summary>
    /// Null for an id the table does not have.
    /// </summary>
    public static L_mofashengtang? GetData(int id) => mofashengtangDict.Find(id);

    /// <summary>
    /// A new list on each call, though its rows are the table's own.
    /// </summary>
    public static List<L_mofashengtang> GetDataList() => [.. mofashengtangDict.Rows];
}

/// <summary>The hall's places and what each band of them is paid on entering.</summary>
public sealed class L_mofashengtang_ph
{
    static readonly Table<int, L_mofashengtang_ph> mofashengtang_phDict = new("mofashengtang_ph", nameof(Id));

    int id;
    int number_min;
    int number_max;
    string gifts = "";

    public int Id { get => id; init => id = value; }
    public int Number_min { get => number_min; init => number_min = value; }
    public int Number_max { get => number_max; init => number_max = value; }

    /// <summary>
    /// Parsed by RushText.Rewards, unlike the task table's Gifts, which go through ListColumn.Pairs
    /// and RushText.Sum.
    /// </summary>
    [NamesItems]
    public string Gifts { get => gifts; init { gifts = value; ItemDict = RushText.Rewards(value); } }

    public Dictionary<int, int> ItemDict { get; private set; } = [];

    public Dictionary<int, int> GetItemDict() => ItemDict;

    public static List<L_mofashengtang_ph> GetList() => [.. mofashengtang_phDict.Rows];
}
