namespace Quillmoor.Game.Battle;

/// <summary>An area that hits each enemy inside it again and again. The enemy keeps the time between hits.</summary>
public class PersistentDamageItem : DamageItem
{
    public float duration = 1;

    /// <summary>Lent to each enemy that the area hits, until it leaves or the area ends.</summary>
    public readonly List<IAttribute> range_attrs = [];

    public virtual float DamageInterval() => 1;

    public void AddRangeAttribute(IAttribute attribute) => range_attrs.Add(attribute);

    public override void Hit(Enemy enemy, bool miss)
    {
        if (miss)
            return;

        foreach (var attribute in range_attrs)
        {
            if (!enemy.attributes.Contains(attribute))
                enemy.attributes.Add(attribute);
        }
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Get<Enemy>() is { } enemy)
            TakeBack(enemy);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (range_attrs.Count > 0)
            data.battle_field_manager?.AllEnemies.ForEach(TakeBack);
    }

    private void TakeBack(Enemy enemy)
    {
        foreach (var attribute in range_attrs)
            enemy.attributes.Remove(attribute);
    }
}

/// <summary>An area whose maker may change the time between its hits.</summary>
public abstract class TunableArea(float interval) : PersistentDamageItem
{
    public float damage_interval = interval;

    public sealed override float DamageInterval() => damage_interval;

    public void SetDamageInterval(float seconds) => damage_interval = seconds;
}
