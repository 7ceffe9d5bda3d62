/*
 * Builds the tutorial step, with a text well that grows above a continue button, both filled in by
 * SetUp.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class TutorialUI
{
    readonly Label description;
    readonly Button continue_button;

    public TutorialUI() => Frame("", width: 1240, new Row(align: Align.Stretch)
    {
        new Column(gap: 28)
        {
            new Well(padding: 28) { (description = new Label(size: 36).Grow()) }.Grow(),
            (continue_button = Button.Gold("继续").Aligned(Align.End)),
        }.Grow(),
    });
}
