namespace Quillmoor.Game.Combat;

/// <summary>A question or an event for attributes. Bonuses start at 0 and are added to; ratios start at 1 and are multiplied.</summary>
public abstract class IMessage;

public static class MessagePassing
{
    private static long calls;

    /// <summary>Attributes handed a message since the start, for measuring.</summary>
    public static long Calls => calls;

    /// <summary>Hands the message to each attribute and returns it. Walks by index, because an answer may append to the list.</summary>
    public static T Pass<T>(this List<IAttribute> attributes, T message) where T : IMessage
    {
        if (attributes is AttributeList indexed)
        {
            indexed.Pass(message, ref calls);
            return message;
        }
        for (int i = 0; i < attributes.Count; i++)
            attributes[i].ReceiveMessage(message);
        calls += attributes.Count;
        return message;
    }
}
