namespace Quillmoor.Game.Link;

public static partial class MainService
{
    public static OtherService Other => other;
}

/// <summary>The messages that belong to no one feature: settings, notices, tutorials, resets, energy and developer commands.</summary>
public sealed class OtherService : Service
{
    /// <summary>An answer names no step, so two questions in flight are both taken for the later one, which must not show twice.</summary>
    readonly HashSet<TutorialStep> reportedTutorials = [];

    /// <summary>Stores a setting on the server. <see cref="SystemSetting.None"/> only asks for all of them.</summary>
    public void Req1443(SystemSetting setting, int value) => Send(1443, new { id = setting, value });

    /// <param name="type">0 asks whether the step is still to be shown; 1 reports that it has been.</param>
    public void Req4007(TutorialStep tutorialStep, int type)
    {
        Player.currentTutorialStep = tutorialStep;
        if (type != 0)
            reportedTutorials.Add(tutorialStep);
        Send(4007, new { index = type == 0 ? 0 : (int)tutorialStep + 1, type });
    }

    /// <summary>Asks for the times of the next resets.</summary>
    public void Req1313() => Send(1313);

    /// <summary>Asks what has opened on this server.</summary>
    public void Req1402() => Send(1402);

    /// <summary>Asks when the next point of energy comes.</summary>
    public void Req4013() => Send(4013);

    /// <summary>Sends a developer command.</summary>
    public void Req1902(string msg) => Send(1902, new { msg });

    protected override void OnConnectMain() => ConnectServer();

    /// <summary>Asks for all the stored settings.</summary>
    public void ConnectServer() => Req1443(SystemSetting.None, 0);

    public static void Get1443(JsonNode data)
    {
        foreach (var (name, value) in data.Filled("setting").Members())
        {
            var setting = int.TryParse(name, out var id) ? (SystemSetting)id : SystemSetting.None;
            if (setting is SystemSetting.IsAutoUseUtlimate or SystemSetting.IsHideDamage)
                Player.SetSystemSetting(setting, value.ToInt());
            if (setting is SystemSetting.IsAutoUseUtlimate)
            {
                Player.BattleData().auto_use_utlimate = value.ToInt() == 1;
                Raise(EventName.Set_AutoUseUtlimate);
            }
        }
    }

    public static void Get1930(JsonNode data)
    {
        if (!data.Has("msg"))
            return;
        if (data.Text("type") == "10")
            PopupMessageCanvas.Popup(data.Text("msg"));
        else if (data.Text("type") == "11")
            TopMessageCanvas.Popup(data.Text("msg"));
    }

    public void Get4007(JsonNode data)
    {
        var states = data.Filled("list")?.To<Dictionary<int, int>>() ?? [];
        if (data.Filled("list") is not null)
            Player.TutorialDict = states;
        var step = Player.currentTutorialStep;
        Player.isShowCurrentTutorial = states.GetValueOrDefault((int)step + 1) == 0 && !reportedTutorials.Contains(step);
        Raise(EventName.Show_Tutorial);
    }

    public static void Get1313(JsonNode data)
    {
        TQDateTimeUtil.NexDayTimestamp = data.Long("nextDay");
        TQDateTimeUtil.Nex_week_timestamp = data.Long("nextWeek");
        TQDateTimeUtil.Nex_month_timestamp = data.Long("nextMonth");
        Player.BlackShopData().SetResetTimes(data.Long("nextDay"), data.Long("nextWeek"), data.Long("nextMonth"));
        Raise(EventName.refresh_NextTime);
    }

    public static void Get1402(JsonNode data) => SystemOpen.Update(data);

    public static void Get4013(JsonNode data) => Player.energyNextRecoverTime = data.Long("time");
}
