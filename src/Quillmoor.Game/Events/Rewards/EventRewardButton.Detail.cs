/*
 * Explains a reward when its cell is pressed. ShowDetail skips the click sound and calls
 * OpenDetail, which opens the pet card for pet goods and otherwise a popup with the title and text
 * from Describe. Describe reads the EventReward that the cell's setup filled in, and a null title
 * from it means that no popup opens.
 */
namespace Quillmoor.Game.Events;

public abstract partial class EventRewardButton
{
    /// <summary>
    /// Compared with the Type of a row in L_goods; they are not item ids.
    /// </summary>
    const int PetGoods = 3000, FlagGoods = 4000, ArtifactGoods = 5000;

    /// <summary>Explains the reward in a popup, with the cell's own picture.</summary>
    public void ShowDetail()
    {
        // Only a claim has a sound on a reward cell.
        AudioManager.SkipClick();
        OpenDetail();
    }

    /// <summary>The detail itself, for cells on screens whose presses keep their click.</summary>
    protected void OpenDetail()
    {
        // Pets leave before Describe, which would give them only a name and a count. An item
        // missing from L_goods has no type, so it falls through to the text.
        if (reward.type == EventReward.RewardType.Item && L_goods.GetGoodsByID((int)reward.item_data.id)?.Type == PetGoods)
        {
            ShowPetDetail();
            return;
        }
        var (title, description) = Describe();
        // Tested before the popup is created, so nothing is left open when there is no text.
        if (title is null)
            return;
        var popup = detail_ui_pf();
        popup.Setup(title, description, reward_icon.Sprite);
        // Setup has just given the popup the cell's icon; a hero then gets its own sprite, looked
        // up by id, with null passed if no hero matches.
        if (reward.type == EventReward.RewardType.UnlockHero)
            popup.SetHeroSprite(HeroMetaDataQuery.All.FirstOrDefault(kind => kind.hero_id == reward.unlock_hero_id));
    }

    /// <summary>The popup's title and text; no title where nothing is to be shown.</summary>
    public (string? Title, string Description) Describe() => reward.type switch
    {
        EventReward.RewardType.Coins => ("金币奖励", reward.coins + "金币"),
        EventReward.RewardType.Diamonds => ("钻石奖励", reward.diamond + "钻石"),
        EventReward.RewardType.Energy => ("活力奖励", reward.energy + "活力"),
        EventReward.RewardType.RandomEquipment => ("装备奖励", EquipmentMetaDataQuery.QualityName(reward.random_equipment_quality) + "品质的随机装备"),
        EventReward.RewardType.Random3SlotEquipment =>
            ("装备奖励", EquipmentMetaDataQuery.QualityName(reward.random_equipment_quality) + "品质的三孔随机装备（最少一个T7词条）"),
        EventReward.RewardType.Item => DescribeItem(),
        EventReward.RewardType.RandomGemStone => ("宝石奖励", $"随机{reward.gem_level}级宝石x{reward.gem_count}"),
        EventReward.RewardType.RandomSetScroll => ("套装卷轴奖励", $"随机套装卷轴x{reward.set_scroll_count}"),
        EventReward.RewardType.UnlockHero =>
            ("解锁英雄", "解锁英雄：" + HeroMetaDataQuery.All.FirstOrDefault(kind => kind.hero_id == reward.unlock_hero_id)?.Name),
        EventReward.RewardType.UnlockFunction => ("解锁功能", $"解锁功能：{reward.function_description}"),
        EventReward.RewardType.Privilege =>
            ("城墙特权", $"{bottom_text.Text}：{reward.function_description}+{level_or_count_text.Text}"),
        _ => (null, ""),
    };

    /// <summary>Opens the card of the pet that this cell gives.</summary>
    public void ShowPetDetail() => PetDetailCanvas.Open((int)reward.item_data.id);

    (string?, string) DescribeItem()
    {
        var item = reward.item_data;
        var goods = L_goods.GetGoodsByID((int)item.id);
        // Artifacts and flags are explained by the skill of their upgrade row. Other goods, and
        // items without a goods row, take the default branch.
        switch (goods?.Type)
        {
            case ArtifactGoods:
                return Skill("神器技能：", L_Advanced_Artifact.GetAdvancedArtifactDataByItemID((int)item.id)?.Step);
            case FlagGoods:
                return Skill("旗帜技能：", L_flagstar_upgrade.GetFalgStarUpgradeByItemID((int)item.id)?.Step);
            default:
                // The item's own name comes first, then the goods name, then an empty text. A
                // count of 5 ends the line in "x5".
                var name = ItemMetaDataQuery.GetItem(item.id)?.name ?? goods?.Name ?? "";
                return ("物品奖励", name + "x" + item.Count);
        }
    }

    static (string?, string) Skill(string prefix, AdvancedRegaliaStar? row)
    {
        // The callers pass null when no upgrade row exists for the item; that is logged, and the
        // null title keeps OpenDetail from showing an empty popup.
        if (row is not null)
            return ("物品奖励", prefix + row.DescribeSkill());
        Log.Warning("herosupplyItembutton 商品信息错误");
        return (null, "");
    }
}
