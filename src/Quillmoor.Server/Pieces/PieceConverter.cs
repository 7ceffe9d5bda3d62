using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Server;

/// <summary>Writes a piece in the form that the client reads, plus its page. The store keeps the same form.</summary>
sealed class PieceConverter : JsonConverter<EquipmentData>
{
    public override EquipmentData Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var json = JsonNode.Parse(ref reader)!;
        var piece = BackpackUtilites.ParseEquipmentData(json) ?? throw new JsonException("A piece must be minted before it is stored.");
        piece.Page = (int)json["page"]!;
        return piece;
    }

    public override void Write(Utf8JsonWriter writer, EquipmentData piece, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("uid", piece.uid);
        writer.WriteNumber("equipment_id", piece.equipment_id);
        writer.WriteNumber("owner_id", piece.owner_id);
        writer.WriteNumber("page", piece.Page);
        writer.WriteNumber("slot", (int)piece.slot + 1);
        writer.WriteNumber("level", piece.Level());
        writer.WriteNumber("enhancement_level", piece.EnhancementLevel());
        writer.WriteNumber("quality", (int)piece.Quality());
        writer.WriteNumber("set_attribute_type", (int)piece.SetAttributeType);
        writer.WriteNumber("relic_attr_type", (int)piece.RelicAttributeType);
        writer.WriteNumber("relic_level", piece.RelicLevel);
        writer.WriteNumber("locked", piece.IsLocked() ? 1 : 0);
        writer.WriteNumber("ADreplace", piece.CanAdRefresh ? 1 : 0);
        writer.WriteStartArray("attributes");
        foreach (var attribute in piece.Attributes())
            WriteAttribute(writer, attribute);
        writer.WriteEndArray();
        writer.WriteStartArray("gem");
        WriteHole(writer, piece.HasGemSlot1(), piece.GemStoneID1());
        WriteHole(writer, piece.HasGemSlot2(), piece.GemStoneID2());
        WriteHole(writer, piece.HasGemSlot3(), piece.GemStoneID3());
        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    static void WriteAttribute(Utf8JsonWriter writer, EquipmentAttributeData attribute)
    {
        writer.WriteStartObject();
        writer.WriteNumber("type", (int)attribute.type);
        writer.WriteNumber("category", (int)attribute.category);
        writer.WriteNumber("quality", (int)attribute.Quality());
        writer.WriteNumber("locked", attribute.locked ? 1 : 0);
        writer.WriteStartArray("values");
        foreach (var value in attribute.Values())
        {
            writer.WriteStartObject();
            writer.WriteBoolean("is_fixed", value.is_fixed);
            writer.WriteNumber("value", value.Value());
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    static void WriteHole(Utf8JsonWriter writer, bool open, ItemID stone)
    {
        writer.WriteStartObject();
        writer.WriteNumber("has", open ? 1 : 0);
        writer.WriteNumber("stone_id", (int)stone);
        writer.WriteEndObject();
    }
}
