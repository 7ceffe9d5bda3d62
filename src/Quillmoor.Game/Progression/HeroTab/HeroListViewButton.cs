namespace Quillmoor.Game.Progression;

/// <summary>A hero's portrait in a list, marked if the hero is locked, is in the team, or has something to do.</summary>
public sealed class HeroListViewButton : Button
{
    const float HintSeconds = 1;

    readonly Image hero_icon, lock_mark;
    readonly Widget in_team_mark;
    readonly HintMark hint_mark;
    HeroData? hero_data;
    float check_hint_timer = HintSeconds;

    public HeroListViewButton() : base(Plain) => this.Sized(110).Holding(
        hero_icon = new Image().Padded(4),
        lock_mark = new Image("Icons/Lock").Sized(48).At(Anchor.BottomRight),
        in_team_mark = new Stack(padding: 4) { new Image("Icons/Battle").Sized(30) }
            .Skinned(Skin.Flat(Colour.Hex(0x2f8c42), 8)).At(Anchor.BottomLeft, 2, 2),
        // Inside the corner: the portrait leaves the corners of its box clear, and a dot out there would float.
        hint_mark = new HintMark().At(Anchor.TopRight, 2, 2));

    public void SetUp(HeroData hero, bool inTeam)
    {
        hero_data = hero;
        if (HeroMetaDataQuery.FindHeroMetaData(hero.hero_id) is { } kind)
        {
            Name = kind.Name;
            HeroUI.SetSprite(hero_icon, kind.SpriteFile, kind.SpriteName);
        }
        (lock_mark.Active, in_team_mark.Active, hint_mark.Active) = (!hero.IsUnlocked(), inTeam, false);
        // The dot is checked again on the next frame, not a second later.
        check_hint_timer = HintSeconds;
    }

    /// <summary>The hero has been unlocked since the button was set up.</summary>
    public bool ShowsStaleLock => hero_data is { } hero && lock_mark.Active == hero.IsUnlocked();

    public void SetHighlight(bool on) => Skin = on ? Highlighted : Plain;

    static readonly Skin Highlighted = Skin.Flat(Colour.Bytes(48, 86, 86)), Plain = Skin.Flat(new Colour(1, 1, 1, 0));

    protected override void OnFrame()
    {
        check_hint_timer += GameTime.Delta;
        if (check_hint_timer < HintSeconds || hero_data is null)
            return;
        check_hint_timer = 0;
        hint_mark.Active = HeroUI.HeroHasOperationHint(hero_data);
    }
}
