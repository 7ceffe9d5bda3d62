/*
 * Opens and closes the rush page and decides whether its tab shows. A page field that is not null
 * means the page is open; HideRush, run from DisableAll, clears it, so a later choice builds a new
 * page and asks for its data again.
 */
namespace Quillmoor.Game.Events;

// The rush tab: shown while the switch is on and a rush runs; its page lists the running rushes.
public sealed partial class EventCanvas
{
    const string RushPath = "KV/Prefabs/Activity/InfinityRush/InfinityPart";

    public InfinityRushMainUI? RushPage => infinityRushPart;

    public void SwitchToInfinityRush()
    {
        // Choosing the open tab again keeps its page and sends no second request.
        if (infinityRushPart is not null)
            return;
        DisableAll();
        infinityRush_button_background.Skin = Chosen;
        infinityRushPart = ContentBackground.Add(Template.Find(RushPath)?.Build() as InfinityRushMainUI ?? new InfinityRushMainUI());
        MainService.InfinityRush.Req7010();
    }

    public void RrefreshRushEntance()
    {
        infinityRush_button.Active = Data.InfinityRush && PlayerData.Instance.Activity().InfinityRush.IsActivityOpen;
    }

    static void AskRush()
    {
        if (Data.InfinityRush)
            MainService.InfinityRush.AskAll();
    }

    void HideRush()
    {
        infinityRush_button_background.Skin = Unchosen;
        infinityRushPart?.Destroy();
        infinityRushPart = null;
    }
}
