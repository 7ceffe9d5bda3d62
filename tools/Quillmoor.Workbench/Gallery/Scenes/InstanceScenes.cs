/*
 * Show makes the round that each mode needs: open its lobby, picture the panel, play the battle
 * for the given time, picture it and quit. After it returns, a scene goes on pressing in the lobby
 * of that mode. The levels to be shown are set up beforehand, as preferences or on the role.
 */
namespace Quillmoor.Workbench.Gallery;

/// <summary>The panels and battles of the three instances, the endless mode and the training dummy.</summary>
static class InstanceScenes
{
    [GalleryScene]
    static void Instances(Album album) => Journey.Play(game =>
    {
        // Written before Start, so that the values are in place by the time the panels read them.
        Preferences.Set("coin-instance-current-level", 11);
        Preferences.Set("gem-stone-instance-current-level", 10);
        Preferences.Set("pet-instance-current-level", 16);
        Preferences.Set("dummy-current-placement", (int)DummyMode.Placement.P5x5);
        // The frontier is raised to 10 to match the gem stone level chosen in the preferences
        // above.
        game.Start(NamedRole.Late, turn => turn.Get<InstanceLevels>().Frontiers[BattleUI.Mode.GemStoneInstance] = 10);
        Show(game, album, BattleUI.Mode.CoinInstance, "coin", seconds: 12);
        Show(game, album, BattleUI.Mode.GemStoneInstance, "gem", seconds: 18);
        Show(game, album, BattleUI.Mode.PetInstance, "pet", seconds: 12);
        Show(game, album, BattleUI.Mode.DummyMode, "dummy", seconds: 6);
        game.PressNamed("NextPlacement");
        game.PressNamed("NextPlacement");
        album.Take("dummy-panel-two");
    });

    [GalleryScene]
    static void InstanceOfTheEndlessMode(Album album) => Journey.Play(game =>
    {
        // The tuple sets both values in a single expression: the level to 512, below the highest
        // level of 1040.
        game.Start(NamedRole.Late, turn => (turn.Get<EndlessState>().Level, turn.Role.Progress.HighestEndlessLevel) = (512, 1040));
        Show(game, album, BattleUI.Mode.EndlessMode, "endless", seconds: 7);
        game.Press("回退");
        album.Take("endless-roll-back");
        game.Escape();
        game.PressNamed("Details");
        album.Take("endless-details");
    });

    static void Show(GameDriver game, Album album, BattleUI.Mode mode, string name, double seconds)
    {
        game.OpenLobby(mode);
        album.Take($"{name}-panel");
        game.StartBattle();
        game.Play(seconds);
        album.Take($"{name}-battle");
        game.QuitBattle();
    }
}
