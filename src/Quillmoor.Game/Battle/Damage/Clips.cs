namespace Quillmoor.Game.Battle;

/// <summary>The clips that template tables are written with. A clip's name matters only to a kind that looks it up.</summary>
public static class Clips
{
    private const string Plain = "default";
    private const float LoopFadeSeconds = 0.3f;

    /// <summary>Plays once, and then the object removes itself.</summary>
    public static Clip Once(float length, string name = Plain) => Hold(length, name) with { OnExit = DestroyAfterDeath, IsFinal = true };

    /// <summary>Plays once and stays on its last pose until code removes the object.</summary>
    public static Clip Hold(float length, string name = Plain) => new(name, length) { Motion = Plain };

    /// <summary>Repeats until code removes the object or it leaves the view.</summary>
    public static Clip Loop(float length, string name = Plain) => Hold(length, name) with { Loops = true };

    /// <summary>A loop has no ending of its own, so its picture fades when its time is nearly up.</summary>
    public static float FadeOutOf(Clip clip) => clip.Loops ? LoopFadeSeconds : 0;

    public static void DestroyAfterDeath(SceneObject animated)
    {
        if (animated.Get<DamageItem>() is { } item)
            item.Deactivate();
        else
            animated.Destroy();
    }

    public static void DestoryParentAfterDeath(SceneObject animated) => animated.Parent?.Destroy();
}
