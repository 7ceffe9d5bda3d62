/*
 * Runs the lucky find for one role at a time, with everything it remembers in that role's
 * LuckyFindState. OnTime compares the stored round and day with the clock, settles and resets what
 * has run out, then pushes task progress that moved. Draws mark hidden cells and the lines they
 * complete; a line is claimed separately, and three claimed lines allow a new board. Count feeds
 * the tasks. The list pages treat id 0 as a plain fetch and any other id as an action, and answer
 * with the whole list either way.
 */
namespace Quillmoor.Server;

/// <summary>
/// Belongs to one role. Round is 0 until the first OnTime, which deals the first board.
/// </summary>
public sealed class LuckyFindState
{
    /// <summary>The starts of the round and of the day that the counts below belong to.</summary>
    public long Round, Day;

    /// <summary>The board by cell id: hidden cells 0 or 1 (found), lines 0, 1 (complete) or 2 (claimed).</summary>
    public SortedDictionary<int, int> Cells = [];

    /// <summary>
    /// DrawsToday restarts each day, while Draws runs through the round, across new boards. Mubiao
    /// is the id of the last milestone paid, 0 for none, so the next one due is Mubiao + 1.
    /// </summary>
    public int DrawsToday, Draws, Mubiao;

    /// <summary>What the round's tasks count, by <see cref="TaskKind"/>.</summary>
    public SortedDictionary<TaskKind, long> Counts = [];

    public SortedSet<int> ClaimedTasks = [];

    /// <summary>The progress last told of each task, so that each change is pushed once.</summary>
    public SortedDictionary<int, long> ToldProgress = [];

    /// <summary>
    /// SignedDays is the day number last signed. A missed day leaves it as it is, so the sequence
    /// goes on from there until the round ends.
    /// </summary>
    public int SignedDays;
    public bool SignedToday;
    /// <summary>
    /// Times bought, by row id; a missing id counts as 0.
    /// </summary>
    public SortedDictionary<int, int> StoreBought = [], PacksBought = [];
}

/// <summary>
/// The lucky find: a board of 25 hidden cells and 12 lines, paid with coins (215), with draw milestones, tasks, a sign-in, a store and
/// gift packs, all in weekly rounds.
/// </summary>
public sealed class LuckyFindFeature : Feature, IProductSeller
{
    /// <summary>
    /// Besides naming the requests and pushes, these ids go out as the board's "from", to tell
    /// which request the board answers.
    /// </summary>
    const int Board = 7070, Draw = 7071, Line = 7072, Milestone = 7073, Tasks = 7074, Progress = 7075, Sign = 7076, Store = 7077;
    const int Packs = 7078, NewBoard = 7079;

    /// <summary>
    /// Daily is compared with the first entry of Timelist and TimeArray, the others with
    /// Price_type, so Daily and Coins can share the value 1.
    /// </summary>
    const int Daily = 1, Diamonds = 2, Money = 3, Coins = 1, Free = 5;

    /// <summary>Counts what a task may count, for the round under way.</summary>
    public static void Count(Turn turn, TaskKind kind, long amount)
    {
        if (amount <= 0)
            return;
        var counts = turn.Get<LuckyFindState>().Counts;
        counts[kind] = counts.GetValueOrDefault(kind) + amount;
    }

    /// <summary>Rounds and days turn here, and the tasks' progress is told as it moves.</summary>
    public override void OnTime(Turn turn)
    {
        var state = turn.Get<LuckyFindState>();
        var (round, day) = (LotteryRules.RoundStart(turn.Now), Calendar.StartOfDay(turn.Now));
        // The round is tested first because Reset also sets the day: when both turn on a Monday,
        // only NewRound runs.
        if (state.Round != round)
            NewRound(turn, state, round, day);
        else if (state.Day != day)
            NewDay(turn, state, day);
        TellProgress(turn, state);
    }

