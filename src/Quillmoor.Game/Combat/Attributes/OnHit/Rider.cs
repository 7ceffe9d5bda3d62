namespace Quillmoor.Game.Combat.Attrs;

/// <summary>
/// An attribute that joins its hero's attacks and answers one of the messages of their hits. It keeps nothing per attack, so the
/// one object rides on them all.
/// </summary>
public abstract class Rider<T> : HeroAttribute<T, Msg附着在攻击上> where T : IMessage
{
    protected override void Answer(Msg附着在攻击上 m) => m.attributes.Add(this);
}
