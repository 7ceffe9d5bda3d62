namespace Quillmoor.Game.Shell;

// The event hubs' share of the bar: their buttons' red dots, and the lists that their tabs and dots need from the start.
public sealed partial class HeaderBar
{
    void CheckEventHint()
    {
        event_button.SetHintVisible(event_canvas is not null && EventCanvas.HasOperationHint());
        activityTwoButton?.SetHintVisible(ActivityTwoCanvas.HasRed);
    }

    static void AskEventStates()
    {
        if (Data.Carnival)
            MainService.Carnival.AskAll();
        if (Data.InfinityRush)
            MainService.InfinityRush.AskAll();
        if (Data.HeroSupply)
        {
            MainService.HeroSupply.Req3203();
            MainService.HeroSupply.Req3205(0);
            MainService.HeroSupply.Req3206(0);
        }
        if (Data.ShowPay && Data.Funds)
            MainService.Funds.Req7020(0);
        if (Data.LuckyStar)
            MainService.LuckyStar.Req7041();
        AskBlackShop();
        if (Data.TriggerPack)
            MainService.TriggerPackService.Req7110();
    }
}
