/*
 * Checks the tables behind the wheel, the board of cells and the pages around the board: days,
 * tasks, shop and packs. Run hands one report to the three groups, which share nothing else and
 * could run in another order. The wheel and the board both end in Ladder, which tests a milestone
 * table by the order in which its rows arrive.
 */
namespace Quillmoor.Workbench.ContentChecks;

/// <summary>The lotteries' tables hold what their records and the server take for granted.</summary>
sealed class LotteriesCheck : IContentCheck
{
    /// <summary>
    /// The values of Tiaozhuan that a task may have; 0 and 7 are not among them, so a task with
    /// either fails.
    /// </summary>
    static readonly int[] jumps = [1, 2, 3, 4, 5, 6, 8, 9];

    public void Run(ContentReport report)
    {
        CheckWheel(report);
        CheckBoard(report);
        CheckPages(report);
    }

    static void CheckWheel(ContentReport report)
    {
        var sectors = L_huodong_xyx.Gethuodong_xyxDic();
        // The keys are sorted first, so the sectors may stand in any order in the table, unlike
        // the board's cells and the days.
        report.Require(sectors.Keys.Order().SequenceEqual(Enumerable.Range(1, 6)), "huodong_xyx", "the wheel has the sectors 1 to 6");
        report.Require(sectors.Values.Select(row => row.Reward).Distinct().Count() == sectors.Count, "huodong_xyx",
            "a result finds its sector by its score, so no two sectors may share one");
        report.Require(sectors.Values.Sum(row => row.Per) > 0, "huodong_xyx", "the server draws by Per, and none is above 0");
        var multipliers = L_huodong_xyxbv.Gethuodong_xyxbvDic();
        // A missing row gives null, and null == 1 is false, so absence fails like a wrong value.
        report.Require(multipliers.GetValueOrDefault(1)?.Beilv == 1, "huodong_xyxbv", "row 1, chosen as the wheel opens, must be 1");
        // A row with a Beilv of 5 must have a Cost of 50.
        foreach (var row in multipliers.Values)
            report.Require(row.Beilv > 0 && row.Cost == 10 * row.Beilv, $"huodong_xyxbv, row {row.Id}", "a spin costs 10 points a step");
        Ladder(report, "huodong_xyxmb", L_huodong_xyxmb.Gethuodong_xyxmbDic().Values.Select(row => (row.Id, row.Number, row.Number_z, row.Gifts_List)));
    }

    static void CheckBoard(ContentReport report)
    {
        var cells = L_huodong_xyxb.Get_huodong_xyxbDic();
        report.Require(cells.Keys.SequenceEqual(Enumerable.Range(1, 37)), "huodong_xyxb", "the board is cells 1 to 37 in order");
        foreach (var row in cells.Values)
        {
            var place = $"huodong_xyxb, row {row.Id}";
            report.Require(row.Type == (row.Id <= 25 ? L_huodong_xyxb.Hidden : L_huodong_xyxb.Line), place, "1 to 25 are hidden, 26 to 37 lines");
            // This counts different items and not their amounts: a bundle of one item passes
            // whatever its count, and a missing bundle gives null and fails.
            report.Require(L_brenv_gift_s.GetGiftData(row.Gifts)?.GetItemDict().Count == 1, place, "Gifts must name a bundle of one item");
        }
        // Weights on line cells do not help here, since only the hidden cells are summed.
        report.Require(cells.Values.Where(row => row.Type == L_huodong_xyxb.Hidden).Sum(row => row.Per) > 0, "huodong_xyxb", "no hidden cell has a weight");
        Ladder(report, "huodong_xyxb_mb", L_huodong_xyxb_mb.Get_huodong_xyxb_mbDic().Values.Select(row => (row.Id, row.Number, row.Number_z, row.Rewardlist)));
    }

