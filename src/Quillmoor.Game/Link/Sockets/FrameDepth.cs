using System.Text;
using System.Text.Json;

namespace Quillmoor.Game.Link;

/// <summary>How deep a received frame may nest its objects and arrays.</summary>
public static class FrameDepth
{
    /// <summary>
    /// Far deeper than any real message, and far enough below the 64 levels at which reading and writing stop that whatever
    /// the game keeps of a message can be written again inside records of its own.
    /// </summary>
    public const int Deepest = 32;

    /// <summary>True when the text nests more levels than <see cref="Deepest"/>. Text that is no JSON is left to the parser.</summary>
    public static bool IsTooDeep(string payload)
    {
        // Most frames have too few brackets to be deep at all.
        if (payload.Count(letter => letter is '[' or '{') <= Deepest)
            return false;
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(payload), new JsonReaderOptions { MaxDepth = int.MaxValue, AllowTrailingCommas = true });
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray && reader.CurrentDepth >= Deepest)
                    return true;
            }
        }
        catch (JsonException)
        {
        }
        return false;
    }
}
