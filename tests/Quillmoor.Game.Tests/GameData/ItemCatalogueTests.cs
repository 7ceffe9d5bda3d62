/*
 * Checks that ItemMetaDataQuery.GetItem answers item ids with complete data, and that the items
 * with low ids have a proper icon and a place in the backpack.
 */
namespace Quillmoor.Game.Tests.GameData;

public class ItemCatalogueTests
{
    public ItemCatalogueTests() => FixedData.Load();

    [Fact]
    public void EveryBuiltItemShowsInTheBackpack()
    {
        // Ids without an item answer null and are dropped by OfType, so gaps in the range are
        // allowed.
        var built = Enumerable.Range(0, 200).Select(ItemMetaDataQuery.GetItem).OfType<ItemMetaData>().ToList();

        Assert.Equal(62, built.Count);
        Assert.All(built, item => Assert.DoesNotContain("KV/icon", item.sprite_file));
        Assert.All(built, item => Assert.NotEqual(0, L_goods.GetGoodsByID((int)item.item_id)!.StoreHouse));
    }

    /// <summary>
    /// The last id lies far outside the range scanned above, and its KV/icon picture is of the kind
    /// that no built item may have.
    /// </summary>
    [Theory]
    [InlineData(11, "高级经验书", 3, "Items/high_level_exp_book", "在英雄界面使用，使指定英雄获得50000经验值。", 1)]
    [InlineData(44, "五级绿宝石", 2, "GemStone/Green5", "镶嵌于武器：", 8)]
    [InlineData(97, "套装符文-剧毒之心", 3, "Items/SetScrolls/剧毒之心", "赋予传说或神话装备套装词条：剧毒之心", 2)]
    [InlineData(101215, "无敌瞬斩", 6, "KV/icon/101201", "银刃", 1)]
    public void AnItemIsAnsweredFromCodeOrTable(int id, string name, int quality, string icon, string firstLine, int lines)
    {
        var item = ItemMetaDataQuery.GetItem(id)!;

        Assert.Equal((name, (ItemQuality)quality, icon, lines), (item.name, item.quality, item.sprite_file, item.descriptions.Count));
        Assert.StartsWith(firstLine, item.descriptions[0]);
    }
}
