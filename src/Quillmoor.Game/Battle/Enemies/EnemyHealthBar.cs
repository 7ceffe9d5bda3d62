namespace Quillmoor.Game.Battle;

/// <summary>The bar over an enemy's head: its shield layers while it has any, and then its health.</summary>
public sealed class EnemyHealthBar(float bodyWidth) : WorldBar(Math.Clamp(bodyWidth * 0.8f, 0.3f, 0.7f), 0.06f)
{
    public static readonly Colour shield_color = Colour.Bytes(0, 180, 255);

    private static readonly Colour HealthColour = Colour.Bytes(212, 64, 64);

    private Enemy enemy = null!;
    private int fullShield;

    public void Setup(Enemy owner)
    {
        enemy = owner;
        fullShield = owner.护盾层数;
        UpdateValue();
    }

    public void UpdateValue() => (Colour, Fill) = enemy.护盾层数 > 0
        ? (shield_color, (float)enemy.护盾层数 / Math.Max(fullShield, 1))
        : (HealthColour, (float)enemy.CurrentHealth / Math.Max(enemy.MaxHealth, 1));
}
