namespace Quillmoor.Engine.Timing;

/// <summary>
/// The device's own clock and time zone, for the few records that are meant to follow the player's device; all else reads the game
/// clock. The host hands it in. Until then it stands still at the Unix epoch in UTC, so that nothing reads the machine unasked.
/// </summary>
public static class DeviceClock
{
    public static TimeProvider Source { get; set; } = new Unset();

    /// <summary>The device's local date and time.</summary>
    public static DateTime LocalNow => Source.GetLocalNow().DateTime;

    public static DateTimeOffset UtcNow => Source.GetUtcNow();

    /// <summary>A moment as the device's local date and time.</summary>
    public static DateTime ToLocal(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, Source.LocalTimeZone).DateTime;

    sealed class Unset : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
