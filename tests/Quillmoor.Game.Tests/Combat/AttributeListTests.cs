/*
 * Checks that AttributeList hands messages on just as a plain walk over the list would, though it
 * may skip attributes that say they do not answer. The small listener classes write what they
 * receive into a shared list of strings, and the tests compare that list with the expected order.
 * They cover attributes with and without a say in what they answer, changes to the list during and
 * between messages, and many message classes over short and long lists.
 */
namespace Quillmoor.Game.Tests.Combat;

public class AttributeListTests
{
    sealed class Ping : IMessage;

    sealed class Pong : IMessage;

    /// <summary>Writes its name whenever it is handed a message, and says that it answers pings only.</summary>
    class Listener(string name, List<string> heard, Action? onPing = null) : IAnswersFew
    {
        /// <summary>
        /// Kept as fields so that the derived class can write to the same log.
        /// </summary>
        protected readonly string name = name;
        protected readonly List<string> heard = heard;

        public virtual bool Answers(Type message) => message == typeof(Ping);

        public virtual void ReceiveMessage(IMessage message)
        {
            heard.Add($"{name}:{message.GetType().Name}");
            // The callback runs in the middle of a walk, which lets a test change the list at that
            // moment.
            if (message is Ping)
                onPing?.Invoke();
        }
    }

    /// <summary>Answers in a method of its own without saying what more it answers.</summary>
    sealed class Overhearer(string label, List<string> log) : Listener(label, log)
    {
        /// <summary>
        /// Answers is inherited and still claims pings only. The first test nevertheless expects
        /// this class to hear a Pong, so an inherited claim must not be relied on where
        /// ReceiveMessage has been overridden further down.
        /// </summary>
        public override void ReceiveMessage(IMessage message) => heard.Add($"{name}*:{message.GetType().Name}");
    }

    /// <summary>
    /// Has no Answers method, so nothing allows the list to skip it.
    /// </summary>
    sealed class Anyone(string name, List<string> heard) : IAttribute
    {
        public void ReceiveMessage(IMessage message) => heard.Add($"{name}:{message.GetType().Name}");
    }

    [Fact]
    public void A_message_reaches_those_that_may_answer_it_in_the_lists_order()
    {
        List<string> heard = [];
        List<IAttribute> attributes = new AttributeList { new Listener("a", heard), new Anyone("b", heard), new Overhearer("c", heard) };

        // Only "a" is passed over: its own class makes the claim that it answers pings alone.
        attributes.Pass(new Pong());
        attributes.Pass(new Ping());

        Assert.Equal(["b:Pong", "c*:Pong", "a:Ping", "b:Ping", "c*:Ping"], heard);
    }

    [Fact]
    public void A_list_changed_by_an_answer_or_between_messages_is_walked_as_a_plain_list_would_be()
    {
        List<string> heard = [];
        var attributes = new AttributeList();
        var inserted = false;
        var last = new Listener("last", heard);
        void InsertOnce()
        {
            // Without the flag each insertion would push the first listener ahead of the walk
            // again, and the pass would not end. The early one lands behind the walk and misses
            // this ping.
            if (!inserted)
                attributes.Insert(0, new Anyone("early", heard));
            inserted = true;
        }
        attributes.AddRange([new Listener("first", heard, InsertOnce), last]);

        // The insertion shifts the first listener to the next place, where the walk meets it again.
        attributes.Pass(new Ping());
        Assert.Equal(["first:Ping", "first:Ping", "last:Ping"], heard);

        heard.Clear();
        attributes.Remove(last);
        // Replacing an entry leaves the count at two, so the list must notice the change by
        // something other than its length. Both listeners left answer pings only, hence the Pong
        // is heard by nobody.
        attributes[0] = new Listener("replaced", heard);
        attributes.Pass(new Pong());
        attributes.Pass(new Ping());
        Assert.Equal(["replaced:Ping", "first:Ping"], heard);
    }

