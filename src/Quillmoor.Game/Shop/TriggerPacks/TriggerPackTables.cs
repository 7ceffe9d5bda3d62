namespace Quillmoor.Game.Shop;

/// <summary>The trigger-pack groups: offers that the server opens for a while once a condition of the role's progress holds.</summary>
public sealed class L_shop_cflb
{
    static readonly Table<int, L_shop_cflb> shop_cflbDict = new("shop_cflb", nameof(Gifts_id), RepeatedKey.Replaces);

    public int ID { get; init; }
    public string Name { get; init; } = "";
    public string Txt { get; init; } = "";
    public int Open { get; init; }

    /// <summary>The group number, which the packs name and the server's records carry as their id.</summary>
    public int Gifts_id { get; init; }

    /// <summary>What opens the group, as a fund condition: a type and a value. Only the server reads it.</summary>
    public string Condition { get; init; } = "";

    /// <summary>Hours the group stays open.</summary>
    public int Time { get; init; }

    /// <summary>Hours between two openings.</summary>
    public int Time1 { get; init; }

    /// <summary>How often it opens at most.</summary>
    public int Number { get; init; }

    public static L_shop_cflb? GetShopCflbData(int gifts_id) => shop_cflbDict.Find(gifts_id);

    public static List<L_shop_cflb> GetAllShopCflbData() => [.. shop_cflbDict.Rows];
}

/// <summary>The packs of the trigger-pack groups: free or for money, each perhaps behind another pack of its group.</summary>
public sealed class L_shop_cflb_jl
{
    static readonly Table<int, L_shop_cflb_jl> shop_cflb_jlDict = new("shop_cflb_jl", nameof(ID), RepeatedKey.Replaces);
    static readonly Lazy<Dictionary<int, List<L_shop_cflb_jl>>> shop_cflb_jlTypeDict =
        shop_cflb_jlDict.Derive(rows => rows.GroupBy(row => row.Type).ToDictionary(group => group.Key, group => group.ToList()));
    static readonly Lazy<Dictionary<int, List<JsonObject>>> itemDict = shop_cflb_jlDict.Derive(rows =>
    {
        Dictionary<int, List<JsonObject>> contents = [];
        foreach (var row in rows)
            contents[row.ID] = row.Rewards;
        return contents;
    });

    public int ID { get; init; }
    public string Name { get; init; } = "";
    public int Type { get; init; }
    public int Condition_l { get; init; }
    public int Condition_j { get; init; }
    public string Gifts_id { get; init; } = "";

    /// <summary>The goods: entries of a goods id and a count. An entry without its count is skipped; repeats stay apart.</summary>
    [NamesItems]
    public string Txt { get; init => (field, Rewards) = (value, ParseRewards(value)); } = "";

    public int Price { get; init; }
    public int Price_type { get; init; }
    public int Payid { get; init; }

    public List<JsonObject> Rewards { get; private init; } = [];

    public static L_shop_cflb_jl? GetShopCflbJlDataById(int id) => shop_cflb_jlDict.Find(id);

    public static List<L_shop_cflb_jl>? GetShopCflbJlData(int type) => shop_cflb_jlTypeDict.Value.GetValueOrDefault(type);

    public static List<JsonObject>? GetRewardsById(int id) => itemDict.Value.GetValueOrDefault(id);

    public static IReadOnlyList<L_shop_cflb_jl> All => shop_cflb_jlDict.Rows;

    static List<JsonObject> ParseRewards(string text) =>
        [.. ListColumn.Pairs(text, skipShortEntries: true).Select(pair => new JsonObject { ["id"] = pair.Key, ["num"] = pair.Value })];
}
