namespace Quillmoor.Game.Events;

/// <summary>The event hub: a column of tabs beside the page of the chosen one. The energy pass is the page it opens on.</summary>
[Template(TemplatePath)]
public sealed partial class EventCanvas : Widget
{
    public const string TemplatePath = "KV/Prefabs/Event/EventCanvas";

    static readonly Skin Chosen = Skin.Flat(Colour.Bytes(65, 86, 117)), Unchosen = Skin.Flat(Colour.Bytes(64, 64, 64));

    bool first_shown;

    static EventData Events => PlayerData.Instance.EventData();

    /// <summary>Whether any page has something to do: the header bar's red dot on its event button.</summary>
    public static bool HasOperationHint() =>
        Events.AbleToCheckIn() || WatchADRewardUI.HasClaimable() || PassRewardUI.HasOperation();

    /// <summary>The page on show, for journeys and the gallery.</summary>
    public Widget? OpenPage => new Widget[] { daily_check_in_part, watch_ad_part, pass_reward_part }.FirstOrDefault(page => page.Active);

    public void SwitchToDailyCheckIn() => SwitchToFixed(daily_check_in_button, daily_check_in_part);

    public void SwitchToAD() => SwitchToFixed(watch_ad_button, watch_ad_part);

    public void SwitchToPassReward() => SwitchToFixed(pass_reward_button, pass_reward_part);

    public void DisableAll()
    {
        foreach (var tab in new[] { daily_check_in_button, watch_ad_button, pass_reward_button })
            tab.Skin = Unchosen;
        daily_check_in_part.Active = watch_ad_part.Active = pass_reward_part.Active = false;
    }

    protected override void OnShown()
    {
        if (!first_shown)
        {
            first_shown = true;
            daily_check_in_button.OnClick(SwitchToDailyCheckIn);
            watch_ad_button.OnClick(SwitchToAD);
            pass_reward_button.Active = Data.ShowPay;
            if (Data.ShowPay)
                pass_reward_button.OnClick(SwitchToPassReward);
        }

        SwitchToPassReward();
        MainService.TimeService.Req7040();
        MainService.Activity.req7001();
    }

    protected override void OnHidden() => DisableAll();

    protected override void OnFrame()
    {
        daily_check_in_button.ShowHintMark(Events.AbleToCheckIn());
        watch_ad_button.ShowHintMark(WatchADRewardUI.HasClaimable());
        pass_reward_button.ShowHintMark(PassRewardUI.HasOperation());
    }

    void SwitchToFixed(Button tab, Widget page)
    {
        DisableAll();
        tab.Skin = Chosen;
        page.Active = true;
    }
}
