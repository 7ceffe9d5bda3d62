/*
 * Chooses which page shows beside the tabs and keeps the tabs and their red dots up to date.
 * Opening a page goes through DisableAll, which resets the tabs and hides or destroys the previous
 * page, before the new tab is painted and its page activated or built. Each showing starts on the
 * pass page, sends requests for event data and re-evaluates which tabs show; clicks are bound on
 * the first showing only. Hiding the hub closes its page, and each frame rewrites the hint marks.
 */
namespace Quillmoor.Game.Events;

/// <summary>The event hub: a column of tabs beside the page of the chosen one. The energy pass is the page it opens on.</summary>
[Template(TemplatePath)]
public sealed partial class EventCanvas : Widget
{
    public const string TemplatePath = "KV/Prefabs/Event/EventCanvas";
    const string CarnivalPath = "KV/Prefabs/Activity/Carnival/CarnivalPart";

    static readonly Skin Chosen = Skin.Flat(Colour.Bytes(65, 86, 117)), Unchosen = Skin.Flat(Colour.Bytes(64, 64, 64));

    bool first_shown;

    /// <summary>
    /// A property, not a stored reference, so each read follows the current PlayerData.Instance.
    /// </summary>
    static EventData Events => PlayerData.Instance.EventData();

    /// <summary>Whether any page has something to do: the header bar's red dot on its event button.</summary>
    public static bool HasOperationHint() =>
        Events.AbleToCheckIn() || WatchADRewardUI.HasClaimable() || PassRewardUI.HasOperation() || InfinityRushMainUI.HasRed
        || CarnivalUI.HasRed || HeroSupplyService.HeroSupplyRed || FundsPart.HasRed || MagicHallCanvas.HasRed;

    /// <summary>The page on show, for journeys and the gallery.</summary>
    public Widget? OpenPage => (Widget?)carnival_part ?? funds_part ?? hero_supply_part ?? (Widget?)infinityRushPart ?? magicHallPart ?? luckystar_part
        ?? new Widget[] { daily_check_in_part, watch_ad_part, pass_reward_part, cdkey_part }.FirstOrDefault(page => page.Active);

    public void SwitchToDailyCheckIn() => SwitchToFixed(daily_check_in_button_background, daily_check_in_part);

    public void SwitchToAD() => SwitchToFixed(watch_ad_button_background, watch_ad_part);

    public void SwitchToPassReward() => SwitchToFixed(pass_reward_button_background, pass_reward_part);

    public void SwitchToCarnival()
    {
        // Without this return, choosing the open tab again would destroy the page and build it
        // anew, losing whatever it was showing.
        if (carnival_part is not null)
            return;
        DisableAll();
        carnival_button_background.Skin = Chosen;
        // A missing template, or one that builds another type, falls back to a plain CarnivalUI,
        // so the field is set either way.
        carnival_part = ContentBackground.Add(Template.Find(CarnivalPath)?.Build() as CarnivalUI ?? new CarnivalUI());
    }

    /// <summary>The tab shows while the switch is on and the carnival has not ended.</summary>
    public void RrefreshCarnivalEntance()
    {
        carnival_button.Active = Data.Carnival && PlayerData.Instance.Activity().DailycarnivalData.CarnivalisOpen;
    }

    public void DisableAll()
    {
        // The rush, magic-hall and lucky star tabs are not in this list; their own hide methods
        // below reset them.
        foreach (var tab in new[] { daily_check_in_button_background, watch_ad_button_background, pass_reward_button_background, carnival_button_background })
            tab.Skin = Unchosen;
        daily_check_in_part.Active = watch_ad_part.Active = pass_reward_part.Active = false;
        carnival_part?.Destroy();
        // Destroying alone would leave the field set, and SwitchToCarnival would then take the
        // page for open and return early.
        carnival_part = null;
        DisableFunds();
        DisableCDKey();
        ClearHeroSupply();
        HideRush();
        HideMagicHall();
        HideLuckystar();
    }

    protected override void OnShown()
    {
        SwitchToPassReward();
        MainService.TimeService.Req7040();
        MainService.Activity.req7001();
        AskFunds();
        AskRush();
        AskHeroSupply();
        AskLuckyStar();
        // The refreshes work from the data held at this moment, without waiting for replies; the
        // constructor's listeners run them again when their events are raised.
        RrefreshRushEntance();
        RrefreshCarnivalEntance();
        RrefreshFundsEntance();
        RefreshHeroSupply();
        RefreshLuckystar();
        if (first_shown)
            return;

        // The tabs are bound once, after the first showing has chosen its page.
        first_shown = true;
        daily_check_in_button.OnClick(SwitchToDailyCheckIn);
        watch_ad_button.OnClick(SwitchToAD);
        pass_reward_button.Active = Data.ShowPay;
        if (Data.ShowPay)
            pass_reward_button.OnClick(SwitchToPassReward);
        CDKey_button.Active = Data.CdKey;
        if (Data.CdKey)
            CDKey_button.OnClick(SwitchToCDKey);
        carnival_button.OnClick(SwitchToCarnival);
        infinityRush_button.OnClick(SwitchToInfinityRush);
        funds_button.OnClick(SwitchToFunds);
        hero_supply_button.OnClick(SwitchToHeroSupply);
        luckystar_button.OnClick(SwitchToLuckystar);
        RrefreshRushEntance();
        RrefreshCarnivalEntance();
        RrefreshFundsEntance();
        RefreshHeroSupply();
        CreateMagicHallButton();
    }

    /// <summary>
    /// Pages made on demand are destroyed here, not just hidden, so the next showing builds them
    /// afresh.
    /// </summary>
    protected override void OnHidden() => DisableAll();

    protected override void OnFrame()
    {
        // The marks are polled every frame, so a change in their sources shows without an event
        // being raised.
        daily_check_in_hint_mark.Active = Events.AbleToCheckIn();
        watch_ad_hint_mark.Active = WatchADRewardUI.HasClaimable();
        pass_reward_hint_mark.Active = PassRewardUI.HasOperation();
        carnival_hint_mark.Active = CarnivalUI.HasRed;
        infinityRush_red.Active = InfinityRushMainUI.HasRed;
        funds_hint_mark.Active = FundsPart.HasRed;
        hero_supply_hint_mark.Active = HeroSupplyService.HeroSupplyRed;
        MarkLuckyStar();
        magicHallButton?.ShowHintMark(MagicHallCanvas.HasRed);
    }

    void SwitchToFixed(Widget tab, Widget page)
    {
        // Has to come before the two lines below: run after them, it would unpaint the tab and
        // hide the page just activated.
        DisableAll();
        tab.Skin = Chosen;
        page.Active = true;
    }
}
