namespace Quillmoor.Game.Shell;

// The event hub's entry in the bar: shown once stage 15 is passed, lit while a page of the hub has something to do.
public sealed partial class HeaderBar
{
    const int EventUnlockPassedLevel = 14;

    readonly HeaderBarButton event_button = new HeaderBarButton("活动", "Icons/Event").Hidden();
    Widget? event_canvas;

    public void OpenEventUI()
    {
        if (event_canvas is null)
            return;
        SetAllCanvasDisabled();
        event_canvas.Show();
    }

    public void CheckButtonShow() => event_button.Active = event_canvas is not null && Player.BattleData().passChallengeLevel > EventUnlockPassedLevel;

    void MakeEventCanvas()
    {
        event_button.OnClick(OpenEventUI);
        if (Template.Find(EventCanvas.TemplatePath)?.Build() is Widget made)
        {
            made.Active = false;
            event_canvas = Add(made);
        }
        CheckButtonShow();
        if (Data.Carnival)
            MainService.Carnival.AskAll();
    }

    void CheckEventHint() => event_button.SetHintVisible(event_canvas is not null && EventCanvas.HasOperationHint());
}
