/*
 * Builds an empty sheet with a scroll view, which Setup fills with one padded well per line of
 * text.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class ToolTipUI
{
    readonly Label title_text;
    readonly ScrollView tool_tip_content;

    public ToolTipUI()
    {
        title_text = TitleLabel;
        Frame("", width: 1200, tool_tip_content = new ScrollView());
    }

    static Widget tool_tip_text_pf(string line) => new Well(padding: (24, 16)) { new Label(line).Named("Text") };
}
