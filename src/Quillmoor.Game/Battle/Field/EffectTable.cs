namespace Quillmoor.Game.Battle;

/// <summary>The effects that hit nothing. Sizes are in world units, and each picture has the path of its row.</summary>
public sealed class EffectTable : ITemplateSource
{
    public const string Halo = "Enemies/Tools/EnemyHalo";
    public const string Shadow = "Enemies/Tools/EnemyShadow";
    public const string Stun = "Enemies/Tools/StunEffect";
    public const string IceBlock = "Enemies/Tools/FrozenIceBlock";
    public const string Bleeding = "DOTEffects/BleedEffectPF";
    public const string Burning = "DOTEffects/BurningEffectPF";
    public const string Poisoned = "DOTEffects/PoisonedEffectPF";
    public const string UltimateAura = "Heroes/Common/UltimateAura";
    public const string Rune = "Heroes/Common/RuneEffect";

    public const float HaloWidth = 1;
    public const float ShadowWidth = 1;
    public const float IceBlockWidth = 1;

    public IEnumerable<Template> Templates =>
    [
        // A white ring on the ground, 1 by 0.4, tinted by rank.
        Effect(Halo, Depth.GroundEffects, Clips.Loop(1.5f)),

        // Stars circling over a head, 0.35 wide.
        Effect(Stun, Depth.Effects, Clips.Loop(0.7f)),

        // See-through ice, 1 by 1.1, standing on its origin.
        Effect(IceBlock, Depth.Effects, Clips.Loop(1)),

        // About 0.35 across, on the middle of a body.
        Tick(Bleeding),
        Tick(Burning),
        Tick(Poisoned),

        // 0.7 by 0.8, rising behind a hero.
        Effect(UltimateAura, Depth.GroundEffects, Clips.Loop(0.8f)),

        // A burst 0.45 across, on a hero's chest; it is scaled up by the rune's quality.
        Effect(Rune, Depth.Effects, Clips.Hold(0), Flash("epic"), Flash("legendary"), Flash("mythical")),
    ];

    public static Template Effect(string path, int depth, params Clip[] clips) => new(path, () => Picture(path, depth, clips));

    private static SceneObject Picture(string path, int depth, params Clip[] clips) =>
        new SceneObject().With(new Animator(clips), new SpriteRenderer(path) { SortingOrder = depth, FadeOut = clips.Max(Clips.FadeOutOf) });

    private static Template Tick(string path) =>
        new(path, () => Picture(path, Depth.Effects, Clips.Hold(0.45f, "start")).With(new DOTEffect()));

    private static Clip Flash(string quality) => Clips.Hold(0.6f, quality) with { OnExit = effect => effect.Hide() };
}
