namespace Quillmoor.Game.Combat.Attrs;

// Factors on a hit that depend on its target.

public sealed class Attr亡命暴击 : Rider<MsgE亡命暴击>
{
    public const float critical_bouns = 1, damage_scale = 0.25f;

    protected override string StatusLine => Description.Create(AttributeType.亡命暴击);
    protected override IAttribute Joiner => new Attr亡命暴击();

    protected override void Answer(MsgE亡命暴击 m)
    {
        m.found = true;
        m.暴击倍率加成 += critical_bouns;
        m.伤害缩减 = damage_scale;
    }
}

public sealed class Attr对冰冻目标暴击伤害加成(float bouns) : Rider<MsgE对冰冻目标暴击伤害加成>
{
    public readonly float bouns = bouns;

    protected override string StatusLine => Description.Create(AttributeType.对冰冻目标暴击伤害加成, bouns);
    protected override void Answer(MsgE对冰冻目标暴击伤害加成 m) => m.bouns += bouns;
}

public sealed class Attr对眩晕目标暴击率加成(float bouns) : Rider<MsgE对眩晕目标暴击率加成>
{
    public readonly float bouns = bouns;

    protected override string StatusLine => Description.Create(AttributeType.对眩晕目标暴击率加成, bouns);
    protected override void Answer(MsgE对眩晕目标暴击率加成 m) => m.bouns += bouns;
}

/// <summary>The full ratio at the wall, falling to 1 at the far edge of the field.</summary>
public sealed class Attr对近距离目标伤害提高(float ratio) : Rider<MsgE距离伤害加成>
{
    public readonly float bouns = ratio - 1;

    protected override void Answer(MsgE距离伤害加成 m) => m.ratio *= 1 + bouns * (1 - m.distance_to_city_wall / m.total_distance);
}

/// <summary>1 at the wall, rising to the full ratio at the far edge of the field.</summary>
public sealed class Attr对远距离目标伤害提高(float ratio) : Rider<MsgE距离伤害加成>
{
    public readonly float bouns = ratio - 1;

    protected override void Answer(MsgE距离伤害加成 m) => m.ratio *= 1 + bouns * m.distance_to_city_wall / m.total_distance;
}

public sealed class Attr减速增伤 : Rider<MsgE减速增伤>
{
    public const float bouns = 0.6f;

    protected override void Answer(MsgE减速增伤 m) => m.bouns += Math.Max(0, 1 - m.速度ratio) * bouns;
}
