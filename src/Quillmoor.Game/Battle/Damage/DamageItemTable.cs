namespace Quillmoor.Game.Battle;

/// <summary>
/// A table of damage-item templates; derive from it in any folder. A row gives the path (also that of the picture), the kind, the
/// collider in world units, which the picture should cover, and a clip from <see cref="Clips"/>, which says whether the item
/// removes itself.
/// </summary>
public abstract class DamageItemTable : ITemplateSource
{
    /// <summary>A shot starts on top of its hero, and takes shape as it leaves.</summary>
    private const float LaunchSeconds = 0.1f;

    public abstract IEnumerable<Template> Templates { get; }

    /// <param name="finish">Sets the kind's own template values, or adds children.</param>
    protected static Template Item<TKind>(
        string path, Func<Collider> collider, Clip clip, int depth = Depth.Effects, Action<TKind>? finish = null)
        where TKind : Component, new() => new(path, () =>
    {
        var kind = new TKind();

        // Areas hit by their own clock; with the tag they would hit twice on first contact.
        var item = new SceneObject { Layer = Layers.Projectile, Tag = kind is PersistentDamageItem ? "" : Tags.DamageItem };
        var picture = new SpriteRenderer(path) { SortingOrder = depth, FadeIn = kind is AttackItem ? LaunchSeconds : 0 };
        picture.FadeOut = Clips.FadeOutOf(clip);
        item.With(kind, collider(), new Animator(clip), picture);
        finish?.Invoke(kind);
        return item;
    });

    protected static Func<Collider> Box(float width, float height, float x = 0, float y = 0) =>
        () => new BoxCollider(width, height) { Offset = new Vector2(x, y) };

    protected static Func<Collider> Circle(float radius, float x = 0, float y = 0) =>
        () => new CircleCollider(radius) { Offset = new Vector2(x, y) };
}
