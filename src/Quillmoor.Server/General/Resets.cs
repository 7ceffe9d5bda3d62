/*
 * Stores when each role's next day, week and month begin, and runs the features' hooks once those
 * times have passed. CatchUp runs the hooks that are due, sets the next times and tells the
 * client, then runs the OnTime hooks whether or not a day has turned.
 */
namespace Quillmoor.Server;

/// <summary>When the role's next day, week and month begin.</summary>
public sealed class ResetTimes
{
    public long NextDay;
    public long NextWeek;
    public long NextMonth;
}

/// <summary>Runs the features' time hooks, and keeps the client told of the coming resets.</summary>
public sealed class Resets : Feature
{
    public override void OnNewRole(Turn turn) => Schedule(turn);

    public override void OnLogin(Turn turn) => Tell(turn);

    internal static void CatchUp(Turn turn)
    {
        var times = turn.Get<ResetTimes>();
        if (turn.Now >= times.NextDay)
        {
            // Tested before Schedule overwrites the times, and only within a new day, which relies
            // on weeks and months beginning with one.
            if (turn.Now >= times.NextMonth)
                Features.Each(feature => feature.OnNewMonth(turn));
            if (turn.Now >= times.NextWeek)
                Features.Each(feature => feature.OnNewWeek(turn));
            Features.Each(feature => feature.OnNewDay(turn));
            // Counted from now, so a role away for three days gets OnNewDay once.
            Schedule(turn);
            Tell(turn);
        }
        Features.Each(feature => feature.OnTime(turn));
    }

    static void Schedule(Turn turn)
    {
        var times = turn.Get<ResetTimes>();
        times.NextDay = Calendar.NextDay(turn.Now);
        times.NextWeek = Calendar.NextWeek(turn.Now);
        times.NextMonth = Calendar.NextMonth(turn.Now);
    }

    [Handles(1313)]
    static void Tell(Turn turn)
    {
        var times = turn.Get<ResetTimes>();
        turn.Send(1313, new { time = turn.Now, nextDay = times.NextDay, nextWeek = times.NextWeek, nextMonth = times.NextMonth });
    }
}
