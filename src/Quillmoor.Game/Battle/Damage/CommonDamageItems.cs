using static Quillmoor.Game.Battle.Clips;

namespace Quillmoor.Game.Battle;

/// <summary>The damage items that belong to no one hero. Those with a raised collider stand on their origin; shots point right.</summary>
public sealed class CommonDamageItems : DamageItemTable
{
    public override IEnumerable<Template> Templates =>
    [
        // Triggered by attributes.
        Item<DamageItem>("DamageItems/ClawAttack", Box(0.80f, 0.80f), Once(0.40f)),
        Item<DamageItem>("DamageItems/SwordSlash", Box(0.90f, 0.70f), Once(0.35f)),
        Item<DamageItem>("DamageItems/FireBomb", Circle(0.50f, y: 0.30f), Once(0.55f)),
        Item<DamageItem>("DamageItems/IceShard", Box(0.70f, 0.80f, y: 0.35f), Once(0.55f)),
        Item<DamageItem>("DamageItems/IceExplosion", Circle(0.48f), Once(0.50f)),
        Item<DamageItem>("DamageItems/PoisonBubble", Circle(0.35f, y: 0.15f), Once(0.55f)),
        Item<DamageItem>("DamageItems/LightningSpark", Circle(0.22f), Once(0.30f)),
        Item<DamageItem>("DamageItems/RangeAttack", Circle(0.45f), Once(0.30f)),
        Item<BodyExplosion>("DamageItems/BodyExplosion", Circle(0.55f), Once(0.65f)),
        Item<RockSmash>("DamageItems/RockSmash", Box(0.80f, 0.75f, y: 0.30f), Hold(0.55f, "RockSmash_anim")),
        Item<DeathSlash>("DamageItems/DeathSlash", Box(1.30f, 1.10f, x: 0.30f, y: 0.40f), Once(0.60f, "DeathSlash")),
        Item<AttackItem>("DamageItems/HolyArrow", Box(0.60f, 0.22f), Loop(0.40f)),
        Item<AttackItem>("DamageItems/ChaosBullet", Box(0.30f, 0.22f), Loop(0.40f)),
        Item<HolyBeam>("DamageItems/HolyBeam", Box(8.40f, 0.24f, x: 4.20f), Once(0.40f)),

        // Triggered by a worn artifact.
        Item<DamageItem>("DamageItems/星辰爆炸", Circle(0.55f, y: 0.10f), Once(0.45f)),
        Item<AttackItem>("DamageItems/锐气斩击", Box(0.35f, 0.60f), Loop(0.30f)),
        Item<AttackItem>("DamageItems/魔眼", Box(0.32f, 0.26f), Loop(0.50f)),

        // The wall's own weapons, and the spikes of needle traps.
        Item<AttackItem>("DamageItems/CityWallArrow", Box(0.40f, 0.10f), Loop(0.40f)),
        Item<AttackItem>("DamageItems/CityWallDagger", Box(0.30f, 0.12f), Loop(0.40f)),
        Item<AttackItem>(NeedleTrap.SpikePath, Box(0.24f, 0.08f), Loop(0.40f)),
        Item<CityWallBomb>("DamageItems/CityWallBomb", Circle(0.70f), Once(1.25f)),
        Item<PersistentDamageItem>("DamageItems/LightningShieldStrike", Circle(0.50f, y: 0.20f), Once(0.45f)),

        // A fence of lightning just before the wall, where it stands unless its maker moves it.
        Item<ElectricDevice>("DamageItems/ElectricDevice", Box(0.60f, 3.00f), Loop(0.60f), Depth.GroundEffects,
            device => device.Position = new Vector2(BattleStage.Field.Min.X + 0.2f, 0)),
    ];
}
