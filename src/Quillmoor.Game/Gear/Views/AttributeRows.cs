/*
 * Draws the rows of a piece's description: rolled attributes, gems, the relic and the set. Each
 * constructor lays its row out through AttributeRow.Fill, and the setup methods later change only
 * the mark, text and colour, so a row can be set up again for another piece. Attributes and gems
 * are just shown; the relic and set rows are buttons that open a detail canvas with the data of
 * their last setup.
 */
namespace Quillmoor.Game.Gear;

/// <summary>A row of a piece's description: a small mark, then a text.</summary>
static class AttributeRow
{
    public const float TextSize = 28;

    public static void Fill(Widget row, Widget mark, Label text)
    {
        (row.Flow, row.Gap, row.CrossAlign) = (Flow.Row, 12, Align.Centre);
        // The mark gets a box of fixed size and the text the remaining width, so the texts of all
        // kinds of row start in line, even behind an empty mark.
        row.Holding(new Stack { mark }.Sized(50, 38), text.Grow());
    }
}

/// <summary>One rolled attribute, behind its tier.</summary>
public sealed class EquipmentAttributeUI : Widget
{
    readonly Label quality_text = Label.Value(size: 24).Centred(), description = new("", AttributeRow.TextSize);
    readonly Widget attr_quality;

    public EquipmentAttributeUI()
    {
        attr_quality = new Stack { quality_text }.Skinned(Skin.Pill with { Radius = 10 });
        AttributeRow.Fill(this, attr_quality, description);
    }

    /// <summary>Whether the tier is shown; a mythical attribute has none.</summary>
    public bool TierShown => attr_quality.Active;

    /// <summary>
    /// An unlisted category is grey instead of an error.
    /// </summary>
    public static Colour AttributeCategoryColor(EquipmentAttributeCategory category) => category switch
    {
        EquipmentAttributeCategory.Basic => Colour.Bytes(200, 200, 200),
        EquipmentAttributeCategory.Additional => Colour.Bytes(86, 156, 214),
        EquipmentAttributeCategory.Mythical => Colour.Bytes(211, 64, 21),
        _ => Colour.Grey,
    };

    /// <summary>A tier has the colour of the quality of its rank; the two highest share one.</summary>
    public static void SetupAttrQuality(EquipmentAttributeQuality quality, Label quality_text)
    {
        // A number without a named tier leaves the label's text and colour as they were.
        if (!Enum.IsDefined(quality))
            return;
        quality_text.Text = quality.ToString();
        // The cast goes by number, so both enums must keep their order. A tier ranked above
        // Mythical is held down to it, which would otherwise give a quality that does not exist.
        quality_text.Colour = EquipmentMetaDataQuery.QualityColor((EquipmentQuality)Math.Min((int)quality, (int)EquipmentQuality.Mythical));
    }

    /// <summary>
    /// Replaces the whole text, including anything AppendDescription added, so a preview has to be
    /// appended after this call.
    /// </summary>
    public void SetUp(EquipmentAttributeData attr_data, int enhancement_level) =>
        Fill(AttributeFactory.CreateDescription(attr_data, enhancement_level), attr_data.category, attr_data.Quality());

    /// <summary>Adds to the text, as the enhancement's preview of the next level does.</summary>
    public void AppendDescription(string text) => description.Text += text;

    /// <summary>Stands for an attribute that is not rolled yet.</summary>
    public void SetUpUnknownRandomAttr() => Fill("???", EquipmentAttributeCategory.Additional, EquipmentAttributeQuality.T5);

    void Fill(string text, EquipmentAttributeCategory category, EquipmentAttributeQuality tier)
    {
        (description.Text, description.Colour) = (text, AttributeCategoryColor(category));
        // Another category leaves the tier's visibility as it was. Setting it both ways matters on
        // reuse: a row that held a mythical attribute gets its tier back for a basic one.
        if (category is EquipmentAttributeCategory.Basic or EquipmentAttributeCategory.Additional or EquipmentAttributeCategory.Mythical)
            attr_quality.Active = category != EquipmentAttributeCategory.Mythical;
        // Runs for a mythical attribute too, but the label sits inside the hidden mark and is not
        // seen.
        SetupAttrQuality(tier, quality_text);
    }
}

/// <summary>One opened gem hole.</summary>
[Template(TemplatePath)]
public sealed class GemStoneSlotButton : Widget
{
    public const string TemplatePath = "GUI/Equipment/GemStoneButtonSlot";

    // Square, since a socket is drawn over its whole box.
    readonly Image icon = new Image().Sized(38);
    readonly Label description = new("", AttributeRow.TextSize);

    public GemStoneSlotButton() => AttributeRow.Fill(this, icon, description);

    /// <summary>
    /// Draws the gem only if the id is a gem's and the item table knows it; anything else,
    /// InvalidItemID included, is drawn as an empty hole.
    /// </summary>
    public static void SetGemSprite(Image image, ItemID stone)
    {
        if (GemStoneMetaData.IsGemStoneID(stone) && ItemMetaDataQuery.GetItem(stone) is { } gem)
            image.Sprite = Sprite.Load(gem.sprite_file, gem.sprite_name);
        else
            GemStoneMetaData.SetEmptySprite(image);
    }

