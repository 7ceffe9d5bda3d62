/*
 * Sizes blasts in two steps: OnStart sets the size they begin at, and OnFrame grows them by the
 * frame's time. Where a template radius is the goal, OnStart must read it before shrinking the
 * collider, since OnFrame measures its growth against that saved value.
 */
namespace Quillmoor.Game.Battle;

/// <summary>A round blast whose collider grows to its template's radius over its clip.</summary>
public abstract class GrowingBlast(string clip) : DamageItem
{
    protected float default_collider_radius;
    protected float anim_length;
    protected float timer;

    /// <summary>The share of the full radius at a share of the clip.</summary>
    protected abstract float Reach(float progress);

    protected override void OnStart()
    {
        var circle = Require<CircleCollider>();
        anim_length = this.EndWithClip(clip);
        default_collider_radius = circle.Radius;
        circle.Radius = 0;
    }

    protected override void OnFrame()
    {
        timer += GameTime.Delta;
        // A missing clip has length 0; the radius then stays 0, and the division is avoided.
        if (anim_length > 0)
            Require<CircleCollider>().Radius = default_collider_radius * Reach(timer / anim_length);
    }
}

public sealed class BatBoom() : GrowingBlast("BatBoom_anim")
{
    /// <summary>
    /// Nothing for the first third of the clip, full radius from the second third on: at progress
    /// 0.5 the share is 3 * 0.5 - 1 = 0.5.
    /// </summary>
    protected override float Reach(float progress) => Math.Clamp(3 * progress - 1, 0, 1);
}

public sealed class ElectricityField() : GrowingBlast("ElectricExplosion")
{
    protected override float Reach(float progress) => progress;
}

/// <summary>Lies harmless for a moment, then spreads.</summary>
public sealed class CityWallBomb : DamageItem
{
    private float default_radius;
    private float delay = 0.34f;

    protected override void OnStart()
    {
        var circle = Require<CircleCollider>();
        default_radius = circle.Radius;
        circle.Radius = 0.1f;
        circle.Enabled = false;
    }

    protected override void OnFrame()
    {
        delay -= GameTime.Delta;
        if (delay > 0)
            return;

        var circle = Require<CircleCollider>();
        circle.Enabled = true;
        // Grows by one full radius a second and stops at it: a radius of 2 is reached (2 - 0.1) /
        // 2 = 0.95 seconds after the delay.
        circle.Radius = Math.Min(default_radius, circle.Radius + default_radius * GameTime.Delta);
    }
}

/// <summary>Swells from nothing, picture and collider together.</summary>
public sealed class ShadowWave : DamageItem
{
    private const float FullScale = 2.5f;

    protected override void OnStart() => Object.LocalScale = Vector2.Zero;

    protected override void OnFrame()
    {
        // At 2 units of scale a second, the wave ends after about 1.25 seconds.
        if (Object.LocalScale.X >= FullScale)
            Destroy();
        else
            Object.LocalScale += new Vector2(2 * GameTime.Delta);
    }
}
