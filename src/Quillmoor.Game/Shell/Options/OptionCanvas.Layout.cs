/*
 * Lays out the options popup with its rows column and id line still empty; OnCreated fills both.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class OptionCanvas
{
    /// <summary>
    /// Assigned inside the Frame call below, and kept so that OnCreated can add the option rows to
    /// it.
    /// </summary>
    readonly Column option_content;
    readonly Label guid_text;

    // The scene's line for reaching the staff; nothing in the code writes it.
    readonly Label customer_info = Label.Muted("", Theme.SmallSize).Centred().Hidden();
    readonly Button help_button = Button.Blue("帮助").Also(button => button.Sounds = false);
    readonly HelpCanvas help_canvas = new();

    public OptionCanvas()
    {
        Frame("", width: 1100, new Column(gap: 28)
        {
            (option_content = new Column(gap: 16)),
            new Row(justify: Align.Centre) { help_button },
            (guid_text = Label.Muted().Centred()),
            customer_info,
        });
    }
}
