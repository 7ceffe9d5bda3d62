namespace Quillmoor.Game.Lobby;

/// <summary>The hero who stands in a slot. A click takes the hero out of the team, a drag to another slot.</summary>
public sealed class DraggableHeroSlotButton : Button, IDraggable
{
    public readonly HeroMetaData hero_meta_data;
    readonly Action post_swap_action;

    public DraggableHeroSlotButton(HeroMetaData hero, Action post_swap_action)
    {
        (hero_meta_data, this.post_swap_action) = (hero, post_swap_action);
        Add(new Image($"Heroes/Figures/{hero.hero_id}") { Motion = "idle" }.Padded(6));
    }

    public void OnBeginDrag() => AudioManager.PlayLightClickAudio();

    public void OnDrag(Vector2 delta) => LocalPosition += delta;

    public void OnEndDrag()
    {
        LocalPosition = Vector2.Zero;
        post_swap_action();
        AudioManager.PlayLightClickAudio();
    }
}
