namespace Quillmoor.Game.Heroes;

/// <summary>A rebirth choice that sits on every enemy, and shows its text among the enemy's details.</summary>
public abstract class RebirthAura<T>(RebirthAttribute choice) : IAuraAttributeToEnemy, IAnswersFew
    where T : IMessage
{
    public bool Answers(Type message) => typeof(T).IsAssignableFrom(message) || message == typeof(MsgE状态说明收集);

    protected float Value => choice.values[0].value;

    public void ReceiveMessage(IMessage message)
    {
        if (message is T question)
            Answer(question);
        else if (message is MsgE状态说明收集 panel)
            panel.descriptions.Add(choice.Description());
    }

    protected abstract void Answer(T m);
}
