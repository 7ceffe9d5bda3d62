namespace Quillmoor.Game.Battle;

/// <summary>The bar over an enemy's head: its shield layers while it has any, and then its health.</summary>
public sealed class EnemyHealthBar : Component
{
    public static readonly Colour shield_color = Colour.Bytes(0, 180, 255);

    private static readonly Colour HealthColour = Colour.Bytes(212, 64, 64);

    /// <summary>The bar's fill: its colour tells shields from health. It is drawn on the bar's own object.</summary>
    public readonly WorldBar fill_image;

    private Enemy enemy = null!;

    // From 0 to its maximum. While shields last, the maximum stays the layer count of the last set-up.
    private (float maxValue, float value) slider;

    public EnemyHealthBar(float bodyWidth) => fill_image = new WorldBar(Math.Clamp(bodyWidth * 0.8f, 0.3f, 0.7f), 0.06f);

    public void Setup(Enemy owner)
    {
        enemy = owner;
        if (enemy.护盾层数 <= 0)
            Show(HealthColour, (enemy.MaxHealth, enemy.CurrentHealth));
        else
            Show(shield_color, (enemy.护盾层数, enemy.护盾层数));
    }

    public void UpdateValue()
    {
        if (enemy.护盾层数 > 0)
            Show(shield_color, (slider.maxValue, enemy.护盾层数));
        else
            Show(HealthColour, (enemy.MaxHealth, Math.Max(0, enemy.CurrentHealth)));
    }

    private void Show(Colour fill, (float maxValue, float value) range)
    {
        (fill_image.Colour, slider) = (fill, range);
        fill_image.Fill = slider.maxValue > 0 ? slider.value / slider.maxValue : 0;
    }
}
