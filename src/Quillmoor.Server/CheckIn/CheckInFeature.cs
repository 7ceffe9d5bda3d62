namespace Quillmoor.Server;

public sealed class CheckIns
{
    public int Days;
    public long LastAt;
}

/// <summary>Answers the hero tab's question about the daily check-in.</summary>
public sealed class CheckInFeature : Feature
{
    [Handles(7000)]
    static void Tell(Turn turn, Args args)
    {
        Refuse.Unless(args.Int("type") == 0, "签到尚未开放");
        var checkIns = turn.Get<CheckIns>();
        turn.Reply(new { checked_in_days = checkIns.Days, last_signed_in = checkIns.LastAt / Calendar.Second });
    }
}
