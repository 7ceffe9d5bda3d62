namespace Quillmoor.Game.Events;

/// <summary>
/// What an event task counts. A state is read as it stands; a count is what happened since the event began, counted by the server where
/// it happens.
/// </summary>
public enum TaskKind
{
    None,

    /// <summary>The highest challenge stage passed: a state.</summary>
    HighestStage,

    /// <summary>The level of the best hero: a state.</summary>
    BestHeroLevel,

    /// <summary>Battles of any mode won.</summary>
    BattlesWon,

    /// <summary>Energy spent.</summary>
    EnergySpent,

    /// <summary>Adverts that counted towards the advert track.</summary>
    AdvertsWatched,

    /// <summary>Goods bought in the store.</summary>
    StoreBuys,

    /// <summary>The city wall's tier, or its level where the wall is the task wall: a state.</summary>
    WallTier,
}
