namespace Quillmoor.Game.Link;

/// <summary>The server writes an empty list or map as "[]": an empty array, or a text that holds one.</summary>
public static class EmptyReplies
{
    /// <summary>The member, or null when it is absent or stands for nothing.</summary>
    public static JsonNode? Filled(this JsonNode? node, string key) => node.Member(key) is { } value && value.ToText() != "[]" ? value : null;
}
