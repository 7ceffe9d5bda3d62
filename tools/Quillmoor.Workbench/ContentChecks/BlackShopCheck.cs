namespace Quillmoor.Workbench.ContentChecks;

/// <summary>The black shop's goods: three pages with rows, an item with an icon, a price in a black-shop currency, a stock.</summary>
sealed class BlackShopCheck : IContentCheck
{
    /// <summary>The widest title that the goods cell shows on one line.</summary>
    const int LongestName = 9;

    static readonly ItemID[] currencies = [ItemID.BlackCoin, ItemID.BlackDiamond];

    public void Run(ContentReport report)
    {
        for (var page = 1; page <= 3; page++)
            report.Require(L_shop_hs.All.Any(row => row.Type == page), "shop_hs", $"page {page} has no rows");
        foreach (var row in L_shop_hs.All)
        {
            var place = $"shop_hs, row {row.Id}";
            report.Require(row.Type is >= 1 and <= 3, place, $"Type {row.Type} is no page");
            report.Require(row.Number >= 1, place, "Number is below 1");
            report.Require(row.Name.Length is > 0 and <= LongestName, place, $"Name \"{row.Name}\" does not fit its cell");
            report.Require(row.Giftslist is [_, > 0], place, "Gifts is not \"item;count\"");
            report.Require(row.Costlist is [_, >= 0] && currencies.Contains((ItemID)row.Costlist[0]), place, "Cost is not \"217;price\" or \"218;price\"");
            if (row.Giftslist is [var item, ..] && L_goods.GetGoodsByID(item) is { } goods)
                report.RequireSprite(place, goods.IconPath);
        }
    }
}
