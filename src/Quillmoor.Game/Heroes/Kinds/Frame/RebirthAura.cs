namespace Quillmoor.Game.Heroes;

/// <summary>A rebirth choice that sits on every enemy, and shows its text among the enemy's details.</summary>
public abstract class RebirthAura<T>(RebirthAttribute choice) : IAuraAttributeToEnemy
    where T : IMessage
{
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
