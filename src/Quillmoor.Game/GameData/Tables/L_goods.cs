namespace Quillmoor.Game.GameData;

/// <summary>The definition of an item.</summary>
public sealed class L_goods
{
    static readonly Table<int, L_goods> goodsDic = new("brenv_goods", nameof(Id));

    int id;
    string name = "";
    string txt = "";
    int type;
    int use;
    int icon;
    int gift;
    int limit;
    int quality;
    int storeHouse;

    public int Id { get => id; init => id = value; }
    public string Name { get => name; init => name = value; }
    public string Txt { get => txt; init => txt = value; }

    /// <summary>3000 for pet items, 4000 for flag items, 5000 for artifact items.</summary>
    public int Type { get => type; init => type = value; }

    public int Use { get => use; init => use = value; }
    public int Icon { get => icon; init => icon = value; }
    public int Gift { get => gift; init => gift = value; }
    public int Limit { get => limit; init => limit = value; }

    /// <summary>An <see cref="ItemQuality"/>.</summary>
    public int Quality { get => quality; init => quality = value; }

    /// <summary>Not 0 for an item that the backpack lists.</summary>
    public int StoreHouse { get => storeHouse; init => storeHouse = value; }

    public string IconPath => "KV/icon/" + IconName;
    public string IconName => Icon.ToString();

    public static IReadOnlyList<L_goods> All => goodsDic.Rows;

    public static L_goods? GetGoodsByID(int id) => goodsDic.Find(id);
}
