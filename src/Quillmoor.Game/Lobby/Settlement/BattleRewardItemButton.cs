namespace Quillmoor.Game.Lobby;

/// <summary>A cell of the settlement's loot. A press explains it.</summary>
public sealed class BattleRewardItemButton : Button
{
    readonly Label auto_selled_mark = Label.Badge("已出售").Centred().Skinned(Skin.Dim with { Radius = 16 }).Hidden();

    public BattleRewardItemButton(ItemData item, BattleRewardDetailUI detail) =>
        Setup(BattleRewardDetailUI.IconOf(item), "x" + item.Count, () => detail.SetupItem(item));

    public BattleRewardItemButton(EquipmentData piece, BattleRewardDetailUI detail) =>
        Setup(BattleRewardDetailUI.IconOf(piece), piece.Level().ToString(), () => detail.SetupEquipment(piece));

    public void SetAutoSelled() => auto_selled_mark.Show();

    void Setup(Widget icon, string caption, Action explain) =>
        this.Sized(Theme.CellSize).OnClick(explain).Holding(icon, Label.Badge(caption).At(Anchor.BottomRight, 8, 3), auto_selled_mark);
}
