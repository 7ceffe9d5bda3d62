namespace Quillmoor.Game.Modes;

/// <summary>A screen that offers or grants upgrades of a trial run.</summary>
public abstract class TrialScreen : UpgradeScreen
{
    /// <summary>Real seconds for which an automatic run lets the player look.</summary>
    protected const float AutoPause = 0.7f;

    protected readonly Label message = new();
    protected TrialBattleData battle_data = null!;
    protected float quality_reduction;

    protected static bool IsAuto => TrialEnemyBuilder.IsTrialAutoBattleEnabled();

    protected Button DetailsButton() => Button.Dark("升级详情").WithIcon(new Image("Icons/Log").Sized(56))
        .OnClick(() => TrialUpgradeDetailsCanvas.ShowDetails(battle_data));

    /// <summary>Rolls a quality for the upgrade and adds its card.</summary>
    protected TrialUpgradeButton Offer(Widget content, TrialUpgradeType type)
    {
        var offer = content.Add(new TrialUpgradeButton());
        offer.Setup(type, TrialUpgradeCanvas.RandomQuality(quality_reduction), battle_data);
        return offer;
    }
}
