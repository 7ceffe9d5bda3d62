namespace Quillmoor.Game.Gear;

/// <summary>A popup that lists a bonus step by step, with the step in force picked out.</summary>
public abstract class BonusTable : Popup
{
    protected readonly ScrollView description_content = new();

    /// <param name="heading">The text beside the picture.</param>
    /// <param name="corner">Anything that goes at the heading's right.</param>
    protected BonusTable(Label heading, Widget? corner = null)
    {
        Frame("", width: 1100, new Column
        {
            new Row(gap: 28) { heading.Grow(), corner ?? new Widget().Hidden() },
            description_content,
        });
    }

    /// <summary>Makes one line of the table; its colour tells the step in force.</summary>
    protected static Widget description_text_pf(string text, Colour colour) => new Well(padding: (20, 12)) { new Label(text, colour: colour) };

    protected void Fill(IEnumerable<(string Text, Colour Colour)> lines)
    {
        description_content.DestroyChildren();
        description_content.Add(lines.Select(line => description_text_pf(line.Text, line.Colour)));
    }

    protected override void OnHidden() => Destroy();
}

/// <summary>What a relic gives at each level, and which level the wearer's rebirths allow.</summary>
[Template(TemplatePath)]
public sealed class RelicAttributeDetailCanvas : BonusTable
{
    // The help button of the table; the relic's own table has no help to give.
    readonly Button tool_tip_button;
    readonly Label level_text;

    public RelicAttributeDetailCanvas() : this(new Label(), Button.Of(Symbol.Help, Skin.Blue, 56)) { }

    RelicAttributeDetailCanvas(Label level, Button toolTip) : base(level, toolTip) => (level_text, tool_tip_button) = (level, toolTip);

    public const int TopLevel = 5;

    const string TemplatePath = "GUI/Equipment/RelicAttributeDetailsCanvas";
    const string Plain = "<color=#D3D3D3>", Number = "<color=#00D070>";

    public static void Show(EquipmentData data, int hero_rebirth_level) =>
        ResourcesLoader.Get<Template>(TemplatePath)!.Create<RelicAttributeDetailCanvas>().Setup(data, hero_rebirth_level);

    public static string CreateRelicDescription(AttributeType relic_attr_type, int relic_level, EquipmentSlot slot) =>
        AttributeFactory.CreateDescription(relic_attr_type, RelicAttribute.GetBaseValue(slot, relic_attr_type) * relic_level);

    public void Setup(EquipmentData data, int hero_rebirth_level)
    {
        tool_tip_button.Hide();
        var owned = Math.Min(data.RelicLevel, TopLevel);
        var effective = Math.Min(owned, hero_rebirth_level);
        level_text.Text = $"{Plain}装备净化等级:{Number}{data.RelicLevel}\n{Plain}当前生效等级:{Number}{effective}";
        if (effective >= 1)
            level_text.Text += $"{Plain}，净化效果:{RelicAttributeButton.RelicColourTag}{(effective * RelicMode.ReduceEndlessValue * 100).ToText()}%";
        if (effective < owned)
            level_text.Text += $"\n{Plain}英雄转生{effective + 1}次后生效第{effective + 1}级";

        Fill(from level in Enumerable.Range(1, TopLevel)
             let text = $"{level}级: {CreateRelicDescription(data.RelicAttributeType, level, data.slot)}"
             select (text, level == effective ? RelicAttributeButton.RelicTextColor() : Colour.Grey));
    }
}

/// <summary>What a set gives for each number of pieces worn.</summary>
public sealed class SetAttributeDetailsCanvas : BonusTable
{
    readonly Label attr_name;

    public SetAttributeDetailsCanvas() : this(new Label()) { }

    SetAttributeDetailsCanvas(Label name) : base(name) => attr_name = name;

    public static string NameWithCount(BaseSetAttribute set, int worn) => worn == 0 ? set.name : $"{set.name}({worn})";

    public static Colour LineColour(bool inForce) => inForce ? Colour.Bytes(53, 152, 39) : Colour.Bytes(102, 102, 102);

    public void Setup(BaseSetAttribute set_attr, int number_of_pieces)
    {
        (attr_name.Text, attr_name.FontSize, attr_name.IsBold) = (NameWithCount(set_attr, number_of_pieces), Theme.TitleSize, true);
        var least = set_attr.min_set_pieces_required;
        Fill(from count in Enumerable.Range(least, set_attr.max_set_pieces - least + 1)
             select ($"{count}件: {set_attr.Description(count)}", LineColour(count == number_of_pieces)));
    }
}
