namespace Quillmoor.Game.GameData;

/// <summary>The definition of an item.</summary>
public sealed class L_goods
{
    static readonly Table<int, L_goods> goodsDic = new("brenv_goods", nameof(Id));

    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Txt { get; init; } = "";

    /// <summary>3000 for pet items, 4000 for flag items, 5000 for artifact items.</summary>
    public int Type { get; init; }

    public int Use { get; init; }
    public int Icon { get; init; }
    public int Gift { get; init; }
    public int Limit { get; init; }

    /// <summary>An <see cref="ItemQuality"/>.</summary>
    public int Quality { get; init; }

    /// <summary>Not 0 for an item that the backpack lists.</summary>
    public int StoreHouse { get; init; }

    public string IconPath => "KV/icon/" + IconName;
    public string IconName => Icon.ToString();

    public static IReadOnlyList<L_goods> All => goodsDic.Rows;

    public static L_goods? GetGoodsByID(int id) => goodsDic.Find(id);
}
