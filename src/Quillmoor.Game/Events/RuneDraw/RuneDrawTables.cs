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

    public int Id { get; init; }
    public int Type { get; init; }
    public int Reward { get; init; }
    public int Per { get; init; }
    public int Time1 { get; init; }
    public int Time2 { get; init; }

    public static L_ozt_jxxt_cjjc? Getozt_jxxt_cjjc_byid(int id) => ozt_jxxt_cjjcDic.Find(id);
    public static IReadOnlyDictionary<int, L_ozt_jxxt_cjjc> Getozt_jxxt_cjjcDic() => ozt_jxxt_cjjcDic.ByKey;
}

/// <summary>The odds of the rune draw: a chance in hundredths of a percent, and the runes of that chance.</summary>
public sealed class L_ozt_jxxt_cjjc_gl
{
    static readonly Table<int, L_ozt_jxxt_cjjc_gl> ozt_jxxt_cjjc_glDic = new("ozt_jxxt_cjjc_gl", nameof(Id));
    static L_ozt_jxxt_cjjc_gl() => _ = ozt_jxxt_cjjc_glDic.Derive(rows => RequiredLists.Check(rows, row => row.Id, ("Goods", row => row.goods)));

    List<int>? goods;

    public int Id { get; init; }
    public int Type { get; init; }
    public string Txt { get; init; } = "";
    public int Per { get; init; }

    [NamesItems]
    public string Goods { get; init => goods = Numbers(field = value); } = "";

    public List<int> Goods_List => goods ?? [];

    /// <summary>Every piece between the ";" must be a number, so an empty or doubled separator fails the table.</summary>
    internal static List<int> Numbers(string text) => [.. text.Split(';').Select(int.Parse)];

    public static L_ozt_jxxt_cjjc_gl? Getozt_jxxt_cjjc_gl_byid(int id) => ozt_jxxt_cjjc_glDic.Find(id);
    public static IReadOnlyDictionary<int, L_ozt_jxxt_cjjc_gl> Getozt_jxxt_cjjc_glDic() => ozt_jxxt_cjjc_glDic.ByKey;
}

/// <summary>The rune gift packs of the daily shop.</summary>
public sealed class L_ozt_jxxt_cjjc_lb
{
    static readonly Table<int, L_ozt_jxxt_cjjc_lb> ozt_jxxt_cjjc_lbDic = new("ozt_jxxt_cjjc_lb", nameof(Id));
    static L_ozt_jxxt_cjjc_lb() => _ = ozt_jxxt_cjjc_lbDic.Derive(rows => RequiredLists.Check(rows, row => row.Id, ("Gifts", row => row.gifts)));

    List<List<int>>? gifts;

    public int Id { get; init; }
    public string Name { get; init; } = "";

    /// <summary>Item and count pairs.</summary>
    [NamesItems]
    public string Gifts { get; init => gifts = Groups(field = value); } = "";

    /// <summary>Purchases a day.</summary>
    public int Time { get; init; }

    /// <summary>1 coins, 2 diamonds, 3 real money, 4 an advert, 5 free.</summary>
    public int Price_type { get; init; }

    public int Price { get; init; }
    public int Payid { get; init; }

    public List<List<int>> Gifts_List => gifts ?? [];

    public static L_ozt_jxxt_cjjc_lb? Getozt_jxxt_cjjc_lb_byid(int id) => ozt_jxxt_cjjc_lbDic.Find(id);
    public static IReadOnlyDictionary<int, L_ozt_jxxt_cjjc_lb> Getozt_jxxt_cjjc_lbDic() => ozt_jxxt_cjjc_lbDic.ByKey;

    internal static List<List<int>> Groups(string text) => [.. text.Split('|').Select(L_ozt_jxxt_cjjc_gl.Numbers)];
}

/// <summary>The choose-reward bar: <see cref="Time"/> draws fill it.</summary>
public sealed class L_ozt_jxxt_cjup
{
    static readonly Table<int, L_ozt_jxxt_cjup> ozt_jxxt_cjupDic = new("ozt_jxxt_cjup", nameof(Id));
    static L_ozt_jxxt_cjup() => _ = ozt_jxxt_cjupDic.Derive(rows => RequiredLists.Check(rows, row => row.Id, ("Goods_id", row => row.goods)));

    List<List<int>>? goods;

    public int Id { get; init; }
    public int Number { get; init; }
    public int Day { get; init; }
    public int Time { get; init; }
    public string Goods_id { get; init => goods = L_ozt_jxxt_cjjc_lb.Groups(field = value); } = "";

    public List<List<int>> Goods_list => goods ?? [];

    public static L_ozt_jxxt_cjup? Getozt_jxxt_cjup_byid(int id) => ozt_jxxt_cjupDic.Find(id);
    public static IReadOnlyDictionary<int, L_ozt_jxxt_cjup> Getozt_jxxt_cjupDic() => ozt_jxxt_cjupDic.ByKey;
}

/// <summary>What a draw costs: an item and a count for one draw and for ten.</summary>
public sealed class L_ozt_jxxt_cjxh
{
    static readonly Table<int, L_ozt_jxxt_cjxh> ozt_jxxt_cjxhDic = new("ozt_jxxt_cjxh", nameof(Id));
    static L_ozt_jxxt_cjxh() => _ = ozt_jxxt_cjxhDic.Derive(rows =>
        RequiredLists.Check(rows, row => row.Id, ("One", row => row.one is { Count: >= 2 } ? row.one : null), ("Ten", row => row.ten is { Count: >= 2 } ? row.ten : null)));

    List<int>? one, ten;

    public int Id { get; init; }
    public int Type { get; init; }
    public string One { get; init => one = L_ozt_jxxt_cjjc_gl.Numbers(field = value); } = "";
    public string Ten { get; init => ten = L_ozt_jxxt_cjjc_gl.Numbers(field = value); } = "";

    public List<int> One_List => one ?? [];
    public List<int> Ten_List => ten ?? [];

    public static L_ozt_jxxt_cjxh? Getozt_jxxt_cjxh_byid(int id) => ozt_jxxt_cjxhDic.Find(id);
    public static IReadOnlyDictionary<int, L_ozt_jxxt_cjxh> Getozt_jxxt_cjxhDic() => ozt_jxxt_cjxhDic.ByKey;
}
