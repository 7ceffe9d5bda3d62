namespace Quillmoor.Game.Battle;

/// <summary>The picture of a bolt, drawn rightwards from its origin and stretched to reach a point. It hits nothing itself.</summary>
public sealed class Lightning : Component
{
    public void SetTargetPos(Vector2 point)
    {
        var width = (Require<SpriteRenderer>().Sprite?.Size.X ?? 0) / Camera.PixelsPerUnit;
        if (width > 0)
            Object.LocalScale = Object.LocalScale with { X = Vector2.Distance(Position, point) / width };
    }
}
