namespace Quillmoor.Game.Modes;

/// <summary>The card of an upgrade that is offered in the middle of a battle. A mode derives from it and says what it does.</summary>
public abstract class UpgradeCard : Button
{
    public const float CardWidth = 480;

    private static readonly Colour LegendaryGround = Colour.Bytes(100, 160, 100);

    protected readonly Image icon = new Image().Sized(150);
    protected readonly Label name_text = Label.Value(size: 42).Centred().Outlined();
    protected readonly Label level_text = Label.Value(size: Theme.SmallSize).Coloured(Theme.Muted);
    protected readonly Label description_text = new Label(size: 30, colour: Colour.Hex(0xC4C4C4)).Centred();

    /// <summary>The card's column, for a line of the mode's own at its foot.</summary>
    protected readonly Column face;

    /// <summary>Laid over a card that can no longer be taken, as a good of the trial's store once it is sold.</summary>
    protected readonly Widget disabled_mark = new Stack { new Image("Icons/Tick").Sized(170).At(Anchor.Top, 0, 90) }
        .Skinned(Skin.Dim with { Radius = Skin.Panel.Radius }).Hidden();

    protected UpgradeCard() => this.Sized(CardWidth, 620).Holding(face = new Column(gap: 8, padding: 20)
    {
        name_text,
        new Stack { icon.At(Anchor.Centre) }.Tall(176),
        level_text.Centred(),
        new Well(padding: 14, justify: Align.Centre) { description_text }.Grow(),
    }).Holding(disabled_mark);

    /// <param name="level">The one that the pick would reach.</param>
    /// <param name="name">The name to show, where it is not the trial's.</param>
    /// <param name="max_level">The highest level, where it is not the trial's.</param>
    protected void Fill(TrialUpgradeMetaData row, TrialUpgradeQuality quality, int level, string description, string? name = null, int? max_level = null)
    {
        var top = max_level ?? row.max_level;
        HeroUI.SetSprite(icon, row.sprite_file, row.sprite_name);
        (name_text.Text, description_text.Text, level_text.Text) = (name ?? row.name, description, $"等级：{level}/{top}");

        var isLegendary = TrialUpgradeQuery.IsLegendaryType(row.type);
        var rarity = isLegendary ? EquipmentQuality.Legendary : quality switch
        {
            TrialUpgradeQuality.High => EquipmentQuality.Epic,
            TrialUpgradeQuality.Middle => EquipmentQuality.Fine,
            _ => EquipmentQuality.Normal,
        };
        name_text.Colour = EquipmentMetaDataQuery.QualityColor(rarity);

        // The name alone tells the quality; only a legendary card is tinted.
        Skin = isLegendary ? Skin.Panel with { Top = Colour.Lerp(Skin.Panel.Top, LegendaryGround, 0.8f) } : Skin.Panel;
    }
}
