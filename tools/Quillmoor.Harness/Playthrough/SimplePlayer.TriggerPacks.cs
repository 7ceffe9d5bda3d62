namespace Quillmoor.Harness;

/// <summary>The trigger packs: once the server has opened some, the bar's button lists them, and each free one is taken.</summary>
public sealed partial class SimplePlayer
{
    void TakeTheTriggerPacks()
    {
        ClosePopups();
        if (BarButton("礼包") is not { hint_mark.Active: true } button || Player.Backpack().IsFull())
            return;
        game.Press(button);
        var screen = game.Find<TriggerPackCanvas>();
        game.Settle();
        var tabs = UiQuery.All<TriggerPackTabButton>(screen).Where(UiQuery.CanReach).ToList();
        foreach (var tab in tabs)
        {
            if (!tab.IsAlive() || !UiQuery.CanReach(tab))
                continue;
            game.Press(tab);
            game.Settle();
            for (var taken = 0; taken < MostPopups && !Player.Backpack().IsFull()
                && screen.Items.FirstOrDefault(item => item.IsShown && item.txtFree.Active && !item.imgLock.Active
                    && item.Record?.state == TriggerPackDataEnum.isopen) is { } free; taken++)
            {
                var id = free.Record?.config?.ID;
                game.Press(free);
                game.Settle();

                // A pack that waits for another to be taken first shows no lock, and a tap on it does nothing.
                if (UiQuery.Find<AchieveRewardUI>() is null && screen.Items.Any(item => item.Record?.config?.ID == id && item.Record?.state == TriggerPackDataEnum.isopen))
                    break;
                Use("trigger packs");
                game.Settle();
                while (UiQuery.Find<AchieveRewardUI>() is not null)
                    game.Escape();
            }
        }
        ClosePopups();
    }
}
