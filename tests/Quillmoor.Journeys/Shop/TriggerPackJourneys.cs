/*
 * Plays trigger packs through the client, from the event that opens a group to the expiry that
 * takes its packs away. Each journey sets the switch before Start, shapes the role's groups in
 * Start's callback, then presses the screen and waits with Until for what the server's changes
 * bring. The two sessions given to the first Play share one role: the second expects the purchase
 * made in the first. Screen and PackButton search the UI anew at each use, so they follow a canvas
 * that opens or closes between steps.
 */
namespace Quillmoor.Journeys.Shop;

public sealed class TriggerPackJourneys
{
    /// <summary>
    /// The canvas has to be open already, so callers wait for it first; a null here fails the
    /// journey.
    /// </summary>
    static TriggerPackCanvas Screen => UiQuery.Find<TriggerPackCanvas>()!;

    /// <summary>
    /// No button with this text gives null, while two of them make SingleOrDefault throw.
    /// </summary>
    static HeaderBarButton? PackButton => UiQuery.All<HeaderBarButton>().SingleOrDefault(button => button.button_text.Text == "礼包");

    static bool PackButtonShown => PackButton is { IsShown: true };

    [Fact]
    public void ATriggerOpensThePacksOnTheNextHeroTabTheyAreTakenAndExpiryRemovesThem() => Journey.Play(game =>
    {
        game.Switches["triggerPack"] = 1;
        game.Start(NamedRole.Mid, turn =>
        {
            turn.Role.Progress.ChallengeLevelPass = 9;
            turn.Get<TriggerPackState>().Groups.Remove(1);
            // Only the challenge's group is to open here; the others have had their turns.
            foreach (var group in new[] { 2, 3, 4 })
                turn.Get<TriggerPackState>().Groups[group] = new TriggerOpening { Times = 9, Until = 1 };
        });
        Assert.False(PackButtonShown);
        game.OnServer(turn => turn.Role.Progress.ChallengeLevelPass = 10);
        game.Until(() => PackButtonShown);
        Assert.True(PackButton!.hint_mark.Active);
        // The trigger brings only the button. The canvas waits until the hero tab is next entered,
        // hence the trip to another tab and back.
        Assert.Null(UiQuery.Find<TriggerPackCanvas>());

        game.Press("城墙");
        game.Press("英雄");
        game.Find<TriggerPackCanvas>();
        game.Until(() => Screen.Items[0].IsShown);
        Assert.Equal("闯关突破礼包", Screen.SelectedTab!.packName.Text);
        // Any time from 20 to 29 hours fits, such as 23:59:57, so seconds spent on the way don't
        // matter.
        game.Until(() => System.Text.RegularExpressions.Regex.IsMatch(Screen.SelectedTab.remainTime.Text, @"^2\d:\d\d:\d\d$"));
        Assert.Equal(4, Screen.Items.Count(item => item.IsShown));
        Assert.True(Screen.Items[1].imgLock.Active);
        // The lock closes the price and leaves every reward in view, the third of a long pack too.
        Assert.Contains(Screen.Items, item => item.imgLock.Active && UiQuery.All<NormalItemButton>(item).Count(cell => cell.IsShown) > 2);
        foreach (var item in Screen.Items.Where(item => item.imgLock.Active))
            Assert.All(UiQuery.All<NormalItemButton>(item).Where(cell => cell.IsShown), cell => Assert.False(cell.CanvasBounds.IntersectsWith(item.imgLock.CanvasBounds)));

        // A locked pack does nothing; the free one is taken, which opens the next.
        game.Press(Screen.Items[1]);
        // Gives a payment question time to appear, since its absence checked at once would prove
        // little.
        game.Settle();
        Assert.Null(UiQuery.Find<Quillmoor.Desktop.Host.PaymentQuestion>());
        game.Press(Screen.Items[0]);
        game.Find<AchieveRewardUI>();
        game.Escape();
        game.Until(() => Screen.Items[0].txtBought.Active && !Screen.Items[1].imgLock.Active);
        Assert.False(PackButton!.hint_mark.Active);

        var diamonds = game.Role.Purse[ItemID.Diamond];
        game.Press(Screen.Items[1]);
        game.Find<Quillmoor.Desktop.Host.PaymentQuestion>();
        game.Press("确认支付");
        game.Sees("支付成功");
        game.Until(() => Screen.Items[1].txtBought.Active);
        Assert.Equal(diamonds + 300, game.Role.Purse[ItemID.Diamond]);

    }, game =>
    {
        game.Switches["triggerPack"] = 1;
        game.Start();
        game.Until(() => PackButtonShown);
        game.Press(PackButton!);
        game.Until(() => UiQuery.Find<TriggerPackCanvas>() is { } screen && screen.Items[1].txtBought.Active);
        // This passes the end of group 1, and with groups 2 to 4 long ended nothing is left to
        // show, so canvas and button both go.
        game.Skip(TimeSpan.FromHours(25));
        game.Until(() => UiQuery.Find<TriggerPackCanvas>() is null);
        game.Until(() => !PackButtonShown);
    });

    [Fact]
    public void WhenTheChosenTabsGroupEndsTheFirstTabIsChosenAndItsPacksAreShown() => Journey.Play(game =>
    {
        game.Switches["triggerPack"] = 1;
        game.Start(NamedRole.Mid, turn =>
        {
            var groups = turn.Get<TriggerPackState>().Groups;
            groups.Clear();
            // Group 1 outlives group 2 by 19 hours, so the end of the second leaves a tab to fall
            // back on.
            groups[1] = new TriggerOpening { Times = 3, OpenedAt = turn.Now, Until = turn.Now + (long)TimeSpan.FromHours(20).TotalMilliseconds };
            groups[2] = new TriggerOpening { Times = 2, OpenedAt = turn.Now, Until = turn.Now + (long)TimeSpan.FromHours(1).TotalMilliseconds };
            foreach (var group in new[] { 3, 4 })
                groups[group] = new TriggerOpening { Times = 9, Until = 1 };
        });
        game.Until(() => PackButtonShown);
        game.Press(PackButton!);
        game.Find<TriggerPackCanvas>();
        game.Press("城墙进阶礼包");
        game.Until(() => Screen.Items[0].packName.Text == "城墙进阶免费礼包");
        Assert.Equal(3, Screen.Items.Count(item => item.IsShown));

        game.Skip(TimeSpan.FromHours(1) + TimeSpan.FromSeconds(2));
        game.Until(() => Screen.Items[0].packName.Text == "闯关突破免费礼包");
        Assert.Equal("闯关突破礼包", Screen.SelectedTab!.packName.Text);
        // Group 1 has four packs where group 2 had three, so the fourth item shows that the list
        // changed along with the tab.
        Assert.Equal(4, Screen.Items.Count(item => item.IsShown));
        game.SeesNo("城墙进阶礼包");
    });
}
