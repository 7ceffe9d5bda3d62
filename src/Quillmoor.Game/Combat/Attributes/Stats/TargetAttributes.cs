/*
 * Adds a hero's damage bonuses against certain targets to Msg战斗属性, which has a separate field for
 * each kind of target. An attribute's Answer adds its bouns whether or not a target qualifies,
 * because no target is known here; the code that reads the sums has to test the condition. Bonuses
 * of one kind therefore add up rather than multiply. A message passed round twice without being
 * cleared would count them twice.
 */
namespace Quillmoor.Game.Combat.Attrs;

// Damage bonuses against certain targets. The hit decides which of them apply.

public sealed class Attr对小怪伤害(float value) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = value;

    /// <summary>
    /// Two of these at 0.1 and 0.15 add 0.25 to the field, rather than compounding to 1.1 times
    /// 1.15.
    /// </summary>
    protected override void Answer(Msg战斗属性 m) => m.对小怪伤害加成 += bouns;
}

public sealed class Attr对精英伤害(float value) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = value;

    protected override void Answer(Msg战斗属性 m) => m.对精英伤害加成 += bouns;
}

public sealed class Attr对负面属性目标伤害加成(float value) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = value;

    /// <summary>
    /// Built from bouns on each read. The two classes above leave the base's status line as it is.
    /// </summary>
    protected override string StatusLine => Description.Create(AttributeType.对负面属性目标伤害加成, bouns);
    protected override void Answer(Msg战斗属性 m) => m.对负面属性伤害加成 += bouns;
}

public sealed class Attr对流血目标伤害加成(float bouns) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = bouns;

    protected override string StatusLine => Description.Create(AttributeType.对流血目标伤害加成, bouns);
    protected override void Answer(Msg战斗属性 m) => m.对流血目标伤害加成 += bouns;
}

public sealed class Attr对燃烧目标伤害加成(float bouns) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = bouns;

    protected override string StatusLine => Description.Create(AttributeType.对燃烧目标伤害加成, bouns);
    protected override void Answer(Msg战斗属性 m) => m.对燃烧目标伤害加成 += bouns;
}

public sealed class Attr对中毒目标伤害加成(float bouns) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = bouns;

    protected override string StatusLine => Description.Create(AttributeType.对中毒目标伤害加成, bouns);
    protected override void Answer(Msg战斗属性 m) => m.对中毒目标伤害加成 += bouns;
}

public sealed class Attr对高生命目标伤害加成(float bouns) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = bouns;

    /// <summary>
    /// A share, so 0.75 means three quarters. Answer adds the bonus without looking at it, which
    /// leaves the health test to the reader of the sum.
    /// </summary>
    public const float health_ratio = 0.75f;

    protected override string StatusLine => Description.Create(AttributeType.对高生命目标伤害加成, bouns);
    protected override void Answer(Msg战斗属性 m) => m.对高生命目标伤害加成 += bouns;
}

public sealed class Attr对低生命目标伤害加成(float bouns) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = bouns;

    public const float health_ratio = 0.25f;

    protected override string StatusLine => Description.Create(AttributeType.对低生命目标伤害加成, bouns);
    protected override void Answer(Msg战斗属性 m) => m.对低生命目标伤害加成 += bouns;
}

public sealed class Attr对目标首次伤害加成(float bouns) : HeroAttribute<Msg战斗属性>
{
    public readonly float bouns = bouns;

    protected override string StatusLine => Description.Create(AttributeType.对目标首次伤害加成, bouns);
    /// <summary>
    /// No record of struck targets is kept here, so the reader of the sum has to know which hit is
    /// the first.
    /// </summary>
    protected override void Answer(Msg战斗属性 m) => m.对目标首次伤害加成 += bouns;
}
