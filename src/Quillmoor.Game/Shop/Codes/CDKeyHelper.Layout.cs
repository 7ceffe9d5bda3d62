/*
 * Builds the page's controls and stacks them: the code field and paste button in one row, the
 * exchange button below, and a wait panel that starts hidden.
 */
namespace Quillmoor.Game.Shop;

public sealed partial class CDKeyHelper
{
    public const int MaxCodeLength = 32;

    readonly TextInput cdkey_input_text = new("请输入兑换码", MaxCodeLength);
    readonly Button paste_button = Button.Blue("粘贴"), exchange_button = Button.Gold("兑换");
    readonly Widget wait_canvas;
    /// <summary>
    /// OnFrame rewrites this text about every half second, adding dot_count % 4 dots, so zero to
    /// three.
    /// </summary>
    readonly Label wait_text = Label.Value("正在兑换，请稍等");

    public CDKeyHelper()
    {
        wait_canvas = new Stack { wait_text.At(Anchor.Centre) }.Skinned(Skin.Dim).Hidden();
        Add(new Column(gap: 30, align: Align.Centre, padding: (0, 120, 0, 0))
        {
            new Row(gap: 20) { cdkey_input_text.Sized(900, 96), paste_button.Sized(200, 96) },
            exchange_button.Sized(320, 100),
        });
        Add(wait_canvas);
    }

    public TextInput CodeField => cdkey_input_text;
}
