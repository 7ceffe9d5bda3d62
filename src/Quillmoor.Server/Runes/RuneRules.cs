namespace Quillmoor.Server;

/// <summary>What the rune draw, its shop and the awaken runes keep for a role.</summary>
public sealed class RuneDraws
{
    /// <summary>Draws on the choose-reward bar.</summary>
    public int Uptimes;

    /// <summary>Draws today.</summary>
    public int Daytimes;

    /// <summary>Draws toward each guarantee row since it last fell.</summary>
    public Dictionary<int, int> Guarantees = [];

    /// <summary>Packs bought today, by pack id.</summary>
    public Dictionary<int, int> PacksBought = [];
}

/// <summary>The rune each hero wears. A worn rune is out of the purse.</summary>
public sealed class RunesWorn
{
    public Dictionary<HeroID, int> ByHero = [];
}

/// <summary>The rules of the rune draw that no table holds, in one place.</summary>
public static class RuneRules
{
    /// <summary>Draws a day, for the one and the ten together.</summary>
    public const int MaxDrawsADay = 999;

    /// <summary>How many runes are featured at a time; they change every Monday.</summary>
    public const int FeaturedCount = 3;

    /// <summary>The odds row whose runes are the week's featured ones in place of its own list.</summary>
    public const int FeaturedOddsRow = 1;

    /// <summary>The guarantee rows: an awaken rune of <see cref="GoodRuneQuality"/> or better, and a featured rune.</summary>
    public const int GoodRuneGuarantee = 2, FeaturedGuarantee = 3;

    public const int GoodRuneQuality = 4;

    /// <summary>The one draw type, and the two counts of a draw request.</summary>
    public const int DrawType = 1, OneDraw = 1, TenDraws = 2;

    /// <summary>The price types that the server sells for: diamonds and free.</summary>
    public const int DiamondPrice = 2, FreePrice = 5;

    /// <summary>A synthesise-all stops after this many upgrades, well beyond what a backpack holds.</summary>
    public const int MaxUpgradesAtOnce = 10_000;

    public const string NotOpen = "开服第七天开启";

    public static bool IsOpen(Turn turn) => Calendar.DayNumber(turn.Server.OpenedAt, turn.Now) >= GeneralFeature.RunesOpenOnDay;

    public static void RequireOpen(Turn turn) => Refuse.Unless(IsOpen(turn), NotOpen);

    static L_ozt_jxxt_cjxh Costs => L_ozt_jxxt_cjxh.Getozt_jxxt_cjxh_byid(1) ?? throw new InvalidOperationException("ozt_jxxt_cjxh has no row 1");

    /// <summary>The item and the count that a draw of one or of ten costs.</summary>
    public static (ItemID Item, int Count) Cost(int draws) =>
        draws == 10 ? ((ItemID)Costs.Ten_List[0], Costs.Ten_List[1]) : ((ItemID)Costs.One_List[0], Costs.One_List[1] * draws);

    public static int BarLength => L_ozt_jxxt_cjup.Getozt_jxxt_cjup_byid(1)?.Time ?? int.MaxValue;

    /// <summary>Featured runes take turns week by week, three at a time, each of another family.</summary>
    public static List<int> Featured(long now)
    {
        var pool = L_ozt_jxxt_cjjc_gl.Getozt_jxxt_cjjc_gl_byid(FeaturedOddsRow)?.Goods_List ?? [];
        List<int> featured = [];
        if (pool.Count == 0)
            return featured;
        var week = (int)((Calendar.NextWeek(now) - Calendar.NextWeek(0)) / (7 * Calendar.Day));
        var start = (int)((long)week * FeaturedCount % pool.Count);
        for (var step = 0; step < pool.Count && featured.Count < FeaturedCount; step++)
        {
            var rune = pool[(start + step) % pool.Count];
            if (!featured.Exists(other => Family(other) == Family(rune)))
                featured.Add(rune);
        }
        return featured;
    }

    /// <summary>Runes of one family share their icon.</summary>
    public static int Family(int rune) => L_goods.GetGoodsByID(rune)?.Icon ?? rune;

    public static bool IsGoodRune(int rune) =>
        AwakenData.IsAwakenRune(rune) && L_ozt_jxxt.GetData(rune) is { Pz: >= GoodRuneQuality };
}
