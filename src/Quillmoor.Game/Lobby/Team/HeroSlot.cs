namespace Quillmoor.Game.Lobby;

/// <summary>One of the team's five places. A hero dropped on a taken one changes places with whoever stands there.</summary>
public sealed class HeroSlot : Widget, IDropTarget
{
    readonly SymbolView vacancy = new SymbolView(Symbol.Plus, Colour.White.WithAlpha(0.2f)).Sized(56);
    HeroID prepared = HeroID.None;

    public HeroSlot(int index)
    {
        this.Sized(180, 168).Skinned(Skin.Flat(Theme.Outline.WithAlpha(0.45f), 18).Edged(Theme.Outline.WithAlpha(0.6f), 3));
        Add(Label.Badge($"{index + 1}").At(Anchor.TopLeft, 12, 6));
        Add(vacancy);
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
        vacancy.Active = Occupant is null;
        if (prepared != Hero && Hero != HeroID.None)
            Battle.Hero.PreparePictures(prepared = Hero);
    }
}
