/*
 * Turns one JSON object into an EquipmentData. ParseEquipmentData reads the plain values first,
 * makes the piece from them, then fills in its attributes and gem holes through the private
 * helpers. Required guards the level, attributes, values and gem members, so a message lacking one
 * fails with the member's name instead of giving a half-filled piece.
 */
namespace Quillmoor.Game.GameData;

/// <summary>Reads the one JSON form in which equipment travels, whatever the message.</summary>
public static class BackpackUtilites
{
    /// <summary>Null for an object without a uid.</summary>
    /// <exception cref="FormatException">A required member is absent, or a value is of the wrong kind.</exception>
    public static EquipmentData? ParseEquipmentData(JsonNode? json)
    {
        long uid = json.Long("uid");
        if (uid == 0)
            return null;

        int equipment_id = json.Int("equipment_id");
        int owner_id = json.Int("owner_id");
        // Counted from 1 on the wire; 0 and below, the least value too, give the first slot.
        var slot = (EquipmentSlot)(Math.Max(1, json.Int("slot")) - 1);
        // The level may arrive as empty text, which counts as 0; a level that is absent altogether
        // still throws.
        var levelToken = Required(json, "level");
        int level = levelToken.ToText() == "" ? 0 : levelToken.ToInt();
        int enhancement_level = json.Int("enhancement_level");
        var quality = (EquipmentQuality)json.Int("quality");
        var set_attribute_type = (SetAttributeType)json.Int("set_attribute_type");
        var relic_attr_type = (AttributeType)json.Int("relic_attr_type");
        int relic_level = json.Int("relic_level");
        bool locked = json.Int("locked") == 1;
        bool canAdRefresh = json.Int("ADreplace") == 1;

        var piece = new EquipmentData(uid, owner_id, equipment_id, level, slot, quality)
        {
            SetAttributeType = set_attribute_type,
            RelicAttributeType = relic_attr_type,
            RelicLevel = relic_level,
        };
        piece.SetLocked(locked);
        piece.CanAdRefresh = canAdRefresh;
        piece.SetUpAttributes(GetAttributesArray(json));
        // Index numbers the entries before Where drops the closed ones, so the hole is the place
        // in the array: has values of 1, 0, 1 open holes 0 and 2. SetGemHole ignores a fourth
        // entry.
        foreach (var (hole, gem) in GetGemArray(json).Index().Where(entry => entry.Item["has"] != 0))
            piece.SetGemHole(hole, (ItemID)gem["stone_id"]);
        piece.SetEnhancementLevel(enhancement_level);
        return piece;
    }

    /// <summary>
    /// Built as a full list at once, so a bad entry throws here and no piece is returned.
    /// </summary>
    private static List<EquipmentAttributeData> GetAttributesArray(JsonNode? json) =>
        [.. Required(json, "attributes").Items().Select(ReadAttribute)];

    /// <summary>
    /// Closed holes stay in the list with has at 0, because the caller takes the hole number from
    /// the position.
    /// </summary>
    private static List<Dictionary<string, int>> GetGemArray(JsonNode? json) =>
        [.. Required(json, "gem").Items().Select(gem => new Dictionary<string, int> { ["has"] = gem.Int("has"), ["stone_id"] = gem.Int("stone_id") })];

    private static EquipmentAttributeData ReadAttribute(JsonNode json)
    {
        var attribute = new EquipmentAttributeData((AttributeType)json.Int("type"), (EquipmentAttributeCategory)json.Int("category"))
        {
            locked = json.Int("locked") == 1,
        };
        attribute.SetQuality((EquipmentAttributeQuality)json.Int("quality"));
        // An empty array is accepted and gives an attribute without numbers; a missing one throws.
        var values = Required(json, "values").Items();
        attribute.SetValues([.. values.Select(value => new EquipmentAttributeValue(value.Float("value"), value.Bool("is_fixed")))]);
        return attribute;
    }

    private static JsonNode Required(JsonNode? json, string key) =>
        json.Member(key) ?? throw new FormatException($"The equipment object {json?.GetPath()} has no \"{key}\".");
}
