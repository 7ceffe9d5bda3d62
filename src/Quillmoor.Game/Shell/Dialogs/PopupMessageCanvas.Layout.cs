/*
 * Builds the toast's pill and label on the toast layer, where it ignores the pointer.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class PopupMessageCanvas
{
    readonly Label message_text;
    readonly Widget content;

    public PopupMessageCanvas()
    {
        (SheetLayer, IgnoresPointer, Padding) = (UiLayer.Toast, true, (300, 0));
        // RestingDrop is only the first position; Place sets the inset again.
        Add(content = new Stack(padding: (64, 20))
        {
            (message_text = new Label(size: 36).Bold().Centred()),
        }.Skinned(Skin.Pill.Edged(Theme.Heading, 3) with { Radius = 44 }).AtLeast(width: 420).At(Anchor.Centre, y: RestingDrop));
    }
}
