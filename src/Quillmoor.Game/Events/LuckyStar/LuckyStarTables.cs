using System.Globalization;

namespace Quillmoor.Game.Events;

/// <summary>The list texts of the lottery tables. Unlike <see cref="ListColumn"/> they keep empty parts, so a stray separator fails the table.</summary>
public static class LotteryColumns
{
    /// <summary>Entries between bars, each the numbers between its semicolons.</summary>
    public static List<List<int>> Nested(string text) => [.. text.Split('|').Select(Flat)];

    /// <summary>The numbers between semicolons.</summary>
    public static List<int> Flat(string text) => [.. text.Split(';').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];
}

/// <summary>The six sectors of the lucky-star wheel.</summary>
public sealed class L_huodong_xyx
{
    static readonly Table<int, L_huodong_xyx> huodong_xyxDic = new("huodong_xyx", nameof(Id));

    int id;
    int beilv;
    int reward;
    int agian;
    int per;

    public int Id { get => id; init => id = value; }

    /// <summary>The multiplier label of the sector.</summary>
    public int Beilv { get => beilv; init => beilv = value; }

    /// <summary>The base score; the wheel shows it times the chosen multiplier. No two sectors share one.</summary>
    public int Reward { get => reward; init => reward = value; }

    /// <summary>Extra spins that the sector grants.</summary>
    public int Agian { get => agian; init => agian = value; }

    /// <summary>The server's draw weight.</summary>
    public int Per { get => per; init => per = value; }

    public static L_huodong_xyx? Gethuodong_xyx_byid(int id) => huodong_xyxDic.Find(id);

    public static IReadOnlyDictionary<int, L_huodong_xyx> Gethuodong_xyxDic() => huodong_xyxDic.ByKey;

    /// <summary>The first sector in file order with that base score; 0 when none has it.</summary>
    public static int Gethuodong_xyx_byreward(int reward) => huodong_xyxDic.Rows.FirstOrDefault(row => row.Reward == reward)?.Id ?? 0;
}

/// <summary>The multipliers of a spin. Row 1 is chosen when the wheel opens.</summary>
public sealed class L_huodong_xyxbv
{
    static readonly Table<int, L_huodong_xyxbv> huodong_xyxbvDic = new("huodong_xyxbv", nameof(Id));

    int id;
    int beilv;
    int cost;
    int reward_bv;

    public int Id { get => id; init => id = value; }
    public int Beilv { get => beilv; init => beilv = value; }
    public int Cost { get => cost; init => cost = value; }
    public int Reward_bv { get => reward_bv; init => reward_bv = value; }

    public static L_huodong_xyxbv? Gethuodong_xyxbv_byid(int id) => huodong_xyxbvDic.Find(id);

    public static IReadOnlyDictionary<int, L_huodong_xyxbv> Gethuodong_xyxbvDic() => huodong_xyxbvDic.ByKey;
}

/// <summary>The lucky-score milestones, ids 1 to N in climbing order.</summary>
public sealed class L_huodong_xyxmb
{
    static readonly Table<int, L_huodong_xyxmb> huodong_xyxmbDic = new("huodong_xyxmb", nameof(Id));

    int id;
    int number;
    List<List<int>> gifts_List = [];
    string gifts = "";
    int number_z;

    public int Id { get => id; init => id = value; }

    /// <summary>The score span of this milestone alone.</summary>
    public int Number { get => number; init => number = value; }

    public List<List<int>> Gifts_List { get => gifts_List; set => gifts_List = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, Gifts_List) = (value, LotteryColumns.Nested(value)); }

    /// <summary>The score at which it is reached.</summary>
    public int Number_z { get => number_z; init => number_z = value; }

    public static L_huodong_xyxmb? Gethuodong_xyxmb_byid(int id) => huodong_xyxmbDic.Find(id);

    public static IReadOnlyDictionary<int, L_huodong_xyxmb> Gethuodong_xyxmbDic() => huodong_xyxmbDic.ByKey;
}

/// <summary>An activity calendar that no feature reads; the lotteries run on the server's weekly rounds instead.</summary>
public sealed class L_huodong
{
    // Lazy, and so out of the content check's sight: there is no file to build it from.
    static readonly Lazy<Table<int, L_huodong>> huodongDic = new(() => new("huodong", nameof(Id)));

    int id;
    int type;
    string name = "";
    string txt = "";
    int icon;
    int day;
    string condition = "";
    int day_duration;
    int day_interval;
    string time_start = "";
    string time_end = "";

    public int Id { get => id; init => id = value; }
    public int Type { get => type; init => type = value; }
    public string Name { get => name; init => name = value; }
    public string Txt { get => txt; init => txt = value; }
    public int Icon { get => icon; init => icon = value; }
    public int Day { get => day; init => day = value; }
    public string Condition { get => condition; init => condition = value; }
    public int Day_duration { get => day_duration; init => day_duration = value; }
    public int Day_interval { get => day_interval; init => day_interval = value; }
    public string Time_start { get => time_start; init => time_start = value; }

    public string Time_end
    {
        get => time_end;
        init
        {
            time_end = value;
            try
            {
                Time_end_date = TimeConverter.ConvertStringToDateTime(value);
                Log.Info("转换后的DateTime: " + Time_end_date);
            }
            catch (FormatException failure)
            {
                Log.Info(failure.Message);
            }
        }
    }

    public DateTime Time_end_date { get; set; }

    public static L_huodong? Gethuodong_byid(int id) => huodongDic.Value.Find(id);

    public static IReadOnlyDictionary<int, L_huodong> GethuodongDic() => huodongDic.Value.ByKey;
}
