/*
 * Turns each row of the enemy table, and a fixed list of shots, into templates whose build
 * functions make fresh scene objects. An enemy is a body with its collider, plus child objects for
 * shadow, picture and health bar; a shot is a single object. The enemy reaches its picture and bar
 * through fields that are filled in while it is built. Rows name their shots by text, so a shot's
 * name in the list must match the one in the row.
 */
namespace Quillmoor.Game.Battle;

/// <summary>Builds the enemies of <see cref="EnemyTable"/> and their shots.</summary>
internal sealed class EnemyTemplates : ITemplateSource
{
    public const string InRangeFlag = "inAttackRange";
    public const string ShotFolder = "Enemies/Shots/";

    private const float DeathLength = 0.8f;

    /// <summary>Shots fly left, and their pictures point that way.</summary>
    private static readonly Template[] Shots =
    [
        Shot<EnemyProjectile>("Arrow", 0.30f, 0.08f),
        Shot<EnemyProjectile>("Ember", 0.20f, 0.16f),
        Shot<EnemyProjectile>("Potion", 0.16f, 0.16f),
        Shot<EnemyProjectile>("Stone", 0.12f, 0.12f),
        Shot<EnemyProjectile>("Skull", 0.30f, 0.26f),
        Shot<EnemyProjectile>("ShadowOrb", 0.28f, 0.28f),
        Shot<EnemyProjectile>("Heart", 0.26f, 0.24f),
        Shot<FireWormFireBall>("Fireball", 0.42f, 0.34f),

        // A bolt of 0.6 by 1.6 that comes down on the wall.
        EffectTable.Effect(ShotFolder + "Thunderbolt", Depth.Effects, Clips.Once(0.45f)),
    ];

    /// <summary>
    /// The rows are projected lazily: each enumeration makes new enemy templates, while the shots
    /// are the same objects every time.
    /// </summary>
    public IEnumerable<Template> Templates => Shots.Concat(EnemyTable.Rows.Select(TemplateOf));

    /// <summary>
    /// A row whose shot is "Arrow" asks for "Enemies/Shots/Arrow", the very path that the shot list
    /// registers.
    /// </summary>
    public static Template ShotOf(EnemyRow row) => Template.Get(ShotFolder + row.Shot);

    private static Template TemplateOf(EnemyRow row)
    {
        // Made once per template, outside the build function, so all copies of an enemy share
        // these clips and none may hold one enemy's state.
        var clips = ClipsOf(row);
        return new Template(row.Path, () =>
        {
            var enemy = row.Kind();
            enemy.Fit(row);
            // OnCreated looks for the Animator beside this renderer, so the field must be set by
            // then and both must sit on the "Picture" object.
            enemy.sprite_renderer = new SpriteRenderer(row.Path);
            enemy.health_bar = new EnemyHealthBar(row.Size.X);
            // The collider is raised by half its height, which puts the position between the feet:
            // a body 1.2 high gets an offset of 0.6. Reuse records only this object and its direct
            // children, so anything nested deeper would not be restored.
            return new SceneObject { Layer = Layers.Enemy }.With(
                enemy,
                new BoxCollider(row.Size.X, row.Size.Y) { Offset = new Vector2(0, row.Size.Y / 2) },
                new SceneObject(Enemy.ShadowName) { LocalScale = new Vector2(row.Size.X * 1.1f / EffectTable.ShadowWidth) }.With(
                    new SpriteRenderer(EffectTable.Shadow) { SortingOrder = Depth.GroundEffects - 1 }),
                new SceneObject("Picture").With(new Animator(clips), enemy.sprite_renderer),
                new SceneObject("HealthBar") { LocalPosition = new Vector2(0, row.Size.Y + 0.07f) }.With(enemy.health_bar, enemy.health_bar.fill_image));
        });
    }

    /// <summary>Every enemy has every clip; its kind fires the ones it wants.</summary>
    private static Clip[] ClipsOf(EnemyRow row) =>
    [
        .. StandingAndWalking(row),
        .. new[] { "attack", "attack1", "attack2", "attack3" }.Select(name => new Clip(name, row.AttackLength) { Motion = "attack" }),
        new("spell", 1) { Motion = "attack" },
        new("hit", 0.25f),
        new("death", DeathLength) { IsFinal = true, OnExit = Clips.DestoryParentAfterDeath },
        new("open", DeathLength) { Motion = "death", IsFinal = true, OnExit = Clips.DestoryParentAfterDeath },
    ];

    // The dummy never walks and raises no flag, so it begins and rests in its standing pose.
    private static Clip[] StandingAndWalking(EnemyRow row)
    {
        // Taller enemies take longer strides: a height of 1.2 gives a cycle of 1 second.
        Clip walk = new("walk", 0.4f + row.Size.Y / 2) { Loops = true };
        return row.Index == EnemyIndex.Dummy
            ? [new("idle", 1.4f) { Loops = true }, walk]
            : [walk, new("idle", 1.4f) { Loops = true, Flag = InRangeFlag }];
    }

    private static Template Shot<TKind>(string name, float width, float height) where TKind : EnemyProjectile, new() =>
        new(ShotFolder + name, () =>
        {
            // Runs at every build, so it has to bear being repeated.
            Layers.IgnoreEnemyShotPairs();
            return new SceneObject { Layer = Layers.EnemyShot }.With(
            new TKind(),
            new GoneOutOfView(),
            new BoxCollider(width, height),
            new Animator(Clips.Loop(0.4f), Clips.Once(0.35f, FireWormFireBall.BurstTrigger) with { Motion = "death" }),
            new SpriteRenderer(ShotFolder + name) { SortingOrder = Depth.Effects });
        });
}

/// <summary>A shot that missed the wall is not kept flying out of sight.</summary>
internal sealed class GoneOutOfView : Component
{
    protected override void OnLeftView() => Destroy();
}
