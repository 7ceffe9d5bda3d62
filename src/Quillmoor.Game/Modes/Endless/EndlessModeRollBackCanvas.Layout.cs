namespace Quillmoor.Game.Modes;

public sealed partial class EndlessModeRollBackCanvas
{
    readonly Label levels = new Label().Centred();
    readonly Button[] roll_back_buttons;
    readonly Button goto_highest_button;

    public EndlessModeRollBackCanvas()
    {
        roll_back_buttons = [.. Steps.Select(step => WithAdvert(Button.Blue($"回退{step}关")).OnClick(() => RollBack(step)))];
        goto_highest_button = WithAdvert(Button.Gold("跳到最高关卡")).OnClick(GotoHighestLevel);
        Frame("回退关卡", width: 860, new Column { levels, new Grid(2) { roll_back_buttons }, goto_highest_button });
    }

    static Button WithAdvert(Button button) => button.WithIcon(new Image("Icons/Advert").Sized(52));
}
