/*
 * Maps the six tables of one event to row classes: board cells, gift packs, draw milestones,
 * sign-in days, store rows and tasks. Each class holds one static table keyed by Id and offers a
 * lookup by id and a dictionary of its rows. Columns that carry lists arrive as text; their init
 * accessors parse them through LotteryColumns while the row is being created and keep the result
 * in a list property beside the text. Readers therefore work with the lists, and the scalar
 * columns can be set only at creation. The task rows go further: they check their gift entries and
 * decide from their condition whether a task is open.
 */
namespace Quillmoor.Game.Events;

/// <summary>The board's cells: ids 1 to 25 hidden (Type 1), 26 to 37 the lines' ends (Type 2), in the order the board shows them.</summary>
public sealed class L_huodong_xyxb
{
    /// <summary>
    /// These are the table's kinds, each one higher than the value in LuckyFindStruct.type, where 0
    /// is hidden and 1 is a line. LuckyFinditemBtn switches on the values here, so the two
    /// numberings must not be mixed.
    /// </summary>
    public const int Hidden = 1, Line = 2;

    /// <summary>
    /// The key is given by property name, so renaming Id also changes the string handed to the
    /// table.
    /// </summary>
    static readonly Table<int, L_huodong_xyxb> huodong_xyxbDic = new("huodong_xyxb", nameof(Id));

    int id;
    int type;
    int number;
    int gifts;
    int per;

    public int Id { get => id; init => id = value; }
    public int Type { get => type; init => type = value; }
    public int Number { get => number; init => number = value; }

    /// <summary>The gift bundle that the cell pays: one item and count.</summary>
    public int Gifts { get => gifts; init => gifts = value; }

    /// <summary>The server's weight for opening a hidden cell.</summary>
    public int Per { get => per; init => per = value; }

    /// <summary>
    /// The result is nullable: a caller must handle an id that has no row.
    /// </summary>
    public static L_huodong_xyxb? Get_huodong_xyxb_byid(int id) => huodong_xyxbDic.Find(id);

    public static IReadOnlyDictionary<int, L_huodong_xyxb> Get_huodong_xyxbDic() => huodong_xyxbDic.ByKey;
}

/// <summary>The gift packs, for diamonds or for money.</summary>
public sealed class L_huodong_xyxb_lb
{
    static readonly Table<int, L_huodong_xyxb_lb> huodong_xyxb_lbDic = new("huodong_xyxb_lb", nameof(Id));

    int id;
    string name = "";
    string gifts = "";
    string time = "";
    List<List<int>> giftsArray = [];
    List<int> timeArray = [];
    int price_type;
    int price;
    int payid;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    /// <summary>
    /// Setting the text also fills GiftsArray. Both right-hand values are worked out before either
    /// is assigned, so a parse that throws leaves neither changed.
    /// </summary>
    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, GiftsArray) = (value, LotteryColumns.Nested(value)); }

    /// <summary>
    /// Can be replaced after creation, unlike the text; doing so does not rewrite Gifts.
    /// </summary>
    public List<List<int>> GiftsArray { get => giftsArray; set => giftsArray = value; }

    /// <summary>[limit kind, limit]: 0 permanent, 1 daily, 2 for the round.</summary>
    public string Time { get => time; init => (time, TimeArray) = (value, LotteryColumns.Flat(value)); }

    public List<int> TimeArray { get => timeArray; set => timeArray = value; }
    public int Price_type { get => price_type; init => price_type = value; }
    public int Price { get => price; init => price = value; }
    public int Payid { get => payid; init => payid = value; }

    public static L_huodong_xyxb_lb? Get_huodong_xyxb_lb_byid(int id) => huodong_xyxb_lbDic.Find(id);

    public static IReadOnlyDictionary<int, L_huodong_xyxb_lb> Get_huodong_xyxb_lbDic() => huodong_xyxb_lbDic.ByKey;
}

/// <summary>The draw milestones, ids 1 to N, reached at a running total of draws.</summary>
public sealed class L_huodong_xyxb_mb
{
    static readonly Table<int, L_huodong_xyxb_mb> huodong_xyxb_mbDic = new("huodong_xyxb_mb", nameof(Id));

