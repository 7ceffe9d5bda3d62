/*
 * Covers the lasting growth of a role: the city wall, raised by prestige or by tasks, and the
 * potential and rebirth of the heroes. Each late scene brings the role to the wanted state in the
 * turn given to Start, before a screen is opened. The scene of the task wall also sets the wall
 * switch to 0 first, which the prestige scenes leave alone.
 */
namespace Quillmoor.Workbench.Gallery;

static class ProgressionScenes
{
    [GalleryScene]
    static void WallPrestigeNew(Album album) => Journey.Play(game =>
    {
        game.Start();
        game.Press("城墙");
        album.Take("wall-new");
        game.Press("自动绝招");
        album.Take("wall-privilege");
    });

    [GalleryScene]
    static void WallPrestigeLate(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            // The wall's progress and the granted prestige belong together: the press on 全队智力
            // below has to bring about the change pictured as wall-tier-up.
            turn.RaisePrestigeWall(269);
            turn.Grant(ItemID.Prestige, 860);
            turn.Get<WallState>().Blessings[0] = CityWallBlessingType.攻速光环;
        });
        game.Press("城墙");
        album.Take("wall-late");
        game.Press("全队智力");
        game.Play(1.5);
        album.Take("wall-tier-up");
        game.Escape();
        game.Press("预览");
        album.Take("wall-preview");
    });

    [GalleryScene]
    static void WallPrestigeFinished(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            turn.RaisePrestigeWall(2790);
            // Takes the third to the seventh of the unlocked types; if there were fewer, the list
            // would just be shorter.
            turn.Get<WallState>().Blessings = [.. CityWallLevelCanvas.UnlockedBlessingTypes(5).Skip(2).Take(5)];
        });
        game.Press("城墙");
        album.Take("wall-finished");
        game.PressNamed("Blessing1");
        album.Take("wall-blessings");
    });

    [GalleryScene]
    static void WallTasks(Album album) => Journey.Play(game =>
    {
        game.Switches["wall"] = 0;
        game.Start(NamedRole.Late, turn =>
        {
            turn.RaiseTaskWall(50);
            // Grants three pieces for task 0 and one each for tasks 2, 5 and 8, so that the tasks
            // differ in what can be submitted.
            foreach (var task in new[] { 0, 0, 0, 2, 5, 8 })
                turn.GrantPieceFor(turn.Get<WallState>().Tasks[task]);
        });
        game.OpenLobby();
        album.Take("wall-lobby");
        game.Press("升级");
        game.Press("一键提交");
        album.Take("wall-tasks");
        game.PressNamed("Task1");
        album.Take("wall-submit");
        game.Escape();
        game.Press("提交设置");
        album.Take("wall-settings");
        game.Escape();
        game.OnServer(turn =>
        {
            // The wall changes here while its screen is open, so the push that follows is what
            // brings the new state to the player.
            turn.RaiseTaskWall(1);
            TeamFeature.PushTeamsAndWall(turn);
        });
        album.Take("wall-tasks-first");
        game.PressNamed("Task1");
        album.Take("wall-submit-empty");
    });

    [GalleryScene]
    static void PotentialAndRebirth(Album album) => Journey.Play(game =>
    {
        game.Start(NamedRole.Late, turn =>
        {
            // Three rebirths, but only the first two of the five sides are chosen. The third stays
            // at 0 for the picker, which is opened below through Rebirth3.
            foreach (var hero in turn.Role.Heroes.All)
                (hero.Potential, hero.Rebirth, hero.RebirthSides) = (47, 3, [1, 2, 0, 0, 0]);
        });
        game.Press("潜能");
        game.Press("全部", UiQuery.ByName(nameof(ItemID.Tier2SpriteStone)));
        album.Take("potential");
        game.Escape();
        game.Press("转生");
        album.Take("rebirth-rules");
        game.Escape();
        game.PressNamed("Left", UiQuery.ByName("Rebirth3"));
        album.Take("rebirth-picker");
        game.Press(game.Find<RebirthSelectAttributeButton>());

        // Every hero, so that the longest entries are all checked.
        foreach (var kind in HeroMetaDataQuery.All)
        {
            // Escape comes first because a rebirth view is still open, from the steps above in the
            // first round and from the hero before in later ones. The next hero is chosen on the
            // tab behind it.
            game.Escape();
            game.PressNamed(kind.Name);
            game.Press("转生");
            album.Take($"rebirth-{kind.hero_id}");
        }
    });
}
