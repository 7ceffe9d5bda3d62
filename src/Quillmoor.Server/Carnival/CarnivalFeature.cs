/*
 * Keeps each role's carnival progress and pays out its tasks, milestones and packs. Other features
 * report events through Count, OnTime pushes the task list when a task becomes ready or a day
 * opens, and the three handlers serve both fetches and claims: id 0 fetches, any other id claims
 * first and then lists. Claims run inside Claim, which checks that the carnival is running, while
 * packs bought with money arrive through Deliver. All paths share CarnivalState and the calendar,
 * which is measured from the role's registration time.
 */
namespace Quillmoor.Server;

public sealed class CarnivalState
{
    /// <summary>What happened since the carnival began, by <see cref="TaskKind"/>.</summary>
    public SortedDictionary<TaskKind, long> Counts = [];

    /// <summary>
    /// Ids of task and milestone rows already paid; an id in its set is refused on a second claim.
    /// </summary>
    public SortedSet<int> ClaimedTasks = [], ClaimedMilestones = [];
    /// <summary>
    /// Times each pack was taken, by pack id; a missing key means none, and Take compares the
    /// number with the pack's limit.
    /// </summary>
    public SortedDictionary<int, int> Bought = [];

    /// <summary>The tasks that the client has been told are ready, and the days it has seen open, so that each is pushed once.</summary>
    public SortedSet<int> ToldReady = [];

    /// <summary>
    /// How many days were open at the last push. It starts at 0, so the first open day already
    /// triggers one.
    /// </summary>
    public int ToldDays;
}

/// <summary>
/// The seven-day carnival of <see cref="CarnivalCalendar"/>: tasks that pay points (item 204) and goods, milestones on those points, and
/// gift packs. Once it has ended only the fetches are answered.
/// </summary>
public sealed class CarnivalFeature : Feature, IProductSeller
{
    /// <summary>
    /// Each number is both the request that its handler answers and the message under which the
    /// same list is pushed.
    /// </summary>
    const int TaskPush = 3200, MilestonePush = 3201, PackPush = 3202;

    /// <summary>
    /// Values of a pack's Price_type. Money packs are handed out only through Deliver; the other
    /// three are taken by request.
    /// </summary>
    const int Coins = 1, Diamonds = 2, Money = 3, Free = 5;

    /// <summary>Counts what a task may count, while the carnival runs. The lucky find's tasks count the same things.</summary>
    public static void Count(Turn turn, TaskKind kind, long amount = 1)
    {
        // These three are told first, before the carnival's own checks, so they also hear of
        // events outside its run.
        HeroSupplyFeature.Count(turn, kind, amount);
        LuckyFindFeature.Count(turn, kind, amount);
        MagicHallFeature.Count(turn, kind, amount);
        var registered = turn.Role.Identity.RegisteredAt;
        if (amount <= 0 || turn.Now < CarnivalCalendar.Start(registered) || !CarnivalCalendar.IsRunning(registered, turn.Now))
            return;
        var counts = turn.Get<CarnivalState>().Counts;
        counts[kind] = counts.GetValueOrDefault(kind) + amount;
    }

    // Red dots follow tasks that are ready and days that open, whatever made them so.
    public override void OnTime(Turn turn)
    {
        var registered = turn.Role.Identity.RegisteredAt;
        if (!CarnivalCalendar.IsRunning(registered, turn.Now))
            return;
        var state = turn.Get<CarnivalState>();
        var days = Enumerable.Range(1, CarnivalCalendar.Days).Count(day => CarnivalCalendar.IsDayOpen(registered, day, turn.Now));
        // A claimed task still counts as ready, because its progress stays at or above its value.
        // It is already in ToldReady, so it causes no further push.
        var ready = L_qrjnh_task.All
            .Where(task => CarnivalCalendar.IsDayOpen(registered, task.Day, turn.Now) && Progress(turn, task) >= task.Value)
            .Select(task => task.Id).ToList();
        // Pushes only on news: with 2 days told and tasks 1 and 2 told, a ready list of 1 and 2 is
        // silent, while 1, 2 and 5 sends the whole list again.
        if (days == state.ToldDays && ready.All(state.ToldReady.Contains))
            return;
        state.ToldDays = days;
        state.ToldReady.UnionWith(ready);
        turn.Send(TaskPush, Tasks(turn));
    }

    public bool Sells(int productId) => L_qrjnh_lb.All.Any(pack => pack.Payid == productId && pack.Price_type == Money);

    public void Deliver(Turn turn, L_payid product, int times)
    {
        // First throws when no pack matches, so call this only for a product that Sells accepts.
        var pack = L_qrjnh_lb.All.First(pack => pack.Payid == product.Id && pack.Price_type == Money);
        Take(turn, pack);
        turn.Send(PackPush, Packs(turn));
    }

    [Handles(TaskPush)]
    static void Tasks(Turn turn, Args args)
    {
        var id = args.Int("id");
        if (id != 0)
        {
            Claim(turn, () =>
            {
                var task = L_qrjnh_task.Getqrjnh_task_byid(id) ?? throw new Refusal("任务不存在");
                RequireDay(turn, task.Day);
                var state = turn.Get<CarnivalState>();
                Refuse.If(state.ClaimedTasks.Contains(id), "已领取");
                Refuse.If(Progress(turn, task) < task.Value, "任务尚未完成");
                state.ClaimedTasks.Add(id);
                Pay(turn, task.GiftsArray);
            }, Tasks);
        }
        turn.Reply(Tasks(turn));
    }

