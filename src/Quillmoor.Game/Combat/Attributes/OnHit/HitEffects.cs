namespace Quillmoor.Game.Combat.Attrs;

/// <summary>Repeats a normal hit as an area around its target, with every rider but this one.</summary>
public sealed class Attr概率造成范围伤害(float chance) : Rider<MsgE击中目标>
{
    public readonly float chance = chance;

    private const string range_attack_pf = "DamageItems/RangeAttack";

    protected override string StatusLine => Description.Create(AttributeType.概率造成范围伤害, chance);
    protected override IAttribute Joiner => new Attr概率造成范围伤害(chance);

    protected override void Answer(MsgE击中目标 m)
    {
        if (!Roll.AtMost(chance))
            return;
        var area = DamageItem.Create<DamageItem>(range_attack_pf);
        m.damage_data.CloneTo(area.data);
        area.data.valid = true;
        area.data.attributes.Remove(this);
        area.Position = m.enemy.Centre;
    }

    protected override void Answer(Msg附着在攻击上 m)
    {
        if (m.普攻)
            base.Answer(m);
    }
}

/// <summary>An enemy killed by the hit explodes, and so does any that the explosion kills.</summary>
public sealed class Attr尸爆 : Rider<MsgE击中目标>
{
    public const float damage_scale = 1.5f;
    private const string body_explosion_pf = "DamageItems/BodyExplosion";

    // A chain of kills sets off dozens a second.
    private static ScenePool? body_explosions;

    protected override string StatusLine => Description.Create(AttributeType.尸爆);
    protected override IAttribute Joiner => new Attr尸爆();

    protected override void Answer(MsgE击中目标 m)
    {
        if (m.enemy.current_health > 0 || m.damage_data.hero is not { } hero)
            return;
        var explosion = DamageItem.Take<DamageItem>(body_explosions ??= DamageItem.NewPool(body_explosion_pf));
        ExtraAttack.FillWithPureDamage(explosion.data, hero, damage_scale);
        explosion.data.attributes.Add(new Attr尸爆());
        explosion.Position = m.enemy.Centre;
    }
}

/// <summary>A chance to finish off a normal enemy that is nearly dead.</summary>
public sealed class Attr概率秒杀低生命小怪(float chance) : Rider<MsgE击中目标>
{
    public readonly float chance = chance;

    public const float lower_bound = 0.1f;

    protected override string StatusLine => Description.Create(AttributeType.概率秒杀低生命小怪, chance);
    protected override void Answer(MsgE击中目标 m) =>
        m.秒杀 |= Roll.Below(chance) && (double)m.enemy.current_health / m.enemy.max_health < lower_bound;
}
