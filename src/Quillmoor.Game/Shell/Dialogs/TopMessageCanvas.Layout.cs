/*
 * Builds the marquee's pill, with a strip of fixed width as the window for the moving text.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class TopMessageCanvas
{
    const float StripWidth = 1300;

    readonly Label message_text;
    readonly Widget content, panel;

    public TopMessageCanvas()
    {
        (SheetLayer, IgnoresPointer) = (UiLayer.Toast, true);
        panel = new Stack { (message_text = new Label().OneLine().At(Anchor.Left)) }.Sized(StripWidth, 64);
        // A notice starts at x = StripWidth, so clipping hides it until it slides in.
        panel.Clips = true;
        Add(content = new Row(padding: (32, 0)) { panel }.Skinned(Skin.Pill));
        content.At(Anchor.Top, y: 130);
    }
}
