namespace Quillmoor.Game.Gear;

/// <summary>The player's black shop, rebuilt from the table and the server's counts on every reply.</summary>
public sealed class BlackShopData
{
    /// <summary>The shop opens once the endless mode is passed beyond this level.</summary>
    public const int OpenEndlessLevel = 20;

    public const string LockedText = "通关无尽深渊20层后解锁";

    public Dictionary<string, int> blackTimesDic = [];
    public Dictionary<int, Dictionary<int, BlackItemStruct>> blackDic = [];
    public Dictionary<int, bool> itemHasRedDic = [];
    public Dictionary<int, bool> tabHasRedDic = [];

    /// <summary>Each page's next renewal, from the server's reset times.</summary>
    public Dictionary<int, DateTime> blackTimeDic = [];

    public int pageCount = 3;

    public static bool HasRed;

    public static bool canOpen;

    /// <summary>A row that the reply leaves out counts as not taken, rather than stopping the rebuild half-way.</summary>
    public void setupblackDic()
    {
        blackDic.Clear();
        pageCount = L_shop_hs.All.Count == 0 ? 0 : L_shop_hs.All.Max(row => row.Type);
        for (var page = 1; page <= pageCount; page++)
        {
            var rows = new Dictionary<int, BlackItemStruct>();
            foreach (var row in L_shop_hs.All.Where(row => row.Type == page))
            {
                var times = blackTimesDic.GetValueOrDefault(row.Id.ToString());
                var status = times >= row.Number ? BlackItemStruct.SoldOut
                    : row.Costlist.ElementAtOrDefault(1) > 0 ? BlackItemStruct.Priced : BlackItemStruct.Free;
                rows[row.Id] = new BlackItemStruct(row.Id, page, row.Name, times, row.Number, status, row.Giftslist, row.Costlist);
            }

            blackDic[page] = rows;
        }
    }

    public void setupHintMark()
    {
        itemHasRedDic.Clear();
        foreach (var row in blackDic.Values.SelectMany(page => page.Values))
            itemHasRedDic[row.id] = row.Price == 0 && row.count < row.limitCount;
        tabHasRedDic.Clear();
        HasRed = false;
        for (var page = 1; page <= pageCount; page++)
        {
            tabHasRedDic[page] = blackDic.GetValueOrDefault(page)?.Keys.Any(id => itemHasRedDic.GetValueOrDefault(id)) == true;
            HasRed |= tabHasRedDic[page];
        }
    }

    public void JudgeOpen() => canOpen = PlayerData.Instance.BattleData().HighestEndlessLevel > OpenEndlessLevel;

    /// <summary>The reset times: tomorrow for page 1, next week for page 2, next month for page 3.</summary>
    public void SetResetTimes(long nextDay, long nextWeek, long nextMonth)
    {
        blackTimeDic.Clear();
        blackTimeDic[1] = DateTime.UnixEpoch.AddMilliseconds(nextDay);
        blackTimeDic[2] = DateTime.UnixEpoch.AddMilliseconds(nextWeek);
        blackTimeDic[3] = DateTime.UnixEpoch.AddMilliseconds(nextMonth);
    }
}
