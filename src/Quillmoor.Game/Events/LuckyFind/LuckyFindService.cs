using System.Globalization;

namespace Quillmoor.Game.Events;

/// <summary>
/// The lucky find: the board (7070), a draw (7071), a line (7072), a milestone (7073) and a new board (7079), all answered by the board;
/// tasks (7074, with progress pushed as 7075), sign-in (7076), store (7077) and packs (7078). Id 0 fetches.
/// </summary>
public sealed class LuckyFindService : Service
{
    internal const int Draw = 7071;
    const int Line = 7072, Milestone = 7073, NewBoard = 7079;

    static PlayerData P => PlayerData.Instance;

    /// <summary>The request that the last board reply answered: a board "from" a draw with no draw reply before it is a refusal.</summary>
    internal static int BoardFrom { get; private set; }

    public void Req7070() => Send(7070);

    public void Req7071() => Send(7071);

    public void Req7072(int pos) => Send(7072, new { pos });

    public void Req7073() => Send(7073);

    public void Req7074(int id) => Send(7074, new { id });

    public void Req7076(int type) => Send(7076, new { type });

    public void Req7077(int id) => Send(7077, new { id });

    public void Req7078(int id) => Send(7078, new { id });

    public void Req7079() => Send(7079);

    // One handler a fetch, so that one that fails leaves the others to run.
    public LuckyFindService()
    {
        Eventer.Ins.Add(EventName.ConnectMain, Req7070);
        Eventer.Ins.Add(EventName.ConnectMain, () => Req7074(0));
        Eventer.Ins.Add(EventName.ConnectMain, () => Req7076(0));
        Eventer.Ins.Add(EventName.ConnectMain, () => Req7077(0));
        Eventer.Ins.Add(EventName.ConnectMain, () => Req7078(0));
    }

    static void Get7070(JsonNode data)
    {
        var inside = Cells(data.Required("data1"));
        var outside = Cells(data.Required("data2"));
        var (day, total, claimed, from) = (data.Required("cishuDay").ToInt(), data.Required("cishuTotal").ToInt(),
            data.Required("mubiao").ToInt(), data.Required("from").ToInt());
        var board = P.LuckyFindData();
        (board.cishuDay, board.cishuTotal, board.mubiao) = (day, total, claimed);
        board.SetupinsideDataDic(inside);
        board.SetupoutsideDataDic(outside);
        board.SetupBarData();
        board.setupgiftsData();
        BoardFrom = from;
        Raise(EventName.refresh_LuckyFind);
        if (from is Line or Milestone)
            Raise(EventName.refresh_LuckyFindUI);
        else if (from == NewBoard)
            Raise(EventName.refresh_LuckyFindRefresh);
    }

    static void Get7071(JsonNode data)
    {
        var box = data.Required("box").ToInt();
        List<int> line = [.. data.Required("line").Items().Select(id => id.ToInt())];
        var board = P.LuckyFindData();
        board.box = box;
        board.line.Clear();
        board.line = line;

        // A cell or a line off the board is a reply about another board: the pages are not told of it.
        if (!board.insideDataDic.ContainsKey(box))
            throw new InvalidDataException($"The board has no cell {box}.");
        board.SetsingleInsideData(box);
        var known = line.TakeWhile(board.outsideDataDic.ContainsKey).ToList();
        board.SetSingleOutsideData(known);
        if (known.Count < line.Count)
            throw new InvalidDataException($"The board has no line {line[known.Count]}.");
        board.setupneedDic();
        Raise(EventName.refresh_LuckyFind, EventName.refresh_LuckyFindLottery);
    }

    // The server answers these with a board.
    static void Get7072() { }

    static void Get7073() { }

    static void Get7074(JsonNode data)
    {
        if (!data.Required("list").IsNone())
        {
            var tasks = new Dictionary<int, LuckyTaskStruct>();
            foreach (var (id, entry) in data.Required("list").Members())
                tasks[int.Parse(id, CultureInfo.InvariantCulture)] = new LuckyTaskStruct(int.Parse(id, CultureInfo.InvariantCulture), entry.Required("status").ToInt(), entry.Required("value").ToInt());
            P.LuckyTaskData().SetupDataDic(tasks);
        }
        Raise(EventName.refresh_LuckyFindTask);
    }

    /// <summary>Only the progress moves; the claim shows with the next task list.</summary>
    static void Get7075(JsonNode data)
    {
        var (id, value) = (data.Required("type").ToInt(), data.Required("value").ToInt());
        if (P.LuckyTaskData().dataDic.TryGetValue(id, out var task))
        {
            task.value = value;
            P.LuckyTaskData().dataDic[id] = task;
        }
        Raise(EventName.refresh_LuckyFindTask);
    }

    static void Get7076(JsonNode data)
    {
        var (today, day) = (data.Required("today").ToInt(), data.Required("day").ToInt());
        var sign = P.LuckySignData();
        (sign.day, sign.today) = (day, today == 1);
        sign.SetupSignDic();
        Raise(EventName.refresh_LuckyFindSign);
    }

    static void Get7077(JsonNode data)
    {
        if (Counts(data) is { } bought)
            P.LuckyStoreData().SetupDataDic(bought);
        Raise(EventName.refresh_LuckyFindStore);
    }

    static void Get7078(JsonNode data)
    {
        if (Counts(data) is { } bought)
            P.LuckyGiftData().SetupGiftDic(bought);
        Raise(EventName.refresh_LuckyFindGift);
    }

    // A reply without its list fails here, before the record is touched; the "[]" of an empty map leaves the record as it was.
    static Dictionary<int, int>? Counts(JsonNode data) => data.Required("list") is var list && list.IsNone() ? null :
        list.Members().ToDictionary(entry => int.Parse(entry.Key, CultureInfo.InvariantCulture), entry => entry.Value.ToInt());

    static List<LuckyFindStruct> Cells(JsonNode list) =>
    [
        .. list.Items().Select(cell => new LuckyFindStruct(cell.Required("id").ToInt(), cell.Required("status").ToInt())
        {
            index = cell.Required("index").ToInt(),
            rewards = cell.Required("rewards").Members().ToDictionary(entry => int.Parse(entry.Key, CultureInfo.InvariantCulture), entry => entry.Value.ToInt()),
        }),
    ];
}