    static void NewRound(Turn turn, LuckyFindState state, long round, long day)
    {
        // What was due is paid without the reward popup: the player may be anywhere as the round turns.
        var fresh = state.Round == 0;
        // Only lines at 1 are owed; those at 2 were paid when they were claimed.
        foreach (var line in LineIds.Where(line => state.Cells.GetValueOrDefault(line) == 1))
            PayCell(turn, line, show: false);
        // PayMilestone moves Mubiao on, which is what ends this loop. With Mubiao 1 and enough
        // draws for milestones 2 and 3 but not 4, it pays 2, then 3, and stops at 4.
        while (L_huodong_xyxb_mb.Get_huodong_xyxb_mb_byid(state.Mubiao + 1) is { } due && state.Draws >= due.Number_z)
            PayMilestone(turn, state, due, show: false);
        foreach (var task in OpenTasks(turn).Where(task => !state.ClaimedTasks.Contains(task.Id) && TaskProgress(turn, task) >= task.Value))
            Pay(turn, task.Giftslist, show: false);

        // Has to follow the payments above, which read the old round's cells, draws and counts.
        Reset(state, round, day);
        if (fresh)
            return;
        turn.Send(7040, new { list = LotteryRules.Windows(turn.Now) });
        TellAll(turn);
    }

    /// <summary>Everything of the round starts over; the coins and points in the purse stay.</summary>
    static void Reset(LuckyFindState state, long round, long day)
    {
        (state.Round, state.Day, state.DrawsToday, state.Draws, state.Mubiao) = (round, day, 0, 0, 0);
        (state.Counts, state.ClaimedTasks, state.ToldProgress) = ([], [], []);
        (state.SignedDays, state.SignedToday, state.StoreBought, state.PacksBought) = (0, false, [], []);
        // Draws and claims are cleared together with the board, so a new round starts with every
        // cell hidden.
        Deal(state);
    }

    static void NewDay(Turn turn, LuckyFindState state, long day)
    {
        (state.Day, state.DrawsToday, state.SignedToday) = (day, 0, false);
        // Only daily rows get their stock back; the other limits last until the round ends. An
        // empty Timelist reads as 0, which is not Daily.
        foreach (var row in L_huodong_xyxb_shop.Get_huodong_xyxb_shopDic().Values.Where(row => row.Timelist.ElementAtOrDefault(0) == Daily))
            state.StoreBought.Remove(row.Id);
        foreach (var row in L_huodong_xyxb_lb.Get_huodong_xyxb_lbDic().Values.Where(row => row.TimeArray.ElementAtOrDefault(0) == Daily))
            state.PacksBought.Remove(row.Id);
        // The task list is not sent, since nothing changed here goes into it.
        turn.Send(Board, BoardOf(turn, Board));
        turn.Send(Sign, SignOf(state));
        turn.Send(Store, StoreOf(state));
        turn.Send(Packs, PacksOf(state));
    }

    static void TellAll(Turn turn)
    {
        var state = turn.Get<LuckyFindState>();
        turn.Send(Board, BoardOf(turn, Board));
        turn.Send(Tasks, TasksOf(turn));
        turn.Send(Sign, SignOf(state));
        turn.Send(Store, StoreOf(state));
        turn.Send(Packs, PacksOf(state));
    }

    static void TellProgress(Turn turn, LuckyFindState state)
    {
        var reached = false;
        foreach (var task in OpenTasks(turn))
        {
            var progress = TaskProgress(turn, task);
            // A task that was never told reads as -1, so its first progress is pushed even when it
            // is 0. This covers tasks that have just opened and, after Reset, all the open ones.
            var told = state.ToldProgress.GetValueOrDefault(task.Id, -1);
            if (progress == told)
                continue;
            state.ToldProgress[task.Id] = progress;
            turn.Send(Progress, new { type = task.Id, value = Clamp(progress) });
            // True only on the step that crosses the goal. For a goal of 10, going from 8 to 12
            // sends the list again; going on from 12 to 13 pushes just the progress.
            reached |= progress >= task.Value && told < task.Value && !state.ClaimedTasks.Contains(task.Id);
        }
        if (reached)
            turn.Send(Tasks, TasksOf(turn));
    }

    [Handles(Board)]
    static void Fetch(Turn turn) => turn.Reply(BoardOf(turn, Board));

