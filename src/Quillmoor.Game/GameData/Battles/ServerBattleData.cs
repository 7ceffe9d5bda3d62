/*
 * Keeps the books of one battle in two halves: budgets of what may still drop, and results of what
 * has been gained. The setters swap in whole budget dictionaries, the two Take methods draw from
 * them at random and shrink them, and the AddResult methods write the result half. Taking an item
 * does not record it, so a caller that wants it in the result has to add it too. ResetAllData
 * empties the budgets, so it has to run before the setters fill in a new battle, not after.
 */
namespace Quillmoor.Game.GameData;

/// <summary>The loot that the server allows the battle under way: handed out as enemies die, and collected for the result.</summary>
public sealed class ServerBattleData
{
    private long maxCoin;
    private int maxExp;
    private bool isKillBunny;
    private bool hasBunny;
    private int eliteCount;
    private int win;
    private long maxPrestige;
    private long resultPrestige;
    private long resultCoin;
    private int resultExp;
    private int resultMonster;
    private int resultElite;
    private int resultBoss;
    private int treasureHousePassWave;

    /// <summary>The chest kinds that the coin instance has yet to spawn, taken from the end.</summary>
    public List<int> coinEnemyTypes = [];

    private Dictionary<int, int> serverItemDict = [];
    private Dictionary<int, int> serverBunnyItemDict = [];
    private Dictionary<int, int> monsterItemDict = [];
    private Dictionary<int, int> eliteItemDict = [];
    private Dictionary<int, int> bossItemDict = [];
    private readonly Dictionary<int, int> resultItemDict = [];
    private Dictionary<long, EquipmentData> monsterEquip = [];
    private Dictionary<long, EquipmentData> eliteEquip = [];
    private Dictionary<long, EquipmentData> bossEquip = [];
    private Dictionary<long, EquipmentData> fixEquip = [];
    private Dictionary<long, EquipmentData> bunnyEquip = [];
    private List<EndlessAttribute> endlessAttrsList = [];
    private readonly Dictionary<long, long> resultEquipDict = [];

    public long MaxCoin { get => maxCoin; set => maxCoin = value; }
    public int MaxExp { get => maxExp; set => maxExp = value; }
    public bool IsKillBunny { get => isKillBunny; set => isKillBunny = value; }
    public bool HasBunny { get => hasBunny; set => hasBunny = value; }
    public int EliteCount { get => eliteCount; set => eliteCount = value; }
    public int Win { get => win; set => win = value; }
    public long MaxPrestige { get => maxPrestige; set => maxPrestige = value; }
    public long ResultPrestige { get => resultPrestige; set => resultPrestige = value; }
    public long ResultCoin { get => resultCoin; set => resultCoin = value; }
    public int ResultExp { get => resultExp; set => resultExp = value; }
    public int ResultMonster { get => resultMonster; set => resultMonster = value; }
    public int ResultElite { get => resultElite; set => resultElite = value; }
    public int ResultBoss { get => resultBoss; set => resultBoss = value; }
    public int TreasureHousePassWave { get => treasureHousePassWave; set => treasureHousePassWave = value; }

    /// <summary>Takes some of a random item from the whole battle's budget (<paramref name="isNormal"/>) or from an enemy kind's.</summary>
    public ItemID TakeServerItem(int count, bool isNormal, EnemyType enemyType)
    {
        // With isNormal true the enemy kind plays no part. A kind outside the enum gives null
        // here, which the check below treats like an empty budget.
        var budget = isNormal ? serverItemDict : OfKind(enemyType, monsterItemDict, eliteItemDict, bossItemDict);
        if (budget is not { Count: > 0 })
            return ItemID.InvalidItemID;
        int id = RandomKey(budget);
        // A spent entry is removed so that it cannot be drawn again. With 5 left, taking 2 leaves
        // 3 and the entry stays; taking 5 leaves 0 and it goes.
        if ((budget[id] -= count) <= 0)
            budget.Remove(id);
        return (ItemID)id;
    }

    /// <summary>
    /// Remove deletes the entry and hands out its piece in one step, so one entry drops at most
    /// once. The count is checked first because RandomKey needs at least one key; an empty budget
    /// or an unknown kind gives null.
    /// </summary>
    public EquipmentData? TakeEquipFromServerDict(EnemyType enemyType) =>
        OfKind(enemyType, monsterEquip, eliteEquip, bossEquip) is { Count: > 0 } budget && budget.Remove(RandomKey(budget), out var piece)
            ? piece
            : null;

