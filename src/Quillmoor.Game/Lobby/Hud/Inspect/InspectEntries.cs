namespace Quillmoor.Game.Lobby;

/// <summary>A named value on a stripe.</summary>
public sealed class BasicAttrEntry : Row
{
    private readonly Label label = Label.Muted(size: Theme.SmallSize).OneLine();
    private readonly Label value = Label.Value(size: Theme.SmallSize);

    public BasicAttrEntry() : base(padding: (16, 3)) => this.Skinned(Skin.Stripe).Holding(label.Grow(), value);

    /// <param name="characterSpacing">Of the value, in hundredths of its size.</param>
    public void Setup(string labelText, string valueText, float characterSpacing) =>
        (label.Text, value.Text, value.CharacterSpacing) = (labelText, valueText, characterSpacing);
}

/// <summary>The damage that one hero has dealt to an enemy.</summary>
public sealed class DamageByHeroEntry : Row
{
    private readonly Image hero_icon = new Image().Sized(52);
    private readonly Label damage_text = Label.Value(size: Theme.SmallSize).RightAligned();

    public DamageByHeroEntry(Sprite? portrait) : base(gap: 14, padding: (6, 3, 16, 3))
    {
        hero_icon.Sprite = portrait;
        this.Skinned(Skin.Stripe).Holding(hero_icon, damage_text.Grow());
    }

    public void Setup(long damage, long total)
    {
        var percent = damage * 100f / Math.Max(1, total);
        damage_text.Text = $"{BattleText.缩写数字(damage)}({percent.ToText("0.##")}%)";
    }
}

/// <summary>One boost of an enemy: its icon and what it does.</summary>
public sealed class AdditionalEnemyAttrEntry : Row
{
    private readonly Image attr_icon = new();
    private readonly Label attr_description = new(size: Theme.SmallSize);

    public AdditionalEnemyAttrEntry() : base(gap: 14, padding: (8, 6)) =>
        this.Skinned(Skin.Stripe).Holding(attr_icon.Sized(60), attr_description.Grow());

    public void Setup(EnemyInitialAttribute attribute)
    {
        HeroUI.SetSprite(attr_icon, attribute.file_name, attribute.sprite_name);
        attr_description.Text = attribute.description;
    }
}
