namespace Quillmoor.Game.Modes;

/// <summary>The record of one trial run, shared by its builder and its screens: upgrades, coins and the store's terms.</summary>
public sealed class TrialBattleData(int stage_number) : UpgradeRecord<TrialUpgradeType>
{
    private const int DisabledPairs = 2;

    private readonly int stage_number = stage_number;

    public Action? on_ancient_coins_changed;

    private readonly List<TrialUpgradeType> disabled_upgrade_types = [];
    private int ancient_coins;

    public int AncientCoins
    {
        get => ancient_coins;
        set
        {
            ancient_coins = value;
            on_ancient_coins_changed?.Invoke();
        }
    }

    /// <summary>How often the choice of upgrades may still be drawn again.</summary>
    private int refresh_times;

    /// <summary>Added to a normal enemy's chance of dropping a coin.</summary>
    private float dropped_coins_bouns;

    /// <summary>The share taken off the store's prices; a negative one raises them.</summary>
    private float good_discount;

    private int coins_every_wave;

    /// <summary>The interest that the coins earn when a boss dies.</summary>
    private float increase_ratio_after_boss;

    public int RefreshTimes { get => refresh_times; set => refresh_times = value; }
    public float DroppedCoinsBouns { get => dropped_coins_bouns; set => dropped_coins_bouns = value; }
    public float GoodDiscount { get => good_discount; set => good_discount = value; }
    public int CoinsEveryWave { get => coins_every_wave; set => coins_every_wave = value; }
    public float IncreaseRatioAfterBoss { get => increase_ratio_after_boss; set => increase_ratio_after_boss = value; }

    public int StageNumber() => stage_number;

    public IReadOnlyList<TrialUpgradeType> DisabledUpgradeTypes() => disabled_upgrade_types;

    /// <summary>Takes the basic upgrades of two legendary ones out of this run.</summary>
    public void RandomDisabledUpgradeTypes()
    {
        var candidates = TrialUpgradeQuery.Types(TrialUpgradeQuery.IsLegendaryType).ToList();
        for (var pair = 0; pair < DisabledPairs; pair++)
        {
            var legendary = candidates[Dice.Rules.Below(candidates.Count)];
            disabled_upgrade_types.AddRange(TrialUpgradeQuery.GetMetaData(legendary)!.combination_types);
            candidates.Remove(legendary);
        }
    }

    public bool IsFull(TrialUpgradeType type) => Level(type) >= TrialUpgradeQuery.GetMetaData(type)!.max_level;

    public int Discounted(int price) => (int)((1 - GoodDiscount) * price);
}
