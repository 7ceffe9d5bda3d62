/*
 * Turns the loot limits in a battle's start reply into Budget, the record that the battle's
 * rewards are held to. Get3020 calls ReadBudget with the mode, and the mode alone decides which
 * keys are read. Challenge and endless share ReadKillLoot, and endless adds its item tables on
 * top. PiecesOf and ItemsOf turn a keyed part of the message into a dictionary by uid or by item
 * id.
 */
namespace Quillmoor.Game.Lobby;

// Reading the loot that the server allows a battle. The modes that are not named have none.
public sealed partial class BattleSercvice
{
    /// <summary>Shuffles in place. The last index is never drawn, so two elements always change places.</summary>
    public static List<int> RandomList(List<int> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Dice.Rules.Range(0, list.Count - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    /// <summary>
    /// Runs before Battle_Begin is raised, so listeners to that event find the budget filled. A
    /// mode without a case, or one whose guard finds its key missing, leaves Budget untouched.
    /// </summary>
    static void ReadBudget(BattleUI.Mode mode, JsonNode data)
    {
        switch (mode)
        {
            case BattleUI.Mode.ChallengeMode:
                ReadKillLoot(data);
                break;
            case BattleUI.Mode.TrialMode:
                if (data.Filled("equiplist") is not null)
                    Budget.SetFixEquipment(PiecesOf(data, "equiplist"));
                // Without a filled list the present items stand, whereas the coin and experience
                // limits below are overwritten.
                if (data.Filled("itemlist") is not null)
                    Budget.SetServerItemDict(ItemsOf(data, "itemlist"));
                (Budget.MaxCoin, Budget.MaxExp) = (data.Long("maxCoin"), data.Int("maxExp"));
                break;
            case BattleUI.Mode.CoinInstance when data.Has("enemyTypes"):
                // A count per kind of chest, which the instance fields one enemy for each of.
                var counts = data.Filled("enemyTypes").Items().Select(count => count.ToLong()).ToList();
                MessageBounds.Within(counts.Count, CoinInstanceBuilder.ChestKinds, "the kinds of \"enemyTypes\"");
                // Each count is checked before the sum, so the addition cannot overflow, and the
                // sum before the expansion, so the cast to int and the length of the list stay
                // bounded.
                counts.ForEach(count => MessageBounds.Within(count, CoinInstanceBuilder.total_enemy_count, "a count of \"enemyTypes\""));
                MessageBounds.Within(counts.Sum(), CoinInstanceBuilder.total_enemy_count, "the sum of \"enemyTypes\"");
                // A count's position is its kind: [2, 0, 1] becomes [0, 0, 2], and the shuffle
                // then sets the order.
                var kinds = counts.SelectMany((count, kind) => Enumerable.Repeat(kind, (int)count));
                (Budget.coinEnemyTypes, Budget.MaxCoin) = (RandomList([.. kinds]), data.Long("maxCoin"));
                break;
            case BattleUI.Mode.GemStoneInstance when data.Has("itemlist"):
                Budget.SetServerItemDict(ItemsOf(data, "itemlist"));
                break;
            case BattleUI.Mode.EndlessMode:
                ReadKillLoot(data);
                Budget.SetMonsterItemDict(ItemsOf(data, "items"));
                Budget.SetEliteItemDict(ItemsOf(data, "elite_items"));
                Budget.SetBossItemDict(ItemsOf(data, "boss_items"));
                Budget.EliteCount = data.Int("Elite");
                break;
        }
    }

    static void ReadKillLoot(JsonNode data)
    {
        (Budget.MaxCoin, Budget.MaxExp, Budget.MaxPrestige) = (data.Long("maxCoin"), data.Int("maxExp"), data.Long("shengwang"));
        Budget.SetFixEquipment(PiecesOf(data, "fixed_reward_equipments"));
        Budget.SetMonsterEquipment(PiecesOf(data, "equipments"));
        Budget.SetEliteEquipment(PiecesOf(data, "Elite_equipments"));
        Budget.SetBossEquipment(PiecesOf(data, "boss_equipments"));
        Budget.HasBunny = data.Int("bunny") == 1;
        Budget.SetServerBunnyItemDict(ItemsOf(data, "bunny_items"));
        Budget.SetBunnyEquipment(PiecesOf(data, "bunny_equipments"));
    }

    /// <summary>
    /// Entries that parse to null are dropped. Of two pieces with one uid the first stays, as
    /// ToDictionary throws on a repeated key.
    /// </summary>
    static Dictionary<long, EquipmentData> PiecesOf(JsonNode data, string key) => data.Filled(key).Members()
        .Select(member => BackpackUtilites.ParseEquipmentData(member.Value))
        .OfType<EquipmentData>()
        .DistinctBy(piece => piece.uid)
        .ToDictionary(piece => piece.uid);

    /// <summary>
    /// A key without content gives an empty dictionary, not null.
    /// </summary>
    static Dictionary<int, int> ItemsOf(JsonNode data, string key) => data.Filled(key)?.To<Dictionary<int, int>>() ?? [];
}
