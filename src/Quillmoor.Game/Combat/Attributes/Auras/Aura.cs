namespace Quillmoor.Game.Combat.Attrs;

/// <summary>An attribute that the battle field gives to every hero, its carrier included. All of them share the one object.</summary>
public abstract class Aura<T>(AttributeType type) : HeroAttribute<T, Msg收集光环属性> where T : IMessage
{
    /// <summary>The one value that the aura holds, under the name its kind gives it.</summary>
    protected abstract float Value { get; }

    protected override string StatusLine => Description.Create(type, Value);

    protected override void Answer(Msg收集光环属性 m) => m.aura_list.Add(this);
}
