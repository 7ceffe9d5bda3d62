namespace Quillmoor.Game.Modes;

/// <summary>The world bosses, who take turns week by week.</summary>
public sealed class L_sjboss_boss
{
    static readonly Table<int, L_sjboss_boss> idDict = new("sjboss_boss", nameof(Id));

    private int id;
    private string name = "";
    private int bossid;

    /// <summary>How much larger than usual it is drawn.</summary>
    private float txdx = 1;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public int Bossid { get => bossid; init => bossid = value; }
    public float Txdx { get => txdx; init => txdx = value; }

    public EnemyIndex Kind => (EnemyIndex)Bossid;

    public static IReadOnlyList<L_sjboss_boss> All => idDict.Rows;

    public static L_sjboss_boss? GetData(int id) => idDict.Find(id);
}

/// <summary>The names and icons of the boss skills. The id is a <see cref="WorldBossBuilder.WorldBossAttrType"/>.</summary>
public sealed class L_sjboss_boss_jn
{
    static readonly Table<int, L_sjboss_boss_jn> dict = new("sjboss_boss_jn", nameof(Id));

    private int id;
    private string jn_name = "";
    private string txt = "";

    /// <summary>The server gives a boss one skill of each type.</summary>
    private int type;

    private int icon;

    public int Id { get => id; init => id = value; }
    public string Jn_name { get => jn_name; init => jn_name = value; }
    public string Txt { get => txt; init => txt = value; }
    public int Type { get => type; init => type = value; }
    public int Icon { get => icon; init => icon = value; }

    public string IconPath => $"KV/Battle/{Icon}";

    /// <summary>The icon is the sprite named by its number, in the sheet of that number.</summary>
    public Sprite? LoadIcon() => ResourcesLoader.LoadSubSprite(IconPath, Icon.ToString());

    public static IReadOnlyList<L_sjboss_boss_jn> All => dict.Rows;

    public static L_sjboss_boss_jn? GetData(int id) => dict.Find(id);
}

/// <summary>The tiers in which players are ranked, with a weekly gift for each bracket of ranks.</summary>
public sealed class L_sjboss_dw
{
    static readonly Table<int, L_sjboss_dw> idDict = new("sjboss_dw", nameof(Id));
    static readonly int[] lastRanks = [1, 2, 3, 5, 10, 30, 999];

    private int id;
    private string dw = "";
    private string reward_gift = "";

    /// <summary>How many of the best go up a tier.</summary>
    private int jinji;

    private readonly List<int> giftIDList = [];

    public int Id { get => id; init => id = value; }
    public string Dw { get => dw; init => dw = value; }

    public string Reward_gift
    {
        get => reward_gift;
        init
        {
            reward_gift = value;
            giftIDList.AddRange(ListColumn.Ints(value, '|'));
        }
    }

    public int Jinji { get => jinji; init => jinji = value; }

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
    static readonly GatheredMaximum maxStage = idDict.Maximum(1);

    private int id;
    private string ljsh_mb = "";
    private int reward_gift;

    /// <summary>The boss's base attack.</summary>
    private int boss_gj_jc;

    /// <summary>The share of the wall's full health that is added to its attack.</summary>
    private float boss_gj_bfb;

    /// <summary>The share of all damage that it shrugs off.</summary>
    private float boss_js;

    private readonly long targetDamage;

    public int Id { get => id; init => maxStage.Raise(id = value); }

    /// <summary>The damage since the start of the challenge. It is a text so that it may be written as "1.5e9".</summary>
    public string Ljsh_mb { get => ljsh_mb; init => (ljsh_mb, targetDamage) = (value, (long)double.Parse(value)); }

    public int Reward_gift { get => reward_gift; init => reward_gift = value; }
    public int Boss_gj_jc { get => boss_gj_jc; init => boss_gj_jc = value; }
    public float Boss_gj_bfb { get => boss_gj_bfb; init => boss_gj_bfb = value / Scaled.One; }
    public float Boss_js { get => boss_js; init => boss_js = value / Scaled.One; }

    public Dictionary<int, int> Gift => L_brenv_gift_s.GetGiftData(Reward_gift)?.GetItemDict() ?? [];

    public static IReadOnlyList<L_sjboss_ljsh_mb> All => idDict.Rows;

    public static L_sjboss_ljsh_mb? GetData(int id) => idDict.Find(id);

    public static int GetMaxStage() => maxStage.Value;

    public long GetDamage() => targetDamage;
}
