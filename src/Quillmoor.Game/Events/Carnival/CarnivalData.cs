namespace Quillmoor.Game.Events;

/// <summary>A task or a pack as the carnival keeps it: its day, its progress or times bought, and its state.</summary>
public sealed class CarnivalTask
{
    public int id, day, value, type;
}

public sealed class CarnivalGifts
{
    public int id, day, value, type;
}

/// <summary>The server's carnival state, and the states that the carnival page shows, worked out from it and the tables.</summary>
public sealed class CarnivalData
{
    // Kept for the record's shape; the end is endTime, worked out from the registration.
    public long timeLeft;
    public int integral;
    public readonly int days = CarnivalCalendar.Days, duration = CarnivalCalendar.Duration, nodeHour = CarnivalCalendar.NodeHour;
    public readonly Dictionary<int, int> integralDic = [], progressBtnStateDic = [];
    public readonly Dictionary<int, CarnivalTask> taskDic = [], taskUIDic = [];
    public readonly Dictionary<int, int> GiftsDic = [];
    public readonly Dictionary<int, CarnivalGifts> GiftsUIDic = [];
    public readonly Dictionary<int, DateTime> startTimes = [];
    public readonly Dictionary<int, bool> itemisOpen = [];
    public DateTime endTime = DateTime.MinValue;
    bool carnivalisOpen = true;

    public bool CarnivalisOpen
    {
        get => carnivalisOpen = TQDateTimeUtil.Now < endTime;
        set => carnivalisOpen = value;
    }

    public void settaskDic(int id, CarnivalTask task) => taskDic[id] = task;

    public void setintegralDic(int id, int state) => integralDic[id] = state;

    public void setcarnivalGiftsDic(int id, int times) => GiftsDic[id] = times;

    /// <summary>The calendar, read in UTC+8 like the game clock that it is compared with.</summary>
    public void setupStartTimes()
    {
        var registered = PlayerData.Instance.time_reg;
        startTimes.Clear();
        itemisOpen.Clear();
        for (var day = 1; day <= days; day++)
        {
            startTimes[day] = TQDateTimeUtil.FromTimestamp(CarnivalCalendar.DayStart(registered, day));
            itemisOpen[day] = CarnivalCalendar.IsDayOpen(registered, day, TQDateTimeUtil.Timestamp);
        }
        endTime = TQDateTimeUtil.FromTimestamp(CarnivalCalendar.End(registered));
        carnivalisOpen = TQDateTimeUtil.Now < endTime;
    }

    public void setupTaskUIDic()
    {
        taskUIDic.Clear();
        foreach (var (id, task) in taskDic)
        {
            var target = L_qrjnh_task.Getqrjnh_task_byid(id)?.Value ?? int.MaxValue;
            var state = task.type switch { 0 => task.value >= target ? 1 : 0, 1 => 2, _ => task.type };
            taskUIDic[id] = new CarnivalTask { id = id, day = task.day, value = task.value, type = state };
        }
    }

    public void SetupPregressBtnState()
    {
        integral = PlayerData.Instance.Backpack().GetItemCount(ItemID.CarnivalIntegral);
        var reached = L_qrjnh_task_mb.Getqrjnh_byNumber(integral);
        progressBtnStateDic.Clear();
        if (reached is null)
        {
            for (var id = 1; id <= L_qrjnh_task_mb.All.Count; id++)
                progressBtnStateDic[id] = 0;
            return;
        }
        foreach (var (id, state) in integralDic)
            progressBtnStateDic[id] = id > reached.Id ? 0 : state == 1 ? 2 : 1;
    }

    public void setupGiftsUIDic()
    {
        GiftsUIDic.Clear();
        foreach (var (id, times) in GiftsDic)
        {
            var pack = L_qrjnh_lb.Getqrjnh_lb_byid(id);
            var state = pack is null || times >= pack.Number ? 2 : pack.Price == 0 ? 0 : 1;
            GiftsUIDic[id] = new CarnivalGifts { id = id, day = pack?.Day ?? 0, value = times, type = state };
        }
    }

    /// <summary>A milestone that the server's reply left out reads as not claimed.</summary>
    public int MilestoneState(int id) => progressBtnStateDic.TryGetValue(id, out var state)
        ? state
        : L_qrjnh_task_mb.Getqrjnh_task_mb_byid(id) is { } row && row.Number <= integral ? 1 : 0;

    public bool IsDayOpen(int day) => itemisOpen.GetValueOrDefault(day);
}
