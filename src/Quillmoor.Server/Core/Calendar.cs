namespace Quillmoor.Server;

/// <summary>The game's calendar, on Unix milliseconds: days turn at midnight in UTC+8, weeks on Monday, months on the first.</summary>
public static class Calendar
{
    public const long Second = 1000, Minute = 60 * Second, Hour = 60 * Minute, Day = 24 * Hour;

    static readonly TimeSpan zone = TimeSpan.FromHours(8);

    public static DateTimeOffset WallClock(long time) => DateTimeOffset.FromUnixTimeMilliseconds(time).ToOffset(zone);

    public static long StartOfDay(long time) => time - (long)WallClock(time).TimeOfDay.TotalMilliseconds;

    public static long NextDay(long time) => StartOfDay(time) + Day;

    public static long NextWeek(long time) => NextDay(time) + (7 - (int)WallClock(time).DayOfWeek) % 7 * Day;

    public static long NextMonth(long time)
    {
        var date = WallClock(time);
        return new DateTimeOffset(date.Year, date.Month, 1, 0, 0, 0, zone).AddMonths(1).ToUnixTimeMilliseconds();
    }

    /// <summary>Which day <paramref name="time"/> falls on, the day of <paramref name="start"/> being 1.</summary>
    public static int DayNumber(long start, long time) => (int)((StartOfDay(time) - StartOfDay(start)) / Day) + 1;
}
