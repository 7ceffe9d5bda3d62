namespace Quillmoor.Game.Lobby;

/// <summary>A cell of the settlement's loot. A press explains it.</summary>
public sealed class BattleRewardItemButton : Button
{
    readonly EquipmentIcon equipment_icon = new();
    readonly Label caption = Label.Badge().At(Anchor.BottomRight, 8, 3);
    readonly Label auto_selled_mark = Label.Badge("已出售").Centred().Skinned(Skin.Dim with { Radius = 16 }).Hidden();

    public BattleRewardItemButton(ItemData item, BattleRewardDetailUI detail) : this()
    {
        if (ItemMetaDataQuery.GetItem(item.id) is { } row)
            equipment_icon.SetupItem(row);
        (caption.Text, Clicked) = ("x" + item.Count, () => detail.SetupItem(item));
    }

    public BattleRewardItemButton(EquipmentData piece, BattleRewardDetailUI detail) : this()
    {
        equipment_icon.Setup(piece);
        (caption.Text, Clicked) = (EquipmentSlotButton.LevelText(piece), () => detail.SetupEquipment(piece));
    }

    BattleRewardItemButton() => this.Sized(Theme.CellSize).Holding(equipment_icon, caption, auto_selled_mark);

    public void SetAutoSelled() => auto_selled_mark.Show();
}
