/*
 * Builds the fixed frame of the pass page: a header with the spent energy, the purchase and the
 * reset, over a scrolled column that SetUpContent fills later. Three listeners on
 * Refresh_InAppPurchase redraw the parts that purchase data can change.
 */
namespace Quillmoor.Game.Events;

public sealed partial class PassRewardUI
{
    readonly Label consumed_energy_text = Label.Value(size: 34), purchase_advanced_text = Label.Value(size: 32);
    readonly Button purchase_advanced_button = Button.Gold($"{PassRewards.AdvancedPrice}元");
    readonly Column content = new(gap: 12);
    readonly Template reward_entry_pf = Template.Get("KV/Prefabs/Activity/Pass/PassRewardEntry");
    readonly Row resetContent;
    readonly Label resetProgressText = Label.Value(size: 28).Centred();
    readonly Bar resetPrgressBar = new();
    readonly Button resetButton = Button.Gold("重置");
    readonly HintMark resetHintMark = new();
    /// <summary>
    /// Null until SetUpContent has run, and replaced by each rebuild. Kept because level 1's
    /// advanced reward changes after a reset.
    /// </summary>
    PassRewardEntry? firstEntryButton;

    public PassRewardUI()
    {
        Add(new Column
        {
            new Row(gap: 24)
            {
                consumed_energy_text.Grow(),
                purchase_advanced_text,
                purchase_advanced_button.OnClick(PurchaseAdvanced),
                (resetContent = new Row(gap: 16)
                {
                    new Stack { resetPrgressBar, resetProgressText }.Wide(320),
                    resetButton.Holding(resetHintMark).OnClick(OnReset),
                }.Hidden()),
            }.Tall(86),
            new Well(padding: (16, 12)) { new ScrollView { content }.Grow() }.Grow(),
        }.Grow());
        // Runs on each purchase refresh without rebuilding the thirty entries; before the first
        // showing there is no entry and it returns at once.
        Add(new Listen(SetUpFirstEntryButton, EventName.Refresh_InAppPurchase));
        Add(new Listen(UpdateConsumedEnergyText, EventName.Refresh_InAppPurchase));
        Add(new Listen(UpdateAdvancedText, EventName.Refresh_InAppPurchase));
    }
}
