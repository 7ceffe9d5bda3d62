namespace Quillmoor.Server;

/// <summary>The battle that has been paid for and not settled yet, and the auto battles left.</summary>
public sealed class BattleState
{
    public OpenBattle? Open;
    public int AutoBattles = BattleFeature.StartingAutoBattles;
    public int AutoAdvertsToday;
}

/// <summary>A battle from its start to its result. It is stored, so it outlasts a lost link and a restart.</summary>
public sealed class OpenBattle
{
    public BattleUI.Mode Mode;
    public int Level;
    /// <summary>The multiple that the battle is run at.</summary>
    public int Multiple = 1;

    /// <summary>The multiple that the start asked for, which may be more than the role may have by then. 0 in a battle stored before it.</summary>
    public int AskedMultiple;
    public bool IsAuto;

    /// <summary>The pass drops what only a first pass adds (see <see cref="FirstPassPrizes"/>).</summary>
    public bool HasFirstPassPrize;
    public HeroID[] Team = [];

    /// <summary>The coin and prestige bonuses of the whole team, and the experience bonus that all its heroes share.</summary>
    public RewardBonuses Bonuses;

    /// <summary>
    /// What may be claimed whatever the outcome; what the pass drops, whose pieces and items a loss may have picked up too, while its
    /// coins and experience are a win's; what only with the golden bunny killed.
    /// </summary>
    public Budget Budget = new(), OnWin = new(), OnBunny = new();

    /// <summary>What each elite killed adds, in turn: nothing for the stage's own, then the extra worth of each mutation.</summary>
    public List<Budget> OnElites = [];

    /// <summary>The answer to the start request, kept for a client that asks again.</summary>
    public JsonObject Reply = [];

    /// <summary>Compares what was asked, so that a start sent again after the role's maximum fell still finds its battle.</summary>
    public bool IsSameStart(OpenBattle other) =>
        (Mode, Level, Asked, IsAuto) == (other.Mode, other.Level, other.Asked, other.IsAuto) && Team.SequenceEqual(other.Team);

    int Asked => AskedMultiple == 0 ? Multiple : AskedMultiple;
}

/// <summary>The most that a result may claim.</summary>
public sealed class Budget
{
    /// <summary>Each with its bonuses and the multiple.</summary>
    public long Coins, Prestige;

    /// <summary>With the multiple but without bonuses, which differ from hero to hero.</summary>
    public int Experience;

    public Dictionary<int, int> Items = [];
    public List<EquipmentData> Pieces = [];

    /// <summary>Gives new pieces their uids and allows them. Returns them in the form of a start reply.</summary>
    public object Offer(Turn turn, IEnumerable<EquipmentData> made)
    {
        var pieces = made.Select(turn.Mint).ToDictionary(piece => piece.uid);
        Pieces.AddRange(pieces.Values);
        return pieces.Count == 0 ? Wire.Nothing : pieces;
    }

    /// <summary>Allows items, given by id and count. Returns them in the form of a start reply.</summary>
    public object Offer(IEnumerable<KeyValuePair<int, int>> items)
    {
        var counts = items.AggregateBy(item => item.Key, 0, (sum, item) => sum + item.Value).ToDictionary();
        foreach (var (id, count) in counts)
            Items[id] = Items.GetValueOrDefault(id) + count;
        return counts.Count == 0 ? Wire.Nothing : counts;
    }
}

/// <summary>What the client says of a battle. None of it is to be believed beyond the budget.</summary>
public sealed class BattleResult(Args args)
{
    public bool IsWin { get; } = args.Flag("win");
    public bool KilledBunny { get; } = args.Flag("bunny");
    public int Elites { get; } = args.Int("elite");
    public long Coins { get; } = args.Long("getCoin");
    public int Experience { get; } = args.Int("getExp");
    public long Prestige { get; } = args.Long("getshengwang");
    public Dictionary<long, long> Items { get; } = args.Map("getitemlist");
    public Dictionary<long, long> Pieces { get; } = args.Map("getequiplist");

    /// <summary>The waves passed in the treasure house.</summary>
    public int Waves { get; } = args.Int("longwang");

    /// <summary>The damage dealt to the world boss.</summary>
    public long Damage { get; } = args.Long("hurt", max: WorldBossFeature.MostReportedDamage);
}
