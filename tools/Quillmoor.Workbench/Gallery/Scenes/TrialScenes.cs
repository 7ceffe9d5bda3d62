/*
 * Photographs the trial's panel at several levels and then a run from battle to store to boss
 * gift. TrialPanel raises the level on the server and steps the client's panel after it. TrialRun
 * strengthens the run's data directly, then plays on until each kind of screen appears.
 */
namespace Quillmoor.Workbench.Gallery;

/// <summary>The trial's panel, and the screens of a run.</summary>
static class TrialScenes
{
    [GalleryScene]
    static void TrialPanel(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Mid);
        game.OpenLobby(BattleUI.Mode.TrialMode);
        album.Take("trial-panel-first");
        // The levels must ascend, because the panel is only stepped forwards.
        foreach (var level in new[] { 9, 15, 26 })
        {
            game.OnServer(turn => turn.Get<TrialState>().Level = level);
            // Setting the server's level does not turn the panel's page, so it is stepped until it
            // shows that level. The loop relies on NextLevel moving on each time.
            while (game.Find<TrialMode>().CurrentLevel < level)
                game.Find<TrialMode>().NextLevel();
            album.Take($"trial-panel-{level}");
        }

        game.PressNamed("PreviousLevel");
        album.Take("trial-panel-repeat");
        game.Press("详情");
        album.Take("trial-level-details");
    });

    [GalleryScene]
    static void TrialRun(Album album) => Journey.Play(game =>
    {
        Preferences.Set(TrialMode.current_level_key, 6);
        game.Start(NamedRole.Late);
        var builder = game.StartTrial();
        var run = builder.battle_data;
        foreach (var weapon in new[] { TrialUpgradeType.导电装置, TrialUpgradeType.数箭齐发, TrialUpgradeType.炸弹, TrialUpgradeType.匕首 })
        {
            // Each weapon is raised until the run counts it as full, whatever number of upgrades
            // that takes.
            while (!run.IsFull(weapon))
                run.Upgrade(weapon, 0.02f);
        }

        // The upgrades above went into the run's data only, so the builder must work out its
        // attributes again before the battle plays on.
        builder.UpdateUpgradeAttrs();
        game.Play(12.2);
        album.Take("trial-battle");
        game.Find<TrialUpgradeCanvas>(within: 120);
        album.Take("trial-choice");
        game.Press("升级详情");
        album.Take("trial-upgrades-taken");
        game.Escape();

        // The longest texts that a card has to hold.
        var cards = UiQuery.All<TrialUpgradeButton>();
        // A separate set of data lets the cards show late texts without changing the run that
        // continues below. Three cards must be open, since they are addressed by index.
        var late = new TrialBattleData(25);
        late.Upgrade(TrialUpgradeType.匕首, 1.45f);
        cards[0].Setup(TrialUpgradeType.匕首, TrialUpgradeQuality.High, late);
        cards[1].Setup(TrialUpgradeType.电磁场, TrialUpgradeQuality.Low, late);
        cards[2].Setup(TrialUpgradeType.炸弹, TrialUpgradeQuality.Middle, late);
        album.Take("trial-choice-rare");

        game.PlayTrialUntil<TrialStoreCanvas>();
        // The coins are set while the store is already open, before an upgrade in it is pressed.
        run.AncientCoins = 190;
        game.Press(game.Find<TrialUpgradeButton>());
        album.Take("trial-store");
        game.Press("继续战斗");
        game.PlayTrialUntil<TrialRandomUpgradeCanvas>();
        album.Take("trial-boss-gift");
    });
}
