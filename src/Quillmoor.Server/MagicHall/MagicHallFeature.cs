/*
 * Runs a table of tasks and a server-wide list of the roles that finished them. Other code reports
 * events through Count; Progress turns those counts, or the role's own stage and heroes, into a
 * value for a task. OnTime pushes the values that changed, and Tasks lists the tasks or claims
 * one. The claim that completes the table calls Enter, which adds the role to the shared board,
 * pays for its place and sends the ranking. Counts, claims and told values belong to the role, the
 * board to the server.
 */
namespace Quillmoor.Server;

public sealed class MagicHallState
{
    /// <summary>What the hall's tasks count that the role's other sections do not keep, by <see cref="TaskKind"/>.</summary>
    public SortedDictionary<TaskKind, long> Counts = [];

    /// <summary>
    /// Ids of claimed tasks. AfterTask rows open by it, and the role enters once it holds each id
    /// of the table.
    /// </summary>
    public SortedSet<int> Claimed = [];

    /// <summary>The progress the client was last told, so that a change is pushed once.</summary>
    public SortedDictionary<int, int> Told = [];
}

/// <summary>Who entered the hall, first first. It belongs to the whole server.</summary>
public sealed class MagicHallBoard
{
    /// <summary>
    /// Only appended to, so the index is the rank and index + 1 the place paid; sorting or removing
    /// would shift places already rewarded.
    /// </summary>
    public List<Member> Members = [];

    /// <summary>Changes whenever one joins, and is never 0, so that the client takes the first list it gets.</summary>
    public long Stamp = 1;

    public sealed class Member
    {
        /// <summary>
        /// The name is not kept here but looked up when the ranking is built, so a rename shows
        /// there.
        /// </summary>
        public int Role;

        /// <summary>Unix seconds.</summary>
        public long Time;
    }
}

/// <summary>The magic hall: a chain of tasks whose last claim enters the hall, ranked by entry time and paid its place's band at once.</summary>
public sealed class MagicHallFeature : Feature
{
    const int TaskPush = 4030, ProgressPush = 4031, RankPush = 4032;

    /// <summary>Counts what the hall's tasks count, whatever event runs.</summary>
    public static void Count(Turn turn, TaskKind kind, long amount)
    {
        // Counts can only grow: zero and negative amounts are dropped. The client hears of the
        // change from OnTime, not from here.
        if (amount <= 0)
            return;
        var counts = turn.Get<MagicHallState>().Counts;
        counts[kind] = counts.GetValueOrDefault(kind) + amount;
    }

    /// <summary>
    /// HighestStage and BestHeroLevel are read live, so calling Count for them has no effect here.
    /// Append(0) gives Max a value when no hero is unlocked, and the cap comes before the cast so
    /// that a large count cannot wrap.
    /// </summary>
    public static int Progress(Turn turn, L_mofashengtang task) => (int)Math.Min(int.MaxValue, MagicHallRules.KindOf(task.Id) switch
    {
        TaskKind.HighestStage => turn.Role.Progress.ChallengeLevelPass,
        TaskKind.BestHeroLevel => turn.Role.Heroes.All.Where(hero => hero.Unlocked).Select(hero => hero.Level).Append(0).Max(),
        var kind => turn.Get<MagicHallState>().Counts.GetValueOrDefault(kind),
    });

    public override void OnTime(Turn turn)
    {
        if (!turn.Server.Switches.IsOn("magicHall"))
            return;
        var state = turn.Get<MagicHallState>();
        // A task never told defaults to -1, so a progress of 0 still differs and is pushed the
        // first time.
        var changed = L_mofashengtang.GetDataList().Select(task => (task.Id, Value: Progress(turn, task)))
            .Where(pair => state.Told.GetValueOrDefault(pair.Id, -1) != pair.Value).ToList();
        if (changed.Count == 0)
            return;
        foreach (var (id, value) in changed)
            state.Told[id] = value;
        turn.Send(ProgressPush, new { list = changed.ToDictionary(pair => pair.Id.ToString(), pair => pair.Value) });
    }

