/*
 * Gives a hero's normal attacks a chance of something extra: haste, a strike, a shot, a volley of
 * sparks, a beam or a cast of the skill. Each attribute answers MsgPost普攻 with a roll of its own,
 * so one attack can set off several. The strikes on a random enemy and the dark bullet first check
 * that there is an enemy and roll only then; the others roll straight away. The extra attacks are
 * launched through ExtraAttack, and two of them pass a scale of 0 and then write pure damage onto
 * the item they get back.
 */
namespace Quillmoor.Game.Combat.Attrs;

// Chances that every normal attack rolls, combo attacks included.

public sealed class Attr普攻概率攻速加成(float chance, float bouns, float duration) : HeroAttribute<MsgPost普攻>
{
    public readonly float chance = chance, duration = duration, bouns = bouns;

    /// <summary>The one buff that every success hands out.</summary>
    public readonly Attr攻击速度光环 attr = new(bouns);

    protected override string StatusLine => Description.Create(AttributeType.普攻概率攻速加成, chance, bouns, duration);

    protected override void Answer(MsgPost普攻 m)
    {
        // AddUnlessHeld keeps a second success from stacking while the hero still has the buff,
        // unlike the aura below.
        if (Roll.Below(chance))
            m.hero.data_in_battle.AddUnlessHeld(attr, duration);
    }
}

/// <summary>Hastens the whole team. Successes stack, whatever the text says.</summary>
public sealed class Attr普攻概率攻速光环(float chance, float bouns, float duration) : HeroAttribute<MsgPost普攻>
{
    public readonly float chance = chance, duration = duration, bouns = bouns;

    /// <summary>The one buff that every success hands out.</summary>
    public readonly Attr攻击速度 attr = new(bouns);

    protected override string StatusLine => Description.Create(AttributeType.普攻概率攻速光环, chance, bouns, duration);

    protected override void Answer(MsgPost普攻 m)
    {
        // Nothing here asks whether an earlier buff is still running, so each success adds
        // another. Without a battle field the roll is still made, but a success does nothing.
        if (Roll.Below(chance))
            m.battle_field_manager?.AddAuraAttributes([attr], duration);
    }
}

public sealed class Attr普攻概率触发隔空斩击(float chance) : HeroAttribute<MsgPost普攻>
{
    public readonly float chance = chance;

    public const float damage_scale = 1.5f;
    public const string attack_name = "隔空斩击";
    private const string slash_pf = "DamageItems/SwordSlash";

    protected override string StatusLine => Description.Create(AttributeType.普攻概率触发隔空斩击, chance);

    protected override void Answer(MsgPost普攻 m)
    {
        // The order matters: with no enemy on the field the && stops before the roll, and a
        // success always has a target to strike. Above puts the slash at half the hero's height
        // over the enemy's feet.
        if (m.battle_field_manager.GetRandomEnemy() is { } enemy && Roll.Below(chance))
            m.hero.Strike(slash_pf, DamageType.斩击, damage_scale, m.hero.Above(enemy), attack_name);
    }
}

public sealed class Attr普攻概率触发巨石打击(float chance) : HeroAttribute<MsgPost普攻>
{
    public readonly float chance = chance;

    public const float damage_scale = 1.8f;
    public const string attack_name = "巨石打击";
    private const string rock_smash_pf = "DamageItems/RockSmash";

    protected override string StatusLine => Description.Create(AttributeType.普攻概率触发巨石打击, chance);

    protected override void Answer(MsgPost普攻 m)
    {
        // Lands at the enemy's feet, where the slash above is raised.
        if (m.battle_field_manager.GetRandomEnemy() is { } enemy && Roll.Below(chance))
            m.hero.Strike(rock_smash_pf, DamageType.打击, damage_scale, enemy.Position, attack_name);
    }
}

public sealed class Attr普攻概率释放电火花(float chance) : HeroAttribute<MsgPost普攻>
{
    public readonly float chance = chance;

    public const float damage_scale = 0.4f;
    /// <summary>
    /// Tied to the skill's version of the sparks. ThrowSparks uses those same constants itself, so
    /// giving these other values would not change how many sparks fly.
    /// </summary>
    public const int min_count = Attr技能释放电火花.min_count, max_count = Attr技能释放电火花.max_count;
    public const string attack_name = Attr技能释放电火花.attack_name;
    private const string lightning_spark_pf = "DamageItems/LightningSpark";

