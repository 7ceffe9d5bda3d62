/*
 * Sells trial upgrades for ancient coins and redraws the goods for a fee. SetUp stores the run's
 * data and the wall, BuildGoods draws cards with matching price tags, and from then on Purchase
 * and Refresh drive the screen. Both pay through Pay and end in ShowCoinsAndPrices, so the shown
 * numbers follow the coins and the discount in the shared TrialBattleData. In an automatic run the
 * cards take no presses, and the task RandomPurchseUpgrade buys, refreshes and closes instead.
 */
using static Quillmoor.Game.Modes.TrialUpgradeType;

namespace Quillmoor.Game.Modes;

/// <summary>The store that sells three upgrades for ancient coins, after every third wave.</summary>
[Template("BattleField/TrialStoreCanvas")]
public sealed partial class TrialStoreCanvas : TrialScreen
{
    /// <summary>
    /// The cost before the discount; RealRefreshCost gives the one that is charged.
    /// </summary>
    private const int refresh_cost = 40;

    /// <summary>With less than this, before the discount, an automatic run leaves instead of asking for new goods.</summary>
    private const int AutoRefreshCoins = 120;

    private static readonly Func<TrialGoodPrice> price_pf = () => new TrialGoodPrice();

    /// <summary>
    /// Runs parallel to price_list: the same index means the same good. Both lists must be cleared
    /// and filled together.
    /// </summary>
    private readonly List<TrialUpgradeButton> upgrade_buttons = [];
    private readonly List<TrialGoodPrice> price_list = [];
    private CityWall city_wall = null!;

    /// <summary>
    /// With a GoodDiscount of 0.25 the 40 becomes 30. Fractions of a coin are cut off.
    /// </summary>
    public static int RealRefreshCost(TrialBattleData battle_data) => battle_data.Discounted(refresh_cost);

    /// <summary>
    /// Quality counts only for the basic upgrades: one whose quality has the number 2 costs 80 + 20
    /// * 2 = 120. The last arm takes 幸运, 钱袋 and the legendary upgrades, whose value does not depend
    /// on quality either.
    /// </summary>
    public static int BasicPrice(TrialUpgradeType type, TrialUpgradeQuality quality) => type switch
    {
        恢复城墙生命 or 投资 or 合作 => 100,
        _ when TrialUpgradeQuery.IsCombinationType(type) => 80 + 20 * (int)quality,
        _ => 150,
    };

    /// <param name="wave_number">The wave that comes next.</param>
    public void SetUp(int wave_number, TrialBattleData battle_data, float quality_reduction, Action on_disable_action, CityWall city_wall)
    {
        (this.battle_data, this.on_disable_action, this.quality_reduction) = (battle_data, on_disable_action, quality_reduction);
        this.city_wall = city_wall;
        wave_number_text.Text = $"接下来: 第{wave_number}/{TrialEnemyBuilder.total_wave_count}波";
        // Needs the fields set above, since ShowCoinsAndPrices at its end reads battle_data from
        // the field and not from the parameter.
        BuildGoods(battle_data, quality_reduction);
        if (IsAuto)
            StartTask(RandomPurchseUpgrade(battle_data));
    }

    /// <summary>Three different goods, each drawn from those left and then given its quality and price.</summary>
    public void BuildGoods(TrialBattleData battle_data, float quality_reduction)
    {
        good_content.DestroyChildren();
        price_content.DestroyChildren();
        // Built anew for each draw, so that an upgrade which a purchase has just filled up is no
        // longer offered and a legendary one whose pair is now full can appear.
        List<TrialUpgradeType> pool =
        [
            .. TrialUpgradeCanvas.CandidateUpgradeTypes(battle_data),
            .. TrialUpgradeQuery.Types(TrialUpgradeQuery.IsStoreType).Where(type => !battle_data.IsFull(type)),
        ];
        upgrade_buttons.Clear();
        price_list.Clear();

        // Stops early when the pool runs dry, so the store may show fewer goods, or none.
        for (var i = 0; i < OfferCount && pool.Count > 0; i++)
        {
            var type = TakeRandom(pool);
            var (offer, tag) = (Offer(good_content, type, battle_data, quality_reduction), price_content.Add(price_pf()));
            // The tag is given the price before the discount, along with the run's data.
            tag.Setup(battle_data, BasicPrice(type, offer.Quality));
            (offer.Clicked, offer.Interactable, offer.Sounds) = (() => Purchase(offer, tag), !IsAuto, false);
            upgrade_buttons.Add(offer);
            price_list.Add(tag);
        }
        ShowCoinsAndPrices();
    }

