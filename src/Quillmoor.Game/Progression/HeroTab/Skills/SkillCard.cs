namespace Quillmoor.Game.Progression;

/// <summary>One of the four skills on the hero tab.</summary>
sealed class SkillCard : Button
{
    internal static readonly Colour DescriptionColour = Colour.Bytes(192, 192, 192);

    static readonly Colour LevelColour = Colour.Bytes(221, 221, 221);

    readonly SkillIndex index;
    readonly Image icon, lockMark;
    readonly Label title, level, description;
    readonly HintMark hintMark;

    public SkillCard(SkillIndex index) : base(Skin.Well)
    {
        (this.index, Name) = (index, $"Skill{(int)index + 1}");
        Add(new Row(gap: 18, padding: 16)
        {
            new Stack { (icon = new Image()), (lockMark = new Image("Icons/Lock").Sized(64)), (hintMark = new HintMark()) }.Sized(116),
            new Column(gap: 4)
            {
                new Row(gap: 8) { (title = Label.Value(size: 32).Grow()), (level = Label.Value(size: 28)) },
                (description = new Label("", Theme.SmallSize, DescriptionColour)),
            }.Grow(),
        });
    }

    public void Setup(HeroDataInBattle stats)
    {
        var (hero, skill) = (stats.hero_data, stats.hero_meta_data.Skills[(int)index]);
        var (learnt, actual, opensAt) = (hero.SkillLevel(index), stats.SkillLevel(index), LevelUtil.SkillUnlockLevel(index));
        var isLocked = hero.Level() < opensAt;
        title.Text = HeroUI.SkillText(hero.hero_id, index);
        (level.Text, level.Colour) = isLocked
            ? ($"{opensAt}级解锁", DescriptionColour)
            : ($"等级{learnt}" + (actual > learnt ? $"<color=#00CDFF>(+{actual - learnt})" : ""), LevelColour);
        description.Text = HeroUI.BuildSkillDescription(stats, index, skill, actual);
        HeroUI.SetSprite(icon, skill.sprite_file, skill.sprite_name);
        (lockMark.Active, icon.Tint, Reacts) = (isLocked, isLocked ? Colour.Grey : Colour.White, !isLocked);
        hintMark.Active = !isLocked && learnt == 0 && hero.skillpoint() > 0;
    }
}
