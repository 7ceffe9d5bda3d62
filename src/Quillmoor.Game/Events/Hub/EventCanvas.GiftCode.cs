namespace Quillmoor.Game.Events;

// The gift-code tab: a fixed page, shown while the switch is on.
public sealed partial class EventCanvas
{
    public void SwitchToCDKey() => SwitchToFixed(cdkey_button_background, cdkey_part);

    void DisableCDKey()
    {
        cdkey_button_background.Skin = Unchosen;
        cdkey_part.Active = false;
    }
}
