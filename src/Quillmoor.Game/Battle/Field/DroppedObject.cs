/*
 * Shows a drop, waits briefly, then moves it in a straight line to a counter and runs its credit
 * action there. A static template builds the object, and one of the Set methods then chooses the
 * target and, for equipment and items, the picture and glow. That call has to come before OnStart,
 * which fixes the direction of flight from the target. OnFrame counts down the delay, moves the
 * drop and ends in Collect.
 */
namespace Quillmoor.Game.Battle;

/// <summary>Loot that lies on the field for a moment and then flies to its counter, where it is credited.</summary>
public sealed class DroppedObject : Component
{
    private const float Speed = 4;

    // The HUD moves these to where its counters really are.
    public static Vector2 dropper_equipment_target_pos = new(1.9f, 1.7f);
    public static Vector2 dropper_coin_target_pos = new(2.6f, 1.7f);
    public static Vector2 dropper_ancient_target_pos = new(1.9f, 1.7f);

    private static Template? dropped_coin_pf, dropped_equipment_pf, dropped_ancient_coin_pf;

    /// <summary>Credits the loot, on arrival.</summary>
    public Action? on_destory_action;

    private readonly SpriteRenderer sprite_renderer;

    /// <summary>The glow under a piece of a high quality.</summary>
    private SpriteRenderer? dropped_animator;
    private Vector2 target_pos;
    private Vector2 direction;
    /// <summary>
    /// Seconds of rest left; it counts down in game time, and the flight begins once it reaches
    /// zero or less.
    /// </summary>
    private float delay = 0.5f;

    private DroppedObject(SpriteRenderer picture) => sprite_renderer = picture;

    public static Template DroppedCoinPrefab => dropped_coin_pf ??= Template.Get("BattleField/DroppedCoin");

    public static Template DroppedEquipmentPrefab => dropped_equipment_pf ??= Template.Get("BattleField/DroppedEquipment");

    public static Template DroppedAncientCoinPrefab => dropped_ancient_coin_pf ??= Template.Get("BattleField/DroppedAncientCoin");

    public void SetCoin() => target_pos = dropper_coin_target_pos;

    public void SetAncientCoin() => target_pos = dropper_ancient_target_pos;

    public void SetEquipment(EquipmentData equipment)
    {
        // Glow is quality less 2, so quality 3 gives 1 (epic) and 5 gives 3 (mythical); an unknown
        // id leaves no picture.
        var row = EquipmentMetaDataQuery.GetEquipment(equipment.equipment_id);
        ShowLoot(row == null ? null : Sprite.Load(row.sprite_file, row.sprite_name), glow: (int)equipment.Quality() - 2);
    }

    public void SetItemData(ItemData item)
    {
        var row = ItemMetaDataQuery.GetItem(item.id);
        var quality = (int?)row?.quality;
        // Items use another scale: quality 2 glows epic and 3 legendary, while others, or a
        // missing row, get none.
        ShowLoot(row == null ? null : Sprite.Load(row.sprite_file, row.sprite_name), glow: quality is 2 or 3 ? quality.Value - 1 : 0);
    }

    /// <summary>Credits the loot, once, and removes the drop.</summary>
    public void Collect()
    {
        var credit = on_destory_action;
        // Cleared before the call, so that a second Collect, even from inside the action, credits
        // nothing.
        on_destory_action = null;
        credit?.Invoke();
        Destroy();
    }

    /// <summary>
    /// Points away from the target, which is why OnFrame subtracts it.
    /// </summary>
    protected override void OnStart() => direction = (Position - target_pos).Normalized();

    protected override void OnFrame()
    {
        delay -= GameTime.Delta;
        if (delay > 0)
            return;

        // Arrival is judged by height alone, so a step past the target still counts, and a drop
        // starting level with it or higher is collected as soon as the delay ends.
        if (Position.Y >= target_pos.Y)
            Collect();
        else
            Position -= direction * Speed * GameTime.Delta;
    }

    [Template("BattleField/DroppedCoin")]
    private static SceneObject Coin() => Build(Sprite.Load("BattleField/DroppedCoin"), 0.16f);

    [Template("BattleField/DroppedAncientCoin")]
    private static SceneObject AncientCoin() => Build(Sprite.Load("BattleField/DroppedAncientCoin"), 0.18f);

    /// <summary>
    /// Has no picture until ShowLoot supplies one.
    /// </summary>
    [Template("BattleField/DroppedEquipment")]
    private static SceneObject Loot() => Build(null, 0.32f);

    private static SceneObject Build(Sprite? sprite, float height)
    {
        var picture = new SpriteRenderer(sprite) { Height = height, SortingOrder = Depth.Drops };
        return new SceneObject().With(new DroppedObject(picture), picture);
    }

    private void ShowLoot(Sprite? sprite, int glow)
    {
        target_pos = dropper_equipment_target_pos;
        sprite_renderer.Sprite = sprite;
        var (name, alpha) = glow switch { 1 => ("epic", 0.5f), 2 => ("legendary", 0.7f), 3 => ("mythical", 1), _ => (null, 0) };
        if (name != null)
            Object.Add(dropped_animator = new SpriteRenderer("BattleField/DropGlow/" + name) { Alpha = alpha, SortingOrder = Depth.Drops - 1 });
    }
}