    /// <summary>
    /// InvalidItemID stands for an open hole without a gem. The slot is needed because the gem's
    /// text is made for the kind of equipment it sits in.
    /// </summary>
    public void Setup(ItemID gem_stone_id, EquipmentSlot equipment_slot)
    {
        if (gem_stone_id == ItemID.InvalidItemID)
            GemStoneMetaData.SetEmptySprite(icon);
        else if (ItemMetaDataQuery.GetItem(gem_stone_id) is { } gem)
            HeroUI.SetSprite(icon, gem.sprite_file, gem.sprite_name);
        description.Text = gem_stone_id == ItemID.InvalidItemID ? "空的宝石孔" : GemStoneMetaData.CreateDescription(gem_stone_id, equipment_slot);
    }
}

/// <summary>The relic attribute, grey until its wearer is reborn.</summary>
[Template(TemplatePath)]
public sealed class RelicAttributeButton : Button
{
    public const string TemplatePath = "GUI/Equipment/RelicAttributeButton";
    /// <summary>
    /// The same colour as RelicTextColor, for use inside a text; change both together.
    /// </summary>
    public const string RelicColourTag = "<color=#FFB414>";

    readonly Image relic_icon = new();
    readonly Label description_text = new("", AttributeRow.TextSize);
    /// <summary>
    /// Kept with the rebirth level for ShowRelicDetail, which runs later, at the press.
    /// </summary>
    EquipmentData? equipment_data;
    int hero_rebirth_level;

    // Of the detail view's presses only the buttons click; opening the relic table is quiet.
    public RelicAttributeButton()
    {
        AttributeRow.Fill(this, relic_icon, description_text);
        Sounds = false;
    }

    public static Colour RelicTextColor() => Colour.Hex(0xFFB414);

    public static void SetRelicIcon(Image icon, int relic_level)
    {
        // A level outside 1 to TopLevel leaves the icon's present picture. Level 3 loads the
        // sprite Relic3 from Equipments/RelicIcons/Relic3.
        if (relic_level is >= 1 and <= RelicAttributeDetailCanvas.TopLevel)
            icon.Sprite = Sprite.Load($"Equipments/RelicIcons/Relic{relic_level}", $"Relic{relic_level}");
    }

    public void SetUp(EquipmentData data, int hero_rebirth_level)
    {
        (equipment_data, this.hero_rebirth_level) = (data, hero_rebirth_level);
        // One answer decides both the icon's tint and the text's colour, so they cannot disagree.
        var active = RelicAttribute.IsRelicActived(hero_rebirth_level);
        SetRelicIcon(relic_icon, data.RelicLevel);
        relic_icon.Tint = active ? Colour.White : Colour.Grey;
        description_text.Text = RelicAttribute.CreateRelicDescription(hero_rebirth_level, data);
        description_text.Colour = active ? RelicTextColor() : Colour.Grey;
        Clicked = ShowRelicDetail;
    }

    public void ShowRelicDetail()
    {
        // Before the first SetUp there is no piece, and the call does nothing.
        if (equipment_data is not null)
            RelicAttributeDetailCanvas.Show(equipment_data, hero_rebirth_level);
    }
}

/// <summary>The set that a piece belongs to, green once enough of it is worn.</summary>
[Template(TemplatePath)]
public sealed class SetAttributeButton : Button
{
    public const string TemplatePath = "GUI/Equipment/SetAttributeButton";

    readonly Label description = new("", AttributeRow.TextSize);
    /// <summary>
    /// A maker and not a canvas: each press gets a new one.
    /// </summary>
    readonly Func<SetAttributeDetailsCanvas> details_canvas_pf = () => new SetAttributeDetailsCanvas();

    public SetAttributeButton()
    {
        // The set has no picture; the blank mark only keeps its text in line with the other rows.
        AttributeRow.Fill(this, new Widget(), description);
        Sounds = false;
    }

    /// <summary>
    /// The canvas joins the scene first and is filled after that, through the value that Add
    /// returns.
    /// </summary>
    public void ShowDetails(BaseSetAttribute set_attr, int number_of_pieces) =>
        World.Scene.Add(details_canvas_pf()).Setup(set_attr, number_of_pieces);

    public void Setup(SetAttributeType type, int number_of_pieces)
    {
        // A type without a set leaves the row as it was, with its former text and click action.
        if (SetAttributeFactory.Create(type) is not { } set)
            return;
        description.Text = $"{SetAttributeDetailsCanvas.NameWithCount(set, number_of_pieces)}: {set.Description(number_of_pieces)}";
        // Reaching the number is enough: for a set that needs 4 pieces, 4 light the line and 3 do
        // not.
        description.Colour = SetAttributeDetailsCanvas.LineColour(number_of_pieces >= set.min_set_pieces_required);
        // Holds this set and count, so a change in what is worn shows in the details only after
        // another Setup.
        Clicked = () => ShowDetails(set, number_of_pieces);
    }
}
