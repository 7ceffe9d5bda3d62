namespace Quillmoor.Game.Battle;

/// <summary>Carries a damage packet onto the field. It hits whichever enemy touches it or, once given a target, only that one.</summary>
public class DamageItem : Component
{
    private const float TargetedHitPause = 0.1f;

    public DamageData data = new();
    public Enemy? target_enemy;
    public Enemy? ignored_enemy;

    // The ignored enemy may die and come back as another, which is not ignored.
    private int ignored_issue;

    private Action? deactivate_action;
    private Action<Enemy>? lose_target;
    private Action<Enemy, bool>? hit;

    /// <summary>A live copy of the template at that path.</summary>
    public static T Create<T>(string path) where T : DamageItem => Template.Get(path).Create<T>();

    /// <summary>
    /// A copy from a pool of one-shot items, made with <see cref="NewPool"/>. It goes back to the pool where it would have been
    /// destroyed, so that whoever holds one must not keep it past its end.
    /// </summary>
    public static T Take<T>(ScenePool pool, SceneObject? parent = null) where T : DamageItem
    {
        var item = pool.Take<T>(parent);
        item.template_order ??= item.Require<SpriteRenderer>().SortingOrder;
        item.deactivate_action ??= ReturnCallOf(pool, item);
        return item;
    }

    // Apart, so that the closure is made once for an item rather than at every take.
    private static Action ReturnCallOf(ScenePool pool, DamageItem item) => () => pool.Return(item.Object);

    /// <summary>A pool of one template's one-shot items, which sets back what an attack changes in one.</summary>
    public static ScenePool NewPool(string path) => new(Template.Get(path), static copy => copy.Require<DamageItem>().SetBack());

    /// <summary>Ends the item after a delay: a pooled one goes back to its pool, any other is destroyed.</summary>
    public void EndAfter(float gameSeconds) => ScenePool.Retire(Object, gameSeconds);

    private int? template_order;

    private void SetBack()
    {
        data.battle_field_manager?.RemoveDamageItem(this);
        Reset();
        Enabled = true;
        Object.LocalScale = Vector2.One;
        Require<SpriteRenderer>().SortingOrder = template_order ?? 0;
        Require<Collider>().Enabled = true;
    }

    /// <summary>For pooled items: the action takes the item back, in place of destroying it.</summary>
    public void SetDeactivateAction(Action action) => deactivate_action = action;

    public void SetIgnoredEnemy(Enemy enemy) => (ignored_enemy, ignored_issue) = (enemy, enemy.Issue);

    public bool IsIgnoredEnemy(Enemy enemy) => enemy == ignored_enemy && enemy.Issue == ignored_issue;

    public void SetTarget(Enemy enemy)
    {
        data.valid = false;
        target_enemy = enemy;
        enemy.AddOnDestroyAction(lose_target ??= LoseTarget);
    }

    public void Deactivate()
    {
        if (deactivate_action == null)
        {
            Destroy();
            return;
        }

        deactivate_action();
        data.battle_field_manager?.RemoveDamageItem(this);
    }

    /// <summary>Makes a pooled item ready for another attack.</summary>
    public virtual void Reset()
    {
        Position = Vector2.Zero;
        Object.Rotation = 0;
        data = new DamageData();
        target_enemy = ignored_enemy = null;
    }

    /// <summary>The same delegate each time, so that a pooled shot's flight allocates no new one.</summary>
    internal Action DeactivateCall => deactivate_call ??= Deactivate;

    private Action? deactivate_call;

    /// <summary>Hears of each of this item's hits and misses, before the damage is worked out.</summary>
    public virtual void Hit(Enemy enemy, bool miss) { }

    internal void Strike(Enemy enemy) => enemy.TakeHit(this, data, hit ??= Hit);

    protected override void OnContactEnter(Collider other)
    {
        if (target_enemy is { } target && other.Object == target.Object && !IsIgnoredEnemy(target))
            StrikeTarget(target);
    }

    protected override void OnLeftView()
    {
        data.valid = false;
        Deactivate();
    }

    protected override void OnDestroyed() => data.battle_field_manager?.RemoveDamageItem(this);

    private void StrikeTarget(Enemy target)
    {
        // The hit may send this item back to its pool and out again with another packet.
        var packet = data;
        Strike(target);
        AfterUnheld(TargetedHitPause, packet.Revalidate);
    }

    // The action stays with the enemy after a pooled item has moved on to another attack, and frees the item whatever it serves.
    private void LoseTarget(Enemy enemy)
    {
        target_enemy = null;
        data.valid = true;
    }
}
