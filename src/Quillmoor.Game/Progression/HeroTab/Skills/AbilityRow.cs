namespace Quillmoor.Game.Progression;

/// <summary>The frame of one advanced ability of a skill, with the price of its next level; the skill popup fills its parts.</summary>
sealed class AbilityRow : Row
{
    public readonly Image stone;
    public readonly Label level, description, stoneCount;
    public readonly Button upButton;

    public AbilityRow(AbilityIndex ability, Action raise) : base(padding: 20)
    {
        this.Skinned(Skin.Well).Holding(
            new Column(gap: 0, align: Align.Centre)
            {
                (stone = new Image(ItemMetaDataQuery.GetItem(SpriteStones.SpriteStoneID(ability))!.sprite_file).Sized(96)),
                (stoneCount = Label.Value(size: Theme.SmallSize)),
            }.Wide(120),
            new Column(gap: 6) { (level = Label.Value(size: 32)), (description = new Label(size: 28)) }.Grow(),
            upButton = Button.Blue("").Small().Named($"Ability{(int)ability + 1}").OnClick(raise));
    }

    public static string BuildAdvancedAbilityDescription(AdvancedAbilityMetaData ability, int level, bool dimmed) =>
        ability.Describe(Math.Max(level, 1), dimmed ? value => $"<color=#808000>{value}<color=#808080>" : HeroUI.Highlight);
}
