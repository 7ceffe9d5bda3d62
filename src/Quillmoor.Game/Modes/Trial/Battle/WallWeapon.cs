namespace Quillmoor.Game.Modes;

/// <summary>A weapon on the wall that fires by its own clock, while there is anything to fire at.</summary>
public abstract class WallWeapon(BattleFieldManager battle_field_manager, float interval) : Component
{
    /// <summary>As accuracy it never misses; as a share of defence it ignores all.</summary>
    private const float Certain = 1000;

    public readonly BattleFieldManager battle_field_manager = battle_field_manager;

    protected float timer;

    protected BattleFieldManager Field => battle_field_manager;

    /// <summary>The damage of one shot; each weapon keeps it under its own name.</summary>
    protected abstract float Damage { get; set; }

    /// <summary>A share of the heroes' attack and of the stage's enemy health, as they are now.</summary>
    public static float DamageOf(BattleFieldManager field, float ratio, int stage) =>
        TrialEnemyBuilder.HeroesTotalDamage(field) * ratio + TrialEnemyBuilder.BaseHealth(stage) * TrialUpgradeQuery.固定伤害比例 * ratio;

    /// <summary>A damage item of no hero's, which neither misses nor meets a defence.</summary>
    /// <param name="register">Whether the field clears it away after the battle; a blast ends with its clip by itself.</param>
    public static T Arm<T>(BattleFieldManager? field, string path, DamageType type, float damage, bool register = true) where T : DamageItem
    {
        var item = ResourcesLoader.Get<Template>(path)!.Create<T>();
        item.data = new DamageData { battle_field_manager = field, 准确率 = Certain, 类型伤害 = { [(int)type] = damage } };
        if (type < DamageType.火焰)
            item.data.忽略物理防御 = Certain;
        else
            item.data.忽略魔法防御 = Certain;
        if (register)
            field?.AddDamageItem(item);
        return item;
    }

    public void SetDamageRatio(float ratio, int stage) => Damage = DamageOf(Field, ratio, stage);

    protected abstract void Fire(Enemy target);

    /// <summary>A shot when the clock comes round: at a random live enemy, if there is one.</summary>
    protected virtual void Fire()
    {
        if (Field.GetRandomEnemy() is { } target)
            Fire(target);
    }

    /// <summary>Closer than this, a shot has no way to go.</summary>
    private const float NoDistance = 1e-5f;

    /// <param name="bounce">A bounce is turned to its whole angle; the wall's own shots turn by the slope alone.</param>
    protected static void Throw(AttackItem shot, Vector2 from, Enemy target, bool bounce = false)
    {
        shot.Position = from;
        shot.SetTarget(target);
        var way = target.Centre - from;
        shot.FlyAt(way.Angle());
        if (!bounce && way.X < 0)
            shot.Object.Rotation += shot.Object.Rotation > 0 ? -180 : 180;
        // A target on the very spot is met where the shot stands.
        if (way.Length() < NoDistance)
            shot.SetDirection(Vector2.Zero);
    }

    protected override void OnFrame()
    {
        timer += GameTime.Delta;
        if (timer < interval)
            return;

        timer -= interval;
        Fire();
    }
}
