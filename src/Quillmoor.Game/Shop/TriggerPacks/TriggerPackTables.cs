namespace Quillmoor.Game.Shop;

/// <summary>The trigger-pack groups: offers that the server opens for a while once a condition of the role's progress holds.</summary>
public sealed class L_shop_cflb
{
    static readonly Table<int, L_shop_cflb> shop_cflbDict = new("shop_cflb", nameof(Gifts_id), RepeatedKey.Replaces);

    int id;
    string name = "";
    string txt = "";
    int open;
    int gifts_id;
    string condition = "";
    int time;
    int time1;
    int number;

    public int ID { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public string Txt { get => txt; init => txt = value; }
    public int Open { get => open; init => open = value; }

    /// <summary>The group number, which the packs name and the server's records carry as their id.</summary>
    public int Gifts_id { get => gifts_id; init => gifts_id = value; }

    /// <summary>What opens the group, as a fund condition: a type and a value. Only the server reads it.</summary>
    public string Condition { get => condition; init => condition = value; }

    /// <summary>Hours the group stays open.</summary>
    public int Time { get => time; init => time = value; }

    /// <summary>Hours between two openings.</summary>
    public int Time1 { get => time1; init => time1 = value; }

    /// <summary>How often it opens at most.</summary>
    public int Number { get => number; init => number = value; }

    public static L_shop_cflb? GetShopCflbData(int gifts_id) => shop_cflbDict.Find(gifts_id);

    public static List<L_shop_cflb> GetAllShopCflbData() => [.. shop_cflbDict.Rows];
}

/// <summary>The packs of the trigger-pack groups: free or for money, each perhaps behind another pack of its group.</summary>
public sealed class L_shop_cflb_jl
{
    static readonly Table<int, L_shop_cflb_jl> shop_cflb_jlDict = new("shop_cflb_jl", nameof(ID), RepeatedKey.Replaces);
    static readonly GatheredGroups<int, L_shop_cflb_jl> shop_cflb_jlTypeDict = shop_cflb_jlDict.Groups<int>();
    static readonly GatheredIndex<int, List<JsonObject>> itemDict = shop_cflb_jlDict.Map<int, List<JsonObject>>(RepeatedKey.Replaces);

    int id;
    string name = "";
    int type;
    int condition_l;
    int condition_j;
    string gifts_id = "";
    string txt = "";
    int price;
    int price_type;
    int payid;

    public int ID { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public int Type { get => type; init => shop_cflb_jlTypeDict.Add(type = value, this); }
    public int Condition_l { get => condition_l; init => condition_l = value; }
    public int Condition_j { get => condition_j; init => condition_j = value; }
    public string Gifts_id { get => gifts_id; init => gifts_id = value; }

    /// <summary>
    /// The goods: entries of a goods id and a count. An entry without its count is skipped; repeats stay apart. They are filed
    /// under the id that the row has set so far, so a file gives <see cref="ID"/> first.
    /// </summary>
    [NamesItems]
    public string Txt
    {
        get => txt;
        init
        {
            (txt, Rewards) = (value, ParseRewards(value));
            itemDict.Add(ID, Rewards);
        }
    }

    public int Price { get => price; init => price = value; }
    public int Price_type { get => price_type; init => price_type = value; }
    public int Payid { get => payid; init => payid = value; }

    public List<JsonObject> Rewards { get; private set; } = [];

    public static L_shop_cflb_jl? GetShopCflbJlDataById(int id) => shop_cflb_jlDict.Find(id);

    public static List<L_shop_cflb_jl>? GetShopCflbJlData(int type) => shop_cflb_jlTypeDict.Find(type);

    public static List<JsonObject>? GetRewardsById(int id) => itemDict.Find(id);

    public static IReadOnlyList<L_shop_cflb_jl> All => shop_cflb_jlDict.Rows;

    static List<JsonObject> ParseRewards(string text) =>
        [.. ListColumn.Pairs(text, skipShortEntries: true).Select(pair => new JsonObject { ["id"] = pair.Key, ["num"] = pair.Value })];
}
