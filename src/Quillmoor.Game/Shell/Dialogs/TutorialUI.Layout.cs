namespace Quillmoor.Game.Shell;

public sealed partial class TutorialUI
{
    readonly Label description;
    readonly Button continue_button;

    public TutorialUI() => Frame("新手指引", width: 1040, new Column(gap: 28)
    {
        (description = new Label(size: 36).Centred().AtLeast(height: 150)),
        (continue_button = Button.Gold("继续").Aligned(Align.Centre)),
    });
}
