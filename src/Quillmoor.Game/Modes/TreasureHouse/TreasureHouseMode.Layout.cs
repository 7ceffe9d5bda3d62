/*
 * Builds the panel: a top row with the level and the key counter, the line-up of bosses, and a
 * well for the level's rewards. SetUp fills the level text and the rewards later.
 */
namespace Quillmoor.Game.Modes;

public sealed partial class TreasureHouseMode
{
    readonly Label level_text = Label.Value(size: 42);
    readonly Label item_text;
    readonly Button addButton;
    readonly TicketCounter keys;
    readonly Row content = new(gap: 14);

    public TreasureHouseMode() : base(BattleUI.Mode.TreasureHouse)
    {
        // The counter is made first because item_text and addButton are its own controls, shared
        // here and not made a second time.
        keys = new TicketCounter(ItemID.TreasureHouseEntrance, OnAddButton);
        (item_text, addButton) = (keys.item_text, keys.addButton);
        Add([
            new Row { level_text, new Spacer(), keys },
            Scenery(LineUp(TreasureHouseBuilder.Bosses, _ => 160)).Grow(),
            new Row(gap: 24, padding: (20, 10), justify: Align.Centre) { content }.Skinned(Skin.Well),
        ]);
        Add(new Listen(RefreshBuyCanvas, EventName.Refresh_BuyVaultKey));
    }

    /// <summary>Redraws the keys held.</summary>
    public void SetItemConsume() => keys.SetItemConsume();
}
