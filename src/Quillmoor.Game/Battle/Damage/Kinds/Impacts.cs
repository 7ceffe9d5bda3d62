namespace Quillmoor.Game.Battle;

// The one-shot items, which differ in when they strike and when they end.

public sealed class RockSmash : DamageItem
{
    protected override void OnStart() => this.EndWithClip("RockSmash_anim");
}

public sealed class SingleSlash : DamageItem
{
    protected override void OnStart() => this.EndWithClip("SingleSlash_anim");
}

public sealed class Explosion : DamageItem
{
    protected override void OnStart() => this.ArmAfter(this.EndWithClip("Explosion_anim") / 3);
}

public sealed class IceBalls : DamageItem
{
    protected override void OnStart() => this.ArmAfter(this.EndWithClip("IceBalls_anim") / 2);
}

public sealed class Meteorite : DamageItem
{
    protected override void OnStart() =>
        this.ArmAfter(this.EndWithClip("Meteorite_anim", early: 0) / 2, AudioManager.PlayFireexplosionAudio);
}

public sealed class SpikedTrap : DamageItem
{
    protected override void OnStart() => this.ArmAfter(this.EndWithClip("SpikedTrap_anim", early: 0) / 1.5f);
}

public sealed class DeathSlash : DamageItem
{
    /// <summary>Whose clip times the strike: the item's own unless its template names another.</summary>
    public Animator? animator;

    protected override void OnStart() => this.ArmAfter(0.4f * ItemTiming.LengthOf(animator ??= Require<Animator>(), "DeathSlash"));
}

public sealed class FallingRock : DamageItem
{
    protected override void OnStart() => this.ArmAfter(0.6f, AudioManager.PlayFallingRockAudio);
}

public sealed class BodyExplosion : DamageItem
{
    private Action? disarm;

    protected override void OnStart()
    {
        this.ArmAfter(0.2f);
        AfterUnheld(0.5f, disarm ??= () => Require<Collider>().Enabled = false);
    }
}

/// <summary>Drops a little way onto its target, and hits no other.</summary>
public sealed class FallingSword : DamageItem
{
    public const float DropSpeed = 1;

    public float speed = DropSpeed;

    private Action? stop;

    public override void Reset()
    {
        base.Reset();
        speed = DropSpeed;
    }

    protected override void OnStart()
    {
        data.valid = false;
        AfterUnheld(0.3f, stop ??= () => speed = 0);
        EndAfter(0.8f);
    }

    protected override void OnFrame() => Position -= new Vector2(0, speed * GameTime.Delta);
}

/// <summary>Its collider sweeps to the right through half of the picture's width.</summary>
public sealed class MountainImpact : DamageItem
{
    private float box_collider_speed;

    protected override void OnStart()
    {
        var length = this.EndWithClip("MountainImpact_anim");
        box_collider_speed = length > 0 ? PictureWidth() / length * 0.5f : 0;
    }

    protected override void OnFrame() => Require<Collider>().Offset += new Vector2(box_collider_speed * GameTime.Delta, 0);

    /// <summary>In world units, as drawn at the item's scale.</summary>
    private float PictureWidth()
    {
        var picture = Get<SpriteRenderer>();
        var width = picture?.Size?.X ?? (picture?.Sprite is not { } sprite ? 0
            : picture.Height is { } height ? height * sprite.Size.X / sprite.Size.Y
            : sprite.Size.X / Camera.PixelsPerUnit);
        return width * Math.Abs(Object.Scale.X);
    }
}
