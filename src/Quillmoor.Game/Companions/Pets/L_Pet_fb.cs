namespace Quillmoor.Game.Companions;

/// <summary>The rewards of one stage of the pet instance.</summary>
public sealed class L_Pet_fb
{
    private static readonly Table<int, L_Pet_fb> table = new("Pet_fb", nameof(Id));
    private static readonly Lazy<int> maxLevel = table.Derive(rows => rows.Select(row => row.Id).Append(0).Max());

    private readonly Dictionary<int, int> winItems = [];
    private readonly Dictionary<int, int> loseItems = [];

    public int Id { get; init; }
    [NamesItems] public string Drop_win { get; init => winItems = Rewards(field = value); } = "";
    [NamesItems] public string Drop_lose { get; init => loseItems = Rewards(field = value); } = "";

    public static L_Pet_fb? GetData(int stage) => table.Find(stage);

    public static int GetMaxLevel() => maxLevel.Value;

    public Dictionary<int, int> GetWinItemDict() => winItems;
    public Dictionary<int, int> GetLoseItemDict() => loseItems;

    private static Dictionary<int, int> Rewards(string text) =>
        ListColumn.Entries(text).Where(parts => parts.Length == 2).ToDictionary(parts => int.Parse(parts[0]), parts => int.Parse(parts[1]));
}
