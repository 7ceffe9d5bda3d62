namespace Quillmoor.Game.Combat;

/// <summary>A boost that an enemy is born with. It keeps no state, so one object may serve a whole wave.</summary>
public class EnemyInitialAttribute(EnemyAttributeType type, string file_name, string sprite_name, string description) : IAttribute
{
    public readonly EnemyAttributeType type = type;
    public readonly string file_name = file_name;
    public readonly string sprite_name = sprite_name;
    public readonly string description = description;

    /// <summary>Keeps the boost off the details panel.</summary>
    public bool hidden;

    public virtual void ReceiveMessage(IMessage message) { }
}

/// <summary>A boost that answers one class of message.</summary>
public abstract class EnemyBoost<T>(EnemyAttributeType type, string icon, string description)
    : EnemyInitialAttribute(type, "EnemyBuffs/" + icon, icon, description), IAnswersFew where T : IMessage
{
    public bool Answers(Type message) => typeof(T).IsAssignableFrom(message);

    public sealed override void ReceiveMessage(IMessage message)
    {
        if (message is T question)
            Answer(question);
    }

    protected abstract void Answer(T m);
}
