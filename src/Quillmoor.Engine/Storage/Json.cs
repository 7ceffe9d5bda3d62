using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quillmoor.Engine.Storage;

/// <summary>
/// Lenient JSON reading: numbers may come as text, "[]" stands for an empty object, and an absent or null member gives the fallback.
/// A value that cannot be what is asked for throws <see cref="FormatException"/>.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, AllowDuplicateProperties = false };

    /// <exception cref="JsonException">The text is not JSON, or is the bare null.</exception>
    public static JsonNode Parse(string text) => Parse(text.TrimStart('\uFEFF'), Lenient);

    /// <inheritdoc cref="Parse(string)"/>
    public static JsonNode Parse(string text, JsonDocumentOptions options)
    {
        try
        {
            var node = JsonNode.Parse(text, documentOptions: options) ?? throw new JsonException("The document is null.");

            // Half of a surrogate pair gets past the parser, and would throw wherever its text is first read.
            if (text.Contains(@"\ud", StringComparison.OrdinalIgnoreCase))
                Write(node);
            return node;
        }
        catch (Exception broken) when (broken is InvalidOperationException or ArgumentException)
        {
            throw new JsonException("A text is not valid UTF-16.", broken);
        }
    }

    /// <summary>Null when the text is not JSON.</summary>
    public static JsonNode? TryParse(string text)
    {
        try
        {
            return Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Compact JSON with Chinese left readable.</summary>
    public static string Write(JsonNode? node) => node?.ToJsonString(Plain) ?? "null";

    /// <summary>The member, or null when it is absent or the node is no object.</summary>
    public static JsonNode? Member(this JsonNode? node, string key) => (node as JsonObject)?[key];

    public static JsonNode Required(this JsonNode? node, string key) => node.Member(key) ?? throw new FormatException($"\"{key}\" is missing.");

    /// <summary>The member whose key matches whatever its case, the exact key first; null when there is none.</summary>
    public static JsonNode? MemberAnyCase(this JsonNode? node, string key) => node.Member(key) ?? (node is JsonObject members
        ? members.FirstOrDefault(member => string.Equals(member.Key, key, StringComparison.OrdinalIgnoreCase)).Value
        : null);

    public static bool Has(this JsonNode? node, string key) => node.Member(key) is not null;

    /// <summary>True when the member is there and is not the "[]" that stands for nothing.</summary>
    public static bool HasFilled(this JsonNode? node, string key) => node.Filled(key) is not null;

    /// <summary>The member, or null when it is absent or stands for nothing.</summary>
    public static JsonNode? Filled(this JsonNode? node, string key) => node.Member(key) is { } member && !member.IsNone() ? member : null;

    /// <summary>The server's "nothing": an empty array, or a text that reads "[]".</summary>
    public static bool IsNone(this JsonNode? node) => node.ToText() == "[]";

    public static int Int(this JsonNode? node, string key, int fallback = 0) => node.Member(key)?.ToInt() ?? fallback;

    public static long Long(this JsonNode? node, string key, long fallback = 0) => node.Member(key)?.ToLong() ?? fallback;

    public static float Float(this JsonNode? node, string key, float fallback = 0) => node.Member(key)?.ToFloat() ?? fallback;

    public static double Double(this JsonNode? node, string key, double fallback = 0) => node.Member(key)?.ToDouble() ?? fallback;

    public static bool Bool(this JsonNode? node, string key, bool fallback = false) => node.Member(key)?.ToBool() ?? fallback;

    public static string Text(this JsonNode? node, string key, string fallback = "") => node.Member(key)?.ToText() ?? fallback;

    /// <summary>An object's members in their written order; none for an absent node or "[]".</summary>
    public static IEnumerable<KeyValuePair<string, JsonNode?>> Members(this JsonNode? node) => node switch
    {
        JsonObject members => members,
        null => [],
        _ when node.IsNone() => [],
        _ => throw NotA("an object", node),
    };

    public static IEnumerable<KeyValuePair<string, JsonNode?>> Members(this JsonNode? node, string key) => node.Member(key).Members();

    /// <summary>An array's items, or an object's values, without nulls; none for an absent node or "[]".</summary>
    public static IEnumerable<JsonNode> Items(this JsonNode? node) => node switch
    {
        JsonArray items => items.OfType<JsonNode>(),
        JsonObject members => members.Select(member => member.Value).OfType<JsonNode>(),
        null => [],
        _ when node.IsNone() => [],
        _ => throw NotA("a list", node),
    };

    public static IEnumerable<JsonNode> Items(this JsonNode? node, string key) => node.Member(key).Items();

    public static int ToInt(this JsonNode? node) =>
        node.ToLong() is >= int.MinValue and <= int.MaxValue and var value ? (int)value : throw NotA("a 32-bit number", node);

    /// <summary>Exact for all 64 bits; a fraction is rounded.</summary>
    public static long ToLong(this JsonNode? node)
    {
        if (long.TryParse(node.ToText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out long whole))
            return whole;

        double value = Math.Round(node.ToDouble());
        return Math.Abs(value) < long.MaxValue ? (long)value : throw NotA("a 64-bit number", node);
    }

    public static float ToFloat(this JsonNode? node) =>
        (float)node.ToDouble() is var value && float.IsFinite(value) ? value : throw NotA("a float", node);

    public static double ToDouble(this JsonNode? node) => node?.GetValueKind() switch
    {
        null or JsonValueKind.False => 0,
        JsonValueKind.True => 1,
        _ when double.TryParse(node.ToText(), NumberStyles.Float, CultureInfo.InvariantCulture, out double value)
            && double.IsFinite(value) => value,
        _ => throw NotA("a number", node),
    };

    public static bool ToBool(this JsonNode? node) => bool.TryParse(node.ToText(), out bool value) ? value : node.ToDouble() != 0;

    /// <summary>A text as it is, anything else as its JSON, null as the empty text.</summary>
    public static string ToText(this JsonNode? node) => node switch
    {
        null => "",
        JsonValue value when value.TryGetValue(out string? text) => text,
        _ => Write(node),
    };

    internal static FormatException NotA(string kind, JsonNode? node)
    {
        string text = Write(node);
        return new($"{node?.GetPath()} is not {kind}: {text[..Math.Min(text.Length, 80)]}");
    }
}
