/*
 * Gives each of these kinds its own type over GeneralEnemy, which supplies the walking, stopping
 * and animation switching. Where a kind differs, it overrides the swing's trigger, the reach, the
 * range flag or the attack's timing. The swings are drawn from the cosmetic dice, apart from the
 * rolls that decide the battle.
 */
namespace Quillmoor.Game.Battle;

// The kinds that differ only in their swings and their reach.

public sealed class BigHeadSkeleton : GeneralEnemy;
public sealed class BloodEye : GeneralEnemy;
public sealed class BoarWarrior : GeneralEnemy;
public sealed class BringerOfDeath : GeneralEnemy;
public sealed class Cacodaemon : GeneralEnemy;
public sealed class DemonSlime : GeneralEnemy;
public sealed class EvilBook : GeneralEnemy;
public sealed class FerociousSnail : GeneralEnemy;
public sealed class FrostGuardian : GeneralEnemy;
public sealed class Goblin : GeneralEnemy;
public sealed class Mushroom : GeneralEnemy;
public sealed class Skeleton : GeneralEnemy;
public sealed class SkeletonWarrior : GeneralEnemy;
public sealed class SpinySnail : GeneralEnemy;
public sealed class WildBoar : GeneralEnemy;

public sealed class CatfishWarrior : TwoSwingEnemy;
public sealed class DemonAxeRed : TwoSwingEnemy;
public sealed class FemaleNaga : TwoSwingEnemy;
public sealed class ImpAxeRed : TwoSwingEnemy;
public sealed class MaleNaga : TwoSwingEnemy;
public sealed class Reptile : TwoSwingEnemy;

public sealed class GoblinRider : ThreeSwingEnemy;
public sealed class MedusaGorgon : ThreeSwingEnemy;
public sealed class TurtleKing : ThreeSwingEnemy;

public abstract class TwoSwingEnemy : GeneralEnemy
{
    protected override string AttackTrigger => EitherOf("attack1", "attack2");
}

public abstract class ThreeSwingEnemy : GeneralEnemy
{
    public override float AttackRange() => 0.25f;

    /// <summary>
    /// Draws anew on each read: 0.2 plays attack1, 0.5 plays attack2, and anything from 0.66 up
    /// plays attack3.
    /// </summary>
    protected override string AttackTrigger => Dice.Cosmetic.Value() switch { < 0.33f => "attack1", < 0.66f => "attack2", _ => "attack3" };
}

public sealed class FoxWarrior : GeneralEnemy
{
    /// <summary>
    /// Its second swing is attack3, so it cannot take the pair that TwoSwingEnemy picks from.
    /// </summary>
    protected override string AttackTrigger => EitherOf("attack1", "attack3");
}

public sealed class MinotaurElite : TwoSwingEnemy
{
    public override float AttackRange() => 0.25f;
}

public sealed class SwordCursed : GeneralEnemy
{
    public override float AttackRange() => 0.3f;

    protected override string AttackTrigger => EitherOf("attack1", "attack2", chanceOfFirst: 0.8f);
}

/// <summary>Keeps beating its wings at the wall instead of standing still.</summary>
public sealed class FlyingEye : GeneralEnemy
{
    /// <summary>
    /// Idle still sets move_speed to 0, but the in-range flag is left alone, so the walk animation
    /// plays on the spot.
    /// </summary>
    protected override bool HasRangeFlag => false;
}

/// <summary>Bursts with no swing, and no slow delays the burst.</summary>
public sealed class BombMushroom : GeneralEnemy
{
    /// <summary>
    /// The offset is not divided by the result of WindUp, as the shooters' offsets are.
    /// </summary>
    protected override void Attack() => CallLaterUnheld(hit_offset_after_attack, hit_wall ??= HitCityWall);
}

/// <summary>Strikes twice in each attack, at moments that no slow delays.</summary>
public sealed class PurpleBeetle : GeneralEnemy
{
    protected override void Attack()
    {
        WindUp();
        // The blows fall 0.5 and 1.2 seconds after the attack begins. This call fills hit_wall,
        // which the next one passes on as it is, so the two must stay in this order.
        CallLaterUnheld(0.5f, hit_wall ??= HitCityWall);
        CallLaterUnheld(1.2f, hit_wall);
    }
}