    /// <summary>
    /// A new list over the same pieces. Nothing leaves the dictionary, so unlike with the Take
    /// methods a second call gives the same pieces again.
    /// </summary>
    public List<EquipmentData> GetFixEquipList() => [.. fixEquip.Values];

    /// <summary>
    /// An item not yet recorded counts as 0, so adding 2 and then 3 of it leaves one entry of 5.
    /// </summary>
    public void AddResultItem(ItemID itemID, int count) =>
        resultItemDict[(int)itemID] = resultItemDict.GetValueOrDefault((int)itemID) + count;

    /// <summary>
    /// Key and value are both the uid, so recording a piece twice still leaves one entry.
    /// </summary>
    public void AddResultEquipment(long uid) => resultEquipDict[uid] = uid;

    /// <summary>Clears everything for a new battle but the endless modifiers, which belong to the stage.</summary>
    public void ResetAllData()
    {
        maxCoin = maxPrestige = resultCoin = resultPrestige = 0;
        maxExp = eliteCount = win = resultExp = resultMonster = resultElite = resultBoss = treasureHousePassWave = 0;
        hasBunny = isKillBunny = false;
        coinEnemyTypes.Clear();
        resultEquipDict.Clear();
        // Clearing in place, not replacing, also empties a dictionary that the caller of a setter
        // still holds.
        foreach (var items in new[] { serverItemDict, serverBunnyItemDict, monsterItemDict, eliteItemDict, bossItemDict, resultItemDict })
            items.Clear();
        foreach (var pieces in new[] { monsterEquip, eliteEquip, bossEquip, fixEquip, bunnyEquip })
            pieces.Clear();
        // This total lives in the player's saved boss data, not here, so it has to be zeroed
        // separately or it would carry over into the next battle.
        PlayerData.Instance.BattleData().WorldBossData.TotalWorldBossDamage = 0;
    }

    /// <summary>
    /// These hand out the live collections, so a change made through them changes the budget or
    /// result itself.
    /// </summary>
    public Dictionary<int, int> GetServerItemDict() => serverItemDict;
    public Dictionary<int, int> GetBunnyItem() => serverBunnyItemDict;
    public Dictionary<int, int> GetResultItem() => resultItemDict;
    public Dictionary<long, long> GetResultEquip() => resultEquipDict;
    public Dictionary<long, EquipmentData> GetMonsterEquip() => monsterEquip;
    public Dictionary<long, EquipmentData> GetEliteEquip() => eliteEquip;
    public Dictionary<long, EquipmentData> GetBossEquip() => bossEquip;
    public Dictionary<long, EquipmentData> GetBunnyEquip() => bunnyEquip;
    public List<EndlessAttribute> GetEndlessAttrsList() => endlessAttrsList;

    /// <summary>
    /// The dictionary is kept, not copied: later draws and ResetAllData change the caller's
    /// instance.
    /// </summary>
    public void SetServerItemDict(Dictionary<int, int> items) => serverItemDict = items;
    public void SetServerBunnyItemDict(Dictionary<int, int> items) => serverBunnyItemDict = items;
    public void SetMonsterItemDict(Dictionary<int, int> items) => monsterItemDict = items;
    public void SetEliteItemDict(Dictionary<int, int> items) => eliteItemDict = items;
    public void SetBossItemDict(Dictionary<int, int> items) => bossItemDict = items;
    public void SetMonsterEquipment(Dictionary<long, EquipmentData> pieces) => monsterEquip = pieces;
    public void SetEliteEquipment(Dictionary<long, EquipmentData> pieces) => eliteEquip = pieces;
    public void SetBossEquipment(Dictionary<long, EquipmentData> pieces) => bossEquip = pieces;
    public void SetFixEquipment(Dictionary<long, EquipmentData> pieces) => fixEquip = pieces;
    public void SetBunnyEquipment(Dictionary<long, EquipmentData> pieces) => bunnyEquip = pieces;
    public void SetEndlessAttrsList(List<EndlessAttribute> modifiers) => endlessAttrsList = modifiers;

    private static T? OfKind<T>(EnemyType kind, T normal, T elite, T boss) where T : class => kind switch
    {
        EnemyType.Normal => normal,
        EnemyType.Elite => elite,
        EnemyType.Boss => boss,
        _ => null,
    };

    /// <summary>
    /// Needs at least one key. The draw is over keys, so the number left of an item does not weight
    /// it: 99 of one item and 1 of another are two keys with one place each.
    /// </summary>
    private static TKey RandomKey<TKey, TValue>(Dictionary<TKey, TValue> budget) where TKey : notnull =>
        budget.Keys.ElementAt(Dice.Rules.Range(0, budget.Count));
}