    int id;
    int number;
    int number_z;
    string reward = "";
    List<List<int>> rewardlist = [];

    public int Id { get => id; init => id = value; }
    public int Number { get => number; init => number = value; }
    public int Number_z { get => number_z; init => number_z = value; }

    /// <summary>
    /// Nested gives one inner list for each gift, so a milestone can pay several items; Rewardlist
    /// is filled in the same assignment.
    /// </summary>
    [NamesItems]
    public string Reward { get => reward; init => (reward, Rewardlist) = (value, LotteryColumns.Nested(value)); }

    public List<List<int>> Rewardlist { get => rewardlist; set => rewardlist = value; }

    public static L_huodong_xyxb_mb? Get_huodong_xyxb_mb_byid(int id) => huodong_xyxb_mbDic.Find(id);

    public static IReadOnlyDictionary<int, L_huodong_xyxb_mb> Get_huodong_xyxb_mbDic() => huodong_xyxb_mbDic.ByKey;
}

/// <summary>The sign-in days of a round.</summary>
public sealed class L_huodong_xyxb_qd
{
    static readonly Table<int, L_huodong_xyxb_qd> huodong_xyxb_qdDic = new("huodong_xyxb_qd", nameof(Id));

    int id;
    int day;
    string reward = "";
    List<List<int>> rewardList = [];

    public int Id { get => id; init => id = value; }
    public int Day { get => day; init => day = value; }

    /// <summary>
    /// Parsed like a milestone's reward: a day can pay several items, each an inner list in
    /// RewardList.
    /// </summary>
    [NamesItems]
    public string Reward { get => reward; init => (reward, RewardList) = (value, LotteryColumns.Nested(value)); }

    public List<List<int>> RewardList { get => rewardList; set => rewardList = value; }

    public static L_huodong_xyxb_qd? Get_huodong_xyxb_qd_byid(int id) => huodong_xyxb_qdDic.Find(id);

    /// <summary>
    /// Despite the mb in its name, this returns the sign-in rows, from the same table that the
    /// lookup by id searches, and not the draw milestones.
    /// </summary>
    public static IReadOnlyDictionary<int, L_huodong_xyxb_qd> Get_huodong_xyxb_qd_mbDic() => huodong_xyxb_qdDic.ByKey;
}

/// <summary>The store, priced in the round's coins (215) or ancient coins (216).</summary>
public sealed class L_huodong_xyxb_shop
{
    static readonly Table<int, L_huodong_xyxb_shop> huodong_xyxb_shopDic = new("huodong_xyxb_shop", nameof(Id));

    int id;
    string name = "";
    string gifts = "";
    int sort;
    string time = "";
    string cost = "";
    string xianshi = "";
    /// <summary>
    /// The four lists start empty, so a row whose text columns are never set gives empty lists, not
    /// null.
    /// </summary>
    List<int> giftslist = [];
    List<int> timelist = [];
    List<int> costlist = [];
    List<int> xianshiList = [];

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    /// <summary>
    /// Parsed with Flat into a single list of numbers, unlike a gift pack's Gifts, which is a list
    /// of lists; code written for one shape does not fit the other.
    /// </summary>
    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, Giftslist) = (value, LotteryColumns.Flat(value)); }

    public List<int> Giftslist { get => giftslist; set => giftslist = value; }
    public int Sort { get => sort; init => sort = value; }

    /// <summary>[limit kind, limit]: 0 none, 1 daily, 2 for the round.</summary>
    public string Time { get => time; init => (time, Timelist) = (value, LotteryColumns.Flat(value)); }

    public List<int> Timelist { get => timelist; set => timelist = value; }

    /// <summary>[currency item, price].</summary>
    [NamesItems]
    public string Cost { get => cost; init => (cost, Costlist) = (value, LotteryColumns.Flat(value)); }

    public List<int> Costlist { get => costlist; set => costlist = value; }

    /// <summary>[item, count]: what the row sells.</summary>
    [NamesItems]
    public string Xianshi { get => xianshi; init => (xianshi, XianshiList) = (value, LotteryColumns.Flat(value)); }

    public List<int> XianshiList { get => xianshiList; set => xianshiList = value; }

    public static L_huodong_xyxb_shop? Get_huodong_xyxb_shop_byid(int id) => huodong_xyxb_shopDic.Find(id);

    public static IReadOnlyDictionary<int, L_huodong_xyxb_shop> Get_huodong_xyxb_shopDic() => huodong_xyxb_shopDic.ByKey;
}

