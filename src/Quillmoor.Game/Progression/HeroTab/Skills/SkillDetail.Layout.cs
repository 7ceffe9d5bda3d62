/*
 * Builds the widgets of the skill popup once, in the constructor: the skill with its two
 * descriptions on the left, its advanced abilities on the right. Each AbilityRow is taken apart
 * into arrays, which SetupAdvancedAbility later fills by ability number.
 */
namespace Quillmoor.Game.Progression;

public sealed partial class SkillDetail
{
    readonly Image skill_icon;
    readonly Label skill_name;
    readonly Label level, description, next_level_description, unused_skill_points;
    readonly Button level_up_button;
    /// <summary>
    /// The arrays below point at the parts of these rows, and position i in each belongs to the
    /// ability whose number is i.
    /// </summary>
    readonly AbilityRow[] abilities;
    readonly Label[] advanced_levels, advanced_descriptions, sprite_stone_count_texts, advanced_up_button_texts;
    readonly Button[] advanced_up_buttons;

    public SkillDetail()
    {
        // Made first, since the arrays and the frame are filled from the rows. Each button's
        // action keeps its own ability from the Select.
        abilities =
        [
            .. Enumerable.Range(0, (int)AbilityIndex.End).Cast<AbilityIndex>()
                .Select(ability => new AbilityRow(ability, () => UpgradeAdvancedAbility(ability)).Grow()),
        ];
        (advanced_levels, advanced_descriptions) = ([.. abilities.Select(row => row.level)], [.. abilities.Select(row => row.description)]);
        (sprite_stone_count_texts, advanced_up_buttons) = ([.. abilities.Select(row => row.stoneCount)], [.. abilities.Select(row => row.upButton)]);
        advanced_up_button_texts = [.. advanced_up_buttons.Select(button => button.Caption)];
        Frame("", width: 1900, new Row(gap: 32, align: Align.Stretch)
        {
            new Column
            {
                new Row(gap: 28)
                {
                    (skill_icon = new Image().Sized(150)),
                    (level = Label.Value(size: 42)).Grow(),
                },
                Description(description = new Label(colour: SkillCard.DescriptionColour)),
                Description(next_level_description = new Label(colour: SkillCard.DescriptionColour)),
                new Row { (unused_skill_points = Label.Value(size: 34).Grow()), (level_up_button = Button.Gold("升级").OnClick(LevelUp)) },
            }.Wide(820),
            new Column { abilities }.Grow(),
        });
        // Holding the button runs the same LevelUp as a click.
        level_up_button.Add(new LongPressButton(LevelUp));
        // The popup's own title shows the skill's name, which is why the frame starts with a blank
        // one.
        skill_name = TitleLabel;
    }

    static Well Description(Label text) => new Well(gap: 6) { text }.AtLeast(height: 170).Grow();
}
