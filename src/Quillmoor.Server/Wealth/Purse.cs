namespace Quillmoor.Server;

/// <summary>All that the role owns by count. Change it only through <see cref="Wealth"/>, which tells the client.</summary>
public sealed class Purse
{
    /// <summary>By item id, coins, diamonds and energy included. No count is 0.</summary>
    public SortedDictionary<ItemID, long> Counts = [];

    /// <summary>Energy spent over the role's life.</summary>
    public int EnergySpent;

    /// <summary>What <see cref="EnergySpent"/> stood at when the energy pass was last reset: the pass counts from there.</summary>
    public int PassEnergyFrom;

    public int PassEnergy => EnergySpent - PassEnergyFrom;

    /// <summary>When the next point of energy arrives; 0 while energy is full.</summary>
    public long NextEnergyAt;

    public long this[ItemID item] => Counts.GetValueOrDefault(item);

    /// <summary>These three travel as members of the role detail, all others as items (see <see cref="IsStacked"/>).</summary>
    public static bool IsCurrency(ItemID item) => item is ItemID.Coin or ItemID.Diamond or ItemID.Energy;

    /// <summary>
    /// Whether the client's backpack holds a stack of it. Diamonds travel both ways: the screens that show or spend them read the role
    /// detail, and the event packs count them as a stack of their item.
    /// </summary>
    public static bool IsStacked(ItemID item) => !IsCurrency(item) || item == ItemID.Diamond;

    /// <summary>A stack's count as the client's backpack holds it: diamonds may run past what it can count, and then read as its most.</summary>
    public static int StackCount(long count) => (int)Math.Min(count, int.MaxValue);

    internal void DescribeCurrencies(JsonObject detail)
    {
        detail["coin"] = this[ItemID.Coin];
        detail["ingot"] = this[ItemID.Diamond];
        detail["tili"] = this[ItemID.Energy];
        detail["total_use_tili"] = PassEnergy;
    }

    internal void DescribeItems(JsonObject detail)
    {
        var items = new JsonObject();
        foreach (var (item, count) in Counts.Where(stack => IsStacked(stack.Key)))
            items[item.ToString("D")] = StackCount(count);
        detail["shuzi_huobi"] = items.Count == 0 ? new JsonArray() : items;
    }
}
