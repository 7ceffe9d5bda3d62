namespace Quillmoor.Game.Events;

/// <summary>
/// The carnival's days, counted from the registration on the UTC+8 clock: day 1 begins at six in the morning of the registration day,
/// or of the day before for a registration before six. Each day opens a day later; the carnival ends two days after the seventh.
/// </summary>
public static class CarnivalCalendar
{
    public const int Days = 7, Duration = 9, NodeHour = 6;

    const long DayMilliseconds = 24 * 60 * 60 * 1000;
    static readonly TimeSpan zone = TimeSpan.FromHours(8);

    /// <summary>The start of day 1, in Unix milliseconds.</summary>
    public static long Start(long registeredAt)
    {
        var wall = DateTimeOffset.FromUnixTimeMilliseconds(registeredAt).ToOffset(zone);
        var date = wall.Hour < NodeHour ? wall.Date.AddDays(-1) : wall.Date;
        return new DateTimeOffset(date.AddHours(NodeHour), zone).ToUnixTimeMilliseconds();
    }

    public static long DayStart(long registeredAt, int day) => Start(registeredAt) + (day - 1) * DayMilliseconds;

    public static long End(long registeredAt) => Start(registeredAt) + Duration * DayMilliseconds;

    /// <summary>Day 1 is open from the start; a later day once the clock is past its beginning.</summary>
    public static bool IsDayOpen(long registeredAt, int day, long now) => day == 1 || now > DayStart(registeredAt, day);

    public static bool IsRunning(long registeredAt, long now) => now < End(registeredAt);
}
