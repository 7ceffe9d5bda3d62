/*
 * Lays out the challenge panel and forwards the multiple picker's controls and value, so that
 * callers need not know the picker. The picker alone holds the current multiple.
 */
namespace Quillmoor.Game.Modes;

public sealed partial class ChallengeMode
{
    /// <summary>
    /// Field initialisers run before the base constructor, so the picker and the parade already
    /// exist if it calls an override.
    /// </summary>
    readonly MultiplePicker multipleComp = new(BattleUI.Mode.ChallengeMode);
    readonly EnemyParade enemies = new();

    public Button reduceButton => multipleComp.reduceButton;
    public Button addButton => multipleComp.addButton;
    public Label multipleLabel => multipleComp.multipleLabel;
    public Label energyLabel => multipleComp.energyLabel;

    public int current_multiple
    {
        get => multipleComp.current_multiple;
        set => multipleComp.current_multiple = value;
    }

    public ChallengeMode() : base(BattleUI.Mode.ChallengeMode, current_level_key, BattleData.MaxChallengeLevel)
    {
        Add([
            new Row { LevelPicker, new Spacer(), multipleComp },
            Scenery(enemies).Grow(),
        ]);
        Add(new Listen(multipleComp.RrefreshMultiple, EventName.Refresh_MultipleEnergy));
    }
}
