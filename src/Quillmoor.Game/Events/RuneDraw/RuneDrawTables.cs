namespace Quillmoor.Game.Events;

/// <summary>Fails a table whose rows lack a list column: the draw cannot be priced or shown without it.</summary>
static class RequiredLists
{
    public static bool Check<TRow>(IReadOnlyList<TRow> rows, Func<TRow, int> id, params (string Name, Func<TRow, object?> Value)[] lists)
    {
        foreach (var row in rows)
        {
            foreach (var (name, value) in lists)
            {
                if (value(row) is null)
                    throw new FormatException($"row {id(row)} has no {name}");
            }
        }
        return true;
    }
}

/// <summary>The guarantees of the rune draw: row 2 an awaken rune of quality 4 or better, row 3 a featured one, each within <see cref="Time2"/> draws.</summary>
public sealed class L_ozt_jxxt_cjjc
{
    static readonly Table<int, L_ozt_jxxt_cjjc> ozt_jxxt_cjjcDic = new("ozt_jxxt_cjjc", nameof(Id));

    int id;
    int type;
    int reward;
    int per;
    int time1;
    int time2;

    public int Id { get => id; init => id = value; }
    public int Type { get => type; init => type = value; }
    public int Reward { get => reward; init => reward = value; }
    public int Per { get => per; init => per = value; }
    public int Time1 { get => time1; init => time1 = value; }
    public int Time2 { get => time2; init => time2 = value; }

    public static L_ozt_jxxt_cjjc? Getozt_jxxt_cjjc_byid(int id) => ozt_jxxt_cjjcDic.Find(id);
    public static IReadOnlyDictionary<int, L_ozt_jxxt_cjjc> Getozt_jxxt_cjjcDic() => ozt_jxxt_cjjcDic.ByKey;
}

/// <summary>The odds of the rune draw: a chance in hundredths of a percent, and the runes of that chance.</summary>
public sealed class L_ozt_jxxt_cjjc_gl
{
    static readonly Table<int, L_ozt_jxxt_cjjc_gl> ozt_jxxt_cjjc_glDic = new("ozt_jxxt_cjjc_gl", nameof(Id));
    static L_ozt_jxxt_cjjc_gl() => ozt_jxxt_cjjc_glDic.Check(rows => RequiredLists.Check(rows, row => row.Id, ("Goods", row => row.goodsList)));

    List<int>? goodsList;

    int id;
    int type;
    string txt = "";
    int per;
    string goods = "";

    public int Id { get => id; init => id = value; }
    public int Type { get => type; init => type = value; }
    public string Txt { get => txt; init => txt = value; }
    public int Per { get => per; init => per = value; }

    [NamesItems]
    public string Goods { get => goods; init => goodsList = Numbers(goods = value); }

    public List<int> Goods_List => goodsList ?? [];

    /// <summary>Every piece between the ";" must be a number, so an empty or doubled separator fails the table.</summary>
    internal static List<int> Numbers(string text) => [.. text.Split(';').Select(int.Parse)];

    public static L_ozt_jxxt_cjjc_gl? Getozt_jxxt_cjjc_gl_byid(int id) => ozt_jxxt_cjjc_glDic.Find(id);
    public static IReadOnlyDictionary<int, L_ozt_jxxt_cjjc_gl> Getozt_jxxt_cjjc_glDic() => ozt_jxxt_cjjc_glDic.ByKey;
}

/// <summary>The rune gift packs of the daily shop.</summary>
public sealed class L_ozt_jxxt_cjjc_lb
{
    static readonly Table<int, L_ozt_jxxt_cjjc_lb> ozt_jxxt_cjjc_lbDic = new("ozt_jxxt_cjjc_lb", nameof(Id));
    static L_ozt_jxxt_cjjc_lb() => ozt_jxxt_cjjc_lbDic.Check(rows => RequiredLists.Check(rows, row => row.Id, ("Gifts", row => row.giftsList)));

    List<List<int>>? giftsList;

