namespace Quillmoor.Game.Gear;

/// <summary>The black shop's goods: a page, an item stack, a price in one currency, and how often a period allows it.</summary>
public sealed class L_shop_hs
{
    static readonly Table<int, L_shop_hs> table = new("shop_hs", nameof(Id));

    public int Id { get; init; }

    /// <summary>The page: 1 renews daily, 2 weekly, 3 monthly.</summary>
    public int Type { get; init; }

    public string Name { get; init; } = "";

    /// <summary>"item;count".</summary>
    [NamesItems]
    public string Gifts { get; init => (field, Giftslist) = (value, ListColumn.Ints(value)); } = "";

    public int Number { get; init; }

    /// <summary>"currency;price", a price of 0 making the row free.</summary>
    [NamesItems]
    public string Cost { get; init => (field, Costlist) = (value, ListColumn.Ints(value)); } = "";

    public List<int> Giftslist { get; private set; } = [];

    public List<int> Costlist { get; private set; } = [];

    public static IReadOnlyDictionary<int, L_shop_hs> shop_hsDic => table.ByKey;

    public static IReadOnlyList<L_shop_hs> All => table.Rows;

    public static L_shop_hs? Get_shop_hs_byid(int id) => table.Find(id);

    public static IReadOnlyDictionary<int, L_shop_hs> Get_shop_hsDic() => table.ByKey;
}
