/*
 * Puts chances of a status or a hit effect on a hero's attacks. When an attack asks for riders,
 * the base adds Joiner to it; when that attack hits, Answer hands the stored numbers to the hit
 * message, whose methods apply the effect. The chance is passed on, not drawn here. The riders
 * that answer hits send copies built from the same constructor arguments, while the stun
 * resistance one rides as itself.
 */
namespace Quillmoor.Game.Combat.Attrs;

/// <summary>A chance of damage over time on every hit, which the hero's panel also sums up.</summary>
public abstract class DotRider : Rider<MsgE击中目标>
{
    /// <summary>
    /// Takes the panel's query before the base sees it. Everything else must go on to the base, or
    /// the rider would neither join attacks nor answer hits.
    /// </summary>
    public override void ReceiveMessage(IMessage message)
    {
        if (message is MsgDOT概率 m)
            Report(m);
        else
            base.ReceiveMessage(message);
    }

    /// <summary>
    /// Implementations add their chance and leave out the stack count, so sources of 0.2 and 0.3
    /// show as 0.5.
    /// </summary>
    protected abstract void Report(MsgDOT概率 m);
}

public sealed class Attr概率流血(float chance, int stack) : DotRider
{
    public readonly float chance = chance;
    public readonly int stack = stack;

    protected override IAttribute Joiner => new Attr概率流血(chance, stack);
    protected override void Answer(MsgE击中目标 m) => m.流血(chance, stack);
    protected override void Report(MsgDOT概率 m) => m.流血chance += chance;
}

public sealed class Attr概率燃烧(float chance, int stack) : DotRider
{
    public readonly float chance = chance;
    public readonly int stack = stack;

    protected override IAttribute Joiner => new Attr概率燃烧(chance, stack);
    protected override void Answer(MsgE击中目标 m) => m.燃烧(chance, stack);
    protected override void Report(MsgDOT概率 m) => m.燃烧chance += chance;
}

public sealed class Attr概率中毒(float chance, int stack) : DotRider
{
    public readonly float chance = chance;
    public readonly int stack = stack;

    protected override IAttribute Joiner => new Attr概率中毒(chance, stack);
    protected override void Answer(MsgE击中目标 m) => m.中毒(chance, stack);
    protected override void Report(MsgDOT概率 m) => m.中毒chance += chance;
}

public sealed class Attr概率眩晕(float chance, float duration) : Rider<MsgE击中目标>
{
    public readonly float chance = chance;
    public readonly float duration = duration;

    protected override string StatusLine => Description.Create(AttributeType.概率眩晕, chance, duration);
    protected override IAttribute Joiner => new Attr概率眩晕(chance, duration);
    protected override void Answer(MsgE击中目标 m) => m.概率眩晕(chance, duration);
}

public sealed class Attr概率冰冻(float chance, float duration) : Rider<MsgE击中目标>
{
    public readonly float chance = chance;
    public readonly float duration = duration;

    protected override string StatusLine => Description.Create(AttributeType.概率冰冻, chance, duration);
    protected override IAttribute Joiner => new Attr概率冰冻(chance, duration);
    protected override void Answer(MsgE击中目标 m) => m.概率冰冻(chance, duration);
}

public sealed class Attr概率击中按次易伤(float chance, float bouns) : Rider<MsgE击中目标>
{
    public readonly float chance = chance;
    public readonly float bouns = bouns;

    protected override string StatusLine => Description.Create(AttributeType.概率击中脆弱, chance, bouns);
    protected override IAttribute Joiner => new Attr概率击中按次易伤(chance, bouns);
    protected override void Answer(MsgE击中目标 m) => m.按次易伤(chance, bouns, 1);
}

/// <summary>
/// Keeps the default Joiner, so one object serves all the attacks; mutable state added here would
/// be shared between them.
/// </summary>
public sealed class Attr忽略眩晕抗性(float bouns) : Rider<Msg忽略眩晕抗性>
{
    public readonly float bouns = bouns;

    protected override void Answer(Msg忽略眩晕抗性 m) => m.bouns += bouns;
}
