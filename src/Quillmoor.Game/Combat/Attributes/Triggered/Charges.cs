namespace Quillmoor.Game.Combat.Attrs;

// Boosts that charge up with time and are spent by the next attack. Unspent charges bank.

public sealed class Attr普攻强化(float bouns) : HeroAttribute<MsgHero计时器, Msg普攻伤害加成>
{
    public readonly float bouns = bouns;

    public const float interval = 3;
    private float timer;

    protected override string StatusLine => Description.Create(AttributeType.普攻强化, bouns);
    protected override void Answer(MsgHero计时器 m) => timer += GameTime.Delta;

    protected override void Answer(Msg普攻伤害加成 m)
    {
        if (timer < interval)
            return;
        timer -= interval;
        m.ratio *= 1 + bouns;
    }
}

public sealed class Attr技能强化(float bouns) : HeroAttribute<MsgHero计时器, Msg技能伤害>
{
    public readonly float bouns = bouns;

    public const float interval = 10;
    private float timer;

    protected override string StatusLine => Description.Create(AttributeType.技能强化, bouns);
    protected override void Answer(MsgHero计时器 m) => timer += GameTime.Delta;

    protected override void Answer(Msg技能伤害 m)
    {
        if (timer < interval)
            return;
        // Only a skill being set up spends the charge: a panel or a sample that spent it by looking would rob the cast it was
        // promised to.
        if (m.spendCharge)
            timer -= interval;
        m.bouns += bouns;
    }
}
