/*
 * Holds the shop table's rows and finds them by id or by page. The reward text is split once, when
 * the property is set, while the opening levels and times are parsed from their text at each call.
 * The shop pages take their rows from GetShopDataByPage and use a row's Id again when something is
 * bought.
 */
namespace Quillmoor.Game.Shop;

/// <summary>The shop's products, each on the page that its <see cref="Yeka"/> names, in the table's order.</summary>
public sealed class L_shop
{
    public const int DiamondPage = 1, DailyPage = 2, WeeklyPage = 3, DiscountPage = 4, VipPage = 5, GoodsPage = 7, NewPage = 8;

    /// <summary>The goods page's price kind of a row taken by watching an advert.</summary>
    public const int AdvertMoneyType = 3;

    static readonly Table<string, L_shop> table = new("shop", nameof(Id));

    readonly List<string> rewards = [];

    string id = "";
    int money_type;
    int money;
    string beizhu = "";
    int gift;
    string reward = "";
    int yeka;
    int dow;
    int times;
    int money_id;
    string open = "";
    string open_cq = "";
    string open_cg = "";
    string open_time = "";
    string close = "";

    public string Id { get => id; init => id = value; }
    public int Money_type { get => money_type; init => money_type = value; }
    public int Money { get => money; init => money = value; }
    public string Beizhu { get => beizhu; init => beizhu = value; }
    public int Gift { get => gift; init => gift = value; }

    /// <summary>
    /// "a|b" gives two lines. An empty text that is set gives one empty line, while a row whose
    /// Reward is never set has none.
    /// </summary>
    public string Reward { get => reward; init => (reward, rewards) = (value, [.. value.Split('|')]); }

    public int Yeka { get => yeka; init => yeka = value; }
    /// <summary>
    /// The meaning depends on the page: the goods page takes 0 to 3 as total, daily, weekly and no
    /// limit, while the VIP page takes 1 as one day and 3 as thirty days of validity.
    /// </summary>
    public int Dow { get => dow; init => dow = value; }
    public int Times { get => times; init => times = value; }
    public int Money_id { get => money_id; init => money_id = value; }
    public string Open { get => open; init => open = value; }
    public string Open_cq { get => open_cq; init => open_cq = value; }
    public string Open_cg { get => open_cg; init => open_cg = value; }
    public string Open_time { get => open_time; init => open_time = value; }
    public string Close { get => close; init => close = value; }

    public static L_shop? GetShopData(string id) => table.Find(id);

    /// <summary>
    /// Builds a new list at each call, so a caller may reorder it without touching the table. A
    /// page without rows gives an empty list.
    /// </summary>
    public static List<L_shop> GetShopDataByPage(int page) => [.. table.Rows.Where(row => row.Yeka == page)];

    public static IReadOnlyList<L_shop> All => table.Rows;

    /// <summary>
    /// This is the row's own list, not a copy; a change to it would show wherever the row is used.
    /// </summary>
    public List<string> GetRewardStrList() => rewards;

    /// <summary>
    /// An empty text means 0, and "12" gives 12; other text must be a whole number, or the parse
    /// throws.
    /// </summary>
    public int GetChallengeOpenLevel() => Open_cg.Length == 0 ? 0 : int.Parse(Open_cg);

    public int GetWallOpenLevel() => Open_cq.Length == 0 ? 0 : int.Parse(Open_cq);

    public long GetOpenTime() => Open_time.Length == 0 ? 0 : long.Parse(Open_time);

    public long GetCloseTime() => Close.Length == 0 ? 0 : long.Parse(Close);
}
