namespace Quillmoor.Game.Tests.Combat;

public class AttributeListTests
{
    sealed class Ping : IMessage;

    sealed class Pong : IMessage;

    /// <summary>Writes its name whenever it is handed a message, and says that it answers pings only.</summary>
    class Listener(string name, List<string> heard, Action? onPing = null) : IAnswersFew
    {
        protected readonly string name = name;
        protected readonly List<string> heard = heard;

        public virtual bool Answers(Type message) => message == typeof(Ping);

        public virtual void ReceiveMessage(IMessage message)
        {
            heard.Add($"{name}:{message.GetType().Name}");
            if (message is Ping)
                onPing?.Invoke();
        }
    }

    /// <summary>Answers in a method of its own without saying what more it answers.</summary>
    sealed class Overhearer(string label, List<string> log) : Listener(label, log)
    {
        public override void ReceiveMessage(IMessage message) => heard.Add($"{name}*:{message.GetType().Name}");
    }

    sealed class Anyone(string name, List<string> heard) : IAttribute
    {
        public void ReceiveMessage(IMessage message) => heard.Add($"{name}:{message.GetType().Name}");
    }

    [Fact]
    public void A_message_reaches_those_that_may_answer_it_in_the_lists_order()
    {
        List<string> heard = [];
        List<IAttribute> attributes = new AttributeList { new Listener("a", heard), new Anyone("b", heard), new Overhearer("c", heard) };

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
        attributes[0] = new Listener("replaced", heard);
        attributes.Pass(new Pong());
        attributes.Pass(new Ping());
        Assert.Equal(["replaced:Ping", "first:Ping"], heard);
    }
}
