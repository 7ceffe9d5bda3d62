namespace Quillmoor.Server;

/// <summary>The tickets that have been topped up today, those that an advert has brought, and the keys bought.</summary>
public sealed class TicketsToday
{
    public HashSet<ItemID> ToppedUp = [], Advertised = [];
    public int KeysBought;
}

/// <summary>Where the instances' tickets and the treasure house's keys come from.</summary>
public sealed class TicketFeature : Feature
{
    /// <summary>Each day the role is topped up to these many, from the moment at which the mode opens.</summary>
    public const int DailyTickets = 2, DailyKeys = 1;

    /// <summary>The tickets that an advert can bring, with the members of the role detail that count those adverts.</summary>
    static readonly Dictionary<ItemID, string> advertised = new()
    {
        [ItemID.CoinEntrance] = "cpkey_ggtimes_CoinKey",
        [ItemID.GemEntrance] = "cpkey_ggtimes_BaoshiKey",
        [ItemID.PetEntrance] = "cpkey_ggtimes_PetKey",
    };

    public override void OnNewDay(Turn turn)
    {
        var today = turn.Get<TicketsToday>();
        (today.ToppedUp, today.Advertised, today.KeysBought) = ([], [], 0);
    }

    public override void OnTime(Turn turn)
    {
        foreach (var ticket in OpenTickets(turn.Role).Where(turn.Get<TicketsToday>().ToppedUp.Add))
        {
            var daily = ticket == ItemID.TreasureHouseEntrance ? DailyKeys : DailyTickets;
            turn.Grant(ticket, Math.Max(daily - turn.Role.Purse[ticket], 0));
        }
    }

    public override void Describe(Role role, JsonObject detail)
    {
        foreach (var (ticket, member) in advertised)
            detail[member] = role.Get<TicketsToday>().Advertised.Contains(ticket) ? 1 : 0;
    }

    static IEnumerable<ItemID> OpenTickets(Role role) =>
        ModeRules.All.Where(rules => role.Progress.ChallengeLevelPass >= rules.UnlockedLevel)
            .Select(rules => rules.Ticket).OfType<ItemID>();

    [Advert(WatchAdvertisementUI.ADType.获取钥匙, "ticket")]
    static void GiveTicket(Turn turn, Args args)
    {
        var ticket = args.Enum<ItemID>("ticket");
        Refuse.Unless(advertised.ContainsKey(ticket) && OpenTickets(turn.Role).Contains(ticket), "该模式暂未开放");
        Refuse.Unless(turn.Get<TicketsToday>().Advertised.Add(ticket), "每日只能额外获得一次");
        turn.Grant(ticket, 1);
    }

    [Handles(3023)]
    static void AskOrBuyKey(Turn turn, Args args)
    {
        var today = turn.Get<TicketsToday>();
        if (args.Flag("type"))
        {
            Refuse.Unless(OpenTickets(turn.Role).Contains(ItemID.TreasureHouseEntrance), "该模式暂未开放");
            Refuse.If(today.KeysBought >= TreasureHouseMode.MaxBuyTimes, "今日购买次数已用完");
            turn.Spend(ItemID.Diamond, TreasureHouseMode.KeyPrice(today.KeysBought++));
            turn.Grant(ItemID.TreasureHouseEntrance, 1);
        }
        turn.Reply(new { times = today.KeysBought });
    }
}
