/*
 * Declares three tables, each a static set of rows keyed by Id, whose lookups may return null.
 * Columns that hold a list are parsed when the property is set, so readers get a ready collection
 * instead of splitting text again. The goods page follows a shop row's Gift to L_brenv_gift_s to
 * learn what the row offers.
 */
namespace Quillmoor.Game.Shop;

/// <summary>The products that are paid for with money. The id, as text, is what the host is asked for.</summary>
public sealed class L_payid
{
    static readonly Table<int, L_payid> table = new("payid", nameof(Id));

    int id;
    int money;
    string beizhu = "";
    string reward = "";
    string product_id_ios = "";
    int money_ios;
    int daijinquan;

    public int Id { get => id; init => id = value; }

    /// <summary>The price in yuan.</summary>
    public int Money { get => money; init => money = value; }

    /// <summary>The product's name.</summary>
    public string Beizhu { get => beizhu; init => beizhu = value; }

    /// <summary>The product's description.</summary>
    public string Reward { get => reward; init => reward = value; }

    public string Product_id_ios { get => product_id_ios; init => product_id_ios = value; }
    public int Money_ios { get => money_ios; init => money_ios = value; }
    public int Daijinquan { get => daijinquan; init => daijinquan = value; }

    /// <summary>
    /// Callers must allow for null when no row has the id.
    /// </summary>
    public static L_payid? GetPayData(int id) => table.Find(id);
}

/// <summary>Gift bundles: item lists that other tables point to.</summary>
public sealed class L_brenv_gift_s
{
    static readonly Table<int, L_brenv_gift_s> table = new("brenv_gift_s", nameof(Id));

    readonly Dictionary<int, int> items = [];

    int id;
    string name = "";
    string item = "";

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    /// <summary>
    /// Text and parsed map are set together so that they agree; the lookups below read only the
    /// map.
    /// </summary>
    [NamesItems]
    public string Item { get => item; init => (item, items) = (value, ListColumn.Map(value, skipShortEntries: true)); }

    public static L_brenv_gift_s? GetGiftData(int id) => table.Find(id);

    /// <summary>
    /// Hands out the row's own dictionary, so callers should only read it.
    /// </summary>
    public Dictionary<int, int> GetItemDict() => items;

    /// <summary>
    /// An item outside the bundle counts as 0: with {201: 5}, asking for 201 gives 5 and for 202
    /// gives 0.
    /// </summary>
    public int GetItemCount(int itemId) => items.GetValueOrDefault(itemId);
}

/// <summary>Goods sold for vouchers.</summary>
public sealed class L_shop_djq
{
    static readonly Table<int, L_shop_djq> table = new("L_shop_djq", nameof(Id));

    /// <summary>
    /// Filled by the setters of Gifts and Add_first, and empty for a column that is never set.
    /// </summary>
    readonly List<int> giftsList = [], firstGifts = [];

    int id;
    string name = "";
    string gifts = "";
    string add_first = "";
    int payid;
    int price;
    int price_type;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public string Gifts { get => gifts; init => (gifts, giftsList) = (value, Numbers(value)); }
    public string Add_first { get => add_first; init => (add_first, firstGifts) = (value, Numbers(value)); }
    public int Payid { get => payid; init => payid = value; }
    public int Price { get => price; init => price = value; }
    public int Price_type { get => price_type; init => price_type = value; }

    public List<int> Gifts_list => giftsList;
    public List<int> Add_first_list => firstGifts;

    public static L_shop_djq? Get_shop_djq_byid(int id) => table.Find(id);

    public static IReadOnlyDictionary<int, L_shop_djq> Get_shop_djqDic() => table.ByKey;

    /// <summary>
    /// "101;102" gives 101 and 102. Each piece must be a whole number: an empty text, or a ";" at
    /// the end, leaves an empty piece on which int.Parse throws.
    /// </summary>
    static List<int> Numbers(string text) => [.. text.Split(';').Select(int.Parse)];
}
