/*
 * Holds one row of the gonggao table, with static lookups over its rows. GonggaoData walks Rows
 * and keeps those whose Qudao_list contains the string from GetQuDaoStr, so the codes in the table
 * and the results of that method have to match exactly. The properties can be set from outside
 * only while a row is being created.
 */
namespace Quillmoor.Game.Shell;

/// <summary>An announcement, with the channels that it is meant for.</summary>
public sealed class L_gonggao
{
    static readonly Table<int, L_gonggao> gonggaoDic = new("gonggao", nameof(Id));

    int id;
    int num;
    int type;
    string name = "";
    int order;
    int xianshi;
    int xianshi1;
    string qudao = "";
    string qudao1 = "";
    int icon;
    int gifts;
    string txt = "";
    int youxijiemian;
    string lianjie = "";
    string time1 = "";
    string time2 = "";

    public int Id { get => id; init => id = value; }

    /// <summary>The key of its read state on this device.</summary>
    public int Num { get => num; init => num = value; }

    public int Type { get => type; init => type = value; }
    public string Name { get => name; init => name = value; }
    public int Order { get => order; init => order = value; }
    public int Xianshi { get => xianshi; init => xianshi = value; }
    public int Xianshi1 { get => xianshi1; init => xianshi1 = value; }

    public string Qudao
    {
        get => qudao;
        // Fills the list along with the raw text, so that the two agree: "wx;ios" gives wx and
        // ios. Spaces are not trimmed, so the second code of "wx; ios" would not match ios.
        init => (qudao, Qudao_list) = (value, [.. value.Split(';')]);
    }

    public List<string> Qudao_list { get; private init; } = [];
    public string Qudao1 { get => qudao1; init => qudao1 = value; }
    public int Icon { get => icon; init => icon = value; }
    public int Gifts { get => gifts; init => gifts = value; }
    public string Txt { get => txt; init => txt = value; }
    public int Youxijiemian { get => youxijiemian; init => youxijiemian = value; }

    /// <summary>An address to open; empty or "0" for none.</summary>
    public string Lianjie { get => lianjie; init => lianjie = value; }

    public string Time1 { get => time1; init => time1 = value; }
    public string Time2 { get => time2; init => time2 = value; }

    public static L_gonggao? Get_gonggao_byid(int id) => gonggaoDic.Find(id);

    public static IReadOnlyDictionary<int, L_gonggao> Get_gonggaoDic() => gonggaoDic.ByKey;

    public static IReadOnlyList<L_gonggao> Rows => gonggaoDic.Rows;

    /// <summary>
    /// A platform without a case of its own falls to taptap, so a new one shows those announcements
    /// until it gets a line here.
    /// </summary>
    public static string GetQuDaoStr() => Info.Plat switch
    {
        PlatEnum.toutiao_c => "qx2",
        PlatEnum.ios => "ios",
        PlatEnum.wx_qorb => "wx",
        _ => "taptap",
    };
}
