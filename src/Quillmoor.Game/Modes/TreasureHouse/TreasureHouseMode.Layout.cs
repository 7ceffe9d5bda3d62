namespace Quillmoor.Game.Modes;

public sealed partial class TreasureHouseMode
{
    readonly Label level_text = Label.Value(size: 42);
    readonly Row content = new(gap: 14);

    public TreasureHouseMode() : base(BattleUI.Mode.TreasureHouse)
    {
        Add([
            new Row { Pill("ChestGold", level_text), new Spacer(), new TicketCounter(ItemID.TreasureHouseEntrance, OnAddButton) },
            Scenery(LineUp(TreasureHouseBuilder.Bosses, _ => 160)).Grow(),
            new Row(gap: 24, padding: (20, 10), justify: Align.Centre) { content }.Skinned(Skin.Well),
        ]);
        Add(new Listen(RefreshBuyCanvas, EventName.Refresh_BuyVaultKey));
    }
}