/// <summary>The tasks of a round. <see cref="Type"/> is a <see cref="TaskKind"/>; <see cref="Condition"/> is [kind, value] of when it opens.</summary>
public sealed class L_huodong_xyxb_task
{
    /// <summary>
    /// Values for the first entry of Conditionlist. IsOpen tests only for StagePassed; AlwaysOpen
    /// and every other kind count as open because they fail that test.
    /// </summary>
    public const int AlwaysOpen = 0, StagePassed = 1;

    static readonly Table<int, L_huodong_xyxb_task> huodong_xyxb_taskDic = new("huodong_xyxb_task", nameof(Id));

    int id;
    string name = "";
    int type;
    int value;
    string gifts = "";
    string condition = "";
    List<List<int>> giftslist = [];
    /// <summary>
    /// Must start as a real list, because the Condition accessor adds to it instead of assigning a
    /// new one.
    /// </summary>
    List<int> conditionlist = [];
    int tiaozhuan;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public int Type { get => type; init => type = value; }
    /// <summary>
    /// The field needs this. in front, since a bare value inside an init accessor means the
    /// incoming value.
    /// </summary>
    public int Value { get => this.value; init => this.value = value; }

    /// <summary>
    /// Entries are separated by | and their parts by a semicolon. For "5;10;3|7;2", Pair passes
    /// "5;10" and then "7;2" to Flat, giving two inner lists. An entry with no semicolon, such as
    /// "5" or the empty piece after a trailing |, throws a FormatException while the row is being
    /// created.
    /// </summary>
    [NamesItems]
    public string Gifts
    {
        get => gifts;
        init
        {
            gifts = value ?? "";
            // Empty or null text skips the split and leaves the list empty. Without this test,
            // splitting empty text would still yield one empty piece, and Pair would throw on it.
            if (gifts.Length > 0)
                Giftslist = [.. gifts.Split('|').Select(Pair)];
        }
    }

    public List<List<int>> Giftslist { get => giftslist; set => giftslist = value; }

    // Only the item and the count of an entry are read; what follows them is not looked at.
    static List<int> Pair(string piece) => piece.Split(';') is [var item, var count, ..]
        ? LotteryColumns.Flat(item + ";" + count)
        : throw new FormatException($"the gift \"{piece}\" needs an item and a count");

    /// <summary>
    /// Holds the text as given; IsOpen reads the parsed Conditionlist and not this string.
    /// </summary>
    public string Condition
    {
        get => condition;
        init
        {
            condition = value;
            // Adds the numbers to the list the row already holds, which is empty unless
            // Conditionlist was set earlier in the same creation.
            Conditionlist.AddRange(LotteryColumns.Flat(value));
        }
    }

    /// <summary>
    /// With [1, 30], IsOpen(29) is false and IsOpen(30) is true. An empty list, or a kind with no
    /// stage after it, does not match the pattern and leaves the task open.
    /// </summary>
    public List<int> Conditionlist { get => conditionlist; set => conditionlist = value; }
    public int Tiaozhuan { get => tiaozhuan; init => tiaozhuan = value; }

    public static L_huodong_xyxb_task? Get_huodong_xyxb_task_byid(int id) => huodong_xyxb_taskDic.Find(id);

    public static IReadOnlyDictionary<int, L_huodong_xyxb_task> Get_huodong_xyxb_taskDic() => huodong_xyxb_taskDic.ByKey;

    /// <summary>Whether the task is open to a role that has passed that challenge stage.</summary>
    public bool IsOpen(int passedStage) => Conditionlist is not [StagePassed, var stage, ..] || passedStage >= stage;
}
