/*
 * Runs the weekly supply event on one state per role. Requests reach that state through Current,
 * which first clears whatever belongs to a past event or day, so no reset hook is needed. Draws,
 * picks, task claims and packs also pass RequireRunning. OnTime pushes the full lists when it
 * finds the stored event or day out of date, and then the task counts that the client has not been
 * told. Refused draws, task claims and direct pack purchases go through Answering, which adds a
 * reply to the refusal.
 */
namespace Quillmoor.Server;

public sealed class HeroSupplyState
{
    /// <summary>When the event that this state belongs to ends, Unix milliseconds; 0 before the first.</summary>
    public long EventEnd;

    /// <summary>
    /// Round and Pass count from 1. SinceLimited is the run of draws without a limited reward, and
    /// a Pick of 0 stands for the row's default gift.
    /// </summary>
    public int Round = 1, Pass = 1, Draws, SinceLimited, Pick;
    /// <summary>
    /// Wins by row id, kept for limited rows only, since those alone can run out.
    /// </summary>
    public SortedDictionary<int, int> Won = [];
    public SortedSet<int> TakenTargets = [];

    /// <summary>The day that the task counts and the daily packs belong to.</summary>
    public long Day;

    public SortedDictionary<TaskKind, long> DayCounts = [];

    /// <summary>The counts that the client has been told, so that each change is pushed once.</summary>
    public SortedDictionary<TaskKind, long> ToldCounts = [];
    public SortedSet<int> ClaimedTasks = [];
    /// <summary>
    /// Both are keyed by pack id; the pack's limit type decides which of the two counts it.
    /// </summary>
    public SortedDictionary<int, int> BoughtToday = [], BoughtInEvent = [];
}

/// <summary>
/// The hero supply: a week-long draw with rounds, a pity, draw-count targets, daily tasks and gift packs. Each event starts afresh and
/// is pushed whole, so the client, which never drops an entry, shows zeros for what the last one left.
/// </summary>
public sealed class HeroSupplyFeature : Feature, IProductSeller
{
    /// <summary>
    /// All but ProgressPush are also the ids under which the client's requests arrive.
    /// </summary>
    const int StatePush = 3203, DrawReply = 3204, TaskPush = 3205, PackPush = 3206, PickReply = 3207, ProgressPush = 3209;

    /// <summary>Counts what the day's tasks count, while an event runs. The client hears of it at the next tick.</summary>
    public static void Count(Turn turn, TaskKind kind, long amount = 1)
    {
        // A kind without a task row is dropped here, so it never takes up space in the state.
        if (amount <= 0 || L_yxbjx_task.GetDataByTaskType((int)kind) is null)
            return;
        var counts = Current(turn).DayCounts;
        counts[kind] = counts.GetValueOrDefault(kind) + amount;
    }

    public override void OnTime(Turn turn)
    {
        // Read directly, because Current would overwrite the old EventEnd and Day before they
        // could be compared.
        var state = turn.Get<HeroSupplyState>();
        var (eventEnd, day) = (Calendar.NextWeek(turn.Now), Calendar.StartOfDay(turn.Now));
        if (state.EventEnd != eventEnd || state.Day != day)
        {
            var newEvent = state.EventEnd != eventEnd;
            Current(turn);
            state.ToldCounts.Clear();
            if (newEvent)
                turn.Send(StatePush, State(turn));
            turn.Send(TaskPush, Tasks(turn));
            turn.Send(PackPush, Packs(turn));
        }
        // A kind not yet told reads as 0. A count that goes from 0 to 5 between ticks is sent
        // once, as the total 5, and not again until it changes.
        foreach (var (kind, count) in state.DayCounts.Where(entry => state.ToldCounts.GetValueOrDefault(entry.Key) != entry.Value).ToList())
        {
            state.ToldCounts[kind] = count;
            turn.Send(ProgressPush, new { type = (int)kind, value = (int)Math.Min(count, int.MaxValue) });
        }
    }

