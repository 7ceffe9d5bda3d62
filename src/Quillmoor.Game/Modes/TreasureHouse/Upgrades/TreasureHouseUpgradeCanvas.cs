/*
 * Offers upgrade cards of different kinds and records the one that is clicked. SetUp must follow
 * construction: it stores the callback that carries the run on, writes how many picks remain and
 * has BuildUpgradeOptions draw the cards. A click writes the choice into the shared battle data
 * and closes the screen.
 */
namespace Quillmoor.Game.Modes;

/// <summary>One pick out of three upgrades.</summary>
[Template("BattleField/TreasureHouseUpgradeCanvas")]
public sealed partial class TreasureHouseUpgradeCanvas : UpgradeScreen
{
    /// <summary>The trial's odds, unreduced.</summary>
    public static TreasureHouseUpgradeQuality RandomQuality() => (TreasureHouseUpgradeQuality)TrialUpgradeCanvas.RandomQuality(0);

    public void SetUp(TreasureBattleData battle_data, Action on_disable_action)
    {
        this.on_disable_action = on_disable_action;
        refresh_button.Hide();
        // The number includes the pick on offer, as nothing has been recorded for it yet.
        message.Text = $"选择一项升级，剩余<color=#209020>{TreasureHouseBuilder.upgrade_count - battle_data.UpgradeCount()}</color>次";
        BuildUpgradeOptions(battle_data);
    }

    private static readonly Func<TreasureHouseUpgradeButton> upgrade_button_pf = () => new TreasureHouseUpgradeButton();

    private readonly List<TreasureHouseUpgradeButton> upgrade_buttons = [];

    /// <summary>Three different kinds: each drawn from those left, and its quality after it.</summary>
    public void BuildUpgradeOptions(TreasureBattleData battle_data)
    {
        content.DestroyChildren();
        var candidates = TreasureHouseUpgradeQuery.Types().ToList();
        for (var i = 0; i < OfferCount; i++)
        {
            var option = content.Add(upgrade_button_pf().Tall(CardHeight));
            upgrade_buttons.Add(option);
            var type = candidates[Dice.Rules.Below(candidates.Count)];
            // Taking the drawn kind out of the list is what keeps the cards of one screen
            // different.
            candidates.Remove(type);
            var quality = RandomQuality();
            option.Setup(type, quality, battle_data);
            // Type and quality are declared inside the loop, so each handler keeps the values of
            // its own card.
            option.Clicked = () =>
            {
                AudioManager.PlayClickAudio();
                // Recorded before the screen closes, because the callback given to SetUp reads
                // UpgradeCount to decide whether another pick is due.
                battle_data.Upgrade(type, TreasureHouseUpgradeQuery.ValueOfLevel(type, quality));
                Close();
            };
        }
    }
}
