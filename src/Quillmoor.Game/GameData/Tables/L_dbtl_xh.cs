namespace Quillmoor.Game.GameData;

/// <summary>The reward multiples that a battle may be started with: row 3 for the endless mode, 2 for trials, 1 for the rest.</summary>
public sealed class L_dbtl_xh
{
    static readonly Table<int, L_dbtl_xh> dbtlDict = new("dbtl_xh", nameof(ID));

    readonly Dictionary<int, int> multipleDict = [];
    readonly List<int> multipleList = [];

    int id;
    string dbtl_js = "";
    int dbtl_tq = 1;

    public int ID { get => id; init => id = value; }

    /// <summary>Entries of a level and the multiple that passing it unlocks.</summary>
    public string Dbtl_js
    {
        get => dbtl_js;
        init
        {
            dbtl_js = value;
            multipleDict = ListColumn.Map(value, skipShortEntries: true);
            multipleList = [.. multipleDict.Values];
        }
    }

    /// <summary>The multiple of a player who holds the privilege card.</summary>
    public int Dbtl_tq { get => dbtl_tq; init => dbtl_tq = value; }

    public static L_dbtl_xh? GetDbtlData(int id) => dbtlDict.Find(id);

    public int GetMultiple(int level) => multipleDict.Where(entry => entry.Key < level).Select(entry => entry.Value).Append(1).Max();
    public int GetPrivilegeMultiple() => Dbtl_tq;
    public List<int> GetMultipleList() => multipleList;
}
