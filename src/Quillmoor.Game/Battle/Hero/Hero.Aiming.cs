namespace Quillmoor.Game.Battle;

// Aiming shots and placing areas.
public abstract partial class Hero
{
    private const float AreaClearance = 0.1f;

    /// <summary>The height of the hero's picture, from which shots and effects are placed.</summary>
    public float Height => Get<SpriteRenderer>()?.BoundsHeight ?? 0;

    /// <summary>The right edge of a box collider, ignoring scale.</summary>
    public static float GetRightBound(Behaviour thing)
    {
        var box = thing.Require<BoxCollider>();
        return thing.Position.X + box.Size.X / 2 + box.Offset.X;
    }

    /// <summary>The left edge of a box or circle collider, ignoring scale.</summary>
    public static float GetLeftBound(Behaviour thing)
    {
        if (thing.Get<BoxCollider>() is { } box)
            return thing.Position.X - box.Size.X / 2 + box.Offset.X;
        var circle = thing.Require<CircleCollider>();
        return thing.Position.X - circle.Radius + circle.Offset.X;
    }

    /// <summary>Aims at the hero's target, and then so many degrees higher.</summary>
    public void SetAttackItemDirection(AttackItem item, float offset) =>
        Aim(item, battle_field_manager.FindAttackTarget(Position).Centre, offset);

    public void SetAttackItemToRandomEnemy(AttackItem item)
    {
        if (battle_field_manager.GetRandomEnemy() is { } enemy)
            Aim(item, enemy.Centre, 0);
    }

    /// <summary>Moves an area right until it is clear of the wall.</summary>
    public void AdjustAreaDamageItemPos(Behaviour item)
    {
        var overlap = GetRightBound(battle_field_manager.city_wall) + AreaClearance - GetLeftBound(item);
        if (overlap > 0)
            item.Position += new Vector2(overlap, 0);
    }

    /// <summary>Only the slope counts, so a shot always flies to the right.</summary>
    private static void Aim(AttackItem item, Vector2 point, float offset)
    {
        var way = point - item.Position;
        var angle = (way == Vector2.Zero ? 0 : MathF.Atan(way.Y / way.X)) + float.DegreesToRadians(offset);
        item.Object.Rotation = float.RadiansToDegrees(angle);
        item.direction = new Vector2(1, MathF.Tan(angle)).Normalized();
    }
}
