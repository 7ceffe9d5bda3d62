/*
 * Shows a catalogue entry as if it were a real piece of level 60. SetUp fills the heading and
 * shows the popup, then SetUpAttributes builds the rows: basic attributes worked out at T5,
 * placeholders for the random ones and, for a Mythical piece, its special attribute. No owned
 * piece is read, so the figures are the same for all players.
 */
namespace Quillmoor.Game.Gear;

/// <summary>A found piece of the codex as a reference: level 60, its basic attributes at T5, its random ones undisclosed.</summary>
public sealed class EquipmentMetaDetailCanvas : KeptPopup
{
    const int ReferenceLevel = 60;

    readonly Image quality_icon = new(), equipment_icon = new Image().Padded(14);
    readonly Label equipment_name = Label.Heading(), level = Label.Muted(), hero_class = Label.Muted();
    readonly Column attribute_view = new(gap: 8);
    readonly Func<EquipmentAttributeUI> attr_ui_pf = () => new EquipmentAttributeUI();

    readonly Button close_button;

    /// <summary>A second level line that nothing fills; the level shown is <see cref="level"/>.</summary>
    public readonly Label equipment_level = Label.Muted();

    public EquipmentMetaDetailCanvas()
    {
        Frame("", width: 1100, new Column(gap: 24)
        {
            new Row(gap: 28)
            {
                new Stack { quality_icon, equipment_icon }.Sized(156),
                new Column(gap: 8) { equipment_name, level, hero_class }.Grow(),
            },
            new Well { attribute_view },
        });
        close_button = CloseButton;
    }

    /// <summary>
    /// Turns the entry's templates into finished attributes for the given level without touching
    /// the templates' own values.
    /// </summary>
    public static List<EquipmentAttributeData> T5BasicAttributes(EquipmentMetaData entry, int level) =>
        entry.basic_attributes.ConvertAll(template =>
        {
            // Percent values are stored as whole percents and divided by 100, so 200 becomes 2;
            // others are divided by 1 and stay as they are.
            EquipmentAttributeValue[] values =
                [.. template.values.Select(one => new EquipmentAttributeValue(one.Value(level) / (one.is_percent ? 100 : 1), one.is_fixed))];
            // The values are adjusted before SetValues hands them to the attribute, and the tier
            // used here must match the one given to SetQuality below.
            EquipmentFactory.AdjustValues(values, entry.quality, EquipmentAttributeQuality.T5);
            var attribute = new EquipmentAttributeData(template.type, EquipmentAttributeCategory.Basic);
            attribute.SetValues(values);
            attribute.SetQuality(EquipmentAttributeQuality.T5);
            return attribute;
        });

    public void SetUp(EquipmentMetaData? entry)
    {
        // Without an entry the popup is neither changed nor shown.
        if (entry is null)
            return;
        quality_icon.Sprite = EquipmentMetaDataQuery.QualityBackground(entry.quality);
        HeroUI.SetSprite(equipment_icon, entry.sprite_file, entry.sprite_name);
        equipment_name.Text = entry.name;
        level.Text = "等级:" + ReferenceLevel;
        // A piece open to any class leaves this line blank.
        hero_class.Text = entry.hero_class == HeroClass.None ? "" : $"职业:{HeroMetaDataQuery.HeroClassName(entry.hero_class)}";
        Show();
        SetUpAttributes(entry);
    }

    public void SetUpAttributes(EquipmentMetaData entry)
    {
        // The popup is reused from piece to piece, so the old rows must go first.
        attribute_view.DestroyChildren();
        foreach (var attribute in T5BasicAttributes(entry, ReferenceLevel))
            attribute_view.Add(attr_ui_pf()).SetUp(attribute, 0);
        // Random attributes differ from piece to piece, so only their number, which follows from
        // the quality, can be shown.
        for (var row = 0; row < EquipmentFactory.RandomAttributeCount(entry.quality); row++)
            attribute_view.Add(attr_ui_pf()).SetUpUnknownRandomAttr();
        // Needs both the Mythical quality and an entry that names such an attribute; otherwise the
        // row is left out.
        if (entry.quality == EquipmentQuality.Mythical && entry.mythical_attribute is { } mythical)
            attribute_view.Add(attr_ui_pf()).SetUp(EquipmentFactory.CreateMythicalAttribute(mythical, ReferenceLevel), 0);
    }
}
