namespace Quillmoor.Game.Gear;

/// <summary>A popup that lists a bonus step by step, with the step in force picked out.</summary>
public abstract class BonusTable : Popup
{
    readonly Image picture = new Image().Sized(150);
    readonly ScrollView description_content = new();

    protected BonusTable(string title)
    {
        Backdrop.Clicked = Close;
        Frame(title, width: 1100, new Column
        {
            new Row(gap: 28) { new Showcase { picture }.Sized(190), Summary.Grow() },
            description_content,
        });
    }

    protected Label Summary { get; } = new();

    protected void Fill(string picturePath, IEnumerable<(string Text, Colour Colour, bool InForce)> lines)
    {
        picture.Sprite = Sprite.Load(picturePath);
        description_content.DestroyChildren();
        description_content.Add(lines.Select(line =>
            new Well(padding: (20, 12)) { new Label(line.Text, colour: line.Colour) }
                .Skinned(line.InForce ? Skin.SelectedWell : Skin.Well)));
    }

    protected override void OnHidden() => Destroy();
}

/// <summary>What a relic gives at each level, and which level the wearer's rebirths allow.</summary>
[Template(TemplatePath)]
public sealed class RelicAttributeDetailCanvas() : BonusTable("圣物")
{
    public const int TopLevel = 5;

    const string TemplatePath = "GUI/Equipment/RelicAttributeDetailsCanvas";
    const string Plain = "<color=#D3D3D3>", Number = "<color=#00D070>";

    /// <summary>How much of the endless mode's drawbacks each level takes away.</summary>
    const float PurificationPerLevel = 0.03f;

    public static void Show(EquipmentData data, int hero_rebirth_level) =>
        ResourcesLoader.Get<Template>(TemplatePath)!.Create<RelicAttributeDetailCanvas>().Setup(data, hero_rebirth_level);

    public static string CreateRelicDescription(AttributeType relic_attr_type, int relic_level, EquipmentSlot slot) =>
        AttributeFactory.CreateDescription(relic_attr_type, RelicAttribute.GetBaseValue(slot, relic_attr_type) * relic_level);

    public void Setup(EquipmentData data, int hero_rebirth_level)
    {
        var owned = Math.Min(data.RelicLevel, TopLevel);
        var effective = Math.Min(owned, hero_rebirth_level);
        Summary.Text = $"{Plain}装备净化等级:{Number}{data.RelicLevel}\n{Plain}当前生效等级:{Number}{effective}";
        if (effective >= 1)
            Summary.Text += $"{Plain}，净化效果:{RelicAttributeButton.RelicColourTag}{(effective * PurificationPerLevel * 100).ToText()}%";
        if (effective < owned)
            Summary.Text += $"\n{Plain}英雄转生{effective + 1}次后生效第{effective + 1}级";

        Fill($"Equipments/RelicIcons/Relic{owned}",
            from level in Enumerable.Range(1, TopLevel)
            let text = $"{level}级: {CreateRelicDescription(data.RelicAttributeType, level, data.slot)}"
            select (text, level == effective ? RelicAttributeButton.RelicTextColor() : Colour.Grey, level == effective));
    }
}

/// <summary>What a set gives for each number of pieces worn.</summary>
public sealed class SetAttributeDetailsCanvas() : BonusTable("套装")
{
    public static string NameWithCount(BaseSetAttribute set, int worn) => worn == 0 ? set.name : $"{set.name}({worn})";

    public static Colour LineColour(bool inForce) => inForce ? Colour.Bytes(53, 152, 39) : Colour.Bytes(102, 102, 102);

    public void Setup(BaseSetAttribute set_attr, int number_of_pieces)
    {
        (Summary.Text, Summary.FontSize, Summary.IsBold) = (NameWithCount(set_attr, number_of_pieces), Theme.TitleSize, true);
        var least = set_attr.min_set_pieces_required;
        Fill($"Items/SetScrolls/{set_attr.type}",
            from count in Enumerable.Range(least, set_attr.max_set_pieces - least + 1)
            select ($"{count}件: {set_attr.Description(count)}", LineColour(count == number_of_pieces), count == number_of_pieces));
    }
}
