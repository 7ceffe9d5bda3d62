namespace Quillmoor.Game.Shell;

/// <summary>A popup that its owner keeps: it starts hidden, and closing only hides it and tells the owner.</summary>
public abstract class KeptPopup : Popup
{
    protected Action? disable_action;

    protected KeptPopup() => Active = false;

    public void SetDisableAction(Action? action) => disable_action = action;

    public override void Close() => Hide();

    protected override void OnHidden()
    {
        // When it only goes with its owner, there is nothing left to redraw.
        if (!Active)
            disable_action?.Invoke();
    }
}
