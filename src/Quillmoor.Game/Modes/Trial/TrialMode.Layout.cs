/*
 * Builds the lobby panel of the trial, with the level and multiple pickers on top, the line of
 * bosses in the middle and the level's text below. The public members hand on to the multiple
 * picker, which holds the state itself.
 */
namespace Quillmoor.Game.Modes;

public sealed partial class TrialMode
{
    private readonly Label level_description = new(size: Theme.SmallSize);
    private readonly MultiplePicker multipleComp = new(BattleUI.Mode.TrialMode);
    private readonly Button level_detail_button;

    public Button reduceButton => multipleComp.reduceButton;
    public Button addButton => multipleComp.addButton;
    public Label multipleLabel => multipleComp.multipleLabel;
    public Label energyLabel => multipleComp.energyLabel;

    public int current_multiple
    {
        get => multipleComp.current_multiple;
        set => multipleComp.current_multiple = value;
    }

    public TrialMode() : base(BattleUI.Mode.TrialMode, current_level_key)
    {
        // Made here and not at the field, because a field initialiser cannot refer to the instance
        // method ShowLevelDetails.
        level_detail_button = Button.Blue("详情").Small().OnClick(ShowLevelDetails).Also(button => button.Sounds = false);
        Add([
            new Row { LevelPicker, new Spacer(), multipleComp, level_detail_button },
            Scenery(LineUp(TrialEnemyBuilder.Bosses.Select(pair => pair[0]), block => 124 + 14 * block)).Grow(),
            new Row(padding: 16) { level_description.Grow() }.AtLeast(height: 200).Skinned(Skin.Well),
        ]);
    }
}
