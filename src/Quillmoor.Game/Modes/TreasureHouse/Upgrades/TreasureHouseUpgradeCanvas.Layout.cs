/*
 * Lays out the pick screen as a row of cards above a message.
 */
namespace Quillmoor.Game.Modes;

public sealed partial class TreasureHouseUpgradeCanvas
{
    private const float CardHeight = 520;

    private readonly Row content = new(CardGap, justify: Align.Centre);
    private readonly Label message = Label.Value(size: 36);

    // A pick of the treasure house cannot be drawn again.
    private readonly Button refresh_button = Button.Blue("刷新").Hidden();

    public TreasureHouseUpgradeCanvas()
    {
        // Without a close button the player has to take a card, and the card's click is what
        // closes the screen.
        CloseButton.Active = false;
        Frame("", FullWidth, new Column(gap: 28)
        {
            content,
            new Row { message.Centred().Grow(), refresh_button },
        });
    }
}