    [Handles(MilestonePush)]
    static void Milestones(Turn turn, Args args)
    {
        var id = args.Int("id");
        if (id != 0)
        {
            Claim(turn, () =>
            {
                var milestone = L_qrjnh_task_mb.Getqrjnh_task_mb_byid(id) ?? throw new Refusal("奖励不存在");
                var state = turn.Get<CarnivalState>();
                Refuse.If(state.ClaimedMilestones.Contains(id), "已领取");
                // Points are a threshold and are not spent: with 200 points, milestones at 100 and
                // at 200 can both be claimed.
                Refuse.If(turn.Role.Purse[ItemID.CarnivalIntegral] < milestone.Number, "积分不足");
                state.ClaimedMilestones.Add(id);
                Pay(turn, milestone.GiftsArray);
            }, Milestones);
        }
        turn.Reply(Milestones(turn));
    }

    [Handles(PackPush)]
    static void Packs(Turn turn, Args args)
    {
        var id = args.Int("id");
        if (id != 0)
        {
            Claim(turn, () =>
            {
                var pack = L_qrjnh_lb.Getqrjnh_lb_byid(id) ?? throw new Refusal("礼包不存在");
                // Money packs must be stopped here, since Take charges only coins and diamonds and
                // would hand them over unpaid.
                Refuse.Unless(pack.Price_type is Coins or Diamonds or Free, "该礼包需要充值购买");
                Take(turn, pack);
            }, Packs);
        }
        turn.Reply(Packs(turn));
    }

    /// <summary>Takes a pack of an open day within its limit, paying its price.</summary>
    static void Take(Turn turn, L_qrjnh_lb pack)
    {
        RequireRunning(turn);
        RequireDay(turn, pack.Day);
        var bought = turn.Get<CarnivalState>().Bought;
        // With a limit of 2, earlier counts of 0 and 1 pass and 2 is refused.
        Refuse.If(bought.GetValueOrDefault(pack.Id) >= pack.Number, "已售罄");
        // "Coins or Diamonds" is a single pattern, so the price test applies to both. Free packs
        // and money packs pass without a charge.
        if (pack.Price > 0 && pack.Price_type is Coins or Diamonds)
            turn.Spend(pack.Price_type == Coins ? ItemID.Coin : ItemID.Diamond, pack.Price);
        bought[pack.Id] = bought.GetValueOrDefault(pack.Id) + 1;
        Pay(turn, pack.GiftsArray);
    }

    /// <summary>A refused claim still answers with the page's list.</summary>
    static void Claim(Turn turn, Action work, Func<Turn, object> list)
    {
        try
        {
            RequireRunning(turn);
            work();
        }
        catch (Refusal refusal)
        {
            // The refusal is rebuilt with its message and silence kept, adding the list so that
            // the page can redraw. The running check sits inside the try, so a claim after the end
            // gets the list too.
            throw new Refusal(refusal.Message) { IsSilent = refusal.IsSilent, Reply = list(turn) };
        }
    }

    static void RequireRunning(Turn turn) => Refuse.Unless(CarnivalCalendar.IsRunning(turn.Role.Identity.RegisteredAt, turn.Now), "活动已结束");

    static void RequireDay(Turn turn, int day) =>
        Refuse.Unless(CarnivalCalendar.IsDayOpen(turn.Role.Identity.RegisteredAt, day, turn.Now), "暂未开放");

    /// <summary>
    /// Each gift is a pair of item id and amount.
    /// </summary>
    static void Pay(Turn turn, List<int[]> gifts)
    {
        foreach (var gift in gifts)
            turn.Grant((ItemID)gift[0], gift[1], show: true);
    }

    /// <summary>
    /// Stage, hero level and wall tier are read from the role as it stands, so what was reached
    /// before the carnival counts as well; all other kinds use the counters that Count fills. The
    /// appended 0 keeps Max from throwing when no hero is unlocked. A prestige wall takes its tier
    /// from the table row for the sum of its lines, any other wall its level.
    /// </summary>
    static long Progress(Turn turn, L_qrjnh_task task) => (TaskKind)task.Type switch
    {
        TaskKind.HighestStage => turn.Role.Progress.ChallengeLevelPass,
        TaskKind.BestHeroLevel => turn.Role.Heroes.All.Where(hero => hero.Unlocked).Select(hero => hero.Level).Append(0).Max(),
        TaskKind.WallTier => WallFeature.IsPrestigeWall(turn) ? L_cq_sj.At(turn.Get<WallState>().Lines.Sum()).Jieji : turn.Get<WallState>().Level,
        var kind => turn.Get<CarnivalState>().Counts.GetValueOrDefault(kind),
    };

    // The screens read a state for every row of the tables, so every row is listed.
    static object Tasks(Turn turn)
    {
        // The list is a deferred query: progress and claims are read when the answer is
        // enumerated, not when it is built. Progress is capped to fit an int, so 3,000,000,000 is
        // shown as 2,147,483,647.
        var state = turn.Get<CarnivalState>();
        return new
        {
            type = 0,
            list = L_qrjnh_task.All.Select(task => new
            {
                id = task.Id, value = (int)Math.Min(Progress(turn, task), int.MaxValue), type = state.ClaimedTasks.Contains(task.Id) ? 1 : 0,
            }),
        };
    }

    static object Milestones(Turn turn)
    {
        var claimed = turn.Get<CarnivalState>().ClaimedMilestones;
        return new { list = L_qrjnh_task_mb.All.Select(row => new { id = row.Id, type = claimed.Contains(row.Id) ? 1 : 0 }) };
    }

    static object Packs(Turn turn)
    {
        var bought = turn.Get<CarnivalState>().Bought;
        return new { list = L_qrjnh_lb.All.Select(pack => new { id = pack.Id, times = bought.GetValueOrDefault(pack.Id) }) };
    }
}
