namespace Quillmoor.Server;

/// <summary>When the world boss may be fought, and who it is.</summary>
public static class WorldBossCalendar
{
    /// <summary>Its day ends at the first hour and the next begins at the second.</summary>
    public const int ClosingHour = 5, OpeningHour = 6;

    /// <summary>Counts the weeks from long ago, so that every server has the same boss.</summary>
    public static int Week(long time) => (int)(Calendar.NextWeek(time) / (7 * Calendar.Day));

    /// <summary>When the tries are next given back.</summary>
    public static long NextOpening(long time) => Calendar.NextDay(time - OpeningHour * Calendar.Hour) + OpeningHour * Calendar.Hour;

    public static bool IsBetweenWeeks(long time) => Calendar.WallClock(time) is { DayOfWeek: DayOfWeek.Monday, Hour: < OpeningHour };

    public static bool IsBetweenDays(long time) => Calendar.WallClock(time).Hour is >= ClosingHour and < OpeningHour;

    public static L_sjboss_boss Boss(long time) => InTurn(L_sjboss_boss.All, time);

    /// <summary>One skill of each type.</summary>
    public static IEnumerable<int> Skills(long time) =>
        L_sjboss_boss_jn.All.GroupBy(skill => skill.Type, skill => skill.Id).Select(type => InTurn([.. type], time));

    static T InTurn<T>(IReadOnlyList<T> choices, long time) => choices[Week(time) % choices.Count];
}
