using static Quillmoor.Game.Battle.Clips;

namespace Quillmoor.Game.Heroes;

/// <summary>
/// What the heroes throw, cast and summon. Those with a raised collider stand on their origin, and shots point right. Sizes are
/// before any scaling by the hero.
/// </summary>
public sealed class HeroItems : DamageItemTable
{
    public override IEnumerable<Template> Templates =>
    [
        Item<SlashAttackItem>(Knight.DirectSlashPath, Box(0.44f, 0.44f), Once(0.25f)),
        Item<AttackItem>(Knight.ProjectileSlashPath, Box(0.22f, 0.55f), Loop(0.30f)), // Thrown at twice this size.
        Item<FallingSword>(Knight.FallingSwordPath, Box(0.14f, 0.40f), Hold(0.80f)),
        Item<AttackItem>(Knight.FloatingSwordPath, Box(0.45f, 0.12f), Loop(0.40f)),

        Item<SlashAttackItem>(SilverBlade.DirectSlashPath, Box(0.44f, 0.44f), Once(0.25f)),
        Item<SingleSlash>(SilverBlade.SingleSlashPath, Box(1.20f, 0.35f), Hold(0.35f, "SingleSlash_anim")),
        // Any longer, and a fourth cut would land before it ends.
        Item<MultiSlash>(SilverBlade.MultiSlashPath, Circle(0.55f), Hold(0.33f, "MultiSlash_anim")),
        Item<ChaosSlash>(SilverBlade.ChaosSlashPath, Circle(0.45f), Loop(0.40f)),

        Item<Axe>(Viking.AxePath, Circle(0.09f), Loop(0.40f)), // Thrown at one and a half times this size.

        Item<AttackItem>(Smasher.HammerPath, Box(0.32f, 0.26f), Loop(0.40f)),
        Item<FallingRock>(Smasher.FallingRockPath, Box(1.20f, 0.90f, y: 0.20f), Once(1.00f)), // Lands after 0.6 s.
        // Shown at twice its size; the collider is the crest that runs across it.
        Item<MountainImpact>(Smasher.MountainImpactPath, Box(0.30f, 1.80f), Hold(1.00f, "MountainImpact_anim"), Depth.GroundEffects,
            impact => impact.Object.LocalScale = new Vector2(2)),

        Item<AttackItem>(LeafRanger.ArrowPath, Box(0.40f, 0.10f), Loop(0.40f)),
        Item<ArrowShower>(LeafRanger.ArrowShowerPath, Box(1.50f, 0.90f, y: 0.15f), Once(3.00f)),

        Item<AttackItem>(DivineEagle.ArrowPath, Box(0.40f, 0.10f), Loop(0.40f)),
        Item<AttackItem>(DivineEagle.SkyPiercerArrowPath, Box(0.35f, 0.12f), Loop(0.30f)), // Shot at 2 by 1.5 times this size.

        Item<AttackItem>(PhantomAssassin.DaggerPath, Box(0.30f, 0.12f), Loop(0.40f)),
        Item<SpikedTrap>(PhantomAssassin.SpikedTrapPath, Box(1.20f, 0.60f, y: 0.15f), Hold(0.45f, "SpikedTrap_anim")),

        Item<AttackItem>(BloodAssassin.DaggerPath, Box(0.30f, 0.12f), Loop(0.40f)),
        Item<BatBoom>(BloodAssassin.BatBoomPath, Circle(0.70f), Hold(0.75f, "BatBoom_anim")),
        Item<SpinShuriken>(BloodAssassin.SpinShurikenPath, Circle(0.50f), Loop(0.30f)),
        Item<NeedleTrap>(BloodAssassin.NeedleTrapPath, Circle(0.14f), Loop(1.20f), Depth.GroundEffects),

        Item<AttackItem>(Thunder.LightningButtetPath, Box(0.30f, 0.16f), Loop(0.20f)),
        Item<ElectricityField>(Thunder.ElectricityFieldPath, Circle(0.85f), Hold(0.55f, "ElectricExplosion")),
        Item<DamageItem>(Thunder.ThunderStrikePath, Box(0.70f, 0.55f, y: 0.15f), Once(0.40f)),
        Item<EnergyBeam>(Thunder.EnergyBeamPath, Box(8.40f, 0.35f, x: 4.20f), Loop(0.25f)),

        Item<FireBird>(FlameHaze.FireBirdPath, Box(0.34f, 0.20f), Loop(0.35f)),
        Item<Explosion>(FlameHaze.ExplosionPath, Circle(0.38f), Hold(0.45f, "Explosion_anim")),
        Item<Flame>(FlameHaze.FlamePath, Box(1.30f, 0.70f, y: 0.15f), Loop(0.60f)),
        Item<Meteorite>(FlameHaze.MeteoritePath, Circle(0.60f, y: 0.15f), Hold(0.80f, "Meteorite_anim")), // Lands halfway through.

        Item<AttackItem>(Icewind.IceBulletPath, Box(0.30f, 0.16f), Loop(0.40f)),
        Item<IceBalls>(Icewind.IceBallsPath, Box(1.60f, 1.10f, y: 0.15f), Hold(0.90f, "IceBalls_anim")), // Lands halfway through.
        Item<IcySkeletalHoop>(Icewind.IcySkeletalHoopPath, Box(7.20f, 3.20f), Loop(2.00f), Depth.GroundEffects),

        Item<AttackItem>(UmbralSorcerer.DarkEyePath, Box(0.28f, 0.20f), Loop(0.50f)),
        // Shorter than its interval, so that it hits each enemy once.
        Item<PersistentDamageItem>(UmbralSorcerer.DemonSoulPath, Box(1.30f, 1.20f, y: 0.35f), Once(0.85f)),
        Item<ChaosLoop>(UmbralSorcerer.ChaosLoopPath, Circle(0.50f), Loop(0.60f)),
        Item<ShadowWave>(UmbralSorcerer.ShadowWavePath, Circle(0.24f), Hold(1.25f)), // Swells to 2.5 times this size.
        Item<DarkLord>(UmbralSorcerer.DarkLordPath, Box(1.80f, 1.50f, y: 0.40f), Once(3.00f)), // Rises for 0.5 s.

        Item<AttackItem>(LadyVenom.PoisonBulletPath, Box(0.26f, 0.18f), Loop(0.40f)),
        Item<AttackItem>(LadyVenom.PoisonSkullPath, Circle(0.32f), Loop(0.40f), finish: skull => skull.speed = 4.5f),
        Item<PoisonSkullCurse>(LadyVenom.PoisonSkullCursePath, Box(7.20f, 3.20f), Loop(2.00f), Depth.GroundEffects),

        // At the feet of a blessed hero: 0.35 wide, and shown at twice that. Its light rises behind the figure, so that the
        // hero keeps its own colours.
        EffectTable.Effect(Knight.blessing_pf, Depth.GroundEffects, Loop(1)),
        EffectTable.Effect(LeafRanger.blessing_pf, Depth.GroundEffects, Loop(1)),
        EffectTable.Effect(PhantomAssassin.blessing_pf, Depth.GroundEffects, Loop(1)),
    ];
}
