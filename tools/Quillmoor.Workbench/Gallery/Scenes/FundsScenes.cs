/*
 * Shows the growth funds, the gift code entry and the trigger packs of a mid-game role. Both
 * scenes write the state they need straight into the role's records, then reach the screens by
 * pressing. Short stretches of play before the pictures let a newly opened screen settle.
 */
namespace Quillmoor.Workbench.Gallery;

static class FundsScenes
{
    [GalleryScene]
    static void Funds(Album album) => Journey.Play(game =>
    {
        // Every fund open, one bought with a paid reward waiting, so each entry, mark and state shows.
        game.Start(NamedRole.Mid, turn =>
        {
            turn.Role.Progress.ChallengeLevelPass = 35;
            turn.Role.Progress.HighestEndlessLevel = 30;
            turn.Get<TreasureHouseState>().Level = 12;
            turn.Get<FundsState>().Bought.UnionWith([1, 2, 3, 6]);
            // Fund 1 has its free rewards claimed up to 3 and its paid ones up to 2, so the third
            // paid reward is the one waiting.
            turn.Get<FundsState>().FreeClaimed[1] = 3;
            turn.Get<FundsState>().PaidClaimed[1] = 2;
        });
        game.Press("活动");
        game.Press("成长基金");
        game.Play(0.5);
        album.Take("funds-part");
        game.Press(UiQuery.Find<FundsPart>()!.battleFundsBtn);
        game.Play(0.5);
        album.Take("funds-battle");
        game.Escape();
        // The part is looked up again once the first fund's popup is closed.
        game.Press(UiQuery.Find<FundsPart>()!.Wall2Btn());
        game.Play(0.5);
        album.Take("funds-wall2");
        game.Escape();
        game.Press("礼包兑换");
        // Exactly 32 characters, to show the field with a code of full length.
        game.Type("QUILLMOOR-LONGEST-CODE-OF-32-CHA");
        album.Take("gift-code");
    });

    [GalleryScene]
    static void TriggerPacks(Album album) => Journey.Play(game =>
    {
        // Set before the start, so the packs are switched on when the role enters.
        game.Switches["triggerPack"] = 1;
        game.Start(NamedRole.Mid, turn =>
        {
            var groups = turn.Get<TriggerPackState>().Groups;
            // Each group gets its own time left: 3,600,000 ms is an hour, so group 1 runs for 30
            // hours and group 4 for 120.
            foreach (var group in new[] { 1, 2, 3, 4 })
                groups[group] = new TriggerOpening { Times = 1, OpenedAt = turn.Now, Until = turn.Now + group * 30 * 3_600_000L };
            turn.Get<TriggerPackState>().Taken[11] = 1;
        });
        // The header button may take a while to appear. Single then insists on exactly one with
        // this text.
        game.Until(() => UiQuery.All<HeaderBarButton>().Any(button => button.button_text.Text == "礼包"));
        game.Press(UiQuery.All<HeaderBarButton>().Single(button => button.button_text.Text == "礼包"));
        game.Find<TriggerPackCanvas>();
        game.Play(1.5);
        album.Take("trigger-packs");
    });

    static Button Wall2Btn(this FundsPart part) => part.WallFunds2Btn;
}
