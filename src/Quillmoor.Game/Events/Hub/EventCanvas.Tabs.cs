/*
 * Holds the hub's widgets, with two kinds of page. The four fixed pages are made with the hub and
 * only switched active or hidden, while the nullable page fields are filled on demand.
 * Initializers make the buttons before the constructor body runs, which then fills the matching
 * background and hint-mark fields. Tabs that begin hidden are shown, if at all, by OnShown or by
 * their refresh methods.
 */
namespace Quillmoor.Game.Events;

public sealed partial class EventCanvas
{
    // A tab's background is the skin of its button, painted chosen or not; its red dot is the button's own.
    readonly EventButton daily_check_in_button = Tab("每日签到", "", "Icons/Event", "Event");
    readonly HintMark daily_check_in_hint_mark;
    readonly Widget daily_check_in_button_background;
    /// <summary>
    /// Hidden from the start, because SwitchToFixed activates just the page it is given.
    /// </summary>
    readonly DailyCheckInUI daily_check_in_part = new DailyCheckInUI().Hidden();
    readonly EventButton watch_ad_button = Tab("广告奖励", "", "Icons/Advert", "Advert");
    readonly HintMark watch_ad_hint_mark;
    readonly Widget watch_ad_button_background;
    readonly WatchADRewardUI watch_ad_part = new WatchADRewardUI().Hidden();
    readonly EventButton pass_reward_button = Tab("通行证", "", "Icons/Energy", "Energy");
    readonly HintMark pass_reward_hint_mark;
    readonly Widget pass_reward_button_background;
    readonly PassRewardUI pass_reward_part = new PassRewardUI().Hidden();
    readonly EventButton CDKey_button = Tab("礼包兑换", "", "Icons/GiftCode", "GiftCode").Hidden();
    readonly Widget cdkey_button_background;
    readonly CDKeyHelper cdkey_part = new CDKeyHelper().Hidden();
    readonly Stack ContentBackground;
    readonly EventButton carnival_button = Tab("七日狂欢", "", "Icons/Gift", "Gift").Hidden();
    readonly HintMark carnival_hint_mark;
    readonly Widget carnival_button_background;
    readonly EventButton funds_button = Tab("成长基金", "", "Icons/ChestGold", "ChestGold").Hidden();
    readonly HintMark funds_hint_mark;
    readonly Widget funds_button_background;
    readonly EventButton infinityRush_button = Tab("无限冲刺", "", "KV/InfinityRush/icon_d1", "icon_d1").Hidden();
    readonly Widget infinityRush_button_background;
    readonly HintMark infinityRush_red;
    readonly EventButton hero_supply_button = Tab("英雄补给", "", "KV/icon/207", "207").Hidden();
    readonly Widget hero_supply_button_background;
    readonly HintMark hero_supply_hint_mark;
    readonly EventButton luckystar_button = Tab("幸运星", "消耗体力赢取转生石!!", "KV/LuckyStar/212", "212").Hidden();
    readonly Widget luckystar_button_background;
    readonly HintMark luckystar_mark;

    // The tabs outgrow the column once most events run at once, so it scrolls.
    readonly ScrollView eventButtonContent;
    /// <summary>
    /// The nullable page fields double as open flags: OpenPage takes the first that is not null, so
    /// DisableAll has to clear the old one before another page is made.
    /// </summary>
    CarnivalUI? carnival_part;
    InfinityRushMainUI? infinityRushPart;
    FundsPart? funds_part;
    HeroSupplyMain? hero_supply_part;
    LuckyStarUI? luckystar_part;
    MagicHallCanvas? magicHallPart;
    /// <summary>
    /// Outlives its page: closing the magic hall only deselects this button.
    /// </summary>
    EventButton? magicHallButton;
}
