namespace Quillmoor.Game.Events;

/// <summary>The hero supply's reward pool: every round's rows together, the pick row first in each round.</summary>
public sealed class L_yxbjx_jl
{
    static readonly Table<int, L_yxbjx_jl> table = Pool("yxbjx_jl");

    int itemID, itemNum, defaultGiftID;
    (int giftID, int minimum)[] offers = [];
    bool indexed, isPick;

    int id;
    int type;
    string? gifts;
    int time;
    int sort;
    int lunci;
    string zixuan = "";
    float per;

    public int Id { get => id; init => (id, indexed) = (value, true); }

    /// <summary>1 for a limited reward (限量).</summary>
    public int Type { get => type; init => type = value; }

    /// <summary>The reward shown: item id and count. Only the two numbers are kept; the content check reads the item back from them.</summary>
    [NamesItems]
    public string Gifts_ui { get => $"{itemID};{itemNum}"; init => (itemID, itemNum) = value.Split(';') is [var id, var num] ? (int.Parse(id), int.Parse(num)) : (0, 0); }

    /// <summary>On the pick row, its default gift bundle.</summary>
    public string Gifts { get => gifts ?? ""; init => gifts = value; }

    /// <summary>How often a limited row can be won.</summary>
    public int Time { get => time; init => time = value; }

    public int Sort { get => sort; init => sort = value; }
    public int Lunci { get => lunci; init => lunci = value; }

    /// <summary>On the pick row, the bundles offered: bundle id and the pass count from which it is offered, joined by "|".</summary>
    public string Zixuan { get => zixuan; init => zixuan = value ?? ""; }

    /// <summary>Chance in hundredths of a percent.</summary>
    public float Per { get => per; init => per = value; }

    public int GetItemID() => itemID;
    public int GetItemNum() => itemNum;

    /// <summary>The first row of its round with bundles to offer; no other row reads its Gifts or Zixuan.</summary>
    public bool IsPick => isPick;

    public int DefaultGiftID => defaultGiftID;

    public static IReadOnlyList<L_yxbjx_jl> All => table.Rows;

    public static L_yxbjx_jl? GetData(int id) => table.Find(id);

    public static List<L_yxbjx_jl> GetDataListByRound(int round) => [.. table.Rows.Where(row => row.Lunci == round)];

    public static L_yxbjx_jl? GetUlimateDataByRound(int round) => table.Rows.FirstOrDefault(row => row.Lunci == round && row.IsPick);

    /// <summary>A pool read from the named file. Which row is a round's pick is known only once every row is in, so it reads its bundles then.</summary>
    public static Table<int, L_yxbjx_jl> Pool(string fileName)
    {
        var pool = new Table<int, L_yxbjx_jl>(fileName, nameof(Id));
        // A row without an id is in no round's list, so it is never the pick.
        pool.Check(rows =>
        {
            foreach (var round in rows.Where(row => row.indexed).GroupBy(row => row.Lunci))
                round.FirstOrDefault(row => row.Zixuan.Length > 0)?.ReadPick();
        });
        return pool;
    }

    void ReadPick()
    {
        isPick = true;
        try
        {
            defaultGiftID = int.Parse(Gifts);
            offers = [.. Zixuan.Split('|').Select(part => part.Split(';')).Where(fields => fields.Length >= 2)
                .Select(fields => (int.Parse(fields[0]), int.Parse(fields[1])))];
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            throw new FormatException($"row {Id}, the pick of round {Lunci}: {error.Message}", error);
        }
    }

    public static int RoundCount => table.Rows.Select(row => row.Lunci).Append(0).Max();

    /// <summary>The default bundle, then each one that the pass count unlocks and the bundle table has. A round without a pick row offers none.</summary>
    public static List<L_yxbjx_ZixuanData> GetZixuanList(int round, int roundTime)
    {
        if (GetUlimateDataByRound(round) is not { } pick)
            return [];
        List<L_yxbjx_ZixuanData> choices = [new() { id = pick.Id, giftID = pick.DefaultGiftID, itemID = pick.itemID, giftRoundTime = 1 }];
        foreach (var (giftID, minimum) in pick.offers)
        {
            if (roundTime >= minimum && L_brenv_gift_s.GetGiftData(giftID) is { } bundle)
            {
                var first = bundle.GetItemDict().Keys.FirstOrDefault();
                choices.Add(new() { id = pick.Id, giftID = giftID, itemID = first, giftRoundTime = minimum });
            }
        }
        return choices;
    }
}

