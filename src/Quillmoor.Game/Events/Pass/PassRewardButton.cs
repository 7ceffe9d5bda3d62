/*
 * Draws one level of the energy pass, with a button for each of its two rewards. A button is set
 * up twice by PassRewardUI, first with the gift to show and then with its threshold, id and track.
 * From these and the player's records UpdateEnabled works out one of three states, claimed,
 * claimable or locked, and it has to run again whenever energy, purchase or claims change.
 */
namespace Quillmoor.Game.Events;

/// <summary>A free or advanced reward of one level of the energy pass.</summary>
public sealed class PassRewardButton : EventRewardButton
{
    readonly Widget lock_mark = new Image("Icons/Lock").Sized(44).At(Anchor.TopLeft, 8, 8).Hidden();

    int energy, reward_id;
    bool is_advanced_reward;

    public PassRewardButton() => Add(lock_mark);

    public int RewardId => reward_id;
    public bool IsAdvanced => is_advanced_reward;
    /// <summary>
    /// Read from the mark itself, so it is as fresh as the last UpdateEnabled.
    /// </summary>
    public bool IsLocked => lock_mark.Active;

    static EventData Events => PlayerData.Instance.EventData();

    public void Setup(int threshold, int id, bool advanced)
    {
        (energy, reward_id, is_advanced_reward) = (threshold, id, advanced);
        UpdateEnabled();
    }

    public void UpdateEnabled()
    {
        var claimed = IsRecordedClaimed();
        claimed_mark.Active = claimed;
        // With threshold 50 and 60 energy spent, an unclaimed free reward can be taken, while the
        // advanced one beside it stays locked until the advanced pass is active.
        var claimable = !claimed && PlayerData.Instance.ConsumedEnergy() >= energy && (!is_advanced_reward || Events.AdvancedActived);
        hint_mark.Active = claimable;
        lock_mark.Active = !claimable && !claimed;
        // A press claims only in the claimable state; a locked or claimed cell explains its reward
        // instead.
        Clicked = claimable ? ClaimReward : ShowDetail;
    }

    protected override void SaveClaimReward()
    {
        // Asks the records again at the moment of the claim, as they may have changed since the
        // button was last drawn. A claimed reward or an inactive advanced pass sends nothing.
        if (IsRecordedClaimed() || (is_advanced_reward && !Events.AdvancedActived))
            return;
        MainService.InAppPurchase.Req7004(is_advanced_reward ? 协议7004Type.高级通行证 : 协议7004Type.免费通行证, reward_id);
    }

    /// <summary>
    /// The two tracks share level ids but keep separate records.
    /// </summary>
    bool IsRecordedClaimed() => is_advanced_reward ? Events.IsAdvancedPassRewardClaimed(reward_id) : Events.IsFreePassRewardClaimed(reward_id);
}

/// <summary>One level of the energy pass: the energy that reaches it and its two rewards.</summary>
[Template("KV/Prefabs/Activity/Pass/PassRewardEntry")]
public sealed class PassRewardEntry : Widget
{
    readonly Label consumed_energy_text = Label.Value(size: 32).Centred();

    public PassRewardEntry()
    {
        Skin = Skin.Cell;
        Add(new Row(gap: 40, padding: (24, 10), align: Align.Centre)
        {
            new Row { consumed_energy_text }.Wide(260),
            new Row(justify: Align.Centre) { free_reward_button }.Grow(),
            new Row(justify: Align.Centre) { advanced_reward_button }.Grow(),
        });
    }

    /// <summary>
    /// Field initialisers run before the constructor's body, so both buttons exist when the row
    /// above takes them in.
    /// </summary>
    public readonly PassRewardButton free_reward_button = new();
    public readonly PassRewardButton advanced_reward_button = new();

    public void SetUp(int energy) => consumed_energy_text.Text = $"{energy}活力";
}
