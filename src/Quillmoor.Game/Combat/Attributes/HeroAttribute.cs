namespace Quillmoor.Game.Combat;

/// <summary>An attribute of a hero that answers one class of message and may have a line on the details panel.</summary>
public abstract class HeroAttribute<T> : IAnswersFew where T : IMessage
{
    public virtual bool Answers(Type message) => typeof(T).IsAssignableFrom(message) || typeof(MsgHero状态说明收集).IsAssignableFrom(message);

    protected virtual string? StatusLine => null;

    public virtual void ReceiveMessage(IMessage message)
    {
        // Every question meets every attribute. Messages are sealed, so comparing types is enough, and far cheaper than a generic "is".
        if (message is null)
            return;
        if (message.GetType() == typeof(T))
            Answer((T)message);
        else if (message is MsgHero状态说明收集 panel && StatusLine is { } line)
            panel.descriptions.Add(line);
    }

    protected abstract void Answer(T m);
}

/// <summary>An attribute of a hero that answers two classes of message.</summary>
public abstract class HeroAttribute<TFirst, TSecond> : HeroAttribute<TFirst> where TFirst : IMessage where TSecond : IMessage
{
    public override bool Answers(Type message) => typeof(TSecond).IsAssignableFrom(message) || base.Answers(message);

    public override void ReceiveMessage(IMessage message)
    {
        if (message is null)
            return;
        if (message.GetType() == typeof(TSecond))
            Answer((TSecond)message);
        else
            base.ReceiveMessage(message);
    }

    protected abstract void Answer(TSecond m);
}
