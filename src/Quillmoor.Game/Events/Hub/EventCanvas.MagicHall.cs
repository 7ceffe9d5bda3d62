namespace Quillmoor.Game.Events;

// The magic-hall tab, third in the column while the switch is on.
public sealed partial class EventCanvas
{
    const string MagicHallPath = "KV/Prefabs/MagicHall/MagicHallPart";

    readonly EventButton magicHallButton = Tab("魔法殿堂", "完成任务进入魔法殿堂", "KV/MagicHall/ic_1", "ic_1").Hidden();
    MagicHallCanvas? magicHallPart;

    public MagicHallCanvas? MagicHallPage => magicHallPart;

    public EventButton MagicHallTab => magicHallButton;

    void CreateMagicHallButton()
    {
        magicHallButton.Active = Data.MagicHall;
        if (Data.MagicHall)
            magicHallButton.OnClick(SwitchToMagicHall);
    }

    public void SwitchToMagicHall()
    {
        if (magicHallPart is not null)
            return;
        DisableAll();
        magicHallButton.Skin = Chosen;
        magicHallPart = ContentBackground.Add(Template.Find(MagicHallPath)?.Build() as MagicHallCanvas ?? new MagicHallCanvas());
    }

    void HideMagicHall()
    {
        magicHallButton.Skin = Unchosen;
        magicHallPart?.Destroy();
        magicHallPart = null;
    }
}
