/*
 * Shows one PurchaseEntryData as a picture above its text. SetUp chooses the source by the entry's
 * type: energy, coins and diamonds go through Goods and the goods table, items through the item
 * metadata, and the random kinds through sprites of their own. An id that its table lacks keeps
 * the present picture but still gets its text.
 */
namespace Quillmoor.Game.Shop;

/// <summary>One of a pack's goods: its icon in an item cell, as the other packs show goods, with its text beneath.</summary>
public sealed class PurchaseRewardEntry : Column
{
    const string RandomEquipmentSheet = "Event/RandomEquipment";

    public PurchaseRewardEntry() : base(gap: 4, align: Align.Centre)
    {
        this.Holding(
            new Stack { (reward_icon = new Image().Sized(64)).At(Anchor.Centre) }.Sized(Theme.CellSize).Skinned(Skin.Cell),
            reward_description = new Label("", 22).Bold().Centred());
        this.Wide(130);
    }

    public readonly Image reward_icon;
    public readonly Label reward_description;

    /// <summary>
    /// A type of None, or Item without item data, matches no case and leaves both picture and text
    /// as they were.
    /// </summary>
    public void SetUp(PurchaseEntryData entry)
    {
        switch (entry.type)
        {
            case PurchaseEntryData.EntryType.Energy:
                Goods(ItemID.Energy, "活力*{0}", entry.count);
                break;
            case PurchaseEntryData.EntryType.Coin:
                Goods(ItemID.Coin, "金币*{0}", entry.count);
                break;
            case PurchaseEntryData.EntryType.Diamond:
                Goods(ItemID.Diamond, "钻石*{0}", entry.count);
                break;
            case PurchaseEntryData.EntryType.Item when entry.item_data is { } item:
                {
                    var meta = ItemMetaDataQuery.GetItem(item.id);
                    if (meta is not null)
                        HeroUI.SetSprite(reward_icon, meta.sprite_file, meta.sprite_name);
                    // The count is read from the item, not from the entry. Without metadata the
                    // name is empty, so a count of 3 reads "*3".
                    reward_description.Text = string.Format("{0}*{1}", meta?.name, item.Count);
                    break;
                }
            case PurchaseEntryData.EntryType.RandomGem:
                reward_icon.Sprite = GemStoneMetaData.GetRandomSprite(entry.gem_level);
                // A gem level of 3 with a count of 2 reads "随机3级宝石*2".
                reward_description.Text = string.Format("随机{0}级宝石*{1}", entry.gem_level, entry.count);
                break;
            case PurchaseEntryData.EntryType.RandomEquipment:
                // Set as drawn: only the goods' and items' icons are fitted to their box.
                reward_icon.Sprite = ResourcesLoader.LoadSubSprite(RandomEquipmentSheet, "RandomEquipment") ?? reward_icon.Sprite;
                // The text comes ready from the entry's constructor; no count is added.
                reward_description.Text = entry.random_equipment_description;
                break;
        }
    }

    /// <summary>
    /// The format has one place, for the count: "金币*{0}" with 500 gives "金币*500".
    /// </summary>
    void Goods(ItemID id, string format, int count)
    {
        if (L_goods.GetGoodsByID((int)id) is { } goods)
            HeroUI.SetSprite(reward_icon, goods.IconPath, goods.IconName);
        reward_description.Text = string.Format(format, count);
    }
}
