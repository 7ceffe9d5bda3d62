using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillmoor.Game.Combat;

/// <summary>
/// An attribute that answers only a few classes of message, and says which. A crowd's attributes hear tens of thousands of
/// questions a second, most of which they ignore: an <see cref="AttributeList"/> hands each only to those that may answer it.
/// </summary>
public interface IAnswersFew : IAttribute
{
    /// <summary>Whether a message of this class may change the attribute or be changed by it.</summary>
    bool Answers(Type message);
}

/// <summary>
/// A list of attributes that remembers, for each class of message, which of them may answer it, in the list's own order. It is
/// asked afresh once the list has changed, and an answer that changes the list mid-way ends the shortcut: the rest of the list
/// then hears the message as a plain walk would have handed it.
/// </summary>
public sealed class AttributeList : List<IAttribute>
{
    private static readonly ConcurrentDictionary<(Type Attribute, Type Message), bool> answers = [];
    private readonly Dictionary<Type, Hearers> by_message = [];

    public AttributeList() { }

    public AttributeList(IEnumerable<IAttribute> attributes) : base(attributes) { }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_version")]
    private static extern ref int VersionOf(List<IAttribute> list);

    internal void Pass(IMessage message, ref long calls)
    {
        if (message is null)
        {
            for (var i = 0; i < Count; i++, calls++)
                this[i].ReceiveMessage(message!);
            return;
        }
        var version = VersionOf(this);
        var type = message.GetType();
        if (!by_message.TryGetValue(type, out var hearers))
            by_message[type] = hearers = new();
        if (hearers.version != version || !hearers.built)
            hearers.Build(this, type, version);

        var places = hearers.places;
        for (var k = 0; k < places.Count; k++)
        {
            var place = places[k];
            this[place].ReceiveMessage(message);
            calls++;
            if (VersionOf(this) == version)
                continue;
            for (place++; place < Count; place++, calls++)
                this[place].ReceiveMessage(message);
            return;
        }
    }

    private static bool Hears(IAttribute attribute, Type message)
    {
        var type = attribute.GetType();
        if (answers.TryGetValue((type, message), out var hears))
            return hears;
        hears = attribute is not IAnswersFew few || !Trusted(type) || few.Answers(message);
        answers[(type, message)] = hears;
        return hears;
    }

    /// <summary>A class that answers messages in a method of its own but keeps its parent's list may answer more: it hears all.</summary>
    private static bool Trusted(Type type)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var receives = type.GetMethod(nameof(IAttribute.ReceiveMessage), Public, [typeof(IMessage)]);
        var lists = type.GetMethod(nameof(IAnswersFew.Answers), Public, [typeof(Type)]);
        return receives != null && receives.DeclaringType == lists?.DeclaringType;
    }

    private sealed class Hearers
    {
        public readonly List<int> places = [];
        public int version;
        public bool built;

        public void Build(AttributeList list, Type message, int now)
        {
            places.Clear();
            for (var i = 0; i < list.Count; i++)
                if (list[i] is not { } attribute || Hears(attribute, message))
                    places.Add(i);
            (version, built) = (now, true);
        }
    }
}
