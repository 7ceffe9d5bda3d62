namespace Quillmoor.Game.Shell;

public sealed partial class OptionCanvas
{
    readonly Column option_content;
    readonly Label guid_text;

    public OptionCanvas() => Frame("设置", width: 1100, new Column(gap: 28)
    {
        (option_content = new Column(gap: 16)),
        (guid_text = Label.Muted().Centred()),
    });
}
