namespace Quillmoor.Game.Events;

// The rush tab: shown while the switch is on and a rush runs; its page lists the running rushes.
public sealed partial class EventCanvas
{
    const string RushPath = "KV/Prefabs/Activity/InfinityRush/InfinityPart";

    readonly EventButton infinity_rush_button = Tab("无限冲刺", "冲刺排行赢取大奖", "KV/InfinityRush/icon_d1", "icon_d1").Hidden();
    InfinityRushMainUI? infinity_rush_part;

    public InfinityRushMainUI? RushPage => infinity_rush_part;

    public void SwitchToInfinityRush()
    {
        if (infinity_rush_part is null)
        {
            DisableAll();
            infinity_rush_button.Skin = Chosen;
            infinity_rush_part = ContentBackground.Add(Template.Find(RushPath)?.Build() as InfinityRushMainUI ?? new InfinityRushMainUI());
        }
        MainService.InfinityRush.Req7010();
    }

    public void RrefreshRushEntance()
    {
        infinity_rush_button.Active = Data.InfinityRush && PlayerData.Instance.Activity().InfinityRush.IsActivityOpen;
        if (!infinity_rush_button.Active && infinity_rush_part is not null)
            SwitchToPassReward();
    }

    void FirstShowRush() => infinity_rush_button.OnClick(SwitchToInfinityRush);

    void ShowRush()
    {
        if (Data.InfinityRush)
            MainService.InfinityRush.AskAll();
        RrefreshRushEntance();
    }

    void HideRush()
    {
        infinity_rush_button.Skin = Unchosen;
        infinity_rush_part?.Destroy();
        infinity_rush_part = null;
    }
}
