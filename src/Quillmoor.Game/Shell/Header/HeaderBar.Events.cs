namespace Quillmoor.Game.Shell;

// The event hub's share of the bar: its button's red dot, and the carnival's lists, which the hub's tab and dot need from the start.
public sealed partial class HeaderBar
{
    void CheckEventHint() => event_button.SetHintVisible(event_canvas is not null && EventCanvas.HasOperationHint());

    static void AskEventStates()
    {
        if (Data.Carnival)
            MainService.Carnival.AskAll();
        if (Data.InfinityRush)
            MainService.InfinityRush.AskAll();
    }
}
