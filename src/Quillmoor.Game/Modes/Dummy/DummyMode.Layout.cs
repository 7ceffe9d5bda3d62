/*
 * Lays out the dummy panel: two buttons that step through the placements around the current one's
 * name, above a yard for the figures. The constructor leaves the yard empty; Dummy makes one
 * figure for a given offset.
 */
namespace Quillmoor.Game.Modes;

public sealed partial class DummyMode
{
    readonly Label placement_text = Label.Value(size: 52).Coloured(Theme.Heading);
    readonly Stack yard = [];
    readonly Button previous_button, next_button;

    public DummyMode() : base(BattleUI.Mode.DummyMode)
    {
        previous_button = Button.Of(Symbol.Left, side: 80).Named("PreviousPlacement").Also(it => it.LightClick = true).OnClick(() => Step(-1));
        next_button = Button.Of(Symbol.Right, side: 80).Named("NextPlacement").Also(it => it.LightClick = true).OnClick(() => Step(1));
        Add([
            new Row(gap: 16)
            {
                previous_button,
                new Row(justify: Align.Centre) { placement_text }.Sized(240, 80).Skinned(Skin.Pill),
                next_button,
            },
            Scenery(yard).Grow(),
        ]);
    }

    // The more rows, the smaller the figures and the fewer pixels for a world unit of height.
    Image Dummy(Vector2 offset)
    {
        var (side, depth) = Shape(current_placement).Rows switch { 1 => (220, 0), 2 => (150, 240), 3 => (115, 210), _ => (80, 135) };
        // Turns world units into pixels. With two rows, an offset of (0.5, 0.25) becomes (0.5 *
        // 220 + 110, 0.25 * 240 - 24) = (220, 36).
        var place = offset * new Vector2(220, depth) + new Vector2(110, -24);
        return new Image(EnemyPrefabQuery.Figure(EnemyIndex.Dummy)) { LocalPosition = place }.Sized(side);
    }
}
