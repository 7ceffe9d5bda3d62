/*
 * Runs the rune draw with its two guarantees, the exchange of bar progress for a featured rune,
 * and the packs with a daily limit. RuneDraws keeps the counters, while RuneRules and the tables
 * give costs, odds and limits. Draw pays once and then calls DrawOne per rune, which moves the
 * counters and uses Roll unless a featured rune is due. State and Packs act only on a non-zero id,
 * through Exchange and Buy, and then send the current picture.
 */
namespace Quillmoor.Server;

/// <summary>The rune draw: its state, the draws, the choose-reward bar and the daily packs.</summary>
public sealed class RuneDrawFeature : Feature
{
    const int StateMessage = 7100, PacksMessage = 7104;

    public override void OnNewDay(Turn turn)
    {
        // Only the day's counts start again; bar progress and the guarantee counts carry over to
        // the next day.
        var draws = turn.Get<RuneDraws>();
        (draws.Daytimes, draws.PacksBought) = (0, []);
        TellState(turn);
        TellPacks(turn);
    }

    /// <summary>Id 0 asks for the state; a featured rune's id exchanges the full bar for it.</summary>
    [Handles(StateMessage)]
    static void State(Turn turn, Args args)
    {
        var id = args.Int("id");
        if (id != 0)
            Exchange(turn, id);
        TellState(turn);
    }

    [Handles(7101)]
    static void Draw(Turn turn, Args args)
    {
        RuneRules.RequireOpen(turn);
        var (type, num) = (args.Long("type", long.MinValue), args.Long("num", long.MinValue));
        Refuse.Unless(type == RuneRules.DrawType && num is RuneRules.OneDraw or RuneRules.TenDraws, "抽奖类型不符");
        // The request sends a code, not a count: TenDraws is 2 and means ten runes.
        var count = num == RuneRules.TenDraws ? 10 : 1;
        var draws = turn.Get<RuneDraws>();
        // The whole batch must fit: at 989 draws a ten reaches 999 and passes, at 990 it is
        // refused and nothing is drawn.
        Refuse.If(draws.Daytimes + count > RuneRules.MaxDrawsADay, "今日抽奖次数已用完");
        var (item, cost) = RuneRules.Cost(count);
        turn.Spend(item, cost);

        var featured = RuneRules.Featured(turn.Now);
        for (var i = 0; i < count; i++)
            turn.Grant((ItemID)DrawOne(turn, draws, featured), 1, show: true);
        TellState(turn);
    }

    [Handles(PacksMessage)]
    static void Packs(Turn turn, Args args)
    {
        var id = args.Int("id");
        if (id != 0)
            Buy(turn, id);
        TellPacks(turn);
    }

    static int DrawOne(Turn turn, RuneDraws draws, List<int> featured)
    {
        draws.Uptimes++;
        draws.Daytimes++;
        // Both counts include the draw being made. If the row's Time2 is 10, nine misses are
        // stored, this gives 10, and the tenth draw is forced.
        var toGood = Count(draws, RuneRules.GoodRuneGuarantee) + 1;
        var toFeatured = Count(draws, RuneRules.FeaturedGuarantee) + 1;

        // The featured guarantee goes first and ignores the other one. Should its rune not be a
        // good one, toGood stays at or above its limit, so the next draw is still forced.
        var rune = toFeatured >= Within(RuneRules.FeaturedGuarantee) && featured.Count > 0
            ? turn.Dice.Pick(featured)
            : Roll(turn, featured, toGood >= Within(RuneRules.GoodRuneGuarantee) ? RuneRules.IsGoodRune : _ => true);

        // One rune can clear both counts, and a lucky roll clears them just as a forced one does.
        draws.Guarantees[RuneRules.GoodRuneGuarantee] = RuneRules.IsGoodRune(rune) ? 0 : toGood;
        draws.Guarantees[RuneRules.FeaturedGuarantee] = featured.Contains(rune) ? 0 : toFeatured;
        return rune;
    }

