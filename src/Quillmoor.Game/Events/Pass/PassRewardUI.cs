/*
 * Runs the energy pass page: each showing rebuilds the entries, draws the header from stored data
 * and then sends Req7003(0). Progress and claims live in PlayerData and EventData, levels and
 * gifts in PassRewards, and the page only reads them. Paying for the advanced pass goes through
 * KVManager, and its success sends the same request again, while a full reset bar allows
 * Req7003(1). HasOperation is static, so it can be asked with no page open.
 */
namespace Quillmoor.Game.Events;

/// <summary>The energy pass: thirty levels reached by spending energy, a free reward and an advanced one on each.</summary>
public sealed partial class PassRewardUI : Widget
{
    static PlayerData Player => PlayerData.Instance;
    static EventData Events => Player.EventData();

    /// <summary>Whether a reached level has a reward to take, or, all taken, the reset is due.</summary>
    public static bool HasOperation()
    {
        var energy = Player.ConsumedEnergy();
        for (var id = 1; id <= PassRewards.Levels; id++)
        {
            // Thresholds rise with the id, so the first level out of reach ends the search. With
            // 60 energy spent, levels 1 and 2 are checked and level 3, at 100, returns false.
            if (PassRewards.Energy(id) > energy)
                return false;
            // An advanced reward counts only while the advanced pass is active.
            if (!Events.IsFreePassRewardClaimed(id) || (Events.AdvancedActived && !Events.IsAdvancedPassRewardClaimed(id)))
                return true;
        }
        // Comes into play once every level is reached and nothing is left to take.
        return Events.AdvancedActived && Events.PassResetState == 1 && Events.PassResetEnergy >= EventData.MaxResetEnergy;
    }

    public static void PostPurchaseAdvanced(bool success)
    {
        if (success)
            MainService.InAppPurchase.Req7003(0);
    }

    public IReadOnlyList<PassRewardEntry> Entries => [.. content.FindAll<PassRewardEntry>()];

    public void SetUpContent()
    {
        // The page may be shown many times; without this the entries would pile up.
        content.DestroyChildren();
        for (var id = 1; id <= PassRewards.Levels; id++)
        {
            var entry = reward_entry_pf.Create<PassRewardEntry>(content);
            var energy = PassRewards.Energy(id);
            entry.SetUp(energy);
            entry.free_reward_button.Setup(PassRewards.Free(id));
            // The first Setup gives the picture of the gift, this one the threshold, id and track
            // that decide its state. Both are needed.
            entry.free_reward_button.Setup(energy, id, advanced: false);
            entry.advanced_reward_button.Setup(PassRewards.Advanced(id, Events.PassResetTimes));
            entry.advanced_reward_button.Setup(energy, id, advanced: true);
            if (id == 1)
                firstEntryButton = entry;
        }
    }

    public void UpdateConsumedEnergyText()
    {
        consumed_energy_text.Text = $"累计消耗活力：{Player.ConsumedEnergy()}";
        foreach (var entry in content.FindAll<PassRewardEntry>())
        {
            entry.free_reward_button.UpdateEnabled();
            entry.advanced_reward_button.UpdateEnabled();
        }
    }

    public void UpdateAdvancedText()
    {
        // Starts from the layout without a reset and turns it on last, so that each early return
        // leaves a complete header.
        resetContent.Active = false;
        purchase_advanced_text.Active = true;
        if (!Events.AdvancedActived)
        {
            purchase_advanced_text.Text = "购买高级通行证：";
            purchase_advanced_button.Active = true;
            return;
        }

        purchase_advanced_text.Text = "高级通行证已生效";
        purchase_advanced_button.Active = false;
        if (Events.PassResetState != 1)
            return;
        resetContent.Active = true;
        purchase_advanced_text.Active = false;
        SetUpResetContent();
    }

    public void SetUpResetContent()
    {
        // Capped, so energy beyond the maximum shows a full bar and not more.
        var progress = Math.Min(Events.PassResetEnergy, EventData.MaxResetEnergy);
        resetProgressText.Text = $"{progress}/{EventData.MaxResetEnergy}";
        // The cast comes before the division; whole numbers would give 0 until the bar is full.
        resetPrgressBar.Value = (float)progress / EventData.MaxResetEnergy;
        resetHintMark.Active = progress >= EventData.MaxResetEnergy;
    }

    public void OnReset()
    {
        // The button can be pressed before the bar is full, so the amount is tested here and a
        // message answers a press made too soon.
        if (Events.PassResetEnergy >= EventData.MaxResetEnergy)
            MainService.InAppPurchase.Req7003(1);
        else
            PopupMessageCanvas.Popup("活力消耗不足" + EventData.MaxResetEnergy);
    }

    /// <summary>
    /// Only level 1's advanced gift depends on the number of resets, so this one button is set up
    /// again and the other entries stay.
    /// </summary>
    public void SetUpFirstEntryButton()
    {
        if (firstEntryButton is not { } first)
            return;
        first.advanced_reward_button.Setup(PassRewards.Advanced(1, Events.PassResetTimes));
        first.advanced_reward_button.Setup(PassRewards.Energy(1), 1, advanced: true);
    }

    protected override void OnShown()
    {
        // The entries come first because UpdateConsumedEnergyText walks them to refresh their
        // buttons.
        SetUpContent();
        UpdateConsumedEnergyText();
        UpdateAdvancedText();
        MainService.InAppPurchase.Req7003(0);
    }

    static void PurchaseAdvanced() =>
        KVManager.Pay(PassRewards.AdvancedPrice, PassRewards.AdvancedName, PassRewards.AdvancedName, PassRewards.ProductId.ToString(),
            PostPurchaseAdvanced);
}
