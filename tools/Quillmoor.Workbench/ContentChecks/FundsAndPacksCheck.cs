namespace Quillmoor.Workbench.ContentChecks;

/// <summary>
/// The funds: all eight, each with conditions, a product at its price, milestones 1 to N of rising numbers that its progress can reach,
/// and an honest value. The trigger packs: a group a pack row, at most six packs each, prerequisites earlier in the table, products at
/// their prices. No product of theirs is also a shop row.
/// </summary>
sealed class FundsAndPacksCheck : IContentCheck
{
    const int MaxPacks = 6;

    public void Run(ContentReport report)
    {
        for (var id = 1; id <= FundKinds.Count; id++)
        {
            var place = $"jijin, row {id}";
            if (L_jijin.Get_jijin_byid(id) is not { } fund)
            {
                report.Fail(place, "the fund is missing");
                continue;
            }

            report.Require(fund.ConditionList.Count > 0 && fund.ConditionList.All(pair => pair.Count >= 2), place, "Condition is empty or lacks a value");
            RequireProduct(report, place, fund.Payid, (int)fund.Price);
            var rows = FundKinds.Milestones(id).ToList();
            report.Require(rows.Select(row => row.Id).SequenceEqual(Enumerable.Range(1, rows.Count)), place, "the milestones are not 1 to N");
            report.Require(rows.Count > 0 && fund.Lenght == rows[^1].Id, place, $"Lenght {fund.Lenght} is not the last milestone");
            report.Require(rows.Zip(rows.Skip(1)).All(pair => pair.First.Number < pair.Second.Number), place, "Number does not rise");
            report.Require(rows.Count == 0 || rows[^1].Number <= Reachable(id), place, $"the last milestone is beyond {Reachable(id)}");
            foreach (var row in rows)
            {
                // A wall fund's milestone is titled with the stage it needs.
                var stage = L_cq_sj.GetCqsj().Values.FirstOrDefault(tier => tier.Jieji == row.Number)?.Jieji_name;
                report.Require(!FundKinds.IsWallFund(id) || row.Title == stage, place, $"milestone {row.Id} is not titled {stage}");
                report.Require(row.Gifts_freeList.Count >= 2 && L_goods.GetGoodsByID(row.Gifts_freeList[0]) is not null, place, $"milestone {row.Id} has no free goods");
                report.Require(row.Gifts_costList.Count > 0 && row.Gifts_costList.All(gift => gift.Count >= 2 && L_goods.GetGoodsByID(gift[0]) is not null),
                    place, $"milestone {row.Id} has no paid goods");
            }

            // The value counts the paid diamonds alone, so it never claims more than the fund gives.
            var diamonds = rows.SelectMany(row => row.Gifts_costList).Where(gift => gift[0] == (int)ItemID.Diamond).Sum(gift => gift[1]);
            report.Require(fund.Price > 0 && fund.Cost <= diamonds * 100 / (fund.Price * 10), place, $"Cost {fund.Cost}% claims more than the paid diamonds");
        }

        foreach (var group in L_shop_cflb.GetAllShopCflbData())
        {
            var place = $"shop_cflb, row {group.ID}";
            report.Require(group.ID == group.Gifts_id && group.Open == 1, place, "ID differs from Gifts_id, or Open is not 1");
            report.Require(ListColumn.Pairs(group.Condition, skipShortEntries: true) is [(1 or 2 or 5 or 6, _), ..], place, "Condition is no type 1, 2, 5 or 6");
            report.Require(group.Time > 0 && group.Number > 0 && group.Time1 >= group.Time, place, "Time, Time1 or Number is not the server's");
            var packs = L_shop_cflb_jl.GetShopCflbJlData(group.Gifts_id) ?? [];
            report.Require(packs.Count is > 0 and <= MaxPacks, place, $"it has {packs.Count} packs");
        }

        var seen = new HashSet<int>();
        foreach (var pack in L_shop_cflb_jl.All)
        {
            var place = $"shop_cflb_jl, row {pack.ID}";
            report.Require(L_shop_cflb.GetShopCflbData(pack.Type) is not null, place, $"Type {pack.Type} is no group");
            report.Require(pack.Price_type is (int)TriggerPackCurrencyType.rmb or (int)TriggerPackCurrencyType.free, place, "Price_type is not 3 or 4");
            report.Require(pack.Rewards.Count > 0 && pack.Rewards.All(goods => L_goods.GetGoodsByID(goods["id"]!.GetValue<int>()) is not null), place, "Txt holds no known goods");
            foreach (var before in new[] { pack.Condition_j, pack.Condition_l }.Where(before => before != 0))
                report.Require(seen.Contains(before) && L_shop_cflb_jl.GetShopCflbJlDataById(before)?.Type == pack.Type, place, $"prerequisite {before} is not an earlier pack of its group");
            if (pack.Price_type == (int)TriggerPackCurrencyType.rmb)
                RequireProduct(report, place, pack.Payid, pack.Price);
            seen.Add(pack.ID);
        }
    }

    static void RequireProduct(ContentReport report, string place, int payid, int price)
    {
        report.Require(L_payid.GetPayData(payid) is { } product && product.Money == price, place, $"there is no product {payid} at its price");
        report.Require(L_shop.GetShopData(payid.ToString()) is null, place, $"product {payid} is also a shop row");
    }

    // How far each fund's progress can go: the challenge's last stage, the wall's last stage, the treasure house's and the endless floors.
    static int Reachable(int fund) => fund switch
    {
        1 => int.MaxValue,
        2 or 4 => L_cq_sj.GetCqsj().Values.Max(row => row.Jieji),
        3 or 5 => TreasureHouseMode.MaxLevel - 1,
        _ => int.MaxValue,
    };
}
