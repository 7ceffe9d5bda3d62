namespace Quillmoor.Game.Lobby;

/// <summary>One hero on the settlement: the share of the damage, and the experience running up.</summary>
public sealed class HeroResultCard : Panel
{
    readonly int start_level, start_exp;
    readonly Label level = Label.Value().Named("Level");
    readonly Bar experience = new Bar().Named("ExpriencePercent");

    /// <summary>Takes the hero as it is before the gain.</summary>
    public HeroResultCard(HeroData hero, long damage, long totalDamage) : base(gap: 8, padding: 18)
    {
        (start_level, start_exp, Width) = (hero.Level(), hero.Exprience(), 364);
        var share = (double)damage / totalDamage;
        var damageBar = new Bar(Skin.RedFill) { Value = (float)share };
        damageBar.Text = $"{BattleText.缩写数字(damage)}({(share * 100).ToText("0.##")}%)";
        Add([
            new Image($"Heroes/Figures/{hero.hero_id}") { Motion = "idle" }.Tall(210).Named("HeroSprite"),
            new Row { Label.Value(HeroMetaDataQuery.GetHeroMetaData(hero.hero_id).Name).Coloured(Theme.Heading).Grow(), level },
            Measure("Icons/Attack", damageBar.Named("DamagePercent")),
            Measure("Icons/Exp", experience),
        ]);
        Draw(0, "");
    }

    /// <summary>The experience to run up; null for a hero at the top level, whose bar stands still.</summary>
    public int? Gain { get; set; }

    public void ShowGain(float progress)
    {
        progress = Math.Min(progress, 1);
        if (Gain is { } exp_with_bouns)
            Draw(progress * exp_with_bouns, progress < 1 ? "" : $"+{exp_with_bouns}");
    }

    static Row Measure(string icon, Bar bar) => new(gap: 8) { new Image(icon).Sized(44), bar.Grow() };

    void Draw(float gained, string prefix)
    {
        var (reached, left) = (start_level, start_exp + gained);
        while (left >= LevelUtil.LevelUpExprience(reached))
            left -= LevelUtil.LevelUpExprience(reached++);
        (level.Text, level.Colour) = ($"等级{reached}", reached > start_level ? Theme.Gain : Theme.Text);
        experience.Value = left / LevelUtil.LevelUpExprience(reached);
        experience.Text = $"{prefix}({experience.Value.ToPercent("0.0")})";
    }
}
