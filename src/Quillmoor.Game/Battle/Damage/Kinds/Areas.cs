namespace Quillmoor.Game.Battle;

// The areas, with the seconds between their hits.

public sealed class ChaosLoop() : TunableArea(0.5f);
public sealed class ChaosSlash() : TunableArea(1);
public sealed class ElectricDevice() : TunableArea(3);
public sealed class EnergyBeam() : TunableArea(0);
public sealed class Flame() : TunableArea(1);
public sealed class IcySkeletalHoop() : TunableArea(0.5f);
public sealed class PoisonSkullCurse() : TunableArea(0.5f);
public sealed class SpinShuriken() : TunableArea(1);

/// <summary>Stretches its clip over its duration.</summary>
public sealed class ArrowShower : PersistentDamageItem
{
    protected override void OnStart()
    {
        var animator = Require<Animator>();
        animator.Speed = animator.Current.Length / duration;
    }
}

/// <summary>Harmless while it rises.</summary>
public sealed class DarkLord() : TunableArea(1)
{
    protected override void OnStart() => this.ArmAfter(0.5f);
}

/// <summary>Cuts through its clip at an even beat, and ends with it.</summary>
public sealed class MultiSlash() : TunableArea(0)
{
    protected override void OnStart() => damage_interval = 0.9f * this.EndWithClip("MultiSlash_anim") / 3;
}

/// <summary>Sends a gust through itself every two seconds.</summary>
public sealed class Snowstorm() : TunableArea(0.5f)
{
    public SceneObject? wind;

    protected override void OnStart()
    {
        if (wind != null)
            StartTask(Gusts(wind.Require<Animator>()));
    }

    private static IEnumerable<Wait> Gusts(Animator gust)
    {
        while (true)
        {
            yield return Wait.Seconds(2);
            gust.SetTrigger("Start");
        }
    }
}
