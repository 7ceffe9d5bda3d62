namespace Quillmoor.Game.Events;

/// <summary>One entry of the packs' reply: a pack and how often it was bought today.</summary>
public readonly record struct RunicGiftStruct(int id, int num);

/// <summary>The rune draw as the server last told it: counters, featured runes, guarantees and the daily packs.</summary>
public sealed class RunicData
{
    /// <summary>The limit that the screen shows. The server counts it.</summary>
    public const int MaxDrawsADay = 999;

    public int uptimes;
    public int daytimes;
    public int maxtimes = MaxDrawsADay;
    public List<int> list = [];
    public Dictionary<int, int> giftlist = [];
    public long nexttime;
    public static bool lotteryRed;
    public static bool giftRed;
    public Dictionary<int, LuckyGiftStruct> giftdataDic = [];

    public RunicData() => Eventer.Ins.Add(EventName.Refresh_Item, HasRunicHint);

    public static bool HasRed => lotteryRed || giftRed;

    static int Coins => PlayerData.Instance.Backpack().GetItemCount(ItemID.RunicCoin);

    public static int BarLength => L_ozt_jxxt_cjup.Getozt_jxxt_cjup_byid(1)?.Time ?? int.MaxValue;

    // A first row too short to hold a cost puts the draw out of reach, as a missing row does.
    public static int OneCost => L_ozt_jxxt_cjxh.Getozt_jxxt_cjxh_byid(1)?.One_List is [_, var cost, ..] ? cost : int.MaxValue;

    public static int TenCost => L_ozt_jxxt_cjxh.Getozt_jxxt_cjxh_byid(1)?.Ten_List is [_, var cost, ..] ? cost : int.MaxValue;

    /// <summary>A draw or the bar's exchange can be made.</summary>
    public void HasRunicHint() => lotteryRed = uptimes >= BarLength || Coins >= OneCost;

    /// <summary>Rebuilds the packs: those on sale first, then the sold-out ones, each in table order.</summary>
    /// <param name="bought">By pack id. A pack that the reply leaves out counts as not bought.</param>
    public void SetupGiftDic(IReadOnlyDictionary<int, int> bought)
    {
        giftdataDic.Clear();
        var packs = L_ozt_jxxt_cjjc_lb.Getozt_jxxt_cjjc_lbDic().Values.Select(row =>
        {
            var curValue = bought.GetValueOrDefault(row.Id);
            var status = curValue >= row.Time ? LuckyGiftStruct.SoldOut : 0;
            return new LuckyGiftStruct(row.Id, 1, row.Price_type, row.Price, row.Name, status, row.Gifts_List, curValue, row.Time, row.Payid);
        }).ToList();
        foreach (var pack in packs.Where(pack => pack.status != LuckyGiftStruct.SoldOut).Concat(packs.Where(pack => pack.status == LuckyGiftStruct.SoldOut)))
            giftdataDic[pack.id] = pack;
        JudgeRed();
    }

    /// <summary>A pack on sale is free, an advert, or diamonds that the backpack holds.</summary>
    public void JudgeRed()
    {
        var diamonds = PlayerData.Instance.Backpack().GetItemCount(ItemID.Diamond);
        giftRed = giftdataDic.Values.Any(pack => pack.status != LuckyGiftStruct.SoldOut
            && (pack.price_type is GiftPrice.Advert or GiftPrice.Free || pack.price_type == GiftPrice.Diamonds && diamonds >= pack.price));
    }
}