    /// <summary>A row by its weight among the rows whose every rune passes, then one of its runes evenly.</summary>
    static int Roll(Turn turn, List<int> featured, Func<int, bool> passes)
    {
        // A row holding even one rune that fails is dropped whole, and the remaining weights share
        // the odds. With weights 70, 25 and 5 and the first dropped, the total is 30; a roll of 27
        // passes the 25, leaves 2 and lands in the last row.
        var rows = L_ozt_jxxt_cjjc_gl.Getozt_jxxt_cjjc_glDic().Values
            .Select(row => (row.Per, Runes: row.Id == RuneRules.FeaturedOddsRow ? featured : row.Goods_List))
            .Where(row => row.Per > 0 && row.Runes.Count > 0 && row.Runes.TrueForAll(rune => passes(rune)))
            .ToList();
        var total = rows.Sum(row => row.Per);
        if (total == 0)
            throw new InvalidOperationException("the rune draw has no odds to roll");
        var roll = turn.Dice.Below(total);
        foreach (var (per, runes) in rows)
        {
            if (roll < per)
                return turn.Dice.Pick(runes);
            roll -= per;
        }
        throw new InvalidOperationException("unreachable");
    }

    static void Exchange(Turn turn, int rune)
    {
        RuneRules.RequireOpen(turn);
        Refuse.Unless(RuneRules.Featured(turn.Now).Contains(rune), "该符文不在本期UP中");
        var draws = turn.Get<RuneDraws>();
        Refuse.If(draws.Uptimes < RuneRules.BarLength, "兑换进度不足");
        // Only one bar's length is taken, so surplus draws stay: 130 with a length of 100 leaves
        // 30. The guarantee and daily counts are not touched.
        draws.Uptimes -= RuneRules.BarLength;
        turn.Grant((ItemID)rune, 1, show: true);
    }

    static void Buy(Turn turn, int id)
    {
        RuneRules.RequireOpen(turn);
        var pack = L_ozt_jxxt_cjjc_lb.Getozt_jxxt_cjjc_lb_byid(id);
        Refuse.If(pack is null, "礼包不存在");
        Refuse.Unless(pack.Price_type is RuneRules.DiamondPrice or RuneRules.FreePrice, "该礼包无法这样购买");
        var bought = turn.Get<RuneDraws>().PacksBought;
        // Time is the number of purchases allowed until OnNewDay empties PacksBought; free packs
        // are limited the same way.
        Refuse.If(bought.GetValueOrDefault(id) >= pack.Time, "已售罄");
        if (pack.Price_type == RuneRules.DiamondPrice)
            turn.Spend(ItemID.Diamond, pack.Price);
        bought[id] = bought.GetValueOrDefault(id) + 1;
        foreach (var gift in pack.Gifts_List)
            turn.Grant((ItemID)gift[0], gift[1], show: true);
    }

    /// <summary>The state is told before runes open too: the screens show it, though nothing can be done with it.</summary>
    internal static void TellState(Turn turn)
    {
        var draws = turn.Get<RuneDraws>();
        var guarantees = L_ozt_jxxt_cjjc.Getozt_jxxt_cjjcDic().Values.Where(row => row.Time2 > 0)
            .ToDictionary(row => row.Id.ToString(), row => Count(draws, row.Id));
        turn.Send(StateMessage, new
        {
            uptimes = draws.Uptimes,
            daytimes = draws.Daytimes,
            list = RuneRules.Featured(turn.Now),
            giftlist = guarantees,
            nexttime = Calendar.NextWeek(turn.Now),
        });
    }

    internal static void TellPacks(Turn turn)
    {
        var bought = turn.Get<RuneDraws>().PacksBought;
        var list = L_ozt_jxxt_cjjc_lb.Getozt_jxxt_cjjc_lbDic().Keys.Select(id => new { id, num = bought.GetValueOrDefault(id) });
        turn.Send(PacksMessage, new { list });
    }

    static int Count(RuneDraws draws, int row) => draws.Guarantees.GetValueOrDefault(row);

    /// <summary>
    /// A missing guarantee row gives a limit that is out of practical reach, so the guarantee
    /// simply does not trigger.
    /// </summary>
    static int Within(int row) => L_ozt_jxxt_cjjc.Getozt_jxxt_cjjc_byid(row)?.Time2 ?? int.MaxValue;
}
