/*
 * Shows the magic-hall tasks and podium from the player's record. OnShown draws what the record
 * holds and then sends request 4032; later the two Refresh_MagicHall events redraw the task list
 * or the ranks. RefreshTask filters the table through CheckTaskShow, sorts it by Order and reuses
 * the row widgets it already has. ShowTopThree is static and takes its labels and images as
 * arguments, so another screen can fill a podium of its own with it.
 */
namespace Quillmoor.Game.Events;

/// <summary>The hub's magic-hall page: the visible tasks of the chain, the first three members and how many entered.</summary>
[Template("KV/Prefabs/MagicHall/MagicHallPart")]
public sealed class MagicHallCanvas : Widget
{
    public const string Place = "虚位以待";

    /// <summary>
    /// Seat i is made of headIcons[i], headBgIcons[i] and names[i], so the three arrays must stay
    /// the same length and in the same order.
    /// </summary>
    public readonly Image[] headIcons = [.. Enumerable.Range(0, 3).Select(_ => new Image("KV/MainMenu/t1").Sized(120))];
    public readonly Image[] headBgIcons = [.. Enumerable.Range(0, 3).Select(_ => new Image("KV/MagicHall/img_4").Sized(150))];
    public readonly Label[] names = [.. Enumerable.Range(0, 3).Select(_ => Label.Value().Centred())];
    public readonly Column taskContent = new(gap: 12);
    public readonly Label rankCountLabel = Label.Value();
    public readonly Button rankButton = Button.Blue("排行榜");

    public static bool HasRed;

    static MagicHallData Hall => PlayerData.Instance.Activity().MagicHall;

    public MagicHallCanvas()
    {
        var podium = new Row(gap: 40);
        for (var i = 0; i < 3; i++)
            podium.Add(new Column(gap: 8) { new Stack { headBgIcons[i], headIcons[i].Aligned(Align.Centre) }.Sized(150), names[i].Wide(300) });
        Add(new Column(gap: 20, padding: 20, align: Align.Stretch)
        {
            new Row(gap: 30) { podium, new Spacer(), new Column(gap: 16) { rankCountLabel, rankButton } },
            new ScrollView { taskContent }.Grow(),
        });
        rankButton.OnClick(OpenRankCanvas);
        Add(new Listen(RefreshTask, EventName.Refresh_MagicHallTask));
        Add(new Listen(RefreshRank, EventName.Refresh_MagicHallRank));
    }

    /// <summary>
    /// Leaves out the spare rows that RefreshTask keeps hidden for reuse.
    /// </summary>
    public IReadOnlyList<NormalTaskItem> Rows => [.. taskContent.Children.OfType<NormalTaskItem>().Where(row => row.Active)];

    protected override void OnShown()
    {
        RefreshTask();
        RefreshRank();
        MainService.MagicHall.Req4032();
    }

    /// <summary>
    /// Type 2 asks for a passed challenge level of at least the condition value. Type 1 asks for an
    /// earlier task to be claimed: with value 3 the row appears once task 3 has status 1, or at
    /// once if the table has no task 3, which lets a chain begin. A missing row or another type
    /// stays hidden.
    /// </summary>
    public static bool CheckTaskShow(int id)
    {
        if (L_mofashengtang.GetData(id) is not { } row)
            return false;
        return row.GetConditionType() switch
        {
            2 => PlayerData.Instance.BattleData().passChallengeLevel >= row.GetConditionValue(),
            1 => L_mofashengtang.GetData(row.GetConditionValue()) is null || Hall.GetTaskData(row.GetConditionValue()).status == 1,
            _ => false,
        };
    }

    // Claimed rows go last, and among the claimed as among the others a finished task goes before an unfinished one.
    static (bool Claimed, bool Unfinished) Order(L_mofashengtang row)
    {
        var task = Hall.GetTaskData(row.Id);
        // False sorts before true, so a finished unclaimed task (false, false) comes first, then
        // an unfinished one (false, true), then the claimed. OrderBy is stable, so equal rows keep
        // the table's order.
        return (task.status == 1, task.value < row.GetTaskValue());
    }

    public void RefreshTask()
    {
        if (Template.Find("KV/Prefabs/Common/NormalTaskItem") is not { } template)
            return;
        // A snapshot taken before the loop, because the loop may add children; widgets added there
        // are not counted as reusable.
        var rows = taskContent.Children.OfType<NormalTaskItem>().ToList();
        var index = 0;
        foreach (var row in L_mofashengtang.GetDataList().OrderBy(Order).Where(row => CheckTaskShow(row.Id)))
        {
            var item = index < rows.Count ? rows[index] : (NormalTaskItem)taskContent.Add(template.Build());
            index++;
            // Status is tested before progress below, since a claimed task may also have reached
            // its value and must not offer the claim again.
            var task = Hall.GetTaskData(row.Id);
            item.Setup(row.Txt, null);
            item.SetProgressBar(task.value, row.GetTaskValue());
            item.SetItemReward(row.GetItemDict());
            if (task.status == 1)
                item.SetButtonState("已领取", false, null);
            else if (task.value < row.GetTaskValue())
                item.SetButtonState("<color=#70FF4F>前往</color>", true, () => NormalTaskItem.GoTo(row.Tiaozhuan));
            else
                item.SetButtonState("<color=#F28E00>领取</color>", true, () => MainService.MagicHall.Req4030(row.Id));
            item.Active = true;
        }
        // Surplus widgets are hidden, not removed: with five widgets and three visible tasks,
        // those at 3 and 4 go inactive and wait for a longer list.
        for (; index < rows.Count; index++)
            rows[index].Active = false;
    }

    public void RefreshRank()
    {
        rankCountLabel.Text = $"当前魔法殿人数：<color=#F28E00>{Hall.RankCount}</color>";
        ShowTopThree(Hall.MagicHallRankDatas, names, headIcons, headBgIcons, null);
    }

    /// <summary>Places 1 to 3: a name with a head, or an empty seat. Times, where given, in the device's zone.</summary>
    public static void ShowTopThree(List<MagicHallRankData> ranks, Label[] names, Image[] heads, Image[] frames, Label[]? times)
    {
        for (var i = 0; i < 3; i++)
        {
            // A seat is empty when the list is too short or when its entry has an empty name, so
            // both cases show the placeholder and no head.
            var taken = i < ranks.Count && ranks[i].name.Length > 0;
            names[i].Text = taken ? ranks[i].name : Place;
            heads[i].Active = taken;
            if (taken)
                HeroUI.SetSprite(heads[i], "KV/MainMenu/t1", "t1");
            if (taken)
                HeroUI.SetSprite(frames[i], "KV/MagicHall/img_5", "img_5");
            else
                HeroUI.SetSprite(frames[i], "KV/MagicHall/img_4", "img_4");
            if (times is not null)
                times[i].Text = taken ? LocalTime(ranks[i].time) : "";
        }
    }

    public static string LocalTime(long seconds) => DeviceClock.ToLocal(DateTimeOffset.FromUnixTimeSeconds(seconds)).ToString("yyyy-MM-dd HH:mm:ss");

    /// <summary>
    /// Takes Unix seconds, so 0 gives 1970-01-01 00:00:00 whatever zone the device is in; LocalTime
    /// shows the same instant shifted to that zone.
    /// </summary>
    public static string UtcTime(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss");

    public void OpenRankCanvas()
    {
        // Nothing opens when the template is missing or builds something other than a Widget.
        if (Template.Find(MagicHallRankCanvas.TemplatePath)?.Build() is Widget screen)
            World.Scene.Add(screen);
    }
}
