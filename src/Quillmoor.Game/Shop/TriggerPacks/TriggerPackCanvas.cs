/*
 * Shows the open groups as tabs and the selected group's packs as cards, with countdowns that tick
 * once a second. Showing the popup subscribes to two refresh events and sends request 7110; its
 * reply leads to 7111, whose handler raises the event that runs ServerRefresh. That rebuilds the
 * tabs first and the cards second, because the cards are read from the selected tab's record.
 * Tapping a tab redraws only the cards. A countdown that reaches zero raises the same event, so an
 * ended group drops out by the same path.
 */
namespace Quillmoor.Game.Shop;

/// <summary>The open trigger-pack groups as tabs, each with its countdown, and the packs of the chosen one.</summary>
[Template(TemplatePath)]
public sealed partial class TriggerPackCanvas : Popup
{
    public const string TemplatePath = "KV/Prefabs/TriggerPack/TriggerPackCanvas";
    public static readonly int maxItem = 6;

    readonly List<Toggle> toggles = [];
    readonly List<Action<bool>> toggleListeners = [];
    /// <summary>
    /// Tabs whose countdowns tick, keyed by group id. RefreshShopType rebuilds it and RefreshTime
    /// walks it.
    /// </summary>
    readonly Dictionary<int, TriggerPackTabButton> allEndTime = [];
    /// <summary>
    /// End times that have already asked for a rebuild; only the presence of a key counts.
    /// </summary>
    readonly Dictionary<long, bool> endTimeFresh = [];
    List<TriggerPackTypeDataStruct> showGifts = [];
    Toggle? selectedToggle;
    long selectEndTimestamp;
    float countdownTimer = 1;

    static TriggerPackData Packs => PlayerData.Instance.TriggerPackData();

    static long Now => TQDateTimeUtil.Timestamp;

    public IReadOnlyList<TriggerPackItem> Items => items;

    public TriggerPackTabButton? SelectedTab => selectedToggle as TriggerPackTabButton;

    public void OnToggleValueChanged(bool isOn, Toggle toggle)
    {
        if (!isOn)
            return;
        selectedToggle = toggle;
        RefreshShopDetail();
    }

    public void ServerRefresh()
    {
        RefreshShopType();
        RefreshShopDetail();
    }

    public void ServerRefreshDetail() => RefreshShopDetail();

    public void Setup() { }

    public void RefreshShopType()
    {
        showGifts = [.. L_shop_cflb.GetAllShopCflbData()
            .Where(row => row.Open == 1)
            .Select(row => Packs.getTriggerPackTypeDataById(row.ID))
            .OfType<TriggerPackTypeDataStruct>()
            .Where(group => group.time > Now)];
        if (showGifts.Count == 0)
        {
            Close();
            return;
        }

        // Tabs past the end of the list get null and hide: with two groups, tabs 2 and 3 do.
        // Groups beyond the fourth get no tab.
        for (var index = 0; index < tabs.Length; index++)
            tabs[index].SetUp(index < showGifts.Count ? showGifts[index] : null);

        // A chosen tab whose group has gone would leave that group's packs on show under no tab, offered as open while the server
        // refuses each as ended; the first tab is chosen instead.
        if (SelectedTab?.GetTypeVO() is null)
        {
            tabs[0].SetSilently(true);
            selectedToggle = tabs[0];
        }

        GetSelectEndTime();
        allEndTime.Clear();
        foreach (var toggle in toggles)
        {
            if (toggle is TriggerPackTabButton { } tab && tab.GetTypeVO() is { } record && record.time > Now)
            {
                allEndTime[record.id] = tab;
                tab.SetHint(record.config is { } row && Packs.isRed(row.Gifts_id));
            }
        }
    }