    /// <summary>Opens a hidden cell by weight and pays it without the reward popup: the board shows it.</summary>
    [Handles(Draw)]
    static void DrawOne(Turn turn) => turn.Answering(push => push.Send(Board, BoardOf(push, Draw)), () =>
    {
        var state = turn.Get<LuckyFindState>();
        Refuse.If(state.DrawsToday >= LotteryRules.DrawsADay, "今日寻宝次数不足");
        // Claimed lines count as complete too, so claiming does not allow further draws; only a
        // new board does.
        Refuse.If(CompleteLines(state) >= LotteryRules.LinesToEndABoard, "请先刷新寻宝");
        Refuse.If(turn.Role.Purse[ItemID.LuckyFindCoin] < LotteryRules.DrawCost, "寻宝眼球不足");
        turn.Spend(ItemID.LuckyFindCoin, LotteryRules.DrawCost);
        var box = RollHidden(turn, state);
        // Must be set before the lines are tested, as a line needs every one of its cells at 1,
        // this one included.
        state.Cells[box] = 1;
        (state.DrawsToday, state.Draws) = (state.DrawsToday + 1, state.Draws + 1);
        PayCell(turn, box, show: false);
        List<int> line = [];
        foreach (var (end, cells) in LuckyFindData.LineCells)
        {
            // Only a line through the opened cell can have become complete, and the test for 0
            // leaves finished and claimed lines alone. One cell can close several lines, so a
            // board can end with more than three.
            if (cells.Contains(box) && state.Cells.GetValueOrDefault(end) == 0 && cells.All(cell => state.Cells.GetValueOrDefault(cell) == 1))
            {
                state.Cells[end] = 1;
                line.Add(end);
            }
        }
        // Lists only the lines this draw completed. They are not paid yet: each waits at 1 for
        // ClaimLine, Redeal or the end of the round.
        turn.Send(Draw, new { box, line });
    });

    [Handles(Line)]
    static void ClaimLine(Turn turn, Args args) => turn.Answering(push => push.Send(Board, BoardOf(push, Line)), () =>
    {
        var pos = Number(args, "pos");
        var state = turn.Get<LuckyFindState>();
        Refuse.Unless(LuckyFindData.LineCells.ContainsKey(pos), "奖励不存在");
        Refuse.If(state.Cells.GetValueOrDefault(pos) == 2, "已领取");
        Refuse.Unless(state.Cells.GetValueOrDefault(pos) == 1, "连线尚未完成");
        // A line goes from 0 to 1 in DrawOne and from 1 to 2 here, and stays at 2 until the next
        // deal, so it pays once a board.
        state.Cells[pos] = 2;
        PayCell(turn, pos, show: true);
    });

    [Handles(Milestone)]
    static void ClaimMilestone(Turn turn) => turn.Answering(push => push.Send(Board, BoardOf(push, Milestone)), () =>
    {
        var state = turn.Get<LuckyFindState>();
        // Milestones are claimed one a request, in the order of their ids; no row after Mubiao
        // means that the last has been paid.
        var due = L_huodong_xyxb_mb.Get_huodong_xyxb_mb_byid(state.Mubiao + 1) ?? throw new Refusal("奖励已全部领取");
        Refuse.If(state.Draws < due.Number_z, "寻宝次数不足，无法领取");
        PayMilestone(turn, state, due, show: true);
    });

    /// <summary>Once three lines are claimed: pays any complete line left and deals a new board.</summary>
    [Handles(NewBoard)]
    static void Redeal(Turn turn) => turn.Answering(push => push.Send(Board, BoardOf(push, NewBoard)), () =>
    {
        var state = turn.Get<LuckyFindState>();
        Refuse.If(LineIds.Count(line => state.Cells.GetValueOrDefault(line) == 2) < LotteryRules.LinesToEndABoard, "请先领取奖励");
        // With four complete lines and three claimed, the fourth is paid here, because Deal sets
        // every line back to 0. The draw counts and the milestones carry over to the new board.
        foreach (var line in LineIds.Where(line => state.Cells.GetValueOrDefault(line) == 1))
            PayCell(turn, line, show: true);
        Deal(state);
    });

