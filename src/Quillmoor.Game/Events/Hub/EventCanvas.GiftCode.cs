namespace Quillmoor.Game.Events;

// The gift-code tab: a fixed page, shown while the switch is on.
public sealed partial class EventCanvas
{
    readonly EventButton CDKey_button = Tab("礼包兑换", "", "Icons/GiftCode", "GiftCode").Hidden();
    readonly CDKeyHelper cdkey_part = new CDKeyHelper().Hidden();

    public void SwitchToCDKey() => SwitchToFixed(cdkey_button_background, cdkey_part);

    void DisableCDKey()
    {
        cdkey_button_background.Skin = Unchosen;
        cdkey_part.Active = false;
    }
}
