/*
 * Covers the event page: the energy pass, advert rewards, daily check-in and the seven-day
 * carnival. Roles get their pass progress from Spend, which uses up energy as play would. Detail
 * photographs the popup behind a cell and closes it, so the calls can follow one another on the
 * same page. Cells are found by number or day, and Single makes a scene fail if such a cell is
 * missing or double.
 */
namespace Quillmoor.Workbench.Gallery;

static class EventScenes
{
    [GalleryScene]
    static void EventHub(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn => Spend(turn, 350));
        game.Press("活动");
        album.Take("event-pass");
        foreach (var (id, advanced, name) in new[] { (1, true, "hero"), (3, true, "equipment"), (4, true, "coins"), (5, true, "energy"), (30, true, "three-hole") })
            Detail(game, album, Pass(id, advanced), name);

        game.Press("广告奖励");
        album.Take("event-adverts");
        foreach (var (times, name) in new[] { (20, "function"), (50, "gems"), (80, "scrolls"), (95, "diamonds") })
            Detail(game, album, UiQuery.All<WatchAdRewardButton>().Single(cell => cell.Times == times), name);

        game.Press("每日签到");
        album.Take("event-check-in");
        Detail(game, album, UiQuery.All<CheckInRewardButton>().Single(cell => cell.Day == 2), "item");
    });

    [GalleryScene]
    static void EventPassAtItsEnd(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            var pass = turn.Get<EnergyPass>();
            // Spends the energy of the whole pass, so its end is reached.
            Spend(turn, PassRewards.MaxEnergyReward);
            pass.Advanced = true;
            pass.FreeClaimed = [.. Enumerable.Range(1, PassRewards.Levels)];
            // Stops one short of the free rewards above: the advanced reward of the last level
            // stays unclaimed.
            pass.AdvancedClaimed = [.. Enumerable.Range(1, PassRewards.Levels - 1)];
        });
        game.Press("活动");
        game.Press(Pass(30, advanced: true));
        game.Play(0.5);
        ScrollToTop(game);
        album.Take("event-three-hole-sample");
        // Closes however many popups are open, since the next press is on the page itself.
        while (UiQuery.All<Popup>().Any())
            game.Escape();
        // This spending happens on the server while the page is open; going to the hero page and
        // back shows the events anew, with the pass after its reset.
        game.OnServer(turn => Spend(turn, 320));
        game.Press("英雄");
        game.Press("活动");
        ScrollToTop(game);
        album.Take("event-pass-reset");
    });

    [GalleryScene]
    static void EventCarnival(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid, turn =>
        {
            turn.Grant(ItemID.CarnivalIntegral, 230);
            turn.Get<CarnivalState>().ClaimedMilestones.Add(1);
            turn.Get<CarnivalState>().ClaimedTasks.Add(101);
            Spend(turn, 40);
        });
        // Six days after the start is day 7, so the tabs up to "第7天" can be visited.
        game.Skip(TimeSpan.FromDays(6));
        game.Press("活动");
        game.Press("七日狂欢");
        game.Find<CarnivalUI>();
        game.Play(0.5);
        album.Take("event-carnival-tasks");
        game.Press("第4天");
        // Task 405 is among the shown items only once day 4 is chosen, and it has to be scrolled
        // into sight for the picture.
        UiQuery.ScrollIntoView(UiQuery.Find<CarnivalUI>()!.ShownItems.Single(item => item.Id == 405));
        game.Play(0.2);
        album.Take("event-carnival-wall-task");
        game.Press("第7天");
        album.Take("event-carnival-longest-task");
        game.Press("礼包");
        album.Take("event-carnival-packs");
        game.Press("第1天");
        album.Take("event-carnival-packs-day-1");
    });

    static PassRewardButton Pass(int id, bool advanced)
    {
        // Ids count from 1 and the list from 0: id 30 is Entries[29].
        var entry = UiQuery.Find<PassRewardUI>()!.Entries[id - 1];
        return advanced ? entry.advanced_reward_button : entry.free_reward_button;
    }

    /// <summary>
    /// The cell must open something that Escape closes, or the next call starts from the wrong
    /// screen.
    /// </summary>
    static void Detail(GameDriver game, Album album, Widget cell, string name)
    {
        game.Press(cell);
        game.Play(0.5);
        ScrollToTop(game);
        album.Take("event-detail-" + name);
        game.Escape();
    }

    // Pressing a cell far down scrolls the list to a stop that cuts the row at its top; the picture shows the list from its start.
    static void ScrollToTop(GameDriver game)
    {
        // Takes in every scroll view of the scene, so a list behind a popup goes back to its start
        // too.
        foreach (var list in World.Scene.FindAll<ScrollView>())
            list.Offset = 0;
        game.Play(0.1);
    }

    /// <summary>
    /// Grants the amount first, so the role can afford it whatever it holds.
    /// </summary>
    static void Spend(Turn turn, int energy)
    {
        turn.Grant(ItemID.Energy, energy);
        turn.Spend(ItemID.Energy, energy);
    }
}
