/*
 * Builds the popup's four step buttons and the button back to the highest level. Each step button
 * carries its own number into RollBack, and its caption is kept in a field beside it so that
 * OnShown can grey both together.
 */
namespace Quillmoor.Game.Modes;

public sealed partial class EndlessModeRollBackCanvas
{
    readonly Button roll_back_20_button, roll_back_50_button, roll_back_100_button, roll_back_1000_button, goto_highest_button;
    readonly Label roll_back_20_text, roll_back_50_text, roll_back_100_text, roll_back_1000_text, goto_highest_text;

    public EndlessModeRollBackCanvas()
    {
        (roll_back_20_button, roll_back_20_text) = RollBackButton(20);
        (roll_back_50_button, roll_back_50_text) = RollBackButton(50);
        (roll_back_100_button, roll_back_100_text) = RollBackButton(100);
        (roll_back_1000_button, roll_back_1000_text) = RollBackButton(1000);
        goto_highest_button = Silent(Button.Gold("跳到最高关卡")).OnClick(GotoHighestLevel);
        // The button's own caption, not a second label, so recolouring it changes the text on the
        // button.
        goto_highest_text = goto_highest_button.Caption;
        Frame("", width: 860, new Column
        {
            new Grid(2) { roll_back_20_button, roll_back_50_button, roll_back_100_button, roll_back_1000_button },
            goto_highest_button,
        });
    }

    (Button, Label) RollBackButton(int step)
    {
        var button = Silent(Button.Blue($"回退{step}关")).OnClick(() => RollBack(step));
        return (button, button.Caption);
    }

    // The advert's reward sound is the only one these presses make.
    static Button Silent(Button button) => button.Also(it => it.Sounds = false);
}