    static void CheckPages(ContentReport report)
    {
        var days = L_huodong_xyxb_qd.Get_huodong_xyxb_qd_mbDic().Values.ToList();
        // Rows are compared as they come, so days 1, 3, 2 fail; an empty table passes, as both
        // sequences are then empty.
        report.Require(days.Select(row => row.Day).SequenceEqual(Enumerable.Range(1, days.Count)), "huodong_xyxb_qd", "the days run 1, 2, … in order");
        foreach (var row in days)
            report.Require(row.RewardList.Count is 1 or 2, $"huodong_xyxb_qd, row {row.Id}", "a day shows one or two rewards");
        foreach (var task in L_huodong_xyxb_task.Get_huodong_xyxb_taskDic().Values)
        {
            var place = $"huodong_xyxb_task, row {task.Id}";
            // Zero is refused separately, so it fails even where the enum defines it.
            report.Require(Enum.IsDefined((TaskKind)task.Type) && task.Type != 0, place, "Type must be a task kind");
            report.Require(task.Conditionlist is [L_huodong_xyxb_task.AlwaysOpen or L_huodong_xyxb_task.StagePassed, _], place, "Condition is [0 or 1, value]");
            report.Require(jumps.Contains(task.Tiaozhuan), place, "Tiaozhuan must lead to a screen that 前往 opens");
            report.Require(task.Value > 0 && task.Giftslist.Count > 0, place, "a task needs a target and a reward");
        }
        foreach (var row in L_huodong_xyxb_shop.Get_huodong_xyxb_shopDic().Values)
        {
            var place = $"huodong_xyxb_shop, row {row.Id}";
            // The list must have exactly two entries. An amount of 0 passes here, and the last
            // rule of this loop decides whether the row may be free.
            report.Require(row.Costlist is [(int)ItemID.LuckyFindCoin or (int)ItemID.AncientCoin, >= 0], place, "costs are in 215 or 216");
            report.Require(row.Timelist is [>= 0 and <= 2, _], place, "the limit kind is 0, 1 or 2");
            report.Require(row.XianshiList.Count == 2, place, "Xianshi is one item and count");
            // A cost of [215, 0] passes with a limit of [1, 3], but fails with [0, 3] or [1, 0]. A
            // cost list that is too short reads as 0 and is held to the same rule.
            report.Require(row.Costlist.ElementAtOrDefault(1) > 0 || row.Timelist is [not 0, > 0], place, "a free row must be limited");
        }
        foreach (var pack in L_huodong_xyxb_lb.Get_huodong_xyxb_lbDic().Values)
        {
            var place = $"huodong_xyxb_lb, row {pack.Id}";
            report.Require(pack.TimeArray is [>= 0 and <= 2, >= 1], place, "the limit kind is 0, 1 or 2, the limit at least 1");
            // The order of the branches matters: once diamonds are ruled out, a known product
            // demands the money type and an equal price, and a pack without a product fails
            // whatever its type.
            if (pack.Price_type == GiftPrice.Diamonds)
                report.Require(pack.Payid == 0, place, "a diamond pack has no product");
            else if (L_payid.GetPayData(pack.Payid) is { } product)
                report.Require(pack.Price_type == GiftPrice.Money && product.Money == pack.Price, place, "the price must be the product's money");
            else
                report.Fail(place, "a pack is for diamonds (2) or for money (3) with a product of its own");
        }
    }

    /// <summary>
    /// Numbers of 5, 10 and 15 need the ids 1, 2, 3 and a Number_z of 5, 15, 30. The sum carries
    /// over from row to row, so one wrong Number can make the rows after it fail as well.
    /// </summary>
    static void Ladder(ContentReport report, string table, IEnumerable<(int Id, int Number, int Number_z, List<List<int>> Gifts)> rows)
    {
        var sum = 0;
        var id = 0;
        foreach (var row in rows)
        {
            sum += row.Number;
            // The increment stands first because && skips what follows a false part; further back,
            // a bad row would go uncounted and shift the ids expected after it.
            report.Require(row.Id == ++id && row.Number > 0 && row.Number_z == sum, $"{table}, row {row.Id}",
                "milestones run 1, 2, … and Number_z is the running sum of Number");
            // TrueForAll is true for an empty list, hence the separate count.
            report.Require(row.Gifts.Count > 0 && row.Gifts.TrueForAll(gift => gift.Count >= 2), $"{table}, row {row.Id}", "each gift is an item and a count");
        }
        // The loop reports nothing for an empty table, so the row counter, still 0, has to show
        // it.
        report.Require(id > 0, table, "there is no milestone");
    }
}
