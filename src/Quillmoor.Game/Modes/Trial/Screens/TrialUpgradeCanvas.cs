/*
 * Offers a few random upgrades, of which the player takes one. SetUp stores the run's data and
 * calls BuildUpgradeOptions, a press on a card leads to Select, and Select records the upgrade and
 * closes the screen. Refresh spends one of the run's redraws and builds the offers again. In an
 * automatic run SelectRandomUpgrade picks after a pause. The static CandidateUpgradeTypes and
 * RandomQuality also serve the store.
 */
using static Quillmoor.Game.Modes.TrialUpgradeQuery;

namespace Quillmoor.Game.Modes;

/// <summary>The choice of one upgrade out of three, after a wave.</summary>
[Template("BattleField/TrialUpgradeCanvas")]
public sealed partial class TrialUpgradeCanvas : TrialScreen
{
    /// <summary>
    /// Cumulative limits for one roll: the second includes the first, so Middle alone has 20
    /// percent when nothing is reduced.
    /// </summary>
    private const int HighPercent = 10, MiddleOrHighPercent = 30;

    private readonly List<TrialUpgradeButton> upgrade_buttons = [];

    /// <summary>The run's basic upgrades that are not full, and the legendary ones whose pair is.</summary>
    public static List<TrialUpgradeType> CandidateUpgradeTypes(TrialBattleData battle_data) =>
    [
        .. Types(IsCombinationType).Except(battle_data.DisabledUpgradeTypes())
            .Concat(Types(IsLegendaryType).Where(type => GetMetaData(type)!.combination_types.All(battle_data.IsFull)))
            .Where(type => !battle_data.IsFull(type)),
    ];

    public static TrialUpgradeQuality RandomQuality(float quality_reduction)
    {
        // One roll decides. Without a reduction 0 to 9 is High, 10 to 29 Middle and the rest Low;
        // a reduction of 0.5 halves the limits to 5 and 15, and Low takes what they give up.
        var roll = Dice.Rules.Below(100);
        return roll < (1 - quality_reduction) * HighPercent ? TrialUpgradeQuality.High
            : roll < (1 - quality_reduction) * MiddleOrHighPercent ? TrialUpgradeQuality.Middle
            : TrialUpgradeQuality.Low;
    }

    public void SetUp(TrialBattleData battle_data, Action on_disable_action, float quality_reduction)
    {
        (this.battle_data, this.on_disable_action, this.quality_reduction) = (battle_data, on_disable_action, quality_reduction);
        BuildUpgradeOptions(battle_data, quality_reduction);
        if (!IsAuto)
            return;

        // The cards are locked for the pause, which leaves the pick to SelectRandomUpgrade.
        upgrade_buttons.ForEach(offer => offer.Interactable = false);
        AfterReal(AutoPause, SelectRandomUpgrade);
    }

    /// <summary>Three different offers, each drawn from the candidates left and then given its quality.</summary>
    public void BuildUpgradeOptions(TrialBattleData battle_data, float quality_reduction)
    {
        content.DestroyChildren();
        upgrade_buttons.Clear();
        // A fresh list for each draw, since TakeRandom removes what it returns. That removal is
        // what keeps one type from being offered twice.
        var candidates = CandidateUpgradeTypes(battle_data);
        for (var i = 0; i < OfferCount && candidates.Count > 0; i++)
        {
            var offer = Offer(content, TakeRandom(candidates), battle_data, quality_reduction);
            // The variable belongs to this turn of the loop, so each card selects itself.
            offer.Clicked = () => Select(offer);
            upgrade_buttons.Add(offer);
        }
        message.Text = $"选择一项升级，剩余刷新次数：{battle_data.RefreshTimes}";
        refresh_button.Interactable = battle_data.RefreshTimes > 0;

        // One has to be picked, unless the run has taken them all.
        CloseButton.Active = upgrade_buttons.Count == 0;
    }

    public void Refresh(TrialBattleData battle_data, float quality_reduction)
    {
        if (battle_data.RefreshTimes <= 0)
            return;

        AudioManager.PlayClickAudio();
        // Lowered before the rebuild, which prints the remaining count and sets the refresh button
        // by it.
        battle_data.RefreshTimes--;
        BuildUpgradeOptions(battle_data, quality_reduction);
    }

    private void Select(TrialUpgradeButton offer)
    {
        AudioManager.PlayClickAudio();
        battle_data.Upgrade(offer.Type, offer.Value);
        Close();
    }

    public void SelectRandomUpgrade()
    {
        // An index outside the list, as any would be without offers, yields null below, and the
        // screen closes with nothing taken.
        var index = Dice.Rules.Below(upgrade_buttons.Count);
        Log.Info($"SelectRandomUpgrade: {index}");
        if (upgrade_buttons.ElementAtOrDefault(index) is { } offer)
            Select(offer);
        else
            Close();
    }
}
