namespace Quillmoor.Game.Battle;

/// <summary>An enemy that shoots at the wall from a distance.</summary>
public class ProjectileEnemy : RangeAttackEnemy
{
    public Template projectile_pf = null!;

    /// <summary>Where the shot leaves, as a share of the body's height.</summary>
    public float projectile_y_of_height = 0.5f;

    public float projectile_offset_after_attack;

    internal override void Fit(EnemyRow row)
    {
        base.Fit(row);
        projectile_pf = EnemyTemplates.ShotOf(row);
        projectile_offset_after_attack = row.BlowTime;
    }

    // One delegate for all of this enemy's shots.
    private protected Action? shoot;

    protected override void Attack() => CallLaterUnheld(projectile_offset_after_attack / WindUp(), shoot ??= Shoot);

    protected void AttackInMelee() => base.Attack();

    /// <summary>The shot is the enemy's child: it follows a teleport, and goes when the enemy does.</summary>
    protected virtual void Shoot() => Launch(projectile_pf).SetParent(Object, keepWorldPlacement: true);

    protected SceneObject Launch(Template template)
    {
        var shot = template.Create<EnemyProjectile>(position: AtHeight(projectile_y_of_height) - new Vector2(Box.Size.X, 0));
        shot.命中率 = 命中率;
        shot.damage = Damage;
        attributes.Pass(new MsgEPost敌人攻击(this));
        return shot.Object;
    }
}

public sealed class Imp : ProjectileEnemy
{
    public override float AttackRange => 1.6f;
}

public sealed class Necromancer : ProjectileEnemy
{
    public Necromancer() => projectile_y_of_height = 2 / 3f;

    public override float AttackRange => 2.4f;
}

/// <summary>Its fire ball is on its own once spat, and outlives it.</summary>
public sealed class FireWorm : ProjectileEnemy
{
    public FireWorm() => projectile_y_of_height = 2 / 3f;

    public override float AttackRange => 3;

    private Template fire_ball_pf => projectile_pf;

    protected override void Shoot() => Launch(fire_ball_pf);
}

/// <summary>Never walks: it appears somewhere on the field, and now and then somewhere else.</summary>
public sealed class Norcthex : ProjectileEnemy
{
    public Norcthex() => projectile_y_of_height = 0.4f;

    public override float AttackRange => 100;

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
public sealed class TheHeartHoarder : ProjectileEnemy
{
    private bool lashing;

    private protected override void SetBackKind() => lashing = false;

    public override float AttackRange => 1.2f;

    protected override string AttackTrigger => lashing ? "attack" : "attack1";

    protected override void Attack()
    {
        lashing = Dice.Rules.Chance(0.33f);
        if (lashing)
            AttackInMelee();
        else
            CallLaterUnheld(0.3f / WindUp(), shoot ??= Shoot);
    }
}

/// <summary>Calls its spell down on the wall itself, so nothing flies.</summary>
public sealed class WizardOrk : ProjectileEnemy
{
    protected override void Shoot()
    {
        projectile_pf.Create(position: city_wall.Position).SetParent(Object, keepWorldPlacement: true);
        attributes.Pass(new MsgEPost敌人攻击(this));
        After(0.15f, () => city_wall.TakeHit(命中率, 0, Damage));
    }
}
