namespace Quillmoor.Harness;

/// <summary>A clock that moves only when told. Its timers never fire: whoever moves it also ticks the server.</summary>
public sealed class HandClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>A Monday, ten in the morning on the game's calendar.</summary>
    public static readonly DateTimeOffset Start = new(2026, 1, 5, 10, 0, 0, TimeSpan.FromHours(8));

    long ticks = start.UtcTicks;

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    // Spans of time measured on it move with it as well.
    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    /// <summary>The player's device keeps the game's calendar, whatever the zone of the machine that runs the journey.</summary>
    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8");

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
}
