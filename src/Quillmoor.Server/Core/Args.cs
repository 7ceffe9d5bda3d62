using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Server;

/// <summary>The data of a request. A member that is missing, of the wrong type or out of range refuses the request.</summary>
public sealed class Args(JsonNode? data)
{
    const int MaxListLength = 1000;

    public bool Has(string name) => Find(name) is not null;

    /// <summary>A whole number, sent as a number or as text.</summary>
    public int Int(string name, int min = 0, int max = int.MaxValue) => (int)Long(name, min, max);

    public long Long(string name, long min = 0, long max = long.MaxValue) => Number(name, Find(name), min, max);

    /// <summary>true, false, 1 or 0.</summary>
    public bool Flag(string name) => Find(name)?.GetValueKind() switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => Int(name, 0, 1) == 1,
    };

    /// <param name="offset">What the wire adds to the value: 1 where it counts from one.</param>
    public T Enum<T>(string name, int offset = 0) where T : struct, Enum
    {
        var value = (T)System.Enum.ToObject(typeof(T), Int(name) - offset);
        return System.Enum.IsDefined(value) ? value : throw Bad(name);
    }

    public string Text(string name, int maxLength = 200) =>
        Find(name) is JsonValue value && value.TryGetValue(out string? text) && text.Length <= maxLength ? text : throw Bad(name);

    /// <summary>
    /// Text that the player typed, however long the message can carry and whatever its code units: the handler's own rules refuse it
    /// with the toast that the player expects. A lone surrogate comes back as one that no such rule lets through.
    /// </summary>
    public string Typed(string name)
    {
        if (Find(name) is not JsonValue value || value.GetValueKind() != JsonValueKind.String)
            throw Bad(name);
        try
        {
            return value.GetValue<string>();
        }
        catch (InvalidOperationException)
        {
            return "\uFFFD";
        }
    }

    /// <summary>An array of different ids.</summary>
    public long[] Ids(string name)
    {
        var ids = Numbers(name, 0, long.MaxValue);
        return ids.Distinct().Count() == ids.Length ? ids : throw Bad(name);
    }

    /// <summary>An array of numbers in a range, repeats allowed, for a handler that tells the player what is wrong with them.</summary>
    public long[] Numbers(string name, long min, long max) =>
        Find(name) is JsonArray { Count: <= MaxListLength } list ? [.. list.Select(entry => Number(name, entry, min, max))] : throw Bad(name);

    /// <summary>An object from ids to numbers, none negative. The empty array counts as the empty object.</summary>
    public Dictionary<long, long> Map(string name)
    {
        if (Find(name) is JsonArray { Count: 0 })
            return [];
        if (Find(name) is not JsonObject { Count: <= MaxListLength } members)
            throw Bad(name);
        var map = new Dictionary<long, long>();
        foreach (var (key, value) in members)
        {
            if (!map.TryAdd(Number(name, key, 0, long.MaxValue), Number(name, value, 0, long.MaxValue)))
                throw Bad(name);
        }
        return map;
    }

    JsonNode? Find(string name) => (data as JsonObject)?[name];

    static long Number(string name, JsonNode? node, long min, long max) =>
        node is JsonValue && long.TryParse(node.ToString(), NumberStyles.AllowLeadingSign, null, out var value)
        && value >= min && value <= max
            ? value
            : throw Bad(name);

    static Refusal Bad(string name) => Refusal.Malformed($"\"{name}\" is missing or out of range");
}
