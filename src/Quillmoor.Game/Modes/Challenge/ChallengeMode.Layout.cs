namespace Quillmoor.Game.Modes;

public sealed partial class ChallengeMode
{
    readonly MultiplePicker multipleComp = new(BattleUI.Mode.ChallengeMode);
    readonly EnemyParade enemies = new();

    public ChallengeMode() : base(BattleUI.Mode.ChallengeMode, current_level_key, BattleData.MaxChallengeLevel)
    {
        Add([
            new Row { LevelPicker, new Spacer(), multipleComp },
            Scenery(enemies).Grow(),
        ]);
        Add(new Listen(multipleComp.RrefreshMultiple, EventName.Refresh_MultipleEnergy));
    }
}
