namespace Quillmoor.Game.Battle;

/// <summary>Waits on the ground, and bursts into a ring of spikes under the first enemy to touch it.</summary>
public sealed class NeedleTrap : Component
{
    public const string SpikePath = "DamageItems/CityWallSpike";

    private static Template? spike_prefab;

    private bool triggered;
    private Hero hero = null!;
    private int count;
    private float damage_scale;

    public void SetUp(Hero owner, int spikes, float damageScale) => (hero, count, damage_scale) = (owner, spikes, damageScale);

    protected override void OnFrame()
    {
        // A trap is no damage item, so the field does not clear it when the battle ends; left, it would spring after the battle
        // and set spikes up from a hero that is gone.
        if (!hero.IsAlive())
            Destroy();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (triggered || !hero.IsAlive() || other.Get<Enemy>() == null)
            return;

        triggered = true;
        spike_prefab ??= Template.Get(SpikePath);
        var multipliers = new Hero.TypeDamageMultiplers(DamageType.撕裂, damage_scale);
        var angle = 0f;
        for (var i = 0; i < count; i++)
        {
            var spike = spike_prefab.Create<AttackItem>(position: Position);
            hero.SetupAttackItem(Hero.AttackType.其他攻击, spike, multipliers, []);
            spike.穿透数量 = 1000;
            spike.FlyAt(angle);
            angle += 360f / count;
        }
        Destroy();
    }
}
