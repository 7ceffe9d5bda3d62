namespace Quillmoor.Server;

public sealed class CheckIns
{
    public int Days;
    public long LastAt;
}

/// <summary>The daily check-in: one day of its track a calendar day, from six in the morning in UTC+8.</summary>
public sealed class CheckInFeature : Feature
{
    /// <summary>A new day's check-in opens at this hour, on the game's clock.</summary>
    public const int OpeningHour = 6;

    const int CheckIn = 1;

    public static bool IsDue(CheckIns checkIns, long now)
    {
        var (today, last) = (Calendar.WallClock(now), Calendar.WallClock(checkIns.LastAt));
        return checkIns.Days < CheckInRewards.Days && today.Date > last.Date && today.Hour >= OpeningHour;
    }

    [Handles(7000)]
    static void Answer(Turn turn, Args args)
    {
        var checkIns = turn.Get<CheckIns>();
        if (args.Int("type", 0, CheckIn) == CheckIn)
        {
            if (!IsDue(checkIns, turn.Now))
                throw new Refusal(WhyNotDue(checkIns, turn.Now)) { Reply = State(checkIns) };
            checkIns.Days++;
            checkIns.LastAt = turn.Now;
            turn.Grant(CheckInRewards.Of(checkIns.Days));
        }
        turn.Reply(State(checkIns));
    }

    static string WhyNotDue(CheckIns checkIns, long now) =>
        checkIns.Days >= CheckInRewards.Days ? "签到已全部完成"
        : Calendar.WallClock(now).Date > Calendar.WallClock(checkIns.LastAt).Date ? $"每日{OpeningHour}点后才能签到"
        : "今日已签到，请明日再来。";

    static object State(CheckIns checkIns) => new { checked_in_days = checkIns.Days, last_signed_in = checkIns.LastAt / Calendar.Second };
}
