namespace Quillmoor.Game.Shop;

/// <summary>The growth funds, one row a fund: when it opens, what buys it, the value its entry boasts and its last milestone.</summary>
public sealed class L_jijin
{
    static readonly Table<int, L_jijin> jijinDic = new("jijin", nameof(Id));

    int id;
    string condition = "";
    int type;
    string name = "";
    string icon = "";
    string table = "";
    double price;
    int payid;
    int cost;
    int lenght;

    public int Id { get => id; set => id = value; }

    /// <summary>Pairs of a condition type and its value, as the open test reads them.</summary>
    public string Condition { get => condition; set => (condition, ConditionList) = (value, ParseLists(value)); }

    public List<List<int>> ConditionList { get; set; } = [];

    public int Type { get => type; set => type = value; }
    public string Name { get => name; set => name = value; }
    public string Icon { get => icon; set => icon = value; }
    public string Table { get => table; set => table = value; }
    public double Price { get => price; set => price = value; }
    public int Payid { get => payid; set => payid = value; }

    /// <summary>The value of the paid rewards as a percentage of the price.</summary>
    public int Cost { get => cost; set => cost = value; }

    /// <summary>The id of the fund's last milestone.</summary>
    public int Lenght { get => lenght; set => lenght = value; }

    public static L_jijin? Get_jijin_byid(int id) => jijinDic.Find(id);

    public static IReadOnlyDictionary<int, L_jijin> Get_jijinDic() => jijinDic.ByKey;

    /// <summary>Every part between bars, each a list of the numbers between its semicolons. An empty part, or an empty text, is an error.</summary>
    internal static List<List<int>> ParseLists(string text) => [.. text.Split('|').Select(ParseInts)];

    internal static List<int> ParseInts(string text) => [.. text.Split(';').Select(piece => int.Parse(piece))];
}

/// <summary>One milestone of a fund as the screens and the server read it, whichever fund's table it comes from.</summary>
public sealed record FundMilestone(int Id, int Number, string Title, List<int> Gifts_freeList, List<List<int>> Gifts_costList);

/// <summary>A milestone of the challenge fund: the progress it needs, one free reward and the paid ones.</summary>
public sealed class L_jijin_cg
{
    static readonly Table<int, L_jijin_cg> table = new("jijin_cg", nameof(Id));

    int id;
    int number;
    string gifts_free = "";
    string gifts_cost = "";

    public int Id { get => id; set => id = value; }
    public int Number { get => number; set => number = value; }

    [NamesItems]
    public string Gifts_free { get => gifts_free; set => (gifts_free, Gifts_freeList) = (value, L_jijin.ParseInts(value)); }

    public List<int> Gifts_freeList { get; set; } = [];

    [NamesItems]
    public string Gifts_cost { get => gifts_cost; set => (gifts_cost, Gifts_costList) = (value, L_jijin.ParseLists(value)); }

    public List<List<int>> Gifts_costList { get; set; } = [];

    public static L_jijin_cg? Getjijin_cg_byid(int id) => table.Find(id);

    public static IReadOnlyDictionary<int, L_jijin_cg> Getjijin_cgDic() => table.ByKey;

    internal FundMilestone Milestone => new(Id, Number, Number.ToString(), Gifts_freeList, Gifts_costList);
}

/// <summary>A milestone of the first wall fund: the progress it needs, one free reward and the paid ones.</summary>
public sealed class L_jijin_cq
{
    static readonly Table<int, L_jijin_cq> table = new("jijin_cq", nameof(Id));

    int id;
    int number;
    string gifts_free = "";
    string gifts_cost = "";
    string name = "";

    public int Id { get => id; set => id = value; }
    public int Number { get => number; set => number = value; }

    [NamesItems]
    public string Gifts_free { get => gifts_free; set => (gifts_free, Gifts_freeList) = (value, L_jijin.ParseInts(value)); }

    public List<int> Gifts_freeList { get; set; } = [];

