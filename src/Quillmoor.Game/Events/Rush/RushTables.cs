namespace Quillmoor.Game.Events;

public interface IRushRankRewardDataProvider
{
    int GetMaxRank();
    int GetMinRank();
    IReadOnlyDictionary<int, int> GetItemDict();
}

public interface IRushGiftPackDataProvider
{
    int GetID();
    string GetName();
    IReadOnlyDictionary<int, int> GetItemDict();
    int GetBuyLimitCount();
    int GetBuyLimitType();
    int GetPriceType();
    int GetPrice();
    int GetPayID();
}

public interface IRushTaskDataProvider
{
    int GetID();
    string GetName();
    int GetNumber();
    IReadOnlyDictionary<int, int> GetItemDict();
}

public interface IRushTaskRoundProvider
{
    int GetID();
    int GetNumber();
    IReadOnlyDictionary<int, int> GetItemDict();
}

/// <summary>The texts of the rush tables: reward lists whose repeated items add up, and pairs of two numbers.</summary>
public static class RushText
{
    public static Dictionary<int, int> Rewards(string? text) => Sum(ListColumn.Pairs(text, skipShortEntries: true));

    public static Dictionary<int, int> Sum(IEnumerable<(int Key, int Value)> pairs)
    {
        var sums = new Dictionary<int, int>();
        foreach (var (item, count) in pairs)
            sums[item] = sums.GetValueOrDefault(item) + count;
        return sums;
    }

    /// <summary>
    /// Two numbers, or both 0 when the text has fewer than two fields. An empty field is a field: "1;" is a broken pair, not
    /// (0, 0), and fails the table.
    /// </summary>
    public static (int, int) Pair(string? text)
    {
        var parts = (text ?? "").Split(';');
        return parts.Length >= 2 ? (int.Parse(parts[0]), int.Parse(parts[1])) : (0, 0);
    }
}

/// <summary>One rush: its name, and when its entry may show.</summary>
public sealed class L_wxcc
{
    static readonly Table<int, L_wxcc> wxccDict = new("wxcc", nameof(ID));

    int id;
    string name = "";
    string icon = "";
    string display = "";

    public int ID { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public string Icon { get => icon; init => icon = value; }

    /// <summary>"1;30" needs the challenge level 30, "2;5" the wall stage index 5; anything else has no condition.</summary>
    public string Display { get => display; init { display = value; (displayType, displayValue) = RushText.Pair(value); } }

    int displayType, displayValue;

    public int GetDisplayType() => displayType;

    public int GetDisplayValue() => displayValue;

    public static L_wxcc? GetWxccData(int id) => wxccDict.Find(id);

    public static IReadOnlyList<L_wxcc> All => wxccDict.Rows;
}

/// <summary>A rank band of a rush. Each rush has its own table of them.</summary>
public abstract class RushRankRewardRow : IRushRankRewardDataProvider
{
    int id;
    int number_min;
    int number_max;
    string gifts = "";

    public int ID { get => id; init => id = value; }
    public int Number_min { get => number_min; init => number_min = value; }
    public int Number_max { get => number_max; init => number_max = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    Dictionary<int, int> itemDict = [];

    public int GetMaxRank() => Number_max;

    public int GetMinRank() => Number_min;

    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;
}

/// <summary>A gift pack of a rush. Limit type 1 is a day's limit, any other the run's.</summary>
public abstract class RushGiftPackRow : IRushGiftPackDataProvider
{
    int id;
    string name = "";
    string gifts = "";
    string time = "";
    int price_type;
    int price;
    int payid;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    public string Time { get => time; init { time = value; (buyLimitType, buyLimitCount) = RushText.Pair(value); } }
    public int Price_type { get => price_type; init => price_type = value; }
    public int Price { get => price; init => price = value; }
    public int Payid { get => payid; init => payid = value; }

    Dictionary<int, int> itemDict = [];
    int buyLimitType, buyLimitCount;

    public int GetID() => Id;

    public string GetName() => Name;

    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    public int GetBuyLimitCount() => buyLimitCount;

    public int GetBuyLimitType() => buyLimitType;

    public int GetPriceType() => Price_type;

    public int GetPrice() => Price;

    public int GetPayID() => Payid;
}

/// <summary>A score target of a rush's round.</summary>
public abstract class RushTaskRow : IRushTaskDataProvider
{
    int id;
    string name = "";
    int number;
    string gifts = "";

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public int Number { get => number; init => number = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    Dictionary<int, int> itemDict = [];

    public int GetID() => Id;

    public string GetName() => Name;

    public int GetNumber() => Number;

    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;
}

/// <summary>A round of a rush's targets, and what finishing all of them pays.</summary>
public abstract class RushRoundRow : IRushTaskRoundProvider
{
    int id;
    int number;
    string gifts = "";

    public int Id { get => id; init => id = value; }
    public int Number { get => number; init => number = value; }

    [NamesItems]
    public string Gifts { get => gifts; init => (gifts, itemDict) = (value, RushText.Rewards(value)); }

    Dictionary<int, int> itemDict = [];

    public int GetID() => Id;

    public int GetNumber() => Number;

    public IReadOnlyDictionary<int, int> GetItemDict() => itemDict;

    /// <summary>The last round of a rush: the highest round number, 0 for none.</summary>
    protected static Lazy<int> HighestNumber<TRow>(Table<int, TRow> rows) where TRow : RushRoundRow, new() =>
        rows.Derive(all => all.Select(row => row.Number).Append(0).Max());
}

/// <summary>A good of the rush shop, sold for silver or gold rush cards. Limit type 0 is unlimited, 1 daily, 2 weekly, 3 lifetime.</summary>
public sealed class L_wxcc_shop
{
    static readonly Table<int, L_wxcc_shop> shopDict = new("wxcc_shop", nameof(Id));

    int id;
    string name = "";
    string gifts = "";
    int sort;
    string time = "";
    string cost = "";

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    [NamesItems]
    public string Gifts { get => gifts; init { gifts = value; (itemID, itemNum) = RushText.Pair(value); } }

    public int Sort { get => sort; init => sort = value; }
    public string Time { get => time; init { time = value; (limitType, limitCount) = RushText.Pair(value); } }

    [NamesItems]
    public string Cost { get => cost; init { cost = value; (costItemID, costItemNum) = RushText.Pair(value); } }

    int itemID, itemNum, limitType, limitCount, costItemID, costItemNum;

    public int GetItemID() => itemID;

    public int GetItemCount() => itemNum;

    public int GetBuyLimitType() => limitType;

    public int GetBuyLimitCount() => limitCount;

    public int GetCostItemID() => costItemID;

    public int GetCostItemCount() => costItemNum;

    public static L_wxcc_shop? GetShopItemData(int id) => shopDict.Find(id);

    public static IReadOnlyList<L_wxcc_shop> All => shopDict.Rows;
}
