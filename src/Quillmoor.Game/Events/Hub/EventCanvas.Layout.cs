/*
 * Builds the hub's fixed frame: a scrolling column of tabs on the left and, beside it, the stack
 * that holds the chosen page. The constructor first takes each tab's button and hint mark into the
 * fields that other methods paint and toggle, then lays out the tree, then adds listeners that
 * re-evaluate a tab's visibility when its event is raised. Clicks are not bound here but on the
 * first showing.
 */
namespace Quillmoor.Game.Events;

public sealed partial class EventCanvas
{
    // Over the room of the main tabs' screens, which it takes the place of.
    public EventCanvas()
    {
        // These assignments sit in the constructor because a C# field initializer cannot read
        // another instance field.
        daily_check_in_button_background = daily_check_in_button;
        watch_ad_button_background = watch_ad_button;
        pass_reward_button_background = pass_reward_button;
        carnival_button_background = carnival_button;
        daily_check_in_hint_mark = daily_check_in_button.HintMark;
        watch_ad_hint_mark = watch_ad_button.HintMark;
        pass_reward_hint_mark = pass_reward_button.HintMark;
        carnival_hint_mark = carnival_button.HintMark;
        cdkey_button_background = CDKey_button;
        funds_button_background = funds_button;
        infinityRush_button_background = infinityRush_button;
        hero_supply_button_background = hero_supply_button;
        luckystar_button_background = luckystar_button;
        funds_hint_mark = funds_button.HintMark;
        infinityRush_red = infinityRush_button.HintMark;
        hero_supply_hint_mark = hero_supply_button.HintMark;
        luckystar_mark = luckystar_button.HintMark;
        this.At(Anchor.TopLeft, 20, 134).Sized(2160, 920);
        // Only the four pages that live as long as the hub go in now; pages made on demand join
        // ContentBackground when their tab is chosen.
        Add(new Row(gap: 20, align: Align.Stretch)
        {
            new Panel
            {
                (eventButtonContent = new ScrollView(gap: 14)
                {
                    daily_check_in_button, watch_ad_button, pass_reward_button, CDKey_button, carnival_button, funds_button,
                    infinityRush_button, hero_supply_button, luckystar_button,
                }).Grow(),
            }.Wide(400),
            new Panel { (ContentBackground = new Stack { daily_check_in_part, watch_ad_part, pass_reward_part, cdkey_part }).Grow() }.Grow(),
        });
        Add(new Listen(RrefreshRushEntance, EventName.Refresh_RushEntrance));
        Add(new Listen(RrefreshCarnivalEntance, EventName.Refresh_Carnival_Task));
        Add(new Listen(RrefreshFundsEntance, EventName.refresh_Funds));
        Add(new Listen(RefreshHeroSupply, EventName.Refresh_HeroSupplyMain));
        Add(new Listen(RefreshLuckystar, EventName.Refresh_ActivityTime));
    }

    static EventButton Tab(string title, string description, string sheet, string name) =>
        new EventButton().Also(tab =>
        {
            // The null leaves the click action unset; OnShown supplies it later through OnClick.
            tab.Setup(title, description, null);
            tab.SetIcon(sheet, name);
        }).Tall(112);
}
