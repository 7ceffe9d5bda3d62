namespace Quillmoor.Game.Lobby;

/// <summary>The dialog of a paused battle. It is left only by its two buttons.</summary>
public sealed class BattlePauseCanvas : Popup
{
    private readonly Button resume_button = Button.Gold("继续战斗");
    private readonly Button quit_button = Button.Red("退出战斗");

    public BattlePauseCanvas()
    {
        Frame("", width: 760, new Row(gap: 60) { quit_button, resume_button });
        CloseButton.Active = false;
        // They run the battle's own resume and quit, whose presses make no sound of their own.
        (resume_button.Sounds, quit_button.Sounds) = (false, false);
    }

    public void SetUp(Action resume, Action quit)
    {
        resume_button.Clicked += resume;
        quit_button.Clicked += quit;
    }
}
