/*
 * Strengthens bleeding, burning or poison through MsgEDOT伤害比例 while the target suffers one of the
 * other two kinds. DotSetRider turns the set level into a factor and a percentage text, and each
 * subclass picks the states to test and the ratio to multiply.
 */
namespace Quillmoor.Game.Combat.Attrs;

/// <summary>A set bonus that makes one kind of damage over time stronger while the target suffers another kind too.</summary>
public abstract class DotSetRider(AttributeType type, int level) : Rider<MsgEDOT伤害比例>
{
    /// <summary>
    /// Level 3 gives 1 + 0.64 = 1.64.
    /// </summary>
    protected float Factor => 1 + Bonus(level);
    protected override string StatusLine => Description.Create(type, level);

    protected static string BonusText(int level) => Bonus(level).ToPercent();

    /// <summary>
    /// Any level other than 2 or 3 gets 0.9, and that includes 0 and 1.
    /// </summary>
    private static float Bonus(int level) => level switch { 2 => 0.4f, 3 => 0.64f, _ => 0.9f };
}

public sealed class Attr血腥印记(int level) : DotSetRider(AttributeType.血腥印记, level)
{
    public readonly int level = level;

    public static string Description(int level) => "目标燃烧或中毒时流血伤害提高" + BonusText(level);

    /// <summary>
    /// Having both other states applies the factor once, not twice; having neither multiplies by 1
    /// and changes nothing.
    /// </summary>
    protected override void Answer(MsgEDOT伤害比例 m) => m.流血比例 *= m.燃烧状态 || m.中毒状态 ? Factor : 1;
}

public sealed class Attr烈焰审判(int level) : DotSetRider(AttributeType.烈焰审判, level)
{
    public readonly int level = level;

    public static string Description(int level) => "目标流血或中毒时燃烧伤害提高" + BonusText(level);

    protected override void Answer(MsgEDOT伤害比例 m) => m.燃烧比例 *= m.流血状态 || m.中毒状态 ? Factor : 1;
}

public sealed class Attr剧毒之心(int level) : DotSetRider(AttributeType.剧毒之心, level)
{
    public readonly int level = level;

    public static string Description(int level) => "目标流血或燃烧时中毒伤害提高" + BonusText(level);

    protected override void Answer(MsgEDOT伤害比例 m) => m.中毒比例 *= m.流血状态 || m.燃烧状态 ? Factor : 1;
}
