/*
 * Fills one place in the HUD's damage row: SetHero binds the entry to a hero or hides it, then
 * SetPercent redraws the bar and the text together.
 */
namespace Quillmoor.Game.Lobby;

/// <summary>A hero's portrait and share of the damage dealt so far. Pressing it inspects the hero.</summary>
public sealed class DamageShare : Button
{
    private readonly Image portrait = new Image().Named("HeroSprite");
    private readonly Label percent = Label.Value(size: 28).Named("DamagePercent");
    private readonly Bar bar = new Bar(Skin.GoldFill, 22).Named("Slider");

    public DamageShare()
    {
        (Flow, Gap, CrossAlign, Width, Padding) = (Flow.Row, 12, Align.Centre, 300, (4, 4, 14, 4));
        Add([HudLook.Framed(portrait, 80), new Column(gap: 2) { percent, bar }.Grow()]);
    }

    public void SetHero(Hero? hero, Action<Hero> inspect)
    {
        Active = hero != null;
        // Assigned, not added, so an entry used again drops the previous hero's handler.
        Clicked = hero == null ? null : () => inspect(hero);
        portrait.Sprite = hero == null ? null : HudLook.PortraitOf(hero);
        SetPercent(0);
    }

    /// <summary>
    /// The bar takes a fraction: a share of 37.5 sets it to 0.375 and writes 37.5%.
    /// </summary>
    public void SetPercent(double share) => (bar.Value, percent.Text) = ((float)(share / 100), share.ToText("0.#") + "%");
}
