namespace Quillmoor.Game.Events;

/// <summary>Which tabs of the share screen exist: by channel, a progress condition and a time window read as UTC.</summary>
public sealed class L_gonggao_yq
{
    const int NoCondition = 0, LevelCondition = 1;

    static readonly Table<int, L_gonggao_yq> table = new("gonggao_yq", nameof(Id));

    List<string> quDaoList = [];
    int conditionType, conditionValue;

    int id;
    string qudao = "0";
    string condition = "0";
    string time_start = "0";
    string time_end = "0";

    public int Id { get => id; init => id = value; }

    /// <summary>Channel codes joined by ";", or "0" for every channel.</summary>
    public string Qudao { get => qudao; init => (qudao, quDaoList) = (value, value == "0" ? [] : [.. value.Split(';')]); }

    /// <summary>Condition type and value, or "0" for none.</summary>
    public string Condition
    {
        get => condition;
        init
        {
            condition = value;
            (conditionType, conditionValue) = value.Split(';') is [var type, var least] ? (int.Parse(type), int.Parse(least)) : (0, 0);
        }
    }

    public string Time_start { get => time_start; init => time_start = value; }
    public string Time_end { get => time_end; init => time_end = value; }

    public int GetConditionType() => conditionType;
    public int GetConditionValue() => conditionValue;

    public bool IsQudaoOpen() => quDaoList.Count == 0 || quDaoList.Contains(L_gonggao.GetQuDaoStr());

    public bool CheckCondition() => conditionType switch
    {
        NoCondition => true,
        LevelCondition => PlayerData.Instance.BattleData().passChallengeLevel >= conditionValue,
        _ => false,
    };

    /// <summary>The bounds are read as UTC times, as the table's texts are written.</summary>
    public bool IsTimeVaild()
    {
        var now = DateTimeOffset.FromUnixTimeMilliseconds(TQDateTimeUtil.Timestamp).UtcDateTime;
        return (Time_start == "0" || Parse(Time_start) <= now) && (Time_end == "0" || Parse(Time_end) >= now);
    }

    public static L_gonggao_yq? GetData(int id) => table.Find(id);

    static DateTime Parse(string text) =>
        DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None);
}

/// <summary>The five daily share tiers: the people counted today that each needs, and its reward.</summary>
public sealed class L_share_mr
{
    static readonly Table<int, L_share_mr> table = new("share_mr", nameof(Id));

    int itemID, itemNum;

    int id;
    int people_Num;
    string reward = "";

    public int Id { get => id; init => id = value; }
    public int People_Num { get => people_Num; init => people_Num = value; }

    [NamesItems]
    public string Reward { get => reward; init => (reward, itemID, itemNum) = value.Split(';') is [var id, var num] ? (value, int.Parse(id), int.Parse(num)) : (value, 0, 0); }

    public int GetItemID() => itemID;
    public int GetItemNum() => itemNum;

    public static L_share_mr? GetData(int id) => table.Find(id);
}

/// <summary>The invite tasks: what each counts, how often it pays, and what.</summary>
public sealed class L_share_ls
{
    static readonly Table<int, L_share_ls> table = new("share_ls", nameof(Id));

    Dictionary<int, int> itemDict = [];

    int id;
    string txt = "";
    int type;
    int value;
    int number;
    string reward = "";

    public int Id { get => id; init => id = value; }
    public string Txt { get => txt; init => txt = value; }

    /// <summary>1: the row also shows how many invite tasks have been done in all.</summary>
    public int Type { get => type; init => type = value; }

    public int Value { get => this.value; init => this.value = value; }
    public int Number { get => number; init => number = value; }

    [NamesItems]
    public string Reward { get => reward; init => (reward, itemDict) = (value, L_yxbjx_lb.ItemList(value)); }

    public Dictionary<int, int> GetRewardDict() => itemDict;

    public static L_share_ls? GetData(int id) => table.Find(id);
    public static List<L_share_ls> GetTaskList() => [.. table.Rows];
}

/// <summary>The game-club tasks of a mini-game host. Type 1 is the task on top, 2 the daily list.</summary>
public sealed class L_shequ_pyq : ICommunityTask
{
    static readonly Table<int, L_shequ_pyq> table = new("shequ_pyq", nameof(Id));

    Dictionary<int, int> rewardDict = [];

    int id;
    int type;
    string txt = "";
    string gifts = "";
    int type1;
    int value;

    public int Id { get => id; init => id = value; }
    public int Type { get => type; init => type = value; }
    public string Txt { get => txt; init => txt = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, rewardDict) = (value, L_yxbjx_lb.ItemList(value)); }

    public int Type1 { get => type1; init => type1 = value; }
    public int Value { get => this.value; init => this.value = value; }

    public Dictionary<int, int> GetRewardDict() => rewardDict;
    public int GetFirstRewardID() => rewardDict.Keys.FirstOrDefault();
    public int GetFirstRewardNum() => rewardDict.Values.FirstOrDefault();

    public static L_shequ_pyq? GetData(int id) => table.Find(id);
    public static List<L_shequ_pyq> GetDataByType(int type) => [.. table.Rows.Where(row => row.Type == type)];
    public static IReadOnlyList<L_shequ_pyq> All => table.Rows;
}

/// <summary>The live-stream tasks of a mini-game host: a daily list, a continued list, and the first task (kind 7).</summary>
public sealed class L_shequ_zb : ICommunityTask
{
    public const int FirstTaskKind = 7;

    static readonly Table<int, L_shequ_zb> table = new("shequ_zb", nameof(Id));

    Dictionary<int, int> rewardDict = [];

    int id;
    int type;
    string txt = "";
    string gifts = "";
    int type1;
    int value;

    public int Id { get => id; init => id = value; }
    public int Type { get => type; init => type = value; }
    public string Txt { get => txt; init => txt = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, rewardDict) = (value, L_yxbjx_lb.ItemList(value)); }

    public int Type1 { get => type1; init => type1 = value; }
    public int Value { get => this.value; init => this.value = value; }

    public Dictionary<int, int> GetRewardDict() => rewardDict;
    public int GetFirstRewardID() => rewardDict.Keys.FirstOrDefault();
    public int GetFirstRewardNum() => rewardDict.Values.FirstOrDefault();

    public static L_shequ_zb? GetData(int id) => table.Find(id);
    public static List<L_shequ_zb> GetDatasByType(int type) => [.. table.Rows.Where(row => row.Type == type)];
    public static L_shequ_zb? GetDataByType1(int type1) => table.Rows.FirstOrDefault(row => row.Type1 == type1);
    public static IReadOnlyList<L_shequ_zb> All => table.Rows;
}

/// <summary>What the screens and the server read of a row of either community table.</summary>
public interface ICommunityTask
{
    int Id { get; }
    int Type { get; }
    string Txt { get; }
    int Type1 { get; }
    int Value { get; }
    Dictionary<int, int> GetRewardDict();
    int GetFirstRewardID();
    int GetFirstRewardNum();
}
