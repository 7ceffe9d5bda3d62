/*
 * Talks to the server for the magic hall and keeps PlayerData's MagicHallData up to date.
 * Connecting asks for the tasks if the hall is on; the ranking waits for a call to Req4032. The
 * Get methods merge a reply into the stored data, then raise the event that its screens listen to
 * or work out the red mark again.
 */
namespace Quillmoor.Game.Events;

/// <summary>The magic hall: tasks and claims (4030), progress pushed (4031) and the members (4032).</summary>
public sealed class MagicHallService : Service
{
    static MagicHallData Hall => PlayerData.Instance.Activity().MagicHall;

    protected override void OnConnectMain() => Connect();

    public void Connect()
    {
        if (Data.MagicHall)
            Req4030(0);
    }

    /// <param name="id">0 fetches every task; a task id claims it.</param>
    public void Req4030(int id) => Send(4030, new { id });

    public void Req4032() => Send(4032);

    static void Get4030(JsonNode data)
    {
        // Tasks are merged by id, so those absent from the reply keep their state. A list that is
        // not an object is passed over.
        if (data.Member("list") is JsonObject)
        {
            foreach (var (id, task) in data.Members("list"))
                Hall.TaskDatas[int.Parse(id)] = new MagicHallTaskData(task.Int("value"), task.Int("status"));
        }
        // Runs after the list, so the claim wins over a status given there for the same id. The
        // progress is kept, or is 0 for a task not stored before.
        if (data.Member("id") is { } claimed)
        {
            var id = claimed.ToInt();
            Hall.TaskDatas[id] = Hall.GetTaskData(id) with { status = 1 };
        }
        Raise(EventName.Refresh_MagicHallTask);
        Check4030Red();
    }

    static void Get4031(JsonNode data)
    {
        // A push carries progress alone; the claim status stays as stored.
        if (data.Member("list") is JsonObject)
        {
            foreach (var (id, value) in data.Members("list"))
                Hall.TaskDatas[int.Parse(id)] = Hall.GetTaskData(int.Parse(id)) with { value = value.ToInt() };
        }
        Check4030Red();
    }

    static void Get4032(JsonNode data)
    {
        var stamp = data.Long("updateTime");
        var hall = Hall;
        // An unchanged stamp means the stored ranking stands, so nothing is parsed and no screen
        // redraws.
        if (stamp == hall.UpdateTime)
            return;
        hall.UpdateTime = stamp;
        hall.RankCount = data.Int("rankAmount");
        // The "[]" of an empty list or entry leaves what was stored.
        if (!data.Member("ranklist").IsNone())
            hall.MagicHallRankDatas = [.. data.Items("ranklist").Select(Entry)];
        if (!data.Member("myrank").IsNone())
            hall.MyRank = data.Member("myrank") is JsonObject mine ? Entry(mine) : MagicHallRankData.NotRanked;
        Raise(EventName.Refresh_MagicHallRank);
    }

    /// <summary>
    /// A line without a rank gets -1, which counts as not ranked.
    /// </summary>
    static MagicHallRankData Entry(JsonNode line) => new(line.Int("rank", -1), line.Int("guid"), line.Text("name"), line.Long("time"));

    public static void Check4030Red()
    {
        // Cleared first, so that a hall switched off leaves no mark behind.
        MagicHallCanvas.HasRed = false;
        if (!Data.MagicHall)
            return;
        var hall = Hall;
        // One shown task, unclaimed and with its target met, is enough: target 30 lights at
        // progress 30 and not at 29. A task never received reads as progress 0, status 0.
        MagicHallCanvas.HasRed = L_mofashengtang.GetDataList().Exists(row => MagicHallCanvas.CheckTaskShow(row.Id)
            && hall.GetTaskData(row.Id) is { status: 0 } task && task.value >= row.GetTaskValue());
    }
}
