namespace Quillmoor.Game.Modes;

public sealed partial class ChallengeMode
{
    readonly MultiplePicker multipleComp = new(BattleUI.Mode.ChallengeMode);
    readonly Row plainCost = Gain("Energy", ModeRules.Of(BattleUI.Mode.ChallengeMode).Energy);
    readonly Row enemies = new(gap: 0, align: Align.End, justify: Align.Centre), gains = new(gap: 12);
    readonly Label wavesText = Label.Badge(size: 32), passedMark = Label.Badge("已通过", size: 32).Coloured(Theme.Gain);
    readonly EnemyPreviewCanvas preview = new();

    public ChallengeMode() : base(BattleUI.Mode.ChallengeMode, "challenge-current-level", BattleData.MaxChallengeLevel)
    {
        Add([
            new Row { LevelPicker, new Spacer(), multipleComp, plainCost },
            Scenery(enemies.Padded((220, 0, 8, 36)), wavesText.At(Anchor.TopLeft, 20, 12), passedMark.At(Anchor.TopRight, 20, 12)).Grow(),
            gains,
            preview,
        ]);
        Add(new Listen(multipleComp.RrefreshMultiple, EventName.Refresh_MultipleEnergy));
    }

    static Row Gain(string icon, object amount) =>
        new Row(gap: 8, padding: (14, 8, 22, 8)) { new Image($"Icons/{icon}").Sized(52), Label.Value($"{amount}") }.Skinned(Skin.Well);

    Button Figure(EnemyMetaData enemy, float scale)
    {
        var (side, rank) = enemy.enemy_type switch { EnemyType.Boss => (190, "首领"), EnemyType.Elite => (130, "精英"), _ => (100, "") };
        var picture = new Image(EnemyPrefabQuery.Figure(enemy.enemy_index)) { Motion = "idle" }.Sized(side * scale);
        return new Button { new Column(gap: 0) { picture, Label.Badge(rank).Coloured(Theme.Heading).Centred().Tall(36) } }
            .Named(enemy.enemy_index.ToString()).OnClick(() => preview.Setup(enemy));
    }
}
