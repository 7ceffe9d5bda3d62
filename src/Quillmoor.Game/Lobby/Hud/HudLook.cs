namespace Quillmoor.Game.Lobby;

/// <summary>What the parts of the HUD have in common: they lie on the field, so it shows through them.</summary>
public static class HudLook
{
    public static readonly Skin Glass = Skin.Flat(Colour.Hex(0x15101f).WithAlpha(0.68f), Skin.Round);
    public static readonly Skin Plate =
        Skin.Panel with { Top = Skin.Panel.Top.WithAlpha(0.92f), Bottom = Skin.Panel.Bottom.WithAlpha(0.92f) };

    public static Label Caption() => Label.Value(size: 32).Centred().Padded((30, 6)).Skinned(Glass);

    public static Toggle Switch(string text) => new Toggle(text).Padded((6, 5, 20, 5)).Skinned(Glass with { Radius = 16 })
        .Also(toggle => toggle.Caption.FontSize = Theme.SmallSize);

    public static Sprite? PortraitOf(Hero hero) =>
        ResourcesLoader.LoadSubSprite(hero.data_in_battle.hero_meta_data.SpriteFile, hero.data_in_battle.hero_meta_data.SpriteName);

    public static Stack Framed(Image picture, float side) => new Stack(padding: 5) { picture }.Sized(side).Skinned(Skin.Cell);
}
