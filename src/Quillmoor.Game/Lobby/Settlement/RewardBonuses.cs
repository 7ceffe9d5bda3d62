namespace Quillmoor.Game.Lobby;

/// <summary>
/// The fractions that cards, the wall and the worn flag add to a battle's gains. The heroes' own come on top. Each multiplier is summed
/// one term at a time from 1 in single precision, in the one order that the settlement and the server's budgets share.
/// </summary>
public readonly record struct RewardBonuses(float Coin, float Experience, float Prestige)
{
    const int RewardFlag = 407001;

    /// <summary>What follows a hero's own experience bonus in its multiplier; none when the fractions were given whole.</summary>
    float[]? ExperienceAfterHero { get; init; }

    public static RewardBonuses OfPlayer()
    {
        var (player, cards) = (PlayerData.Instance, PlayerData.Instance.InAppPurchase);
        var flag = player.Flag().GetAdvancedFlagData(player.Flag().CurrentWearAdvancedFlag)?.Row;
        return Of(Data.Wall ? player.CityWall().Newlevel : null, flag, cards.IsMonthVIP(), cards.IsLifetimeCard(), cards.IsXinDong());
    }

    /// <param name="wallTotal">The sum of the prestige wall's lines; null with the other wall.</param>
    public static RewardBonuses Of(int? wallTotal, AdvancedRegaliaStar? wornFlag, bool monthCard = false, bool lifetimeCard = false,
        bool isXinDong = false)
    {
        var flag = wornFlag?.Icon == RewardFlag ? wornFlag.GetSkillValues()[0] : 0;
        float[] cardTerms = [.. monthCard ? [VIPContent.MonthlyCoinAndExpBouns] : Array.Empty<float>(),
            .. lifetimeCard ? [VIPContent.LifetimeCoinAndExpBouns] : Array.Empty<float>()];
        float[] afterHero = [.. cardTerms, Wall(WallPrivilegeCode.ExperienceBonus), flag];
        return new RewardBonuses(
            Fraction(1, [.. cardTerms, Wall(WallPrivilegeCode.CoinBonus), flag]),
            Fraction(1, afterHero),
            Fraction(1, [.. cardTerms, Wall(WallPrivilegeCode.PrestigeBonus), isXinDong ? VIPContent.XinDongPrestigeBonus : 0, flag]))
        {
            ExperienceAfterHero = afterHero,
        };

        float Wall(WallPrivilegeCode code) => wallTotal is { } total ? L_cq_sjmb.Bonus(total, code) : 0;
    }

    /// <summary>What one hero brings, read from a stand-in that never fights.</summary>
    public static RewardBonuses OfHero(HeroData data)
    {
        var holder = new SceneObject();
        var stats = HeroFactory.Create(holder, data)?.data_in_battle;
        holder.DestroyNow();
        return new RewardBonuses(stats?.金币加成() ?? 0, stats?.经验加成() ?? 0, 0);
    }

    /// <summary>Adds the line-up's coin bonuses one hero after the other, after the shared part.</summary>
    public RewardBonuses WithHeroCoins(IEnumerable<float> heroCoins) => this with { Coin = Fraction(1 + Coin, heroCoins) };

    /// <summary>One hero's experience multiplier: its own bonus first, then the cards, the wall and the flag.</summary>
    public float ExperienceMultiplier(float own) => 1 + Fraction(1 + own, ExperienceAfterHero ?? [Experience]);

    /// <summary>The coins that the bonus makes of a battle's gains, truncated.</summary>
    public long CoinsOf(long gained) => (long)((1 + Coin) * gained);

    public static RewardBonuses operator +(RewardBonuses a, RewardBonuses b) =>
        new(a.Coin + b.Coin, a.Experience + b.Experience, a.Prestige + b.Prestige);

    // Taking the 1 off a multiplier of at least 1 is exact, so adding it back gives the very sum.
    static float Fraction(float start, IEnumerable<float> terms)
    {
        var sum = start;
        foreach (var term in terms)
            sum += term;
        return sum - 1;
    }
}