    public bool Sells(int productId) => PaidPack(productId) is not null;

    public void Deliver(Turn turn, L_payid product, int times)
    {
        // Relies on Sells having accepted the product, which means that PaidPack finds a row for
        // it.
        Take(turn, PaidPack(product.Id)!);
        turn.Send(PackPush, Packs(turn));
    }

    /// <summary>An advert for a pack that could not be taken is refused before it plays.</summary>
    [AdvertCheck(WatchAdvertisementUI.ADType.英雄补给, "id")]
    static void CheckAdvert(Turn turn, Args args) => CheckTake(turn, AdvertPack(args.Int("id")));

    [Advert(WatchAdvertisementUI.ADType.英雄补给, "id")]
    static void AdvertReward(Turn turn, Args args)
    {
        Take(turn, AdvertPack(args.Int("id")));
        turn.Send(PackPush, Packs(turn));
    }

    [Handles(StatePush)]
    static void TellState(Turn turn) => turn.Reply(State(turn));

    // The screen holds off its next draw until an answer comes, so a refused draw is answered too, with empty lists.
    [Handles(DrawReply)]
    static void Draw(Turn turn, Args args) =>
        Answering(turn, _ => new { list = Array.Empty<int>(), itemList = Array.Empty<object>() }, () => DrawFor(turn, args));

    static void DrawFor(Turn turn, Args args)
    {
        var num = args.Int("num");
        Refuse.Unless(num is HeroSupplyRules.OneDraw or HeroSupplyRules.TenDraws, "抽奖次数不正确");
        var state = Current(turn);
        RequireRunning(turn);
        // One key pays for one draw, so num is both the price and the number of rolls.
        turn.Spend(ItemID.LuckRewardKey, num);
        // Done once per request and before the first roll. A round completed in the middle of ten
        // draws therefore stays for the rest of them, which can then give only its ordinary rows,
        // and the next request moves on.
        NextRoundIfDone(state);

        var won = new List<int>();
        var items = new List<Dictionary<int, int>>();
        for (var i = 0; i < num; i++)
        {
            var row = Roll(turn, state);
            won.Add(row.Id);
            state.Draws++;
            if (row.Type == 1)
            {
                state.Won[row.Id] = state.Won.GetValueOrDefault(row.Id) + 1;
                state.SinceLimited = 0;
            }
            else
            {
                state.SinceLimited++;
            }
            // A prize may be a bundle of several items. Each becomes an object of its own, so
            // itemList can be longer than list.
            foreach (var (item, count) in Prize(state, row))
            {
                turn.Grant((ItemID)item, count);
                items.Add(new() { [item] = count });
            }
        }
        turn.Send(StatePush, State(turn));
        turn.Reply(new { list = won, itemList = items.Select(item => item.ToDictionary(pair => pair.Key.ToString(), pair => pair.Value)) });
    }

    [Handles(TaskPush)]
    static void TaskClaim(Turn turn, Args args)
    {
        var id = args.Int("id");
        // An id of 0 only asks for the list; any other id claims that task first.
        if (id != 0)
        {
            Answering(turn, Tasks, () =>
            {
                var task = L_yxbjx_task.GetData(id) ?? throw new Refusal("任务不存在");
                var state = Current(turn);
                RequireRunning(turn);
                Refuse.Unless(Shows(turn, task), "任务未开放");
                Refuse.If(state.ClaimedTasks.Contains(id), "已领取");
                Refuse.If(Progress(state, task) < task.Value, "任务尚未完成");
                state.ClaimedTasks.Add(id);
                turn.Grant(task.GetItemDict(), show: true);
            });
        }
        turn.Reply(Tasks(turn));
    }