    [NamesItems]
    public string Gifts_cost { get => gifts_cost; set => (gifts_cost, Gifts_costList) = (value, L_jijin.ParseLists(value)); }

    public List<List<int>> Gifts_costList { get; set; } = [];

    /// <summary>The wall stage that the milestone needs, as its row is titled.</summary>
    public string Name { get => name; set => name = value; }

    public static L_jijin_cq? Getjijin_cq_byid(int id) => table.Find(id);

    public static IReadOnlyDictionary<int, L_jijin_cq> Getjijin_cqDic() => table.ByKey;

    internal FundMilestone Milestone => new(Id, Number, Name, Gifts_freeList, Gifts_costList);
}

/// <summary>A milestone of the first treasure-house fund: the progress it needs, one free reward and the paid ones.</summary>
public sealed class L_jijin_lw
{
    static readonly Table<int, L_jijin_lw> table = new("jijin_lw", nameof(Id));

    int id;
    int number;
    string gifts_free = "";
    string gifts_cost = "";

    public int Id { get => id; set => id = value; }
    public int Number { get => number; set => number = value; }

    [NamesItems]
    public string Gifts_free { get => gifts_free; set => (gifts_free, Gifts_freeList) = (value, L_jijin.ParseInts(value)); }

    public List<int> Gifts_freeList { get; set; } = [];

    [NamesItems]
    public string Gifts_cost { get => gifts_cost; set => (gifts_cost, Gifts_costList) = (value, L_jijin.ParseLists(value)); }

    public List<List<int>> Gifts_costList { get; set; } = [];

    public static L_jijin_lw? Getjijin_lw_byid(int id) => table.Find(id);

    public static IReadOnlyDictionary<int, L_jijin_lw> Getjijin_lwDic() => table.ByKey;

    internal FundMilestone Milestone => new(Id, Number, Number.ToString(), Gifts_freeList, Gifts_costList);
}

/// <summary>A milestone of the second wall fund: the progress it needs, one free reward and the paid ones.</summary>
public sealed class L_jijin_cq2
{
    static readonly Table<int, L_jijin_cq2> table = new("jijin_cq2", nameof(Id));

    int id;
    int number;
    string gifts_free = "";
    string gifts_cost = "";
    string name = "";

    public int Id { get => id; set => id = value; }
    public int Number { get => number; set => number = value; }

    [NamesItems]
    public string Gifts_free { get => gifts_free; set => (gifts_free, Gifts_freeList) = (value, L_jijin.ParseInts(value)); }

    public List<int> Gifts_freeList { get; set; } = [];

    [NamesItems]
    public string Gifts_cost { get => gifts_cost; set => (gifts_cost, Gifts_costList) = (value, L_jijin.ParseLists(value)); }

    public List<List<int>> Gifts_costList { get; set; } = [];

    /// <summary>The wall stage that the milestone needs, as its row is titled.</summary>
    public string Name { get => name; set => name = value; }

    public static L_jijin_cq2? Getjijin_cq2_byid(int id) => table.Find(id);

    public static IReadOnlyDictionary<int, L_jijin_cq2> Getjijin_cq2Dic() => table.ByKey;

    internal FundMilestone Milestone => new(Id, Number, Name, Gifts_freeList, Gifts_costList);
}

/// <summary>A milestone of the second treasure-house fund: the progress it needs, one free reward and the paid ones.</summary>
public sealed class L_jijin_lw2
{
    static readonly Table<int, L_jijin_lw2> table = new("jijin_lw2", nameof(Id));

    int id;
    int number;
    string gifts_free = "";
    string gifts_cost = "";

    public int Id { get => id; set => id = value; }
    public int Number { get => number; set => number = value; }

    [NamesItems]
    public string Gifts_free { get => gifts_free; set => (gifts_free, Gifts_freeList) = (value, L_jijin.ParseInts(value)); }

    public List<int> Gifts_freeList { get; set; } = [];

