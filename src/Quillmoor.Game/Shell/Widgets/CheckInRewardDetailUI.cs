namespace Quillmoor.Game.Shell;

/// <summary>Says what the reward in a cell is.</summary>
[Template(TemplatePath)]
public sealed class CheckInRewardDetailUI : Popup
{
    public const string TemplatePath = "KV/Prefabs/Activity/CheckInRewardDetailUI";

    // The frame's own title is the popup's title text.
    readonly Label title_text;
    readonly Image icon;
    readonly Label description_text;

    public CheckInRewardDetailUI()
    {
        title_text = TitleLabel;
        Backdrop.Clicked = Close;
        Frame("", width: 760, new Column
        {
            new Stack { (icon = new Image().Sized(170)).At(Anchor.Centre) }.Tall(280),
            (description_text = new Label(size: 34).Centred()),
        });
    }

    public void Setup(string title, string description, Sprite? sprite) =>
        (title_text.Text, description_text.Text, icon.Sprite) = (title, description, sprite);

    /// <summary>Shows the hero itself, not the cell's picture of it.</summary>
    public void SetHeroSprite(HeroMetaData? hero)
    {
        if (hero is null)
            return;
        icon.Sprite = ResourcesLoader.LoadSubSprite(hero.SpriteFile, hero.SpriteName) ?? icon.Sprite;
        KvTool.AdjustRatio(icon);
    }
}
