namespace Quillmoor.Game.Modes;

/// <summary>A screen of cards over a paused battle. It only reports its closing: the builder stops and starts the clock.</summary>
public abstract class UpgradeScreen : Popup
{
    protected const int OfferCount = 3;
    protected const float CardGap = 36;
    protected const float FullWidth = OfferCount * (UpgradeCard.CardWidth + CardGap) + 40;

    protected Action? on_disable_action;

    public override void Close()
    {
        if (!Active)
            return;

        base.Close();
        on_disable_action?.Invoke();
    }
}
