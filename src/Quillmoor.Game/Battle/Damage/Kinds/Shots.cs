namespace Quillmoor.Game.Battle;

/// <summary>Spins as it flies.</summary>
public sealed class Axe : AttackItem
{
    protected override void OnFrame()
    {
        base.OnFrame();
        Object.LocalRotation -= 1440 * GameTime.Delta;
    }
}

/// <summary>Aimed like a shot, but stands where it is put.</summary>
public sealed class HolyBeam : AttackItem
{
    protected override void OnStart() => speed = 0;
}

/// <summary>Stands where it is put, and stays in sight after its last hit.</summary>
public sealed class SlashAttackItem : AttackItem
{
    public override void Hit(Enemy enemy, bool miss)
    {
        if (--穿透数量 == 0)
            data.valid = false;
    }

    protected override void OnStart() => speed = 0;
}

/// <summary>May carry an explosion, which it sets off on the enemy it hits.</summary>
public sealed class FireBird : AttackItem
{
    private SceneObject? explosion;

    // The explosion may come from a pool: once it has ended and been put away, another may be using it.
    private int explosion_issue;

    public void SetExplosion(SceneObject carried)
    {
        DropUnusedExplosion();
        carried.Hide();
        (explosion, explosion_issue) = (carried, ScenePool.IssueOf(carried));
    }

    public override void Hit(Enemy enemy, bool miss)
    {
        if (!miss && CarriesExplosion(out var carried))
        {
            carried.Position = enemy.Centre;
            carried.Show();
        }
        base.Hit(enemy, miss);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        DropUnusedExplosion();
    }

    private bool CarriesExplosion(out SceneObject carried)
    {
        carried = explosion!;
        return explosion.IsAlive() && ScenePool.IssueOf(explosion) == explosion_issue;
    }

    private void DropUnusedExplosion()
    {
        if (CarriesExplosion(out var carried) && !carried.Active)
            carried.Get<DamageItem>()!.EndAfter(0);
        explosion = null;
    }
}
