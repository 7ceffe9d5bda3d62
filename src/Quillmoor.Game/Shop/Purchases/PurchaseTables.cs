namespace Quillmoor.Game.Shop;

/// <summary>The products that are paid for with money. The id, as text, is what the host is asked for.</summary>
public sealed class L_payid
{
    static readonly Table<int, L_payid> table = new("payid", nameof(Id));

    public int Id { get; init; }

    /// <summary>The price in yuan.</summary>
    public int Money { get; init; }

    /// <summary>The product's name.</summary>
    public string Beizhu { get; init; } = "";

    /// <summary>The product's description.</summary>
    public string Reward { get; init; } = "";

    public string Product_id_ios { get; init; } = "";
    public int Money_ios { get; init; }
    public int Daijinquan { get; init; }

    public static L_payid? GetPayData(int id) => table.Find(id);
}

/// <summary>Gift bundles: item lists that other tables point to.</summary>
public sealed class L_brenv_gift_s
{
    static readonly Table<int, L_brenv_gift_s> table = new("brenv_gift_s", nameof(Id));

    readonly Dictionary<int, int> items = [];

    public int Id { get; init; }
    public string Name { get; init; } = "";

    [NamesItems]
    public string Item { get; init => (field, items) = (value, ListColumn.Map(value, skipShortEntries: true)); } = "";

    public static L_brenv_gift_s? GetGiftData(int id) => table.Find(id);

    public Dictionary<int, int> GetItemDict() => items;

    public int GetItemCount(int itemId) => items.GetValueOrDefault(itemId);
}

/// <summary>Goods sold for vouchers.</summary>
public sealed class L_shop_djq
{
    static readonly Table<int, L_shop_djq> table = new("L_shop_djq", nameof(Id));

    readonly List<int> gifts = [], firstGifts = [];

    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Gifts { get; init => (field, gifts) = (value, Numbers(value)); } = "";
    public string Add_first { get; init => (field, firstGifts) = (value, Numbers(value)); } = "";
    public int Payid { get; init; }
    public int Price { get; init; }
    public int Price_type { get; init; }

    public List<int> Gifts_list => gifts;
    public List<int> Add_first_list => firstGifts;

    public static L_shop_djq? Get_shop_djq_byid(int id) => table.Find(id);

    public static IReadOnlyDictionary<int, L_shop_djq> Get_shop_djqDic() => table.ByKey;

    static List<int> Numbers(string text) => [.. text.Split(';').Select(int.Parse)];
}
