/*
 * Shows what a good costs and answers whether it can be bought. Setup has to come first, as the
 * price is worked out from battle_data; SetSelled later swaps the price for the sold label and
 * ends the sale.
 */
namespace Quillmoor.Game.Modes;

/// <summary>The price tag under a good of the trial's store.</summary>
public sealed class TrialGoodPrice : Row
{
    private readonly Label price_label = Label.Muted("价格");
    private readonly Image coin_icon = new Image("Icons/AncientCoin").Sized(50);
    private readonly Label price_text = Label.Value(size: Theme.HeadingSize).Coloured(Theme.Heading);
    private readonly Label selled_label = Label.Value("已售出").Coloured(Theme.Gain).Hidden();
    private TrialBattleData battle_data = null!;
    private int basic_price;
    private bool selled;

    public TrialGoodPrice() : base(gap: 10, justify: Align.Centre) =>
        this.Sized(UpgradeCard.CardWidth, 64).Skinned(Skin.Pill).Holding(price_label, coin_icon, price_text, selled_label);

    /// <summary>
    /// The coins are checked against the price as it is now, not against the text on show; having
    /// exactly the price is enough.
    /// </summary>
    public bool CanBeBought => !IsSelled() && battle_data.AncientCoins >= RealPrice();

    public void Setup(TrialBattleData battle_data, int basic_price)
    {
        (this.battle_data, this.basic_price) = (battle_data, basic_price);
        UpdatePriceText();
        selled_label.Active = false;
    }

    public int RealPrice() => battle_data.Discounted(basic_price);

    public bool IsSelled() => selled;

    /// <summary>
    /// The label keeps its text, so a change of discount shows only after another call.
    /// </summary>
    public void UpdatePriceText() => price_text.Text = RealPrice().ToString();

    public void SetSelled()
    {
        price_label.Active = coin_icon.Active = price_text.Active = false;
        selled_label.Active = selled = true;
    }
}
