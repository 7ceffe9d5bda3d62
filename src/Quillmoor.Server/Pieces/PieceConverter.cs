/*
 * Converts a piece of equipment to and from JSON for both the client and the store. Writing goes
 * field by field straight to the writer, with one helper for each attribute and one for each gem
 * hole. Reading goes the other way through a parsed node tree, which the shared equipment parser
 * turns into a piece, and the page is then added separately. The two directions share no field
 * list, so a change to a written key or number must be matched on the reading side, and pieces
 * already stored still carry the former shape.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Server;

/// <summary>Writes a piece in the form that the client reads, plus its page. The store keeps the same form.</summary>
sealed class PieceConverter : JsonConverter<EquipmentData>
{
    /// <summary>Encoded once: they are written some fifty times a piece, and a late role's whole stock at each change of it.</summary>
    static class Name
    {
        /// <summary>
        /// The quoted strings are the format itself; the field names on the left matter only to
        /// this class.
        /// </summary>
        public static readonly JsonEncodedText Uid = JsonEncodedText.Encode("uid");
        public static readonly JsonEncodedText EquipmentId = JsonEncodedText.Encode("equipment_id");
        public static readonly JsonEncodedText OwnerId = JsonEncodedText.Encode("owner_id");
        public static readonly JsonEncodedText Page = JsonEncodedText.Encode("page");
        public static readonly JsonEncodedText Slot = JsonEncodedText.Encode("slot");
        public static readonly JsonEncodedText Level = JsonEncodedText.Encode("level");
        public static readonly JsonEncodedText EnhancementLevel = JsonEncodedText.Encode("enhancement_level");
        /// <summary>
        /// Used for the piece and again for each of its attributes, as are the locked and type-like
        /// keys where both objects need them, so changing the string alters both levels.
        /// </summary>
        public static readonly JsonEncodedText Quality = JsonEncodedText.Encode("quality");
        public static readonly JsonEncodedText SetAttributeType = JsonEncodedText.Encode("set_attribute_type");
        public static readonly JsonEncodedText RelicAttrType = JsonEncodedText.Encode("relic_attr_type");
        public static readonly JsonEncodedText RelicLevel = JsonEncodedText.Encode("relic_level");
        public static readonly JsonEncodedText Locked = JsonEncodedText.Encode("locked");
        public static readonly JsonEncodedText ADreplace = JsonEncodedText.Encode("ADreplace");
        public static readonly JsonEncodedText Attributes = JsonEncodedText.Encode("attributes");
        public static readonly JsonEncodedText Gem = JsonEncodedText.Encode("gem");
        public static readonly JsonEncodedText Type = JsonEncodedText.Encode("type");
        public static readonly JsonEncodedText Category = JsonEncodedText.Encode("category");
        public static readonly JsonEncodedText Values = JsonEncodedText.Encode("values");
        public static readonly JsonEncodedText IsFixed = JsonEncodedText.Encode("is_fixed");
        public static readonly JsonEncodedText Value = JsonEncodedText.Encode("value");
        public static readonly JsonEncodedText Has = JsonEncodedText.Encode("has");
        public static readonly JsonEncodedText StoneId = JsonEncodedText.Encode("stone_id");
    }

    public override EquipmentData Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var json = JsonNode.Parse(ref reader)!;
        var piece = BackpackUtilites.ParseEquipmentData(json) ?? throw new JsonException("A piece must be minted before it is stored.");
        // The parser's result gets its page here. A stored piece without a page fails to load
        // instead of silently landing on page 0, which means worn.
        piece.Page = (int)json["page"]!;
        return piece;
    }

    public override void Write(Utf8JsonWriter writer, EquipmentData piece, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber(Name.Uid, piece.uid);
        writer.WriteNumber(Name.EquipmentId, piece.equipment_id);
        writer.WriteNumber(Name.OwnerId, piece.owner_id);
        writer.WriteNumber(Name.Page, piece.Page);
        // Slots are written one higher than their enum value: a slot with value 0 goes out as 1,
        // and one with value 3 as 4.
        writer.WriteNumber(Name.Slot, (int)piece.slot + 1);
        writer.WriteNumber(Name.Level, piece.Level());
        writer.WriteNumber(Name.EnhancementLevel, piece.EnhancementLevel());
        writer.WriteNumber(Name.Quality, (int)piece.Quality());
        writer.WriteNumber(Name.SetAttributeType, (int)piece.SetAttributeType);
        writer.WriteNumber(Name.RelicAttrType, (int)piece.RelicAttributeType);
        writer.WriteNumber(Name.RelicLevel, piece.RelicLevel);
        // Flags on the piece and its attributes are the numbers 1 and 0, unlike the true or false
        // of is_fixed below.
        writer.WriteNumber(Name.Locked, piece.IsLocked() ? 1 : 0);
        writer.WriteNumber(Name.ADreplace, piece.CanAdRefresh ? 1 : 0);
        writer.WriteStartArray(Name.Attributes);
        foreach (var attribute in piece.Attributes())
            WriteAttribute(writer, attribute);
        writer.WriteEndArray();
        writer.WriteStartArray(Name.Gem);
        // All three holes are written in order, closed ones too, so a hole is known by its
        // position in the array. Leaving out a closed hole would shift those after it.
        WriteHole(writer, piece.HasGemSlot1(), piece.GemStoneID1());
        WriteHole(writer, piece.HasGemSlot2(), piece.GemStoneID2());
        WriteHole(writer, piece.HasGemSlot3(), piece.GemStoneID3());
        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    static void WriteAttribute(Utf8JsonWriter writer, EquipmentAttributeData attribute)
    {
        writer.WriteStartObject();
        writer.WriteNumber(Name.Type, (int)attribute.type);
        writer.WriteNumber(Name.Category, (int)attribute.category);
        writer.WriteNumber(Name.Quality, (int)attribute.Quality());
        writer.WriteNumber(Name.Locked, attribute.locked ? 1 : 0);
        writer.WriteStartArray(Name.Values);
        // An attribute without values still gets an empty array, so the key is present in every
        // attribute.
        foreach (var value in attribute.Values() ?? [])
        {
            writer.WriteStartObject();
            writer.WriteBoolean(Name.IsFixed, value.is_fixed);
            writer.WriteNumber(Name.Value, value.Value());
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    static void WriteHole(Utf8JsonWriter writer, bool open, ItemID stone)
    {
        writer.WriteStartObject();
        // Tells whether the hole is open, not whether it is filled; the stone id is written in
        // either case.
        writer.WriteNumber(Name.Has, open ? 1 : 0);
        writer.WriteNumber(Name.StoneId, (int)stone);
        writer.WriteEndObject();
    }
}
