namespace Quillmoor.Game.Progression;

/// <summary>One tier of the prestige wall. Key 0 is a filler, and the last row only names what follows the top tier.</summary>
public sealed class L_cq_sj
{
    private static readonly Table<int, L_cq_sj> cq_sj_Dic = new("brenv_cq_sj", nameof(Id));

    private int id;
    private int jieji;
    private string jieji_name = "";
    private int sjsx;
    private int djsx;
    private int need_sw;
    private float mjadd_ll;
    private float mjadd_mj;
    private float mjadd_zl;

    public int Id { get => id; init => id = value; }

    /// <summary>The tier's number, which equals its key.</summary>
    public int Jieji { get => jieji; init => jieji = value; }

    public string Jieji_name { get => jieji_name; init => jieji_name = value; }

    /// <summary>The sum of the three lines at which the tier ends.</summary>
    public int Sjsx { get => sjsx; init => sjsx = value; }

    /// <summary>The upgrades of each line within the tier.</summary>
    public int Djsx { get => djsx; init => djsx = value; }

    /// <summary>The prestige that one upgrade costs.</summary>
    public int Need_sw { get => need_sw; init => need_sw = value; }

    // Ten times the strength, agility and intelligence points that one upgrade gives every hero.
    public float Mjadd_ll { get => mjadd_ll; init => mjadd_ll = value; }
    public float Mjadd_mj { get => mjadd_mj; init => mjadd_mj = value; }
    public float Mjadd_zl { get => mjadd_zl; init => mjadd_zl = value; }

    public static L_cq_sj? GetCqSj_byid(int id) => cq_sj_Dic.Find(id);

    public static IReadOnlyDictionary<int, L_cq_sj> GetCqsj() => cq_sj_Dic.ByKey;

    /// <summary>The tiers that a wall passes through, without the filler and the closing row.</summary>
    public static IEnumerable<L_cq_sj> Tiers() => Enumerable.Range(1, GetCqsj().Count - 2).Select(key => GetCqsj()[key]);

    /// <summary>The tier of a wall with this sum of its lines. A finished wall stays in the top one.</summary>
    public static L_cq_sj At(int total) => Tiers().FirstOrDefault(tier => tier.Sjsx > total) ?? Tiers().Last();

    /// <summary>The first tier, short of the closing row, that ends above this sum; none beyond them all.</summary>
    public static L_cq_sj? Ending(IReadOnlyDictionary<int, L_cq_sj> rows, int total)
    {
        for (int key = 1; key <= rows.Count - 2 && rows.GetValueOrDefault(key) is { } row; key++)
        {
            if (row.Sjsx > total)
                return row;
        }
        return null;
    }

    public string NextName() => GetCqsj()[Id + 1].Jieji_name;

    /// <summary>How far through this tier that sum is, from 0 to 1.</summary>
    public float Progress(int total) => Math.Clamp((3f * Djsx + total - Sjsx) / (3 * Djsx), 0, 1);

    /// <summary>Its two privileges, and the wall level that ends it.</summary>
    public L_cq_sjmb[] Milestones() => [.. Enumerable.Range(3 * Id - 2, 3).Select(key => L_cq_sjmb.GetCqsjmb()[key])];

    /// <summary>The points that so many upgrades of one line give, each at the rate of the tier it fell in.</summary>
    public static float LinePoints(int upgrades, Func<L_cq_sj, float> rate)
    {
        float points = 0;
        for (int key = 1; GetCqSj_byid(key) is { } tier; key++)
        {
            var gain = rate(tier) / 10;
            if (upgrades < tier.Djsx)
                return points + gain * upgrades;
            upgrades -= tier.Djsx;
            points += gain * tier.Djsx;
        }
        return points;
    }
}
