namespace Quillmoor.Game.Lobby;

/// <summary>One hero's share of the damage on the settlement.</summary>
public sealed class HeroDamageRow : Panel
{
    public HeroDamageRow(HeroData hero, long damage, long totalDamage) : base(gap: 8, padding: (18, 18, 18, 8))
    {
        Width = 364;
        var share = (double)damage / totalDamage;
        var slider = new Bar(Skin.RedFill) { Value = (float)share }.Named("Slider");
        slider.Caption.Named("DamagePercent").Text = $"{BattleText.缩写数字(damage)}({(share * 100).ToText("0.##")}%)";
        var picture = new Image().Named("HeroSprite");
        if (HeroMetaDataQuery.FindHeroMetaData(hero.hero_id) is { } kind)
            HeroUI.SetSprite(picture, kind.SpriteFile, kind.SpriteName);
        Add([
            new Stack { picture.Sized(150).At(Anchor.Centre) }.Tall(160),
            slider,
        ]);
    }
}

/// <summary>One hero's experience on the settlement, running up from where it was before the battle.</summary>
public sealed class HeroExperienceRow : Panel
{
    readonly int start_level, start_exp;
    readonly Label level = Label.Value().Named("Level");
    readonly Bar slider = new Bar().Named("Slider");

    /// <summary>Takes the hero as it is before the gain.</summary>
    public HeroExperienceRow(HeroData hero) : base(gap: 8, padding: (18, 8, 18, 18))
    {
        (start_level, start_exp, Width) = (hero.Level(), hero.Exprience(), 364);
        slider.Caption.Named("ExpriencePercent");
        Add(new Row(gap: 8) { slider.Grow(), level });
        Draw(0, "");
    }

    /// <summary>The experience to run up. Only a hero below the top level is run up; the bar of one at the top stands still.</summary>
    public int exp_with_bouns;

    public void ShowGain(float progress)
    {
        progress = Math.Min(progress, 1);
        Draw(progress * exp_with_bouns, progress < 1 ? "" : $"+{exp_with_bouns}");
    }

    void Draw(float gained, string prefix)
    {
        var (reached, left) = (start_level, start_exp + gained);
        while (left >= LevelUtil.LevelUpExprience(reached))
            left -= LevelUtil.LevelUpExprience(reached++);
        level.Text = $"等级{reached}";
        slider.Value = left / LevelUtil.LevelUpExprience(reached);
        slider.Text = $"{prefix}({slider.Value.ToPercent("0.0")})";
    }
}
