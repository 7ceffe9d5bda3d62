namespace Quillmoor.Game.Battle;

// A crowd's enemies die by the hundred a minute. A dead ordinary one is kept by its template's pool where it would have been
// destroyed, and comes back in every respect as a new copy of the template would.
public abstract partial class Enemy
{
    private static readonly Dictionary<Template, ScenePool> kept_enemies = [];

    // The template's own objects and what they began with, taken when the copy was made.
    private TemplatePart[] template_parts = [];

    /// <summary>
    /// Counts the enemy's lives: it grows each time a dead enemy is put away for reuse. Whoever keeps an enemy past the call that
    /// handed it over compares this, as it would ask whether a new enemy is the one it kept.
    /// </summary>
    public int Issue => ScenePool.IssueOf(Object);

    /// <summary>The same enemy, in the same life, as the one kept with that issue.</summary>
    public bool IsStill(int issue) => Issue == issue && !ScenePool.IsPutAway(Object);

    /// <summary>The template that the enemy is a copy of.</summary>
    public Template? Template { get; private set; }

    /// <summary>The enemy as its template builds it, in no scene, to be copied from.</summary>
    internal static Enemy? PrefabOf(Template template)
    {
        var enemy = template.Build().Get<Enemy>();
        enemy?.Template = template;
        return enemy;
    }

    /// <summary>A copy of a template's enemy, off stage.</summary>
    internal static Enemy Make(Enemy prefab, Vector2 position) =>
        Make(prefab.Template ?? throw new ArgumentException("The enemy was not built from a template.", nameof(prefab)), position);

    /// <summary>An enemy of the template, off stage: a kept one if there is one that the world has let go of, else a new one.</summary>
    internal static Enemy Make(Template template, Vector2 position)
    {
        if (!kept_enemies.TryGetValue(template, out var pool))
            kept_enemies[template] = pool = new ScenePool(
                template, static copy => copy.Require<Enemy>().PutAway(), static copy => copy.Require<Enemy>().MayBeKept(),
                static copy => copy.Require<Enemy>().SetBack());

        var copy = pool.Take(position: position);
        var enemy = copy.Require<Enemy>();
        enemy.Template = template;
        if (enemy.template_parts.Length == 0)
            enemy.template_parts = [TemplatePart.Of(copy), .. copy.Children.Select(TemplatePart.Of)];
        ScenePool.KeepWhenDestroyed(copy);
        return enemy;
    }

    /// <summary>Lets go of the kept enemies. A battle's kinds are seldom the next one's, and kept ones of every kind would pile up.</summary>
    internal static void LetKeptGo()
    {
        foreach (var pool in kept_enemies.Values)
            pool.Clear();
    }

    // Only a plain enemy that died is kept. One that something else was added to (an outline for its details) is destroyed.
    private bool MayBeKept()
    {
        if (!dead || EnemyType != EnemyType.Normal || this is Dummy || template_parts.Length == 0)
            return false;
        foreach (var part in template_parts)
        {
            if (part.Object.IsDestroyed || part.Object.Components.Count != part.Components
                || part.Object != Object && part.Object.Parent != Object)
                return false;
        }
        return true;
    }

    /// <summary>
    /// What a destroyed enemy would do. The rest stays as it was, as a destroyed one's does, for whoever still reads it, until
    /// it is taken again.
    /// </summary>
    private void PutAway()
    {
        ReturnStatusEffects();
        InvokeAndClearOnDestroyActions();
        for (var i = Object.Children.Count - 1; i >= 0; i--)
        {
            var child = Object.Children[i];
            if (!IsTemplatePart(child))
                child.DestroyNow();
        }
    }

    /// <summary>Everything set back to where the template leaves it, before the kept enemy is placed and shown again.</summary>
    private void SetBack()
    {
        foreach (var part in template_parts)
            part.Restore();

        meta_data = null!;
        (max_health, current_health, 护盾_count, move_speed, damage_bouns) = (1, 1, 0, 0, 0);
        attributes.Clear();
        battle_field_manager = null!;
        enemy_builder = null!;
        city_wall = null!;
        (invincible, boss_health_bar_hidden, attack_timer, hit_timer, DOT_trigger_timer) = (false, false, 0, 0, 0);

        attr_cache = null;
        移速_ratio_every_frame = 1;

        on_take_hit_actions.Clear();
        damage_statistic_dict.Clear();
        attacked_heroes.Clear();
        persistent_damage_item_dict.Clear();
        before_death = null;
        dead = false;
        DamageBy末日降临结算 = 0;

        Enabled = true;
        anim.Speed = 1;
        anim.Enabled = true;
        SetBackKind();
    }

    /// <summary>Sets back a kind's own state to that of a new copy.</summary>
    private protected virtual void SetBackKind() { }

    private bool IsTemplatePart(SceneObject child)
    {
        foreach (var part in template_parts)
        {
            if (part.Object == child)
                return true;
        }
        return false;
    }

    /// <summary>One object of the template, with its placement and the settings of its picture as the template made them.</summary>
    private sealed class TemplatePart
    {
        public required SceneObject Object;
        public required int Components;
        public required (Vector2 Position, Vector2 Scale, float Rotation, bool Active, string Tag) Placement;
        public SpriteRenderer? Picture;
        public PictureSettings Settings;

        public static TemplatePart Of(SceneObject made)
        {
            var picture = made.Get<SpriteRenderer>();
            return new TemplatePart
            {
                Object = made,
                Components = made.Components.Count,
                Placement = (made.LocalPosition, made.LocalScale, made.LocalRotation, made.Active, made.Tag),
                Picture = picture,
                Settings = picture is null ? default : PictureSettings.Of(picture),
            };
        }

        public void Restore()
        {
            // The pool shows the copy itself once it is placed again.
            var active = Object.Parent is null ? Object.Active : Placement.Active;
            (Object.LocalPosition, Object.LocalScale, Object.LocalRotation, Object.Active, Object.Tag) = Placement with { Active = active };
            // By index: walking the read-only list boxed an enumerator for each part of every enemy taken again.
            var components = Object.Components;
            for (var i = 0; i < components.Count; i++)
                components[i].Enabled = true;
            if (Picture is not null)
                Settings.Restore(Picture);
        }
    }

    private readonly record struct PictureSettings(
        Sprite? Sprite, Colour Colour, float TintStrength, bool FlipX, Colour? Outline, float OutlineWidth, Vector2? Size, float? Height,
        Vector2 Offset, string? Motion, float FadeIn, float FadeOut, int SortingOrder)
    {
        public static PictureSettings Of(SpriteRenderer picture) => new(
            picture.Sprite, picture.Colour, picture.TintStrength, picture.FlipX, picture.Outline, picture.OutlineWidth, picture.Size,
            picture.Height, picture.Offset, picture.Motion, picture.FadeIn, picture.FadeOut, picture.SortingOrder);

        public void Restore(SpriteRenderer picture) =>
            (picture.Sprite, picture.Colour, picture.TintStrength, picture.FlipX, picture.Outline, picture.OutlineWidth, picture.Size,
                picture.Height, picture.Offset, picture.Motion, picture.FadeIn, picture.FadeOut, picture.SortingOrder) =
            (Sprite, Colour, TintStrength, FlipX, Outline, OutlineWidth, Size, Height, Offset, Motion, FadeIn, FadeOut, SortingOrder);
    }
}
