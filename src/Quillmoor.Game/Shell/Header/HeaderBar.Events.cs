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
        if (Data.LuckyStar)
            MainService.LuckyStar.Req7041();
    }
}
