using static Quillmoor.Game.Events.InfinityRushEntranceType;

namespace Quillmoor.Server;

/// <summary>The rules of the rushes that the tables leave to the server.</summary>
public static class RushRules
{
    /// <summary>A run lasts this many days of the game clock, from midnight.</summary>
    public const int RunDays = 3;

    /// <summary>The rushes ranked by a level, and those ranked by points, each taken in turn, one of each at a time.</summary>
    public static readonly InfinityRushEntranceType[] LevelRushes = [ChallengeRush, Endless, TreasureHouse];

    public static readonly InfinityRushEntranceType[] PointRushes = [ArtifactRush, FlagRush, PetRush, PetRaiseRush];

    /// <summary>The challenge stages; once all are passed, an endless level scores this much above them.</summary>
    public const int ChallengeStages = 60, EndlessScoreBase = 1000;

    /// <summary>How many places a ranking lists.</summary>
    public const int RankListLength = 100;

    public const int Coins = 1, Diamonds = 2, Money = 3, Advert = 4, Free = 5;

    /// <summary>Pack limit type 1 counts a day; any other the run.</summary>
    public const int DailyPack = 1;

    /// <summary>Shop limit types: 1 resets at midnight, 2 on Monday, 3 never; 0 has no limit.</summary>
    public const int Unlimited = 0, DailyShop = 1, WeeklyShop = 2, LifetimeShop = 3;

    public static bool IsPetRush(InfinityRushEntranceType type) => type is PetRush or PetRaiseRush;
}

/// <summary>One running rush: its entrance, the server day its run began on, and its end.</summary>
public sealed record RushRun(InfinityRushEntranceType Entrance, int StartDay, long EndsAt)
{
    /// <summary>Names the run in the role's and the server's sections.</summary>
    public string Key => $"{(int)Entrance}@{StartDay}";
}

/// <summary>Which rushes run when, counted from the server's first day.</summary>
public static class RushCalendar
{
    public static int RunOf(int day) => (day - 1) / RushRules.RunDays;

    public static IReadOnlyList<RushRun> Running(long openedAt, long now)
    {
        var day = Calendar.DayNumber(openedAt, now);
        var run = RunOf(day);
        var startDay = run * RushRules.RunDays + 1;
        var endsAt = Calendar.StartOfDay(now) + (startDay + RushRules.RunDays - day) * Calendar.Day;
        return [new(Level(run), startDay, endsAt), new(Points(openedAt, run), startDay, endsAt)];
    }

    public static InfinityRushEntranceType Level(int run) => RushRules.LevelRushes[run % RushRules.LevelRushes.Length];

    /// <summary>In turn, passing over a pet rush whose run would begin before pets open.</summary>
    public static InfinityRushEntranceType Points(long openedAt, int run)
    {
        var startDay = run * RushRules.RunDays + 1;
        var order = RushRules.PointRushes;
        for (var step = 0; step < order.Length; step++)
        {
            var type = order[(run + step) % order.Length];
            if (!RushRules.IsPetRush(type) || startDay >= GeneralFeature.PetsOpenOnDay)
                return type;
        }
        return order[run % order.Length];
    }
}
