namespace Quillmoor.Game.Combat.Attrs;

/// <summary>
/// An attribute that joins its hero's attacks and answers one of the messages of their hits. Most keep nothing per attack, so the
/// one object rides on them all; a status or hit effect sends a fresh copy of itself with every attack.
/// </summary>
public abstract class Rider<T> : HeroAttribute<T, Msg附着在攻击上> where T : IMessage
{
    /// <summary>What rides on one attack: this object itself, unless the kind sends copies.</summary>
    protected virtual IAttribute Joiner => this;

    protected override void Answer(Msg附着在攻击上 m) => m.attributes.Add(Joiner);
}
