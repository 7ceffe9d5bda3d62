/*
 * Builds the endless panel's controls and wires them to the handlers in the rest of the class. The
 * constructor makes the buttons first, because the layout passed to Add places them by reference,
 * and last adds a listener that redraws the panel. Texts and enemy pictures stay empty here;
 * RefreshLevel and UpdateLevelText fill them.
 */
namespace Quillmoor.Game.Modes;

public sealed partial class EndlessMode
{
    readonly Label level_text = Label.Value(size: 40).Centred();
    readonly Label attrs_text = new(size: Theme.SmallSize), description = new(size: Theme.SmallSize);
    readonly Toggle lock_endless_level = new("锁定关卡");
    /// <summary>
    /// Filled by position in ShowEnemiesAndAttrs: boss, elite, then the three normal kinds. Ranked
    /// sizes them by the same order, so a change to one needs the other.
    /// </summary>
    readonly EnemyPreviewButton[] enemy_preview_buttons = [new(), new(), new(), new(), new()];
    readonly EnemyPreviewCanvas enemy_preview_canvas = new();
    readonly EndlessModeRollBackCanvas roll_back_canvas = new();
    readonly Button details_button, refresh_button, roll_back_button;

    public EndlessMode() : base(BattleUI.Mode.EndlessMode)
    {
        details_button = new Button { new Image("Icons/Help").Sized(64) }.Named("Details").OnClick(ShowTooltip);
        details_button.Sounds = false;
        refresh_button = Button.Blue("刷新").Small().OnClick(OfferRefresh);
        roll_back_button = Button.Blue("回退").Small().OnClick(roll_back_canvas.Show);
        // Only the refresh press has a sound of its own here.
        (roll_back_button.Sounds, lock_endless_level.Sounds) = (false, false);
        Add([
            new Row(gap: 14)
            {
                level_text.Padded((24, 0)).Tall(80).Skinned(Skin.Pill).Grow(),
                lock_endless_level,
                refresh_button,
                roll_back_button,
                details_button,
            },
            Scenery(
                new Row(gap: 16, padding: (220, 0, 8, 12), align: Align.End, justify: Align.Centre)
                {
                    enemy_preview_buttons.Select(Ranked),
                }).Grow(),
            new Row(gap: 12, align: Align.Stretch)
            {
                new Well(padding: (20, 10)) { attrs_text }.Grow(),
                new Well(padding: (20, 10)) { description }.Wide(330),
            },
            enemy_preview_canvas,
            roll_back_canvas,
        ]);
        // A change of team matters too, since the purification comes from the heroes' relics and
        // lowers the strength that RefreshLevel shares out.
        Add(new Listen(RefreshEndless, EventName.Refresh_Endless, EventName.Refresh_TeamInfo));
    }

    // The boss's button is the largest and the elite's the next, so the rank shows without a word.
    static EnemyPreviewButton Ranked(EnemyPreviewButton button, int index) => button.Sized(index switch { 0 => 170, 1 => 144, _ => 120 });
}
