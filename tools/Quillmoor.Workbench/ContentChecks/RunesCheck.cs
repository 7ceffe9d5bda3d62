/*
 * Checks the rune items, then the draw's costs, guarantees and odds, then the packs sold for it.
 * Run passes one report through the three steps, which share no other state. Rune rows are found
 * by trying the ids of a range, the draw's settings by fixed row numbers, and the odds and packs
 * by walking their tables.
 */
namespace Quillmoor.Workbench.ContentChecks;

/// <summary>Awaken runes upgrade into a row that exists, and the rune draw's tables price, guarantee and list what the server rolls.</summary>
sealed class RunesCheck : IContentCheck
{
    public void Run(ContentReport report)
    {
        CheckRunes(report);
        CheckDraw(report);
        CheckPacks(report);
    }

    static void CheckRunes(ContentReport report)
    {
        // Range takes a count, so AwakenRunicEnd itself is left out: a start of 10 and an end of
        // 15 would give 10 to 14. Ids without a row are skipped, as gaps are allowed.
        foreach (var id in Enumerable.Range((int)ItemID.CommonRunicStart, (int)ItemID.AwakenRunicEnd - (int)ItemID.CommonRunicStart))
        {
            if (L_ozt_jxxt.GetData(id) is not { } row)
                continue;
            var place = $"ozt_jxxt, row {id}";
            // The next row is looked up in the whole table, so it may lie past the end of this
            // range.
            report.Require(!row.CanUpdate() || L_ozt_jxxt.GetData(id + 1) is not null, place, "it can be upgraded, but there is no row at id + 1");
            report.Require(row.GetAdvanceAttrDict().Count <= row.GetBaseAttrDict().Count, place,
                "it has more percentage than flat attributes, and the screens pair them by line");
            report.RequireItem(place, id);
        }
    }

    static void CheckDraw(ContentReport report)
    {
        if (L_ozt_jxxt_cjxh.Getozt_jxxt_cjxh_byid(1) is not { } costs)
            report.Fail("ozt_jxxt_cjxh", "row 1, the draw's costs, is missing");
        else
        {
            report.Require(costs.One_List[0] == (int)ItemID.RunicCoin && costs.Ten_List[0] == (int)ItemID.RunicCoin, "ozt_jxxt_cjxh, row 1",
                "the client counts draw coins (214) only");
            report.Require(costs.One_List[1] > 0 && costs.Ten_List[1] > 0, "ozt_jxxt_cjxh, row 1", "a draw must cost something");
        }
        // The pattern fails for a missing row as well as for a Time of 0 or less.
        report.Require(L_ozt_jxxt_cjup.Getozt_jxxt_cjup_byid(1) is { Time: > 0 }, "ozt_jxxt_cjup", "row 1 must fill the bar in some draws");
        foreach (var row in (int[])[2, 3])
            report.Require(L_ozt_jxxt_cjjc.Getozt_jxxt_cjjc_byid(row) is { Time2: > 0 }, "ozt_jxxt_cjjc", $"guarantee row {row} needs a Time2");

        var odds = L_ozt_jxxt_cjjc_gl.Getozt_jxxt_cjjc_glDic();
        // Keys are distinct, so an id outside 1 to Count leaves a hole inside it: with ids 1, 2
        // and 4, the count is 3 and 3 is reported.
        foreach (var id in Enumerable.Range(1, odds.Count))
            report.Require(odds.ContainsKey(id), "ozt_jxxt_cjjc_gl", $"the ids run from 1 without gaps, and {id} is missing");
        // The sum must be exact; a Per of 250 is thus a chance of 2.5 percent.
        report.Require(odds.Values.Sum(row => row.Per) == 10000, "ozt_jxxt_cjjc_gl", "the chances must add up to 10000");
        foreach (var row in odds.Values)
        {
            var place = $"ozt_jxxt_cjjc_gl, row {row.Id}";
            report.Require(row.Goods_List.Count > 0, place, "it lists no rune");
            foreach (var rune in row.Goods_List)
            {
                report.Require(L_ozt_jxxt.GetData(rune) is not null, place, $"{rune} has no rune row");
                report.RequireItem(place, rune);
            }
        }
        // A missing row 1 is passed over because the rules above have reported it: the loop over
        // the ids or, for an empty table, the sum of 0.
        if (odds.GetValueOrDefault(1) is { } featured)
            report.Require(featured.Goods_List.TrueForAll(AwakenData.IsAwakenRune), "ozt_jxxt_cjjc_gl, row 1", "featured runes are awaken runes");
    }

    static void CheckPacks(ContentReport report)
    {
        foreach (var pack in L_ozt_jxxt_cjjc_lb.Getozt_jxxt_cjjc_lbDic().Values)
        {
            var place = $"ozt_jxxt_cjjc_lb, row {pack.Id}";
            report.Require(pack.Price_type is >= 1 and <= 5, place, $"no price type {pack.Price_type}");
            // Only price type 3 needs a product; for the others Payid is not looked at.
            report.Require(pack.Price_type != 3 || L_payid.GetPayData(pack.Payid) is not null, place, $"there is no product {pack.Payid}");
            report.Require(pack.Time > 0, place, "it can never be bought");
            report.Require(pack.Gifts_List.Count > 0 && pack.Gifts_List.TrueForAll(gift => gift.Count == 2 && gift[1] > 0), place,
                "its gifts must be item and count pairs");
            foreach (var gift in pack.Gifts_List)
                report.RequireItem(place, gift[0]);
        }
    }
}
