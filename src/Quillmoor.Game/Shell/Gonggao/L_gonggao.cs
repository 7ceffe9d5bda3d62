namespace Quillmoor.Game.Shell;

/// <summary>An announcement, with the channels that it is meant for.</summary>
public sealed class L_gonggao
{
    static readonly Table<int, L_gonggao> gonggaoDic = new("gonggao", nameof(Id));

    public int Id { get; init; }

    /// <summary>The key of its read state on this device.</summary>
    public int Num { get; init; }

    public int Type { get; init; }
    public string Name { get; init; } = "";
    public int Order { get; init; }
    public int Xianshi { get; init; }
    public int Xianshi1 { get; init; }

    public string Qudao
    {
        get;
        init => (field, Qudao_list) = (value, [.. value.Split(';')]);
    } = "";

    public List<string> Qudao_list { get; private init; } = [];
    public string Qudao1 { get; init; } = "";
    public int Icon { get; init; }
    public int Gifts { get; init; }
    public string Txt { get; init; } = "";
    public int Youxijiemian { get; init; }

    /// <summary>An address to open; empty or "0" for none.</summary>
    public string Lianjie { get; init; } = "";

    public string Time1 { get; init; } = "";
    public string Time2 { get; init; } = "";

    public static L_gonggao? Get_gonggao_byid(int id) => gonggaoDic.Find(id);

    public static IReadOnlyDictionary<int, L_gonggao> Get_gonggaoDic() => gonggaoDic.ByKey;

    public static IReadOnlyList<L_gonggao> Rows => gonggaoDic.Rows;

    public static string GetQuDaoStr() => Info.Plat switch
    {
        PlatEnum.toutiao_c => "qx2",
        PlatEnum.ios => "ios",
        PlatEnum.wx_qorb => "wx",
        _ => "taptap",
    };
}
