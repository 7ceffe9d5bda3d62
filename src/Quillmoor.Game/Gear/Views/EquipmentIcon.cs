namespace Quillmoor.Game.Gear;

/// <summary>The picture of a piece on the ground of its quality, with its gems, set and relic marks. It can also show an item.</summary>
public sealed class EquipmentIcon : Widget
{
    static readonly Skin default_background_sprite = Skin.Well.Edged(Theme.Edge.WithAlpha(0.6f), 3) with { Radius = 16 };

    // An empty cell dims its ground.
    static readonly Colour EmptyTint = new(0.75f, 0.75f, 0.75f, 0.6f);

    readonly Image icon_background = new(), icon = new Image().Padded(12);
    readonly Image gem_icon1 = Gem(), gem_icon2 = Gem(), gem_icon3 = Gem();
    readonly Widget set_hint_mark = Label.Badge("套", 24).Coloured(Theme.Gain).At(Anchor.TopRight);
    readonly Label relic_mark = Label.Badge("", 24).Coloured(RelicAttributeButton.RelicTextColor()).At(Anchor.Top);

    public EquipmentIcon()
    {
        this.Sized(Theme.CellSize).Holding(
            icon_background,
            icon,
            new Stack(padding: (7, 4)) { new Column(gap: 0, padding: (0, 3)) { gem_icon1, gem_icon2, gem_icon3 }.At(Anchor.TopLeft), set_hint_mark, relic_mark });
        Setup(null);
    }

    Image[] GemIcons => [gem_icon1, gem_icon2, gem_icon3];

    static readonly string[] RelicLevelMarks = ["圣一", "圣二", "圣三", "圣四", "圣五", "圣六", "圣七", "圣八", "圣九", "圣十"];

    public static string RelicLevelMarkText(int level) => level is >= 1 and <= 10 ? RelicLevelMarks[level - 1] : "";

    public void Setup(EquipmentData? data)
    {
        if (data is null)
        {
            ClearForShowingOther();
            (icon.Sprite, icon_background.Tint) = (null, EmptyTint);
            return;
        }

        var row = EquipmentMetaDataQuery.GetEquipment(data.equipment_id);
        var picture = row is null ? null : Sprite.Load(row.sprite_file, row.sprite_name);
        icon_background.Tint = Colour.White;
        SetPicture(EquipmentMetaDataQuery.QualityBackground(data.Quality()), picture);
        foreach (var (image, hole) in GemIcons.Zip(data.GemHoles()))
        {
            image.Active = hole.IsOpen;
            if (hole.IsOpen)
                GemStoneSlotButton.SetGemSprite(image, hole.Stone);
        }

        set_hint_mark.Active = data.SetAttributeType != SetAttributeType.None;
        (relic_mark.Active, relic_mark.Text) = (data.RelicLevel > 0, RelicLevelMarkText(data.RelicLevel));
    }

    public void SetupItem(ItemMetaData item) => SetupItem(item.quality, item.sprite_file, item.sprite_name);

    public void SetupItem(ItemQuality quality, string sprite_file, string sprite_name)
    {
        ClearForShowingOther();
        icon_background.Tint = Colour.White;
        SetPicture(ItemMetaDataQuery.QualityBackground(quality), Sprite.Load(sprite_file, sprite_name));
    }

    /// <summary>Back to the empty ground, before something else is shown here; the picture is the host's.</summary>
    public void ClearForShowingOther()
    {
        SetPicture(null, icon.Sprite);
        Array.ForEach(GemIcons, image => image.Active = false);
        set_hint_mark.Active = relic_mark.Active = false;
    }

    static Image Gem() => new Image().Sized(26);

    // The default ground is drawn by the background image too, so that its tint falls on either.
    void SetPicture(Sprite? ground, Sprite? picture) =>
        (icon_background.Skin, icon_background.Sprite, icon.Sprite) = (ground is null ? default_background_sprite : null, ground, picture);
}
