namespace Quillmoor.Game.Tests.GameData;

/// <summary>
/// A device clock that moves only when told, and only forwards, so that what one test leaves behind never lies in another's future.
/// Its zone is an hour east of UTC, away from the game clock's UTC+8, so that reading the wrong clock shows.
/// </summary>
public sealed class DeviceStandIn : TimeProvider
{
    public static readonly TimeSpan Offset = TimeSpan.FromHours(1);

    long ticks = new DateTimeOffset(2030, 5, 1, 3, 0, 0, TimeSpan.Zero).UtcTicks;

    public void Advance(TimeSpan time) => ticks += time.Ticks;

    public override DateTimeOffset GetUtcNow() => new(ticks, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("UTC+1", Offset, "UTC+1", "UTC+1");
}
