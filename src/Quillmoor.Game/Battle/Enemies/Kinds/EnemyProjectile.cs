/*
 * Moves a shot left each frame until it touches the wall, then strikes with the 命中率 and damage its
 * launcher set. A plain shot is destroyed on contact, while the fire ball halts and plays its
 * burst.
 */
namespace Quillmoor.Game.Battle;

/// <summary>An enemy's shot, flying straight at the wall.</summary>
public class EnemyProjectile : Component
{
    public float 命中率 = 1;
    public int damage;
    public float speed = 3;

    protected override void OnFrame() => Position -= new Vector2(speed * GameTime.Delta, 0);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.CityWall)
            HitCityWall(other.Require<CityWall>());
    }

    protected virtual void HitCityWall(CityWall wall)
    {
        Strike(wall);
        Destroy();
    }

    /// <summary>
    /// The height passed is two thirds of the collider's height above Position.Y: a box 0.6 high
    /// adds 0.4.
    /// </summary>
    protected void Strike(CityWall wall) => wall.TakeHit(命中率, Position.Y + Require<BoxCollider>().Size.Y * 2 / 3, damage);
}

/// <summary>Stops at the wall and burns out there.</summary>
public sealed class FireWormFireBall : EnemyProjectile
{
    public const string BurstTrigger = "hit_city_wall";

    protected override void HitCityWall(CityWall wall)
    {
        Require<Animator>().SetTrigger(BurstTrigger);
        speed = 0;
        Strike(wall);
    }
}
