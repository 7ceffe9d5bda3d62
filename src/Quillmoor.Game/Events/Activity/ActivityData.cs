namespace Quillmoor.Game.Events;

/// <summary>The part of the player's state that holds the records of the timed features.</summary>
public sealed class ActivityData
{
    public TimeServiceData TimeService { get; } = new();

    public CarnivalData carnivalData { get; } = new();

    public FundsData FundsData { get; } = new();

    public CarnivalData DailycarnivalData => carnivalData;

    public HeroSupplyData heroSupplyData { get; set; } = new();

    public HeroSupplyData HeroSupply { get => heroSupplyData; set => heroSupplyData = value; }
    readonly LuckyStarData luckyStarData = new();

    public LuckyStarData LuckyStardata => luckyStarData;
    public InfinityRushActivityData InfinityRush { get; } = new();

    public MagicHallData MagicHall { get; } = new();
}
