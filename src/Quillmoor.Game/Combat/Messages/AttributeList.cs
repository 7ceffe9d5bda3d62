using System.Collections.Concurrent;
using System.Numerics;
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

    // A list of up to 64 attributes, as nearly all are, keeps its hearers of each class as one mask of places: those of the first
    // four classes it hears in itself, the rest in one table that grows, placed by the class's hash. A new enemy's list hears
    // some forty classes; a dictionary of places beside a growing array had cost more than the masks themselves.
    private const int MaskedPlaces = 64, FirstTable = 8;
    private Masked first, second, third, fourth;
    private Masked[] masked = [];
    private int masked_count;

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
        if (Count <= MaskedPlaces)
        {
            PassMasked(message, type, version, ref calls);
            return;
        }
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

    private void PassMasked(IMessage message, Type type, int version, ref long calls)
    {
        ref var entry = ref MaskedFor(type);
        if (entry.version != version || !entry.built)
        {
            ulong mask = 0;
            for (var i = 0; i < Count; i++)
                if (this[i] is not { } attribute || Hears(attribute, type))
                    mask |= 1UL << i;
            (entry.places, entry.version, entry.built) = (mask, version, true);
        }

        for (var places = entry.places; places != 0; places &= places - 1)
        {
            var place = BitOperations.TrailingZeroCount(places);
            this[place].ReceiveMessage(message);
            calls++;
            if (VersionOf(this) == version)
                continue;
            for (place++; place < Count; place++, calls++)
                this[place].ReceiveMessage(message);
            return;
        }
    }

    private ref Masked MaskedFor(Type type)
    {
        if (Holds(ref first, type))
            return ref first;
        if (Holds(ref second, type))
            return ref second;
        if (Holds(ref third, type))
            return ref third;
        if (Holds(ref fourth, type))
            return ref fourth;

        if (masked.Length > 0)
        {
            var last = masked.Length - 1;
            for (var at = Slot(type, last); ; at = (at + 1) & last)
            {
                ref var slot = ref masked[at];
                if (ReferenceEquals(slot.type, type))
                    return ref slot;
                if (slot.type is not null)
                    continue;
                // A table at most three quarters full keeps its runs short.
                if (4 * (masked_count + 1) > 3 * masked.Length)
                    break;
                masked_count++;
                slot = new Masked { type = type };
                return ref slot;
            }
        }

        var grown = new Masked[Math.Max(FirstTable, 2 * masked.Length)];
        foreach (var kept in masked)
            if (kept.type is not null)
                FreeSlot(grown, kept.type) = kept;
        masked = grown;
        masked_count++;
        ref var added = ref FreeSlot(masked, type);
        added = new Masked { type = type };
        return ref added;
    }

    private static int Slot(Type type, int last) => RuntimeHelpers.GetHashCode(type) & last;

    private static ref Masked FreeSlot(Masked[] table, Type type)
    {
        var last = table.Length - 1;
        var at = Slot(type, last);
        while (table[at].type is not null)
            at = (at + 1) & last;
        return ref table[at];
    }

    /// <summary>Whether a slot is the class's, or was free and is now taken for it.</summary>
    private static bool Holds(ref Masked slot, Type type)
    {
        if (slot.type is null)
            slot.type = type;
        return ReferenceEquals(slot.type, type);
    }

    private struct Masked
    {
        public Type type;
        public ulong places;
        public int version;
        public bool built;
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