    /// <summary>
    /// An AfterTask row whose predecessor is not in the table counts as open, or it could never be
    /// claimed. Unknown condition types stay hidden.
    /// </summary>
    static bool IsShown(Turn turn, L_mofashengtang task) => task.GetConditionType() switch
    {
        MagicHallRules.AfterStage => turn.Role.Progress.ChallengeLevelPass >= task.GetConditionValue(),
        MagicHallRules.AfterTask => L_mofashengtang.GetData(task.GetConditionValue()) is null
            || turn.Get<MagicHallState>().Claimed.Contains(task.GetConditionValue()),
        _ => false,
    };

    [Handles(TaskPush)]
    static void Tasks(Turn turn, Args args)
    {
        // Id 0 asks for the list; another id claims that task.
        var id = args.Int("id");
        if (id == 0)
        {
            turn.Reply(new { list = List(turn) });
            return;
        }

        var task = L_mofashengtang.GetData(id) ?? throw new Refusal("任务不存在");
        var state = turn.Get<MagicHallState>();
        Refuse.Unless(IsShown(turn, task), "任务未开启");
        Refuse.If(state.Claimed.Contains(id), "已领取");
        Refuse.If(Progress(turn, task) < task.GetTaskValue(), "任务尚未完成");
        // Recorded before the check below, which must see this claim to find the table complete.
        state.Claimed.Add(id);
        turn.Grant(task.GetItemDict(), show: true);
        if (L_mofashengtang.GetDataList().TrueForAll(row => state.Claimed.Contains(row.Id)))
            Enter(turn);
        turn.Reply(new { list = List(turn), id });
    }

    static void Enter(Turn turn)
    {
        var board = turn.Server.Shared.Get<MagicHallBoard>();
        // A role enters once; a later completed table neither moves it nor pays it again.
        if (board.Members.Exists(member => member.Role == turn.Role.Id))
            return;
        board.Members.Add(new MagicHallBoard.Member { Role = turn.Role.Id, Time = turn.Now / 1000 });
        // Rises even if two roles join in the same millisecond: with a stamp of 5000 and a time of
        // 5000 it becomes 5001.
        board.Stamp = Math.Max(board.Stamp + 1, turn.Now);
        var place = board.Members.Count;
        var band = L_mofashengtang_ph.GetList().Find(band => place >= band.Number_min && place <= band.Number_max);
        turn.Toast($"进入魔法殿堂，第{place}名");
        // A place outside the bands grants an empty set, but the role still enters.
        turn.Grant(band?.GetItemDict() ?? [], show: true);
        turn.Send(RankPush, Ranking(turn));
    }

    [Handles(RankPush)]
    static void TellRanking(Turn turn) => turn.Reply(Ranking(turn));

    static object List(Turn turn)
    {
        var claimed = turn.Get<MagicHallState>().Claimed;
        return L_mofashengtang.GetDataList().ToDictionary(task => task.Id.ToString(),
            task => new { value = Progress(turn, task), status = claimed.Contains(task.Id) ? 1 : 0 });
    }

    static object Ranking(Turn turn)
    {
        var board = turn.Server.Shared.Get<MagicHallBoard>();
        var names = turn.Server.AllRoles.ToDictionary(role => role.Id, role => role.Identity.Name);
        // Ranks here count from 0, while the toast in Enter counts from 1. A role not on the board
        // gets rank -1 and time 0.
        var mine = board.Members.FindIndex(member => member.Role == turn.Role.Id);
        return new
        {
            updateTime = board.Stamp,
            rankAmount = board.Members.Count,
            ranklist = board.Members.Select((member, rank) => new { rank, guid = member.Role, name = names.GetValueOrDefault(member.Role, ""), time = member.Time }),
            myrank = new { rank = mine, guid = turn.Role.Id, name = turn.Role.Identity.Name, time = mine >= 0 ? board.Members[mine].Time : 0 },
        };
    }
}