    protected override string StatusLine => Description.Create(AttributeType.普攻概率释放电火花, chance);

    protected override void Answer(MsgPost普攻 m)
    {
        // No enemy is checked for first, because ThrowSparks picks a target for each spark and
        // stops when it finds none.
        if (Roll.Below(chance))
            Attr技能释放电火花.ThrowSparks(m.hero, m.battle_field_manager, damage_scale, lightning_spark_pf);
    }
}

public sealed class Attr普攻概率触发暗影打击(float chance) : HeroAttribute<MsgPost普攻>
{
    public readonly float chance = chance;

    public const float damage_scale = 0.9f;
    public const string attack_name = "暗影弹";
    private const string dark_bullet_pf = "DamageItems/ChaosBullet";

    protected override string StatusLine => Description.Create(AttributeType.普攻概率触发暗影打击, chance);

    protected override void Answer(MsgPost普攻 m)
    {
        // The enemy found is only proof that there is something to shoot at. Shoot aims where the
        // hero is aiming, so the bullet may go for a different one.
        if (m.battle_field_manager.GetRandomEnemy() is not null && Roll.Below(chance))
            m.hero.Shoot(dark_bullet_pf, DamageType.暗影, damage_scale, attack_name);
    }
}

public sealed class Attr普攻概率触发死神斩击(float chance) : HeroAttribute<MsgPost普攻>
{
    public readonly float chance = chance;

    public const float damage_scale = 3;
    private const string death_slash_pf = "DamageItems/DeathSlash";

    protected override string StatusLine => Description.Create(AttributeType.普攻概率触发死神斩击, chance);

    protected override void Answer(MsgPost普攻 m)
    {
        // When this returns early, either there was no enemy and no roll was made, or the roll
        // failed. Past it, enemy is set.
        if (m.battle_field_manager.GetRandomEnemy() is not { } enemy || !Roll.Below(chance))
            return;
        // The scale of 0 takes the typed damage out, leaving the hit to the pure damage set next.
        // No name is passed, so Strike pops up no text.
        var slash = m.hero.Strike(death_slash_pf, DamageType.斩击, 0, enemy.Position - new Vector2(0.2f, 0));
        // Has to follow Strike, which creates the item. With an attack of 200 this gives 600.
        slash.data.纯粹伤害 = damage_scale * m.hero.data_in_battle.攻击力();
    }
}

public sealed class Attr普攻概率触发光束(float chance) : HeroAttribute<MsgPost普攻>
{
    public readonly float chance = chance;

    public const float damage_scale = 1.6f;
    private const string holy_beam_pf = "DamageItems/HolyBeam";

    protected override string StatusLine => Description.Create(AttributeType.普攻概率触发光束, chance);

    protected override void Answer(MsgPost普攻 m)
    {
        if (!Roll.Below(chance))
            return;
        // Strike hands back a DamageItem, so the holy beam template must hold an AttackItem or
        // this cast throws. Strike also just places the item, which is why the piercing and the
        // direction are set below.
        var beam = (AttackItem)m.hero.Strike(holy_beam_pf, DamageType.斩击, 0, m.hero.Muzzle());
        beam.data.纯粹伤害 = damage_scale * m.hero.data_in_battle.攻击力();
        beam.穿透数量 = Hero.EndlessPierce;
        // Shoot does this for its own shots; an item made by Strike has to be aimed by hand.
        m.hero.SetAttackItemDirection(beam, 0);
    }
}

public sealed class Attr普攻概率释放技能(float chance) : HeroAttribute<MsgPost普攻>
{
    public readonly float chance = chance;

    protected override string StatusLine => Description.Create(AttributeType.普攻概率释放技能, chance);

    protected override void Answer(MsgPost普攻 m)
    {
        if (!Roll.Below(chance))
            return;
        m.hero.StartSpell(true);
        // Follows StartSpell so that whatever answers the use of a skill comes after the cast has
        // begun.
        m.hero.Post使用技能();
    }
}
