/*
 * Keeps the board in the shape the pages draw from and works out which rewards wait to be claimed.
 * A board reply sets the counters, then calls the cell, row, bar and gift setups in that order,
 * because the gift states are computed from the indexes and bar that SetupBarData leaves behind. A
 * draw reply marks cells and lines on the board already held, then narrows the line table to the
 * lines just completed. The red dots, the refresh permission and the board's state are static, so
 * they can be read without the board at hand.
 */
namespace Quillmoor.Game.Events;

/// <summary>
/// The board as the server last told it, the lines that the last draw completed and the draw milestones. Cells and rows the tables do
/// not know are left out, a cell named twice keeps its last entry, and without any milestone the ladder shows none.
/// </summary>
public sealed class LuckyFindData
{
    public readonly Dictionary<int, LuckyFindStruct> insideDataDic = [];
    public readonly Dictionary<int, LuckyFindStruct> outsideDataDic = [];
    public readonly List<int> insideUnDatalist = [];
    public readonly Dictionary<int, List<int>> LineBtnsDic = [];
    public readonly Dictionary<int, List<int>> needLineBtnsDic = [];
    public int cishuDay;
    public int box;
    public List<int> line = [];
    public int cishuTotal;
    public int mubiao;
    /// <summary>
    /// The milestone under way, counted from 1. It is one above maxIndex once the last milestone
    /// has been passed.
    /// </summary>
    public int curIndex = 1;
    public int reachIndex;
    public int maxIndex = 7;
    public int curBarNum;
    public int curBarNumMax = 1;
    public int curBarNumMaxTotal;
    public List<List<int>> curgifts_List = [];
    public List<List<int>> unGetgifts_List = [];
    public readonly Dictionary<int, luckyAwards> giftsStateDic = [];

    public static int cishuDayMax = 999;

    /// <summary>0 while the board is in play, 1 once three lines are complete and it waits to be dealt anew.</summary>
    public static int type;

    public const int limitlineNum = 3;
    public static bool canrefresh;
    public static int cost = 1;
    public static bool enoughRed;
    public static bool awardRed;
    public static bool findawardRed;

    /// <summary>
    /// Joins three causes: a draw is affordable, a milestone waits, or a completed line waits.
    /// </summary>
    public static bool HasRed => enoughRed || awardRed || findawardRed;

    /// <summary>The five hidden cells of each line, by the line's end. The server completes lines by the same table.</summary>
    public static readonly IReadOnlyDictionary<int, int[]> LineCells = new Dictionary<int, int[]>
    {
        [26] = [5, 9, 13, 17, 21],
        [27] = [1, 6, 11, 16, 21],
        [28] = [2, 7, 12, 17, 22],
        [29] = [3, 8, 13, 18, 23],
        [30] = [4, 9, 14, 19, 24],
        [31] = [5, 10, 15, 20, 25],
        [32] = [1, 7, 13, 19, 25],
        [33] = [21, 22, 23, 24, 25],
        [34] = [16, 17, 18, 19, 20],
        [35] = [11, 12, 13, 14, 15],
        [36] = [6, 7, 8, 9, 10],
        [37] = [1, 2, 3, 4, 5],
    };

    public LuckyFindData() => SetupLineData();

    static IReadOnlyDictionary<int, L_huodong_xyxb_mb> Milestones => L_huodong_xyxb_mb.Get_huodong_xyxb_mbDic();

    public void SetupinsideDataDic(List<LuckyFindStruct> cells)
    {
        insideDataDic.Clear();
        insideUnDatalist.Clear();
        foreach (var cell in cells)
        {
            if (Prepare(cell, 0) is { } known)
                insideDataDic[known.id] = known;
        }
        // Taken from the dictionary and not from the reply, so that a cell named twice is judged
        // by its last entry alone.
        insideUnDatalist.AddRange(insideDataDic.Values.Where(cell => cell.status == 0).Select(cell => cell.id));
    }

    /// <summary>
    /// Status 1 is a complete line not yet claimed and 2 a claimed one. With statuses 2, 2 and 1,
    /// three lines are complete, so type becomes 1 and findawardRed is set, but canrefresh stays
    /// false until the third is claimed as well.
    /// </summary>
    public void SetupoutsideDataDic(List<LuckyFindStruct> cells)
    {
        outsideDataDic.Clear();
        (findawardRed, canrefresh, type) = (false, false, 0);
        foreach (var cell in cells)
        {
            if (Prepare(cell, 1) is { } known)
                outsideDataDic[known.id] = known;
        }
        var complete = outsideDataDic.Values.Count(cell => cell.status is 1 or 2);
        var claimed = outsideDataDic.Values.Count(cell => cell.status == 2);
        findawardRed = outsideDataDic.Values.Any(cell => cell.status == 1);
        if (complete >= limitlineNum)
            type = 1;
        if (claimed >= limitlineNum)
            canrefresh = true;
    }

