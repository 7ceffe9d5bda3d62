namespace Quillmoor.Game.Events;

// The magic-hall tab, third in the column while the switch is on.
public sealed partial class EventCanvas
{
    const string MagicHallPath = "KV/Prefabs/MagicHall/MagicHallPart";

    readonly EventButton magic_hall_button = Tab("魔法殿堂", "完成任务进入魔法殿堂", "KV/MagicHall/ic_1", "ic_1").Hidden();
    MagicHallCanvas? magic_hall_part;

    public MagicHallCanvas? MagicHallPage => magic_hall_part;

    public EventButton MagicHallTab => magic_hall_button;

    void CreateMagicHallButton()
    {
        magic_hall_button.Active = Data.MagicHall;
        if (Data.MagicHall)
            magic_hall_button.OnClick(SwitchToMagicHall);
    }

    public void SwitchToMagicHall()
    {
        if (magic_hall_part is not null)
            return;
        DisableAll();
        magic_hall_button.Skin = Chosen;
        magic_hall_part = ContentBackground.Add(Template.Find(MagicHallPath)?.Build() as MagicHallCanvas ?? new MagicHallCanvas());
    }

    void HideMagicHall()
    {
        magic_hall_button.Skin = Unchosen;
        magic_hall_part?.Destroy();
        magic_hall_part = null;
    }
}
