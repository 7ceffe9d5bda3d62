/*
 * Lays out a skill button: the icon, lock and hint mark stacked on the left, the title and level
 * above the description on the right.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The frame of one of the four skills on the hero tab; the tab fills its parts.</summary>
sealed class SkillCard : Button
{
    internal static readonly Colour DescriptionColour = Colour.Bytes(192, 192, 192);

    internal static readonly Colour LevelColour = Colour.Bytes(221, 221, 221);

    public readonly Image icon = new(), lockMark = new Image("Icons/Lock").Sized(64);
    public readonly Label title = Label.Value(size: 32), level = Label.Value(size: 28), description = new("", Theme.SmallSize, DescriptionColour);
    public readonly HintMark hintMark = new();

    public SkillCard(SkillIndex index) : base(Skin.Well)
    {
        // Names count from one while the index counts from zero, so index 0 becomes Skill1.
        Name = $"Skill{(int)index + 1}";
        Add(new Row(gap: 18, padding: 16)
        {
            new Stack { icon, lockMark, hintMark }.Sized(116),
            new Column(gap: 4) { new Row(gap: 8) { title.Grow(), level }, description }.Grow(),
        });
    }
}
