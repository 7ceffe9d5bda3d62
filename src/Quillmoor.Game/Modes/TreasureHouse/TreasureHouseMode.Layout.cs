namespace Quillmoor.Game.Modes;

public sealed partial class TreasureHouseMode
{
    const float RewardSize = 104;

    readonly Label level_text = Label.Value(size: 42);
    readonly Row content = new(gap: 14);

    public TreasureHouseMode() : base(BattleUI.Mode.TreasureHouse)
    {
        Add([
            new Row
            {
                new Row(gap: 14, padding: (20, 8, 32, 8)) { new Image("Icons/ChestGold").Sized(64), level_text }.Skinned(Skin.Pill),
                new Spacer(),
                new TicketCounter(ItemID.TreasureHouseEntrance, OnAddButton),
            },
            Scenery(new Row(gap: 0, padding: (0, 0, 8, 36), align: Align.End, justify: Align.End)
            {
                TreasureHouseBuilder.Bosses.Select(boss => new Image(EnemyPrefabQuery.Figure(boss)) { Motion = "idle" }.Sized(160)),
            }).Grow(),
            new Row(gap: 24, padding: (20, 10))
            {
                new Column(gap: 4)
                {
                    Label.Heading("本关奖励"),
                    Label.Muted($"最多连闯{TreasureHouseBuilder.WaveCount}关，每关都有奖励", Theme.SmallSize),
                }.Grow(),
                content,
            }.Skinned(Skin.Well),
        ]);
        Add(new Listen(RefreshBuyCanvas, EventName.Refresh_BuyVaultKey));
    }
}
