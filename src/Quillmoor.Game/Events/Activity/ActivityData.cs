/*
 * Gathers the records of seven timed features, each created along with this object so that readers
 * find an empty record before any data is stored. Six can be replaced whole through their setters.
 */
namespace Quillmoor.Game.Events;

/// <summary>The part of the player's state that holds the records of the timed features.</summary>
public sealed class ActivityData
{
    InfinityRushActivityData infinityRushActivityData = new();
    CarnivalData carnivalData = new();
    FundsData fundsData = new();
    HeroSupplyData heroSupplyData = new();
    LuckyStarData luckyStarData = new();
    /// <summary>
    /// ActivityTwoCanvas looks in its TimeDic to decide which lotteries are open.
    /// </summary>
    TimeServiceData timeServiceData = new();
    /// <summary>
    /// Has no setter, so this instance lasts as long as its owner and changes must be made inside
    /// it.
    /// </summary>
    readonly MagicHallData magicHallData = new();

    public InfinityRushActivityData InfinityRush { get => infinityRushActivityData; set => infinityRushActivityData = value; }

    public CarnivalData DailycarnivalData { get => carnivalData; set => carnivalData = value; }

    public FundsData FundsData { get => fundsData; set => fundsData = value; }

    public HeroSupplyData HeroSupply { get => heroSupplyData; set => heroSupplyData = value; }

    public LuckyStarData LuckyStardata { get => luckyStarData; set => luckyStarData = value; }

    public TimeServiceData TimeService { get => timeServiceData; set => timeServiceData = value; }

    public MagicHallData MagicHall => magicHallData;
}
