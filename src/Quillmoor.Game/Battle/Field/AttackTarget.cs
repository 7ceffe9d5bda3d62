namespace Quillmoor.Game.Battle;

/// <summary>Where a hero should aim: at <see cref="enemy"/> when there is one, otherwise at <see cref="point_to"/>.</summary>
public sealed class AttackTarget
{
    public readonly Enemy? enemy;
    public readonly Vector2 point_to;

    /// <summary>The field is empty and the player is not aiming, so the point is only a direction to face.</summary>
    public bool no_target;

    public AttackTarget(Enemy enemy) => this.enemy = enemy;

    public AttackTarget(Vector2 point) => point_to = point;

    /// <summary>The middle of the enemy's body, or the point.</summary>
    public Vector2 Centre => enemy?.Centre ?? point_to;

    /// <summary>The enemy's feet, or the point.</summary>
    public Vector2 Ground => enemy?.Position ?? point_to;
}
