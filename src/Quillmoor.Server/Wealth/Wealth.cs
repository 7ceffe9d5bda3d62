namespace Quillmoor.Server;

/// <summary>The one way to spend and to grant currencies and items.</summary>
public static class Wealth
{
    const int ItemPush = 1715, RewardPush = 1716, PetType = 3000;
    const long MaxMoney = 999_999_999_999_999, MaxStack = 999_999_999;

    static readonly ItemID[] firstGems = [ItemID.RedGemStone1, ItemID.GreenGemStone1, ItemID.BlueGemStone1, ItemID.YellowGemStone1];

    public static bool IsRandomGem(ItemID item) => item is >= ItemID.RandomGemStone1 and <= ItemID.RandomGemStone8;

    /// <summary>A gem of that level, in any colour.</summary>
    public static ItemID RollGem(this Turn turn, int level) => turn.Dice.Pick(firstGems) + (level - 1);

    /// <summary>Takes the price, or refuses the request with "…不足".</summary>
    public static void Spend(this Turn turn, ItemID item, long count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var purse = turn.Role.Purse;
        Refuse.If(purse[item] < count, (L_goods.GetGoodsByID((int)item)?.Name ?? "道具") + "不足");
        if (item == ItemID.Energy)
        {
            purse.EnergySpent += (int)count;
            CarnivalFeature.Count(turn, TaskKind.EnergySpent, count);
            LuckyStarFeature.EnergySpent(turn, count);
        }
        SetCount(turn, item, purse[item] - count);
        RushFeature.Score(turn, item switch
        {
            ItemID.PetRaiseStone => InfinityRushEntranceType.PetRaiseRush,
            ItemID.ArtifactSmithStone => InfinityRushEntranceType.ArtifactRush,
            ItemID.FlagFragment => InfinityRushEntranceType.FlagRush,
            _ => InfinityRushEntranceType.None,
        }, count);
    }

    /// <summary>Gives a currency or an item. A random gem becomes gems of rolled colours, and a pet is made or gains copies.</summary>
    /// <param name="show">Also shows it in the reward popup.</param>
    public static void Grant(this Turn turn, ItemID item, long count, bool show = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        if (IsRandomGem(item))
        {
            var gems = Enumerable.Range(0, (int)count).Select(_ => turn.RollGem(item - ItemID.RandomGemStone1 + 1));
            foreach (var (gem, rolled) in gems.CountBy(gem => gem).ToList())
                turn.Grant(gem, rolled, show);
            return;
        }
        if (L_goods.GetGoodsByID((int)item)?.Type == PetType)
        {
            turn.GrantPet((int)item, (int)Math.Min(count, MaxStack));
            return;
        }

        var limit = item is ItemID.Coin or ItemID.Diamond ? MaxMoney : MaxStack;
        SetCount(turn, item, Math.Min(turn.Role.Purse[item] + Math.Min(count, limit), limit));
        if (show && count > 0)
            turn.ShowReward(item, count);
    }

    /// <summary>Gives a reward list: item ids with their counts.</summary>
    public static void Grant(this Turn turn, IEnumerable<KeyValuePair<int, int>> rewards, bool show = false)
    {
        foreach (var (item, count) in rewards)
            turn.Grant((ItemID)item, count, show);
    }

    /// <summary>Adds a cell to the client's reward popup, and gives nothing.</summary>
    public static void ShowReward(this Turn turn, ItemID item, long count) =>
        turn.Push(RewardPush, new { type = 1, item_id = item, num = Math.Min(count, int.MaxValue) });

    static void SetCount(Turn turn, ItemID item, long count)
    {
        var purse = turn.Role.Purse;
        if (purse[item] == count)
            return;
        if (count == 0)
            purse.Counts.Remove(item);
        else
            purse.Counts[item] = count;

        if (item == ItemID.Energy)
            PurseFeature.ScheduleEnergy(turn);
        if (Purse.IsStacked(item))
            turn.Push(ItemPush, new { item_id = item, num = Purse.StackCount(count) });
    }
}
