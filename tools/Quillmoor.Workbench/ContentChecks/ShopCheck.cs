namespace Quillmoor.Workbench.ContentChecks;

/// <summary>
/// The shop's rows: a known page, a bundle with items the catalogue holds, a payment row at the same price for each one sold for
/// money, a free pack only where a page takes it by request, and an opener that is itself a row.
/// </summary>
sealed class ShopCheck : IContentCheck
{
    static readonly int[] pages = [L_shop.DiamondPage, L_shop.DailyPage, L_shop.WeeklyPage, L_shop.DiscountPage, L_shop.VipPage, L_shop.GoodsPage, L_shop.NewPage];

    // The daily free pack and the VIP gift are taken with a request; nothing else is free.
    static readonly string[] freeRows = [InAppPurchaseProductID.每日免费礼包, "504"];

    public void Run(ContentReport report)
    {
        foreach (var row in L_shop.All)
        {
            var place = $"shop, row {row.Id}";
            report.Require(int.TryParse(row.Id, out _), place, "Id is not a decimal number");
            report.Require(pages.Contains(row.Yeka), place, $"Yeka {row.Yeka} is no page");
            report.Require(row.Times >= 1, place, "Times is below 1");
            var bundle = L_brenv_gift_s.GetGiftData(row.Gift)?.GetItemDict();
            report.Require(bundle is { Count: > 0 }, place, $"there is no gift {row.Gift} with items");
            foreach (var item in bundle?.Keys.ToList() ?? [])
                report.Require(L_goods.GetGoodsByID(item) is not null, place, $"the gift holds item {item}, which the catalogue lacks");
            report.Require(row.Open.Length == 0 || L_shop.GetShopData(row.Open) is not null, place, $"Open names no row {row.Open}");
            foreach (var (name, text) in new[] { ("Open_cq", row.Open_cq), ("Open_cg", row.Open_cg), ("Open_time", row.Open_time), ("Close", row.Close) })
                report.Require(text.Length == 0 || long.TryParse(text, out _), place, $"{name} is not a decimal number");
            if (row.Yeka == L_shop.GoodsPage)
            {
                report.Require(row.Money_type == L_shop.AdvertMoneyType || L_goods.GetGoodsByID(row.Money_id) is not null, place, $"Money_id {row.Money_id} is no item");
                continue;
            }

            if (row.Money == 0)
            {
                report.Require(freeRows.Contains(row.Id), place, "only the daily free pack and the VIP gift are free");
                continue;
            }

            var paid = int.TryParse(row.Id, out var id) ? L_payid.GetPayData(id) : null;
            report.Require(paid is not null && paid.Money == row.Money, place, "there is no payment row at its price");
        }
    }
}
