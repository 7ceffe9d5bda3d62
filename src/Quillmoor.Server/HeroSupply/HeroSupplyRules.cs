namespace Quillmoor.Server;

/// <summary>What the hero supply's server decides that its tables do not say. See the server rules' hero-supply page.</summary>
public static class HeroSupplyRules
{
    /// <summary>An event runs from Monday midnight (UTC+8) to the next; the next begins at once.</summary>
    public const int EventDays = 7;

    /// <summary>The hundredth draw without a limited reward is limited.</summary>
    public const int PityDraws = 100;

    /// <summary>The only draw sizes.</summary>
    public const int OneDraw = 1, TenDraws = 10;

    /// <summary>Pack limit type that resets at the day's turn; any other lasts the event.</summary>
    public const int DailyLimit = 1;

    /// <summary>Show conditions of tasks: challenge level passed, city-wall stage.</summary>
    public const int ConditionLevel = 1, ConditionWallStage = 2;
}
