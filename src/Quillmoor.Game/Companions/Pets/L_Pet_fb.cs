/*
 * Holds the reward row of one pet-instance stage, found by its id through a shared static table.
 * Setting a reward column keeps its text and at once parses it into a dictionary of item id to
 * count, so the getters only hand back what was built then.
 */
namespace Quillmoor.Game.Companions;

/// <summary>The rewards of one stage of the pet instance.</summary>
public sealed class L_Pet_fb
{
    private static readonly Table<int, L_Pet_fb> table = new("Pet_fb", nameof(Id));
    private static readonly GatheredMaximum maxLevel = table.Maximum(0);

    private Dictionary<int, int> winItems = [];
    private Dictionary<int, int> loseItems = [];

    private int id;
    private string drop_win = "";
    private string drop_lose = "";

    public int Id
    {
        get => id;
        init => maxLevel.Raise(id = value);
    }

    /// <summary>
    /// Parsing throws when a part is no number or an item id comes twice in one column, as
    /// ToDictionary takes no duplicate key.
    /// </summary>
    [NamesItems] public string Drop_win { get => drop_win; init => winItems = Rewards(drop_win = value); }
    [NamesItems] public string Drop_lose { get => drop_lose; init => loseItems = Rewards(drop_lose = value); }

    public static L_Pet_fb? GetData(int stage) => table.Find(stage);

    public static int GetMaxLevel() => maxLevel.Value;

    public Dictionary<int, int> GetWinItemDict() => winItems;
    public Dictionary<int, int> GetLoseItemDict() => loseItems;

    // An entry without exactly an item and a count is skipped.
    private static Dictionary<int, int> Rewards(string text) =>
        ListColumn.Split(text).Where(parts => parts.Length == 2).ToDictionary(parts => int.Parse(parts[0]), parts => int.Parse(parts[1]));
}
