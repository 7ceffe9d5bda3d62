using System.Globalization;

namespace Quillmoor.Game.Link;

/// <summary>The game clock: the server's last word on the time, carried on by real time, and read as UTC+8 on every device.</summary>
public static class TQDateTimeUtil
{
    static readonly DateTime epoch = new(1970, 1, 1, 8, 0, 0);

    static double start_real_time = -1;
    static DateTime start_dt;
    static long start_timestamp;

    public static DateTime Now => start_dt.AddSeconds(Elapsed);

    /// <summary>Unix milliseconds, like the three reset times.</summary>
    public static long Timestamp => start_timestamp + (long)(Elapsed * 1000);

    static long nex_day_timestamp;
    static long nex_week_timestamp;
    static long nex_month_timestamp;

    public static long NexDayTimestamp { get => nex_day_timestamp; set => nex_day_timestamp = value; }
    public static long Nex_week_timestamp { get => nex_week_timestamp; set => nex_week_timestamp = value; }
    public static long Nex_month_timestamp { get => nex_month_timestamp; set => nex_month_timestamp = value; }

    // Rounded, so that the counter's last bits cannot take a millisecond off.
    static double Elapsed => Math.Round(GameTime.Real - start_real_time, 7);

    public static void Initialize(long timestamp) =>
        (start_dt, start_timestamp, start_real_time) = (FromTimestamp(timestamp), timestamp, GameTime.Real);

    /// <summary>What <see cref="Now"/> reads at a time given in Unix milliseconds.</summary>
    public static DateTime FromTimestamp(long timestamp) => epoch.AddMilliseconds(timestamp);
}

/// <summary>Reads the dates of the tables.</summary>
public static class TimeConverter
{
    public static DateTime ConvertStringToDateTime(string text) =>
        DateTime.TryParseExact(text, "yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time
            : throw new FormatException("时间字符串格式不正确");
}
