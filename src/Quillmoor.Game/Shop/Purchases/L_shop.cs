namespace Quillmoor.Game.Shop;

/// <summary>The shop's products, each on the page that its <see cref="Yeka"/> names, in the table's order.</summary>
public sealed class L_shop
{
    public const int DiamondPage = 1, DailyPage = 2, WeeklyPage = 3, DiscountPage = 4, VipPage = 5, GoodsPage = 7, NewPage = 8;

    /// <summary>The goods page's price kind of a row taken by watching an advert.</summary>
    public const int AdvertMoneyType = 3;

    static readonly Table<string, L_shop> table = new("shop", nameof(Id));

    readonly List<string> rewards = [];

    public string Id { get; init; } = "";
    public int Money_type { get; init; }
    public int Money { get; init; }
    public string Beizhu { get; init; } = "";
    public int Gift { get; init; }

    public string Reward { get => field; init => (field, rewards) = (value, [.. value.Split('|')]); } = "";

    public int Yeka { get; init; }
    public int Dow { get; init; }
    public int Times { get; init; }
    public int Money_id { get; init; }
    public string Open { get; init; } = "";
    public string Open_cq { get; init; } = "";
    public string Open_cg { get; init; } = "";
    public string Open_time { get; init; } = "";
    public string Close { get; init; } = "";

    public static L_shop? GetShopData(string id) => table.Find(id);

    public static List<L_shop> GetShopDataByPage(int page) => [.. table.Rows.Where(row => row.Yeka == page)];

    public static IReadOnlyList<L_shop> All => table.Rows;

    public List<string> GetRewardStrList() => rewards;

    public int GetChallengeOpenLevel() => Open_cg.Length == 0 ? 0 : int.Parse(Open_cg);

    public int GetWallOpenLevel() => Open_cq.Length == 0 ? 0 : int.Parse(Open_cq);

    public long GetOpenTime() => Open_time.Length == 0 ? 0 : long.Parse(Open_time);

    public long GetCloseTime() => Close.Length == 0 ? 0 : long.Parse(Close);
}
