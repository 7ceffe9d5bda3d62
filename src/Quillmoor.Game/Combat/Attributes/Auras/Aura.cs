namespace Quillmoor.Game.Combat.Attrs;

/// <summary>An attribute that the battle field gives to every hero, its carrier included. All of them share the one object.</summary>
public abstract class Aura<T>(AttributeType type, float value) : HeroAttribute<T, Msg收集光环属性> where T : IMessage
{
    protected float Value => value;
    protected override string StatusLine => Description.Create(type, value);

    protected override void Answer(Msg收集光环属性 m) => m.aura_list.Add(this);
}
