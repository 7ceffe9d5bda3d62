/*
 * Computes the wall's level cap and the health and damage that levels bring. The per-level
 * formulas depend on the level alone, while the totals add them up over the levels the player has
 * already passed.
 */
namespace Quillmoor.Game.Progression;

// What the levels of the single-level wall are worth.
public sealed partial class CityWallLevelCanvas
{
    public const int exceed_every_endless_level = 10;
    public const float blessing_bouns_every_level = 0.02f;

    /// <summary>Above this level blessings stop growing, and each level gives double instead.</summary>
    public const int BlessingBounsLevelLimit = 200;

    private const int LastGrowingLevel = 50;

    public static int CityWallLevelLimit() => CityWallLevelLimit(PlayerData.Instance.BattleData().HighestEndlessLevel);

    /// <summary>
    /// Integer division drops the remainder: a highest endless level of 37 adds 3 to the default
    /// maximum.
    /// </summary>
    public static int CityWallLevelLimit(int highestEndlessLevel) =>
        highestEndlessLevel / exceed_every_endless_level + CityWallData.DefaultMaxLevel;

    /// <summary>
    /// Level 1 gives 3 and level 50 gives 27, which holds up to 200; from 201 it is 54. The inner
    /// call passes exactly 200, so it recurses only once.
    /// </summary>
    public static int HealthEnhanced(int level) => level > BlessingBounsLevelLimit
        ? 2 * HealthEnhanced(BlessingBounsLevelLimit)
        : (Math.Min(level, LastGrowingLevel) + 1) / 2 + 2;

    /// <summary>
    /// The power is truncated before 3 is added: level 1 gives 5, levels 50 to 200 give 72, and
    /// higher ones 144.
    /// </summary>
    public static int DamageEnhanced(int level) => level > BlessingBounsLevelLimit
        ? 2 * DamageEnhanced(BlessingBounsLevelLimit)
        : (int)(2 * MathF.Pow(1.075f, Math.Min(level, LastGrowingLevel) - 1)) + 3;

    public static int TotalHealthEnhanced() => LevelsLeftBehind().Sum(HealthEnhanced);

    public static int TotalDamageEnhanced() => LevelsLeftBehind().Sum(DamageEnhanced);

    /// <summary>
    /// The current level doesn't count yet: at level 4, levels 1 to 3 give 3 + 3 + 4 = 10 health.
    /// Max keeps a level of 0 from passing Range a negative count, which throws.
    /// </summary>
    private static IEnumerable<int> LevelsLeftBehind() => Enumerable.Range(1, Math.Max(0, PlayerData.Instance.CityWall().Level - 1));
}
