namespace Quillmoor.Server;

/// <summary>What an endless battle pays in the black shop's currencies. docs/server-rules/black-shop.md says the same in words.</summary>
public static class BlackShopRules
{
    /// <summary>Battles above this level pay black coins: the base and a coin for every tenth level.</summary>
    public const int CoinsAboveLevel = 20, BaseCoins = 5, LevelsPerExtraCoin = 10;

    /// <summary>Battles above this level also pay one black diamond.</summary>
    public const int DiamondAboveLevel = 50, Diamonds = 1;

    /// <summary>What the first pass of a tenth level adds.</summary>
    public const int MilestoneCoins = 20;

    public static IEnumerable<KeyValuePair<int, int>> EndlessLoot(int level, bool milestone)
    {
        if (level > CoinsAboveLevel)
            yield return KeyValuePair.Create((int)ItemID.BlackCoin, BaseCoins + level / LevelsPerExtraCoin + (milestone ? MilestoneCoins : 0));
        if (level > DiamondAboveLevel)
            yield return KeyValuePair.Create((int)ItemID.BlackDiamond, Diamonds);
    }
}
