/*
 * Moves awaken runes between a role's purse and its heroes, and turns a rune into the one with the
 * next id by spending other runes. RunesWorn.ByHero holds the worn rune per hero, and a worn rune
 * is not counted in the purse, so a change to one side must be matched on the other. Synthesise
 * goes either to SynthesiseOne, which checks the list the client sent, or to SynthesiseAll, which
 * lets NextUpgrade and Materials choose. Both spend the materials first and then call Raise;
 * changes to worn runes are reported through TellWorn.
 */
namespace Quillmoor.Server;

/// <summary>Wearing awaken runes, and raising them into the next id with material runes.</summary>
public sealed class AwakenFeature : Feature
{
    const int WearMessage = 7102;

    /// <summary>(0, 0) lists every unlocked hero's rune; id 0 takes the hero's rune off; any other id puts that rune on.</summary>
    [Handles(WearMessage)]
    static void Wear(Turn turn, Args args)
    {
        var (heroid, id) = (args.Long("heroid", long.MinValue), args.Long("id", long.MinValue));
        if (heroid == 0 && id == 0)
        {
            // Answered before RequireOpen, so the list can be read while runes are still closed.
            TellWorn(turn, turn.Role.Heroes.All.Where(hero => hero.Unlocked).Select(hero => hero.Id));
            return;
        }

        RuneRules.RequireOpen(turn);
        var hero = Unlocked(turn, heroid);
        var wearing = turn.Get<RunesWorn>().ByHero;
        if (id == 0)
        {
            Refuse.Unless(wearing.GetValueOrDefault(hero) != 0, "没有穿戴符文");
            turn.Grant((ItemID)wearing[hero], 1);
            wearing.Remove(hero);
        }
        else
        {
            Refuse.Unless(AwakenData.IsAwakenRune((int)Math.Clamp(id, 0, int.MaxValue)) && L_ozt_jxxt.GetData((int)id) is not null, "符文不存在");
            var rune = (int)id;
            Refuse.If(turn.Role.Purse[(ItemID)rune] < 1, "符文不足");
            Refuse.Unless(L_ozt_jxxt.GetData(rune)!.CanWear((int)hero), "该英雄无法穿戴此符文");
            turn.Spend((ItemID)rune, 1);
            // The new rune has left the purse by now and the old one goes back, so no rune is lost
            // or doubled. Putting on the id already worn needs one more copy in the purse, and
            // ends with the same counts as before.
            if (wearing.GetValueOrDefault(hero) is var old and not 0)
                turn.Grant((ItemID)old, 1);
            wearing[hero] = rune;
        }
        TellWorn(turn, [hero]);
    }

    /// <summary>Type 1 raises one rune with the materials named; type 2 raises all it can.</summary>
    [Handles(7103)]
    static void Synthesise(Turn turn, Args args)
    {
        RuneRules.RequireOpen(turn);
        var type = args.Long("type", long.MinValue);
        Refuse.Unless(type is 1 or 2, "合成类型不符");
        if (type == 1)
            SynthesiseOne(turn, args);
        else
            SynthesiseAll(turn);
    }

    static void SynthesiseOne(Turn turn, Args args)
    {
        var (heroid, main) = (args.Long("heroid", long.MinValue), args.Long("id", long.MinValue));
        var wearing = turn.Get<RunesWorn>().ByHero;
        HeroID? hero = heroid == 0 ? null : Unlocked(turn, heroid);
        Refuse.Unless(main is > 0 and < int.MaxValue && AwakenData.IsAwakenRune((int)main), "符文不存在");
        var id = (int)main;
        // A worn main rune must be the very one on that hero; with heroid 0 the main rune must lie
        // in the purse.
        Refuse.Unless(hero is { } wearer ? wearing.GetValueOrDefault(wearer) == id : turn.Role.Purse[(ItemID)id] >= 1, "未拥有该符文");
        var row = L_ozt_jxxt.GetData(id);
        // An upgrade is always to id + 1, so the row after this one must exist: rune 501 can rise
        // only if 502 has a row.
        Refuse.Unless(row is not null && row.CanUpdate() && L_ozt_jxxt.GetData(id + 1) is not null, "该符文无法升级");

        Dictionary<long, long> materials;
        try
        {
            // Whatever the map reader refuses about the list is reported with the same text as a
            // wrong count.
            materials = args.Map("list");
        }
        catch (Refusal)
        {
            throw new Refusal("材料数量不符");
        }
        foreach (var (material, count) in materials)
        {
            Refuse.Unless(material is > 0 and < int.MaxValue && IsRune((int)material), "材料不是符文");
            Refuse.Unless(IsMaterial(row, (int)material), "材料不符");
            Refuse.Unless(count is > 0 and <= int.MaxValue, "材料数量不符");
        }
        Refuse.Unless(materials.Values.Sum(count => Math.Min(count, int.MaxValue)) == row.Up_need_num, "材料数量不符");
        // Every material is checked before the first is spent. With three copies of an unworn main
        // rune in the purse, Spare gives 2, so a request to use 3 of them is refused; a worn main
        // rune reserves nothing.
        foreach (var (material, count) in materials)
            Refuse.If(Spare(turn, (int)material, hero is null ? id : 0) < count, "材料不足");

        foreach (var (material, count) in materials)
            turn.Spend((ItemID)material, count);
        Raise(turn, id, hero);
    }

