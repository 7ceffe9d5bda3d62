/*
 * Shows one item or one piece of equipment from the loot, and opens the shared detail popup for it
 * on a press. The settlement makes a fresh cell for each reward and calls one of the two Setup
 * overloads; for a piece that is sold it then calls SetAutoSelled, which lays the coin mark over
 * the cell.
 */
namespace Quillmoor.Game.Lobby;

/// <summary>A cell of the settlement's loot. A press explains it.</summary>
public sealed class BattleRewardItemButton : Button
{
    readonly EquipmentIcon equipment_icon = new();
    readonly Image item_quality_icon = new(), item_icon = new Image().Padded(12);
    /// <summary>
    /// The count and the level share one corner, so each Setup shows its own label and hides the
    /// other.
    /// </summary>
    readonly Label count_text = Label.Badge().At(Anchor.BottomRight, 8, 3);
    readonly Label level_text = Label.Badge().At(Anchor.BottomRight, 8, 3);
    // Sold for coins: the coins over the dimmed piece.
    readonly Widget auto_selled_mark = new Image("Icons/Coins").Padded(24).Skinned(Skin.Dim with { Radius = 16 }).Hidden();

    public BattleRewardItemButton() => this.Sized(Theme.CellSize).Holding(equipment_icon, item_quality_icon, item_icon, count_text, level_text, auto_selled_mark);

    public BattleRewardItemButton Setup(ItemData item, BattleRewardDetailUI detail)
    {
        equipment_icon.ClearForShowingOther();
        if (ItemMetaDataQuery.GetItem(item.id) is { } row)
        {
            item_quality_icon.Sprite = ItemMetaDataQuery.QualityBackground(row.quality);
            HeroUI.SetSprite(item_icon, row.sprite_file, row.sprite_name);
        }
        (count_text.Text, count_text.Active, level_text.Active) = ("x" + item.Count, true, false);
        // The handler is added, not replaced: a second Setup on one cell would make a press open
        // the popup for both rewards.
        Clicked += () => detail.SetupItem(item);
        return this;
    }

    public BattleRewardItemButton Setup(EquipmentData piece, BattleRewardDetailUI detail)
    {
        equipment_icon.Setup(piece);
        (level_text.Text, level_text.Active, count_text.Active) = (EquipmentSlotButton.LevelText(piece), true, false);
        Clicked += () => detail.SetupEquipment(piece);
        return this;
    }

    public void SetAutoSelled() => auto_selled_mark.Show();

    public bool IsAutoSelled => auto_selled_mark.IsShown;
}
