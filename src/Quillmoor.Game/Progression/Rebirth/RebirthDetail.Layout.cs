/*
 * Builds the rebirth panel's widgets once, in the constructor: one row per rebirth level, then the
 * help button, the cost and the rebirth button. The rows stay empty until Setup fills them for a
 * hero, and they share a single attribute canvas.
 */
namespace Quillmoor.Game.Progression;

public sealed partial class RebirthDetail
{
    readonly RebirthLevelUI[] levels =
        [.. Enumerable.Range(1, RebirthMetaData.MaxRebirthLevel).Select(level => new RebirthLevelUI().Named($"Rebirth{level}"))];

    /// <summary>
    /// Second names for the first five rows of the array, so the constructor throws if
    /// MaxRebirthLevel falls below 5.
    /// </summary>
    readonly RebirthLevelUI level1, level2, level3, level4, level5;
    readonly Label title;
    // The rules open without a sound: only rebirths and choices make one here.
    readonly Button tooltip_button = new Button { Sounds = false }.Holding(new Image("Icons/Help")).Sized(60).Named("RebirthHelp");
    readonly Label rebirth_cost_text = Label.Value();
    readonly CommonButton rebirth_button = new("转生");
    readonly SelectAttributeCanvas select_attr_canvas = new();

    public RebirthDetail()
    {
        (level1, level2, level3, level4, level5) = (levels[0], levels[1], levels[2], levels[3], levels[4]);
        // Keeps the frame's own title label, so that Setup can write the hero's name into it.
        title = TitleLabel;
        Frame("转生", width: 2200, height: 1010, content: new Column(gap: 18)
        {
            new Column(gap: 14) { levels.Select(row => row.Grow()) }.Grow(),
            new Row(gap: 24, justify: Align.End)
            {
                tooltip_button.OnClick(ShowToolTip),
                new Well { rebirth_cost_text },
                rebirth_button,
            },
        });
        Add(select_attr_canvas);
    }
}
