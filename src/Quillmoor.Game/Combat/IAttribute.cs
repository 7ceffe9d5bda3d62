namespace Quillmoor.Game.Combat;

/// <summary>
/// A combat modifier. Its owner hands a message to each of its attributes in turn and then reads what they wrote into it, so a
/// new modifier never touches the code that asks.
/// </summary>
public interface IAttribute
{
    void ReceiveMessage(IMessage message);
}

/// <summary>An attribute that a hero brings to the battle but that is handed to the enemies.</summary>
public interface IAuraAttributeToEnemy : IAttribute;
