/*
 * Turns message data into JSON text with one shared set of options. FramedSocket writes frames and
 * log lines through it, and the factory below supplies a converter for each enumeration type the
 * serializer meets.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Game.Link;

/// <summary>How messages are written: indented, fields included, and enumerations as numbers, also where they are map keys.</summary>
public static class MessageJson
{
    /// <summary>
    /// The fixed line break keeps the text, and so the length that GetLen counts over it, the same
    /// on every platform.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        IncludeFields = true,
        Encoder = JsonOnlyEncoder.Instance,
        Converters = { new EnumConverterFactory() },
    };

    public static string Write(object? data) => JsonSerializer.Serialize(data, Options);

    sealed class EnumConverterFactory : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsEnum;

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(EnumConverter<>).MakeGenericType(type))!;
    }

    sealed class EnumConverter<T> : JsonConverter<T> where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (T)Enum.ToObject(type, reader.GetInt32());

        /// <summary>
        /// Goes through a 32-bit integer, so a value of a wider enumeration beyond that range
        /// throws OverflowException.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Convert.ToInt32(value));

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Enum.Parse<T>(reader.GetString()!);

        /// <summary>
        /// "D" gives the decimal number: SendType._byte as a key becomes "1", which Enum.Parse
        /// reads back.
        /// </summary>
        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString("D"));
    }
}
