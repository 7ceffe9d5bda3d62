namespace Quillmoor.Game.Modes;

public sealed partial class TreasureHouseUpgradeCanvas
{
    private const float CardHeight = 520;

    private readonly Row content = new(CardGap, justify: Align.Centre);
    private readonly Label message = Label.Value(size: 36);

    public TreasureHouseUpgradeCanvas()
    {
        CloseButton.Active = false;
        Frame("选择升级", FullWidth, new Column(gap: 28)
        {
            content,
            message.Centred(),
        });
    }
}
