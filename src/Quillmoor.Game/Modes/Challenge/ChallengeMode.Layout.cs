namespace Quillmoor.Game.Modes;

public sealed partial class ChallengeMode
{
    readonly MultiplePicker multipleComp = new(BattleUI.Mode.ChallengeMode);
    readonly Row plainCost = Gain("Energy", ModeRules.Of(BattleUI.Mode.ChallengeMode).Energy);
    readonly EnemyParade enemies = new();
    readonly Row gains = new(gap: 12);
    readonly Label wavesText = Label.Badge(size: 32), passedMark = Label.Badge("已通过", size: 32).Coloured(Theme.Gain);

    public ChallengeMode() : base(BattleUI.Mode.ChallengeMode, "challenge-current-level", BattleData.MaxChallengeLevel)
    {
        Add([
            new Row { LevelPicker, new Spacer(), multipleComp, plainCost },
            Scenery(enemies, wavesText.At(Anchor.TopLeft, 20, 12), passedMark.At(Anchor.TopRight, 20, 12)).Grow(),
            gains,
        ]);
        Add(new Listen(multipleComp.RrefreshMultiple, EventName.Refresh_MultipleEnergy));
    }
}
