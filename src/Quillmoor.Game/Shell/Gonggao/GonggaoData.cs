using System.Globalization;

namespace Quillmoor.Game.Shell;

/// <summary>The announcements of this build's channel and which of them are unread. The read state belongs to the device.</summary>
public sealed class GonggaoData
{
    public const int New = 1, Read = 0;

    public static bool outhasRed, outhasShow;

    public readonly Dictionary<int, bool> hasRedDIc = [];
    public readonly Dictionary<int, L_gonggao> needGonggaoDic = [];
    public string qudao = "";

    public GonggaoData()
    {
        Eventer.Ins.Add(EventName.ConnectMain, Setup);
        Eventer.Ins.Add(EventName.refresh_GonggaoData, Setup);
    }

    public static bool KeyExists(string key) => Preferences.Has(key);

    public void Setup()
    {
        outhasRed = false;
        SetupQudao();
        foreach (var row in L_gonggao.Rows)
        {
            foreach (var code in row.Qudao_list.Where(code => code == qudao))
            {
                needGonggaoDic[row.Id] = row;
                var key = KeyOf(row);
                bool marked;
                if (!Preferences.Has(key))
                {
                    // A new one is marked at once but lights the outer hint only from the next pass.
                    Preferences.Set(key, New);
                    marked = true;
                }
                else
                {
                    var state = Preferences.GetInt(key);
                    marked = state != Read;
                    outhasRed |= state == New;
                }

                hasRedDIc[row.Id] = marked;
            }
        }
    }

    public void SetupQudao() => qudao = L_gonggao.GetQuDaoStr();

    internal static string KeyOf(L_gonggao row) => row.Num.ToString(CultureInfo.InvariantCulture);
}
