namespace Quillmoor.Game.Progression;

/// <summary>The hero tab.</summary>
public sealed partial class HeroUI() : TabScreen(MainTab.Hero)
{
    /// <summary>Puts a sprite of a sheet on an image. If there is no such sprite, the image stays as it is.</summary>
    public static void SetSprite(Image image, string file, string name) => image.Sprite = ResourcesLoader.LoadSubSprite(file, name) ?? image.Sprite;
}
