namespace Quillmoor.Game.Lobby;

/// <summary>One of the team's five places. A hero dropped on a taken one changes places with whoever stands there.</summary>
public sealed class HeroSlot : Widget, IDropTarget
{
    HeroID prepared = HeroID.None;

    /// <param name="index">Its place in the preset, from 0.</param>
    public HeroSlot(int index)
    {
        Name = $"Slot{index}";
        this.Sized(180, 168).Skinned(Skin.Flat(Theme.Outline.WithAlpha(0.45f), 18).Edged(Theme.Outline.WithAlpha(0.6f), 3));
    }

    public DraggableHeroSlotButton? Occupant => Children.OfType<DraggableHeroSlotButton>().FirstOrDefault();

    public HeroID Hero => Occupant?.hero_meta_data.hero_id ?? HeroID.None;

    public void OnDrop(Widget dragged)
    {
        if (DraggableHeroSlotButton.dragged_item is not { } item || item != dragged || item.start_parent == this)
            return;
        Occupant?.SetParent(item.start_parent);
        item.SetParent(this);
    }

    protected override void OnFrame()
    {
        if (prepared != Hero && Hero != HeroID.None)
            Battle.Hero.PreparePictures(prepared = Hero);
    }
}
