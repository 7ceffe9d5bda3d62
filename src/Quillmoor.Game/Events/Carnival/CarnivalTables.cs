namespace Quillmoor.Game.Events;

/// <summary>The carnival's gift packs: one list a day, free, for coins or diamonds, or for money.</summary>
public sealed class L_qrjnh_lb
{
    static readonly Table<int, L_qrjnh_lb> qrjnh_lbDic = new("qrjnh_lb", nameof(Id));

    int id;
    string name = "";
    int day;
    string gifts = "";
    string gifts_ui = "";
    int number;
    int price;
    int price_type;
    int payid;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public int Day { get => day; init => day = value; }

    /// <summary>What the server grants; the same as <see cref="Gifts_ui"/>.</summary>
    [NamesItems]
    public string Gifts { get => gifts; init => gifts = value; }

    /// <summary>What the pack's row shows.</summary>
    [NamesItems]
    public string Gifts_ui { get => gifts_ui; init { if (value is not null) (gifts_ui, GiftsArray) = (value, Parse(value)); } }

    /// <summary>How often it can be bought.</summary>
    public int Number { get => number; init => number = value; }
    public int Price { get => price; init => price = value; }
    public int Price_type { get => price_type; init => price_type = value; }

    /// <summary>The payment row of a pack sold for money; 0 for the others.</summary>
    public int Payid { get => payid; init => payid = value; }

    public List<int[]> GiftsArray { get; private init; } = [];

    public static L_qrjnh_lb? Getqrjnh_lb_byid(int id) => qrjnh_lbDic.Find(id);

    public static IReadOnlyDictionary<int, L_qrjnh_lb> Getqrjnh_lbDic() => qrjnh_lbDic.ByKey;

    public static IReadOnlyList<L_qrjnh_lb> All => qrjnh_lbDic.Rows;

    internal static List<int[]> Parse(string text) => [.. ListColumn.Pairs(text).Select(pair => new[] { pair.Key, pair.Value })];
}

/// <summary>The carnival's tasks: what the server counts, the target, where "前往" leads and what a claim pays.</summary>
public sealed class L_qrjnh_task
{
    static readonly Table<int, L_qrjnh_task> qrjnh_taskDic = new("qrjnh_task", nameof(Id));

    int id;
    int day;
    string name = "";
    int type;
    int value;
    string gifts = "";
    int tiaozhuan;

    public int Id { get => id; init => id = value; }
    public int Day { get => day; init => day = value; }
    public string Name { get => name; init => name = value; }

    /// <summary>A <see cref="TaskKind"/>.</summary>
    public int Type { get => type; init => type = value; }
    public int Value { get => this.value; init => this.value = value; }

    [NamesItems]
    public string Gifts { get => gifts; init { if (value is not null) (gifts, GiftsArray) = (value, L_qrjnh_lb.Parse(value)); } }

    public int Tiaozhuan { get => tiaozhuan; init => tiaozhuan = value; }

    public List<int[]> GiftsArray { get; private init; } = [];

    public static L_qrjnh_task? Getqrjnh_task_byid(int id) => qrjnh_taskDic.Find(id);

    public static IReadOnlyDictionary<int, L_qrjnh_task> Getqrjnh_taskDic() => qrjnh_taskDic.ByKey;

    public static IReadOnlyList<L_qrjnh_task> All => qrjnh_taskDic.Rows;
}

/// <summary>The carnival's point milestones, ids 1 to N in rising points.</summary>
public sealed class L_qrjnh_task_mb
{
    static readonly Table<int, L_qrjnh_task_mb> qrjnh_task_mbDic = new("qrjnh_task_mb", nameof(Id));

    int id;
    int number;
    string gifts = "";
    int icon;

    public int Id { get => id; init => id = value; }
    public int Number { get => number; init => number = value; }

    [NamesItems]
    public string Gifts { get => gifts; init { if (value is not null) (gifts, GiftsArray) = (value, L_qrjnh_lb.Parse(value)); } }

    public int Icon { get => icon; init => icon = value; }

    public List<int[]> GiftsArray { get; private init; } = [];

    public static L_qrjnh_task_mb? Getqrjnh_task_mb_byid(int id) => qrjnh_task_mbDic.Find(id);

    public static IReadOnlyDictionary<int, L_qrjnh_task_mb> Getqrjnh_task_mbDic() => qrjnh_task_mbDic.ByKey;

    public static IReadOnlyList<L_qrjnh_task_mb> All => qrjnh_task_mbDic.Rows;

    /// <summary>The last milestone, in table order, that the points reach.</summary>
    public static L_qrjnh_task_mb? Getqrjnh_byNumber(long points) => qrjnh_task_mbDic.Rows.LastOrDefault(row => row.Number <= points);
}
