/*
 * Sells the growth funds and pays out their milestones. A purchase comes in through Sells and
 * Deliver and is recorded in Bought; a claim compares the role's progress with the fund's
 * milestones and pays the rows beyond the last one claimed on each track. Both then send the state
 * again, built from FundsState and the role's other records, so the progress value itself is not
 * stored here.
 */
namespace Quillmoor.Server;

public sealed class FundsState
{
    /// <summary>
    /// Holds fund ids, not the ids of the payment products through which the funds are sold.
    /// </summary>
    public SortedSet<int> Bought = [];

    /// <summary>The last milestone claimed on each track, by fund.</summary>
    public SortedDictionary<int, int> FreeClaimed = [], PaidClaimed = [];
}

/// <summary>
/// The eight growth funds of <see cref="L_jijin"/>: a fund is bought once, for money, and each claim (7021) pays every reward due on
/// both tracks. The state (7020) follows each claim and each purchase.
/// </summary>
public sealed class FundsFeature : Feature, IProductSeller
{
    const int StateMessage = 7020, ClaimMessage = 7021;

    public bool Sells(int productId) => L_jijin.Get_jijinDic().Values.Any(fund => fund.Payid == productId);

    public void Deliver(Turn turn, L_payid product, int times)
    {
        var fund = L_jijin.Get_jijinDic().Values.First(fund => fund.Payid == product.Id);
        var state = turn.Get<FundsState>();
        // The three tests come before the state changes, so a refused delivery does not mark the
        // fund as bought.
        Refuse.If(state.Bought.Contains(fund.Id), "基金已激活");
        Refuse.Unless(IsOpen(turn, fund), "未达到开启条件");
        Refuse.Unless(product.Money == fund.Price, "基金价格有误");
        state.Bought.Add(fund.Id);
        turn.Send(StateMessage, State(turn));
    }

    [Handles(StateMessage)]
    static void Fetch(Turn turn) => turn.Reply(State(turn));

    [Handles(ClaimMessage)]
    static void Claim(Turn turn, Args args)
    {
        var id = args.Int("jijinId", 1, FundKinds.Count);
        var fund = L_jijin.Get_jijin_byid(id) ?? throw new Refusal("基金不存在");
        Refuse.Unless(IsOpen(turn, fund), "未达到开启条件");
        var state = turn.Get<FundsState>();
        var value = Value(turn, id);
        var reached = FundKinds.Milestones(id).Where(row => row.Number <= value).ToList();
        // A track without an entry reads as 0. The mark is a row id, not a milestone's number:
        // with rows 1 to 3 reached and 1 claimed, 2 and 3 are due. This needs ids that rise with
        // the milestones.
        var free = reached.Where(row => row.Id > state.FreeClaimed.GetValueOrDefault(id)).ToList();
        // The paid mark does not move before the purchase, so a fund bought late still pays for
        // the milestones reached earlier.
        var paid = state.Bought.Contains(id) ? reached.Where(row => row.Id > state.PaidClaimed.GetValueOrDefault(id)).ToList() : [];
        Refuse.If(free.Count + paid.Count == 0, "暂无可领取的奖励");

        // A row's free gift is a single pair of item and count, while its paid gifts are a list of
        // such pairs.
        foreach (var row in free)
            turn.Grant((ItemID)row.Gifts_freeList[0], row.Gifts_freeList[1], show: true);
        foreach (var gift in paid.SelectMany(row => row.Gifts_costList))
            turn.Grant((ItemID)gift[0], gift[1], show: true);
        // Max throws on an empty list, so a track with nothing due keeps its old mark.
        if (free.Count > 0)
            state.FreeClaimed[id] = free.Max(row => row.Id);
        if (paid.Count > 0)
            state.PaidClaimed[id] = paid.Max(row => row.Id);
        turn.Reply(new { jijinId = id });
        turn.Send(StateMessage, State(turn));
    }

    static object State(Turn turn)
    {
        var state = turn.Get<FundsState>();
        return new
        {
            list = L_jijin.Get_jijinDic().Keys.ToDictionary(id => id.ToString(), id => new
            {
                pay = state.Bought.Contains(id) ? 1 : 0,
                value = Value(turn, id),
                freeId = state.FreeClaimed.GetValueOrDefault(id),
                costId = state.PaidClaimed.GetValueOrDefault(id),
            }),
        };
    }

    /// <summary>The same test as the client's, on the server's own records.</summary>
    static bool IsOpen(Turn turn, L_jijin fund) =>
        FundKinds.IsOpen(fund, turn.Get<FundsState>().PaidClaimed.GetValueOrDefault(fund.Id) == fund.Lenght, Facts(turn));

    /// <summary>What the open conditions of funds and trigger packs look at.</summary>
    public static FundFacts Facts(Turn turn)
    {
        var pass = turn.Get<EnergyPass>();
        return new FundFacts(turn.Role.Progress.ChallengeLevelPass, WallStage(turn), pass.Times > 0 || pass.Advanced,
            turn.Get<TreasureHouseState>().Level, turn.Role.Progress.HighestEndlessLevel, turn.Get<FundsState>().Bought.Contains);
    }

    static int Value(Turn turn, int id) => FundKinds.Progress(id, turn.Role.Progress.ChallengeLevelPass, WallStage(turn),
        turn.Get<TreasureHouseState>().Level, turn.Role.Progress.HighestEndlessLevel);

    /// <summary>
    /// Lines whose sum reaches no tier count as stage 0.
    /// </summary>
    static int WallStage(Turn turn) => CityWallData.TierAt(L_cq_sj.GetCqsj(), turn.Get<WallState>().Lines.Sum())?.Jieji ?? 0;
}
