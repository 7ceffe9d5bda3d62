namespace Quillmoor.Game.Modes;

/// <summary>The record of one trial run, shared by its builder and its screens: upgrades, coins and the store's terms.</summary>
public sealed class TrialBattleData(int stage_number)
{
    private const int DisabledPairs = 2;

    public Action? on_ancient_coins_changed;

    private readonly List<UpgradeEntry> entries = [];
    private readonly List<TrialUpgradeType> disabled_upgrade_types = [];
    private int upgrade_count;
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
    public int RefreshTimes { get; set; }

    /// <summary>Added to a normal enemy's chance of dropping a coin.</summary>
    public float DroppedCoinsBouns { get; set; }

    /// <summary>The share taken off the store's prices; a negative one raises them.</summary>
    public float GoodDiscount { get; set; }

    public int CoinsEveryWave { get; set; }

    /// <summary>The interest that the coins earn when a boss dies.</summary>
    public float IncreaseRatioAfterBoss { get; set; }

    public int StageNumber() => stage_number;

    public int UpgradeCount() => upgrade_count;

    public IReadOnlyList<TrialUpgradeType> DisabledUpgradeTypes() => disabled_upgrade_types;

    /// <summary>Takes the basic upgrades of two legendary ones out of this run.</summary>
    public void RandomDisabledUpgradeTypes()
    {
        foreach (var legendary in Draw(TrialUpgradeQuery.Types(TrialUpgradeQuery.IsLegendaryType), DisabledPairs))
            disabled_upgrade_types.AddRange(TrialUpgradeQuery.GetMetaData(legendary)!.combination_types);
    }

    /// <summary>Different upgrades, each as likely as another; fewer when the pool is smaller.</summary>
    public static List<TrialUpgradeType> Draw(IEnumerable<TrialUpgradeType> pool, int count)
    {
        var shuffled = pool.ToList();
        Dice.Rules.Shuffle(shuffled);
        return [.. shuffled.Take(count)];
    }

    public void Upgrade(TrialUpgradeType type, float value)
    {
        upgrade_count++;
        if (Find(type) is not { } entry)
            entries.Add(entry = new UpgradeEntry(type));
        entry.level++;
        entry.value += value;
    }

    public int Level(TrialUpgradeType type) => Find(type)?.level ?? 0;

    /// <summary>The sum of all its picks.</summary>
    public float Value(TrialUpgradeType type) => Find(type)?.value ?? 0;

    public bool IsFull(TrialUpgradeType type) => Level(type) >= TrialUpgradeQuery.GetMetaData(type)!.max_level;

    /// <summary>In the order of their first picks.</summary>
    public List<TrialUpgradeType> AllTypes() => [.. entries.Select(entry => entry.type)];

    public int Discounted(int price) => (int)((1 - GoodDiscount) * price);

    private UpgradeEntry? Find(TrialUpgradeType type) => entries.Find(entry => entry.type == type);

    private sealed class UpgradeEntry(TrialUpgradeType type)
    {
        public readonly TrialUpgradeType type = type;
        public int level;
        public float value;
    }
}