    [Handles(PackPush)]
    static void PackBuy(Turn turn, Args args)
    {
        var id = args.Int("id");
        if (id != 0)
        {
            Answering(turn, Packs, () =>
            {
                var pack = L_yxbjx_lb.GetData(id) ?? throw new Refusal("礼包不存在");
                // Packs for money or for an advert are refused here, as they come in through
                // Deliver and AdvertReward.
                Refuse.Unless(pack.Price_type is L_yxbjx_lb.Coins or L_yxbjx_lb.Diamonds or L_yxbjx_lb.Free, "该礼包无法直接购买");
                Take(turn, pack);
            });
        }
        turn.Reply(Packs(turn));
    }

    [Handles(PickReply)]
    static void Choose(Turn turn, Args args)
    {
        var gift = args.Int("itemid");
        var state = Current(turn);
        RequireRunning(turn);
        var pick = L_yxbjx_jl.GetUlimateDataByRound(state.Round) ?? throw new Refusal("本轮没有自选奖励");
        // 0 takes the pick back. The default gift's own id is refused, since 0 already stands for
        // it, and any other gift must be on offer in this round and pass.
        Refuse.Unless(gift == 0 || gift != pick.DefaultGiftID
            && L_yxbjx_jl.GetZixuanList(state.Round, state.Pass).Exists(choice => choice.giftID == gift), "该奖励暂未开放");
        state.Pick = gift;
        turn.Reply(new { itemid = gift });
    }

    [Handles(3208)]
    static void TakeTargets(Turn turn)
    {
        var state = Current(turn);
        // Takes all that is due at once: after 25 draws, targets at 10 and 20 are paid together if
        // neither was taken, and one at 30 waits.
        var due = L_yxbjx_jl_mb.GetDataList().Where(target => state.Draws >= target.Number && !state.TakenTargets.Contains(target.Id)).ToList();
        Refuse.If(due.Count == 0, "没有可领取的奖励");
        foreach (var target in due)
        {
            state.TakenTargets.Add(target.Id);
            turn.Grant((ItemID)target.GetItemID(), target.GetItemNum(), show: true);
        }
        turn.Send(StatePush, State(turn));
    }

    /// <summary>The state of the running event and day, begun afresh at the turn of either.</summary>
    static HeroSupplyState Current(Turn turn)
    {
        var state = turn.Get<HeroSupplyState>();
        var (eventEnd, day) = (Calendar.NextWeek(turn.Now), Calendar.StartOfDay(turn.Now));
        // An event is known by its end. A new role's 0 differs from any real end, so its first
        // event begins here as well.
        if (state.EventEnd != eventEnd)
        {
            state.EventEnd = eventEnd;
            (state.Round, state.Pass, state.Draws, state.SinceLimited, state.Pick) = (1, 1, 0, 0, 0);
            state.Won.Clear();
            state.TakenTargets.Clear();
            state.BoughtInEvent.Clear();
        }
        if (state.Day != day)
        {
            state.Day = day;
            state.DayCounts.Clear();
            state.ClaimedTasks.Clear();
            state.BoughtToday.Clear();
        }
        return state;
    }

    /// <summary>
    /// The event ends where the next week begins, so its start is counted back from there.
    /// </summary>
    static void RequireRunning(Turn turn) =>
        Refuse.Unless(turn.Now >= Calendar.NextWeek(turn.Now) - HeroSupplyRules.EventDays * Calendar.Day, "活动未开启");

    /// <summary>A round whose limited rewards are all won gives way to the next; after the last, the first again with the pick reset.</summary>
    static void NextRoundIfDone(HeroSupplyState state)
    {
        var rows = L_yxbjx_jl.GetDataListByRound(state.Round);
        var limited = rows.Where(row => row.Type == 1).ToList();
        // With limited rows of Time 1 and Time 2, one win of each is not enough; the second row
        // needs another. A round without limited rows stays, as nothing could mark it as done.
        if (limited.Count == 0 || limited.Exists(row => state.Won.GetValueOrDefault(row.Id) < row.Time))
            return;
        state.Pick = 0;
        if (state.Round < L_yxbjx_jl.RoundCount)
        {
            state.Round++;
            return;
        }
        (state.Round, state.Pass) = (1, state.Pass + 1);
        // Wins are kept from round to round and dropped only here. Left in place, they would make
        // the first round count as done at once.
        state.Won.Clear();
    }