    [NamesItems]
    public string Gifts_cost { get => gifts_cost; set => (gifts_cost, Gifts_costList) = (value, L_jijin.ParseLists(value)); }

    public List<List<int>> Gifts_costList { get; set; } = [];

    public static L_jijin_lw2? Getjijin_lw2_byid(int id) => table.Find(id);

    public static IReadOnlyDictionary<int, L_jijin_lw2> Getjijin_lw2Dic() => table.ByKey;

    internal FundMilestone Milestone => new(Id, Number, Number.ToString(), Gifts_freeList, Gifts_costList);
}

/// <summary>A milestone of the first endless fund: the progress it needs, one free reward and the paid ones.</summary>
public sealed class L_jijin_wj
{
    static readonly Table<int, L_jijin_wj> table = new("jijin_wj", nameof(Id));

    int id;
    int number;
    string gifts_free = "";
    string gifts_cost = "";

    public int Id { get => id; set => id = value; }
    public int Number { get => number; set => number = value; }

    [NamesItems]
    public string Gifts_free { get => gifts_free; set => (gifts_free, Gifts_freeList) = (value, L_jijin.ParseInts(value)); }

    public List<int> Gifts_freeList { get; set; } = [];

    [NamesItems]
    public string Gifts_cost { get => gifts_cost; set => (gifts_cost, Gifts_costList) = (value, L_jijin.ParseLists(value)); }

    public List<List<int>> Gifts_costList { get; set; } = [];

    public static L_jijin_wj? Getjijin_wj_byid(int id) => table.Find(id);

    public static IReadOnlyDictionary<int, L_jijin_wj> Getjijin_wjDic() => table.ByKey;

    internal FundMilestone Milestone => new(Id, Number, Number.ToString(), Gifts_freeList, Gifts_costList);
}

/// <summary>A milestone of the second endless fund: the progress it needs, one free reward and the paid ones.</summary>
public sealed class L_jijin_wj2
{
    static readonly Table<int, L_jijin_wj2> table = new("jijin_wj2", nameof(Id));

    int id;
    int number;
    string gifts_free = "";
    string gifts_cost = "";

    public int Id { get => id; set => id = value; }
    public int Number { get => number; set => number = value; }

    [NamesItems]
    public string Gifts_free { get => gifts_free; set => (gifts_free, Gifts_freeList) = (value, L_jijin.ParseInts(value)); }

    public List<int> Gifts_freeList { get; set; } = [];

    [NamesItems]
    public string Gifts_cost { get => gifts_cost; set => (gifts_cost, Gifts_costList) = (value, L_jijin.ParseLists(value)); }

    public List<List<int>> Gifts_costList { get; set; } = [];

    public static L_jijin_wj2? Getjijin_wj2_byid(int id) => table.Find(id);

    public static IReadOnlyDictionary<int, L_jijin_wj2> Getjijin_wj2Dic() => table.ByKey;

    internal FundMilestone Milestone => new(Id, Number, Number.ToString(), Gifts_freeList, Gifts_costList);
}

/// <summary>A milestone of the third endless fund: the progress it needs, one free reward and the paid ones.</summary>
public sealed class L_jijin_wj3
{
    static readonly Table<int, L_jijin_wj3> table = new("jijin_wj3", nameof(Id));

    int id;
    int number;
    string gifts_free = "";
    string gifts_cost = "";

    public int Id { get => id; set => id = value; }
    public int Number { get => number; set => number = value; }

    [NamesItems]
    public string Gifts_free { get => gifts_free; set => (gifts_free, Gifts_freeList) = (value, L_jijin.ParseInts(value)); }

    public List<int> Gifts_freeList { get; set; } = [];

    [NamesItems]
    public string Gifts_cost { get => gifts_cost; set => (gifts_cost, Gifts_costList) = (value, L_jijin.ParseLists(value)); }

    public List<List<int>> Gifts_costList { get; set; } = [];