    [Handles(Tasks)]
    static void TaskList(Turn turn, Args args)
    {
        Answered(turn, TasksOf, () =>
        {
            var id = Number(args, "id");
            // Id 0 skips the claim and just fetches the list. Number is called inside Answered, so
            // an invalid id is answered with the list as well.
            if (id != 0)
            {
                var task = L_huodong_xyxb_task.Get_huodong_xyxb_task_byid(id);
                Refuse.If(task is null || !task.IsOpen(turn.Role.Progress.ChallengeLevelPass), "任务不存在");
                var state = turn.Get<LuckyFindState>();
                Refuse.If(state.ClaimedTasks.Contains(id), "已领取");
                Refuse.If(TaskProgress(turn, task) < task.Value, "任务尚未完成");
                // Stays recorded until the round ends, so each task pays once a round.
                state.ClaimedTasks.Add(id);
                Pay(turn, task.Giftslist);
            }
        });
        turn.Reply(TasksOf(turn));
    }

    [Handles(Sign)]
    static void SignIn(Turn turn, Args args)
    {
        var state = turn.Get<LuckyFindState>();
        Answered(turn, _ => SignOf(state), () =>
        {
            var id = Number(args, "type");
            if (id != 0)
            {
                var row = L_huodong_xyxb_qd.Get_huodong_xyxb_qd_byid(id) ?? throw new Refusal("签到不存在");
                Refuse.If(state.SignedToday, "今日已签到");
                // After two signed days only the row with Day 3 is accepted, however many days
                // have passed in between.
                Refuse.Unless(row.Day == state.SignedDays + 1, "请按顺序签到");
                (state.SignedDays, state.SignedToday) = (row.Day, true);
                Pay(turn, row.RewardList);
            }
        });
        turn.Reply(SignOf(state));
    }

    [Handles(Store)]
    static void Buy(Turn turn, Args args)
    {
        var state = turn.Get<LuckyFindState>();
        Answered(turn, _ => StoreOf(state), () =>
        {
            var id = Number(args, "id");
            if (id != 0)
            {
                var row = L_huodong_xyxb_shop.Get_huodong_xyxb_shopDic().GetValueOrDefault(id) ?? throw new Refusal("商品不存在");
                // A kind of 0 has no limit, Daily is limited by the day, and any other kind by the
                // round.
                var (kind, limit) = (row.Timelist.ElementAtOrDefault(0), row.Timelist.ElementAtOrDefault(1));
                var bought = state.StoreBought.GetValueOrDefault(id);
                Refuse.If(kind != 0 && bought >= limit, "已售罄");
                // A row with no cost, or a cost of 0, is handed over without a spend.
                if (row.Costlist.ElementAtOrDefault(1) > 0)
                    turn.Spend((ItemID)row.Costlist[0], row.Costlist[1]);
                state.StoreBought[id] = bought + 1;
                turn.Grant((ItemID)row.XianshiList[0], row.XianshiList[1], show: true);
            }
        });
        turn.Reply(StoreOf(state));
    }

    [Handles(Packs)]
    static void TakePack(Turn turn, Args args)
    {
        var state = turn.Get<LuckyFindState>();
        Answered(turn, _ => PacksOf(state), () =>
        {
            var id = Number(args, "id");
            if (id != 0)
            {
                var pack = L_huodong_xyxb_lb.Get_huodong_xyxb_lb_byid(id) ?? throw new Refusal("礼包不存在");
                // Packs priced in Money are refused here; they are handed over through Deliver.
                Refuse.Unless(pack.Price_type is Coins or Diamonds or Free, "该礼包需要充值购买");
                Take(turn, pack);
            }
        });
        turn.Reply(PacksOf(state));
    }

    /// <summary>
    /// Must accept the same packs as the search in Deliver, where First throws if no pack matches
    /// the product.
    /// </summary>
    public bool Sells(int productId) => L_huodong_xyxb_lb.Get_huodong_xyxb_lbDic().Values.Any(pack => pack.Payid == productId && pack.Price_type == Money);

    /// <summary>A sold-out pack refuses the payment, which then grants nothing.</summary>
    public void Deliver(Turn turn, L_payid product, int times)
    {
        var pack = L_huodong_xyxb_lb.Get_huodong_xyxb_lbDic().Values.First(pack => pack.Payid == product.Id && pack.Price_type == Money);
        Take(turn, pack);
        // A payment has no page request to reply to, so the new counts are pushed.
        turn.Send(Packs, PacksOf(turn.Get<LuckyFindState>()));
    }

