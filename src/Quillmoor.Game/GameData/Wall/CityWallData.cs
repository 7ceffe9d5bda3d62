namespace Quillmoor.Game.GameData;

/// <summary>
/// The city wall in both its forms: one level raised by handing in equipment, or three stat lines bought with prestige.
/// The remote switch <see cref="Data.Wall"/> picks the form for the run.
/// </summary>
public sealed class CityWallData
{
    public const int DefaultMaxLevel = 50;
    public const int BlessEveryLevel = 10;
    public const int BlessingSlots = 5;
    public const string FirstTierName = "学徒1阶";

    [Saved] private int level = 1;
    [Saved] private List<TaskEquipmentData> task_equipments = [];
    [Saved] private CityWallBlessingType[] blessing_types = new CityWallBlessingType[BlessingSlots];

    // The prestige wall: the sum of the three lines, the last milestone that the sum landed on, the three lines in all and then
    // within the current tier, the red-dot flags (there is prestige for an upgrade, which lines are full for this tier), the tier.
    [Saved] private int newlevel = 1;
    [Saved] private int cq_jmID = 1;
    [Saved] private int wall_level1 = 1;
    [Saved] private int wall_level2 = 1;
    [Saved] private int wall_level3 = 1;
    [Saved] private int curwall_level1 = 1;
    [Saved] private int curwall_level2 = 1;
    [Saved] private int curwall_level3 = 1;
    [Saved] private bool enough;
    [Saved] private bool done1;
    [Saved] private bool done2;
    [Saved] private bool done3;
    [Saved] private string curJieji = FirstTierName;
    [Saved] private int curJiejiindex = 1;

    /// <summary>Reads the level of the form in force, but always writes the task wall's.</summary>
    public int Level { get => Data.Wall ? Newlevel : level; set => PlayerData.Change(ref level, value); }

    public List<TaskEquipmentData> TaskEquipments { get => task_equipments; set => PlayerData.Change(ref task_equipments, value); }
    public CityWallBlessingType[] BlessingTypes { get => blessing_types; set => PlayerData.Change(ref blessing_types, value); }

    public int Newlevel { get => newlevel; set => newlevel = value; }
    public int Cq_jmID { get => cq_jmID; set => cq_jmID = value; }
    public int Wall_level1 { get => wall_level1; set => wall_level1 = value; }
    public int Wall_level2 { get => wall_level2; set => wall_level2 = value; }
    public int Wall_level3 { get => wall_level3; set => wall_level3 = value; }
    public int Curwall_level1 { get => curwall_level1; set => curwall_level1 = value; }
    public int Curwall_level2 { get => curwall_level2; set => curwall_level2 = value; }
    public int Curwall_level3 { get => curwall_level3; set => curwall_level3 = value; }
    public bool Enough { get => enough; set => enough = value; }
    public bool Done1 { get => done1; set => done1 = value; }
    public bool Done2 { get => done2; set => done2 = value; }
    public bool Done3 { get => done3; set => done3 = value; }
    public string CurJieji { get => curJieji; set => curJieji = value; }
    public int Curjiejiindex { get => curJiejiindex; set => curJiejiindex = value; }

    /// <summary>Takes the server's three line levels, and works out the tier and the milestone from them.</summary>
    public void SetLineLevels(int strength, int agility, int intelligence)
    {
        (Wall_level1, Wall_level2, Wall_level3) = (strength, agility, intelligence);
        int total = Newlevel = strength + agility + intelligence;
        var rows = L_cq_sj.GetCqsj();
        int passed = PassedLevels(rows, total);
        (Curwall_level1, Curwall_level2, Curwall_level3) = (strength - passed, agility - passed, intelligence - passed);

        var current = TierAt(rows, total);
        (Curjiejiindex, CurJieji) = (current?.Jieji ?? 0, current?.Jieji_name ?? FirstTierName);
        Cq_jmID = TargetAt(L_cq_sjmb.GetCqsjmb(), total)?.Id ?? Cq_jmID;
    }

    /// <summary>
    /// The per-line levels of the tiers passed at a total level. The walk counts the table's rows, whatever their ids: the last two
    /// never count as passed, so that a finished wall shows its lines full.
    /// </summary>
    public static int PassedLevels(IReadOnlyDictionary<int, L_cq_sj> rows, int total)
    {
        var passed = 0;
        for (var id = 1; id < rows.Count - 2 && rows.GetValueOrDefault(id) is { } tier && tier.Sjsx <= total; id++)
            passed += tier.Djsx;
        return passed;
    }

    /// <summary>The first target, by id, that asks for exactly this sum; the table need not rise.</summary>
    public static L_cq_sjmb? TargetAt(IReadOnlyDictionary<int, L_cq_sjmb> rows, int total)
    {
        for (var id = 1; id <= rows.Count - 1; id++)
        {
            if (rows.GetValueOrDefault(id) is { } target && target.Need_sj == total)
                return target;
        }
        return null;
    }

    /// <summary>The first tier that ends above the total level, else the last that ends at it, among the ids below the row count.</summary>
    public static L_cq_sj? TierAt(IReadOnlyDictionary<int, L_cq_sj> rows, int total)
    {
        L_cq_sj? reached = null;
        for (var id = 1; id <= rows.Count - 1; id++)
        {
            if (rows.GetValueOrDefault(id) is not { } tier)
                continue;
            if (tier.Sjsx > total)
                return tier;
            if (tier.Sjsx == total)
                reached = tier;
        }

        return reached;
    }

    /// <summary>Works out the red-dot flags; outside every tier they keep their values.</summary>
    public void UpdateRedFlags(int prestige)
    {
        if (L_cq_sj.GetCqSj_byid(Curjiejiindex) is not { } tier)
            return;
        Enough = prestige >= tier.Need_sw;
        (Done1, Done2, Done3) = (Curwall_level1 >= tier.Djsx, Curwall_level2 >= tier.Djsx, Curwall_level3 >= tier.Djsx);
    }
}
