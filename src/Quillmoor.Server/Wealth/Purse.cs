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

    /// <summary>These three travel as members of the role detail, all others as items.</summary>
    public static bool IsCurrency(ItemID item) => item is ItemID.Coin or ItemID.Diamond or ItemID.Energy;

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
        foreach (var (item, count) in Counts.Where(stack => !IsCurrency(stack.Key)))
            items[item.ToString("D")] = count;
        detail["shuzi_huobi"] = items.Count == 0 ? new JsonArray() : items;
    }
}
