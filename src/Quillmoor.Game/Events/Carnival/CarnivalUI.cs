/*
 * Joins the fixed rows of the tables with the server's progress and shows one day and one tab of
 * them at a time. On first showing, Init builds the rows by day and UpdateSvrData fills in their
 * progress; later replies raise events that run UpdateSvrData again. The chosen day and tab select
 * what setupItems draws, and the red marks are worked out from the same rows. CarnivalData is
 * shared through PlayerData, so HasRed can answer without a page.
 */
namespace Quillmoor.Game.Events;

/// <summary>The seven-day carnival: a day's tasks or packs, the point bar and the time left. The hub makes it afresh each time.</summary>
[Template("KV/Prefabs/Activity/Carnival/CarnivalPart")]
public sealed partial class CarnivalUI : Widget
{
    const int TaskTab = 0, PackTab = 1;

    /// <summary>
    /// Keyed by day, then by task or pack id; the two kinds are kept apart, so their ids may
    /// overlap.
    /// </summary>
    readonly Dictionary<int, Dictionary<int, Carnival_L_Svr_Data>> dailyTask_Dic = [], dailyGift_Dic = [];
    readonly List<CarnivalItem> dataItemList = [];
    int dayIndex = 1, activityIndex = TaskTab, lastDay;

    /// <summary>The carnival points last read, and the bar's full mark until the milestones give it.</summary>
    public int integral;
    public readonly int integralTarget = 1;
    bool first_shown;

    static CarnivalData Carnival => PlayerData.Instance.Activity().DailycarnivalData;

    /// <summary>Whether a milestone, a task of an open day or a free pack of an open day waits: the hub's red dot.</summary>
    public static bool HasRed
    {
        // The waiting state is 1 for milestones and tasks but 0 for packs, where 0 means a free
        // one is left. Milestones belong to no day, so they skip the open-day test.
        get
        {
            var carnival = Carnival;
            if (!carnival.CarnivalisOpen)
                return false;
            return carnival.progressBtnStateDic.Values.Contains(1)
                || carnival.taskUIDic.Values.Any(task => task.type == 1 && carnival.IsDayOpen(task.day))
                || carnival.GiftsUIDic.Values.Any(pack => pack.type == 0 && carnival.IsDayOpen(pack.day));
        }
    }

    public int DayIndex
    {
        get => dayIndex;
        set
        {
            // Setting the day redraws only the rows. The button tint is left to the caller, as
            // onclickDayBtn does through setDayBtnList.
            dayIndex = value;
            setupItems();
        }
    }

    public int ActivityIndex
    {
        get => activityIndex;
        set
        {
            activityIndex = value;
            setupItems();
        }
    }

    public IReadOnlyList<CarnivalItem> ShownItems => [.. dataItemList.Where(item => item.Active)];

    public IReadOnlyList<CarnivalDayBtn> DayButtons => DayBtnList;

    public CarnivalProgressUI Progress => ProgressUI;

    /// <summary>
    /// Fills only what the tables know. Here value is the target of a task or the purchase limit of
    /// a pack; curValue and stateType wait for UpdateSvrData.
    /// </summary>
    public void Init()
    {
        lastDay = L_qrjnh_task.All.Select(task => task.Day).Append(1).Max();
        foreach (var task in L_qrjnh_task.All)
        {
            Day(dailyTask_Dic, task.Day)[task.Id] = new Carnival_L_Svr_Data
            {
                dataType = 0, id = task.Id, day = task.Day, name = task.Name, type = task.Type, value = task.Value, tiaozhuan = task.Tiaozhuan,
                giftsArray = task.GiftsArray,
            };
        }
        foreach (var pack in L_qrjnh_lb.All)
        {
            Day(dailyGift_Dic, pack.Day)[pack.Id] = new Carnival_L_Svr_Data
            {
                dataType = 1, id = pack.Id, day = pack.Day, name = pack.Name, type = pack.Price_type, value = pack.Number,
                giftsArray = pack.GiftsArray, price = pack.Price, payid = pack.Payid,
            };
        }

        static Dictionary<int, Carnival_L_Svr_Data> Day(Dictionary<int, Dictionary<int, Carnival_L_Svr_Data>> days, int day) =>
            days.TryGetValue(day, out var rows) ? rows : days[day] = [];
    }

    /// <summary>A row that the server's lists leave out reads as no progress and nothing bought.</summary>
    public void UpdateSvrData()
    {
        var carnival = Carnival;
        foreach (var task in dailyTask_Dic.Values.SelectMany(rows => rows.Values))
        {
            var known = carnival.taskUIDic.GetValueOrDefault(task.id);
            (task.curValue, task.stateType) = (known?.value ?? 0, known?.type ?? 0);
        }
        foreach (var pack in dailyGift_Dic.Values.SelectMany(rows => rows.Values))
        {
            // Without a server entry, a pack with price 0 counts as free to take (0) and any other
            // as on sale (1).
            var known = carnival.GiftsUIDic.GetValueOrDefault(pack.id);
            (pack.curValue, pack.stateType) = (known?.value ?? 0, known?.type ?? (pack.price == 0 ? 0 : 1));
        }
        // These come last because the rows and all the marks read the stateType values set above.
        setupItems();
        UpdateDayBtnList();
        UpdateActivityBtn();
    }

