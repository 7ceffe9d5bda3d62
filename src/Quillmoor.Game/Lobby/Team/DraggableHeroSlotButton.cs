namespace Quillmoor.Game.Lobby;

/// <summary>The hero who stands in a slot. A click takes the hero out of the team, a drag to another slot.</summary>
public sealed class DraggableHeroSlotButton : Button, IDraggable
{
    /// <summary>The hero being dragged, between the start of a drag and its end.</summary>
    public static DraggableHeroSlotButton? dragged_item;

    public readonly HeroMetaData hero_meta_data;
    readonly Action post_swap_action;
    Vector2 start_position;

    /// <summary>The slot the drag started from.</summary>
    public HeroSlot? start_parent;

    public DraggableHeroSlotButton(HeroMetaData hero, Action post_swap_action)
    {
        // A tap takes the hero out in silence; only a drag sounds.
        (hero_meta_data, this.post_swap_action, Sounds) = (hero, post_swap_action, false);
        Add(new Image(Sprite.Load(hero.SpriteFile, hero.SpriteName)).Padded(6));
    }

    // While dragged, the root neither hits nor clicks this and draws it above every slot.
    public void OnBeginDrag()
    {
        dragged_item = this;
        (start_position, start_parent) = (LocalPosition, Parent as HeroSlot);
        AudioManager.PlayLightClickAudio();
    }

    public void OnDrag(Vector2 delta) => LocalPosition += delta;

    public void OnEndDrag()
    {
        dragged_item = null;
        LocalPosition = start_position;
        post_swap_action();
        AudioManager.PlayLightClickAudio();
    }
}
