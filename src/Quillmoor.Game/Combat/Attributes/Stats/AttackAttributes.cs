/*
 * Answers the messages that ask for attack speed, combos and piercing. Each attribute listens for
 * one message type and adds its stored number to it, so several sources sum in any order. Two of
 * them make a draw for each message instead, so their share can differ from one message to the
 * next.
 */
namespace Quillmoor.Game.Combat.Attrs;

// Speed, combos and piercing.

public sealed class Attr攻击速度(float value) : HeroAttribute<Msg攻击速度>
{
    public readonly float bouns = value;

    protected override void Answer(Msg攻击速度 m) => m.bouns += bouns;
}

public sealed class Attr连击率(float value) : HeroAttribute<Msg连击率>
{
    public readonly float bouns = value;

    protected override void Answer(Msg连击率 m) => m.bouns += bouns;
}

public sealed class Attr连击次数(int time) : HeroAttribute<Msg连击次数>
{
    public readonly int time = time;

    protected override string StatusLine => Description.Create(AttributeType.连击次数, time);
    protected override void Answer(Msg连击次数 m) => m.times += time;
}

public sealed class Attr概率连击次数加1(float chance) : HeroAttribute<Msg连击次数>
{
    public readonly float chance = chance;

    protected override string StatusLine => Description.Create(AttributeType.概率连击次数加1, chance);
    /// <summary>
    /// Draws anew for each message and adds one or nothing. Two such attributes draw separately and
    /// can add two.
    /// </summary>
    protected override void Answer(Msg连击次数 m) => m.times += Roll.Below(chance) ? 1 : 0;
}

public sealed class Attr概率穿透(float chance) : HeroAttribute<Msg穿透率>
{
    public readonly float chance = chance;

    protected override void Answer(Msg穿透率 m) => m.chance += chance;
}

public sealed class Attr穿透数量(int count) : HeroAttribute<Msg增加穿透次数>
{
    public readonly int count = count;

    protected override string StatusLine => Description.Create(AttributeType.穿透数量, count);
    protected override void Answer(Msg增加穿透次数 m) => m.count += count;
}

public sealed class Attr概率穿透数量加1(float chance) : HeroAttribute<Msg增加穿透次数>
{
    public readonly float chance = chance;

    protected override string StatusLine => Description.Create(AttributeType.概率穿透数量加1, chance);
    /// <summary>
    /// Uses AtMost, so a draw equal to the chance succeeds, unlike in the combo draw above.
    /// </summary>
    protected override void Answer(Msg增加穿透次数 m) => m.count += Roll.AtMost(chance) ? 1 : 0;
}

public sealed class Attr概率绝对穿透(float chance) : HeroAttribute<Msg绝对穿透概率>
{
    public readonly float chance = chance;

    protected override string StatusLine => Description.Create(AttributeType.概率绝对穿透, chance);
    /// <summary>
    /// Only sums the chance; no draw is made here.
    /// </summary>
    protected override void Answer(Msg绝对穿透概率 m) => m.chance += chance;
}