    static void Take(Turn turn, L_huodong_xyxb_lb pack)
    {
        var bought = turn.Get<LuckyFindState>().PacksBought;
        // The limit is checked before anything is spent. A TimeArray without a second entry gives
        // a limit of 0, so such a pack can never be taken.
        Refuse.If(bought.GetValueOrDefault(pack.Id) >= pack.TimeArray.ElementAtOrDefault(1), "已售罄");
        // Money and Free packs pass this by: the first are paid for outside the purse, the second
        // cost nothing.
        if (pack.Price > 0 && pack.Price_type is Coins or Diamonds)
            turn.Spend(pack.Price_type == Coins ? ItemID.Coin : ItemID.Diamond, pack.Price);
        bought[pack.Id] = bought.GetValueOrDefault(pack.Id) + 1;
        Pay(turn, pack.GiftsArray);
    }

    /// <summary>A refusal still answers with the page's own list, under the request's id.</summary>
    static void Answered(Turn turn, Func<Turn, object> list, Action work)
    {
        try
        {
            work();
        }
        catch (Refusal refusal)
        {
            // The list is built after the work has failed, so it shows the state at that moment.
            // When the work succeeds nothing is sent from here, and the caller replies itself.
            throw new Refusal(refusal.Message) { IsSilent = refusal.IsSilent, Reply = list(turn) };
        }
    }

    /// <summary>A whole number of at least 0; anything else is refused aloud, so that the page hears why.</summary>
    static int Number(Args args, string name)
    {
        try
        {
            return args.Int(name);
        }
        catch (Refusal)
        {
            throw new Refusal("参数无效");
        }
    }

    static void Deal(LuckyFindState state)
    {
        // A new dictionary drops every opened cell and claimed line; hidden cells and lines alike
        // start at 0.
        state.Cells = [];
        foreach (var id in L_huodong_xyxb.Get_huodong_xyxbDic().Keys)
            state.Cells[id] = 0;
    }

    static int RollHidden(Turn turn, LuckyFindState state)
    {
        var hidden = L_huodong_xyxb.Get_huodong_xyxbDic().Values
            .Where(row => row.Type == L_huodong_xyxb.Hidden && state.Cells.GetValueOrDefault(row.Id) == 0).ToList();
        Refuse.If(hidden.Count == 0, "请先刷新寻宝");
        // A negative weight counts as 0 here and in the loop below; the two must agree, or the
        // roll could run past the last row.
        var total = hidden.Sum(row => Math.Max(0, row.Per));
        // With no weight left among the hidden cells, one of them is picked without regard to
        // weight.
        if (total == 0)
            return turn.Dice.Pick(hidden).Id;
        var roll = turn.Dice.Below(total);
        // Each row takes a stretch as long as its weight. With weights 3, 0 and 5 the total is 8:
        // a roll of 4 becomes 1 after the first row, passes the second, and falls in the third.
        foreach (var row in hidden)
        {
            if (roll < Math.Max(0, row.Per))
                return row.Id;
            roll -= Math.Max(0, row.Per);
        }
        throw new InvalidOperationException("unreachable");
    }

    static int CompleteLines(LuckyFindState state) => LineIds.Count(line => state.Cells.GetValueOrDefault(line) is 1 or 2);

    /// <summary>
    /// The keys of LuckyFindData.LineCells have to be ids of these rows, or a line completed in
    /// DrawOne would not be counted, paid at a redeal or shown.
    /// </summary>
    static IEnumerable<int> LineIds => L_huodong_xyxb.Get_huodong_xyxbDic().Values.Where(row => row.Type == L_huodong_xyxb.Line).Select(row => row.Id);

    /// <summary>
    /// Pays hidden cells and lines alike and leaves their status alone; marking or resetting the
    /// cell is up to the caller, or it could be paid again.
    /// </summary>
    static void PayCell(Turn turn, int cell, bool show)
    {
        foreach (var (item, count) in Rewards(cell))
            turn.Grant((ItemID)item, count, show);
    }

    static void PayMilestone(Turn turn, LuckyFindState state, L_huodong_xyxb_mb milestone, bool show)
    {
        Pay(turn, milestone.Rewardlist, show);
        state.Mubiao = milestone.Id;
    }

