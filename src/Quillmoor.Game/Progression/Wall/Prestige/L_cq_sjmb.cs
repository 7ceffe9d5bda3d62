namespace Quillmoor.Game.Progression;

/// <summary>One milestone of the prestige wall: two privileges and then a plain wall level in each tier. Key 0 is a filler.</summary>
public sealed class L_cq_sjmb
{
    private static readonly Table<int, L_cq_sjmb> cq_sjmbDic = new("brenv_cq_sjmb", nameof(Id));

    private int id;
    private string name = "";
    private int jieji;
    private int need_sj;
    private int add_ll;
    private int add_mj;
    private int add_zl;
    private int add_qdgj;
    private int add_cqsm;
    private int icon;
    private string add_tq = "";

    /// <summary>The privilege: its code and value, or for an item reward its code, the item and the count.</summary>
    private List<int> tqs = [];

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }

    /// <summary>The tier that the wall is in once this milestone is reached.</summary>
    public int Jieji { get => jieji; init => jieji = value; }

    /// <summary>The sum of the three lines that reaches it.</summary>
    public int Need_sj { get => need_sj; init => need_sj = value; }

    public int Add_ll { get => add_ll; init => add_ll = value; }
    public int Add_mj { get => add_mj; init => add_mj = value; }
    public int Add_zl { get => add_zl; init => add_zl = value; }

    /// <summary>Attack for the whole team.</summary>
    public int Add_qdgj { get => add_qdgj; init => add_qdgj = value; }

    /// <summary>Health for the wall.</summary>
    public int Add_cqsm { get => add_cqsm; init => add_cqsm = value; }

    public string Add_tq { get => add_tq; init => tqs = ListColumn.Ints(add_tq = value, ';'); }
    public int Icon { get => icon; init => icon = value; }

    public List<int> Tqs => tqs;

    public WallPrivilegeCode Code => (WallPrivilegeCode)Tqs.FirstOrDefault();

    public static L_cq_sjmb? GetCqSjmb_byid(int id) => cq_sjmbDic.Find(id);

    public static IReadOnlyDictionary<int, L_cq_sjmb> GetCqsjmb() => cq_sjmbDic.ByKey;

    /// <summary>
    /// The three milestones that the bar of a tier shows, found by the tier's number: the first tier's start at its own first row,
    /// every later tier's at the row after, as the row that ends a tier already counts in the next.
    /// </summary>
    public static List<L_cq_sjmb> OfTier(IReadOnlyDictionary<int, L_cq_sjmb> rows, int jieji)
    {
        for (int key = 1; key <= rows.Count - 4 && rows.GetValueOrDefault(key) is { } row; key++)
        {
            if (row.Jieji != jieji)
                continue;
            var first = jieji == 1 ? key : key + 1;
            return [.. Enumerable.Range(first, 3).Select(rows.GetValueOrDefault).TakeWhile(milestone => milestone is not null).Select(milestone => milestone!)];
        }
        return [];
    }

    /// <summary>The milestones that this sum of the three lines has reached, in order.</summary>
    public static IEnumerable<L_cq_sjmb> Reached(int total)
    {
        for (int key = 1; GetCqSjmb_byid(key) is { } row && total >= row.Need_sj; key++)
            yield return row;
    }

    /// <summary>The plain wall level that comes after this sum; null on a finished wall.</summary>
    public static L_cq_sjmb? NextLevel(int total) => L_cq_sj.At(total).Milestones().FirstOrDefault(
        row => row.Need_sj > total && row.Code == WallPrivilegeCode.PlainLevel);

    /// <summary>The fraction that the reached milestones of one code add up to.</summary>
    public static float Bonus(int total, WallPrivilegeCode code) =>
        Reached(total).Where(row => row.Code == code).Sum(row => row.Tqs[1] / Scaled.One);
}
