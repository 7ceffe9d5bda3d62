namespace Quillmoor.Game.Events;

// The growth funds' tab: shown while some fund is open, its page made anew each time it is chosen.
public sealed partial class EventCanvas
{
    public void SwitchToFunds()
    {
        if (funds_part is not null)
            return;
        DisableAll();
        funds_button_background.Skin = Chosen;
        funds_part = ContentBackground.Add(Template.Get(FundsPart.TemplatePath).Create<FundsPart>());
    }

    public void RrefreshFundsEntance()
    {
        funds_button.Active = PlayerData.Instance.Activity().FundsData.fundsOpenDic.ContainsValue(true) && Data.ShowPay && Data.Funds;
    }

    void DisableFunds()
    {
        funds_button_background.Skin = Unchosen;
        funds_part?.Destroy();
        funds_part = null;
    }

    static void AskFunds()
    {
        if (Data.Funds)
            MainService.Funds.Req7020(0);
    }
}
