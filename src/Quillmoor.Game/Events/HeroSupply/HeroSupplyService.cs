/*
 * Keeps the hero supply's state in step with the server. The Req methods only send; the static Get
 * handlers store what arrives in the HeroSupply data that PlayerData holds. Apart from the pick
 * (3207) and the draw result (3204), which leave the red dots alone, a handler then recomputes one
 * dot, and handlers other than the progress push (3209) end by raising a Refresh event for the
 * pages. Data must be stored before the dot is checked, and the dot checked before the event, or
 * listeners would see the old state.
 */
namespace Quillmoor.Game.Events;

/// <summary>The hero supply's messages 3203 to 3209, and its three red dots.</summary>
public sealed class HeroSupplyService : Service
{
    /// <summary>
    /// The first number of a task's Condition. A row without a condition keeps type 1 and value 0,
    /// so it is tested as "passed level at least 0".
    /// </summary>
    const int ShowTaskAtLeastLevel = 1, ShowTaskAtLeastWallStage = 2;

    /// <summary>
    /// Written by the Check methods below and polled each frame by the task popup, so a change
    /// needs no event of its own.
    /// </summary>
    public static bool HeroSupplyMainRed, HeroSupplyTaskRed, HeroSupplyGiftRed;

    static HeroSupplyData Supply => PlayerData.Instance.Activity().HeroSupply;

    public static bool HeroSupplyRed => HeroSupplyMainRed || HeroSupplyTaskRed || HeroSupplyGiftRed;

    public void Req3203() => Send(3203);

    public void Req3204(int num) => Send(3204, new { num });

    /// <summary>
    /// The hub sends id 0 when it asks for the hero supply's state; a task row sends its own id to
    /// claim.
    /// </summary>
    public void Req3205(int id) => Send(3205, new { id });

    public void Req3206(int id) => Send(3206, new { id });

    public void Req3207(int itemId) => Send(3207, new { itemid = itemId });

    public void Req3208() => Send(3208);

    /// <summary>
    /// List entries are merged into rewardDict, so an id left out keeps its earlier count, while
    /// mbList replaces its whole dictionary.
    /// </summary>
    static void Get3203(JsonNode data)
    {
        var supply = Supply;
        supply.rewardTimes = data.Int("times");
        supply.selectID = data.Int("zixuan_id");
        supply.currentRound = data.Int("lunci");
        supply.endTime = data.Long("endTime");
        supply.currnentRoundTime = data.Int("lunci_times");
        supply.cumulativeNotLimitReward = data.Int("not_type1");
        if (data.HasFilled("list"))
        {
            foreach (var won in data.Items("list"))
                supply.rewardDict[won.Int("id")] = won.Int("num");
        }
        if (data.HasFilled("mbList"))
            supply.targetRewardDict = data.Members("mbList").ToDictionary(member => int.Parse(member.Key), member => member.Value.ToInt());
        CheckMainRed();
        Raise(EventName.Refresh_HeroSupplyMain);
    }

    static void Get3204(JsonNode data)
    {
        var supply = Supply;
        if (data.HasFilled("list"))
            supply.currentRewardIDList = [.. data.Items("list").Select(id => id.ToInt())];
        if (data.HasFilled("itemList"))
        {
            supply.currentRewardItemIDList = [.. data.Items("itemList").Select(item =>
                item.Members().ToDictionary(member => int.Parse(member.Key), member => member.Value.ToInt()))];
        }
        Raise(EventName.Refresh_HeroSupplyReward);
    }

    /// <summary>
    /// Records are merged by id: a reply naming one task overwrites that record and leaves the
    /// others as they were.
    /// </summary>
    static void Get3205(JsonNode data)
    {
        if (data.HasFilled("list"))
        {
            foreach (var task in data.Items("list"))
            {
                var record = new HeroSupplyTaskData { id = Field(task, "id"), value = Field(task, "value"), type = Field(task, "type") };
                Supply.taskRewardDict[record.id] = record;
            }
        }
        CheckTaskRed();
        Raise(EventName.Refresh_HeroSupplyTask);
    }

    // A task's keys are matched whatever their case.
    static int Field(JsonNode task, string key) => task.MemberAnyCase(key)?.ToInt() ?? 0;

    /// <summary>
    /// The purchase counts are replaced as a whole, unlike the tasks. A repeated or non-numeric key
    /// throws before the assignment, so the old counts stay.
    /// </summary>
    static void Get3206(JsonNode data)
    {
        if (data.HasFilled("list"))
            Supply.giftDict = data.Members("list").ToDictionary(member => int.Parse(member.Key), member => member.Value.ToInt());
        CheckGiftRed();
        Raise(EventName.Refresh_HeroSupplyGift);
    }

    /// <summary>
    /// The pick is no input of CheckMainRed, so no dot is recomputed here.
    /// </summary>
    static void Get3207(JsonNode data)
    {
        Supply.selectID = data.Int("itemid");
        Raise(EventName.Refresh_HeroSupplyMain);
    }

    static void Get3209(JsonNode data)
    {
        Supply.UpdateTaskValue(data.Int("type"), data.Int("value"));
        CheckTaskRed();
    }

    /// <summary>
    /// Lit when some draw target is reached and its reward count is still 0: with 50 draws, a row
    /// of Number 50 lights it until taken.
    /// </summary>
    public static void CheckMainRed()
    {
        var supply = Supply;
        HeroSupplyMainRed = L_yxbjx_jl_mb.GetDataList().Exists(row => supply.rewardTimes >= row.Number && supply.GetTargetRewardCount(row.Id) <= 0);
    }

    /// <summary>
    /// A task lights the dot if its row exists and is shown, its type is not 1 and its value has
    /// reached the target. The show test is the one the task page filters by, so a hidden row
    /// cannot light it.
    /// </summary>
    public static void CheckTaskRed()
    {
        var supply = Supply;
        HeroSupplyTaskRed = supply.IsActivityOpen() && supply.taskRewardDict.Values.Any(task =>
            L_yxbjx_task.GetData(task.id) is { } row && CheckShow(row.GetConditionType(), row.GetConditionValue())
            && task.type != 1 && task.value >= row.Value);
    }

    /// <summary>
    /// Only packs got by advert or for free count, and only below their limit: 0 of 1 lights the
    /// dot, 1 of 1 does not.
    /// </summary>
    public static void CheckGiftRed()
    {
        var supply = Supply;
        HeroSupplyGiftRed = supply.IsActivityOpen() && supply.giftDict.Any(entry =>
            L_yxbjx_lb.GetData(entry.Key) is { } pack && pack.Price_type is L_yxbjx_lb.Advert or L_yxbjx_lb.Free
            && entry.Value < pack.GetBuyLimitCount());
    }

    /// <summary>Whether a task shows: by the challenge level passed, or by the wall's stage. Any other condition hides it.</summary>
    public static bool CheckShow(int type, int value) => type switch
    {
        ShowTaskAtLeastLevel => PlayerData.Instance.BattleData().passChallengeLevel >= value,
        ShowTaskAtLeastWallStage => PlayerData.Instance.CityWall().Curjiejiindex >= value,
        _ => false,
    };
}
