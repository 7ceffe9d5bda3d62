/*
 * Raises the gold, experience and reputation of a battle, and the effect of gems. Each attribute
 * adds its number to the message for its reward, so bonuses of 0.2 and 0.3 make 0.5.
 */
namespace Quillmoor.Game.Combat.Attrs;

// Bonuses to what a battle pays, and to gems.

public sealed class Attr金币加成(float value) : HeroAttribute<Msg金币加成>
{
    public readonly float bouns = value;

    protected override void Answer(Msg金币加成 m) => m.bouns += bouns;
}

public sealed class Attr经验加成(float value) : HeroAttribute<Msg经验加成>
{
    public readonly float bouns = value;

    protected override void Answer(Msg经验加成 m) => m.bouns += bouns;
}

public sealed class Attr声望加成(float value) : HeroAttribute<Msg声望加成>
{
    public readonly float bouns = value;

    protected override void Answer(Msg声望加成 m) => m.bouns += bouns;
}

/// <summary>An aura in name only: it stays with its owner.</summary>
public sealed class Attr经验加成光环(float value) : HeroAttribute<Msg经验加成>
{
    public readonly float bouns = value;

    /// <summary>
    /// Goes into the same sum as Attr经验加成, so 0.1 from each gives 0.2.
    /// </summary>
    protected override void Answer(Msg经验加成 m) => m.bouns += bouns;
}

public sealed class Attr宝石效果(float value) : HeroAttribute<Msg宝石效果>
{
    public readonly float bouns = value;

    protected override void Answer(Msg宝石效果 m) => m.bouns += bouns;
}
