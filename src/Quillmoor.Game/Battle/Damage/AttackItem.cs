namespace Quillmoor.Game.Battle;

/// <summary>A damage item that flies straight and is used up by its hits.</summary>
public class AttackItem : DamageItem
{
    public const float default_speed = 7;

    public Vector2 direction = Vector2.UnitX;

    /// <summary>How many more hits it may make. A miss counts.</summary>
    public int 穿透数量 = 1;

    public float speed = default_speed;

    public Vector2 Direction() => direction;

    public void SetDirection(Vector2 value) => direction = value;

    public void SetSpeed(float value) => speed = value;

    /// <summary>Turns the item to an angle, anticlockwise from the right, and sends it that way.</summary>
    public void FlyAt(float degrees)
    {
        Object.Rotation = degrees;
        direction = Vector2.UnitX.Rotated(degrees);
    }

    public override void Reset()
    {
        base.Reset();
        direction = Vector2.UnitX;
        穿透数量 = 1;
    }

    public override void Hit(Enemy enemy, bool miss)
    {
        data.最终伤害倍率 *= data.穿透增伤;
        if (--穿透数量 != 0)
            return;

        data.valid = false;
        Deactivate();
    }

    protected override void OnFrame() => Position += direction * speed * GameTime.Delta;
}