    int id;
    string name = "";
    string gifts = "";
    int time;
    int price_type;
    int price;
    int payid;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    /// <summary>Item and count pairs.</summary>
    [NamesItems]
    public string Gifts { get => gifts; init => giftsList = Groups(gifts = value); }

    /// <summary>Purchases a day.</summary>
    public int Time { get => time; init => time = value; }

    /// <summary>1 coins, 2 diamonds, 3 real money, 4 an advert, 5 free.</summary>
    public int Price_type { get => price_type; init => price_type = value; }

    public int Price { get => price; init => price = value; }
    public int Payid { get => payid; init => payid = value; }

    public List<List<int>> Gifts_List => giftsList ?? [];

    public static L_ozt_jxxt_cjjc_lb? Getozt_jxxt_cjjc_lb_byid(int id) => ozt_jxxt_cjjc_lbDic.Find(id);
    public static IReadOnlyDictionary<int, L_ozt_jxxt_cjjc_lb> Getozt_jxxt_cjjc_lbDic() => ozt_jxxt_cjjc_lbDic.ByKey;

    internal static List<List<int>> Groups(string text) => [.. text.Split('|').Select(L_ozt_jxxt_cjjc_gl.Numbers)];
}

/// <summary>The choose-reward bar: <see cref="Time"/> draws fill it.</summary>
public sealed class L_ozt_jxxt_cjup
{
    static readonly Table<int, L_ozt_jxxt_cjup> ozt_jxxt_cjupDic = new("ozt_jxxt_cjup", nameof(Id));
    static L_ozt_jxxt_cjup() => ozt_jxxt_cjupDic.Check(rows => RequiredLists.Check(rows, row => row.Id, ("Goods_id", row => row.goods)));

    List<List<int>>? goods;

    int id;
    int number;
    int day;
    int time;
    string goods_id = "";

    public int Id { get => id; init => id = value; }
    public int Number { get => number; init => number = value; }
    public int Day { get => day; init => day = value; }
    public int Time { get => time; init => time = value; }
    public string Goods_id { get => goods_id; init => goods = L_ozt_jxxt_cjjc_lb.Groups(goods_id = value); }

    public List<List<int>> Goods_list => goods ?? [];

    public static L_ozt_jxxt_cjup? Getozt_jxxt_cjup_byid(int id) => ozt_jxxt_cjupDic.Find(id);
    public static IReadOnlyDictionary<int, L_ozt_jxxt_cjup> Getozt_jxxt_cjupDic() => ozt_jxxt_cjupDic.ByKey;
}

/// <summary>What a draw costs: an item and a count for one draw and for ten.</summary>
public sealed class L_ozt_jxxt_cjxh
{
    static readonly Table<int, L_ozt_jxxt_cjxh> ozt_jxxt_cjxhDic = new("ozt_jxxt_cjxh", nameof(Id));
    static L_ozt_jxxt_cjxh() => ozt_jxxt_cjxhDic.Check(rows =>
        RequiredLists.Check(rows, row => row.Id, ("One", row => row.oneList), ("Ten", row => row.tenList)));

    List<int>? oneList, tenList;

    int id;
    int type;
    string one = "";
    string ten = "";

    public int Id { get => id; init => id = value; }
    public int Type { get => type; init => type = value; }
    public string One { get => one; init => oneList = L_ozt_jxxt_cjjc_gl.Numbers(one = value); }
    public string Ten { get => ten; init => tenList = L_ozt_jxxt_cjjc_gl.Numbers(ten = value); }

    public List<int> One_List => oneList ?? [];
    public List<int> Ten_List => tenList ?? [];

    public static L_ozt_jxxt_cjxh? Getozt_jxxt_cjxh_byid(int id) => ozt_jxxt_cjxhDic.Find(id);
    public static IReadOnlyDictionary<int, L_ozt_jxxt_cjxh> Getozt_jxxt_cjxhDic() => ozt_jxxt_cjxhDic.ByKey;
}
