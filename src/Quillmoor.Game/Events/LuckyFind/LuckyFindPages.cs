namespace Quillmoor.Game.Events;

/// <summary>One task: progress and claim from the server, the rest from its table row.</summary>
public sealed class LuckyTaskStruct(int id, int status, int value)
{
    public const int InProgress = 0, Claimable = 1, Claimed = 2;

    public int value = value;

    /// <summary>From the server: 1 once claimed.</summary>
    public int status = status;

    public int id = id;
    public string name = "";
    public int valueMax;

    /// <summary>As shown: 0 in progress, 1 claimable, 2 claimed.</summary>
    public int state;

    public readonly Dictionary<int, int> itemDict = [];
    public int type;
    public int tiaozhuan;
}

/// <summary>The round's open tasks, by id in reply order and in the order shown: claimable, in progress, claimed.</summary>
public sealed class LuckyTaskData
{
    public readonly Dictionary<int, LuckyTaskStruct> dataDic = [];
    public readonly Dictionary<int, LuckyTaskStruct> NeeddataDic = [];

    public static bool HasRed;

    /// <summary>A task with no table row is left out.</summary>
    public void SetupDataDic(Dictionary<int, LuckyTaskStruct> tasks)
    {
        NeeddataDic.Clear();
        dataDic.Clear();
        foreach (var (id, task) in tasks)
        {
            if (L_huodong_xyxb_task.Get_huodong_xyxb_task_byid(id) is not { } row)
                continue;
            (task.id, task.name, task.valueMax, task.type, task.tiaozhuan) = (id, row.Name, row.Value, row.Type, row.Tiaozhuan);
            task.itemDict.Clear();
            foreach (var gift in row.Giftslist)
                task.itemDict[gift[0]] = task.itemDict.GetValueOrDefault(gift[0]) + gift[1];
            task.state = task.status == 1 ? LuckyTaskStruct.Claimed
                : task.value >= task.valueMax ? LuckyTaskStruct.Claimable : LuckyTaskStruct.InProgress;
            dataDic[id] = task;
        }
        foreach (var state in (int[])[LuckyTaskStruct.Claimable, LuckyTaskStruct.InProgress, LuckyTaskStruct.Claimed])
        {
            foreach (var task in dataDic.Values.Where(task => task.state == state))
                NeeddataDic[task.id] = task;
        }
        HasRed = dataDic.Values.Any(task => task.state == LuckyTaskStruct.Claimable);
    }
}

/// <summary>One sign-in day: 0 can be signed now, 1 signed, 2 not yet.</summary>
public sealed class LuckySignStruct(int id, int day, int status, List<List<int>> rewardList)
{
    public const int Signable = 0, Signed = 1, NotYet = 2;

    public int id = id;
    public int day = day;
    public int status = status;
    public List<List<int>> rewardList = rewardList;
}

public sealed class LuckySignData
{
    public bool today;
    public int day;
    public readonly Dictionary<int, LuckySignStruct> signDic = [];

    public static bool HasRed;

    public void SetupSignDic()
    {
        signDic.Clear();
        HasRed = false;
        foreach (var row in L_huodong_xyxb_qd.Get_huodong_xyxb_qd_mbDic().Values)
        {
            var status = row.Day <= day ? LuckySignStruct.Signed
                : !today && row.Day == day + 1 ? LuckySignStruct.Signable : LuckySignStruct.NotYet;
            HasRed |= status == LuckySignStruct.Signable;
            signDic[row.Id] = new LuckySignStruct(row.Id, row.Day, status, row.RewardList);
        }
    }
}

/// <summary>The store's rows with their counts and red dots. A row that the reply leaves out counts as not bought.</summary>
public sealed class LuckyStoreData
{
    public readonly Dictionary<int, int> storeDic = [];
    public readonly Dictionary<int, BlackItemStruct> luckyStoreDic = [];
    public readonly Dictionary<int, bool> itemHasRedDic = [];

    public static bool HasRed;

    public void SetupDataDic(Dictionary<int, int> bought)
    {
        luckyStoreDic.Clear();
        itemHasRedDic.Clear();
        HasRed = false;
        var backpack = PlayerData.Instance.Backpack();
        foreach (var row in L_huodong_xyxb_shop.Get_huodong_xyxb_shopDic().Values)
        {
            var count = bought.GetValueOrDefault(row.Id);
            var (kind, limit) = (row.Timelist.ElementAtOrDefault(0), row.Timelist.ElementAtOrDefault(1));
            var price = row.Costlist.ElementAtOrDefault(1);
            var status = kind == 0 ? BlackItemStruct.Priced
                : count < limit ? (price > 0 ? BlackItemStruct.Priced : BlackItemStruct.Free) : BlackItemStruct.SoldOut;
            luckyStoreDic[row.Id] = new BlackItemStruct(row.Id, kind, row.Name, count, limit, status, row.XianshiList, row.Costlist);
            var red = (kind == 0 || count < limit) && backpack.GetItemCount((ItemID)row.Costlist.ElementAtOrDefault(0)) >= price;
            itemHasRedDic[row.Id] = red;
            HasRed |= red;
        }
    }
}

/// <summary>The gift packs, those on sale first. A pack that the reply leaves out counts as not bought.</summary>
public sealed class LuckyGiftData
{
    public readonly Dictionary<int, LuckyGiftStruct> giftdataDic = [];

    public static bool HasRed;

    public void SetupGiftDic(Dictionary<int, int> bought)
    {
        giftdataDic.Clear();
        List<LuckyGiftStruct> packs = [];
        foreach (var row in L_huodong_xyxb_lb.Get_huodong_xyxb_lbDic().Values)
        {
            var count = bought.GetValueOrDefault(row.Id);
            var limit = row.TimeArray.ElementAtOrDefault(1);
            packs.Add(new LuckyGiftStruct(row.Id, row.TimeArray.ElementAtOrDefault(0), row.Price_type, row.Price, row.Name,
                count >= limit ? LuckyGiftStruct.SoldOut : 0, row.GiftsArray, count, limit, row.Payid));
        }
        foreach (var pack in packs.Where(pack => pack.status == 0).Concat(packs.Where(pack => pack.status != 0)))
            giftdataDic[pack.id] = pack;
        JudgeRed();
    }

    /// <summary>A pack on sale is free, an advert, or diamonds that the backpack holds.</summary>
    public void JudgeRed()
    {
        var diamonds = PlayerData.Instance.Backpack().GetItemCount(ItemID.Diamond);
        HasRed = giftdataDic.Values.Any(pack => pack.status == 0
            && (pack.price_type is GiftPrice.Advert or GiftPrice.Free || pack.price_type == GiftPrice.Diamonds && diamonds >= pack.price));
    }
}
