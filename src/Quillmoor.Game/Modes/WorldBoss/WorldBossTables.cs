namespace Quillmoor.Game.Modes;

/// <summary>The world bosses, who take turns week by week.</summary>
public sealed class L_sjboss_boss
{
    static readonly Table<int, L_sjboss_boss> idDict = new("sjboss_boss", nameof(Id));

    public int Id { get; init; }
    public string Name { get; init; } = "";
    public int Bossid { get; init; }

    /// <summary>How much larger than usual it is drawn.</summary>
    public float Txdx { get; init; } = 1;

    public EnemyIndex Kind => (EnemyIndex)Bossid;

    public static IReadOnlyList<L_sjboss_boss> All => idDict.Rows;

    public static L_sjboss_boss? GetData(int id) => idDict.Find(id);
}

/// <summary>The names and icons of the boss skills. The id is a <see cref="WorldBossBuilder.WorldBossAttrType"/>.</summary>
public sealed class L_sjboss_boss_jn
{
    static readonly Table<int, L_sjboss_boss_jn> dict = new("sjboss_boss_jn", nameof(Id));

    public int Id { get; init; }
    public string Jn_name { get; init; } = "";
    public string Txt { get; init; } = "";

    /// <summary>The server gives a boss one skill of each type.</summary>
    public int Type { get; init; }

    public int Icon { get; init; }

    public string IconPath => $"KV/Battle/{Icon}";

    public static IReadOnlyList<L_sjboss_boss_jn> All => dict.Rows;

    public static L_sjboss_boss_jn? GetData(int id) => dict.Find(id);
}

/// <summary>The tiers in which players are ranked, with a weekly gift for each bracket of ranks.</summary>
public sealed class L_sjboss_dw
{
    static readonly Table<int, L_sjboss_dw> idDict = new("sjboss_dw", nameof(Id));
    static readonly int[] lastRanks = [1, 2, 3, 5, 10, 30, 999];

    readonly List<int> giftIDList = [];

    public int Id { get; init; }
    public string Dw { get; init; } = "";
    public string Reward_gift { get; init => (field, giftIDList) = (value, ListColumn.Ints(value)); } = "";

    /// <summary>How many of the best go up a tier.</summary>
    public int Jinji { get; init; }

    public static IReadOnlyList<L_sjboss_dw> All => idDict.Rows;

    public static L_sjboss_dw? GetData(int id) => idDict.Find(id);

    public static int GetMinRank(int bracket) => bracket == 0 ? 1 : lastRanks[Known(bracket) - 1] + 1;

    public static int GetMaxRank(int bracket) => lastRanks[Known(bracket)];

    public List<int> GetGiftIDList() => giftIDList;

    /// <summary>Any other bracket counts as the last.</summary>
    static int Known(int bracket) => bracket >= 0 && bracket < lastRanks.Length ? bracket : lastRanks.Length - 1;
}

/// <summary>The stages of a challenge: the damage that completes each, its gift, and how strong the boss is meanwhile.</summary>
public sealed class L_sjboss_ljsh_mb
{
    static readonly Table<int, L_sjboss_ljsh_mb> idDict = new("sjboss_ljsh_mb", nameof(Id));
    static readonly Lazy<int> maxStage = idDict.Derive(rows => rows.Select(row => row.Id).Append(1).Max());

    readonly long targetDamage;

    public int Id { get; init; }

    /// <summary>The damage since the start of the challenge. It is a text so that it may be written as "1.5e9".</summary>
    public string Ljsh_mb { get; init => (field, targetDamage) = (value, (long)double.Parse(value)); } = "";

    public int Reward_gift { get; init; }

    /// <summary>The boss's base attack.</summary>
    public int Boss_gj_jc { get; init; }

    /// <summary>The share of the wall's full health that is added to its attack.</summary>
    public float Boss_gj_bfb { get; init => field = value / Scaled.One; }

    /// <summary>The share of all damage that it shrugs off.</summary>
    public float Boss_js { get; init => field = value / Scaled.One; }

    public Dictionary<int, int> Gift => L_brenv_gift_s.GetGiftData(Reward_gift)?.GetItemDict() ?? [];

    public static IReadOnlyList<L_sjboss_ljsh_mb> All => idDict.Rows;

    public static L_sjboss_ljsh_mb? GetData(int id) => idDict.Find(id);

    public static int GetMaxStage() => maxStage.Value;

    public long GetDamage() => targetDamage;
}
