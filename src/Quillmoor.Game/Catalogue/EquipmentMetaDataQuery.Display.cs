/*
 * Gives a slot or quality its text, colour and background picture. The two name arrays are read by
 * the enum's number, so their order must follow the enum's, and a value outside them gives an
 * empty text.
 */
namespace Quillmoor.Game.Catalogue;

// How screens show a slot and a quality.
public static partial class EquipmentMetaDataQuery
{
    static readonly string[] SlotNames = ["头盔", "项链", "衣服", "护手", "裤子", "戒指", "鞋子", "武器"];
    static readonly string[] QualityNames = ["普通", "精良", "稀有", "史诗", "传说", "神话"];

    public static string SlotName(EquipmentSlot slot) => SlotNames.ElementAtOrDefault((int)slot) ?? "";

    public static string QualityName(EquipmentQuality quality) => QualityNames.ElementAtOrDefault((int)quality) ?? "";

    public static Colour QualityColor(EquipmentQuality quality) => quality switch
    {
        EquipmentQuality.Normal => Colour.Hex(0xB4B4B4),
        EquipmentQuality.Fine => Colour.Hex(0x00BF60),
        EquipmentQuality.Rare => Colour.Hex(0x009ED8),
        EquipmentQuality.Epic => Colour.Hex(0xBF36BD),
        EquipmentQuality.Legendary => Colour.Hex(0xFBBF2A),
        EquipmentQuality.Mythical => Colour.Hex(0xDB363F),
        _ => Colour.Grey,
    };

    public static Sprite? QualityBackground(EquipmentQuality quality)
    {
        // A quality without a name has no picture. Otherwise the enum's name makes the path, so
        // Rare loads rare_0 from Equipments/quality/rare.
        if (QualityName(quality) == "")
            return null;
        var name = quality.ToString().ToLowerInvariant();
        return ResourcesLoader.LoadSubSprite("Equipments/quality/" + name, name + "_0");
    }
}
