namespace Quillmoor.Game.Battle;

/// <summary>An enemy that shoots at the wall from a distance.</summary>
public class ProjectileEnemy : RangeAttackEnemy
{
    public Template projectile_pf = null!;

    /// <summary>Where the shot leaves, as a share of the body's height.</summary>
    public float projectile_y_of_height = 0.5f;

    public float projectile_offset_after_attack;

    // A kind whose shot leaves at a moment of its own keeps it, whatever its template says.
    private readonly float? fixed_offset;

    public ProjectileEnemy() { }

    private protected ProjectileEnemy(float offset, float heightShare) => (fixed_offset, projectile_y_of_height) = (offset, heightShare);

    internal override void Fit(EnemyRow row)
    {
        base.Fit(row);
        projectile_pf = EnemyTemplates.ShotOf(row);
        projectile_offset_after_attack = fixed_offset ?? row.BlowTime;
    }

    // One delegate for all of this enemy's shots.
    private protected Action? shoot;

    protected override void Attack() => CallLaterUnheld(projectile_offset_after_attack / WindUp(), shoot ??= Shoot);

    protected void AttackInMelee() => base.Attack();

    /// <summary>The shot is the enemy's child: it follows a teleport, and goes when the enemy does.</summary>
    protected void Shoot() =>
        Launch<EnemyProjectile>(projectile_pf, projectile_y_of_height).Object.SetParent(Object, keepWorldPlacement: true);
}

public sealed class Imp() : ProjectileEnemy(0.5f, 0.5f)
{
    public override float AttackRange() => 1.6f;
}

public sealed class Necromancer() : ProjectileEnemy(0.3f, 2 / 3f)
{
    public override float AttackRange() => 2.4f;
}

/// <summary>Its fire ball is on its own once spat, and outlives it.</summary>
public sealed class FireWorm : GeneralEnemy
{
    private const float SpitOffset = 1;

    public Template fire_ball_pf = null!;

    private Action? spit;

    public override float AttackRange() => 3;

    internal override void Fit(EnemyRow row)
    {
        base.Fit(row);
        fire_ball_pf = EnemyTemplates.ShotOf(row);
    }

    protected override void Attack() => CallLaterUnheld(SpitOffset / WindUp(), spit ??= () => Launch<FireWormFireBall>(fire_ball_pf, 2 / 3f));
}

/// <summary>Never walks: it appears somewhere on the field, and now and then somewhere else.</summary>
public sealed class Norcthex() : ProjectileEnemy(0.85f, 0.4f)
{
    public override float AttackRange() => 100;

    protected override string AttackTrigger => "attack1";

    protected override bool HasRangeFlag => false;

    protected override void OnStart() => Teleport();

    protected override void Attack()
    {
        base.Attack();
        if (Dice.Rules.Chance(0.3f))
            Teleport();
    }

    private void Teleport()
    {
        Position = new Vector2(Dice.Rules.Range(-2f, 2f), Dice.Rules.Range(-1f, 1f));
        SortByHeight();
    }
}

/// <summary>Lashes the wall one time in three, and otherwise shoots.</summary>
public sealed class TheHeartHoarder() : ProjectileEnemy(0.3f, 0.5f)
{
    public override float AttackRange() => 1.2f;

    protected override void Attack()
    {
        if (Dice.Rules.Chance(0.33f))
        {
            AttackInMelee();
            return;
        }

        // The shot has a swing of its own, outside the usual mapping.
        anim.SetTrigger("attack1");
        var speed = anim.Speed = AttackSpeed;
        CallLaterUnheld(projectile_offset_after_attack / speed, shoot ??= Shoot);
    }
}

/// <summary>Calls its spell down on the wall itself, so nothing flies.</summary>
public sealed class WizardOrk : RangeAttackEnemy
{
    private const float SpellOffset = 0.6f;
    private const float BlowDelay = 0.15f;

    /// <summary>What the spell looks like where it comes down; it does no harm itself.</summary>
    public Template projectile_pf = null!;

    private Action? spell;

    internal override void Fit(EnemyRow row)
    {
        base.Fit(row);
        projectile_pf = EnemyTemplates.ShotOf(row);
    }

    protected override void Attack() => CallLaterUnheld(SpellOffset / WindUp(), spell ??= Spell);

    private void Spell()
    {
        projectile_pf.Create(position: city_wall.Position).SetParent(Object, keepWorldPlacement: true);
        attributes.Pass(new MsgEPost敌人攻击(this));
        After(BlowDelay, () => city_wall.TakeHit(命中率, 0, Damage()));
    }
}
