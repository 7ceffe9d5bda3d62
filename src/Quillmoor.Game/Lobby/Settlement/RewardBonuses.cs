namespace Quillmoor.Game.Lobby;

/// <summary>The fractions that cards, the wall and the worn flag add to a battle's gains. The heroes' own come on top.</summary>
public readonly record struct RewardBonuses(float Coin, float Experience, float Prestige)
{
    const int RewardFlag = 407001;
    const float PerCard = 0.2f, XinDongPrestige = 0.05f;

    public static RewardBonuses OfPlayer()
    {
        var (player, cards) = (PlayerData.Instance, PlayerData.Instance.InAppPurchase);
        var flag = player.Flag().GetAdvancedFlagData(player.Flag().CurrentWearAdvancedFlag)?.Row;
        var cardCount = (cards.IsMonthVIP() ? 1 : 0) + (cards.IsLifetimeCard() ? 1 : 0);
        return Of(Data.Wall ? player.CityWall().Newlevel : null, flag, cardCount, cards.IsXinDong());
    }

    /// <param name="wallTotal">The sum of the prestige wall's lines; null with the other wall.</param>
    public static RewardBonuses Of(int? wallTotal, AdvancedRegaliaStar? wornFlag, int cards = 0, bool isXinDong = false)
    {
        var all = cards * PerCard + (wornFlag?.Icon == RewardFlag ? wornFlag.GetSkillValues()[0] : 0);
        return new RewardBonuses(
            all + Wall(WallPrivilegeCode.CoinBonus),
            all + Wall(WallPrivilegeCode.ExperienceBonus),
            all + Wall(WallPrivilegeCode.PrestigeBonus) + (isXinDong ? XinDongPrestige : 0));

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

    /// <summary>
    /// Adds the line-up's coin bonuses as one sum. The settlement and the server's budget both come here: adding them one at a time
    /// rounds differently and loses a coin.
    /// </summary>
    public RewardBonuses WithHeroCoins(IEnumerable<float> heroCoins) => this with { Coin = Coin + heroCoins.Sum() };

    /// <summary>The coins that the bonus makes of a battle's gains, truncated.</summary>
    public long CoinsOf(long gained) => (long)((1 + Coin) * gained);

    public static RewardBonuses operator +(RewardBonuses a, RewardBonuses b) =>
        new(a.Coin + b.Coin, a.Experience + b.Experience, a.Prestige + b.Prestige);
}
