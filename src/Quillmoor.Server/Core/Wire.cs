using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillmoor.Server;

/// <summary>A message as it crosses the link.</summary>
public sealed record Packet(int Id, JsonNode? Data);

/// <summary>The server's end of the framing, and the JSON form shared by messages and the store.</summary>
public static partial class Wire
{
    /// <summary>As the client writes, but compact, and with pieces in the form that the client reads.</summary>
    public static readonly JsonSerializerOptions Json =
        new(MessageJson.Options) { WriteIndented = false, Converters = { new PieceConverter() } };

    static readonly JsonDocumentOptions strict = new() { AllowDuplicateProperties = false, MaxDepth = 16 };

    /// <summary>What the client takes for "nothing" in place of a piece or of an object without members.</summary>
    public static readonly object Nothing = Array.Empty<int>();

    /// <summary>The values as an object with the members "1", "2" and so on.</summary>
    public static Dictionary<int, T> Numbered<T>(IEnumerable<T> values) => values.Index().ToDictionary(at => at.Index + 1, at => at.Item);

    public static string Frame(int id, object? data)
    {
        var payload = JsonSerializer.Serialize(new { cmdid = id, data }, Json);
        return payload.Length + Framing.Separator + payload;
    }

    /// <summary>Reads the frames of a client's message, whose lengths are weighted. Throws at the first bad one.</summary>
    public static IEnumerable<Packet> ReadFrames(string message)
    {
        for (var at = 0; at < message.Length;)
        {
            if (!Framing.TryReadPrefix(message.AsSpan(at), out var weight, out var prefixLength))
                throw new FormatException("a frame has no length");
            var start = at += prefixLength;
            while (weight > 0 && at < message.Length)
                weight -= Framing.Weight(message[at++]);
            if (weight != 0)
                throw new FormatException("a frame is not as long as it says");
            yield return ReadPayload(message[start..at]);
        }
    }

    // An escape that is half of a surrogate pair, after an even number of backslashes: what the link would have turned into U+FFFD had
    // it come unescaped.
    [GeneratedRegex(@"(?<=(?<!\\)(?:\\\\)*)(?:\\u[dD][89abAB][0-9a-fA-F]{2}(?!\\u[dD][c-fC-F][0-9a-fA-F]{2})|(?<!\\u[dD][89abAB][0-9a-fA-F]{2})\\u[dD][c-fC-F][0-9a-fA-F]{2})")]
    private static partial Regex LoneSurrogate();

    static Packet ReadPayload(string payload)
    {
        try
        {
            return ReadJson(payload);
        }
        catch (FormatException) when (LoneSurrogate().IsMatch(payload))
        {
            // Typed text may hold one, and its handler should refuse it as it refuses any other bad text, not lose the whole request.
            return ReadJson(LoneSurrogate().Replace(payload, @"\ufffd"));
        }
    }

    static Packet ReadJson(string payload)
    {
        try
        {
            var frame = Engine.Storage.Json.Parse(payload, strict) as JsonObject;
            if (frame?["cmdid"] is JsonValue id && id.TryGetValue(out int number))
                return new Packet(number, frame["data"]);
        }
        catch (JsonException failure)
        {
            throw new FormatException("a frame is not JSON", failure);
        }
        throw new FormatException("a frame has no message id");
    }
}
