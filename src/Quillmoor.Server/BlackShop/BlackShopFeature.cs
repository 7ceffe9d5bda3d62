namespace Quillmoor.Server;

/// <summary>How often the role took each row of the black shop in the current period of its page.</summary>
public sealed class BlackShopLedger
{
    public SortedDictionary<int, int> Taken = [];
}

/// <summary>
/// The black shop: rows of the shared table, each taken at most its stock a period; page 1 renews each day, 2 each week, 3 each
/// month. Its currencies come from the endless mode, by <see cref="BlackShopRules"/>.
/// </summary>
public sealed class BlackShopFeature : Feature
{
    public override void OnNewDay(Turn turn) => Renew(turn, 1);

    public override void OnNewWeek(Turn turn) => Renew(turn, 2);

    public override void OnNewMonth(Turn turn) => Renew(turn, 3);

    public static bool IsOpen(Role role) => role.Progress.HighestEndlessLevel > BlackShopData.OpenEndlessLevel;

    [Handles(4020)]
    static void LoadOrTake(Turn turn, Args args)
    {
        var id = args.Int("id");
        if (id != 0)
            Take(turn, L_shop_hs.Get_shop_hs_byid(id) ?? throw new Refusal("商品不存在"));
        turn.Reply(List(turn.Role));
    }

    static void Take(Turn turn, L_shop_hs row)
    {
        Refuse.Unless(IsOpen(turn.Role), BlackShopData.LockedText);
        var taken = turn.Get<BlackShopLedger>().Taken;
        Refuse.If(taken.GetValueOrDefault(row.Id) >= row.Number, "已售罄");
        turn.Spend((ItemID)row.Costlist[0], row.Costlist[1]);
        taken[row.Id] = taken.GetValueOrDefault(row.Id) + 1;
        turn.Grant((ItemID)row.Giftslist[0], row.Giftslist[1], show: true);
    }

    /// <summary>Every row of the table, 0 for one not taken.</summary>
    static object List(Role role)
    {
        var taken = role.Get<BlackShopLedger>().Taken;
        return new { list = L_shop_hs.All.ToDictionary(row => row.Id.ToString(), row => taken.GetValueOrDefault(row.Id)) };
    }

    static void Renew(Turn turn, int page)
    {
        var taken = turn.Get<BlackShopLedger>().Taken;
        var renewed = L_shop_hs.All.Where(row => row.Type == page && taken.ContainsKey(row.Id)).Select(row => row.Id).ToList();
        if (renewed.Count == 0)
            return;
        renewed.ForEach(id => taken.Remove(id));
        turn.Send(4020, List(turn.Role));
    }
}
