namespace Quillmoor.Game.Progression;

/// <summary>One advanced ability of a skill, with the price of its next level.</summary>
sealed class AbilityRow : Row
{
    readonly AbilityIndex ability;
    readonly Image stone;
    readonly Label level, description, stoneCount;
    readonly Button upButton;

    public AbilityRow(AbilityIndex ability, Action raise) : base(padding: 20)
    {
        this.ability = ability;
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

    public void SetupAdvancedAbility(Hero sample, SkillIndex skill)
    {
        var stats = sample.data_in_battle;
        var (learnt, actual) = (stats.hero_data.AdvancedAbilityLevel(skill, ability), sample.ActualAbilityLevel(skill, ability));
        var opensAt = LevelUtil.UnlockedAdvancedAbilityLevel(ability);
        var isOpen = stats.SkillLevel(skill) >= opensAt;
        var dimmed = !isOpen || learnt == 0;
        var (held, price) = (PlayerData.Instance.Backpack().GetItemCount(SpriteStones.SpriteStoneID(ability)), SpriteStones.Price(learnt));

        level.Text = $"{"一二三"[(int)ability]}阶" + (
            !isOpen ? $"(技能{opensAt}级解锁)"
            : learnt == 0 ? "(未解锁)"
            : $": 等级{learnt}" + (actual != learnt ? $"(+{actual - learnt})" : ""));
        description.Text = BuildAdvancedAbilityDescription(sample.AbilityMetaData(skill, ability), actual, dimmed);
        description.Colour = dimmed ? Colour.Grey : SkillCard.DescriptionColour;
        stone.IsGrey = !isOpen;
        stoneCount.Active = learnt < LevelUtil.MaxAdvancedAbilityLevel();
        (stoneCount.Text, stoneCount.Colour) = ($"{held}/{price}", held >= price ? Theme.Text : Theme.Loss);
        upButton.Active = isOpen && stoneCount.Active;
        (upButton.Text, upButton.Interactable) = (learnt > 0 ? "提升" : "解锁", held >= price);
    }
}
