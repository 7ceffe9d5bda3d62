namespace Quillmoor.Game.Progression;

/// <summary>A rune in a list: worn by a hero, or in the backpack when the hero is 0.</summary>
public readonly record struct AwakenWearData(int id, int heroID, int amount);

/// <summary>Which rune each hero wears, and the lists and red dots of the rune screens.</summary>
public sealed class AwakenData
{
    /// <summary>The server has opened runes to this player.</summary>
    public static bool isOpen;

    /// <summary>The result of the last hero message about runes.</summary>
    public int result;

    readonly Dictionary<int, int> heroWearAwakenDict = [];

    /// <summary>Rune id by hero id; 0 for none.</summary>
    public Dictionary<int, int> HeroWearAwakenDict => heroWearAwakenDict;

    private static List<ItemData> Stacks => PlayerData.Instance.Backpack().Items();

    private static IEnumerable<AwakenWearData> SpareRunes => Spare(IsAwakenRune);

    public static bool IsAwakenRune(int id) => id is > (int)ItemID.AwakenRunicStart and < (int)ItemID.AwakenRunicEnd;

    /// <summary>Common runes are upgrade material only.</summary>
    public static bool IsCommonRune(int id) => id is > (int)ItemID.CommonRunicStart and < (int)ItemID.CommonRunicEnd;

    public static void CheckSynthesisRed()
    {
        var runes = PlayerData.Instance.AwakenData();
        AwakenSynthesisCanvas.HasRed = Data.Runic && runes.GetAwakenRunicList(false).Any(r => runes.CheckCanUpdate(r.id, r.heroID != 0));
    }

    public static void CheckHeroWearRed(int heroID)
    {
        int worn = PlayerData.Instance.AwakenData().GetHeroWearAwakenID(heroID);
        AwakenCanvas.Red = heroID != 0 && Data.Runic && WearableBy(heroID).Any(rune => worn == 0 || IsBetterOfSameFamily(rune.id, worn));
    }

    public int GetHeroWearAwakenID(int heroID) => HeroWearAwakenDict.GetValueOrDefault(heroID);

    public List<AwakenWearData> GetAwakenRunicList(bool isSort)
    {
        var worn = HeroWearAwakenDict.Where(entry => entry.Value != 0).Select(entry => new AwakenWearData(entry.Value, entry.Key, 1));
        return isSort ? Sorted(worn.Concat(SpareRunes)) : [.. worn, .. SpareRunes];
    }

    public List<AwakenWearData> GetAwakenRunicListByHeroID(int heroID, bool isStack)
    {
        var runes = WearableBy(heroID);
        if (!isStack)
            runes = runes.SelectMany(stack => Enumerable.Repeat(stack with { amount = 1 }, Math.Max(0, stack.amount)));
        int worn = GetHeroWearAwakenID(heroID);
        return Sorted(worn == 0 ? runes : runes.Prepend(new AwakenWearData(worn, heroID, 1)));
    }

    public List<AwakenWearData> GetCommonAwakenRunicList() => Sorted(Spare(IsCommonRune));

    /// <summary>Worn runes first, then those of one hero before those of a class, then the best first.</summary>
    public void SortList(List<AwakenWearData> list)
    {
        var sorted = list.Order(Comparer<AwakenWearData>.Create(Compare)).ToList();
        list.Clear();
        list.AddRange(sorted);
    }

    // A rune without a row has nothing to rank it by past being worn, so it keeps its place.
    static int Compare(AwakenWearData a, AwakenWearData b)
    {
        int worn = (b.heroID != 0).CompareTo(a.heroID != 0);
        if (worn != 0 || L_ozt_jxxt.GetData(a.id) is not { } x || L_ozt_jxxt.GetData(b.id) is not { } y)
            return worn;
        int own = (y.Hero_tpye != 0).CompareTo(x.Hero_tpye != 0);
        return own != 0 ? own : y.Pz != x.Pz ? y.Pz.CompareTo(x.Pz) : y.Id.CompareTo(x.Id);
    }

    /// <summary>Whether the backpack pays for an upgrade. Unless the rune is worn, one copy in it is the rune itself.</summary>
    public bool CheckCanUpdate(int id, bool isEquip)
    {
        if (L_ozt_jxxt.GetData(id) is not { } row || !row.CanUpdate())
            return false;

        int Usable(AwakenWearData stack) => stack.id == id && !isEquip ? stack.amount - 1 : stack.amount;

        if (row.GetUpdateType() != L_ozt_jxxt.UpgradeByClass)
            return Spare(item => item == row.GetUpdateNeedId()).Select(Usable).FirstOrDefault() >= row.Up_need_num;

        bool IsMaterial(int item) => IsAnyRune(item) && L_ozt_jxxt.GetData(item)?.Hero_job == row.GetUpdateNeedJob();
        return Spare(IsMaterial).Sum(Usable) >= row.Up_need_num;
    }

    /// <summary>Any rune counts as material by class.</summary>
    static bool IsAnyRune(int id) => id is >= (int)ItemID.CommonRunicStart and <= (int)ItemID.AwakenRunicEnd;

    private static IEnumerable<AwakenWearData> Spare(Func<int, bool> isWanted) =>
        Stacks.Where(stack => isWanted((int)stack.id)).Select(stack => new AwakenWearData((int)stack.id, 0, stack.Count));

    private static IEnumerable<AwakenWearData> WearableBy(int heroID) =>
        SpareRunes.Where(rune => L_ozt_jxxt.GetData(rune.id)?.CanWear(heroID) == true);

    private static bool IsBetterOfSameFamily(int rune, int worn) =>
        rune > worn && L_goods.GetGoodsByID(rune) is { } goods && goods.Icon == L_goods.GetGoodsByID(worn)?.Icon;

    private List<AwakenWearData> Sorted(IEnumerable<AwakenWearData> runes)
    {
        List<AwakenWearData> list = [.. runes];
        SortList(list);
        return list;
    }
}
