/*
 * Builds the dialog and keeps the controls that its openers later fill, wire or hide. Backdrop,
 * cross and title are the ones Popup already has.
 */
namespace Quillmoor.Game.Shell;

public sealed partial class MessageBox
{
    readonly Button background_button, close_button, ok_button, cancel_button;
    readonly Label title_text, message_text, costText;
    readonly Toggle toggle;
    readonly Image icon;
    readonly Row costRow;

    public MessageBox()
    {
        (background_button, close_button, title_text) = (Backdrop, CloseButton, TitleLabel);
        // The cost row and the toggle start hidden, and only NewSetup shows them. Both buttons
        // start visible, so Message has to hide the cancel button itself.
        Frame("", width: 960, new Column(gap: 28)
        {
            new ScrollView { (message_text = new Label(size: 34).Centred().AtLeast(height: 130)) },
            (costRow = new Row(gap: 12, padding: (32, 8))
            {
                (icon = new Image().Sized(56)),
                (costText = Label.Value(size: 36)),
            }.Skinned(Skin.Pill).Aligned(Align.Centre).Hidden()),
            (toggle = new Toggle("本次登录不再提示").Aligned(Align.Centre).Hidden()),
            new Row(gap: 60, justify: Align.Centre)
            {
                (cancel_button = Button.Blue("取消")),
                (ok_button = Button.Gold("确定")),
            },
        });
    }
}
