/*
 * Computes the health and damage gains of single wall levels and their totals over the levels
 * already passed.
 */
namespace Quillmoor.Game.Progression;

// What the levels of the single-level wall are worth.
public partial class CityWallLevelCanvas
{
    private const int LastGrowingLevel = 50;
    private const int LastOrdinaryLevel = 200;

    /// <summary>
    /// Level 1 gives 3, levels 50 to 200 give 27, and higher ones double that to 54.
    /// </summary>
    public static int HealthEnhanced(int level) =>
        level > LastOrdinaryLevel ? 2 * HealthEnhanced(LastOrdinaryLevel) : (Math.Min(level, LastGrowingLevel) + 1) / 2 + 2;

    /// <summary>
    /// Level 1 gives 5; the cast drops the fraction before 3 is added.
    /// </summary>
    public static int DamageEnhanced(int level) => level > LastOrdinaryLevel
        ? 2 * DamageEnhanced(LastOrdinaryLevel)
        : (int)(2 * MathF.Pow(1.075f, Math.Min(level, LastGrowingLevel) - 1)) + 3;

    public static int TotalHealthEnhanced() => LevelsLeftBehind().Sum(HealthEnhanced);

    public static int TotalDamageEnhanced() => LevelsLeftBehind().Sum(DamageEnhanced);

    /// <summary>
    /// Leaves out the current level: at level 4 it yields 1, 2 and 3, at level 1 nothing.
    /// </summary>
    private static IEnumerable<int> LevelsLeftBehind() => Enumerable.Range(1, Math.Max(0, PlayerData.Instance.CityWall().Level - 1));
}