/// <summary>One bundle that the pick can put in place of the round's top reward.</summary>
public sealed class L_yxbjx_ZixuanData
{
    public int id, giftID, itemID, giftRoundTime;
}

/// <summary>Rewards for reaching a number of draws in the event.</summary>
public sealed class L_yxbjx_jl_mb
{
    static readonly Table<int, L_yxbjx_jl_mb> table = new("yxbjx_jl_mb", nameof(Id));
    static readonly GatheredMaximum maxNum = table.Maximum(0);

    int itemID, itemNum;

    int id;
    int number;
    string gifts = "";

    public int Id { get => id; init => id = value; }
    public int Number { get => number; init => maxNum.Raise(number = value); }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemID, itemNum) = value.Split(';') is [var id, var num] ? (value, int.Parse(id), int.Parse(num)) : (value, 0, 0); }

    public int GetItemID() => itemID;
    public int GetItemNum() => itemNum;

    public static L_yxbjx_jl_mb? GetData(int id) => table.Find(id);
    public static List<L_yxbjx_jl_mb> GetDataList() => [.. table.Rows];
    public static int GetMaxNum() => maxNum.Value;
}

/// <summary>The hero supply's gift packs.</summary>
public sealed class L_yxbjx_lb
{
    public const int Coins = 1, Diamonds = 2, Money = 3, Advert = 4, Free = 5;

    static readonly Table<int, L_yxbjx_lb> table = new("yxbjx_lb", nameof(Id));

    Dictionary<int, int> itemDict = [];
    int buyLimitType, buyLimitCount;

    int id;
    string name = "";
    string gifts = "";
    string time = "";
    int price_type;
    int price;
    int payid;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, ItemList(value)); }

    /// <summary>Limit type (1 a day, else the event) and count.</summary>
    public string Time
    {
        get => time;
        init
        {
            time = value;
            if (value.Split(';') is [var type, var count, ..])
                (buyLimitType, buyLimitCount) = (int.Parse(type), int.Parse(count));
        }
    }

    public int Price_type { get => price_type; init => price_type = value; }
    public int Price { get => price; init => price = value; }
    public int Payid { get => payid; init => payid = value; }

    public int GetID() => Id;
    public string GetName() => Name;
    public Dictionary<int, int> GetItemDict() => itemDict;
    public int GetBuyLimitType() => buyLimitType;
    public int GetBuyLimitCount() => buyLimitCount;
    public int GetPriceType() => Price_type;
    public int GetPrice() => Price;
    public int GetPayID() => Payid;

    public static L_yxbjx_lb? GetData(int id) => table.Find(id);
    public static List<L_yxbjx_lb> GetDataList() => [.. table.Rows];

    /// <summary>Entries without exactly two parts are skipped.</summary>
    internal static Dictionary<int, int> ItemList(string text) =>
        ListColumn.Entries(text).Where(parts => parts.Length == 2).ToDictionary(parts => int.Parse(parts[0]), parts => int.Parse(parts[1]));
}

/// <summary>The hero supply's tasks: what the server counts, the target, the rewards, when it shows and where "前往" leads.</summary>
public sealed class L_yxbjx_task
{
    static readonly Table<int, L_yxbjx_task> table = new("yxbjx_task", nameof(Id));

    Dictionary<int, int> itemDict = [];
    int conditionType = 1, conditionValue;

    int id;
    string name = "";
    int type;
    int value;
    string gifts = "";
    string condition = "";
    int tiaozhuan;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    /// <summary>A <see cref="TaskKind"/>: the key of the progress push.</summary>
    public int Type { get => type; init => type = value; }

    public int Value { get => this.value; init => this.value = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, L_yxbjx_lb.ItemList(value)); }

    /// <summary>Condition type and value; without one the task always shows.</summary>
    public string Condition
    {
        get => condition;
        init
        {
            condition = value;
            if (value.Split(';') is [var type, var least])
                (conditionType, conditionValue) = (int.Parse(type), int.Parse(least));
        }
    }

    public int Tiaozhuan { get => tiaozhuan; init => tiaozhuan = value; }

    public Dictionary<int, int> GetItemDict() => itemDict;
    public int GetConditionType() => conditionType;
    public int GetConditionValue() => conditionValue;

    public static L_yxbjx_task? GetData(int id) => table.Find(id);
    public static List<L_yxbjx_task> GetDataList() => [.. table.Rows];
    public static L_yxbjx_task? GetDataByTaskType(int type) => table.Rows.FirstOrDefault(row => row.Type == type);
}
