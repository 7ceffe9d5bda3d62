/*
 * Show sets both parts from a hero's metadata: the sprite by hero id, the light by main attribute.
 */
namespace Quillmoor.Game.Progression;

/// <summary>A hero at full length, breathing, in the light of its main attribute.</summary>
public sealed class HeroFigure : Widget
{
    readonly Showcase light = new();
    readonly Image figure = new() { Motion = "idle" };

    public HeroFigure() => Add(light).Add(figure);

    public static Colour ColourOf(MainAttribute attribute) => attribute switch
    {
        MainAttribute.Strength => Colour.Bytes(180, 87, 45),
        MainAttribute.Agility => Colour.Bytes(45, 180, 67),
        _ => Colour.Bytes(45, 121, 180),
    };

    public void Show(HeroMetaData kind)
    {
        figure.Sprite = Sprite.Load($"Heroes/Figures/{kind.hero_id}");
        // Moves the colour 35% of the way to white, so the red of 180 for Strength becomes about
        // 206.
        light.Light = Colour.Lerp(ColourOf(kind.main_attribute), Colour.White, 0.35f);
    }
}
