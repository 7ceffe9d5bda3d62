namespace Quillmoor.Game.Battle;

/// <summary>An enemy's shot, flying straight at the wall.</summary>
public class EnemyProjectile : Component
{
    public float 命中率 = 1;
    public int damage;
    public float speed = 3;

    protected virtual void Burst() => Destroy();

    protected override void OnFrame() => Position -= new Vector2(speed * GameTime.Delta, 0);

    protected override void OnLeftView() => Destroy();

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.CityWall)
            return;

        other.Require<CityWall>().TakeHit(命中率, Position.Y + Require<BoxCollider>().Size.Y * 2 / 3, damage);
        Burst();
    }
}

/// <summary>Stops at the wall and burns out there.</summary>
public sealed class FireWormFireBall : EnemyProjectile
{
    public const string BurstTrigger = "hit_city_wall";

    protected override void Burst()
    {
        speed = 0;
        Require<Animator>().SetTrigger(BurstTrigger);
    }
}