    /// <summary>
    /// Records the upgrade for every type, then lets ApplyAtOnce act on the store's own. The texts
    /// are refreshed last because 合作 raises the discount, which changes the refresh cost. The check
    /// stands here because the automatic run calls this without a press.
    /// </summary>
    private void Purchase(TrialUpgradeButton offer, TrialGoodPrice tag)
    {
        if (!tag.CanBeBought)
            return;

        Pay(tag.RealPrice());
        battle_data.Upgrade(offer.Type, offer.Value);
        offer.SetDisabled();
        tag.SetSelled();
        ApplyAtOnce(offer.Type, offer.Value);
        ShowCoinsAndPrices();
    }

    /// <summary>Only the store's own goods act now. The builder applies the others when the store has closed.</summary>
    private void ApplyAtOnce(TrialUpgradeType type, float value)
    {
        switch (type)
        {
            case 恢复城墙生命:
                // Heals a share of the maximum, not of what is missing: 0.25 of a maximum of 1001
                // gives 250, as the cast drops the rest.
                city_wall.RecoverHealth((int)(value * city_wall.max_health));
                break;
            case 幸运:
                battle_data.DroppedCoinsBouns += value;
                break;
            case 钱袋:
                battle_data.CoinsEveryWave += (int)value;
                break;
            case 投资:
                battle_data.IncreaseRatioAfterBoss += value;
                break;
            case 合作:
                battle_data.GoodDiscount += value;
                break;
        }
    }

    public void Refresh(TrialBattleData battle_data, float quality_reduction)
    {
        if (battle_data.AncientCoins < RealRefreshCost(battle_data))
            return;

        // Paid before the goods are rebuilt, because BuildGoods ends by showing the coins that are
        // left.
        Pay(RealRefreshCost(battle_data));
        BuildGoods(battle_data, quality_reduction);

        // Unlike a purchase, a refresh goes by the coins alone, also in an automatic run.
        refresh_button.Interactable = battle_data.AncientCoins >= RealRefreshCost(battle_data);
    }

    /// <summary>
    /// Does not look at the balance, so callers check first. The assignment goes through the setter
    /// of AncientCoins and thereby tells the listeners of on_ancient_coins_changed.
    /// </summary>
    private void Pay(int coins)
    {
        AudioManager.PlayCoinsAudio();
        battle_data.AncientCoins -= coins;
    }

    private void ShowCoinsAndPrices()
    {
        ancient_count.Text = battle_data.AncientCoins.ToString();
        message.Text = $"刷新商品消耗{RealRefreshCost(battle_data)}古老硬币";
        price_list.ForEach(tag => tag.UpdatePriceText());
        UpdateRefreshButtonEnabled(battle_data);
    }

    public void UpdateRefreshButtonEnabled(TrialBattleData battle_data) =>
        refresh_button.Interactable = !IsAuto && battle_data.AncientCoins >= RealRefreshCost(battle_data);

    /// <summary>
    /// Each pass buys what it can from left to right, then refreshes and starts again, until the
    /// coins fall below the limit. The waits run in real seconds.
    /// </summary>
    public IEnumerable<Wait> RandomPurchseUpgrade(TrialBattleData battle_data)
    {
        while (true)
        {
            yield return Wait.RealSeconds(0.5f);
            // Tags find their buttons by index, so lists of unequal length end the visit before
            // anything is bought.
            if (upgrade_buttons.Count != price_list.Count)
            {
                Close();
                yield break;
            }

            // The filter is lazy: a tag is asked only when the loop reaches it, thus after the
            // purchases before it have been paid.
            foreach (var (i, tag) in price_list.Index().Where(good => good.Item.CanBeBought))
            {
                Purchase(upgrade_buttons[i], tag);
                Log.Info($"Auto Purchas Upgrade: {i}");
                yield return Wait.RealSeconds(0.3f);
            }

            // At a discount of 0.25 the limit is 90 coins while a refresh costs 30, so Refresh
            // passes its own check when the loop goes on.
            if (battle_data.AncientCoins < (1 - battle_data.GoodDiscount) * AutoRefreshCoins)
                break;
            Refresh(battle_data, quality_reduction);
        }

        yield return Wait.RealSeconds(0.5f);
        Close();
    }
}
