/*
 * Builds the hand-in dialog once, with the piece already submitted at a fixed width on one side
 * and the scrolling two-column candidate list in the remaining space; Setup refills these same
 * widgets for each task.
 */
namespace Quillmoor.Game.Progression;

public sealed partial class SubmitEquipmentUI
{
    readonly Label title_text;
    readonly EquipmentDetail current_submitted = new();
    readonly Grid candidates = new(columns: 2, gap: 16);
    readonly ScrollView candidateView;

    public SubmitEquipmentUI()
    {
        title_text = TitleLabel;
        candidateView = new ScrollView { candidates };
        Frame("", width: 1900, height: 900, content: new Row(gap: 28, align: Align.Stretch)
        {
            current_submitted.Wide(560),
            new Well(padding: (20, 10)) { candidateView.Grow() }.Grow(),
        });
    }
}
