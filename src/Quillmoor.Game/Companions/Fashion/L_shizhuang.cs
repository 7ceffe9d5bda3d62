using System.Globalization;

namespace Quillmoor.Game.Companions;

public enum FashionType { Title = 1, Head }

/// <summary>A title or a head frame, worn while the backpack holds its item.</summary>
public sealed class L_shizhuang
{
    static readonly Table<int, L_shizhuang> dict = new("shizhuang", nameof(Id));

    // By id, in the order the rows were read.
    static readonly GatheredIndex<int, L_shizhuang> titleDict = dict.Index<int>(), headDict = dict.Index<int>();

    int conditionType = 1, conditionValue;

    int id;
    int type;
    string name = "";
    string txt = "";
    int quality;
    bool open;
    string icon = "";
    string title_id = "";
    int goods_id;
    string? condition = "";
    string condition_txt = "";

    public int Id { get => id; init => id = value; }

    // A row joins its kind's index only if its id came first in the file.
    public int Type
    {
        get => type;
        init
        {
            type = value;
            if (Id > 0 && value == (int)FashionType.Title)
                titleDict.Add(Id, this);
            else if (Id > 0 && value == (int)FashionType.Head)
                headDict.Add(Id, this);
        }
    }

    public string Name { get => name; init => name = value; }
    public string Txt { get => txt; init => txt = value; }
    public int Quality { get => quality; init => quality = value; }
    public bool Open { get => open; init => open = value; }
    public string Icon { get => icon; init => icon = value; }
    public string Title_id { get => title_id; init => title_id = value; }
    public int Goods_id { get => goods_id; init => goods_id = value; }

    /// <summary>"kind;value". A cell of JSON null counts as empty, and leaves kind 1 and value 0.</summary>
    public string? Condition
    {
        get => condition;
        init
        {
            condition = value ?? "";
            // Two parts must both be numbers: anything else there is a broken table, not a missing condition.
            if (condition.Split(';') is [var kind, var amount])
                (conditionType, conditionValue) = (int.Parse(kind, CultureInfo.InvariantCulture), int.Parse(amount, CultureInfo.InvariantCulture));
        }
    }

    public string Condition_txt { get => condition_txt; init => condition_txt = value; }

    public string IconSheet => "KV/TitleIcon/" + Icon;

    public static L_shizhuang? GetData(int id) => dict.Find(id);

    public static List<L_shizhuang> GetAllTitleData() => [.. titleDict.Values];

    public static IReadOnlyList<L_shizhuang> Rows => dict.Rows;

    public int GetConditionType() => conditionType;

    public int GetConditionValue() => conditionValue;
}