    public void RefreshShopDetail()
    {
        if (SelectedTab?.GetTypeVO() is { config: { } row })
        {
            var packs = L_shop_cflb_jl.GetShopCflbJlData(row.Gifts_id) ?? [];
            // All six cards are set each time, so those left from a longer group are hidden. A
            // pack with no record from the server also yields null.
            for (var index = 0; index < maxItem; index++)
                items[index].SetUp(index < packs.Count ? Packs.getTriggerPackDataById(packs[index].ID) : null);
        }

        GetSelectEndTime();
    }

    /// <summary>The span to an end time as the countdowns show it; an end that has passed asks once for a rebuild.</summary>
    public string TimeText(long end)
    {
        var span = DateTime.UnixEpoch.AddMilliseconds(end) - DateTime.UnixEpoch.AddMilliseconds(Now);
        if (span.TotalSeconds <= 0)
        {
            // TryAdd succeeds only the first time for an end time; without it, each tick after the
            // end would raise the event again.
            if (endTimeFresh.TryAdd(end, true))
                Eventer.Ins.Run(EventName.Refresh_TriggerPackData);
            return "";
        }

        // 93,784,000 ms left gives "1天 02:03:04"; under a day the day part is dropped, as in
        // "02:03:04".
        return span.TotalDays < 1
            ? string.Format("{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds)
            : string.Format("{0}天 {1:D2}:{2:D2}:{3:D2}", (int)span.TotalDays, span.Hours, span.Minutes, span.Seconds);
    }

    protected override void OnCreated()
    {
        toggles.Clear();
        toggles.AddRange(tabs);
        foreach (var toggle in toggles)
        {
            Action<bool> listener = isOn => OnToggleValueChanged(isOn, toggle);
            toggle.Changed = listener;
            toggleListeners.Add(listener);
        }

        // The constructor switched the first tab on before any listener was attached, so the
        // selection is read from the tabs here.
        selectedToggle = toggles.FirstOrDefault(toggle => toggle.IsOn);
    }

    protected override void OnShown()
    {
        // Subscribed before the request goes out, so the refresh its reply causes is not missed.
        Eventer.Ins.Add(EventName.Refresh_TriggerPackTypeData, ServerRefresh);
        Eventer.Ins.Add(EventName.Refresh_TriggerPackData, ServerRefresh);
        MainService.TriggerPackService.Req7110();
    }

    protected override void OnHidden()
    {
        Eventer.Ins.Remove(EventName.Refresh_TriggerPackTypeData, ServerRefresh);
        Eventer.Ins.Remove(EventName.Refresh_TriggerPackData, ServerRefresh);
        foreach (var toggle in toggles)
            toggle.Changed = null;
        toggleListeners.Clear();
        endTimeFresh.Clear();
        Destroy();
    }

    protected override void OnFrame()
    {
        countdownTimer -= GameTime.Delta;
        if (countdownTimer > 0)
            return;
        // The overshoot of the last frame is dropped, which does no harm because the texts are
        // computed from Now, not from counted ticks.
        countdownTimer = 1;
        RefreshTime();
    }

    void RefreshTime()
    {
        if (Now < selectEndTimestamp)
            remainTime.Text = TimeText(selectEndTimestamp);
        else if (imgClock.Active)
            imgClock.Active = textTime.Active = remainTime.Active = false;

        // TimeText can lead to a rebuild that clears and refills allEndTime, so the loop walks a
        // copy of the keys and looks each one up again.
        foreach (var id in allEndTime.Keys.ToList())
        {
            if (allEndTime.GetValueOrDefault(id) is { } tab && tab.GetTypeVO() is { } record)
                tab.SetRemainTime(TimeText(record.time));
        }
    }

    void GetSelectEndTime()
    {
        if (SelectedTab?.GetTypeVO() is not { } record)
            return;
        selectEndTimestamp = record.time;
        // Only turns the clock row on; RefreshTime turns it off once the end has passed.
        if (selectEndTimestamp > Now)
            imgClock.Active = textTime.Active = remainTime.Active = true;
    }
}