    public void setupItems()
    {
        var rows = (activityIndex == PackTab ? dailyGift_Dic : dailyTask_Dic).GetValueOrDefault(dayIndex)?.Values.ToList() ?? [];
        // Rows are reused across days and tabs: the list grows to the longest one shown, and the
        // surplus is hidden rather than removed.
        while (dataItemList.Count < rows.Count)
            dataItemList.Add(itemRoot.Add(Template.Find("KV/Prefabs/Activity/Carnival/Carnivalitem")?.Build() as CarnivalItem ?? new CarnivalItem()));
        for (var i = rows.Count; i < dataItemList.Count; i++)
            dataItemList[i].Active = false;

        // Finished rows sink to the bottom and the rest keep their order: states 2, 0, 1 are drawn
        // as 0, 1, 2.
        var ordered = rows.Where(row => row.stateType != 2).Concat(rows.Where(row => row.stateType == 2)).ToList();
        for (var i = 0; i < ordered.Count; i++)
        {
            var row = ordered[i];
            // Must precede UpdateItem, which may hide the row again when it is for money and
            // payments are off.
            dataItemList[i].Active = true;
            dataItemList[i].UpdateItem(row.dataType, row.id, row.name, $"<color=#00B000>{row.curValue}/<color=#B4B4B4>{row.value}", row.giftsArray,
                row.stateType, row.tiaozhuan, row.type, row.price, row.payid);
        }
    }

    /// <summary>
    /// Day marks speak for the chosen tab only, so they have to be worked out again when the tab
    /// changes. A closed day shows its lock and no mark, even if it has work.
    /// </summary>
    public void UpdateDayBtnList()
    {
        var carnival = Carnival;
        foreach (var button in DayBtnList)
        {
            var open = carnival.IsDayOpen(button.index);
            button.setlock(!open);
            button.SethintMark(open && HasWork(button.index, activityIndex));
        }
    }

    /// <summary>
    /// Tab marks look across all open days, so a tab can be marked while the day on show has
    /// nothing to do.
    /// </summary>
    public void UpdateActivityBtn()
    {
        var open = Enumerable.Range(1, CarnivalCalendar.Days).Where(Carnival.IsDayOpen).ToList();
        ActivityBtnList[TaskTab].SethintMark(open.Exists(day => HasWork(day, TaskTab)));
        ActivityBtnList[PackTab].SethintMark(open.Exists(day => HasWork(day, PackTab)));
    }

    public void updateTime()
    {
        // Parts are not padded: 1 day, 2 hours, 5 minutes and 9 seconds read "1天 2:5:9". The text
        // is blank once the end has passed, and also before the first task reply sets endTime.
        var left = Carnival.endTime - TQDateTimeUtil.Now;
        TimeText.Text = left.TotalSeconds <= 0 ? ""
            : left.Days >= 1 ? $"剩余时间:{left.Days}天 {left.Hours}:{left.Minutes}:{left.Seconds}"
            : $"剩余时间:{left.Hours}:{left.Minutes}:{left.Seconds}";
    }

    public void updateCurrency()
    {
        integral = PlayerData.Instance.Backpack().GetItemCount(ItemID.CarnivalIntegral);
        ProgressUI.UpdateBarValue();
        // New points can reach a milestone, but its state is worked out only when a 3201 reply
        // arrives. The bar moves at once and the cells follow with that reply.
        MainService.Carnival.Req3201(0);
    }

    public void setDayBtnList(IReadOnlyList<CarnivalDayBtn> buttons, int index)
    {
        foreach (var button in buttons)
            button.setLightorGray(button.index == index);
    }

    public void onclickDayBtn(CarnivalDayBtn button)
    {
        if (button.index == dayIndex)
            return;
        // Tested before the index changes, so a locked day leaves the current rows and tint alone.
        if (button.islock)
        {
            PopupMessageCanvas.Popup("暂未开放");
            return;
        }
        DayIndex = button.index;
        setDayBtnList(DayBtnList, dayIndex);
    }

    public void onclickActivityBtn(CarnivalDayBtn button)
    {
        if (button.index == activityIndex)
            return;
        ActivityIndex = button.index;
        setDayBtnList(ActivityBtnList, activityIndex);
        UpdateDayBtnList();
    }

    protected override void OnShown()
    {
        // Asked on every showing, while the set-up below runs once; until replies come, the page
        // shows what CarnivalData already holds.
        MainService.Carnival.AskAll();
        if (first_shown)
            return;
        first_shown = true;
        // Init must come first, since UpdateSvrData only updates rows that already exist.
        Init();
        UpdateSvrData();
        ProgressUI.Init();
        setDayBtnList(DayBtnList, dayIndex);
        setDayBtnList(ActivityBtnList, activityIndex);
        foreach (var button in DayBtnList)
            button.Clicked = () => onclickDayBtn(button);
        foreach (var button in ActivityBtnList)
            button.Clicked = () => onclickActivityBtn(button);
    }

    protected override void OnHidden()
    {
        foreach (var button in DayBtnList.Concat(ActivityBtnList))
            button.Clicked = null;
    }

    protected override void OnFixedStep() => updateTime();

    /// <summary>
    /// A day without rows gives null, which the comparison with true turns into no work.
    /// </summary>
    bool HasWork(int day, int tab) => tab == PackTab
        ? dailyGift_Dic.GetValueOrDefault(day)?.Values.Any(pack => pack.stateType == 0) == true
        : dailyTask_Dic.GetValueOrDefault(day)?.Values.Any(task => task.stateType == 1) == true;
}