    public static L_jijin_wj3? Getjijin_wj3_byid(int id) => table.Find(id);

    public static IReadOnlyDictionary<int, L_jijin_wj3> Getjijin_wj3Dic() => table.ByKey;

    internal FundMilestone Milestone => new(Id, Number, Number.ToString(), Gifts_freeList, Gifts_costList);
}

/// <summary>What a fund's open conditions look at, on either side of the link.</summary>
public sealed record FundFacts(int ChallengeLevel, int WallStage, bool PassBought, int TreasureHouseLevel, int HighestEndlessLevel, Func<int, bool> IsBought);

/// <summary>The eight funds by id, with the progress each follows and its milestones in table order.</summary>
public static class FundKinds
{
    public const int Count = 8;

    static readonly string[] Titles = ["闯关基金", "城墙基金", "龙王基金", "城墙基金II", "龙王基金II", "无尽基金", "无尽基金II", "无尽基金III"];

    /// <summary>What a fund is called on its entry and over its screen.</summary>
    public static string Title(int fundId) => fundId is >= 1 and <= Count ? Titles[fundId - 1] : "";

    /// <summary>The wall funds, whose milestones are titled with the stage they need.</summary>
    public static bool IsWallFund(int fundId) => fundId is 2 or 4;

    public static IEnumerable<FundMilestone> Milestones(int fundId) => fundId switch
    {
        1 => L_jijin_cg.Getjijin_cgDic().Values.Select(row => row.Milestone),
        2 => L_jijin_cq.Getjijin_cqDic().Values.Select(row => row.Milestone),
        3 => L_jijin_lw.Getjijin_lwDic().Values.Select(row => row.Milestone),
        4 => L_jijin_cq2.Getjijin_cq2Dic().Values.Select(row => row.Milestone),
        5 => L_jijin_lw2.Getjijin_lw2Dic().Values.Select(row => row.Milestone),
        6 => L_jijin_wj.Getjijin_wjDic().Values.Select(row => row.Milestone),
        7 => L_jijin_wj2.Getjijin_wj2Dic().Values.Select(row => row.Milestone),
        8 => L_jijin_wj3.Getjijin_wj3Dic().Values.Select(row => row.Milestone),
        _ => [],
    };

    /// <summary>
    /// Walks the conditions in order; the first that fails closes the fund. Floors are compared strictly, and a type of no meaning
    /// passes only after one that held. No conditions, or the last paid reward claimed, mean closed.
    /// </summary>
    public static bool IsOpen(L_jijin row, bool done, FundFacts facts)
    {
        for (var index = 0; index < row.ConditionList.Count; index++)
        {
            var condition = row.ConditionList[index];
            var (type, v) = (condition[0], condition.Count > 1 ? condition[1] : 0);
            if (!Holds(type, v, facts, earlierHeld: index > 0))
                return false;
        }

        return row.ConditionList.Count > 0 && !done;
    }

    /// <summary>One open condition: a type and its value. A type of no meaning holds only after another condition held.</summary>
    public static bool Holds(int type, int v, FundFacts facts, bool earlierHeld) => type switch
    {
        1 => facts.ChallengeLevel >= v,
        2 => facts.WallStage >= v,
        3 => facts.PassBought,
        4 => facts.IsBought(v),
        5 => facts.TreasureHouseLevel > v,
        6 => facts.HighestEndlessLevel > v,
        _ => earlierHeld,
    };

    /// <summary>The progress a fund follows, as its screen counts it: floors cleared are the floor reached less one.</summary>
    public static int Progress(int fundId, int challengeLevel, int wallStage, int treasureHouseLevel, int highestEndlessLevel) => fundId switch
    {
        1 => challengeLevel,
        2 or 4 => wallStage,
        3 or 5 => Math.Max(0, treasureHouseLevel - 1),
        6 or 7 or 8 => Math.Max(0, highestEndlessLevel - 1),
        _ => 0,
    };
}
