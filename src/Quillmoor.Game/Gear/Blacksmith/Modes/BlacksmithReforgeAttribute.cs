/*
 * Draws one attribute row whose marks show the tier against a scale that grows: five marks for
 * ordinary tiers, six or seven for the highest two. Setup first resets the marks, so a row can be
 * filled again with another attribute.
 */
namespace Quillmoor.Game.Gear;

/// <summary>One attribute in the reforge list: its tier, its text and seven marks, orange up to its tier.</summary>
public sealed class BlacksmithReforgeAttribute : Row
{
    static readonly Colour Lit = Colour.Bytes(247, 147, 30), Unlit = Colour.Grey;

    readonly Label quality_text = Label.Value(size: 26).Centred();
    readonly Label attr_type_and_value = new("", AttributeRow.TextSize);
    readonly Widget[] level_marks = [.. Enumerable.Range(0, 7).Select(_ => new Widget().Sized(18, 30))];

    public BlacksmithReforgeAttribute() : base(gap: 12) => this.Holding(
        new Stack { quality_text }.Skinned(Skin.Pill with { Radius = 10 }).Sized(60, 38),
        attr_type_and_value.Grow(),
        new Row(gap: 4) { level_marks });

    public IReadOnlyList<Widget> Marks => level_marks;

    public void Setup(EquipmentAttributeData attribute, int enhancementLevel)
    {
        EquipmentAttributeUI.SetupAttrQuality(attribute.Quality(), quality_text);
        (attr_type_and_value.Text, attr_type_and_value.Colour) =
            (AttributeFactory.CreateDescription(attribute, enhancementLevel), EquipmentAttributeUI.AttributeCategoryColor(attribute.category));
        foreach (var mark in level_marks)
            (mark.Skin, mark.Active) = (Mark(Lit), true);

        // Tiers count from 1, qualities from 0. Quality value 2 gives tier 3: marks 0 to 2 stay
        // lit, 3 and 4 turn grey, and the last two are hidden.
        var tier = (int)attribute.Quality() + 1;
        if (tier >= 6)
        {
            // All marks are already lit, so only the seventh is decided: hidden at tier 6, shown
            // at tier 7.
            level_marks[6].Active = tier == 7;
            return;
        }

        level_marks[5].Active = level_marks[6].Active = false;
        for (var mark = tier; mark < 5; mark++)
            level_marks[mark].Skin = Mark(Unlit);
    }

    static Skin Mark(Colour colour) => Skin.Flat(colour, 4);
}
