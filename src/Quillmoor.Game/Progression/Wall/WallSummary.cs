/*
 * Shows the wall's level, its health and attack totals and what the next level adds. It works
 * nothing out itself: Setup puts the caller's numbers into coloured text, so it has to be called
 * again whenever the wall changes.
 */
namespace Quillmoor.Game.Progression;

/// <summary>The wall's picture with what its level gives, for both of its forms.</summary>
sealed class WallSummary : Column
{
    const string Grey = "<color=#B4B4B4>", Green = "<color=#00B000>";

    readonly Image picture = new("Wall/Keep5");
    public readonly Label levelText = Label.Value(size: 34).Centred(), healthText = Label.Value(), damageText = Label.Value();
    public readonly Label nextLevelAddText = new Label(size: 28).OneLine().Centred();

    public WallSummary() : base(gap: 14) => this.Holding(
        new Stack { new Showcase(), picture }.Grow(),
        levelText,
        new Well
        {
            new Row(gap: 14) { new Image("Icons/Health").Sized(56), healthText },
            new Row(gap: 14) { new Image("Icons/Attack").Sized(56), damageText },
            new Divider(),
            nextLevelAddText,
        });

    /// <param name="next">What the next level adds; null at the top.</param>
    public void Setup(string level, int health, int damage, (int Health, int Damage)? next)
    {
        // A colour holds until the next colour tag, and the level text may bring its own: the
        // level canvas appends the level limit in grey, which ends the green opened here.
        levelText.Text = $"{Grey}城墙等级:{Green}{level}";
        healthText.Text = $"{Grey}城墙生命提高:{Green}{health}";
        damageText.Text = $"{Grey}全队攻击力提高:{Green}{damage}";
        nextLevelAddText.Text = next is { } gain
            ? $"{Grey}下一级:提高{Green}{gain.Health}{Grey}生命，{Green}{gain.Damage}{Grey}攻击力"
            : $"{Grey}已到最高等级";
    }
}
