namespace Quillmoor.Game.Gear;

/// <summary>The black shop's goods: a page, an item stack, a price in one currency, and how often a period allows it.</summary>
public sealed class L_shop_hs
{
    static readonly Table<int, L_shop_hs> table = new("shop_hs", nameof(Id));

    int id;
    int type;
    string name = "";
    string gifts = "";
    int number;
    string cost = "";

    public int Id { get => id; init => id = value; }

    /// <summary>The page: 1 renews daily, 2 weekly, 3 monthly.</summary>
    public int Type { get => type; init => type = value; }

    public string Name { get => name; init => name = value; }

    /// <summary>"item;count".</summary>
    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, Giftslist) = (value, ListColumn.Ints(value, ';')); }

    public int Number { get => number; init => number = value; }

    /// <summary>"currency;price", a price of 0 making the row free.</summary>
    [NamesItems]
    public string Cost { get => cost; init => (cost, Costlist) = (value, ListColumn.Ints(value, ';')); }

    public List<int> Giftslist { get; private set; } = [];

    public List<int> Costlist { get; private set; } = [];

    public static IReadOnlyDictionary<int, L_shop_hs> shop_hsDic => table.ByKey;

    public static IReadOnlyList<L_shop_hs> All => table.Rows;

    public static L_shop_hs? Get_shop_hs_byid(int id) => table.Find(id);

    public static IReadOnlyDictionary<int, L_shop_hs> Get_shop_hsDic() => table.ByKey;
}
