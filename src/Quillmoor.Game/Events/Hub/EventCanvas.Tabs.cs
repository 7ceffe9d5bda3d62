namespace Quillmoor.Game.Events;

public sealed partial class EventCanvas
{
    // A tab's background is the skin of its button, painted chosen or not; its red dot is the button's own.
    Widget daily_check_in_button_background => daily_check_in_button;
    Widget watch_ad_button_background => watch_ad_button;
    Widget pass_reward_button_background => pass_reward_button;
    Widget carnival_button_background => carnival_button;
    HintMark daily_check_in_hint_mark => daily_check_in_button.HintMark;
    HintMark watch_ad_hint_mark => watch_ad_button.HintMark;
    HintMark pass_reward_hint_mark => pass_reward_button.HintMark;
    HintMark carnival_hint_mark => carnival_button.HintMark;
    Widget cdkey_button_background => CDKey_button;
    Widget funds_button_background => funds_button;
    Widget infinityRush_button_background => infinityRush_button;
    Widget hero_supply_button_background => hero_supply_button;
    Widget luckystar_button_background => luckystar_button;
    HintMark funds_hint_mark => funds_button.HintMark;
    HintMark infinityRush_red => infinityRush_button.HintMark;
    HintMark hero_supply_hint_mark => hero_supply_button.HintMark;
    HintMark luckystar_mark => luckystar_button.HintMark;
}