    /// <summary>
    /// Each gift is an item id followed by a count.
    /// </summary>
    static void Pay(Turn turn, List<List<int>> gifts, bool show = true)
    {
        foreach (var gift in gifts)
            turn.Grant((ItemID)gift[0], gift[1], show);
    }

    /// <summary>
    /// A cell without a row or a gift bundle yields an empty dictionary, so it pays nothing and the
    /// board shows no reward for it.
    /// </summary>
    static Dictionary<int, int> Rewards(int cell) =>
        L_huodong_xyxb.Get_huodong_xyxb_byid(cell) is { } row && L_brenv_gift_s.GetGiftData(row.Gifts) is { } bundle ? bundle.GetItemDict() : [];

    static IEnumerable<L_huodong_xyxb_task> OpenTasks(Turn turn) =>
        L_huodong_xyxb_task.Get_huodong_xyxb_taskDic().Values.Where(task => task.IsOpen(turn.Role.Progress.ChallengeLevelPass));

    /// <summary>
    /// Stage and hero level are read from the role, so they do not fall back when a round turns;
    /// every other kind counts from 0 in each round. Append(0) gives Max a value when no hero is
    /// unlocked.
    /// </summary>
    static long TaskProgress(Turn turn, L_huodong_xyxb_task task) => (TaskKind)task.Type switch
    {
        TaskKind.HighestStage => turn.Role.Progress.ChallengeLevelPass,
        TaskKind.BestHeroLevel => turn.Role.Heroes.All.Where(hero => hero.Unlocked).Select(hero => hero.Level).Append(0).Max(),
        var kind => turn.Get<LuckyFindState>().Counts.GetValueOrDefault(kind),
    };

    /// <summary>
    /// Only what is sent is capped, so 3,000,000,000 goes out as 2,147,483,647 while goals are
    /// compared with the full count.
    /// </summary>
    static int Clamp(long value) => (int)Math.Min(value, int.MaxValue);

    static object BoardOf(Turn turn, int from)
    {
        var state = turn.Get<LuckyFindState>();
        // ToList fixes the statuses now; data1 and data2 are filtered only when they are read, by
        // which time the state may have moved on.
        var cells = L_huodong_xyxb.Get_huodong_xyxbDic().Values.Select(row => (row.Type, Cell: (object)new
        {
            id = row.Id, index = row.Id, rewards = Rewards(row.Id), status = state.Cells.GetValueOrDefault(row.Id),
        })).ToList();
        return new
        {
            data1 = cells.Where(cell => cell.Type == L_huodong_xyxb.Hidden).Select(cell => cell.Cell),
            data2 = cells.Where(cell => cell.Type == L_huodong_xyxb.Line).Select(cell => cell.Cell),
            cishuDay = state.DrawsToday, cishuTotal = state.Draws, mubiao = state.Mubiao, from,
        };
    }

    static object TasksOf(Turn turn)
    {
        var state = turn.Get<LuckyFindState>();
        var list = OpenTasks(turn).ToDictionary(task => task.Id, task => new
        {
            value = Clamp(TaskProgress(turn, task)), status = state.ClaimedTasks.Contains(task.Id) ? 1 : 0,
        });
        // Without open tasks, Wire.Nothing is sent in place of an empty dictionary.
        return new { list = list.Count == 0 ? Wire.Nothing : list };
    }

    static object SignOf(LuckyFindState state) => new { today = state.SignedToday ? 1 : 0, day = state.SignedDays };

    // Every row is listed, bought or not.
    static object StoreOf(LuckyFindState state) =>
        new { list = L_huodong_xyxb_shop.Get_huodong_xyxb_shopDic().Keys.ToDictionary(id => id, id => state.StoreBought.GetValueOrDefault(id)) };

    /// <summary>
    /// Lists each pack with the times it was bought, not with what is left of it.
    /// </summary>
    static object PacksOf(LuckyFindState state) =>
        new { list = L_huodong_xyxb_lb.Get_huodong_xyxb_lbDic().Keys.ToDictionary(id => id, id => state.PacksBought.GetValueOrDefault(id)) };
}
