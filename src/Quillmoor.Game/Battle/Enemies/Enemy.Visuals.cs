using DOTType = Quillmoor.Game.Combat.EnemyAttributeFactory.AttrDOT.DOTType;

namespace Quillmoor.Game.Battle;

// What is drawn on and around an enemy. None of it changes the battle.
public abstract partial class Enemy
{
    internal const string ShadowName = "EnemyShadow";

    private static Template? enemy_halo_pf;

    internal EnemyHealthBar health_bar = null!;
    internal SpriteRenderer sprite_renderer = null!;
    protected Animator anim = null!;

    /// <summary>The picture, on a child of its own so that it can be scaled without the body.</summary>
    public SpriteRenderer SpriteRenderer => sprite_renderer;

    public void SetHealthBarVisible(bool visible) => health_bar.Object.Active = visible;

    /// <summary>Lower enemies are drawn in front of higher ones.</summary>
    public void SortByHeight() => sprite_renderer.SortingOrder = Depth.OfFigureAt(Position.Y);

    // A crowd is stunned and frozen many times a second; the marks are put away when they end or their wearer goes.
    private static ScenePool? stun_marks, ice_blocks;

    public void ShowStun(float seconds)
    {
        var pool = stun_marks ??= new ScenePool(Template.Get(EffectTable.Stun));
        ScenePool.Retire(Wear(pool.Take(Object), new Vector2(0, Box.Size.Y + 0.1f)), seconds);
    }

    public void ShowIceBlock(float seconds)
    {
        var pool = ice_blocks ??= new ScenePool(Template.Get(EffectTable.IceBlock), ice => ice.LocalScale = Vector2.One);
        var ice = Wear(pool.Take(Object), new Vector2(Box.Offset.X, 0));
        ice.LocalScale = new Vector2(Math.Max(Box.Size.X, Box.Size.Y) / EffectTable.IceBlockWidth);
        ScenePool.Retire(ice, seconds);
    }

    protected override void OnCreated() => anim = sprite_renderer.Require<Animator>();

    protected void ShowHalo(Colour colour, float extraWidth, bool hideShadow = true)
    {
        // The halo lies where the shadow did.
        if (hideShadow)
            Object.Find(ShadowName)?.Hide();
        var halo = (enemy_halo_pf ??= Template.Get(EffectTable.Halo)).Create(Object);
        halo.Require<SpriteRenderer>().Colour = colour;
        halo.LocalPosition += new Vector2(Box.Offset.X, 0);
        halo.LocalScale = new Vector2(1, 0.8f) * (Box.Size.X + extraWidth) / EffectTable.HaloWidth;
    }

    private void ShowRankHalo()
    {
        if (EnemyType == EnemyType.Boss)
            ShowHalo(Colour.Bytes(220, 180, 40, 180), 0.8f);
        else
            ShowHalo(Colour.Bytes(180, 50, 180, 180), 0.45f);
    }

    private void ShowStatusEffects(List<EnemyAttributeFactory.AttrDOT> stacks)
    {
        var shown = 0;
        foreach (var stack in stacks)
        {
            var kind = 1 << (int)stack.DOT_type;
            if ((shown & kind) != 0)
                continue;

            shown |= kind;
            // Each tick takes its own splash; the pools keep a crowd's many from costing a new object each.
            var effect = stack.DOT_type switch
            {
                DOTType.流血 => DOTEffectPool.Get流血Effect(),
                DOTType.燃烧 => DOTEffectPool.Get燃烧Effect(),
                _ => DOTEffectPool.Get中毒Effect(),
            };
            Wear(effect.Object, new Vector2(Box.Offset.X, Box.Size.Y / 2));
            effect.Show();
        }
    }

    /// <summary>Status effects and marks are pooled, so they must not be destroyed with the enemy that wears them.</summary>
    private void ReturnStatusEffects()
    {
        for (var i = Object.Children.Count - 1; i >= 0; i--)
        {
            var child = Object.Children[i];
            if (child.Get<DOTEffect>() is { } tick)
                tick.Disappear();
            else
                ScenePool.ReturnIfPooled(child);
        }
    }

    private SceneObject Wear(SceneObject effect, Vector2 place)
    {
        effect.LocalPosition = place;
        effect.Require<SpriteRenderer>().SortingOrder = sprite_renderer.SortingOrder + 1;
        return Object.Add(effect);
    }

    private Vector2 OnBody(float heightShare) => AtHeight(heightShare * Object.LocalScale.Y);

    private Vector2 PopupPlace(float heightShare) =>
        OnBody(heightShare) + new Vector2(Dice.Cosmetic.Range(-0.15f, 0.15f), Dice.Cosmetic.Range(-0.075f, 0.075f));
}
