namespace Quillmoor.Game.Shell;

// The event hub's share of the bar: its button's red dot, and the carnival's lists, which the hub's tab and dot need from the start.
public sealed partial class HeaderBar
{
    void CheckEventHint() => event_button.SetHintVisible(event_canvas is not null && EventCanvas.HasOperationHint());

    static void AskEventStates()
    {
        if (Data.Carnival)
            MainService.Carnival.AskAll();
        if (Data.ShowPay && Data.Funds)
            MainService.Funds.Req7020(0);
        if (Data.TriggerPack)
            MainService.TriggerPackService.Req7110();
        if (Data.HeroSupply)
        {
            MainService.HeroSupply.Req3203();
            MainService.HeroSupply.Req3205(0);
            MainService.HeroSupply.Req3206(0);
        }
    }
}