    /// <summary>By chance among the rows still to be had; after the pity's run of ordinary ones, among the limited ones left.</summary>
    static L_yxbjx_jl Roll(Turn turn, HeroSupplyState state)
    {
        // Per is the row's weight, so a row with 0 cannot come up. A limited row drops out once it
        // has been won Time times.
        var open = L_yxbjx_jl.GetDataListByRound(state.Round)
            .Where(row => row.Per > 0 && (row.Type != 1 || state.Won.GetValueOrDefault(row.Id) < row.Time)).ToList();
        // SinceLimited does not include the draw being made, hence the minus 1: were PityDraws 50,
        // then 49 ordinary draws would make the 50th a limited one. If none is left, the ordinary
        // rows stay in play.
        if (state.SinceLimited >= HeroSupplyRules.PityDraws - 1 && open.Exists(row => row.Type == 1))
            open = [.. open.Where(row => row.Type == 1)];
        // An empty round is an error in the tables and not the player's, so this is no Refusal,
        // and Answering lets it through.
        if (open.Count == 0)
            throw new InvalidOperationException($"Round {state.Round} of the hero supply has nothing to draw.");
        // The weights need not add up to 1. With weights 1, 3 and 6, a roll of 3.5 drops to 2.5
        // and then to -0.5, which picks the second row.
        var roll = turn.Dice.Range(0f, open.Sum(row => row.Per));
        foreach (var row in open)
        {
            if ((roll -= row.Per) < 0)
                return row;
        }
        // Rounding can leave the roll at 0 or just above it after the last row, which then wins.
        return open[^1];
    }

    static IEnumerable<KeyValuePair<int, int>> Prize(HeroSupplyState state, L_yxbjx_jl row)
    {
        if (!row.IsPick)
            return [new(row.GetItemID(), row.GetItemNum())];
        var gift = state.Pick != 0 ? state.Pick : row.DefaultGiftID;
        return L_brenv_gift_s.GetGiftData(gift)?.GetItemDict() ?? throw new InvalidOperationException($"There is no gift bundle {gift}.");
    }

    /// <summary>
    /// Spends nothing and counts no purchase, so it can run alone before an advert and again within
    /// Take.
    /// </summary>
    static void CheckTake(Turn turn, L_yxbjx_lb pack)
    {
        var state = Current(turn);
        RequireRunning(turn);
        Refuse.If(Bought(state, pack) >= pack.GetBuyLimitCount(), "已售罄");
        if (pack.Price_type == L_yxbjx_lb.Coins)
            Refuse.If(turn.Role.Purse[ItemID.Coin] < pack.Price, "金币不足");
        if (pack.Price_type == L_yxbjx_lb.Diamonds)
            Refuse.If(turn.Role.Purse[ItemID.Diamond] < pack.Price, "钻石不足");
    }

    static void Take(Turn turn, L_yxbjx_lb pack)
    {
        // Repeated even after CheckAdvert, since the day, the event or the number bought may have
        // changed while the advert played.
        CheckTake(turn, pack);
        var state = Current(turn);
        if (pack.Price_type is L_yxbjx_lb.Coins or L_yxbjx_lb.Diamonds)
            turn.Spend(pack.Price_type == L_yxbjx_lb.Coins ? ItemID.Coin : ItemID.Diamond, pack.Price);
        // Must choose as Bought does, or the limit would be tested against counts that are never
        // raised.
        var counts = pack.GetBuyLimitType() == HeroSupplyRules.DailyLimit ? state.BoughtToday : state.BoughtInEvent;
        counts[pack.Id] = counts.GetValueOrDefault(pack.Id) + 1;
        turn.Grant(pack.GetItemDict(), show: true);
    }

