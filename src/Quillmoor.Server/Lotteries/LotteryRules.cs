namespace Quillmoor.Server;

/// <summary>The rules of the two lotteries that the tables leave open. Written up in docs/server-rules/lotteries.md.</summary>
public static class LotteryRules
{
    /// <summary>The lucky star's and the lucky find's ids in the activity windows (7040).</summary>
    public const int LuckyStarActivity = 1, LuckyFindActivity = 2;

    /// <summary>Lucky points (212) given for each point of energy spent.</summary>
    public const int PointsPerEnergy = 1;

    /// <summary>A spin costs this many lucky points times its multiplier.</summary>
    public const int SpinCostPerMultiplier = 10;

    /// <summary>Spins in one reply, extra spins included.</summary>
    public const int MostSpinsAtOnce = 5;

    /// <summary>Draws a day, and coins (215) a draw.</summary>
    public const int DrawsADay = 999, DrawCost = 1;

    /// <summary>Complete lines that end a board; claimed lines that let it be dealt anew.</summary>
    public const int LinesToEndABoard = 3;

    /// <summary>A round runs from Monday 00:00 to the next Monday 00:00 in UTC+8; both lotteries are always open.</summary>
    public static long RoundStart(long now) => Calendar.NextWeek(now) - 7 * Calendar.Day;

    public static long RoundEnd(long now) => Calendar.NextWeek(now);

    /// <summary>The activity windows, ending in Unix seconds.</summary>
    public static object Windows(long now)
    {
        var window = new { endTime = RoundEnd(now) / Calendar.Second, open = true };
        return new Dictionary<int, object> { [LuckyStarActivity] = window, [LuckyFindActivity] = window };
    }
}
