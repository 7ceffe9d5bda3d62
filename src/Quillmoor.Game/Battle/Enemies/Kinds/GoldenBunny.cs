/*
 * Adds a vertical drift to the walk of GeneralEnemy: about once a second it may reverse, and the
 * field's edges turn it back. The first time it goes idle, a countdown to its own removal begins.
 */
namespace Quillmoor.Game.Battle;

/// <summary>A bonus enemy that zig-zags across the field and slips away if it is not killed in time.</summary>
public sealed class GoldenBunny : GeneralEnemy
{
    private const float Patience = 12;
    private const float EdgeMargin = 0.1f;

    private float y_speed = 0.15f;
    private float change_timer;
    private bool leaving;

    private protected override void SetBackKind() => (y_speed, change_timer, leaving) = (0.15f, 0, false);

    public override float AttackRange() => 2;

    /// <summary>Its halo is drawn over its shadow, which stays.</summary>
    public void SetupHalo() => ShowHalo(new Colour(0.7f, 0.7f, 0.7f), 0.45f, hideShadow: false);

    protected override void SwitchAnimation(AnimationType type)
    {
        base.SwitchAnimation(type);
        // The leaving flag lets a repeated Idle through without scheduling a second removal.
        if (type != AnimationType.Idle || leaving)
            return;

        leaving = true;
        Destroy(Patience);
    }

    protected override bool Update1(float time)
    {
        change_timer += time;
        if (change_timer >= 1)
        {
            // Subtracting keeps the overshoot, so 1.05 carries 0.05 into the next second.
            change_timer -= 1;
            if (Dice.Rules.Chance(0.33f))
                y_speed = -y_speed;
        }

        var bound = battle_field_manager.battle_field_bound;
        // Math.Abs sets the direction instead of flipping it, so a bunny still past the margin on
        // the next frame keeps heading inward.
        if (Position.Y > BaseEnemyBuilder.BattleFieldTopBound(bound) - Box.Size.Y - EdgeMargin)
            y_speed = -Math.Abs(y_speed);
        else if (Position.Y < BaseEnemyBuilder.BattleFieldBottomBound(bound) + EdgeMargin)
            y_speed = Math.Abs(y_speed);

        Position += new Vector2(0, y_speed * time);
        SortByHeight();
        return false;
    }
}