    /// <summary>
    /// Fills in what the reply lacks from the cell's table row, with kind 0 for inside and 1 for
    /// outside. Null tells the caller to leave the cell out.
    /// </summary>
    static LuckyFindStruct? Prepare(LuckyFindStruct cell, int kind)
    {
        if (L_huodong_xyxb.Get_huodong_xyxb_byid(cell.id) is not { } row)
            return null;
        cell.SetGift();
        (cell.treasureId, cell.type) = (row.Number, kind);
        return cell;
    }

    /// <summary>
    /// Fills the table once. The constructor's call finds no outside cells and adds nothing, so the
    /// work is done by the first setupneedDic after a board has arrived.
    /// </summary>
    public void SetupLineData()
    {
        if (LineBtnsDic.Count > 0)
            return;
        foreach (var id in outsideDataDic.Keys)
            LineBtnsDic[id] = LineCells.TryGetValue(id, out var cells) ? [.. cells, id] : [];
    }

    /// <summary>
    /// Walks the milestones from key 1 until one is not reached or a key is missing. With steps of
    /// 5 and 10, totals of 5 and 15, and 12 draws, the first is passed, curIndex is 2, reachIndex
    /// is 1 and the bar stands at 12 - 5 = 7 of 10.
    /// </summary>
    public void SetupBarData()
    {
        var rows = Milestones;
        maxIndex = rows.Count;
        var passed = 0;
        var k = 1;
        for (; k <= rows.Count && rows.GetValueOrDefault(k) is { } row && cishuTotal >= row.Number_z; k++)
            passed += row.Number;
        curIndex = k;
        reachIndex = curIndex - 1;
        // Past the last milestone the last row is still shown, with its bar full.
        if (rows.GetValueOrDefault(Math.Min(maxIndex, curIndex)) is { } current)
        {
            // A step of 0 counts as 1, so that the milestone's bar is never filled by a division by nothing.
            (curBarNumMax, curBarNumMaxTotal, curgifts_List) = (Math.Max(1, current.Number), current.Number_z, current.Rewardlist);
            curBarNum = curIndex > maxIndex ? curBarNumMax : cishuTotal - passed;
        }
        else
            (curBarNumMax, curBarNumMaxTotal, curgifts_List, curBarNum) = (1, 0, [], 0);
        enoughRed = PlayerData.Instance.Backpack().GetItemCount(ItemID.LuckyFindCoin) > cost && cishuTotal < cishuDayMax;
    }

    /// <summary>
    /// Needs SetupBarData to have run for the same totals. Keys up to mubiao are claimed, those
    /// after it up to reachIndex are claimable, and the one at curIndex shows a part-filled bar.
    /// With mubiao 1 and reachIndex 3, milestones 2 and 3 are claimable.
    /// </summary>
    public void setupgiftsData()
    {
        giftsStateDic.Clear();
        unGetgifts_List = [];
        awardRed = false;
        foreach (var (k, row) in Milestones.OrderBy(entry => entry.Key))
        {
            var state = new luckyAwards { id = row.Id, number = row.Number, gifts_List = row.Rewardlist };
            if (k <= mubiao)
                (state.type, state.barvalue) = (luckyAwards.Claimed, 1);
            else if (k <= reachIndex)
            {
                (state.type, state.barvalue) = (luckyAwards.Claimable, 1);
                awardRed = true;
                // The rows come in key order, so this keeps the rewards of the lowest claimable
                // milestone that has any.
                if (unGetgifts_List.Count == 0)
                    unGetgifts_List = [.. row.Rewardlist];
            }
            else if (k == curIndex)
                state.barvalue = (float)curBarNum / curBarNumMax;
            giftsStateDic[k] = state;
        }
    }

    /// <summary>A cell that the last board did not hold is passed over.</summary>
    public void SetsingleInsideData(int box)
    {
        if (insideDataDic.TryGetValue(box, out var cell))
            cell.status = 1;
    }

    public void SetSingleOutsideData(List<int> line)
    {
        foreach (var id in line)
        {
            if (outsideDataDic.TryGetValue(id, out var cell))
                cell.status = 1;
        }
    }

    /// <summary>
    /// Reads the line field, which the caller must set first. The lists are shared with
    /// LineBtnsDic, not copied, so changing one here would change the table.
    /// </summary>
    public void setupneedDic()
    {
        needLineBtnsDic.Clear();
        SetupLineData();
        foreach (var id in line)
        {
            if (LineBtnsDic.TryGetValue(id, out var cells))
                needLineBtnsDic[id] = cells;
        }
    }
}
