/*
 * Supplies the name, quality, icon and description lines shown for an item id. The first GetItem
 * call fills a shared dictionary with the rows written out here plus rows generated for the gem
 * and set scroll ids. Later calls look the id up there, and an id without a built row gets a new
 * object made from its L_goods row, or null if that is missing too. Where both sources know an id,
 * the built row keeps its text and icon but takes its quality from L_goods.
 */
namespace Quillmoor.Game.GameData;

/// <summary>Answers what to show for any item id: from the rows built here where there is one, else from <see cref="L_goods"/>.</summary>
public static class ItemMetaDataQuery
{
    public static readonly int ExpBookValue = 5000;
    public static readonly int HighLevelExpBookValue = 50000;

    /// <summary>
    /// Empty means not built yet. The objects in it are shared by all callers of GetItem, so
    /// changing one changes what later lookups return.
    /// </summary>
    static readonly Dictionary<ItemID, ItemMetaData> items_meta_data_dict = [];

    static string Legendary => EquipmentMetaDataQuery.QualityName(EquipmentQuality.Legendary);
    static string Mythical => EquipmentMetaDataQuery.QualityName(EquipmentQuality.Mythical);

    public static ItemMetaData? GetItem(ItemID item_id)
    {
        if (items_meta_data_dict.Count == 0)
            InitDictionary();
        if (!items_meta_data_dict.TryGetValue(item_id, out var item))
            return GetNewItem((int)item_id);
        // Written into the shared row on each lookup, so the quality given in BuiltRows only shows
        // for ids that have no goods row.
        if (L_goods.GetGoodsByID((int)item_id) is { } goods)
            item.quality = (ItemQuality)goods.Quality;
        return item;
    }

    public static ItemMetaData? GetItem(int item_id) => GetItem((ItemID)item_id);

    public static ItemMetaData? GetNewItem(int item_id) => L_goods.GetGoodsByID(item_id) is { } goods
        ? Item((ItemID)item_id, goods.Name, (ItemQuality)goods.Quality, goods.IconPath, goods.Txt)
        : null;

    /// <summary>
    /// Both bounds are markers and are excluded, so a new scroll id has to be numbered between
    /// them.
    /// </summary>
    public static bool IsSetScrollItem(ItemID id) => id is > ItemID.SetScrollNone and < ItemID.SetScrollEnd;
    public static bool IsSetScrollItem(int id) => IsSetScrollItem((ItemID)id);
    /// <summary>
    /// Numbers the scrolls from their marker: the id three above SetScrollNone becomes the
    /// SetAttributeType of value 3. The two enums must therefore keep the same order.
    /// </summary>
    public static SetAttributeType ItemIDToSetAttributeType(ItemID id) => (SetAttributeType)(id - ItemID.SetScrollNone);
    public static SetAttributeType ItemIDToSetAttributeType(int id) => ItemIDToSetAttributeType((ItemID)id);

    /// <summary>What a gem gives, a line for each slot.</summary>
    public static List<string> CreateGemStoneDescription(ItemID gem_stone_id)
    {
        List<EquipmentSlot> slots =
        [
            EquipmentSlot.Weapon, EquipmentSlot.Glove, EquipmentSlot.Necklace, EquipmentSlot.Ring,
            EquipmentSlot.Halmet, EquipmentSlot.Clothing, EquipmentSlot.Pants, EquipmentSlot.Shoes,
        ];
        return slots.ConvertAll(slot =>
            $"镶嵌于{EquipmentMetaDataQuery.SlotName(slot)}：{GemStoneMetaData.CreateDescription(gem_stone_id, slot)}");
    }

    /// <summary>
    /// The enum's number picks the file: Epic is 2 and loads KV/Pet/q2, so reordering ItemQuality
    /// would change the backgrounds.
    /// </summary>
    public static Sprite? QualityBackground(ItemQuality quality) => ResourcesLoader.Get<Sprite>($"KV/Pet/q{(int)quality}");

    /// <summary>Builds the rows made here; the first lookup does.</summary>
    public static void InitDictionary()
    {
        // Add throws on an id that is already present, so this must run only while the dictionary
        // is empty, and BuiltRows must not yield an id twice.
        foreach (var item in BuiltRows())
            items_meta_data_dict.Add(item.item_id, item);
    }

    /// <summary>
    /// Gem and scroll rows come from walking ItemID, so a new id that passes either test gets its
    /// row without an entry here.
    /// </summary>
    static ItemMetaData[] BuiltRows() =>