    static int Bought(HeroSupplyState state, L_yxbjx_lb pack) =>
        (pack.GetBuyLimitType() == HeroSupplyRules.DailyLimit ? state.BoughtToday : state.BoughtInEvent).GetValueOrDefault(pack.Id);

    static L_yxbjx_lb? PaidPack(int productId) =>
        L_yxbjx_lb.GetDataList().Find(pack => pack.Price_type == L_yxbjx_lb.Money && pack.Payid == productId);

    /// <summary>
    /// The price type is tested too, so that an advert cannot fetch a pack that is sold for money
    /// or currency.
    /// </summary>
    static L_yxbjx_lb AdvertPack(int id) =>
        L_yxbjx_lb.GetData(id) is { Price_type: L_yxbjx_lb.Advert } pack ? pack : throw new Refusal("该礼包不能看广告获得");

    /// <summary>
    /// A task with any other condition type is not shown, and so cannot be claimed.
    /// </summary>
    static bool Shows(Turn turn, L_yxbjx_task task) => task.GetConditionType() switch
    {
        HeroSupplyRules.ConditionLevel => turn.Role.Progress.ChallengeLevelPass >= task.GetConditionValue(),
        HeroSupplyRules.ConditionWallStage => WallStage(turn) >= task.GetConditionValue(),
        _ => false,
    };

    static int WallStage(Turn turn)
    {
        // Needs at least three lines; the stage comes from the same wall class that holds the
        // tiers.
        var lines = turn.Role.Get<WallState>().Lines;
        var wall = new CityWallData();
        wall.SetLineLevels(lines[0], lines[1], lines[2]);
        return wall.Curjiejiindex;
    }

    static long Progress(HeroSupplyState state, L_yxbjx_task task) => state.DayCounts.GetValueOrDefault((TaskKind)task.Type);

    /// <summary>
    /// Turns a refusal into one with the same text that also carries a reply. The list is built
    /// after the work has stopped, so it shows the state as it then stands. Other exceptions pass
    /// through unchanged.
    /// </summary>
    static void Answering(Turn turn, Func<Turn, object> list, Action work)
    {
        try
        {
            work();
        }
        catch (Refusal refusal)
        {
            throw new Refusal(refusal.Message) { IsSilent = refusal.IsSilent, Reply = list(turn) };
        }
    }

    // Every row is listed, zeros too, so that a new event overwrites what the client kept of the last.
    static object State(Turn turn)
    {
        var state = Current(turn);
        // EventEnd is in milliseconds, but endTime goes out in seconds.
        return new
        {
            times = state.Draws, zixuan_id = state.Pick, lunci = state.Round, endTime = state.EventEnd / Calendar.Second,
            lunci_times = state.Pass, not_type1 = state.SinceLimited,
            list = L_yxbjx_jl.All.Select(row => new { id = row.Id, num = state.Won.GetValueOrDefault(row.Id) }),
            mbList = L_yxbjx_jl_mb.GetDataList().ToDictionary(row => row.Id.ToString(), row => state.TakenTargets.Contains(row.Id) ? 1 : 0),
        };
    }

    static object Tasks(Turn turn)
    {
        var state = Current(turn);
        return new
        {
            list = L_yxbjx_task.GetDataList().Select(task => new
            {
                id = task.Id, value = (int)Math.Min(Progress(state, task), int.MaxValue), type = state.ClaimedTasks.Contains(task.Id) ? 1 : 0,
            }),
        };
    }

    static object Packs(Turn turn)
    {
        var state = Current(turn);
        // Tells how many of each pack were bought within its own limit period, not how many are
        // left.
        return new { list = L_yxbjx_lb.GetDataList().ToDictionary(pack => pack.Id.ToString(), pack => Bought(state, pack)) };
    }
}
