namespace Quillmoor.Game.Modes;

/// <summary>A screen that offers or grants upgrades of a trial run.</summary>
public abstract class TrialScreen : UpgradeScreen
{
    /// <summary>Real seconds for which an automatic run lets the player look.</summary>
    protected const float AutoPause = 0.7f;

    protected static readonly Func<TrialUpgradeButton> upgrade_button_pf = () => new TrialUpgradeButton();

    protected readonly Label message = new();
    protected readonly Button upgrade_details_button;
    protected TrialBattleData battle_data = null!;
    protected float quality_reduction;

    // Silent: the screens that hold it give sounds to their own presses only.
    protected TrialScreen() => upgrade_details_button = Button.Dark("升级详情")
        .OnClick(() => TrialUpgradeDetailsCanvas.ShowDetails(battle_data)).Also(button => button.Sounds = false);

    protected static bool IsAuto => TrialEnemyBuilder.IsTrialAutoBattleEnabled();

    /// <summary>Adds the card of an upgrade, with a quality rolled for it.</summary>
    protected TrialUpgradeButton Offer(Widget content, TrialUpgradeType type, TrialBattleData battle_data, float quality_reduction)
    {
        var offer = content.Add(upgrade_button_pf());
        offer.Setup(type, TrialUpgradeCanvas.RandomQuality(quality_reduction), battle_data);
        return offer;
    }

    /// <summary>One of them, taken out of them.</summary>
    protected static TrialUpgradeType TakeRandom(List<TrialUpgradeType> pool)
    {
        var type = pool[Dice.Rules.Below(pool.Count)];
        pool.Remove(type);
        return type;
    }
}
