namespace Quillmoor.Game.Modes;

/// <summary>The treasure house's levels: how strong each is, and what clearing it pays.</summary>
public sealed class L_lwbk_rcnd
{
    static readonly Table<int, L_lwbk_rcnd> lwbkDict = new("lwbk_rcnd", nameof(Gk));

    readonly Dictionary<int, int> itemDict = [];

    int gk;
    float add = Scaled.One;
    string gkjl = "";

    public int Gk { get => gk; init => gk = value; }
    public float Add { get => add; init => add = value; }

    [NamesItems]
    public string Gkjl { get => gkjl; init => (gkjl, itemDict) = (value, ReadRewards(value)); }

    public static L_lwbk_rcnd? GetLwbkData(int gk) => lwbkDict.Find(gk);

    public float levelValueRatio => Add / Scaled.One;

    public float GetLevelRatio() => levelValueRatio;

    public Dictionary<int, int> GetRewardDict() => itemDict;

    /// <summary>Unlike other reward lists, this one may name an item twice.</summary>
    static Dictionary<int, int> ReadRewards(string text) => ListColumn.Entries(text)
        .Where(parts => parts is [not "", _, ..])
        .AggregateBy(parts => int.Parse(parts[0]), 0, (sum, parts) => sum + int.Parse(parts[1]))
        .ToDictionary();
}

/// <summary>How much stronger each wave of a run is than its level.</summary>
public sealed class L_lwbk_lxtznd
{
    static readonly Table<int, L_lwbk_lxtznd> lwbkDict = new("lwbk_lxtznd", nameof(Id));
    static readonly GatheredIndex<int, L_lwbk_lxtznd> lwbkTimeDict = lwbkDict.Index<int>();

    int id;
    int time;
    float add = Scaled.One;

    public int Id { get => id; init => id = value; }

    /// <summary>The wave's number.</summary>
    public int Time { get => time; init => lwbkTimeDict.Add(time = value, this); }

    public float Add { get => add; init => add = value; }

    public static L_lwbk_lxtznd? GetDataByTime(int time) => lwbkTimeDict.Find(time);

    public float levelValueRatio => Add / Scaled.One;

    public float GetLevelRatio() => levelValueRatio;
}

/// <summary>The weights by which a run's enemy enhancements are drawn. The texts are only for whoever edits the table.</summary>
public sealed class L_lwbk_gwqh
{
    static readonly Table<int, L_lwbk_gwqh> lwbkDict = new("lwbk_gwqh", nameof(Id));

    int id;
    string name = "";
    string txt = "";
    float pro;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public string Txt { get => txt; init => txt = value; }
    public float Pro { get => pro; init => pro = value; }

    /// <summary>In the order of the file.</summary>
    static IReadOnlyList<L_lwbk_gwqh> lwbkList => lwbkDict.Rows;

    public float probability => Pro / Scaled.One;

    public static IReadOnlyList<L_lwbk_gwqh> GetDataList() => lwbkList;

    public static float GetTotalProbability()
    {
        var total = 0f;
        foreach (var row in lwbkList)
            total += row.probability;
        return total;
    }

    public float GetProbability() => probability;
}
