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
