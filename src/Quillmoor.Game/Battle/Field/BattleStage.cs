namespace Quillmoor.Game.Battle;

/// <summary>Where things stand in the world, which is 8.889 by 4 units around the origin, and the scene objects that say so.</summary>
public static class BattleStage
{
    public static readonly Rect Field = new(new Vector2(-2.4f, -1.45f), new Vector2(4.5f, 1.45f));
    public static readonly Rect TouchArea = new(new Vector2(-2.4f, -1.6f), new Vector2(4.5f, 1.6f));

    /// <summary>Where each hero's feet are. The slots zig-zag from the top of the wall to its foot.</summary>
    public static readonly IReadOnlyList<Vector2> HeroPlaces =
        [new(-3.2f, 0.75f), new(-3.65f, 0.2f), new(-3.2f, -0.35f), new(-3.65f, -0.9f), new(-3.2f, -1.45f)];

    public static readonly Vector2 FlagPlace = new(-2.95f, 1.66f);

    public static readonly IReadOnlyList<Vector2> PetPlaces = [new(-4.17f, -0.25f), new(-4.17f, 0.75f), new(-4.17f, -1.25f)];

    /// <summary>The field with its wall and its empty slots, hidden until a battle starts.</summary>
    [Template("BattleField/Stage")]
    public static SceneObject Build()
    {
        var wall = CityWall.Build();
        var heroSlots = HeroPlaces.Select(Slot).ToArray();
        var petSlots = PetPlaces.Select(Slot).ToArray();
        var controller = new BattleFieldManager { city_wall = wall, battle_hero_slots = heroSlots, battle_pet_slots = petSlots };
        return new SceneObject { Active = false }.With(
        [
            controller,
            new Ground(controller),
            wall.Object,
            .. heroSlots,
            .. petSlots,
            new SceneObject("StatusEffects").With(new DOTEffectPool()),
            new SceneObject("Texts").With(new BattleTextCanvas()),
        ]);
    }

    /// <summary>The world boss's ground by itself, which is among the preloaded assets.</summary>
    [Template("KV/Prefabs/Battle/WorldBossBackground")]
    private static SceneObject BuildWorldBossGround() =>
        new SceneObject().With(new SpriteRenderer($"Fields/{BattleUI.Mode.WorldBoss}") { SortingOrder = Depth.Ground });

    private static SceneObject Slot(Vector2 place) => new("Slot") { LocalPosition = place };

    /// <summary>The ground of the mode being played.</summary>
    private sealed class Ground : SceneObject
    {
        public Ground(BattleFieldManager controller)
        {
            var picture = Add(new SpriteRenderer { SortingOrder = Depth.Ground });

            // Loaded ahead, so that a battle's first frame has its ground.
            var grounds = Enum.GetValues<BattleUI.Mode>().ToDictionary(mode => mode, mode => Sprite.Load($"Fields/{mode}"));
            controller.BattleStarting += () => picture.Sprite = grounds[controller.currentMode];
        }
    }
}
