namespace Quillmoor.Game.Combat;

/// <summary>A negative status: it answers one class of message, raises its flag and has a line on the enemy's panel.</summary>
public abstract class EnemyDebuff<T>(string label, float strength) : IAnswersFew where T : IMessage
{
    protected float Strength => strength;

    public virtual bool Answers(Type message) =>
        typeof(T).IsAssignableFrom(message) || message == typeof(MsgE负面属性收集) || message == typeof(MsgE状态说明收集);

    public virtual void ReceiveMessage(IMessage message)
    {
        switch (message)
        {
            case T m: Answer(m); break;
            case MsgE负面属性收集 m: Flag(m); break;
            case MsgE状态说明收集 m: m.descriptions.Add(label + strength.ToPercent()); break;
        }
    }

    protected abstract void Answer(T m);

    protected abstract void Flag(MsgE负面属性收集 m);
}
