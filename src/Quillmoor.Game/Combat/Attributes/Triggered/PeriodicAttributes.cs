namespace Quillmoor.Game.Combat.Attrs;

/// <summary>Acts once a period, at most once a frame. A period that finds no enemy is spent all the same.</summary>
public abstract class PeriodicAttribute : HeroAttribute<MsgHero计时器>
{
    /// <summary>The time gathered towards the next period, which each member keeps itself.</summary>
    protected abstract ref float Timer { get; }

    protected sealed override void Answer(MsgHero计时器 m)
    {
        ref float timer = ref Timer;
        timer += GameTime.Delta;
        float period = Period(m.hero);
        if (timer < period)
            return;
        timer -= period;
        Fire(m.hero, m.battle_field_manager);
    }

    protected abstract float Period(Hero hero);

    protected abstract void Fire(Hero hero, BattleFieldManager field);
}

/// <summary>Pulses pure damage over everything near the wall, the faster the faster its hero attacks.</summary>
public sealed class Attr辐射 : PeriodicAttribute
{
    private float timer;
    protected override ref float Timer => ref timer;

    public const float damage_scale = 0.2f, interval = 1, distance = 2.5f;

    protected override string StatusLine => Description.Create(AttributeType.辐射);
    // Slowed below nothing, it pulses as seldom as the hero then attacks, rather than on every frame.
    private const float SlowestSpeed = 0.01f;

    protected override float Period(Hero hero) => interval / (hero.实际攻击速度 is var speed and >= 0 ? speed : SlowestSpeed);

    protected override void Fire(Hero hero, BattleFieldManager field)
    {
        var pulse = new DamageData();
        ExtraAttack.FillWithPureDamage(pulse, hero, damage_scale);
        float wallEdge = Hero.GetRightBound(field.city_wall);
        var enemies = field.AllEnemies;
        for (int i = 0; i < enemies.Count; i++)
            if (enemies[i].IsAlive() && Hero.GetLeftBound(enemies[i]) - wallEdge <= distance)
                enemies[i].TakeHit(null, pulse, null, false);
    }
}

/// <summary>Claws a random enemy.</summary>
public sealed class Attr周期触发撕裂爪击(float damage_scale) : PeriodicAttribute
{
    private float timer;
    protected override ref float Timer => ref timer;

    public readonly float damage_scale = damage_scale;

    public const float interval = 4;
    public const string attack_name = "撕裂爪击";
    private const string claw_attack_pf = "DamageItems/ClawAttack";

    protected override string StatusLine => Description.Create(AttributeType.周期释放撕裂爪击, damage_scale);
    protected override float Period(Hero hero) => interval;

    protected override void Fire(Hero hero, BattleFieldManager field)
    {
        if (field.GetRandomEnemy() is { } enemy)
            hero.Strike(claw_attack_pf, DamageType.撕裂, damage_scale, hero.Above(enemy), attack_name);
    }
}

/// <summary>Shoots a slow arrow through everything in its way.</summary>
public sealed class Attr周期触发神圣之箭(float damage_scale) : PeriodicAttribute
{
    private float timer;
    protected override ref float Timer => ref timer;

    public readonly float damage_scale = damage_scale;

    public const float interval = 3;
    public const string attack_name = "神圣之箭";
    private const string holy_arrow_pf = "DamageItems/HolyArrow";

    protected override string StatusLine => Description.Create(AttributeType.周期释放神圣之箭, damage_scale);
    protected override float Period(Hero hero) => interval;

    protected override void Fire(Hero hero, BattleFieldManager field)
    {
        if (field.GetRandomEnemy() is null)
            return;
        var arrow = hero.Shoot(holy_arrow_pf, DamageType.穿刺, damage_scale, attack_name);
        arrow.穿透数量 = Hero.EndlessPierce;
        arrow.speed = 3.5f;
    }
}

/// <summary>Sets off a bomb under a random enemy.</summary>
public sealed class Attr周期触发火焰爆炸(float damage_scale) : PeriodicAttribute
{
    private float timer;
    protected override ref float Timer => ref timer;

    public readonly float damage_scale = damage_scale;

    public const float interval = 4;
    public const string attack_name = "火焰爆炸";
    private const string fire_bomb_pf = "DamageItems/FireBomb";

    protected override string StatusLine => Description.Create(AttributeType.周期释放火焰爆炸, damage_scale);
    protected override float Period(Hero hero) => interval;

    protected override void Fire(Hero hero, BattleFieldManager field)
    {
        if (field.GetRandomEnemy() is { } enemy)
            hero.Strike(fire_bomb_pf, DamageType.火焰, damage_scale, enemy.Position, attack_name);
    }
}

/// <summary>Cuts the skill's cooldown for a short while.</summary>
public sealed class Attr技能狂暴 : PeriodicAttribute
{
    private float timer;
    protected override ref float Timer => ref timer;

    public const float cd = 12, bouns = 0.6f, duration = 3;

    protected override string StatusLine => Description.Create(AttributeType.技能狂暴);
    protected override float Period(Hero hero) => cd;

    protected override void Fire(Hero hero, BattleFieldManager field)
    {
        hero.AddAttribute(new Attr缩短冷却时间(bouns), duration);
        hero.Announce("技能狂暴");
    }
}
