namespace Quillmoor.Game.Modes;

public sealed partial class DummyMode
{
    /// <summary>Pixels for a world unit. The picture is wider than high, as if seen from the side.</summary>
    static readonly Vector2 yardScale = new(220, 100);

    readonly Label placement_text = Label.Value(size: 52).Coloured(Theme.Heading);
    readonly Stack yard = [];

    public DummyMode() : base(BattleUI.Mode.DummyMode)
    {
        var dummy = new DummyEnemyBuilder().meta_data;
        var previous_button = Button.Of(Symbol.Left, side: 80).Named("PreviousPlacement").OnClick(() => Step(-1));
        var next_button = Button.Of(Symbol.Right, side: 80).Named("NextPlacement").OnClick(() => Step(1));
        Add([
            new Row(gap: 16)
            {
                previous_button,
                new Row(justify: Align.Centre) { placement_text }.Sized(240, 80).Skinned(Skin.Pill),
                next_button,
                new Spacer(),
                Label.Muted("测试队伍的伤害，没有消耗和奖励"),
            },
            Scenery(yard).Grow(),
            new Row(gap: 12)
            {
                Gain("Clock", $"{DummyEnemyBuilder.Duration}秒"),
                Gain("Defence", $"物理防御 {dummy.物理防御.ToPercent()}").Grow(),
                Gain("Intelligence", $"魔法防御 {dummy.魔法防御.ToPercent()}").Grow(),
                Gain("Agility", $"闪避率 {dummy.闪避率.ToPercent()}").Grow(),
            },
        ]);
    }

    Image Dummy(Vector2 offset) =>
        new Image(EnemyPrefabQuery.Figure(EnemyIndex.Dummy)) { LocalPosition = offset * yardScale + new Vector2(110, -30) }
            .Sized(Shape(current_placement).Rows switch { 1 => 220, 2 => 170, 3 => 140, _ => 110 });
}
