/*
 * Turns the client's PlayerData and the server's Role into lists of text facts and reports where
 * the two lists part. Each side has its own Facts method, and both build their lines through the
 * same small Fact helpers, so equal state gives equal text. A fact therefore has to be added to
 * both sides, with the same name and the same order of values. The order of the facts themselves
 * does not matter, since they are compared as sets.
 */
using System.Text.Json;

namespace Quillmoor.Harness;

/// <summary>Compares the client's record with the server's role, fact by fact.</summary>
static class Mirror
{
    /// <summary>
    /// A changed value shows up twice, once from each side: 120 coins against 100 gives "client:
    /// 120 Coin" and "server: 100 Coin". Except ignores repeats, so a fact that the client holds
    /// more than once needs the separate count at the end.
    /// </summary>
    public static IEnumerable<string> Differences(PlayerData player, Role role)
    {
        List<string> client = [.. Facts(player)], server = [.. Facts(role)];
        return
        [
            .. client.Except(server).Select(fact => "client: " + fact),
            .. server.Except(client).Select(fact => "server: " + fact),
            .. client.CountBy(fact => fact).Where(fact => fact.Value > 1).Select(fact => "twice on the client: " + fact.Key),
        ];
    }

    static IEnumerable<string> Facts(PlayerData player)
    {
        (ItemID Id, long Count)[] counts =
        [
            (ItemID.Coin, player.Coin()), (ItemID.Diamond, player.Diamond()), (ItemID.Energy, player.Energy()),
            .. player.Backpack().Items().Where(stack => stack.id != ItemID.Diamond).Select(stack => (stack.id, (long)stack.Count)),
        ];
        // Diamonds also stand in the backpack, where the event packs count them.
        var stackedDiamonds = player.Backpack().GetItemCount(ItemID.Diamond);
        var heroes = player.AllHeroesData();
        // One piece may be worn in several suits, so worn pieces are made distinct by uid before
        // they are added. The distinct step covers only them: a piece both worn and stored still
        // appears twice, and is reported as such.
        var pieces = Enumerable.Range(0, PlayerData.WarehouseCount).SelectMany(index => player.Warehouse(index)!.AllEquipments())
            .Concat(player.Backpack().AllEquipments())
            .Concat(heroes.SelectMany(Worn).DistinctBy(piece => piece?.uid));
        return
        [
            .. counts.Where(stack => stack.Count != 0).Select(stack => Fact(stack.Id, stack.Count)),
            .. StackedDiamonds(stackedDiamonds),
            .. pieces.OfType<EquipmentData>().Select(Fact),
            .. heroes.Select(hero =>
                Fact(hero.hero_id, hero.IsUnlocked(), hero.Level(), hero.Exprience(), Worn(hero).Select(piece => piece?.uid ?? 0))),
            .. heroes.Select(hero => Fact($"{hero.hero_id} suit, rebirth, potential, skills",
            [
                hero.CurrentEquipmentSuitIndex(), hero.RebirthLevel(), hero.PotentialLevel(),
                .. Enumerable.Range(0, (int)SkillIndex.End).Select(skill => hero.SkillLevel((SkillIndex)skill)),
            ])),
            Fact($"team {player.CurrentTeamIndex}", player.TeamSettings(player.CurrentTeamIndex)!),
            Fact("blessings", player.CityWall().BlessingTypes),
            Fact("wall tasks", player.CityWall().TaskEquipments.Select(task => task.submitted_equipment?.uid ?? 0)),
            Fact("passed, auto battles", [player.BattleData().passChallengeLevel, player.BattleData().auto_battle_count]),
        ];
    }

    /// <summary>
    /// Values are read from the role's own state, except the diamond stack, which is worked out
    /// from the purse's balance.
    /// </summary>
    static IEnumerable<string> Facts(Role role) =>
    [
        .. role.Purse.Counts.Select(stack => Fact(stack.Key, stack.Value)),
        .. StackedDiamonds(Purse.StackCount(role.Purse[ItemID.Diamond])),
        .. role.Pieces.All.Select(Fact),
        .. role.Heroes.All.Select(hero => Fact(hero.Id, hero.Unlocked, hero.Level, hero.Experience, hero.Suits.SelectMany(suit => suit))),
        .. role.Heroes.All.Select(hero =>
            Fact($"{hero.Id} suit, rebirth, potential, skills", [hero.SuitIndex, hero.Rebirth, hero.Potential, .. hero.Skills])),
        Fact($"team {role.Get<Teams>().Current}", role.Get<Teams>().Presets[role.Get<Teams>().Current]),
        Fact("blessings", role.Get<WallState>().Blessings),
        Fact("wall tasks", role.Get<WallState>().Tasks.Select(task => task.submitted_equipment?.uid ?? 0)),
        Fact("passed, auto battles", [role.Progress.ChallengeLevelPass, role.Get<BattleState>().AutoBattles]),
    ];

    /// <summary>
    /// Runs through all suits, not just the current one, and keeps empty slots as null; they become
    /// 0 in the hero's fact, so a piece's position counts too.
    /// </summary>
    static IEnumerable<EquipmentData?> Worn(HeroData hero) => Enumerable.Range(0, HeroState.SuitCount).SelectMany(hero.EquipmentSuit);

    static string Fact(ItemID item, long count) => $"{count} {item}";

    /// <summary>
    /// Gives no fact at zero, so a side without diamonds adds no line.
    /// </summary>
    static IEnumerable<string> StackedDiamonds(int count) => count == 0 ? [] : [$"{count} {ItemID.Diamond} in the backpack"];

    static string Fact<T>(string name, IEnumerable<T> values) => $"{name}: {string.Join(' ', values)}";

    /// <summary>
    /// Compares the whole piece as serialized, so a difference in any serialized member counts.
    /// </summary>
    static string Fact(EquipmentData piece) => JsonSerializer.Serialize(piece, Wire.Json);

    static string Fact(HeroID id, bool unlocked, int level, int experience, IEnumerable<long> worn) =>
        $"{id} unlocked {unlocked}, level {level} + {experience}, wearing {string.Join(' ', worn)}";
}
