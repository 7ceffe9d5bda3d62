/*
 * Lays out the panel, with the level picker and ticket counter in a row above the enemy parade.
 */
namespace Quillmoor.Game.Modes;

public abstract partial class InstancePanel
{
    readonly EnemyParade parade = new();
    /// <summary>
    /// The counter's own widgets, not copies, so a change made through these fields shows in the
    /// counter.
    /// </summary>
    protected readonly Label item_text;
    protected readonly Button addButton;
    readonly TicketCounter tickets;

    protected InstancePanel(BattleUI.Mode mode, AdvertTexts advert, string key, int maxLevel) : base(mode, key, maxLevel)
    {
        this.advert = advert;
        // Ticket unwraps a nullable, so a mode whose rules name no ticket throws here.
        tickets = new TicketCounter(Ticket, OnAddEntrance);
        (item_text, addButton) = (tickets.item_text, tickets.addButton);
        Add([
            new Row { LevelPicker, new Spacer(), tickets },
            Scenery(parade).Grow(),
        ]);
    }

    /// <summary>Redraws the tickets held.</summary>
    public void SetItemConsume() => tickets.SetItemConsume();
}
