/*
 * Builds the fixed widgets of a row from left to right: title above progress in a 440-wide column,
 * rewards in whatever width is left, then a 220 by 84 button that holds its caption and hint mark.
 */
namespace Quillmoor.Game.Events;

public sealed partial class CarnivalItem
{
    readonly Label titleText = Label.Value(size: 32), progressText = new(size: 28);
    readonly Row awardsRoot = new(gap: 12);
    // Only buying a pack clicks, and it plays its own.
    readonly Button eventBtn = new(Skin.Blue) { Sounds = false };
    readonly Label btnText = Label.Badge("", size: 30);
    readonly HintMark btnHint = new HintMark().Hidden();

    public CarnivalItem()
    {
        Skin = Skin.Cell;
        Add(new Row(gap: 24, padding: (24, 12))
        {
            new Column(gap: 6) { titleText, progressText }.Wide(440),
            awardsRoot.Grow(),
            eventBtn.Holding(btnText.At(Anchor.Centre), btnHint).Sized(220, 84),
        });
    }
}
