namespace Quillmoor.Game.Modes;

/// <summary>A screen over a paused trial. It only reports its closing: the builder stops and starts the clock.</summary>
public abstract class TrialScreen : Popup
{
    protected const int OfferCount = 3;
    protected const float CardGap = 36;
    protected const float FullWidth = OfferCount * (UpgradeCard.CardWidth + CardGap) + 40;

    /// <summary>Real seconds for which an automatic run lets the player look.</summary>
    protected const float AutoPause = 0.7f;

    protected readonly Label message = new();
    protected Action? on_disable_action;
    protected TrialBattleData battle_data = null!;
    protected float quality_reduction;

    protected static bool IsAuto => TrialEnemyBuilder.IsTrialAutoBattleEnabled();

    public override void Close()
    {
        if (!Active)
            return;

        base.Close();
        on_disable_action?.Invoke();
    }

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
