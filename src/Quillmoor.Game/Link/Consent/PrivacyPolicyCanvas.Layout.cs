/*
 * Builds the consent gate's controls in the constructor and keeps them in fields, which OnCreated
 * then wires to Reject, Accept and the policy popup.
 */
namespace Quillmoor.Game.Link;

public sealed partial class PrivacyPolicyCanvas
{
    readonly Label text_content;
    readonly Toggle accept_toggle;
    readonly Button reject_button, accept_button;
    public readonly PolicyDetailCanvas policy_detail_canvas = new();

    public PrivacyPolicyCanvas()
    {
        CloseButton.Hide();
        // The links hold asset paths, not web addresses, because a clicked link's target goes
        // straight to the SetUp of policy_detail_canvas, which loads the text by that path.
        Frame("", width: 1160, new Column(gap: 28)
        {
            new Well(padding: 32)
            {
                (text_content = new Label(
                    $"开始之前，请阅读{PolicyDetailCanvas.Link(PolicyDetailCanvas.Agreement, "用户服务协议")}" +
                    $"和{PolicyDetailCanvas.Link(PolicyDetailCanvas.Privacy, "用户隐私政策")}。", size: 34)),
            },
            (accept_toggle = new Toggle("我已阅读并同意上述协议").Aligned(Align.Centre)),
            new Row(gap: 60, justify: Align.Centre)
            {
                (reject_button = Button.Blue("拒绝并退出")),
                (accept_button = Button.Gold("同意")),
            },
        });
        // On the gate's own layer, so that the text it opens is not left under the gate.
        policy_detail_canvas.SheetLayer = UiLayer.Host;
        Add(policy_detail_canvas);
    }
}