    /// <summary>Best runes first, worn ones before spare ones of the same worth; commons are used up first, worn runes never.</summary>
    static void SynthesiseAll(Turn turn)
    {
        var wearing = turn.Get<RunesWorn>().ByHero;
        var raisedHeroes = new HashSet<HeroID>();
        var upgrades = 0;
        // The pattern fails on null, which ends the loop once nothing can be paid for. The choice
        // is made afresh each round, because the last upgrade changed the purse and the raised
        // rune may itself be next.
        while (upgrades < RuneRules.MaxUpgradesAtOnce && NextUpgrade(turn, wearing) is var (id, hero, materials))
        {
            foreach (var (material, count) in materials)
                turn.Spend((ItemID)material, count);
            Raise(turn, id, hero, tell: false);
            if (hero is { } wearer)
                raisedHeroes.Add(wearer);
            upgrades++;
        }
        Refuse.If(upgrades == 0, "没有可合成的符文");
        // Raise was told to stay silent, so a hero whose rune rose several times is reported once,
        // with the final id.
        foreach (var hero in raisedHeroes)
            TellWorn(turn, [hero]);
    }

    static (int Id, HeroID? Hero, Dictionary<int, int> Materials)? NextUpgrade(Turn turn, Dictionary<HeroID, int> wearing)
    {
        var worn = wearing.Where(entry => entry.Value != 0).Select(entry => (Id: entry.Value, Hero: (HeroID?)entry.Key));
        var spare = turn.Role.Purse.Counts.Keys.Where(item => AwakenData.IsAwakenRune((int)item)).Select(item => (Id: (int)item, Hero: (HeroID?)null));
        // Higher Pz comes first, then higher id; worn before spare decides only between copies of
        // the same id, since false sorts before true.
        var candidates = worn.Concat(spare)
            .OrderByDescending(rune => L_ozt_jxxt.GetData(rune.Id)?.Pz ?? 0).ThenByDescending(rune => rune.Id).ThenBy(rune => rune.Hero is null);
        foreach (var (id, hero) in candidates)
        {
            if (L_ozt_jxxt.GetData(id) is not { } row || !row.CanUpdate() || L_ozt_jxxt.GetData(id + 1) is null)
                continue;
            // A rune whose materials are short is passed over, and the next best one gets its
            // chance.
            if (Materials(turn, row, hero is null ? id : 0) is { } materials)
                return (id, hero, materials);
        }
        return null;
    }

    /// <summary>Commons first, then the lowest spare runes; null when the purse cannot pay.</summary>
    static Dictionary<int, int>? Materials(Turn turn, L_ozt_jxxt row, int mainCopy)
    {
        // Only the purse is searched, which is what keeps worn runes from being used as material.
        var usable = turn.Role.Purse.Counts.Keys.Select(item => (int)item).Where(item => IsRune(item) && IsMaterial(row, item))
            .OrderBy(item => AwakenData.IsCommonRune(item) ? 0 : 1).ThenBy(item => L_ozt_jxxt.GetData(item)?.Pz ?? 0).ThenBy(item => item);
        var (needed, taken) = (row.Up_need_num, new Dictionary<int, int>());
        foreach (var item in usable)
        {
            // For a need of 5 with 3 commons and 4 of the next rune, this takes 3, then 2, and the
            // need reaches 0. Spare can be 0 for the main rune's only copy, which is then skipped.
            var take = (int)Math.Min(Spare(turn, item, mainCopy), needed);
            if (take <= 0)
                continue;
            taken[item] = take;
            if ((needed -= take) == 0)
                return taken;
        }
        return null;
    }

    /// <summary>The main rune becomes the next id, where it is.</summary>
    static void Raise(Turn turn, int id, HeroID? hero, bool tell = true)
    {
        if (hero is { } wearer)
        {
            // A worn rune is replaced in place and does not pass through the purse, so the reward
            // is only shown, not granted.
            turn.Get<RunesWorn>().ByHero[wearer] = id + 1;
            turn.ShowReward((ItemID)(id + 1), 1);
            if (tell)
                TellWorn(turn, [wearer]);
        }
        else
        {
            turn.Spend((ItemID)id, 1);
            turn.Grant((ItemID)(id + 1), 1, show: true);
        }
    }

    /// <summary>What the purse holds of a rune beyond the main rune itself.</summary>
    static long Spare(Turn turn, int item, int mainCopy) => turn.Role.Purse[(ItemID)item] - (item == mainCopy ? 1 : 0);

    static bool IsRune(int item) => (AwakenData.IsAwakenRune(item) || AwakenData.IsCommonRune(item)) && L_ozt_jxxt.GetData(item) is not null;

    /// <summary>
    /// A row asks either for any rune of one Hero_job or for one exact id. Callers test IsRune
    /// first, so the item has a row here.
    /// </summary>
    static bool IsMaterial(L_ozt_jxxt main, int item) => main.GetUpdateType() == L_ozt_jxxt.UpgradeByClass
        ? L_ozt_jxxt.GetData(item)?.Hero_job == main.GetUpdateNeedJob()
        : item == main.GetUpdateNeedId();

    static HeroID Unlocked(Turn turn, long heroid)
    {
        // Compared as long, so a number too large for a hero id matches nobody instead of being
        // cut down to a valid one.
        var known = turn.Role.Heroes.All.Find(hero => (long)hero.Id == heroid);
        Refuse.If(known is null, "英雄不存在");
        return turn.Role.Heroes.Owned(known.Id).Id;
    }

    static void TellWorn(Turn turn, IEnumerable<HeroID> heroes)
    {
        var worn = turn.Get<RunesWorn>().ByHero;
        turn.Send(WearMessage, new { list = heroes.ToDictionary(hero => ((int)hero).ToString(), hero => worn.GetValueOrDefault(hero)) });
    }
}
