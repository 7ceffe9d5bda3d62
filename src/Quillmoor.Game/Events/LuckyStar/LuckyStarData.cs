namespace Quillmoor.Game.Events;

/// <summary>The wheel's points, the round's score and its claims as the server tells them, and the ladder worked out from them.</summary>
public sealed class LuckyStarData
{
    public int dian;
    public int jifen;

    /// <summary>Milestones 1 to this one are claimed.</summary>
    public int jifenId;

    /// <summary>The multiplier of the last spin reply; 0 before the first.</summary>
    public int beishu;

    /// <summary>The score of each spin of the last spin reply. The wheel empties it once it has shown them.</summary>
    public List<int> getList = [];

    public int curIndex = 1;
    public int reachIndex;
    public int maxIndex = 21;
    public int curBarNum;
    public int curBarNumMax = 1;
    public List<List<int>> curgifts_List = [];
    public List<List<int>> unGetgifts_List = [];
    public readonly Dictionary<int, luckyAwards> giftsStateDic = [];

    public static bool enoughRed;
    public static bool awardRed;

    public static bool HasRed => enoughRed || awardRed;

    static IReadOnlyDictionary<int, L_huodong_xyxmb> Milestones => L_huodong_xyxmb.Gethuodong_xyxmbDic();

    public void setupdata()
    {
        var rows = Milestones;
        maxIndex = rows.Count;
        var passed = 0;
        var k = 1;
        for (; k <= rows.Count && rows.GetValueOrDefault(k) is { } row && jifen >= row.Number_z; k++)
            passed += row.Number;
        curIndex = k;
        reachIndex = curIndex - 1;

        // With no milestone at all there is nothing to fill; the bar stays empty rather than dividing by nothing.
        if (rows.GetValueOrDefault(Math.Min(maxIndex, curIndex)) is { } current)
        {
            curBarNumMax = current.Number;
            curBarNum = curIndex <= maxIndex ? jifen - passed : current.Number;
            curgifts_List = current.Gifts_List;
        }
        else
            (curBarNumMax, curBarNum, curgifts_List) = (1, 0, []);
        enoughRed = dian > 10 * beishu;
    }

    public void setupgiftsData()
    {
        giftsStateDic.Clear();
        unGetgifts_List = [];
        awardRed = false;
        foreach (var (k, row) in Milestones.OrderBy(entry => entry.Key))
        {
            var state = new luckyAwards { id = k, number = row.Number, gifts_List = row.Gifts_List };
            if (k <= jifenId)
                (state.type, state.barvalue) = (luckyAwards.Claimed, 1);
            else if (k <= curIndex - 1)
            {
                (state.type, state.barvalue) = (luckyAwards.Claimable, 1);
                awardRed = true;
                if (unGetgifts_List.Count == 0)
                    unGetgifts_List = [.. row.Gifts_List];
            }
            else if (k == curIndex)
                state.barvalue = (float)curBarNum / curBarNumMax;
            giftsStateDic[k] = state;
        }
    }
}