    /// <summary>
    /// Each type argument makes a message class of its own, so many classes need no separate
    /// declarations.
    /// </summary>
    sealed class Note<T> : IMessage;

    /// <summary>Answers notes of its own kind only, as every attribute of its class does.</summary>
    sealed class Picky<T>(int name, List<string> heard) : IAnswersFew
    {
        public bool Answers(Type message) => message == typeof(Note<T>);

        /// <summary>
        /// Writes the place and the kind, as in "3:Int32".
        /// </summary>
        public void ReceiveMessage(IMessage message) => heard.Add($"{name}:{message.GetType().GenericTypeArguments[0].Name}");
    }

    /// <summary>
    /// With 24 kinds, a list of 3 leaves most messages unheard. 64 fills a short list exactly and
    /// grows to 72 in the second round, and 70 is long from the start.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(64)]
    [InlineData(70)]
    public void Many_classes_of_message_and_lists_short_or_long_hear_as_a_plain_walk_would(int length)
    {
        List<string> heard = [];
        (IMessage Note, Func<int, IAnswersFew> Make)[] kinds =
        [
            (new Note<int>(), i => new Picky<int>(i, heard)), (new Note<long>(), i => new Picky<long>(i, heard)),
            (new Note<byte>(), i => new Picky<byte>(i, heard)), (new Note<char>(), i => new Picky<char>(i, heard)),
            (new Note<bool>(), i => new Picky<bool>(i, heard)), (new Note<float>(), i => new Picky<float>(i, heard)),
            (new Note<double>(), i => new Picky<double>(i, heard)), (new Note<short>(), i => new Picky<short>(i, heard)),
            (new Note<uint>(), i => new Picky<uint>(i, heard)), (new Note<ulong>(), i => new Picky<ulong>(i, heard)),
            (new Note<sbyte>(), i => new Picky<sbyte>(i, heard)), (new Note<ushort>(), i => new Picky<ushort>(i, heard)),
        ];
        // As many classes again, so that those past the list's own four fill its table and move twice as it grows.
        kinds = [.. kinds, .. kinds.Select(kind => Wrapped(kind.Note.GetType().GenericTypeArguments[0], heard))];
        var attributes = new AttributeList();
        // The kinds are dealt out in turn, so in a list of 70 the kind at place 0 returns at 24
        // and 48, and its message must reach all three in that order.
        attributes.AddRange(Enumerable.Range(0, length).Select(i => kinds[i % kinds.Length].Make(i)));

        // Grown past a short list's 64 places, and shrunk back, between rounds.
        for (var round = 0; round < 3; round++)
        {
            if (round == 1)
                attributes.AddRange(Enumerable.Range(length, 8).Select(i => kinds[i % kinds.Length].Make(i)));
            if (round == 2)
                attributes.RemoveRange(length, 8);
            heard.Clear();
            foreach (var (note, _) in kinds)
                attributes.Pass(note);

            // The plain walk used for comparison: it asks every attribute itself, in list order,
            // for one message after another.
            var expected = kinds.SelectMany(kind => attributes.Select((attribute, place) => (attribute, place))
                .Where(entry => ((IAnswersFew)entry.attribute).Answers(kind.Note.GetType()))
                .Select(entry => $"{entry.place}:{kind.Note.GetType().GenericTypeArguments[0].Name}"));
            Assert.Equal(expected, heard);
        }
    }

    /// <summary>A note of notes of the type, and who answers it.</summary>
    static (IMessage, Func<int, IAnswersFew>) Wrapped(Type type, List<string> heard)
    {
        // For int this makes Note<Note<int>> and a Picky that answers it. The types are known only
        // at run time, hence the Activator. All wrapped kinds write the same type name, so it is
        // the place in the log that tells them apart.
        var note = typeof(Note<>).MakeGenericType(type);
        var picky = typeof(Picky<>).MakeGenericType(note);
        return ((IMessage)Activator.CreateInstance(typeof(Note<>).MakeGenericType(note))!,
            i => (IAnswersFew)Activator.CreateInstance(picky, i, heard)!);
    }
}
