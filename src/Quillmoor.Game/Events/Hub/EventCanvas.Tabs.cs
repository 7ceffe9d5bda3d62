namespace Quillmoor.Game.Events;

public sealed partial class EventCanvas
{
    // A tab's background is the skin of its button, painted chosen or not; its red dot is the button's own.
    readonly Widget daily_check_in_button_background;
    readonly Widget watch_ad_button_background;
    readonly Widget pass_reward_button_background;
    readonly Widget carnival_button_background;
    readonly HintMark daily_check_in_hint_mark;
    readonly HintMark watch_ad_hint_mark;
    readonly HintMark pass_reward_hint_mark;
    readonly HintMark carnival_hint_mark;
    readonly Widget cdkey_button_background;
    readonly Widget funds_button_background;
    readonly Widget infinityRush_button_background;
    readonly Widget hero_supply_button_background;
    readonly Widget luckystar_button_background;
    readonly HintMark funds_hint_mark;
    readonly HintMark infinityRush_red;
    readonly HintMark hero_supply_hint_mark;
    readonly HintMark luckystar_mark;
}