        [
            Item(ItemID.MysteryChest, "神秘宝箱", ItemQuality.Epic, "Items/mystery_chest", "购买后可获得随机品质的装备。"),
            Item(ItemID.ExpBook, "经验书", ItemQuality.Normal, "Items/exp_book", ExpBookText(ExpBookValue)),
            Item(ItemID.HighLevelExpBook, "高级经验书", ItemQuality.Legendary, "Items/high_level_exp_book", ExpBookText(HighLevelExpBookValue)),
            Item(ItemID.Tier1SpriteStone, "一阶灵石", ItemQuality.Epic, "Items/tier1_sprite_stone", "提升英雄技能一阶能力。"),
            Item(ItemID.Tier2SpriteStone, "二阶灵石", ItemQuality.Epic, "Items/tier2_sprite_stone", "提升英雄技能二阶能力。"),
            Item(ItemID.Tier3SpriteStone, "三阶灵石", ItemQuality.Legendary, "Items/tier3_sprite_stone", "提升英雄技能三阶能力。"),
            Item(ItemID.PotentialStone, "潜能石", ItemQuality.Legendary, "Items/potential_stone", "提升英雄潜能。"),
            Item(ItemID.RebirthStone, "转生石", ItemQuality.Mythical, "Items/rebirth_stone", "用于英雄转生。"),
            .. Enum.GetValues<ItemID>().Where(GemStoneMetaData.IsGemStoneID).Select(Gem),
            Item(ItemID.SocketingTool, "开孔器", ItemQuality.Legendary, "GemStone/SocketingTool",
                "为没有宝石孔的装备提供一个宝石孔", UsedIn("宝石")),
            Item(ItemID.MythStone, "神石", ItemQuality.Legendary, "Items/MythStone",
                $"为一件{Legendary}装备提供神话词条，或替换一件{Mythical}装备的神话词条", UsedIn("神化")),
            Item(ItemID.BlessedSocketingTool, "赐福开孔器", ItemQuality.Mythical, "GemStone/BlessedSocketingTool",
                "为一个宝石孔的装备增加一个孔", UsedIn("宝石")),
            Item(ItemID.RelicFragment, "圣物碎片", ItemQuality.Legendary, "Items/RelicFragment",
                "炼制和升级圣物的材料", "卖出圣物装备能获得少量圣物碎片"),
            Item(ItemID.RelicCraftingStone, "圣物炼制石", ItemQuality.Mythical, "Items/RelicCraftingStone", "用于打造圣物", UsedIn("圣物")),
            .. Enum.GetValues<ItemID>().Where(IsSetScrollItem).Select(SetScroll),
        ];

    static ItemMetaData Gem(ItemID id)
    {
        var (colour, level) = (GemStoneMetaData.GetGemStoneType(id), GemStoneMetaData.GetGemStoneLevel(id));
        var quality = level switch
        {
            <= 3 => ItemQuality.Normal,
            <= 5 => ItemQuality.Epic,
            <= 7 => ItemQuality.Legendary,
            _ => ItemQuality.Mythical,
        };
        // The level must be 1 to 8 and the colour's number 0 to 3, or the string index throws.
        // Level 5 with colour number 2 gives 五级蓝宝石, of Epic quality.
        var name = $"{"一二三四五六七八"[level - 1]}级{"红绿蓝黄"[(int)colour]}宝石";
        return Item(id, name, quality, $"GemStone/{colour}{level}", CreateGemStoneDescription(id));
    }

    /// <summary>
    /// The set's enum name goes into the title, the description and the icon path, so renaming a
    /// SetAttributeType member also changes which sprite is asked for.
    /// </summary>
    static ItemMetaData SetScroll(ItemID id)
    {
        var set = ItemIDToSetAttributeType(id);
        return Item(id, $"套装符文-{set}", ItemQuality.Legendary, $"Items/SetScrolls/{set}",
            $"赋予{Legendary}或{Mythical}装备套装词条：{set}", UsedIn("套装"));
    }

    static string ExpBookText(int experience) => $"在英雄界面使用，使指定英雄获得{experience}经验值。";
    static string UsedIn(string blacksmithMode) => $"在[锻造]->[{blacksmithMode}]界面中使用";

    /// <summary>
    /// The sprite name is what follows the last slash of the icon path: Items/exp_book gives
    /// exp_book, and a path without a slash is used whole.
    /// </summary>
    static ItemMetaData Item(ItemID id, string name, ItemQuality quality, string icon, params List<string> lines) =>
        new() { item_id = id, name = name, quality = quality, descriptions = lines, sprite_file = icon, sprite_name = icon.Split('/')[^1] };
}
