/*
 * Draws one reward cell: a quality background, an icon and a badge with a count or a level. SetUp
 * picks the first branch whose type and table row fit the reward.
 */
using System.Globalization;

namespace Quillmoor.Game.Shell;

/// <summary>One reward of a mail: an item with its count, or a piece with its level.</summary>
public sealed class MailRewardButton : Widget
{
    readonly Image quality = new() { Sprite = ItemMetaDataQuery.QualityBackground(ItemQuality.Normal) }, icon = new Image().Padded(12);
    readonly Label level_or_count = Label.Badge();

    public MailRewardButton() => this.Sized(Theme.CellSize).Holding(
        quality, icon, new Stack(padding: (8, 3)) { level_or_count.At(Anchor.BottomRight) });

    /// <summary>
    /// If no branch fits, for example because the id has no table row, the cell keeps the normal
    /// background and gets no icon or text.
    /// </summary>
    public void SetUp(MailBoxService.RewardData reward)
    {
        // The pattern covers all three ids before && applies. Only item rewards get here, as the
        // other kinds leave item_id at 0. Without a goods row, the item branch at the end is
        // tried.
        if (reward.item_id is 200 or 201 or 202 && L_goods.GetGoodsByID(reward.item_id) is { } goods)
        {
            HeroUI.SetSprite(icon, goods.IconPath, goods.IconName);
            level_or_count.Text = "x" + reward.item_count;
        }
        else if (reward.type == MailBoxService.RewardType.RandomEquipment)
        {
            // The quality comes from the reward itself, since no equipment id is given for a
            // random piece; a known piece takes it from its table row.
            quality.Sprite = EquipmentMetaDataQuery.QualityBackground(reward.equipment_quality);
            HeroUI.SetSprite(icon, "Event/RandomEquipment", "RandomEquipment");
            level_or_count.Text = reward.equipment_level.ToString(CultureInfo.InvariantCulture);
        }
        else if (reward.type == MailBoxService.RewardType.Equipment && EquipmentMetaDataQuery.GetEquipment(reward.equipment_id) is { } row)
        {
            quality.Sprite = EquipmentMetaDataQuery.QualityBackground(row.quality);
            HeroUI.SetSprite(icon, row.sprite_file, row.sprite_name);
            level_or_count.Text = reward.equipment_level.ToString(CultureInfo.InvariantCulture);
        }
        else if (reward.type == MailBoxService.RewardType.Item && ItemMetaDataQuery.GetItem(reward.item_id) is { } item)
        {
            quality.Sprite = ItemMetaDataQuery.QualityBackground(item.quality);
            HeroUI.SetSprite(icon, item.sprite_file, item.sprite_name);
            level_or_count.Text = "x" + reward.item_count;
        }
    }
}
